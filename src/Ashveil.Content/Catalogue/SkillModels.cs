/*
 * Lists one builder for each skill icon, combining the signs of Emblems with whole models from
 * GoodsModels and ArmourModels. Previews.Fill reads the list once and calls the builder at each
 * index to make that icon's mesh. Marked and Volley cover the arrangements that recur: a thing
 * with a small sign in front, and a group of bullets flying to the right.
 */
using static Ashveil.Content.Emblems;

namespace Ashveil.Content;

/// <summary>The picture of each skill, by <see cref="SpawnPfList.GetSkillIconNum"/>.</summary>
public static class SkillModels
{
    private static readonly Paint Red = 0xF04A4A, Amber = 0xFFB43A, Green = 0x5FD97A, Blue = 0x55B4FF, Violet = 0xB586F5;
    private static readonly Paint Copper = 0xD9733F, White = 0xF1EDE2, Steel = 0xAEB9C8, Ice = 0xA8E8FF;

    /// <summary>
    /// The position is the icon number, so inserting or removing an entry shifts every later
    /// picture. Each read makes a new array, but a shape is built only when its delegate is called.
    /// The ring of 0.85 turns has its arrow at the top, where the ring starts, pointing left into
    /// the gap. Repaint is used for the violet bullet because Bullet colours only the tip.
    /// </summary>
    public static Func<Shape>[] All =>
    [
        () => new Shape().Add(Star(Red, 9, 0.33f)).At(0, 0, 0.2f).Add(Bullet(Copper)).Scale(0.85f).Roll(-40),
        () => Marked(GoodsModels.Magazine(), Cross(Green)),
        GoodsModels.FirstAid,
        GoodsModels.Bolt,
        () => new Shape().Add(Bullet(Copper)).At(-0.34f, 0).Repeat(3, 0.34f),
        () => new Shape().Add(Chevron(Amber)).At(0, -0.32f).Repeat(3, 0, 0.32f).Roll(-90),
        () => Sight(Red),
        () => Star(Amber),
        () => Heart(Red),
        () => Shield(Blue).Add(Chevron(White)).Scale(0.6f).At(0, 0, -0.1f),
        () => Marked(GoodsModels.FirstAid(), Arrow(Green)),
        GoodsModels.Coins,
        () => new Shape().Add(Shield(Ice * 0.45f)).Scale(0.8f).At(-0.3f, 0, 0.2f).Add(Shield(Ice)).Scale(0.9f).Lean(0.15f).At(0.1f, 0),
        () => new Shape().Cylinder(0.06f, 0.95f, 0x9A6B3C).Box(0.62f, 0.32f, 0.3f, Steel, bevel: 0.05f).At(0, 0.36f).Whole().Roll(-35),
        () => Ring(Green, 0.42f, 0.06f, 0.85f).Add(Arrow(Green)).Scale(0.4f).Roll(90).At(-0.03f, 0.42f).Add(Bullet(Copper)).Scale(0.58f),
        () => Volley(2, spread: 0),
        () => Arrow(Green).Box(0.6f, 0.1f, 0.2f, Amber, bevel: 0.02f).At(0, -0.6f),
        () => Marked(GoodsModels.Of(ETC_ITEMTYPE.Rune_Heal_Hit), Arrow(Green)),
        () => Marked(GoodsModels.Of(ETC_ITEMTYPE.Rune_Attack), Heart(Green)),
        () => Marked(GoodsModels.Of(ETC_ITEMTYPE.Rune_DoublePower), Arrow(Green)),
        () => Volley(3, spread: 26),
        () => Flame(0xF2622A).Add(Flame(0xFFD23F)).Scale(0.55f).At(0, -0.17f, -0.1f),
        () => Snowflake(Ice),
        () => GoodsModels.Gem(Red),
        GoodsModels.Magazine,
        GoodsModels.Mine,
        () => new Shape().Add(Chevron(Blue)).Scale(0.8f).At(0, -0.42f).Repeat(2, 0, 0.26f).Add(Bullet(Copper)).Scale(0.85f).Roll(-90).At(0, 0.32f),
        () => new Shape().Add(Bullet(Copper)).Repaint((_, _) => Violet).Glow(0.4f).At(-0.2f, -0.12f, 0.2f).Add(Bullet(Copper)).At(0.16f, 0.05f).Whole().Roll(-40),
        GoodsModels.Compass,
        () => Marked(ArmourModels.Hat(1), Star(Amber)),
        () => Marked(ArmourModels.Top(1), Star(Amber)),
        () => Marked(ArmourModels.Trousers(1), Star(Amber)),
    ];

    /// <summary>A thing with a small sign at its lower right.</summary>
    private static Shape Marked(Shape thing, Shape sign) => new Shape().Add(thing).Add(sign).Scale(0.52f).At(0.36f, -0.24f, -0.55f);

    /// <summary>
    /// With no spread the bullets fly side by side; otherwise they fan out from one point, spread
    /// degrees apart.
    /// </summary>
    private static Shape Volley(int count, float spread)
    {
        var volley = new Shape();
        for (var i = 0; i < count; i++)
        {
            // Centres the group: two bullets get -0.5 and 0.5, three get -1, 0 and 1. Dividing by
            // 2f keeps the halves that integer division would drop. For two without spread, the
            // roll of -90 turns the X offsets of -0.18 and 0.18 into heights of 0.18 and -0.18.
            var side = i - (count - 1) / 2f;
            volley.Add(Bullet(Red)).Scale(0.8f).At(spread == 0 ? 0.36f * side : 0, 0.75f).Roll(-90 + spread * side);
        }

        return volley;
    }
}
