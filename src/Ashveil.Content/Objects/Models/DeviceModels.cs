using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>What the player works, opens, rides or climbs.</summary>
public static class DeviceModels
{
    public const float ChestDepth = 0.22f, ChestHeight = 0.17f;

    public static readonly Paint Go = Paint.Lit(0x5CFFA0), Wait = Paint.Lit(0xFFB03A);

    /// <summary>A switch cabinet on a post. Its lever turns about the point 0.62 above the floor.</summary>
    public static Shape SwitchBox() => new Shape()
        .Box(0.06f, 0.5f, 0.05f, Iron * 1.3f).On(0, 0, 0.04f)
        .Box(0.2f, 0.04f, 0.14f, Iron * 1.3f).On(0, 0, 0.04f)
        .Box(0.3f, 0.42f, 0.1f, 0xB9C2CC, bevel: 0.02f).Shade(0.75f).On(0, 0.46f, 0.04f)
        .Disc(0.1f, Iron, 12).At(0, 0.62f, -0.012f)
        .Disc(0.045f, Iron, 10).At(0, 0.8f, -0.012f);

    public static Shape Lever() => new Shape()
        .Box(0.03f, 0.19f, 0.03f, Steel * 1.3f).On(0, -0.02f)
        .Sphere(0.042f, 0x4FB4FF).Glow(0.6f).At(0, 0.19f);

    public static Shape Bulb(Paint light) => new Shape().Sphere(0.034f, light);

    public static Shape PlateRim() => new Shape().Box(0.48f, 0.014f, 0.5f, Iron * 1.2f).On(0, 0);

    public static Shape Plate() => new Shape()
        .Box(0.38f, 0.05f, 0.4f, 0x4FB4FF, bevel: 0.014f).Glow(0.45f).On(0, 0)
        .Box(0.3f, 0.006f, 0.04f, Paper * 1.4f).On(0, 0.05f, -0.1f).Repeat(3, 0, 0, 0.1f);

    public static Shape Chest(Paint paint) => new Shape()
        .Box(0.36f, ChestHeight, ChestDepth, paint, bevel: 0.015f).Shade(0.65f).Glow(0.25f).On(0, 0)
        .Box(0.04f, ChestHeight + 0.004f, ChestDepth + 0.01f, Steel * 1.2f).On(0.12f, 0).MirrorX()
        .Box(0.3f, 0.004f, ChestDepth - 0.05f, Rubber).On(0, ChestHeight);

    /// <summary>A chest's lid, with its hinge at the origin.</summary>
    public static Shape Lid(Paint paint, Shape badge) => new Shape()
        .Box(0.38f, 0.08f, ChestDepth + 0.02f, paint * 1.15f, bevel: 0.025f).Glow(0.25f).On(0, 0)
        .Box(0.04f, 0.086f, ChestDepth + 0.03f, Steel * 1.2f, bevel: 0.012f).On(0.12f, 0).MirrorX()
        .Add(badge).Scale(0.14f, 0.14f, 0.08f).Glow(0.8f).At(0, 0, -ChestDepth / 2 - 0.02f)
        .Whole().At(0, 0, -ChestDepth / 2);

    /// <summary>A first-aid post, whose sign is lit separately.</summary>
    public static Shape RevivalPost() => new Shape()
        .Cylinder(0.02f, 0.8f, Steel, 6).On(0, 0, 0.03f)
        .Cylinder(0.09f, 0.04f, Iron * 1.3f).On(0, 0, 0.03f)
        .Box(0.2f, 0.22f, 0.09f, Paper * 1.2f, bevel: 0.02f).Shade(0.75f).On(0, 0.34f)
        .Add(Emblems.Heart(0x3FAF74)).Scale(0.12f).At(0, 0.45f, -0.045f)
        .Cylinder(0.14f, 0.05f, Iron, 12).Lay().At(0, 0.88f, 0.01f)
        .Add(Emblems.Cross(Steel * 0.7f)).Scale(0.19f).At(0, 0.88f, -0.01f);

    public static Shape RevivalSign() => Emblems.Cross(Go).Whole().Scale(0.21f);

    public static Shape Siren() => new Shape()
        .Cylinder(0.018f, 0.85f, Iron * 1.3f, 6).On(0, 0)
        .Cylinder(0.08f, 0.04f, Iron * 1.3f).On(0, 0)
        .Lathe(Steel, 8, (0.025f, 0), (0.035f, 0.08f), (0.08f, 0.16f)).Roll(90).At(0, 0.76f).MirrorX()
        .Dome(0.055f, 0xA82A30).Scale(1, 1.6f, 1).Glow(0.4f).At(0, 0.85f);

    public static Shape Net(float height)
    {
        const float Half = 0.22f, Mesh = 0.147f;
        return new Shape()
            .Cylinder(0.009f, 0.62f, Climbable * 0.9f, 4).Roll(45).At(0, Half).MirrorX()
            .Repeat((int)((height - 2 * Half) / Mesh) + 1, 0, Mesh)
            .Cylinder(0.016f, height, Climbable, 5).On(Half, 0).MirrorX()
            .Box(2 * Half + 0.14f, 0.05f, 0.05f, Climbable).At(0, height)
            .Box(2 * Half + 0.1f, 0.04f, 0.05f, Iron * 1.3f).On(0, 0);
    }

    /// <summary>A level bar through the origin, on posts that stand so far below it.</summary>
    public static Shape Bar(float width, float height) => new Shape()
        .Cylinder(0.022f, width + 0.1f, Climbable).Roll(90)
        .Cylinder(0.027f, 0.05f, Iron).Roll(90).At(0.25f - width / 2, 0).Repeat((int)(width / 0.5f), 0.5f)
        .Rod(0.024f, Iron * 1.4f, 6, (0, 0, 0), (0, 0.03f, 0.34f), (0, -height, 0.36f)).At(width / 2 + 0.05f, 0)
        .MirrorX();

    /// <summary>
    /// A washing line through the origin, strung between two walls on iron brackets, with the wash pegged out on it
    /// behind where the hands hold. The line itself is painted as anything that can be climbed.
    /// </summary>
    public static Shape WashingLine(float width)
    {
        var line = new Shape()
            .Cylinder(0.014f, width + 0.1f, Climbable, 6).Roll(90)
            .Rod(0.014f, Iron * 1.3f, 5, (0, 0, 0), (0, 0.04f, 0.2f), (0, 0.04f, 0.42f)).At(width / 2 + 0.05f, 0)
            .Disc(0.035f, Iron * 1.5f, 8).At(width / 2 + 0.05f, 0, -0.016f)
            .MirrorX();
        Paint[] cloth = [0x8A8478, 0x56648A, 0x8A5A50, 0x6A7A5A, 0x7A6A8A];
        for (var (x, i) = (0.3f - width / 2, 0); x < width / 2 - 0.2f; x += 0.38f + i % 3 * 0.07f, i++)
        {
            var paint = cloth[i * 3 % cloth.Length];
            line.Add(Washing(i % 4, paint)).At(x, -0.015f, 0.24f)
                .Box(0.016f, 0.04f, 0.012f, Timber * 1.3f).At(x - 0.07f, 0, 0.2f).Repeat(2, 0.14f);
        }

        return line;
    }

    /// <summary>One piece of the wash, hanging from the origin: a shirt, a sheet, trousers or a towel.</summary>
    private static Shape Washing(int kind, Paint paint) => kind switch
    {
        0 => new Shape().Polygon(paint, (-0.1f, 0), (0.1f, 0), (0.17f, -0.08f), (0.1f, -0.1f), (0.09f, -0.26f),
            (-0.09f, -0.26f), (-0.1f, -0.1f), (-0.17f, -0.08f)),
        1 => new Shape().Plate(0.3f, 0.36f, paint).Under(0, 0).Plate(0.3f, 0.03f, paint * 0.8f).At(0, -0.3f, -0.002f),
        2 => new Shape().Polygon(paint, (-0.09f, 0), (0.09f, 0), (0.1f, -0.3f), (0.03f, -0.3f), (0, -0.1f),
            (-0.03f, -0.3f), (-0.1f, -0.3f)),
        _ => new Shape().Plate(0.16f, 0.2f, paint).Under(0, 0).Plate(0.16f, 0.025f, paint * 1.2f).At(0, -0.17f, -0.002f),
    };

    /// <summary>A deck with its top at the origin.</summary>
    public static Shape Platform(float width) => new Shape()
        .Box(width, 0.1f, 0.62f, Steel * 0.85f, bevel: 0.012f).Under(0, 0)
        .Box(width, 0.07f, 0.02f, Climbable).Under(0, -0.01f, -0.315f)
        .Box(0.09f, 0.07f, 0.024f, Rubber).Lean(0.05f).Under(0.06f - width / 2, -0.01f, -0.316f)
        .Repeat((int)(width / 0.2f), 0.2f)
        .Rod(0.014f, Steel, 5, (0, 0, 0.28f), (0, 0.32f, 0.28f), (-width / 2 + 0.04f, 0.32f, 0.28f))
        .At(width / 2 - 0.04f, 0).MirrorX()
        .Cylinder(0.07f, 0.1f, Iron * 1.2f, 10).Lay().At(width / 2 - 0.16f, -0.15f, -0.1f).MirrorX()
        .Disc(0.025f, Wait, 6).At(width / 2 - 0.16f, -0.15f, -0.152f).MirrorX();

    /// <summary>A flat wagon of the shunting yard: a plank deck on a steel frame, two wheelsets and buffers.</summary>
    public static Shape Wagon(float width) => new Shape()
        .Box(width, 0.06f, 0.62f, Timber * 0.8f, bevel: 0.01f).Under(0, 0)
        .Plate(0.012f, 0.05f, Timber * 0.5f).At(0.25f - width / 2, -0.03f, -0.312f).Repeat((int)(width / 0.25f), 0.25f)
        .Box(width, 0.06f, 0.02f, Climbable).Under(0, -0.06f, -0.315f)
        .Box(width - 0.1f, 0.08f, 0.5f, Iron * 1.3f).Under(0, -0.12f)
        .Disc(0.1f, Rubber, 12).At(width / 2 - 0.28f, -0.22f, -0.26f).MirrorX()
        .Disc(0.04f, Steel * 0.8f, 8).At(width / 2 - 0.28f, -0.22f, -0.263f).MirrorX()
        .Cylinder(0.035f, 0.08f, Steel, 8).Lay().At(width / 2 + 0.02f, -0.09f, -0.2f).MirrorX();

    /// <summary>
    /// A window cleaners' cradle: a boarded deck with its guard rail at the back, hung from its stirrups on two cables
    /// that run up out of sight to the roof's track.
    /// </summary>
    public static Shape Cradle(float width) => new Shape()
        .Box(width, 0.07f, 0.56f, Timber * 0.75f, bevel: 0.01f).Under(0, 0)
        .Box(width, 0.06f, 0.02f, Climbable).Under(0, -0.01f, -0.29f)
        .Box(width, 0.05f, 0.5f, Iron * 1.3f).Under(0, -0.07f)
        .Rod(0.012f, Steel * 0.9f, 4, (-width / 2 + 0.05f, 0, 0.26f), (-width / 2 + 0.05f, 0.5f, 0.26f),
            (width / 2 - 0.05f, 0.5f, 0.26f), (width / 2 - 0.05f, 0, 0.26f))
        .Rod(0.008f, Steel * 0.8f, 4, (-width / 2 + 0.05f, 0.28f, 0.26f), (width / 2 - 0.05f, 0.28f, 0.26f))
        .Rod(0.014f, Iron * 1.4f, 4, (-0.12f, 0, 0.1f), (0, 0.7f, 0.1f), (0.12f, 0, 0.1f))
        .At(width / 2 - 0.2f, 0).MirrorX()
        .Cylinder(0.006f, 2.4f, Steel * 0.7f, 4).On(width / 2 - 0.2f, 0.7f, 0.1f).MirrorX();

    /// <summary>
    /// A crane's load: a slatted pallet with baled cargo lashed along its back, slung from the hook block, whose rope
    /// runs up out of sight to the jib.
    /// </summary>
    public static Shape Load(float width) => new Shape()
        .Box(width, 0.07f, 0.6f, Timber * 0.8f, bevel: 0.01f).Under(0, 0)
        .Box(width, 0.06f, 0.02f, Climbable).Under(0, -0.01f, -0.305f)
        .Box(0.1f, 0.07f, 0.56f, Timber * 0.5f).Under(0.08f - width / 2, -0.07f).Repeat(3, (width - 0.16f) / 2)
        .Box(width - 0.24f, 0.26f, 0.16f, 0x8A7A5C, bevel: 0.02f).Shade(0.7f).On(0, 0, 0.2f)
        .Box(0.03f, 0.27f, 0.17f, Rust * 1.4f).On(0.3f - width / 2, 0, 0.2f).Repeat(3, (width - 0.6f) / 2)
        .Rod(0.012f, Steel * 0.85f, 4, (0.04f - width / 2, 0, 0.12f), (0, 0.95f, 0.12f), (width / 2 - 0.04f, 0, 0.12f))
        .Box(0.14f, 0.16f, 0.08f, Iron * 1.6f, bevel: 0.02f).On(0, 0.92f, 0.12f)
        .Rod(0.02f, Steel * 0.7f, 5, (0, 1.0f, 0.12f), (0.04f, 0.96f, 0.12f), (0, 0.9f, 0.12f))
        .Cylinder(0.01f, 2.6f, Steel * 0.7f, 4).On(0, 1.08f, 0.12f);

    /// <summary>How high over its deck the blondin's cable runs, and so the skip's carriage on it.</summary>
    public const float SkipCableHeight = 2.1f;

    /// <summary>
    /// The blondin's skip: a rusted iron tub, cut low at the front, with the yellow lip along its floor, hung by its
    /// chains from the carriage that runs on the cable over it.
    /// </summary>
    public static Shape Skip(float width) => new Shape()
        .Box(width, 0.06f, 0.56f, QuarryProps.Rusted * 0.9f, bevel: 0.01f).Under(0, 0)
        .Box(width, 0.06f, 0.02f, Climbable).Under(0, -0.01f, -0.29f)
        .Extrude(0.4f, QuarryProps.Rusted * 1.1f, (-width / 2 + 0.12f, -0.2f), (width / 2 - 0.12f, -0.2f),
            (width / 2 - 0.02f, -0.06f), (-width / 2 + 0.02f, -0.06f)).Shade(0.7f, 1.1f).At(0, 0, 0.06f)
        .Box(width, 0.1f, 0.03f, QuarryProps.Rusted * 1.2f, bevel: 0.01f).On(0, 0, -0.27f)
        .Box(0.04f, 0.16f, 0.5f, QuarryProps.Rusted * 1.3f).On(width / 2 - 0.02f, 0).MirrorX()
        .Box(width, 0.3f, 0.04f, QuarryProps.Rusted).Shade(0.6f).On(0, 0, 0.26f)
        .Add(QuarryProps.Blocks(width * 0.4f, 0.08f, 3)).At(width * 0.3f, 0, 0.16f)
        .Rod(0.006f, Iron * 1.4f, 3, (-width / 2 + 0.02f, 0.16f, 0.12f), (0, SkipCableHeight - 0.12f, 0.12f),
            (width / 2 - 0.02f, 0.16f, 0.12f))
        .Box(0.3f, 0.1f, 0.08f, QuarryProps.Rusted * 1.3f, bevel: 0.015f).On(0, SkipCableHeight - 0.14f, 0.12f)
        .Disc(0.04f, Iron, 8).At(-0.09f, SkipCableHeight, 0.075f).Repeat(2, 0.18f);

    /// <summary>
    /// The blondin's span: the cable slung a length long over the gap, sagging in the middle, between two guyed masts
    /// of grey timber with their head sheaves, one on each bank.
    /// </summary>
    public static Shape BlondinSpan(float length)
    {
        const float Sag = 0.12f, Depth = 0.12f, Mast = SkipCableHeight + 0.35f;
        var ends = length / 2 + 0.15f;
        var points = Enumerable.Range(0, 13).Select(i => -ends + i * 2 * ends / 12)
            .Select(x => (x, SkipCableHeight + 0.04f - Sag * (1 - x * x / (ends * ends)), Depth)).ToArray();
        return new Shape()
            .Rod(0.012f, 0x2A2C30, 3, points)
            .Box(0.12f, Mast, 0.12f, QuarryProps.Deal).Taper(0.6f).On(ends + 0.08f, 0, 0.3f).MirrorX()
            .Box(0.28f, 0.1f, 0.26f, QuarryProps.Weathered).On(ends + 0.08f, 0, 0.3f).MirrorX()
            .Disc(0.09f, QuarryProps.Rusted * 1.2f, 10, Iron).At(ends + 0.02f, SkipCableHeight + 0.06f, 0.22f).MirrorX()
            .Rod(0.006f, 0x2A2C30, 3, (ends + 0.08f, Mast - 0.05f, 0.32f), (ends + 0.75f, 0, 0.4f)).MirrorX()
            .Rod(0.006f, 0x2A2C30, 3, (ends + 0.08f, SkipCableHeight + 0.06f, 0.22f), (ends + 0.5f, 0, 0.5f))
            .MirrorX();
    }

    /// <summary>
    /// A ghost train's car: a tub in deep violet on its wheels, a chalk skull painted on its side and a bat's head
    /// rearing at the back of its nose, with the yellow lip along its floor that every deck that carries the hero has.
    /// </summary>
    public static Shape RideCar(float width) => new Shape()
        .Box(width, 0.07f, 0.6f, 0x3A1E52, bevel: 0.012f).Under(0, 0)
        .Box(width, 0.06f, 0.02f, Climbable).Under(0, -0.01f, -0.305f)
        .Box(width - 0.06f, 0.24f, 0.56f, 0x5A2A7A, bevel: 0.04f).Shade(0.55f).Under(0, -0.07f)
        .Disc(0.075f, Paint.Lit(0xEDE6F7), 10).At(0, -0.18f, -0.285f)
        .Disc(0.022f, 0x120A18, 6).At(-0.028f, -0.17f, -0.288f).MirrorX()
        .Box(0.05f, 0.06f, 0.5f, Steel * 1.1f, bevel: 0.01f).Under(width / 2 + 0.01f, -0.1f).MirrorX()
        .Disc(0.07f, Rubber, 10).At(width / 2 - 0.24f, -0.32f, -0.26f).MirrorX()
        .Disc(0.03f, Steel * 0.8f, 6).At(width / 2 - 0.24f, -0.32f, -0.263f).MirrorX()
        .Polygon(0x5A2A7A, (0, 0), (0.16f, 0), (0.2f, 0.2f), (0.12f, 0.36f), (0.02f, 0.3f), (-0.04f, 0.4f),
            (-0.06f, 0.2f)).At(width / 2 - 0.22f, 0, 0.27f)
        .Disc(0.02f, 0x120A18, 5).At(width / 2 - 0.12f, 0.24f, 0.265f);

    /// <summary>
    /// An empty coal tub boarded over to ride on, as wide as given: its iron body under the boards, the rim in the
    /// yellow of what can be stood on, and its small wheels.
    /// </summary>
    public static Shape EmptyTub(float width) => new Shape()
        .Box(width, 0.04f, 0.5f, Timber * 0.7f, bevel: 0.01f).Under(0, 0)
        .Box(width, 0.05f, 0.02f, Climbable).Under(0, -0.005f, -0.27f)
        .Extrude(0.46f, Iron * 1.3f, (-width * 0.42f, -0.3f), (-width / 2, -0.04f), (width / 2, -0.04f),
            (width * 0.42f, -0.3f)).Shade(0.6f)
        .Disc(0.06f, Rubber, 8).At(-width * 0.28f, -0.15f, -0.24f).Repeat(2, width * 0.56f);

    public static Shape Rail(float length) => new Shape()
        .Box(length, 0.05f, 0.08f, Iron * 1.5f).Under(0, -0.21f, -0.1f)
        .Box(0.04f, 0.04f, FloorDepth * 0.6f, Iron).Under(0.25f - length / 2, -0.26f, 0.15f)
        .Repeat((int)(length / 0.5f), 0.5f);
}
