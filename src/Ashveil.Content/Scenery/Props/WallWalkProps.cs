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

    /// <summary>The post on its footing stone, braced, with the fork at its head that the basket swings in.</summary>
    public static Shape Post() => new Shape()
        .Box(0.42f, 0.1f, 0.36f, Dressed).On(0, 0, Depth)
        .Box(0.11f, PivotHeight - 0.06f, 0.11f, Iron).Taper(0.75f).On(0, 0.1f, Depth)
        .Rod(0.012f, Iron * 1.3f, 4, (-0.18f, 0.1f, Depth), (0, 0.5f, Depth), (0.18f, 0.1f, Depth))
        .Box(0.035f, 0.22f, 0.06f, Iron * 1.3f).On(-0.3f, PivotHeight - 0.12f, Depth).MirrorX()
        .Box(0.64f, 0.035f, 0.06f, Iron * 1.3f).On(0, PivotHeight - 0.14f, Depth);

    /// <summary>
    /// The basket about its pivot: a great cage of iron ribs and hoops round a heap of pitch-soaked timber, cold or
    /// charred by its fire.
    /// </summary>
    public static Shape Basket(bool burnt)
    {
        var heap = burnt ? Char : Pitch;
        var wood = burnt ? Char : Oak;
        var basket = new Shape()
            .Lathe(Iron * 0.9f, 8, (0.05f, -0.2f), (0.2f, -0.1f), (0.27f, 0.06f), (0.28f, 0.1f)).At(0, 0, Depth)
            .Cone(0.24f, 0.14f, heap, 7).On(0, 0.04f, Depth)
            .Box(0.46f, 0.045f, 0.045f, wood).Roll(22).At(0, 0.12f, Depth - 0.03f)
            .Box(0.42f, 0.045f, 0.045f, wood).Roll(-28).At(0.03f, 0.13f, Depth + 0.04f)
            .Cylinder(0.02f, 0.6f, Iron * 1.3f, 5).Roll(90).At(0, 0, Depth);
        foreach (var x in new[] { -0.27f, -0.09f, 0.09f, 0.27f })
            basket.Rod(0.01f, Iron * 1.4f, 3, (x * 0.2f, -0.2f, Depth - 0.05f), (x, 0.12f, Depth - 0.05f));
        return basket.Rod(0.012f, Iron * 1.4f, 3, (-0.28f, 0.11f, Depth - 0.05f), (0.28f, 0.11f, Depth - 0.05f));
    }

    /// <summary>The fire in the basket, a tongue of it licking higher than the merlons.</summary>
    public static Shape Flames() => new Shape()
        .Cone(0.24f, 0.42f, Fire, 7).On(0, 0.08f, Depth)
        .Cone(0.15f, 0.6f, Paint.Lit(0xFFC070), 6).On(0.04f, 0.1f, Depth - 0.03f)
        .Cone(0.07f, 0.4f, Paint.Lit(0xFFE8B0), 5).On(-0.06f, 0.1f, Depth - 0.06f);

    /// <summary>Where the fire burns over the post's foot.</summary>
    public static Vector3 FireAt => new(0, PivotHeight + 0.12f, Depth);
}
