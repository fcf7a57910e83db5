namespace Ashveil.Engine;

/// <summary>Plays clips through the host's output, and falls silent when it is disabled.</summary>
public sealed class SoundSource : Component
{
    /// <summary>Scales everything this source plays, including what is already playing.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The clip that is looping, if any.</summary>
    public SoundClip? Looping { get; private set; }

    /// <summary>Replaces whatever is playing with a clip that repeats, from its start.</summary>
    public void PlayLoop(SoundClip clip)
    {
        if (!IsRunning)
            return;
        Stop();
        Looping = clip;
        World.Host.Audio.Play(new Playback(this, clip, Gain: 1, Loops: true));
    }

    /// <summary>Plays a clip once, on top of whatever is playing.</summary>
    public void PlayOnce(SoundClip clip, float gain = 1)
    {
        if (IsRunning)
            World.Host.Audio.Play(new Playback(this, clip, gain, Loops: false));
    }

    public void Stop()
    {
        Looping = null;
        World.Host.Audio.Stop(this);
    }

    protected override void WhenDisabled() => Stop();
}
