namespace Ashveil.Tools;

// A balanced incline: its near carriage is boarded at the foot or from the head's landing, and left at the other end.
internal sealed partial class RouteMap
{
    private IEnumerable<Move> CarriageRides(Carriages pair)
    {
        var foot = new Place(Info.GetFloorNum(pair.Foot.Y), Terrain.CellAt(pair.Foot.X));
        var landing = pair.Head.X + pair.Heading * (Carriages.HalfWidth + 0.1f);
        var head = new Place(Info.GetFloorNum(pair.Head.Y), Terrain.CellAt(landing));
        if (!moves.ContainsKey(foot) || !moves.ContainsKey(head))
            yield break;

        // Whichever end it stands at, it may first have to be fetched.
        var cost = 2 + Carriages.Warning + pair.Trip + (Carriages.Warning + pair.Trip) / 2;
        yield return new Move(foot, head, Gait.Carriage, cost, pair);
        yield return new Move(head, foot, Gait.Carriage, cost, pair);
    }
}
