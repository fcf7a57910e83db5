namespace Ashveil.Engine;

/// <summary>Where sound goes. It runs on its own time, whatever the game's time scale is.</summary>
public interface IAudioOutput
{
    /// <summary>Says that a clip will be wanted, so that its samples can be made ready in the background.</summary>
    void Prepare(SoundClip clip);

    /// <summary>Starts a clip, heard at its gain times whatever the source's volume is from moment to moment.</summary>
    void Play(Playback playback);

    /// <summary>Ends everything that a source is playing.</summary>
    void Stop(SoundSource source);
}

/// <summary>One playing of a clip.</summary>
public readonly record struct Playback(SoundSource Source, SoundClip Clip, float Gain, bool Loops)
{
    /// <summary>How loud it is now.</summary>
    public float Volume => Gain * Source.Volume;
}

/// <summary>The output of a run that nobody hears. It never asks a clip for its samples.</summary>
public sealed class SilentOutput : IAudioOutput
{
    public void Prepare(SoundClip clip)
    {
    }

    public void Play(Playback playback)
    {
    }

    public void Stop(SoundSource source)
    {
    }
}
