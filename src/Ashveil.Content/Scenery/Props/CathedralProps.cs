using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The cathedral quarter of the old town: pews, chest tombs with their effigies, iron candle stands, the organ's pipes,
/// pointed windows lit from within, the restorers' scaffolding and the great bell taken down from its tower. All have
/// their backs at z = 0.
/// </summary>
public static class CathedralProps
{
    /// <summary>The honey limestone that the cathedral and the close are built of.</summary>
    public static readonly Paint Limestone = 0x8C7E66;

    public static readonly Paint Oak = 0x5C4330, Lead = 0x3C404C, Bronze = 0x7E5E30, Crimson = 0x6A2028;
    private static readonly Paint Gilt = 0x9A7A40, Wax = 0xC8BCA0, Flame = Paint.Lit(0xFFD68A);
    private static readonly Paint Tube = 0x5E6470, Tarp = 0x3E5A6A, Dark = Paint.Lit(0x120E14);

    /// <summary>The panes of the windows: ruby, amber, emerald and a deep blue, lit from within.</summary>
    private static readonly int[] Panes = [0xC83A3A, 0xE0A040, 0x3E9A5A, 0x3A56B8, 0xD06A30];

    /// <summary>Where the great bell's pivot is over the foot of its frame.</summary>
    public const float BellPivot = 1.42f;

    /// <summary>How far back from the walking line the great bell hangs.</summary>
    public const float BellDepth = 0.42f;

    /// <summary>A pointed arch's outline, standing on y = 0, with its point at the height.</summary>
    public static (float X, float Y)[] Pointed(float width, float height)
    {
        const int Steps = 6;
        var (half, spring) = (width / 2, height - width * 0.8f);
        var left = Enumerable.Range(0, Steps + 1).Select(i =>
        {
            // Each side is struck from the far springing point, as a mason draws an equilateral arch.
            var angle = MathF.PI * i / Steps / 3;
            var (sin, cos) = MathF.SinCos(angle);
            return (half - cos * width, spring + sin * width * 0.8f / MathF.Sin(MathF.PI / 3));
        }).ToArray();
        return [(half, 0), (-half, 0), .. left, .. left.Reverse().Skip(1).Select(p => (-p.Item1, p.Item2))];
    }

    /// <summary>A tall pointed window of coloured panes lit from within, in a stone frame, its sill at y = 0.</summary>
    public static Shape Lancet(float width, float height, int seed)
    {
        var (window, scatter) = (new Shape(), new Scatter(seed));
        window.Polygon(Limestone * 0.8f, Pointed(width + 0.08f, height + 0.06f)).At(0, -0.03f, -0.01f)
            .Polygon(Dark, Pointed(width, height)).At(0, 0, -0.015f);
        var (columns, rows) = (2, (int)((height - width * 0.8f - 0.04f) / 0.1f));
        var pane = (width - 0.05f) / columns;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                window.Plate(pane - 0.018f, 0.082f, Paint.Lit(scatter.Pick<int>(Panes)) * scatter.Range(0.5f, 0.72f))
                    .At(-width / 2 + 0.025f + (column + 0.5f) * pane, 0.06f + row * 0.1f, -0.02f);
            }
        }

        return window
            .Disc(width * 0.22f, Paint.Lit(0xF0D8A0), 8, Paint.Lit(scatter.Pick<int>(Panes)))
            .At(0, height - width * 0.42f, -0.02f)
            .Plate(0.016f, height - width * 0.4f, Lead).On(0, 0, -0.024f)
            .Box(width + 0.14f, 0.04f, 0.07f, Limestone).Under(0, 0, -0.035f);
    }

    /// <summary>
    /// The great rose window of the west front, lit from within: rings of petals in coloured glass round a golden eye,
    /// in tracery of stone; its centre at the origin.
    /// </summary>
    public static Shape RoseWindow(float radius)
    {
        var rose = new Shape()
            .Disc(radius + 0.07f, Limestone * 0.9f, 20).At(0, 0, -0.005f)
            .Disc(radius, Dark, 20).At(0, 0, -0.01f);
        const int Petals = 12;
        for (var i = 0; i < Petals; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Petals);
            rose.Disc(radius * 0.2f, Paint.Lit(Panes[i % 4]) * 0.7f, 8).Scale(1, 1.4f, 1).Roll(i * 360f / Petals - 90)
                .At(cos * radius * 0.7f, sin * radius * 0.7f, -0.015f)
                .Disc(radius * 0.1f, Paint.Lit(Panes[(i + 2) % 5]) * 0.7f, 6)
                .At(cos * radius * 0.36f, sin * radius * 0.36f, -0.015f)
                .Plate(0.018f, radius * 0.95f, Limestone * 0.85f).On(0, 0, -0.02f).Roll(i * 360f / Petals + 15);
        }

        return rose.Disc(radius * 0.2f, Paint.Lit(0xF4D070), 10, Paint.Lit(0xC87A30)).At(0, 0, -0.022f)
            .Disc(radius * 0.06f, Limestone, 8).At(0, 0, -0.025f);
    }

    /// <summary>A pew of dark oak, its back to the wall, with scrolled ends and a hymn book left on it.</summary>
    public static Shape Pew(float width) => new Shape()
        .Box(width, 0.04f, 0.16f, Oak).On(0, 0.22f, -0.14f)
        .Box(width, 0.28f, 0.03f, Oak * 0.85f).Shade(0.8f, 1.05f).On(0, 0.2f, -0.05f)
        .Box(width, 0.03f, 0.05f, Oak * 1.15f).On(0, 0.48f, -0.05f)
        .Box(0.04f, 0.5f, 0.2f, Oak * 0.8f).On(width / 2, 0, -0.12f).MirrorX()
        .Disc(0.05f, Oak * 0.9f, 6).At(width / 2 + 0.021f, 0.47f, -0.14f).MirrorX()
        .Box(width - 0.08f, 0.1f, 0.02f, Oak * 0.6f).On(0, 0.02f, -0.2f)
        .Box(0.1f, 0.025f, 0.07f, Crimson).On(width * 0.2f, 0.26f, -0.15f);

    /// <summary>
    /// A chest tomb with a knight laid on its lid, his hands joined and a hound at his feet, and shields on its side.
    /// </summary>
    public static Shape EffigyTomb(int seed)
    {
        var stone = Limestone * (0.85f + seed % 3 * 0.05f);
        return new Shape()
            .Box(1.1f, 0.36f, 0.32f, stone).Shade(0.65f, 0.95f).On(0, 0, -0.18f)
            .Box(1.16f, 0.05f, 0.36f, stone * 1.1f, bevel: 0.01f).On(0, 0.36f, -0.18f)
            .Add(Masonry.Opening(0.16f, 0.22f, stone * 0.7f)).At(-0.36f, 0.06f, -0.342f).Repeat(4, 0.24f)
            .Disc(0.045f, Crimson * 1.2f, 5).At(-0.36f, 0.17f, -0.345f).Repeat(4, 0.24f)
            .Box(0.7f, 0.1f, 0.14f, stone * 1.15f, bevel: 0.03f).On(0.02f, 0.41f, -0.18f)
            .Sphere(0.07f, stone * 1.2f, 7).Scale(1, 0.85f, 1).At(-0.4f, 0.5f, -0.18f)
            .Box(0.1f, 0.06f, 0.1f, stone * 1.05f).On(-0.48f, 0.41f, -0.18f)
            .Cone(0.03f, 0.1f, stone * 1.25f, 4).On(0, 0.5f, -0.2f)
            .Sphere(0.06f, stone, 6).Scale(1.3f, 0.8f, 1).At(0.45f, 0.47f, -0.18f);
    }

    /// <summary>A wrought-iron stand of votive candles, about 0.95 high, most of them still burning.</summary>
    public static Shape CandleStand(int seed)
    {
        var (stand, scatter) = (new Shape(), new Scatter(seed));
        stand.Cone(0.14f, 0.06f, Iron, 6).On(0, 0, -0.18f)
            .Cylinder(0.014f, 0.8f, Iron * 1.2f, 5).On(0, 0.05f, -0.18f)
            .Box(0.5f, 0.03f, 0.12f, Iron * 1.3f).On(0, 0.56f, -0.18f)
            .Box(0.36f, 0.03f, 0.12f, Iron * 1.3f).On(0, 0.74f, -0.18f)
            .Cylinder(0.04f, 0.03f, Iron * 1.3f, 6).On(0, 0.85f, -0.18f);
        foreach (var (width, y) in new[] { (0.5f, 0.59f), (0.36f, 0.77f) })
        {
            for (var x = -width / 2 + 0.04f; x < width / 2 - 0.02f; x += 0.07f)
            {
                var height = scatter.Range(0.03f, 0.09f);
                stand.Cylinder(0.011f, height, Wax, 4).On(x, y, -0.2f);
                if (scatter.Chance(0.8f))
                {
                    stand.Polygon(Flame, (0, 0), (-0.01f, 0.014f), (0, 0.042f), (0.01f, 0.014f))
                        .At(x, y + height, -0.24f);
                }
            }
        }

        return stand.Cylinder(0.02f, 0.12f, Wax, 5).On(0, 0.88f, -0.18f)
            .Polygon(Flame, (0, 0), (-0.016f, 0.02f), (0, 0.06f), (0.016f, 0.02f)).At(0, 1.0f, -0.22f);
    }

    /// <summary>
    /// The organ's case: three towers of gilt pipes, the tallest in the middle, over a carved oak case, 1.3 wide and
    /// about 1.1 high.
    /// </summary>
    public static Shape OrganPipes()
    {
        var organ = new Shape()
            .Box(1.3f, 0.42f, 0.2f, Oak * 0.85f).Shade(0.7f, 1).On(0, 0, -0.1f)
            .Box(1.36f, 0.04f, 0.24f, Oak * 1.1f).On(0, 0.42f, -0.12f)
            .Box(0.5f, 0.12f, 0.03f, Oak * 0.6f).On(0, 0.2f, -0.22f)
            .Box(0.46f, 0.02f, 0.05f, Wax).On(0, 0.24f, -0.24f);
        foreach (var (x, count, tallest) in new[] { (-0.45f, 5, 0.48f), (0f, 7, 0.66f), (0.45f, 5, 0.48f) })
        {
            for (var i = 0; i < count; i++)
            {
                var side = MathF.Abs(i - (count - 1) / 2f);
                var length = tallest - side * 0.05f;
                var at = x + (i - (count - 1) / 2f) * 0.052f;
                organ.Cylinder(0.024f, length, Gilt * (1 - side * 0.05f), 6).On(at, 0.46f, -0.08f)
                    .Plate(0.022f, 0.02f, Dark).At(at, 0.52f, -0.105f);
            }

            organ.Box(count * 0.052f + 0.04f, 0.05f, 0.12f, Oak * 1.05f).On(x, 0.46f + tallest, -0.08f)
                .Cone(0.03f, 0.08f, Gilt, 4).On(x, 0.51f + tallest, -0.08f);
        }

        return organ;
    }

    /// <summary>
    /// A bay of the restorers' tube scaffolding against the wall, 1 wide and 1.5 high, with boards, braces and a sheet
    /// of tarpaulin: grey and blue, so that nothing of it reads as a ladder.
    /// </summary>
    public static Shape Scaffold(int seed) => new Shape()
        .Cylinder(0.018f, 1.5f, Tube, 5).On(-0.48f, 0, -0.06f).MirrorX()
        .Cylinder(0.018f, 1.5f, Tube * 0.9f, 5).On(-0.48f, 0, -0.3f).MirrorX()
        .Rod(0.014f, Tube, 4, (-0.5f, 0.72f, -0.06f), (0.5f, 0.72f, -0.06f))
        .Rod(0.014f, Tube, 4, (-0.5f, 1.44f, -0.06f), (0.5f, 1.44f, -0.06f))
        .Rod(0.012f, Tube * 0.85f, 4, (-0.48f, 0.05f, -0.3f), (0.48f, 0.72f, -0.3f))
        .Box(1, 0.03f, 0.26f, Timber * 0.9f).On(0, 0.72f, -0.18f)
        .Box(1, 0.03f, 0.26f, Timber * 0.85f).On(0, 1.44f, -0.18f)
        .Polygon(Tarp, (-0.46f, 0.75f), (0.2f + seed % 3 * 0.08f, 0.75f), (0.05f, 1.42f), (-0.46f, 1.42f))
        .Shade(0.7f).At(0, 0, -0.02f)
        .Box(0.3f, 0.1f, 0.16f, Limestone * 0.9f).On(0.2f, 0.75f, -0.16f)
        .Box(0.2f, 0.06f, 0.1f, Limestone * 0.8f).On(0.24f, 0.85f, -0.16f);

    /// <summary>The timber frame that the great bell hangs in, on the ground of the close, 1.6 wide.</summary>
    public static Shape BellFrame()
    {
        const float Top = BellPivot + 0.08f;
        var frame = new Shape()
            .Box(1.7f, 0.14f, 0.6f, Limestone * 0.8f).Shade(0.7f).On(0, 0, BellDepth)
            .Rod(0.05f, Oak, 4, (-0.78f, 0.14f, BellDepth - 0.32f), (-0.62f, Top, BellDepth - 0.2f))
            .Rod(0.05f, Oak, 4, (-0.78f, 0.14f, BellDepth + 0.22f), (-0.62f, Top, BellDepth + 0.1f))
            .Rod(0.04f, Oak * 0.85f, 4, (-0.74f, 0.5f, BellDepth - 0.29f), (-0.64f, 1.1f, BellDepth + 0.12f))
            .Whole().MirrorX()
            .Box(1.44f, 0.1f, 0.46f, Oak * 1.1f).On(0, Top, BellDepth - 0.05f)
            .Polygon(Lead, (-0.86f, Top + 0.1f), (0, Top + 0.5f), (0.86f, Top + 0.1f)).At(0, 0, BellDepth - 0.32f)
            .Box(1.76f, 0.03f, 0.66f, Lead * 0.8f).On(0, Top + 0.1f, BellDepth - 0.05f);

        // The lantern that the ringers left on the frame's post.
        return frame.Box(0.07f, 0.1f, 0.07f, Iron).On(-0.6f, 0.95f, BellDepth - 0.34f)
            .Sphere(0.03f, Flame, 6).At(-0.6f, 1.0f, BellDepth - 0.38f);
    }

    /// <summary>The great bell with its headstock and wheel, hanging from the pivot at the origin.</summary>
    public static Shape GreatBell() => new Shape()
        .Lathe(Bronze, 14, (0.36f, -0.86f), (0.34f, -0.8f), (0.27f, -0.66f), (0.22f, -0.42f), (0.2f, -0.28f),
            (0.16f, -0.2f), (0.02f, -0.18f))
        .Shade(0.6f, 1.15f)
        .Cylinder(0.37f, 0.03f, Bronze * 1.2f, 14).On(0, -0.86f)
        .Cylinder(0.205f, 0.02f, Bronze * 1.3f, 14).On(0, -0.42f)
        .Sphere(0.06f, Iron, 6).At(0, -0.8f, -0.05f)
        .Rod(0.014f, Iron, 4, (0, -0.2f, -0.05f), (0, -0.78f, -0.05f))
        .Box(0.7f, 0.12f, 0.14f, Oak).On(0, -0.2f)
        .Rod(0.02f, Oak * 1.2f, 6, (-0.34f, -0.6f, 0.12f), (-0.58f, -0.14f, 0.12f), (-0.34f, 0.32f, 0.12f),
            (0.14f, 0.22f, 0.12f), (0.34f, -0.1f, 0.12f))
        .Rod(0.006f, 0xA08C60, 3, (-0.36f, -0.6f, 0.12f), (-0.4f, -1.3f, 0.08f));

    /// <summary>
    /// The mouth of a burial vault under the crypt's back wall: a pointed doorway onto steps that go down into the
    /// dark, its iron grille thrown back and candles left on the sill either side, 1.2 wide.
    /// </summary>
    public static Shape VaultMouth()
    {
        const float Depth = 0.5f, Width = 0.72f, Height = 1.15f;
        var mouth = new Shape()
            .Polygon(Limestone * 0.75f, Pointed(Width + 0.16f, Height + 0.1f)).At(0, 0, Depth - 0.01f)
            .Polygon(Dark, Pointed(Width, Height)).At(0, 0, Depth - 0.02f)
            .Box(Width + 0.3f, 0.08f, 0.22f, Limestone * 0.9f).Shade(0.7f).On(0, 0, Depth - 0.12f);
        for (var step = 0; step < 3; step++)
        {
            mouth.Box(Width - 0.04f, 0.02f, 0.08f, Limestone * (0.55f - step * 0.14f))
                .On(0, 0.06f + step * 0.22f, Depth - 0.06f);
        }

        // The grille, swung open against the wall on the left.
        for (var bar = 0; bar < 5; bar++)
            mouth.Rod(0.012f, Iron * 1.2f, 4, (-0.42f - bar * 0.05f, 0.08f, Depth - 0.1f - bar * 0.06f),
                (-0.42f - bar * 0.05f, 0.95f, Depth - 0.1f - bar * 0.06f));
        return mouth
            .Rod(0.014f, Iron * 1.3f, 4, (-0.42f, 0.5f, Depth - 0.1f), (-0.62f, 0.5f, Depth - 0.34f))
            .Rod(0.014f, Iron * 1.3f, 4, (-0.42f, 0.9f, Depth - 0.1f), (-0.62f, 0.9f, Depth - 0.34f))
            .Add(GraveProps.Candles(3, 1)).At(-0.5f, 0.08f, Depth - 0.2f)
            .Add(GraveProps.Candles(3, 2)).At(0.5f, 0.08f, Depth - 0.2f);
    }

    /// <summary>
    /// A saint on a plinth in a niche of the close's wall, headless since the ash, with a candle left at his feet.
    /// </summary>
    public static Shape Saint(int seed) => new Shape()
        .Polygon(Limestone * 0.55f, Pointed(0.42f, 1.2f)).At(0, 0.1f, -0.005f)
        .Box(0.34f, 0.3f, 0.2f, Limestone).Shade(0.7f).On(0, 0, -0.12f)
        .Lathe(Limestone * 1.1f, 7, (0.1f, 0.3f), (0.12f, 0.5f), (0.09f, 0.8f), (0.07f, 0.9f), (0.03f, 0.94f))
        .Scale(1, 1, 0.7f).At(0, 0, -0.12f)
        .Sphere(0.05f, Limestone * 1.1f, 6).At(0, seed % 2 == 0 ? 0.98f : 0.33f, -0.14f)
        .Add(GraveProps.Candles(2, seed)).At(0.1f, 0.3f, -0.2f);

    /// <summary>Blocks of new stone on a pallet, ready to be set in the restoration, with a mason's mallet.</summary>
    public static Shape StoneStack(int seed) => new Shape()
        .Box(0.7f, 0.06f, 0.3f, Timber * 0.7f).On(0, 0, -0.17f)
        .Box(0.32f, 0.2f, 0.26f, Limestone * 1.2f).On(-0.17f, 0.06f, -0.17f)
        .Box(0.32f, 0.2f, 0.26f, Limestone * 1.12f).On(0.17f, 0.06f, -0.17f)
        .Box(0.36f, 0.18f, 0.24f, Limestone * 1.18f).Turn(0, seed % 3 * 8, 0).On(0.02f, 0.26f, -0.17f)
        .Box(0.05f, 0.07f, 0.1f, Oak).On(0.1f, 0.44f, -0.17f)
        .Rod(0.01f, Oak * 1.2f, 3, (0.1f, 0.47f, -0.17f), (0.3f, 0.5f, -0.22f));

    /// <summary>A pinnacle fallen from the roof in the ash, lying broken among its crockets.</summary>
    public static Shape FallenPinnacle(int seed) => new Shape()
        .Box(0.16f, 0.7f, 0.16f, Limestone).Taper(0.2f).Turn(0, 0, 78 + seed % 3 * 4).On(0.05f, 0.02f, -0.2f)
        .Box(0.22f, 0.22f, 0.22f, Limestone * 0.9f).Turn(0, 12, 8).On(-0.34f, 0, -0.18f)
        .Add(Masonry.Heap(0.36f, Limestone * 0.7f, seed)).At(0.3f, 0, -0.16f);

    /// <summary>A gargoyle crouched on the parapet, looking down into the close.</summary>
    public static Shape Gargoyle() => new Shape()
        .Box(0.2f, 0.14f, 0.14f, Limestone * 0.9f).On(0, 0, -0.07f)
        .Box(0.16f, 0.12f, 0.2f, Limestone * 0.8f).Lean(0.04f).On(0.02f, 0.12f, -0.14f)
        .Sphere(0.07f, Limestone * 0.85f, 6).Scale(1.2f, 1, 1).At(0.04f, 0.28f, -0.24f)
        .Cone(0.02f, 0.07f, Limestone * 0.75f, 3).On(-0.02f, 0.32f, -0.22f).MirrorX()
        .Polygon(Limestone * 0.7f, (0, 0.16f), (0.18f, 0.38f), (0.08f, 0.14f)).At(-0.12f, 0, -0.1f).MirrorX();

    /// <summary>A pinnacle with its crockets, about 0.9 high, standing on a parapet.</summary>
    public static Shape Pinnacle() => new Shape()
        .Box(0.16f, 0.3f, 0.16f, Limestone * 0.95f).On(0, 0, -0.08f)
        .Cone(0.11f, 0.6f, Limestone, 4).On(0, 0.3f, -0.08f)
        .Cone(0.03f, 0.06f, Limestone * 1.2f, 4).On(0.06f, 0.42f, -0.1f).Repeat(3, -0.02f, 0.14f)
        .Cone(0.03f, 0.06f, Limestone * 1.2f, 4).On(-0.06f, 0.42f, -0.1f).Repeat(3, 0.02f, 0.14f);

    /// <summary>
    /// The cathedral's flank over the close: buttresses and their flying arches between lit lancets, with the great
    /// rose window at every fourth bay, from x = 0 over a width.
    /// </summary>
    public static Shape Flank(float width, int seed)
    {
        const float Bay = 1.6f, Height = 2.6f;
        var flank = new Shape().Patch(0, 0, width, Height, Limestone * 0.62f).At(0, 0, 0.3f)
            .Polygon(Lead * 0.9f, (0, Height), (width, Height), (width, Height + 0.5f), (0, Height + 0.5f))
            .At(0, 0, 0.5f);
        var bays = Math.Max(1, (int)(width / Bay));
        for (var i = 0; i < bays; i++)
        {
            var x = (i + 0.5f) * width / bays;
            if ((i + seed) % 4 == 2)
                flank.Add(RoseWindow(0.5f)).At(x, 1.6f, 0.28f);
            else
                flank.Add(Lancet(0.34f, 1.1f, seed + i)).At(x, 0.9f, 0.28f);
            var pier = i * width / bays;
            flank.Box(0.16f, 2.2f, 0.3f, Limestone * 0.8f).Shade(0.6f, 1).Taper(0.6f, 0.5f).On(pier, 0, 0.1f)
                .Cone(0.09f, 0.4f, Limestone * 0.85f, 4).On(pier, 2.2f, 0.1f)
                .Rod(0.05f, Limestone * 0.7f, 4, (pier, 1.9f, 0.12f), (x - 0.3f, Height - 0.1f, 0.32f));
        }

        return flank;
    }

    // The skyline: the cathedral's west towers and its spire over the canons' roofs.

    /// <summary>The cathedral far off: two west towers, the long roof of the nave and the crossing's spire.</summary>
    public static Shape FarCathedral(Paint paint, Scatter scatter)
    {
        var lit = Paint.Lit(0xE0A860).Toward(paint, 0.35f);
        return new Shape()
            .Polygon(paint, (-1.1f, 0), (-1.1f, 1.2f), (-1.05f, 1.35f), (-0.95f, 1.2f), (-0.85f, 1.35f), (-0.75f, 1.2f),
                (-0.75f, 0.7f), (0.9f, 0.7f), (0.9f, 0))
            .Polygon(paint, (-0.75f, 0.7f), (-0.75f, 0.95f), (0.9f, 0.95f), (0.9f, 0.7f))
            .Polygon(paint, (-0.7f, 0.7f), (-0.7f, 1.2f), (-0.65f, 1.35f), (-0.55f, 1.2f), (-0.45f, 1.35f),
                (-0.4f, 1.2f), (-0.4f, 0.7f))
            .Polygon(paint, (0.2f, 0.95f), (0.2f, 1.3f), (0.28f, 2.3f), (0.36f, 1.3f), (0.36f, 0.95f))
            .Disc(0.1f, lit, 10).At(-0.9f, 0.85f, 2 * Coat)
            .Add(new Shape().Polygon(lit * 0.8f, Pointed(0.05f, 0.16f))).At(-0.3f, 0.42f, 2 * Coat)
            .Repeat(6, 0.2f)
            .Whole().Scale(scatter.Range(0.9f, 1));
    }

    /// <summary>The canons' houses: steep gables and tall chimneys, a window or two still lit.</summary>
    public static Shape FarGables(Paint paint, Scatter scatter)
    {
        var (eaves, lit) = (scatter.Range(0.3f, 0.5f), Paint.Lit(0xE8B070).Toward(paint, 0.45f));
        return new Shape()
            .Polygon(paint, (-0.3f, 0), (-0.3f, eaves), (0, eaves + 0.45f), (0.3f, eaves), (0.3f, 0))
            .Patch(0.12f, eaves + 0.1f, 0.2f, eaves + 0.55f, paint)
            .Plate(0.06f, 0.1f, scatter.Chance(0.4f) ? lit : paint * 1.3f).At(-0.1f, eaves * 0.6f, 2 * Coat)
            .Plate(0.06f, 0.1f, scatter.Chance(0.3f) ? lit : paint * 1.3f).At(0.1f, eaves * 0.6f, 2 * Coat);
    }

    /// <summary>A lone tower of a parish church, with its pinnacles, between the roofs.</summary>
    public static Shape FarTower(Paint paint, Scatter scatter)
    {
        var height = scatter.Range(0.9f, 1.2f);
        return new Shape()
            .Polygon(paint, (-0.16f, 0), (-0.16f, height), (-0.18f, height + 0.14f), (-0.1f, height),
                (0.1f, height), (0.18f, height + 0.14f), (0.16f, height), (0.16f, 0))
            .Add(new Shape().Polygon(paint * 1.3f, Pointed(0.06f, 0.18f))).At(0, height - 0.3f, 2 * Coat);
    }
}
