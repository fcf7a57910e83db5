namespace Ashveil.Engine;

/// <summary>Everything that a run takes from outside. One host and one stream of input give one run.</summary>
public sealed record Host : IShared
{
    /// <summary>The seed of <see cref="Dice"/>.</summary>
    public int Seed { get; init; }

    /// <summary>Whether developer keys and panels act.</summary>
    public bool Developer { get; init; }

    /// <summary>The language of the player's system as a tag such as "en", "de-DE" or "zh-TW".</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>The shipped tables, texts, stages and art.</summary>
    public ContentFiles Content { get; init; } = ContentFiles.Shipped;

    /// <summary>Where sound goes; nowhere unless given.</summary>
    public IAudioOutput Audio { get; init; } = new SilentOutput();

    /// <summary>The player's data folder: saves, preferences and own settings.</summary>
    public IFileStore Files { get; init; } = new MemoryFileStore();

    /// <summary>The fonts and pictures of the widgets.</summary>
    public IArt Art { get; init; } = new PlainArt();

    /// <summary>Hears every message, including those that the game has muted.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
