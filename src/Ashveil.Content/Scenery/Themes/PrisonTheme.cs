using static Ashveil.Content.Joinery;
using static Ashveil.Content.Palette;
using static Ashveil.Content.PrisonProps;

namespace Ashveil.Content;

/// <summary>
/// The gaol on the hill by night, the raiders' stronghold: the high wall of sooted brick with its wire and the
/// gatehouse, the exercise yard under its searchlight towers, and within, the cell blocks' whitewashed galleries with
/// their rows of green doors, the cells, the governor's office, the chapel, and the raiders' stores of the lamp oil
/// and fuses taken from the city. The central watch tower's searchlight sweeps it all, cold white over the sodium glow
/// of the city down the hill.
/// </summary>
public sealed class PrisonTheme : ComposedTheme
{
    private const int Cold = 0xE4F0FF, Mantle = 0xF0F4FF, Lamp = 0xFFD68A;

    private static readonly Paint Trim = Grey * 1.15f, Flags = 0x4A4C52;

    public override string Name => "prison";

    public override bool CellDoors => true;

    // A cold, hard light off the whitewash from all round, and a faint orange from the city's glow to the upper left;
    // the searchlights and the blocks' gas mantles burn a clean blue-white against it.
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.3f, 0.32f, 0.4f), moon: new(0.26f, 0.19f, 0.16f), lamp: new(1.08f, 1.14f, 1.24f));

    public override Horizon Horizon { get; } = new(0x6E4432, 0x06080E,
        Horizon.Row(0.55f, 1.1f, FarWall, FarWall, FarWall),
        Horizon.Row(0.7f, 6, FarWatchTower),
        Horizon.Row(0.85f, 0.9f, FarCity));

    protected override Fabric Fabric { get; } = new(Walls.Bricks, Soot * 1.1f, Trim)
    {
        Shell = BlockWall,
        // The yard's tarmac, cracked in slabs, and the blocks' stone flags, scrubbed pale by a century of prisoners.
        Ground = Finishes.Laid(0.9f, 1, 0.014f, 0x3E4048, 0x3A3C44),
        Flooring = Finishes.Laid(0.4f, 2, 0.01f, Flags, Flags * 0.9f),
        Lamp = new(CagedLamp, Paint.Lit(Mantle)),
        Buried = Finishes.Main(0.06f, Grey * 0.8f, -0.24f, Soot * 0.7f, -0.64f),
        Step = Finishes.Of(Walls.Stones, Grey),
        LampPost = YardStandard,
    };

    // A gallery of the cell block: the doors in their row, the block's rules, a high window.
    private static readonly Interior Gallery = new(BlockWall,
        new(1.5f, v => v.Put(CellDoor(1), -0.36f).Put(CellDoor(2), 0.36f)),
        new(1, v => v.Put(CellDoor(3), -0.1f).Put(Rules(1), 0.36f, 0.7f)),
        new(1, v => v.Put(CellDoor(4), 0.1f).Put(BarredWindow(0.2f, 0.28f), -0.36f, 0.7f))
        { Halo = (-0.36f, 0.84f, 0.25f, Cold) });

    // A cell left open: the cot, the bucket, the mug, and the moon through the bars.
    private static readonly Interior OpenCell = new(BlockWall,
        new(1.5f, v => v.Put(Cell(1), 0)) { Halo = (0.05f, 0.8f, 0.3f, Cold) },
        new(1, v => v.Put(CellDoor(5), 0)),
        new(1, v => v.Put(Cell(2), 0)));

    // The governor's office: his desk and lamp, the keyboard, the files, the clock.
    private static readonly Interior Office = new(
        (width, height, seed) => Walls.Papered(width, height, 0x5A6458, 0x3A2A26, seed),
        new(1.5f, v => v.Put(GovernorsDesk(), 0).Put(Furniture.WallClock(), 0, 0.88f))
        { Halo = (-0.28f, 0.6f, 0.4f, 0x9AE0A0) },
        new(1, v => v.Put(KeyBoard(3), 0, 0.75f).Put(Cabinet(0.6f, 0.55f, 0.22f, Grey * 1.1f, 2, 3), 0)),
        new(1, v => v.Put(Cabinet(0.7f, 0.8f, 0.22f, 0x3E2A24, 2, 3), 0).Put(Notices(0.4f, 4), 0, 0.98f)));

    // The chapel: the plain altar, deal pews, and the barred windows high in the whitewash.
    private static readonly Interior Chapel = new(Finishes.Of(Walls.Bricks, Whitewash),
        new(1.5f, v => v.Put(Altar(), 0)) { Halo = (0, 0.64f, 0.35f, Lamp) },
        new(1.5f, v => v.Put(CathedralProps.Pew(1.3f), 0).Put(BarredWindow(0.22f, 0.36f), 0, 0.62f))
        { Halo = (0, 0.8f, 0.3f, Cold) },
        new(1, v => v.Put(CathedralProps.Pew(0.85f), 0)));

    // The raiders' stores: the city's lamp oil in its drums and the fuses from its lamps on shelves.
    private static readonly Interior Stores = new(Finishes.Of(Walls.Bricks, Soot * 1.3f),
        new(1, v => v.Put(OilRack(1), 0)),
        new(1, v => v.Put(FuseShelves(2), 0)),
        new(1, v => v.Put(OilRack(2), 0)));

    protected override Interior[] Interiors { get; } = [Gallery, OpenCell, Office, Chapel, Stores];

    /// <summary>Above the ground floor, the landings of the blocks: their cells, and the stores the raiders keep there.</summary>
    private static readonly Interior[] Landings = [Gallery, OpenCell, Gallery, Stores];

    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(Rules(6), 0, 0.7f)),
        new(0.5f, v => v.Put(BarredWindow(0.2f, 0.28f), 0, 0.7f)) { Halo = (0, 0.84f, 0.2f, Cold) },
        new(0.5f, v => v.Put(Fittings.FuseBox(), 0, 0.6f)),
        new(0.5f, v => v.Put(KeyBoard(8), 0, 0.75f)),
    ];

    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(Rules(9), 0, 0.75f)),
        new(0.5f, v => v.Put(BarredWindow(0.2f, 0.28f), 0, 0.7f)) { Halo = (0, 0.84f, 0.2f, Cold) },
        new(0.5f, v => v.Put(Furniture.WallClock(), 0, 0.85f)),
    ];

    protected override Vignette[] Yard { get; } =
    [
        new(1.5f, v => v.Put(WatchTower(1), 0))
        { Halo = (0.27f, TowerLamp.Y - 0.23f, 0.6f, Cold), Beam = (2.4f, 1.0f, 62) },
        new(2, v => v.Put(Gatehouse(1), 0)) { Halo = (0, 1.2f, 0.3f, 0xE89040) },
        new(1, v => v.Put(YardTower(), 0))
        { Halo = (YardLamp.X + 0.05f, YardLamp.Y, 0.45f, Cold), Beam = (1.5f, 0.7f, 38) },
        new(1, v => v.Put(YardBench(), 0)),
        new(1.5f, v => v.Put(OilDump(2), 0)),
        new(1, v => v.Put(CordonProps.Wire(0.9f), 0)),
        new(1, v => v.Put(YardBench(), -0.1f).Stand(Clutter.Weeds(0.18f, 0x3A4A3A), 0.4f)),
        new(1.5f, v => v.Put(OilDump(5), 0).Put(CordonProps.Wire(0.5f), 0.5f)),
    ];

    protected override Interior[] InteriorsOf(int floor) => floor == 0 ? Interiors : Landings;

    protected override Vignette[] Roof { get; } =
    [
        new(0.5f, v => v.Put(Cowl(), 0)),
        new(1, v => v.Put(Cowl(), -0.3f).Put(TownProps.Chimney(Soot * 1.2f), 0.25f)),
        new(1, v => v.Put(CordonProps.Wire(0.9f, 0.08f), 0)),
    ];

    /// <summary>The gaol's high wall with its wire and lamps, behind the yard.</summary>
    protected override Shape Boundary(float width, int seed) => HighWall(width, seed).Whole().At(0, 0, 0.3f);

    protected override Shape Foreground(int seed) => NearProps.Shadowed(seed % 2 == 0
        ? CordonProps.Wire(1.3f, 0.2f).Whole().At(0.7f, 0)
        : new Shape().Cylinder(0.11f, 0.34f, Soot, 8).On(0.4f, 0).Repeat(3, 0.26f).Whole().At(0.2f, 0));
}
