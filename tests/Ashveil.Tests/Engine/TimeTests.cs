/*
 * Checks how game time drives callbacks, waits, nested routines and delayed calls. A shared trace
 * records what ran and in which order, and the tests compare it after playing whole seconds or
 * single steps. The owner probe runs the routines, and the Steps helper supplies a routine that
 * notes its beginning, waits one frame and notes its end.
 */
namespace Ashveil.Tests;

public sealed class TimeTests : TestWorld
{
    private readonly List<string> trace = [];
    private readonly Probe owner;
    private Routine? handle;

    public TimeTests() => owner = World.Add(new Node("owner")).Add(new Probe([]));

    /// <summary>
    /// One second at scale 1 holds 50 fixed steps, so scale 0.1 leaves 5 and scale 0 none, while
    /// the 60 frame steps stay.
    /// </summary>
    [Theory]
    [InlineData(1f, 50)]
    [InlineData(0.1f, 5)]
    [InlineData(0f, 0)]
    public void Fixed_steps_follow_the_time_scale_and_frame_steps_do_not(float scale, int fixedSteps)
    {
        World.Add(new Node("a")).Add(new Probe(trace));
        Clock.Scale = scale;

        Play(1);

        Assert.Equal(fixedSteps, trace.Count(note => note == "a.fixed"));
        Assert.Equal(60, trace.Count(note => note == "a.step"));
        Assert.Equal(scale / 60, Clock.Delta, 1e-7f);
    }

    /// <summary>
    /// At 60 frames a second 0.1 s is 6 frames, or 12 at half scale. A scaled wait of zero still
    /// takes one frame, and -1 means that the wait never ended.
    /// </summary>
    [Theory]
    [InlineData("scaled", 0.1f, 1f, 6)]
    [InlineData("scaled", 0.1f, 0.5f, 12)]
    [InlineData("scaled", 0.1f, 0f, -1)]
    [InlineData("scaled", 0f, 0f, 1)]
    [InlineData("real", 0.1f, 0f, 6)]
    [InlineData("real", 0f, 1f, 0)]
    [InlineData("frame end", 0f, 0f, 0)]
    public void A_wait_begun_in_a_step_lasts_its_frames(string kind, float seconds, float scale, int frames)
    {
        var wait = kind switch { "scaled" => seconds, "real" => Wait.RealSeconds(seconds), _ => Wait.FrameEnd };
        long waited = -1;
        Clock.Scale = scale;
        // Only the first step callback starts the routine; other callbacks leave the handle null,
        // so the next one tries again.
        owner.React = callback => handle ??= callback == "step" ? owner.Run(Measure()) : null;

        Play(1);

        Assert.Equal(frames, waited);

        IEnumerator<Wait> Measure()
        {
            var begin = Clock.Frame;
            yield return wait;
            waited = Clock.Frame - begin;
        }
    }

    [Fact]
    public void A_nested_routine_hands_back_in_the_frame_in_which_it_ends()
    {
        owner.Run(Outer());
        Assert.Equal(["inner begins"], trace);

        Step();
        Assert.Equal(["inner begins", "inner ends", "outer ends"], trace);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Steps("inner"));
            trace.Add("outer ends");
        }
    }

    [Fact]
    public void Deactivation_ends_routines_for_good_but_not_delayed_calls()
    {
        owner.Run(Steps("blinked"));
        owner.CallAfter(0.1f, () => trace.Add("call"));
        owner.CallAfter(0.1f, () => trace.Add("cancelled call")).Stop();
        owner.Node.Blink();
        owner.Run(Steps("muted"));
        owner.Enabled = false;
        Step();

        owner.Node.Active = false;
        // A routine refused by an inactive node does not run even its first part, so the trace
        // lacks "inactive begins".
        Assert.False(owner.Run(Steps("inactive")).IsRunning);
        Play(1);

        Assert.Equal(["blinked begins", "muted begins", "muted ends", "call"], trace);
    }

    [Fact]
    public void A_routine_that_replaces_itself_leaves_its_successor_in_the_handle()
    {
        // Replace runs up to its first yield inside this call, so the inner Restart fills the
        // handle first. The outer call must not then overwrite it, or Stop would miss the
        // successor.
        owner.Restart(ref handle, Replace());

        handle!.Stop();
        Play(1);

        Assert.Equal(["successor begins"], trace);

        IEnumerator<Wait> Replace()
        {
            owner.Restart(ref handle, Steps("successor"));
            yield return Wait.NextFrame;
            trace.Add("the replaced one went on");
        }
    }

    private IEnumerator<Wait> Steps(string name)
    {
        trace.Add($"{name} begins");
        yield return Wait.NextFrame;
        trace.Add($"{name} ends");
    }
}
