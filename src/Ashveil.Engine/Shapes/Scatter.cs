namespace Ashveil.Engine;

/// <summary>Variety for models. A seed always gives the same model, and the run's dice are left alone.</summary>
public sealed class Scatter(int seed)
{
    private uint state = (uint)seed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next()
    {
        var bits = state += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return (bits >> 8) / (float)(1 << 24);
    }

    public float Range(float from, float to) => from + (to - from) * Next();

    /// <summary>Up to <paramref name="reach"/> to either side of 0.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public bool Chance(float share) => Next() < share;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[(int)(Next() * choices.Length)];

    /// <summary>The paint a little lighter or darker.</summary>
    public Paint Vary(Paint paint, float reach = 0.1f) => paint * (1 + Spread(reach));
}
