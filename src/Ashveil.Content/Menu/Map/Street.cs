/*
 * Builds the ground pieces of the stage map: the ordinary lot, the canal that takes the place of
 * one, and the barricade. Pieces are modelled flat, with x measured from the middle of the lot and
 * z as depth from the middle of the street; Town.Place then slopes them and sets them at their
 * lot. Stretch and Canal both start from Road and add their own ground to it. Shape calls change
 * the shape they are called on, and a move, scale or mirror acts on the part just added, so order
 * within a chain matters.
 */
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>The ground of the stage map, one lot wide, built level about the middle of the street.</summary>
internal static class Street
{
    /// <summary>The town is a miniature of the stages' scenery.</summary>
    public const float PropScale = 0.5f;

    /// <summary>The depths at which the road ends, the plots begin and the town ends.</summary>
    public const float Kerb = 0.95f, Frontage = 1.45f, FarEdge = 2.5f;

    /// <summary>
    /// Width equals the spacing of the nodes, so neighbouring lots meet without a gap. Step is how
    /// far the pavement and the plots stand above the road.
    /// </summary>
    private const float Width = TownMap.NodeSpacing, NearEdge = -3.4f, Step = 0.035f;

    private static readonly Paint Asphalt = 0x45434A, Paving = 0x6A686E, Water = new(Colour.Hex(0x2E6488), 0.55f);

    /// <summary>Moves a building, whose front is at z = 0, behind the far pavement.</summary>
    public static Shape OnPlot(Shape building) => building.Whole().At(0, Step, Frontage);

    /// <summary>Adds a prop of the stages, made small, standing at an x and a depth.</summary>
    public static Shape Prop(this Shape shape, Shape prop, float x, float depth, float y = 0, float size = 1) =>
        shape.Add(prop).Scale(PropScale * size).At(x, y, depth);

    /// <summary>
    /// Town shares the result under the district's name and the variant, so nothing else may
    /// influence the shape. That is why the scatter is seeded from the variant.
    /// </summary>
    public static Shape Stretch(District district, int variant)
    {
        var scatter = new Scatter(variant + 7);
        // The boundary is asked for at Width / PropScale, 3.4, because Prop halves it to the lot's
        // 1.7.
        var street = Road(scatter)
            .Add(Level(Frontage, FarEdge, district.Soil)).At(0, Step)
            .Add(Level(NearEdge, -Frontage, district.Soil * 0.8f)).At(0, Step)
            .Prop(district.Boundary(Width / PropScale, variant), -Width / 2, FarEdge - 0.05f)
            .Prop(district.Kerbside[variant % district.Kerbside.Length](), scatter.Spread(0.1f) + 0.4f, -Kerb - 0.3f,
                Step);
        for (var i = 0; i < 5; i++)
            street.Prop(Clutter.Weeds(0.3f, Leaf, i), scatter.Spread(0.8f), -scatter.Range(1.5f, 2.6f), Step);
        return street.Add(Buildings.Tree(scatter.Range(0.5f, 0.8f), 0x2C4A48, variant))
            .At(scatter.Spread(0.5f), 0, -2.7f);
    }

    /// <summary>The road on a bridge, over water that runs from the skyline to the camera.</summary>
    public static Shape Canal()
    {
        // The water lies this far below the road. The bank walls, 0.26 high about -0.04, run from
        // -0.17 to 0.09, so they start just under its surface and rise above the road.
        const float Drop = -0.16f;
        var scatter = new Scatter(3);
        var canal = Road(scatter)
            .Add(Level(NearEdge, FarEdge + 0.3f, Water)).At(0, Drop)
            .Box(0.16f, 0.26f, FarEdge - Frontage, Concrete).At(Width / 2 - 0.08f, -0.04f, (FarEdge + Frontage) / 2)
            .MirrorX()
            .Box(0.16f, 0.26f, -NearEdge - Frontage, Concrete).At(Width / 2 - 0.08f, -0.04f, (NearEdge - Frontage) / 2)
            .MirrorX()
            .Box(Width, 0.1f, 0.06f, Concrete * 0.7f).At(0, -0.03f, -Frontage)
            .Add(Girder(0.62f)).At(0, 0, Frontage).Add(Girder(0.2f)).At(0, 0, -Frontage)
            .Extrude(0.24f, 0x7A4A44, (-0.3f, 0), (-0.36f, 0.12f), (0.42f, 0.15f), (0.28f, 0)).At(0, Drop, 2.2f)
            .Box(0.2f, 0.15f, 0.16f, Plaster).On(-0.1f, Drop + 0.12f, 2.2f)
            .Plate(0.1f, 0.06f, LampLight).At(-0.1f, Drop + 0.21f, 2.11f);
        for (var i = 0; i < 26; i++)
        {
            // Laid 0.004 above the water so that the two surfaces do not coincide. Streaks that
            // fall between the two frontages end up under the road.
            canal.Plate(scatter.Range(0.1f, 0.35f), 0.025f, Water * 1.6f).Lay()
                .At(scatter.Spread(0.5f), Drop + 0.004f, scatter.Range(NearEdge, FarEdge));
        }

        return canal;
    }

    /// <summary>Sandbags and wrecks across the road, which keep the dead from the safe house.</summary>
    public static Shape Barricade() => new Shape()
        .Add(Sandbags(2.3f, 3)).Turn(0, 62, 0).At(-0.2f, 0, 0.05f)
        .Prop(StreetProps.Car(0x3F6C78), -1.2f, 0.2f)
        .Prop(Clutter.Crate(0.4f), -0.5f, -0.45f).Prop(Clutter.Crate(0.3f), -0.72f, -0.55f)
        .Prop(Signs.NoEntry(), 0.3f, 0.9f, size: 1.3f);

    /// <summary>A wall of sandbags, centred on x.</summary>
    public static Shape Sandbags(float length, int courses)
    {
        // Each course starts half a bag further in and stops half a bag sooner, so the joints are
        // staggered. A length of 2.3 with 3 courses gives 10, 9 and 8 bags. Courses rise by 0.08
        // while a bag is 0.09 high, which sinks each slightly into the one below.
        const float Bag = 0.22f;
        var (wall, scatter) = (new Shape(), new Scatter(courses));
        for (var course = 0; course < courses; course++)
        {
            for (var x = (course + 1) * Bag / 2; x < length - course * Bag / 2; x += Bag)
                wall.Box(Bag, 0.09f, 0.16f, scatter.Vary(0x6E6A60), bevel: 0.03f).On(x - length / 2, course * 0.08f);
        }

        return wall;
    }

    /// <summary>
    /// Needs from to be less than to. Level(Kerb, Frontage), for example, is 0.5 deep and centred
    /// at depth 1.2.
    /// </summary>
    private static Shape Level(float from, float to, Paint paint) =>
        new Shape().Plate(Width, to - from, paint).Lay().At(0, 0, (from + to) / 2);

    private static Shape Road(Scatter scatter)
    {
        const int Slabs = 6;
        // The dashes lie at a quarter of the width on either side of the middle, so they stay 0.85
        // apart across the border between lots.
        var road = Level(-Kerb, Kerb, Asphalt)
            .Plate(0.4f, 0.05f, Paper * 0.55f).Lay().At(-Width / 4, 0.006f).MirrorX()
            .Box(Width, Step * 1.3f, 0.06f, Paving * 1.25f).On(0, 0, Kerb).MirrorZ()
            .Add(Level(Kerb, Frontage, Paving * 0.55f)).At(0, Step - 0.004f).MirrorZ()
            .Prop(Clutter.Litter(Width / PropScale, (int)scatter.Range(0, 99)), -Width / 2, Kerb - 0.2f);
        for (var slab = 0; slab < 2 * Slabs; slab++)
        {
            // The remainder gives the column and the whole division the row: slab 7 is column 1 of
            // row 1, at x -0.425 and depth 1.335. The gaps between slabs show the darker paving
            // 0.004 below as joints.
            road.Plate(Width / Slabs - 0.015f, 0.21f, scatter.Vary(Paving)).Lay()
                .At((slab % Slabs + 0.5f) * Width / Slabs - Width / 2, Step, Kerb + 0.15f + slab / Slabs * 0.235f)
                .MirrorZ();
        }

        for (var i = 0; i < 4; i++)
        {
            // Each blot lies 0.001 lower than the one before, from 0.005 to 0.002, so overlapping
            // blots never share a height and all stay between the asphalt and the dashes at 0.006.
            road.Blot(scatter.Range(0.3f, 0.6f), scatter.Range(0.15f, 0.3f), i == 0 ? Water * 0.8f : Asphalt * 0.84f,
                scatter)
                .Lay().At(scatter.Spread(0.5f), 0.005f - 0.001f * i, scatter.Spread(0.75f));
        }

        return road;
    }

    /// <summary>
    /// Eight bays give nine points on half a sine wave, from 0.1 at the ends to height + 0.1 in the
    /// middle. A post as tall as its point joins each to the ground.
    /// </summary>
    private static Shape Girder(float height)
    {
        const int Bays = 8;
        var arch = Enumerable.Range(0, Bays + 1)
            .Select(i => (X: Width * i / Bays - Width / 2, Y: 0.1f + height * MathF.Sin(MathF.PI * i / Bays), Z: 0f))
            .ToArray();
        var girder = new Shape().Rod(0.03f, 0x9A4E48, 4, arch);
        foreach (var (x, y, _) in arch)
            girder.Box(0.025f, y, 0.025f, 0x7A4440).On(x, 0);
        return girder;
    }
}
