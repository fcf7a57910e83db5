/*
 * Builds ward and field-hospital props by chaining primitives onto a Shape, each method returning
 * a newly built one and keeping no state between calls. Order within a chain matters: a placing
 * call such as At follows the part it places, and several props are modelled about their own
 * centre and then shifted with Whole().At as one piece. Nearer the viewer means a more negative z,
 * so surface details sit a few thousandths in front of what they lie on. Ambulance and Tent take
 * their emblem from Cross, while wheels, gauge and bloodstain come from other prop classes.
 */
using static Ashveil.Content.Joinery;
using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>A hospital's equipment. All have their backs at z = 0.</summary>
public static class WardProps
{
    /// <summary>
    /// Shared by the X-ray box, the theatre lamp and the ambulance's body, so a change here
    /// recolours all three.
    /// </summary>
    private static readonly Paint Enamel = 0xA3B4BE;

    /// <summary>A screen with a trace on it, centred on the origin.</summary>
    public static Shape Monitor(float width, Paint trace) => Board(width, width * 0.7f, trace * 0.16f, Iron * 1.4f)
        .Polygon(trace, (-9, 0), (-3, 0), (-1.5f, 5.5f), (0.8f, -2), (2, 1), (9, 1), (9, 0), (2.6f, 0), (0.6f, -5),
            (-1.5f, 2.5f), (-2.3f, -1), (-9, -1))
        .Scale(width / 20).At(0, 0, -0.035f);

    /// <summary>
    /// Both bars are centred on the origin at the same depth, which doesn't show because they share
    /// one paint. A size of 0.24 gives arms 0.08 wide. The caller must place it just in front of
    /// its backing, as Ambulance does at z = -0.202.
    /// </summary>
    public static Shape Cross(float size, Paint paint) =>
        new Shape().Plate(size, size / 3, paint).Plate(size / 3, size, paint);

    /// <summary>
    /// The tube starts at y = 0.66 because the bag hangs 0.11 down from 0.77. Move or resize the
    /// bag and the tube's first point must follow.
    /// </summary>
    public static Shape Drip() => new Shape()
        .Lathe(Steel, 5, (0.08f, 0), (0.008f, 0.04f), (0.008f, 0.8f))
        .Plate(0.18f, 0.012f, Steel).At(0, 0.79f)
        .Box(0.06f, 0.11f, 0.02f, new Paint(Colour.Hex(0x9CC8D8), 0.4f)).Under(0.07f, 0.77f)
        .Rod(0.004f, Paper, 3, (0.07f, 0.66f, 0), (0.09f, 0.4f, 0), (0.2f, 0.3f, 0)).Whole().At(0, 0, -0.2f);

    /// <summary>A trolley with someone under the sheet.</summary>
    public static Shape Trolley(Paint sheet) => new Shape()
        .Box(0.84f, 0.1f, 0.28f, sheet).Shade(0.7f).On(0, 0.25f, -0.17f)
        .Dome(0.085f, sheet * 1.1f, 6).At(-0.3f, 0.35f, -0.17f)
        .Dome(0.1f, sheet * 1.05f, 8).Scale(2.8f, 0.9f, 1.1f).At(0.03f, 0.35f, -0.17f)
        .Cone(0.07f, 0.1f, sheet * 1.1f, 5).On(0.34f, 0.35f, -0.17f)
        .Add(Walls.Splatter(0.07f, Blood, 2)).At(-0.05f, 0.32f, -0.31f)
        .Plate(0.03f, 0.2f, Steel).Lean(0.56f).On(-0.28f, 0.05f, -0.28f).MirrorX()
        .Box(0.68f, 0.018f, 0.22f, Steel * 0.7f).On(0, 0.06f, -0.17f)
        .Disc(0.032f, Rubber, 8).At(0.31f, 0.032f, -0.29f).MirrorX();

    /// <summary>
    /// Seen from the side, so only the near wheel, castor and frame are built. Each wheel's height
    /// equals its radius, 0.15 and 0.03, which rests both on the floor. One bent rod makes handle,
    /// armrest and footrest, just in front of the seat's near edge.
    /// </summary>
    public static Shape Wheelchair() => new Shape()
        .Box(0.22f, 0.03f, 0.2f, 0x36587A).On(0.03f, 0.2f, -0.17f)
        .Box(0.03f, 0.24f, 0.2f, 0x36587A).Roll(8).On(-0.1f, 0.22f, -0.17f)
        .Rod(0.009f, Steel, 4, (-0.2f, 0.46f, -0.28f), (-0.12f, 0.46f, -0.28f), (-0.1f, 0.32f, -0.28f),
            (0.12f, 0.32f, -0.28f), (0.17f, 0.06f, -0.28f), (0.25f, 0.06f, -0.28f))
        .Add(WorksProps.Wheel(0.15f, Iron * 1.3f)).At(-0.05f, 0.15f, -0.3f)
        .Disc(0.03f, Rubber, 8).At(0.16f, 0.03f, -0.29f);

    /// <summary>A light box with the picture of a chest, centred on the origin.</summary>
    public static Shape XRay()
    {
        var (box, bone) = (Board(0.26f, 0.32f, Paint.Lit(0x1E4668), Enamel), Paint.Lit(0xB4E2F4));
        // Calls on box change it in place, so the loop can ignore what they return.
        for (var i = 0; i < 5; i++)
        {
            // The middle rib is longest: lengths run 0.066, 0.078, 0.09, 0.078, 0.066 from the top
            // down. MirrorX supplies the other side with the slope reversed.
            box.Plate(0.09f - MathF.Abs(i - 2) * 0.012f, 0.014f, bone).Roll(-18).At(0.052f, 0.09f - i * 0.036f, -0.035f)
                .MirrorX();
        }

        // The spine lies 0.001 nearer than the ribs, so it covers the inner ends of the longest
        // pair without competing with them for depth.
        return box.Plate(0.02f, 0.27f, bone).At(0, 0, -0.036f);
    }

    /// <summary>A surgeon's lamp on an arm from the ceiling, with its face at the origin.</summary>
    public static Shape TheatreLamp() => new Shape()
        .Disc(0.16f, Enamel * 0.7f, rim: Enamel).Scale(1, 0.62f, 1)
        .Disc(0.034f, Paint.Lit(0xE4FAFF), 8).At(-0.09f, 0, Coat).Repeat(3, 0.09f)
        .Rod(0.014f, Steel, 4, (0, 0.05f, 0.02f), (0.25f, 0.22f, 0.02f), (0.1f, 0.5f, 0.02f))
        .Whole().Roll(-14).At(0, 0, -0.22f);

    /// <summary>
    /// The profile pairs are radius and height: straight to 0.36, then a shoulder narrowing to the
    /// neck. The gauge stands at the neck's top, slightly forward of it.
    /// </summary>
    public static Shape GasBottle(Paint paint) => new Shape()
        .Lathe(paint, 8, (0.055f, 0), (0.055f, 0.36f), (0.018f, 0.42f), (0.018f, 0.46f)).Shade(0.65f).At(0, 0, -0.08f)
        .Add(WorksProps.Gauge(0.028f)).At(0.02f, 0.47f, -0.1f);

    /// <summary>A lit tank in which something floats.</summary>
    public static Shape Specimen(Paint fluid) => new Shape()
        .Cylinder(0.17f, 0.56f, fluid, 10).Shade(1, 0.4f).On(0, 0.14f)
        .Cylinder(0.19f, 0.14f, Steel * 0.6f, 10).On(0, 0).Repeat(2, 0, 0.7f)
        .Cylinder(0.03f, 0.45f, Iron, 5).On(0, 0.84f).Whole().Scale(1, 1, 0.7f).At(0, 0, -0.14f)
        .Disc(0.055f, fluid * 0.22f, 8).At(0.015f, 0.55f, -0.265f)
        .Polygon(fluid * 0.22f, (-0.05f, 0.5f), (0.04f, 0.5f), (0.09f, 0.38f), (0.03f, 0.42f), (0.06f, 0.3f),
            (0, 0.22f), (0.01f, 0.31f), (-0.07f, 0.35f)).At(0, 0, -0.265f)
        .Disc(0.01f, fluid * 1.6f, 5).At(-0.1f, 0.3f, -0.265f).Repeat(3, 0.012f, 0.13f);

    /// <summary>
    /// Each leaf starts 0.008 from the middle, so the mirrored pair leaves a 0.016 gap showing the
    /// darker box behind. The kick plate has one coat more than the leaf it overlaps, and the
    /// window's glass sits 0.002 in front of its steel rim.
    /// </summary>
    public static Shape SwingDoors(Paint paint) => new Shape()
        .Box(0.8f, 0.9f, 0.04f, Steel * 0.6f).On(0, 0, -0.02f)
        .Patch(0.008f, 0.01f, 0.36f, 0.86f, paint, coats: 21).Shade(0.75f).MirrorX()
        .Patch(0.008f, 0.01f, 0.36f, 0.16f, Steel, coats: 22).MirrorX()
        .Disc(0.085f, Steel).At(0.18f, 0.62f, -0.044f).MirrorX()
        .Disc(0.068f, Paint.Lit(0x2C586C)).At(0.18f, 0.62f, -0.046f).MirrorX();

    /// <summary>
    /// The body is 0.4 deep about z = 0, so its near side is at -0.2 and the trim goes on at -0.202
    /// or beyond; change the depth and those offsets must change too. Whole() then carries
    /// everything back together. The wheels' centre height equals their radius, 0.125, to meet the
    /// ground.
    /// </summary>
    public static Shape Ambulance() => new Shape()
        .Extrude(0.4f, Enamel, (-0.8f, 0.1f), (-0.8f, 0.76f), (0.34f, 0.76f), (0.36f, 0.66f), (0.46f, 0.65f),
            (0.62f, 0.42f), (0.8f, 0.36f), (0.8f, 0.1f)).Shade(0.62f, 1.05f)
        .Polygon(Paint.Lit(0x1B2F48), (0.25f, 0.42f), (0.25f, 0.61f), (0.44f, 0.61f), (0.57f, 0.42f))
        .Fade(Paint.Lit(0x456C8E)).At(0, 0, -0.202f)
        .Plate(1.6f, 0.07f, 0x3468A8).At(0, 0.31f, -0.202f)
        .Add(Cross(0.24f, 0x3468A8)).At(-0.3f, 0.56f, -0.202f)
        .Plate(0.008f, 0.6f, Iron).At(0.19f, 0.42f, -0.204f)
        .Box(0.14f, 0.05f, 0.3f, Paint.Lit(0x5AA8FF)).On(0.22f, 0.76f)
        .Box(0.03f, 0.05f, 0.41f, Bulb * 0.9f).At(0.795f, 0.29f)
        .Disc(0.125f, Rubber).At(0.48f, 0.125f, -0.21f).MirrorX()
        .Disc(0.06f, Steel, 8).At(0.48f, 0.125f, -0.213f).MirrorX().Whole().At(0, 0, -0.17f);

    /// <summary>A field tent with its flap open on a light.</summary>
    public static Shape Tent(Paint cloth) => new Shape()
        .Extrude(0.4f, cloth, (-0.7f, 0), (-0.62f, 0.6f), (0, 0.98f), (0.62f, 0.6f), (0.7f, 0)).Shade(0.65f)
        .Polygon(Paint.Lit(0x4C8C98), (-0.26f, 0), (0, 0.62f), (0.26f, 0)).Fade(Paint.Lit(0x14303C)).At(0, 0, -0.202f)
        .Polygon(cloth * 1.2f, (0, 0.62f), (0.36f, 0.2f), (0.26f, 0)).At(0, 0, -0.204f).MirrorX()
        .Add(Cross(0.15f, Paper * 1.3f)).At(0, 0.76f, -0.202f).Whole().At(0, 0, -0.05f);
}
