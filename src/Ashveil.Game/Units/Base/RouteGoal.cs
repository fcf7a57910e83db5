namespace Ashveil.Game;

/// <summary>Where a unit is heading over the stage's graph, and when it plans its route there again.</summary>
public sealed class RouteGoal
{
    /// <summary>Scaled seconds between two plans.</summary>
    private const float ReplanSeconds = 0.2f;

    private Vector3 place;
    private Node? follows;
    private float sincePlan;

    /// <summary>Whether the unit is heading somewhere.</summary>
    public bool Active { get; private set; }

    /// <summary>Where the unit is heading: the followed node as it stands now, else the place given.</summary>
    public Vector3 Target => follows?.Position ?? place;

    /// <summary>Heads for a place.</summary>
    public void Set(Vector3 target)
    {
        (Active, place, follows) = (true, target, null);
    }

    /// <summary>Heads for a node, following it as it moves.</summary>
    public void Follow(Node target)
    {
        Set(target.Position);
        follows = target;
    }

    /// <summary>Stops heading anywhere.</summary>
    public void Stop() => Active = false;

    /// <summary>Counts a frame of scaled seconds, and tells when it is time to plan again.</summary>
    public bool IsDueForPlan(float delta)
    {
        sincePlan += delta;
        if (sincePlan <= ReplanSeconds)
            return false;
        sincePlan = 0;
        return true;
    }
}
