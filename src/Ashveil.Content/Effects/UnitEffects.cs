/*
 * Lists the effects for units being hurt, burning, healed, stunned, killed or spawned. Most are
 * written out in All, while Hurt and Death hold the recipes that come in variants. Burning is a
 * property of its own, so that it can be had without the list. Both properties build new layers on
 * each read.
 */
using static Ashveil.Content.Spray;

namespace Ashveil.Content;

/// <summary>What happens to the player, the humans and the zombies. Unless noted, these start at the feet.</summary>
internal static class UnitEffects
{
    /// <summary>
    /// Height above the feet at which most hits are centred. Death multiplies it by its size, so
    /// 2.2 puts the centre at 0.836.
    /// </summary>
    private const float Chest = 0.38f;

    /// <summary>The flames that a burning zombie carries.</summary>
    public static Effect Burning => new("fx_Burning",
        Smoke(5, 0.28f, 0.4f, Soot).At(0, 0.7f).EachSecond().Trailing(),
        Fire(26, 0.24f, 0.5f).Toward(0, 1, 25).Across(0.24f, 0.45f).At(0, Chest).EachSecond().Trailing(),
        Sparks(6, 1.6f, Flame).Toward(0, 1, 30).At(0, Chest).EachSecond());

    /// <summary>
    /// Across without Toward sends particles every way, with a spread of 180, whereas a Toward
    /// before or after it keeps its own narrow spread. At moves the start but not the floor, which
    /// Landing measures from the node.
    /// </summary>
    public static Effect[] All =>
    [
        Burning,
        Hurt("fx_ChrDamage_01", away: -1),
        Hurt("fx_ChrDamage_02", away: 1),
        new("fx_PosionDamage_01", Smoke(4, 0.32f, 0.5f, Acid.WithAlpha(0.6f)).At(0, Chest), Bubbles(9, 0.22f, Acid).At(0, Chest)),
        new("fx_FireDamage_01", Glow(0.9f, Ember).At(0, Chest), Fire(8, 0.26f, 0.7f).Across(0.24f, 0.4f).At(0, Chest)) { Copies = 10 },
        new("fx_Heal01",
            Glow(1.2f, Mend).At(0, Chest).Lasting(0.5f), Ring(0.9f, Mend).At(0, Chest).Lasting(0.4f),
            Glints(16, 0, 1.6f, Mend).Toward(0, 1, 5).Across(0.45f, 0.5f).At(0, 0.25f).Over(0.45f)),
        new("fx_ElectricDamage_01", Glow(0.9f, Volt), Arcs(26, 0.24f, Volt).Over(0.35f), Sparks(8, 3, Volt)),
        new("fx_ElectricDamage_02",
            Sparks(8, 0.5f, Volt).Toward(0, -1, 14).Across(0.1f, 1).At(0, 1).With(layer => layer.Stretch = 1.4f),
            Glow(1.1f, Volt).At(0, Chest), Arcs(20, 0.24f, Volt).At(0, Chest).Over(0.3f)),

        // Sits on the neck.
        new("fx_stun01", Glints(14, 0, 0.5f, Gold).Across(0.36f, 0.06f).At(0, 0.36f).Over(1.2f)),
        Death("fx_death01", size: 1),
        Death("fx_death02", size: 2.2f),
        new("fx_death01_Base",
            Smoke(7, 0.34f, 1.1f, Colour.Hex(0x6F8F5A)).Toward(0, 1, 85).Across(0.5f, 0.05f).At(0, 0.08f),
            Bubbles(7, 0.22f, Acid).At(0, 0.1f), Drops(8, 1.6f, Gore).Landing())
        {
            // The other effects in this list keep the default folder.
            Folder = "Fx/Zombie/",
        },
        new("fx_GetChr",
            Smoke(9, 0.38f, 1.6f, Colour.White).Within(0.2f).At(0, Chest), Ring(1, Volt).At(0, Chest), Glints(12, 0.2f, 1.8f, Volt).At(0, Chest)),
        new("fx_PlayerSpawn",
            Glow(1.6f, Gold).At(0, Chest).Lasting(0.6f), Ring(1.4f, Gold).At(0, Chest).Lasting(0.45f),
            Sparks(26, 4, Gold).Toward(0, 1, 2).Across(0.5f, 0.3f).At(0, 0.15f).Over(0.5f), Glints(14, 0.35f, 1, Core).At(0, Chest).Over(0.5f)),
    ];

    /// <summary>
    /// The sign of away picks the side. With 1, blood flies toward +x, give or take 40 degrees, and
    /// the flash sits at x = -0.08, on the side the blow came from; -1 mirrors both.
    /// </summary>
    private static Effect Hurt(string name, float away) => new(name,
        Drops(10, 2.2f, Blood, Blood.Shaded(0.7f)).Toward(away, 0.7f, 40).At(0, Chest).Landing(),
        Glow(0.9f, Blood).At(0, Chest), Flash(0.45f, Core).At(-0.08f * away, Chest), Sparks(7, 3, Blood).At(0, Chest));

    /// <summary>
    /// Counts are cut down to whole numbers: a size of 2.2 gives 13 puffs, 35 chunks, 6 pale bits
    /// and 22 drops. The single chunks keep their size, so a bigger body breaks into more pieces
    /// and not larger ones.
    /// </summary>
    private static Effect Death(string name, float size) => new(name,
        Smoke((int)(6 * size), 0.36f * size, 1.3f * size, Colour.Hex(0x86B35A)).At(0, Chest * size),
        Chunks((int)(16 * size), 0.06f, 2.2f + 0.6f * size, Gore).At(0, Chest * size).Landing(),
        Chunks((int)(3 * size), 0.05f, 2.6f, Core).At(0, Chest * size).Landing(),
        Drops((int)(10 * size), 2.8f, Acid).At(0, Chest * size).Landing(),
        Glow(size, Acid).At(0, Chest * size), Ring(0.9f * size, Acid).At(0, Chest * size));
}
