/*
 * A retort bench works to a clock: a bell, a warning while its doors glow, then a flare that runs
 * from one end to the other, and nothing until the next period. The first tests ask the bench
 * directly where the flare is at a given time; the others play the street and check what it does
 * to the hero, the dead and a raider standing in its way. A second class checks the forms of a
 * bench that the stage builder must refuse.
 */
namespace Ashveil.Tests;

public class RetortTests
{
    // A bench from x 2 to 8, drawn every 10 s from the end that the test names; its first bell 4 s into play.
    private const string Row = "S...F...........................";
    /// <summary>
    /// Left and Right follow from Row and the width of 6: a column is half a unit, so the F in
    /// column 4, counted from 0, puts the left end at 2 and the right end at 8. Move the mark and
    /// these must move with it.
    /// </summary>
    private const float Left = 2, Right = 8, Bell = 4;

    private static string Legend(string from) => $"F: {{retort: 6, every: 10, first: {Bell}, from: {from}}}";

    // Seconds after the bell, a place along the bench, and whether the flare takes a body there and the seconds until
    // it next does.
    [Theory]
    [InlineData("left", 1, 2.05f, false, 0.5f)]
    [InlineData("left", 2, 3, true, 0)]
    [InlineData("left", 2, 6, false, 1.06f)]
    [InlineData("left", 5, 7, false, 8.46f)]
    [InlineData("right", 2, 7.5f, true, 0)]
    [InlineData("right", 2, 3, false, 1.46f)]
    [InlineData("right", 2, 9, false, 10)]
    public void After_the_bell_the_flare_runs_the_bench_from_the_end_it_is_worked_from_and_is_gone_until_the_next(
        string from, float after, float x, bool burns, float secondsClear)
    {
        using var game = Walkthrough.Street(Row, Legend(from));
        var bench = game.All<Retort>().Single();
        // The rows count from the first bell, so 2 s after it is 6 s into play.
        var time = Bell + after;

        Assert.Equal((Left, Right), (bench.Left, bench.Right));
        Assert.Equal(burns, bench.Burns(time, x));
        // From the left, x 7 lies five units along. 2 s after the bell the flare would be 1.46 s
        // away, as it is for x 3 from the right; at 5 s it has passed, and 1.46 - 3 + 10 gives
        // 8.46. A place off the bench gets the whole period of 10.
        Assert.Equal(secondsClear, bench.SecondsClear(time, x), 0.06f);
        Assert.Null(bench.FrontAt(Bell + Retort.Warning - 0.05f));
        Assert.Null(bench.FrontAt(Bell + Retort.Warning + bench.RunTime + 0.05f));
        // No flare becomes -1, which is off the bench, so two empty moments compare as equal and a
        // flare in only one of the cycles fails.
        Assert.Equal(bench.FrontAt(time) ?? -1, bench.FrontAt(time + bench.Every) ?? -1, 0.01f);
    }

    [Fact]
    public void The_doors_glow_from_the_bell_and_the_flare_shows_only_while_doors_are_drawn()
    {
        using var game = Walkthrough.Street(Row, Legend("left"));
        var bench = game.All<Retort>().Single();

        game.PlayUntil(() => game.Manager.PlayTime > Bell + 0.2f);
        Assert.True(bench.Glow.ActiveInTree);
        Assert.False(bench.Flare.ActiveInTree);

        game.PlayUntil(() => game.Manager.PlayTime > Bell + Retort.Warning + 1);
        Assert.False(bench.Glow.ActiveInTree);
        Assert.True(bench.Flare.ActiveInTree);
        Assert.InRange(bench.Flare.Position.X, Left, Right);

        game.PlayUntil(() => game.Manager.PlayTime > Bell + Retort.Warning + bench.RunTime + 0.1f);
        Assert.False(bench.Flare.ActiveInTree);
    }

    /// <summary>
    /// The bench ends at 8, so 5 is on it and 9 is on the floor beyond.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(9, false)]
    public void The_flare_burns_the_hero_on_the_bench_once_a_cycle_and_throws_him_back_onto_the_floor_it_has_passed(
        float standing, bool burnt)
    {
        using var game = Walkthrough.Street(Row, Legend("left"));
        var bench = game.All<Retort>().Single();
        game.WalkTo(standing);
        var whole = game.Hero.CurrentHp;

        // The wait ends at the first burn or, for the hero who is never reached, at the end of the
        // run.
        game.PlayUntil(() => game.Hero.CurrentHp < whole || game.Manager.PlayTime > Bell + Retort.Warning + bench.RunTime,
            seconds: 10);

        Assert.Equal(burnt, game.Hero.CurrentHp < whole);
        if (!burnt)
            return;
        var once = game.Hero.CurrentHp;
        game.Play(1);
        // The flare comes from the left, so the floor it has passed is at a smaller x than where
        // he stood.
        Assert.True(game.X < standing - 0.3f);
        game.PlayUntil(() => bench.FrontAt(game.Manager.PlayTime) == null, seconds: 5);
        // Health is compared again only when the flare is gone, which shows that the rest of the
        // same run did not burn him twice.
        Assert.Equal(once, game.Hero.CurrentHp);
    }

    [Fact]
    public void The_flare_kills_the_plain_dead_before_the_bench_and_hurts_a_Bruiser_but_spares_those_beyond_it()
    {
        using var game = Walkthrough.Street(
            "S...F.....z..y..........v.......",
            $"{Legend("left")}, z: {{zombie: 0, show: zombie/feed}}, y: {{zombie: 2, show: zombie/feed}}, "
            + "v: {zombie: 0, show: zombie/feed}");
        var bench = game.All<Retort>().Single();
        // The three are told apart by their order along the street, so all of them must be there
        // before they are sorted.
        game.PlayUntil(() => game.Manager.ZombieList.Count == 3);
        var (walker, bruiser, beyond) = game.Manager.ZombieList.OrderBy(zombie => zombie.Node.Position.X).ToArray() switch
        {
            [var a, var b, var c] => (a, b, c),
            _ => throw new InvalidOperationException("three of the dead"),
        };
        // Health before the flare, kept to compare with what is left after it.
        var (bruiserWhole, beyondWhole) = (new Qn_BicInt(bruiser.CurrentHp), new Qn_BicInt(beyond.CurrentHp));

        game.PlayUntil(() => game.Manager.PlayTime > Bell + Retort.Warning + bench.RunTime + 0.2f, seconds: 12);

        Assert.False(walker.isLife());
        Assert.True(bruiser.isLife());
        // GetSub is read here as whether the health left still covers the earlier amount: false
        // for the wounded Bruiser, true for the one beyond the bench.
        Assert.False(bruiser.CurrentHp.GetSub(bruiserWhole));
        Assert.True(beyond.isLife());
        Assert.True(beyond.CurrentHp.GetSub(beyondWhole));
    }

    [Fact]
    public void A_raider_who_stands_before_the_bench_when_its_doors_are_drawn_dies_in_the_flare()
    {
        // The hero watches from a catwalk, off the raider's floor, so that the raider stands where he is put, and near
        // enough that he is awake.
        using var game = new Walkthrough(StageGame.Drawn("""
            ................................................
            ..S.............................................
            ----------------------------....................
            ................................F.g.............
            ################################################
            """, """
            exit: false
            things:
              - {opening: humans on, at: [1, 0]}
            legend: {F: {retort: 4, every: 8, first: 1}, g: {human: gunman}}
            """));
        var bench = game.All<Retort>().Single();
        // The catwalk is 28 columns long and so ends at x 14, while the bench below begins at 16.
        // The hero stands near the end, out of the flare's run.
        game.WalkTo(13.5f);
        game.PlayUntil(() => game.Manager.sc_NpcEnemyList.Count == 1);
        var raider = game.Manager.sc_NpcEnemyList[0];
        Assert.InRange(raider.Node.Position.X, bench.Left, bench.Right);
        var whole = game.Hero.CurrentHp;

        // One whole period and 2 s more, so that a full run falls within the wait whenever it
        // begins.
        game.PlayUntil(() => raider.CurrentHp <= 0, seconds: bench.Every + 2);

        Assert.Equal(whole, game.Hero.CurrentHp);
    }

    [Fact]
    public void The_autoplayer_crosses_each_bench_between_its_flares_and_is_never_burnt()
    {
        using var game = new StageGame(StageGame.Drawn("""
            ................................................
            .S...F.....*.....R...G.......*.......*..........
            ################################################
            """, "legend: {F: {retort: 5, every: 9, first: 2}, G: {retort: 6, every: 10, first: 3, from: left}}"));

        var outcome = game.Autoplay();

        Assert.Equal((null, 4, 0), (outcome.Failure, outcome.Stars, outcome.Damage));
    }
}

public sealed class RetortTextTests : TestWorld
{
    /// <summary>
    /// The base constructor has set up the world by now, and xUnit makes a new instance for each
    /// row, so every build finds the game registered.
    /// </summary>
    public RetortTextTests() => GameSetup.Register();

    /// <summary>
    /// In turn: a period of 5 s too short for a bench of 8, a bench shorter than its flare, a flare
    /// that would not move, and a bench without a width.
    /// </summary>
    [Theory]
    [InlineData("{retort: 8, every: 5}", "too often")]
    [InlineData("{retort: 1}", "at least")]
    [InlineData("{retort: 4, speed: 0}", "above 0")]
    [InlineData("{retort: }", "needs the width")]
    public void A_retort_bench_is_longer_than_its_flare_and_drawn_seldom_enough_to_cross_between_flares(
        string form, string cause)
    {
        var text = StageGame.Drawn("..a.............\n################", $"legend: {{a: {form}}}");
        // Read outside the check, so each form must pass the reader and be refused by the builder.
        var plan = StageFile.Read("Written", Yaml.Parse("stage", text));

        var problem = Assert.Throws<ContentException>(() => StageBuilder.Build(plan, new Node("Scene"))).Problem;

        Assert.Contains(cause, problem.Cause);
    }
}
