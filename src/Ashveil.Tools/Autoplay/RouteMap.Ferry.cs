namespace Ashveil.Tools;

// A chain ferry: boarded where it lies against one bank, hauled across by the winch and left at the other.
internal sealed partial class RouteMap
{
    private IEnumerable<Move> FerryCrossings(Ferry ferry)
    {
        var ends = (int[])[-1, 1];
        var landings = ends.Select(side => new Place(0,
            Terrain.CellAt(ferry.End(side) + side * (Ferry.HalfWidth + Terrain.CellWidth / 2)))).ToArray();
        if (!landings.All(moves.ContainsKey))
            yield break;

        // It can only be boarded where it lies, and it lies at the start's bank first.
        var cost = 2 + ferry.CrossingTime(0.7f) * 1.5f;
        var from = ferry.RestsAt(-1) ? 0 : 1;
        yield return new Move(landings[from], landings[1 - from], Gait.Ferry, cost, ferry);
    }
}
