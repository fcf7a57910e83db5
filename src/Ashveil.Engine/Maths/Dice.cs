namespace Ashveil.Engine;

/// <summary>The run's one source of chance, seeded by the host.</summary>
public static class Dice
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => World.State<Generator>().Random;

    /// <summary>From <paramref name="from"/> toward <paramref name="to"/>, which is excluded unless they are equal.</summary>
    public static int Range(int from, int to) =>
        (int)(from <= to ? Source.NextInt64(from, to) : from - Source.NextInt64((long)from - to));

    /// <summary>Uniform between the two ends.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>A uniform point inside the sphere of radius 1.</summary>
    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    private sealed class Generator
    {
        public readonly Random Random = new(World.Host.Seed);
    }
}
