namespace Ashveil.Content;

/// <summary>Layers that sound together, playable at any pitch and length.</summary>
internal sealed record Instrument(IReadOnlyList<SynthLayer> Layers)
{
    // Sweeps, wobbles and envelopes are worked out once for this many samples.
    private const int Block = 16;

    // Every layer ends on a short ramp, so that none stops with a click.
    private const int EndRamp = 128;

    /// <summary>The left and right gains that place a sound without changing its power.</summary>
    public static Vector2 Panned(float pan) => new(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));

    /// <summary>One note, as stereo frames.</summary>
    public Vector2[] Play(float hertz, float seconds)
    {
        var frames = new Vector2[Layers.Max(layer => Start(layer) + Length(layer, seconds))];
        for (var i = 0; i < Layers.Count; i++)
        {
            var layer = Layers[i];
            var seed = (uint)(hertz + 7919 * (i + 1));
            Add(layer, hertz, seconds, seed, frames.AsSpan(Start(layer), Length(layer, seconds)));
        }

        return frames;
    }

    private static int Start(SynthLayer layer) => SoundClip.Frames(layer.Delay);

    private static int Length(SynthLayer layer, float seconds) => SoundClip.Frames(layer.Envelope.Length(seconds));

    private static void Add(SynthLayer layer, float hertz, float seconds, uint seed, Span<Vector2> frames)
    {
        var oscillator = new Oscillator(layer.Wave, layer.Modulator.Ratio, seed);
        ToneFilter[] filters = [.. layer.Filters.Select(setting => new ToneFilter(setting))];
        var gain = layer.Gain * Panned(layer.Pan);
        float level = 0;

        for (var start = 0; start < frames.Length; start += Block)
        {
            var time = (float)(start + Block) / SoundClip.SampleRate;
            var step = hertz * layer.Ratio.At(time) * float.Exp2(layer.Vibrato.At(time) / 12) / SoundClip.SampleRate;
            var modulation = layer.Modulator.DepthAt(time);
            var rise = (layer.Envelope.At(time, seconds) * (1 + layer.Tremolo.At(time)) - level) / Block;
            foreach (var filter in filters)
                filter.Tune(time);

            for (var i = start; i < Math.Min(start + Block, frames.Length); i++)
            {
                var sample = oscillator.Next(step, modulation);
                if (layer.Drive > 0)
                    sample = MathF.Tanh(sample * layer.Drive);
                foreach (var filter in filters)
                    sample = filter.Next(sample);

                frames[i] += gain * (sample * level * MathF.Min(1, (float)(frames.Length - 1 - i) / EndRamp));
                level += rise;
            }
        }
    }
}
