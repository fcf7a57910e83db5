/*
 * Checks a blasting charge that works in a fixed cycle: a horn lights the fuse, the slate falls
 * when it has burnt down, and the cycle starts again. Burns, Blasts and SecondsClear take a time
 * as argument, so the first test can probe the cycle without playing it. The others stand the hero
 * or the dead on the mark as the play time passes the blast, or put the fuse out with a hammer
 * blow on its stake. The autoplayer has to cross a row of charges timed apart.
 */
namespace Ashveil.Tests;

public class ChargeTests
{
    /// <summary>
    /// These must agree with the numbers in Legend below, since the expected times are worked out
    /// from them.
    /// </summary>
    private const float First = 1, Every = 8, Fuse = 2;
    /// <summary>
    /// The slate first comes down at 1 + 2 = 3 seconds, and again every 8 seconds after that, at
    /// 11, 19 and so on.
    /// </summary>
    private const float Blows = First + Fuse;

    /// <summary>One charge a little ahead of the start, its fuse's stake on the near side.</summary>
    private const string Gallery = "S.......C.......";

    private const string Legend = "C: {charge: 1, first: 1, every: 8, fuse: 2}";

    [Theory]
    [InlineData(0, false, false, Blows)]
    [InlineData(First + 0.5f, true, false, Fuse - 0.5f)]
    [InlineData(Blows + 0.1f, false, true, 0)]
    [InlineData(Blows + Charge.Fall + 0.2f, false, false, Every - Charge.Fall - 0.2f)]
    [InlineData(Blows + Every + 0.2f, false, true, 0)]
    public void The_horn_lights_the_fuse_and_the_slate_comes_down_when_it_has_burnt_each_cycle(
        float time, bool burns, bool blasts, float secondsClear)
    {
        using var game = Walkthrough.Street(Gallery, Legend);
        var charge = game.All<Charge>().Single();

        Assert.Equal((burns, blasts), (charge.Burns(time), charge.Blasts(time)));
        Assert.Equal(secondsClear, charge.SecondsClear(time, charge.Middle), 0.01f);
        // The mark reaches more than 0.9 but less than 1.2 to the side, and only on its own floor:
        // the same spot one storey up is not covered.
        Assert.True(charge.Covers(charge.Middle + 0.9f, 0));
        Assert.False(charge.Covers(charge.Middle + 1.2f, 0));
        Assert.False(charge.Covers(charge.Middle, Terrain.HeightOf(1)));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1.5f, false)]
    public void The_slate_strikes_the_hero_on_the_mark_a_jump_or_not_and_spares_him_beside_it(float off, bool struck)
    {
        using var game = Walkthrough.Street(Gallery, Legend);
        var charge = game.All<Charge>().Single();
        game.WalkTo(charge.Middle + off);
        var whole = game.Hero.CurrentHp;

        // Stops 0.2 seconds before the slate, while the fuse still burns and does no harm, so that
        // the jump has him in the air as it comes down.
        game.PlayUntil(() => game.Manager.PlayTime > Blows - 0.2f);
        Assert.Equal(whole, game.Hero.CurrentHp);
        game.Player.Press(Key.Space);
        game.Play(Charge.Fall);

        Assert.Equal(struck, game.Hero.CurrentHp < whole);
    }

    [Fact]
    public void The_blast_kills_a_walker_on_the_mark_and_only_wounds_a_bruiser_there()
    {
        using var game = Walkthrough.Street(
            "S......zCb......", $"{Legend}, z: {{zombie: 0, show: zombie/feed}}, b: {{zombie: 2, show: zombie/feed}}");
        game.PlayUntil(() => game.Manager.ZombieList.Count == 2);
        var (walker, bruiser) = (game.Manager.ZombieList[0], game.Manager.ZombieList[1]);
        // The list's order is not relied on: whichever has more full health is taken to be the
        // bruiser.
        if (walker.Hp.GetInt() > bruiser.Hp.GetInt())
            (walker, bruiser) = (bruiser, walker);

        game.PlayUntil(() => game.Manager.PlayTime > Blows + Charge.Fall);

        Assert.False(walker.isLife());
        Assert.True(bruiser.isLife());
        Assert.True(bruiser.CurrentHp.GetInt() < bruiser.Hp.GetInt());
    }

    [Fact]
    public void A_hammer_blow_on_the_stake_of_a_burning_fuse_puts_it_out_for_good()
    {
        // The horn is put off to 4 seconds, which leaves time to walk to the stake and try a blow
        // before the fuse is lit.
        using var game = Walkthrough.Street(Gallery, "C: {charge: 1, first: 4, every: 8, fuse: 2}");
        var charge = game.All<Charge>().Single();
        game.WalkTo(charge.Stake.Node.Position.X - 0.3f);

        // Before the horn the stake takes no blow.
        game.Strike();
        Assert.False(charge.IsOut);

        game.PlayUntil(() => charge.Burns(game.Manager.PlayTime));
        game.Strike();
        Assert.True(charge.IsOut);
        game.WalkTo(charge.Middle);
        var whole = game.Hero.CurrentHp;
        // Nine seconds are longer than the cycle of eight, so a charge that was only delayed would
        // strike him on the mark within this wait.
        game.Play(Every + 1);
        Assert.Equal(whole, game.Hero.CurrentHp);
        Assert.False(charge.Burns(game.Manager.PlayTime));
    }

    [Fact]
    public void The_autoplayer_runs_a_row_of_charges_between_their_blasts_and_is_never_struck()
    {
        // The four horns sound together, but the fuses last 2, 3, 4 and 5 seconds, so the slates
        // fall from left to right at 3, 4, 5 and 6 seconds and every 10 seconds after.
        using var game = new StageGame(StageGame.Drawn("""
            ................................................
            .S....A..*..B.....C....*.D......R....*..........
            ################################################
            """, """
            legend:
              A: {charge: 1.1, first: 1, every: 10, fuse: 2}
              B: {charge: 1.1, first: 1, every: 10, fuse: 3}
              C: {charge: 1.1, first: 1, every: 10, fuse: 4}
              D: {charge: 1.1, first: 1, every: 10, fuse: 5}
            """));

        var outcome = game.Autoplay();

        Assert.Equal((null, 4, 0), (outcome.Failure, outcome.Stars, outcome.Damage));
    }
}
