namespace Ashveil.Engine;

/// <summary>The boxes of one tree as they stand now, for rays cast before that tree is in the world.</summary>
public sealed class BoxSet
{
    private readonly BoxIndex index = new();
    private readonly int mask;

    public BoxSet(Node tree, int mask)
    {
        this.mask = mask;
        foreach (var collider in tree.GetAllBelow<BoxCollider>())
            new PlacedBox(collider, index) { CountsWhileDormant = true }.MarkStale();
    }

    /// <inheritdoc cref="Rays.Cast(Vector3, Vector3, float, int)"/>
    public RayHit? Cast(Vector3 origin, Vector3 direction, float length) =>
        index.Cast(new Ray(origin, Vector3.Normalize(direction)), length, mask);
}
