namespace Ashveil.Engine;

/// <summary>The stretch of a ray's line in a box. If it only slides along, the side points out of that face.</summary>
internal readonly record struct Contact(PlacedBox Box, float Enter, float Leave, Vector3 Side);

/// <summary>A collider as it stood in the world when the index last looked: three slabs and their bounds.</summary>
internal sealed class PlacedBox(BoxCollider collider, BoxIndex index) : IShared
{
    /// <summary>How near to a face counts as on it, so that rounding never decides.</summary>
    public const float Skin = 1e-4f;

    /// <summary>A ray that crosses a slab more slowly than this runs along it.</summary>
    private const float Parallel = 1e-6f;

    private Vector3 centre;
    private Vector3 halfWidths;

    /// <summary>Takes world directions to distances along the normals of the three slabs.</summary>
    private Matrix4x4 toSlabs;

    private bool isStale;

    public BoxCollider Collider { get; } = collider;

    public bool CountsWhileDormant { get; init; }

    public Vector3 Min { get; private set; }

    public Vector3 Max { get; private set; }

    /// <summary>The columns of the index that list the box.</summary>
    public (int First, int Count) Columns { get; set; }

    /// <summary>The number of the last cast that tried the box.</summary>
    public long LastCast { get; set; }

    public void MarkStale()
    {
        if (isStale)
            return;
        isStale = true;
        index.Stale.Add(this);
    }

    /// <summary>Catches up with the collider; false when rays cannot hit it now.</summary>
    public bool Refresh()
    {
        isStale = false;
        if (Collider is not { IsGone: false, Enabled: true } || !(Collider.Node.ActiveInTree || CountsWhileDormant))
            return false;

        ref readonly var world = ref Collider.Node.WorldMatrix;
        var (x, y, z) = (world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3());
        var half = Vector3.Abs(Collider.Size) / 2;
        var normals = Matrix4x4.Create(Normal(y, z), Normal(z, x), Normal(x, y), Vector4.Zero);
        var stretch = new Vector3(
            Vector4.Dot(world.X, normals.X), Vector4.Dot(world.Y, normals.Y), Vector4.Dot(world.Z, normals.Z));
        toSlabs = Matrix4x4.Transpose(normals);
        halfWidths = Vector3.Abs(stretch) * half;
        centre = Vector3.Transform(Collider.Centre, world);

        var reach = Vector3.Abs(x) * half.X + Vector3.Abs(y) * half.Y + Vector3.Abs(z) * half.Z + new Vector3(Skin);
        (Min, Max) = (centre - reach, centre + reach);

        // A node that is scaled to nothing has no normals.
        return float.IsFinite(Vector3.Sum(halfWidths + centre));
    }

    /// <summary>Null when the ray's line passes by.</summary>
    public Contact? Meet(in Ray ray)
    {
        var origin = Vector3.TransformNormal(ray.Origin - centre, toSlabs);
        var direction = Vector3.TransformNormal(ray.Direction, toSlabs);
        var (enter, leave, side) = (float.NegativeInfinity, float.PositiveInfinity, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, pace, half) = (origin[axis], direction[axis], halfWidths[axis]);
            if (MathF.Abs(pace) > Parallel)
            {
                var farFace = MathF.CopySign(half, pace);
                enter = MathF.Max(enter, (-farFace - start) / pace);
                leave = MathF.Min(leave, (farFace - start) / pace);
            }
            else if (MathF.Abs(start) > half + Skin)
            {
                return null;
            }
            else if (MathF.Abs(start) >= half - Skin)
            {
                side += new Vector3(toSlabs[0, axis], toSlabs[1, axis], toSlabs[2, axis]) * MathF.CopySign(1, start);
            }
        }

        return enter <= leave ? new Contact(this, enter, leave, side) : null;
    }

    private static Vector4 Normal(Vector3 a, Vector3 b) => Vector3.Normalize(Vector3.Cross(a, b)).AsVector4();
}
