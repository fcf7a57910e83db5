namespace Ashveil.Tests;

public sealed class LiveRailTests
{
    [Fact]
    public void A_switch_throws_its_circuit_off_one_rail_that_strikes_and_throws_the_hero_and_onto_its_twin()
    {
        using var game = Walkthrough.Street(
            "..S.k..AAAAA....BBBBB...........", "k: {switch: go}, A: {live-rail: go, off: true}, B: {live-rail: go}");
        var (hero, rails) = (game.Hero, game.All<LiveRail>());
        var (near, far) = (rails[0], rails[1]);
        game.Play(0.2f);
        Assert.Equal((true, false), (near.IsLive, far.IsLive));
        Assert.Equal((true, false), (near.Lit.ActiveInTree, far.Lit.ActiveInTree));

        // Onto the live copper: one strike takes a quarter of his health and throws him off toward the nearer end.
        var whole = hero.CurrentHp;
        game.HoldUntil(Key.D, () => hero.CurrentHp < whole, seconds: 4);
        Assert.True(hero.bDamageFly || hero.IsDazed);
        Assert.InRange(whole - hero.CurrentHp, whole * 0.2f, whole * 0.3f);
        game.PlayUntil(() => !hero.bDamageFly && !hero.IsDazed && hero.MainState != UNITACTION.jump, seconds: 4);
        Assert.True(game.X < near.Area.Min.X, $"left on the copper at {game.X}");

        // The switch throws the power off it and onto the far stretch, where it was dead: now that one strikes.
        game.WalkTo(2.3f);
        game.Strike();
        Assert.Equal((false, true), (near.IsLive, far.IsLive));
        Assert.Equal((false, true), (near.Lit.ActiveInTree, far.Lit.ActiveInTree));
        var hurt = hero.CurrentHp;
        game.WalkTo(near.Area.Max.X + 0.3f);
        Assert.Equal(hurt, hero.CurrentHp);
        game.HoldUntil(Key.D, () => hero.CurrentHp < hurt, seconds: 4);
        Assert.True(game.X > near.Area.Max.X && game.X < far.Area.Max.X + 1, $"struck at {game.X}");

        // Thrown back, the near stretch is live again and the far one dead.
        game.PlayUntil(() => !hero.bDamageFly && !hero.IsDazed, seconds: 4);
        game.WalkTo(2.3f);
        game.Strike();
        Assert.Equal((true, false), (near.IsLive, far.IsLive));
    }

    /// <summary>
    /// A player who only holds the move key walks onto the copper, whether in a jump's reach of its far end or not:
    /// each strike must throw him clear of it, back to the side he came from, and strike him once for that step.
    /// </summary>
    [Theory]
    [InlineData("A: {live-rail: on, off: true, trench: true}", "..S.....AAAA....................", Key.D, false)]
    [InlineData("A: {live-rail: on, off: true}", "..S.....AAAAA...................", Key.D, false)]
    [InlineData("A: {live-rail: on, off: true, trench: true}", "....................AAAA.....S..", Key.A, false)]
    [InlineData("A: {live-rail: on, off: true}", "..S.....AAAAAAAAA...............", Key.D, true)]
    [InlineData("A: {live-rail: on, off: true, trench: true}", "..S.....AAAA....................", Key.D, true)]
    [InlineData("A: {live-rail: on, off: true, trench: true}", "...............AAAA.....S.......", Key.A, true)]
    public void Holding_the_move_key_onto_live_copper_is_thrown_clear_back_the_way_he_came_at_every_strike(
        string legend, string row, Key move, bool leap)
    {
        using var game = Walkthrough.Street(row, legend);
        var (hero, rail) = (game.Hero, game.All<LiveRail>().Single());
        var start = game.X;
        game.Play(0.2f);
        var (strikes, last) = (new List<float>(), hero.CurrentHp);
        var landings = new List<float>();
        var wasDown = false;
        Input.Feed.SetKey(move, true);
        for (var frame = 0; frame < 8 * Clock.FramesPerSecond; frame++)
        {
            // A leap from just short of the copper comes down on it past its middle, its far end the nearer one.
            var short_ = start < rail.Node.Position.X ? rail.Area.Min.X - game.X : game.X - rail.Area.Max.X;
            Input.Feed.SetKey(Key.Space, leap && strikes.Count == 0 && short_ is > 0 and < 0.1f);
            game.Step();
            if (hero.CurrentHp < last)
                strikes.Add(game.X);
            last = hero.CurrentHp;
            var down = hero.bDamageFly || hero.IsDazed;
            if (wasDown && !down)
                landings.Add(game.X);
            wasDown = down;
        }
        Input.Feed.SetKey(move, false);

        Assert.NotEmpty(strikes);
        // Each landing after a strike is off the copper, on the side he came from.
        Assert.Equal(strikes.Count, landings.Count + (wasDown ? 1 : 0));
        foreach (var x in landings)
            Assert.True(start < rail.Node.Position.X ? x < rail.Area.Min.X : x > rail.Area.Max.X,
                $"landed at {x}, the copper from {rail.Area.Min.X} to {rail.Area.Max.X}; strikes at {string.Join(", ", strikes)}");
        // And never twice for one step: strikes come no closer than a throw, a rise and a walk back.
        for (var i = 1; i < strikes.Count; i++)
            Assert.True(landings.Count >= i, $"struck again at {strikes[i]} before he was up from the strike at {strikes[i - 1]}");
    }

    [Fact]
    public void The_dead_that_come_over_live_copper_die_on_it_and_a_heavy_one_only_after_several_strikes()
    {
        using var game = Walkthrough.Street(
            ".S......AAAAA.....z.....v.......",
            "A: {live-rail: on, off: true}, z: {zombie: 0, show: zombie/hunt}, v: {zombie: 2, show: zombie/hunt}");
        var rail = game.All<LiveRail>().Single();
        game.PlayUntil(() => game.Manager.ZombieList.Count(zombie => zombie.isLife()) == 2, seconds: 3);
        var (walker, bruiser) = (game.Manager.ZombieList.MinBy(zombie => zombie.CurrentHp.GetInt())!,
            game.Manager.ZombieList.MaxBy(zombie => zombie.CurrentHp.GetInt())!);

        // A plain zombie dies at its first strike, where it steps onto the copper.
        game.PlayUntil(() => !walker.isLife(), seconds: 15);
        Assert.InRange(walker.GetPosition_X(), rail.Area.Min.X - 0.3f, rail.Area.Max.X + 0.3f);

        // A bruiser is struck again and again as it wades on, and dies before it is over.
        var lives = bruiser.CurrentHp.GetInt();
        game.PlayUntil(() => bruiser.CurrentHp.GetInt() < lives, seconds: 15);
        game.PlayUntil(() => !bruiser.isLife(), seconds: 6);
        Assert.True(bruiser.GetPosition_X() > rail.Area.Min.X, $"got over to {bruiser.GetPosition_X()}");
    }

    /// <summary>
    /// The test bench's circuit: its first switch kills the way's copper and makes the gallery's live in front of the
    /// rare star; the second, past the way's copper, throws it back for the star, and over again to go on.
    /// </summary>
    private const string Bench = """
        ................................................
        ............EEEEE.R|............................
        .........-H---------............................
        .S..kFFFFFH..k.GGGGG...*..*..*..................
        ################################################
        """;

    private const string BenchLegend = """
        legend:
          k: {switch: c}
          F: {live-rail: c, off: true}
          G: {live-rail: c, off: true}
          E: {live-rail: c}
          R: {rare-star: }
        """;

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 3)]
    public void The_autoplayer_throws_a_circuit_back_for_the_star_behind_its_copper_only_when_he_may(bool denied, int stars)
    {
        using var game = new StageGame(StageGame.Drawn(Bench, BenchLegend));

        var outcome = denied ? game.Autoplay(Gait.Throw) : game.Autoplay();

        // Unhurt: no way of his ever led over live copper. The star's throw back leaves the way's copper live, so a
        // win shows that he came down and threw it over again.
        Assert.Equal((null, stars, 0), (outcome.Failure, outcome.Stars, outcome.Damage));
    }
}
