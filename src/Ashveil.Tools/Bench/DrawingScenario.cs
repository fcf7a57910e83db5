using System.Diagnostics;

namespace Ashveil.Tools;

/// <summary>
/// The real window at the interface's own size and the default graphics level: a stage played through, each stage after
/// the first chapter played through beside it, the street fight that the look was drawn from, and the same street with a
/// hundred zombies. The memory is the resident memory of
/// this process while the stage plays, which holds the same as the game's own then.
/// </summary>
internal static class DrawingScenario
{
    private const string OrdinaryStage = "Q8_Stage_0";
    private const int StageFrames = 20 * Clock.FramesPerSecond, StreetFrames = 300;
    private const int LookZombies = 8, Crowd = 100;
    private const double LeastFrameRate = 30, MostMegabytes = 400;

    /// <summary>The scenes of the first chapter, whose costs the ordinary stage stands for.</summary>
    private const int FirstChapterScenes = 12;

    /// <summary>The first scene whose stage is played beside the ordinary one; `--from` asks for a later one.</summary>
    public static int FirstLaterScene { get; set; } = FirstChapterScenes;

    /// <summary>How much dearer than the ordinary stage's a later stage's median frame may be.</summary>
    private const double MostDearer = 1.3;

    /// <summary>A frame that takes two of those at 30 a second is a stall that a player sees.</summary>
    private const double StallMilliseconds = 2000 / LeastFrameRate;

    public static Scenario Scenario { get; } = new(
        "drawing", "with --window: a stage played and the street fight drawn in the window, and the memory held",
        _ => [])
    {
        RunInWindow = Measure,
    };

    private static Measurement[] Measure(Action<LogEntry> log)
    {
        // What scenarios before this one left in the process is given back, so that the memory held is the stage's.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        using var window = new GameWindow(ContentFiles.Shipped, PixelSize.Standard);
        var stage = PlayStage(window, log, OrdinaryStage);
        var later = CampaignStages.Built(from: Math.Max(FirstLaterScene, FirstChapterScenes))
            .Select(name => (Name: name, Play: PlayStage(window, log, name))).ToArray();
        var look = DrawStreet(window, log, LookZombies);
        var crowd = DrawStreet(window, log, Crowd);
        var dearest = MostDearer * stage.Median;
        return
        [
            new($"{OrdinaryStage}: frames a second", stage.Rate, "fps") { Least = LeastFrameRate },
            new($"{OrdinaryStage}: median frame", stage.Median, "ms"),
            new($"{OrdinaryStage}: frames over {StallMilliseconds:0} ms", stage.Stalls, "frames", Limit: 0),
            new($"{OrdinaryStage}: slowest frame", stage.Slowest, "ms"),
            new($"{OrdinaryStage}: glyphs rasterised as drawn after 1 s", stage.FirstDrawn, "glyphs"),
            new($"{OrdinaryStage}: most of a frame on them", stage.MostRasterising, "ms"),
            new($"street, {LookZombies} zombies: median picture", look, "ms"),
            new($"street, {Crowd} zombies: median picture", crowd, "ms"),
            new($"{OrdinaryStage}: most memory held", stage.Megabytes, "MB", MostMegabytes),
            .. later.SelectMany(one => new Measurement[]
            {
                new($"{one.Name}: median frame", one.Play.Median, "ms", Math.Round(dearest, 2)),
                new($"{one.Name}: frames over {StallMilliseconds:0} ms", one.Play.Stalls, "frames"),
                new($"{one.Name}: slowest frame", one.Play.Slowest, "ms"),
            }),
        ];
    }


    /// <summary>
    /// The autoplayer plays the stage, and every frame is drawn, from the first after the stage's loading on: the time
    /// of each frame is its update and its picture together.
    /// </summary>
    private static (double Rate, double Median, int Stalls, double Slowest, double Megabytes, int FirstDrawn,
        double MostRasterising) PlayStage(
        GameWindow window, Action<LogEntry> log, string name)
    {
        using var run = new GameRun(new RunOptions { LogSink = log });
        var player = new VirtualPlayer(run.World.Step);
        run.Begin().Wait();
        player.OpenStage(name);
        window.Draw();

        var times = new List<double>();
        var art = (SkiaArt)World.Host.Art;
        var (rasterised, pictures, rasterisedBy, mostRasterising) = (0, 0, TimeSpan.Zero, 0.0);
        using var self = Process.GetCurrentProcess();
        var held = 0L;
        var slow = new FrameLog();
        var watch = Stopwatch.StartNew();
        try
        {
            new Autoplayer(() =>
            {
                var before = FrameLog.Take(art);
                var begun = Stopwatch.GetTimestamp();
                run.World.Step();
                var stepped = Stopwatch.GetElapsedTime(begun).TotalMilliseconds;
                window.Draw();
                times.Add(Stopwatch.GetElapsedTime(begun).TotalMilliseconds);
                slow.Hear(times.Count, times[^1], stepped, before, FrameLog.Take(art));
                var spent = art.RasterisingTime - art.WarmingTime;
                if (times.Count == Clock.FramesPerSecond)
                    (rasterised, pictures) = (OnDemand(art), PicturesOnDemand(art));
                else if (times.Count > Clock.FramesPerSecond)
                    mostRasterising = Math.Max(mostRasterising, (spent - rasterisedBy).TotalMilliseconds);
                rasterisedBy = spent;
                if (times.Count % Clock.FramesPerSecond == 0)
                {
                    self.Refresh();
                    held = Math.Max(held, self.WorkingSet64);
                }

                if (times.Count >= StageFrames)
                    throw new EnoughFrames();
            }).Play();
        }
        catch (EnoughFrames)
        {
        }

        var wall = watch.Elapsed.TotalSeconds;
        Console.WriteLine($"  pictures rasterised as drawn after 1 s: {PicturesOnDemand(art) - pictures}");
        Console.WriteLine($"  the atlas: {art.SmallAtlasFilled:P0} filled, {art.PagesTurned} pages turned since the start");
        slow.Print();
        var sorted = times.Order().ToArray();
        var stalls = times.Count(time => time > StallMilliseconds);
        return (times.Count / wall, sorted[sorted.Length / 2], stalls, sorted[^1], held / 1e6, OnDemand(art) - rasterised,
            mostRasterising);
    }

    /// <summary>The glyphs that frames rasterised as they drew them, not ahead.</summary>
    private static int OnDemand(SkiaArt art) => art.Rasterised - art.PicturesRasterised - art.Warmed;

    /// <summary>The pictures that frames rasterised as they drew them, not ahead.</summary>
    private static int PicturesOnDemand(SkiaArt art) => art.PicturesRasterised - art.PicturesWarmed;

    private static double DrawStreet(GameWindow window, Action<LogEntry> log, int zombies)
    {
        using var run = new GameRun(new RunOptions { LogSink = log });
        var frame = HordeScenario.Begin(run.World, zombies);
        for (var i = 0; i < Clock.FramesPerSecond; i++)
        {
            frame();
            window.Draw();
        }

        var times = new double[StreetFrames];
        for (var i = 0; i < StreetFrames; i++)
        {
            frame();
            var begun = Stopwatch.GetTimestamp();
            window.Draw();
            times[i] = Stopwatch.GetElapsedTime(begun).TotalMilliseconds;
        }

        Array.Sort(times);
        return times[StreetFrames / 2];
    }

    private sealed class EnoughFrames : Exception;
}
