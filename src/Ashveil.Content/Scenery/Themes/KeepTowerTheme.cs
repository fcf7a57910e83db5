using static Ashveil.Content.KeepProps;
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>Which part of the keep's inside every room of a <see cref="KeepTowerTheme"/> is.</summary>
public enum KeepTowerPart
{
    /// <summary>The powder cellar under its vault, lit only by the torches at its door.</summary>
    Cellar,

    /// <summary>The stair tower's newel stair, with the moon through its arrow slits.</summary>
    Stair,
}

/// <summary>
/// The keep's cellar and stair tower, every room of it the one part, for a stage that goes down to the powder and up
/// the tower to the roof: the powder cellar's vaults with their kegs, lit low and ruddy; the stair
/// tower's newel stair, its slits and torches. Outdoors and beyond, the keep as it is.
/// </summary>
public sealed class KeepTowerTheme(KeepTowerPart part) : KeepTheme
{
    public override string Name => part == KeepTowerPart.Cellar ? "keep-cellar" : "keep-stair";

    // Under the vault the moon is a rumour through the slits, and the torches carry the light; the stair keeps more of it.
    public override StageLight Light { get; } = part == KeepTowerPart.Cellar
        ? Lighting(ambient: new(0.17f, 0.18f, 0.3f), moon: new(0.2f, 0.21f, 0.32f), lamp: new(1.4f, 0.92f, 0.6f))
        : Lighting(ambient: new(0.24f, 0.25f, 0.36f), moon: new(0.34f, 0.34f, 0.46f), lamp: new(1.55f, 0.98f, 0.56f));

    protected override Interior[] Interiors => part == KeepTowerPart.Cellar ? Cellar : Stair;

    private static readonly Interior[] Cellar =
    [
        // The vault's arches and the kegs stacked under them. The magazine's one door is the stage's own, where its
        // dead break out, so the walls hold no other door to be taken for it. The kegs bear their warnings in writing,
        // so none of them is shown mirrored.
        new(Finishes.Of(Walls.Stones, Weathered * 0.9f),
            new(1, v => v.Put(CellarArch(1), 0)),
            new(1, v => v.Put(Lettered(QuarryProps.Kegs(3)), 0)) { Turns = false },
            new(1, v => v.Put(Lettered(QuarryProps.Kegs(2)), 0).Put(Torch(), 0.45f, 0.8f))
            {
                Halo = (0.45f, 0.82f, 0.2f, Flame), Turns = false,
            },
            new(1, v => v.Put(CellarArch(2), 0).Put(Lettered(QuarryProps.Kegs(1)), 0.1f)) { Turns = false }),
    ];

    private static readonly Interior[] Stair =
    [
        // The newel stair winding up round its post, the slits to the moor, a torch on every other turn.
        new(Finishes.Of(Walls.Stones, Dressed * 0.85f),
            new(1, v => v.Put(NewelStair(1), 0)),
            new(1, v => v.Put(ArrowSlit(), 0, 0.7f)) { Halo = (0, 0.75f, 0.2f, Moonlit) },
            new(1, v => v.Put(NewelStair(2), 0).Put(Torch(), -0.4f, 0.8f)) { Halo = (-0.38f, 0.8f, 0.2f, Flame) }),
    ];

    // The rooms' own torches light the tower; its corners and hangings add none, so that six landings in one picture
    // stay cheap to draw.
    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(ArrowSlit(), 0, 0.7f)),
        new(0.5f, v => v.Put(Clutter.Barrel(Oak * 1.3f), 0)),
    ];

    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(ArrowSlit(), 0, 0.75f)),
        new(0.5f, v => v.Put(Torch(), 0, 0.85f)),
    ];

    protected override Vignette[] Yard { get; } =
    [
        new(1, v => v.Put(Beacon(), 0)) { Halo = (0, BeaconFire.Y, 0.45f, Flame) },
        new(1, v => v.Put(Lettered(QuarryProps.Kegs(2)), 0).Put(Torch(), 0.3f, 0.8f))
        {
            Halo = (0.3f, 0.82f, 0.2f, Flame), Turns = false,
        },
        new(1, v => v.Put(Well(), 0)),
    ];

    protected override Vignette[] Roof { get; } =
    [
        new(1, v => v.Put(Battlement(0.95f, 1), 0)),
        new(1, v => v.Put(Beacon(), 0)) { Halo = (0, BeaconFire.Y, 0.4f, Flame) },
    ];
}
