using System.Runtime.InteropServices;

namespace Ashveil.Engine;

/// <summary>
/// Adds up everything that is playing into one stream. The game's thread starts and stops sounds while the sound
/// device's own thread calls <see cref="Fill"/>, so a long frame is never heard.
/// </summary>
/// <param name="load">Gives a clip's samples. It is called once for each clip, on a background thread.</param>
public sealed class Mixer(Func<SoundClip, short[]> load) : IAudioOutput
{
    private const int MostVoices = 48;
    private const float Ceiling = 0.98f;

    // Per frame: a level change takes up to 10 ms, and the limiter lets go over about half a second.
    private const float LevelStep = 100f / SoundClip.SampleRate;
    private const float LimiterRecovery = 2f / SoundClip.SampleRate;

    private readonly Dictionary<string, Task<short[]>> loads = [];
    private readonly List<Voice> voices = new(MostVoices);
    private readonly Lock gate = new();
    private float limiter = 1;

    /// <summary>Ends when every clip asked for so far can be heard.</summary>
    public Task Ready => Task.WhenAll(loads.Values);

    public void Prepare(SoundClip clip) => SamplesOf(clip);

    public void Play(Playback playback)
    {
        var samples = SamplesOf(playback.Clip);
        lock (gate)
        {
            if (IsAboutToStart(playback))
                return;

            if (voices.Count == MostVoices)
                voices.RemoveAt(Math.Max(0, voices.FindIndex(voice => !voice.Playback.Loops)));
            voices.Add(new Voice(playback, samples));
        }
    }

    public void Stop(SoundSource source)
    {
        lock (gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
                voice.IsStopping |= voice.Playback.Source == source;
        }
    }

    /// <summary>Writes the next stretch of sound as interleaved stereo between -1 and 1.</summary>
    public void Fill(Span<float> output)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(output);
        frames.Clear();
        lock (gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
                voice.AddTo(frames);
            voices.RemoveAll(voice => voice.HasEnded);
        }

        Limit(frames);
    }

    private Task<short[]> SamplesOf(SoundClip clip) =>
        loads.TryGetValue(clip.Fingerprint, out Task<short[]>? samples) ? samples : StartLoading(clip);

    private Task<short[]> StartLoading(SoundClip clip) => loads[clip.Fingerprint] = Task.Run(() => load(clip));

    // Copies of a clip that start on the same sample are not heard as many, only as one that is far too loud.
    private bool IsAboutToStart(Playback playback)
    {
        foreach (var voice in voices)
        {
            if (voice.Playback == playback && !voice.HasBegun && !voice.IsStopping)
                return true;
        }

        return false;
    }

    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiter = MathF.Min(limiter + LimiterRecovery, Ceiling / MathF.Max(peak, Ceiling));
            frame *= limiter;
        }
    }

    private struct Voice(Playback playback, Task<short[]> loading)
    {
        private int position;
        private float level;

        public readonly Playback Playback => playback;

        public bool IsStopping { get; set; }

        public bool HasBegun { get; private set; }

        public bool HasEnded { get; private set; }

        public void AddTo(Span<Vector2> frames)
        {
            if (!loading.IsCompletedSuccessfully)
            {
                HasEnded = IsStopping || loading.IsFaulted;
                return;
            }

            var samples = loading.Result;
            var wanted = IsStopping ? 0 : playback.Volume;

            // An effect keeps its attack; a loop begins in mid-sound and has to fade in.
            if (!HasBegun && !playback.Loops)
                level = wanted;
            HasBegun = true;

            for (var i = 0; i < frames.Length && position < samples.Length; i++)
            {
                level = Math.Clamp(wanted, level - LevelStep, level + LevelStep);
                frames[i] += new Vector2(samples[position], samples[position + 1]) * (level / short.MaxValue);
                position += SoundClip.Channels;
                if (playback.Loops && position >= samples.Length)
                    position = 0;
            }

            HasEnded = position >= samples.Length || (IsStopping && level == 0);
        }
    }
}
