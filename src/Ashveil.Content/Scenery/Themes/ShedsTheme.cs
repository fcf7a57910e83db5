using static Ashveil.Content.Joinery;
using static Ashveil.Content.Palette;
using static Ashveil.Content.ShedProps;

namespace Ashveil.Content;

/// <summary>
/// The railyard's far end at midnight, where the engines were stabled: cold locomotives on the shed roads, coaches in
/// the sidings, the turntable and the coal stage, lit by the moon and the braziers that somebody keeps going.
/// </summary>
public sealed class ShedsTheme : ComposedTheme
{
    private static readonly Paint Brickwork = 0x423C50, Coping = 0x5C5A6E, Sleepers = 0x3A3034;

    public override string Name => "sheds";

    // Full night: the moon is the strongest light from above, and the few lamps burn a pale gas yellow.
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.22f, 0.26f, 0.42f), moon: new(0.3f, 0.34f, 0.52f), lamp: new(1.15f, 1.05f, 0.72f));

    public override Horizon Horizon { get; } = new(0x2C3652, 0x070914,
        Horizon.Row(0.4f, 1.6f, FarShed, FarWaterTower, FarShed), Horizon.Row(0.85f, 1.2f, RailProps.Pylon, FarShed),
        Horizon.Towers(1.2f, 1.7f, 23))
    { Moon = new(0.9f, 1.05f) };

    protected override Fabric Fabric { get; } = new(Walls.Bricks, Brickwork, Coping)
    {
        Ground = Finishes.Laid(0.5f, 2, 0.012f, 0x3E3E4A, 0x383844),
        Flooring = Finishes.Planks(0x4E464E),
        Lamp = new(() => LampProps.Hanging(0.2f, Iron * 1.3f), Paint.Lit(0xFFE6A8)),
        Buried = Finishes.Main(0.05f, 0x383440, -0.22f, Brickwork * 0.6f, -0.64f),
        Step = Finishes.Of(Walls.Bricks, Coping * 0.85f),
    };

    protected override Interior[] Interiors { get; } =
    [
        // The fitters' shop, where the last engine's wheels still wait for it.
        new(Finishes.Of(Walls.Bricks, 0x4A4458),
            new(1.5f, v => v.Put(Table(0.8f, 0.36f, Timber * 0.7f, Iron), 0)
                .Stand(Clutter.Carton(0.14f), -0.2f, 0.36f).Put(Board(0.9f, 0.4f, 0x2A2E3A, Iron), 0, 0.8f)
                .Rod(0.01f, Steel, 3, (-0.3f, 0.95f, -0.02f), (-0.3f, 0.75f, -0.02f))
                .Rod(0.01f, Steel, 3, (0.1f, 0.95f, -0.02f), (0.2f, 0.75f, -0.02f))),
            new(1, v => v.Disc(0.26f, Rubber * 1.3f, 12).At(0, 0.26f, -0.14f).Disc(0.1f, Steel * 0.7f, 8)
                .At(0, 0.26f, -0.142f).Box(0.7f, 0.04f, 0.04f, Steel * 0.8f).At(0, 0.26f, -0.12f)),
            new(1, v => v.Put(Shelves(0.8f, 3, Iron * 1.3f, 23, Steel, Rust, Paper * 0.7f), 0))),

        // The enginemen's lobby: lockers, a bench and the stove they sat round between turns.
        new(Finishes.Tiled(0x50605A, 0x3A4040, 0x5A5860),
            new(1.5f, v => v.Put(Cabinet(0.9f, 0.86f, 0.22f, 0x3E5450, 4, 1), 0).Put(Furniture.WallClock(), 0, 1)),
            new(1, v => v.Put(Bench(0.8f, Timber * 0.8f), 0).Put(Notices(0.5f, 9), 0, 0.85f)),
            new(1, v => v.Put(Brazier(), 0).Put(Fittings.FuseBox(), 0.3f, 0.7f))
            { Halo = (0, BrazierGlow, 0.3f, 0xC06A3A) }),
    ];

    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(Fittings.FuseBox(), 0, 0.6f).Stand(RailProps.HandLamp(lit: false), 0, 0)),
        new(0.5f, v => v.Put(Notices(0.4f, 6), 0, 0.7f)),
        new(0.5f, v => v.Put(CoalHeap(0.4f, 0.12f, 3), 0)),
        new(0.5f, v => v.Stand(Clutter.Carton(0.2f), 0, 0.14f)),
    ];

    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(Notices(0.42f, 3), 0, 0.75f)),
        new(0.5f, v => v.Put(Furniture.WallClock(), 0, 0.85f)),
        new(0.5f, v => v.Add(Fittings.BoardedWindow(5)).Scale(0.7f).At(0, 0.6f)),
    ];

    protected override Vignette[] Yard { get; } =
    [
        new(2.5f, v => v.Put(Locomotive(), 0).Put(Road(2.5f), 0)) { Halo = (0.98f, 0.42f, 0.3f, 0xFFE6B0) },
        new(2, v => v.Put(Carriage(1), 0).Put(Road(2), 0)),
        new(2, v => v.Put(Turntable(), 0)),
        new(1, v => v.Put(WaterCrane(), -0.2f).Put(Brazier(), 0.3f)) { Halo = (0.3f, BrazierGlow, 0.35f, 0xC0602C) },
        new(2, v => v.Put(CoalStage(4), 0)),
        new(2, v => v.Put(Carriage(3), 0).Put(Road(2), 0)),
        new(1, v => v.Put(RailProps.Signal(), 0).Put(Road(1), 0))
        { Halo = (0, RailProps.SignalHeight + 0.1f, 0.5f, 0xD03A2A) },
        new(1.5f, v => v.Put(Road(1.5f), 0).Put(CoalTub(2), 0.2f)),
        new(1, v => v.Put(Road(1), 0).Stand(Clutter.Weeds(0.2f, Leaf * 0.8f), 0.3f)),
    ];

    protected override Vignette[] Roof { get; } =
    [
        new(1, v => v.Put(SmokeVent(), 0)),
        new(1, v => v.Put(TownProps.Chimney(Brickwork), -0.2f).Put(TownProps.Aerial(), 0.25f)),
        new(1, v => v.Put(TownProps.WaterTank(), 0)),
        new(0.5f, v => v.Put(TownProps.Chimney(Brickwork * 0.8f), 0)),
    ];

    protected override Shape Boundary(float width, int seed)
    {
        // Old sleepers stood on end make the fence round the shed yard.
        var fence = new Shape();
        var scatter = new Scatter(seed);
        for (var x = 0.07f; x < width; x += 0.15f)
            fence.Plate(0.13f, scatter.Range(0.58f, 0.7f), Sleepers * scatter.Range(0.8f, 1.1f)).On(x, 0);
        return fence.Box(width, 0.03f, 0.03f, Iron).At(width / 2, 0.45f, -0.02f).Whole().At(0, 0, 0.04f);
    }

    protected override Shape Foreground(int seed) => NearProps.Shadowed(seed % 2 == 0
        ? Road(1.4f).Whole().At(0.7f, 0)
        : CoalTub(seed).Whole().At(0.7f, 0));
}
