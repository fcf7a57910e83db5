namespace Ashveil.Tools;

/// <summary>Where the hero can go in a running stage, by the reach that docs/content.md gives him.</summary>
internal sealed class RouteMap
{
    private const float CellSeconds = Terrain.CellWidth / HeroBuild.RunSpeed;
    private const float HighestWalk = 0.2f, HighestHop = 0.95f, HighestLedge = 1.55f;
    private const float HazardCost = 4, FailureCost = 3;
    private const int MostFailures = 5;
    private const float Hands = 0.75f;

    private readonly Terrain terrain;
    private readonly Node stage;
    private readonly Dictionary<Place, List<Move>> moves = [];
    private readonly Dictionary<(Place, Place), int> failures = [];
    private readonly HashSet<Place> hazards;

    public RouteMap(Node stage)
    {
        this.stage = stage;
        terrain = stage.Get<StageMap>()!.Plan.Terrain;
        foreach (var floor in Enumerable.Range(0, MapCombineCheck.FloorCount))
        {
            foreach (var place in Enumerable.Range(0, terrain.CellCount).Select(x => new Place(floor, x)).Where(CanStand))
                moves[place] = [];
        }

        hazards = [.. stage.GetAllBelow<Trigger_Damage>().SelectMany(hazard => Under(hazard.Coll_DamageArea.AreaAt(hazard.Node)))];
        foreach (var (place, list) in moves)
            list.AddRange(MovesFrom(place, -1).Concat(MovesFrom(place, 1)));
        foreach (var move in stage.GetAllBelow<Trigger_climb>().SelectMany(MovesOver))
            moves[move.From].Add(move);

        // No way leads on through the exit: the stage ends there.
        Exit = stage.GetBelow<StageEnd>() is { } end ? PlaceUnder(end.Node.Position) : null;
        if (Exit is { } exit)
            moves[exit].Clear();
    }

    public Place? Exit { get; }

    public float HeightOf(Place place) => Terrain.HeightOf(place.Floor) + terrain[place.Floor, place.Cell].Rise;

    /// <summary>The place nearest to a point, of those not above it.</summary>
    public Place PlaceUnder(Vector3 point) => moves.Keys.MinBy(place =>
        Info.Distance(place.X, point.X) + (point.Y - HeightOf(place) is var rise && rise < -HighestWalk ? 100 : rise * 1.5f));

    /// <summary>The place where someone stands, who may be on a box or on the very edge of a floor.</summary>
    public Place PlaceOf(Vector3 feet) =>
        moves.Keys.MinBy(place => Info.Distance(place.X, feet.X) + 2 * Info.Distance(HeightOf(place), feet.Y));

    /// <summary>Makes a move dearer each time it fails, so that another is tried; in the end it is given up.</summary>
    public void Blame(Move move) => failures[(move.From, move.To)] = failures.GetValueOrDefault((move.From, move.To)) + 1;

    /// <summary>For each place that can be reached, the last move of the cheapest way to it and the cost of that way.</summary>
    public Dictionary<Place, (Move Last, float Cost)> WaysFrom(Place start, bool throughGates = false)
    {
        HashSet<Place> gates = throughGates ? [] : [.. ShutGates()];
        var ways = new Dictionary<Place, (Move Last, float Cost)> { [start] = default };
        var open = new PriorityQueue<Place, float>([(start, 0)]);
        while (open.TryDequeue(out var place, out var cost))
        {
            foreach (var move in moves[place].Where(move => !gates.Contains(move.To)))
            {
                if (move.Gait != Gait.Walk && failures.GetValueOrDefault((place, move.To)) >= MostFailures)
                    continue;
                var total = cost + move.Cost + FailureCost * failures.GetValueOrDefault((place, move.To))
                    + (hazards.Contains(move.To) ? HazardCost : 0);
                if (ways.TryGetValue(move.To, out var known) && known.Cost <= total)
                    continue;
                ways[move.To] = (move, total);
                open.Enqueue(move.To, total);
            }
        }

        return ways;
    }

    /// <summary>The moves from one place to another; null when there is no way now.</summary>
    public List<Move>? Route(Place start, Place goal)
    {
        var ways = WaysFrom(start);
        if (!ways.ContainsKey(goal))
            return null;
        var route = new List<Move>();
        for (var place = goal; place != start; place = route[0].From)
            route.Insert(0, ways[place].Last);
        return route;
    }

    private bool CanStand(Place place) =>
        (uint)place.Cell < terrain.CellCount && terrain[place.Floor, place.Cell] is { HasSlab: true, IsSolid: false };

    private Cell CellOf(Place place) => terrain[place.Floor, place.Cell];

    private IEnumerable<Place> Under(Rect area) => moves.Keys.Where(place =>
        area.Min.X < place.X + HeroBuild.Width && place.X - HeroBuild.Width < area.Max.X
        && area.Min.Y < HeightOf(place) + HeroBuild.Height && HeightOf(place) <= area.Max.Y);

    private IEnumerable<Place> ShutGates() => stage.GetAllBelow<Trigger_Wall>()
        .Where(wall => Manager.Instance.GetEventKey(wall.EventKeyNum) <= 0).Select(wall => wall.Coll_WallBox.Node)
        .Concat(stage.GetAllBelow<LifeObj>()
            .Where(door => door.Type == LIFEOBJTYPE.Key && !door.isOpen() && !door.ItemKeyCheck()).Select(door => door.Node))
        .Select(gate => PlaceUnder(gate.Position));

    private IEnumerable<Move> MovesFrom(Place here, int side)
    {
        var next = here with { Cell = here.Cell + side };
        var (height, crawls) = (HeightOf(here), CellOf(here).Fill == Fill.Crawl);
        if (CanStand(next) && HeightOf(next) - height <= HighestWalk && (CellOf(next).Fill != Fill.Crawl || CellOf(here).Rise == 0))
            yield return new Move(here, next, Gait.Walk, crawls ? 2 * CellSeconds : CellSeconds);
        else if (CanStand(next) && !crawls && CellOf(next).Fill != Fill.Crawl && HasHeadroom(next))
            yield return new Move(here, next, Gait.Hop, 0.8f);

        var landing = next with { Floor = terrain.FloorBelow(next.Floor, next.Cell) };
        if (CellOf(next) is { HasSlab: false, IsSolid: false } && CanStand(landing) && CellOf(landing).Fill != Fill.Crawl)
            yield return new Move(here, landing, Gait.Drop, 1);
        if (crawls)
            yield break;

        var above = next with { Floor = here.Floor + 1 };
        var isOpenAbove = terrain[above.Floor, here.Cell] is { HasSlab: false, IsSolid: false };
        if (isOpenAbove && moves.ContainsKey(above) && HeightOf(above) - height <= (CellOf(above).IsLedge ? HighestLedge : HighestHop))
            yield return new Move(here, above, Gait.Hop, 1.6f);
        foreach (var leap in Leaps(here, side))
            yield return leap;
    }

    private bool HasHeadroom(Place place) => !terrain[place.Floor + 1, place.Cell].HasSlab || CellOf(place).Rise <= Terrain.StepHeight;

    private IEnumerable<Move> Leaps(Place here, int side)
    {
        const int WidestGap = 3;
        var isCovered = terrain[here.Floor + 1, here.Cell].HasSlab;
        for (var gap = 1; gap <= WidestGap; gap++)
        {
            var (over, to) = (here with { Cell = here.Cell + side * gap }, here with { Cell = here.Cell + side * (gap + 1) });
            if (CellOf(over).Fill != Fill.Air || (CellOf(over).HasSlab && !hazards.Contains(over) && CellOf(here).Rise == 0))
                yield break;
            isCovered |= terrain[over.Floor + 1, over.Cell].HasSlab;
            var fits = gap < WidestGap || !isCovered || CellOf(to).IsLedge;
            if (fits && CanStand(to) && CellOf(to).Fill != Fill.Crawl && HeightOf(to) <= HeightOf(here) + Terrain.StepHeight)
                yield return new Move(here, to, Gait.Leap, 0.5f + 0.4f * gap * gap);
        }
    }

    private IEnumerable<Move> MovesOver(Trigger_climb hold)
    {
        var (face, isBar) = (hold.BoxColl.AreaAt(hold.Node), hold.Type == Trigger_climb.TYPE.ClimbFront2);
        var (left, right) = isBar ? (face.Min.X, face.Max.X) : (face.Centre.X, face.Centre.X);
        var near = moves.Keys.Where(place => CellOf(place).Fill != Fill.Crawl
            && left - 0.8f < place.X && place.X < right + 0.8f && HeightOf(place) + HighestLedge > face.Min.Y).ToList();
        if (isBar)
        {
            near.RemoveAll(place => HeightOf(place) + Hands > face.Max.Y);
            return from start in near
                   from end in near
                   where (start.X < left + 0.3f && end.X > right - 0.3f) || (end.X < left + 0.3f && start.X > right - 0.3f)
                   select new Move(start, end, Gait.Bar, 1.5f + face.Size.X / HeroBuild.CrawlSpeed, hold);
        }

        return from start in near
               from end in near
               where end.Floor > start.Floor && HeightOf(end) < face.Max.Y + HighestWalk
               select new Move(start, end, Gait.Net, 1.2f + HeightOf(end) - HeightOf(start) + Info.Distance(start.X, left), hold);
    }
}
