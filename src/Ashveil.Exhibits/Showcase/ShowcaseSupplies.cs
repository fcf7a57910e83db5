/*
 * Models five supplies out of simple solids and pairs each with the texts and grade colour of its
 * row. ShowcaseWindow lays the rows out by array index, so the order in All is the order on
 * screen. Each call of All runs the builders again and returns new meshes.
 */
namespace Ashveil.Exhibits;

/// <summary>One row of the showcase's list; the mesh is about a unit across.</summary>
internal sealed record ShowcaseSupply(string Name, string Description, Colour Grade, Mesh Mesh);

internal static class ShowcaseSupplies
{
    private const int Steel = 0x77839A, Iron = 0x39404F, Brass = 0xE6B04A, Red = 0xD8423A, Wood = 0xA8713C;

    public static ShowcaseSupply[] All() =>
    [
        new("First-aid kit", "Closes a bite and restores [7FE08A]40 health.", Colour.Hex(0x6CCB77), FirstAidKit()),
        new("Storm lantern", "Keeps the dark at bay for one more flight of stairs.", Colour.Hex(0x58A6FF), Lantern()),
        new("Sledgehammer", "Opens doors, crates and anything else in the way.", Colour.Hex(0xB980FF), Hammer()),
        new("Rifle rounds", "Dry, clean and never enough.", Colour.Hex(0xFFB92E), Rounds()),
        new("Tinned beans", "Cold, but they are breakfast.", Colour.Hex(0x9AA6BD), Tin()),
    ];

    /// <summary>
    /// The bars of the cross are 0.43 deep against the case's 0.4, so they stand out 0.015 at front
    /// and back instead of sharing its surface.
    /// </summary>
    private static Mesh FirstAidKit() => new Shape()
        .Box(0.9f, 0.66f, 0.4f, 0xECE8DE, bevel: 0.06f)
        .Box(0.42f, 0.14f, 0.43f, Red)
        .Box(0.14f, 0.42f, 0.43f, Red)
        .Rod(0.035f, Iron, 5, (-0.2f, 0.3f, 0), (-0.16f, 0.45f, 0), (0.16f, 0.45f, 0), (0.2f, 0.3f, 0))
        .Whole().At(0, -0.05f)
        .ToMesh();

    /// <summary>
    /// The parts stack without gaps: the base ends at -0.36, the light runs from there to 0.10, and
    /// the cap starts at 0.10. The posts' inner faces lie at 0.22, clear of the light's radius of
    /// 0.2.
    /// </summary>
    private static Mesh Lantern() => new Shape()
        .Cylinder(0.3f, 0.16f, Red).Taper(0.85f).At(0, -0.44f)
        .Cylinder(0.2f, 0.46f, Paint.Lit(0xFFD98A)).At(0, -0.13f)
        .Box(0.04f, 0.5f, 0.04f, Iron).At(0.24f, -0.13f).Around(4)
        .Cylinder(0.31f, 0.18f, Red).Taper(0.4f).At(0, 0.19f)
        .Rod(0.025f, Steel, 5, (-0.22f, 0.18f, 0), (-0.16f, 0.5f, 0), (0.16f, 0.5f, 0), (0.22f, 0.18f, 0))
        .ToMesh();

    private static Mesh Hammer() => new Shape()
        .Cylinder(0.05f, 1, Wood, sides: 6)
        .Cylinder(0.065f, 0.3f, Red, sides: 6).At(0, -0.36f)
        .Box(0.56f, 0.28f, 0.28f, Steel, bevel: 0.05f).At(0, 0.32f)
        .Whole().Roll(-28)
        .ToMesh();

    /// <summary>
    /// Case and tip form a nested shape, so that the offset and the threefold repeat move a round
    /// as one piece.
    /// </summary>
    private static Mesh Rounds() => new Shape()
        .Add(new Shape()
            .Cylinder(0.12f, 0.6f, Brass).At(0, -0.16f)
            .Cylinder(0.11f, 0.32f, 0xC9703F).Taper(0.2f).At(0, 0.3f))
        .At(0.22f, 0).Around(3)
        .ToMesh();

    private static Mesh Tin() => new Shape()
        .Cylinder(0.34f, 0.8f, Steel, sides: 10)
        .Cylinder(0.35f, 0.56f, 0x3F9A8C, sides: 10)
        .Box(0.26f, 0.26f, 0.71f, 0xF0E2B8)
        .ToMesh();
}
