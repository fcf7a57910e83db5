/*
 * Models the town's houses, shops, sheds, silos, chimneys and trees as chains of shape calls. Body
 * lays down the walls with the street face at z = 0 and the back at Depth; smaller z is nearer the
 * street, so doors, panes and shutters take a slightly negative z to stand clear of the wall. Shop
 * is built on Block, and Block and House both get their panes from Windows, which spaces its rows
 * by the same Storey that sets the wall's height. A seed settles which panes are lit or boarded,
 * so the same arguments give the same building.
 */
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>The town's small buildings. Each stands on y = 0, centred on x, with its front at z = 0.</summary>
internal static class Buildings
{
    /// <summary>
    /// Props on roofs elsewhere work out their height from Storey, so a change here moves walls,
    /// window rows and roof props together.
    /// </summary>
    public const float Storey = 0.36f, Depth = 0.65f;

    private const float WindowPitch = 0.25f;

    private static readonly Paint DarkPane = new(Colour.Hex(0x1A2A44), 0.5f), Slate = 0x454C64;

    /// <summary>A flat-roofed block with windows on every storey from <paramref name="firstGlazed"/> up.</summary>
    public static Shape Block(float width, int storeys, Paint wall, int seed, int firstGlazed = 1, Paint? light = null)
    {
        // Three storeys give 3 * 0.36 + 0.06 = 1.14. The extra 0.06 is wall above the top storey,
        // and the roof constants in Districts repeat this sum.
        var height = storeys * Storey + 0.06f;
        return Body(width, height, wall)
            .Box(width + 0.06f, 0.05f, 0.08f, wall * 1.35f).On(0, height, 0.01f).Repeat(2, 0, 0, Depth - 0.04f)
            .Box(0.05f, 0.05f, Depth, wall * 1.2f).On(width / 2, height, Depth / 2).MirrorX()
            .Plate(width, Depth, Slate).Lay().At(0, height + 0.004f, Depth / 2)
            .Box(width + 0.02f, 0.02f, 0.03f, wall * 1.25f).At(0, Storey).Repeat(storeys, 0, Storey)
            .Add(Windows(width, storeys - firstGlazed, light ?? LampLight, seed)).At(0, firstGlazed * Storey);
    }

    /// <summary>Three storeys or so of flats over a lit shop.</summary>
    public static Shape Shop(float width, int storeys, Paint wall, Paint front, Paint light, int seed) =>
        Block(width, storeys, wall, seed, firstGlazed: 2).Add(TownProps.Shop(front, light,
            Joinery.Shelves(1.1f, 3, DarkTimber, seed, front, Paper, Leaf), seed)).Scale(0.5f).At(0, 0, -0.02f);

    /// <summary>A house with its gable to the street.</summary>
    public static Shape House(float width, int storeys, Paint wall, Paint roof, int seed)
    {
        // The ridge stands 0.8 of the half width above the eaves: a house 0.8 wide with two
        // storeys has eaves at 0.76 and its ridge at 1.08. Only the right roof slope is drawn;
        // MirrorX supplies the left.
        var (eaves, half) = (storeys * Storey + 0.04f, width / 2);
        return Body(width, eaves, wall)
            .Extrude(Depth, wall, (-half, eaves), (0, eaves + half * 0.8f), (half, eaves)).At(0, 0, Depth / 2)
            .Extrude(Depth + 0.12f, roof, (0, eaves + half * 0.8f), (0, eaves + half * 0.8f + 0.07f),
                (half + 0.1f, eaves - 0.01f), (half + 0.1f, eaves - 0.08f)).At(0, 0, Depth / 2).MirrorX()
            .Box(0.11f, 0.34f, 0.11f, Brick).On(half * 0.55f, eaves + 0.12f, 0.3f)
            .Disc(0.055f, seed % 2 == 0 ? LampLight : DarkPane, 8).At(0, eaves + half * 0.3f, -0.004f)
            .Add(Windows(width, storeys, LampLight, seed))
            .Add(Door(roof)).At(0, 0, -0.02f);
    }

    /// <summary>A works under a saw-tooth roof.</summary>
    public static Shape Shed(float width, float height, Paint wall, Paint light, int seed)
    {
        const int Teeth = 3;
        // The teeth share the width evenly, so a shed of 1.45 has three of about 0.48. The small
        // panes are counted from the width too: 1.45 / 0.26 is cut down to 5 in each of two rows.
        var tooth = width / Teeth;
        return Body(width, height, wall)
            .Prop(Walls.Corrugated(width / Street.PropScale, height / Street.PropScale, wall, seed), -width / 2,
                -0.004f)
            .Extrude(Depth, wall * 0.9f, (0, 0), (tooth, 0.24f), (tooth, 0)).At(-width / 2, height, Depth / 2)
            .Repeat(Teeth, tooth)
            .Prop(TownProps.Shutter(0.8f, 0.8f, Steel * 0.7f), -width / 4, -0.03f)
            .Plate(0.09f, 0.11f, light).At(0.04f, height - 0.3f, -0.03f).Repeat((int)(width / 0.26f), 0.11f)
            .Repeat(2, 0, 0.13f);
    }

    /// <summary>
    /// The round parts are built about z = 0, so the last step moves the whole silo back by its
    /// radius to bring its front to z = 0.
    /// </summary>
    public static Shape Silo(float radius, float height, Paint paint) => new Shape()
        .Cylinder(radius, height, paint, 12).Shade(0.6f).On(0, 0)
        .Dome(radius, paint * 1.15f, 12).Scale(1, 0.45f, 1).At(0, height)
        .Cylinder(radius + 0.008f, 0.025f, Iron, 12).At(0, height / 3).Repeat(3, 0, height / 3)
        .Whole().At(0, 0, radius);

    /// <summary>
    /// Stays centred on z = 0, unlike the silo, so the caller has to set it back into or behind a
    /// building.
    /// </summary>
    public static Shape Smokestack(float height) => new Shape()
        .Cylinder(0.12f, height, Brick * 1.2f).Taper(0.62f).On(0, 0)
        .Cylinder(0.092f, 0.09f, Paper).At(0, height - 0.14f).Repeat(2, 0, -0.18f)
        .Sphere(0.025f, Paint.Lit(0xFF5560), 6).At(0, height, -0.07f);

    /// <summary>
    /// The height is a scale on the finished tree, not a measure: at 1 the crown's main ball tops
    /// out near 0.72 + 0.3 = 1.02, and at 1.25 near 1.28, with the trunk thickened as well.
    /// </summary>
    public static Shape Tree(float height, Paint leaves, int seed) => new Shape()
        .Cylinder(0.045f, 0.5f, DarkTimber, 5).On(0, 0)
        .Sphere(0.3f, leaves, 6).Rough(0.05f, seed).Shade(0.6f, 1.2f).At(0, 0.72f)
        .Sphere(0.2f, leaves * 0.9f, 6).Rough(0.04f, seed + 1).Shade(0.6f, 1.1f).At(0.2f, 0.52f, -0.06f).MirrorX()
        .Whole().Scale(height);

    /// <summary>
    /// Lies on z = 0 with its foot at y = 0, so callers move it to about -0.02 to keep it in front
    /// of the wall and its panes. The rising coats keep the flat patches from sharing a plane.
    /// </summary>
    public static Shape Door(Paint paint) => new Shape()
        .Patch(-0.095f, 0, 0.095f, 0.29f, Plaster * 0.8f).Patch(-0.075f, 0, 0.075f, 0.27f, paint * 0.8f, coats: 1)
        .Patch(-0.045f, 0.17f, 0.045f, 0.24f, LampLight, coats: 2)
        .Box(0.26f, 0.025f, 0.1f, Slate).At(0, 0.31f, -0.04f);

    public static Shape Body(float width, float height, Paint wall) =>
        new Shape().Box(width, height, Depth, wall).Shade(0.72f).On(0, 0, Depth / 2);

    /// <summary>
    /// Fills a centred grid of panes, row by row from the bottom. With no storeys the loop does not
    /// run, which is how a two-storey Shop, glazed only from storey 2 up, gets no panes at all.
    /// </summary>
    private static Shape Windows(float width, int storeys, Paint light, int seed)
    {
        var (windows, scatter) = (new Shape(), new Scatter(seed));
        // Whole columns only: a width of 1.35 gives 1.29 / 0.25, cut down to 5, and 0.8 gives 2.
        // Below 0.31 there are none, and the loop is skipped before it could divide by zero.
        var columns = (int)((width - 0.06f) / WindowPitch);
        for (var i = 0; i < columns * storeys; i++)
        {
            // The draws come from one sequence, and lit and dark panes use different numbers of
            // them. An added or reordered draw therefore changes the look of the panes that
            // follow.
            var lit = scatter.Chance(0.38f);
            var window = new Shape().Plate(0.15f, 0.21f, Rubber * 1.4f)
                .Plate(0.055f, 0.085f, lit ? light * scatter.Range(0.7f, 1) : DarkPane)
                .At(0.032f, -0.047f, Staging.Coat)
                .MirrorX().Repeat(2, 0, 0.095f)
                .Box(0.18f, 0.016f, 0.03f, Plaster * 0.8f).At(0, -0.11f);
            // Boards go over dark panes only, about 0.62 * 0.4, or a quarter of the total. The
            // result can be dropped because these calls change the shape itself.
            if (!lit && scatter.Chance(0.4f))
                window.Plate(0.2f, 0.04f, Timber).Roll(scatter.Spread(25)).At(0, -0.04f, -0.008f)
                    .Repeat(2, 0, 0.08f, -0.002f);
            // Five columns sit at -0.5 to 0.5 in steps of 0.25, as 2 is taken from the column
            // number. The 0.55 puts a pane's centre just above the middle of its storey.
            windows.Add(window)
                .At((i % columns - (columns - 1) / 2f) * WindowPitch, (i / columns + 0.55f) * Storey, -0.004f);
        }

        return windows;
    }
}
