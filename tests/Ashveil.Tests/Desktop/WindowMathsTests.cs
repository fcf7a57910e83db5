/*
 * Tests the arithmetic of FramePacer, which turns elapsed time into whole updates, and of
 * Letterbox, which centres the picture in a window.
 */
namespace Ashveil.Tests;

public sealed class WindowMathsTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_minute_holds_3600_updates_at_any_display_rate(int hertz)
    {
        var pacer = new FramePacer();

        // At 24 hertz a frame is worth 2.5 updates and at 144 about 0.42, so fractions must carry
        // over between calls.
        var updates = Enumerable.Range(0, 60 * hertz).Sum(_ => pacer.UpdatesFor(TimeSpan.FromSeconds(1.0 / hertz)));

        Assert.Equal(3600, updates);
    }

    [Fact]
    public void A_stall_is_not_made_up_for()
    {
        var pacer = new FramePacer();

        Assert.Equal(FramePacer.MostUpdatesAtOnce, pacer.UpdatesFor(TimeSpan.FromSeconds(5)));
        Assert.Equal(1, pacer.UpdatesFor(TimeSpan.FromSeconds(Clock.RealDelta)));
    }

    [Fact]
    public void After_updates_at_once_the_pace_begins_afresh()
    {
        var pacer = new FramePacer();
        pacer.UpdatesFor(TimeSpan.FromSeconds(Clock.RealDelta * 0.9));

        Assert.Equal(1, pacer.UpdateNow());
        // Time counted before UpdateNow plays no part: 0.4 of a step gives nothing, but 0.4 + 0.2
        // = 0.6 gives an update, before a whole step has passed.
        Assert.Equal(0, pacer.UpdatesFor(TimeSpan.FromSeconds(Clock.RealDelta * 0.4)));
        Assert.Equal(1, pacer.UpdatesFor(TimeSpan.FromSeconds(Clock.RealDelta * 0.2)));
    }

    [Theory]
    [InlineData(2000, 720, 360, 0)]
    [InlineData(1280, 1000, 0, 140)]
    public void The_pointer_is_measured_within_the_letterboxed_picture(int width, int height, int left, int top)
    {
        var area = Letterbox.Fit(width, height);

        Assert.Equal(new Letterbox(left, top, 1280, 720), area);
        // 320 of 1280 is 0.25, and 180 of 720 from the top is 0.75, as viewport y runs upward.
        Assert.Equal(new Vector2(0.25f, 0.75f), area.ToViewport(new Vector2(left + 320, top + 180)));
    }
}
