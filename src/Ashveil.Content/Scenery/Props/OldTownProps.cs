using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The old town's lanes: timbered house fronts, shop signs on iron brackets, the market cross and the pump, and the
/// tall gas lamps that the lamplighters tended. All have their backs at z = 0.
/// </summary>
public static class OldTownProps
{
    /// <summary>The old town's oak, silvered and blackened with age, and its lime-washed plaster.</summary>
    public static readonly Paint Oak = 0x3A2E2E, Limewash = 0x8A8478, Setts = 0x4A4C58;

    private static readonly Paint Verdigris = 0x2E4A46, Gilt = 0x8A7040, Sandstone = 0x6A6270;
    private static readonly Paint DeadGlass = 0x2A3036;

    /// <summary>The warm white of a gas mantle.</summary>
    public static readonly Paint Gaslight = Paint.Lit(0xFFD48A);

    /// <summary>Where the gas lamp's flame is, over the foot of its column.</summary>
    public static Vector3 Mantle => new(0, 1.58f, -0.12f);

    /// <summary>
    /// A lamplighter's gas lamp: a fluted iron column with the bar that his ladder leaned on, and a square lantern of
    /// four panes under a crown, its glass dark until the gas is lit.
    /// </summary>
    public static Shape GasLamp() => new Shape()
        .Box(0.26f, 0.12f, 0.26f, Sandstone * 0.8f, 0.02f).On(0, 0, -0.12f)
        .Lathe(Verdigris, 8, (0.09f, 0.12f), (0.09f, 0.2f), (0.06f, 0.26f), (0.05f, 0.7f), (0.065f, 0.74f),
            (0.038f, 0.8f), (0.032f, 1.36f), (0.05f, 1.4f)).At(0, 0, -0.12f)
        .Box(0.36f, 0.025f, 0.025f, Verdigris * 1.2f).At(0, 1.26f, -0.12f)
        .Sphere(0.02f, Gilt, 6).At(0.18f, 1.26f, -0.12f).MirrorX()
        .Add(Lantern(DeadGlass)).At(Mantle.X, Mantle.Y, Mantle.Z);

    /// <summary>The lit mantle and panes of <see cref="GasLamp"/>, drawn over its dark glass once the gas burns.</summary>
    public static Shape GasFlame() => new Shape()
        .Box(0.13f, 0.16f, 0.13f, Gaslight * 0.9f).Taper(1.3f).Glow()
        .Sphere(0.035f, Bulb, 6).Scale(1, 1.4f, 1).Glow()
        .Whole().Scale(1.04f);

    /// <summary>The lit mantles of the market cross's two lanterns, about its shaft.</summary>
    public static Shape CrossFlames() => new Shape()
        .Add(GasFlame().Whole().Scale(0.6f)).At(CrossLantern.X, 0).MirrorX();

    /// <summary>A square lantern of four panes under a pointed crown, its glass at the origin.</summary>
    public static Shape Lantern(Paint glass) => new Shape()
        .Box(0.12f, 0.15f, 0.12f, glass).Taper(1.3f)
        .Box(0.012f, 0.17f, 0.012f, Verdigris).Lean(0.022f).At(0.062f, -0.085f, 0.062f).Around(4)
        .Box(0.1f, 0.03f, 0.1f, Verdigris).Under(0, -0.075f)
        .Cone(0.125f, 0.09f, Verdigris, 4).Turn(0, 45, 0).On(0, 0.085f)
        .Sphere(0.018f, Gilt, 6).At(0, 0.19f);

    /// <summary>A lantern that a post or bracket carries at <see cref="LampProps.StreetBulb"/>, already burning.</summary>
    public static Shape StreetLantern() => LampProps.Post(Lantern(Gaslight).Whole().At(0, 0.02f));

    /// <summary>
    /// A sign hung from a wrought bracket on the wall, its board 0.36 wide with a painted token on it; the bracket's
    /// foot is at the origin and its arm reaches 0.5 to the right.
    /// </summary>
    public static Shape HangingSign(Paint board, int seed)
    {
        var token = (seed % 3) switch
        {
            0 => new Shape().Disc(0.07f, Gilt, 10), // the baker's loaf
            1 => new Shape().Polygon(Gilt, (-0.07f, -0.06f), (0.07f, -0.06f), (0, 0.08f)), // the chandler's cone
            _ => new Shape().Plate(0.04f, 0.12f, Gilt).Plate(0.12f, 0.035f, Gilt).At(0, 0.03f), // the locksmith's key
        };
        return new Shape()
            .Box(0.03f, 0.14f, 0.02f, Iron).At(0, 0, -0.01f)
            .Rod(0.012f, Iron, 4, (0, 0.04f, -0.08f), (0.5f, 0.04f, -0.08f))
            .Rod(0.008f, Iron, 4, (0, -0.06f, -0.06f), (0.3f, 0.04f, -0.08f))
            .Disc(0.03f, Iron, 6).At(0.5f, 0.04f, -0.08f)
            .Rod(0.005f, Iron, 4, (0.14f, 0.04f, -0.08f), (0.14f, -0.04f, -0.08f)).Repeat(2, 0.24f)
            .Box(0.36f, 0.26f, 0.02f, board, 0.01f).Under(0.26f, -0.04f, -0.08f)
            .Add(token.Whole()).At(0.26f, -0.17f, -0.092f);
    }

    /// <summary>
    /// A bay of timbered house front 1 wide and a storey high: posts and a rail of black oak with the limewash
    /// between them, a brace in each panel.
    /// </summary>
    public static Shape Timbering(float width, float height, Paint plaster, int seed)
    {
        var (front, panels) = (new Shape().Patch(0, 0, width, height, plaster).Shade(0.8f, 1.02f), (int)MathF.Max(1,
            MathF.Round(width / 0.5f)));
        var pitch = width / panels;
        for (var i = 0; i <= panels; i++)
            front.Box(0.045f, height, 0.02f, Oak).On(i * pitch, 0, Coat * 2);
        front.Box(width, 0.05f, 0.02f, Oak).At(width / 2, height * 0.52f, Coat * 2)
            .Box(width, 0.06f, 0.03f, Oak * 0.9f).Under(width / 2, height, Coat * 2);
        for (var i = 0; i < panels; i++)
        {
            var (left, right, low) = (i * pitch, (i + 1) * pitch, (i + seed) % 2 == 0);
            front.Rod(0.016f, Oak, 4, (left, low ? 0.05f : height * 0.55f, Coat * 3),
                (right, low ? height * 0.5f : height * 0.95f, Coat * 3));
        }

        return front.Whole();
    }

    /// <summary>Where the lanterns of <see cref="MarketCross"/> hang, over the foot of its steps; one on each arm.</summary>
    public static Vector3 CrossLantern => new(0.16f, 1.12f, -0.2f);

    /// <summary>
    /// The market cross: three steps of worn stone, a shaft and its cross-head, a lantern on each arm and the ash of
    /// the last fire on the steps. Its lanterns are dark, like the gas lamps', until lit.
    /// </summary>
    public static Shape MarketCross() => new Shape()
        .Box(0.9f, 0.08f, 0.34f, Sandstone * 0.8f, 0.01f).On(0, 0, -0.2f)
        .Box(0.66f, 0.08f, 0.28f, Sandstone * 0.9f, 0.01f).On(0, 0.08f, -0.2f)
        .Box(0.42f, 0.08f, 0.22f, Sandstone, 0.01f).On(0, 0.16f, -0.2f)
        .Box(0.16f, 0.2f, 0.16f, Sandstone * 1.1f, 0.01f).On(0, 0.24f, -0.2f)
        .Cylinder(0.045f, 0.9f, Sandstone * 1.15f, 8).Taper(0.8f).On(0, 0.44f, -0.2f)
        .Box(0.32f, 0.05f, 0.05f, Sandstone * 1.1f).At(0, 1.22f, -0.2f)
        .Box(0.05f, 0.16f, 0.05f, Sandstone * 1.1f).On(0, 1.24f, -0.2f)
        .Add(Lantern(DeadGlass).Whole().Scale(0.6f)).At(CrossLantern.X, CrossLantern.Y, CrossLantern.Z).MirrorX()
        .Plate(0.3f, 0.02f, Rubber * 1.3f).At(-0.12f, 0.245f, -0.312f);

    /// <summary>The parish pump over its stone trough, the handle left up.</summary>
    public static Shape Pump() => new Shape()
        .Box(0.6f, 0.22f, 0.24f, Sandstone * 0.85f, 0.01f).On(0.1f, 0, -0.16f)
        .Plate(0.52f, 0.16f, 0x1A2430).Lay().At(0.1f, 0.221f, -0.16f)
        .Box(0.12f, 0.62f, 0.12f, Verdigris, 0.01f).On(-0.3f, 0, -0.12f)
        .Cone(0.09f, 0.1f, Verdigris, 4).Turn(0, 45, 0).On(-0.3f, 0.62f, -0.12f)
        .Rod(0.014f, Verdigris * 1.2f, 4, (-0.26f, 0.4f, -0.2f), (-0.1f, 0.36f, -0.2f))
        .Rod(0.014f, Iron * 1.3f, 4, (-0.36f, 0.56f, -0.12f), (-0.5f, 0.8f, -0.12f));

    /// <summary>A market stall left where it stood: a board on trestles under a striped awning.</summary>
    public static Shape Stall(Paint stripe, int seed)
    {
        var stall = new Shape()
            .Box(1.1f, 0.04f, 0.3f, Timber).On(0, 0.38f, -0.2f)
            .Box(0.03f, 0.38f, 0.03f, Oak).On(0.5f, 0, -0.08f).MirrorX()
            .Box(0.03f, 0.38f, 0.03f, Oak).On(0.5f, 0, -0.32f).MirrorX()
            .Box(0.025f, 0.9f, 0.025f, Oak).On(0.54f, 0, -0.34f).MirrorX();
        for (var i = 0; i < 6; i++)
        {
            var paint = i % 2 == 0 ? stripe : Paper * 0.9f;
            stall.Plate(0.19f, 0.36f, paint).Turn(-62, 0, 0).At(-0.475f + i * 0.19f, 1.16f, -0.2f);
        }

        return stall.Add(Joinery.Goods(0.9f, seed, 0x6A4A3A, Leaf, 0x7A6A4A)).At(0, 0.42f, -0.18f);
    }

    /// <summary>Stone bollards at a lane's mouth.</summary>
    public static Shape Bollards() => new Shape()
        .Lathe(Sandstone * 0.9f, 6, (0.06f, 0), (0.06f, 0.3f), (0.045f, 0.36f), (0, 0.38f)).At(-0.2f, 0, -0.1f)
        .Repeat(2, 0.4f);

    /// <summary>
    /// A far huddle of the old town's houses for the skyline: each upper storey jutting out over the one below, under
    /// steep roofs with a chimney stack between them.
    /// </summary>
    public static Shape FarJetties(Paint paint, Scatter scatter)
    {
        var shape = new Shape();
        var x = -0.42f;
        foreach (var width in (float[])[0.26f, 0.3f, 0.24f])
        {
            var (low, high) = (scatter.Range(0.28f, 0.4f), scatter.Range(0.22f, 0.34f));
            shape.Plate(width * 0.84f, low, paint).At(x + width / 2, low / 2)
                .Plate(width, high, paint).At(x + width / 2, low + high / 2)
                .Polygon(paint, (x - 0.02f, low + high), (x + width + 0.02f, low + high),
                    (x + width / 2, low + high + scatter.Range(0.2f, 0.3f)));
            x += width + 0.02f;
        }

        var stack = scatter.Range(0.75f, 0.9f);
        return shape.Plate(0.05f, stack, paint).At(-0.15f, stack / 2).Plate(0.05f, stack * 0.95f, paint)
            .At(0.17f, stack * 0.95f / 2);
    }

    /// <summary>The old town far off: leaning gables, a market hall's lantern and the cathedral's two spires.</summary>
    public static Shape FarSpires(Paint paint, Scatter scatter)
    {
        var height = scatter.Range(0.9f, 1.2f);
        return new Shape()
            .Plate(0.5f, height, paint).At(0, height / 2)
            .Plate(0.09f, height * 0.5f, paint).At(-0.16f, height * 1.25f)
            .Polygon(paint, (-0.22f, height * 1.5f), (-0.1f, height * 1.5f), (-0.16f, height * 1.5f + 0.6f))
            .Plate(0.09f, height * 0.5f, paint).At(0.16f, height * 1.25f)
            .Polygon(paint, (0.1f, height * 1.5f), (0.22f, height * 1.5f), (0.16f, height * 1.5f + 0.6f))
            .Polygon(paint, (-0.25f, height), (0.25f, height), (0, height + 0.3f));
    }
}
