/*
 * Checks the shipped sounds by measuring their rendered samples. xUnit makes a new instance for
 * each case, so the constructor reads the library and fills the report afresh; the tests then
 * render clips and mostly judge them through Frames and Peak.
 */
namespace Ashveil.Tests;

public sealed class ShippedSoundTests
{
    private const float FullScale = short.MaxValue;

    private readonly ContentReport report = new();
    private readonly SoundLibrary library;

    public ShippedSoundTests() => library = SoundLibrary.Read(ContentFiles.Shipped, report);

    [Fact]
    public void Every_effect_is_equally_loud_never_clips_and_starts_and_ends_in_silence()
    {
        Assert.Empty(report.Errors);
        Assert.All(library.Effects.Values, sound =>
        {
            var frames = Frames(sound.Clip);
            Assert.Equal(Mastering.EffectDecibels, Mastering.Loudness(frames, Mastering.MomentSeconds), 1.5f);
            Assert.InRange(Peak(frames), 0.1f, 0.95f);
            Assert.InRange(Peak([frames[0], frames[^1]]), 0, 0.001f);
        });
    }

    [Theory]
    [InlineData(Sound.BGMLIST.Menu)]
    [InlineData(Sound.BGMLIST.Bettle)]
    public void Music_has_no_hole_and_no_seam(Sound.BGMLIST track)
    {
        var frames = Frames(library.Music[track].Clip);
        // A silent second fails the lower bound; the last chunk may be shorter than a second.
        Assert.All(frames.Chunk(SoundClip.SampleRate), second => Assert.InRange(Peak(second), 0.05f, 0.95f));

        // The slices start one frame apart, so this gives the last 500 steps between neighbouring
        // frames. The jump from the last frame back to the first may not exceed the largest of
        // them, or the loop's seam would stand out.
        var lastSteps = frames[^500..].Zip(frames[^501..], (next, last) => next - last).ToArray();
        Assert.InRange(Peak([frames[0] - frames[^1]]), 0, Peak(lastSteps));
    }

    [Fact]
    public void A_recipe_always_gives_the_same_samples()
    {
        var clip = library.Effects[Sound.SOUNDMENU.Gacha_End].Clip;
        Assert.Equal(clip.Render(), clip.Render());
    }

    /// <summary>
    /// Samples alternate between the two channels: frame 3 is samples 6 and 7, scaled to about -1
    /// to 1.
    /// </summary>
    private static Vector2[] Frames(SoundClip clip)
    {
        var samples = clip.Render();
        return [.. Enumerable.Range(0, samples.Length / 2)
            .Select(i => new Vector2(samples[2 * i], samples[2 * i + 1]) / FullScale)];
    }

    private static float Peak(Vector2[] frames) => frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
}
