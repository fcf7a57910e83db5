using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// Where an ambush waits. What stands against the back has its own piece of wall, so it also fits outdoors.
/// </summary>
public static class LairModels
{
    public const float Sill = 0.3f;

    private static readonly Paint Dark = Paint.Lit(0x07080D), Eye = Paint.Lit(0xFFF36B), CellGreen = 0x3C5A48;

    public static Shape Doorway() => Porch(1.08f)
        .Patch(-0.24f, 0, 0.24f, 0.9f, Dark, coats: 3)
        .Box(0.05f, 0.92f, 0.07f, Plaster * 0.72f).On(0.26f, 0, -0.02f).MirrorX()
        .Box(0.6f, 0.06f, 0.08f, Plaster * 0.72f).On(0, 0.9f, -0.02f);

    /// <summary>A clawed door with eyes behind a gap. Its hinge is at the origin.</summary>
    public static Shape Door() => new Shape()
        .Box(0.47f, 0.89f, 0.035f, 0x5E4A46).Shade(0.7f).On(0, 0)
        .Box(0.32f, 0.28f, 0.045f, 0x4A3A38, bevel: 0.01f).On(0, 0.08f)
        .Polygon(Dark, (-0.15f, 0.6f), (-0.06f, 0.7f), (0.03f, 0.67f), (0.16f, 0.7f), (0.12f, 0.57f), (-0.02f, 0.55f))
        .At(0, 0, -0.02f)
        .Add(Eyes()).At(0, 0.625f, -0.023f)
        .Plate(0.014f, 0.22f, Blood * 1.7f).Roll(-16).At(0.04f, 0.4f, -0.025f).Repeat(3, 0.04f)
        .Whole().At(0.235f, 0);

    /// <summary>
    /// A cell's iron door in its green paint, with the eyes of whoever waits behind the bars of its grille, and the
    /// scratches of his nails under it. Its hinge is at the origin.
    /// </summary>
    public static Shape CellDoor() => new Shape()
        .Box(0.47f, 0.89f, 0.035f, CellGreen).Shade(0.7f).On(0, 0)
        .Box(0.43f, 0.014f, 0.012f, CellGreen * 1.3f).At(0, 0.16f, -0.022f).Repeat(2, 0, 0.26f)
        .Disc(0.009f, Iron * 1.6f, 4).At(-0.19f, 0.16f, -0.03f).Repeat(2, 0, 0.26f).MirrorX()
        .Plate(0.22f, 0.2f, Dark).At(0, 0.66f, -0.02f)
        .Add(Eyes()).At(0, 0.64f, -0.022f)
        .Add(Joinery.Bars(0.22f, 0.2f, 0.05f, Iron * 1.5f)).At(0, 0.56f, -0.026f)
        .Box(0.26f, 0.03f, 0.03f, CellGreen * 0.8f).At(0, 0.55f, -0.03f)
        .Box(0.03f, 0.1f, 0.03f, Iron * 1.4f).On(0.17f, 0.4f, -0.035f)
        .Plate(0.014f, 0.2f, Blood * 1.7f).Roll(-16).At(0.05f, 0.38f, -0.023f).Repeat(3, 0.04f)
        .Whole().At(0.235f, 0);

    public static Shape WindowHole() => Porch(1.32f)
        .Patch(-0.27f, Sill, 0.27f, 1.12f, Dark, coats: 3)
        .Box(0.04f, 0.82f, 0.06f, DarkTimber).On(0.28f, Sill, -0.02f).MirrorX()
        .Box(0.66f, 0.045f, 0.1f, Plaster * 0.8f).On(0, Sill - 0.04f, -0.03f).Repeat(2, 0, 0.85f)
        .Polygon(Paint.Lit(0x4E7C9C), (0.26f, Sill), (0.1f, Sill), (0.2f, Sill + 0.08f), (0.26f, Sill + 0.3f))
        .At(0, 0, 5 * Coat).MirrorX();

    /// <summary>A pane with a shadow behind it.</summary>
    public static Shape Pane() => new Shape()
        .Patch(-0.26f, Sill, 0.26f, 1.12f, Paint.Lit(0x5585A6), coats: 7).Fade(Paint.Lit(0x233F68))
        .Disc(0.11f, Dark, 8).At(0, 0.78f, 8 * Coat)
        .Polygon(Dark, (-0.17f, Sill), (-0.2f, 0.62f), (0, 0.72f), (0.2f, 0.62f), (0.17f, Sill)).At(0, 0, 8 * Coat)
        .Add(Eyes()).At(0, 0.79f, 9 * Coat)
        .Box(0.54f, 0.02f, 0.02f, DarkTimber).At(0, 0.95f, -0.03f);

    public static Shape Manhole() => new Shape()
        .Cylinder(0.25f, 0.02f, Iron * 1.3f, 12).On(0, 0)
        .Disc(0.21f, Dark, 12).Lay().At(0, 0.022f);

    public static Shape Cover() => new Shape()
        .Cylinder(0.22f, 0.025f, Rust * 1.6f, 12).Roll(5).On(0, 0.02f)
        .Add(Eyes()).At(0.05f, 0.035f, -0.23f);

    private static Shape Porch(float height) => new Shape()
        .Box(0.76f, height, 0.08f, Brick * 0.9f).Shade(0.7f).On(0, 0, 0.04f)
        .Box(0.84f, 0.04f, 0.16f, Cut).On(0, height, 0.02f);

    private static Shape Eyes() => new Shape().Plate(0.04f, 0.022f, Eye).Roll(14).At(0.042f, 0).MirrorX();
}
