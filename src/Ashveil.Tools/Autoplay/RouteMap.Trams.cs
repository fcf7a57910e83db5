namespace Ashveil.Tools;

// The last tram: boarded where it stands and left where it comes to rest at its next stand; and, while it stands, its
// roof, which meets a first floor at either end.
internal sealed partial class RouteMap
{
    private IEnumerable<Move> TramRides(Tram tram)
    {
        for (var stand = 0; stand + 1 < tram.Stands.Length; stand++)
        {
            var (from, to) = (Aboard(tram, stand), Aboard(tram, stand + 1));
            if (!moves.ContainsKey(from) || !moves.ContainsKey(to))
                continue;
            var cost = 3 + (tram.Stands[stand + 1] - tram.Stands[stand]) / tram.Speed;
            yield return new Move(from, to, Gait.Tram, cost, tram);
        }

        for (var stand = 0; stand < tram.Stands.Length; stand++)
        {
            foreach (var move in RoofWays(tram, stand))
                yield return move;
        }
    }

    /// <summary>
    /// From the street under one platform up onto the roof of the car where it stands, and along the roof onto a
    /// first floor that meets its other end; and back.
    /// </summary>
    private IEnumerable<Move> RoofWays(Tram tram, int stand)
    {
        var rear = tram.Stands[stand];
        var (left, right) = (rear + Tram.PlatformLength, rear + tram.Length - Tram.PlatformLength);
        var roof = tram.Floor + Tram.RoofHeight;
        foreach (var (edge, side) in new[] { (left, -1), (right, 1) })
        {
            var floor = Info.GetFloorNum(roof + 0.05f);
            var landing = new Place(floor, Terrain.CellAt(edge + side * Terrain.CellWidth / 2));
            var platform = new Place(Info.GetFloorNum(tram.Floor + 0.05f),
                Terrain.CellAt(side > 0 ? rear + Tram.PlatformLength / 2 : rear + tram.Length - Tram.PlatformLength / 2));
            if (!moves.ContainsKey(landing) || !moves.ContainsKey(platform) || MathF.Abs(HeightOf(landing) - roof) > 0.05f)
                continue;
            var cost = 4 + (right - left) / HeroBuild.RunSpeed;
            yield return new Move(platform, landing, Gait.Roof, cost, tram);
            yield return new Move(landing, platform, Gait.Roof, cost, tram);
        }
    }

    /// <summary>The place on the street under the middle of the car where it stands at a stand.</summary>
    private Place Aboard(Tram tram, int stand) =>
        new(Info.GetFloorNum(tram.Floor + 0.05f), Terrain.CellAt(tram.Stands[stand] + tram.Length / 2));

    /// <summary>
    /// Whether a move by the tram can be made now: a ride only from the stand it waits at, with the wire ahead live, and
    /// its roof only while it stands where the move was planned with the wire ahead dead, since once the current is on
    /// the driver takes the car on as soon as anyone climbs aboard.
    /// </summary>
    private static bool CanTake(Tram tram, Move move)
    {
        var stand = StandOf(tram, move);
        var waits = tram.Leg == stand && tram.IsLive;
        return move.Gait == Gait.Tram ? waits : tram.RestsAt(stand) && !waits;
    }

    /// <summary>The stand that a move by the tram begins at.</summary>
    public static int StandOf(Tram tram, Move move)
    {
        var start = move.Gait == Gait.Roof && move.From.Floor > move.To.Floor ? move.To : move.From;
        var near = Enumerable.Range(0, tram.Stands.Length).MinBy(stand =>
            Math.Min(Info.Distance(start.X, tram.Stands[stand] + tram.Length / 2),
                Math.Min(Info.Distance(start.X, tram.Stands[stand] + Tram.PlatformLength / 2),
                    Info.Distance(start.X, tram.Stands[stand] + tram.Length - Tram.PlatformLength / 2))));
        return near;
    }
}
