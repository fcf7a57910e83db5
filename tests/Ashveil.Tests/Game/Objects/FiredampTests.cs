/*
 * Checks a pocket of gas that a shot sets alight. Both tests walk the hero to a chosen spot, wake
 * a pooled walker, hold K to fire, and then read whether the pocket is spent, whether event key 5
 * is set and who has lost health.
 */
namespace Ashveil.Tests;

public sealed class FiredampTests
{
    /// <summary>A roadway with one pocket of gas, from x 6 to 10, well ahead of the start.</summary>
    private const string Roadway = """
        ################################
        .S..........g...................
        ################################
        """;

    /// <summary>
    /// The pocket begins at the left edge of its column, index 12 or x = 6, and is four units long.
    /// </summary>
    private const string Legend = "legend: {g: {firedamp: 4, sets: 5}}";

    /// <summary>
    /// Standing at 4 he is outside the gas and must keep his health; at 7 he is in it and must lose
    /// some.
    /// </summary>
    [Theory]
    [InlineData(4f, false)]
    [InlineData(7f, true)]
    public void A_shot_that_reaches_the_gas_lights_it_which_burns_the_dead_in_it_and_throws_only_a_hero_in_it(
        float stand, bool thrown)
    {
        using var game = new Walkthrough(StageGame.Drawn(Roadway, Legend));
        var pocket = game.All<Firedamp>().Single();
        game.WalkTo(stand);
        game.Play(0.3f);
        Assert.Equal(thrown, pocket.Holds(game.Hero));
        var walker = Wake(PoolManager.Instance.Show_ObjectPool_Go(Fight.Walker, pocket.Node.Position + 1.5f * Vector3.UnitX)!);
        var health = game.Hero.CurrentHp;

        game.Player.Hold(Key.K, 0.2f);
        game.Play(1);

        Assert.True(pocket.IsSpent);
        Assert.Equal(1, game.Manager.GetEventKey(5));
        Assert.True(walker.CurrentHp.GetInt() < walker.Hp.GetInt() || !walker.isLife());
        Assert.Equal(thrown, game.Hero.CurrentHp < health);
    }

    [Fact]
    public void A_shot_fired_away_from_the_gas_or_stopped_by_the_dead_before_it_leaves_it_be()
    {
        using var game = new Walkthrough(StageGame.Drawn(Roadway, Legend));
        var pocket = game.All<Firedamp>().Single();
        game.WalkTo(3);
        // At 4.5 the walker stands between the hero at 3 and the gas at 6.
        var before = Wake(PoolManager.Instance.Show_ObjectPool_Go(Fight.Walker, new Vector3(4.5f, 0, 0))!);
        game.Hero.SetNoDamage(true, 10);
        game.Player.Hold(Key.K, 0.2f);
        game.Play(0.5f);
        Assert.False(pocket.IsSpent);
        Assert.Equal(0, game.Manager.GetEventKey(5));
        // Shows that the shot was fired and struck the walker.
        Assert.True(before.CurrentHp.GetInt() < before.Hp.GetInt() || !before.isLife());
    }

    private static UnitZombie Wake(Node node)
    {
        var zombie = node.Get<UnitZombie>()!;
        zombie.MainStateChange(UNITACTION.idle);
        return zombie;
    }
}
