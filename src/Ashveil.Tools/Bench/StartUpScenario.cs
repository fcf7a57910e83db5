using System.Diagnostics;

namespace Ashveil.Tools;

/// <summary>
/// A warm start: the game opens again on a data folder that it has used before, and goes from its logos to the menu.
/// </summary>
internal static class StartUpScenario
{
    private const double LimitSeconds = 1.5;

    /// <summary>The scaled seconds for which the logo scene and the loading screen each hold their logos.</summary>
    private const double LogoWaits = 2 * Loading_Logo.HoldTime;

    public static Scenario Scenario { get; } = new(
        "start-up", "a warm start from the logos to the menu, beyond the logos' fixed waits", Measure)
    {
        RunInWindow = InWindow,
    };

    private static Measurement[] Measure(Action<LogEntry> log)
    {
        using var folder = new ScratchFolder();
        Start(folder.Path, log, run => run.World.Step());

        var frames = new List<double>();
        Start(folder.Path, log, run => frames.Add(Time(run.World.Step)));

        // In a window each frame takes at least a 60th of a second, and the logos hold for the rest.
        var paced = frames.Sum(frame => Math.Max(frame, 1000 / Clock.FramesPerSecond)) / 1000 - LogoWaits;
        return
        [
            new("frames to the menu", frames.Count, "frames"),
            new("work in those frames", frames.Sum(), "ms"),
            new("slowest frame", frames.Max(), "ms"),
            new("paced, beyond the waits", Math.Max(paced, 0), "s", LimitSeconds),
        ];
    }

    /// <summary>The whole start as the player sees it: the window opens, and frames come at 60 a second.</summary>
    private static Measurement[] InWindow(Action<LogEntry> log)
    {
        using var folder = new ScratchFolder();
        Start(folder.Path, log, run => run.World.Step());

        var watch = Stopwatch.StartNew();
        var opening = 0.0;
        using (var window = new GameWindow(ContentFiles.Shipped))
        {
            opening = watch.Elapsed.TotalSeconds;
            var pacer = new FramePacer();
            var last = Stopwatch.GetTimestamp();
            Start(folder.Path, log, run =>
            {
                var now = Stopwatch.GetTimestamp();
                var updates = pacer.UpdatesFor(Stopwatch.GetElapsedTime(last, now));
                last = now;
                for (var i = 0; i < updates && Scenes.Current != SceneNames.Menu; i++)
                    run.World.Step();
                if (updates > 0)
                    window.Draw();
                else
                    Thread.Sleep(pacer.UntilDue);
            });
        }

        return
        [
            new("opening the window", opening, "s"),
            new("in a window, beyond the waits", watch.Elapsed.TotalSeconds - LogoWaits, "s", LimitSeconds),
        ];
    }

    /// <summary>Runs the game on that folder until the menu is built.</summary>
    private static void Start(string folder, Action<LogEntry> log, Action<GameRun> frame)
    {
        using var run = new GameRun(new RunOptions { DataFolder = folder, LogSink = log, StartTime = null });
        _ = ThemeRehearsal.Begin();
        GameSetup.Begin();
        for (var watch = Stopwatch.StartNew(); Scenes.Current != SceneNames.Menu;)
        {
            if (watch.Elapsed > TimeSpan.FromMinutes(1))
                throw new InvalidOperationException("the menu did not come within a minute");
            frame(run);
        }

        // Its first frame is part of the start.
        frame(run);
    }

    private static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private sealed class ScratchFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("ashveil-bench-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
