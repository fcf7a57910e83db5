using static Ashveil.Content.ArcadeProps;
using static Ashveil.Content.Joinery;
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>
/// The old town's covered arcades and the department store at their crossing, after the ash: glass roofs on iron ribs
/// over tiled passages, shop windows where the dummies still stand, the store's galleries and stopped escalators, and
/// over it all the great glass dome with its clock, under an ember-brown sky.
/// </summary>
public sealed class ArcadeTheme : ComposedTheme
{
    private static readonly Paint Cream = 0x8A806E, Rose = 0x7A5E5C, Teal = 0x3E5A56, Walnut = 0x5A4034;

    public override string Name => "arcade";

    // The fires beyond the old town glow through the ash on the glass: a warm dun light from above and all round, and
    // the store's globes a pale electric white against it.
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.34f, 0.31f, 0.34f), moon: new(0.34f, 0.25f, 0.14f), lamp: new(1.2f, 1.12f, 0.94f));

    public override Horizon Horizon { get; } = new(0x8E6E4A, 0x1E141A,
        Horizon.Row(0.35f, 1.2f, FarArcade, FarMansard), Horizon.Row(0.8f, 1.5f, FarMansard, FarDome, FarMansard,
            FarArcade),
        Horizon.Towers(1.1f, 1.5f, 33));

    protected override Fabric Fabric { get; } = new(Walls.Stones, Stucco, Cream * 0.9f)
    {
        // The passages' floor: black and white marble squares, dulled by the ash.
        Ground = Finishes.Laid(0.25f, 2, 0.008f, 0x8A867E, 0x2E2C32, staggered: false),
        Flooring = Finishes.Laid(0.3f, 3, 0.01f, 0x5A4A40, 0x4E4038),
        Lamp = new(() => Globe(0.22f), Paint.Lit(0xFFF4DC)),
        Buried = Finishes.Main(0.05f, Ironwork, -0.22f, Stucco * 0.55f, -0.64f),
        Step = Finishes.Of(Walls.Stones, Marble),
        LampPost = () => LampProps.Post(Globe(0.02f)),
    };

    protected override Interior[] Interiors { get; } =
    [
        // A fashion house: dummies on a dais, a rail of coats and the long mirror.
        new((width, height, seed) => Walls.Papered(width, height, Rose, Walnut, seed),
            new(1.5f, v => v.Put(Mannequin(0x5E3440, 1), -0.3f).Put(Mannequin(0x34485A, 2), 0.3f)
                .Put(GiltMirror(), 0, 0.9f)),
            new(1, v => v.Put(ClothesRail(4), 0)),
            new(1, v => v.Put(HatBoxes(3), -0.2f).Put(Cabinet(0.4f, 0.5f, 0.2f, Walnut, 1, 2), 0.22f))),

        // The store's hall: the escalator to the gallery above, and the perfume counter before its mirror.
        new(Finishes.Of(Walls.Stones, Marble),
            new(1.5f, v => v.Put(Escalator(), 0)),
            new(1.5f, v => v.Put(PerfumeCounter(7), 0)),
            new(1, v => v.Put(Mannequin(0x6E5E42, 5), -0.2f).Put(HatBoxes(6), 0.25f))),

        // The tea room, its tables laid for the afternoon that never came.
        new(Finishes.Tiled(Teal, Walnut, Cream * 0.8f),
            new(1.5f, v => v.Put(TeaTable(1), 0).Put(GiltMirror(), 0, 0.9f)),
            new(1, v => v.Put(Shelves(0.8f, 3, Walnut, 41, Paper, Rose, Teal * 1.4f), 0)),
            new(1, v => v.Put(TeaTable(2), 0))),
    ];

    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(HatBoxes(9), 0)),
        new(0.5f, v => v.Put(DeadPalm(5), 0, 0.02f)),
        new(0.5f, v => v.Put(Bentwood(Walnut), 0, 0)),
    ];

    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(GiltMirror(), 0, 0.75f)),
        new(0.5f, v => v.Put(Furniture.WallClock(), 0, 0.85f)),
        new(0.5f, v => v.Put(Signs.Poster(Rose), 0, 0.7f)),
    ];

    protected override Vignette[] Yard { get; } =
    [
        new(1.5f, v => v.Put(DisplayWindow(Teal, 1), 0)) { Halo = (0, 0.6f, 0.5f, 0x8C7450) },
        new(1, v => v.Put(ClockColumn(), 0)) { Halo = (0, ClockHeight, 0.3f, 0xE0D2A8) },
        new(1, v => v.Put(Kiosk(2), 0)),
        new(1.5f, v => v.Put(BenchAndPalm(3), 0)),
        new(1.5f, v => v.Put(DisplayWindow(Rose, 4), 0)) { Halo = (0, 0.6f, 0.5f, 0x8C7450) },
        new(1, v => v.Put(FallenPanes(5), 0)),
        new(1, v => v.Put(TeaTable(6), 0)),
    ];

    protected override Vignette[] Roof { get; } =
    [
        new(1.5f, v => v.Put(GlassRidge(1), 0)),
        new(1, v => v.Put(TownProps.Chimney(Stucco), -0.2f).Put(TownProps.Aerial(), 0.25f)),
        new(1.5f, v => v.Put(GlassRidge(2), 0)),
        new(0.5f, v => v.Put(TownProps.Chimney(Stucco * 0.8f), 0)),
    ];

    protected override Shape Boundary(float width, int seed) => Frontage(width, seed).Whole().At(0, 0, 0.04f);

    protected override Shape Foreground(int seed) => NearProps.Shadowed(seed % 2 == 0
        ? TeaTable(seed).Whole().At(0.7f, 0)
        : BenchAndPalm(seed).Whole().At(0.7f, 0));

    /// <summary>The store's globe lamp on its rod, with its bulb at the origin.</summary>
    private static Shape Globe(float rod) => new Shape()
        .Sphere(0.075f, Paint.Lit(0xFFF4DC), 10)
        .Cylinder(0.03f, 0.03f, Gilt, 8).At(0, 0.065f)
        .Cylinder(0.006f, rod + 0.01f, Gilt, 4).On(0, 0.09f);
}
