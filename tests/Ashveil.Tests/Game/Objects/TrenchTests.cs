namespace Ashveil.Tests;

public sealed class TrenchTests
{
    // The daughter waits for the hero, follows him to the trench's end, goes over it alone to its breaker, and holds
    // there until she has thrown it.
    private const string Street = "S.................................h.......ooooLLLLLLb...........";

    private const string Legend =
        "h: {human: daughter, show: \"humans on; human.idle idle; human.face Left; human.wait-near 12\"}, " +
        "L: {live-rail: cut, off: true, trench: true}, " +
        "o: {order: \"human.face Right; human.go 26.8 0\", by: npc}, " +
        "b: [{breaker: cut}, {order: \"human.hold key=cut; human.face Left; 1 key cut\", by: npc}]";

    [Fact]
    public void A_live_trench_throws_the_hero_back_hurt_until_the_daughter_goes_over_unhurt_and_throws_its_breaker_for_good()
    {
        using var game = Walkthrough.Street(Street, Legend);
        var (hero, rails, board) = (game.Hero, game.All<LiveRail>().Single(), game.All<BreakerBoard>().Single());
        var whole = hero.CurrentHp;
        game.WalkTo(12);
        Assert.NotNull(Daughter());
        var daughter = Daughter()!;

        // Straight at the live copper: struck, thrown back the way he came, and never over it.
        game.HoldUntil(Key.D, () => hero.CurrentHp < whole, seconds: 6);
        game.Player.Hold(Key.D, 1.5f);
        Assert.True(game.X < rails.Area.Min.X + 0.3f, $"got to {game.X}");
        Assert.InRange(hero.CurrentHp, whole * 0.45f, whole * 0.8f);
        Assert.True(rails.IsLive);
        Assert.False(board.IsThrown);

        // She has come up behind him; at the trench's end she goes on over it, in her boots, unhurt.
        var herWhole = daughter.CurrentHp;
        for (var i = 0; i < 8 * 60 && !board.IsThrown; i++)
            game.Play(1 / 60f);
        Assert.True(board.IsThrown, $"she stands at {daughter.Node.Position.X}, the hero at {game.X}");
        Assert.Equal(herWhole, daughter.CurrentHp);
        Assert.True(daughter.Node.Position.X > rails.Area.Max.X, $"she stands at {daughter.Node.Position.X}");
        Assert.False(rails.IsLive);
        game.Play(0.1f);
        Assert.False(rails.Lit.ActiveInTree);

        // Dead, the trench is only floor, and stays so.
        var before = hero.CurrentHp;
        game.WalkTo(rails.Area.Max.X + 0.6f);
        game.Play(2);
        Assert.Equal(before, hero.CurrentHp);
        Assert.False(rails.IsLive);
    }

    private static UnitNpc? Daughter() => World.FindAll<UnitNpc>()
        .FirstOrDefault(npc => npc.Node.Active && npc.Node.Name.StartsWith("Npc_002", StringComparison.Ordinal));

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 3)]
    public void The_autoplayer_brings_the_daughter_back_to_a_live_trench_behind_him_for_the_star_past_it_and_never_touches_it(
        bool leads, int stars)
    {
        using var game = new StageGame(StageGame.Drawn("""
            ................................................................
            |.bRLLLLoooo..S.........*..........h.......*......*..........E..
            ################################################################
            """, """
            legend:
              L: {live-rail: spur, off: true, trench: true}
              b:
                - {breaker: spur}
                - {tripwire: at, by: npc}
                - {order: "human.hold key=spur", by: npc}
                - {on-key: at, show: 1 key spur}
              o: {order: "human.face Left; human.go 1.3 0", by: npc}
              h: {human: daughter, show: "humans on; human.idle idle; human.face Left; human.wait-near 12"}
            """));

        var outcome = leads ? game.Autoplay() : game.Autoplay(Gait.Lead);

        Assert.Equal((null, stars, 0), (outcome.Failure, outcome.Stars, outcome.Damage));
    }

    [Fact]
    public void When_the_daughter_dies_the_stage_is_lost_by_its_death_window_and_the_road_leaves_it_for_the_menu()
    {
        using var game = Walkthrough.Street(Street, Legend);
        game.WalkTo(24);
        game.Play(1);
        var daughter = Daughter()!;
        daughter.CurrentHp = 1;
        daughter.Damage(daughter.Def + 10, DIR.Left, true);
        game.PlayUntil(() => game.Manager.GetMode() == MENU.YouDie, seconds: 3);
        Assert.NotEqual(UNITACTION.death, game.Hero.MainState);
        // The second life is offered as after his own death, and given up, the failure panel says why it is lost.
        var death = game.Manager.sc_YouDie;
        game.Player.Click("Give up");
        game.PlayUntil(() => death.go_Win.ActiveInTree, seconds: 5);
        Assert.Equal(SystemText.EscortFell.Text(), death.Words.Node.Get<Label>()!.Text);

        // The road, which tries a lost stage again from the menu, finds its way out as after the hero's own death.
        new MenuRoad(game.Player, () => game.Step()).Leave();
        game.PlayUntil(() => Scenes.Current == SceneNames.Menu, seconds: 15);
    }
}
