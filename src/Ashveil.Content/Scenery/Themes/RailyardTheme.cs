using static Ashveil.Content.Joinery;
using static Ashveil.Content.Palette;
using static Ashveil.Content.RailProps;

namespace Ashveil.Content;

/// <summary>
/// The goods yard at the edge of the first district, in the slate hour before dawn: vans and tank wagons left on the
/// sidings, and the red eyes of signals that have shown danger since the fog came, with the Ashworks' chimneys beyond.
/// </summary>
public sealed class RailyardTheme : ComposedTheme
{
    private static readonly Paint Brickwork = 0x4E4454, Coping = 0x6A6472, Board = 0x4A3E40;

    public override string Name => "railyard";

    // Cold slate from the sky ahead of dawn; the yard lamps are sodium, low and warm.
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.3f, 0.32f, 0.44f), moon: new(0.2f, 0.2f, 0.3f), lamp: new(1.3f, 0.95f, 0.6f));

    public override Horizon Horizon { get; } = new(0x5A5468, 0x141422,
        Horizon.Row(0.45f, 1.5f, Pylon), Horizon.Row(0.9f, 1.1f, Chimneys, Pylon),
        Horizon.Towers(1.4f, 1.9f, 41));

    protected override Fabric Fabric { get; } = new(Walls.Bricks, Brickwork, Coping)
    {
        Ground = Finishes.Laid(0.6f, 2, 0.012f, 0x4A4852, 0x42404A),
        Flooring = Finishes.Planks(0x5E5458),
        Lamp = new(() => LampProps.Hanging(0.18f, Iron * 1.4f), Paint.Lit(0xFFD8A0)),
        Buried = Finishes.Main(0.05f, 0x3A3440, -0.2f, Brickwork * 0.6f, -0.64f),
    };

    protected override Interior[] Interiors { get; } =
    [
        // The signal box: its lever frame under the track diagram.
        new(Finishes.Of(Walls.Bricks, 0x544A56),
            new(1.5f, v => v.Put(Levers(7), 0).Put(Board(0.9f, 0.26f, 0x2A3040, Iron), 0, 0.9f)
                .Plate(0.8f, 0.012f, Paper * 0.7f).At(0, 0.9f, -0.036f)
                .Disc(0.018f, Paint.Lit(0xD03A2A), 6).At(-0.2f, 0.9f, -0.038f).Repeat(3, 0.2f))
            { Halo = (0, 0.9f, 0.35f, 0xC86A50) },
            new(1, v => v.Put(Cabinet(0.6f, 0.8f, 0.22f, Board, 2, 3), 0).Put(Furniture.WallClock(), 0, 1))),

        // The lamp room, whose hand lamps are what the yard still has of light.
        new(Finishes.Of(Walls.Stones, 0x5A5A64),
            new(1.5f, v => v.Put(Table(0.8f, 0.34f, Timber * 0.8f, Iron), 0)
                .Stand(HandLamp(lit: true), -0.2f, 0.34f).Stand(HandLamp(lit: false), 0.05f, 0.34f)
                .Stand(HandLamp(lit: true), 0.25f, 0.34f).Put(Notices(0.5f, 4), 0, 0.9f))
            { Halo = (-0.2f, 0.42f, 0.35f, 0xFFC670) },
            new(1, v => v.Put(Shelves(0.8f, 3, Iron * 1.3f, 11, Timber, Paper * 0.8f, Steel), 0))),
    ];

    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(Fittings.FuseBox(), 0, 0.6f).Stand(HandLamp(lit: false), 0, 0)),
        new(0.5f, v => v.Put(Notices(0.4f, 5), 0, 0.7f)),
        new(0.5f, v => v.Put(WardProps.GasBottle(Board), 0)),
        new(0.5f, v => v.Stand(Clutter.Carton(0.2f), 0, 0.14f)),
    ];

    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(Notices(0.42f, 2), 0, 0.75f)),
        new(0.5f, v => v.Add(Fittings.BoardedWindow(3)).Scale(0.7f).At(0, 0.6f)),
        new(0.5f, v => v.Put(Furniture.WallClock(), 0, 0.85f)),
    ];

    // Goods-shed roofs: smoke vents over the roads where engines stood, north lights, the yard's own water tank.
    protected override Vignette[] Roof { get; } =
    [
        new(1, v => v.Put(TownProps.WaterTank(), 0)),
        new(1.5f, v => v.Box(1.2f, 0.2f, 0.32f, Board * 0.9f).Shade(0.6f).On(0, 0, -0.16f)
            .Plate(1.1f, 0.03f, Rubber * 1.2f).At(0, 0.06f, -0.322f).Repeat(3, 0, 0.05f)
            .Extrude(0.36f, Coping * 0.8f, (-0.66f, 0.2f), (0, 0.34f), (0.66f, 0.2f))),
        new(1.5f, v => v.Extrude(0.4f, Iron * 1.2f, (-0.7f, 0), (-0.7f, 0.3f), (0.7f, 0.04f), (0.7f, 0))
            .Plate(0.3f, 0.2f, Paint.Lit(0x6A7490) * 0.6f).At(-0.35f, 0.12f, -0.402f).Repeat(3, 0.35f)),
        new(1, v => v.Put(TownProps.Chimney(Brickwork * 1.1f), -0.2f).Stand(HandLamp(lit: false), 0.25f)),
        new(0.5f, v => v.Box(0.12f, 0.5f, 0.12f, Iron * 1.4f).On(0, 0, -0.1f)
            .Cone(0.16f, 0.12f, Iron * 1.2f, 6).On(0, 0.5f, -0.1f)),
    ];

    protected override Vignette[] Yard { get; } =
    [
        new(1, v => v.Put(Signal(), 0).Put(Track(1), 0)) { Halo = (0, SignalHeight + 0.1f, 0.5f, 0xD03A2A) },
        new(2, v => v.Put(Van(1), 0).Put(Track(2), 0)),
        new(2, v => v.Put(TankWagon(), 0).Put(Track(2), 0)),
        new(1, v => v.Put(BufferStop(), 0).Put(Track(1), 0)),
        new(1.5f, v => v.Put(Track(1.5f), 0).Stand(Clutter.Weeds(0.2f, Leaf), 0.4f)),
        new(2, v => v.Put(Van(2), 0).Put(Track(2), 0)),
        new(1, v => v.Put(Signal(), -0.1f).Put(Track(1), 0)) { Halo = (-0.1f, SignalHeight + 0.1f, 0.5f, 0xD03A2A) },
        new(1.5f, v => v.Put(Track(1.5f), 0).Stand(HandLamp(lit: false), 0.3f, 0)),
    ];

    protected override Shape Boundary(float width, int seed) => Walls.Bricks(width, 0.5f, Brickwork * 0.8f, seed)
        .Add(Bars(width, 0.5f, 0.12f, Iron * 1.4f)).At(width / 2, 0.5f).Whole().At(0, 0, 0.04f);

    protected override Shape Foreground(int seed) => NearProps.Shadowed(seed % 2 == 0
        ? Track(1.4f).Whole().At(0.7f, 0)
        : BufferStop().Whole().At(0.7f, 0));
}
