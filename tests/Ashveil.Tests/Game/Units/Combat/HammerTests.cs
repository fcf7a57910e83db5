/*
 * Checks who may be hammered, what the blow does and how it behaves when its victim dies first.
 * The first two tests swing through the button or its key and play on until the blow has landed,
 * while the last calls the hammer's effect directly.
 */
namespace Ashveil.Tests;

public class HammerTests
{
    [Fact]
    public void The_hammer_stuns_and_throws_back_a_zombie_that_is_open_to_it_and_ignores_another()
    {
        using var game = new Fight();
        var plain = game.Target(0.4f);
        // The button reports whether a swing began; with only a zombie that is not open to it in
        // reach, none does.
        Assert.False(game.Manager.btn_Hammer());
        plain.Node.Active = false;
        game.Play(1.1f);

        // This one stands behind the player, so the swing also has to turn him to the left.
        var open = game.Target(-0.4f, kind => kind with { OpenToHammer = true });
        game.Player.Press(Key.L);
        game.Play(0.8f);

        Assert.Equal(DIR.Left, game.Hero.Dir);
        Assert.True(open.isStun());
        // It began 0.4 away, so at least 0.4 of this distance is the throw.
        Assert.InRange(open.GetDist(game.Hero.UnitPos.X), 0.8f, 1);
        Assert.Equal(0, Fight.Lost(open));
        game.PlayUntil(() => !open.isStun(), seconds: 3);
    }

    [Fact]
    public void A_zombie_killed_during_the_swing_stays_dead()
    {
        using var game = new Fight();
        var zombie = game.Target(0.4f, kind => kind with { OpenToHammer = true });

        Assert.True(game.Manager.btn_Hammer());
        // The kill falls between the button and the blow, which must not turn the dead zombie into
        // a stunned one.
        zombie.DamageKill();
        game.Play(0.7f);

        Assert.Equal(UNITACTION.death, zombie.MainState);
        game.PlayUntil(() => !zombie.Node.Active, seconds: 2);
    }

    [Fact]
    public void A_lightning_hammer_strikes_six_times()
    {
        using var game = new Fight();
        var zombie = game.Target(1);

        game.Hero.HammerEtc(zombie, HAMMERTYPE.Light, new Qn_BicInt(7));
        // Four seconds leave room for all six strikes of 7, making 42; a seventh in that time
        // would give 49.
        game.Play(4);

        Assert.Equal(6 * 7, Fight.Lost(zombie));
    }
}
