/*
 * HumanFigures dresses the people who are not the hero, each from a private `Outfit` that is never
 * changed later. Each public method passes its build and outfit to `Dressed`, which adds the
 * skeleton, the head and the clothes and returns the model node. Unlike `Hero.AddBare`, this path
 * attaches no separate face, so the outfit's `Headgear` draws the entire head along with hair,
 * mask or goggles. The clothes and the shared gear come from `Outfit` and `Outfits`.
 */
namespace Ashveil.Content;

/// <summary>
/// The figures of the other humans, dressed for good. Each gives a unit its model and returns that node.
/// </summary>
public static class HumanFigures
{
    /// <summary>
    /// White and Black match the values in `Outfits`; the other tones belong to these figures.
    /// </summary>
    private const int Black = 0x22242E, White = 0xEFEDE6, Auburn = 0xA8482A, Grey = 0xC9CCD4, Teal = 0x22B0A8;

    /// <summary>A girl in overalls, with pigtails and goggles.</summary>
    public static Node Companion(Node unit) => Dressed(unit, size: 0.86f, girth: 0.95f,
        new Outfit(nameof(Companion), Teal, White, 0xF2C230, Teal, 0xD8483A)
        {
            Sleeves = 0xF6D7DC,
            Headgear = CompanionHead,
            HipGear = () => Outfits.Pouches(0xB98A4A),
            ChestGear = () => new Shape()
                .Box(0.05f, 0.3f, 0.018f, 0xE8B43A).Turn(-8, 0, 24).At(0, 0.02f, -0.09f)
                .Box(0.05f, 0.27f, 0.018f, 0xC9922E).Turn(-14, 0, -18).At(0, 0.01f, -0.112f),
        });

    /// <summary>An old doctor in a long coat.</summary>
    public static Node Escort(Node unit) => Dressed(unit, size: 1, girth: 1.08f,
        new Outfit(nameof(Escort), 0xDDE4EE, 0x8A98B0, 0x4A78C8, 0x5A5048, 0x3A2A26)
        {
            Headgear = EscortHead,
            HipGear = () => Outfits.CoatTails(0xDDE4EE),
        });

    /// <summary>A raider behind a gas mask with red lenses.</summary>
    public static Node Gunman(Node unit) => Dressed(unit, size: 1.04f, girth: 1.12f,
        new Outfit(nameof(Gunman), 0x3A3438, 0xB82A2A, 0xB82A2A, 0x4E4A3C, Black)
        {
            Hands = Black,
            Headgear = GunmanHead,
            HipGear = () => Outfits.Pouches(0x5A3A26),
            ChestGear = () => new Shape().Box(0.036f, 0.22f, 0.154f, 0xB8923E).Roll(-40).At(0, 0.015f),
            ArmGear = () => new Shape().Dome(0.06f, 0x6A707E).At(0.006f, -0.015f)
                .Cone(0.016f, 0.06f, Grey, 4).Roll(-40).At(0.05f, 0.045f),
        });

    /// <summary>
    /// Needs an outfit with `Headgear` set. Without it `Hat` falls back to the cap, which has no
    /// head beneath it.
    /// </summary>
    private static Node Dressed(Node unit, float size, float girth, Outfit outfit)
    {
        // Size and girth go to the skeleton, so the clothes are drawn to the same measures for
        // each figure.
        var model = Skeleton.AddTo(unit, size, girth);
        // This node is the head itself as well as what is worn on it.
        Skeleton.Attach(model, Bones.Head, outfit.Hat());
        Skeleton.Wear(model, outfit.Body());
        Skeleton.Wear(model, outfit.Pants());
        return model;
    }

    /// <summary>
    /// The brows are painted in the skin's colour, so they barely show beneath the fringe. Each
    /// pigtail is drawn hanging from y = 0, so its turn swings it about the root, which `At` then
    /// sets beside the teal tie. The goggle lenses are 0.04 long in rims of 0.036, so they stand
    /// 0.002 proud.
    /// </summary>
    private static Shape CompanionHead() => Anatomy.Head(Hero.Skin).Face(Hero.Features(Hero.Skin))
        .Box(0.256f, 0.1f, 0.24f, Auburn, bevel: 0.04f).At(0, 0.195f, -0.002f)
        .Box(0.246f, 0.19f, 0.12f, Auburn, bevel: 0.03f).Shade(0.75f).At(0, 0.1f, -0.07f)
        .Box(0.02f, 0.12f, 0.03f, Auburn).Taper(1.3f, 2.5f).At(0.118f, 0.11f, 0.06f).MirrorX()
        .Lathe(Auburn, 6, (0.004f, -0.19f), (0.052f, -0.1f), (0.046f, -0.04f), (0.02f, 0)).Turn(38, 0, 26)
        .At(0.1f, 0.21f, -0.115f).MirrorX()
        .Sphere(0.028f, Teal, 6).At(0.1f, 0.205f, -0.115f).MirrorX()
        .Box(0.264f, 0.022f, 0.248f, Black, bevel: 0.008f).At(0, 0.2f)
        .Cylinder(0.04f, 0.036f, 0xD9C07A).Turn(68, 0, 0).At(0.048f, 0.215f, 0.122f).MirrorX()
        .Cylinder(0.029f, 0.04f, Paint.Lit(0x9AE8F0)).Turn(68, 0, 0).At(0.048f, 0.215f, 0.122f).MirrorX();

    /// <summary>
    /// The spectacles are one rod that starts on the middle line at x = 0 and loops around one eye;
    /// mirroring adds the other side, and the two meet at the bridge. The beard widens upward by
    /// 1.9, so its narrow end is the chin.
    /// </summary>
    private static Shape EscortHead() => Anatomy.Head(Hero.Skin).Face(Hero.Features(White))
        .Box(0.25f, 0.11f, 0.12f, Grey, bevel: 0.025f).At(0, 0.125f, -0.066f)
        .Cone(0.04f, 0.07f, Grey, 4).Roll(-70).At(0.14f, 0.17f, -0.03f).MirrorX()
        .Box(0.1f, 0.075f, 0.07f, Grey, bevel: 0.018f).Taper(1.9f, 1).At(0, 0.002f, 0.09f)
        .Box(0.06f, 0.022f, 0.024f, White, bevel: 0.006f).Roll(-14).At(0.03f, 0.052f, 0.122f).MirrorX()
        .Rod(0.005f, Black, 4, (0, 0.115f, 0.118f), (0.018f, 0.132f, 0.118f), (0.08f, 0.132f, 0.118f),
            (0.08f, 0.076f, 0.118f), (0.018f, 0.076f, 0.118f), (0.014f, 0.115f, 0.118f)).MirrorX();

    /// <summary>
    /// No `Face` is called, since the mask is the head painted grey. The lenses stand 0.002 ahead
    /// of their rims. The crest is one cone repeated four times in steps of 0.055, from z = -0.095
    /// to 0.07.
    /// </summary>
    private static Shape GunmanHead() => Anatomy.Head(0x4A4E52)
        .Cylinder(0.04f, 0.024f, Black).Lay().At(0.052f, 0.118f, 0.112f).MirrorX()
        .Cylinder(0.029f, 0.028f, Paint.Lit(0xFF3A2A)).Lay().At(0.052f, 0.118f, 0.112f).MirrorX()
        .Cylinder(0.044f, 0.08f, Black).Turn(108, 0, 0).At(0, 0.04f, 0.135f)
        .Cylinder(0.034f, 0.044f, 0x8A9098).Turn(100, 50, 0).At(0.075f, 0.03f, 0.12f).MirrorX()
        .Box(0.244f, 0.024f, 0.224f, Black, bevel: 0.008f).At(0, 0.125f, -0.004f)
        .Cone(0.036f, 0.11f, 0xD42E24, 4).Scale(0.6f, 1, 1.3f).Turn(-18, 0, 0).At(0, 0.255f, -0.095f)
        .Repeat(4, 0, 0, 0.055f);
}
