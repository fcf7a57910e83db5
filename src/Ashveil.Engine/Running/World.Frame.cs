namespace Ashveil.Engine;

public sealed partial class World
{
    private readonly StepList fixedSteps = new(Callback.FixedStep);
    private readonly StepList steps = new(Callback.Step);
    private readonly StepList animations = new(Callback.Animate);
    private readonly StepList afterSteps = new(Callback.AfterStep);
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<SceneObject> doomed = new();

    /// <summary>Components whose callbacks are due; used as a stack by nested switches.</summary>
    internal List<Component> PendingSwitches { get; } = [];

    internal List<Routine> Routines { get; } = [];

    /// <summary>
    /// Advances the game by one sixtieth of a real second. What the frame writes is stored as one set, so that an
    /// action that changes several files is kept whole or not at all.
    /// </summary>
    public void Step()
    {
        using var changes = host.Files.Together();
        Clock.BeginFrame();
        Input.Feed.BeginFrame();
        State<PointerRouter>().Route();

        while (Clock.TakeFixedStep())
            RunPhase(fixedSteps);
        RunPhase(steps);
        ResumeRoutines(atFrameEnd: false);
        RunPhase(animations);
        RunPhase(afterSteps);
        ResumeRoutines(atFrameEnd: true);

        EndFrame();
    }

    internal void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            unstarted.Enqueue(component);
        var phases = StepList.PhasesOf(component);
        fixedSteps.Enlist(component, phases);
        steps.Enlist(component, phases);
        animations.Enlist(component, phases);
        afterSteps.Enlist(component, phases);
    }

    internal void DestroyAtFrameEnd(SceneObject target) => doomed.Enqueue(target);

    private void RunPhase(StepList phase)
    {
        StartNewComponents();
        phase.Run();
    }

    private void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component))
            component.StartIfNew();
    }

    private void ResumeRoutines(bool atFrameEnd)
    {
        var count = Routines.Count;
        for (var i = 0; i < count; i++)
            Routines[i].Poll(atFrameEnd);
        Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void EndFrame()
    {
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();

        // A new scene is started before it is first drawn, so that no frame shows it half set up.
        if (Scenes.LoadRequested())
            StartNewComponents();

        fixedSteps.DropStopped();
        steps.DropStopped();
        animations.DropStopped();
        afterSteps.DropStopped();
        FrameEnded?.Invoke();
    }
}
