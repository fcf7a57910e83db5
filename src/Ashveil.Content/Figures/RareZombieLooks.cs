/*
 * RareZombieLooks holds the looks of the special zombies: each is a stored `ZombieLook` with its
 * colours, build and functions that draw its headwear, clothes and gear. `Gear` hangs shapes on
 * named bones through `On` and `OnBoth`, while the wear functions each return one shape. `Green`
 * derives a new look from another by wrapping its `Chestwear` and adding boils. The builders at
 * the end are shared between looks; those of several pieces finish with `Whole`, so a caller's
 * next `Turn` or `At` moves the complete shape. Static members are set in the order they are
 * written, so the paints must stay above the looks that read them.
 */
using static Ashveil.Content.ZombieBody;

namespace Ashveil.Content;

/// <summary>The rarer dead. Each has an outline that tells what it does.</summary>
public static class RareZombieLooks
{
    /// <summary>
    /// Read only inside shape functions here, which run later than the looks are built.
    /// </summary>
    internal static readonly Paint Steel = 0x9FB0C2, Timber = 0x7A5236, Pitch = 0x2B2630;
    /// <summary>
    /// Several looks take these as `Eyes` while they are being built, so they have to be set first.
    /// </summary>
    internal static readonly Paint Bile = Paint.Lit(0xA5F03A), Rage = Paint.Lit(0xFF5A45);

    /// <summary>
    /// Bark has to be a `Paint` and not a plain number, because Thicket scales it with `Bark *
    /// 0.8f`.
    /// </summary>
    private static readonly Paint Bark = 0x5A4A3A, Shroud = 0x3A3450, Wraith = Paint.Lit(0x9FE8FF);

    /// <summary>
    /// A copy of `Brute`: whatever is not named here stays as it is there, but `Gear` is replaced,
    /// not extended. The bar through each fist runs from x = -0.09 to 0.09 in a block that ends at
    /// 0.06, so both ends stick out by 0.03.
    /// </summary>
    public static ZombieLook Bruiser { get; } = ZombieLooks.Brute with
    {
        Name = nameof(Bruiser),
        Size = 1.35f,
        Proportions = [(Bones.Head, 0.72f), (Bones.Right.UpperArm, 1.3f), (Bones.Left.UpperArm, 1.3f)],
        Gear = gear => gear
            .OnBoth(side => side.UpperArm, _ => new Shape().Sphere(0.062f, 0x8DBA62).Shade(0.8f).At(0.01f, -0.01f))
            .OnBoth(side => side.Hand, _ => new Shape()
                .Box(0.12f, 0.12f, 0.12f, 0x8C8A92, bevel: 0.02f).Rough(0.008f).At(0, -0.055f)
                .Rod(0.007f, 0x8A4A30, 4, (-0.09f, -0.03f, 0.05f), (0.09f, -0.08f, -0.07f))),
    };

    /// <summary>
    /// The snout is drawn upright, with the bile disc just over its rim at 0.19. `Whole().Lay()`
    /// then tips both forward, so the mouth ends at about z = 0.09 + 0.19 = 0.28. The frill is
    /// drawn afterwards and is not tipped with them.
    /// </summary>
    public static ZombieLook Spitter { get; } = new(nameof(Spitter), 0xB4C95A, 0x5E7A3A, 0x4A4438)
    {
        Girth = 0.8f,
        Size = 1.05f,
        Eyes = Bile,
        BareArms = true,
        Headwear = () => new Shape()
            .Lathe(0x9AB04A, 7, (0.06f, 0), (0.036f, 0.08f), (0.04f, 0.13f), (0.075f, 0.19f))
            .Cylinder(0.062f, 0.006f, Bile, 7).At(0, 0.192f)
            .Whole().Lay().At(0, 0.04f, 0.09f)
            .Extrude(0.014f, 0xC96A4A, (0, 0.02f), (0.2f, 0.02f), (0.14f, 0.1f), (0.25f, 0.19f), (0.14f, 0.2f),
                (0.15f, 0.33f), (0, 0.2f)).Turn(0, 50, 0).At(0.05f, 0, -0.04f).MirrorX(),
        Chestwear = () => Boils(0.03f).At(0, -0.02f, 0.05f),
    };

    /// <summary>
    /// Three pairs of bone legs: two on the chest and one on the pelvis, whose negative value makes
    /// it reach back. Each `MirrorX` copies only the leg just added, so the first pair is not
    /// doubled by the second call.
    /// </summary>
    public static ZombieLook Crawler { get; } = new(nameof(Crawler), 0x9DB8A0, 0x4A3A4A, 0x33303C)
    {
        Size = 1.1f,
        Girth = 0.85f,
        Eyes = Rage,
        BareArms = true,
        Proportions = [(Bones.Head, 0.85f)],
        Gear = gear => gear
            .On(Bones.Chest, () => BoneLeg(0.2f).MirrorX().Add(BoneLeg(0.06f)).MirrorX())
            .On(Bones.Pelvis, () => BoneLeg(-0.16f).MirrorX()
                .Sphere(0.11f, 0x6A4A5E).Scale(0.9f, 1.3f, 1).Shade(0.7f).At(0, -0.06f, -0.12f)
                .Cone(0.022f, 0.12f, Ivory, 4).Turn(-90, 0, 0).At(0, -0.12f, -0.25f).Repeat(3, 0, 0.06f)),
    };

    /// <summary>
    /// The horn's last stretch rises 0.07 while it runs 0.1 forward, an angle of about 55 degrees
    /// from upright. The tip is turned by the same 55 and centred half its length further on, so
    /// its base meets the rod's end. Move the two together. The ridge on the helmet is a slightly
    /// larger dome, thinned to a fifth of its width.
    /// </summary>
    public static ZombieLook Charger { get; } = new(nameof(Charger), 0x7FB06A, 0xA8303A, 0xC8C4B4)
    {
        Size = 1.15f,
        Girth = 1.3f,
        Eyes = Rage,
        Proportions = [(Bones.Head, 0.85f)],
        Headwear = () => new Shape()
            .Dome(0.15f, 0xA8303A, 10).Shade(0.75f).At(0, 0.16f, -0.01f)
            .Dome(0.156f, Ivory, 10).Scale(0.2f, 1, 1).At(0, 0.16f, -0.01f)
            .Rod(0.009f, Steel, 4, (-0.13f, 0.05f, 0.03f), (-0.08f, 0.03f, 0.17f), (0.08f, 0.03f, 0.17f),
                (0.13f, 0.05f, 0.03f)).Repeat(2, 0, 0.04f)
            .Rod(0.026f, Ivory, 5, (0.12f, 0.22f, 0), (0.2f, 0.26f, 0.05f), (0.19f, 0.33f, 0.15f))
            .MirrorX()
            .Cone(0.028f, 0.12f, Ivory, 5).Turn(55, 0, 0).At(0.19f, 0.36f, 0.195f).MirrorX(),
        Chestwear = () => new Shape()
            .Dome(0.095f, 0xD8D9CC).Scale(1, 0.85f, 1.15f).Roll(-22).At(0.095f, 0.065f).MirrorX(),
    };

    /// <summary>
    /// The two horns of the hat curl opposite ways, one back and one forward, so each is written
    /// out and not mirrored. The balls are placed by hand just past the rods' last points and have
    /// to follow them. The collar is one tooth copied nine times around the neck.
    /// </summary>
    public static ZombieLook Leaper { get; } = new(nameof(Leaper), 0x6FB89A, 0x6A4E9C, 0x2A3042)
    {
        Girth = 0.8f,
        Eyes = Rage,
        Headwear = () => new Shape()
            .Rod(0.04f, 0x6A4E9C, 5, (0.05f, 0.2f, 0), (0.08f, 0.33f, -0.05f), (0.1f, 0.38f, -0.17f),
                (0.1f, 0.3f, -0.27f))
            .Rod(0.04f, 0x3FA59A, 5, (-0.05f, 0.2f, 0), (-0.08f, 0.34f, 0.04f), (-0.1f, 0.38f, 0.15f),
                (-0.1f, 0.32f, 0.23f))
            .Sphere(0.04f, 0xE6C75A, 6).At(0.1f, 0.26f, -0.29f)
            .Sphere(0.04f, 0xE6C75A, 6).At(-0.1f, 0.28f, 0.25f)
            .Box(0.25f, 0.06f, 0.235f, 0x6A4E9C, bevel: 0.02f).At(0, 0.205f),
        Chestwear = () => new Shape().Cone(0.04f, 0.1f, Ivory, 4).Lay().At(0, 0.1f, 0.11f).Around(9),
        Gear = gear => gear
            .OnBoth(side => side.Thigh, _ => new Shape().Sphere(0.068f, 0x3FA59A).Scale(0.9f, 1.2f, 1.1f).At(0, -0.05f))
            .OnBoth(side => side.Hand, _ => Talons()),
    };

    /// <summary>
    /// The shield is thin along y, the line of the arm, and long along z, so it stands upright in
    /// front when the arm is held ahead. Its bars are 0.1 thick against the plate's 0.09 and show
    /// on its face. The baton hangs from the hand's origin down to y = -0.26.
    /// </summary>
    public static ZombieLook Warden { get; } = new(nameof(Warden), 0x86B37A, 0x2C3A5A, 0x232A40)
    {
        Size = 1.1f,
        Girth = 1.15f,
        Headwear = () => new Shape()
            .Dome(0.15f, 0x2C3A5A, 10).Shade(0.75f).At(0, 0.16f, -0.01f)
            .Box(0.26f, 0.13f, 0.12f, 0x232A40, bevel: 0.02f).At(0, 0.1f, -0.08f)
            .Box(0.22f, 0.014f, 0.13f, 0x8FC4E0).Turn(-20, 0, 0).At(0, 0.21f, 0.15f)
            .Cylinder(0.035f, 0.06f, Paint.Lit(0x4A9BFF), 6).At(0, 0.33f),
        Gear = gear => gear
            .On(Bones.Left.Hand, () => new Shape()
                .Box(0.27f, 0.09f, 0.56f, Steel, bevel: 0.03f).Taper(1.15f, 1.05f).At(0, -0.09f)
                .Box(0.3f, 0.1f, 0.06f, 0x2C3A5A).At(0, -0.092f, -0.08f)
                .Box(0.2f, 0.1f, 0.05f, Paint.Lit(0x8FC4E0)).At(0, -0.092f, 0.17f))
            .On(Bones.Right.Hand, () => new Shape().Cylinder(0.018f, 0.26f, Pitch, 6).Under(0, 0)),
    };

    /// <summary>
    /// The shaft runs from y = 0.06 down to -0.24, and the blade starts at -0.22, so they overlap
    /// by 0.02 and stay joined. The blade is turned a quarter about the shaft before it is moved
    /// there.
    /// </summary>
    public static ZombieLook Digger { get; } = new(nameof(Digger), 0x8FAE72, 0x6B5A44, 0x3E3A34)
    {
        Size = 1.15f,
        Girth = 1.2f,
        Proportions = [(Bones.Head, 0.85f)],
        Headwear = () => new Shape()
            .Cylinder(0.22f, 0.016f, 0x4A3E34, 9).Rough(0.012f).At(0, 0.2f)
            .Cylinder(0.12f, 0.09f, 0x4A3E34).Taper(0.8f).On(0, 0.2f),
        Chestwear = () => new Shape().Sphere(0.125f, 0x7FA060).Rough(0.01f).Shade(0.7f).At(0, 0.06f, -0.1f),
        Gear = gear => gear.On(Bones.Left.Hand, () => new Shape()
            .Cylinder(0.013f, 0.3f, Timber, 6).Under(0, 0.06f)
            .Extrude(0.016f, Steel, (-0.06f, 0), (0.06f, 0), (0.06f, -0.1f), (0, -0.16f), (-0.06f, -0.1f))
            .Turn(0, 90, 0).At(0, -0.22f)),
    };

    /// <summary>
    /// `Whole` makes the scale act on the entire bottle. The bottle stands on its origin, so it
    /// grows upward from there: its foot ends at y = -0.14 and its top at about -0.14 + 0.362 *
    /// 1.35 = 0.35.
    /// </summary>
    public static ZombieLook Gasman { get; } = new(nameof(Gasman), 0x8FC266, 0xB8A83E, 0x8E8232)
    {
        Girth = 1.15f,
        Headwear = () => new Shape()
            .Box(0.25f, 0.24f, 0.17f, 0xB8A83E, bevel: 0.04f).At(0, 0.125f, -0.045f)
            .Cylinder(0.055f, 0.11f, Pitch).Turn(110, 0, 0).At(0, 0.035f, 0.15f),
        Gear = gear => gear.On(Bones.Chest, () => Canister().Whole().Scale(1.35f).At(0, -0.14f, -0.2f)),
    };

    /// <summary>
    /// Each spike is stood on the origin before it is turned, so all seven spread from one point.
    /// The eighth is drawn after `Around` and stays single in the middle. The outer `Turn` then
    /// tips the whole crown back.
    /// </summary>
    public static ZombieLook Screamer { get; } = new(nameof(Screamer), 0xC4D4C8, 0xD8D9CC, 0xB4C4B8)
    {
        Size = 1.1f,
        Girth = 0.72f,
        Eyes = Paint.Lit(0xD9A8FF),
        BareArms = true,
        Headwear = () => new Shape()
            .Add(new Shape().Cone(0.05f, 0.26f, 0xE4E0F0, 4).Fade(Paint.Lit(0xC08BFF)).On(0, 0).Turn(55, 0, 0).Around(7)
                .Cone(0.06f, 0.3f, 0xE4E0F0, 4).On(0, 0)).Turn(-50, 0, 0).At(0, 0.17f, -0.05f)
            .Box(0.1f, 0.13f, 0.03f, 0x3C0F1A, bevel: 0.012f).At(0, 0, 0.125f),
        Hipwear = () => Gown(0xD8D9CC, 0.17f),
    };

    /// <summary>
    /// The trunk hangs from the pelvis down to y = -0.27, the depth at which the roots end too, so
    /// they spread at its foot. `Around` copies only the root. In the hands the bough is turned by
    /// 180 degrees, to grow away from the arm.
    /// </summary>
    public static ZombieLook Thicket { get; } = new(nameof(Thicket), 0x7A8F52, Bark, Bark)
    {
        Size = 1.7f,
        Girth = 1.1f,
        Eyes = Bile,
        Proportions = [(Bones.Head, 0.7f)],
        Headwear = () => Bough().At(0, 0.18f),
        Gear = gear => gear
            .On(Bones.Pelvis, () => new Shape()
                .Lathe(Bark, 7, (0.17f, -0.27f), (0.11f, -0.18f), (0.1f, 0), (0.085f, 0.06f)).Rough(0.012f).Shade(0.6f)
                .Rod(0.026f, Bark * 0.8f, 5, (0.06f, -0.12f, 0), (0.17f, -0.2f, 0.02f), (0.27f, -0.27f, 0)).Around(6)
                .Add(Boils(0.024f)).At(0.02f, -0.1f, 0.1f))
            .OnBoth(side => side.Hand, _ => Bough().Turn(180, 0, 0)),
    };

    /// <summary>
    /// The gown's cloth ends at 0.03 - 0.24 = -0.21, so the repaint below that height reaches only
    /// the tatters and makes their ends glow. A new length needs a new limit. The bell is turned by
    /// 90 degrees with its clapper, so that it hangs down when the arm is held ahead.
    /// </summary>
    public static ZombieLook Mourner { get; } = new(nameof(Mourner), 0x8A94A8, Shroud, Shroud)
    {
        Size = 1.3f,
        Girth = 0.85f,
        Eyes = Wraith,
        Proportions = [(Bones.Head, 0.8f)],
        Headwear = () => new Shape()
            .Box(0.28f, 0.28f, 0.22f, Shroud, bevel: 0.04f).At(0, 0.12f, -0.035f)
            .Cylinder(0.24f, 0.02f, Shroud, 10).At(0, 0.25f)
            .Dome(0.13f, Shroud).At(0, 0.25f)
            .Add(Anatomy.Tatters(0.22f, 0.2f, 0.2f, 0x6A6488, seed: 3)).At(0, 0.245f),
        Hipwear = () => Gown(Shroud, 0.24f).Repaint((paint, at) => at.Y < -0.21f ? Wraith : paint),
        Gear = gear => gear.On(Bones.Left.Hand, () => new Shape()
            .Lathe(0xA88E4A, 8, (0.085f, -0.17f), (0.055f, -0.12f), (0.045f, -0.05f), (0.01f, -0.02f))
            .Sphere(0.04f, Wraith, 6).At(0, -0.18f)
            .Whole().Turn(90, 0, 0).At(0, -0.06f)),
    };

    /// <summary>
    /// After `Add`, the turn, the move and the mirroring act on the smaller vent alone, which gives
    /// one tall crater with a lower one on either side.
    /// </summary>
    public static ZombieLook Mortar { get; } = new(nameof(Mortar), 0x9AB85A, 0x6A5A7A, 0x44403C)
    {
        Size = 1.05f,
        Girth = 1.7f,
        Eyes = Bile,
        Proportions = [(Bones.Head, 0.8f)],
        Gear = gear => gear
            .On(Bones.Spine, () => new Shape().Sphere(0.16f, 0xA8C468).Shade(0.7f).At(0, 0.02f, 0.03f))
            .On(Bones.Chest, () => Vent(0.42f).Turn(-22, 0, 0).At(0, 0, -0.13f)
                .Add(Vent(0.28f)).Turn(-50, 0, 20).At(-0.06f, -0.04f, -0.13f).MirrorX()),
    };

    /// <summary>
    /// The hat's band is wider than the base of the crown, 0.112 against 0.105, so it wraps around
    /// it. The staff ends at y = -0.26, inside the glowing ball centred at -0.28, which hides the
    /// end.
    /// </summary>
    public static ZombieLook Sexton { get; } = new(nameof(Sexton), 0xC8C8A8, 0x5A2A3A, 0x3A2230)
    {
        Size = 1.1f,
        Girth = 0.85f,
        Eyes = Rage,
        Headwear = () => new Shape()
            .Cylinder(0.17f, 0.016f, Pitch, 10).At(0, 0.21f)
            .Cylinder(0.105f, 0.24f, Pitch, 10).Taper(1.2f).Lean(0, -0.03f).On(0, 0.21f)
            .Cylinder(0.112f, 0.04f, Ivory, 10).On(0, 0.22f),
        Chestwear = () => new Shape()
            .Cone(0.022f, 0.2f, Ivory, 4).Turn(-55, 0, -25).At(0.07f, 0, -0.14f).Repeat(3, 0, 0.05f).MirrorX(),
        Hipwear = () => Gown(0x5A2A3A, 0.14f),
        Gear = gear => gear.On(Bones.Left.Hand, () => new Shape()
            .Cylinder(0.013f, 0.36f, Ivory, 5).Under(0, 0.1f)
            .Sphere(0.045f, Rage, 6).At(0, -0.28f)),
    };

    /// <summary>A look soaked in something that glows and poisons.</summary>
    public static ZombieLook Green(ZombieLook look) => look with
    {
        Name = "Green " + look.Name,
        Skin = new Paint(Colour.Hex(0x6FE03A), 0.45f),
        Shirt = 0x2F4A2A,
        Eyes = Paint.Lit(0xFFFFFF),
        Chestwear = () => look.Chestwear().Add(Boils(0.045f)).Turn(0, 180, 0).At(0, 0.07f, -0.08f),
    };

    /// <summary>A red gas bottle that stands on y = 0.</summary>
    public static Shape Canister() => new Shape()
        .Lathe(0xD03A30, 9, (0.06f, 0), (0.085f, 0.025f), (0.085f, 0.25f), (0.03f, 0.31f)).Shade(0.7f)
        .Cylinder(0.088f, 0.045f, Paint.Lit(0xFFD9A0), 9).At(0, 0.17f)
        .Cylinder(0.018f, 0.05f, Steel, 6).On(0, 0.3f)
        .Cylinder(0.045f, 0.012f, Steel, 6).On(0, 0.35f);

    /// <summary>
    /// Offsets and sizes grow with the radius, so the cluster keeps its form. For 0.03 the second
    /// boil has a radius of 0.021 and sits at (0.045, 0.03).
    /// </summary>
    internal static Shape Boils(float radius) => new Shape()
        .Sphere(radius, Bile, 6)
        .Sphere(0.7f * radius, Bile, 6).At(1.5f * radius, radius)
        .Sphere(0.55f * radius, Bile, 6).At(-1.4f * radius, -0.6f * radius)
        .Whole();

    /// <summary>A toothed crater, brimming.</summary>
    internal static Shape Vent(float height) => new Shape()
        .Lathe(0x6F8A4A, 6, (0.13f, 0), (0.075f, 0.55f * height), (0.065f, 0.8f * height)).Rough(0.012f).Fade(0x3A4238)
        .Cone(0.024f, 0.11f, Ivory, 4).Lean(0.05f).On(0.06f, 0.74f * height).Around(6)
        .Cylinder(0.058f, 0.03f, Bile, 6).At(0, 0.8f * height)
        .Whole();

    /// <summary>
    /// Hangs from y = 0.03, so the hem is at 0.03 - length. The tatters start 0.002 above that to
    /// leave no gap: for a length of 0.17 the hem is at -0.14 and they start at -0.138.
    /// </summary>
    internal static Shape Gown(Paint cloth, float length) => new Shape()
        .Cylinder(0.15f, length, cloth, 9).Taper(0.6f).Shade(0.7f).Under(0, 0.03f)
        .Add(Anatomy.Tatters(0.14f, 0.14f, 0.06f, cloth * 0.7f, seed: 8)).At(0, 0.032f - length)
        .Whole();

    /// <summary>
    /// Three claws at x = -0.022, 0 and 0.022, turned over so that they point away from the wrist.
    /// </summary>
    private static Shape Talons() => new Shape()
        .Cone(0.012f, 0.13f, Ivory, 4).Turn(180, 0, 0).At(-0.022f, -0.13f).Repeat(3, 0.022f);

    // Rises from the back, which faces up on all fours, and comes down to the floor.
    private static Shape BoneLeg(float ahead) => new Shape()
        .Rod(0.015f, Ivory, 4, (0.04f, 0, -0.05f), (0.14f, 0.6f * ahead, -0.3f), (0.24f, 1.7f * ahead, 0.14f));

    /// <summary>
    /// Grows up from the origin. Twigs and buds are copied around the stem by the same count, so
    /// each bud at (0.11, 0.17) stays on a twig that ends at (0.11, 0.16); change both counts
    /// together.
    /// </summary>
    private static Shape Bough() => new Shape()
        .Rod(0.018f, Bark, 4, (0, 0, 0), (0.02f, 0.09f, 0), (-0.02f, 0.18f, 0.02f))
        .Rod(0.012f, Bark, 4, (0.01f, 0.05f, 0), (0.08f, 0.09f, 0), (0.11f, 0.16f, 0)).Around(3)
        .Sphere(0.022f, Bile, 5).At(0.11f, 0.17f).Around(3)
        .Whole();
}
