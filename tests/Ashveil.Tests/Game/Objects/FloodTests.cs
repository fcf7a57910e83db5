/*
 * Checks water that rises once its key is set, and water that drains once its pump is worked.
 * SecondsDry gives the time until the water would drown somebody at a height over the bed: 0 means
 * it would already, and infinity that it never will. The Walkthrough tests hold that forecast
 * against the health the hero really loses, and the autoplayer tests check that it plans its run
 * around the water.
 */
namespace Ashveil.Tests;

public class FloodTests
{
    private const string Dock = """
        ................
        S..t...........z
        ################
        """;

    /// <summary>
    /// The flood starts at x = 1.75, the tripwire's own column, and its width of 7 takes in the
    /// zombie at 7.75.
    /// </summary>
    private const string Legend = """
        exit: false
        legend: {t: {tripwire: sea}, z: {zombie: 0, show: zombie/feed}}
        things: [{flood: sea, width: 7, depth: 1.2, at: [1.75, 0]}]
        """;

    [Fact]
    public void The_sea_rises_only_once_let_in_and_drowns_the_hero_and_the_dead_on_the_bottom_but_not_ashore()
    {
        using var game = new Walkthrough(StageGame.Drawn(Dock, Legend));
        var (hero, flood) = (game.Hero, game.All<Flood>().Single());
        game.PlayUntil(() => game.Manager.ZombieList.Count == 1);
        var zombie = game.Manager.ZombieList[0];
        Assert.Equal(float.PositiveInfinity, flood.SecondsDry(game.Manager.PlayTime, overBed: 0));

        game.WalkTo(2.4f);
        Assert.True(game.IsSet("sea"));
        var (whole, opened) = (hero.CurrentHp, game.Manager.PlayTime);
        var drowns = flood.SecondsDry(opened, overBed: 0);
        Assert.InRange(drowns, 1, Flood.Rise / 2);
        // At a depth of 1.2, only 0.2 of water would stand over a spot one unit above the bed, too
        // little to drown in.
        Assert.Equal(float.PositiveInfinity, flood.SecondsDry(opened, overBed: 1));

        // Unhurt half a second before the forecast and hurt within two seconds from there, so the
        // forecast is held to account from both sides.
        game.PlayUntil(() => game.Manager.PlayTime > opened + drowns - 0.5f);
        Assert.Equal(whole, hero.CurrentHp);
        game.PlayUntil(() => hero.CurrentHp < whole, seconds: 2);
        game.PlayUntil(() => !zombie.isLife(), seconds: Flood.Rise);

        game.WalkTo(0.8f);
        // Read only after he has left the water, since he lost health in it; from here on it must
        // not change, even with the sea fully risen.
        var ashore = hero.CurrentHp;
        game.PlayUntil(() => game.Manager.PlayTime > opened + Flood.Rise + 2, seconds: Flood.Rise + 5);
        Assert.Equal(ashore, hero.CurrentHp);
        Assert.True(ashore > 0);
    }

    [Fact]
    public void A_sump_drowns_until_its_pump_draws_it_down_and_never_again()
    {
        using var game = new Walkthrough(StageGame.Drawn("""
            ................
            S...p...........
            ################
            """, """
            exit: false
            legend: {p: {valve: pumped, turns: 2, pump: true}}
            things: [{flood: pumped, width: 3, depth: 0.85, drains: true, at: [4.5, 0]}]
            """));
        var (hero, sump) = (game.Hero, game.All<Flood>().Single());
        game.Play(0.5f);
        Assert.Equal(0, sump.SecondsDry(game.Manager.PlayTime, overBed: 0));
        Assert.Equal(float.PositiveInfinity, sump.SecondsDry(game.Manager.PlayTime, overBed: 0.6f));

        // Full, it drowns whoever wades in, though nothing has let it in.
        game.WalkTo(5.5f);
        var whole = hero.CurrentHp;
        game.Play(1.2f);
        Assert.True(hero.CurrentHp < whole);

        // He goes past the valve at 2.25 and comes back, so that he faces it when he strikes.
        game.WalkTo(1);
        game.WalkTo(2);
        game.Strike();
        // The valve needs two turns, so after the first the sump must still drown.
        Assert.Equal(0, sump.SecondsDry(game.Manager.PlayTime, overBed: 0));
        game.Strike();
        Assert.True(game.IsSet("pumped"));

        // Drawn, it lies a puddle deep, and stays so.
        game.Play(Flood.Draw);
        Assert.Equal(float.PositiveInfinity, sump.SecondsDry(game.Manager.PlayTime, overBed: 0));
        Assert.InRange(sump.LevelAt(game.Manager.PlayTime), 0, Tide.Wade / 2);
        game.WalkTo(5.5f);
        var waded = hero.CurrentHp;
        // Longer than the 1.2 seconds that cost him health when the sump was full.
        game.Play(2);
        Assert.Equal(waded, hero.CurrentHp);
    }

    [Fact]
    public void The_autoplayer_works_the_pump_before_it_crosses_the_sump()
    {
        using var game = new StageGame(StageGame.Drawn("""
            ................................
            .S...p.........*...*....*..R..E.
            ################################
            """, """
            legend: {p: {valve: pumped, turns: 3, pump: true}}
            things: [{flood: pumped, width: 4, depth: 0.85, drains: true, at: [4.25, 0]}]
            """));

        var outcome = game.Autoplay();

        Assert.Equal((null, 4), (outcome.Failure, outcome.Stars));
        // No damage means that he did not wade through the sump while it was full.
        Assert.Equal(0, outcome.Damage);
    }

    /// <summary>
    /// Some stars lie down on the bed and the last ones up on the ledge, so all four with no
    /// failure means he gathered the low ones and still got out in time.
    /// </summary>
    [Fact]
    public void The_autoplayer_climbs_out_ahead_of_the_sea_once_it_is_let_in()
    {
        using var game = new StageGame(StageGame.Drawn("""
            ..........................*.R.E.
            ......................##########
            .S.*.....t........*.nm##########
            ################################
            """, """
            legend: {t: {tripwire: sea}}
            things: [{flood: sea, width: 11, depth: 2, at: [0.25, 0]}]
            """));

        var outcome = game.Autoplay();

        Assert.Equal((null, 4), (outcome.Failure, outcome.Stars));
    }
}
