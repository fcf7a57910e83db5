using System.Diagnostics;

namespace Ashveil.Tools;

/// <summary>The menu: the frame in which it is built, and its map at rest.</summary>
internal static class MenuScenario
{
    private const double LoadLimitMilliseconds = 300;
    private const int Reloads = 5, DrawnFrames = 150;

    public static Scenario Scenario { get; } =
        new("menu", "loading the menu, and showing its map", Measure) { RunInWindow = Draw };

    private static Measurement[] Measure(Action<LogEntry> log)
    {
        using var run = new GameRun(new RunOptions { LogSink = log });
        ThemeRehearsal.Begin().Wait();
        GameSetup.Begin();
        var first = 0.0;
        while (Scenes.Current != SceneNames.Menu)
            first = Time(run.World.Step);

        var later = Enumerable.Range(0, Reloads).Select(_ => Time(Reload)).Order().ElementAt(Reloads / 2);
        return
        [
            new("first load", first, "ms"),
            new("median later load", later, "ms", LoadLimitMilliseconds),
            .. FrameCost.Measure(run.World.Step, limitMilliseconds: 1),
        ];

        void Reload()
        {
            Scenes.Load(SceneNames.Menu);
            run.World.Step();
            run.World.Step();
        }
    }

    private static Measurement[] Draw(Action<LogEntry> log)
    {
        using var run = new GameRun(new RunOptions { LogSink = log });
        using var window = new GameWindow(World.Host.Content);
        var player = new VirtualPlayer(run.World.Step);
        GameSetup.Begin();
        player.WaitUntil(() => StageTrial.CanOpen, () => "no menu came");
        player.Wait(1);
        var median =
            Enumerable.Range(0, DrawnFrames).Select(_ => Time(() => window.Draw())).Order().ElementAt(DrawnFrames / 2);
        return [new("median picture", median, "ms"), new("draw calls", window.DrawCalls, "calls", Limit: 200)];
    }

    private static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
