namespace Ashveil.Content;

/// <summary>A stretch of one floor. When it is cut to a column, it remembers where the whole of it ends.</summary>
public readonly record struct Stretch(int Floor, float Left, float Right)
{
    public float WholeLeft { get; private init; } = Left;

    public float WholeRight { get; private init; } = Right;

    /// <summary>The same for every column's share, so that a room keeps its wallpaper across a column's edge.</summary>
    public int Seed => Floor * 7919 + (int)(WholeLeft * 2);

    public float Width => Right - Left;

    public float Middle => (Left + Right) / 2;

    /// <summary>The height of the floor's top.</summary>
    public float Y => Terrain.HeightOf(Floor);

    /// <summary>Whether it really begins here, and does not come from the column before.</summary>
    public bool BeginsHere => Left == WholeLeft;

    public bool EndsHere => Right == WholeRight;

    public Stretch Within(float left, float right) =>
        this with { Left = Math.Max(Left, left), Right = Math.Min(Right, right) };
}

/// <summary>The open end of a slab.</summary>
/// <param name="Floor">The slab's floor.</param>
/// <param name="X">Where the slab ends.</param>
/// <param name="Outward">-1 at a left end, 1 at a right end.</param>
/// <param name="IsLedge">Whether it can be climbed.</param>
public readonly record struct Edge(int Floor, float X, int Outward, bool IsLedge)
{
    public float Y => Terrain.HeightOf(Floor);

    /// <summary>The slab's last cell.</summary>
    public int Cell => Terrain.CellAt(X - Outward * Terrain.CellWidth / 2);
}

/// <summary>A ladder against the back, from one floor through the holes in those above.</summary>
public readonly record struct Ladder(float X, int FromFloor, int ToFloor)
{
    public float Y => Terrain.HeightOf(FromFloor);

    public float Height => Terrain.HeightOf(ToFloor - FromFloor) + Terrain.LadderOverhang;
}
