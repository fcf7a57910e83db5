using static Ashveil.Content.Spray;

namespace Ashveil.Content;

/// <summary>The warnings and blows of the rarer zombies. Unless noted, these start at the feet.</summary>
internal static class ZombieEffects
{
    public static IEnumerable<Effect> All => Warnings.Concat(Blows).Select(effect => effect with { Copies = 4 });

    /// <summary>The light that a weak spot of that width gives off.</summary>
    public static Effect WeakSpot(float width) => new("fx_WeakSpot",
        Glow(0.45f + width, Flame).With(layer => layer.Bursts = [new(6)]).Lasting(0.45f).EachSecond(),
        Glints(8, width / 2, 0.3f, Gold).EachSecond());

    private static Effect[] Warnings =>
    [
        // On the head, as an attack winds up.
        new("fx_Tell", Glow(0.8f, Blood).At(0, 0.14f).Lasting(0.4f), Flash(0.6f, Blood).At(0, 0.14f).Lasting(0.3f)),
        Marking("fx_Mark", from: -0.4f, to: 0.4f),
        Marking("fx_Fault", from: 0.3f, to: 2.8f),
        Marking("fx_Scorch", from: 0.4f, to: 2f),
        // The road as far as the dam's Wrecker skims his plate along it.
        Marking("fx_Skim", from: 0.3f, to: 4.8f),
        new("fx_Scuff", Smoke(5, 0.24f, 1, Dust).Toward(-1, 0.4f, 25).At(-0.1f, 0.05f)),
        // Where something burrows along under the floor: a short red split in it, spitting grit.
        new("fx_Crack",
            Glow(0.45f, Blood).With(layer => layer.Bursts = [new(10)]).Across(0.5f, 0.02f).At(0, 0.02f).Lasting(0.5f),
            Chunks(6, 0.03f, 1.6f, Stone).At(0, 0.03f).Landing(), Smoke(3, 0.18f, 0.8f, Dust).At(0, 0.05f)),

        // On the head.
        new("fx_Scream",
            Ring(1.8f, Violet).Lasting(0.4f), Ring(2.2f, Core).Lasting(0.4f).After(0.2f),
            Ring(2.6f, Violet).Lasting(0.4f).After(0.4f)),
        // As the Ash King draws the furnace's heat in: his crown flares before the fire comes.
        new("fx_Stoke",
            Glow(1.2f, Ember).At(0, 0.16f).Lasting(0.6f),
            Fire(18, 0.22f, 0.7f).Toward(0, 1, 25).At(0, 0.22f).Over(0.5f)),
        new("fx_Lob", Smoke(5, 0.3f, 1.2f, Acid.WithAlpha(0.6f)).At(0, 0.3f), Drops(14, 6, Acid).Toward(0, 1, 8)),
    ];

    private static Effect[] Blows =>
    [
        Impact("fx_Slam", ahead: 0.45f, size: 1),
        Impact("fx_Crush", ahead: 0.75f, size: 1.6f),
        Impact("fx_Landing", ahead: 0, size: 1.3f),
        new("fx_Quake",
            Smoke(16, 0.36f, 1, Dust).Toward(0, 1, 30).Across(2.5f, 0.05f).At(1.55f, 0.05f),
            Chunks(30, 0.06f, 2.6f, Stone).Across(2.5f, 0.02f).At(1.55f, 0.03f).Landing(),
            Sparks(30, 3, Flame).Toward(0, 1, 12).Across(2.5f, 0.02f).At(1.55f, 0)),
        new("fx_Whirl",
            Sparks(14, 5, Core).Toward(1, 0, 4).Across(0.8f, 0.3f).At(0, 0.45f).Over(0.3f),
            Sparks(14, 5, Core).Toward(-1, 0, 4).Across(0.8f, 0.3f).At(0, 0.45f).Over(0.3f),
            Smoke(8, 0.26f, 1.4f, Dust).Toward(0, 1, 88).Across(0.6f, 0.02f).At(0, 0.05f)),
        new("fx_Spew",
            Smoke(12, 0.3f, 0.4f, Acid.WithAlpha(0.55f)).Across(1.2f, 0.15f).At(0.9f, 0.2f).Over(0.45f).After(0.08f),
            Drops(70, 3.8f, Acid, Gore[1]).Toward(1, 0.12f, 11).At(0.25f, 0.48f).Over(0.5f).Landing()),
        new("fx_Breath",
            Glow(2.4f, Ember).At(1.1f, 0.4f).Lasting(0.6f),
            Fire(36, 0.4f, 5).Toward(1, -0.3f, 10).At(0.45f, 0.8f).Over(0.5f),
            Fire(30, 0.4f, 0.8f).Toward(0, 1, 20).Across(1.6f, 0.1f).At(1.2f, 0.12f).Over(0.45f).After(0.1f)),
        new("fx_Burst",
            Smoke(7, 0.42f, 1.6f, Acid.WithAlpha(0.6f)).At(0, 0.12f), Drops(22, 3, Gore).At(0, 0.1f),
            Glow(1.4f, Acid).At(0, 0.12f), Ring(1, Acid).At(0, 0.12f)),
    ];

    /// <summary>A stretch of floor that glows red until the blow falls on it.</summary>
    private static Effect Marking(string name, float from, float to) => new(name,
        Glow(0.5f, Blood).With(layer => layer.Bursts = [new((int)(40 * (to - from)))]).Across(to - from, 0.02f)
            .At((from + to) / 2, 0.02f).Over(0.6f).Lasting(0.35f),
        Glints((int)(45 * (to - from)), 0, 0.4f, Blood).Toward(0, 1, 5).Across(to - from, 0.02f)
            .At((from + to) / 2, 0.03f).Over(0.6f).Lasting(0.3f));

    private static Effect Impact(string name, float ahead, float size) => new(name,
        Smoke(8, 0.26f * size, 1.5f * size, Dust).Toward(0, 1, 88).At(ahead, 0.05f),
        Chunks((int)(8 * size), 0.045f, 2.4f, Stone).At(ahead, 0.03f).Landing(),
        Sparks(12, 4 * size, Core).Toward(0, 1, 85).At(ahead, 0.03f),
        Flash(0.6f * size, Core).At(ahead, 0.08f));
}
