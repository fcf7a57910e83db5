/*
 * Dresses one waterfront setting in three guises, picked by two constructor flags. The day flag
 * settles rain, light, horizon and the quay's water; the dock flag settles the name, the building
 * fabric, the yard, the roof and the boundary. Rooms, corners, hangings and foreground are the
 * same in every guise. Choices made in property initializers are fixed when the theme is
 * constructed, while the name, rain and roof are worked out from the flags at each read. The small
 * static shape methods at the end supply the facings and pavings that the fabric and rooms hold as
 * delegates and call with a width and seed.
 */
using static Ashveil.Content.Joinery;
using static Ashveil.Content.Palette;
using static Ashveil.Content.WorksProps;

namespace Ashveil.Content;

/// <summary>
/// Sheet-metal works on a quay, under cranes and a sky that distant fires redden; or the same quay by day, in the
/// first clear morning, under a pale blue sky with the harbour's haze over the far cranes; or, by night, the dry dock,
/// whose stepped granite walls go down to a floor of shores and spare blocks, with bollards and capstans on its quays.
/// </summary>
public sealed class DocksTheme(bool byDay = false, bool dryDock = false) : ComposedTheme
{
    /// <summary>
    /// Sheet paints both the works' outer shell and the cladding of the first room, so a change to
    /// it recolours the two together.
    /// </summary>
    private static readonly Paint Sheet = 0x4E6078, Machine = 0x44707C, Glass = Paint.Lit(0x6A4C60);
    /// <summary>
    /// The dock's other stone tones are multiples of Granite: 1.25 for the trim, 1.1 for the steps
    /// and 0.7 for the boundary wall. Changing this one paint shifts them all and keeps their
    /// contrast.
    /// </summary>
    private static readonly Paint Granite = 0x5E606A, Silt = 0x4A4A50, Hemp = 0x8A7A5A;

    /// <summary>
    /// The dock flag is tested first, so a theme built with both flags is named "dry-dock", though
    /// it still has the day's light, horizon and dry weather.
    /// </summary>
    public override string Name => dryDock ? "dry-dock" : byDay ? "docks-day" : "docks";

    /// <summary>The first clear morning is dry.</summary>
    public override bool Rains => !byDay;

    /// <summary>
    /// The moon's slot does not hold moonlight here: by night it carries the red of the fires (0.28
    /// red against 0.16 green), and by day the warm low sun. The day needs its own builder because
    /// it also sets the fog and the player's light.
    /// </summary>
    public override StageLight Light { get; } = byDay ? Daylight() : Lighting(
        ambient: new(0.34f, 0.38f, 0.53f), moon: new(0.28f, 0.16f, 0.2f), lamp: new(1.4f, 1.1f, 0.68f));

    /// <summary>
    /// Each sky gives its low haze first and the colour above it second, then its rows of far
    /// shapes. The braces with the crow belong to the day's horizon alone.
    /// </summary>
    public override Horizon Horizon { get; } = byDay
        ? new(0xC6CCD0, 0x4C7AAE,
            Horizon.Row(0.65f, 2, FarProps.Crane, FarProps.Tanks, FarProps.Crane),
            Horizon.Row(1, 1.3f, FarProps.Mill, FarProps.Crane, FarProps.Tanks),
            Horizon.Row(1.3f, 1.2f, FarProps.Mill))
        { Crow = true }
        : new(0x8A5058, 0x1A1426,
            Horizon.Row(0.65f, 2, FarProps.Crane, FarProps.Tanks),
            Horizon.Row(1, 1.3f, FarProps.Mill, FarProps.Tanks, FarProps.Crane),
            Horizon.Row(1.3f, 1.2f, FarProps.Mill));

    /// <summary>
    /// The braces fill in the quay's fabric only; the dock's comes complete from DockMasonry. Lamp
    /// and Flooring are written out alike in both, so a change meant for every guise must be made
    /// twice. Neither sets Rock, so solid masses fall back on the darkened shell.
    /// </summary>
    protected override Fabric Fabric { get; } = dryDock ? DockMasonry() : new(Walls.Corrugated, 0x505668, Steel * 0.8f)
    {
        Shell = Finishes.Of(Walls.Corrugated, Sheet),
        Ground = Finishes.Planks(0x66606A),
        Flooring = Finishes.Laid(0.5f, 2, 0.012f, 0x687080, 0x5C6474, staggered: false),
        Lamp = new(() => LampProps.Hanging(0.2f, Steel * 0.6f), Paint.Lit(0xFFD8A0)),
        Buried = byDay ? DayPiles : Piles,
        Step = Containers,
    };

    /// <summary>
    /// Each room is a wall facing followed by the vignettes set against it. A Halo's first two
    /// numbers are a place in the vignette's own coordinates, so it must move with the prop that
    /// glows: the boiler stands at x = -0.35 and its halo at -0.38. Heights are matched by hand
    /// too, as where goods stand at 0.33 on a table made 0.33 high.
    /// </summary>
    protected override Interior[] Interiors { get; } =
    [
        new(Clad(Sheet),
            new(2, v => v.Put(Conveyor(1.8f), 0).Put(Press(Machine), 0.3f).Put(Glazing(5, 3, Glass, 1), -0.5f, 0.8f)),
            new(1, v => v.Put(Console(0x56607A, 5), 0)) { Halo = (-0.19f, 0.54f, 0.35f, 0x4FA8D0) }),
        new(Finishes.Of(Walls.Bricks, 0x54444C),
            new(1.5f, v => v.Put(Boiler(0x5A6478), -0.35f).Put(Riser(0.045f, Rust * 1.4f), 0.15f)
                .Stand(Masonry.Heap(0.45f, Rubber * 1.6f, 2), 0.48f).Put(Fan(0.16f), 0.5f, 0.78f))
            { Halo = (-0.38f, 0.16f, 0.45f, 0x3F9CE0) },
            new(1, v => v.Put(Pump(0x6A4858), 0))),
        new(Clad(0x4A6460),
            new(1.5f, v => v.Put(Forklift(0x3F6C9C), -0.2f).Put(Glazing(8, 2, Glass, 2), 0, 0.94f)
                .Stand(Clutter.Carton(0.2f), 0.3f, 0.09f)),
            new(1, v => v.Put(Shelves(0.9f, 4, 0x44607C, 4, Timber, Paper * 0.8f, Steel), 0))),
        new(Clad(0x605868),
            new(1.5f, v => v.Put(Table(0.85f, 0.33f, Timber, Iron), -0.25f)
                .Put(Board(0.75f, 0.34f, Timber * 0.7f, Iron), -0.25f, 0.66f)
                .Add(Goods(0.66f, 8, Steel, Iron * 1.5f)).At(-0.25f, 0.58f, -0.04f)
                .Stand(Goods(0.5f, 2, 0x7A4450, Machine), -0.3f, 0.33f)
                .Put(Cabinet(0.48f, 0.8f, 0.2f, Machine, 3, 1), 0.48f)),
            new(1, v => v.Put(Sacks(1), -0.12f).Put(Hook(0.6f), 0.1f, 1.3f).Put(WardProps.GasBottle(Machine), 0.36f))),
        new(Clad(0x445470),
            new(1.5f, v => v.Put(TownProps.Shutter(1.2f, 0.95f, 0x70606A), 0)
                .Add(Masonry.Lettering(0.4f, 0.24f, Paper, 3))
                .At(0, 0.55f, -0.025f)),
            new(1, v => v.Put(Fan(0.32f), 0, 0.66f).Put(Sacks(4), 0))),
    ];

    /// <summary>
    /// Props keep within 0.16 of the middle, and most pair something hung high with something low
    /// beneath it, such as notices at 0.72 over a dustbin.
    /// </summary>
    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(Riser(0.05f, Machine), 0)),
        new(0.5f, v => v.Put(Fittings.FuseBox(), 0, 0.62f).Put(WardProps.GasBottle(0x6A4858), 0.16f)),
        new(0.5f, v => v.Put(Cabinet(0.36f, 0.8f, 0.2f, 0x56607A, 2, 1), 0)),
        new(0.5f, v => v.Put(Glazing(3, 4, Glass, 5), 0, 0.74f).Stand(Clutter.Carton(0.17f), 0)),
        new(0.5f, v => v.Put(Notices(0.4f, 7), 0, 0.72f).Stand(StreetProps.Dustbin(), 0)),
        new(0.5f, v => v.Put(Hook(0.45f), 0, 1.3f).Add(Wheel(0.2f, Steel * 0.6f)).At(0, 0.2f, -0.1f)),
    ];

    /// <summary>
    /// Everything here is put at 0.76 or higher, so nothing stands on the floor below. The two
    /// glazings differ only in their last number.
    /// </summary>
    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(Glazing(3, 4, Glass, 3), 0, 0.76f)),
        new(0.5f, v => v.Put(Fan(0.18f), 0, 0.78f)),
        new(0.5f, v => v.Put(Hook(0.5f), 0, 1.3f)),
        new(0.5f, v => v.Put(Glazing(3, 4, Glass, 8), 0, 0.76f)),
    ];

    /// <summary>
    /// Both arrays are static, so themes of the same guise share one array and it must not be
    /// altered in place.
    /// </summary>
    protected override Vignette[] Yard { get; } = dryDock ? DockFloor : Quay;

    /// <summary>
    /// Offsets are worked out from the sizes of the parts. The lower pipes, of radius 0.06, lie at
    /// z = -0.22 and -0.10; the upper one rests midway at -0.16, and touching both puts it about
    /// 0.104 higher, hence 0.165. On the boat, the hull is 0.3 deep about z = -0.17, so its front
    /// is at -0.32 and the stripe sits at -0.323, just clear of it; flush faces would flicker.
    /// </summary>
    private static Vignette[] Quay { get; } =
    [
        new(1.5f, v => v.Add(Masonry.Opening(0.5f, 0.55f, Steel * 0.7f)).Shade(0.6f).Roll(90).At(0, 0.45f, -0.15f)
            .MirrorX()
            .Box(0.06f, 0.72f, 0.04f, Iron).On(0.3f, 0, -0.17f).MirrorX().Add(Gauge(0.06f)).At(0, 0.5f, -0.16f)),
        new(1, v => v.Put(Cabinet(0.7f, 0.9f, 0.26f, 0x56607A, 2, 1), 0).Add(Glazing(4, 2, Paint.Lit(0xA88458), 6))
            .At(0, 0.66f, -0.25f).Box(0.84f, 0.04f, 0.34f, Iron).On(0, 0.91f, -0.15f))
        { Halo = (-0.03f, 0.6f, 0.5f, 0xB08A50) },
        new(1, v => v.Cylinder(0.06f, 0.85f, Rust * 1.3f).Roll(90).At(0, 0.06f, -0.22f).Repeat(2, 0.03f, 0, 0.12f)
            .Cylinder(0.06f, 0.85f, Machine).Roll(90).At(-0.04f, 0.165f, -0.16f)),
        new(2, v => v.Add(Container(0x3A6488, 1)).At(0, 0.1f, 0.3f).Add(Container(0x6A4050, 2)).At(0.12f, 0.82f, 0.34f)
            .Put(Sacks(6), 0.3f)),
        new(2, v => v.Add(Container(0x3F7068, 3)).At(0, 0.25f, 0.3f).Put(Bollard(), 0.6f)
            .Put(Table(0.7f, 0.3f, Timber, Iron), -0.3f)),
        new(1.5f, v => v.Put(Forklift(0x3F6C9C), -0.15f).Stand(Clutter.Carton(0.2f), 0.35f, 0.09f)),
        new(1.5f, v => v.Extrude(0.3f, 0x4A6C84, (-0.5f, 0.1f), (-0.62f, 0.38f), (0.3f, 0.36f), (0.7f, 0.46f),
            (0.4f, 0.1f))
            .Shade(0.5f).At(0, 0, -0.17f).Plate(1.1f, 0.03f, Paper).At(0, 0.3f, -0.323f)
            .Box(0.36f, 0.3f, 0.22f, Paper * 0.9f).On(-0.15f, 0.36f, -0.17f)
            .Plate(0.1f, 0.1f, Paint.Lit(0x2C486C)).At(-0.23f, 0.54f, -0.283f).Repeat(2, 0.15f)
            .Box(0.08f, 0.1f, 0.32f, DarkTimber).On(0.3f, 0, -0.17f).MirrorX()),
        new(1, v => v.Put(Sacks(3), -0.12f).Put(Bollard(), 0.36f)),
        new(1, v => v.Stand(Wheel(0.27f, Timber * 0.9f), 0, 0.27f).Disc(0.2f, Rubber * 1.5f).At(0, 0.27f, -0.15f)),
        new(0.5f, v => v.Put(Bollard(), 0)),
        new(0.5f, v => v.Add(Wheel(0.12f, Paper)).At(0, 0.38f, -0.05f).Stand(Clutter.BinBag(2), 0.1f)),
    ];

    /// <summary>
    /// In the dry dock the yard is the sunken floor, so the level above it is dressed as the
    /// quayside instead of as rooftops.
    /// </summary>
    protected override Vignette[] Roof => dryDock ? DockQuay : Rooftops.Works;

    /// <summary>The dock's floor: timber shores and spare keel blocks, a heap of chain, sacks and a winch's wheel.</summary>
    private static Vignette[] DockFloor { get; } =
    [
        new(1.5f, v => v.Box(1.2f, 0.12f, 0.14f, Timber * 0.85f).On(0, 0, -0.12f)
            .Box(1, 0.12f, 0.14f, DarkTimber).On(0.1f, 0.12f, -0.1f)),
        new(1, v => v.Box(0.5f, 0.22f, 0.34f, DarkTimber).Shade(0.7f).On(0, 0, -0.1f)
            .Box(0.44f, 0.22f, 0.34f, Timber * 0.8f).Shade(0.7f).On(0.03f, 0.22f, -0.1f)),
        new(1, v => v.Add(Masonry.Heap(0.5f, Rust * 1.2f, 3)).At(0, 0, -0.12f)),
        new(1, v => v.Put(Sacks(3), -0.12f).Put(Bollard(), 0.36f)),
        new(1, v => v.Stand(Wheel(0.27f, Timber * 0.9f), 0, 0.27f).Disc(0.2f, Rubber * 1.5f).At(0, 0.27f, -0.15f)),
        new(0.5f, v => v.Box(0.14f, 0.9f, 0.14f, Timber * 0.8f).Shade(0.7f).On(0, 0, -0.12f)),
    ];

    /// <summary>The quays along the dock's edges: bollards, capstans and coils of hawser.</summary>
    private static Vignette[] DockQuay { get; } =
    [
        new(0.5f, v => v.Put(Bollard(), 0)),
        new(1, v => v.Add(Capstan()).At(0, 0, -0.12f)),
        new(1, v => v.Cylinder(0.22f, 0.08f, Hemp, 12).On(0, 0, -0.12f)
            .Cylinder(0.16f, 0.08f, Hemp * 0.85f, 12).On(0, 0.08f, -0.12f).Put(Bollard(), 0.4f)),
        new(1.5f, v => v.Add(Capstan()).At(-0.3f, 0, -0.12f).Put(Bollard(), 0.45f)),
        new(0.5f, v => v.Put(Bollard(), 0)),
    ];

    /// <summary>
    /// Whole makes the shift that follows act on the entire wall and not just its last piece,
    /// setting it 0.04 back, behind the yard's props.
    /// </summary>
    protected override Shape Boundary(float width, int seed) => dryDock
        ? Walls.Stones(width, 2.2f, Granite * 0.7f, seed).Whole().At(0, 0, 0.04f)
        : Fences.Sheeted(width, 0x4C5468, seed).Whole().At(0, 0, 0.04f);

    /// <summary>
    /// The cable is 1.3 long to match the gap between the two bollards, so change both together.
    /// Its second argument steps through 0.05, 0.07 and 0.09 with the seed: seed 5 leaves 2 and
    /// gives 0.09. The last Scale and At come after Add and so act on the cable alone.
    /// </summary>
    protected override Shape Foreground(int seed) => NearProps.Shadowed(Bollard().Whole().Scale(2.1f).Repeat(2, 1.3f)
        .Add(StreetProps.Cable(1.3f, 0.05f + seed % 3 * 0.02f)).Scale(1, 2, 1).At(0, 0.36f, -0.3f));

    /// <summary>Sheet metal over a concrete footing.</summary>
    private static Facing Clad(Paint paint) => (width, height, seed) =>
        Walls.Stones(width, 0.27f, Concrete * 0.75f, seed)
        .Add(Walls.Corrugated(width, height - 0.27f, paint, seed)).At(0, 0.27f)
        .Box(width, 0.03f, 0.02f, Iron * 1.3f).At(width / 2, 0.28f).Repeat(2, 0, 0.8f);

    /// <summary>
    /// Serves the quay by night and the dry dock at any hour; only the quay by day takes DayPiles,
    /// which differs just in the water's paint.
    /// </summary>
    private static Shape Piles(float width, int seed) => Piled(Floors.Channel(width, Paint.Lit(0x44324A), seed), width);

    /// <summary>The harbour's water under the quay by day is a green grey that the sky lightens.</summary>
    private static Shape DayPiles(float width, int seed) =>
        Piled(Floors.Channel(width, Paint.Lit(0x3E6066), seed), width);

    /// <summary>
    /// Adds the posts to the channel it is given, so callers pass a freshly made one. Rounding the
    /// width up gives a part unit its own post: a width of 2.5 makes three, at 0.25, 1.25 and 2.25.
    /// </summary>
    private static Shape Piled(Shape channel, float width) => channel
        .Box(0.1f, 0.7f, 0.05f, DarkTimber).Shade(0.5f).Under(0.25f, -0.09f, -0.02f)
        .Repeat((int)MathF.Ceiling(width), 1);

    /// <summary>
    /// A low sun from the upper left, a sky that fills every shadow and a pale haze; the lamps still burn, but weakly
    /// against the day, and the player's own light hardly shows.
    /// </summary>
    private static StageLight Daylight() => new()
    {
        Values =
        {
            ["_AmbientColor"] = new(0.66f, 0.68f, 0.74f, 1),
            ["_MoonColor"] = new(0.5f, 0.42f, 0.3f, 1),
            ["_LampColor"] = new(0.55f, 0.5f, 0.4f, 1),
            ["_FogColor"] = new(0.62f, 0.68f, 0.74f, 1),
        },
        PlayerPower = 0.25f,
    };

    /// <summary>The dock's granite: its walls' faces and the altars stepped down them, over a floor of silted stone.</summary>
    private static Fabric DockMasonry() => new(Walls.Stones, Granite, Granite * 1.25f)
    {
        Shell = Finishes.Of(Walls.Stones, Granite),
        Ground = Finishes.Laid(0.9f, 2, 0.015f, Silt, Silt * 0.92f),
        Flooring = Finishes.Laid(0.5f, 2, 0.012f, 0x687080, 0x5C6474, staggered: false),
        Lamp = new(() => LampProps.Hanging(0.2f, Steel * 0.6f), Paint.Lit(0xFFD8A0)),
        Buried = Piles,
        Step = Finishes.Of(Walls.Stones, Granite * 1.1f),
    };

    /// <summary>A capstan: its iron drum under a cap, and the bars that men walk round.</summary>
    private static Shape Capstan() => new Shape()
        .Cylinder(0.17f, 0.4f, Iron * 1.3f, 10).Taper(0.8f).On(0, 0)
        .Cylinder(0.22f, 0.07f, Iron, 10).On(0, 0.4f)
        .Box(0.8f, 0.04f, 0.05f, Timber).At(0, 0.36f);

    /// <summary>
    /// The paint is picked once a call, so a step's whole front is one container's colour, and the
    /// seed decides which of the three it is.
    /// </summary>
    private static Shape Containers(float width, float height, int seed) =>
        Walls.Corrugated(width, height, new Scatter(seed).Pick<Paint>(0x4A7CA4, 0x4F8C80, 0x84566A), seed);
}
