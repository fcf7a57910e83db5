/*
 * Checks a trench of live rails that strikes whoever touches it until its key is set. The daughter
 * crosses unhurt and throws the breaker, so the first and third tests depend on orders in the
 * legend that send her over while the hero stays off. The others cover the dead that walk into the
 * trench and the layouts that StageBuilder refuses.
 */
namespace Ashveil.Tests;

public sealed class LiveRailsTests
{
    // The daughter waits for the hero, follows him to the trench's end, goes over it alone to its breaker, and holds
    // there until she has thrown it.
    private const string Street = "S.................................h.......ooooLLLLLLb...........";

    /// <summary>
    /// The orders are marked for an npc, as they are the daughter's and not the hero's. Her goal of
    /// 26.8 lies past the trench and the breaker's column, so a change to the row's columns must
    /// move this number along with them.
    /// </summary>
    private const string Legend =
        "h: {human: daughter, show: \"humans on; human.idle idle; human.face Left; human.wait-near 12\"}, " +
        "L: {live-rails: cut}, " +
        "o: {order: \"human.face Right; human.go 26.8 0\", by: npc}, " +
        "b: [{breaker: cut}, {order: \"human.hold key=cut; human.face Left; 1 key cut\", by: npc}]";

    [Fact]
    public void Live_rails_throw_the_hero_back_off_them_hurt_until_the_daughter_goes_over_unhurt_and_throws_the_breaker()
    {
        using var game = Walkthrough.Street(Street, Legend);
        var (hero, rails, board) = (game.Hero, game.All<LiveRails>().Single(), game.All<BreakerBoard>().Single());
        var whole = hero.CurrentHp;
        game.WalkTo(12);
        // The daughter is looked up after the walk, when the hero has come near her post, and a
        // missing one fails here rather than at a later use.
        Assert.NotNull(Daughter());
        var daughter = Daughter()!;

        // Straight at the glowing rails: struck, thrown back the way he came, and never over them.
        game.HoldUntil(Key.D, () => hero.CurrentHp < whole, seconds: 6);
        game.Player.Hold(Key.D, 1.5f);
        Assert.True(game.X < rails.Area.Min.X + 0.3f, $"got to {game.X}");
        // With a full health of 100 he must be left with 70 to 95: hurt, yet far from dead, even
        // after holding on toward the rails for another 1.5 seconds.
        Assert.InRange(hero.CurrentHp, whole * 0.7f, whole * 0.95f);
        Assert.True(rails.IsLive);
        Assert.False(board.IsThrown);

        // She has come up behind him; at the trench's end she goes on over it, in her boots, unhurt.
        var herWhole = daughter.CurrentHp;
        // Plays at most 480 steps of a sixtieth, eight seconds in all. If the breaker is still not
        // thrown, the loop simply ends and the assertion below reports where both of them stand.
        for (var i = 0; i < 8 * 60 && !board.IsThrown; i++)
            game.Play(1 / 60f);
        Assert.True(board.IsThrown, $"she stands at {daughter.Node.Position.X}, the hero at {game.X}");
        Assert.Equal(herWhole, daughter.CurrentHp);
        Assert.True(daughter.Node.Position.X > rails.Area.Max.X, $"she stands at {daughter.Node.Position.X}");
        Assert.False(rails.IsLive);
        // IsLive is already false here; the glow is given a moment to follow before it is checked.
        game.Play(0.1f);
        Assert.False(rails.Live.ActiveInTree);

        // Dead, the trench is only floor.
        var before = hero.CurrentHp;
        game.WalkTo(rails.Area.Max.X + 0.6f);
        Assert.Equal(before, hero.CurrentHp);

        // Picks the active npc by the start of its node's name, and gives null while there is
        // none.
        static UnitNpc? Daughter() => World.FindAll<UnitNpc>()
            .FirstOrDefault(npc => npc.Node.Active && npc.Node.Name.StartsWith("Npc_002", StringComparison.Ordinal));
    }

    [Fact]
    public void The_dead_that_come_over_live_rails_are_struck_on_them_so_a_walker_dies_there_and_a_bruiser_comes_through()
    {
        using var game = Walkthrough.Street(
            ".S..LLLLLL.....v..z.............", "L: {live-rails: cut}, z: {zombie: 0, show: zombie/hunt}, v: {zombie: 2, show: zombie/hunt}");
        var rails = game.All<LiveRails>().Single();
        game.PlayUntil(() => game.Manager.ZombieList.Count == 2, seconds: 3);
        // The two are told apart by health, not by their order in the list: the weaker is the
        // walker, the stronger the bruiser.
        var (walker, bruiser) = (game.Manager.ZombieList.MinBy(zombie => zombie.CurrentHp.GetInt())!,
            game.Manager.ZombieList.MaxBy(zombie => zombie.CurrentHp.GetInt())!);
        var bruiserLives = bruiser.CurrentHp.GetInt();

        game.PlayUntil(() => !walker.isLife(), seconds: 15);
        Assert.InRange(walker.GetPosition_X(), rails.Area.Min.X, rails.Area.Max.X);
        // The dead come from the right, so a position left of the rails' node means that the
        // bruiser has waded well into the trench, hurt but alive.
        game.PlayUntil(() => bruiser.GetPosition_X() < rails.Node.Position.X, seconds: 15);
        Assert.True(bruiser.isLife());
        Assert.True(bruiser.CurrentHp.GetInt() < bruiserLives);
    }

    /// <summary>
    /// Autoplay given Gait.Lead may not lead the daughter, so it must win without the rare star:
    /// three stars in place of four. Damage of 0 in both cases shows that he never tried the live
    /// trench himself.
    /// </summary>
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
              L: {live-rails: spur}
              b:
                - {tripwire: at, by: npc}
                - {order: "human.hold key=spur", by: npc}
                - {on-key: at, show: 1 key spur}
              o: {order: "human.face Left; human.go 1.3 0", by: npc}
              h: {human: daughter, show: "humans on; human.idle idle; human.face Left; human.wait-near 12"}
            """));

        var outcome = leads ? game.Autoplay() : game.Autoplay(Gait.Lead);

        Assert.Equal((null, stars, 0), (outcome.Failure, outcome.Stars, outcome.Damage));
    }

    /// <summary>
    /// Three columns make a trench 1.5 wide, which a jump clears. The second trench is wide enough
    /// but names no key, so it could never be made dead.
    /// </summary>
    [Theory]
    [InlineData("S..LLL..........", "L: {live-rails: cut}", "wider than the widest jump")]
    [InlineData("S..LLLLLL.......", "L: live-rails", "the key that makes them dead")]
    public void Rails_that_a_jump_clears_or_that_nothing_can_make_dead_are_refused(string row, string legend, string cause)
    {
        using var world = new TestWorld();
        GameSetup.Register();
        var text = StageGame.Drawn($"{row}\n{new string('#', row.Length)}", $"legend: {{{legend}}}");
        var problem = Assert.Throws<ContentException>(() => StageBuilder.Build(
            StageFile.Read("Written", Yaml.Parse("stage", text)), new Node("Scene"))).Problem;
        Assert.Contains(cause, problem.Cause);
    }
}
