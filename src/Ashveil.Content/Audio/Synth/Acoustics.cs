namespace Ashveil.Content;

/// <summary>The spaces a sound can be put in. Each adds its answer to a mono send onto a stereo mix.</summary>
internal static class Acoustics
{
    private const float EchoFeedback = 0.42f;

    /// <summary>How many repeats it takes an echo to fall by 60 dB.</summary>
    public const int EchoRepeats = 8;

    // In samples. Primes, so that the lines' repeats never pile up into a pitch.
    private static ReadOnlySpan<int> RoomLines => [1201, 1531, 1811, 2141, 2477, 2843, 3259, 3709];

    private static ReadOnlySpan<int> Diffusers => [139, 211, 379, 563];

    /// <summary>Dull repeats that bounce between left and right.</summary>
    public static void AddEcho(float[] send, float seconds, Vector2[] mix)
    {
        var left = new DelayLine(SoundClip.Frames(seconds));
        var right = new DelayLine(SoundClip.Frames(seconds));
        var tone = new ToneFilter(FilterKind.LowPass, 3200);
        for (var i = 0; i < mix.Length; i++)
        {
            var heard = new Vector2(left.Oldest, right.Oldest);
            left.Push(tone.Next(send[i] + heard.Y * EchoFeedback));
            right.Push(heard.X * EchoFeedback);
            mix[i] += heard;
        }
    }

    /// <summary>Reverberation from delay lines that all feed each other, losing treble on every pass.</summary>
    public static void AddRoom(float[] send, float seconds, Vector2[] mix)
    {
        const float Brightness = 0.6f;
        const float Level = 0.3f;

        DelayLine[] diffusers = [.. Diffusers.ToArray().Select(length => new DelayLine(length))];
        DelayLine[] lines = [.. RoomLines.ToArray().Select(length => new DelayLine(length))];
        float[] kept = [.. lines.Select(line => Envelope.Fall((float)line.Length / SoundClip.SampleRate, seconds))];
        var heard = new float[lines.Length];
        var lowCut = new ToneFilter(FilterKind.HighPass, 160);
        var highCut = new ToneFilter(FilterKind.LowPass, 7000);

        for (var i = 0; i < mix.Length; i++)
        {
            var input = highCut.Next(lowCut.Next(send[i]));
            foreach (var diffuser in diffusers)
                input = diffuser.Smear(input);

            float sum = 0;
            for (var n = 0; n < lines.Length; n++)
            {
                heard[n] += Brightness * (lines[n].Oldest * kept[n] - heard[n]);
                sum += heard[n];
            }

            // Reflecting the lines about their mean stirs them together without adding energy.
            for (var n = 0; n < lines.Length; n++)
                lines[n].Push(input + heard[n] - 2 * sum / lines.Length);

            mix[i] += Level * new Vector2(
                heard[0] - heard[3] + heard[4] - heard[7],
                heard[1] - heard[2] + heard[5] - heard[6]);
        }
    }

    private sealed class DelayLine(int length)
    {
        private readonly float[] samples = new float[length];
        private int next;

        public int Length => samples.Length;

        public float Oldest => samples[next];

        public void Push(float sample)
        {
            samples[next] = sample;
            if (++next == samples.Length)
                next = 0;
        }

        /// <summary>Spreads a sample over time without colouring it.</summary>
        public float Smear(float input)
        {
            const float Feedback = 0.62f;
            var stored = input + Feedback * Oldest;
            var output = Oldest - Feedback * stored;
            Push(stored);
            return output;
        }
    }
}
