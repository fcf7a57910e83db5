/*
 * Checks beacons, which call the dead while they burn and the hero is near, and which a blow tips
 * over or, if cold, lights. Stages are drawn as text with a legend that sets reach, interval,
 * limits and tipping side. The usual course is to walk to 0.45 from the beacon, strike, and read
 * its state, its count of calls and the key named in the legend. Order matters, as one blow
 * changes what the next one does.
 */
namespace Ashveil.Tests;

public sealed class BeaconTests
{
    /// <summary>A burning beacon along the street, the hero well beyond its reach at the start.</summary>
    private const string Street = "S.......................B.......";

    /// <summary>
    /// Here most limits how many may be up at once, unlike calls in the cold beacon's legend, which
    /// limits the total.
    /// </summary>
    private const string Burning = "B: {beacon: out, reach: 3, every: 2, most: 2, dead: [0], tips: left}";

    /// <summary>The end of a wall-walk over the bailey, its beacon at the edge, a walker and a Bruiser below.</summary>
    private const string Walk = """
        .S.....B........
        --------........
        .......zb.......
        ################
        """;

    /// <summary>
    /// Both zombies are put in the feed state, which keeps them under the beacon until it falls.
    /// </summary>
    private const string Below = "B: {beacon: out}, z: {zombie: 0, show: zombie/feed}, b: {zombie: 2, show: zombie/feed}";

    [Fact]
    public void A_burning_beacon_calls_the_dead_only_while_the_hero_is_near_and_keeps_no_more_than_its_most_up()
    {
        using var game = Walkthrough.Street(Street, Burning);
        var beacon = game.All<Beacon>().Single();
        game.Play(6);
        Assert.Equal(0, beacon.Called);

        // 2.5 units is inside the reach of 3. The first call comes only after the warning time,
        // hence the wait of Warning and a little more.
        game.WalkTo(beacon.Node.Position.X - 2.5f);
        game.Play(Beacon.Warning + 0.3f);
        Assert.Equal(1, beacon.Called);

        // Two are up, and with neither put down the third never comes.
        game.Play(6);
        Assert.Equal(2, beacon.Called);
        Assert.Equal(2, game.Manager.ZombieList.Count(zombie => zombie.isLife()));
    }

    [Fact]
    public void A_blow_tips_a_burning_beacon_over_for_good_and_its_fire_takes_the_dead_under_it()
    {
        using var game = new Walkthrough(StageGame.Drawn(Walk, $"exit: false\nlegend: {{{Below}}}"));
        var beacon = game.All<Beacon>().Single();
        game.PlayUntil(() => game.Manager.ZombieList.Count == 2);
        var (walker, bruiser) = (game.Manager.ZombieList[0], game.Manager.ZombieList[1]);
        // The order in the list is not taken for granted: the one with less health is the walker.
        if (walker.Hp.GetInt() > bruiser.Hp.GetInt())
            (walker, bruiser) = (bruiser, walker);

        game.WalkTo(beacon.Node.Position.X - 0.45f);
        game.Strike();

        Assert.True(beacon.IsTipped);
        Assert.False(beacon.Burns);
        Assert.True(game.IsSet("out"));
        Assert.False(walker.isLife());
        Assert.True(bruiser.isLife());
        // The fire does a limited amount of damage, enough for the walker but not for the Bruiser,
        // which must still have lost some health.
        Assert.True(bruiser.CurrentHp.GetInt() < bruiser.Hp.GetInt());

        // Tipped, it takes no more blows and calls nobody.
        var calls = beacon.Called;
        game.Strike();
        // Two default intervals pass, as this legend sets none of its own; a beacon still calling
        // would have raised the count by then.
        game.Play(Beacon.DefaultEvery * 2);
        Assert.True(game.IsSet("out"));
        Assert.Equal(calls, beacon.Called);
    }

    [Theory]
    [InlineData("right", true)]
    [InlineData("left", false)]
    public void The_fire_falls_on_the_side_that_the_beacon_tips_to(string side, bool burnt)
    {
        // The walker stands two columns to the right of the beacon and one level down, so only a
        // beacon tipping right drops its fire there.
        const string edge = """
            .......B.S......
            .......---------
            .........z......
            ################
            """;
        using var game = new Walkthrough(StageGame.Drawn(edge,
            $"exit: false\nlegend: {{B: {{beacon: out, tips: {side}}}, z: {{zombie: 0, show: zombie/feed}}}}"));
        var beacon = game.All<Beacon>().Single();
        game.PlayUntil(() => game.Manager.ZombieList.Count == 1);
        var walker = game.Manager.ZombieList[0];

        game.WalkTo(beacon.Node.Position.X + 0.45f);
        game.Strike();

        Assert.True(beacon.IsTipped);
        Assert.Equal(burnt, !walker.isLife());
    }

    [Fact]
    public void A_cold_beacon_calls_nobody_until_a_blow_lights_it_and_then_burns_and_calls_as_many_as_it_has()
    {
        using var game = Walkthrough.Street(Street, "B: {beacon: lit, cold: true, reach: 3, every: 2, calls: 2, tips: left}");
        var beacon = game.All<Beacon>().Single();
        game.WalkTo(beacon.Node.Position.X - 0.45f);
        // The hero stands well within reach for three whole intervals, so the silence is due to
        // the beacon being cold and not to distance or time.
        game.Play(6);
        Assert.False(beacon.Burns);
        Assert.Equal(0, beacon.Called);

        game.Strike();
        Assert.True(game.IsSet("lit"));
        Assert.True(beacon.Burns);

        // A second blow neither tips it nor puts it out.
        game.Strike();
        Assert.True(game.IsSet("lit"));
        Assert.True(beacon.Burns);
        Assert.False(beacon.IsTipped);
        // The second strike has already used up some time since the lighting, so waiting Warning
        // alone is enough for the first call.
        game.Play(Beacon.Warning);
        Assert.True(beacon.Called > 0);

        // With room for three up at once, its two are all that come.
        game.Play(8);
        Assert.Equal(2, beacon.Called);
        Assert.True(beacon.Burns);
    }

    [Fact]
    public void A_beacon_that_would_call_faster_than_a_player_can_answer_is_refused()
    {
        // An interval of 1 is refused while the stage is built, and the message must name the
        // setting so that the stage's author can find it.
        var problem = StageGame.BuildProblem(StageGame.Drawn("S...B...........\n################",
            "legend: {B: {beacon: out, every: 1}}"));
        Assert.Contains("every", problem);
    }
}
