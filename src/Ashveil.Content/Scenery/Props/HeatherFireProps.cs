using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The fired heather on the moor road: the heather on the road that is still to burn, the front of flames with its
/// smoke, the black ground that it leaves, and the wet ground that it passes over, a beck across the road, a dry-stone
/// wall's foot and a sheep fold.
/// </summary>
public static class HeatherFireProps
{
    private static readonly Paint Ash = 0x5C5854, Cinder = 0x1A1716, Soot = 0x3C3A3A;

    private static readonly Paint Ember = Paint.Lit(0xFF5A1E), Flame = Paint.Lit(0xFF9A3A), Tip = Paint.Lit(0xFFD880);

    private static readonly Paint Water = 0x242E38, Shine = Paint.Lit(0x8AA0B4), Moss = 0x3E4A32, Stone = 0x6A665E;

    /// <summary>
    /// Old heather grown over the road, a width long from its left end: dry and brown, ready to burn, and flat on the
    /// road so that the burnt ground laid over it hides it.
    /// </summary>
    public static Shape Unburnt(float width)
    {
        var (heath, scatter) = (new Shape(), new Scatter((int)(width * 13) + 5));
        heath.Plate(width, FloorDepth - 0.1f, MoorProps.Heather).Lay().At(width / 2, 0.002f, FloorMiddle + 0.05f);
        for (var x = 0.1f; x < width - 0.1f; x += scatter.Range(0.1f, 0.2f))
        {
            heath.Blot(scatter.Range(0.14f, 0.3f), scatter.Range(0.08f, 0.18f), scatter.Vary(MoorProps.HeatherTips, 0.15f),
                scatter).Lay().At(x, 0.003f, scatter.Range(Front + 0.1f, Back - 0.1f));
        }

        return heath;
    }

    /// <summary>
    /// The burnt ground, a unit long from its left end, to be stretched along what the flames have passed: black
    /// cinders and grey ash over the road, laid just above the heather it replaces.
    /// </summary>
    public static Shape Char()
    {
        var (ground, scatter) = (new Shape(), new Scatter(83));
        ground.Plate(1, FloorDepth - 0.06f, Cinder).Lay().At(0.5f, 0.005f, FloorMiddle + 0.03f);
        // Grey ash over the cinders, so that the burnt ground reads apart from the heather still to burn.
        for (var i = 0; i < 9; i++)
        {
            ground.Plate(scatter.Range(0.15f, 0.4f), scatter.Range(0.05f, 0.16f), scatter.Vary(Ash, 0.2f)).Lay()
                .At(scatter.Range(0.2f, 0.8f), 0.006f, scatter.Range(Front + 0.1f, Back - 0.1f));
        }

        return ground;
    }

    /// <summary>
    /// The front of flames running toward <paramref name="heading"/>: tongues of fire leaning ahead of it on the wind,
    /// tallest at its leading edge, in a band a unit deep behind its origin, and the embers that glow behind them.
    /// </summary>
    public static Shape FireFront(int heading)
    {
        var (fire, scatter) = (new Shape(), new Scatter(84 + heading));
        for (var back = 0.05f; back < HeatherFire.Flames; back += scatter.Range(0.08f, 0.14f))
        {
            var height = scatter.Range(0.5f, 1.15f) * (1.15f - back * 0.55f);
            var width = scatter.Range(0.12f, 0.22f);
            var z = scatter.Range(Front + 0.05f, Back - 0.1f);
            fire.Polygon(Flame, (-width / 2, 0), (width / 2, 0), (heading * height * 0.25f, height))
                .At(-heading * back, 0, z);
            fire.Polygon(Tip, (-width / 4, 0), (width / 4, 0), (heading * height * 0.15f, height * 0.55f))
                .At(-heading * back, 0.02f, z - 0.01f);
        }

        fire.Plate(HeatherFire.Flames * 0.8f, FloorDepth - 0.1f, Ember).Lay()
            .At(-heading * HeatherFire.Flames * 0.6f, 0.008f, FloorMiddle);
        return fire;
    }

    /// <summary>
    /// The smoke rolling low over the heather ahead of the front, <paramref name="ahead"/> long about its middle:
    /// thick at the flames and thinning downwind.
    /// </summary>
    public static Shape Smoke(float ahead, int heading)
    {
        // Few broad puffs rather than many small ones: each pixel of smoke is blended over what is behind it as many
        // times as puffs cover it, so the overlap is kept to about two puffs deep.
        var (smoke, scatter) = (new Shape(), new Scatter(85 + heading));
        for (var x = -ahead / 2; x < ahead / 2; x += scatter.Range(0.38f, 0.5f))
        {
            var thin = (x * heading + ahead / 2) / ahead;
            var (w, h) = (scatter.Range(0.6f, 0.95f), scatter.Range(0.45f, 0.9f) * (1.3f - thin));
            smoke.Blot(w, h, scatter.Vary(Soot, 0.15f).WithAlpha(0.62f * (1 - thin) + 0.12f), scatter)
                .At(x, h * 0.6f + scatter.Range(0, 0.4f), scatter.Range(-0.3f, 0.3f));
        }

        return smoke;
    }

    /// <summary>The dark sheen of wet ground across the road, a width wide and centred, which shows where the flames pass over.</summary>
    public static Shape WetGround(float width) => new Shape()
        .Plate(width, FloorDepth - 0.04f, Water * 1.3f).Lay().At(0, 0.007f, FloorMiddle)
        .Plate(width * 0.7f, 0.03f, Shine.WithAlpha(0.6f)).Lay().At(0, 0.008f, FloorMiddle - 0.1f)
        .Plate(width * 0.45f, 0.025f, Shine.WithAlpha(0.5f)).Lay().At(width * 0.1f, 0.008f, FloorMiddle + 0.15f);

    /// <summary>A beck running down off the moor and across the road, about 0.8 wide: peaty water over stones, moss on its banks.</summary>
    public static Shape Beck(int seed)
    {
        var (beck, scatter) = (new Shape(), new Scatter(seed));
        beck.Plate(0.5f, FloorDepth, Water).Lay().At(0, 0.009f, FloorMiddle)
            .Plate(0.12f, FloorDepth, Moss).Lay().At(-0.32f, 0.008f, FloorMiddle)
            .Plate(0.12f, FloorDepth, Moss).Lay().At(0.32f, 0.008f, FloorMiddle)
            .Plate(0.5f, 0.5f, Water * 0.8f).Fade(Water * 1.2f).At(0, 0.25f, PropLine + 0.05f);
        for (var z = Front + 0.08f; z < Back; z += scatter.Range(0.12f, 0.2f))
        {
            beck.Plate(scatter.Range(0.08f, 0.2f), 0.014f, Shine.WithAlpha(scatter.Range(0.3f, 0.6f))).Lay()
                .At(scatter.Spread(0.15f), 0.011f, z);
        }

        for (var i = 0; i < 3; i++)
        {
            beck.Box(scatter.Range(0.1f, 0.16f), 0.05f, 0.1f, scatter.Vary(Stone, 0.12f), bevel: 0.02f)
                .On(scatter.Spread(0.18f), 0, PropLine - 0.1f * i);
        }

        return beck.Add(MoorProps.Sedges(0.3f, seed)).At(-0.35f, 0, 0.1f)
            .Add(MoorProps.Sedges(0.3f, seed + 1)).At(0.35f, 0, 0.1f);
    }

    /// <summary>
    /// A dry-stone wall coming down off the moor to the road's edge, about 0.7 wide: the damp at its foot, green with
    /// moss and ferns, where the heather does not grow.
    /// </summary>
    public static Shape WallFoot(int seed) => new Shape()
        .Add(MoorProps.DryWall(0.7f, 1.05f, seed)).At(-0.35f, 0, PropLine)
        .Plate(0.8f, 0.2f, Moss).Lay().At(0, 0.008f, PropLine - 0.12f)
        .Add(MoorProps.Sedges(0.6f, seed)).At(0, 0, 0.1f);

    /// <summary>A sheep fold behind the road, about 1.2 wide: a ring of dry-stone wall, its gap to the road, the trodden ground wet.</summary>
    public static Shape Fold(int seed) => new Shape()
        .Add(MoorProps.DryWall(1.3f, 0.85f, seed)).At(-0.65f, 0, Back + 0.3f)
        .Add(MoorProps.DryWall(0.4f, 0.75f, seed + 1)).At(-0.65f, 0, PropLine)
        .Add(MoorProps.DryWall(0.4f, 0.75f, seed + 2)).At(0.25f, 0, PropLine)
        .Plate(1.2f, 0.5f, Moss * 0.8f).Lay().At(0, 0.004f, PropLine + 0.2f);
}
