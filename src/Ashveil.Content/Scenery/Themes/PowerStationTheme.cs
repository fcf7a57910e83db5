using static Ashveil.Content.Joinery;
using static Ashveil.Content.Palette;
using static Ashveil.Content.PowerProps;

namespace Ashveil.Content;

/// <summary>
/// The city's old power station, dark since the fog came: turbine halls of green enamel and cream tile, switch rooms
/// whose boards still show their pilot lamps, a yard of transformers and isolators, and the cooling towers' steam
/// against a deep teal night.
/// </summary>
public sealed class PowerStationTheme : ComposedTheme
{
    private static readonly Paint Brickwork = 0x4C4E58, Coping = 0x6E7480, Cream = 0x9C9684, Band = 0x3E6A5E;
    private static readonly Paint Girder = 0x3A4650;

    public override string Name => "powerstation";

    // A clear, cold night over the river; the few lamps that run on the station's last batteries burn a weak tungsten.
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.26f, 0.34f, 0.4f), moon: new(0.14f, 0.2f, 0.26f), lamp: new(1.15f, 1.02f, 0.78f));

    public override Horizon Horizon { get; } = new(0x3C5A60, 0x0A1218,
        Horizon.Row(0.35f, 1.5f, FarMast), Horizon.Row(0.7f, 2, FarCoolingTower, FarStation, FarCoolingTower),
        Horizon.Towers(1.2f, 1.6f, 61))
    {
        Moon = new(2.6f, 1.15f),
    };

    protected override Fabric Fabric { get; } = new(Walls.Bricks, Brickwork, Coping)
    {
        Ground = Finishes.Laid(0.75f, 2, 0.012f, 0x4E545A, 0x464C52),
        Flooring = Finishes.Laid(0.25f, 1, 0.008f, 0x5A5E5C, 0x525654),
        Lamp = new(() => LampProps.Hanging(0.3f, Band * 1.2f), Paint.Lit(0xFFE0B0)),
        Buried = Finishes.Main(0.07f, Band * 0.6f, -0.22f, Brickwork * 0.6f, -0.66f),
        Step = Finishes.Of(Walls.Stones, Coping * 0.85f),
        LampPost = () => LampProps.Post(LampProps.Hanging(0.01f, Girder * 1.3f)),
    };

    protected override Interior[] Interiors { get; } =
    [
        // The turbine hall, tiled to the band like a bathhouse, the set on its plinth.
        new(Finishes.Tiled(Cream, Band, 0x4E5A5C),
            new(2.5f, v => v.Put(Turbine(), 0)) { Halo = (1.05f, 0.72f, 0.3f, 0xB8D8B0) },
            new(1, v => v.Put(WorksProps.Gauge(0.07f), -0.2f, 0.75f).Put(WorksProps.Riser(0.05f, Band * 0.9f), 0.25f))),

        // The switch room: the board that the lamps of the city were once worked from.
        new(Finishes.Of(Walls.Bricks, 0x4A4650),
            new(1.5f, v => v.Put(Switchboard(3, 7), 0)) { Halo = (-0.45f, 0.66f, 0.35f, 0xFFB050) },
            new(1, v => v.Put(WorksProps.Console(0x3E4E50, 5), 0).Put(Furniture.WallClock(), 0, 0.95f)),
            new(1, v => v.Put(Cabinet(0.7f, 0.8f, 0.22f, 0x4A5652, 2, 3), 0).Put(Notices(0.4f, 3), 0, 0.95f))),
    ];

    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(Fittings.FuseBox(), 0, 0.6f)),
        new(0.5f, v => v.Put(Notices(0.4f, 6), 0, 0.7f)),
        new(0.5f, v => v.Put(WorksProps.Gauge(0.06f), 0, 0.7f).Stand(Clutter.Carton(0.18f), 0, 0)),
        new(0.5f, v => v.Put(Switchboard(1, 3), 0)),
    ];

    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(Notices(0.42f, 1), 0, 0.75f)),
        new(0.5f, v => v.Put(WorksProps.Gauge(0.07f), 0, 0.8f)),
        new(0.5f, v => v.Put(Furniture.WallClock(), 0, 0.85f)),
    ];

    protected override Vignette[] Yard { get; } =
    [
        new(1.5f, v => v.Put(Transformer(1), 0)) { Halo = (0.1f, 0.5f, 0.25f, 0xB8A040) },
        new(1, v => v.Put(Isolators(), 0)),
        new(2, v => v.Put(Rotor(), 0)),
        new(1, v => v.Put(CableDrum(1), 0)),
        new(1.5f, v => v.Put(Transformer(4), 0)),
        new(1, v => v.Put(CableDrum(2), -0.1f).Stand(Clutter.Weeds(0.16f, Leaf * 0.8f), 0.35f)),
        new(1, v => v.Put(Isolators(), 0)),
        new(1, v => v.Put(Kiosk(3), 0)),
        new(1.5f, v => v.Put(Kiosk(8), -0.2f).Put(CableDrum(3), 0.45f)),
    ];

    // The station's roofs carry what the grid needs up high, and no town chimneys.
    protected override Vignette[] Roof { get; } =
    [
        new(1, v => v.Put(Arresters(), 0)),
        new(1, v => v.Box(0.7f, 0.5f, 0.2f, Girder * 1.3f).Shade(0.7f).On(0, 0, -0.1f).Add(WorksProps.Fan(0.2f))
            .At(0, 0.26f, -0.2f)),
        new(0.5f, v => v.Box(0.03f, 1.1f, 0.03f, Iron * 1.3f).On(0, 0, -0.1f)
            .Disc(0.025f, Paint.Lit(0xFF5560), 6).At(0, 1.12f, -0.12f)) { Halo = (0, 1.12f, 0.25f, 0xFF4050) },
        new(1, v => v.Put(Isolators(), 0)),
        new(1, v => v.Put(CableDrum(5), 0)),
    ];

    protected override Shape Boundary(float width, int seed) => Palisade(width, Girder * 1.2f).Whole().At(0, 0, 0.04f);

    protected override Shape Foreground(int seed) => NearProps.Shadowed(seed % 2 == 0
        ? CableDrum(seed).Whole().At(0.5f, 0)
        : Transformer(seed).Whole().Scale(0.36f).At(0.7f, 0));
}
