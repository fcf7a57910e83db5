/*
 * Chooses a model for an item kind and builds it from solids and the signs in Emblems. Of is the
 * way in for Previews, which passes plain numbers cast to the enum, and for some skill pictures;
 * SkillModels also calls several builders directly. Cards and runes share a blank each and differ
 * in colour and in the picture or sign laid on it. Parts meant to show on a surface are set
 * slightly proud of it, so their depths depend on each other.
 */
namespace Ashveil.Content;

/// <summary>Consumables, currencies, cards and runes, each about one unit across and facing the camera.</summary>
public static class GoodsModels
{
    private static readonly Paint Steel = 0xAEB9C8, Iron = 0x4A5468, Gold = 0xF4BE32, Red = 0xE23B45, White = 0xF1EDE2;
    private static readonly Paint Green = 0x4FBF6B, Blue = 0x3F9BF2, Olive = 0x66753F;

    /// <summary>
    /// Never throws: numbers without an arm of their own become a blank star rune from Rune_Attack
    /// upwards and a parcel below it. Previews asks for seven runes while six are named, so at
    /// least one is the star. Star is wrapped in a lambda because its optional parameters keep it
    /// from converting to Func&lt;Paint, Shape&gt;.
    /// </summary>
    public static Shape Of(ETC_ITEMTYPE kind) => kind switch
    {
        ETC_ITEMTYPE.Bandage => FirstAid(),
        ETC_ITEMTYPE.Magazine => Magazine(),
        ETC_ITEMTYPE.Mine => Mine(),
        ETC_ITEMTYPE.Bolt => Bolt(),
        ETC_ITEMTYPE.Cash => Banknotes(),
        ETC_ITEMTYPE.Ston_Blue => Crystals(Blue),
        ETC_ITEMTYPE.Ston_Red => Gem(Red),
        ETC_ITEMTYPE.Money => Coins(),
        ETC_ITEMTYPE.StageKey => Key(),
        ETC_ITEMTYPE.Compass => Compass(),
        ETC_ITEMTYPE.Card_Cash => Card(Green, new Shape().Add(Banknotes()).Scale(1.1f, 1.1f, 0.3f)),
        ETC_ITEMTYPE.Card_0 => Card(Blue, Stars(3)),
        ETC_ITEMTYPE.Card_1 => Card(0xA05CE8, Stars(5)),
        ETC_ITEMTYPE.Rune_Attack => Rune(0xFF5A48, paint => Emblems.Blade(paint).Whole().Roll(-35)),
        ETC_ITEMTYPE.Rune_Def => Rune(0x55B4FF, Emblems.Shield),
        ETC_ITEMTYPE.Rune_Hp => Rune(0x62E67E, Emblems.Heart),
        ETC_ITEMTYPE.Rune_Heal_Death => Rune(0xC48BFF, Emblems.Skull),
        ETC_ITEMTYPE.Rune_Heal_Hit => Rune(0xFF7DB8, Emblems.Drop),
        ETC_ITEMTYPE.Rune_DoublePower => Rune(0xFFD23F, Emblems.Lightning),

        // The gaps in the numbering, which no item has.
        >= ETC_ITEMTYPE.Rune_Attack => Rune(0xF2F6FF, paint => Emblems.Star(paint)),
        _ => Parcel(),
    };

    /// <summary>
    /// The heart is 0.24 deep before scaling and about 0.11 after it, so at Z = -0.16 it is half
    /// sunk in the case, whose front is at -0.17.
    /// </summary>
    public static Shape FirstAid() => new Shape()
        .Box(0.95f, 0.68f, 0.34f, White, bevel: 0.07f).Shade(0.8f)
        .Box(0.97f, 0.05f, 0.36f, Red * 0.8f).At(0, 0.22f)
        .Rod(0.04f, Iron, 5, (-0.2f, 0.32f, 0), (-0.16f, 0.47f, 0), (0.16f, 0.47f, 0), (0.2f, 0.32f, 0))
        .Add(Emblems.Heart(Red)).Scale(0.44f).At(0, -0.07f, -0.16f)
        .Box(0.1f, 0.13f, 0.4f, Steel, bevel: 0.015f).At(0.33f, 0.22f).MirrorX();

    public static Shape Magazine() => new Shape()
        .Extrude(0.2f, Iron, (-0.2f, 0.3f), (0.2f, 0.3f), (0.22f, -0.1f), (0.34f, -0.45f), (-0.04f, -0.58f), (-0.18f, -0.16f))
        .Box(0.05f, 0.5f, 0.23f, Iron * 0.65f).Roll(8).At(-0.06f, -0.04f).Repeat(2, 0.15f, 0.02f)
        .Box(0.47f, 0.08f, 0.26f, Gold * 0.9f, bevel: 0.02f).Roll(19).At(0.15f, -0.52f)
        .Add(Emblems.Bullet(0xC8683A)).Scale(0.55f).Roll(-90).At(0.05f, 0.38f)
        .Whole().Roll(-15);

    /// <summary>
    /// The body's top is at 0.13 and the cap is 0.08 high, so the lamp sits at 0.21. Without the
    /// final Turn the flat mine would be seen edge on.
    /// </summary>
    public static Shape Mine() => new Shape()
        .Lathe(Olive, 12, (0.44f, -0.16f), (0.5f, -0.1f), (0.5f, 0.02f), (0.36f, 0.13f), (0, 0.13f))
        .Cylinder(0.51f, 0.05f, Gold, 12).At(0, -0.04f)
        .Cylinder(0.2f, 0.08f, Iron, 10).On(0, 0.13f)
        .Dome(0.12f, Paint.Lit(0xFF4038)).At(0, 0.21f)
        .Box(0.12f, 0.12f, 0.1f, Iron, bevel: 0.02f).At(0, 0.05f, 0.42f).Around(6)
        .Whole().Turn(-28, 0, 0);

    /// <summary>
    /// Six thread ridges, 0.095 apart, run from -0.46 to about 0.015 and start at the shaft's own
    /// radius of 0.12. The shaft ends at 0.28, just inside the head, which begins at 0.26.
    /// </summary>
    public static Shape Bolt() => new Shape()
        .Lathe(Steel, 6, (0.26f, 0.26f), (0.3f, 0.3f), (0.3f, 0.44f), (0.24f, 0.5f), (0, 0.5f))
        .Cylinder(0.12f, 0.8f, Steel * 0.7f).At(0, -0.12f)
        .Lathe(Steel, 8, (0.12f, -0.04f), (0.165f, 0), (0.12f, 0.04f)).At(0, -0.46f).Repeat(6, 0, 0.095f)
        .Cylinder(0.27f, 0.15f, Gold, 6).At(0, -0.2f)
        .Whole().Turn(-15, 0, -35);

    /// <summary>
    /// The front bundle ends at Z = -0.09, the plate lies at -0.092, the discs at -0.095, and the
    /// band, 0.21 deep, closes over them at -0.105. Keep that order when changing a thickness.
    /// </summary>
    public static Shape Banknotes() => new Shape()
        .Box(0.95f, 0.5f, 0.05f, Green * 0.7f).Roll(14).At(0, 0.03f, 0.14f)
        .Box(0.95f, 0.5f, 0.18f, Green, bevel: 0.02f)
        .Plate(0.83f, 0.38f, 0xB9EDB6).At(0, 0, -0.092f)
        .Disc(0.1f, Green).At(0.28f, 0, -0.095f).MirrorX()
        .Box(0.24f, 0.53f, 0.21f, Gold, bevel: 0.015f)
        .Whole().Roll(12);

    /// <summary>
    /// Lay turns the coin to face the camera, and the star is added after it because it already
    /// does. The star reaches 0.084 either way, past the rim at 0.08, so it shows on both sides.
    /// </summary>
    public static Shape Coin() => new Shape()
        .Lathe(Gold, 14, (0, -0.05f), (0.36f, -0.05f), (0.39f, -0.08f), (0.47f, -0.08f), (0.5f, 0), (0.47f, 0.08f), (0.39f, 0.08f), (0.36f, 0.05f), (0, 0.05f))
        .Lay().Add(Emblems.Star(0xFFE27A)).Scale(0.55f, 0.55f, 0.7f);

    /// <summary>
    /// The stacked coins are 0.11 thick and 0.115 apart, which leaves a thin line between them.
    /// </summary>
    public static Shape Coins() => new Shape()
        .Lathe(Gold * 0.9f, 12, (0.28f, -0.055f), (0.32f, 0), (0.28f, 0.055f), (0, 0.055f)).At(0.24f, -0.34f, 0.22f).Repeat(6, 0, 0.115f)
        .Add(Coin()).Scale(0.74f).Turn(10, 12, 0).At(-0.16f, -0.06f, -0.18f);

    public static Shape Gem(Paint paint) => new Shape()
        .Lathe(paint, 7, (0, -0.48f), (0.5f, 0.12f), (0.33f, 0.38f), (0, 0.38f)).Fade(paint.Toward(White, 0.15f)).Glow(0.15f)
        .Turn(-14, 0, 0);

    public static Shape Crystals(Paint paint)
    {
        // The shard stands on the origin, so the smaller copies scale and lean from their base and
        // fan out of one root, which the flattened sphere covers.
        var shard = new Shape().Lathe(paint * 0.8f, 5, (0.13f, 0), (0.22f, 0.66f), (0, 1)).Fade(paint.Toward(White, 0.55f)).Glow(0.3f);
        return new Shape()
            .Add(shard)
            .Add(shard).Scale(0.68f).Roll(32).At(-0.12f, 0, -0.08f)
            .Add(shard).Scale(0.58f).Roll(-36).At(0.12f, 0, -0.1f)
            .Sphere(0.28f, Iron, 6).Scale(1.1f, 0.45f, 0.9f).Rough(0.03f);
    }

    public static Shape Key() => new Shape()
        .Add(Emblems.Ring(Gold, 0.19f, 0.075f)).At(0, 0.33f)
        .Cylinder(0.06f, 0.72f, Gold).At(0, -0.2f)
        .Cylinder(0.1f, 0.06f, Gold * 0.8f).At(0, 0.05f)
        .Box(0.2f, 0.09f, 0.08f, Gold, bevel: 0.015f).At(0.12f, -0.48f).Repeat(2, 0, 0.16f)
        .Whole().Roll(40);

    /// <summary>
    /// The needle's halves both start at the origin and need the same roll to stay in line.
    /// </summary>
    public static Shape Compass() => new Shape()
        .Cylinder(0.44f, 0.14f, Gold * 0.85f, 14).Lay()
        .Add(Emblems.Ring(Gold, 0.42f, 0.055f)).At(0, 0, -0.07f)
        .Disc(0.4f, White, 14).At(0, 0, -0.075f)
        .Extrude(0.05f, Red, (-0.1f, 0), (0.1f, 0), (0, 0.34f)).Roll(-35).At(0, 0, -0.1f)
        .Extrude(0.05f, Iron, (-0.1f, 0), (0.1f, 0), (0, -0.34f)).Roll(-35).At(0, 0, -0.1f)
        .Add(Emblems.Ring(Gold, 0.09f, 0.03f)).At(0, 0.54f);

    private static Shape Parcel() => new Shape()
        .Box(0.8f, 0.62f, 0.62f, 0xB98A55, bevel: 0.04f)
        .Box(0.14f, 0.64f, 0.64f, White).Box(0.82f, 0.64f, 0.14f, White)
        .Whole().Turn(-15, 25, 0);

    /// <summary>
    /// The picture should be about one unit across, since it is scaled to 0.45 here. The coloured
    /// panel is 0.12 smaller than the card each way, leaving a white border of 0.06.
    /// </summary>
    private static Shape Card(Paint paint, Shape picture) => new Shape()
        .Box(0.72f, 1, 0.06f, White, bevel: 0.025f)
        .Box(0.6f, 0.88f, 0.07f, paint).Shade(0.6f, 1.1f)
        .Add(picture).Scale(0.45f).At(0, 0, -0.05f)
        .Whole().Roll(-10);

    private static Shape Stars(int count)
    {
        var stars = new Shape();
        // Each star is moved up first and then rolled, which swings it around the card's middle:
        // three stars land at 0, 120 and 240 degrees. More than three are made smaller and set
        // further out.
        for (var i = 0; i < count; i++)
            stars.Add(Emblems.Star(Gold)).Scale(count > 3 ? 0.55f : 0.7f).At(0, count > 3 ? 0.44f : 0.38f).Roll(360f * i / count);
        return stars;
    }

    /// <summary>
    /// The one colour tints the stone, goes into its roughness and paints the sign. The stretched
    /// sign reaches 0.18 forward, 0.03 beyond the stone's face at 0.15.
    /// </summary>
    private static Shape Rune(int glow, Func<Paint, Shape> sign) => new Shape()
        .Lathe(((Paint)0x4B5266).Toward(glow, 0.16f), 6, (0, -0.15f), (0.44f, -0.15f), (0.56f, 0), (0.44f, 0.15f), (0, 0.15f))
        .Lay().Scale(0.92f, 1.05f, 1).Rough(0.018f, glow).Shade(0.75f, 1.2f)
        .Add(sign(glow)).Scale(0.56f, 0.56f, 1.5f).Glow(0.75f);
}
