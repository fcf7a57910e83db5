using static Ashveil.Content.GasworksProps;
using static Ashveil.Content.RetortProps;

namespace Ashveil.Content;

/// <summary>
/// The gasworks, lit, built and seen from outside as <see cref="GasworksTheme"/> is, for a stage that goes through its
/// retort house: every room is the house's stoking floor, the benches of glowing retort doors in rows under the
/// hydraulic main, the charging machine standing on its rails, and the coke raked out and barrowed off.
/// </summary>
public sealed class RetortHouseTheme : GasworksTheme
{
    public override string Name => "gasworks-retort-house";

    // Two bays take turns along a floor: one about a bench of doors under the main, one about the charging machine
    // or the coke barrowed off.
    protected override Interior[] Interiors { get; } =
    [
        new(Finishes.Of(Walls.Bricks, WorksBrick * 1.15f),
            new(1.5f, v => v.Put(RetortBench(2), 0).Put(HydraulicMain(1.5f), -0.75f, 1.46f))
            {
                Halo = (0.0f, 0.6f, 0.45f, Retort), Motes = 1,
            },
            new(1.5f, v => v.Put(ChargingMachine(1), 0).Put(HydraulicMain(1.5f), -0.75f, 1.46f))),
        new(Finishes.Of(Walls.Bricks, WorksBrick * 1.1f),
            new(1.5f, v => v.Put(RetortBench(4), 0).Put(HydraulicMain(1.5f), -0.75f, 1.46f))
            {
                Halo = (0.0f, 0.6f, 0.45f, Retort), Motes = 1,
            },
            new(1, v => v.Put(CokeBarrow(), 0).Put(CokeHeap(0.4f, 5), 0.25f))),
    ];
}
