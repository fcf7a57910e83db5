namespace Ashveil.Desktop;

/// <summary>Turns passing time into exactly 60 updates a second, whatever the display's rate.</summary>
public sealed class FramePacer
{
    /// <summary>After a longer stall the game drops the lost time and does not race to make it up.</summary>
    public const int MostUpdatesAtOnce = 6;

    // In updates. Beginning midway keeps a 60 Hz display's jitter away from the line between none and two.
    private double owed = 0.5;

    /// <summary>How long until the next update is due.</summary>
    public TimeSpan UntilDue => TimeSpan.FromSeconds((1 - owed) / Clock.FramesPerSecond);

    /// <summary>
    /// One update at once, for a frame that need not keep the display's pace; the pace begins afresh after it.
    /// </summary>
    public int UpdateNow()
    {
        owed = 0.5;
        return 1;
    }

    /// <summary>How many updates to run now, given the time since the last call.</summary>
    public int UpdatesFor(TimeSpan elapsed)
    {
        owed += elapsed.TotalSeconds * Clock.FramesPerSecond;
        var updates = Math.Floor(owed);
        owed -= updates;
        return (int)Math.Min(updates, MostUpdatesAtOnce);
    }
}
