namespace Ashveil.Content;

/// <summary>A wall drawn from x = 0 and y = 0 in one paint, as <see cref="Walls.Bricks"/> is.</summary>
public delegate Shape Walling(float width, float height, Paint paint, int seed);

/// <summary>
/// What a place is built of. Walls, floors, steps and the cut through the ground are drawn from it in the same way in
/// every theme, so a theme names only its own materials and paints and leaves the rest as they come.
/// </summary>
/// <param name="Wall">What the building's bare wall is made of, in <paramref name="Structure"/>.</param>
/// <param name="Structure">The paint of walls that the picture cuts through.</param>
/// <param name="Trim">The paint of the floors' edges and of the piers between rooms.</param>
public sealed record Fabric(Walling Wall, Paint Structure, Paint Trim)
{
    /// <summary>The building's bare wall: in shafts and halls, and, darkened, on solid masses.</summary>
    public Facing Shell { get; init; } = Finishes.Of(Wall, Structure);

    /// <summary>
    /// The front of a solid mass where it is bare rock, not walling: it is weathered only by cracks and creepers. Without
    /// it a mass is the shell, darkened, with a town's pipes, posters and scrawls on it.
    /// </summary>
    public Facing? Rock { get; init; }

    /// <summary>The ground outside.</summary>
    public required Paving Ground { get; init; }

    public required Paving Flooring { get; init; }

    /// <summary>What hangs from ceilings.</summary>
    public required Fixture Lamp { get; init; }

    /// <summary>What shows in the cut through the ground, below y = 0.</summary>
    public required Paving Buried { get; init; }

    /// <summary>The front of a step, which reaches back from z = 0: stones in the trim's paint, unless said.</summary>
    public Facing Step { get; init; } = Finishes.Of(Walls.Stones, Trim);

    /// <summary>A lamp on its post, whose bulb is at <see cref="LampProps.StreetBulb"/>.</summary>
    public Func<Shape> LampPost { get; init; } = LampProps.Street;

    /// <summary>The legs under a catwalk outdoors, a width wide, reaching down from y = 0 through some storeys.</summary>
    public Func<float, int, Shape> Trestle { get; init; } = Gantry.Trestle;
}

/// <summary>The walls, floors and cuts that themes are built of most often, each in a theme's own paints.</summary>
public static class Finishes
{
    /// <summary>A wall of that material in one paint.</summary>
    public static Facing Of(Walling walls, Paint paint) => (width, height, seed) => walls(width, height, paint, seed);

    /// <summary>Tiles to a band, and another wall above it.</summary>
    public static Facing Tiled(Paint tile, Paint band, Paint above) =>
        (width, height, seed) => Walls.Tiled(width, height, tile, band, above, seed);

    /// <summary>Rows of flags, setts or slabs in two alternating paints; see <see cref="Floors.Laid"/>.</summary>
    public static Paving Laid(float length, int rows, float joint, Paint even, Paint odd, bool staggered = true) =>
        (width, seed) => Floors.Laid(width, length, rows, joint, even, odd, seed, staggered);

    public static Paving Planks(Paint paint) => (width, seed) => Floors.Planks(width, paint, seed);

    /// <summary>
    /// A main of that radius at the height <paramref name="mainAt"/>, before a course of stone that begins at
    /// <paramref name="stonesAt"/>; both lie below the ground.
    /// </summary>
    public static Paving Main(float radius, Paint main, float mainAt, Paint stones, float stonesAt) =>
        (width, seed) => Walls.Pipe(width, radius, main).Whole().At(0, mainAt)
            .Add(Walls.Stones(width, 0.56f, stones, seed)).At(0, stonesAt);
}
