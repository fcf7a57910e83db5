using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>The harbour's basin at low water: its mud, its piles and the tide over them. Left ends at x = 0.</summary>
public static class HarbourProps
{
    private static readonly Paint Mud = 0x4E4334, WetMud = 0x3A352E, Weed = 0x2E4A3A, Slime = 0x5E7A52;
    private static readonly Paint Sea = Paint.Lit(0x54888A, 0.78f), Shine = Paint.Lit(0xE4F4F4, 0.85f);
    private static readonly Paint Gauge = 0xC8CCD0, Mark = new(Colour.Hex(0xF0323C), 0.6f);
    private static readonly Paint Bronze = new(Colour.Hex(0xB08848), 0.2f);

    /// <summary>How far apart the piles stand along the basin.</summary>
    private const float PileSpacing = 2.5f;

    /// <summary>
    /// The mud over the basin's floor, with its puddles and stones, and along the back the timber piles and at the
    /// left end the tide gauge, each green and dark up to the high-water line.
    /// </summary>
    public static Shape TideBed(float width)
    {
        var (bed, scatter) = (new Shape(), new Scatter((int)(width * 10)));
        bed.Plate(width, FloorDepth, Mud).Lay().At(width / 2, 0.02f, FloorMiddle)
            .Patch(0, -SlabThickness, width, 0, Mud * 0.8f, coats: 2).At(0, 0, Front)
            .Patch(0, -0.02f, width, 0.004f, WetMud, coats: 3).At(0, 0, Front);
        for (var i = 0; i < width * 2; i++)
        {
            bed.Blot(scatter.Range(0.3f, 0.8f), scatter.Range(0.1f, 0.25f), WetMud, scatter).Lay()
                .At(scatter.Range(0.2f, width - 0.2f), 0.024f, scatter.Range(Front + 0.15f, Back - 0.1f));
        }

        for (var i = 0; i < width; i++)
        {
            bed.Sphere(scatter.Range(0.03f, 0.06f), Mud * 1.3f, 5).Scale(1.4f, 0.6f, 1)
                .At(scatter.Range(0.1f, width - 0.1f), 0.025f, scatter.Range(-0.3f, 0.4f));
        }

        var piles = (int)(width / PileSpacing);
        for (var i = 0; i < piles; i++)
            bed.Add(Pile(scatter.Range(1.1f, 1.5f))).At((i + 0.5f) * width / piles, 0, 0.46f);
        return bed.Add(TideGauge()).At(0.18f, 0, 0.3f);
    }

    /// <summary>The water of the basin, one unit deep: scaled to the tide's level, its surface rides up and down.</summary>
    public static Shape TideWater(float width)
    {
        var (water, scatter) = (new Shape(), new Scatter(41));
        water.Plate(width, FloorDepth, Sea).Lay().At(width / 2, 1, FloorMiddle)
            .Plate(width, 1, Sea * 0.6f).Fade(Sea).At(width / 2, 0.5f, Front + 2 * Coat)
            .Plate(width, 0.05f, Shine).At(width / 2, 0.975f, Front + 3 * Coat);
        for (var i = 0; i < width * 4; i++)
        {
            water.Plate(scatter.Range(0.1f, 0.3f), 0.025f, Shine.WithAlpha(0.3f)).Lay()
                .At(scatter.Range(0.15f, width - 0.15f), 1.002f, scatter.Range(Front + 0.1f, Back - 0.1f));
        }

        return water;
    }

    /// <summary>A timber pile, weed-dark up to the high-water line and slimed along it.</summary>
    private static Shape Pile(float height) => new Shape()
        .Cylinder(0.08f, height, Timber * 0.8f, 6).Shade(0.55f, 1)
        .Cylinder(0.085f, Tide.HighWater, Weed, 6).Fade(Weed * 1.3f)
        .Cylinder(0.088f, 0.04f, Slime, 6).At(0, Tide.HighWater - 0.02f)
        .Cylinder(0.1f, 0.04f, Iron, 6).At(0, height - 0.05f);

    /// <summary>
    /// A painted board on a post: every tenth marked, and red from the depth that drowns to the full; the tide bell
    /// hangs from a bracket at its top.
    /// </summary>
    private static Shape TideGauge()
    {
        const float Height = 1.7f, Drowns = Tide.Wade;
        var gauge = new Shape()
            .Box(0.07f, Height, 0.07f, DarkTimber).On(0, 0)
            .Box(0.16f, Height - 0.2f, 0.02f, Gauge).On(0, 0.05f, -0.05f)
            .Box(0.16f, Tide.HighWater - Drowns, 0.022f, Mark).On(0, Drowns, -0.052f);
        for (var tenth = 1; tenth < 15; tenth++)
            gauge.Box(tenth % 5 == 0 ? 0.12f : 0.07f, 0.015f, 0.024f, Rubber).On(-0.03f, tenth * 0.1f, -0.054f);
        return gauge.Box(0.26f, 0.03f, 0.03f, Iron).On(0.1f, Height)
            .Lathe(Bronze, 8, (0.075f, 0), (0.065f, 0.03f), (0.045f, 0.1f), (0.02f, 0.13f)).At(0.19f, Height - 0.14f)
            .Sphere(0.018f, Iron, 5).At(0.19f, Height - 0.155f);
    }
}
