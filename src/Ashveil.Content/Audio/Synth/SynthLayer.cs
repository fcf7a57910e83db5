namespace Ashveil.Content;

/// <summary>One oscillator with its filters and envelope. An instrument is a few of these sounding together.</summary>
internal sealed record SynthLayer
{
    public Waveform Wave { get; init; }

    /// <summary>The frequency as a multiple of the note's.</summary>
    public Sweep Ratio { get; init; } = Sweep.Steady(1);

    public Envelope Envelope { get; init; }

    public Modulator Modulator { get; init; }

    /// <summary>A wobble of the pitch, its depth in semitones.</summary>
    public Waver Vibrato { get; init; }

    /// <summary>A wobble of the level, its depth from 0 to 1.</summary>
    public Waver Tremolo { get; init; }

    /// <summary>Gain into a saturating stage ahead of the filters; 0 is clean.</summary>
    public float Drive { get; init; }

    public IReadOnlyList<FilterSetting> Filters { get; init; } = [];

    /// <summary>Seconds between the start of the note and the start of this layer.</summary>
    public float Delay { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }
}

/// <summary>A sine that bends the oscillator's phase and dies away, which gives bells and struck metal.</summary>
internal readonly record struct Modulator(float Ratio, float Depth, float Decay)
{
    public float DepthAt(float time) => Depth == 0 ? 0 : Depth * Envelope.Fall(time, Decay);
}

/// <summary>A slow sine, its rate in hertz.</summary>
internal readonly record struct Waver(float Rate, float Depth)
{
    public float At(float time) => Depth == 0 ? 0 : Depth * MathF.Sin(MathF.Tau * Rate * time);
}
