using System.Diagnostics;

namespace Ashveil.Tools;

/// <summary>Times a frame that repeats, once the run-time has had time to optimise it.</summary>
internal static class FrameCost
{
    private const int Frames = 3000;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    /// <summary>The limit is held against the median, which other programs on the machine disturb least.</summary>
    public static Measurement[] Measure(Action frame, double limitMilliseconds, double? limitBytes = null)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < WarmUp;)
            frame();

        var times = new double[Frames];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);
        return
        [
            new("median frame", times[Frames / 2], "ms", limitMilliseconds),
            new("mean frame", times.Average(), "ms"),
            new("99th percentile frame", times[Frames * 99 / 100], "ms"),
            new("allocation a frame", (double)allocated / Frames, "bytes", limitBytes),
        ];
    }
}
