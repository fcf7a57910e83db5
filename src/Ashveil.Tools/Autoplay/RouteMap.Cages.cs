namespace Ashveil.Tools;

// A pit's cages: each is boarded at its bottom landing or from the top landing beside it, and left at the other.
internal sealed partial class RouteMap
{
    private IEnumerable<Move> CageRides(Cage cage)
    {
        var (bottom, top) = (Info.GetFloorNum(cage.Bottom), Info.GetFloorNum(cage.Top));
        var cost = 1 + cage.Every / 2 + cage.Trip;
        for (var compartment = 0; compartment < 2; compartment++)
        {
            var side = compartment == 0 ? -1 : 1;
            var low = new Place(bottom, Terrain.CellAt(cage.MiddleOf(compartment)));
            var high = new Place(top, Terrain.CellAt(cage.MiddleOf(compartment) + side * (Cage.HalfWidth + 0.1f)));
            if (!moves.ContainsKey(low) || !moves.ContainsKey(high))
                continue;
            yield return new Move(low, high, Gait.Cage, cost, cage);
            yield return new Move(high, low, Gait.Cage, cost, cage);
        }
    }
}
