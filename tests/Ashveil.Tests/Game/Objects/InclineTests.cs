/*
 * Checks when an incline's run of tubs comes down its track and what it does to those on the
 * rails. Some checks put a moment straight to the track through RunAt, Warns and SecondsClear,
 * with no time played; others play the stage on and look at the hero and the tubs. Both use the
 * scale of the manager's PlayTime, so its current value can be passed in as it is.
 */
namespace Ashveil.Tests;

public class InclineTests
{
    [Fact]
    public void A_run_comes_down_from_the_head_after_the_bell_and_a_refuge_beside_the_track_is_passed_by()
    {
        using var game = Walkthrough.Street("S.T....q........", "T: {incline: 6, every: 12, bell: 1, from: left}, q: refuge");
        var track = game.All<Incline>().Single();
        // The legend rings the bell at 1 and the run follows Incline.Warning seconds later, so the
        // checks below sit just before and just after this moment.
        var comes = 1 + Incline.Warning;
        var refuge = track.Refuges.Single();
        var inRefuge = (refuge.Left + refuge.Right) / 2;

        Assert.Null(track.RunAt(comes - 0.05f));
        Assert.True(track.Warns(1.1f));
        Assert.InRange(track.RunAt(comes + 0.1f)!.Value, track.Left - Incline.RunLength / 2, track.Left);
        Assert.True(track.RunAt(comes + 1)! > track.RunAt(comes + 0.1f)!);
        Assert.Null(track.RunAt(comes + track.RunTime + 0.05f));

        Assert.False(track.Covers(inRefuge, track.Floor));
        Assert.True(track.Covers(refuge.Right + 0.1f, track.Floor));
        // A refuge counts as clear for the whole period, hence exactly Every. The track's right
        // end is clear until the run has come down to it, so that answer must fall between two
        // moments of the descent.
        Assert.Equal(track.Every, track.SecondsClear(0, inRefuge));
        Assert.InRange(track.SecondsClear(0, track.Right), comes + (track.Width - Incline.RunLength) / track.Speed, comes + track.RunTime);
    }

    [Fact]
    public void The_run_throws_the_hero_off_the_rails_and_runs_the_dead_down_while_one_in_a_refuge_stands()
    {
        using var game = Walkthrough.Street(
            "S.T...q......z..", "T: {incline: 6, every: 12, bell: 4, from: left}, q: refuge, z: {zombie: 0, show: zombie/feed}");
        var (hero, track) = (game.Hero, game.All<Incline>().Single());
        game.PlayUntil(() => game.Manager.ZombieList.Count == 1);
        var zombie = game.Manager.ZombieList[0];
        var refuge = track.Refuges.Single();

        game.WalkTo((refuge.Left + refuge.Right) / 2);
        var whole = hero.CurrentHp;
        game.PlayUntil(() => track.RunAt(game.Manager.PlayTime) > refuge.Right + 1, seconds: 10);
        Assert.Equal(whole, hero.CurrentHp);

        game.AwaitThrowAndRunDown(track.Left + 1, track.Every, zombie);
    }

    [Fact]
    public void A_held_run_stands_chocked_at_the_head_until_its_key_and_then_runs_down_at_once_and_only_once()
    {
        using var game = Walkthrough.Street("S.L.T...........", "T: {incline: 5, key: brake, from: left}, L: {switch: brake}");
        var track = game.All<Incline>().Single();

        game.Play(6);
        Assert.True(track.Held);
        Assert.True(track.Tubs.ActiveInTree);
        Assert.True(track.Tubs.Position.X < track.Left);
        Assert.Null(track.RunAt(game.Manager.PlayTime));
        Assert.Equal(track.Every, track.SecondsClear(game.Manager.PlayTime, track.Left + 1));

        // Setting the key by hand spares the walk to the switch. The short play lets the track
        // take notice, and by then the run is already moving: a held run gives no warning time
        // ahead of it.
        game.Manager.SetEventKey(game.KeyNumber("brake"), 1);
        game.Play(0.1f);
        var loose = game.Manager.PlayTime;
        Assert.False(track.Held);
        Assert.True(track.Warns(loose));
        Assert.InRange(track.RunAt(loose)!.Value, track.Left - Incline.RunLength / 2, track.Left);
        Assert.True(track.Tubs.ActiveInTree);
        Assert.Null(track.RunAt(loose + track.RunTime));
        Assert.Null(track.RunAt(loose + 60));
    }
}
