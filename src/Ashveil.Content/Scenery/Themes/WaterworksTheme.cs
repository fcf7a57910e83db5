using static Ashveil.Content.Joinery;
using static Ashveil.Content.Palette;
using static Ashveil.Content.WaterProps;

namespace Ashveil.Content;

/// <summary>
/// The waterworks by the canal, under a full moon in a cold green mist: the flight of locks with their gates shut and
/// leaking, the scoop wheels that lifted the marsh into the canal, and the pumping station's engines standing still.
/// With <paramref name="valveTower"/>, the same works out on the reservoir, whose rooms are the landings of the valve
/// tower's shaft: wet stone lined with the draw-off mains' risers, their spindles and gauges. With
/// <paramref name="turbineHouse"/>, the turbine house under the dam, a bare tiled hall of generator sets under the crane
/// rail, without offices.
/// </summary>
public sealed class WaterworksTheme(bool valveTower = false, bool turbineHouse = false) : ComposedTheme
{
    private static readonly Paint Ashlar = 0x56606A, Coping = 0x7A828C, Tile = 0x8E968A, Band = 0x2E5A50;
    private static readonly Paint Soot = 0x343A42, Oak = 0x4A3E3A;

    public override string Name => valveTower ? "valve-tower" : turbineHouse ? "turbine-house" : "waterworks";

    // The moon through the mist over the water: a cool green-blue all round, and the gas lamps a soft yellow.
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.3f, 0.38f, 0.44f), moon: new(0.22f, 0.3f, 0.34f), lamp: new(1.3f, 1.1f, 0.66f));

    public override Horizon Horizon { get; } = new(0x4A767A, 0x0A161E,
        Horizon.Row(0.35f, 1.6f, FarWaterTower, FarStationTower), Horizon.Row(0.75f, 1.2f, FarStationTower,
            FarWaterTower, FarWaterTower), Horizon.Towers(1.2f, 1.6f, 61))
    { Moon = new(1.4f, 1.2f) };

    protected override Fabric Fabric { get; } = new(Walls.Stones, Ashlar, Coping)
    {
        Ground = Finishes.Laid(0.45f, 2, 0.012f, 0x54585E, 0x4A4E56),
        Flooring = Floors.Tiles,
        Lamp = new(() => LampProps.Hanging(0.2f, Band * 1.3f), Paint.Lit(0xFFE2A8)),
        Buried = Finishes.Main(0.07f, Band * 0.7f, -0.26f, Ashlar * 0.6f, -0.66f),
        Step = Finishes.Of(Walls.Stones, Coping * 0.85f),
        LampPost = () => LampProps.Post(LampProps.Lantern(0.02f, Paint.Lit(0xFFE2A8))),
    };

    protected override Interior[] Interiors => valveTower ? Landings : turbineHouse ? TurbineHall : Halls;

    // The turbine floor: cream tile to a green band, the generator sets on their plinths, the crane's hook over them,
    // and the risers and gauges between.
    private static readonly Interior[] TurbineHall =
    [
        new(Finishes.Tiled(Tile, Band, 0x6A7068),
            new(2.5f, v => v.Put(PowerProps.Turbine(), 0).Put(WorksProps.Hook(0.5f), 0.3f, 1.3f))
            { Halo = (1.05f, 0.72f, 0.3f, 0xB8D8B0) },
            new(1, v => v.Put(WorksProps.Riser(0.06f, Band), -0.2f).Put(WorksProps.Gauge(0.07f), 0.2f, 0.75f)),
            new(1, v => v.Put(Fittings.FuseBox(), -0.15f, 0.6f).Put(WorksProps.Gauge(0.06f), 0.2f, 0.8f))),
    ];

    private static readonly Interior[] Halls =
    [
        // The engine hall, tiled and kept, its flywheel still.
        new(Finishes.Tiled(Tile, Band, 0x6A7068),
            new(1.5f, v => v.Put(Flywheel(), 0)),
            new(1, v => v.Put(WorksProps.Riser(0.06f, Band), -0.2f).Put(WorksProps.Gauge(0.07f), 0.2f, 0.75f)),
            new(1, v => v.Put(Cabinet(0.7f, 0.8f, 0.22f, Band * 0.9f, 2, 3), 0).Put(Furniture.WallClock(), 0, 0.95f))),

        // The lock keeper's office: the ledger of boats that no longer come, the windlasses on their hooks.
        new((width, height, seed) => Walls.Papered(width, height, 0x7A8A7E, Oak, seed),
            new(1.5f, v => v.Put(Table(0.7f, 0.36f, Timber * 0.8f, Iron), 0).Put(Chair(Oak), -0.45f)
                .Put(Notices(0.5f, 6), 0, 0.85f)),
            new(1, v => v.Put(Shelves(0.8f, 3, Oak * 1.2f, 17, Paper * 0.8f, Band, Rust), 0)),
            new(1, v => v.Put(Cabinet(0.6f, 0.8f, 0.22f, Oak, 2, 3), 0).Put(LockBoard(2), 0, 0.1f))),
    ];

    private static readonly Interior[] Landings =
    [
        // A landing of the shaft in bare wet stone: the draw-off mains come up through it and go on up the tower.
        new(Finishes.Of(Walls.Stones, Ashlar * 0.8f),
            new(1.5f, v => v.Put(WorksProps.Riser(0.1f, Band), -0.4f).Put(WorksProps.Riser(0.1f, Band), 0.4f)
                .Put(WorksProps.Gauge(0.08f), 0, 0.8f)),
            new(1.5f, v => v.Put(Main(1.1f), 0).Put(WorksProps.Gauge(0.07f), 0.45f, 0.95f)),
            new(1, v => v.Put(PaddleGear(), -0.2f).Put(WorksProps.Riser(0.07f, Band * 0.8f), 0.25f))),

        // The gauge room, tiled to its band: the spindles' dials that tell the head of water, and the keeper's board.
        new(Finishes.Tiled(Tile, Band, Ashlar * 0.9f),
            new(1.5f, v => v.Put(WorksProps.Riser(0.12f, Band * 0.9f), 0)
                .Put(WorksProps.Gauge(0.09f), -0.45f, 0.8f).Put(WorksProps.Gauge(0.09f), 0.45f, 0.8f)),
            new(1, v => v.Put(LockBoard(3), 0, 0.1f).Put(WorksProps.Gauge(0.06f), 0, 0.95f)),
            new(1, v => v.Put(Main(0.9f), 0))),
    ];

    protected override Vignette[] Corners { get; } = turbineHouse
        ?
        [
            new(0.5f, v => v.Put(Fittings.FuseBox(), 0, 0.6f)),
            new(0.5f, v => v.Put(WorksProps.Gauge(0.06f), 0, 0.7f)),
            new(0.5f, v => v.Put(WorksProps.Riser(0.05f, Band * 0.9f), 0)),
        ]
        :
        [
            new(0.5f, v => v.Put(Fittings.FuseBox(), 0, 0.6f)),
            new(0.5f, v => v.Put(WorksProps.Gauge(0.06f), 0, 0.7f)),
            new(0.5f, v => v.Put(Clutter.Barrel(Soot), 0)),
            new(0.5f, v => v.Put(Notices(0.4f, 3), 0, 0.7f)),
        ];

    protected override Vignette[] Hangings { get; } = turbineHouse
        ?
        [
            new(0.5f, v => v.Put(WorksProps.Gauge(0.07f), 0, 0.8f)),
            new(0.5f, v => v.Put(WorksProps.Hook(0.45f), 0, 1.3f)),
        ]
        :
        [
            new(0.5f, v => v.Put(Notices(0.42f, 7), 0, 0.75f)),
            new(0.5f, v => v.Put(WorksProps.Gauge(0.07f), 0, 0.8f)),
            new(0.5f, v => v.Put(Furniture.WallClock(), 0, 0.85f)),
        ];

    protected override Vignette[] Yard { get; } =
    [
        new(3, v => v.Put(LockGate(), 0)),
        new(2, v => v.Put(ScoopWheel(), 0)),
        new(1, v => v.Put(PaddleGear(), -0.15f).Put(WorksProps.Bollard(), 0.3f)),
        new(1.5f, v => v.Put(Main(1.1f), 0)),
        new(1.5f, v => v.Put(Reeds(1.3f, 9), 0)),
        new(1, v => v.Put(LockBoard(5), 0).Put(Reeds(0.5f, 3), 0.3f)),
        new(1, v => v.Put(WorksProps.Bollard(), -0.25f).Put(WorksProps.Bollard(), 0.25f)),
    ];

    // The works' roofs and the dam's crest carry their sluice gear and mains, not a town's tanks and hoardings.
    protected override Vignette[] Roof { get; } =
    [
        new(1, v => v.Put(PaddleGear(), -0.15f).Put(WorksProps.Bollard(), 0.3f)),
        new(1.5f, v => v.Put(Main(1.1f), 0)),
        new(1, v => v.Put(WorksProps.Bollard(), -0.25f).Put(WorksProps.Bollard(), 0.25f)),
        new(1, v => v.Put(WorksProps.Riser(0.06f, Band), -0.2f).Put(WorksProps.Gauge(0.07f), 0.2f, 0.75f)),
        new(0.5f, v => v.Put(Clutter.Barrel(Soot), 0)),
    ];

    protected override Shape Boundary(float width, int seed) => Canal(width, seed).Whole().At(0, 0, 0.04f);

    protected override Shape Foreground(int seed) => NearProps.Shadowed(seed % 2 == 0
        ? Reeds(1.4f, seed).Whole().At(0.7f, 0)
        : PaddleGear().Add(WorksProps.Bollard()).At(0.5f, 0).Whole().At(0.5f, 0));
}
