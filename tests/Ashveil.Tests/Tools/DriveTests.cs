/*
 * Plays drive scripts on a DriveSeat and checks that a run is repeatable and that a failing script
 * says where and why. Each run gets its own seat, and the end state is read from the static World
 * while that seat is still open.
 */
namespace Ashveil.Tests;

public sealed class DriveTests
{
    private const string VisitShowcase = """
        exhibit showcase/whole
        wait 3
        click OpenWindow   # slides in
        expect hidden OpenWindow
        click CloseWindow
        expect shown OpenWindow
        wait 3
        """;

    /// <summary>
    /// The run with seed 8 guards the first comparison: a description that ignored the seed would
    /// pass that one and fail here.
    /// </summary>
    [Fact]
    public void Two_runs_with_one_seed_and_one_script_are_identical()
    {
        var first = PlayAndDescribe(seed: 7);

        Assert.Equal(first, PlayAndDescribe(seed: 7));
        Assert.NotEqual(first, PlayAndDescribe(seed: 8));
    }

    [Theory]
    [InlineData("wait 1\njump", "test.drive:2: cannot read \"jump\"; see drive --help")]
    [InlineData("hold Pedal 1", "test.drive:1: there is no key \"Pedal\"")]
    [InlineData("exhibit showcase/whole\nclick CloseWindow", "test.drive:2: \"CloseWindow\" is not shown")]
    [InlineData("\nexpect scene Nowhere", "test.drive:2: expected scene Nowhere")]
    [InlineData("wait 1e30", "test.drive:1: \"1e30\" is no time from 0 to 3600 seconds")]
    [InlineData("hold Space -1", "test.drive:1: \"-1\" is no time from 0 to 3600 seconds")]
    public void A_script_that_fails_names_its_line_and_the_cause(string text, string complaint)
    {
        using var seat = new DriveSeat(new RunOptions());

        var failure = Assert.Throws<ContentException>(() => new DriveScript("test.drive", text).Play(seat));

        Assert.Equal(complaint, failure.Message);
    }

    private static string[] PlayAndDescribe(int seed)
    {
        using var seat = new DriveSeat(new RunOptions { Seed = seed });
        new DriveScript("test.drive", VisitShowcase).Play(seat);
        // Arrays compare in order, so nodes and emitters must also be listed in the same order in
        // both runs.
        return
        [
            .. World.ActiveNodes().Select(node => $"{node.Path} {node.WorldMatrix}"),
            .. World.FindAll<ParticleEmitter>().Select(emitter => $"{emitter.Count} particles"),
            $"{Dice.Value}",
        ];
    }
}
