namespace Ashveil.Content;

/// <summary>
/// Derives the zombies' graph: a node at each end of every walk, and a pair wherever a floor ends over another. The
/// game's search gives up early in a graph with many loops or nodes, so a pair stays only if it does no harm.
/// </summary>
internal sealed class NavigationPlan
{
    /// <summary>A zombie this near to its target, along x, must find its way.</summary>
    public const float ChaseRange = 12;

    /// <summary>
    /// An upward node lies this much over its floor, or it would link to a downward one of the same floor.
    /// </summary>
    private const float UpLift = 0.05f;

    /// <summary>The search covers a graph without loops of this many nodes.</summary>
    private const int LargestTree = 51;

    private const float EdgeInset = 0.02f, FootDistance = 0.24f;

    private readonly Terrain terrain;
    private readonly Stretch[] walks;
    private readonly List<Edge> pairs = [];

    private NavigationPlan(Terrain terrain)
    {
        this.terrain = terrain;
        walks = [.. terrain.Stretches(IsWalked).Select(walk => walk.Within(0, terrain.Width))
            .Where(walk => walk.Width > 0)];
    }

    /// <summary>
    /// Whether one more pair, with its walk's two ends, leaves the graph within what the search covers.
    /// </summary>
    private bool IsSmall => 4 * (pairs.Count + 1) + 2 <= LargestTree;

    public static void AddTo(StageSite site)
    {
        var plan = new NavigationPlan(site.Plan.Terrain);
        var drops = site.Plan.Layout.Edges.Where(plan.LeadsDown).OrderBy(edge => !plan.IsClimbed(edge)).ToList();

        // One way to every floor comes before a second way to any.
        var spare = drops.FindAll(edge => plan.WouldCloseLoop(edge) || !plan.TryAdd(edge, isSafe: plan.IsSmall));
        foreach (var edge in spare.FindAll(plan.WouldCloseLoop))
            plan.TryAdd(edge, isSafe: false);
        site.Root.tm_Navigation = site.Root.Node.AddChild(plan.MakeNodes());
    }

    /// <summary>
    /// Two nodes near each other that the graph joins, but between which the game's search finds no route.
    /// </summary>
    public static (NaviObj From, NaviObj To)? FindLostRoute(List<NaviObj> nodes)
    {
        var (search, route, islands) = (new NaviSearch(), new List<int>(), new Islands(nodes.Count));
        foreach (var node in nodes)
        {
            foreach (var next in node.Neighbours)
                islands.Join(node.NaviNum, next);
        }

        foreach (var from in nodes)
        {
            foreach (var to in nodes.Where(to => Info.Distance(from.MyPos.X, to.MyPos.X) < ChaseRange))
            {
                if (islands.AreJoined(from.NaviNum, to.NaviNum)
                    && search.Find(nodes, from.NaviNum, to.NaviNum, route) >= NaviObj.NoWay)
                    return (from, to);
            }
        }

        return null;
    }

    private static bool IsWalked(Cell cell) => cell is { HasSlab: true, IsSolid: false, Fill: not Fill.Crawl };

    private static List<NaviObj> Linked(Node parent)
    {
        var graph = new MapCombineCheck { tm_Navigation = parent };
        graph.OnNaviObj_Init();
        return graph.sc_NaviObj_List;
    }

    private static Vector3 Head(Edge edge) => new(edge.X - edge.Outward * EdgeInset, edge.Y, 0);

    private static Vector3 Foot(Edge edge) =>
        new(edge.X + edge.Outward * FootDistance, Terrain.HeightOf(edge.Floor - 1) + UpLift, 0);

    private bool LeadsDown(Edge edge) => WalkAt(Head(edge)) >= 0 && edge.Floor > 0 && WalkAt(Foot(edge)) >= 0;

    private bool IsClimbed(Edge edge) => edge.IsLedge || terrain[edge.Floor - 1, edge.Cell + edge.Outward].HasLadder;

    private int WalkAt(Vector3 point) => Array.FindIndex(walks, walk =>
        walk.Floor == Info.GetFloorNum(point.Y) && MathF.Abs(walk.Y - point.Y) < 1 && walk.Left < point.X
            && point.X < walk.Right);

    private bool WouldCloseLoop(Edge edge)
    {
        var islands = new Islands(walks.Length);
        foreach (var pair in pairs)
            islands.Join(WalkAt(Head(pair)), WalkAt(Foot(pair)));
        return islands.AreJoined(WalkAt(Head(edge)), WalkAt(Foot(edge)));
    }

    private bool TryAdd(Edge edge, bool isSafe)
    {
        pairs.Add(edge);
        return isSafe || FindLostRoute(Linked(MakeNodes())) == null || !pairs.Remove(edge);
    }

    private Node MakeNodes()
    {
        var parent = new Node(MapCombineCheck.NavigationName);
        var stairs = pairs
            .SelectMany(edge => new[] { (Place: Head(edge), Way: DIR.Down), (Place: Foot(edge), Way: DIR.Up) })
            .ToLookup(stop => WalkAt(stop.Place));
        foreach (var (index, walk) in walks.Index().Where(walk => walk.Item.Floor < MapCombineCheck.FloorCount))
        {
            var stops = stairs[index].ToList();
            foreach (var x in (float[])[walk.Left + Terrain.CellWidth / 2, walk.Right - Terrain.CellWidth / 2])
            {
                if (stops.All(stop => Info.Distance(stop.Place.X, x) > Terrain.CellWidth))
                    stops.Add((new Vector3(x, walk.Y, 0), DIR.None));
            }

            foreach (var (i, (place, way)) in stops.OrderBy(stop => stop.Place.X).Index())
            {
                DIR[] ways = [way, i > 0 ? DIR.Left : DIR.None, i < stops.Count - 1 ? DIR.Right : DIR.None];
                var node = parent.AddChild($"Node {parent.Children.Count}", place);
                node.Tag = Tags.Navigation;
                node.Add(new NaviObj { Dir_Array = [.. ways.Where(dir => dir != DIR.None)] });
            }
        }

        return parent;
    }

    /// <summary>Which of some numbered things are joined, directly or through others.</summary>
    private sealed class Islands(int count)
    {
        private readonly int[] parents = [.. Enumerable.Range(0, count)];

        public void Join(int a, int b) => parents[RootOf(a)] = RootOf(b);

        public bool AreJoined(int a, int b) => RootOf(a) == RootOf(b);

        private int RootOf(int member) =>
            parents[member] == member ? member : parents[member] = RootOf(parents[member]);
    }
}
