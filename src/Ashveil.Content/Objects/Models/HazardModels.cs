using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// What lies on the floor and does harm, in red or acid green; goo, which mostly holds, in a dull sludge; and water,
/// which does none. All are centred.
/// </summary>
public static class HazardModels
{
    public const float WaterLevel = 0.09f;

    private static readonly Paint Danger = new(Colour.Hex(0xF0323C), 0.6f), Venom = Paint.Lit(0x9BEB2E);

    /// <summary>A steel bed with a red and white edge, from which spikes, flames or a saw come.</summary>
    public static Shape Bed(float width) => new Shape()
        .Box(width, 0.03f, 0.6f, Iron).On(0, 0)
        .Box(width - 0.08f, 0.004f, 0.06f, Rubber).On(0, 0.03f, -0.18f).Repeat(3, 0, 0, 0.18f)
        .Box(width, 0.045f, 0.02f, Danger).On(0, 0, -0.31f)
        .Box(0.055f, 0.045f, 0.024f, Paper * 1.3f).Lean(0.03f).On(0.05f - width / 2, 0, -0.311f)
        .Repeat(Count(width, 0.125f), 0.125f);

    public static Shape Spikes(float width) => new Shape()
        .Cone(0.042f, 0.24f, Steel * 1.2f, 4).Fade(Danger).On(0.05f - width / 2, 0, -0.18f).Repeat(3, 0.012f, 0, 0.18f)
        .Repeat(Count(width, 0.125f), 0.125f);

    public static Shape Nozzles(float width) => new Shape()
        .Lathe(Rust * 1.5f, 8, (0.075f, 0), (0.05f, 0.06f), (0.06f, 0.09f)).On(0, 0.02f)
        .Cone(0.028f, 0.07f, Paint.Lit(0xFF7A3A), 5).On(0, 0.1f)
        .Whole().At(0.25f - width / 2, 0).Repeat(Count(width, 0.5f), 0.5f);

    public static Shape Saw() => Emblems.Star(Steel * 1.3f, 14, 0.4f).Whole().Scale(0.5f, 0.5f, 0.08f)
        .Cylinder(0.11f, 0.04f, Danger, 10).Lay()
        .Box(0.16f, 0.03f, 0.05f, Iron);

    /// <summary>A spill that runs over the floor's edge, from a drum on its side.</summary>
    public static Shape Acid(float width) => Spill(width, Venom * 0.62f, Venom)
        .Add(Clutter.Barrel(0x55703A).Disc(0.1f, Venom, 10).Lay().At(0, 0.362f)).Turn(0, -35, 84)
        .On(width / 2, 0, 0.42f);

    /// <summary>
    /// A thick, dull sludge that holds whoever wades in it: slumped heaps over the floor and its edge, each with a
    /// skinned bubble. It hurts little, so it is neither red nor acid green, and it glows only enough to be seen.
    /// </summary>
    public static Shape Goo(float width)
    {
        Paint sludge = new(Colour.Hex(0x3C3529), 0.12f), skin = new(Colour.Hex(0x5E5540), 0.15f);
        var (goo, scatter) = (Spill(width, sludge, sludge * 1.15f), new Scatter(4));
        for (var x = 0.12f - width / 2; x < width / 2 - 0.08f; x += scatter.Range(0.13f, 0.19f))
        {
            var (z, size) = (scatter.Range(-0.3f, 0.25f), scatter.Range(0.8f, 1.3f));
            goo.Sphere(0.13f * size, sludge * scatter.Range(0.9f, 1.2f), 8).Scale(1.4f, 0.55f, 1.1f).At(x, 0, z);
            if (scatter.Chance(0.5f))
                continue;
            var top = 0.06f * size;
            goo.Sphere(0.045f * size, skin, 6).Scale(1, 0.8f, 1).At(x + scatter.Spread(0.05f), top, z - 0.04f)
                .Disc(0.013f * size, skin * 1.8f, 5).At(x - 0.014f, top + 0.022f * size, z - 0.09f);
        }

        return goo;
    }

    public static Shape Nest(float width)
    {
        var (nest, scatter) = (Spill(width, 0x2A1C22, 0x4A2228), new Scatter(6));
        for (var x = 0.25f - width / 2; x < width / 2; x += 0.5f)
        {
            nest.Lathe(0x7A4A3E, 7, (0.19f, 0), (0.11f, 0.12f), (0.06f, 0.22f)).Rough(0.015f, (int)(x * 9))
                .At(x, 0, 0.28f)
                .Disc(0.04f, Paint.Lit(0xFF3A30), 6).At(x + scatter.Spread(0.04f), 0.09f, 0.12f);
        }

        return nest;
    }

    public static Shape Bugs(float width, int seed)
    {
        var beetle = new Shape()
            .Dome(0.04f, Danger, 6).Scale(1.3f, 1, 1).At(0, 0.016f)
            .Sphere(0.02f, Rubber, 5).At(0.055f, 0.024f)
            .Box(0.008f, 0.024f, 0.11f, Rubber).On(-0.025f, 0).Repeat(3, 0.025f);
        var (swarm, scatter) = (new Shape(), new Scatter(seed));
        for (var i = 0; i < width * 7; i++)
            swarm.Add(beetle).Turn(0, scatter.Spread(180), 0)
                .At(scatter.Spread(width / 2 - 0.08f), 0.008f, scatter.Range(-0.34f, 0.12f));
        return swarm;
    }

    /// <summary>A sheet of water over the floor, for a translucent material.</summary>
    public static Shape Water(float width)
    {
        var (deep, shine) = (Paint.Lit(0x2C6C9C, 0.62f), Paint.Lit(0xA9D8E8, 0.55f));
        var (water, scatter) = (new Shape(), new Scatter(8));
        water.Plate(width, FloorDepth, deep).Lay().At(0, WaterLevel, FloorMiddle)
            .Plate(width, WaterLevel, deep * 0.7f).On(0, 0, Front + Coat)
            .Plate(width, 0.01f, shine).At(0, WaterLevel, Front + 2 * Coat);
        for (var i = 0; i < width * 5; i++)
        {
            water.Plate(scatter.Range(0.08f, 0.22f), 0.025f, shine.WithAlpha(0.3f)).Lay()
                .At(scatter.Spread(width / 2 - 0.12f), WaterLevel + 0.002f, scatter.Range(Front + 0.1f, Back - 0.1f));
        }

        return water;
    }

    /// <summary>The sandbags that hold a pool in at both ends.</summary>
    public static Shape Dams(float width) => new Shape()
        .Sphere(0.1f, 0x7C7662, 6).Scale(0.7f, 0.55f, 1.15f).On(width / 2, 0, Front + 0.09f).Repeat(5, 0, 0, 0.2f)
        .MirrorX();

    public static Shape Ripple() => Emblems.Ring(Paint.Lit(0xCDEFFF, 0.7f), 0.2f, 0.012f).Whole().Lay();

    /// <summary>Half a unit of rotten boards, with their top at the origin.</summary>
    public static Shape RottenBoards(int seed)
    {
        var (boards, scatter) = (new Shape(), new Scatter(seed));
        for (var i = 0; i < 4; i++)
        {
            boards.Box(0.105f, 0.045f, scatter.Range(0.6f, 0.85f), scatter.Vary(0xB08A5E, 0.2f)).Rough(0.008f, seed + i)
                .Roll(scatter.Spread(7)).Under((i - 1.5f) * 0.125f, 0.005f, 0.05f);
        }

        return boards.Box(0.47f, 0.06f, 0.05f, DarkTimber * 1.5f).Roll(scatter.Spread(6)).Under(0, -0.04f, -0.28f)
            .Cylinder(0.018f, 0.15f, Danger, 6).Roll(90).At(0, -0.06f, -0.33f).Repeat(2, 0, -0.034f)
            .Box(0.025f, 0.08f, 0.045f, Rubber).At(0, -0.077f, -0.33f);
    }

    private static Shape Spill(float width, Paint paint, Paint shine)
    {
        var (spill, scatter) = (new Shape(), new Scatter(3));
        for (var x = 0.25f - width / 2; x < width / 2; x += 0.25f)
        {
            var (middle, drip) = (Math.Min(x, width / 2 - 0.25f), scatter.Range(0.07f, 0.14f));
            spill.Blot(0.58f, 0.95f, paint, scatter).Lay().At(middle, 0.004f, -0.03f)
                .Blot(0.2f, 0.3f, shine, scatter).Lay().At(middle + scatter.Spread(0.08f), 0.008f, scatter.Spread(0.2f))
                .Polygon(paint, (-0.13f, 0), (0.13f, 0), (0.03f, -0.035f), (0, -drip), (-0.03f, -0.035f))
                .At(middle, 0.004f, Front - 0.012f);
        }

        return spill;
    }

    private static int Count(float width, float step) => (int)MathF.Round(width / step);
}
