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
}
