namespace Ashveil.Tools;

// The big wheel: its cars are boarded at the bottom, or from a floor that they pass close by, and left at another.
internal sealed partial class RouteMap
{
    /// <summary>How far beyond a deck's end a floor may begin and still be stepped onto from it, or off it.</summary>
    private const float CarStep = 0.8f;

    private IEnumerable<Move> WheelRides(BigWheel wheel)
    {
        var stations = Stations(wheel).ToList();
        return from start in stations
               from end in stations
               where start.Place != end.Place
               let turn = ((end.Angle - start.Angle) % MathF.Tau + MathF.Tau) % MathF.Tau
               select new Move(start.Place, end.Place, Gait.Wheel,
                   1 + BigWheel.TurnSeconds / BigWheel.CarCount / 2 + turn / BigWheel.Speed, wheel);
    }

    /// <summary>The places where a car is boarded or left, and where its deck is then round the hub.</summary>
    private IEnumerable<(Place Place, float Angle)> Stations(BigWheel wheel)
    {
        var bottom = new Place(Info.GetFloorNum(wheel.Bed), Terrain.CellAt(wheel.Hub.X));
        if (moves.ContainsKey(bottom))
            yield return (bottom, -MathF.PI / 2);
        foreach (var side in (int[])[1, -1])
        {
            var beside = from place in moves.Keys
                         where place.Floor > bottom.Floor
                         let crossing = wheel.CrossingAt(HeightOf(place), side)
                         where crossing != null
                         let reach = (place.X - crossing.Value) * side - BigWheel.CarHalfWidth
                         where reach is > -0.05f and < CarStep
                         group (place, reach) by place.Floor;
            foreach (var floor in beside)
            {
                var nearest = floor.MinBy(station => station.reach).place;
                var rise = Math.Clamp((HeightOf(nearest) - wheel.Hub.Y) / wheel.Radius, -1, 1);
                yield return (nearest, side > 0 ? MathF.Asin(rise) : MathF.PI - MathF.Asin(rise));
            }
        }
    }
}
