/*
 * Describes the bursts of light as recipes and hangs the built effects into boxes. A property
 * makes a fresh recipe at each read, through one of two helpers: a bright shower or a dull puff of
 * smoke, whose pieces all grow with one size. Holds builds a recipe under a box and leaves it
 * inactive, so the owner of the returned node plays it by switching it on.
 */
using static Ashveil.Content.Spray;

namespace Ashveil.Content;

/// <summary>The bursts of light on the result screen and its relatives.</summary>
internal static class ResultEffects
{
    /// <summary>
    /// A length of 0.5 in an effect becomes 180 in the units of the box once Holds has scaled the
    /// node.
    /// </summary>
    private const float UnitsPerWorldUnit = 360;

    public static Effect Star => Shower("Star lands", Gold, size: 0.7f) with { Disposable = true };

    public static Effect RareStar => Shower("Rare star lands", Violet, size: 1) with { Disposable = true };

    public static Effect NoStar => Puff("No star", size: 0.16f) with { Disposable = true };

    public static Effect Taken => Shower("Taken", Gold, size: 1.1f);

    public static Effect Left => Puff("Left", size: 0.42f);

    public static Effect Arrived => Shower("Arrived", Mend, size: 0.5f);

    /// <summary>Places an effect in the middle of the box, where it plays each time that its node is shown.</summary>
    public static Node Holds(this Box box, Effect effect)
    {
        var node = box.Group("Effect").Node.AddChild(effect.Build());
        (node.LocalScale, node.Active) = (new Vector3(UnitsPerWorldUnit), false);
        return node;
    }

    private static Effect Shower(string name, Colour colour, float size) => new(name,
        Glow(1.3f * size, colour).Lasting(0.3f), Ring(size, colour), Flash(0.9f * size, Core),
        Sparks(14, 3 * size, colour), Glints(14, 0.1f * size, 2.2f * size, colour))
    {
        Place = EffectPlace.Interface,
    };

    private static Effect Puff(string name, float size) =>
        new(name, Smoke(9, size, 1.4f * size, UiColours.Muted.WithAlpha(0.5f)).Within(size / 2).Lasting(0.3f, 0.55f))
        {
            Place = EffectPlace.Interface,
        };
}
