namespace Ashveil.Engine;

/// <summary>Keyframed motion of named nodes, relative to their rest pose. Never changed once made.</summary>
public sealed class Clip : Asset
{
    private readonly Track[] tracks;
    private readonly ClipEvent[] events;

    public Clip(string name, float length, bool loops, IEnumerable<Track> tracks, IEnumerable<ClipEvent>? events = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length, Loops) = (name, length, loops);
        this.tracks = [.. tracks.Select(track => loops ? track.Looped(length) : track)];
        this.events = [.. (events ?? []).OrderBy(clipEvent => clipEvent.Time)];
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Whether the clip starts over at its end; otherwise it holds its last pose.</summary>
    public bool Loops { get; }

    public ReadOnlySpan<Track> Tracks => tracks;

    /// <summary>In rising time.</summary>
    public ReadOnlySpan<ClipEvent> Events => events;
}
