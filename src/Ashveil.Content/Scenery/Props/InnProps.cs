using static Ashveil.Content.MoorProps;
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>
/// The drovers' inn at the crossroads under the toll man's keep: its limewashed front under heavy stone slates, the
/// sign of the Black Bull on its gallows post, the stone trough and pump, the drovers' pound of dry-stone walling and
/// hurdles, a hay wain left on its shafts; within, the taproom's inglenook and high-backed settle, the bar with its
/// pots on their pegs, the stable's stalls and hay racks, and the cellar's shelves of stone jars and its dray chute.
/// All have their backs at z = 0.
/// </summary>
public static class InnProps
{
    /// <summary>The inn's limewash, gone grey-blue in the dusk, and its door and shutters, painted the Bull's green.</summary>
    public static readonly Paint Limewash = 0x8A8C92, Green = 0x2E4A3A;

    /// <summary>The inn's lamp-lit windows, and the fire in its hearth.</summary>
    public static readonly Paint Window = Paint.Lit(0xE0A85A), Fire = Paint.Lit(0xE0642A);

    /// <summary>Oak gone black with smoke and years; hay and straw; harness leather; the cellar's salt-glazed jars.</summary>
    public static readonly Paint Oak = 0x3E302C, Hay = 0x5A4E3A, Leather = 0x4A2E24, Stoneware = 0x7A6E5E;

    private static readonly Paint Slates = 0x3A3A44, Pewter = 0x8A8E96, Bull = 0x141416;

    /// <summary>
    /// The sign of the Black Bull, the inn's own: a tall post with its gallows arm and brace, the board hung from
    /// two chains, a black bull on a green field under a gilt border, a lantern lit under the arm; about 1 wide and
    /// 2.4 high. Its picture has a way round, so it is never mirrored.
    /// </summary>
    public static Shape InnSign(int seed)
    {
        const float Top = 2.35f, Reach = 0.7f, Board = 0.52f;
        var sign = new Shape()
            .Box(0.1f, Top, 0.1f, Oak * 1.2f).Taper(0.8f).On(-0.3f, 0, -0.2f)
            .Box(Reach + 0.1f, 0.07f, 0.07f, Oak * 1.1f).On(-0.3f + Reach / 2, Top - 0.12f, -0.2f)
            .Rod(0.018f, Oak, 3, (-0.28f, Top - 0.62f, -0.2f), (0.05f, Top - 0.12f, -0.2f))
            .Add(QuarryProps.Blocks(0.34f, 0.16f, seed)).At(-0.3f, 0, -0.06f);
        var (left, right, hang) = (0.12f - Board / 2 + 0.12f, 0.12f + Board / 2 + 0.12f, Top - 0.18f);
        foreach (var x in (float[])[left + 0.04f, right - 0.04f])
            sign.Rod(0.005f, Iron, 3, (x, hang, -0.2f), (x, hang - 0.14f, -0.2f));
        var middle = (left + right) / 2;
        var y = hang - 0.14f - Board * 0.4f;
        sign.Box(Board + 0.04f, Board * 0.8f + 0.04f, 0.03f, Oak, 0.005f).At(middle, y, -0.2f)
            .Plate(Board, Board * 0.8f, 0x8A7440).At(middle, y, -0.217f)
            .Plate(Board - 0.05f, Board * 0.8f - 0.05f, Green * 1.2f).At(middle, y, -0.219f)
            // The bull, side on: his barrel of a body, the hump, the head down with its horns, the legs and tail.
            .Polygon(Bull, (-0.16f, -0.04f), (0.1f, -0.05f), (0.14f, 0.04f), (0.1f, 0.1f), (-0.02f, 0.11f),
                (-0.14f, 0.08f), (-0.18f, 0.02f)).At(middle, y, -0.221f)
            .Polygon(Bull, (0.1f, 0.08f), (0.2f, 0.04f), (0.22f, -0.02f), (0.17f, -0.04f), (0.12f, 0.02f))
            .At(middle, y, -0.221f)
            .Polygon(Paper * 1.2f, (0.19f, 0.04f), (0.24f, 0.09f), (0.2f, 0.05f)).At(middle, y, -0.222f);
        foreach (var leg in (float[])[-0.13f, -0.08f, 0.05f, 0.09f])
            sign.Plate(0.025f, 0.08f, Bull).At(middle + leg, y - 0.08f, -0.221f);
        return sign
            .Rod(0.004f, Bull, 3, (middle - 0.17f, y + 0.05f, -0.221f), (middle - 0.2f, y - 0.04f, -0.221f))
            .Add(QuarryProps.Lantern()).At(-0.15f, Top - 0.3f, -0.26f)
            .Add(Heath(0.5f, seed)).At(-0.3f, 0, 0.02f);
    }

    /// <summary>The lantern under the sign's arm, where <see cref="InnSign"/> puts it.</summary>
    public static Vector2 SignLantern => new(-0.15f, 2.05f);

    /// <summary>
    /// The inn's front on the crossroads, behind the way: two storeys of limewashed stone under heavy slates, the
    /// taproom's windows lit and the door between them under its hood, a dark window over, the chimney smoking; 2.4
    /// wide.
    /// </summary>
    public static Shape InnFront(int seed)
    {
        const float Half = 1.2f, Eaves = 1.9f;
        var front = new Shape()
            .Add(Walls.Stones(2 * Half, Eaves, Limewash, seed)).At(-Half, 0, -0.3f)
            .Box(2 * Half, Eaves, 0.3f, Limewash * 0.6f).On(0, 0, -0.15f)
            .Extrude(0.34f, Slates, (-Half - 0.08f, Eaves - 0.04f), (Half + 0.08f, Eaves - 0.04f), (Half - 0.4f, Eaves + 0.5f),
                (-Half + 0.4f, Eaves + 0.5f)).At(0, 0, -0.15f)
            .Box(0.26f, 0.5f, 0.24f, Grit).On(Half - 0.3f, Eaves + 0.2f, -0.14f)
            .Box(0.42f, 0.82f, 0.03f, Green, 0.005f).On(0, 0, -0.31f)
            .Box(0.56f, 0.04f, 0.1f, Slates).On(0, 0.86f, -0.34f);
        foreach (var x in (float[])[-0.72f, 0.72f])
        {
            front.Plate(0.5f, 0.42f, Limewash * 1.2f).At(x, 0.62f, -0.302f)
                .Plate(0.42f, 0.34f, Window).At(x, 0.62f, -0.304f)
                .Box(0.012f, 0.34f, 0.01f, Oak).At(x, 0.62f, -0.308f)
                .Box(0.42f, 0.012f, 0.01f, Oak).At(x, 0.62f, -0.308f)
                .Plate(0.36f, 0.3f, 0x1A2030).At(x, 1.45f, -0.304f)
                .Plate(0.14f, 0.34f, Green * 0.9f).At(x - 0.26f, 1.45f, -0.305f).MirrorX();
        }

        return front;
    }

    /// <summary>The stone trough at the crossroads and the iron pump over its end, its handle up; 1 wide.</summary>
    public static Shape Trough() => new Shape()
        .Box(0.9f, 0.3f, 0.28f, Grit * 0.95f, 0.015f).On(0.05f, 0, -0.16f)
        .Plate(0.82f, 0.2f, BogWater).Lay().At(0.05f, 0.29f, -0.16f)
        .Cylinder(0.05f, 0.72f, Iron, 8).On(-0.36f, 0, -0.32f)
        .Rod(0.016f, Iron, 4, (-0.36f, 0.6f, -0.36f), (-0.24f, 0.58f, -0.36f), (-0.22f, 0.5f, -0.36f))
        .Rod(0.012f, Iron, 3, (-0.36f, 0.7f, -0.34f), (-0.52f, 0.86f, -0.34f))
        .Add(Sedges(0.3f, 4)).At(0.4f, 0, 0.1f);

    /// <summary>
    /// The drovers' pound, where their herds were penned for the night: a ring of dry-stone walling, a wattle hurdle
    /// for its gate, straw trodden inside; 1.6 wide.
    /// </summary>
    public static Shape Pound(int seed)
    {
        var pound = new Shape()
            .Add(DryWall(1.6f, 0.55f, seed + 2)).At(-0.8f, 0, 0)
            .Add(DryWall(0.6f, 0.5f, seed)).At(-0.8f, 0, -0.26f)
            .Add(DryWall(0.5f, 0.5f, seed + 1)).At(0.3f, 0, -0.26f)
            .Plate(1.5f, 0.2f, Hay * 0.6f).Lay().At(0, 0.01f, -0.22f);
        for (var x = -0.17f; x < 0.3f; x += 0.07f)
            pound.Rod(0.008f, Oak * 1.5f, 3, (x, 0, -0.34f), (x + 0.005f, 0.48f, -0.34f));
        for (var y = 0.12f; y < 0.5f; y += 0.12f)
            pound.Box(0.5f, 0.03f, 0.02f, Timber * 0.7f).At(0.05f, y, -0.345f);
        return pound.Add(Heath(0.4f, seed)).At(0.7f, 0, 0.02f);
    }

    /// <summary>A hay wain left on its shafts by the barn, its load roped down; about 1.6 wide.</summary>
    public static Shape HayWain(int seed) => new Shape()
        .Box(1.1f, 0.08f, 0.3f, Timber * 0.8f).On(0, 0.34f, -0.2f)
        .Extrude(0.28f, Hay, (-0.6f, 0.42f), (0.6f, 0.42f), (0.5f, 0.8f), (0.2f, 0.92f), (-0.3f, 0.9f), (-0.58f, 0.7f))
        .At(0, 0, -0.2f)
        .Disc(0.24f, Oak * 1.3f, 12, Iron).At(-0.3f, 0.24f, -0.36f)
        .Disc(0.05f, Iron, 6).At(-0.3f, 0.24f, -0.365f)
        .Rod(0.012f, Oak * 1.4f, 3, (0.55f, 0.4f, -0.28f), (1.0f, 0.02f, -0.28f))
        .Rod(0.004f, 0x6A5E48, 3, (-0.4f, 0.44f, -0.35f), (-0.1f, 0.92f, -0.35f), (0.3f, 0.9f, -0.35f), (0.45f, 0.44f, -0.35f))
        .Add(Sedges(0.4f, seed)).At(0.2f, 0, 0.08f);

    // Indoors: the taproom, the stable and the cellar.

    /// <summary>The taproom's inglenook: the fire under its great beam, the kettle on its crane, a settle beside; 1.5 wide.</summary>
    public static Shape Inglenook() => new Shape()
        .Box(1.0f, 0.95f, 0.14f, Grit * 0.85f).On(-0.15f, 0, -0.07f)
        .Polygon(Rubber, (-0.36f, 0), (0.36f, 0), (0.36f, 0.62f), (-0.36f, 0.62f)).At(-0.15f, 0.04f, -0.142f)
        .Box(1.1f, 0.1f, 0.2f, Oak).On(-0.15f, 0.66f, -0.12f)
        .Dome(0.14f, Fire, 6).Scale(1.2f, 0.5f, 0.6f).At(-0.15f, 0.08f, -0.2f)
        .Add(PeatStack(0.3f, 5).Whole().Scale(0.8f)).At(-0.15f, 0.06f, -0.2f)
        .Rod(0.006f, Iron, 3, (-0.42f, 0.6f, -0.2f), (-0.15f, 0.55f, -0.2f), (-0.15f, 0.36f, -0.2f))
        .Lathe(Rubber * 1.6f, 8, (0.05f, 0), (0.07f, 0.05f), (0.04f, 0.09f)).At(-0.15f, 0.26f, -0.2f)
        .Add(Settle()).At(0.55f, 0);

    /// <summary>A high-backed settle of black oak, end on to the fire, a cushion on its seat; 0.5 wide.</summary>
    public static Shape Settle() => new Shape()
        .Box(0.06f, 1.05f, 0.34f, Oak * 1.1f).On(0.16f, 0, -0.2f)
        .Box(0.3f, 0.05f, 0.32f, Oak * 1.2f).On(0, 0.34f, -0.2f)
        .Box(0.26f, 0.04f, 0.28f, 0x6A2E2A).On(-0.01f, 0.39f, -0.2f)
        .Box(0.04f, 0.34f, 0.3f, Oak).On(-0.14f, 0, -0.2f);

    /// <summary>The bar: its counter of black oak, the pots on their pegs over it, the jug and the slate of debts; 1 wide.</summary>
    public static Shape Bar(int seed) => new Shape()
        .Box(0.9f, 0.5f, 0.22f, Oak * 1.2f, 0.01f).On(0, 0, -0.14f)
        .Box(0.96f, 0.04f, 0.26f, Oak * 1.5f).On(0, 0.5f, -0.14f)
        .Plate(0.82f, 0.36f, Oak * 0.8f).At(0, 0.26f, -0.252f)
        .Box(0.9f, 0.04f, 0.06f, Oak).At(0, 1.05f, -0.03f)
        .Lathe(Pewter, 7, (0.035f, 0), (0.04f, 0.08f), (0.036f, 0.09f)).At(-0.35f, 0.92f, -0.08f).Repeat(6, 0.14f)
        .Lathe(Stoneware * 1.1f, 8, (0.05f, 0), (0.07f, 0.08f), (0.03f, 0.16f)).At(0.25f, 0.54f, -0.16f)
        .Add(Joinery.Board(0.26f, 0.2f, 0x2A2C32, Oak)).At(-0.25f, 1.4f, -0.01f)
        .Add(Masonry.Lettering(0.18f, 0.03f, Paper, seed)).At(-0.25f, 1.42f, -0.02f);

    /// <summary>A stall of the inn's stable: its boarded partition, the hay rack and manger, a saddle on its peg; 1 wide.</summary>
    public static Shape Stall(int seed) => new Shape()
        .Box(0.06f, 0.85f, 0.32f, Timber * 0.8f).On(0.45f, 0, -0.18f)
        .Box(0.08f, 1.1f, 0.08f, Oak * 1.3f).On(0.45f, 0, -0.32f)
        .Box(0.6f, 0.2f, 0.18f, Oak, 0.01f).On(-0.05f, 0.42f, -0.1f)
        .Extrude(0.12f, Hay, (-0.3f, 0.9f), (0.2f, 0.9f), (0.26f, 1.2f), (-0.36f, 1.2f)).At(-0.05f, 0, -0.06f)
        .Rod(0.006f, Iron, 3, (-0.34f, 0.9f, -0.13f), (0.22f, 0.9f, -0.13f))
        .Plate(0.9f, 0.1f, Hay * 0.7f).Lay().At(0, 0.01f, -0.2f)
        .Add(seed % 2 == 0 ? Saddle() : Harness()).At(-0.32f, 0.7f);

    /// <summary>A saddle on its peg against the wall, its stirrups hung.</summary>
    private static Shape Saddle() => new Shape()
        .Box(0.04f, 0.04f, 0.12f, Oak).On(0, 0, -0.06f)
        .Extrude(0.12f, Leather, (-0.14f, 0), (0.14f, 0), (0.16f, 0.06f), (0.08f, 0.04f), (-0.08f, 0.04f), (-0.15f, 0.08f))
        .At(0, 0.02f, -0.1f)
        .Rod(0.004f, Leather * 0.8f, 3, (0.02f, 0.02f, -0.17f), (0.02f, -0.22f, -0.17f))
        .Disc(0.025f, Steel * 0.8f, 6).At(0.02f, -0.24f, -0.172f);

    /// <summary>A horse's collar and its traces hung on the wall.</summary>
    private static Shape Harness() => new Shape()
        .Disc(0.12f, Leather, 10, Leather * 1.3f).Scale(1, 1.3f, 1).At(0, 0, -0.02f)
        .Disc(0.07f, Grit * 0.4f, 8).Scale(1, 1.3f, 1).At(0, 0, -0.025f)
        .Rod(0.006f, Leather * 0.8f, 3, (0.1f, 0.05f, -0.03f), (0.2f, -0.2f, -0.03f), (0.24f, -0.36f, -0.03f));

    /// <summary>The cellar's shelves of salt-glazed jars and stone bottles over the slab; 1 wide.</summary>
    public static Shape JarShelves(int seed) => new Shape()
        .Add(Joinery.Shelves(0.8f, 3, Oak * 1.1f, seed, Stoneware, Stoneware * 0.8f, 0x5A4A3A))
        .Box(0.9f, 0.36f, 0.3f, Grit * 0.8f).On(0, 0, -0.16f);

    /// <summary>The dray chute: the boards that casks are rolled down, from the hatch in the cellar's vault; 1 wide.</summary>
    public static Shape DrayChute() => new Shape()
        .Polygon(Rubber, (-0.3f, 1.15f), (0.3f, 1.15f), (0.3f, 1.4f), (-0.3f, 1.4f)).At(0, 0, -0.004f)
        .Box(0.56f, 0.04f, 0.06f, Oak).At(0, 1.12f, -0.03f)
        .Rod(0.02f, Oak * 1.3f, 4, (-0.2f, 1.12f, -0.12f), (0.3f, 0, -0.2f))
        .Rod(0.02f, Oak * 1.3f, 4, (-0.36f, 1.12f, -0.12f), (0.14f, 0, -0.2f))
        .Rod(0.01f, 0x8A7E60, 3, (0.34f, 1.3f, -0.05f), (0.34f, 0.5f, -0.1f), (0.4f, 0.3f, -0.1f));

    // The skyline: the keep on its crag over the crossroads.

    /// <summary>
    /// The toll man's keep near and high on its crag over the crossroads, its beacons lit and a window or two; the
    /// drove road climbing to it.
    /// </summary>
    public static Shape FarKeepCrag(Paint paint, Scatter scatter)
    {
        var x = scatter.Range(-0.4f, 0.4f);
        var (fire, lit) = (Fire.Toward(paint, 0.1f), Window.Toward(paint, 0.25f));
        var crag = new Shape()
            .Polygon(paint, (-1.6f, 0), (x - 0.8f, 0.3f), (x - 0.35f, 0.62f), (x + 0.45f, 0.66f), (x + 0.9f, 0.34f), (1.6f, 0))
            .Plate(0.9f, 0.26f, paint).At(x + 0.05f, 0.76f)
            .Plate(0.3f, 0.72f, paint).At(x - 0.1f, 0.96f)
            .Plate(0.16f, 0.44f, paint).At(x + 0.38f, 0.86f);
        for (var i = 0; i < 5; i++)
            crag.Plate(0.04f, 0.04f, paint).At(x - 0.22f + i * 0.06f, 1.34f);
        for (var i = 0; i < 8; i++)
            crag.Plate(0.035f, 0.035f, paint).At(x - 0.38f + i * 0.12f, 0.9f);
        return crag
            .Plate(0.05f, 0.05f, fire).At(x - 0.38f, 0.96f, 2 * Staging.Coat)
            .Plate(0.05f, 0.05f, fire).At(x + 0.44f, 1.1f, 2 * Staging.Coat)
            .Plate(0.02f, 0.035f, lit).At(x - 0.06f, 1.05f, 2 * Staging.Coat)
            .Plate(0.02f, 0.035f, lit).At(x + 0.2f, 0.8f, 2 * Staging.Coat)
            .Rod(0.004f, paint * 1.3f, 3, (-1.5f, 0.02f, Staging.Coat), (x - 0.9f, 0.26f, Staging.Coat),
                (x - 0.5f, 0.42f, Staging.Coat), (x - 0.2f, 0.64f, Staging.Coat));
    }
}
