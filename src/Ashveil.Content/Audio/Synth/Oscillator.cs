namespace Ashveil.Content;

internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>Clicks at random, as many a second as the frequency says: rain, sparks, falling grit.</summary>
    Crackle,
}

/// <summary>Produces a waveform sample by sample. One seed always gives the same noise.</summary>
internal struct Oscillator(Waveform wave, float modulatorRatio, uint seed)
{
    private const float ClickHeight = 4;

    private float position;
    private float modulatorPhase;
    private uint noise = seed * 2654435761u | 1;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="modulation">How far the modulator bends the phase, in radians.</param>
    public float Next(float step, float modulation)
    {
        var phase = position;
        position = Wrap(position + step);
        if (modulation != 0)
        {
            phase = Wrap(phase + modulation / MathF.Tau * MathF.Sin(MathF.Tau * modulatorPhase));
            modulatorPhase = Wrap(modulatorPhase + step * modulatorRatio);
        }

        return wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase),
            Waveform.Triangle => 1 - 4 * MathF.Abs(Wrap(phase + 0.25f) - 0.5f),
            Waveform.Saw => Saw(phase, step),
            Waveform.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
            Waveform.Noise => NextNoise(),
            _ => MathF.Abs(NextNoise()) < step ? ClickHeight * NextNoise() : 0,
        };
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    // The jump is rounded over the two samples beside it; a sharp one would alias.
    private static float Saw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    private float NextNoise()
    {
        noise = noise * 747796405u + 2891336453u;
        var mixed = (noise ^ (noise >> 15)) * 2246822519u;
        return (int)(mixed ^ (mixed >> 13)) / (float)int.MaxValue;
    }
}
