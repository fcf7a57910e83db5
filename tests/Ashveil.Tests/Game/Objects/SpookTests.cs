namespace Ashveil.Tests;

public sealed class SpookTests
{
    [Fact]
    public void A_painted_spook_springs_up_once_each_time_the_hero_passes_and_folds_down_behind_him()
    {
        using var game = Walkthrough.Street("..S.......g.....", "g: {spook: bat}");
        game.Play(0.5f);
        var board = game.Stage.Node.Find("Board")!;
        bool IsUp() => board.LocalScale.Y > 0.9f;
        Assert.False(IsUp());

        game.WalkTo(4.4f);
        game.PlayUntil(IsUp, seconds: 1);

        // Standing by it does not throw it up again: it folds down and stays down.
        game.PlayUntil(() => !IsUp(), seconds: 4);
        game.Play(2);
        Assert.False(IsUp());

        // Once he has gone off a little way, the next pass springs it again.
        game.WalkTo(1.2f);
        game.Play(0.3f);
        Assert.False(IsUp());
        game.WalkTo(4.4f);
        game.PlayUntil(IsUp, seconds: 1);
    }

    [Fact]
    public void A_real_one_lurches_out_of_the_boarding_as_its_spook_jerks_up_and_is_on_the_hero_within_a_second()
    {
        using var game = Walkthrough.Street(
            "..S.......g.1...", "g: [{spook: ghost}, {wave: [0], from: 1, reach: 1.2, show: zombie/lurch}]");
        game.Play(0.5f);
        var board = game.Stage.Node.Find("Board")!;
        Assert.Empty(game.Manager.ZombieList);

        game.WalkTo(4.4f);
        game.PlayUntil(() => game.Manager.ZombieList.Count == 1, seconds: 1);
        var zombie = game.Manager.ZombieList[0];

        // For the lunge out of the boarding, as the spook jerks up, no shot finds it; then it turns on the hero a
        // step away.
        Assert.Equal(UNITACTION.sleep, zombie.MainState);
        game.PlayUntil(() => board.LocalScale.Y > 0.9f, seconds: 0.5f);
        game.Play(0.5f);
        Assert.NotEqual(UNITACTION.sleep, zombie.MainState);
        Assert.InRange(zombie.GetDist(game.X), 0, 2.5f);
        game.PlayUntil(() => zombie.isAttack(), seconds: 3);
    }
}
