using static Ashveil.Content.KeepProps;

namespace Ashveil.Content;

/// <summary>
/// The toll man's keep, lit, built and seen from outside as <see cref="KeepTheme"/> is, for a stage that goes from
/// room to room within it, each of which must show what it is: with <see cref="KeepChamber.Hall"/>, the great hall on
/// the ground floor and his counting room over it; with <see cref="KeepChamber.Guard"/>, the guard room on every floor.
/// </summary>
public sealed class KeepChambersTheme(KeepChamber chamber) : KeepTheme
{
    public override string Name => chamber == KeepChamber.Hall ? "keep-hall" : "keep-guard-room";

    // Each room comes in two bays, one about its hearth, rack or desk and one about its table, brazier or strongbox,
    // which take turns along a floor.
    protected override Interior[] Interiors => chamber == KeepChamber.Hall ? GreatHall : GuardRoom;

    protected override Interior[] InteriorsOf(int floor) =>
        chamber == KeepChamber.Hall && floor > 0 ? CountingRoom : Interiors;

    // The rooms as the keep furnishes them: the hall's hearth, long table and banners; the guards' pikes, brazier
    // and table; his desk of ledgers, the shelves of them and his strongbox.
    private static readonly Interior[] GreatHall =
    [
        new(Finishes.Of(Walls.Stones, Grit * 1.1f),
            new(1.5f, v => v.Put(Hearth(), 0)) { Halo = (0, 0.3f, 0.45f, Flame), Motes = 1 },
            new(1, v => v.Put(Pennant(0.55f, 2), 0, 1.05f).Put(Clutter.Barrel(Oak * 1.3f), 0.25f))),
        new(Finishes.Of(Walls.Stones, Grit * 1.1f),
            new(1.5f, v => v.Put(HallTable(1), 0).Put(Pennant(0.5f, 1), 0, 1.05f)),
            new(1.5f, v => v.Put(HallTable(4), 0).Put(Pennant(0.5f, 5), 0, 1.05f))),
    ];

    private static readonly Interior[] GuardRoom =
    [
        new(Finishes.Of(Walls.Stones, Weathered * 1.2f),
            new(1, v => v.Put(WeaponRack(1), 0)),
            new(1, v => v.Put(GuardTable(2), 0).Put(ArrowSlit(), 0.3f, 0.75f))),
        new(Finishes.Of(Walls.Stones, Weathered * 1.2f),
            new(1, v => v.Put(Brazier(), 0)) { Halo = (0, 0.45f, 0.3f, Coals), Motes = 1 },
            new(1, v => v.Put(WeaponRack(3), 0))),
    ];

    private static readonly Interior[] CountingRoom =
    [
        new(Finishes.Of(Walls.Stones, Grit * 1.2f),
            new(1.5f, v => v.Put(CountingDesk(1), 0)) { Halo = (-0.3f, 0.62f, 0.2f, 0xFFD890), Turns = false },
            new(1, v => v.Put(LedgerShelf(0.9f, 5), 0, 0.8f).Put(Pennant(0.45f, 6), 0.3f, 1.05f))),
        new(Finishes.Of(Walls.Stones, Grit * 1.2f),
            new(1, v => v.Put(Strongbox(), 0).Put(LedgerShelf(0.8f, 3), 0, 0.8f)),
            new(1, v => v.Put(LedgerShelf(0.9f, 7), 0, 0.8f))),
    ];

    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(Torch(), 0, 0.8f)) { Halo = (0, 0.82f, 0.2f, Flame) },
        new(0.5f, v => v.Put(ArrowSlit(), 0, 0.7f)),
        new(0.5f, v => v.Put(Pennant(0.45f, 3), 0, 1.05f)),
    ];

    // Only the way in from the bailey is outdoors, and the leads over the rooms.
    protected override Vignette[] Yard { get; } =
    [
        new(1, v => v.Put(Well(), 0)),
        new(1, v => v.Put(Torch(), 0, 0.8f)) { Halo = (0, 0.82f, 0.2f, Flame) },
    ];
}

/// <summary>Which of the keep's rooms a stage's column shows, for <see cref="KeepChambersTheme"/>.</summary>
public enum KeepChamber
{
    /// <summary>The great hall on the ground floor, the toll man's counting room over it.</summary>
    Hall,

    /// <summary>The guard room, on every floor.</summary>
    Guard,
}
