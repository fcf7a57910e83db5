namespace Ashveil.Content;

/// <summary>A frequency that glides from one value to another, fast at first, and then stays there.</summary>
internal readonly record struct Sweep(float From, float To, float Seconds)
{
    public static Sweep Steady(float value) => new(value, value, 0);

    public Sweep Times(float factor) => new(From * factor, To * factor, Seconds);

    public float At(float time)
    {
        if (time >= Seconds)
            return To;

        float left = 1 - time / Seconds;
        return To * MathF.Pow(From / To, left * left);
    }
}
