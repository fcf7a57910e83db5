namespace Ashveil.Content;

/// <summary>
/// A theme that is a list of surfaces and vignettes. Where they go follows from the layout in the same way for all, so
/// that a wall, a gap or a pit reads alike in every stage.
/// </summary>
public abstract partial class ComposedTheme : Theme
{
    /// <summary>What the place is built of.</summary>
    protected abstract Fabric Fabric { get; }

    protected abstract Interior[] Interiors { get; }

    /// <summary>Vignettes of half a unit for any room, to fill what its own leave over.</summary>
    protected abstract Vignette[] Corners { get; }

    /// <summary>Vignettes of half a unit that only hang, for wall that has no free floor.</summary>
    protected abstract Vignette[] Hangings { get; }

    /// <summary>What stands about on the ground outside.</summary>
    protected abstract Vignette[] Yard { get; }

    protected virtual Vignette[] Roof => Rooftops.Town;

    /// <summary>Whether lamps stand out of doors, on the ground and the roofs.</summary>
    protected virtual bool LightsOutdoors => true;

    public sealed override void Dress(ColumnSet column)
    {
        DrawFloors(column);
        DrawSolids(column);
        DressRooms(column);
        DressOutdoors(column);
    }

    public sealed override void Surround(ColumnSet column)
    {
        const float Foot = -1.12f, Z = -2, Size = 1.35f;
        var scatter = new Scatter(column.Seed);
        for (var x = column.Layout.Left; x < column.Layout.Right; x += MapCombineCheck.ColumnWidth / 2)
        {
            var (left, seed) = (x + scatter.Range(0, 0.8f), (int)scatter.Range(0, 999));
            column.Near.Add(NearProps.Rubble(2.4f, 0.2f, seed).Add(Foreground(seed)).At(0.4f, 0)
                .Patch(0, -1, 2.4f, 0, NearProps.Dark)).Scale(Size).SeenAt(left, Foot, Z);
        }
    }

    protected virtual Interior[] InteriorsOf(int floor) => Interiors;

    /// <summary>The fence or wall behind the ground outside.</summary>
    protected abstract Shape Boundary(float width, int seed);

    /// <summary>
    /// A silhouette for the near layer: about 1.5 wide and under 0.55 high, so that it stays below the feet.
    /// </summary>
    protected abstract Shape Foreground(int seed);

    protected static StageLight Lighting(Vector3 ambient, Vector3 moon, Vector3 lamp) => new()
    {
        Values = { ["_AmbientColor"] = new(ambient, 1), ["_MoonColor"] = new(moon, 1), ["_LampColor"] = new(lamp, 1) },
    };

    /// <summary>Cuts a stretch wherever its cells stop agreeing on something.</summary>
    private static IEnumerable<(Stretch Part, T Kind)> Runs<T>(Stretch stretch, Func<int, T> kindOf)
    {
        var (first, end) = (Terrain.CellAt(stretch.Left), (int)MathF.Ceiling(stretch.Right / Terrain.CellWidth));
        for (var cell = first + 1; cell <= end; cell++)
        {
            if (cell < end && Equals(kindOf(cell), kindOf(first)))
                continue;
            yield return (stretch.Within(first * Terrain.CellWidth, cell * Terrain.CellWidth), kindOf(first));
            first = cell;
        }
    }

    private static IEnumerable<Stretch> Parts(Stretch stretch, Func<int, bool> passes) =>
        Runs(stretch, passes).Where(run => run.Kind).Select(run => run.Part);

    /// <summary>Cuts a stretch into the fewest parts of whole cells that are about that wide at most.</summary>
    private static IEnumerable<Stretch> Bays(Stretch stretch, float widest)
    {
        var count = (int)MathF.Ceiling(stretch.Width / widest);
        return Enumerable.Range(0, count).Select(i => stretch.Within(Joint(i), Joint(i + 1)));

        float Joint(int i) => i == 0 ? stretch.Left : i == count ? stretch.Right
            : MathF.Round((stretch.Left + stretch.Width * i / count) / Terrain.CellWidth) * Terrain.CellWidth;
    }
}
