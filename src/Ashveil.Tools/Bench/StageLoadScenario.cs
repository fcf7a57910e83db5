using System.Diagnostics;

namespace Ashveil.Tools;

/// <summary>
/// The frame in which a stage is read, built, merged and put in the place of the menu; and whether the last chapter's
/// stages, which hold the most, load about as fast as the first chapter's.
/// </summary>
internal static class StageLoadScenario
{
    private const double LimitMilliseconds = 300;
    private const int FirstChapterScenes = 12, LastChapterFrom = 90;

    /// <summary>How much longer than the first chapter's the last chapter's stages may take to load, on the mean.</summary>
    private const double MostLateOverFirst = 1.5;

    public static Scenario Scenario { get; } = new("stage-load", "loading each stage from the menu", Run);

    private static Measurement[] Run(Action<LogEntry> sink)
    {
        using var run = new GameRun(new RunOptions { LogSink = sink });
        var player = new VirtualPlayer(run.World.Step);

        // In the game the rehearsals run behind the logos, which take seconds; here they pass at once.
        run.Begin().Wait();
        player.WaitUntil(() => StageTrial.CanOpen, () => "no menu came");
        var times = StageLibrary.Names.Prepend(SceneNames.TestStage).Select(name => (Name: name, Time: Load(name))).ToArray();
        var slowest = times[1..].MaxBy(load => load.Time);
        var first = MeanOf(0, FirstChapterScenes);
        var late = MeanOf(LastChapterFrom, Menu.CampaignScenes - LastChapterFrom);
        return
        [
            new("first of a run", times[0].Time, "ms", LimitMilliseconds),
            new("mean of the later", times[1..].Average(load => load.Time), "ms"),
            new($"slowest: {slowest.Name}", slowest.Time, "ms", LimitMilliseconds),
            new("mean of the first chapter", first, "ms"),
            new($"mean of scenes {LastChapterFrom} on", late, "ms"),
            new("those over the first chapter", late / first, "times", MostLateOverFirst),
        ];

        double MeanOf(int firstScene, int scenes)
        {
            var names = Enumerable.Range(firstScene, scenes).Select(SceneNames.Stage).ToHashSet();
            return times[1..].Where(load => names.Contains(load.Name)).Select(load => load.Time)
                .DefaultIfEmpty(double.NaN).Average();
        }

        double Load(string name)
        {
            StageTrial.Open(name);
            var watch = Stopwatch.StartNew();
            run.World.Step();
            var time = watch.Elapsed.TotalMilliseconds;
            player.Wait(0.1f);
            return time;
        }
    }
}
