namespace Ashveil.Tests;

public sealed class BarricadeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_barricade_holds_the_hero_and_the_dead_apart_until_its_key_is_set_and_then_lets_both_through(
        bool bursts)
    {
        using var game = Walkthrough.Street(
            "..S.....B.....z.", $"B: {{barricade: open, burst: {(bursts ? "true" : "false")}}}, z: {{zombie: 0, show: zombie/hunt}}");
        var barricade = game.Stage.Node.GetAllBelow<Trigger_Wall>().Single().Node;
        var (body, debris) = (barricade.Find("Body")!, barricade.Find("Debris")!);
        var walker = game.Manager.ZombieList.Single();

        var whole = game.Hero.CurrentHp;

        game.Player.Hold(Key.D, 4);
        Assert.True(game.X < barricade.Position.X);
        Assert.True(walker.isLife() && walker.GetPosition_X() > barricade.Position.X);
        Assert.Equal(whole, game.Hero.CurrentHp);

        game.Manager.SetEventKey(game.KeyNumber("open"), 1);
        game.Play(1.5f);
        Assert.Equal((false, bursts), (body.Active, debris.Active));

        // The walker that waited at the barricade comes on through it at the hero; shot down, the way on is clear.
        game.PlayUntil(() => game.Hero.CurrentHp < whole, seconds: 4);
        game.ShootAll();
        game.WalkTo(barricade.Position.X + 2);
    }

    [Fact]
    public void The_autoplayer_holds_off_the_dead_at_a_barricade_until_its_people_have_hauled_it_back()
    {
        using var game = new StageGame(StageGame.Drawn("""
            ................................
            .S.......1..1........h.B........
            ################################
            """, """
            legend:
              h: [{tripwire: hold}, {wave: [0, 1, 0, 1], from: 1, key: hold, every: 1}]
              B: [{barricade: open}, {on-key: hold, show: 6 key open}]
            """));

        var outcome = game.Autoplay();

        // The way out lies beyond the barricade, which stands for the six seconds that its people take.
        Assert.Null(outcome.Failure);
        Assert.True(outcome.Seconds > 6, $"through in {outcome.Seconds} s");
    }
}
