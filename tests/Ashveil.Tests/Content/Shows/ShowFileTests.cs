/*
 * Checks how show files are read, inherited and checked, on a writable copy of the game's content.
 * The constructor fills that copy with the shipped YAML files and a small walker show, then builds
 * the world on it and registers the game. Each test writes its own files before it asks
 * ShowLibrary or ShowCheck for a result.
 */
namespace Ashveil.Tests;

public sealed class ShowFileTests : IDisposable
{
    private const string Walker = """
        clips: slow
        shows:
          idle01: clip
          death01: clip idle01; end off
          rise: 0.5 next idle01
        """;

    private readonly TableCopy files = new();
    private readonly TestWorld world;

    public ShowFileTests()
    {
        foreach (var path in ContentFiles.Shipped.List("").Where(path => path.EndsWith(".yaml")))
            files.Write(path, ContentFiles.Shipped.ReadText(path));
        // Both clip files name their clip idle01 and differ in length, 2 against 0.5, so a show's
        // length tells which file it was timed by.
        files.Write("clips/slow.yaml", "clips: {idle01: {keys: {0: {self: 0}, 2: {self: 9}}}}");
        files.Write("clips/quick.yaml", "clips: {idle01: {keys: {0: {self: 0}, 0.5: {self: 9}}}}");
        files.Write("shows/walker.yaml", Walker);
        world = new TestWorld(new Host { Content = files.Content });
        GameSetup.Register();
    }

    [Fact]
    public void An_heir_retimes_its_base_by_its_own_clips_and_is_what_the_base_refers_to()
    {
        files.Write("shows/runner.yaml", "{base: walker, clips: quick, shows: {idle01: like idle01; 0.2 sound Jump}}");

        var table = ShowLibrary.Table("runner");
        var (idle, death, rise) = (table.ShowFile[0]!, table.ShowFile[1]!, table.ShowFile[2]!);

        Assert.Equal(["idle01", "death01", "rise"], table.ConnectName);
        Assert.Equal((0.5f, 1, 1), (idle.Length, idle.AnimationList.Count, idle.Sound.Count));
        // No time is written for "end off", so it follows the clip's length: with the 0.5 clip it
        // must fall at least one frame before the end.
        Assert.InRange(death.EventKey[0].StartTime, 0.45f, 0.5f - Clock.RealDelta);
        // The heir does not write rise; the inherited one must lead to the heir's own idle01, not
        // to the walker's.
        Assert.Same(idle, rise.NextShow[0].Info_Show);
        Assert.Equal(2, ShowLibrary.Get("walker/idle01").Length);
        Assert.NotSame(ShowLibrary.Get("walker/idle01"), ShowLibrary.Get("walker/idle01"));
    }

    [Theory]
    [InlineData("fx fx_nothing", "no pool \"fx_nothing\"")]
    [InlineData("spawn 987 idle01", "no pool \"Zombie_987\"")]
    [InlineData("clip waltz", "no clip \"waltz\"")]
    [InlineData("clip waltz @player", "no clip \"waltz\"")]
    [InlineData("fx fx_Heal01 node='Bip001 Tail'", "\"Bip001 Tail\"")]
    [InlineData("next encore", "no show \"encore\"")]
    [InlineData("hero.down encore", "no show \"encore\"")]
    [InlineData("hero.say 9999", "no talk row \"9999\"")]
    [InlineData("length 1; 1 win", "would never run")]
    [InlineData("length 1; 0..1 object fx_Heal01", "would stay")]
    [InlineData("shake 0.1", "needs a span")]
    [InlineData("spawners 0.25", "steps of 0.1")]
    [InlineData("sound Jump loudly", "does not take \"loudly\"")]
    [InlineData("0..1 hero.arc 0,0 1,1", "needs another value")]
    [InlineData("dance", "not a known step")]
    public void The_check_names_the_line_and_the_cause_once(string steps, string cause)
    {
        files.Write("shows/broken.yaml", $"base: walker\nshows:\n  bad:\n    - key 1\n    - {steps}\n");
        // The heir takes over the bad step. Assert.Single fails if that files a second error under
        // broken.yaml.
        files.Write("shows/heir.yaml", "base: broken");
        var report = new ContentReport();

        ShowCheck.Run(files.Content, report);

        var problem = Assert.Single(report.Errors, error => error.File == "shows/broken.yaml");
        Assert.Equal(5, problem.Line);
        Assert.Contains(cause, problem.Cause);
    }

    public void Dispose()
    {
        files.Dispose();
        world.Dispose();
    }
}
