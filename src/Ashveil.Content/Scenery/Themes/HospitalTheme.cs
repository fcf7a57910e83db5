/*
 * Dresses a stage as a hospital: tiled wards within, and an ambulance, a tent and stretchers in
 * the yard. The overrides hold the light, skyline, materials and prop arrangements, built mostly
 * from the ward and joinery props. Mains and Cabinets are handed to the fabric as delegates and
 * drawn for the size they are given, while Boundary takes its wall and trim from that same Fabric,
 * so a change of material carries through to the yard's wall.
 */
using static Ashveil.Content.Joinery;
using static Ashveil.Content.Palette;
using static Ashveil.Content.WardProps;

namespace Ashveil.Content;

/// <summary>Tiled wards under cold strip lights, and the field station that failed outside.</summary>
public sealed class HospitalTheme : ComposedTheme
{
    /// <summary>
    /// Tube is shared by the strip lamps, the lamp posts and the lit signs, and Trace by the
    /// monitors, so a new colour shows in all of them.
    /// </summary>
    private static readonly Paint Tube = Paint.Lit(0xD8F6FF), Trace = Paint.Lit(0x6CF0D8), Panel = 0x66788A;
    private static readonly Paint[] Medicines = [Paper, 0x5A8CB8, 0x8A5A6A, 0x6AA89C];

    public override string Name => "hospital";

    public override StageLight Light { get; } = Lighting(
        ambient: new(0.32f, 0.37f, 0.47f), moon: new(0.14f, 0.2f, 0.28f), lamp: new(0.74f, 0.76f, 0.72f));

    /// <summary>
    /// Order sets distance: the firs are nearest, then the towers, then the hills, each row
    /// drifting less with the eye. The hills' bank at 1.25 tops only the lowest towers, which range
    /// from 1.2 to 1.7. A pitch of 2 over the span of 12 gives six hills.
    /// </summary>
    public override Horizon Horizon { get; } = new(0x5E7C94, 0x101A2C,
        Horizon.Row(0.55f, 0.4f, FarProps.Fir), Horizon.Towers(1.2f, 1.7f, 21), Horizon.Row(1.25f, 2, FarProps.Hill))
    { Moon = new(0.9f, 1.3f) };

    /// <summary>
    /// In the lamp post's head the tube is 0.03 high and centred on 0, so its top meets the
    /// housing's underside at 0.015. Its offset of -0.02 brings its face just in front of the
    /// housing, where it can be seen.
    /// </summary>
    protected override Fabric Fabric { get; } = new(Walls.Stones, Panel, 0x8496A4)
    {
        Ground = Finishes.Laid(1, 2, 0.012f, 0x505A6C, 0x4A5466),
        Flooring = Finishes.Laid(0.25f, 4, 0.005f, 0x8494A0, 0x50707C, staggered: false),
        Lamp = new(() => LampProps.Strip(Tube), Paint.Lit(0x9CDCF0)),
        Buried = Mains,
        Step = Cabinets,
        LampPost = () => LampProps.Post(new Shape()
            .Box(0.3f, 0.07f, 0.12f, Iron * 1.4f).Taper(0.6f).On(0, 0.015f)
            .Box(0.26f, 0.03f, 0.1f, Tube).At(0, 0, -0.02f)),
    };

    /// <summary>
    /// Smaller depths are nearer the eye, so crosses and lettering take -0.036 to stand in front of
    /// their boards. Goods repeat the height of the table under them, as with 0.33 in the
    /// laboratory bay; change both together.
    /// </summary>
    protected override Interior[] Interiors { get; } =
    [
        new(Finishes.Tiled(0x6E9A9C, 0x2F6068, 0x8C989C),
            new(1.5f, v => v.Put(Bed(0.3f, Steel, 0x4F8CA0), -0.05f).Put(Drip(), -0.62f)
                .Put(Monitor(0.22f, Trace), -0.25f, 0.76f).Add(Drape(0.32f, 0.85f, 0x6AA0A0)).At(0.56f, 1.05f, -0.34f))
            { Halo = (-0.25f, 0.76f, 0.35f, 0x3FC0A8) },
            new(1.5f, v => v.Put(Bed(0.3f, Steel, 0x7A80A8), -0.2f).Put(Fittings.Window(3), -0.15f, 0.52f)
                .Put(Cabinet(0.26f, 0.32f, 0.22f, Paper, 1, 2), 0.48f).Stand(Clutter.Weeds(0.2f, Leaf), 0.48f, 0.33f)),
            new(1, v => v.Put(Wheelchair(), -0.1f).Put(Drip(), 0.28f))),
        new(Finishes.Tiled(0x7488A8, 0x35507E, 0x8A92A0),
            new(1.5f, v => v.Put(Cabinet(1.1f, 0.38f, 0.3f, 0x4A6C98, 3, 1), 0).Add(Monitor(0.2f, Trace))
                .At(-0.3f, 0.5f, -0.14f)
                .Stand(Goods(0.4f, 3, Paper, Paper * 0.8f), 0.25f, 0.4f)
                .Put(Board(0.66f, 0.22f, Paint.Lit(0x24487C), Steel), -0.08f, 0.84f)
                .Add(Cross(0.15f, Tube)).At(-0.3f, 0.84f, -0.036f).Add(Masonry.Lettering(0.4f, 0.08f, Tube, 5))
                .At(0.02f, 0.84f, -0.036f)
                .Put(Furniture.WallClock(), 0.52f, 0.86f))
            { Halo = (0, 0.84f, 0.5f, 0x3F8CD8) },
            new(1, v => v.Put(Bench(0.85f, 0x4A6C98), 0).Put(Notices(0.6f, 3), 0, 0.76f))),
        new(Finishes.Tiled(0x5E8C84, 0x2A5450, 0x6E8C88),
            new(1.5f, v => v.Put(Trolley(0x7AA8B0), -0.05f).Put(TheatreLamp(), 0.05f, 0.82f)
                .Put(GasBottle(0x3F7C98), 0.52f)
                .Put(GasBottle(Paper), 0.65f).Put(Drip(), -0.62f).Spill(0.6f, Blood, 0.1f))
            { Halo = (0.02f, 0.76f, 0.5f, 0xB0E8F8) },
            new(1, v => v.Put(XRay(), -0.17f, 0.76f).Put(XRay(), 0.17f, 0.76f)
                .Put(Cabinet(0.7f, 0.33f, 0.24f, Steel, 2, 3), 0))
            { Halo = (0, 0.76f, 0.5f, 0x3F7CB8) }),
        new(Finishes.Tiled(0x84849C, 0x504878, 0x7C8094),
            new(1, v => v.Put(Specimen(Paint.Lit(0x58B8D8)), -0.22f).Put(Specimen(Paint.Lit(0x9A80D8)), 0.22f))
            { Halo = (0, 0.42f, 0.65f, 0x5A80D8) },
            new(1.5f, v => v.Put(Table(0.8f, 0.33f, Paper, Steel), -0.28f)
                .Stand(Goods(0.7f, 5, Trace * 0.7f, Paint.Lit(0xB070B8)), -0.28f, 0.33f)
                .Put(Board(0.6f, 0.32f, Paper, Steel), -0.28f, 0.78f).Add(Masonry.Lettering(0.5f, 0.05f, Iron, 1))
                .At(-0.28f, 0.72f, -0.036f).Repeat(2, 0, 0.11f).Put(Shelves(0.48f, 4, Steel, 2, Medicines), 0.46f))),
        new(Finishes.Tiled(0x6C7C8C, 0x384454, 0x687484),
            new(1, v => v.Put(Cabinet(0.92f, 0.84f, 0.14f, Steel, 3, 3), 0)),
            new(1, v => v.Put(Trolley(Paper), 0).Put(Walls.Splatter(0.18f, Blood, 3), 0.15f, 0.74f)),
            new(1, v => v.Put(SwingDoors(0x4A7884), 0))),
    ];

    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(Shelves(0.42f, 4, Paper * 0.9f, 7, Medicines), 0)),
        new(0.5f, v => v.Put(HomeProps.Basin(), 0)),
        new(0.5f, v => v.Stand(Furniture.VendingMachine(0x35506E), 0)),
        new(0.5f, v => v.Put(Wheelchair(), 0).Put(Signs.Poster(0x35506E), 0, 0.78f)),
        new(0.5f, v => v.Add(Fittings.BoardedWindow(5)).Scale(0.75f).At(0, 0.58f).Put(HomeProps.Radiator(), 0)),
        new(0.5f, v => v.Put(GasBottle(0x3F7C98), -0.08f).Put(GasBottle(Paper), 0.06f)
            .Put(Walls.Breach(0.26f, 3), 0, 0.82f)),
        new(0.5f, v => v.Stand(Furniture.PotPlant(6), 0).Put(Furniture.Picture(0x5E8FB0), 0, 0.78f)),
    ];

    /// <summary>
    /// Nothing is placed below 0.58, which leaves the floor beneath free.
    /// </summary>
    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(XRay(), 0, 0.8f)),
        new(0.5f, v => v.Add(Fittings.Window(7)).Scale(0.8f).At(0, 0.58f)),
        new(0.5f, v => v.Put(Notices(0.42f, 1), 0, 0.8f)),
        new(0.5f, v => v.Put(Furniture.WallClock(), 0, 0.86f)),
    ];

    /// <summary>
    /// The sign's board, 0.3 high and centred on 0.92, reaches down to 0.77 and so overlaps the top
    /// of its 0.8 post; the cross lies 0.04 in front of it.
    /// </summary>
    protected override Vignette[] Yard { get; } =
    [
        new(1.5f, v => v.Stand(StreetProps.Car(0x34486C), 0)
            .Box(0.2f, 0.04f, 0.24f, Paint.Lit(0x5AA8FF)).On(-0.12f, 0.55f, -0.18f))
        { Halo = (-0.14f, 0.53f, 0.5f, 0x3F80FF) },
        new(1.5f, v => v.Put(TownProps.BusShelter(), 0)),
        new(1, v => v.Put(Table(0.7f, 0.32f, Paper, Steel), 0).Stand(Goods(0.36f, 6, Medicines), 0.14f, 0.32f)
            .Add(Monitor(0.2f, Trace)).At(-0.18f, 0.41f, -0.15f))
        { Halo = (-0.2f, 0.38f, 0.3f, 0x3FC0A8) },
        new(2, v => v.Put(Ambulance(), 0)) { Halo = (0.2f, 0.75f, 0.6f, 0x3F80FF) },
        new(1.5f, v => v.Put(Tent(0x52707C), 0)) { Halo = (0, 0.2f, 0.5f, 0x3F9CB0) },
        new(1.5f, v => v.Put(Trolley(Paper), -0.15f).Put(Drip(), 0.45f)),
        new(1, v => v.Put(WorksProps.Sacks(2), -0.15f).Put(GasBottle(0x3F7C98), 0.3f)),
        new(1, v => v.Put(Bench(0.7f, 0x4A6C98), 0)),
        new(1, v => v.Put(Wheelchair(), -0.15f).Stand(Clutter.BinBag(3), 0.28f)),
        new(0.5f, v => v.Box(0.03f, 0.8f, 0.03f, Steel).On(0, 0, -0.08f)
            .Add(Board(0.3f, 0.3f, Paint.Lit(0x2A5498), Steel))
            .At(0, 0.92f, -0.09f).Add(Cross(0.2f, Tube)).At(0, 0.92f, -0.13f))
        { Halo = (0, 0.9f, 0.45f, 0x3F80D8) },
        new(0.5f, v => v.Stand(Furniture.PotPlant(2), 0)),
    ];

    /// <summary>
    /// This set belongs to Rooftops, so an edit there changes the hospital's roof as well.
    /// </summary>
    protected override Vignette[] Roof => Rooftops.Works;

    /// <summary>
    /// The coping covers 0.27 to 0.305 and the bars start at 0.3, sunk slightly into it so that no
    /// gap shows. Whole then moves wall, coping and bars back together.
    /// </summary>
    protected override Shape Boundary(float width, int seed) => Fabric.Shell(width, 0.27f, seed)
        .Box(width, 0.035f, 0.07f, Fabric.Trim).On(width / 2, 0.27f)
        .Add(Bars(width, 0.36f, 0.1f, Steel * 0.6f)).At(width / 2, 0.3f).Whole().At(0, 0, 0.04f);

    /// <summary>
    /// Even seeds give the tipped wheelchair and odd ones the bars, negative seeds included. Whole
    /// comes before Roll so that the entire prop tilts, not just its last part.
    /// </summary>
    protected override Shape Foreground(int seed) => NearProps.Shadowed(seed % 2 == 0
        ? Wheelchair().Whole().Roll(-14).At(0.7f, 0.12f)
        : Bars(1.1f, 0.45f, 0.14f, Iron).Whole().Roll(6).At(0.7f, 0.04f));

    /// <summary>
    /// The tiles rise 0.56 from -0.64 to -0.08, which puts both pipes, at -0.2 and -0.33, against
    /// them.
    /// </summary>
    private static Shape Mains(float width, int seed) => Walls.Pipe(width, 0.03f, 0x3A5878).Whole().At(0, -0.2f)
        .Add(Walls.Pipe(width, 0.05f, Iron * 1.3f)).At(0, -0.33f)
        .Add(Walls.Tiled(width, 0.56f, Panel * 0.6f, Iron, Iron, seed)).At(0, -0.64f);

    /// <summary>
    /// Doors and drawers follow the size, with fractions dropped: a width of 2.3 and a height of
    /// 0.5 give counts of 4 and 2. A width of at least 0.5 and a height of at least 0.2 keep both
    /// counts above zero. Taking 0.02 off the width and centring the rest leaves a 0.01 gap at each
    /// side.
    /// </summary>
    private static Shape Cabinets(float width, float height, int seed) =>
        Cabinet(width - 0.02f, height - 0.02f, 0.02f, Steel, (int)(width * 2), (int)(height * 5)).Whole()
            .At(width / 2, 0);
}
