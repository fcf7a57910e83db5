using System.Runtime;

namespace Ashveil.Tools;

/// <summary>
/// Notes what went on in each slow frame: the update and the picture apart, the glyphs and pictures rasterised,
/// garbage collections and their pauses, and the code compiled on the frame's thread. It prints the slowest frames,
/// and those that rasterised most.
/// </summary>
internal sealed class FrameLog
{
    private const int Shown = 8;

    private readonly List<(double Milliseconds, int Rasterised, string Line)> frames = [];

    public readonly record struct Counts(int Rasterised, int Warmed, TimeSpan Rasterising, int Gen0, int Gen1, int Gen2,
        TimeSpan Paused, TimeSpan Compiling, long Allocated);

    public static Counts Take(SkiaArt art) => new(art.Rasterised, art.Warmed, art.RasterisingTime, GC.CollectionCount(0),
        GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration(),
        JitInfo.GetCompilationTime(currentThread: true), GC.GetAllocatedBytesForCurrentThread());

    public void Hear(int frame, double milliseconds, double stepMilliseconds, Counts before, Counts after)
    {
        var rasterised = after.Rasterised - before.Rasterised;
        frames.Add((milliseconds, rasterised, $"frame {frame,5}: {milliseconds,6:0.0} ms (update {stepMilliseconds:0.0}, picture "
            + $"{milliseconds - stepMilliseconds:0.0}); rasterised {rasterised} ({after.Warmed - before.Warmed} warmed) in "
            + $"{(after.Rasterising - before.Rasterising).TotalMilliseconds:0.0} ms; collections "
            + $"{after.Gen0 - before.Gen0}/{after.Gen1 - before.Gen1}/{after.Gen2 - before.Gen2}, paused "
            + $"{(after.Paused - before.Paused).TotalMilliseconds:0.0} ms; compiling "
            + $"{(after.Compiling - before.Compiling).TotalMilliseconds:0.0} ms; allocated "
            + $"{(after.Allocated - before.Allocated) / 1024} KB"));
    }

    public void Print(int shown = Shown)
    {
        Console.WriteLine("  the slowest frames:");
        foreach (var frame in frames.OrderByDescending(frame => frame.Milliseconds).Take(shown))
            Console.WriteLine($"    {frame.Line}");
        Console.WriteLine("  the frames that rasterised most:");
        foreach (var frame in frames.Where(frame => frame.Rasterised > 0).OrderByDescending(frame => frame.Rasterised)
                     .Take(shown))
            Console.WriteLine($"    {frame.Line}");
    }
}
