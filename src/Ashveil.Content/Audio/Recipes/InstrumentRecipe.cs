/*
 * Turns a YAML list of layers into an Instrument, for shared instruments and for an effect's own
 * layers alike. Read passes each item to ReadSpread, which has ReadLayer build the layer and may
 * then split it into a stereo pair. The small readers below ReadLayer return null or a default for
 * a missing key and throw a Problem on the wrong shape.
 */
namespace Ashveil.Content;

/// <summary>Reads an instrument: a list of layers.</summary>
internal static class InstrumentRecipe
{
    private const float SpreadPan = 0.7f;
    private const float HighestHertz = 20000;

    /// <summary>
    /// An empty list is refused here because Instrument.Play takes the maximum length over its
    /// layers, which throws when there are none.
    /// </summary>
    public static Instrument Read(Yaml layers) => layers.Items.Length > 0
        ? new Instrument([.. layers.Items.SelectMany(ReadSpread)])
        : throw layers.Problem("an instrument needs a layer");

    private static SynthLayer[] ReadSpread(Yaml yaml)
    {
        var layer = ReadLayer(yaml);
        if (yaml.Optional("spread")?.Within(0, 100) is not { } cents)
            return [layer];

        return [Side(-1), Side(1)];

        // Each side is detuned by the full amount, so a spread of 10 gives ratios of about 1.0058
        // and 0.9942, 20 cents apart. Dividing the gain by the root of 2 keeps the pair's combined
        // power near that of one layer.
        SynthLayer Side(int side) => layer with
        {
            Ratio = layer.Ratio.Times(float.Exp2(side * cents / 1200)),
            Gain = layer.Gain / MathF.Sqrt(2),
            Pan = side * SpreadPan,
        };
    }

    private static SynthLayer ReadLayer(Yaml yaml)
    {
        yaml.Allow(
            "wave", "ratio", "hz", "attack", "hold", "decay", "sustain", "release", "fm", "vibrato", "tremolo",
            "drive", "lowpass", "highpass", "bandpass", "q", "at", "gain", "spread");
        // "hz" wins over "ratio" and is stored relative to middle C: 440 becomes about 1.68, so
        // the layer still follows the note's pitch. Sustain defaults to 0, in which case the
        // release is not used.
        return new SynthLayer
        {
            Wave = yaml.Optional("wave")?.As<Waveform>() ?? Waveform.Sine,
            Ratio = ReadSweep(yaml, "hz")?.Times(1 / Notation.MiddleC) ?? ReadSweep(yaml, "ratio") ?? Sweep.Steady(1),
            Envelope = new Envelope(
                yaml.Optional("attack")?.Duration() ?? RecipeValues.Least,
                yaml.Offset("hold"),
                yaml.Optional("decay")?.Duration() ?? 1,
                yaml.Share("sustain"),
                yaml.Optional("release")?.Duration() ?? 0.1f),
            Modulator = ReadModulator(yaml),
            Vibrato = ReadWaver(yaml, "vibrato"),
            Tremolo = ReadWaver(yaml, "tremolo"),
            Drive = yaml.Optional("drive")?.Within(0, 100) ?? 0,
            Filters = [.. ReadFilters(yaml)],
            Delay = yaml.Offset("at"),
            Gain = yaml.Level(),
        };
    }

    private static IEnumerable<FilterSetting> ReadFilters(Yaml layer)
    {
        var resonance = layer.Optional("q")?.Within(0.1f, 100) ?? FilterSetting.Flat;
        // The keys are the enum's names in lower case, and filters run in enum order, not in the
        // order written. A new kind must also be added to the keys allowed in ReadLayer.
        foreach (var kind in Enum.GetValues<FilterKind>())
        {
            if (ReadSweep(layer, kind.ToString().ToLowerInvariant()) is { } cutoff)
                yield return new FilterSetting(kind, cutoff, resonance);
        }
    }

    private static Sweep? ReadSweep(Yaml layer, string key) => layer.Optional(key) switch
    {
        null => null,
        { IsList: false } steady => Sweep.Steady(Frequency(steady)),
        { Items: [var from, var to, var seconds] } => new Sweep(Frequency(from), Frequency(to), seconds.Duration()),
        { } other => throw other.Problem("expected a number or [from, to, seconds]"),
    };

    private static Modulator ReadModulator(Yaml layer) => layer.Optional("fm") switch
    {
        null => default,
        { Items: [var ratio, var depth, var decay] } => new Modulator(Frequency(ratio), depth.Float, decay.Duration()),
        { } other => throw other.Problem("expected [ratio, depth, decay]"),
    };

    /// <summary>
    /// Instrument.Add divides the vibrato by 12 as a power of 2, so it counts in semitones, and
    /// adds the tremolo to 1 as a factor on the level.
    /// </summary>
    private static Waver ReadWaver(Yaml layer, string key) => layer.Optional(key) switch
    {
        null => default,
        { Items: [var rate, var depth] } => new Waver(Frequency(rate), depth.Float),
        { } other => throw other.Problem("expected [hertz, depth]"),
    };

    private static float Frequency(Yaml value) => value.Within(RecipeValues.Least, HighestHertz);
}
