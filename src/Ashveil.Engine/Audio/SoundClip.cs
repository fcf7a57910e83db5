namespace Ashveil.Engine;

/// <summary>A sound whose samples are made only when an output wants them.</summary>
public sealed class SoundClip(string fingerprint, Func<short[]> render) : Asset
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Equal only for clips with equal samples, so an output can keep them. Fit for a file name.</summary>
    public string Fingerprint => fingerprint;

    /// <summary>How many samples of each channel last that long.</summary>
    public static int Frames(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Makes the samples, left and right in turn. It may take seconds, and may run on any thread.</summary>
    public short[] Render() => render();
}
