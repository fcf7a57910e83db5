/*
 * Opens a vault by its event key and follows which of the dead it lures, where they end up and
 * what breaks the lure. Both tests share one street and pick out the zombies by place and
 * invincibility.
 */
namespace Ashveil.Tests;

public class VaultTests
{
    private const string Crypt = "S.V.......q.z..z";
    /// <summary>
    /// At half a unit a column the vault stands near 1.25, so a reach of 6 ends near 7.25: the z
    /// near 6.25 is called, the one near 7.75 is not.
    /// </summary>
    private const string Legend = "V: {vault: file, reach: 6}, q: {zombie: 12}";

    [Fact]
    public void An_open_vault_calls_the_dead_of_its_reach_and_takes_the_mourners_down_into_it()
    {
        using var game = Walkthrough.Street(Crypt, Legend);
        game.Play(0.5f);
        var mourner = game.Manager.ZombieList.Single(zombie => zombie.bInvincibility);
        var (near, far) = (ByX(game, 5.25f), ByX(game, 7.75f));
        Assert.False(mourner.IsLured || near.IsLured);

        game.Manager.SetEventKey(game.KeyNumber("file"), 1);
        game.Play(0.2f);
        Assert.True(mourner.IsLured && near.IsLured);
        Assert.False(far.IsLured);

        // The others turn on the living at the mouth; the mourner goes down the steps and is gone.
        game.PlayUntil(() => !near.IsLured, seconds: 10);
        Assert.True(near.isLife());
        Assert.InRange(near.GetPosition_X(), 0.8f, 1.7f);
        game.PlayUntil(() => !mourner.Node.ActiveInTree, seconds: 14);
        // Its node is switched off while it still counts as living, so it left by the steps and
        // was not killed.
        Assert.True(mourner.isLife());
    }

    [Fact]
    public void One_that_a_shot_turns_on_the_way_is_not_called_back()
    {
        using var game = Walkthrough.Street(Crypt, Legend);
        game.Play(0.5f);
        var near = ByX(game, 5.25f);
        game.Manager.SetEventKey(game.KeyNumber("file"), 1);
        game.Play(0.2f);
        Walkthrough.ShootUntil(game, () => !near.IsLured);
        game.Play(1);
        Assert.False(near.IsLured);
    }

    /// <summary>
    /// Skips the invincible mourner, so asking for 5.25 gives the nearest of the others.
    /// </summary>
    private static UnitZombie ByX(Walkthrough game, float x) =>
        game.Manager.ZombieList.Where(zombie => !zombie.bInvincibility).MinBy(zombie => zombie.GetDist(x))!;
}
