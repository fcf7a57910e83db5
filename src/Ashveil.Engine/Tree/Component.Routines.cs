namespace Ashveil.Engine;

public abstract partial class Component
{
    /// <summary>Routines belong to the value that this had when they began, so raising it ends them all.</summary>
    internal int RoutineEra { get; private set; }

    /// <summary>
    /// Starts a routine, which runs at once up to its first wait and ends for good when the node is deactivated.
    /// On an inactive node nothing runs.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        Routine? routine = null;
        Restart(ref routine, steps);
        return routine!;
    }

    /// <summary>Stops the routine held in a field and starts another there. A routine may replace itself.</summary>
    public void Restart(ref Routine? field, IEnumerator<Wait> steps)
    {
        field?.Stop();
        var routine = field = new Routine(this, steps);
        if (IsOnActiveNode)
            routine.Begin();
        else
            routine.Stop();
    }

    /// <summary>Ends every routine of this component. Delayed calls stay.</summary>
    public void StopRoutines() => RoutineEra++;

    /// <summary>Calls <paramref name="action"/> after scaled seconds. Only destruction or its handle cancels it.</summary>
    public Routine CallAfter(float seconds, Action action)
    {
        var routine = new Routine(this, Delayed(seconds, action), outlivesDeactivation: true);
        routine.Begin();
        return routine;
    }

    private static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return seconds;
        action();
    }
}
