namespace Ashveil.Tools;

// Reading what sweeps the ground on a clock, the tide over a basin's mud, the sea let into a dry dock, the cars along
// a switchback's track, the swells over a breakwater, a portcullis raised until its pawl slips, the surges up a
// penstock, the fronts of fired heather over the moor, the searchlights' beams over a yard, the pontoons that sink
// under weight, the mires that take whoever stays over them and the blasts of powder whose fuses burn, save where the
// hero stands in the spark's way: going onto such ground only when it will stay clear
// long enough to cross it, or to get there and back, and getting off it before it comes.
public sealed partial class Autoplayer
{
    /// <summary>Seconds to spare on a crossing, for the dead in the way and a stumble.</summary>
    private const float SweepMargin = 2.5f;

    /// <summary>The longest fight on swept ground, in seconds, while the sweep is far off.</summary>
    private const float SweptFight = 6;

    /// <summary>How near a shelter, in seconds of way, a leg of a crossing of hatched ground may end.</summary>
    private const float HatchReach = 2;

    /// <summary>The longest wait for swept ground to clear, in real seconds: a cycle of the slowest sweep and more.</summary>
    private const float SweepPatience = Tide.Cycle + 5;

    /// <summary>
    /// Ground that something sweeps on a clock: whether feet at a point stand in it, and the seconds from a play time
    /// until it sweeps them there. A beam that only gives the hero away is <paramref name="Dashed"/>: he runs across
    /// ahead of it, timed for each place as he comes to it, and once on its ground he goes on.
    /// </summary>
    /// <summary>
    /// Ground too long to cross between two sweeps is <paramref name="Hatched"/>: it is crossed from shelter to shelter,
    /// each leg timed as the hero comes to it.
    /// </summary>
    private sealed record Sweep(
        Func<Vector3, bool> Covers, Func<float, Vector3, float> SecondsClear, bool Dashed = false, bool Hatched = false);

    private static List<Sweep> SweepsIn(Node stage) =>
    [
        .. stage.GetAllBelow<Tide>().Select(tide => new Sweep(
            feet => tide.Floods(feet.X, feet.Y), (time, feet) => Tide.SecondsDry(time, feet.Y - tide.Bed))),
        .. stage.GetAllBelow<Flood>().Select(dock => new Sweep(
            feet => dock.Floods(feet.X, feet.Y), (time, feet) => dock.SecondsDry(time, feet.Y - dock.Bed))),
        .. stage.GetAllBelow<TimedSweep>().Select(stretch => new Sweep(
            feet => stretch.Covers(feet.X, feet.Y), (time, feet) => stretch.SecondsClear(time, feet.X),
            Hatched: stretch is Surge)),
        .. stage.GetAllBelow<Pontoon>().Select(pontoon => new Sweep(
            feet => pontoon.Covers(feet.X, feet.Y), (_, _) => pontoon.SecondsAfloat())),
        .. stage.GetAllBelow<Bog>().Select(bog => new Sweep(feet => bog.Covers(feet.X, feet.Y), (_, _) => bog.SecondsLeft())),
        .. stage.GetAllBelow<Portcullis>().Select(gate => new Sweep(
            feet => !gate.IsShut && gate.Covers(feet.X, feet.Y), (_, _) => gate.IsOpen ? gate.SecondsClear : 0)),
        .. stage.GetAllBelow<Searchlight>().Select(light => new Sweep(light.Covers, light.SecondsClear, Dashed: true)),
        .. stage.GetAllBelow<LiveRail>().Select(rail => new Sweep(
            feet => rail.IsLive && rail.Area.Contains(new Vector2(feet.X, feet.Y + 0.01f)), (_, _) => rail.IsLive ? 0 : float.PositiveInfinity)),
        .. stage.GetAllBelow<Fuse>().Select(fuse => new Sweep(
            feet => fuse.IsBurning && fuse.Threatens(feet.X, feet.Y) && !fuse.WillMeet(feet), (_, _) => fuse.SecondsLeft)),
    ];

    private Vector3 FeetAt(Place place) => new(place.X, map.HeightOf(place), 0);

    private bool IsSwept(Place place) => sweeps.Exists(sweep => !sweep.Dashed && sweep.Covers(FeetAt(place)));

    private bool IsHatched(Place place) => sweeps.Exists(sweep => sweep.Hatched && sweep.Covers(FeetAt(place)));

    private bool IsLit(Place place) => sweeps.Exists(sweep => sweep.Dashed && sweep.Covers(FeetAt(place)));

    private float SecondsClear(Place place)
    {
        var feet = FeetAt(place);
        return sweeps.Where(sweep => !sweep.Dashed && sweep.Covers(feet)).Select(sweep => sweep.SecondsClear(manager.PlayTime, feet))
            .DefaultIfEmpty(float.PositiveInfinity).Min();
    }

    /// <summary>The nearest place that nothing sweeps, and the cost of the way there.</summary>
    private (Place Place, float Cost)? NearestShelter(Place from)
    {
        var ways = map.WaysFrom(from);
        return ways.Keys.Where(place => !IsSwept(place)).Select(place => (place, ways[place].Cost))
            .OrderBy(way => way.Cost).Cast<(Place, float)?>().FirstOrDefault();
    }

    /// <summary>Seconds that the hero may spend where he is before he must make for ground that nothing sweeps.</summary>
    private float SecondsToSpare(Place place) => !IsSwept(place)
        ? float.PositiveInfinity
        : SecondsClear(place) - (NearestShelter(place)?.Cost ?? 0) - SweepMargin;

    private bool IsCaughtBySweep() => SecondsToSpare(Here) < 0;

    /// <summary>How long a fight may last at a place: on swept ground, only while there is time to get off after it.</summary>
    private float FightTime(Place place) => Math.Min(SweptFight, SecondsToSpare(place));

    /// <summary>Goes to the nearest place that nothing sweeps.</summary>
    private void Shelter()
    {
        if (NearestShelter(Here) is { } dry && dry.Place != Here)
            Travel(dry.Place, () => false, sheltering: true);
        else
            pilot.Idle(0.2f);
    }

    /// <summary>
    /// Before a move onto swept ground, waits off it, fighting what comes, until it will stay clear for the whole
    /// stretch of the way that lies on it, and for the way back off where the route ends on it. Tells whether the way
    /// may go on.
    /// </summary>
    private bool AwaitClearing(List<Move> route, int first, Func<bool> isPointless)
    {
        if (!AwaitDarkness(route, first, isPointless))
            return false;
        if (IsSwept(route[first].From) || !IsSwept(route[first].To))
            return true;
        var (needed, last, haven) = (SweepMargin, first, false);
        for (; last < route.Count && IsSwept(route[last].To) && !haven; last++)
        {
            needed += route[last].Cost;
            haven = IsHatched(route[last].To) && NearestShelter(route[last].To) is { Cost: < HatchReach };
        }

        if (last == route.Count || haven)
            needed += NearestShelter(route[last - 1].To)?.Cost ?? 0;
        var crossing = route.Skip(first).Take(last - first).Select(move => move.To).ToList();
        var end = Clock.RealTime + SweepPatience;
        while (crossing.Min(SecondsClear) < needed)
        {
            if (isPointless() || !manager.isGamePlay() || Clock.RealTime > end)
                return false;
            if (!pilot.Fight(0.5f))
                pilot.Idle(0.2f);
        }

        return true;
    }

    /// <summary>
    /// Before a move out of the shadow into a beam's sweep, waits there, fighting what comes, until the beam will be
    /// elsewhere at each place of the lit stretch as the hero comes to it. Past its patience he goes all the same, and
    /// takes the fight that the alarm brings. Tells whether the way may go on.
    /// </summary>
    private bool AwaitDarkness(List<Move> route, int first, Func<bool> isPointless)
    {
        if (IsLit(route[first].From) || !IsLit(route[first].To))
            return true;
        var (crossing, at) = (new List<(Place Place, float At, bool Aloft)>(), 0f);
        for (var i = first; i < route.Count && IsLit(route[i].To); i++)
            crossing.Add((route[i].To, at += route[i].Cost, IsAloft(route[i]) || (i + 1 < route.Count && IsAloft(route[i + 1]))));
        var end = Clock.RealTime + SweepPatience;
        while (!crossing.TrueForAll(step => IsDarkAt(step.Place, step.At, step.Aloft)))
        {
            if (isPointless() || !manager.isGamePlay())
                return false;
            if (Clock.RealTime > end)
                return true;
            if (!pilot.Fight(0.5f))
                pilot.Idle(0.1f);
        }

        return true;
    }

    private static bool IsAloft(Move move) => move.Gait != Gait.Walk;

    /// <summary>
    /// Whether no beam falls on a place for a while round the time that the hero should reach it, so many seconds of
    /// way from now: he may come early, or late for the dead and a stumble. A body that jumps or climbs there or from
    /// there stands higher in the beam, which then finds him farther off.
    /// </summary>
    private bool IsDarkAt(Place place, float seconds, bool aloft)
    {
        const float Early = 0.8f, Late = 1.2f, Before = 0.3f, After = 0.5f, Hop = 0.9f;
        var from = MathF.Max(0, seconds * Early - Before);
        var length = seconds * Late + After - from;
        var standing = FeetAt(place);
        Vector3[] bodies = aloft ? [standing, standing + Vector3.UnitY * Hop / 2, standing + Vector3.UnitY * Hop] : [standing];
        return bodies.All(feet => sweeps.Where(sweep => sweep.Dashed && sweep.Covers(feet))
            .All(sweep => sweep.SecondsClear(manager.PlayTime + from, feet) >= length));
    }
}
