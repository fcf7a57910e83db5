/*
 * Runs the real game at its menu and checks Manager's back key, time ramps and game clock, and the
 * object pools. Time moves only through Play and the clock calls, so the expected values can be
 * worked out exactly.
 */
namespace Ashveil.Tests;

public sealed class ManagerTests : RealGame
{
    private static Manager Manager => Manager.Instance;

    [Fact]
    public void The_back_key_presses_the_newest_open_window_only()
    {
        var closed = new List<string>();
        Open("older");
        Open("newer");

        Manager.SetAndroid_Back_Active(false);
        Player.Press(Key.Escape);
        Assert.Empty(closed);

        Manager.SetAndroid_Back_Active(true);
        Player.Press(Key.Escape);
        Assert.Equal(["newer"], closed);
        Player.Press(Key.Escape);
        Assert.Equal(["newer", "older"], closed);

        void Open(string name)
        {
            var window = new Node(name);
            // A click hides its own window, which is what lets the next press of the back key
            // reach the older one.
            window.Add(new Button { Clicked = node => { closed.Add(node.Name); node.Active = false; } });
            window.Add<Android_BackKey>();
            World.Add(window);
        }
    }

    /// <summary>
    /// Each entry is the scale after another tenth of a second, held between 0 and 1: 0.1 - 0.3
    /// gives 0, and 0.8 + 0.4 gives 1. The second row starts from a stopped clock, so the ramp
    /// cannot depend on scaled time.
    /// </summary>
    [Theory]
    [InlineData(1f, -0.3f, new[] { 0.7f, 0.4f, 0.1f, 0, 0 })]
    [InlineData(0f, 0.4f, new[] { 0.4f, 0.8f, 1, 1 })]
    public void The_stepped_ramp_moves_every_tenth_of_a_real_second(float from, float step, float[] scales)
    {
        Clock.Scale = from;
        Manager.OnTimeScale(step);

        foreach (var scale in scales)
        {
            Play(0.1f);
            Assert.Equal(scale, Clock.Scale, 1e-5f);
        }
    }

    [Fact]
    public void The_timed_ramp_and_the_game_clock_run_on_real_time()
    {
        Manager.SetCurrentTime(new DateTime(2026, 3, 1));
        Clock.Scale = 0;
        // Runs from 0.1 to 1 in two seconds, so halfway it stands at 0.1 + 0.9 / 2 = 0.55.
        Manager.OnTimeScale(0.1f, 1, 2);

        Play(1);
        Assert.Equal(0.55f, Clock.Scale, 1e-3f);
        Play(2);
        Assert.Equal(1, Clock.Scale);
        Assert.Equal(new DateTime(2026, 3, 1, 0, 0, 3), Manager.GetCurrentTime());
    }

    [Fact]
    public void Coming_back_to_the_menu_sets_the_game_clock_anew()
    {
        var before = Manager.GetCurrentTime();
        World.SetPaused(true);
        Services.UnbiasedClock.Skip(TimeSpan.FromHours(7));

        World.SetPaused(false);

        Assert.Equal(7, (Manager.GetCurrentTime() - before).Hours);
    }

    [Fact]
    public void Developer_keys_do_nothing_for_a_player()
    {
        foreach (var key in new[] { Key.C, Key.Digit2, Key.Digit6 })
            Player.Press(key);

        Assert.Equal((1, SceneNames.Menu), (Clock.Scale, Scenes.Current));
    }

    [Fact]
    public void A_full_pool_restarts_its_latest_copy_and_a_freed_one_is_used_again()
    {
        var pools = PoolManager.Instance;
        pools.Create_ObjectPool_Prefab("spark", new Node("spark"), 3);

        // The pool holds three copies, so the fourth call gets spark_2 again and moves it to x =
        // 3.
        var spawned = Enumerable.Range(0, 4).Select(x => pools.Show_ObjectPool_Go("spark", new Vector3(x, 0, 0))!).ToArray();
        spawned[0].Active = false;

        Assert.Equal(["spark_0", "spark_1", "spark_2", "spark_2"], spawned.Select(copy => copy.Name));
        Assert.Equal(3, spawned[2].Position.X);
        Assert.Same(spawned[0], pools.Show_ObjectPool_Go("spark", Vector3.Zero));
        // These totals span all pools of the game, so adding or resizing one elsewhere changes
        // them too.
        Assert.Equal((73, 893), (pools.CreateName.Count, pools.CreateCount.Sum()));
    }
}
