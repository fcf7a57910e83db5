namespace Ashveil.Tools;

// The Lamp Works' circuits: a switch whose key puts the power on one live rail and takes it off another is thrown
// whenever the way that it does not stand would give the hero more, as he sees it from the switch: first a star that
// live copper keeps from him, then the way out, then more of the stage. Since each throw is judged against the throw
// back, he never throws one to and fro.
public sealed partial class Autoplayer
{
    /// <summary>How far beyond live copper the dead that walk toward it are waited for before it is thrown off.</summary>
    private const float ComingOverReach = 3;

    /// <summary>Puts an errand for each circuit's switch in place of the plain one, which is done once its key is set.</summary>
    /// <param name="forStars">Whether a star is worth a throw that gives ground up.</param>
    private void WireCircuits(Node stage, bool forStars)
    {
        var keys = stage.GetAllBelow<LiveRail>().Select(rail => rail.Key).ToHashSet();
        if (keys.Count == 0)
            return;
        var switches = errands.Select(errand => errand.Subject).OfType<Trigger_EventKey>()
            .Where(trigger => trigger.Type == TRIGGERITEMKEY.Switch
                && trigger.EventKeyNum.Any(key => keys.Contains(key.EventKeyNum)))
            .ToList();
        errands.RemoveAll(errand => switches.Contains(errand.Subject));
        foreach (var trigger in switches)
        {
            var key = trigger.EventKeyNum.First(key => keys.Contains(key.EventKeyNum)).EventKeyNum;
            var at = trigger.Node.Position;
            var killed = stage.GetAllBelow<LiveRail>().Where(rail => rail.Key == key).ToList();
            errands.Add(new Errand(trigger, () => at, () => !IsWorthThrowing(key, at, forStars), NeedsHammer: true)
            {
                Lasting = true,
                IsDue = () => !killed.Exists(IsComingOver),
            });
        }
    }

    /// <summary>
    /// Whether one of the dead is coming at the hero over live copper that a throw would kill: he lets it walk on into
    /// the current first, as a player does who has seen the dead die on it.
    /// </summary>
    private bool IsComingOver(LiveRail rail)
    {
        if (!rail.IsLive)
            return false;
        var area = rail.Area;
        return manager.ZombieList.Exists(zombie => zombie is { bBoss: false, Sleep: false } && zombie.isLife()
            && zombie.Node.ActiveInTree && zombie.FloorNum == Info.GetFloorNum(area.Min.Y + 0.05f)
            && zombie.UnitPos.X > area.Min.X - ComingOverReach && zombie.UnitPos.X < area.Max.X + ComingOverReach
            && zombie.bMove);
    }

    /// <summary>Whether the circuit thrown the other way would open more to the hero standing at its switch.</summary>
    private bool IsWorthThrowing(int key, Vector3 at, bool forStars)
    {
        var from = map.PlaceUnder(at);
        var thrown = map.WaysFrom(from, assumed: (key, manager.GetEventKey(key) <= 0));
        return Opened(thrown, forStars).CompareTo(Opened(map.WaysFrom(from), forStars)) > 0;
    }

    /// <summary>
    /// What a set of ways opens, in the order in which it counts: stars still to take, the way out, how near to it they
    /// come, and room.
    /// </summary>
    private (int Stars, bool Exit, float Nearest, int Room) Opened(
        Dictionary<Place, (Move Last, float Cost)> ways, bool forStars)
    {
        var stars = !forStars ? 0 : errands.Count(errand => errand.Subject is Star && !errand.IsDone()
            && ways.ContainsKey(map.PlaceUnder(errand.Where())));
        if (map.Exit is not { } exit)
            return (stars, false, 0, ways.Count);
        var nearest = ways.Keys.Min(place => Info.Distance(place.X, exit.X) + MapCombineCheck.FloorHeight
            * Math.Abs(place.Floor - exit.Floor));
        return (stars, ways.ContainsKey(exit), -nearest, ways.Count);
    }
}
