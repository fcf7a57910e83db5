namespace Ashveil.Content;

/// <summary>What a cell has underfoot.</summary>
public enum Slab
{
    None,

    /// <summary>Ground or a building's floor; what lies under it is indoors.</summary>
    Floor,

    /// <summary>Scaffolding, a gantry or a fire escape; what lies under it stays outdoors.</summary>
    Catwalk,

    /// <summary>
    /// The road that a thing carries over a pit, such as the lifting bridge's leaves: walked and solid, but drawn by
    /// the thing alone, with the pit still showing under it.
    /// </summary>
    Deck,
}

/// <summary>What stands in a cell.</summary>
public enum Fill
{
    Air,
    Wall,

    /// <summary>A wall with an opening under its lintel.</summary>
    Doorway,

    /// <summary>Solid up to the next floor.</summary>
    Block,

    Step,
    HighStep,

    /// <summary>Solid but for a gap at the bottom.</summary>
    Crawl,
}

/// <summary>Half a unit of one floor.</summary>
/// <param name="IsLedge">Whether the slab's open end can be climbed.</param>
/// <param name="HasLadder">Whether a ladder leads from here to the floor above.</param>
/// <param name="IsTaken">Whether a thing stands here that props must leave room for.</param>
public readonly record struct Cell(
    Slab Slab = Slab.None, Fill Fill = Fill.Air, bool IsLedge = false, bool HasLadder = false, bool IsTaken = false)
{
    public bool HasSlab => Slab != Slab.None;

    /// <summary>Whether nobody can stand in the cell.</summary>
    public bool IsSolid => Fill is Fill.Wall or Fill.Block;

    /// <summary>How far above its floor one stands in the cell.</summary>
    public float Rise => Fill switch
    {
        Fill.Step => Terrain.StepHeight,
        Fill.HighStep => 2 * Terrain.StepHeight,
        _ => 0,
    };
}

/// <summary>The fixed shape of a stage, as cells. Beyond its two ends the outermost floors and blocks go on.</summary>
public sealed class Terrain(int columns)
{
    public const int CellsPerColumn = 16;

    /// <summary>The six floors, and a roof over the highest.</summary>
    public const int Floors = MapCombineCheck.FloorCount + 1;

    public const float CellWidth = MapCombineCheck.ColumnWidth / CellsPerColumn;
    public const float WallThickness = 0.16f, DoorHeight = 1, StepHeight = 0.45f, CrawlHeight = 0.38f;

    /// <summary>How far a ladder stands above the floor that it leads to.</summary>
    public const float LadderOverhang = 0.42f;

    /// <summary>The widest hole in a ceiling, in cells, that still leaves the room under it indoors.</summary>
    private const int WidestHatch = 4;

    private readonly Cell[,] cells = new Cell[Floors, columns * CellsPerColumn];

    public int Columns => columns;

    public int CellCount => columns * CellsPerColumn;

    public float Width => CellCount * CellWidth;

    /// <summary>The highest floor that has anything on it.</summary>
    public int TopFloor => Enumerable.Range(0, Floors).LastOrDefault(
        floor => Enumerable.Range(0, CellCount).Any(x => cells[floor, x] != default));

    public Cell this[int floor, int x]
    {
        get
        {
            if ((uint)floor >= Floors)
                return default;
            var cell = cells[floor, Math.Clamp(x, 0, CellCount - 1)];
            return (uint)x < CellCount ? cell : new Cell(cell.Slab, cell.Fill == Fill.Block ? Fill.Block : Fill.Air);
        }

        set => cells[floor, x] = value;
    }

    public static float HeightOf(int floor) => floor * MapCombineCheck.FloorHeight;

    public static float MiddleOf(int x) => (x + 0.5f) * CellWidth;

    public static int CellAt(float x) => (int)MathF.Floor(x / CellWidth);

    public bool IsIndoors(int floor, int x)
    {
        var (left, right) = (0, 0);
        while (left <= WidestHatch && !IsRoofed(floor, x - left))
            left++;
        while (right <= WidestHatch && !IsRoofed(floor, x + right))
            right++;

        // A narrow gap with a wall on both sides is an alley between two houses.
        var isAlley = this[floor, x - left].Fill != Fill.Air && this[floor, x + right].Fill != Fill.Air;
        return left == 0 || (left + right <= WidestHatch + 1 && !isAlley);
    }

    /// <summary>The floor on which one lands when falling from a cell; -1 over a pit.</summary>
    public int FloorBelow(int floor, int x)
    {
        do
            floor--;
        while (floor >= 0 && !this[floor, x].HasSlab);
        return floor;
    }

    /// <summary>The longest stretches of cells that pass a test, on every floor and a column beyond each end.</summary>
    public IEnumerable<Stretch> Stretches(Func<int, int, bool> holds)
    {
        var end = CellCount + CellsPerColumn;
        for (var floor = 0; floor < Floors; floor++)
        {
            for (var x = -CellsPerColumn; x < end; x++)
            {
                var first = x;
                while (x < end && holds(floor, x))
                    x++;
                if (x > first)
                    yield return new Stretch(floor, first * CellWidth, x * CellWidth);
            }
        }
    }

    /// <inheritdoc cref="Stretches(Func{int, int, bool})"/>
    public IEnumerable<Stretch> Stretches(Func<Cell, bool> holds) => Stretches((floor, x) => holds(this[floor, x]));

    private bool IsRoofed(int floor, int x)
    {
        for (var above = floor + 1; above < Floors; above++)
        {
            if (this[above, x].Slab == Slab.Floor)
                return true;
        }

        return false;
    }
}
