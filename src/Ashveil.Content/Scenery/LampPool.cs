namespace Ashveil.Content;

/// <summary>A pool of lamp light in the plane of play; it ends at the distance <paramref name="Reach"/>.</summary>
public readonly record struct LampPool(float X, float Y, float Reach, float Power);
