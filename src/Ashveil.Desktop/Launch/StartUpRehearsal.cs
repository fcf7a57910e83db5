namespace Ashveil.Desktop;

/// <summary>
/// Much of the first start's cost, and of the first stage's, is code that runs for the first time. While the logos
/// show, a silent run of the game in memory goes once from its logos through the menu into the first stage on a thread
/// of its own, so that the player's run finds that code ready. It shares nothing with the player's run.
/// </summary>
public static class StartUpRehearsal
{
    /// <summary>Enough for the start and a stage's first moments; a run that is held up is given up.</summary>
    private const int MostFrames = 60 * Clock.FramesPerSecond, StageFrames = 30;

    /// <summary>
    /// Starts the rehearsal. Its task says whether it got as far as the stage, and fails with whatever stopped it;
    /// <paramref name="log"/> hears what its run logs.
    /// </summary>
    public static Task<bool> Begin(ContentFiles content, Action<LogEntry>? log = null)
    {
        var done = new TaskCompletionSource<bool>();
        var thread = new Thread(() =>
        {
            try
            {
                var reached = Rehearse(content, log ?? (_ => { }));

                // What the rehearsal built is garbage now; giving its memory back keeps the game's footprint as it was.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                done.SetResult(reached);
            }
            catch (Exception failure)
            {
                // Only later work is quicker for it: the player's run meets the same fault, and reports it.
                done.SetException(failure);
            }
        })
        {
            IsBackground = true,
            Name = "start-up rehearsal",
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
        return done.Task;
    }

    private static bool Rehearse(ContentFiles content, Action<LogEntry> log)
    {
        using var run = new GameRun(new RunOptions { Content = content, LogSink = log });
        GameSetup.Begin();
        for (var frames = 0; frames < MostFrames && !StageTrial.CanOpen; frames++)
            run.World.Step();
        if (!StageTrial.CanOpen)
            return false;
        StageTrial.Open(SceneNames.Stage(0));
        for (var frame = 0; frame < StageFrames; frame++)
            run.World.Step();
        return Scenes.Current == SceneNames.Stage(0);
    }
}
