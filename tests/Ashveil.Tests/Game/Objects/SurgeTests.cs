/*
 * Checks a surge of water that runs a pipe from its right end to its left on a fixed cycle. The
 * first test asks the pipe's timing methods about chosen moments without playing the game on, the
 * second plays until the water strikes, and the third tests the lamp layout by width alone. Map
 * columns are half a unit wide, while lengths in the legend are in units.
 */
namespace Ashveil.Tests;

public class SurgeTests
{
    /// <summary>
    /// Goes into the legend as well as the expected times, so the two cannot drift apart.
    /// </summary>
    private const float Roar = 1;

    [Fact]
    public void The_water_comes_on_after_the_roar_at_the_far_end_runs_the_pipe_and_is_gone_until_the_next_roar()
    {
        using var game = Walkthrough.Street("S...W...........", $"W: {{surge: 5, every: 9, roar: {Roar}}}");
        var pipe = game.All<Surge>().Single();
        var comes = Roar + Surge.Warning;

        Assert.Null(pipe.FrontAt(comes - 0.05f));
        Assert.True(pipe.Warns(Roar + 0.1f));
        Assert.InRange(pipe.FrontAt(comes + 0.1f)!.Value, pipe.Right - 1, pipe.Right);
        Assert.True(pipe.Sweeps(comes + pipe.RunTime / 2, pipe.Left + pipe.Width / 2));
        Assert.Null(pipe.FrontAt(comes + pipe.RunTime + 0.05f));
        // The front reaches the left end last, so a body there is clear for nearly the whole run
        // as well as the wait; the 0.3 allows for the water reaching it a little early.
        Assert.InRange(pipe.SecondsClear(0, pipe.Left), comes + (pipe.Width - 0.3f) / pipe.Speed, comes + pipe.RunTime);

        // A hatch's sill stands over the water; the pipe's floor does not.
        Assert.True(pipe.Covers(pipe.Left + 1, pipe.Floor));
        Assert.False(pipe.Covers(pipe.Left + 1, pipe.Floor + 0.9f));
    }

    [Fact]
    public void The_water_throws_the_hero_back_up_the_pipe_and_carries_the_dead_with_it_battered()
    {
        using var game = Walkthrough.Street(
            "S...W.....................z.....", "W: {surge: 12, every: 9, roar: 4}, z: {zombie: 0, show: zombie/feed}");
        var (hero, pipe) = (game.Hero, game.All<Surge>().Single());
        game.PlayUntil(() => game.Manager.ZombieList.Count == 1);
        var zombie = game.Manager.ZombieList[0];
        var (whole, lives, standing) = (hero.CurrentHp, zombie.CurrentHp.GetInt(), zombie.Node.Position.X);

        game.WalkTo(pipe.Left + 6);
        var stood = game.X;
        // A whole cycle and a second more, so a surge must come whatever the phase when the walk
        // ends.
        game.PlayUntil(() => hero.CurrentHp < whole, seconds: pipe.Every + 1);

        // One hit for the whole surge, however long the hero stays in the water; the dead lose a share of their lives.
        Assert.True(hero.bDamageFly);
        // Measured only once the water has left the pipe, so that a repeated hit would show in the
        // loss.
        game.PlayUntil(() => pipe.FrontAt(game.Manager.PlayTime) == null, seconds: 4);
        Assert.True(game.X < stood - 0.5f, $"The hero stood at {stood} and is still at {game.X}");
        // With 100 lives the loss must be from 5 to 30.
        Assert.InRange(whole - hero.CurrentHp, (int)(whole * 0.05f), (int)(whole * 0.3f));
        Assert.InRange(zombie.CurrentHp.GetInt(), 1, lives - 1);
        Assert.True(zombie.Node.Position.X < standing - 1, $"The dead stood at {standing} and are at {zombie.Node.Position.X}");
    }

    /// <summary>
    /// For a width of 3 the end lamps stand at 0.3 and 2.7. Zipping the list with itself less its
    /// first lamp pairs each lamp with the next.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(10.5f)]
    [InlineData(23.5f)]
    public void A_red_lamp_stands_at_each_end_of_a_stretch_and_never_far_from_any_point_of_it(float width)
    {
        var lamps = Surge.LampsAlong(width);

        Assert.Equal(0.3f, lamps[0], 3);
        Assert.Equal(width - 0.3f, lamps[^1], 3);
        Assert.All(lamps.Zip(lamps.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.5f, Surge.LampSpacing));
    }
}
