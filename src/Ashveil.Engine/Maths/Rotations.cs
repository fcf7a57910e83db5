namespace Ashveil.Engine;

/// <summary>Rotations in degrees. A positive turn about y takes +z to +x; about z, +x to +y.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <inheritdoc cref="Euler(Vector3)"/>
    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    /// <summary>The angles that <see cref="Euler(Vector3)"/> would take, each from -180 to 180.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, yaw and roll are one turn; all of it goes to yaw.
        var radians = MathF.Abs(m.M32) > 0.99999f
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return Vector3.RadiansToDegrees(radians);
    }

    /// <summary>The rotation that points +z along a direction, with +y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion Facing(Vector3 direction, Vector3 up)
    {
        if (direction == Vector3.Zero)
            return Quaternion.Identity;
        var forward = Vector3.Normalize(direction);
        var right = Vector3.Cross(up, forward);
        if (right.LengthSquared() < 1e-10f)
            right = Vector3.Cross(MathF.Abs(forward.Z) < 0.9f ? -Vector3.UnitZ : Vector3.UnitY, forward);
        right = Vector3.Normalize(right);

        var axes = Matrix4x4.Identity;
        axes.X = new Vector4(right, 0);
        axes.Y = new Vector4(Vector3.Cross(forward, right), 0);
        axes.Z = new Vector4(forward, 0);
        return Quaternion.CreateFromRotationMatrix(axes);
    }

    /// <summary>The rotation at length 1; the identity for one of no length.</summary>
    public static Quaternion Normalised(Quaternion rotation)
    {
        var square = rotation.LengthSquared();
        if (MathF.Abs(square - 1) < 1e-6f)
            return rotation;
        return square > 1e-12f ? rotation * (1 / MathF.Sqrt(square)) : Quaternion.Identity;
    }
}
