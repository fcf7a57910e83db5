namespace Ashveil.Content;

internal enum FilterKind
{
    LowPass,
    HighPass,
    BandPass,
}

/// <summary>A filter as a recipe gives it: its cut-off in hertz, and how sharply it rings there.</summary>
internal readonly record struct FilterSetting(FilterKind Kind, Sweep Cutoff, float Resonance = FilterSetting.Flat)
{
    /// <summary>The resonance that neither rings nor droops.</summary>
    public const float Flat = 0.707f;
}

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off sweeps.</summary>
internal sealed class ToneFilter
{
    private const float HighestCutoff = 0.45f * SoundClip.SampleRate;

    // Far below hearing; keeps the state out of the slow subnormal range during silence.
    private const float Bias = 1e-15f;

    private readonly FilterSetting setting;
    private readonly float damping;
    private float slope;
    private float scale;
    private float bandState;
    private float lowState;

    public ToneFilter(FilterSetting setting)
    {
        this.setting = setting;
        damping = 1 / setting.Resonance;
        Tune(0);
    }

    public ToneFilter(FilterKind kind, float hertz)
        : this(new FilterSetting(kind, Sweep.Steady(hertz)))
    {
    }

    /// <summary>Moves the cut-off to where its sweep is at <paramref name="time"/>.</summary>
    public void Tune(float time)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(setting.Cutoff.At(time), HighestCutoff) / SoundClip.SampleRate);
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float Next(float input)
    {
        var band = scale * (bandState + slope * (input + Bias - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return setting.Kind switch
        {
            FilterKind.LowPass => low,
            FilterKind.BandPass => band,
            _ => input - damping * band - low,
        };
    }
}
