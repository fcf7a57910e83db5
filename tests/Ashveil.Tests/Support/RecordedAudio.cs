namespace Ashveil.Tests;

/// <summary>An audio output for a test's host, which notes what the game plays and synthesises nothing.</summary>
public sealed class RecordedAudio : IAudioOutput
{
    /// <summary>Everything started so far, in order.</summary>
    public List<Playback> Played { get; } = [];

    /// <summary>The names of the effects played so far.</summary>
    public string[] Effects => [.. Played.Where(playback => !playback.Loops).Select(playback => playback.Clip.Name)];

    /// <summary>The loop that is playing now.</summary>
    public Playback? Music { get; private set; }

    public void Prepare(SoundClip clip)
    {
    }

    public void Play(Playback playback)
    {
        Played.Add(playback);
        if (playback.Loops)
            Music = playback;
    }

    public void Stop(SoundSource source)
    {
        if (Music?.Source == source)
            Music = null;
    }
}
