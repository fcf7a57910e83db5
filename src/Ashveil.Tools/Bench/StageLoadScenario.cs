using System.Diagnostics;

namespace Ashveil.Tools;

/// <summary>The frame in which a stage is read, built, merged and put in the place of the menu.</summary>
internal static class StageLoadScenario
{
    private const double LimitMilliseconds = 300;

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
        return
        [
            new("first of a run", times[0].Time, "ms", LimitMilliseconds),
            new("mean of the later", times[1..].Average(load => load.Time), "ms"),
            new($"slowest: {slowest.Name}", slowest.Time, "ms", LimitMilliseconds),
        ];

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
