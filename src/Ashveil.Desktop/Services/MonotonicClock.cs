using System.Text;

namespace Ashveil.Desktop;

/// <summary>
/// Reads the system's time once and counts on from there. It never starts earlier than the last time it stored, so
/// setting the system's clock back wins nothing. A stored time past the years that the game's counters hold is not
/// taken, or one wrong file would stop the clock there for good.
/// </summary>
/// <param name="files">Where the last time is kept.</param>
/// <param name="systemTime">The system's date and time at the start.</param>
/// <param name="elapsed">The time since then.</param>
public sealed class MonotonicClock(IFileStore files, DateTime systemTime, Func<TimeSpan> elapsed) : IUnbiasedClock
{
    private const string FileName = "clock.txt";

    private DateTime start = Stored(files) is { } last && last > systemTime ? last : systemTime;

    public DateTime Now
    {
        get
        {
            Store();
            return start + elapsed();
        }
    }

    /// <summary>Jumps ahead, as if the game had been closed for that long.</summary>
    public void Skip(TimeSpan time) => start += time;

    public void Store() => files.Write(FileName, Encoding.UTF8.GetBytes($"{start + elapsed():s}"));

    private static DateTime? Stored(IFileStore files) =>
        DateTime.TryParse(Encoding.UTF8.GetString(files.Read(FileName) ?? []), out var time)
            && time <= Info.LatestCountedTime
            ? time
            : null;
}
