/*
 * Checks what sets off an open powder keg and whom the blast hurts. The tests place a walker from
 * the pool, wake it, and hold the attack key so that the hero fires. The signs of a blast are the
 * keg's IsSpent, the event key that the legend tells it to set, and the health of those nearby.
 * Kegs also light one another, so the last test checks both the reach and the delay of the chain.
 */
namespace Ashveil.Tests;

public sealed class CellarPowderTests
{
    /// <summary>A cellar floor with one open keg at x 6.25, well ahead of the start.</summary>
    private const string Cellar = """
        ################################
        .S..........O...................
        ################################
        """;

    /// <summary>
    /// A keg that blows sets event key 5 to 1, so a stage can react to it; the tests read the key
    /// beside IsSpent.
    /// </summary>
    private const string Legend = "exit: false\nlegend: {O: {powder: , sets: 5}}";

    [Theory]
    [InlineData(3f, 7.5f, true, true, false)] // from well back, past the keg at one of the dead beyond it
    [InlineData(2f, 6f, true, true, false)] // into one of the dead who stands at it
    [InlineData(2f, 4.2f, true, false, false)] // the dead well short of it take the shot
    [InlineData(1f, 7.5f, false, false, false)] // the keg lies beyond the gun's range
    [InlineData(5.2f, 7.5f, true, true, true)] // fired from beside it: a careless shot
    public void A_shot_that_reaches_a_keg_blows_it_at_once_throwing_only_a_hero_who_stands_close(
        float stand, float deadAt, bool struck, bool blows, bool thrown)
    {
        using var game = new Walkthrough(StageGame.Drawn(Cellar, Legend));
        var keg = game.All<CellarPowder>().Single();
        game.WalkTo(stand);
        game.Play(0.3f);
        var walker = Wake(PoolManager.Instance.Show_ObjectPool_Go(Fight.Walker, new Vector3(deadAt, 0, 0))!);
        var health = game.Hero.CurrentHp;

        game.Player.Hold(Key.K, 0.2f);
        game.Play(0.4f);

        Assert.Equal(blows, keg.IsSpent);
        Assert.Equal(blows ? 1 : 0, game.Manager.GetEventKey(5));
        // Either sign will do, since a walker that was killed need not still show reduced health.
        // Where the keg blows he must be dead, as checked below.
        Assert.Equal(struck, walker.CurrentHp.GetInt() < walker.Hp.GetInt() || !walker.isLife());
        Assert.Equal(thrown, game.Hero.CurrentHp < health);
        if (blows)
            Assert.False(walker.isLife());
    }

    [Fact]
    public void A_hammer_at_work_beside_a_keg_leaves_it_be()
    {
        const string crateAtKeg = """
            ################################
            .S..........OX..................
            ################################
            """;
        using var game = new Walkthrough(StageGame.Drawn(crateAtKeg, "exit: false\nlegend: {O: {powder: , sets: 5}, X: crate}"));
        var keg = game.All<CellarPowder>().Single();
        var crate = game.All<LifeObj>().Single();

        Assert.InRange(game.Break(crate), 1, 9);
        // This shows that the hero is within the keg's reach, so it was spared because hammer
        // blows do not light it and not because he stood too far off.
        Assert.True(keg.Threatens(game.Hero));
        game.Play(1);

        Assert.False(keg.IsSpent);
        Assert.Equal(0, game.Manager.GetEventKey(5));
    }

    [Fact]
    public void A_shot_fired_away_from_the_keg_or_under_it_on_the_floor_below_leaves_it_be()
    {
        const string twoFloors = """
            ....................O...........
            ......##########################
            .S..............................
            ################################
            """;
        // The block closes the first game before the second is built, as both take their walkers
        // from PoolManager.Instance.
        using (var game = new Walkthrough(StageGame.Drawn(Cellar, Legend)))
        {
            var keg = game.All<CellarPowder>().Single();
            game.Hero.SetNoDamage(true, 10);
            // He walks past the keg and has the walker ahead of him, so the keg is at his back
            // when he fires; the protection set above keeps him unharmed meanwhile.
            game.WalkTo(keg.X + 0.9f);
            Wake(PoolManager.Instance.Show_ObjectPool_Go(Fight.Walker, new Vector3(keg.X + 3.5f, 0, 0))!);
            game.Player.Hold(Key.K, 0.6f);
            game.Play(0.3f);
            Assert.False(keg.IsSpent);
        }

        using var under = new Walkthrough(StageGame.Drawn(twoFloors, Legend));
        var above = under.All<CellarPowder>().Single();
        under.WalkTo(2);
        Wake(PoolManager.Instance.Show_ObjectPool_Go(Fight.Walker, new Vector3(above.X + 2, 0, 0))!);
        under.Player.Hold(Key.K, 0.6f);
        under.Play(0.3f);
        Assert.False(above.IsSpent);
        Assert.Equal(0, under.Manager.GetEventKey(5));
    }

    [Fact]
    public void A_blast_sets_off_the_kegs_within_its_reach_a_moment_later_and_no_others()
    {
        const string row = """
            ################################
            .S..........O...O.......O.......
            ################################
            """;
        using var game = new Walkthrough(StageGame.Drawn(row, "exit: false\nlegend: {O: powder}"));
        // The kegs stand at 6.25, 8.25 and 12.25: a gap of 2 is within the blast's reach and a gap
        // of 4 is not.
        var kegs = game.All<CellarPowder>();
        game.WalkTo(3);
        Wake(PoolManager.Instance.Show_ObjectPool_Go(Fight.Walker, new Vector3(kegs[0].X + 0.5f, 0, 0))!);

        game.HoldUntil(Key.K, () => kegs[0].IsSpent, seconds: 1);
        // The second keg is already spent in the frame in which the first blows, though its body
        // still stands. IsSpent therefore means that a keg is set off, and the body goes only
        // after ChainDelay.
        Assert.Equal([true, true, false], kegs.Select(keg => keg.IsSpent));
        Assert.True(kegs[1].Body.Active);
        game.Play(CellarPowder.ChainDelay + 0.1f);
        Assert.False(kegs[1].Body.Active);
        game.Play(2);
        Assert.False(kegs[2].IsSpent);
    }

    /// <summary>
    /// Puts a pooled walker into its idle state and returns it, so that it takes part in the fight;
    /// the node must carry a UnitZombie.
    /// </summary>
    private static UnitZombie Wake(Node node)
    {
        var zombie = node.Get<UnitZombie>()!;
        zombie.MainStateChange(UNITACTION.idle);
        return zombie;
    }
}
