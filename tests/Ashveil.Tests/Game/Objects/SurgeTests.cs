namespace Ashveil.Tests;

public class SurgeTests
{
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
        Assert.InRange(pipe.SecondsClear(0, pipe.Left), comes + (pipe.Width - 0.3f) / pipe.Speed, comes + pipe.RunTime);

        // A hatch's sill stands over the water; the pipe's floor does not.
        Assert.True(pipe.Covers(pipe.Left + 1, pipe.Floor));
        Assert.False(pipe.Covers(pipe.Left + 1, pipe.Floor + 0.9f));
    }
}
