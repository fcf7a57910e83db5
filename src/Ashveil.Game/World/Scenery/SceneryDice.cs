namespace Ashveil.Game;

/// <summary>
/// The chance that only dresses scenery: turned props, varied sizes, throws and colours. It is seeded from the run's
/// seed but is a stream of its own, so that however much scenery a stage enables, the draws of play stay as they were.
/// </summary>
public static class SceneryDice
{
    private const int Offset = 0x5CE4E;

    private static Random Source => World.State<Generator>().Random;

    /// <summary>Uniform between the two ends.</summary>
    public static float Range(float from, float to) => from + (to - from) * Source.NextSingle();

    /// <summary>From <paramref name="from"/> up to, but not including, <paramref name="to"/>.</summary>
    public static int Range(int from, int to) => from < to ? Source.Next(from, to) : from;

    private sealed class Generator
    {
        public readonly Random Random = new(World.Host.Seed ^ Offset);
    }
}
