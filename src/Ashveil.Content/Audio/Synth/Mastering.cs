namespace Ashveil.Content;

/// <summary>The last stage of a sound: even loudness, no clipping and clean ends.</summary>
internal static class Mastering
{
    /// <summary>The loudness of an effect's loudest moment, in decibels below full scale.</summary>
    public const float EffectDecibels = -16;

    /// <summary>The loudness of a piece of music's loudest passage, in decibels below full scale.</summary>
    public const float MusicDecibels = -19;

    /// <summary>The time over which the ear judges a short sound.</summary>
    public const float MomentSeconds = 0.1f;

    private const float PassageSeconds = 4;
    private const float BassHertz = 120;
    private const float RumbleHertz = 28;

    // Peaks above the knee are bent so that they never reach the ceiling.
    private const float Knee = 0.6f;
    private const float Ceiling = 0.92f;

    private const float Silence = 0.001f;
    private const int FadeFrames = 1024;

    public static short[] OneShot(Vector2[] mix)
    {
        RemoveRumble(mix);
        var gain = GainTo(EffectDecibels, Loudness(mix, MomentSeconds));
        var length = Array.FindLastIndex(mix, frame => frame.Length() * gain > Silence) + 1;
        for (var i = 0; i < Math.Min(FadeFrames, length); i++)
            mix[length - 1 - i] *= (float)i / FadeFrames;
        return Quantise(mix.AsSpan(0, length), gain);
    }

    /// <summary>Lays whatever rings on past the end over the beginning, so that the loop has no seam.</summary>
    public static short[] Loop(Vector2[] mix, int length)
    {
        RemoveRumble(mix);
        var loop = new Vector2[length];
        for (var i = 0; i < mix.Length; i++)
            loop[i % length] += mix[i];
        return Quantise(loop, GainTo(MusicDecibels, Loudness(loop, PassageSeconds)));
    }

    /// <summary>The level of the loudest stretch in decibels, discounting the bass as the ear does.</summary>
    public static float Loudness(Vector2[] frames, float seconds)
    {
        var window = SoundClip.Frames(seconds);
        var left = new ToneFilter(FilterKind.HighPass, BassHertz);
        var right = new ToneFilter(FilterKind.HighPass, BassHertz);
        var recent = new float[window];
        double sum = 0;
        double loudest = double.Epsilon;
        for (var i = 0; i < frames.Length; i++)
        {
            var power = new Vector2(left.Next(frames[i].X), right.Next(frames[i].Y)).LengthSquared() / 2;
            sum += (double)power - recent[i % window];
            recent[i % window] = power;
            loudest = Math.Max(loudest, sum);
        }

        return (float)(10 * Math.Log10(loudest / window));
    }

    private static float GainTo(float wanted, float actual) => float.Exp10((wanted - actual) / 20);

    private static void RemoveRumble(Vector2[] mix)
    {
        var left = new ToneFilter(FilterKind.HighPass, RumbleHertz);
        var right = new ToneFilter(FilterKind.HighPass, RumbleHertz);
        foreach (ref var frame in mix.AsSpan())
            frame = new Vector2(left.Next(frame.X), right.Next(frame.Y));
    }

    private static short[] Quantise(ReadOnlySpan<Vector2> frames, float gain)
    {
        var samples = new short[frames.Length * SoundClip.Channels];
        for (var i = 0; i < frames.Length; i++)
        {
            samples[2 * i] = Quantise(frames[i].X * gain);
            samples[2 * i + 1] = Quantise(frames[i].Y * gain);
        }

        return samples;
    }

    private static short Quantise(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        if (excess > 0)
            sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        return (short)MathF.Round(sample * short.MaxValue);
    }
}
