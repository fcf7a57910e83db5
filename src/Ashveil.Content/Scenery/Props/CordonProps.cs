using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>What the army left round the hospital gate. All have their backs at z = 0.</summary>
public static class CordonProps
{
    private static readonly Paint Sand = 0x7E7458, Slab = 0x6E7478, Olive = 0x485438, Canvas = 0x5A6446;
    private static readonly Paint Flood = Paint.Lit(0xE8FFF4), Band = Paint.Lit(0x9AA8AC);

    /// <summary>Sacks of sand laid in staggered courses, centred on the origin.</summary>
    public static Shape Sandbags(float width, int courses)
    {
        const float Sack = 0.22f, Course = 0.085f;
        var (wall, count) = (new Shape(), Math.Max(1, (int)(width / Sack)));
        for (var course = 0; course < courses; course++)
        {
            var (shift, laid) = (course % 2 * Sack / 2, count - course % 2);
            for (var i = 0; i < laid; i++)
            {
                var tone = 0.85f + (i * 7 + course * 3) % 5 * 0.06f;
                wall.Box(Sack - 0.01f, Course + 0.01f, 0.2f, Sand * tone)
                    .On(-width / 2 + Sack / 2 + shift + i * Sack, course * Course, -0.12f);
            }
        }

        return wall;
    }

    /// <summary>A concrete road barrier with a reflecting band and a slot for a forklift, 1.2 wide.</summary>
    public static Shape Barrier(int seed) => new Shape()
        .Box(1.2f, 0.08f, 0.3f, Slab * 0.7f).On(0, 0, -0.15f)
        .Box(1.16f, 0.26f, 0.18f, Slab * 0.85f).Taper(0.7f, 0.6f).On(0, 0.08f, -0.15f)
        .Plate(1.08f, 0.035f, Band).At(0, 0.25f, -0.242f)
        .Plate(0.1f, 0.12f, Iron).At(-0.3f + seed % 3 * 0.3f, 0.04f, -0.302f);

    /// <summary>The gate's boom, its arm raised and left so; the arm is banded white and slate.</summary>
    public static Shape BoomGate()
    {
        var arm = new Shape().Box(1.5f, 0.06f, 0.05f, Paper * 0.9f).At(0.75f, 0);
        for (var i = 0; i < 4; i++)
            arm.Box(0.18f, 0.065f, 0.055f, 0x3A4654).At(0.2f + i * 0.38f, 0);
        return new Shape()
            .Box(0.2f, 0.62f, 0.2f, Iron * 1.5f).On(0, 0, -0.12f)
            .Box(0.24f, 0.08f, 0.24f, Iron * 1.2f).On(0, 0.62f, -0.12f)
            .Disc(0.035f, Paint.Lit(0x6A2A22), 8).At(0, 0.5f, -0.225f)
            .Add(arm).Roll(58).At(0.05f, 0.58f, -0.14f)
            .Box(0.08f, 0.14f, 0.08f, Iron).On(1.2f, 0, -0.12f);
    }

    /// <summary>A floodlight mast: a bank of four lamps high on a pole, with its bulbs at (0, <see cref="FloodHeight"/>).</summary>
    public static Shape FloodMast() => new Shape()
        .Box(0.3f, 0.08f, 0.3f, Slab * 0.7f).On(0, 0, -0.1f)
        .Cylinder(0.035f, FloodHeight, Iron * 1.3f, 6).On(0, 0.08f, -0.1f)
        .Rod(0.01f, Iron, 3, (-0.06f, 0.1f, -0.14f), (0.06f, 0.6f, -0.14f), (-0.06f, 1.1f, -0.14f),
            (0.06f, 1.6f, -0.14f), (-0.05f, FloodHeight - 0.1f, -0.14f))
        .Box(0.56f, 0.035f, 0.06f, Iron * 1.4f).At(0, FloodHeight + 0.12f, -0.1f)
        .Box(0.12f, 0.1f, 0.08f, Iron * 1.6f).At(-0.21f, FloodHeight, -0.12f).Repeat(4, 0.14f)
        .Plate(0.09f, 0.07f, Flood).At(-0.21f, FloodHeight, -0.162f).Repeat(4, 0.14f);

    /// <summary>Where the floodlight's bulbs are above its foot.</summary>
    public const float FloodHeight = 2.1f;

    /// <summary>Coils of razor wire, centred on the origin, a coil to every 0.12.</summary>
    public static Shape Wire(float width, float radius = 0.13f)
    {
        const int Sides = 7;
        var (wire, count) = (new Shape(), Math.Max(2, (int)(width / 0.12f)));
        var ring = Enumerable.Range(0, Sides + 1).Select(i => i * MathF.Tau / Sides)
            .Select(turn => (0.04f * MathF.Sin(turn), radius * (1 + MathF.Cos(turn)), radius * MathF.Sin(turn)))
            .ToArray();
        for (var i = 0; i < count; i++)
            wire.Rod(0.006f, Steel * 1.2f, 3, ring).At(-width / 2 + i * width / (count - 1), 0, -0.16f);
        return wire;
    }

    /// <summary>A site cabin on blocks, with a lit window at (-0.3, 0.48).</summary>
    public static Shape Cabin() => new Shape()
        .Box(0.14f, 0.08f, 0.26f, Slab * 0.6f).On(-0.5f, 0, -0.15f).Repeat(3, 0.5f)
        .Box(1.36f, 0.72f, 0.3f, 0x8C9086).Shade(0.7f).On(0, 0.08f, -0.15f)
        .Box(1.42f, 0.05f, 0.34f, 0x6A6E66).On(0, 0.8f, -0.15f)
        .Plate(0.4f, 0.24f, Paint.Lit(0xB8D8C4)).At(-0.3f, 0.48f, -0.302f)
        .Plate(0.42f, 0.02f, Iron).At(-0.3f, 0.48f, -0.303f)
        .Plate(0.26f, 0.56f, 0x5A5E58).On(0.38f, 0.1f, -0.302f)
        .Disc(0.015f, Steel, 5).At(0.3f, 0.38f, -0.304f)
        .Add(Masonry.Lettering(0.3f, 0.05f, Iron * 0.8f, 4)).At(0.38f, 0.76f, -0.303f);

    /// <summary>An army lorry under a canvas tilt, facing right, about 1.9 long.</summary>
    public static Shape Lorry() => new Shape()
        .Extrude(0.44f, Olive, (0.45f, 0.22f), (0.45f, 0.78f), (0.74f, 0.78f), (0.82f, 0.52f), (0.95f, 0.46f),
            (0.95f, 0.22f)).Shade(0.62f, 1.05f)
        .Polygon(Paint.Lit(0x1C2A26), (0.52f, 0.54f), (0.52f, 0.72f), (0.7f, 0.72f), (0.76f, 0.54f))
        .Fade(Paint.Lit(0x3E5A50)).At(0, 0, -0.222f)
        .Box(1.9f, 0.1f, 0.44f, Iron).On(0, 0.2f)
        .Extrude(0.46f, Canvas, (-0.95f, 0.3f), (-0.95f, 0.82f), (-0.85f, 0.92f), (0.3f, 0.92f), (0.4f, 0.82f),
            (0.4f, 0.3f)).Shade(0.6f, 1.05f)
        .Plate(0.012f, 0.58f, Canvas * 0.7f).On(-0.6f, 0.3f, -0.232f).Repeat(3, 0.33f)
        .Plate(0.16f, 0.16f, Paper * 0.7f).At(-0.28f, 0.62f, -0.233f)
        .Disc(0.15f, Rubber).At(-0.6f, 0.15f, -0.23f).Repeat(2, 0.34f)
        .Disc(0.15f, Rubber).At(0.68f, 0.15f, -0.23f)
        .Disc(0.06f, Steel * 0.8f, 8).At(-0.6f, 0.15f, -0.233f).Repeat(2, 0.34f)
        .Disc(0.06f, Steel * 0.8f, 8).At(0.68f, 0.15f, -0.233f)
        .Box(0.03f, 0.05f, 0.45f, Bulb * 0.8f).At(0.955f, 0.32f).Whole().At(0, 0, -0.13f);

    /// <summary>The cordon's notice on two posts, its face lit by the floods.</summary>
    public static Shape Notice(int seed) => new Shape()
        .Box(0.03f, 0.7f, 0.03f, Iron).On(-0.24f, 0, -0.12f).MirrorX()
        .Add(Joinery.Board(0.64f, 0.4f, 0xC8C6B0, Iron)).At(0, 0.82f, -0.14f)
        .Plate(0.56f, 0.07f, 0x7A2A26).At(0, 0.96f, -0.176f)
        .Add(WardProps.Cross(0.12f, 0x7A2A26)).At(-0.2f, 0.78f, -0.176f)
        .Add(Masonry.Lettering(0.34f, 0.16f, Iron * 0.8f, seed)).At(0.07f, 0.78f, -0.176f);

    /// <summary>A field telephone and a radio set on a trestle, centred on the origin.</summary>
    public static Shape Radio() => new Shape()
        .Add(Joinery.Table(0.6f, 0.34f, Canvas * 0.8f, Iron)).At(0, 0)
        .Box(0.24f, 0.16f, 0.16f, Olive * 0.9f).On(-0.1f, 0.34f, -0.14f)
        .Disc(0.02f, Paint.Lit(0x7AE0A0), 6).At(-0.16f, 0.44f, -0.222f)
        .Disc(0.025f, Steel, 6).At(-0.06f, 0.42f, -0.222f).Repeat(2, 0.06f)
        .Rod(0.004f, Iron * 1.5f, 3, (-0.2f, 0.5f, -0.1f), (-0.22f, 0.95f, -0.1f))
        .Box(0.12f, 0.07f, 0.1f, Iron * 1.2f).On(0.16f, 0.34f, -0.14f);

    /// <summary>A far floodlight mast for the skyline, its lamps burning.</summary>
    public static Shape FarMast(Paint paint, Scatter scatter)
    {
        var height = scatter.Range(0.9f, 1.3f);
        return new Shape()
            .Plate(0.035f, height, paint).On(0, 0)
            .Plate(0.24f, 0.03f, paint).At(0, height)
            .Plate(0.05f, 0.04f, Flood * 0.8f).At(-0.075f, height + 0.035f).Repeat(3, 0.075f);
    }
}
