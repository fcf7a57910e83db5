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

    public static Task Begin(ContentFiles content)
    {
        var done = new TaskCompletionSource();
        var thread = new Thread(() =>
        {
            try
            {
                Rehearse(content);
            }
            catch (Exception)
            {
                // A rehearsal only makes later work quicker: whatever went wrong, the player's run meets it again.
            }

            // What the rehearsal built is garbage now; giving its memory back keeps the game's footprint as it was.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            done.SetResult();
        })
        {
            IsBackground = true,
            Name = "start-up rehearsal",
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
        return done.Task;
    }

    private static void Rehearse(ContentFiles content)
    {
        using var run = new GameRun(new RunOptions { Content = content, LogSink = _ => { } });
        GameSetup.Begin();
        var frames = 0;
        for (; frames < MostFrames && !StageTrial.CanOpen; frames++)
            run.World.Step();
        if (!StageTrial.CanOpen)
            return;
        StageTrial.Open(SceneNames.Stage(0));
        for (var stage = 0; stage < StageFrames; stage++)
            run.World.Step();
    }
}
