/*
 * Lists the effects of firing each weapon, of shots striking, and of hammer blows and explosions.
 * All combines layers from Spray with three local recipes: Muzzle for the flash, Casing for the
 * ejected shell and Beam for an even line of light. Each read builds the layers anew, since the
 * modifiers change them in place.
 */
using static Ashveil.Content.Spray;

namespace Ashveil.Content;

/// <summary>Shots, which start at the muzzle, and their hits, which point the way the shot was going.</summary>
internal static class WeaponEffects
{
    /// <summary>How far above the floor shots fly.</summary>
    private const float ShotHeight = 0.42f;

    /// <summary>
    /// Tracer colours the streaks and also the sparks of a guarded hit.
    /// </summary>
    private static readonly Colour Brass = Colour.Hex(0xE8B84A), Tracer = Colour.Hex(0xFFD98A);

    /// <summary>
    /// Hits point along the shot, so Toward with a negative x throws sparks back at the shooter,
    /// while a positive x carries gore onward. Landing(ShotHeight) is for nodes at the height of a
    /// shot, whose floor lies 0.42 below them; a bare Landing() takes the node's own height as the
    /// floor. Over(0.14f) turns the 20 flames of fx_weapon2_cast into a stream of about 143 a
    /// second for 0.14 seconds. The guard effect takes its name from UnitPlayer, so the two cannot
    /// drift apart.
    /// </summary>
    public static Effect[] All =>
    [
        new("fx_weapon0_cast", [.. Muzzle(1), Tracers(1, 2.6f, 0, Tracer), Casing(0.022f, Brass)]),
        new("fx_weapon1_cast", [.. Muzzle(0.8f), Tracers(1, 2.6f, 2.5f, Tracer), Casing(0.018f, Brass)]),
        new("fx_weapon2_cast",
            Smoke(2, 0.4f, 4.5f, Soot).Toward(1, 0.1f, 10).At(0.5f, 0).Trailing(),
            Glow(1.3f, Ember).At(0.6f, 0).Lasting(0.2f),
            Fire(20, 0.42f, 9).Toward(1, 0, 9).Over(0.14f).Trailing(),
            Sparks(5, 7, Flame).Toward(1, 0, 14),
            Glow(0.2f, Volt).At(0.04f, 0)),
        new("fx_weapon3_cast",
        [
            Smoke(6, 0.3f, 2.4f, Dust).Toward(1, 0, 25).Trailing(), .. Muzzle(1.6f), Fire(5, 0.24f, 4).Toward(1, 0, 18).Lasting(0.12f),
            Tracers(7, 1.8f, 11, Tracer), Casing(0.034f, Blood).After(0.25f),
        ]),
        new("fx_weapon4_cast",
            Beam(0.2f, Volt.WithAlpha(0.7f)), Beam(0.07f, Colour.White), Glow(0.8f, Volt), Flash(0.4f, Colour.White), Ring(0.4f, Volt),
            Glints(12, 0, 0.3f, Volt).Across(4, 0.08f).At(2, 0).Lasting(0.2f, 0.4f).Trailing()),
        new("fx_weapon0_hit",
            Smoke(2, 0.16f, 0.6f, Dust).Toward(-1, 0.2f, 40), Flash(0.22f, Core), Sparks(7, 3, Flame).Toward(-1, 0.3f, 60)),
        // Struck iron: a shower of sparks thrown back off the face, hot white at the point, and a ring as it clangs.
        new(UnitPlayer.GuardHitFx,
            Flash(0.34f, Colour.White), Glow(0.5f, Tracer).Lasting(0.12f), Ring(0.32f, Tracer).Lasting(0.15f),
            Sparks(14, 4.5f, Tracer).Toward(-1, 0.5f, 70).Landing(ShotHeight), Sparks(6, 2.4f, Flame).Toward(-1, -0.2f, 40)),
        new("fx_damage01",
            Chunks(11, 0.042f, 2.1f, Gore).Toward(1, 0.7f, 42).Landing(ShotHeight), Flash(0.36f, Core), Sparks(6, 2.8f, Flame))
        {
            Copies = 40,
        },
        new("fx_damage_weakpoint_01",
            Chunks(18, 0.05f, 2.8f, Gore).Toward(1, 0.8f, 55).Landing(ShotHeight), Glow(0.9f, Gold), Ring(0.7f, Gold),
            Flash(0.62f, Core), Sparks(12, 4.2f, Gold))
        {
            Copies = 15,
        },
        new("fx_hammer03",
            Smoke(6, 0.26f, 1.6f, Dust).Toward(0, 1, 90), Chunks(8, 0.04f, 2, Stone).Landing(), Ring(0.8f, Core),
            Flash(0.5f, Core), Sparks(12, 3.6f, Flame).Toward(0, 1, 80)),
        new("ShowFx_hammer03",
            Smoke(5, 0.24f, 1.4f, Dust).Toward(0, 1, 90).At(0.45f, 0.05f).After(0.12f),
            Ring(0.7f, Core).At(0.45f, 0.25f).After(0.1f), Sparks(10, 3.4f, Flame).Toward(1, 0.5f, 60).At(0.45f, 0.25f).After(0.1f))
        {
            Folder = "Prefab/ShowFx/",
            Disposable = true,
        },
        new("fx_JumpShot", Smoke(3, 0.2f, 1, Dust).Toward(0, -1, 60), Ring(0.5f, Gold), Sparks(8, 2.6f, Gold).Toward(0, -1, 50)),
        new("fx_Boom_0",
            Smoke(12, 0.8f, 2.4f, Soot).Toward(0, 1, 75).At(0, 0.2f).Lasting(0.7f, 1.2f).After(0.06f),
            Chunks(16, 0.06f, 4, Stone).Landing(), Glow(2.6f, Flame).At(0, 0.3f).Lasting(0.25f),
            Fire(18, 0.62f, 3.2f).Toward(0, 1, 85).At(0, 0.15f), Ring(2.2f, Core).At(0, 0.2f), Flash(1.5f, Core).At(0, 0.25f),
            Sparks(22, 7, Flame).Toward(0, 1, 85).Lasting(0.3f, 0.55f)),
    ];

    /// <summary>
    /// The size scales the widths and the speed of the sparks, but not the counts or lifetimes: 1.6
    /// gives a glow of 1.12, a flash of 0.48 and sparks of 3.2 to 6.4. Only the smoke trails, so it
    /// stays behind when the muzzle moves on.
    /// </summary>
    private static ParticleStyle[] Muzzle(float size) =>
    [
        Smoke(2, 0.14f * size, 0.9f, Dust.WithAlpha(0.6f)).Toward(1, 0, 25).Trailing(),
        Glow(0.7f * size, Flame),
        Flash(0.3f * size, Core).At(0.05f, 0),
        Sparks(6, 4 * size, Flame).Toward(1, 0, 16).Lasting(0.05f, 0.1f),
    ];

    /// <summary>
    /// One chunk, thrown up and backward from just behind the muzzle. Toward replaces the wide
    /// upward spread that Chunks sets, and Trailing keeps the shell from following the gun. The
    /// final With is needed for an exact size, because Chunks would vary 0.022 between 0.0132 and
    /// 0.0286.
    /// </summary>
    private static ParticleStyle Casing(float size, Colour colour) => Chunks(1, size, 1.6f, colour)
        .Toward(-0.5f, 1, 15).At(-0.14f, 0.02f).Landing(ShotHeight).Trailing().With(layer => layer.Size = size);

    // Overlapping streaks that barely move make one even line.
    private static ParticleStyle Beam(float width, Colour colour) => Glow(width, colour)
        .Toward(1, 0, 0).Across(3.2f, 0).At(2.1f, 0).Lasting(0.2f)
        .With(layer => (layer.Bursts, layer.Speed, layer.Stretch) = ([new(26)], 1, 1));
}
