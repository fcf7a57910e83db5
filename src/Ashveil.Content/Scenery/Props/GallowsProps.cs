using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The gaol's gallows yard: the scaffold's drops with their levers, the gallows itself with the ropes and the slung
/// oil, and the wall walk where the toll man stands with his barrow of drums.
/// </summary>
public static class GallowsProps
{
    private static readonly Paint Deal = 0x6E5A44, Iron = 0x4A5058, Oil = 0x6A2A26, Hemp = 0x9A8458;

    /// <summary>The drawn bolt's warning: the seam and the edges of the drop glow red.</summary>
    private static readonly Paint Warning = Paint.Lit(0xFF3A2A);

    /// <summary>The toll man's lantern.</summary>
    public static readonly Paint Lantern = Paint.Lit(0xFFC070);

    /// <summary>Where the lever's quadrant stands, beyond the end of a drop half that wide, behind the way.</summary>
    public static Vector3 LeverAt(float half) => new(half + 0.14f, 0, 0.34f);

    /// <summary>The lever's pivot over the foot of its post.</summary>
    public static Vector3 Pivot => new(0, 0.18f, -0.05f);

    /// <summary>One leaf of a drop, hinged at x = 0 and reaching that far along +x, its top at y = 0.</summary>
    public static Shape TrapLeaf(float width)
    {
        var leaf = new Shape();
        var boards = Math.Max(2, (int)(width / 0.12f));
        for (var i = 0; i < boards; i++)
        {
            var w = width / boards;
            leaf.Box(w - 0.008f, SlabThickness * 0.7f, FloorDepth, Deal * (0.85f + 0.06f * (i % 3)))
                .Under((i + 0.5f) * w, 0, FloorMiddle);
        }

        return leaf
            .Box(width * 0.8f, 0.02f, 0.05f, Iron).At(width * 0.45f, -0.02f, Front + 0.08f)
            .Cylinder(0.018f, 0.08f, Iron * 1.3f, 5).Roll(90).At(0.02f, -0.02f, Front + 0.02f);
    }

    /// <summary>The frame round a drop: its iron edges, which stay when the leaves fall.</summary>
    public static Shape TrapFrame(float width) => new Shape()
        .Box(0.04f, SlabThickness, FloorDepth, Iron).Under(-width / 2, 0, FloorMiddle).MirrorX()
        .Box(width, 0.03f, 0.03f, Iron * 0.8f).Under(0, -SlabThickness, Front + 0.02f);

    /// <summary>The seam and the front edge of a drop, lit red while its bolt is drawn.</summary>
    public static Shape TrapWarning(float width) => new Shape()
        .Box(0.03f, 0.012f, FloorDepth * 0.9f, Warning).At(0, 0.008f, FloorMiddle)
        .Box(width, 0.012f, 0.03f, Warning).At(0, 0.008f, Front + 0.03f)
        .Box(width, 0.03f, 0.012f, Warning).At(0, -0.02f, Front - 0.002f);

    /// <summary>The iron quadrant of a drop's lever, on the boards.</summary>
    public static Shape LeverPost() => new Shape()
        .Box(0.12f, 0.03f, 0.1f, Iron).On(0, 0, -0.05f)
        .Extrude(0.03f, Iron * 1.2f, (-0.1f, 0.1f), (0.1f, 0.1f), (0.06f, 0.2f), (0, 0.22f), (-0.06f, 0.2f))
        .At(0, 0, -0.05f)
        .Box(0.03f, 0.12f, 0.03f, Iron).On(0, 0.03f, -0.05f);

    /// <summary>The lever itself, from its pivot up to the red knob; its clips throw it over.</summary>
    public static Shape Lever() => new Shape()
        .Rod(0.014f, Iron * 1.5f, 5, (0, 0, 0), (0, 0.42f, 0))
        .Sphere(0.035f, (Paint)0xB82A2A, 6).At(0, 0.44f);

    /// <summary>The gallows' two uprights on the scaffold, braced, 3.2 apart, their backs at z = 0.</summary>
    public static Shape Uprights() => new Shape()
        .Box(0.16f, 2.45f, 0.16f, Deal * 0.8f).Shade(0.7f).On(-1.6f, 0, -0.08f).MirrorX()
        .Rod(0.04f, Deal * 0.7f, 4, (-1.6f, 1.9f, -0.08f), (-1.1f, 2.35f, -0.08f)).MirrorX()
        .Box(0.3f, 0.1f, 0.3f, Iron).On(-1.6f, 0, -0.08f).MirrorX();

    /// <summary>The beam across the uprights, with three ropes and two drums of the city's lamp oil slung from it.</summary>
    public static Shape Beam()
    {
        var beam = new Shape()
            .Box(3.5f, 0.18f, 0.18f, Deal).Shade(0.8f).At(0, 2.36f, -0.08f)
            .Box(0.05f, 0.2f, 0.2f, Iron).At(-0.9f, 2.36f, -0.08f).Repeat(4, 0.6f);
        foreach (var x in (float[])[-0.9f, 0, 0.9f])
        {
            beam.Rod(0.012f, Hemp, 4, (x, 2.27f, -0.1f), (x, 1.72f, -0.1f))
                .Rod(0.012f, Hemp, 4, (x, 1.72f, -0.1f), (x - 0.06f, 1.62f, -0.1f), (x, 1.52f, -0.1f),
                    (x + 0.06f, 1.62f, -0.1f), (x, 1.72f, -0.1f));
        }

        foreach (var x in (float[])[-0.45f, 0.45f])
        {
            beam.Rod(0.01f, Iron * 1.4f, 4, (x, 2.27f, -0.1f), (x, 1.86f, -0.1f))
                .Cylinder(0.11f, 0.32f, Oil, 10).Under(x, 1.86f, -0.1f)
                .Cylinder(0.113f, 0.02f, Iron * 1.3f, 10).At(x, 1.7f, -0.1f);
        }

        return beam;
    }

    /// <summary>
    /// The walk along the top of the yard's wall, 7 wide and centred, that high over the yard: its sooted brick, the
    /// flags and the parapet with its iron rail.
    /// </summary>
    public static Shape WallWalk(float height) => new Shape()
        .Add(Walls.Bricks(7, height, PrisonProps.Soot, 5)).At(-3.5f, 0, -0.3f)
        .Box(7, 0.12f, 0.5f, PrisonProps.Soot * 1.4f).Under(0, height, 0)
        .Box(7, 0.05f, 0.04f, Iron * 1.3f).At(0, height + 0.38f, -0.24f)
        .Box(0.04f, 0.38f, 0.04f, Iron * 1.2f).On(-3.4f, height, -0.24f).Repeat(15, 0.485f);

    /// <summary>A raider's barrow with three drums of the city's oil roped onto it.</summary>
    public static Shape Barrow() => new Shape()
        .Box(0.5f, 0.04f, 0.3f, Deal).At(0, 0.12f)
        .Cylinder(0.08f, 0.04f, Iron, 8).Lay().At(0.18f, 0.08f, -0.16f).MirrorZ()
        .Rod(0.014f, Deal * 0.8f, 4, (-0.25f, 0.14f, -0.12f), (-0.45f, 0.3f, -0.12f)).MirrorZ()
        .Cylinder(0.09f, 0.26f, Oil, 9).On(-0.14f, 0.14f).Repeat(3, 0.14f)
        .Rod(0.006f, Hemp, 3, (-0.24f, 0.4f, -0.1f), (0.24f, 0.4f, -0.1f));
}
