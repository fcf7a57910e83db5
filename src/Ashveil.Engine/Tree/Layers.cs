namespace Ashveil.Engine;

/// <summary>Layer numbers, 0 to 31, and masks of them. A game numbers its own from <see cref="FirstFree"/>.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Hit only by rays whose mask names it.</summary>
    public const int IgnoreRays = 1;

    public const int Interface = 2;

    public const int FirstFree = 3;

    public const int EveryMask = ~0;

    /// <summary>What a ray hits unless told otherwise.</summary>
    public const int RayMask = ~(1 << IgnoreRays);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Holds(int mask, int layer) => (mask & (1 << layer)) != 0;
}
