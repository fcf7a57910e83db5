/*
 * Checks a sea swell that rises, breaks over a stretch of deck and drains on a fixed cycle, with
 * dry places in the lee of bollards and huts. The first two tests query the swell by time and
 * place without playing on; the next two play it against the hero, the dead and the autoplayer.
 * The last one covers the harbour light, which shares only a key with its switch.
 */
namespace Ashveil.Tests;

public class SwellTests
{
    /// <summary>
    /// The same numbers are written out in the legends below, so a change here must be made there
    /// too.
    /// </summary>
    private const float First = 1, Every = 6;
    private const float Breaking = First + Swell.Rise;

    /// <summary>
    /// A legend may name marks that a map does not draw, which lets one text serve several streets.
    /// </summary>
    private const string Breakwater = "W: {swell: 7.5, every: 6, first: 1}, b: {lee: bollard}, h: {lee: hut}";

    /// <summary>
    /// Clear seconds count down to the next break: 0.3 after a break ends, Every - Swell.Break -
    /// 0.3 are left. A least surge of 1 demands exactly 1, since 1 is also the upper bound.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, Breaking)]
    [InlineData(First + 0.6f, false, 0.3f, Swell.Rise - 0.6f)]
    [InlineData(Breaking + 0.1f, true, 1, 0)]
    [InlineData(Breaking + Swell.Break + 0.3f, false, 0.6f, Every - Swell.Break - 0.3f)]
    [InlineData(Breaking + Every + 0.2f, true, 1, 0)]
    public void The_sea_heaves_up_for_a_warning_breaks_over_the_deck_and_drains_each_cycle(
        float time, bool breaks, float surgeAtLeast, float secondsClear)
    {
        using var game = Walkthrough.Street("S..W...b..h.....", Breakwater);
        var swell = game.All<Swell>().Single();

        Assert.Equal(breaks, swell.Breaks(time));
        Assert.InRange(swell.SurgeAt(time), surgeAtLeast, 1);
        Assert.Equal(secondsClear, swell.SecondsClear(time, swell.Left + 1), 0.01f);
    }

    [Fact]
    public void Only_the_open_deck_is_swept_the_lee_of_a_bollard_or_a_hut_and_the_ground_beyond_stay_dry()
    {
        using var game = Walkthrough.Street("S..W...b..h.....", Breakwater);
        var swell = game.All<Swell>().Single();
        // The middles of columns 7 and 10, counted from 0: (7 + 0.5) / 2 = 3.75 and (10 + 0.5) / 2
        // = 5.25.
        var (bollard, hut) = (3.75f, 5.25f);

        Assert.True(swell.Covers(bollard - 0.5f, 0));
        Assert.False(swell.Covers(bollard, 0));
        Assert.False(swell.Covers(hut + Swell.HutLee - 0.05f, 0));
        Assert.True(swell.Covers(hut + Swell.HutLee + 0.3f, 0));
        Assert.False(swell.Covers(swell.Left - 0.3f, 0));
        // The same spot that is swept at deck height is dry at the height of level 1.
        Assert.False(swell.Covers(bollard - 0.5f, Terrain.HeightOf(1)));
    }

    [Fact]
    public void The_break_throws_the_hero_back_in_the_open_and_washes_off_the_dead_the_mourner_too_but_spares_the_lee()
    {
        using var game = Walkthrough.Street(
            "S..W...b.....z.y", $"{Breakwater}, z: {{zombie: 0, show: zombie/feed}}, y: {{zombie: 12, show: zombie/feed}}");
        var (hero, swell) = (game.Hero, game.All<Swell>().Single());
        game.PlayUntil(() => game.Manager.ZombieList.Count == 2);
        // A copy, because Assert.All passes on an empty list and would prove nothing if the fallen
        // had left the manager's own.
        var dead = game.Manager.ZombieList.ToList();

        // In the bollard's lee the first break passes him by, and takes both of the dead in the open.
        game.WalkTo(3.7f);
        var whole = hero.CurrentHp;
        game.PlayUntil(() => game.Manager.PlayTime > Breaking + Swell.Break);
        Assert.Equal(whole, hero.CurrentHp);
        Assert.All(dead, zombie => Assert.False(zombie.isLife()));

        // Out in the open the next one knocks him back toward the shore.
        game.WalkTo(5);
        // No hut is drawn on this street, so 5 is open deck. Smaller X is toward the shore, hence
        // the last check.
        var outAt = game.X;
        game.PlayUntil(() => hero.CurrentHp < whole, seconds: Every + 1);
        Assert.True(hero.bDamageFly || hero.IsDazed);
        game.Play(0.6f);
        Assert.True(game.X < outAt);
    }

    [Fact]
    public void The_autoplayer_crosses_the_deck_from_lee_to_lee_and_is_never_struck()
    {
        // Three normal stars and the rare one make the 4 expected; zero damage shows that he
        // waited out the breaks instead of running through them.
        using var game = new StageGame(StageGame.Drawn("""
            ................................................
            .S..W.b....*..h.....b..R..b......*...b.....*....
            ################################################
            """, "legend: {W: {swell: 19, every: 6, first: 1}, b: {lee: bollard}, h: {lee: hut}}"));

        var outcome = game.Autoplay();

        Assert.Equal((null, 4, 0), (outcome.Failure, outcome.Stars, outcome.Damage));
    }

    [Fact]
    public void The_harbour_light_is_dark_until_its_switch_is_struck_then_lit_and_turning()
    {
        using var game = Walkthrough.Street("..S..Lw.........", "L: {harbour-light: light}, w: {switch: light}");
        var lit = game.Stage.Node.Find("Lens")!.Find("Lit")!;
        game.Play(0.5f);
        Assert.False(lit.ActiveInTree);

        game.WalkTo(3);
        game.Strike();
        Assert.True(game.IsSet("light"));
        Assert.True(lit.ActiveInTree);
        var rays = lit.Find("Rays")!;
        // Taken once the lamp is lit, so the second of play that follows must turn the rays.
        var turned = rays.LocalRotation;
        game.Play(1);
        Assert.NotEqual(turned, rays.LocalRotation);
    }
}
