using static Ashveil.Content.BridgeProps;
using static Ashveil.Content.Joinery;
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>
/// The river that cuts the city in two, and its bridges: riveted trusses and cable stays over black water, the stone
/// viaduct and the towpath under it, the bridge-keepers' huts, and downstream the lifting bridge with its leaves up.
/// A fog off the water holds the last lamps of the near bank, a dull brass, under an ink-blue sky; the old town across
/// the river is dark.
/// </summary>
public sealed class BridgesTheme : ComposedTheme
{
    private static readonly Paint Masonry = 0x6C6458, Trim = 0x8E8474, Boards = 0x5A4E48, Paintwork = 0x2E5058;

    public override string Name => "bridges";

    // The fog over the river glows brass from beneath; the sky above it is ink. The bridge lamps burn a warm white.
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.33f, 0.34f, 0.42f), moon: new(0.26f, 0.23f, 0.17f), lamp: new(1.25f, 1.1f, 0.8f));

    public override Horizon Horizon { get; } = new(0x7A7058, 0x0A1020,
        Horizon.Row(0.3f, 1.9f, FarSpan, FarLiftingBridge, FarSpan), Horizon.Row(0.62f, 1.1f, FarOldTown),
        Horizon.Towers(1.0f, 1.5f, 71))
    { Crow = true };

    protected override Fabric Fabric { get; } = new(Walls.Stones, Masonry, Trim)
    {
        Ground = Finishes.Laid(0.28f, 3, 0.012f, 0x4C4C54, 0x44444C),
        Flooring = Finishes.Planks(0x5A4E48),
        Lamp = new(() => LampProps.Hanging(0.18f, Girder * 1.3f), Paint.Lit(0xFFE8B8)),
        Buried = (width, seed) => Deck(width),
        Step = Finishes.Of(Walls.Stones, Trim * 0.9f),
        LampPost = () => LampProps.Post(LampProps.Lantern(0.02f, Paint.Lit(0xFFE8B8))),
    };

    protected override Interior[] Interiors { get; } =
    [
        // The bridge-keeper's hut: the stove kept in all night, the log of what passed under, oilskins by the door.
        new((width, height, seed) => Walls.Papered(width, height, 0x5E6E66, Boards, seed),
            new(1.5f, v => v.Put(Stove(), -0.35f).Put(Table(0.6f, 0.36f, Timber * 0.8f, Iron), 0.3f)
                .Put(Notices(0.44f, 9), 0.3f, 0.85f)) { Halo = (-0.35f, 0.18f, 0.3f, 0xA8542C) },
            new(1, v => v.Put(Oilskins(), 0).Put(Fittings.Window(4), 0, 0.5f)),
            new(1, v => v.Put(Shelves(0.8f, 3, Boards * 1.2f, 23, Paper * 0.8f, Paintwork, Rust), 0))),

        // The lifting bridge's machine room: the spur wheel that turns a leaf, and the operators' levers.
        new(Finishes.Of(Walls.Bricks, 0x4E5058),
            new(1.5f, v => v.Put(SpurWheel(), 0)),
            new(1, v => v.Put(LeverStand(), 0)) { Halo = (0, 0.95f, 0.25f, 0xD8D0A8) },
            new(1, v => v.Put(Cabinet(0.7f, 0.8f, 0.22f, Paintwork * 0.9f, 2, 3), 0)
                .Put(Furniture.WallClock(), 0, 0.95f))),
    ];

    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(Fittings.FuseBox(), 0, 0.6f)),
        new(0.5f, v => v.Put(Notices(0.4f, 7), 0, 0.7f)),
        new(0.5f, v => v.Put(Clutter.Barrel(Paintwork), 0)),
        new(0.5f, v => v.Put(WorksProps.Gauge(0.06f), 0, 0.7f)),
    ];

    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(Notices(0.42f, 5), 0, 0.75f)),
        new(0.5f, v => v.Put(Furniture.WallClock(), 0, 0.85f)),
        new(0.5f, v => v.Put(Fittings.Window(2), 0, 0.5f)),
    ];

    protected override Vignette[] Yard { get; } =
    [
        new(1, v => v.Put(KeepersHut(), 0)) { Halo = (-0.16f, 0.58f, 0.35f, 0xB89A5E) },
        new(1.5f, v => v.Put(StayAnchor(), 0)),
        new(1, v => v.Put(LifebuoyPost(), -0.2f).Put(BridgeProps.Bollard(), 0.25f)),
        new(1, v => v.Put(BridgeProps.Bench(), 0)),
        new(1, v => v.Put(Capstan(), -0.15f).Put(BridgeProps.Bollard(), 0.3f)),
        new(2, v => v.Put(ViaductArch(3), 0)),
        new(1.5f, v => v.Put(BridgeProps.Bollard(), -0.4f).Stand(Clutter.Weeds(0.18f, Leaf * 0.7f), 0.3f)),
    ];

    /// <summary>The footway's parapet under the through truss, with the river and the far bank beyond.</summary>
    protected override Shape Boundary(float width, int seed) => FarBank(width, 1.05f, seed).At(0, 0, 0.5f)
        .Add(Truss(width, 2.2f, 1.1f)).At(0, 0, 0.16f)
        .Add(Parapet(width, 0.62f, seed)).Whole().At(0, 0, 0.04f);

    protected override Shape Foreground(int seed) => NearProps.Shadowed(seed % 2 == 0
        ? BridgeProps.Bollard().Add(Capstan()).At(0.5f, 0).Whole().At(0.6f, 0)
        : BridgeProps.Bollard().Add(BridgeProps.Bollard()).At(0.8f, 0).Whole().At(0.3f, 0));
}
