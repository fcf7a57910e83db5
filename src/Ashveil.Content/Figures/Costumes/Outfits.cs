/*
 * Outfits defines the sets of clothes the hero can wear, each an `Outfit` with its colours, a hat
 * from `Hats` and extra shapes for chest, hips, arms or shins. The small builders at the end make
 * the bands, pouches, socks and skirts that several of them share. `All` lists them in a fixed
 * order and builds new records at each read, except for the stored `Survivor`. Gear is given as
 * functions, so no shape is drawn until an outfit's nodes ask for it.
 */
namespace Ashveil.Content;

/// <summary>The hero's outfits. Each keeps something of his orange, so that he is found at a glance.</summary>
public static class Outfits
{
    /// <summary>
    /// Plain integers serve both where a `Paint` is wanted and in `Colour.Hex`.
    /// </summary>
    private const int Orange = 0xFF6A1A, White = 0xEFEDE6, Black = 0x22242E, Leather = 0x5A3A26, Fur = 0xE9DCC2;
    private const int Reflector = 0xF4F08A, Armour = 0x39435A, Green = 0x2FA866;

    /// <summary>In the order of the table of outfits.</summary>
    public static Outfit[] All =>
        [Outfit.Survivor, Courier, Trapper, Technician, Firefighter, Medic, RiotGuard, NightRanger];

    /// <summary>
    /// The skin-coloured sock covers y = -0.05 to 0.01 on the calf, just above the boot, so the
    /// trousers seem to end at a bare shin.
    /// </summary>
    private static Outfit Courier => new(nameof(Courier), 0x1FA8C9, White, Orange, Black, Orange)
    {
        Sleeves = White,
        Headgear = Hats.CycleHelmet,
        ChestGear = () => Band(Orange, 0.02f, 0.034f),
        ShinGear = () => Sock(Hero.Skin, -0.02f, 0.06f),
    };

    /// <summary>
    /// `Repeat` comes before the collar is drawn, so only the black stripe is doubled, at y = -0.01
    /// and 0.035. The fur sock is widened by 1.2 to a radius of about 0.055, to stand out from the
    /// boot.
    /// </summary>
    private static Outfit Trapper => new(nameof(Trapper), 0xC8402A, Black, Fur, 0x5E4A34, 0x8A6A48)
    {
        Headgear = Hats.FurHat,
        ChestGear = () => Band(Black, -0.01f, 0.014f).Repeat(2, 0, 0.045f)
            .Cylinder(0.108f, 0.05f, Fur).Rough(0.008f).At(0, 0.09f, -0.005f),
        HipGear = () => Pouches(Leather),
        ShinGear = () => Sock(Fur, -0.055f, 0.036f).Scale(1.2f, 1, 1.2f).Rough(0.005f),
    };

    /// <summary>
    /// Each brace is a single box 0.148 deep that passes through the chest and shows on the front
    /// and the back. The tools hang at x = 0.116, against the outer face of the pouches at 0.114.
    /// </summary>
    private static Outfit Technician => new(nameof(Technician), 0x2F62B8, Reflector, Black, 0x2F62B8, 0xB98A4A)
    {
        Sleeves = Orange,
        Headgear = Hats.HardHat,
        ChestGear = () => new Shape().Box(0.028f, 0.12f, 0.148f, Reflector).At(0.05f, 0.03f).MirrorX(),
        HipGear = () => Pouches(0xB98A4A)
            .Box(0.014f, 0.11f, 0.018f, 0xB8C2D0).At(0.116f, -0.06f, 0.02f).MirrorX(),
    };

    /// <summary>
    /// The coat tails repeat the jacket's colour, so change both together. The reflector ring has a
    /// radius of 0.112 where the skirt has about 0.109, and so lies just outside it.
    /// </summary>
    private static Outfit Firefighter => new(nameof(Firefighter), 0xD89A3A, Reflector, Black, 0xB47C2C, Black)
    {
        Hands = Orange,
        Headgear = Hats.FireHelmet,
        ChestGear = () => Band(new Paint(Colour.Hex(Reflector), 0.6f), 0.02f, 0.026f),
        HipGear = () => CoatTails(0xD89A3A).Cylinder(0.112f, 0.018f, Reflector).Scale(1, 1, 0.86f).At(0, -0.06f),
        ShinGear = () => Sock(Reflector, -0.035f, 0.018f),
    };

    /// <summary>
    /// The armband spans y = -0.0575 to -0.0125 and is wider than the sleeve's trim ring at -0.045,
    /// so it covers the ring.
    /// </summary>
    private static Outfit Medic => new(nameof(Medic), White, Green, Orange, 0x3A9C94, White)
    {
        Hands = 0x7CC4F0,
        Headgear = Hats.MedicCap,
        HipGear = () => CoatTails(White),
        ArmGear = () => Sock(Orange, -0.035f, 0.045f),
    };

    /// <summary>
    /// The orange band is 0.004 wider and deeper than the armour, which puts it 0.002 proud on each
    /// side.
    /// </summary>
    private static Outfit RiotGuard => new(nameof(RiotGuard), 0x2A3A66, White, Black, 0x232C48, Black)
    {
        Hands = Black,
        Headgear = Hats.RiotHelmet,
        ChestGear = () => new Shape()
            .Box(0.19f, 0.15f, 0.172f, Armour, bevel: 0.025f).At(0, 0.005f)
            .Box(0.194f, 0.034f, 0.176f, Orange).At(0, 0.025f),
        HipGear = () => Pouches(Black),
        ArmGear = () => new Shape().Dome(0.062f, Orange).Roll(-20).At(0.006f, -0.018f),
        ShinGear = () => new Shape().Box(0.07f, 0.1f, 0.03f, 0x56627E, bevel: 0.01f).At(0, -0.025f, 0.036f),
    };

    /// <summary>
    /// The cape's turn of 14 degrees swings its hem away from the back. The glowing sash is thinned
    /// before it is rolled, so it narrows across its own width, and at 0.15 deep it shows on both
    /// sides of the chest.
    /// </summary>
    private static Outfit NightRanger => new(nameof(NightRanger), 0x3A2E5E, 0x8CF0FF, Orange, 0x24203A, 0x4A3A5E)
    {
        Hands = Black,
        Headgear = Hats.Hood,
        ChestGear = () => new Shape()
            .Box(0.27f, 0.26f, 0.02f, 0x4C3A82).Taper(0.72f, 1).Shade(0.6f).Turn(14, 0, 0).At(0, -0.03f, -0.11f)
            .Rod(0.02f, Orange, 4, (0.05f, 0.1f, -0.05f), (0.11f, 0.09f, -0.17f), (0.12f, 0.12f, -0.27f))
            .Box(0.026f, 0.2f, 0.15f, Paint.Lit(0x8CF0FF)).Scale(0.4f, 1, 1).Roll(40).At(0, 0.01f),
        ArmGear = () => new Shape().Cone(0.064f, 0.07f, 0x4C3A82, 6).At(0.004f, 0),
    };

    /// <summary>Skirts that hang from the belt.</summary>
    public static Shape CoatTails(Paint paint) => new Shape()
        .Lathe(paint, 8, (0.112f, -0.085f), (0.098f, 0.02f)).Scale(1, 1, 0.84f).Shade(0.8f);

    /// <summary>
    /// The inner face is at x = 0.078, inside the hips' half width of 0.084, so no gap shows.
    /// </summary>
    public static Shape Pouches(Paint paint) => new Shape()
        .Box(0.036f, 0.056f, 0.064f, paint, bevel: 0.008f).At(0.096f, -0.02f).MirrorX();

    /// <summary>
    /// Wider and deeper than the chest's base, yet its front at z = 0.073 stays behind the zip's at
    /// 0.074, so the zip runs on across it.
    /// </summary>
    private static Shape Band(Paint paint, float y, float height) =>
        new Shape().Box(0.188f, height, 0.146f, paint, bevel: 0.006f).At(0, y);

    /// <summary>
    /// A ring for a limb, centred on `y`. It serves on the upper arm as well as on the calf.
    /// </summary>
    private static Shape Sock(Paint paint, float y, float height) =>
        new Shape().Cylinder(0.046f, height, paint).At(0, y);
}
