namespace Ashveil.Desktop;

/// <summary>How to start a <see cref="GameRun"/>. The defaults give a silent run that leaves nothing on disk.</summary>
public sealed record RunOptions
{
    /// <summary>Where saves, preferences and the log live; null keeps them in memory.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; }

    public bool Developer { get; init; }

    public string SystemLanguage { get; init; } = "en";

    /// <summary>Whether to use the sound device, if there is one. It takes a data folder, for the clips.</summary>
    public bool Audible { get; init; }

    public ContentFiles Content { get; init; } = ContentFiles.Shipped;

    /// <summary>Hears every message in place of the log file.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
