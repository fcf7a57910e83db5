namespace Ashveil.Tools;

// A chain ferry: boarded where it lies against one bank, hauled across by the winch and left at the other; or left
// out on the water for a ledge over the deck's way, which the hands catch in a jump off the deck.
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
        foreach (var ledge in Ledges(ferry))
            yield return new Move(landings[from], ledge, Gait.Alight, cost / 2 + 3, ferry);
    }

    /// <summary>The ends of floors over the river, within a hop's reach of the deck that passes by under them.</summary>
    private IEnumerable<Place> Ledges(Ferry ferry) => moves.Keys.Where(place => place.Floor > 0
        && CellOf(place).IsLedge && HeightOf(place) - ferry.Top <= HighestLedge
        && AlightFrom(terrain, place) is { } stand
        && stand >= ferry.LeftEnd - Ferry.HalfWidth + 0.3f && stand <= ferry.RightEnd + Ferry.HalfWidth - 0.3f);

    /// <summary>Where on the deck the hero stands to hop up onto a ledge: beside it, under the open sky.</summary>
    public static float? AlightFrom(Terrain terrain, Place ledge)
    {
        foreach (var side in (int[])[-1, 1])
        {
            var beside = ledge with { Cell = ledge.Cell + side };
            if (terrain[beside.Floor, beside.Cell] is { HasSlab: false, IsSolid: false }
                && terrain[0, beside.Cell] is { HasSlab: false, IsSolid: false })
                return beside.X + side * 0.1f;
        }

        return null;
    }
}
