/*
 * Turns finished stages into lists of mistakes, each tied to a line of a source file. The pool
 * names are gathered once, every section is drawn once, and then each stage is built and handed to
 * the second Run, which also takes a site built elsewhere. That overload wraps the site and the
 * report in an instance, and its checks compare the built nodes with the plan's terrain, the pools
 * and one another. Nothing is returned: findings reach the report, mostly through Error, which
 * traces a node back to the thing that made it.
 */
namespace Ashveil.Content;

/// <summary>Builds every stage, and finds the mistakes that the game would play on with in silence.</summary>
public sealed class StageCheck
{
    private readonly StageSite site;
    private readonly ContentReport report;

    private StageCheck(StageSite site, ContentReport report) => (this.site, this.report) = (site, report);

    private Node Stage => site.Root.Node;

    public static void Run(ContentFiles content, ContentReport report)
    {
        var pools = PoolNames();
        // Sections and stages each get an Attempt of their own, so that a failure is tied to one
        // of them and not to the whole run.
        report.Attempt(() => CheckSections(report));
        foreach (var name in StageLibrary.Names)
            report.Attempt(() => Run(StageBuilder.Build(StageLibrary.Plan(name), new Node(name)), pools, report));
    }

    public static void Run(StageSite site, IReadOnlySet<string> pools, ContentReport report)
    {
        var check = new StageCheck(site, report);
        check.CheckWaypoints();
        check.CheckColumns();
        check.CheckSpawners(pools);
        check.CheckNavigation();
        check.CheckRooms();
        check.CheckKeys();
        check.CheckSpeakers();
    }

    /// <summary>Every pool that the game builds.</summary>
    public static HashSet<string> PoolNames()
    {
        var scene = new Node("Aside");
        KeptRoot.AddTo(scene);
        var pools = scene.GetBelow<PoolManager>()!;
        pools.Init_Pool();
        // The set compares names exactly, case included, and a name found in both lists counts
        // once.
        return [.. pools.CreateName, .. pools.go_Fx_List.OfType<Node>().Select(template => template.Name)];
    }

    /// <summary>A section that no stage uses yet must still be readable.</summary>
    private static void CheckSections(ContentReport report)
    {
        var stage = Yaml.Parse("sections", $"theme: {Themes.All[0].Name}");
        foreach (var section in StageLibrary.Sections().Values)
        {
            report.Attempt(() =>
            {
                var drawing = new Drawing(section, stage);
                // The terrain is just as wide as the drawing and is dropped afterwards; only
                // whether the drawing succeeds matters.
                drawing.DrawOn(new Terrain(drawing.Columns), [], 0);
            });
        }
    }

    /// <summary>
    /// Goes by where the node stands, while GroupOf goes by its parents; CheckSpawners compares the
    /// two.
    /// </summary>
    private static int ColumnOf(Node node) => MapCombineCheck.GetParentNum(node.Position);

    private void CheckWaypoints()
    {
        var starts = Stage.GetAllBelow<PlayerStartPoint>();
        foreach (var second in starts.Skip(1))
            Error(second.Node, "a stage has only one start");
        foreach (var point in starts.Concat<Component>(Stage.GetAllBelow<StageEnd>()))
            NeedsFloor(point.Node);

        var stars = Stage.GetAllBelow<Star>();
        var rare = stars.Count(star => star.Rare);
        // Compares normal and rare counts as a pair, so the right total alone is not enough: two
        // normal and two rare stars fail. A stage without stars passes.
        if (stars.Count > 0 && (stars.Count - rare, rare) != (Info.StageStarCount - 1, 1))
            Error(Stage, $"a stage has three normal stars and a rare one, not {stars.Count - rare} and {rare}");
    }

    private void CheckColumns()
    {
        foreach (var piece in site.Root.sc_MapCombine_List.SelectMany(group => group.Node.Children))
        {
            if (piece.Children.Count > 0 || piece.Components.Any(part => part is not MeshView))
                Error(piece, $"\"{piece.Name}\" would lose its parts when the scenery is merged");
        }

        foreach (var (column, group) in site.Root.Bg_Coll_List.Index())
        {
            // A little overhang is harmless, since the neighbouring columns are on whenever anyone can stand there.
            var reach = MapCombineCheck.ColumnWidth * (column + 1) + Terrain.CellWidth;
            foreach (var box in group.GetAllBelow<BoxCollider>().Where(box => box.Node.Layer == Layer.BG))
            {
                // Both conditions must hold. For column 2 the reach is 3 * 16 + 1 = 49 cells, so a
                // box of 17 cells that ends at cell 50 is reported, while one of 16 cells ending
                // there is not.
                if (box.AreaAt(box.Node) is var area && area.Max.X > reach && area.Size.X > MapCombineCheck.ColumnWidth)
                    Error(box.Node, "a floor crosses columns, and would vanish under whoever stands on its far end");
            }
        }
    }

    private void CheckSpawners(IReadOnlySet<string> pools)
    {
        foreach (var point in Stage.GetAllBelow<ZombiePoint>())
        {
            NeedsFloor(point.Node);
            // A point outside every group has a null group, which differs from any column, so it
            // is reported too.
            if (GroupOf(point.Node) != ColumnOf(point.Node))
                Error(point.Node,
                    "a zombie point must be in its own column's group, or its one attempt comes too early");
            var names = point.Type == ZombiePoint.TYPE.Green
                ? [Info.GetGreenName(point.ZombieNum)]
                : NamesOf(point.ZombieNum);
            // A star on the point's own node changes the pool: the "_Star" variant of each name
            // must then exist.
            NeedsPools(point, names.Select(name => point.Node.Get<Star>() == null ? name : $"{name}_Star"));
        }

        foreach (var point in Stage.GetAllBelow<NpcPoint>())
        {
            // A point in column 3 needs group 4 or later. Inactive points pass, and so do those
            // outside every group, since a comparison with null is false.
            if (point.Node.Active && GroupOf(point.Node) <= ColumnOf(point.Node))
                Error(point.Node, "a human's point must be in the next column's group, or be switched on by a show");
            NeedsPools(point, [$"Npc_{point.NpcNum:000}"]);
        }

        foreach (var wave in Stage.GetAllBelow<ZombieSpawnObj>())
            NeedsPools(wave, wave.SpawnZombieNum.SelectMany(NamesOf));
        foreach (var ambush in Stage.GetAllBelow<Trigger_Ready>())
            NeedsPools(ambush, ambush.SpawnZombieNum.SelectMany(NamesOf));

        void NeedsPools(Component user, IEnumerable<string> names)
        {
            // Reports only the first missing name of each user.
            if (names.FirstOrDefault(name => !pools.Contains(name)) is { } missing)
                Error(user.Node, $"there is no pool \"{missing}\"");
        }

        // A common kind needs all four looks: a common kind 7 asks for Zombie_007_00 to
        // Zombie_007_03.
        static string[] NamesOf(int kind) =>
            kind < Spawners.CommonKinds
                ? [.. Enumerable.Range(0, 4).Select(look => $"Zombie_{kind:000}_0{look}")]
                : [Info.GetZombieName(kind)];
    }

    private void CheckNavigation()
    {
        var nodes = site.Root.sc_NaviObj_List;
        foreach (var node in nodes)
        {
            // Neighbours are indices into this list, and a link must be listed from both sides.
            // The distances are tested first, so a node with a NoWay among them is reported
            // without looking up its neighbours.
            if (node.Dist.Contains(NaviObj.NoWay)
                || node.Neighbours.Any(next => !nodes[next].Neighbours.Contains(node.NaviNum)))
            {
                Error(node.Node, $"the zombies' link at {Place(node.Node)} is not answered; part the floors' ends");
            }
        }

        // The pattern matches only when a pair was found, and one pair is reported per stage.
        if (NavigationPlan.FindLostRoute(nodes) is var (from, to))
            Error(from.Node,
                $"zombies find no route from {Place(from.Node)} to {Place(to.Node)}; too many floors are joined");
    }

    private void CheckRooms()
    {
        foreach (var (floor, rooms) in Enumerable.Range(0, MapCombineCheck.FloorCount).Select(site.Root.GetFloorBlockList).Index())
        {
            // The last room must reach the stage's right end; if it stops short, the list had no
            // place for the rest. The roof floor is not looked at.
            if (rooms[^1].Y < site.Plan.Terrain.Width)
                Error(Stage, $"floor {floor} has more than {rooms.Count} rooms; leave some of its walls open");
        }
    }

    private void CheckKeys()
    {
        foreach (var (name, key) in site.Keys.Where(named => !site.KeysInShows.Contains(named.Key)))
        {
            // Matches exactly one owner; a key with none or several raises no warning.
            if (Info.EDITOR_DrawEventKey_OwnerTm(Stage, key) is [var only])
                report.Warning(site.Plan.Source.File, 0, $"only \"{only.Name}\" uses the key \"{name}\"");
        }
    }

    /// <summary>
    /// A line for the humans is said only by a friendly one who walks into it, so a stage that places none would
    /// never show it; the companion is there only for the moments of her ladder.
    /// </summary>
    private void CheckSpeakers()
    {
        // The gunman does not count as a friendly speaker, so a stage with only her points still
        // has its lines checked.
        if (Stage.GetAllBelow<NpcPoint>().Any(point => point.NpcNum != HumanTemplates.GunmanNum))
            return;
        foreach (var line in Stage.GetAllBelow<Trigger_SpeechBubble>().Where(line => line.Type == UNITTYPE.Npc))
            Error(line.Node, $"no friendly human here would say line {line.TalkNum}; D says hers \"by: radio\"");
    }

    private void NeedsFloor(Node node)
    {
        var (floor, x) = (Info.GetFloorNum(node.Position.Y), Terrain.CellAt(node.Position.X));
        // Any kind of slab will do, catwalks and decks included, but not inside a wall or block.
        // Beyond the stage's ends the outermost cell's slab decides; a floor number out of range
        // gives an empty cell and fails.
        if (site.Plan.Terrain[floor, x] is not { HasSlab: true, IsSolid: false })
            Error(node, $"\"{node.Name}\" at {Place(node)} has no floor to stand on");
    }

    /// <summary>Where a node is, in a designer's words.</summary>
    public static string Place(Node node) => $"x {node.Position.X:0.##} of floor {Info.GetFloorNum(node.Position.Y)}";

    /// <summary>
    /// Turns FindIndex's -1 into null, on which the comparisons in CheckSpawners rely.
    /// </summary>
    private int? GroupOf(Node node) =>
        site.Root.Bg_Coll_List.FindIndex(node.IsWithin) is >= 0 and var column ? column : null;

    /// <summary>Blames the thing that a node belongs to, or else the stage's file.</summary>
    private void Error(Node node, string cause)
    {
        var thing = site.ThingOf(node);
        var (file, line) = thing == null ? (site.Plan.Source.File, site.Plan.Source.Line) : (thing.File, thing.Line);
        // A thing may come from another file than the stage's, and then the stage's name is added
        // to tell which stage showed the mistake.
        report.Error(file, line, file == site.Plan.Source.File ? cause : $"{cause} (in {site.Plan.Name})");
    }
}
