using static Ashveil.Content.Joinery;
using static Ashveil.Content.Palette;
using static Ashveil.Content.VillageProps;

namespace Ashveil.Content;

/// <summary>
/// The quarrymen's village down the valley from the slate quarry, at nightfall: terraced cottages of slate rubble
/// under slate roofs, their lamps lit, the gardens fenced with slabs of slate wired edge to edge, the chapel's gable
/// with its tall lit windows, the quarry's tramway down the street with its slate wagons, under the last green
/// afterglow over the valley's side; the terraces climb it beyond, and up at its head the quarry's tips glow red where
/// the raiders blast. Within, the cottage kitchen with its black range and dresser, and the chapel vestry with its
/// benches, harmonium and hymn board.
/// </summary>
public sealed class VillageTheme : ComposedTheme
{
    private const int Fire = 0xE8742A, Lamplight = 0xFFCC80;

    public override string Name => "village";

    public override bool Rains => false;

    // Nightfall: the ambient light a deep dusk blue, the afterglow a faint cold green from the upper left, and the
    // cottage lamps a warm oil yellow.
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.3f, 0.34f, 0.48f), moon: new(0.26f, 0.34f, 0.32f), lamp: new(1.35f, 1.02f, 0.62f));

    public override Horizon Horizon { get; } = new(0x6E8478, 0x101430,
        Horizon.Row(0.55f, 1.2f, FarTerrace, FarChapel, FarTerrace, FarTerrace),
        Horizon.Row(0.7f, 2.4f, FarQuarry, FarValley),
        Horizon.Row(1.0f, 3, FarValley))
    { Moon = new(-1.9f, 1.5f) };

    protected override Fabric Fabric { get; } = new(Walls.Stones, Rubble, Dressed)
    {
        // The street's slate flags, and the cottages' boards.
        Ground = Finishes.Laid(0.4f, 2, 0.01f, 0x4E5464, 0x484E5E),
        Flooring = Finishes.Planks(0x4E4240),
        Lamp = new(() => LampProps.Hanging(0.18f, Iron * 1.2f), Paint.Lit(Lamplight)),
        Buried = (width, seed) => Walls.Stones(width, 0.56f, Rubble * 0.7f, seed).Whole().At(0, -0.64f),
        Step = Finishes.Of(Walls.Stones, Dressed * 0.9f),
        LampPost = QuarryProps.LanternPost,
    };

    protected override Interior[] Interiors { get; } =
    [
        // The cottage kitchen: the range with its fire in, the dresser of plates, the table laid.
        new(Finishes.Of(Walls.Stones, 0x8A8478),
            new(1.5f, v => v.Put(Range(), -0.2f).Put(Furniture.WallClock(), 0.5f, 0.8f))
            { Halo = (-0.2f, 0.22f, 0.35f, Fire) },
            new(1, v => v.Put(Dresser(1), 0)),
            new(1, v => v.Put(Table(0.6f, 0.34f, 0xA89878, 0x5A4438), 0).Put(Chair(0x5A4438), -0.35f)
                .Put(Fittings.CurtainedWindow(0x6A3A3A, 2), 0, 0.6f))),

        // The chapel vestry: the benches of the Sunday school, the harmonium, the hymn board.
        new(Finishes.Of(Walls.Stones, 0x7A7E84),
            new(1, v => v.Put(Harmonium(), 0).Put(HymnBoard(), 0.3f, 0.72f)),
            new(1, v => v.Put(Bench(0.8f, 0x5A3E34), 0).Put(Notices(0.4f, 4), 0, 0.7f)),
            new(1, v => v.Put(Bench(0.8f, 0x5A3E34), 0).Put(Fittings.Window(2), 0, 0.6f))),
    ];

    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(Fittings.CurtainedWindow(0x3A4A6A, 1), 0, 0.6f)),
        new(0.5f, v => v.Put(Furniture.WallClock(), 0, 0.8f)),
        new(0.5f, v => v.Put(QuarryProps.Coats(0.4f, 3), 0, 0.95f)),
        new(0.5f, v => v.Put(QuarryProps.Lantern(), 0, 0.8f)) { Halo = (0, 0.8f, 0.2f, Lamplight) },
    ];

    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(Fittings.CurtainedWindow(0x6A3A3A, 4), 0, 0.6f)),
        new(0.5f, v => v.Put(Notices(0.36f, 8), 0, 0.75f)),
        new(0.5f, v => v.Put(QuarryProps.Lantern(), 0, 0.85f)),
    ];

    protected override Vignette[] Yard { get; } =
    [
        new(2.5f, v => v.Put(Chapel(1), 0)) { Halo = (0, 1.0f, 0.6f, 0xE8C078), Turns = false },
        new(1.5f, v => v.Put(Cottage(1), 0)) { Halo = (0.3f, 0.62f, 0.25f, Lamplight) },
        new(1, v => v.Put(Garden(2), 0)),
        new(1.5f, v => v.Put(Cottage(4), 0)),
        new(1.5f, v => v.Put(QuarryProps.SlateWagon(3), 0)),
        new(1, v => v.Put(OldTownProps.Pump(), 0)),
        new(1.5f, v => v.Put(Cottage(7), 0)) { Halo = (0.3f, 0.62f, 0.25f, Lamplight) },
        new(1, v => v.Put(Garden(5), 0)),
    ];

    protected override Vignette[] Roof { get; } =
    [
        new(1, v => v.Put(TownProps.Chimney(Rubble * 1.2f), 0.2f)),
        new(1, v => v.Put(QuarryProps.SlateStack(0.5f, 0.24f, 2), 0)),
        new(1, v => v.Put(SlabFence(0.9f, 3), -0.45f)),
    ];

    /// <summary>The slab fences of the gardens along the street, on their bank of slate rubble.</summary>
    protected override Shape Boundary(float width, int seed) => new Shape()
        .Add(Walls.Stones(width, 0.18f, Rubble * 0.7f, seed)).At(0, 0, 0.05f)
        .Add(SlabFence(width, seed)).At(0, 0.16f, 0.04f);

    protected override Shape Foreground(int seed) => NearProps.Shadowed(seed % 2 == 0
        ? SlabFence(1.3f, seed).Whole().Scale(1, 0.7f, 1).At(0.1f, 0)
        : QuarryProps.SlateStack(0.8f, 0.3f, seed).Whole().At(0.7f, 0));
}
