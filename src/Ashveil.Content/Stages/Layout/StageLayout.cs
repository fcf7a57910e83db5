namespace Ashveil.Content;

/// <summary>
/// The terrain read as floors, walls and rooms: of a whole stage, or of one column. Places are the stage's.
/// </summary>
public sealed record StageLayout
{
    public StageLayout(Terrain terrain)
    {
        Terrain = terrain;
        (Left, Right) = (-MapCombineCheck.ColumnWidth, terrain.Width + MapCombineCheck.ColumnWidth);
        Floors = [.. terrain.Stretches(cell => cell.Slab == Slab.Floor)];
        Catwalks = [.. terrain.Stretches(cell => cell.Slab == Slab.Catwalk)];
        Decks = [.. terrain.Stretches(cell => cell.Slab == Slab.Deck)];
        Pits = [.. terrain.Stretches((floor, x) => floor == 0 && terrain[0, x].Slab is Slab.None or Slab.Deck)];
        Walls = [.. Filled(Fill.Wall).SelectMany(EachWall)];
        Doorways = [.. Filled(Fill.Doorway).SelectMany(EachWall)];
        (Blocks, Crawls) = (Filled(Fill.Block), Filled(Fill.Crawl));
        (Steps, HighSteps) = (Filled(Fill.Step), Filled(Fill.HighStep));
        Rooms = [.. terrain.Stretches((floor, x) => terrain[floor, x].Fill != Fill.Block && terrain.IsIndoors(floor, x))
            .SelectMany(SplitAtWalls)];
        Outdoors = [.. terrain.Stretches((floor, x) => terrain[floor, x].HasSlab && !terrain.IsIndoors(floor, x))];
        Free = [.. terrain.Stretches(
            cell => cell is { HasSlab: true, Fill: Fill.Air, HasLadder: false, IsTaken: false })];
        Edges = [.. terrain.Stretches(cell => cell.HasSlab).SelectMany(EndsOf)];
        Ladders = [.. FindLadders()];

        Stretch[] Filled(Fill fill) => [.. terrain.Stretches(cell => cell.Fill == fill)];
    }

    public Terrain Terrain { get; }

    public float Left { get; private init; }

    public float Right { get; private init; }

    /// <summary>The ground, on floor 0, and the floors and roofs of buildings.</summary>
    public Stretch[] Floors { get; private init; }

    public Stretch[] Catwalks { get; private init; }

    /// <summary>Roads that things carry over pits, which the things draw.</summary>
    public Stretch[] Decks { get; private init; }

    /// <summary>Where the ground is missing.</summary>
    public Stretch[] Pits { get; private init; }

    /// <summary>Thin walls across the way, each up to its <see cref="Ceiling"/>.</summary>
    public Stretch[] Walls { get; private init; }

    /// <summary>
    /// Walls that are open up to <see cref="Terrain.DoorHeight"/>. A door in one is a thing of its own.
    /// </summary>
    public Stretch[] Doorways { get; private init; }

    /// <summary>Solid masses, each up to its <see cref="Ceiling"/>.</summary>
    public Stretch[] Blocks { get; private init; }

    /// <summary>Masses that hang down to <see cref="Terrain.CrawlHeight"/>.</summary>
    public Stretch[] Crawls { get; private init; }

    /// <summary>Obstacles of <see cref="Terrain.StepHeight"/>.</summary>
    public Stretch[] Steps { get; private init; }

    /// <summary>Obstacles of twice that height.</summary>
    public Stretch[] HighSteps { get; private init; }

    /// <summary>What needs a back wall, from wall to wall. A room in a hall or a shaft may have no floor.</summary>
    public Stretch[] Rooms { get; private init; }

    /// <summary>Floor under the open sky: streets, roofs and catwalks.</summary>
    public Stretch[] Outdoors { get; private init; }

    /// <summary>Floor on which props are in nobody's way.</summary>
    public Stretch[] Free { get; private init; }

    public Edge[] Edges { get; private init; }

    public Ladder[] Ladders { get; private init; }

    /// <summary>The share of one column. The columns -1 and one past the last are the stage's margins.</summary>
    public StageLayout Column(int index)
    {
        var left = index * MapCombineCheck.ColumnWidth;
        var right = left + MapCombineCheck.ColumnWidth;
        return this with
        {
            Left = left,
            Right = right,
            Floors = Cut(Floors),
            Catwalks = Cut(Catwalks),
            // A deck that runs over a column's edge is shared out like a floor; one within a column stands whole.
            Decks = [.. Decks.Where(deck => !CrossesColumns(deck)), .. Cut([.. Decks.Where(CrossesColumns)])],
            Pits = Cut(Pits),
            Walls = Cut(Walls),
            Doorways = Cut(Doorways),
            Blocks = Cut(Blocks),
            Crawls = Cut(Crawls),
            Steps = Cut(Steps),
            HighSteps = Cut(HighSteps),
            Rooms = Cut(Rooms),
            Outdoors = Cut(Outdoors),
            Free = Cut(Free),
            Edges = [.. Edges.Where(edge => Holds(Terrain.MiddleOf(edge.Cell)))],
            Ladders = [.. Ladders.Where(ladder => Holds(ladder.X))],
        };

        bool Holds(float x) => left <= x && x < right;
        static bool CrossesColumns(Stretch deck) => (int)MathF.Floor(deck.Left / MapCombineCheck.ColumnWidth)
            != (int)MathF.Floor((deck.Right - Terrain.CellWidth / 2) / MapCombineCheck.ColumnWidth);
        Stretch[] Cut(Stretch[] all) => [.. all.Select(one => one.Within(left, right)).Where(one => one.Width > 0)];
    }

    /// <summary>
    /// The height over a stretch's floor at which the next floor's slab begins, or else that floor itself.
    /// </summary>
    public float Ceiling(Stretch stretch) => Terrain[stretch.Floor + 1, Terrain.CellAt(stretch.Middle)].HasSlab
        ? Staging.Storey - Staging.SlabThickness
        : Staging.Storey;

    public bool IsIndoors(int floor, float x) => Terrain.IsIndoors(floor, Terrain.CellAt(x));

    /// <summary>Whether a prop that wide can stand with its middle there.</summary>
    public bool IsFree(int floor, float x, float width) =>
        Free.Any(free => free.Floor == floor && free.Left <= x - width / 2 && x + width / 2 <= free.Right);

    private static IEnumerable<Stretch> EachWall(Stretch cells)
    {
        for (var x = cells.Left + Terrain.CellWidth / 2; x < cells.Right; x += Terrain.CellWidth)
            yield return new Stretch(cells.Floor, x - Terrain.WallThickness / 2, x + Terrain.WallThickness / 2);
    }

    private IEnumerable<Stretch> SplitAtWalls(Stretch inside)
    {
        var cuts = Walls.Concat(Doorways)
            .Where(wall => wall.Floor == inside.Floor && inside.Left < wall.Middle && wall.Middle < inside.Right)
            .Select(wall => wall.Middle).Append(inside.Left).Append(inside.Right).Order().ToArray();

        // The half cell outside an outer wall is under the eaves, not a room.
        return cuts.Zip(cuts.Skip(1), (left, right) => new Stretch(inside.Floor, left, right))
            .Where(room => room.Width >= Terrain.CellWidth);
    }

    private IEnumerable<Edge> EndsOf(Stretch slab) =>
        from edge in (Edge[])[new(slab.Floor, slab.Left, -1, false), new(slab.Floor, slab.Right, 1, false)]
        where edge.X > 0 && edge.X < Terrain.Width
        select edge with { IsLedge = Terrain[edge.Floor, edge.Cell].IsLedge };

    private IEnumerable<Ladder> FindLadders()
    {
        for (var x = 0; x < Terrain.CellCount; x++)
        {
            for (var floor = 0; floor < Terrain.Floors; floor++)
            {
                var foot = floor;
                while (Terrain[floor, x].HasLadder)
                    floor++;
                if (floor > foot)
                    yield return new Ladder(Terrain.MiddleOf(x), foot, floor);
            }
        }
    }
}
