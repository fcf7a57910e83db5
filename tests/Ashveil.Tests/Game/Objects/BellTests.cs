/*
 * Checks that a change of a bell's key lures the dead within reach to its frame, and that time or
 * a hit ends the lure. IsLured tells a called zombie from one that merely wanders.
 */
namespace Ashveil.Tests;

public class BellTests
{
    [Fact]
    public void A_rung_bell_calls_the_dead_to_its_frame_until_the_toll_dies_away_or_a_shot_turns_them()
    {
        using var game = Walkthrough.Street("S.......z....T..", "T: {bell: call, listening: 8}");
        var key = game.KeyNumber("call");
        game.Play(2);
        var zombie = game.Manager.ZombieList[0];
        Assert.InRange(zombie.GetPosition_X(), 4, 4.5f);
        Assert.False(zombie.IsLured);

        game.Manager.SetEventKey(key, 1);
        // The bell is in column 13, counted from 0, and columns are half a unit wide, so its
        // middle is at 13.5 * 0.5 = 6.75.
        game.PlayUntil(() => MathF.Abs(zombie.GetPosition_X() - 6.75f) < 0.35f, seconds: 6);
        game.Play(1);
        Assert.True(zombie.IsLured);
        Assert.InRange(zombie.GetPosition_X(), 6.3f, 7.2f);
        game.PlayUntil(() => !zombie.IsLured, seconds: 8);

        // Every change of the key tolls again, as each blow on its lever does; a hit ends the call at once.
        game.Manager.SetEventKey(key, 0);
        game.Play(0.1f);
        Assert.True(zombie.IsLured);
        Walkthrough.ShootUntil(game, () => !zombie.IsLured);
        Assert.True(zombie.isLife());
    }

    [Fact]
    public void The_bell_leaves_the_dead_beyond_its_reach_where_they_are()
    {
        // Bell and zombie are 14 columns apart, which is 7 units and well over the reach of 3.
        using var game = Walkthrough.Street("T.........S...z.", "T: {bell: call, reach: 3}");
        game.Play(2);
        var zombie = game.Manager.ZombieList[0];
        game.Manager.SetEventKey(game.KeyNumber("call"), 1);
        game.Play(1);
        Assert.False(zombie.IsLured);
    }
}
