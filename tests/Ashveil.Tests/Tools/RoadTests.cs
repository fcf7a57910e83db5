namespace Ashveil.Tests;

public sealed class RoadTests
{
    [Fact]
    public void The_road_takes_the_first_gifts_wins_the_first_node_and_tells_it_in_a_line_and_a_total()
    {
        using var seat = new DriveSeat(new RunOptions());
        var told = new StringWriter();

        Assert.True(new Road(seat, lastScene: 0, told).Travel(StageGroup.Normal));

        var lines = told.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        Assert.StartsWith("scene 0 (normal, node 0): won in 1 try", lines[0]);
        Assert.Matches(@"; \d+ money, [1-9]\d* red stones$", lines[0]);
        Assert.StartsWith("total: won; won nodes 1, stages 1, tries 1,", lines[1]);
    }

    [Theory]
    [InlineData("--group", "heaven")]
    [InlineData("--to", "-1")]
    [InlineData("--to", "eleven")]
    [InlineData("--seed")]
    public void A_bad_road_argument_is_refused_before_anything_is_played(params string[] arguments) =>
        Assert.Equal(2, Tools.Program.Main(["road", .. arguments]));
}
