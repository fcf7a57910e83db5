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
        var cost = Sample(frame);
        return
        [
            new("median frame", cost.Median, "ms", limitMilliseconds),
            new("mean frame", cost.Mean, "ms"),
            new("99th percentile frame", cost.Worst, "ms"),
            new("allocation a frame", cost.Bytes, "bytes", limitBytes),
        ];
    }

    /// <summary>Milliseconds a frame, with the 99th percentile as the worst, and bytes allocated on average.</summary>
    public static (double Median, double Mean, double Worst, double Bytes) Sample(Action frame)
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
        return (times[Frames / 2], times.Average(), times[Frames * 99 / 100], (double)allocated / Frames);
    }
}
