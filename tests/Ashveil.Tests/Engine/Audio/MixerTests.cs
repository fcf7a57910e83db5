/*
 * Plays clips of constant level through a Mixer and reads the mixed samples back, so that a level
 * identifies which sounds are running. Play waits until the clip is rendered, and Listen moves the
 * mixer on by the frames it asks for, so the order and length of the Listen calls form each test's
 * timeline.
 */
namespace Ashveil.Tests;

public sealed class MixerTests
{
    // Long enough for any change of level to finish.
    private const int Settle = 1000;

    private readonly Mixer mixer = new(clip => clip.Render());
    private readonly SoundSource source = new();

    [Fact]
    public void Effects_overlap_and_follow_their_source_volume_until_they_end()
    {
        // 0.4 * 0.5 * 0.5 and 0.2 * 0.5 are 0.1 each, 0.2 together. At full volume they give 0.2 +
        // 0.2, until the shorter ends at 2000 frames and the longer at 3000.
        source.Volume = 0.5f;
        Play(Steady(0.4f, frames: 3 * Settle), gain: 0.5f);
        Play(Steady(0.2f, frames: 2 * Settle));
        Assert.All(Listen(Settle), sample => Assert.Equal(0.2f, sample, 0.001f));

        source.Volume = 1;
        Assert.Equal(0.4f, Listen(Settle)[^1], 0.001f);
        Assert.Equal(0.2f, Listen(Settle)[^1], 0.001f);
        Assert.All(Listen(Settle), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_loop_repeats_without_a_gap_and_stops_without_a_click()
    {
        // 77 does not divide 1000, so joins fall inside what is listened to.
        Play(Steady(0.5f, frames: 77), loops: true);
        Listen(Settle);
        Assert.All(Listen(Settle), sample => Assert.Equal(0.5f, sample, 0.001f));

        mixer.Stop(new SoundSource());
        Assert.Equal(0.5f, Listen(Settle)[^1], 0.001f);

        mixer.Stop(source);
        var fade = Listen(Settle);
        // Pairs each sample with the one before it: the fade may not step by more than 0.01.
        Assert.All(fade.Zip(fade.Prepend(0.5f)), pair => Assert.Equal(pair.Second, pair.First, 0.01f));
        Assert.Equal(0, fade[^1]);
    }

    [Fact]
    public void A_flood_of_effects_neither_clips_nor_pushes_out_the_music()
    {
        Play(Steady(0.25f, frames: 10), loops: true);
        // Added up, these would come to 180. They last 299 frames at most, so after a further
        // second the loop alone is left, at its own level.
        for (var i = 0; i < 200; i++)
            Play(Steady(0.9f, frames: 100 + i));

        Assert.InRange(Listen(Settle).Max(), 0.9f, 1);
        Assert.Equal(0.25f, Listen(SoundClip.SampleRate)[^1], 0.001f);
    }

    [Fact]
    public void Copies_of_an_effect_started_together_sound_as_one()
    {
        // Two starts with no Fill between them count once; after 10 frames another start is a
        // second sound.
        var clip = Steady(0.1f, frames: Settle);
        Play(clip);
        Play(clip);
        Assert.Equal(0.1f, Listen(10)[^1], 0.001f);

        Play(clip);
        Assert.Equal(0.2f, Listen(10)[^1], 0.001f);
    }

    [Fact]
    public async Task A_clip_still_being_made_holds_nothing_up_and_is_then_heard_from_its_start()
    {
        var made = new TaskCompletionSource<short[]>();
        // Goes round the Play helper, which would wait for ever on a clip that is not yet made.
        mixer.Play(new Playback(source, new SoundClip("slow", () => made.Task.Result), Gain: 1, Loops: false));
        Assert.All(Listen(Settle), sample => Assert.Equal(0, sample));

        made.SetResult([short.MaxValue / 2, 0]);
        await mixer.Ready;
        Assert.Equal(0.5f, Listen(1)[0], 0.001f);
    }

    private static SoundClip Steady(float level, int frames) => new(
        $"{level} for {frames}",
        () => [.. Enumerable.Repeat((short)(level * short.MaxValue), frames * SoundClip.Channels)]);

    private void Play(SoundClip clip, float gain = 1, bool loops = false)
    {
        mixer.Play(new Playback(source, clip, gain, loops));
        mixer.Ready.Wait();
    }

    private float[] Listen(int frames)
    {
        var samples = new float[frames * SoundClip.Channels];
        mixer.Fill(samples);
        return samples;
    }
}
