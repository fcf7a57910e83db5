namespace Ashveil.Desktop;

/// <summary>How to start a <see cref="GameRun"/>. The defaults give a silent run that leaves nothing on disk.</summary>
public sealed record RunOptions
{
    /// <summary>Where saves, preferences and the log live; null keeps them in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The files of a run without a data folder; give the same to the next run to restart the game.</summary>
    public MemoryDrive? Memory { get; init; }

    /// <summary>The date at which the run begins, with time counted in frames; null follows the real clock.</summary>
    public DateTime? StartTime { get; init; } = new DateTime(2026, 1, 5, 10, 0, 0);

    /// <summary>Where sound goes when the run is not <see cref="Audible"/>.</summary>
    public IAudioOutput? Audio { get; init; }

    public int Seed { get; init; }

    public bool Developer { get; init; }

    public string SystemLanguage { get; init; } = "en";

    /// <summary>Whether to use the sound device, if there is one. It takes a data folder, for the clips.</summary>
    public bool Audible { get; init; }

    public ContentFiles Content { get; init; } = ContentFiles.Shipped;

    /// <summary>Hears every message in place of the log file.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}

/// <summary>The data folder and the games service's profile, kept in memory.</summary>
public sealed record MemoryDrive
{
    public MemoryFileStore Data { get; init; } = new();

    public MemoryFileStore Profile { get; init; } = new();

    /// <summary>The drive as a kill left it, once one armed by <see cref="KillBefore"/> has struck.</summary>
    public MemoryDrive? Remains { get; private set; }

    /// <summary>
    /// Arms a kill just before the data folder takes the given change from now on (1 for the next); the action, if
    /// any, runs at the moment of the kill.
    /// </summary>
    public void KillBefore(int change, Action? atKill = null)
    {
        Remains = null;
        Data.KillBefore(change, () =>
        {
            Remains = new MemoryDrive { Data = Data.Snapshot(), Profile = Profile.Snapshot() };
            atKill?.Invoke();
        });
    }
}
