/*
 * Checks a car that runs a stretch of rails from right to left on a fixed cycle, a set warning
 * after its bell. The first test reads the timetable at chosen moments without playing on. The
 * others play it out, with the hero first beside the rails and then on them, and with the
 * autoplayer crossing.
 */
namespace Ashveil.Tests;

public class SwitchbackTests
{
    /// <summary>
    /// Feeds both the legend and the expected times.
    /// </summary>
    private const float Bell = 1;

    [Fact]
    public void A_car_comes_on_after_the_bell_at_the_far_end_runs_the_run_and_is_gone_until_the_next_bell()
    {
        using var game = Walkthrough.Street("S...T...........", $"T: {{switchback: 5, every: 8, bell: {Bell}}}");
        var track = game.All<Switchback>().Single();
        var comes = Bell + Switchback.Warning;

        Assert.Null(track.CarAt(comes - 0.05f));
        Assert.True(track.Warns(Bell + 0.1f));
        // The car's middle may still be up to half its length beyond the right end as it comes on.
        Assert.InRange(track.CarAt(comes + 0.1f)!.Value, track.Right - 0.2f, track.Right + Switchback.CarLength / 2);
        // Comparing with null gives false, so this also proves that the car is on the run at both
        // moments.
        Assert.True(track.CarAt(comes + track.RunTime / 2) < track.CarAt(comes + 0.1f));
        Assert.Null(track.CarAt(comes + track.RunTime + 0.05f));
        Assert.False(track.Warns(comes + track.RunTime + 0.05f));
        Assert.Equal(track.CarAt(comes + 0.3f)!.Value, track.CarAt(comes + 0.3f + track.Every)!.Value, 0.01f);

        // The far end is reached last; once the car has gone, a body is clear until the next comes.
        var atLeft = track.SecondsClear(0, track.Left);
        Assert.InRange(atLeft, comes + (track.Width - Switchback.Reach) / track.Speed - 0.2f, comes + track.RunTime);
        // Asked 0.1 after the car has gone, with the next due at the right end one Every after the
        // last, the wait is about Every - RunTime - 0.1.
        Assert.InRange(track.SecondsClear(comes + track.RunTime + 0.1f, track.Right), track.Every - track.RunTime - 0.2f, track.Every);
    }

    [Fact]
    public void The_car_throws_the_hero_off_on_the_rails_and_runs_the_dead_down_but_spares_the_ground_beside_them()
    {
        using var game = Walkthrough.Street(
            "S......T.....z..", "T: {switchback: 3, every: 6, bell: 3}, z: {zombie: 0, show: zombie/feed}");
        var (hero, track) = (game.Hero, game.All<Switchback>().Single());
        game.PlayUntil(() => game.Manager.ZombieList.Count == 1);
        var zombie = game.Manager.ZombieList[0];
        var whole = hero.CurrentHp;

        // A whole run passes while the hero stands short of the rails.
        game.PlayUntil(() => track.CarAt(game.Manager.PlayTime) != null, seconds: 8);
        game.PlayUntil(() => track.CarAt(game.Manager.PlayTime) == null, seconds: 3);
        Assert.Equal(whole, hero.CurrentHp);

        // Left + 1 is well inside a run 3 long, so now the hero is in the car's way.
        game.AwaitThrowAndRunDown(track.Left + 1, track.Every, zombie);
    }

    [Fact]
    public void The_autoplayer_crosses_a_run_between_cars_and_is_never_struck()
    {
        using var game = new StageGame(StageGame.Drawn("""
            ................................................
            .S...T..........*..R...*.........*..............
            ################################################
            """, "legend: {T: {switchback: 6, every: 10, bell: 2}}"));

        var outcome = game.Autoplay();

        Assert.Equal((null, 4, 0), (outcome.Failure, outcome.Stars, outcome.Damage));
    }
}
