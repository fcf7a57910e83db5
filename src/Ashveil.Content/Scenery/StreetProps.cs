/*
 * Builds outdoor props as Shape values by chaining parts, where each placing or shading call acts
 * on the part before it. Car and Pole are assembled from the helpers Wheel and Cable, while the
 * rest are single chains or, for Fence, a loop. Props stand on y = 0; Fence runs right from x = 0,
 * and the Pole's wires run right to its span. Near faces are at negative z, so surface details lie
 * a few thousandths in front of the panel they mark.
 */
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>What stands about out of doors.</summary>
public static class StreetProps
{
    /// <summary>An abandoned saloon, nose to the right, down on one flat tyre.</summary>
    public static Shape Car(Paint paint)
    {
        // Just in front of the lower body, whose 0.44 depth puts its near face at z = -0.22. The
        // cabin is 0.4 deep, so its glass uses -0.202 and the hole in it -0.204.
        const float Side = -0.222f;
        var glass = new Paint(Colour.Hex(0x16263C), 0.5f);
        var body = new Shape()
            .Extrude(0.44f, paint, (-0.66f, 0.1f), (-0.67f, 0.27f), (-0.62f, 0.33f), (0.34f, 0.33f), (0.62f, 0.29f),
                (0.67f, 0.23f), (0.66f, 0.1f)).Shade(0.62f, 1.05f)
            .Extrude(0.4f, paint, (-0.5f, 0.33f), (-0.35f, 0.54f), (0.12f, 0.55f), (0.33f, 0.33f))
            .Polygon(glass, (-0.43f, 0.345f), (-0.325f, 0.51f), (-0.13f, 0.513f), (-0.13f, 0.345f))
            .Fade(Paint.Lit(0x456C8E)).At(0, 0, -0.202f)
            .Polygon(glass, (-0.095f, 0.345f), (-0.095f, 0.514f), (0.105f, 0.518f), (0.27f, 0.345f))
            .Fade(Paint.Lit(0x456C8E)).At(0, 0, -0.202f)
            .Polygon(Rubber, (0.02f, 0.35f), (-0.04f, 0.41f), (0.02f, 0.42f), (0.01f, 0.48f), (0.07f, 0.43f),
                (0.14f, 0.44f), (0.11f, 0.39f), (0.15f, 0.35f)).At(0, 0, -0.204f)
            .Box(0.26f, 0.006f, 0.35f, glass).Roll(-46).At(0.228f, 0.443f)
            .Plate(0.007f, 0.21f, paint * 0.45f).At(-0.112f, 0.225f, Side).Repeat(2, 0.37f)
            .Plate(1.3f, 0.012f, Steel).At(0, 0.245f, Side + Staging.Coat)
            .Box(0.05f, 0.012f, 0.016f, Steel).At(-0.4f, 0.29f, Side).Repeat(2, 0.35f)
            .Blot(0.16f, 0.09f, Rust, new Scatter(2)).At(0.1f, 0.15f, Side)
            .Blot(0.1f, 0.06f, Rust, new Scatter(5)).At(-0.57f, 0.2f, Side)
            .Box(0.1f, 0.045f, 0.47f, Steel * 0.8f, bevel: 0.014f).At(0.645f, 0.13f).MirrorX()
            .Box(0.04f, 0.045f, 0.09f, Bulb * 0.9f, bevel: 0.01f).At(0.645f, 0.235f, 0.182f).MirrorZ()
            .Box(0.04f, 0.05f, 0.09f, Paint.Lit(0xC22B35), bevel: 0.008f).At(-0.655f, 0.25f, 0.182f).MirrorZ()
            .Dome(0.142f, Rubber * 0.7f, 10).Scale(1, 1, 0.02f).At(0.39f, 0.1f, Side - 0.004f).MirrorX();
        // The body tilts nose down before the wheels are added, so they stay upright. The tyre
        // radius is 0.115; the front pair is squashed to 0.101 high and set lower, at 0.097, so
        // that it still meets the ground. Repeat places the far wheels 0.38 behind.
        return new Shape().Add(body).Roll(-1.5f)
            .Add(Wheel()).At(-0.39f, 0.112f, -0.2f).Repeat(2, 0, 0, 0.38f)
            .Add(Wheel()).Scale(1.05f, 0.88f, 1).At(0.39f, 0.097f, -0.2f).Repeat(2, 0, 0, 0.38f);
    }

    /// <summary>Weathered palings, some askew and some gone.</summary>
    public static Shape Fence(float width, int seed = 0)
    {
        const float Half = 0.043f;
        var (fence, scatter) = (new Shape(), new Scatter(seed));
        // Starting at Half puts the first paling's left edge at x = 0. Palings are 0.086 wide at a
        // pitch of 0.096, which leaves gaps of 0.01.
        for (var x = Half; x < width; x += 0.096f)
        {
            // About one paling in eight is broken off short.
            var top = scatter.Chance(0.12f) ? scatter.Range(0.3f, 0.5f) : scatter.Range(0.6f, 0.67f);
            var (paint, tip) = (scatter.Vary(0x4E505E, 0.16f), (scatter.Spread(0.03f), top + 0.04f));
            // Rolling before the move tilts a paling about its foot, which stays on the ground.
            fence.Extrude(0.018f, paint, (-Half, 0), (-Half, top), tip, (Half, top), (Half, 0))
                .Shade(0.55f).Roll(scatter.Spread(1.6f)).At(x, 0);
        }

        // Box is centred, hence width / 2. The rails, at 0.16 and 0.5, lie against the front of
        // the palings.
        return fence.Box(width, 0.04f, 0.02f, 0x3A3A46).At(width / 2, 0.16f, -0.018f).Repeat(2, 0, 0.34f);
    }

    /// <summary>
    /// Lathe pairs are radius and height; close heights make the flanges. The crosswise cylinder
    /// reaches 0.07 to either side, past the 0.044 barrel, to form two outlets.
    /// </summary>
    public static Shape Hydrant() => new Shape()
        .Lathe(0x4E6E88, 8, (0.062f, 0), (0.062f, 0.02f), (0.044f, 0.025f), (0.044f, 0.17f), (0.06f, 0.175f),
            (0.06f, 0.19f), (0.04f, 0.225f), (0.012f, 0.24f), (0.012f, 0.26f))
        .Cylinder(0.022f, 0.14f, 0x3F5A72, 6).Roll(90).At(0, 0.125f)
        .Cylinder(0.026f, 0.03f, Steel, 6).Lay().At(0, 0.115f, -0.05f);

    /// <summary>
    /// The ribs lean to follow the taper: the can widens by 0.018 over 0.26, or about 0.012 over a
    /// rib's 0.18. Changing the taper means changing the lean.
    /// </summary>
    public static Shape Dustbin() => new Shape()
        .Cylinder(0.09f, 0.26f, Steel * 0.75f, 10).Taper(1.2f).Shade(0.6f).On(0, 0)
        .Box(0.012f, 0.18f, 0.012f, Steel * 0.5f).Lean(0, 0.012f).At(0, 0.13f, 0.09f).Around(10)
        .Lathe(Steel * 0.9f, 10, (0.12f, 0), (0.12f, 0.018f), (0.03f, 0.042f), (0.025f, 0.06f)).Roll(14)
        .At(0.01f, 0.28f);

    /// <summary>A telegraph pole whose wires sag away to the right, over the given span.</summary>
    public static Shape Pole(float height, float span)
    {
        var pole = new Shape()
            .Cylinder(0.04f, height, DarkTimber * 0.7f, 6).Taper(0.7f).On(0, 0)
            .Box(0.44f, 0.035f, 0.035f, DarkTimber * 0.7f).At(0, height - 0.12f, -0.03f).Repeat(2, 0, -0.17f)
            .Cylinder(0.07f, 0.2f, Iron).At(-0.1f, height - 0.55f, -0.03f);
        for (var i = 0; i < 3; i++)
        {
            // Wires 0 and 2 start on the right, on the upper and lower arm, and wire 1 on the
            // upper left. Integer division in i / 2 picks the arm.
            var (x, y) = (i % 2 == 0 ? 0.19f : -0.19f, height - 0.06f - i / 2 * 0.17f);
            // The length span - x makes the wires end at x = span wherever they start. Their sags
            // differ, 0.2, 0.25 and 0.3, which keeps them apart.
            pole.Cylinder(0.014f, 0.05f, Steel, 6).At(x, y - 0.02f, -0.03f).Add(Cable(span - x, 0.2f + i * 0.05f))
                .At(x, y, -0.03f);
        }

        return pole;
    }

    /// <summary>A wire that hangs between the origin and a point level with it.</summary>
    public static Shape Cable(float span, float sag)
    {
        const int Links = 12;
        var shares = Enumerable.Range(0, Links + 1).Select(i => (float)i / Links);
        // A parabola through 13 points: zero at both ends and -sag at t = 0.5, since 4 * 0.5 * 0.5
        // = 1. The cast to float above keeps the shares from rounding down to 0.
        return new Shape().Rod(0.006f, Rubber, 4, [.. shares.Select(t => (t * span, -4 * sag * t * (1 - t), 0f))]);
    }

    /// <summary>
    /// Lay turns the axle to z, so the tyre faces the camera. The discs at -0.047 and -0.049 lie
    /// just beyond its 0.045 edge.
    /// </summary>
    private static Shape Wheel() => new Shape()
        .Lathe(Rubber * 1.3f, 12, (0.095f, -0.045f), (0.115f, -0.03f), (0.115f, 0.04f)).Lay()
        .Disc(0.062f, Steel, 10, Steel * 0.6f).At(0, 0, -0.047f)
        .Disc(0.02f, Iron, 6).At(0, 0, -0.049f);
}
