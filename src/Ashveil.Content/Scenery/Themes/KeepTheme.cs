using static Ashveil.Content.KeepProps;
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>
/// The toll man's keep on the moor's edge, on a clear windy night under a hard moon: the curtain wall of dark
/// gritstone with its merlons and arrow slits, the gatehouse with its portcullis half up, the beacons burning in
/// their iron baskets, the well and the powder wagon in the bailey, the toll man's red banners. Within, the great hall
/// with its hearth and long table, the guard room's rack of pikes and brazier, the stair tower's newel stair, the
/// counting room with his ledgers and strongbox, and the powder cellar under its vault. Beyond the wall the moor's
/// black ridges, the quarry's galleries in the hills across the valley, and Ashveil far off, dark.
/// </summary>
public class KeepTheme : ComposedTheme
{
    protected const int Flame = 0xFFA24A, Coals = 0xE06A2A, Moonlit = 0xB8C4E8;

    public override string Name => "keep";

    public override bool Rains => false;

    // The moon, high and hard, lights the stone from the upper left a cold violet-white over a deep blue from all
    // round; the torches and beacons burn a ruddy orange into it.
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.26f, 0.27f, 0.38f), moon: new(0.36f, 0.36f, 0.46f), lamp: new(1.55f, 0.98f, 0.56f));

    public override Horizon Horizon { get; } = new Horizon(0x4A4E6E, 0x080A18,
        Horizon.Row(0.3f, 1.4f, FarMoor, FarTowers, FarMoor),
        Horizon.Row(0.5f, 2.4f, QuarryProps.FarGalleries, FarMoor),
        Horizon.Row(0.62f, 0.55f, FarDarkCity))
    { Moon = new(-1.6f, 1.4f) };

    protected override Fabric Fabric { get; } = new(Walls.Stones, Grit, Dressed)
    {
        // The bailey's cobbles, worn and wet with the moor's dew, and the keep's flags within.
        Ground = Finishes.Laid(0.3f, 3, 0.01f, 0x4A4650, 0x44404A),
        Flooring = Finishes.Laid(0.5f, 2, 0.01f, Dressed * 0.8f, Dressed * 0.72f),
        Lamp = new(Torch, Paint.Lit(Flame)),
        Buried = (width, seed) => Walls.Stones(width, 0.56f, Weathered * 0.8f, seed).Whole().At(0, -0.64f),
        Step = Finishes.Of(Walls.Stones, Dressed),
        LampPost = TorchPost,
    };

    protected override Interior[] Interiors { get; } =
    [
        // The great hall: the hearth, the long table and the toll man's chair, his banners.
        new(Finishes.Of(Walls.Stones, Grit * 1.1f),
            new(1.5f, v => v.Put(Hearth(), 0)) { Halo = (0, 0.3f, 0.45f, Flame), Motes = 1 },
            new(1.5f, v => v.Put(HallTable(1), 0).Put(Pennant(0.5f, 1), 0, 1.05f)),
            new(1, v => v.Put(Pennant(0.55f, 2), 0, 1.05f).Put(Clutter.Barrel(Oak * 1.3f), 0.25f))),

        // The guard room: the rack of pikes, the brazier, the guards' table.
        new(Finishes.Of(Walls.Stones, Weathered * 1.2f),
            new(1, v => v.Put(WeaponRack(1), 0)),
            new(1, v => v.Put(Brazier(), 0)) { Halo = (0, 0.45f, 0.3f, Coals), Motes = 1 },
            new(1, v => v.Put(GuardTable(2), 0).Put(ArrowSlit(), 0.3f, 0.75f))),

        // The stair tower: the newel stair winding up, a slit to the moor.
        new(Finishes.Of(Walls.Stones, Dressed * 0.85f),
            new(1, v => v.Put(NewelStair(1), 0)) { Halo = (0.42f, 0.6f, 0.2f, Moonlit) },
            new(1, v => v.Put(NewelStair(2), 0).Put(Torch(), -0.4f, 0.8f)) { Halo = (-0.38f, 0.8f, 0.2f, Flame) }),

        // The counting room: his desk and ledgers, the shelves of them, the strongbox.
        new(Finishes.Of(Walls.Stones, Grit * 1.2f),
            new(1.5f, v => v.Put(CountingDesk(1), 0)) { Halo = (-0.3f, 0.62f, 0.2f, 0xFFD890), Turns = false },
            new(1, v => v.Put(Strongbox(), 0).Put(LedgerShelf(0.8f, 3), 0, 0.8f))),

        // The powder cellar: the kegs under the vault, the red door. The kegs' and the door's warnings are writing, so
        // each is shown the one way that reads, here and on the wagons in the bailey.
        new(Finishes.Of(Walls.Stones, Weathered),
            new(1, v => v.Put(CellarArch(1), 0)),
            new(1, v => v.Put(Lettered(QuarryProps.PowderDoor(2)), 0)) { Turns = false },
            new(1, v => v.Put(Lettered(QuarryProps.Kegs(3)), 0)) { Turns = false }),
    ];

    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(Torch(), 0, 0.8f)) { Halo = (0, 0.82f, 0.2f, Flame) },
        new(0.5f, v => v.Put(ArrowSlit(), 0, 0.7f)),
        new(0.5f, v => v.Put(Clutter.Barrel(Oak * 1.3f), 0)),
        new(0.5f, v => v.Put(Pennant(0.45f, 3), 0, 1.05f)),
    ];

    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(Pennant(0.4f, 4), 0, 1.05f)),
        new(0.5f, v => v.Put(ArrowSlit(), 0, 0.75f)),
        new(0.5f, v => v.Put(Torch(), 0, 0.85f)) { Halo = (0, 0.87f, 0.2f, Flame) },
    ];

    protected override Vignette[] Yard { get; } =
    [
        new(2.5f, v => v.Put(Gatehouse(1), 0)) { Halo = (0.3f, 1.05f, 0.3f, 0xFFD08A), Turns = false },
        new(1, v => v.Put(Beacon(), 0)) { Halo = (0, BeaconFire.Y, 0.45f, Flame) },
        new(2, v => v.Put(Lettered(PowderWagon(1)), 0).Put(PowderBoard(), 0.05f, WagonWarning)) { Turns = false },
        new(1, v => v.Put(Well(), 0)),
        new(1, v => v.Put(Lettered(QuarryProps.Kegs(2)), 0).Put(PowderBoard(), 0, KegsWarning).Put(Torch(), 0.3f, 0.8f))
        {
            Halo = (0.3f, 0.82f, 0.2f, Flame), Turns = false,
        },
        new(1.5f, v => v.Put(Lettered(PowderWagon(3)), 0).Put(PowderBoard(), 0.05f, WagonWarning)) { Turns = false },
    ];

    protected override Vignette[] Roof { get; } =
    [
        new(1, v => v.Put(Battlement(0.95f, 1), 0)),
        new(1, v => v.Put(Beacon(), 0)) { Halo = (0, BeaconFire.Y, 0.4f, Flame) },
        new(1, v => v.Put(Battlement(0.95f, 2), 0)),
    ];

    /// <summary>
    /// A prop that bears the powder's stencilled warning, turned so that it reads the right way round: the signwriter's
    /// letters open to the left as they are laid out, the way a mirror shows writing.
    /// </summary>
    protected static Shape Lettered(Shape prop) => new Shape().Add(prop).Scale(-1, 1, 1);

    /// <summary>How high the kegs' stencilled warning stands over the ground, on a wagon's load and on the ground.</summary>
    private const float WagonWarning = 1.165f, KegsWarning = 0.75f;

    /// <summary>
    /// The board that the powder's warning is painted on, standing on its two stakes behind the kegs, so that out in
    /// the bailey it reads as a notice and not as letters hung in the air over the wall.
    /// </summary>
    private static Shape PowderBoard() => new Shape()
        .Add(Joinery.Board(0.38f, 0.1f, Paper * 0.8f, Oak)).At(0, 0, 0.05f)
        .Box(0.025f, 0.5f, 0.025f, Oak).On(0.15f, -0.55f, 0.06f).MirrorX();

    /// <summary>The curtain wall behind the bailey, its battlements against the sky.</summary>
    protected override Shape Boundary(float width, int seed) => CurtainWall(width, seed).Whole().At(0, 0, 0.04f);

    protected override Shape Foreground(int seed) => NearProps.Shadowed(seed % 2 == 0
        ? Tussock(seed).Whole().At(0.7f, 0)
        : Battlement(1.2f, seed).Whole().Roll(4).At(0.6f, 0));
}
