using System.Collections.Concurrent;
using System.Reflection;

namespace Ashveil.Engine;

/// <summary>
/// The components that take one kind of step. One that is switched off keeps its place until the frame ends, so
/// that blinking neither reorders it nor costs it a step.
/// </summary>
internal sealed class StepList(Callback phase)
{
    private static readonly ConcurrentDictionary<Type, int> PhasesByType = new();

    private readonly int bit = 1 << (int)phase;
    private readonly List<Component> members = [];
    private readonly List<Component> arrivals = [];

    /// <summary>One bit for each kind of step that the component's class overrides.</summary>
    public static int PhasesOf(Component component) => PhasesByType.GetOrAdd(component.GetType(), FindPhases);

    public void Enlist(Component component, int phases)
    {
        if ((phases & ~component.ListedPhases & bit) == 0)
            return;
        component.ListedPhases |= bit;
        arrivals.Add(component);
    }

    public void Run()
    {
        AdmitArrivals();
        foreach (var component in members)
        {
            if (component.IsRunning)
                component.Invoke(phase);
        }
    }

    public void DropStopped()
    {
        AdmitArrivals();
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].IsRunning)
                members[kept++] = members[i];
            else
                members[i].ListedPhases &= ~bit;
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    private void AdmitArrivals()
    {
        foreach (var component in arrivals)
        {
            var place = members.Count;
            while (place > 0 && members[place - 1].StepOrder > component.StepOrder)
                place--;
            members.Insert(place, component);
        }

        arrivals.Clear();
    }

    private static int FindPhases(Type type)
    {
        var phases = 0;
        for (var phase = Callback.FixedStep; phase <= Callback.AfterStep; phase++)
        {
            var method = type.GetMethod(phase.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])!;
            if (method.DeclaringType != typeof(Component))
                phases |= 1 << (int)phase;
        }

        return phases;
    }
}
