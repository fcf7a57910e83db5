/*
 * Supplies the surfaces, vignettes, sky and light of one stage, while the base class decides from
 * the layout where they go. The lists are built once with the theme and read again for each
 * column; a vignette's first number is the width that Arrange fits into a stretch. A halo gives x,
 * y, radius and colour, measured from the vignette's middle and foot, and Arrange mirrors its x
 * together with the vignette, so it must be moved whenever the lit prop is.
 */
using static Ashveil.Content.CordonProps;
using static Ashveil.Content.Joinery;
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>
/// The army's cordon at the hospital gate, given up in the small hours: sandbags, barriers and a lorry under
/// floodlight masts, whose hard white light is the place's own, with the hospital's blocks dark behind.
/// </summary>
public sealed class CordonTheme : ComposedTheme
{
    /// <summary>
    /// Shared tints: Khaki also colours furniture and a gas bottle, and Kerb the boundary wall, so
    /// a change here shows in all of them.
    /// </summary>
    private static readonly Paint Block = 0x5C625E, Kerb = 0x747A76, Khaki = 0x5A6446;

    public override string Name => "cordon";

    /// <summary>
    /// The lamps carry the scene: their green of 1.02 is about seven times the moon's 0.14.
    /// </summary>
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.3f, 0.36f, 0.37f), moon: new(0.1f, 0.14f, 0.14f), lamp: new(0.92f, 1.02f, 0.96f));

    // No moon: the cloud has come down, and only the floods light the gate.
    public override Horizon Horizon { get; } = new(0x4C625E, 0x0C1416,
        Horizon.Row(0.5f, 1.6f, FarMast), Horizon.Towers(1.35f, 1.9f, 31), Horizon.Towers(1.6f, 2.1f, 32));

    /// <summary>
    /// Lamp's second paint colours the beams and glares that Shine adds, and matches the halos of
    /// the flood masts in Yard.
    /// </summary>
    protected override Fabric Fabric { get; } = new(Walls.Stones, Block, Kerb)
    {
        Ground = Finishes.Laid(1.2f, 1, 0.012f, 0x4C5452, 0x46504E, staggered: false),
        Flooring = Finishes.Laid(0.4f, 3, 0.008f, 0x66706C, 0x5A625E),
        Lamp = new(() => LampProps.Strip(Paint.Lit(0xE8FFF4)), Paint.Lit(0xC8F0E0)),
        Buried = Finishes.Main(0.05f, 0x3A4A44, -0.22f, Block * 0.6f, -0.64f),
        LampPost = () => LampProps.Post(new Shape()
            .Box(0.32f, 0.08f, 0.12f, Iron * 1.4f).Taper(0.6f).On(0, 0.015f)
            .Box(0.28f, 0.03f, 0.1f, Paint.Lit(0xE8FFF4)).At(0, 0, -0.02f)),
    };

    /// <summary>
    /// With two interiors, DressRooms alternates them from bay to bay. Its count starts at three
    /// times the seed plus twice the floor, so seed 4 begins each floor with the first and seed 5
    /// with the second.
    /// </summary>
    protected override Interior[] Interiors { get; } =
    [
        new(Finishes.Of(Walls.Stones, 0x6A6E62),
            new(1.5f, v => v.Put(Radio(), -0.2f).Put(Board(0.6f, 0.34f, 0x3A4A3C, Iron), -0.2f, 0.8f)
                .Add(Masonry.Lettering(0.46f, 0.2f, Paper * 0.8f, 2)).At(-0.2f, 0.8f, -0.036f)
                .Put(Chair(Khaki), 0.35f))
            { Halo = (-0.36f, 0.44f, 0.3f, 0x3FD080) },
            new(1, v => v.Put(Cabinet(0.7f, 0.8f, 0.22f, Khaki, 2, 3), 0).Put(Notices(0.4f, 6), 0, 0.95f))),
        new(Finishes.Of(Walls.Bricks, 0x4E5048),
            new(1.5f, v => v.Put(Bed(0.28f, Iron * 1.4f, Khaki), -0.1f).Put(Fittings.BoardedWindow(4), 0, 0.55f)
                .Put(WardProps.Drip(), 0.55f)),
            new(1, v => v.Put(Shelves(0.8f, 3, Iron * 1.3f, 9, Khaki, Paper * 0.8f, 0x5A7488), 0))),
    ];

    /// <summary>
    /// DressRooms lines up three rounds of these four, starting at entry 0 or 2, so one floor of a
    /// column shows each at most three times.
    /// </summary>
    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(Fittings.FuseBox(), 0, 0.6f).Put(Sandbags(0.44f, 2), 0)),
        new(0.5f, v => v.Put(Notices(0.4f, 3), 0, 0.7f)),
        new(0.5f, v => v.Put(WardProps.GasBottle(Khaki), -0.08f).Put(WardProps.GasBottle(Kerb), 0.08f)),
        new(0.5f, v => v.Put(Sandbags(0.44f, 4), 0)),
    ];

    /// <summary>
    /// Each is raised by 0.6 or more, as the floor below may be taken. At a share of 0.75, a wall 1
    /// wide gets one and a wall 2 wide gets all three.
    /// </summary>
    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(Notices(0.42f, 5), 0, 0.75f)),
        new(0.5f, v => v.Add(Fittings.BoardedWindow(2)).Scale(0.7f).At(0, 0.6f)),
        new(0.5f, v => v.Put(Furniture.WallClock(), 0, 0.85f)),
    ];

    /// <summary>
    /// The widths add up to 13.5, so at a share of 0.9 Frieze repeats the row every 15 units.
    /// Frieze keys a dictionary by vignette, so the same object listed twice would throw.
    /// </summary>
    protected override Vignette[] Yard { get; } =
    [
        new(1, v => v.Put(FloodMast(), 0).Put(Sandbags(0.9f, 3), 0.1f))
        { Halo = (0, FloodHeight, 0.7f, 0xC8F0E0) },
        new(1.5f, v => v.Put(Barrier(1), 0).Put(Wire(1.3f), 0, 0.48f)),
        new(2, v => v.Put(Lorry(), 0)) { Halo = (0.96f, 0.32f, 0.3f, 0xD0A060) },
        new(1.5f, v => v.Put(Cabin(), 0)) { Halo = (-0.3f, 0.48f, 0.45f, 0xB8D8C4) },
        new(1.5f, v => v.Put(Sandbags(1.3f, 4), 0).Put(Notice(3), 0.1f, 0.3f)),
        new(1.5f, v => v.Put(BoomGate(), -0.6f)),
        new(1, v => v.Put(Notice(7), 0).Stand(Clutter.Weeds(0.2f, Leaf), 0.3f)),
        new(1.5f, v => v.Put(Wire(1.4f), 0).Put(WardProps.Wheelchair(), 0.3f)),
        new(1, v => v.Put(FloodMast(), -0.1f).Put(Barrier(2), 0.15f))
        { Halo = (-0.1f, FloodHeight, 0.7f, 0xC8F0E0) },
        new(1, v => v.Put(Sandbags(0.9f, 2), 0).Stand(Clutter.Carton(0.17f), 0.2f, 0.17f)),
    ];

    /// <summary>
    /// The bars stand on the 0.22 wall and reach 1.06, with the wire along their top. The last At
    /// sets the whole fence 0.04 behind Back.
    /// </summary>
    protected override Shape Boundary(float width, int seed) => Walls.Stones(width, 0.22f, Kerb, seed)
        .Add(Bars(width, 0.84f, 0.09f, Steel * 0.5f)).At(width / 2, 0.22f)
        .Add(Wire(width, 0.09f)).At(width / 2, 1.04f, 0.16f).Whole().At(0, 0, 0.04f);

    /// <summary>
    /// Surround draws the seed, so even and odd mix sandbags with wire. Moving the bags to 0.7
    /// makes them span 0.1 to 1.3 from the left edge.
    /// </summary>
    protected override Shape Foreground(int seed) =>
        NearProps.Shadowed(seed % 2 == 0 ? Sandbags(1.2f, 3).Whole().At(0.7f, 0) : Wire(1.3f, 0.2f).Whole().At(0.7f, 0));
}
