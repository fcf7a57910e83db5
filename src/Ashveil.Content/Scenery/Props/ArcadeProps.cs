using static Ashveil.Content.Joinery;
using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The old town's covered arcades and its department store: shop windows and their dummies, the kiosks and clock
/// columns of the passages, the store's counters and escalators, and the great glass dome beyond. All have their backs
/// at z = 0.
/// </summary>
public static class ArcadeProps
{
    /// <summary>The ironwork of the roofs and fronts, painted a green so dark that it reads as black.</summary>
    public static readonly Paint Ironwork = 0x24343A;

    public static readonly Paint Stucco = 0x6C6258, Gilt = 0x8A6C3E, Marble = 0x726C68, Ash = 0x8A8882;
    private static readonly Paint Glass = 0x2C3440, Ivory = 0x9A948A, Mahogany = 0x4A2C2A, Brass = 0x8A7444;
    private static readonly Paint Display = Paint.Lit(0x8C7450), ClockFace = Paint.Lit(0xE0D2A8);

    /// <summary>Where the clock's face is on <see cref="ClockColumn"/>, above its foot.</summary>
    public const float ClockHeight = 1.52f;

    /// <summary>
    /// A shop dummy on its stand, about 0.6 tall, in a dress or coat: an egg for a head and no face, so that it never
    /// passes for one of the dead.
    /// </summary>
    public static Shape Mannequin(Paint dress, int seed)
    {
        var tilt = seed % 3 * 4 - 4;
        return new Shape()
            .Disc(0.07f, Iron * 1.2f, 8).Lay().At(0, 0.006f, -0.1f)
            .Cylinder(0.008f, 0.16f, Brass, 4).At(0, 0, -0.1f)
            .Polygon(dress, (0, 0.16f), (0, 0.5f), (0.07f, 0.49f), (0.045f, 0.4f), (0.05f, 0.34f), (0.13f, 0.16f))
            .MirrorX().At(0, 0, -0.1f)
            .Polygon(dress * 0.8f, (0.07f, 0.49f), (0.1f, 0.46f), (0.085f, 0.3f), (0.06f, 0.3f)).MirrorX()
            .At(0, 0, -0.098f)
            .Cylinder(0.016f, 0.05f, Ivory * 0.9f, 6).At(0, 0.49f, -0.1f)
            .Sphere(0.045f, Ivory, 8).Scale(0.85f, 1.15f, 0.85f).At(0, 0.58f, -0.1f)
            .Whole().Roll(tilt);
    }

    /// <summary>
    /// A shop's bow window standing out into the passage, 1.4 wide and 1.25 high: dummies in its lit glass, its name
    /// in gilt on the fascia and ash on the sill.
    /// </summary>
    public static Shape DisplayWindow(Paint paint, int seed)
    {
        var dresses = new Paint[] { 0x5E3440, 0x34485A, 0x6E5E42, 0x44483A };
        var window = new Shape()
            .Box(1.4f, 0.2f, 0.3f, paint * 0.7f).Shade(0.6f).On(0, 0, -0.15f)
            .Box(1.44f, 0.03f, 0.34f, Ash * 0.9f).On(0, 0.2f, -0.17f)
            .Patch(-0.68f, 0.23f, 0.68f, 0.98f, Display * 0.7f, coats: 0).Fade(Display * 0.3f).At(0, 0, -0.02f)
            .Box(1.4f, 0.03f, 0.3f, Brass).On(0, 0.23f, -0.15f);
        for (var i = 0; i < 2; i++)
            window.Add(Mannequin(dresses[(seed + i) % dresses.Length], seed + i)).At(-0.32f + i * 0.6f, 0.25f, -0.05f);
        return window
            .Add(HatBoxes(seed)).At(0.02f, 0.25f, -0.06f)
            .Box(0.04f, 0.78f, 0.04f, Ironwork).On(0.7f, 0.22f, -0.3f).MirrorX()
            .Box(0.02f, 0.76f, 0.02f, Ironwork).On(0, 0.22f, -0.31f)
            .Box(1.5f, 0.22f, 0.34f, paint).Shade(0.8f, 1.1f).On(0, 0.98f, -0.17f)
            .Add(Masonry.Lettering(1.0f, 0.09f, Paint.Lit(0xB89458), seed)).At(0, 1.09f, -0.345f)
            .Box(1.56f, 0.04f, 0.36f, Stucco * 0.9f).On(0, 1.2f, -0.18f)
            .Box(1.5f, 0.015f, 0.36f, Ash).On(0, 1.24f, -0.18f);
    }

    /// <summary>A stack of round hat boxes, striped, 0.3 wide.</summary>
    public static Shape HatBoxes(int seed) => new Shape()
        .Cylinder(0.1f, 0.1f, seed % 2 == 0 ? 0x7A5460 : 0x4E6A6A, 10).At(0, 0, -0.1f)
        .Cylinder(0.08f, 0.09f, 0x8A8270, 10).At(0.02f, 0.1f, -0.1f)
        .Cylinder(0.102f, 0.015f, Gilt, 10).At(0, 0.085f, -0.1f)
        .Cylinder(0.082f, 0.014f, Mahogany, 10).At(0.02f, 0.176f, -0.1f);

    /// <summary>
    /// The passage's clock: a fluted iron column about 1.7 high with a drum on brackets and a lit face that still
    /// shows the hour the power went, at (0, <see cref="ClockHeight"/>).
    /// </summary>
    public static Shape ClockColumn() => new Shape()
        .Box(0.22f, 0.12f, 0.22f, Ironwork * 1.2f, bevel: 0.02f).On(0, 0, -0.14f)
        .Lathe(Ironwork * 1.3f, 8, (0.08f, 0.12f), (0.06f, 0.2f), (0.045f, 0.3f), (0.04f, 1.3f), (0.06f, 1.36f))
        .At(0, 0, -0.14f)
        .Rod(0.012f, Gilt, 4, (-0.04f, 1.34f, -0.14f), (-0.14f, 1.4f, -0.14f), (-0.1f, 1.46f, -0.14f)).MirrorX()
        .Cylinder(0.17f, 0.08f, Ironwork * 1.5f, 14).Lay().At(0, ClockHeight, -0.12f)
        .Disc(0.145f, ClockFace, 14).At(0, ClockHeight, -0.162f)
        .Disc(0.012f, Ironwork, 6).At(0, ClockHeight, -0.164f)
        .Rod(0.007f, Ironwork, 4, (0, ClockHeight, -0.165f), (-0.05f, ClockHeight + 0.09f, -0.165f))
        .Rod(0.006f, Ironwork, 4, (0, ClockHeight, -0.165f), (0.1f, ClockHeight - 0.03f, -0.165f))
        .Plate(0.01f, 0.025f, Ironwork).At(0, ClockHeight + 0.12f, -0.164f)
        .Cone(0.08f, 0.12f, Gilt, 8).At(0, ClockHeight + 0.17f, -0.12f)
        .Sphere(0.02f, Gilt, 6).At(0, ClockHeight + 0.3f, -0.12f);

    /// <summary>A kiosk of the passages, 0.9 wide, eight-sided under its own little dome, its hatch lit.</summary>
    public static Shape Kiosk(int seed) => new Shape()
        .Cylinder(0.4f, 0.9f, ((Paint)0x3A4C44) * (1 + seed % 2 * 0.1f), 8).Shade(0.6f, 1).Scale(1, 1, 0.4f)
        .At(0, 0, -0.16f)
        .Patch(-0.2f, 0.38f, 0.2f, 0.72f, Display, coats: 0).At(0, 0, -0.325f)
        .Add(Goods(0.36f, seed, Paper, 0x6A4A5A, 0x4A6A7A)).At(0, 0.4f, -0.328f).Repeat(2, 0, 0.15f)
        .Box(0.46f, 0.03f, 0.02f, Brass).At(0, 0.37f, -0.33f)
        .Cylinder(0.45f, 0.06f, Ironwork, 8).Scale(1, 1, 0.4f).At(0, 0.9f, -0.16f)
        .Dome(0.38f, ((Paint)0x3A5448).Toward(Ash, 0.3f), 8).Scale(1, 0.7f, 0.4f).At(0, 0.96f, -0.16f)
        .Lathe(Gilt, 6, (0.03f, 0), (0.012f, 0.14f), (0.03f, 0.18f), (0, 0.22f)).At(0, 1.2f, -0.16f)
        .Plate(0.6f, 0.1f, Ironwork * 1.4f).At(0, 0.82f, -0.334f)
        .Add(Masonry.Lettering(0.46f, 0.05f, Paint.Lit(0xB89458), seed + 3)).At(0, 0.82f, -0.336f);

    /// <summary>A cast-iron bench beside a palm in a tub, 1.3 wide; the palm has died.</summary>
    public static Shape BenchAndPalm(int seed) => new Shape()
        .Add(Bench(0.8f, Timber * 0.75f)).At(-0.2f, 0)
        .Rod(0.014f, Ironwork, 4, (-0.6f, 0, -0.2f), (-0.62f, 0.2f, -0.2f), (-0.58f, 0.36f, -0.2f)).MirrorX()
        .Lathe(0x5A4A44, 8, (0.1f, 0), (0.14f, 0.26f), (0.15f, 0.28f)).At(0.5f, 0, -0.18f)
        .Add(DeadPalm(seed)).At(0.5f, 0.28f, -0.18f);

    /// <summary>A palm's dry fronds, drooping from a short trunk.</summary>
    public static Shape DeadPalm(int seed)
    {
        var (palm, scatter) = (new Shape(), new Scatter(seed));
        palm.Cylinder(0.02f, 0.32f, 0x5A4A3A, 5).Taper(0.7f);
        for (var i = 0; i < 7; i++)
        {
            var angle = scatter.Range(-1.2f, 1.2f) + (i % 2 == 0 ? 0.2f : -0.2f);
            var reach = scatter.Range(0.22f, 0.32f);
            var (tipX, tipY) = (MathF.Sin(angle) * reach, 0.32f + MathF.Cos(angle) * reach * 0.4f - 0.08f);
            palm.Rod(0.012f, scatter.Vary(0x6A6440, 0.1f), 3, (0, 0.32f, 0), (tipX * 0.5f, 0.4f, -0.01f),
                (tipX, tipY, -0.02f));
        }

        return palm;
    }

    /// <summary>A fallen pane of the roof with its bent glazing bar, in shards among the ash, 0.9 wide.</summary>
    public static Shape FallenPanes(int seed)
    {
        var (heap, scatter) = (new Shape(), new Scatter(seed));
        heap.Blot(0.9f, 0.3f, Ash * 0.8f, scatter).Lay().At(0, 0.004f, -0.18f);
        for (var i = 0; i < 7; i++)
        {
            var (x, size) = (scatter.Range(-0.38f, 0.38f), scatter.Range(0.05f, 0.12f));
            heap.Polygon(scatter.Vary(0x6A7A86, 0.15f), (0, 0), (size, size * 0.3f), (size * 0.4f, size))
                .Turn(scatter.Range(50, 85), scatter.Range(0, 90), 0).At(x, 0.01f, scatter.Range(-0.3f, -0.08f));
        }

        return heap
            .Rod(0.012f, Ironwork * 1.4f, 4, (-0.4f, 0.02f, -0.14f), (0.05f, 0.1f, -0.16f), (0.4f, 0.03f, -0.2f))
            .Add(Masonry.Heap(0.4f, Ash * 0.7f, seed)).At(0.2f, 0, -0.1f);
    }

    /// <summary>
    /// The store's escalator, stopped: a flight of black treads between brass balustrades, 1.3 long, rising to the
    /// right past the ceiling.
    /// </summary>
    public static Shape Escalator() => new Shape()
        .Extrude(0.26f, Mahogany * 0.8f, (-0.65f, 0), (-0.5f, 0), (0.7f, 1.25f), (0.7f, 1.45f), (0.5f, 1.45f),
            (-0.65f, 0.18f)).Shade(0.6f).At(0, 0, -0.18f)
        .Box(0.1f, 0.014f, 0.2f, Rubber * 1.4f).On(-0.48f, 0.06f, -0.16f).Repeat(10, 0.11f, 0.115f)
        .Rod(0.016f, Brass, 4, (-0.68f, 0.42f, -0.33f), (-0.5f, 0.46f, -0.33f), (0.66f, 1.62f, -0.33f))
        .Rod(0.02f, Rubber, 4, (-0.66f, 0.44f, -0.32f), (0.64f, 1.64f, -0.32f))
        .Plate(0.012f, 0.42f, Brass * 0.8f).On(-0.6f, 0, -0.332f).Repeat(6, 0.24f, 0.24f)
        .Box(0.24f, 0.4f, 0.26f, Mahogany).On(-0.7f, 0, -0.18f);

    /// <summary>A perfume counter of mahogany and glass, 1.1 wide, with its bottles and its mirror.</summary>
    public static Shape PerfumeCounter(int seed)
    {
        var (counter, scatter) = (new Shape(), new Scatter(seed));
        counter.Box(1.1f, 0.42f, 0.3f, Mahogany).Shade(0.6f).On(0, 0, -0.2f)
            .Patch(-0.5f, 0.12f, 0.5f, 0.38f, Display * 0.6f, coats: 0).At(0, 0, -0.352f)
            .Box(1.14f, 0.02f, 0.32f, Glass * 1.6f).On(0, 0.42f, -0.2f)
            .Box(1.1f, 0.02f, 0.3f, Brass).On(0, 0.12f, -0.2f);
        for (var i = 0; i < 6; i++)
        {
            var (x, height) = (-0.4f + i * 0.16f, scatter.Range(0.05f, 0.1f));
            counter.Lathe(scatter.Pick<Paint>(0x7A5A6A, 0x5A7A7A, 0x8A7A4A), 6, (0.02f, 0), (0.025f, height * 0.7f),
                (0.008f, height), (0.012f, height + 0.02f)).At(x, 0.44f, -0.24f);
        }

        return counter.Add(GiltMirror()).At(0, 0.82f);
    }

    /// <summary>An oval mirror in a gilt frame, for a wall, centred on the origin.</summary>
    public static Shape GiltMirror() => new Shape()
        .Disc(0.2f, Gilt, 14).Scale(0.8f, 1.1f, 1).At(0, 0, -0.012f)
        .Disc(0.17f, Paint.Lit(0x4A5258), 14, Glass).Scale(0.8f, 1.1f, 1).At(0, 0, -0.016f)
        .Plate(0.04f, 0.18f, Paint.Lit(0x7A828A)).Roll(-25).At(-0.05f, 0.04f, -0.018f);

    /// <summary>A rail of coats nobody came back for, 0.9 wide.</summary>
    public static Shape ClothesRail(int seed)
    {
        var (rail, scatter) = (new Shape(), new Scatter(seed));
        rail.Rod(0.01f, Brass, 4, (-0.42f, 0, -0.2f), (-0.42f, 0.8f, -0.2f), (0.42f, 0.8f, -0.2f), (0.42f, 0, -0.2f));
        for (var x = -0.34f; x < 0.36f; x += 0.1f)
        {
            var coat = scatter.Vary(scatter.Pick<Paint>(0x4A3A4A, 0x3A4A5A, 0x5A4A3A, 0x4A4A44), 0.1f);
            rail.Extrude(0.06f, coat, (-0.05f, 0.78f), (0.05f, 0.78f), (0.06f, 0.36f), (-0.06f, 0.36f))
                .Shade(0.7f).At(x, 0, -0.2f + scatter.Range(-0.02f, 0.02f));
        }

        return rail;
    }

    /// <summary>A tea room's round table with two bentwood chairs and its cake stand, 1.2 wide.</summary>
    public static Shape TeaTable(int seed) => new Shape()
        .Lathe(Iron * 1.3f, 8, (0.12f, 0), (0.02f, 0.03f), (0.015f, 0.4f), (0.26f, 0.4f), (0.26f, 0.43f))
        .At(0, 0, -0.2f)
        .Lathe(Paper * 0.9f, 8, (0.08f, 0), (0.08f, 0.01f), (0.01f, 0.02f), (0.01f, 0.16f), (0.06f, 0.16f),
            (0.06f, 0.17f)).At(0.08f, 0.43f, -0.22f)
        .Add(Bentwood(Mahogany * 1.2f)).At(-0.42f, 0, -0.18f)
        .Add(Bentwood(Mahogany * 1.1f)).Scale(-1, 1, 1).At(0.44f, 0, -0.18f)
        .Cylinder(0.03f, 0.03f, 0x6A5A6A, 6).At(-0.1f, 0.43f, -0.25f);

    /// <summary>A bentwood chair facing right, its back a loop.</summary>
    public static Shape Bentwood(Paint wood) => new Shape()
        .Rod(0.012f, wood, 4, (-0.1f, 0, 0), (-0.11f, 0.26f, 0), (-0.12f, 0.5f, 0), (-0.05f, 0.56f, 0),
            (-0.02f, 0.3f, 0))
        .Rod(0.012f, wood, 4, (0.1f, 0, 0), (0.09f, 0.26f, 0))
        .Cylinder(0.12f, 0.025f, wood * 1.1f, 10).At(0, 0.26f);

    /// <summary>The glazed ridge of an arcade's roof: ribs under a pitch of dusty panes, 1.4 wide.</summary>
    public static Shape GlassRidge(int seed)
    {
        var ridge = new Shape()
            .Box(1.4f, 0.12f, 0.3f, Stucco * 0.8f).On(0, 0, -0.16f)
            .Extrude(0.3f, 0x56626A, (-0.7f, 0.12f), (0, 0.5f), (0.7f, 0.12f)).Shade(0.8f, 1.1f).At(0, 0, -0.16f)
            .Repaint((own, at) => own.Toward(Ash, 0.2f + (seed % 3) * 0.1f));
        for (var x = -0.56f; x < 0.6f; x += 0.28f)
        {
            var top = 0.12f + 0.38f * (1 - MathF.Abs(x) / 0.7f);
            ridge.Rod(0.01f, Ironwork, 3, (x, 0.12f, -0.315f), (x * 0.3f, top, -0.315f));
        }

        return ridge.Rod(0.014f, Ironwork, 4, (-0.7f, 0.12f, -0.316f), (0, 0.5f, -0.316f), (0.7f, 0.12f, -0.316f));
    }

    /// <summary>
    /// The arcade's inner front, <paramref name="width"/> long from x = 0: shop fronts between stucco pilasters, their
    /// fascias gilt and their glass dark, and over the cornice the iron ribs of the glass roof, the sky between them.
    /// </summary>
    public static Shape Frontage(float width, int seed)
    {
        const float Bay = 1.3f, Cornice = 1.25f, Purlin = 2.3f;
        var (front, scatter) = (new Shape(), new Scatter(seed));
        for (var x = 0f; x < width - 0.05f; x += Bay)
        {
            var right = MathF.Min(width, x + Bay);
            var shut = scatter.Chance(0.35f);
            front.Patch(x, 0, right, Cornice, Stucco * 0.7f, coats: -1)
                .Patch(x + 0.12f, 0.12f, right - 0.12f, 0.88f, shut ? Iron * 1.2f : Glass, coats: 0)
                .Patch(x + 0.14f, 0.88f, right - 0.14f, 1.06f, scatter.Pick<Paint>(0x2A3A34, 0x3A2A30, 0x2A2E3E))
                .Add(Masonry.Lettering(MathF.Min(0.8f, right - x - 0.4f), 0.07f, Gilt * 1.2f, seed + (int)x))
                .At((x + right) / 2, 0.97f, 2 * Coat);
            if (shut)
                front.Add(TownProps.Shutter(right - x - 0.26f, 0.74f, Iron * 1.4f)).At((x + right) / 2, 0.12f);
            else
                front.Patch(x + 0.14f, 0.14f, right - 0.14f, 0.7f, Display * 0.35f, coats: 1).Fade(Glass);
            front.Box(0.12f, Cornice, 0.06f, Stucco).Shade(0.75f, 1).On(x, 0, -0.03f)
                .Rod(0.012f, Ironwork, 4, (x, Cornice, -0.02f), (x + Bay * 0.15f, Cornice + 0.42f, -0.02f),
                    (x + Bay / 2, Cornice + 0.55f, -0.02f), (x + Bay * 0.85f, Cornice + 0.42f, -0.02f),
                    (x + Bay, Cornice, -0.02f))
                .Rod(0.016f, Ironwork * 1.2f, 4, (x, Cornice, -0.025f), (x, Purlin + 0.4f, -0.025f));
            for (var bar = x + Bay / 4; bar < right - 0.1f; bar += Bay / 4)
                front.Rod(0.006f, Ironwork, 3, (bar, Cornice + 0.1f, -0.01f), (bar, Purlin + 0.4f, -0.01f));
        }

        return front
            .Box(width, 0.1f, 0.12f, Stucco * 1.05f).On(width / 2, Cornice, -0.06f)
            .Box(width, 0.02f, 0.1f, Ash).On(width / 2, Cornice + 0.1f, -0.05f)
            .Box(width, 0.03f, 0.04f, Ironwork).At(width / 2, Purlin, -0.02f)
            .Box(width, 0.05f, 0.08f, Stucco * 0.55f).On(width / 2, 0, -0.04f);
    }

    /// <summary>
    /// The place's own, far off: the great glass dome over the store's crossing, on its drum of arched windows, with
    /// the clock in its lantern still lit.
    /// </summary>
    public static Shape FarDome(Paint paint, Scatter scatter)
    {
        var (drum, radius) = (scatter.Range(0.55f, 0.7f), 0.7f);
        var dome = new Shape().Plate(1.6f, drum, paint).At(0, drum / 2);
        var rings = new List<(float X, float Y)>();
        for (var i = 0; i <= 12; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / 12);
            rings.Add((cos * radius, drum + sin * radius * 0.9f));
        }

        dome.Polygon(paint, [.. rings]);
        var ribs = paint.Toward(Paint.Lit(0xD8B070), 0.16f);
        for (var i = 1; i < 6; i++)
        {
            var x = (i - 3) * 0.2f;
            dome.Plate(0.014f, 0.5f, ribs).Roll(-x * 60).At(x * 0.9f, drum + 0.28f, Coat);
        }

        return dome
            .Plate(0.16f, 0.18f, paint).At(0, drum + radius * 0.9f + 0.08f)
            .Disc(0.07f, paint.Toward(Paint.Lit(0xF0D8A0), 0.7f), 12).At(0, drum + radius * 0.9f + 0.08f, Coat)
            .Polygon(paint, (-0.09f, drum + radius * 0.9f + 0.17f), (0.09f, drum + radius * 0.9f + 0.17f),
                (0, drum + radius * 0.9f + 0.34f))
            .Plate(0.01f, 0.2f, paint).At(0, drum + radius * 0.9f + 0.42f);
    }

    /// <summary>Far arcades: long barrel roofs of glass on their ribs over the old town's streets.</summary>
    public static Shape FarArcade(Paint paint, Scatter scatter)
    {
        var (height, length) = (scatter.Range(0.3f, 0.45f), scatter.Range(1.1f, 1.5f));
        var arcade = new Shape().Plate(length, height, paint).At(0, height / 2)
            .Polygon(paint, (-length / 2, height), (-length / 2 + 0.1f, height + 0.16f),
                (length / 2 - 0.1f, height + 0.16f), (length / 2, height));
        var ribs = paint.Toward(Paint.Lit(0xC8A070), 0.1f);
        for (var x = -length / 2 + 0.12f; x < length / 2 - 0.1f; x += 0.12f)
            arcade.Plate(0.008f, 0.14f, ribs).At(x, height + 0.08f, Coat);
        return arcade;
    }

    /// <summary>The old town's tall houses far off: mansard roofs with their dormers and chimneys.</summary>
    public static Shape FarMansard(Paint paint, Scatter scatter)
    {
        var (height, width) = (scatter.Range(0.6f, 0.9f), scatter.Range(0.6f, 0.9f));
        var lit = paint.Toward(Paint.Lit(0xD0A060), 0.35f);
        return new Shape().Plate(width, height, paint).At(0, height / 2)
            .Polygon(paint, (-width / 2, height), (-width / 2 + 0.06f, height + 0.22f),
                (width / 2 - 0.06f, height + 0.22f), (width / 2, height))
            .Plate(0.06f, 0.08f, lit).At(-width / 4, height * 0.6f, Coat)
            .Plate(0.07f, 0.14f, paint).At(width / 3, height + 0.28f);
    }

    /// <summary>How high over its foot the great clock's dial has its centre, and its radius.</summary>
    public const float DialHeight = 3.4f, DialRadius = 0.8f;

    private static readonly Paint DomeGlass = 0x2E2A34, Dark = 0x48443E;

    /// <summary>
    /// The great dome over the store's crossing, seen from inside, about 15 wide: its drum of tall arched windows on
    /// pilasters, rising from above the passages' fronts, the great clock's dial in the middle of them, and above the
    /// cornice the glass on its iron ribs, broken where the dead have come through. Its back is at z = 0; the dial's
    /// face is <see cref="DialFace"/>.
    /// </summary>
    public static Shape Dome()
    {
        const float Width = 15, Foot = 2.2f, Cornice = 4.6f, Rise = 2.8f;
        var dome = new Shape().Patch(-Width / 2, Foot, Width / 2, Cornice, Stucco * 0.62f);
        for (var i = -3; i <= 3; i++)
        {
            var x = i * 2.05f;
            dome.Box(0.2f, Cornice - Foot, 0.08f, Stucco * 0.8f).Shade(0.7f, 1.05f).On(x - 1.025f, Foot, -0.04f);
            if (i == 0)
                continue;
            dome.Polygon(Ironwork * 1.2f, ArchWindow(0.66f, 2.0f)).At(x, Foot + 0.3f, 2 * Coat)
                .Polygon(DomeGlass.Toward(Paint.Lit(0x8E6E4A), 0.22f), ArchWindow(0.6f, 1.94f))
                .Fade(DomeGlass.Toward(Paint.Lit(0xB08A58), 0.34f)).At(x, Foot + 0.33f, 3 * Coat)
                .Plate(0.025f, 1.9f, Ironwork).At(x, Foot + 1.28f, 4 * Coat)
                .Plate(0.6f, 0.025f, Ironwork).At(x, Foot + 1.25f, 4 * Coat);
        }

        dome.Box(0.2f, Cornice - Foot, 0.08f, Stucco * 0.8f).Shade(0.7f, 1.05f).On(Width / 2 - 0.1f, Foot, -0.04f)
            .Box(Width + 0.2f, 0.16f, 0.14f, Stucco * 1.05f).On(0, Cornice, -0.07f)
            .Box(Width + 0.2f, 0.05f, 0.16f, Gilt * 0.8f).On(0, Cornice + 0.16f, -0.08f)
            .Box(Width, 0.12f, 0.1f, Stucco * 0.9f).On(0, Foot - 0.12f, -0.05f);

        // The glass: a low curve of panes from cornice to lantern, on ribs that meet under the lantern's ring.
        var curve = new List<(float X, float Y)>();
        for (var i = 0; i <= 16; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / 16);
            curve.Add((cos * Width / 2, Cornice + 0.2f + sin * Rise));
        }

        dome.Polygon(DomeGlass.Toward(Paint.Lit(0x8E6E4A), 0.3f), [.. curve]).Fade(DomeGlass * 0.8f).At(0, 0, 0.02f);
        var top = Cornice + 0.2f + Rise;
        for (var i = 1; i < 12; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / 12);
            var foot = (cos * Width / 2, Cornice + 0.2f + sin * Rise * 0.1f);
            dome.Rod(0.035f, Ironwork, 4, (foot.Item1, foot.Item2, Coat), (cos * 0.6f, top - 0.3f, Coat));
        }

        for (var ring = 1; ring <= 2; ring++)
            dome.Rod(0.025f, Ironwork, 4, [.. curve.Select(point => (point.X * (1 - ring * 0.3f),
                Cornice + 0.2f + (point.Y - Cornice - 0.2f) * (1 - ring * 0.22f) + ring * 0.5f, 2 * Coat))]);

        // Where the dead broke through, the night shows.
        foreach (var (x, y, size) in new[] { (-3.8f, 6, 0.5f), (2.6f, 6.6f, 0.4f), (5.2f, 5.5f, 0.45f) })
            dome.Polygon(Paint.Lit(0x1E141A), (x - size, y), (x - size * 0.3f, y + size * 0.8f), (x + size, y + size * 0.4f),
                (x + size * 0.6f, y - size * 0.6f), (x - size * 0.2f, y - size * 0.3f)).At(0, 0, 3 * Coat);

        return dome.Add(DialCase()).At(0, DialHeight, -0.05f);
    }

    /// <summary>
    /// The clock's dial in its gilt case, centred on the origin, unlit: the ring, the hours and the hub. Its hands are
    /// <see cref="ClockHand"/>s; the face that lights up behind them is <see cref="DialFace"/>.
    /// </summary>
    public static Shape DialCase()
    {
        var dial = new Shape()
            .Disc(DialRadius + 0.16f, Stucco * 0.9f, 24).At(0, 0, 0.01f)
            .Disc(DialRadius + 0.08f, Gilt, 24)
            .Disc(DialRadius, Dark, 24, Dark * 0.7f).At(0, 0, Coat);
        for (var hour = 0; hour < 12; hour++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * hour / 6);
            var long_ = hour % 3 == 0 ? 0.2f : 0.12f;
            dial.Plate(0.05f, long_, Ironwork).Roll(-hour * 30)
                .At(sin * (DialRadius - long_ / 2 - 0.04f), cos * (DialRadius - long_ / 2 - 0.04f), 6 * Coat);
        }

        return dial.Disc(0.06f, Gilt * 1.2f, 8).At(0, 0, 9 * Coat);
    }

    /// <summary>The dial's glass lit from behind, as it is while the clock goes: it lies just before the unlit one.</summary>
    public static Shape DialFace() => new Shape()
        .Disc(DialRadius - 0.01f, Paint.Lit(0xF4E6C0), 24, Paint.Lit(0xC8A468)).At(0, 0, 3 * Coat);

    /// <summary>A clock hand pointing up from the origin, of the given length.</summary>
    public static Shape ClockHand(float length, float width) => new Shape()
        .Polygon(Ironwork * 0.8f, (-width / 2, -0.1f), (-width / 2, length * 0.8f), (0, length), (width / 2, length * 0.8f),
            (width / 2, -0.1f));

    /// <summary>A tall window with a round head, standing on y = 0.</summary>
    private static (float X, float Y)[] ArchWindow(float width, float height)
    {
        var half = width / 2;
        var outline = new List<(float X, float Y)> { (-half, 0) };
        for (var i = 0; i <= 8; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * (1 - i / 8f));
            outline.Add((cos * half, height - half + sin * half));
        }

        outline.Add((half, 0));
        return [.. outline];
    }
}
