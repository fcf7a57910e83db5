using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>
/// The ghost train's painted spooks: flat plywood cut-outs on a sprung hinge, in chalk and fairground violet, with
/// black holes for eyes where the dead have lit ones, so that nobody takes one for them. Each stands on its lower edge
/// and is about 0.9 tall.
/// </summary>
public static class RideModels
{
    /// <summary>The spooks that a stage may name.</summary>
    public static readonly string[] Spooks = ["ghost", "skeleton", "bat"];

    private static readonly Paint Chalk = Paint.Lit(0xEDE6F7), Lilac = Paint.Lit(0xB48CE0), Violet = 0x4A2266,
        Hole = 0x120A18, Ply = 0x8C7A62;

    /// <summary>How much the paint glows of itself: enough to show through a dark bay's gloom.</summary>
    private const float Luminous = 0.55f;

    /// <summary>The cut-out that a name gives, standing on its lower edge.</summary>
    public static Shape Spook(string name) => name switch
    {
        "skeleton" => Skeleton(),
        "bat" => Bat(),
        _ => Ghost(),
    };

    /// <summary>The iron hinge on its foot and the coil that throws the board up.</summary>
    public static Shape Hinge() => new Shape()
        .Box(0.34f, 0.04f, 0.1f, Iron * 1.2f).On(0, 0)
        .Cylinder(0.025f, 0.3f, Steel * 1.2f, 6).Turn(0, 0, 90).At(0, 0.06f, 0)
        .Rod(0.012f, Steel * 1.4f, 4, (-0.06f, 0.04f, -0.02f), (-0.02f, 0.1f, -0.03f), (0.02f, 0.04f, -0.03f),
            (0.06f, 0.1f, -0.02f));

    /// <summary>A sheet with a wavy hem, its arms up, its eyes and mouth cut through.</summary>
    private static Shape Ghost()
    {
        (float, float)[] sheet =
        [
            (-0.26f, 0.08f), (-0.17f, 0.16f), (-0.09f, 0.08f), (0, 0.16f), (0.09f, 0.08f), (0.17f, 0.16f),
            (0.26f, 0.08f), (0.24f, 0.5f), (0.36f, 0.74f), (0.3f, 0.78f), (0.2f, 0.64f), (0.16f, 0.8f),
            (0, 0.9f), (-0.16f, 0.8f), (-0.2f, 0.64f), (-0.3f, 0.78f), (-0.36f, 0.74f), (-0.24f, 0.5f),
        ];
        return Board(sheet, Chalk)
            .Disc(0.05f, Hole, 8).At(-0.08f, 0.68f, -0.012f).MirrorX()
            .Disc(0.07f, Hole, 10).Scale(1, 1.4f, 1).At(0, 0.48f, -0.012f);
    }

    /// <summary>A skull and bones painted in chalk on a violet board cut to a coffin's shape.</summary>
    private static Shape Skeleton()
    {
        (float, float)[] coffin = [(-0.14f, 0.06f), (0.14f, 0.06f), (0.26f, 0.62f), (0.16f, 0.92f), (-0.16f, 0.92f),
            (-0.26f, 0.62f)];
        return Board(coffin, Violet)
            .Disc(0.11f, Chalk, 10).At(0, 0.74f, -0.012f)
            .Plate(0.12f, 0.06f, Chalk).At(0, 0.62f, -0.012f)
            .Disc(0.032f, Hole, 6).At(-0.045f, 0.75f, -0.014f).MirrorX()
            .Plate(0.03f, 0.36f, Chalk).At(0, 0.38f, -0.012f)
            .Plate(0.26f, 0.025f, Chalk).At(0, 0.5f, -0.013f).Repeat(3, 0, -0.07f)
            .Plate(0.025f, 0.34f, Chalk).Roll(-24).At(-0.2f, 0.42f, -0.012f).MirrorX()
            .Plate(0.025f, 0.22f, Chalk).Roll(8).At(-0.06f, 0.12f, -0.012f).MirrorX();
    }

    /// <summary>A bat with its wings spread, on a stalk of the board.</summary>
    private static Shape Bat()
    {
        (float, float)[] wings =
        [
            (0, 0.5f), (-0.1f, 0.58f), (-0.2f, 0.56f), (-0.3f, 0.72f), (-0.42f, 0.6f), (-0.36f, 0.5f),
            (-0.28f, 0.42f), (-0.2f, 0.46f), (-0.12f, 0.4f), (-0.06f, 0.46f), (0, 0.38f), (0.06f, 0.46f),
            (0.12f, 0.4f), (0.2f, 0.46f), (0.28f, 0.42f), (0.36f, 0.5f), (0.42f, 0.6f), (0.3f, 0.72f),
            (0.2f, 0.56f), (0.1f, 0.58f),
        ];
        return new Shape()
            .Plate(0.05f, 0.36f, Ply).At(0, 0.24f, 0.004f)
            .Polygon(Violet, [.. wings.Select(p => (p.Item1 * 1.08f, p.Item2 * 1.06f - 0.03f))]).At(0, 0, 0.002f)
            .Polygon(Lilac, wings).Glow(Luminous)
            .Disc(0.1f, Lilac, 10).Glow(Luminous).At(0, 0.6f, -0.004f)
            .Polygon(Lilac, (-0.08f, 0.66f), (-0.04f, 0.66f), (-0.07f, 0.76f)).Glow(Luminous).At(0, 0, -0.004f).MirrorX()
            .Disc(0.026f, Hole, 6).At(-0.04f, 0.62f, -0.01f).MirrorX()
            .Polygon(Chalk, (-0.04f, 0.55f), (-0.02f, 0.55f), (-0.03f, 0.5f)).At(0, 0, -0.01f).MirrorX();
    }

    /// <summary>A cut-out's face, its plywood edge showing behind it, and a violet keyline round it.</summary>
    private static Shape Board((float X, float Y)[] outline, Paint face) => new Shape()
        .Polygon(Ply, [.. outline.Select(p => (p.X * 1.04f, p.Y * 1.02f))]).At(0, 0, 0.01f)
        .Polygon(Violet, [.. outline.Select(p => (p.X * 1.02f, p.Y * 1.01f))]).At(0, 0, 0.004f)
        .Polygon(face, outline).Glow(Luminous);
}
