/*
 * Plays short drawn streets to check a turbine's phases: still, warning, running. The first test
 * switches it by a blow on a lever and follows the hero through each phase; the second sets the
 * event key directly and watches two of the dead meet the wheel.
 */
namespace Ashveil.Tests;

public sealed class TurbineTests
{
    [Fact]
    public void A_turbine_stands_still_until_its_key_warns_for_a_moment_then_its_wheel_throws_the_hero_off_and_lights_up()
    {
        using var game = Walkthrough.Street("..S.L.....YYYY..", "L: {switch: go}, Y: {turbine: go}");
        var (hero, turbine) = (game.Hero, game.All<Turbine>().Single());
        var (lit, beacon) = (turbine.Node.Find("Lit")!, turbine.Node.Find("Beacon")!);
        var whole = hero.CurrentHp;

        // Still, its wheel is only in the way: the hero walks through the slot unhurt.
        game.WalkTo(turbine.Node.Position.X);
        game.Play(1);
        Assert.Equal(whole, hero.CurrentHp);
        Assert.False(lit.ActiveInTree || beacon.ActiveInTree);

        game.WalkTo(2.3f);
        game.PlayUntil(() => !hero.bHammer);
        // Pressed directly because Strike plays on for 1.1 seconds, which could run past the
        // warning that the next line has to catch.
        game.Player.Press(Key.L);
        game.PlayUntil(() => turbine.IsWarning, seconds: 1);
        Assert.True(beacon.ActiveInTree);
        Assert.False(lit.ActiveInTree);

        game.PlayUntil(() => turbine.Runs, seconds: Turbine.Warning + 0.1f);
        Assert.True(lit.ActiveInTree);
        Assert.True(lit.Find("Pool")!.Get<PixelLightPos>()!.Enabled);
        Assert.Equal(whole, hero.CurrentHp);

        game.HoldUntil(Key.D, () => hero.CurrentHp < whole, seconds: 3);
        Assert.True(hero.bDamageFly || hero.IsDazed);
        // One throw may cost less than a fifth of the hero's health, so the wheel hurts without
        // killing.
        Assert.True(hero.CurrentHp > whole * 0.8f);
    }

    [Fact]
    public void The_dead_that_come_at_the_hero_through_a_running_wheel_are_torn_on_it_and_a_tough_one_thrown_back()
    {
        using var game = Walkthrough.Street(
            ".S.YYYY.....v..z", "Y: {turbine: go}, z: {zombie: 0, show: zombie/hunt}, v: {zombie: 2, show: zombie/hunt}");
        var turbine = game.All<Turbine>().Single();
        game.Manager.SetEventKey(game.KeyNumber("go"), 1);
        // Both must have appeared before they are told apart by health, or the least and the
        // greatest could be the same zombie.
        game.PlayUntil(() => turbine.Runs && game.Manager.ZombieList.Count == 2, seconds: 3);
        var (walker, bruiser) = (game.Manager.ZombieList.MinBy(zombie => zombie.CurrentHp.GetInt())!,
            game.Manager.ZombieList.MaxBy(zombie => zombie.CurrentHp.GetInt())!);
        var bruiserLives = bruiser.CurrentHp.GetInt();

        // A plain zombie does not get through; a bruiser is thrown back off it, hurt, each time it comes on.
        game.PlayUntil(() => !walker.isLife(), seconds: 15);
        // Dying to the right of the wheel's left reach shows that the walker never came out on the
        // hero's side.
        Assert.True(walker.GetPosition_X() > turbine.Node.Position.X - Turbine.Reach);
        game.PlayUntil(() => bruiser.CurrentHp.GetInt() < bruiserLives, seconds: 10);
        // Half a second lets the throw play out before the bruiser's place is judged.
        game.Play(0.5f);
        Assert.True(bruiser.GetPosition_X() > turbine.Node.Position.X);
    }
}
