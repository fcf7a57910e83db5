namespace Ashveil.Engine;

/// <summary>The handle of timed behaviour started by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    // Durations are floats and the clocks are sums of frame times; without slack 0.1 s would take seven frames.
    private const double Slack = 1e-5;

    private readonly Component owner;
    private readonly int era;
    private readonly bool outlivesDeactivation;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double dueTime;
    private long waitFrame;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool outlivesDeactivation = false)
    {
        this.owner = owner;
        this.steps = steps;
        this.outlivesDeactivation = outlivesDeactivation;
        era = owner.RoutineEra;
    }

    public bool IsRunning => !ended && !owner.IsGone && (outlivesDeactivation || era == owner.RoutineEra);

    /// <summary>Ends the routine; harmless when it has ended. One that stops itself runs on to its next wait.</summary>
    public void Stop() => ended = true;

    internal void Begin()
    {
        Advance();
        if (IsRunning)
            World.Current.Routines.Add(this);
    }

    /// <summary>Resumes the routine if its wait is over, in the pass after the steps or the one at frame end.</summary>
    internal void Poll(bool atFrameEnd)
    {
        var due = wait.Kind switch
        {
            WaitKind.Scaled => !atFrameEnd && Clock.Frame > waitFrame && Clock.PreciseTime >= dueTime,
            WaitKind.Real => atFrameEnd && Clock.PreciseRealTime >= dueTime,
            WaitKind.FrameEnd => atFrameEnd,
            _ => !((Routine)wait.Other!).IsRunning,
        };
        if (due && IsRunning)
            Advance();
    }

    private void Advance()
    {
        try
        {
            while (IsRunning && StepOnce())
            {
            }
        }
        catch (Exception failure)
        {
            ended = true;
            Log.Exception($"A routine of {owner}", failure);
        }
    }

    /// <summary>Runs to the next yield and tells whether to go straight on.</summary>
    private bool StepOnce()
    {
        if (!steps.MoveNext())
        {
            if (callers is { Count: > 0 })
                steps = callers.Pop();
            else
                ended = true;
            return true;
        }

        wait = steps.Current;
        waitFrame = Clock.Frame;
        switch (wait.Kind)
        {
            case WaitKind.Nested:
                (callers ??= new()).Push(steps);
                steps = (IEnumerator<Wait>)wait.Other!;
                return true;
            case WaitKind.Routine:
                return !((Routine)wait.Other!).IsRunning;
            case WaitKind.Real:
                dueTime = Clock.PreciseRealTime + wait.Duration - Slack;
                return wait.Duration <= 0;
            default:
                dueTime = Clock.PreciseTime + wait.Duration - Slack;
                return false;
        }
    }
}
