using System.Diagnostics;
using System.Text.Json;

namespace Ashveil.Tools;

/// <summary>
/// A warm start: the game opens again on a data folder that it has used before, and goes from its logos to the menu.
/// The start is measured in a process of its own, as the player's is, with frames paced as the window paces them.
/// </summary>
internal static class StartUpScenario
{
    private const double LimitSeconds = 1.5;

    /// <summary>The scaled seconds for which the logo scene and the loading screen each hold their logos.</summary>
    private const double LogoWaits = 2 * Loading_Logo.HoldTime;

    /// <summary>Set in the process that makes the start: what to measure, on which folder, and where to report.</summary>
    private const string MeasuredStart = "ASHVEIL_BENCH_START";

    public static Scenario Scenario { get; } = new(
        "start-up", "a warm start from the logos to the menu, beyond the logos' fixed waits", Measure)
    {
        RunInWindow = log => InAnotherProcess(Mode.Window, log),
    };

    private enum Mode
    {
        Headless,
        Window,
    }

    private static Measurement[] Measure(Action<LogEntry> log)
    {
        if (Environment.GetEnvironmentVariable(MeasuredStart) is not { } given)
            return InAnotherProcess(Mode.Headless, log);

        var parts = given.Split('|');
        var measurements = Enum.Parse<Mode>(parts[0]) == Mode.Headless ? Headless(parts[1], log) : InWindow(parts[1], log);
        File.WriteAllText(parts[2], JsonSerializer.Serialize(measurements));
        return measurements;
    }

    private static Measurement[] InAnotherProcess(Mode mode, Action<LogEntry> log)
    {
        using var folder = new ScratchFolder();
        Start(folder.Path, log);
        var report = Path.Combine(folder.Path, "measured.json");

        var tool = typeof(StartUpScenario).Assembly.Location;
        var host = Environment.ProcessPath!;
        var start = new ProcessStartInfo(host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { [MeasuredStart] = $"{mode}|{Path.Combine(folder.Path, "data")}|{report}" },
        };
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            start.ArgumentList.Add(tool);
        foreach (var argument in (string[])["bench", "start-up"])
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        foreach (var line in errors.Result.Split('\n').Where(line => line.Trim().Length > 0))
            log(new LogEntry(LogLevel.Error, line.Trim()));
        return File.Exists(report)
            ? JsonSerializer.Deserialize<Measurement[]>(File.ReadAllText(report))!
            : throw new InvalidOperationException($"the measured start ended without figures: {errors.Result}");
    }

    /// <summary>Frames are paced as in the window, without drawing them.</summary>
    private static Measurement[] Headless(string folder, Action<LogEntry> log)
    {
        var watch = Stopwatch.StartNew();
        var frames = new List<(double Work, bool Unpaced)>();
        using (var run = new GameRun(Options(folder, log)))
        {
            run.Begin();
            var pacer = new FramePacer();
            var last = Stopwatch.GetTimestamp();
            var until = UntilTheMenu(watch);
            while (!until())
            {
                var now = Stopwatch.GetTimestamp();
                var updates = Clock.Unpaced ? pacer.UpdateNow() : pacer.UpdatesFor(Stopwatch.GetElapsedTime(last, now));
                last = now;
                for (var i = 0; i < updates; i++)
                {
                    var begun = Stopwatch.GetTimestamp();
                    run.World.Step();
                    frames.Add((Stopwatch.GetElapsedTime(begun).TotalMilliseconds, Clock.Unpaced));
                }

                if (updates == 0)
                    Thread.Sleep(pacer.UntilDue);
            }
        }

        return
        [
            new("frames to the menu", frames.Count, "frames"),
            new("frames that came at once", frames.Count(frame => frame.Unpaced), "frames"),
            new("work in those frames", frames.Sum(frame => frame.Work), "ms"),
            new("slowest frame", frames.Max(frame => frame.Work), "ms"),
            new("paced, beyond the waits", watch.Elapsed.TotalSeconds - LogoWaits, "s", LimitSeconds),
        ];
    }

    /// <summary>The whole start as the player sees it: the window opens, and the game runs as when it is played.</summary>
    private static Measurement[] InWindow(string folder, Action<LogEntry> log)
    {
        var watch = Stopwatch.StartNew();
        var opening = 0.0;
        using (var window = new GameWindow(ContentFiles.Shipped))
        {
            opening = watch.Elapsed.TotalSeconds;
            using var run = new GameRun(Options(folder, log));
            run.Begin();
            window.Play(run.World, UntilTheMenu(watch));
        }

        return
        [
            new("opening the window", opening, "s"),
            new("in a window, beyond the waits", watch.Elapsed.TotalSeconds - LogoWaits, "s", LimitSeconds),
            new("after the window opened", watch.Elapsed.TotalSeconds - opening - LogoWaits, "s"),
        ];
    }

    /// <summary>Holds once the menu has had its first frame, which is part of the start.</summary>
    private static Func<bool> UntilTheMenu(Stopwatch watch)
    {
        long? menuFrame = null;
        return () =>
        {
            if (watch.Elapsed > TimeSpan.FromMinutes(1))
                throw new InvalidOperationException("the menu did not come within a minute");
            if (Scenes.Current == SceneNames.Menu)
                menuFrame ??= Clock.Frame;
            return Clock.Frame > menuFrame;
        };
    }

    /// <summary>A first start on that folder, until the menu is built.</summary>
    private static void Start(string folder, Action<LogEntry> log)
    {
        using var run = new GameRun(Options(Path.Combine(folder, "data"), log));
        GameSetup.Begin();
        for (var until = UntilTheMenu(Stopwatch.StartNew()); !until();)
            run.World.Step();
    }

    private static RunOptions Options(string folder, Action<LogEntry> log) =>
        new() { DataFolder = folder, LogSink = log, StartTime = null };

    private sealed class ScratchFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("ashveil-bench-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
