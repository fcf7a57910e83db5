/*
 * Builds the effects for money and items being picked up, reaching a counter and being celebrated
 * in the interface. Three helpers hold the recipes: Collect throws glints, Arrive is smaller and
 * throws sparks, and Celebrate scales with its size. All is a property, so each read makes new
 * effects with new layers. That matters because the modifiers from Spray change a layer in place.
 */
using static Ashveil.Content.Spray;

namespace Ashveil.Content;

/// <summary>Goods being picked up, reaching their counters and being spent.</summary>
internal static class RewardEffects
{
    public static Effect[] All =>
    [
        Collect("fx_money_Coll_01", Gold),
        Collect("fx_money_Coll_02", Blood),
        Collect("fx_ItemCube01_Death", Violet),
        new("fx_Twinkle", Glints(4, 0.2f, 0.2f, Core).EachSecond()),
        Arrive("fx_money_Hit", Gold),
        Arrive("fx_money_Hit02", Gold),
        Arrive("fx_Cash_Hit01", Mend),
        Arrive("fx_StoneRed_Hit01", Blood),
        new("fx_MapSelect",
            Ring(1.1f, Gold).Lasting(1).With(layer => (layer.Loops, layer.Duration, layer.Nearer) = (true, 1.2f, -0.2f)),
            Glints(5, 0.4f, 0.3f, Gold).EachSecond()),
        Celebrate("fx_ui_Claim", Gold, size: 220) with { Disposable = false },
        Celebrate("fx_ui_Crate", Volt, size: 420) with { Disposable = false },
        Celebrate("fx_ui_RareCrate", Gold, size: 640) with { Disposable = false },
        Celebrate("fx_ui_starEnd", Gold, size: 0.5f),
        Celebrate("fx_UnLock_04", Volt, size: 0.7f),
        Celebrate("fx_ui_LvUp_ShowStat", Mend, size: 0.35f),
    ];

    /// <summary>
    /// Glints start within 0.05 of the centre at a speed between a third of 1.4 and 1.4.
    /// </summary>
    private static Effect Collect(string name, Colour colour) =>
        new(name, Glow(0.6f, colour), Ring(0.42f, colour), Flash(0.3f, Core), Glints(7, 0.05f, 1.4f, colour));

    private static Effect Arrive(string name, Colour colour) =>
        new(name, Glow(0.3f, colour), Ring(0.26f, colour), Flash(0.2f, Core), Sparks(6, 1.2f, colour)) { Place = EffectPlace.Either };

    /// <summary>
    /// The size scales widths and glint speed, but not the number of glints or how long they live.
    /// Glints alone would keep stars of 0.07 to 0.15 whatever the size, so With replaces that
    /// range: a size of 0.5 gives the same 0.07 to 0.15, and 220 gives 30.8 to 66.
    /// </summary>
    private static Effect Celebrate(string name, Colour colour, float size) =>
        new(name, Glow(1.4f * size, colour).Lasting(0.3f), Ring(size, colour), Flash(size, Core), Glints(12, 0, 2.4f * size, colour).With(layer => layer.Size = (0.14f * size, 0.3f * size)))
        {
            // Entries in All that must not be disposable undo the next setting with a with
            // expression.
            Place = EffectPlace.Interface,
            Disposable = true,
        };
}
