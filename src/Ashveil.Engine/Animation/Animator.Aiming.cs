namespace Ashveil.Engine;

// Aiming bends the pose of one frame, so it belongs in a handler of Posed. Weights run from 0 to 1.
public sealed partial class Animator
{
    private const float Tiny = 1e-5f;

    /// <summary>
    /// Turns the two bones above a hand so that it reaches a world point, or stretches toward one out of reach. The
    /// elbow goes to the side of the hint; without one it keeps its side.
    /// </summary>
    public void Reach(Node hand, Vector3 goal, Vector3? elbowHint = null, float weight = 1)
    {
        if (weight <= 0 || hand.Parent is not { Parent: { } upperArm } forearm)
            return;
        var (shoulder, elbow, wrist) = (upperArm.Position, forearm.Position, hand.Position);
        var target = Mix.Lerp(wrist, goal, weight);
        var (upper, lower) = (Vector3.Distance(shoulder, elbow), Vector3.Distance(elbow, wrist));
        var distance = Vector3.Distance(shoulder, target);
        if (distance < Tiny || upper < Tiny)
            return;

        var along = (target - shoulder) / distance;
        var side = Across(Mix.Lerp(elbow, elbowHint ?? elbow, weight) - shoulder, along);
        var cosine = Math.Clamp((upper * upper + distance * distance - lower * lower) / (2 * upper * distance), -1, 1);
        Swing(upperArm, elbow - shoulder, along * cosine + side * MathF.Sqrt(1 - cosine * cosine));
        Swing(forearm, hand.Position - forearm.Position, target - forearm.Position);
    }

    /// <summary>Turns a bone toward a world rotation, as a hand takes the angle of its grip.</summary>
    public void Orient(Node bone, Quaternion rotation, float weight = 1)
    {
        Rig.Release(bone);
        bone.Rotation = Mix.Lerp(bone.Rotation, rotation, weight);
    }

    /// <summary>Turns a bone's local +z toward a world point by at most so many degrees.</summary>
    public void LookAt(Node bone, Vector3 target, float weight = 1, float maxDegrees = 180) =>
        Swing(bone, bone.Forward, target - bone.Position, Mix.Clamp01(weight), float.DegreesToRadians(maxDegrees));

    /// <summary>The unit vector at right angles to an axis that is nearest to a direction.</summary>
    private static Vector3 Across(Vector3 direction, Vector3 axis)
    {
        var across = direction - axis * Vector3.Dot(direction, axis);
        return across.LengthSquared() > Tiny * Tiny
            ? Vector3.Normalize(across)
            : Vector3.Transform(-Vector3.UnitY, Rotations.Facing(axis, Vector3.UnitY));
    }

    private void Swing(Node bone, Vector3 from, Vector3 to, float share = 1, float maxRadians = MathF.PI)
    {
        if (from.Length() < Tiny || to.Length() < Tiny)
            return;
        (from, to) = (Vector3.Normalize(from), Vector3.Normalize(to));
        var side = Across(to, from);
        var angle = MathF.Min(MathF.Atan2(Vector3.Dot(to, side), Vector3.Dot(to, from)) * share, maxRadians);
        Orient(bone, Quaternion.CreateFromAxisAngle(Vector3.Cross(from, side), angle) * bone.Rotation);
    }
}
