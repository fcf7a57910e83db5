using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The quarrymen's village down the valley from the slate quarry: terraced cottages of rough slate stone under slate
/// roofs, the fences of slate slabs wired edge to edge round their gardens, the chapel with its tall round-headed
/// windows, the quarry's tramway through the street; within, the cottage kitchen with its black range and dresser, the
/// chapel vestry's benches and harmonium. All have their backs at z = 0.
/// </summary>
public static class VillageProps
{
    /// <summary>The village's stone: slate rubble, blue-grey, darker where the rain has run down it.</summary>
    public static readonly Paint Rubble = 0x4A5060, Dressed = 0x626878, Roofing = 0x343A4A;

    /// <summary>A cottage window with the lamp lit behind it, and the warm light of the chapel's windows.</summary>
    public static readonly Paint Window = Paint.Lit(0xD8A860), ChapelLight = Paint.Lit(0xE8C078);

    /// <summary>The doors, each painted by its household.</summary>
    private static readonly Paint[] Doors = [0x2E4A5A, 0x5A2E34, 0x3A5A3E, 0x4A3A5A];

    private static readonly Paint Dark = Paint.Lit(0x1A2234), Blacklead = 0x22232A, Ember = Paint.Lit(0xE8642A);
    private static readonly Paint Cabbage = 0x4A6A48, Wire = 0x2A2C30, Pine = 0x6A5444;

    /// <summary>
    /// The chapel's gable end on the street: a front of dressed slate stone, two tall round-headed windows lit from
    /// within, the round-headed door between them up two steps, the date stone in the gable and the slate roof's
    /// verges; about 2.4 wide and 2.7 high. It bears a date, so it is never mirrored.
    /// </summary>
    public static Shape Chapel(int seed)
    {
        const float Half = 1.15f, Eaves = 1.85f, Ridge = 2.7f;
        var chapel = new Shape()
            .Add(Walls.Stones(2 * Half, Eaves, Dressed, seed)).At(-Half, 0, -0.3f)
            .Polygon(Dressed * 0.95f, (-Half, Eaves), (Half, Eaves), (0, Ridge)).At(0, 0, -0.3f)
            .Box(2 * Half, Eaves, 0.3f, Dressed * 0.7f).On(0, 0, -0.15f)
            // The verges of the roof, the slate running back from them.
            .Rod(0.04f, Roofing, 4, (-Half - 0.08f, Eaves - 0.05f, -0.32f), (0, Ridge + 0.05f, -0.32f),
                (Half + 0.08f, Eaves - 0.05f, -0.32f))
            .Extrude(0.3f, Roofing * 0.9f, (-Half - 0.06f, Eaves - 0.04f), (0, Ridge + 0.04f),
                (Half + 0.06f, Eaves - 0.04f)).At(0, 0, -0.15f)
            // The date stone, and the quoins and band of paler stone.
            .Plate(0.42f, 0.22f, Dressed * 1.35f).At(0, 2.2f, -0.305f)
            .Add(Masonry.Lettering(0.32f, 0.05f, Dressed * 0.7f, seed)).At(0, 2.2f, -0.308f)
            .Plate(2 * Half, 0.05f, Dressed * 1.25f).At(0, 1.45f, -0.305f)
            .Plate(0.08f, Eaves, Dressed * 1.2f).At(-Half + 0.04f, Eaves / 2, -0.305f).MirrorX();

        foreach (var x in new[] { -0.65f, 0.65f })
        {
            chapel.Polygon(Dressed * 1.3f, PrisonProps.Arched(0.46f, 1.3f)).At(x, 0.35f, -0.304f)
                .Polygon(ChapelLight, PrisonProps.Arched(0.38f, 1.22f)).At(x, 0.39f, -0.306f)
                .Box(0.015f, 1.05f, 0.01f, Iron).On(x, 0.39f, -0.31f)
                .Box(0.36f, 0.015f, 0.01f, Iron).At(x, 0.9f, -0.31f).Repeat(2, 0, 0.35f);
        }

        return chapel
            .Polygon(Dressed * 1.3f, PrisonProps.Arched(0.5f, 0.95f)).At(0, 0.12f, -0.304f)
            .Polygon(Doors[seed % Doors.Length] * 0.8f, PrisonProps.Arched(0.4f, 0.88f)).At(0, 0.12f, -0.306f)
            .Box(0.7f, 0.06f, 0.14f, Dressed * 1.1f).On(0, 0, -0.35f)
            .Box(0.6f, 0.06f, 0.1f, Dressed * 1.15f).On(0, 0.06f, -0.33f)
            .Polygon(ChapelLight * 0.9f, PrisonProps.Arched(0.3f, 0.3f)).At(0, 1.55f, -0.306f);
    }

    /// <summary>
    /// A quarryman's cottage of the terrace: its front of slate rubble, the door painted, one window lit and one
    /// dark, the slate roof and its chimney; 1.4 wide.
    /// </summary>
    public static Shape Cottage(int seed)
    {
        var scatter = new Scatter(seed);
        var (lit, door) = (scatter.Chance(0.6f), Doors[(int)scatter.Range(0, Doors.Length - 0.01f)]);
        return new Shape()
            .Add(Walls.Stones(1.4f, 1.15f, Rubble, seed)).At(-0.7f, 0, -0.3f)
            .Box(1.4f, 1.15f, 0.3f, Rubble * 0.7f).On(0, 0, -0.15f)
            .Extrude(0.32f, Roofing, (-0.76f, 1.12f), (0.76f, 1.12f), (0.5f, 1.5f), (-0.5f, 1.5f)).At(0, 0, -0.16f)
            .Box(0.2f, 0.34f, 0.2f, Rubble * 0.9f).On(0.42f, 1.4f, -0.14f)
            .Cylinder(0.035f, 0.08f, 0x6A4A3A, 6).On(0.42f, 1.74f, -0.14f)
            .Box(0.34f, 0.72f, 0.03f, door, 0.005f).On(-0.3f, 0, -0.31f)
            .Plate(0.46f, 0.06f, Dressed * 1.3f).At(-0.3f, 0.76f, -0.302f)
            .Disc(0.012f, Steel, 5).At(-0.2f, 0.36f, -0.33f)
            .Plate(0.36f, 0.34f, Dressed * 1.3f).At(0.3f, 0.62f, -0.302f)
            .Plate(0.3f, 0.28f, lit ? Window : Dark).At(0.3f, 0.62f, -0.304f)
            .Box(0.012f, 0.28f, 0.01f, 0xC8C8C0).At(0.3f, 0.62f, -0.308f)
            .Box(0.3f, 0.012f, 0.01f, 0xC8C8C0).At(0.3f, 0.62f, -0.308f)
            .Box(0.4f, 0.04f, 0.06f, Dressed * 1.2f).On(0.3f, 0.44f, -0.33f);
    }

    /// <summary>
    /// A fence of slate slabs stood on end and wired together at their tops, as the quarrymen fenced their gardens; a
    /// width long from x = 0, about 0.55 high.
    /// </summary>
    public static Shape SlabFence(float width, int seed)
    {
        var (fence, scatter) = (new Shape(), new Scatter(seed));
        var x = 0.02f;
        while (x < width - 0.05f)
        {
            var (w, h) = (scatter.Range(0.14f, 0.22f), scatter.Range(0.45f, 0.58f));
            w = MathF.Min(w, width - x - 0.01f);
            fence.Box(w - 0.015f, h, 0.03f, scatter.Vary(QuarryProps.Slate, 0.14f)).Lean(scatter.Spread(0.015f))
                .On(x + w / 2, 0, 0);
            x += w;
        }

        return fence.Rod(0.006f, Wire, 3, (0, 0.4f, -0.02f), (width, 0.4f, -0.02f));
    }

    /// <summary>A garden behind its slab fence: a row of cabbages and a bean row on its poles; 1 wide.</summary>
    public static Shape Garden(int seed)
    {
        var garden = new Shape().Add(SlabFence(1, seed)).At(-0.5f, 0, -0.12f);
        for (var i = 0; i < 4; i++)
        {
            garden.Sphere(0.07f, Cabbage * (0.85f + 0.1f * (i % 2)), 6).Scale(1.2f, 0.7f, 1)
                .On(-0.36f + i * 0.2f, 0.42f, -0.25f);
        }

        return garden
            .Rod(0.008f, Pine, 3, (0.3f, 0.3f, -0.3f), (0.36f, 0.95f, -0.3f), (0.42f, 0.3f, -0.3f))
            .Sphere(0.05f, Cabbage * 1.1f, 5).Scale(1, 1.6f, 0.6f).At(0.33f, 0.7f, -0.31f).Repeat(2, 0.06f, -0.12f);
    }

    /// <summary>The kitchen range, black-leaded, its fire red behind its bars, its kettle on the hob.</summary>
    public static Shape Range() => new Shape()
        .Box(0.8f, 0.62f, 0.14f, Dressed * 0.9f, 0.01f).On(0, 0, -0.07f)
        .Box(0.66f, 0.5f, 0.16f, Blacklead, 0.008f).On(0, 0, -0.09f)
        .Patch(-0.12f, 0.12f, 0.12f, 0.3f, Ember, coats: 88)
        .Box(0.01f, 0.18f, 0.01f, Blacklead * 1.4f).At(-0.09f, 0.21f, -0.182f).Repeat(7, 0.03f)
        .Plate(0.16f, 0.2f, Blacklead * 1.5f).At(0.22f, 0.22f, -0.176f).MirrorX()
        .Box(0.9f, 0.05f, 0.18f, Pine).On(0, 0.62f, -0.09f)
        .Lathe(Blacklead * 1.2f, 8, (0.06f, 0), (0.075f, 0.05f), (0.04f, 0.1f)).At(0.2f, 0.5f, -0.1f)
        .Cylinder(0.02f, 0.1f, Steel * 0.9f, 5).On(-0.28f, 0.67f, -0.06f).Repeat(3, 0.08f);

    /// <summary>The dresser, its shelves of plates and jugs over the cupboards; 0.8 wide.</summary>
    public static Shape Dresser(int seed)
    {
        var (dresser, scatter) = (new Shape(), new Scatter(seed));
        dresser.Box(0.8f, 0.42f, 0.22f, Pine, 0.008f).On(0, 0, -0.11f)
            .Plate(0.34f, 0.3f, Pine * 0.85f).At(-0.19f, 0.2f, -0.222f).Repeat(2, 0.38f)
            .Box(0.8f, 0.6f, 0.03f, Pine * 0.9f).On(0, 0.42f, -0.015f)
            .Box(0.8f, 0.015f, 0.1f, Pine).On(0, 0.62f, -0.05f).Repeat(2, 0, 0.2f);
        for (var shelf = 0; shelf < 3; shelf++)
        {
            for (var i = 0; i < 5; i++)
            {
                var paint = scatter.Pick<Paint>(0xA8B0C0, 0x6A84A8, 0xB8A890);
                dresser.Disc(0.055f, paint, 8).At(-0.3f + i * 0.15f, 0.5f + shelf * 0.2f, -0.035f);
            }
        }

        return dresser;
    }

    /// <summary>The vestry's harmonium, its stops in a row over the keys, a hymn book open on it; 0.7 wide.</summary>
    public static Shape Harmonium() => new Shape()
        .Box(0.7f, 0.5f, 0.28f, 0x4A302A, 0.01f).On(0, 0, -0.14f)
        .Box(0.6f, 0.03f, 0.12f, 0xD8D4C4).On(0, 0.5f, -0.22f)
        .Box(0.7f, 0.3f, 0.16f, (Paint)0x5A3A32, 0.01f).On(0, 0.53f, -0.08f)
        .Disc(0.012f, 0xC8C0A8, 5).At(-0.24f, 0.74f, -0.162f).Repeat(9, 0.06f)
        .Plate(0.22f, 0.14f, Paper * 1.2f).Roll(-8).At(0, 0.7f, -0.165f);

    /// <summary>A board of hymn numbers in the vestry, white figures slotted in black rails.</summary>
    public static Shape HymnBoard() => new Shape()
        .Box(0.3f, 0.4f, 0.02f, 0x4A302A).On(0, 0, -0.01f)
        .Plate(0.22f, 0.06f, Paper * 1.3f).At(0, 0.08f, -0.022f).Repeat(4, 0, 0.08f);

    // The skyline: the terraces climbing the valley side, the chapels, the quarry's tips up the hill with the raiders'
    // blasting lighting them red.

    /// <summary>A terrace of cottages far off up the valley side, a few windows lit.</summary>
    public static Shape FarTerrace(Paint paint, Scatter scatter)
    {
        var (count, rise) = (scatter.Pick(4, 5, 6), scatter.Range(0, 0.12f));
        var terrace = new Shape();
        for (var i = 0; i < count; i++)
        {
            var x = -0.6f + i * 0.24f;
            var y = rise * i / count;
            terrace.Plate(0.24f, 0.14f + y, paint).At(x, (0.14f + y) / 2)
                .Polygon(paint * 0.85f, (x - 0.13f, 0.14f + y), (x + 0.13f, 0.14f + y), (x + 0.08f, 0.2f + y),
                    (x - 0.08f, 0.2f + y))
                .Plate(0.025f, 0.05f, paint).At(x + 0.07f, 0.22f + y);
            if (scatter.Chance(0.45f))
                terrace.Plate(0.035f, 0.035f, Window.Toward(paint, 0.35f)).At(x - 0.04f, 0.08f + y, 2 * Coat);
        }

        return terrace.Whole().Scale(1.8f, 1.8f, 1);
    }

    /// <summary>A chapel far off, its gable over the roofs and its windows lit.</summary>
    public static Shape FarChapel(Paint paint, Scatter scatter)
    {
        var height = scatter.Range(0.32f, 0.42f);
        return new Shape()
            .Plate(0.36f, height, paint).At(0, height / 2)
            .Polygon(paint, (-0.2f, height), (0.2f, height), (0, height + 0.16f))
            .Plate(0.05f, 0.14f, ChapelLight.Toward(paint, 0.3f)).At(-0.09f, height * 0.55f, 2 * Coat).Repeat(2, 0.18f)
            .Whole().Scale(1.6f, 1.6f, 1);
    }

    /// <summary>The quarry's tips and galleries up the hill, their lip lit red by a blast in the pit beyond.</summary>
    public static Shape FarQuarry(Paint paint, Scatter scatter)
    {
        var (height, steps) = (scatter.Range(0.5f, 0.7f), scatter.Pick(3, 4));
        var outline = new List<(float, float)> { (-1.3f, 0) };
        for (var i = 0; i < steps; i++)
        {
            var (x, y) = (-1.1f + i * 0.3f, height * (i + 1) / steps);
            outline.AddRange([(x, y), (x + 0.2f, y)]);
        }

        outline.AddRange([(0.5f, height), (1.3f, 0)]);
        return new Shape().Polygon(paint, [.. outline])
            .Polygon(Paint.Lit(0xB8503A).Toward(paint, 0.45f), (-0.5f, height + 0.01f), (0.5f, height + 0.01f),
                (0.3f, height + 0.07f), (-0.3f, height + 0.06f)).At(0, 0, -Coat);
    }

    /// <summary>The valley's side, dark against the last of the afterglow.</summary>
    public static Shape FarValley(Paint paint, Scatter scatter)
    {
        var (height, peak) = (scatter.Range(0.6f, 1.0f), scatter.Range(-0.5f, 0.5f));
        return new Shape().Polygon(paint, (-1.5f, 0), (peak - 0.4f, height * 0.85f), (peak, height),
            (peak + 0.45f, height * 0.8f), (1.5f, 0));
    }
}
