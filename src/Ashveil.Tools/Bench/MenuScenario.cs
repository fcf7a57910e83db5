/*
 * Measures the menu in two ways. Measure works without a window: it times the step that first
 * brings the menu, then reloads, then the menu at rest. Draw uses a window: it times pictures of
 * the resting menu, then reloads the menu for each entry of Windows, lets it rest, opens that
 * entry and follows its first second frame by frame. Differences between the art's running
 * counters tell what was rasterised during that second and not ahead of it.
 */
using System.Diagnostics;

namespace Ashveil.Tools;

/// <summary>
/// The menu: the frame in which it is built, and its map at rest; in the window also each of its own windows as the
/// player first opens it, a few seconds after the menu has come, and the frames that follow.
/// </summary>
internal static class MenuScenario
{
    private const double LoadLimitMilliseconds = 300;
    private const int Reloads = 5, DrawnFrames = 150;

    /// <summary>How long the player looks at the menu before opening a window, and how long the window is watched.</summary>
    private const int RestingFrames = 3 * Clock.FramesPerSecond, OpenFrames = Clock.FramesPerSecond;

    /// <summary>
    /// The name labels the figures, and the action is called on the menu that is current at that
    /// moment.
    /// </summary>
    private static readonly (string Name, Action<Menu> Open)[] Windows =
    [
        ("bag", menu => menu.btn_Bag()),
        ("skill tree", menu => menu.btn_Skill()),
        ("store", menu => menu.btn_StoreOpen()),
        ("quests", menu => menu.btn_Quest_Open()),
        ("runes", menu => menu.win_RuneView_Open()),
        ("wardrobe", menu => menu.btn_Hanger_Open()),
    ];

    public static Scenario Scenario { get; } =
        new("menu", "loading the menu, and showing its map", Measure) { RunInWindow = Draw };

    private static Measurement[] Measure(Action<LogEntry> log)
    {
        using var run = new GameRun(new RunOptions { LogSink = log });
        // Waited for before any timing starts, so that it does not run on into the first load.
        ThemeRehearsal.Begin().Wait();
        GameSetup.Begin();
        var first = 0.0;
        // Each step overwrites the last time, so what remains is the step in which the menu became
        // the current scene.
        while (Scenes.Current != SceneNames.Menu)
            first = Time(run.World.Step);

        // The middle of five sorted times, at index 2, so one or two disturbed reloads do not
        // decide the figure.
        var later = Enumerable.Range(0, Reloads).Select(_ => Time(Reload)).Order().ElementAt(Reloads / 2);
        return
        [
            new("first load", first, "ms"),
            new("median later load", later, "ms", LoadLimitMilliseconds),
            .. FrameCost.Measure(run.World.Step, limitMilliseconds: 1),
        ];

        // One reload is the request and the two steps after it, timed together.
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
        // The world is not stepped between these 150 pictures, so this is the cost of drawing
        // alone.
        var median =
            Enumerable.Range(0, DrawnFrames).Select(_ => Time(() => window.Draw())).Order().ElementAt(DrawnFrames / 2);
        // Read before any window is opened, so it is the count for the last picture of the resting
        // menu.
        var calls = window.DrawCalls;
        var art = (SkiaArt)World.Host.Art;
        var opened = new List<Measurement>();
        var loads = new List<double>();
        foreach (var (name, open) in Windows)
        {
            // Each window is opened from a fresh menu, at which the player has looked for a while.
            loads.Add(Time(() =>
            {
                Scenes.Load(SceneNames.Menu);
                run.World.Step();
                run.World.Step();
            }));
            // Three seconds of steps and pictures. Rasterising done in this time falls before the
            // counters are read and is not charged to the window.
            Frames(RestingFrames);
            Console.WriteLine($"  {name}: {window.WaitingToWarm} texts and pictures still to warm, atlas {art.SmallAtlasFilled:P0} filled, "
                + $"{art.PagesTurned} pages turned so far");
            // The art's counters only run on, so their values before the opening are kept and
            // subtracted below.
            var (before, pictures, warmed, picturesWarmed) =
                (art.Rasterised, art.PicturesRasterised, art.Warmed, art.PicturesWarmed);
            var slow = new FrameLog();
            var (worst, mostRasterising) = (0.0, 0.0);
            var times = new List<double>();
            // The menu is fetched anew in each round because the reload has replaced it. The call
            // comes before the first timestamp, so the times cover the frames that follow it.
            open(Manager.Instance.sc_Menu!);
            for (var frame = 1; frame <= OpenFrames; frame++)
            {
                // Taken outside the timed stretch, as is the second reading, so that reading the
                // counters does not lengthen the frame.
                var counts = FrameLog.Take(art);
                var begun = Stopwatch.GetTimestamp();
                run.World.Step();
                // Both times run from the same start: this one covers the update, the next the
                // update and the picture. FrameLog gets the picture's share by subtraction.
                var stepped = Stopwatch.GetElapsedTime(begun).TotalMilliseconds;
                window.Draw();
                var took = Stopwatch.GetElapsedTime(begun).TotalMilliseconds;
                var after = FrameLog.Take(art);
                slow.Hear(frame, took, stepped, counts, after);
                worst = Math.Max(worst, took);
                times.Add(took);
                mostRasterising = Math.Max(mostRasterising, (after.Rasterising - counts.Rasterising).TotalMilliseconds);
            }

            Console.WriteLine($"  {name}, opened:");
            slow.Print(shown: 3);
            // Rasterised counts glyphs and pictures, drawn on demand or warmed ahead, so both
            // other shares are taken off. With 30 rasterised, 5 of them pictures, and 20 warmed, 5
            // glyphs were drawn anew.
            opened.Add(new($"{name}: glyphs drawn anew as it opens",
                art.Rasterised - before - (art.PicturesRasterised - pictures) - (art.Warmed - warmed), "glyphs"));
            opened.Add(new($"{name}: pictures drawn anew",
                art.PicturesRasterised - pictures - (art.PicturesWarmed - picturesWarmed), "pictures"));
            opened.Add(new($"{name}: slowest of its first frames", worst, "ms"));

            // On a shared machine any frame may be slow; the first ones against the window's usual show its own cost.
            opened.Add(new($"{name}: its first frame", times[0], "ms"));
            opened.Add(new($"{name}: its median frame", times.Order().ElementAt(times.Count / 2), "ms"));
            opened.Add(new($"{name}: most of a frame on rasterising", mostRasterising, "ms"));
        }

        // Only the draw calls and the slowest load have limits here; the figures for each window
        // are for reading and cannot fail the scenario.
        return
        [
            new("median picture", median, "ms"), new("draw calls", calls, "calls", Limit: 200),
            new("slowest later load, drawn", loads.Max(), "ms", LoadLimitMilliseconds), .. opened,
        ];

        // Steps and draws in turn, as a running game does, without timing anything.
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                run.World.Step();
                window.Draw();
            }
        }
    }

    /// <summary>
    /// Wall time of one call in milliseconds, with no warm-up, which suits work whose first run is
    /// the point.
    /// </summary>
    private static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
