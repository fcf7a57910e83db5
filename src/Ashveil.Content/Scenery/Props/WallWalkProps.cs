using static Ashveil.Content.KeepProps;
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>
/// The wall-walk's beacons as the hero works them: an iron fire basket slung in the fork of its post, so that a
/// blow tips it over on its pivot, heaped with pitch and timber that burns or lies cold. The basket is built about its
/// pivot, the post about its foot; both have their backs at z = 0.
/// </summary>
public static class WallWalkProps
{
    /// <summary>How high over its foot the basket swings on its pivot.</summary>
    public const float PivotHeight = 1.02f;

    /// <summary>How far before the back wall the post stands.</summary>
    public const float Depth = -0.22f;

    private static readonly Paint Pitch = 0x221C1E, Char = 0x3A2A26;

    /// <summary>The post on its footing stone, with the fork at its head that the basket swings in.</summary>
    public static Shape Post() => new Shape()
        .Box(0.3f, 0.06f, 0.3f, Grit).On(0, 0, Depth)
        .Box(0.09f, PivotHeight - 0.04f, 0.09f, Iron).Taper(0.8f).On(0, 0.06f, Depth)
        .Box(0.03f, 0.16f, 0.05f, Iron * 1.3f).On(-0.19f, PivotHeight - 0.08f, Depth).MirrorX()
        .Box(0.4f, 0.03f, 0.05f, Iron * 1.3f).On(0, PivotHeight - 0.1f, Depth);

    /// <summary>The basket about its pivot, its ribs and its heap of pitch-soaked timber, cold or charred by its fire.</summary>
    public static Shape Basket(bool burnt) => new Shape()
        .Lathe(Iron * 1.2f, 8, (0.04f, -0.12f), (0.16f, 0.02f), (0.17f, 0.05f)).At(0, 0, Depth)
        .Rod(0.008f, Iron * 1.4f, 3, (-0.16f, 0.06f, Depth), (0, -0.1f, Depth), (0.16f, 0.06f, Depth))
        .Cylinder(0.015f, 0.4f, Iron * 1.3f, 5).Roll(90).At(0, 0, Depth)
        .Cone(0.14f, 0.1f, burnt ? Char : Pitch, 7).On(0, 0.02f, Depth)
        .Box(0.3f, 0.03f, 0.03f, burnt ? Char : Oak).Roll(20).At(0, 0.07f, Depth - 0.02f)
        .Box(0.26f, 0.03f, 0.03f, burnt ? Char : Oak).Roll(-25).At(0.02f, 0.08f, Depth + 0.03f);

    /// <summary>The fire in the basket.</summary>
    public static Shape Flames() => new Shape()
        .Cone(0.13f, 0.26f, Fire, 6).On(0, 0.04f, Depth)
        .Cone(0.08f, 0.36f, Paint.Lit(0xFFD080), 5).On(0.02f, 0.05f, Depth - 0.02f);

    /// <summary>Where the fire burns over the post's foot.</summary>
    public static Vector3 FireAt => new(0, PivotHeight + 0.12f, Depth);
}
