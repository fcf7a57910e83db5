using static Ashveil.Content.Joinery;
using static Ashveil.Content.OldTownProps;
using static Ashveil.Content.Palette;
using static Ashveil.Content.TownProps;

namespace Ashveil.Content;

/// <summary>
/// The old town's lanes by night: timbered houses packed wall to wall over their little shops, signs on iron brackets,
/// wet setts, the market cross and the pump, and the lamplighters' gas lamps, under a clear blue-black sky with the
/// cathedral's spires beyond.
/// </summary>
public sealed class OldTownTheme : ComposedTheme
{
    private static readonly Paint Rubble = 0x4E4452, Slate = 0x3A3C4C, WarmPane = Paint.Lit(0xC89858);
    private static readonly Paint DarkPane = Paint.Lit(0x1E2A40);

    public override string Name => "oldtown";

    // A clear night: colder and darker than the new town's rain, so that the gas light reads as the warmest thing.
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.3f, 0.33f, 0.52f), moon: new(0.26f, 0.28f, 0.42f), lamp: new(1.45f, 1.08f, 0.6f));

    public override Horizon Horizon { get; } = new(0x3E5470, 0x0C1226,
        Horizon.Row(0.45f, 1.3f, FarJetties, FarJetties, FarSpires),
        Horizon.Row(0.85f, 1.05f, FarJetties, FarSpires, FarJetties),
        Horizon.Towers(1.2f, 1.6f, 42))
    { Moon = new(1.6f, 1.42f), Crow = true };

    protected override Fabric Fabric { get; } = new(Walls.Bricks, Rubble, Oak)
    {
        Shell = (width, height, seed) => Timbering(width, height, Limewash * 0.62f, seed),
        Ground = Finishes.Laid(0.16f, 5, 0.012f, Setts, Setts * 0.9f),
        Flooring = Finishes.Planks(0x4A3A36),
        Lamp = new(() => LampProps.Lantern(0.14f, Paint.Lit(0xFFD48A)), Paint.Lit(0xFFD48A)),
        Buried = Finishes.Main(0.06f, 0x3A3440, -0.24f, Rubble * 0.6f, -0.64f),
        Step = Finishes.Of(Walls.Stones, 0x5A5666),
        LampPost = StreetLantern,
    };

    /// <summary>The little shops on the lanes, each behind its bow of small panes.</summary>
    private static readonly Interior[] Shops =
    [
        // The apothecary: jars on his shelves, the scales on the counter.
        new(Plastered(0x6A6458),
            new(2, v => v.Put(Shop(0x2E4A46, Paint.Lit(0xFFD890), Jars(0x5A8A70, 0x8A5A48, 0x6A6A90), 5), 0))
            { Halo = (-0.25f, 0.6f, 0.8f, 0xFFD890) },
            new(1, v => v.Put(HangingSign(0x2E4A46, 1), -0.45f, 1.05f).Put(Fittings.Door(0x3A2E2E), 0.1f))),
        // The baker's, its oven cold.
        new(Plastered(0x706050),
            new(2, v => v.Put(Shop(0x6A3A2E, Paint.Lit(0xFFC880), Loaves(), 6), 0))
            { Halo = (-0.25f, 0.6f, 0.8f, 0xFFC880) },
            new(1, v => v.Put(HangingSign(0x6A3A2E, 0), -0.45f, 1.05f).Put(Sash(DarkPane, 0.1f), 0.1f, 0.42f))),
        // The locksmith, shut.
        new(Plastered(0x5E5A62),
            new(1.5f, v => v.Put(Shutter(1.2f, 0.95f, 0x3A2E2E), 0).Put(HangingSign(0x3A4A6A, 2), -0.6f, 1.12f)),
            new(1, v => v.Put(Fittings.Door(0x2E4A46), -0.1f).Put(Sash(WarmPane, 0.25f), 0.3f, 0.42f))),
    ];

    /// <summary>The rooms over the shops: low ceilings on black beams, small leaded windows.</summary>
    protected override Interior[] Interiors { get; } =
    [
        new(Plastered(0x6E6A60),
            new(1.5f, v => v.Put(Hearth(), -0.3f).Put(Fittings.Window(3), 0.42f, 0.46f)
                .Stand(Chair(DarkTimber * 1.3f), 0.4f))
            { Halo = (-0.3f, 0.24f, 0.45f, 0xFF9A50) },
            new(1, v => v.Put(Cabinet(0.6f, 0.8f, 0.24f, Oak * 1.5f, 2, 3), 0).Put(Beam(1), 0, 1.25f))),
        new(Plastered(0x605A66),
            new(1.5f, v => v.Put(Bed(0.3f, Oak * 1.4f, 0x4A5470), -0.2f).Put(Sash(WarmPane, 0.2f), 0.5f, 0.42f)
                .Put(Beam(1.5f), 0, 1.25f)),
            new(1, v => v.Put(Table(0.46f, 0.3f, Timber, Oak), 0).Put(Chair(Oak * 1.4f), -0.3f)
                .Put(Furniture.WallClock(), 0.1f, 0.8f))),
    ];

    protected override Interior[] InteriorsOf(int floor) => floor == 0 ? Shops : Interiors;

    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(Sash(DarkPane, 0.2f), 0, 0.45f)),
        new(0.5f, v => v.Stand(Clutter.Weeds(0.2f, Leaf), 0.1f).Put(Sash(WarmPane, 0.3f), 0, 0.45f)),
        new(0.5f, v => v.Put(Fittings.Door(0x3A2E2E), 0)),
        new(0.5f, v => v.Put(Furniture.WallClock(), 0, 0.8f)),
    ];

    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(Sash(DarkPane, 0.15f), 0, 0.5f)),
        new(0.5f, v => v.Put(Sash(WarmPane, 0.3f), 0, 0.5f)),
        new(0.5f, v => v.Put(HangingSign(0x5A3440, 0), -0.25f, 1.05f)),
    ];

    protected override Vignette[] Yard { get; } =
    [
        new(1, v => v.Put(Pump(), 0)),
        new(1.5f, v => v.Put(Stall(0x7A3440, 2), 0)),
        new(1, v => v.Stand(Bollards(), 0).Stand(Clutter.Weeds(0.18f, Leaf), 0.35f)),
        new(1.5f, v => v.Put(Stall(0x2E5A6A, 5), 0)),
        new(1, v => v.Put(Bench(0.7f, Timber), 0).Stand(Clutter.Litter(0.5f, 3), 0.2f)),
        new(1, v => v.Put(Handcart(), 0)),
    ];

    protected override Vignette[] Roof { get; } =
    [
        new(1, v => v.Add(Chimney(0x4E4452)).At(0, 0, -0.1f)),
        new(1.5f, v => v.Extrude(0.4f, Slate, (-0.7f, 0), (0, 0.5f), (0.7f, 0)).At(0, 0, -0.2f)
            .Add(Fittings.Window(4)).Scale(0.5f).At(0, 0.14f, -0.41f)),
        new(1, v => v.Box(0.7f, 0.08f, 0.3f, Slate * 1.1f).On(0, 0, -0.15f)),
    ];

    protected override Shape Boundary(float width, int seed)
    {
        // The backs of the houses across the lane: a plinth of rubble stone under their timbering.
        var plinth = Walls.Stones(width, 0.3f, Rubble * 0.8f, seed);
        return plinth.Add(Timbering(width, 0.9f, Limewash * 0.5f, seed)).At(0, 0.3f)
            .Box(width, 0.06f, 0.1f, Slate).On(width / 2, 1.2f, -0.03f).Whole().At(0, 0, 0.04f);
    }

    protected override Shape Foreground(int seed) => NearProps.Shadowed(seed % 2 == 0
        ? Bollards().Whole().At(0.7f, 0)
        : Handcart().Whole().Roll(8).At(0.7f, 0));

    private static Facing Plastered(Paint plaster) => (width, height, seed) => Timbering(width, height, plaster, seed);

    /// <summary>A handcart tipped on its shafts.</summary>
    private static Shape Handcart() => new Shape()
        .Box(0.7f, 0.18f, 0.3f, Timber * 0.9f).On(0, 0.2f, -0.2f)
        .Disc(0.17f, Oak, 10, Iron).At(0, 0.17f, -0.36f)
        .Rod(0.015f, Oak, 4, (0.35f, 0.3f, -0.1f), (0.75f, 0, -0.1f)).Repeat(2, 0, 0, -0.2f);

    /// <summary>A hearth of stone with the embers still red in it.</summary>
    private static Shape Hearth() => new Shape()
        .Box(0.6f, 0.5f, 0.12f, 0x5A5666, 0.01f).On(0, 0, -0.06f)
        .Patch(-0.2f, 0.04f, 0.2f, 0.34f, 0x141018, coats: 35)
        .Disc(0.08f, Paint.Lit(0xE05A2A), 6).Scale(1.6f, 0.4f, 1).At(0, 0.08f, -0.075f)
        .Box(0.72f, 0.05f, 0.18f, Oak).On(0, 0.5f, -0.09f);

    /// <summary>A ceiling beam seen end-on along the wall.</summary>
    private static Shape Beam(float width) => new Shape().Box(width, 0.08f, 0.05f, Oak).Under(0, 0, -0.025f);

    private static Shape Jars(params Paint[] paints)
    {
        var jars = new Shape();
        for (var i = 0; i < 9; i++)
            jars.Cylinder(0.04f, 0.12f, paints[i % paints.Length], 6).On(-0.4f + i % 5 * 0.2f, i / 5 * 0.26f);
        return jars.Plate(1.05f, 0.016f, Oak).Repeat(2, 0, 0.26f);
    }

    private static Shape Loaves()
    {
        var loaves = new Shape();
        for (var i = 0; i < 7; i++)
            loaves.Sphere(0.06f, 0x8A6A42, 6).Scale(1.4f, 0.7f, 1).On(-0.42f + i % 4 * 0.28f, i / 4 * 0.26f);
        return loaves.Plate(1.05f, 0.016f, Oak).Repeat(2, 0, 0.26f);
    }
}
