/*
 * Hats builds the shape an outfit shows on the head bone when its `Headgear` names one of these
 * methods; `Outfit.Hat` then shows it instead of the cap. Pieces sit in the bone's own space, with
 * y up and the face toward +z. A placing call such as `Turn` or `At` acts on the latest piece,
 * unless `Whole` first widens it to everything drawn so far. The helmets built on `Crown` take its
 * rim at y = 0.18 as their base, which leaves the brows clear.
 */
namespace Ashveil.Content;

/// <summary>What outfits wear in place of the cap, around the head bone. The brows are at 0.15.</summary>
public static class Hats
{
    /// <summary>
    /// Outfits declares Orange, White, Black and Fur again with the same values, so a change of
    /// tone has to be made in both places.
    /// </summary>
    private static readonly Paint Orange = 0xFF6A1A, White = 0xEFEDE6, Black = 0x22242E;
    private static readonly Paint Fur = 0xE9DCC2, Brass = 0xE8C45A;

    /// <summary>
    /// The shell is drawn around y = 0, then tilted and lifted by 0.178 as one; the chin straps
    /// come after that, so they stay upright. The stripes are domes sunk in the shell: the white
    /// one rises 0.16 * 0.74 = 0.118 against the shell's 0.155 * 0.72 = 0.112, so only its ridge
    /// shows.
    /// </summary>
    public static Shape CycleHelmet() => new Shape()
        .Dome(0.155f, Orange).Scale(1, 0.72f, 1.2f).At(0, 0, -0.015f)
        .Dome(0.16f, White).Scale(0.2f, 0.74f, 1.2f).At(0, 0, -0.015f)
        .Dome(0.14f, Black).Scale(0.14f, 0.74f, 1.15f).At(0.075f, 0, -0.015f).MirrorX()
        .Cone(0.07f, 0.13f, Orange, 4).Turn(-84, 0, 0).At(0, 0.045f, -0.21f)
        .Box(0.2f, 0.04f, 0.03f, new Paint(Colour.Hex(0x58E0F0), 0.5f), bevel: 0.01f).At(0, 0.018f, 0.16f)
        .Whole().Turn(-6, 0, 0).At(0, 0.178f)
        .Box(0.006f, 0.17f, 0.014f, Black).Lean(0.016f).At(0.112f, 0.09f, 0.04f).MirrorX();

    public static Shape FurHat() => Crown(0xD8551E)
        .Cylinder(0.166f, 0.05f, Fur).Rough(0.008f).At(0, 0.195f)
        .Box(0.17f, 0.08f, 0.04f, Fur, bevel: 0.016f).Turn(-14, 0, 0).At(0, 0.225f, 0.145f)
        .Box(0.04f, 0.15f, 0.085f, Fur, bevel: 0.018f).Taper(1, 1.4f).Roll(8).At(0.14f, 0.11f, -0.025f).MirrorX()
        .Sphere(0.036f, Fur, 6).At(0, 0.305f);

    /// <summary>
    /// One cylinder, 0.3 long and laid across the head, shows at both ends as the ear muffs, so it
    /// needs no mirroring. The lamp's lens reaches z = 0.182, just ahead of its housing at 0.175.
    /// </summary>
    public static Shape HardHat() => Crown(0xFFC526)
        .Cylinder(0.172f, 0.014f, 0xE8A818, 10).Scale(1, 1, 1.14f).At(0, 0.186f, 0.02f)
        .Dome(0.15f, 0xFFD85A).Scale(0.22f, 0.86f, 1.04f).At(0, 0.185f)
        .Cylinder(0.04f, 0.05f, Black).Lay().At(0, 0.235f, 0.15f)
        .Cylinder(0.031f, 0.012f, Paint.Lit(0xFFF6D0)).Lay().At(0, 0.235f, 0.176f)
        .Cylinder(0.046f, 0.3f, Orange).Roll(90).At(0, 0.095f, -0.01f);

    /// <summary>
    /// The brim is stretched before it is turned, so it tilts as a finished oval, with the front
    /// raised and the back lowered over the neck.
    /// </summary>
    public static Shape FireHelmet() => Crown(0xD42E24)
        .Cylinder(0.19f, 0.016f, 0xA8201C, 10).Scale(0.95f, 1, 1.25f).Turn(-13, 0, 0).At(0, 0.172f, -0.045f)
        .Dome(0.15f, Brass).Scale(0.12f, 0.98f, 1).At(0, 0.185f, -0.01f)
        .Extrude(0.014f, Brass, (-0.045f, 0), (-0.055f, 0.07f), (0, 0.11f), (0.055f, 0.07f), (0.045f, 0))
        .Turn(-10, 0, 0).At(0, 0.205f, 0.155f)
        .Box(0.04f, 0.04f, 0.006f, Black).Turn(-10, 0, 45).At(0, 0.255f, 0.156f);

    /// <summary>
    /// The bars of the cross are 0.266 deep and the cap 0.25, so one pair shows on both the front
    /// and the back.
    /// </summary>
    public static Shape MedicCap() => new Shape()
        .Box(0.262f, 0.1f, 0.25f, White, bevel: 0.03f).Taper(1.05f).At(0, 0.225f, -0.005f)
        .Box(0.268f, 0.022f, 0.256f, Orange, bevel: 0.008f).At(0, 0.182f, -0.005f)
        .Box(0.022f, 0.064f, 0.266f, 0x2FA866).At(0, 0.234f, -0.005f)
        .Box(0.064f, 0.022f, 0.266f, 0x2FA866).At(0, 0.234f, -0.005f)
        .Add(Mask(0x9AD8E8));

    /// <summary>
    /// The back box repeats the crown's colour so that both read as one shell; change the two
    /// together. It ends at z = 0.015, which leaves the face open under the raised visor.
    /// </summary>
    public static Shape RiotHelmet() => Crown(0x2A3A66)
        .Box(0.29f, 0.14f, 0.17f, 0x2A3A66, bevel: 0.035f).At(0, 0.125f, -0.07f)
        .Dome(0.152f, Orange).Scale(0.3f, 0.8f, 1.04f).At(0, 0.185f)
        .Box(0.27f, 0.1f, 0.07f, new Paint(Colour.Hex(0x8CC8E8), 0.35f), bevel: 0.02f).Turn(-38, 0, 0)
        .At(0, 0.235f, 0.135f)
        .Cylinder(0.026f, 0.31f, Black, 6).Roll(90).At(0, 0.17f, 0.03f)
        .Box(0.2f, 0.03f, 0.16f, Black, bevel: 0.012f).At(0, 0.008f, 0.04f);

    public static Shape Hood() => new Shape()
        .Box(0.29f, 0.27f, 0.23f, 0x4C3A82, bevel: 0.06f).Shade(0.7f, 1.1f).At(0, 0.135f, -0.055f)
        .Box(0.27f, 0.085f, 0.16f, 0x5A4698, bevel: 0.03f).Taper(0.6f, 0.8f).Turn(10, 0, 0).At(0, 0.225f, 0.08f)
        .Cone(0.085f, 0.16f, 0x4C3A82, 4).Turn(-112, 0, 0).At(0, 0.17f, -0.21f)
        .Box(0.03f, 0.03f, 0.01f, Paint.Lit(0x8CF0FF)).Roll(45).At(0, 0.205f, 0.16f)
        .Add(Mask(Orange));

    /// <summary>A cloth over the nose and mouth.</summary>
    public static Shape Mask(Paint cloth) =>
        new Shape().Box(0.222f, 0.08f, 0.13f, cloth, bevel: 0.022f).At(0, 0.036f, 0.066f);

    /// <summary>The round top that helmets and woollen hats share.</summary>
    public static Shape Crown(Paint paint) => new Shape()
        .Lathe(paint, 10, (0.156f, 0), (0.15f, 0.05f), (0.115f, 0.092f), (0.05f, 0.112f)).Shade(0.85f, 1.1f)
        .At(0, 0.18f);
}
