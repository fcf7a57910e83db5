using static Ashveil.Content.GasworksProps;
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>
/// Ashveil's gasworks by night, where the city's lamp gas is made and stored: the gasholders standing in their iron
/// guide frames, their crowns risen or sunk inside the rings of lattice girders, the retort house with its arched
/// windows lit orange by the retorts, the purifier boxes, the gas mains on their trestles and their red-lead valves,
/// the coal wharf's heaps and steam crane, the tar well. Within, the retort house's benches of glowing doors and its
/// coke barrows, the purifier house's boxes, and the meter house's station meter and governor. Beyond the works'
/// wall the city lies dark under a night-blue sky, and the far holders' frames and the retort stacks stand against it.
/// </summary>
public class GasworksTheme : ComposedTheme
{
    protected const int Retort = 0xFF8A3A, Gaslight = 0xFFD890, NightBlue = 0x8AA8E0;

    public override string Name => "gasworks";

    // The night takes the light from all round, a deep blue; a cold moon throws a little more from the upper left; the
    // works' gas lamps and retorts burn a hot orange into it.
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.24f, 0.29f, 0.44f), moon: new(0.26f, 0.32f, 0.48f), lamp: new(1.6f, 0.92f, 0.5f));

    public override Horizon Horizon { get; } = new Horizon(0x3A4A78, 0x060A1C,
        Horizon.Row(0.3f, 1.5f, FarHolder, FarStacks, FarHolder, KeepProps.FarDarkCity),
        Horizon.Row(0.45f, 1.1f, KeepProps.FarDarkCity, FarHolder, KeepProps.FarDarkCity),
        Horizon.Towers(0.5f, 1.1f, 92))
    { Moon = new(1.7f, 1.3f) };

    protected override Fabric Fabric { get; } = new(Walls.Bricks, WorksBrick, 0x5E5052)
    {
        // The yard's cinders and setts, black with coke dust, and the houses' iron plates within.
        Ground = Finishes.Laid(0.45f, 3, 0.012f, 0x3E3C44, 0x38363E),
        Flooring = Finishes.Laid(0.5f, 1, 0.01f, 0x4A4C52, 0x44464C, staggered: false),
        Lamp = new(() => LampProps.Lantern(0.2f, Paint.Lit(Gaslight)), Paint.Lit(Gaslight)),
        Buried = Finishes.Main(0.07f, Iron * 1.2f, -0.26f, WorksBrick * 0.6f, -0.64f),
        Step = Finishes.Of(Walls.Stones, 0x5E5A5E),
        LampPost = OldTownProps.StreetLantern,
    };

    protected override Interior[] Interiors { get; } =
    [
        // The retort house: the benches of retorts, one door ajar on its fire, the coke raked out and barrowed off.
        new(Finishes.Of(Walls.Bricks, WorksBrick * 1.15f),
            new(1.5f, v => v.Put(RetortBench(1), 0)) { Halo = (0.0f, 0.6f, 0.45f, Retort), Motes = 1 },
            new(1, v => v.Put(CokeBarrow(), 0).Put(Joinery.Notices(0.4f, 12), 0, 0.8f))),

        // The purifier house: the oxide boxes under their clamped lids, and the main between them.
        new(Finishes.Of(Walls.Bricks, 0x4A4448),
            new(1.5f, v => v.Put(Purifier(1), 0)) { Turns = false },
            new(1, v => v.Put(Valve(2), 0))),

        // The meter house: the station meter's drum and the governor under the gauges.
        new(Finishes.Of(Walls.Bricks, 0x50505A),
            new(1, v => v.Put(Governor(1), 0).Put(WorksProps.Gauge(0.07f), 0.3f, 0.9f)),
            new(1, v => v.Put(Governor(4), 0)) { Turns = false }),
    ];

    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(QuarryProps.Lantern(), 0, 0.8f)) { Halo = (0, 0.8f, 0.2f, Gaslight) },
        new(0.5f, v => v.Put(WorksProps.Gauge(0.06f), 0, 0.7f).Put(CokeHeap(0.36f, 3), 0)),
        new(0.5f, v => v.Put(Joinery.Notices(0.36f, 14), 0, 0.7f)),
    ];

    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(WorksProps.Gauge(0.07f), 0, 0.8f)),
        new(0.5f, v => v.Put(QuarryProps.Lantern(), 0, 0.85f)) { Halo = (0, 0.85f, 0.2f, Gaslight) },
    ];

    protected override Vignette[] Yard { get; } =
    [
        new(2.5f, v => v.Put(Holder(1), 0)),
        new(2.5f, v => v.Put(RetortHouse(2), 0)) { Halo = (-0.24f, 0.85f, 0.5f, Retort), Turns = false },
        new(1.5f, v => v.Put(Purifier(3), 0)),
        new(1, v => v.Put(Valve(4), 0).Put(CokeHeap(0.4f, 4), 0.3f)),
        new(2, v => v.Put(WharfCrane(5), 0)) { Halo = (-0.5f, 0.22f, 0.2f, Retort) },
        new(1, v => v.Put(TarWell(6), 0)) { Turns = false },
        new(2.5f, v => v.Put(Holder(7), 0)),
        new(1.5f, v => v.Put(CoalHeap(1.3f, 8), 0)),
        new(1, v => v.Put(CokeBarrow(), 0).Put(QuarryProps.Lantern(), 0.3f, 0.8f))
        {
            Halo = (0.3f, 0.8f, 0.2f, Gaslight),
        },
    ];

    protected override Vignette[] Roof { get; } =
    [
        new(1, v => v.Put(TownProps.Chimney(WorksBrick * 1.1f), 0.25f)),
        new(1, v => v.Put(Main(0.9f), 0, 0.3f)),
    ];

    /// <summary>The works' wall behind the yard, the big main led along it.</summary>
    protected override Shape Boundary(float width, int seed) => WorksWall(width, seed).Whole().At(0, 0, 0.04f);

    protected override Shape Foreground(int seed) => NearProps.Shadowed(seed % 2 == 0
        ? CokeHeap(1.2f, seed).Whole().At(0.7f, 0)
        : CoalHeap(1.1f, seed).Whole().Scale(1, 0.7f, 1).At(0.6f, 0));
}
