namespace Ashveil.Tools;

// Reading the tide: going down onto a basin's mud only when the water will stay out long enough to cross it, or to
// get there and back, and getting up out of it before the water comes.
public sealed partial class Autoplayer
{
    /// <summary>Seconds to spare on a crossing, for the dead in the way and a stumble.</summary>
    private const float TideMargin = 2.5f;

    /// <summary>The longest fight on the mud, in seconds, while the water is far off.</summary>
    private const float MudFight = 6;

    private Tide? TideOver(Place place) =>
        tides.Find(tide => tide.Floods(place.X, map.HeightOf(place)));

    private float SecondsDry(Place place) => TideOver(place) is { } tide
        ? Tide.SecondsDry(manager.PlayTime, map.HeightOf(place) - tide.Bed)
        : float.PositiveInfinity;

    /// <summary>The nearest place that the full leaves dry, and the cost of the way there.</summary>
    private (Place Place, float Cost)? NearestShelter(Place from)
    {
        var ways = map.WaysFrom(from);
        return ways.Keys.Where(place => TideOver(place) == null).Select(place => (place, ways[place].Cost))
            .OrderBy(way => way.Cost).Cast<(Place, float)?>().FirstOrDefault();
    }

    /// <summary>Seconds that the hero may spend where he is before he must make for dry footing.</summary>
    private float SecondsToSpare(Place place) => TideOver(place) == null
        ? float.PositiveInfinity
        : SecondsDry(place) - (NearestShelter(place)?.Cost ?? 0) - TideMargin;

    private bool IsCaughtByTide() => SecondsToSpare(Here) < 0;

    /// <summary>How long a fight may last at a place: on the mud, only while there is time to get out after it.</summary>
    private float FightTime(Place place) => Math.Min(MudFight, SecondsToSpare(place));

    /// <summary>Goes to the nearest place that the full leaves dry.</summary>
    private void Shelter()
    {
        if (NearestShelter(Here) is { } dry && dry.Place != Here)
            Travel(dry.Place, () => false, sheltering: true);
        else
            pilot.Idle(0.2f);
    }

    /// <summary>
    /// Before a move down onto the mud, waits on dry footing, fighting what comes, until the water will stay out for
    /// the whole stretch of the way that lies in it, and for the way back out where the route ends on the mud. Tells
    /// whether the way may go on.
    /// </summary>
    private bool AwaitLowWater(List<Move> route, int first, Func<bool> isPointless)
    {
        if (TideOver(route[first].From) != null || TideOver(route[first].To) == null)
            return true;
        var (needed, last) = (TideMargin, first);
        for (; last < route.Count && TideOver(route[last].To) != null; last++)
            needed += route[last].Cost;
        if (last == route.Count)
            needed += NearestShelter(route[^1].To)?.Cost ?? 0;
        var wading = route.Skip(first).Take(last - first).Select(move => move.To).ToList();
        var end = Clock.RealTime + Tide.Cycle + 5;
        while (wading.Min(SecondsDry) < needed)
        {
            if (isPointless() || !manager.isGamePlay() || Clock.RealTime > end)
                return false;
            if (!pilot.Fight(0.5f))
                pilot.Idle(0.2f);
        }

        return true;
    }
}
