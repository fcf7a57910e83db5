/*
 * Checks that a tank wagon drawn as a row of cells becomes a floor to walk on with a way beneath
 * it, and that the stage builder refuses a wagon in the wrong place or of the wrong length.
 */
namespace Ashveil.Tests;

public sealed class TankWagonTests
{
    private const string Legend = "exit: false\nlegend: {T: tank-wagon}";

    [Fact]
    public void A_tank_wagons_top_is_walked_as_a_floor_and_the_hero_ducks_back_under_it_between_its_wheels()
    {
        using var game = new Walkthrough(StageGame.Drawn("""
            ................................
            ..S.............................
            .=TTTTTTTTTT=...................
            .uuuuuuuuuuuu...................
            ################################
            """, Legend));
        var tank = game.Stage.Node.Find("Tank")!;
        // Ten half-unit cells from column 2 span 1 to 6, so the middle is 3.5.
        Assert.Equal((3.5f, 0), (tank.Position.X, tank.Position.Y));

        game.WalkTo(5.5f);
        Assert.Equal(Staging.Storey, game.Y, 0.02f);

        game.WalkTo(8);
        // Waiting for idle as well as floor 0 lets him settle after the drop before he turns back.
        game.PlayUntil(() => game.Hero.FloorNum == 0 && game.Hero.MainState == UNITACTION.idle, seconds: 3);
        game.WalkTo(0.3f);
        Assert.InRange(game.X, 0, 0.6f);
        Assert.Equal(0, game.Y, 0.02f);
    }

    /// <summary>
    /// The rows draw a wagon in the ground row, one 14 cells or 7 units long, and one a single cell
    /// or 0.5 long.
    /// </summary>
    [Theory]
    [InlineData("................\n.=TTTT=.........\n.uuuuuu.........\n.TTTT###########", "floor over the ground")]
    [InlineData("................\n=TTTTTTTTTTTTTT=\nuuuuuuuuuuuuuuuu\n################", "from 2 to 6 long")]
    [InlineData("................\n..=T=...........\n..uuu...........\n################", "from 2 to 6 long")]
    public void A_tank_wagon_stands_over_the_ground_at_a_length_that_a_train_has(string map, string cause)
    {
        using var world = new TestWorld();
        GameSetup.Register();
        var problem = Assert.Throws<ContentException>(() => StageBuilder.Build(
            StageFile.Read("Written", Yaml.Parse("stage", StageGame.Drawn(map, Legend))), new Node("Scene"))).Problem;
        Assert.Contains(cause, problem.Cause);
    }
}
