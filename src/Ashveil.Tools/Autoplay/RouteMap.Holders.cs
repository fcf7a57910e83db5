namespace Ashveil.Tools;

// A gasholder's crown: boarded on its tank, where it stands down between its fillings, and left at the top landing on
// either side of its frame; or boarded from there while it stands full, and ridden down.
internal sealed partial class RouteMap
{
    private IEnumerable<Move> HolderRides(Gasholder holder)
    {
        var (bottom, top) = (Info.GetFloorNum(holder.Bottom), Info.GetFloorNum(holder.Top));
        var cost = 1 + holder.Every + holder.Trip;
        var low = new Place(bottom, Terrain.CellAt(holder.Middle));
        if (!moves.ContainsKey(low))
            yield break;
        foreach (var side in (int[])[-1, 1])
        {
            var high = new Place(top, Terrain.CellAt(holder.Middle + side * (holder.HalfWidth + 0.1f)));
            if (!moves.ContainsKey(high))
                continue;
            yield return new Move(low, high, Gait.Holder, cost, holder);
            yield return new Move(high, low, Gait.Holder, cost, holder);
        }
    }
}
