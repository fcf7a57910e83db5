namespace Ashveil.Tests;

public sealed class TramTests
{
    /// <summary>
    /// A car four long standing on the street as play begins, its line running over a trench that no jump crosses to a
    /// stop beyond it, whose section switch stands ahead on the far street, then on to the end of the line.
    /// </summary>
    private const string Line = """
        ................................................................
        .S...TTTTTTTT........................z.....k....................
        ######################......####################################
        """;

    private static string Legend(string more = "") =>
        $"exit: false\nlegend: {{T: {{tram: 24, stops: [[14, ahead]]{more}}}, k: {{switch: ahead}}, z: none}}";

    private static Walkthrough Board(string map = Line, string more = "")
    {
        var game = new Walkthrough(StageGame.Drawn(map, Legend(more)));
        var tram = game.All<Tram>().Single();
        game.WalkTo(tram.Rear + 1.5f);
        return game;
    }

    [Fact]
    public void The_car_carries_the_hero_over_the_trench_to_its_stop_and_waits_there_for_the_switch()
    {
        using var game = Board();
        var tram = game.All<Tram>().Single();
        var aboard = game.X - tram.Rear;
        Assert.Equal(Tram.FloorHeight, game.Y, 0.02f);

        game.PlayUntil(() => tram.RestsAt(1), seconds: 14 / Tram.DefaultSpeed + 4);
        Assert.Equal(tram.Stands[1], tram.Rear);
        Assert.Equal(tram.Rear + aboard, game.X, 0.05f);
        Assert.Equal(Tram.FloorHeight, game.Y, 0.02f);

        game.Play(3);
        Assert.True(tram.RestsAt(1));

        game.WalkTo(game.All<Trigger_EventKey>().Single().Node.Position.X - 0.4f);
        game.Strike();
        Assert.True(game.IsSet("ahead"));
        game.Play(2);
        Assert.True(tram.RestsAt(1), "The car went on without the hero");

        game.WalkTo(tram.Front - 0.3f);
        game.PlayUntil(() => tram.IsDone, seconds: 10 / Tram.DefaultSpeed + 4);
        Assert.Equal(tram.Stands[^1], tram.Rear);
    }

    [Fact]
    public void The_driver_pulls_up_where_the_hero_leaves_the_car_and_goes_on_when_he_is_back_aboard()
    {
        using var game = Board();
        var tram = game.All<Tram>().Single();
        game.PlayUntil(() => tram.Rear > tram.Stands[0] + 2, seconds: 5);

        // Off the back onto the street, short of the trench.
        game.HoldUntil(Key.A, () => !tram.Carries(game.Hero) && game.Hero.MainState is UNITACTION.idle or UNITACTION.run);
        var stopped = tram.Rear;
        Assert.Equal(0, tram.Velocity);
        game.Play(2);
        Assert.Equal(stopped, tram.Rear);
        Assert.Equal(0, game.Y, 0.02f);

        game.WalkTo(tram.Rear + 1.5f);
        game.PlayUntil(() => tram.RestsAt(1), seconds: 14 / Tram.DefaultSpeed + 4);
    }

    [Fact]
    public void Without_the_current_the_car_stands_whoever_is_aboard()
    {
        using var game = Board(more: ", key: power");
        var tram = game.All<Tram>().Single();
        game.Play(4);
        Assert.Equal(tram.Stands[0], tram.Rear);

        game.Manager.SetEventKey(game.KeyNumber("power"), 1);
        game.PlayUntil(() => tram.Rear > tram.Stands[0], seconds: 1);
    }

    [Fact]
    public void Running_it_runs_down_the_dead_in_its_way_on_the_street()
    {
        var map = Line.Replace(".S...TTTTTTTT.....", ".S...TTTTTTTT..zz.");
        using var game = new Walkthrough(StageGame.Drawn(map,
            Legend().Replace("z: none", "z: {zombie: 0, show: zombie/feed}")));
        var tram = game.All<Tram>().Single();
        var ahead = () => game.Manager.ZombieList.Where(zombie => zombie.Node.Position.X < 10).ToList();
        game.PlayUntil(() => ahead().Count == 2);
        var inTheWay = ahead();
        game.WalkTo(tram.Rear + 1.2f);
        game.PlayUntil(() => tram.RestsAt(1), seconds: 14 / Tram.DefaultSpeed + 4);

        Assert.All(inTheWay, zombie => Assert.False(zombie.isLife()));
    }

    /// <summary>
    /// A car standing dead under an office whose floor meets its roof, its feeder switch ahead, and its line over a
    /// trench to the end: the rare star is in the office, the normal ones on the way.
    /// </summary>
    [Fact]
    public void The_autoplayer_walks_the_roof_into_the_office_then_throws_the_switch_and_rides_over_the_trench()
    {
        using var game = new StageGame(StageGame.Drawn("""
            ..R.............................................................
            #########.......................................................
            ########TTTTTTTTTT.S*.k.........................*.......*....E..
            ##########################......################################
            """, "legend: {T: {tram: 13, key: power}, k: {switch: power}}"));

        var outcome = game.Autoplay(120);

        Assert.Null(outcome.Failure);
        Assert.Equal(4, outcome.Stars);
        Assert.True(game.Stage.Node.GetAllBelow<Tram>().Single().IsDone);
    }
}
