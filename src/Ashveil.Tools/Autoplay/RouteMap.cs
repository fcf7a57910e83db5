namespace Ashveil.Tools;

/// <summary>Where the hero can go in a running stage, by the reach that docs/content.md gives him.</summary>
internal sealed partial class RouteMap
{
    private const float CellSeconds = Terrain.CellWidth / HeroBuild.RunSpeed;
    private const float HighestWalk = 0.2f, HighestHop = 0.95f, HighestLedge = 1.55f;
    private const float HazardCost = 4, FailureCost = 3;
    private const int MostFailures = 5;
    private const float Hands = 0.75f;

    private readonly Terrain terrain;
    private readonly Node stage;
    private readonly BoxSet solids;
    private readonly Dictionary<Place, List<Move>> moves;
    private readonly Dictionary<(Place, Place), int> failures = [];
    private readonly HashSet<Place> hazards;
    private readonly Dictionary<LiveRail, List<Place>> rails;

    /// <param name="stage">The running stage.</param>
    /// <param name="without">Gaits the hero is denied, to show what a star or a way needs.</param>
    public RouteMap(Node stage, IReadOnlySet<Gait>? without = null)
    {
        this.stage = stage;
        terrain = stage.Get<StageMap>()!.Plan.Terrain;
        solids = new BoxSet(stage, Info.CollType_Bg);
        moves = Enumerable.Range(0, MapCombineCheck.FloorCount)
            .SelectMany(floor => Enumerable.Range(0, terrain.CellCount).Select(x => new Place(floor, x)))
            .Where(CanStand).ToDictionary(place => place, _ => new List<Move>());
        hazards = [.. stage.GetAllBelow<Trigger_Damage>()
            .SelectMany(hazard => Under(hazard.Coll_DamageArea.AreaAt(hazard.Node)))
            .Concat(stage.GetAllBelow<Turbine>().SelectMany(turbine => Under(turbine.Area)))];
        rails = stage.GetAllBelow<LiveRail>().ToDictionary(rail => rail, rail => Under(rail.Area).ToList());
        foreach (var (place, list) in moves)
            list.AddRange(MovesFrom(place, -1).Concat(MovesFrom(place, 1)));
        var holds = stage.GetAllBelow<Trigger_climb>().Where(hold => hold.Node.GetAbove<PushObj>() == null);
        var aided = holds.SelectMany(MovesOver)
            .Concat(stage.GetAllBelow<Trigger_Link>().SelectMany(Rides))
            .Concat(stage.GetAllBelow<BigWheel>().SelectMany(WheelRides))
            .Concat(stage.GetAllBelow<Cage>().SelectMany(CageRides))
            .Concat(stage.GetAllBelow<Gasholder>().SelectMany(HolderRides))
            .Concat(stage.GetAllBelow<Carriages>().SelectMany(CarriageRides))
            .Concat(stage.GetAllBelow<Tram>().SelectMany(TramRides))
            .Concat(stage.GetAllBelow<Ferry>().SelectMany(FerryCrossings))
            .Concat(stage.GetAllBelow<PushObj>().SelectMany(Shoves))
            .Concat(moves.Keys.SelectMany(Summons))
            .Concat(moves.Keys.SelectMany(FallsThrough));
        foreach (var move in aided)
            moves[move.From].Add(move);
        if (without is { Count: > 0 })
        {
            foreach (var list in moves.Values)
                list.RemoveAll(move => without.Contains(move.Gait));
        }

        // No way leads on through the exit: the stage ends there.
        Exit = stage.GetBelow<StageEnd>() is { } end ? PlaceUnder(end.Node.Position) : null;
        if (Exit is { } exit)
            moves[exit].Clear();
    }

    public Place? Exit { get; }

    public float HeightOf(Place place) => Terrain.HeightOf(place.Floor) + terrain[place.Floor, place.Cell].Rise;

    /// <summary>Whether the floor there is the terrain's own, which never gives way.</summary>
    public bool IsFirm(Place place) => CellOf(place).HasSlab;

    /// <summary>The place nearest to a point, of those not above it.</summary>
    public Place PlaceUnder(Vector3 point) => moves.Keys.MinBy(place =>
        Info.Distance(place.X, point.X)
        + (point.Y - HeightOf(place) is var rise && rise < -HighestWalk ? 100 : rise * 1.5f));

    /// <summary>The place where someone stands, who may be on a box or on the very edge of a floor.</summary>
    public Place PlaceOf(Vector3 feet) =>
        moves.Keys.MinBy(place => Info.Distance(place.X, feet.X) + 2 * Info.Distance(HeightOf(place), feet.Y));

    /// <summary>Makes a move dearer each time it fails, so that another is tried; in the end it is given up.</summary>
    public void Blame(Move move) =>
        failures[(move.From, move.To)] = failures.GetValueOrDefault((move.From, move.To)) + 1;

    /// <summary>
    /// For each place that can be reached, the last move of the cheapest way to it and the cost of that way.
    /// </summary>
    /// <param name="assumed">A circuit's key taken as set or clear, to see where its switch thrown would let him go.</param>
    public Dictionary<Place, (Move Last, float Cost)> WaysFrom(
        Place start, bool throughGates = false, (int Key, bool Set)? assumed = null)
    {
        HashSet<Place> gates = throughGates ? [] : [.. ShutGates(), .. LiveGround(assumed)];
        var ways = new Dictionary<Place, (Move Last, float Cost)> { [start] = default };
        var open = new PriorityQueue<Place, float>([(start, 0)]);
        while (open.TryDequeue(out var place, out var cost))
        {
            foreach (var move in moves[place].Where(move => !gates.Contains(move.To)))
            {
                if (move.Gait != Gait.Walk && failures.GetValueOrDefault((place, move.To)) >= MostFailures)
                    continue;
                if (!throughGates && move.Aid is PushObj { MoveState: false })
                    continue;
                if (!throughGates && move.Aid is Trigger_Link platform && IsIdle(platform))
                    continue;
                if (!throughGates && move.Aid is Tram tram && !CanTake(tram, move))
                    continue;
                if (move.Gait == Gait.Summon && !throughGates && !CanSummon)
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

    private bool CanStand(Place place) => place.Floor >= 0 && (uint)place.Cell < terrain.CellCount
        && !CellOf(place).IsSolid && (CellOf(place).HasSlab || IsBridged(place));

    /// <summary>Whether some thing that stays where it is closes a gap in the floor.</summary>
    private bool IsBridged(Place place) =>
        solids.Cast(new Vector3(place.X, HeightOf(place) + 0.05f, 0), -Vector3.UnitY, 0.1f) is { } hit
        && hit.Node.GetAbove<Trigger_Link>() == null && hit.Node.GetAbove<BigWheel>() == null
        && hit.Node.GetAbove<Cage>() == null && hit.Node.GetAbove<Carriages>() == null
        && hit.Node.GetAbove<Tram>() == null && hit.Node.GetAbove<Ferry>() == null
        && hit.Node.GetAbove<Gasholder>() == null;

    private Cell CellOf(Place place) => terrain[place.Floor, place.Cell];

    /// <summary>Whether a platform still stands, waiting for the key that starts it.</summary>
    private static bool IsIdle(Trigger_Link platform) =>
        platform.Node.Parent?.Get<EventKey_PlayShow>() is { } start && !start.EventKey.Get_Bool();

    private IEnumerable<Place> Under(Rect area) => moves.Keys.Where(place =>
        area.Min.X < place.X + HeroBuild.Width && place.X - HeroBuild.Width < area.Max.X
        && area.Min.Y < HeightOf(place) + HeroBuild.Height && HeightOf(place) <= area.Max.Y);

    /// <summary>The places on the live rails, which nobody walks onto: as their circuits stand, or with one assumed.</summary>
    private IEnumerable<Place> LiveGround((int Key, bool Set)? assumed) => rails
        .Where(rail => assumed is { } circuit && circuit.Key == rail.Key.Key
            ? rail.Key.IsLiveWith(circuit.Set)
            : rail.Key.IsLive)
        .SelectMany(rail => rail.Value);

    private IEnumerable<Place> ShutGates() => stage.GetAllBelow<Trigger_Wall>()
        .Where(wall => Manager.Instance.GetEventKey(wall.EventKeyNum) <= 0).Select(wall => wall.Coll_WallBox.Node)
        .Concat(stage.GetAllBelow<LifeObj>()
            .Where(door => door.Type == LIFEOBJTYPE.Key && !door.isOpen() && !door.ItemKeyCheck())
            .Select(door => door.Node))
        .Concat(stage.GetAllBelow<Portcullis>().Where(gate => gate.IsShut).Select(gate => gate.Node))
        .Concat(stage.GetAllBelow<HallShutter>().Where(shutter => shutter.IsDown).Select(shutter => shutter.Node))
        .Select(gate => PlaceUnder(gate.Position));
}
