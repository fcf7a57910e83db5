/*
 * Lists the effects of stage objects as data: each entry names an effect and gives its particle
 * layers, made with the helpers of Spray. Chip, Shatter, Motes and FloorDust hold the mixtures
 * that several entries share. Nothing is spawned here; EffectLibrary takes the list into its own,
 * registers each effect's Build under its path and makes pools for those with Copies. The names
 * are what effects are looked up by, so renaming an entry breaks whoever asks for it.
 */
using static Ashveil.Content.Spray;

namespace Ashveil.Content;

/// <summary>Things in the stage breaking, opening and splashing. These start on the floor under their object.</summary>
internal static class ObjectEffects
{
    /// <summary>
    /// Effect.Path joins folder and name with nothing between them, so the closing slash is needed.
    /// </summary>
    private const string Objects = "Fx/Obj/";
    /// <summary>
    /// Shatter spreads its smoke and chunks over this height and centres them at half of it. As a
    /// float it halves to 0.5 rather than 0. The first door entry writes its centre as a plain 0.5,
    /// so a new height has to be carried over there by hand.
    /// </summary>
    private const float DoorHeight = 1;

    /// <summary>
    /// Each read builds the whole array anew; EffectLibrary reads it once and keeps the result.
    /// Layers are listed back to front, so their order within an entry shows. An effect with a
    /// looping layer has infinite length and gets no Hide from Build, so it does not end by itself.
    /// Of these entries only fx_Pour and the lamp motes set Copies; the others get no pool from
    /// EffectLibrary.AddTo.
    /// </summary>
    public static Effect[] All =>
    [
        Shatter("fx_LO#002#Boom01_R", Wood, away: 1) with { Folder = Objects },
        Shatter("fx_LO#002#Boom01_L", Wood, away: -1) with { Folder = Objects },
        Chip("fx_LO#002#Damage01", Wood),
        Shatter("fx_LO#009#Boom01", Stone, away: 0) with { Folder = Objects },
        Chip("fx_LO#009#Damage01", Stone),
        Shatter("fx_LO#023#Boom01", Metal, away: 0) with { Folder = Objects },
        Chip("fx_LO#022#Damage01", Metal),
        Shatter("fx_Pang_008_LifeObj018_R", Glass, away: 1),
        new("fx_LO#020#Close", FloorDust(), Sparks(10, 3, Flame).Toward(0, 1, 85)) { Folder = Objects },
        new("fx_Trap_02_Play",
            Glow(1.1f, Ember).At(0, 0.35f).Lasting(0.5f), Fire(22, 0.3f, 3).Toward(0, 1, 10).Over(0.5f), Sparks(10, 4, Flame).Toward(0, 1, 20).Over(0.5f))
        {
            Folder = Objects,
        },

        // A door swinging, a door burst in, a window, a hatch in the floor and a shutter.
        new("fx_DoorOpen_01", FloorDust(), Smoke(4, 0.3f, 0.5f, Dust).Across(0.3f, DoorHeight).At(0, 0.5f)),
        Shatter("fx_DoorOpen_02", Wood, away: 0),
        new("fx_DoorOpen_03", Chunks(24, 0.07f, 2, Glass).Across(0.4f, 0.4f).At(0, 0.7f).Landing(), Glints(8, 0.25f, 1, Colour.White).At(0, 0.7f)),
        new("fx_DoorOpen_04", FloorDust(), Chunks(16, 0.06f, 2.8f, Stone).Across(0.4f, 0).Landing()),
        new("fx_DoorOpen_05", FloorDust(), Sparks(18, 2, Flame).Toward(0, -1, 60).At(0, DoorHeight).Over(0.5f)),
        new("fx_LockOpen_01", Glow(0.9f, Gold), Ring(0.8f, Gold), Flash(0.5f, Core), Glints(10, 0.1f, 1.5f, Gold)),

        new("fx_WaterIng_01", Drops(5, 1.2f, Water).Landing()),
        new("fx_WaterIn_01", Smoke(4, 0.28f, 1, Water).Toward(0, 1, 80), Drops(22, 2.6f, Water, Colour.White).Toward(0, 1, 40).Landing()),
        new("fx_WaterSpawn_01",
            Bubbles(10, 0.2f, Water).Over(0.4f), Smoke(5, 0.36f, 1, Water).Toward(0, 1, 60),
            Drops(30, 3, Water, Gore[1]).Toward(0, 1, 28).Across(0.3f, 0).Over(0.25f).Landing()),

        // What goes on for as long as its hazard or lair is there.
        new("fx_Jet", Glow(1, Ember).At(0, 0.3f).Lasting(0.4f).With(layer => layer.Bursts = [new(5)]).EachSecond(),
            Fire(40, 0.3f, 3.4f).Toward(0, 1, 6).EachSecond()),
        new("fx_Furnace", Fire(18, 0.34f, 1.2f).Toward(0, 1, 8).Across(1.2f, 0).EachSecond(),
            Sparks(5, 1.4f, Flame).Toward(0, 1, 30).Across(1, 0).At(0, 0.3f).EachSecond()),
        new("fx_Blaze", Fire(30, 0.42f, 2.8f).Toward(0, 1, 10).Across(0.5f, 0).EachSecond(),
            Sparks(6, 1.6f, Flame).Toward(0, 1, 40).Across(0.5f, 0).At(0, 0.5f).EachSecond(),
            Smoke(4, 0.4f, 0.6f, Soot.WithAlpha(0.6f)).Toward(0, 1, 20).Across(0.5f, 0).At(0, 1.2f).EachSecond()),
        new("fx_Pour", Glow(1.6f, Ember).At(0, 0.3f).Lasting(0.5f),
            Fire(40, 0.36f, 1.6f).Toward(0, 1, 25).Across(1.4f, 0.1f).Over(0.5f),
            Sparks(14, 2.2f, Flame).Toward(0, 1, 50).Across(1.2f, 0).Over(0.4f)) { Copies = 2 },
        new("fx_Smoulder", Smoke(6, 0.34f, 0.5f, Soot.WithAlpha(0.55f)).Toward(0, 1, 30).Across(0.5f, 0.2f).EachSecond(),
            Sparks(3, 0.8f, Ember).Toward(0, 1, 50).Across(0.5f, 0).At(0, 0.1f).EachSecond()),
        new("fx_Fumes", Smoke(3, 0.3f, 0.3f, Acid.WithAlpha(0.35f)).Across(0.4f, 0).EachSecond(),
            Bubbles(4, 0.15f, Acid).At(0, 0.15f).EachSecond()),
        new("fx_Ooze", Bubbles(2, 0.18f, Colour.Hex(0x9A8E6C)).At(0, 0.06f).EachSecond()),
        new("fx_Lurking", Bubbles(9, 0.1f, Water).At(0, 0.08f).EachSecond()),
        new("fx_Seep", Bubbles(10, 0.14f, Water).Across(0.8f, 0).At(0, 0.04f).EachSecond(),
            Drops(8, 1.2f, Water).Toward(0, 1, 30).Across(0.8f, 0).EachSecond().Landing()),
        new("fx_Sluice", Drops(50, 4.2f, Water, Colour.White).Toward(0, 1, 14).Across(0.7f, 0).EachSecond().Landing(),
            Smoke(8, 0.45f, 1.6f, Water.WithAlpha(0.45f)).Toward(0, 1, 20).Across(0.8f, 0).At(0, 0.6f).EachSecond()),
        new("fx_Fuse", Sparks(6, 0.9f, Flame).Toward(0, 1, 70).EachSecond(),
            Smoke(3, 0.08f, 0.3f, Dust.WithAlpha(0.5f)).Toward(0, 1, 20).EachSecond()),
        new("fx_Slatefall",
            Chunks(26, 0.07f, 1.2f, Stone).Toward(0, -1, 15).Across(0.9f, 0.3f).At(0, 1.1f).Over(0.4f).Landing(),
            Smoke(12, 0.4f, 0.7f, Dust).Toward(0, 1, 60).Across(1, 0.1f).At(0, 0.15f).After(0.35f).Lasting(1, 1.6f)),
        new("fx_Crumbs",
            Chunks(6, 0.05f, 0.4f, Stone).Toward(0, -1, 20).Across(0.35f, 0.6f).At(0, 0.75f).Landing().EachSecond(),
            Smoke(3, 0.2f, 0.2f, Dust).Toward(0, -1, 40).Across(0.3f, 0.5f).At(0, 0.7f).EachSecond()),

        // What hangs about a lamp: dust, embers, cold sparks and fumes.
        Motes("fx_Light_0", Core), Motes("fx_Light_1", Flame), Motes("fx_Light_2", Volt), Motes("fx_Light_3", Acid),
    ];

    /// <summary>
    /// A method rather than a shared field, so each of the four effects that use it asks Smoke for
    /// a layer of its own.
    /// </summary>
    private static ParticleStyle FloorDust() => Smoke(7, 0.3f, 1.5f, Dust).Toward(0, 1, 90).At(0, 0.06f);

    /// <summary>
    /// The test for Metal compares the array itself, not its colours: passing Metal gives 14
    /// sparks, while another array with the same colours would give 4. Unlike Shatter, this sets
    /// the folder itself.
    /// </summary>
    private static Effect Chip(string name, Colour[] stuff) => new(name,
        Smoke(3, 0.22f, 0.8f, Dust).At(0, 0.4f), Chunks(9, 0.05f, 2, stuff).At(0, 0.4f).Landing(), Flash(0.4f, Core).At(0, 0.4f),
        Sparks(stuff == Metal ? 14 : 4, 3.2f, Flame).At(0, 0.4f))
    {
        Folder = Objects,
    };

    /// <summary>
    /// The sign of away picks the side the chunks fly to. At 1 they head along (1, 0.6), about 31
    /// degrees above level, with a spread of 40; at exactly 0 they go straight up with a spread of
    /// 90. The folder stays at Effect's default, so callers whose path lies under Objects set it
    /// themselves.
    /// </summary>
    private static Effect Shatter(string name, Colour[] stuff, float away) => new(name,
        Smoke(10, 0.5f, 1.5f, Dust).Across(0.2f, DoorHeight).At(0, DoorHeight / 2).Lasting(0.6f, 1),
        Chunks(30, 0.12f, 3, stuff).Toward(away, 0.6f, away == 0 ? 90 : 40).Across(0.15f, DoorHeight).At(0, DoorHeight / 2)
            .Lasting(0.8f, 1.4f).Landing(),
        Ring(1.3f, Core.WithAlpha(0.6f)).At(0, DoorHeight / 2));

    /// <summary>
    /// With replaces the bursts and the speed that Glow chose, so the motes come five at a time and
    /// barely drift, at 0.02 to 0.08.
    /// </summary>
    private static Effect Motes(string name, Colour colour) => new(name,
        Glow(0.035f, colour).Within(0.35f).Lasting(1.5f, 2.5f)
            .With(layer => (layer.Bursts, layer.Speed) = ([new(5)], (0.02f, 0.08f))).EachSecond())
    {
        // Any number above 0 makes EffectLibrary.AddTo build a pool, here eight for each lamp
        // effect and 32 for all four.
        Copies = 8,
    };
}
