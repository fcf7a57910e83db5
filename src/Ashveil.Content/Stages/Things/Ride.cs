namespace Ashveil.Content;

/// <summary>
/// A thing that the stage's play clock drives and that carries whoever stands on it, the hero and the dead alike, bosses
/// aside: the big wheel's cars, the pit's cages, the staithes' belts. It moves only when the play time has moved, so a
/// plan and every run see it in the same place at the same moment.
/// </summary>
public abstract class Ride : Component
{
    private float lastTime;

    protected override void WhenEnabled()
    {
        lastTime = Manager.Instance.PlayTime;
        Start(lastTime);
    }

    protected override void Step()
    {
        var time = Manager.Instance.PlayTime;
        if (time == lastTime)
            return;
        var from = lastTime;
        lastTime = time;
        Advance(from, time, Manager.Instance);
    }

    /// <summary>Sets the ride as it stands at that play time, as the stage starts or the thing is switched on.</summary>
    protected abstract void Start(float time);

    /// <summary>Moves the ride, and whoever it carries, from one play time to the next.</summary>
    protected abstract void Advance(float from, float to, Manager manager);

    /// <summary>Who may ride: the hero, and every one of the dead that is out, bosses aside.</summary>
    protected static IEnumerable<UnitBase> Passengers(Manager manager)
    {
        if (manager.sc_Player.OrNull() is { } hero)
            yield return hero;
        foreach (var zombie in manager.ZombieList)
        {
            if (zombie.Node.ActiveInTree && !zombie.bBoss)
                yield return zombie;
        }
    }
}
