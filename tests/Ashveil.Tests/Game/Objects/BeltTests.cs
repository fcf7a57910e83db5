/*
 * Drives a moving belt and a departing tug through small maps drawn as text and checks what a
 * player would see. A map and its legend go through StageGame.Drawn, a Walkthrough runs the stage,
 * and the tests then alternate between moving the hero, letting time pass and reading positions. A
 * map letter is half a unit wide, which is how the expected coordinates follow from the drawings.
 * Limits on the belt's speed are checked without play, through the message that BuildProblem gives
 * for a bad legend.
 */
namespace Ashveil.Tests;

public sealed class BeltTests
{
    private const string Legend = "exit: false\nlegend: {\">\": {belt: 1.2}, \"<\": {belt: 1.2, from: right}, z: {zombie: 0, show: zombie/feed}}";

    [Fact]
    public void A_belt_is_walked_as_a_floor_and_carries_whoever_stands_on_it_its_way_but_not_in_a_jump()
    {
        using var game = new Walkthrough(StageGame.Drawn("""
            ................................
            ..S.............................
            ----<<<<<<<<<<<<----------------
            ................................
            ################################
            """, Legend));
        var belt = game.All<Belt>().Single();
        // The belt fills columns 4 to 15, so at half a unit a letter it runs from x 2 to x 8.
        Assert.Equal((2f, 8f, Staging.Storey), (belt.Left, belt.Right, belt.Top));

        game.WalkTo(5);
        Assert.Equal(Staging.Storey, game.Y, 0.02f);

        // Standing still, the hero rides it to the left at its speed.
        game.Play(0.5f);
        // Measured only after half a second of standing, so that the end of the walk does not
        // count in the 1.2 units expected of the next second.
        var from = game.X;
        game.Play(1);
        Assert.Equal(from - 1.2f, game.X, 0.05f);

        // In a jump straight up he comes down where he left it, carried only while his feet are on it.
        game.Player.Press(Key.Space);
        game.PlayUntil(() => game.Hero.MainState == UNITACTION.jump, seconds: 1);
        var takeOff = game.X;
        game.PlayUntil(() => game.Hero.MainState is not (UNITACTION.jump or UNITACTION.fall), seconds: 2);
        Assert.Equal(takeOff, game.X, 0.05f);

        // Against it he still gets on, only slower; off its end onto the boards he is carried no more.
        game.WalkTo(9.5f);
        from = game.X;
        game.Play(1);
        Assert.Equal(from, game.X, 0.01f);
    }

    [Fact]
    public void A_belt_brings_the_dead_that_stand_on_it_along_with_it()
    {
        using var game = new Walkthrough(StageGame.Drawn("""
            ................................
            .........z......................
            ----->>>>>>>>>>>>---------------
            ............................S...
            ################################
            """, Legend));
        game.PlayUntil(() => game.Manager.ZombieList.Count == 1);
        var zombie = game.Manager.ZombieList[0];
        // The belt ends at x 8.5 and he starts near 4.75, so two seconds at 1.2 carry him about
        // 2.4 without running off it; 1.5 leaves room for a late start.
        var from = zombie.GetPosition_X();

        game.Play(2);
        Assert.True(zombie.GetPosition_X() > from + 1.5f, $"{from} to {zombie.GetPosition_X()}");
    }

    [Theory]
    [InlineData("{belt: 2}", "at most")]
    [InlineData("{belt: 0}", "faster than 0")]
    public void A_belt_runs_at_a_speed_that_the_hero_can_walk_back_against(string form, string cause)
    {
        var legend = $"exit: false\nlegend: {{\">\": {form}}}";
        Assert.Contains(cause, StageGame.BuildProblem(
            StageGame.Drawn("................\n....>>>>>.......\n.S..............\n################", legend)));
    }

    [Fact]
    public void The_tug_lies_at_the_quay_until_its_key_then_steams_off_and_is_gone()
    {
        using var game = Walkthrough.Street("S.....t.........", "t: [{tripwire: cast}, {tug: cast}]");
        var tug = game.All<Tug>().Single();
        var boat = tug.Node.Find("Boat")!;
        game.Play(1);
        Assert.Equal((false, Vector3.Zero), (tug.HasSailed, boat.LocalPosition));

        // The letter t is both tripwire and tug and stands at about x 3.25, so walking to 3.6
        // crosses the wire and sets the key.
        game.WalkTo(3.6f);
        game.PlayUntil(() => tug.HasSailed, seconds: 1);
        game.Play(Tug.SailTime / 2);
        Assert.True(boat.LocalPosition.X > 3, $"{boat.LocalPosition}");
        // The boat node is switched off at the end of the trip; half the sailing time has already
        // passed, so a full one more is a generous limit.
        game.PlayUntil(() => !boat.Active, seconds: Tug.SailTime);
    }
}
