/*
 * Covers a heather fire that lies unlit until its key is set, then sends one front along its
 * stretch from the windward end, leaving burnt ground behind it and sparing wet ground. Some tests
 * ask the fire about times counted from its First, others play the hero or the dead through the
 * flames. The autoplayer then lights and crosses a longer stretch, and a second class checks the
 * forms that the builder refuses.
 */
namespace Ashveil.Tests;

public class HeatherFireTests
{
    // Heather from x 2 to 12, fired by the key "fired"; a beck across it at 7.75, whose wet ground reaches 0.4 each way.
    private const string Row = "S...F..........w................";
    /// <summary>
    /// Worked out from Row at half a unit a cell: F is the fifth cell, so the stretch starts at 4 *
    /// 0.5 and runs 10, and w in the sixteenth has its middle at 7.75. Moving a letter means
    /// changing these.
    /// </summary>
    private const float Left = 2, Right = 12, Beck = 7.75f;

    private static string Legend(string from) => $"F: {{heather-fire: 10, key: fired, from: {from}}}, w: {{wet: beck}}";

    /// <summary>
    /// Builds the street, lets it settle, lights the heather and plays a moment more, so that the
    /// fire has taken up the key before a test reads its First. The caller owns the game and has to
    /// dispose of it.
    /// </summary>
    private static (Walkthrough Game, HeatherFire Fire) Fired(string row, string legend)
    {
        var game = Walkthrough.Street(row, legend);
        var fire = game.All<HeatherFire>().Single();
        game.Play(0.5f);
        game.Manager.SetEventKey(game.KeyNumber("fired"), 1);
        game.Play(0.05f);
        return (game, fire);
    }

    [Fact]
    public void The_heather_waits_unlit_for_its_key_and_burns_nobody_until_then()
    {
        using var game = Walkthrough.Street(Row, Legend("right"));
        var fire = game.All<HeatherFire>().Single();

        game.Play(5);

        Assert.True(fire.Unlit);
        Assert.False(fire.Front.ActiveInTree);
        Assert.Null(fire.FrontAt(game.Manager.PlayTime));
        // Ground counts as covered while it can still burn, even with no fire lit, though the wait
        // for flames there is the full Every.
        Assert.True(fire.Covers(5, fire.Floor));
        Assert.Equal(fire.Every, fire.SecondsClear(game.Manager.PlayTime, 5));
    }

    // Seconds after the heather is fired, a place along it, and whether the flames take a body there, whether it is
    // burnt and the seconds until the flames come to it (-1: never).
    [Theory]
    [InlineData("right", 1, 11.2f, true, false, 0)]
    [InlineData("right", 1, 5, false, false, 4.75f)]
    [InlineData("right", 4, 9, false, true, -1)]
    [InlineData("right", 3.6f, Beck, false, false, -1)]
    [InlineData("right", 9.5f, 2.5f, false, true, -1)]
    [InlineData("left", 1, 2.8f, true, false, 0)]
    [InlineData("left", 1, 9, false, false, 4.75f)]
    [InlineData("left", 4, 4, false, true, -1)]
    public void Once_fired_the_front_runs_the_stretch_once_from_the_windward_end_and_leaves_it_burnt(
        string from, float after, float x, bool burns, bool burnt, float secondsClear)
    {
        var (game, fire) = Fired(Row, Legend(from));
        using var _ = game;
        var time = fire.First + after;

        Assert.Equal((Left, Right), (fire.Left, fire.Right));
        Assert.Equal(burns, fire.Burns(time, x));
        Assert.Equal(burnt, fire.Burnt(time, x));
        // Where no flames are still to come, the fire answers with Every, which the rows write as
        // -1. Otherwise it is the time left: 7 units from the windward end, 1 second after firing,
        // 4.75 remain from either side.
        Assert.Equal(secondsClear < 0 ? fire.Every : secondsClear, fire.SecondsClear(time, x), 0.01f);
        Assert.Null(fire.FrontAt(fire.First + fire.RunTime + 0.05f));
    }

    [Fact]
    public void The_burnt_ground_behind_the_front_the_wet_ground_and_the_floor_above_are_out_of_it()
    {
        var (game, fire) = Fired(Row, Legend("right"));
        using var _ = game;
        // Before there is a front the comparison with null is false, so the wait goes on. It stops
        // just under x 10, and a unit further on is still dry ground, as the beck's wet reaches
        // only to 8.15.
        game.PlayUntil(() => fire.FrontAt(game.Manager.PlayTime) < 10, seconds: 5);
        var front = fire.FrontAt(game.Manager.PlayTime)!.Value;

        Assert.True(fire.Covers(front - 1, fire.Floor));
        Assert.False(fire.Covers(front + HeatherFire.Flames + 0.3f, fire.Floor));
        Assert.False(fire.Covers(Beck, fire.Floor));
        Assert.False(fire.Covers(front - 1, fire.Floor + Terrain.HeightOf(1)));
    }

    [Theory]
    [InlineData(Beck, false)]
    [InlineData(5, true)]
    public void The_flames_burn_the_hero_once_in_the_open_throwing_him_back_onto_the_burnt_ground_and_pass_over_the_wet(
        float standing, bool burnt)
    {
        using var game = Walkthrough.Street(Row, Legend("right"));
        var fire = game.All<HeatherFire>().Single();
        game.WalkTo(standing);
        var whole = game.Hero.CurrentHp;
        game.Manager.SetEventKey(game.KeyNumber("fired"), 1);

        // The wait ends with whichever comes first, his being hurt or the ground under him having
        // burnt.
        game.PlayUntil(() => game.Hero.CurrentHp < whole || fire.Burnt(game.Manager.PlayTime, standing), seconds: 8);

        Assert.Equal(burnt, game.Hero.CurrentHp < whole);
        if (!burnt)
            return;
        var once = game.Hero.CurrentHp;
        game.Play(1.2f);
        // The front comes from the right, so being thrown to the right takes him through it onto
        // ground that has burnt already. The flames can't come to him again there, and his health
        // must hold until the front is gone.
        Assert.True(game.X > standing + 0.5f);
        Assert.False(fire.Covers(game.X, game.Y));
        game.PlayUntil(() => fire.FrontAt(game.Manager.PlayTime) == null, seconds: 10);
        Assert.Equal(once, game.Hero.CurrentHp);
    }

    [Fact]
    public void The_flames_kill_the_plain_dead_in_the_open_and_hurt_a_Bruiser_but_spare_the_dead_on_wet_ground()
    {
        using var game = Walkthrough.Street(
            "S...F.....z.....v......y........",
            $"{Legend("right")}, z: {{zombie: 0, show: zombie/feed}}, y: {{zombie: 2, show: zombie/feed}}, "
            + "v: [{wet: beck}, {zombie: 0, show: zombie/feed}]");
        var fire = game.All<HeatherFire>().Single();
        game.PlayUntil(() => game.Manager.ZombieList.Count == 3);
        // From left to right these are z in the open, v on the wet ground and y the Bruiser. The
        // front comes from the right and so reaches them in the opposite order.
        var (open, wet, bruiser) = game.Manager.ZombieList.OrderBy(zombie => zombie.Node.Position.X).ToArray() switch
        {
            [var a, var b, var c] => (a, b, c),
            _ => throw new InvalidOperationException("three of the dead"),
        };
        var bruiserWhole = new Qn_BicInt(bruiser.CurrentHp);
        var wetWhole = new Qn_BicInt(wet.CurrentHp);
        game.Manager.SetEventKey(game.KeyNumber("fired"), 1);

        // The walker in the open is the last in the fire's way, so when the ground beside him has
        // burnt the other two have had their turn as well.
        game.PlayUntil(() => fire.Burnt(game.Manager.PlayTime, open.Node.Position.X + 0.5f), seconds: 10);

        Assert.False(open.isLife());
        Assert.True(bruiser.isLife());
        Assert.False(bruiser.CurrentHp.GetSub(bruiserWhole));
        Assert.True(wet.isLife());
        // GetSub against the health noted before the fire is true for one who has lost nothing and
        // false for the Bruiser, who has been hurt.
        Assert.True(wet.CurrentHp.GetSub(wetWhole));
    }

    [Fact]
    public void The_autoplayer_lights_the_heather_and_crosses_it_from_wet_ground_to_wet_ground_unburnt()
    {
        using var game = new StageGame(StageGame.Drawn("""
            ................................................
            .S..t.F...w....*....l....R....o....*....*.......
            ################################################
            """, "legend: {t: {tripwire: lit}, F: {heather-fire: 18, key: lit}, w: {wet: beck}, l: {wet: wall}, o: {wet: fold}}"));

        var outcome = game.Autoplay();

        // No failure, all four stars and no damage. He sets the fire off himself at the tripwire,
        // so he can't get by through leaving it unlit.
        Assert.Equal((null, 4, 0), (outcome.Failure, outcome.Stars, outcome.Damage));
    }
}

/// <summary>
/// Inherits the test world instead of opening one in the test, so that it is set up before the
/// constructor registers the game's types and is fresh for each case.
/// </summary>
public sealed class HeatherFireTextTests : TestWorld
{
    public HeatherFireTextTests() => GameSetup.Register();

    [Theory]
    [InlineData("{heather-fire: 8, key: lit, speed: 2}", "slower than the hero")]
    [InlineData("{heather-fire: 8}", "needs \"key\"")]
    [InlineData("[{heather-fire: 8, key: lit}, {wet: bog}]", "there is no wet ground \"bog\"")]
    public void A_heather_fire_runs_slower_than_the_hero_is_fired_by_a_key_and_its_wet_ground_is_one_that_the_moor_has(
        string form, string cause)
    {
        var text = StageGame.Drawn("..a.............\n################", $"legend: {{a: {form}}}");
        // Read outside the assertion, so that the exception has to come from building the stage
        // and not from parsing its text.
        var plan = StageFile.Read("Written", Yaml.Parse("stage", text));

        var problem = Assert.Throws<ContentException>(() => StageBuilder.Build(plan, new Node("Scene"))).Problem;

        Assert.Contains(cause, problem.Cause);
    }
}
