namespace Ashveil.Engine;

/// <summary>Finds the part of the viewport that a model can touch.</summary>
internal static class ViewCover
{
    private static readonly Rect Nothing = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    /// <summary>A rectangle round the mesh in all its places; empty when it is too near or too far to show.</summary>
    public static Rect Of(Mesh mesh, ReadOnlySpan<Matrix4x4> places, in Matrix4x4 viewProjection)
    {
        var (centre, half) = ((mesh.Bounds.Min + mesh.Bounds.Max) / 2, (mesh.Bounds.Max - mesh.Bounds.Min) / 2);
        var (low, high) = (new Vector4(float.MaxValue), new Vector4(float.MinValue));
        foreach (ref readonly var place in places)
        {
            var toClip = place * viewProjection;
            var middle = Vector4.Transform(centre, toClip);
            var reach = Vector4.Abs(toClip.X) * half.X + Vector4.Abs(toClip.Y) * half.Y
                + Vector4.Abs(toClip.Z) * half.Z;
            (low, high) = (Vector4.Min(low, middle - reach), Vector4.Max(high, middle + reach));
        }

        if (high.Z < 0 || low.Z > high.W)
            return Nothing;
        if (low.W <= 0)
            return Rect.Unit;

        var min = Vector2.Min(low.AsVector2() / low.W, low.AsVector2() / high.W);
        var max = Vector2.Max(high.AsVector2() / low.W, high.AsVector2() / high.W);
        return new Rect((min + Vector2.One) / 2, (max + Vector2.One) / 2);
    }
}
