namespace Ashveil.Content;

/// <summary>
/// How a layer's level moves. Times are in seconds; a decay or release is the time taken to fall by 60 dB.
/// With no sustain the layer rings out however short its note is.
/// </summary>
internal readonly record struct Envelope(float Attack, float Hold, float Decay, float Sustain, float Release)
{
    private const float SixtyDecibels = 6.908f;

    /// <summary>What is left at <paramref name="time"/> of a level that dies away in the given seconds.</summary>
    public static float Fall(float time, float seconds) => time <= 0 ? 1 : MathF.Exp(-SixtyDecibels * time / seconds);

    public float Length(float noteSeconds) => Sustain > 0 ? noteSeconds + Release : Attack + Hold + Decay;

    public float At(float time, float noteSeconds)
    {
        var level = time < Attack
            ? 0.5f - 0.5f * MathF.Cos(MathF.PI * time / Attack)
            : float.Lerp(Sustain, 1, Fall(time - Attack - Hold, Decay));
        return Sustain > 0 ? level * Fall(time - noteSeconds, Release) : level;
    }
}
