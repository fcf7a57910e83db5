/*
 * Checks that a toll gate stands behind the hero's path with its lamp on and does not block him.
 */
namespace Ashveil.Tests;

public sealed class TollGateTests
{
    [Fact]
    public void A_toll_gate_burns_its_lantern_behind_the_way_and_only_the_wall_beside_it_stops_the_hero()
    {
        using var game = new Walkthrough(StageGame.Drawn("""
            ..S...G#########
            ################
            """, "exit: false\nlegend: {G: toll-gate}"));
        var gate = game.Stage.Node.Find("Gate")!;
        Assert.True(gate.Position.Z > 0);
        Assert.True(gate.Find("Lamp")!.Get<PixelLightPos>()!.Enabled);

        game.Player.Hold(Key.D, 2.5f);
        // Past the gate's middle, but stopped by the wall that starts at column 7, 3.5 units
        // along.
        Assert.InRange(game.X, gate.Position.X + 0.05f, 3.5f);
        Assert.Equal(0, game.Y, 0.02f);
    }
}
