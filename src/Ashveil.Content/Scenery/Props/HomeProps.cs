/*
 * Builds household furnishings out of simple solids and thin plates, each method returning a fresh
 * Shape for a scene to place. Furniture is built out from the wall toward negative z, so a smaller
 * z lies nearer the viewer. A chain adds a piece, then shades, turns, places, repeats or mirrors
 * it, so the order of calls matters. Nearly everything is fixed in size and look; only the washing
 * draws on a seeded scatter.
 */
using static Ashveil.Content.Joinery;
using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>Kitchens, bathrooms and nurseries. All have their backs at z = 0.</summary>
public static class HomeProps
{
    /// <summary>
    /// Shared by the cooker, bath, basin, toilet and washer, so a change here recolours them
    /// together.
    /// </summary>
    private static readonly Paint Enamel = 0xA9B6C0;

    /// <summary>
    /// The body is 0.26 deep and centred at z = -0.13, which puts its front at -0.26. Details sit
    /// at -0.262 and beyond, because faces in the same plane would fight for the same pixels. The
    /// two handles land at heights 0.42 and 0.61, one on each side of the door seam at 0.52.
    /// </summary>
    public static Shape Fridge() => new Shape()
        .Box(0.34f, 0.76f, 0.26f, 0x8FB0B4, bevel: 0.03f).Shade(0.7f).On(0, 0.01f, -0.13f)
        .Plate(0.33f, 0.01f, Iron).At(0, 0.52f, -0.262f)
        .Box(0.016f, 0.11f, 0.02f, Iron * 1.5f).At(-0.12f, 0.42f, -0.27f).Repeat(2, 0, 0.19f)
        .Plate(0.08f, 0.1f, Paper * 1.3f).Roll(8).At(0.04f, 0.38f, -0.262f)
        .Disc(0.014f, 0xB04A5A, 6).At(0.035f, 0.425f, -0.264f).Repeat(2, 0.03f, 0.2f);

    /// <summary>
    /// Heights stack by hand: the pot stands at 0.35, the top of the body, and the flue starts at
    /// 0.84, where the hood from 0.72 ends.
    /// </summary>
    public static Shape Cooker() => new Shape()
        .Box(0.32f, 0.35f, 0.26f, Enamel).Shade(0.7f).On(0, 0, -0.13f)
        .Plate(0.24f, 0.15f, Rubber).Fade(0x2C3C50).At(0, 0.15f, -0.262f)
        .Plate(0.24f, 0.014f, Iron).At(0, 0.255f, -0.262f)
        .Disc(0.013f, Iron, 6).At(-0.1f, 0.31f, -0.262f).Repeat(4, 0.066f)
        .Lathe(0x8A3E4C, 8, (0.065f, 0), (0.07f, 0.08f), (0.012f, 0.1f), (0.016f, 0.12f)).At(-0.05f, 0.35f, -0.15f)
        .Box(0.34f, 0.12f, 0.2f, Steel * 0.8f).Taper(0.4f, 0.6f).On(0, 0.72f, -0.1f)
        .Box(0.13f, 0.36f, 0.1f, Steel * 0.7f).On(0, 0.84f, -0.05f);

    /// <summary>
    /// The foot of the pipe is at y = 0, so a caller lifts it to the rim it stands on, as the basin
    /// does at 0.36.
    /// </summary>
    public static Shape Tap() => new Shape()
        .Rod(0.009f, Steel * 1.2f, 4, (0, 0, -0.06f), (0, 0.11f, -0.06f), (0.03f, 0.135f, -0.08f),
            (0.07f, 0.1f, -0.1f));

    /// <summary>
    /// The rim's top is at 0.23 + 0.03 = 0.26, and the water lies at 0.262 so that it shows above
    /// it; move the two together.
    /// </summary>
    public static Shape Bath() => new Shape()
        .Box(0.62f, 0.2f, 0.24f, Enamel, bevel: 0.06f).Taper(1.25f, 1.2f).Shade(0.65f).On(0, 0.05f, -0.17f)
        .Box(0.82f, 0.03f, 0.32f, Enamel * 1.15f, bevel: 0.012f).On(0, 0.23f, -0.17f)
        .Plate(0.72f, 0.22f, new Paint(Colour.Hex(0x2F5E6E), 0.4f)).Lay().At(0, 0.262f, -0.17f)
        .Box(0.04f, 0.07f, 0.04f, Iron).Taper(1.6f).On(0.24f, 0, -0.26f).MirrorX()
        .Rod(0.009f, Steel, 4, (-0.34f, 0.25f, -0.03f), (-0.34f, 0.88f, -0.03f), (-0.22f, 0.9f, -0.1f))
        .Cone(0.045f, 0.04f, Steel, 6).At(-0.22f, 0.875f, -0.1f)
        .Add(Drape(0.3f, 0.68f, 0x5F93A8)).At(0.27f, 0.98f, -0.33f);

    /// <summary>A washbasin under a cracked mirror.</summary>
    public static Shape Basin() => new Shape()
        .Lathe(Enamel, 8, (0.06f, 0), (0.035f, 0.06f), (0.04f, 0.26f), (0.13f, 0.32f), (0.14f, 0.36f)).Shade(0.7f)
        .At(0, 0, -0.13f)
        .Add(Tap()).Scale(0.7f).At(-0.02f, 0.36f)
        .Add(Board(0.24f, 0.3f, new Paint(Colour.Hex(0x5E86A2), 0.5f), Steel)).At(0, 0.68f)
        .Add(Masonry.Crack(0.26f, 4)).At(0.02f, 0.82f, -0.03f);

    public static Shape Toilet() => new Shape()
        .Lathe(Enamel, 8, (0.07f, 0), (0.055f, 0.08f), (0.105f, 0.16f), (0.11f, 0.19f)).Shade(0.7f).At(0, 0, -0.19f)
        .Box(0.22f, 0.2f, 0.09f, Enamel, bevel: 0.015f).On(0, 0.2f, -0.05f);

    public static Shape Washer() => new Shape()
        .Box(0.34f, 0.4f, 0.27f, Enamel).Shade(0.7f).On(0, 0, -0.135f)
        .Disc(0.115f, Steel * 0.6f).At(0, 0.18f, -0.272f)
        .Disc(0.088f, Paint.Lit(0x38607C), rim: Rubber).At(0, 0.18f, -0.274f)
        .Plate(0.3f, 0.045f, Iron * 1.4f).At(0, 0.355f, -0.272f)
        .Plate(0.04f, 0.018f, Paint.Lit(0x7DE0FF)).At(0.09f, 0.355f, -0.274f);

    /// <summary>
    /// Eight fins 0.048 apart span 0.336, so starting at -0.168 centres them; a new count or
    /// spacing needs a new start.
    /// </summary>
    public static Shape Radiator() => new Shape()
        .Box(0.03f, 0.24f, 0.06f, Plaster * 0.8f).Shade(0.7f).On(-0.168f, 0.05f, -0.06f).Repeat(8, 0.048f)
        .Box(0.42f, 0.02f, 0.02f, Plaster * 0.55f).At(0, 0.08f, -0.05f).Repeat(2, 0, 0.18f);

    /// <summary>A lamp with a lit shade on a stem of the given height.</summary>
    public static Shape StandardLamp(float height, Paint shade) => new Shape()
        .Lathe(DarkTimber, 6, (0.055f, 0), (0.01f, 0.03f), (0.01f, height)).At(0, 0, -0.14f)
        .Cylinder(0.095f, 0.13f, shade).Taper(0.6f).Shade(1.15f, 0.75f).Glow(0.8f).On(0, height, -0.14f);

    /// <summary>
    /// The black keys start at 0.315, slightly sunk into the white slab, whose top is at 0.32.
    /// </summary>
    public static Shape Piano() => new Shape()
        .Box(0.7f, 0.56f, 0.15f, 0x3A2C36).Shade(0.7f).On(0, 0, -0.075f)
        .Box(0.74f, 0.025f, 0.18f, 0x4C3A44).On(0, 0.56f, -0.09f)
        .Box(0.72f, 0.05f, 0.14f, 0x4C3A44).On(0, 0.25f, -0.22f)
        .Box(0.66f, 0.025f, 0.12f, Paper * 1.3f).On(0, 0.295f, -0.22f)
        .Box(0.018f, 0.02f, 0.07f, Rubber).On(-0.29f, 0.315f, -0.2f).Repeat(12, 0.053f)
        .Box(0.04f, 0.25f, 0.04f, 0x3A2C36).On(0.32f, 0, -0.26f).MirrorX()
        .Plate(0.09f, 0.12f, Paper * 1.2f).Roll(3).At(0.047f, 0.44f, -0.16f).MirrorX();

    public static Shape Teddy() => new Shape()
        .Sphere(0.06f, Timber, 6).On(0, 0).Sphere(0.05f, Timber * 1.1f, 6).At(0, 0.15f, -0.01f)
        .Disc(0.022f, Timber * 0.9f, 6).At(0.042f, 0.195f).MirrorX()
        .Disc(0.007f, Rubber, 4).At(0.018f, 0.16f, -0.06f).MirrorX()
        .Box(0.04f, 0.04f, 0.06f, Timber * 0.9f).On(0.055f, 0, -0.05f).MirrorX();

    /// <summary>Washing on a line, centred on the origin.</summary>
    public static Shape Washing(float width, int seed)
    {
        // Given to the cable and used again in the hanging height below, so that the clothes
        // follow the line.
        const float Sag = 0.07f;
        var (line, scatter) = (StreetProps.Cable(width, Sag), new Scatter(seed));
        // A width under 0.3 leaves the line bare; a width of 1 hangs four pieces, at 0.18, 0.41,
        // 0.64 and 0.87.
        for (var x = 0.18f; x < width - 0.12f; x += 0.23f)
        {
            var cloth = scatter.Pick(Paper, 0x5F83A8, 0x8A5470, 0x5A8C88);
            // Each outline is only the right half of a garment, with its straight edge on x = 0: a
            // sleeved top or a pair of legs.
            var piece = scatter.Chance(0.55f)
                ? line.Polygon(cloth, (0, 0), (0.06f, 0), (0.11f, -0.06f), (0.08f, -0.085f), (0.06f, -0.06f),
                    (0.06f, -0.19f), (0, -0.19f))
                : line.Polygon(cloth, (0, 0), (0.06f, 0), (0.075f, -0.25f), (0.02f, -0.25f), (0, -0.08f));
            // Mirroring comes first, while the half still touches x = 0; after the move it would
            // put the other half elsewhere. The height is a parabola, zero at both ends and -0.07
            // at mid-span.
            piece.MirrorX().Shade(0.75f).Roll(scatter.Spread(6)).At(x, -4 * Sag * x / width * (1 - x / width), Coat);
        }

        // The line was built from x = 0 to the width, so all of it, not just the last garment,
        // shifts back by half.
        return line.Whole().At(-width / 2, 0, -0.12f);
    }
}
