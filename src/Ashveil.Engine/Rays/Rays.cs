namespace Ashveil.Engine;

/// <summary>Where a ray first meets a box.</summary>
public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance)
{
    public Node Node => Collider.Node;

    public string Tag => Node.Tag;
}

/// <summary>Casts rays against the run's <see cref="BoxCollider"/>s, as they stand at that very moment.</summary>
public static class Rays
{
    /// <summary>A length that nothing in a world lies beyond.</summary>
    public const float Unlimited = 1e7f;

    /// <summary>
    /// The nearest hit on a layer of the mask, or null. The direction may have any length, but none hits nothing. A
    /// ray misses a box that it starts inside or only slides along; one that starts on a face and goes in hits it.
    /// </summary>
    public static RayHit? Cast(Vector3 origin, Vector3 direction, float length = Unlimited, int mask = Layers.RayMask)
    {
        var ray = new Ray(origin, Vector3.Normalize(direction));
        return length >= 0 && float.IsFinite(Vector3.Sum(ray.Origin + ray.Direction))
            ? World.State<BoxIndex>().Cast(ray, MathF.Min(length, Unlimited), mask)
            : null;
    }

    /// <inheritdoc cref="Cast(Vector3, Vector3, float, int)"/>
    public static RayHit? Cast(Ray ray, float length = Unlimited, int mask = Layers.RayMask) =>
        Cast(ray.Origin, ray.Direction, length, mask);
}
