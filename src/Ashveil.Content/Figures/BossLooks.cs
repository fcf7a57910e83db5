using static Ashveil.Content.RareZombieLooks;
using static Ashveil.Content.ZombieBody;

namespace Ashveil.Content;

/// <summary>The bosses: twice a man's height, yet just under a ceiling.</summary>
public static class BossLooks
{
    private static readonly Paint Cinder = Paint.Lit(0xFF7A2E), Apron = 0xD0C8B8, Rust = 0x8A4A30;
    private static readonly Paint Robe = 0x7A1E2E, Ermine = 0xE4E0D4, Gilt = 0xC9A23A, Seal = Paint.Lit(0xFFC86A);
    private static readonly Paint Hood = 0x1E1A20, Hide = 0x4A3428, Hemp = 0xB49A62;
    private static readonly Paint Silt = 0x6A5A40, Weed = 0x4E6A2E, ChainIron = 0x4A5058;
    private static readonly Paint Moleskin = 0x5A4E42, Fuse = Paint.Lit(0xFF8A3A);
    private static readonly Paint Greatcoat = 0x3A3A4A, Sash = 0x7A2A2E, Brass = 0xB8903A, Arc = Paint.Lit(0x9AD8FF);

    public static ZombieLook Butcher { get; } = new("The Butcher", 0x93A86E, 0x6E2A30, 0x3A3038)
    {
        Size = 1.85f,
        Girth = 1.6f,
        Eyes = Rage,
        BareArms = true,
        Proportions = [(Bones.Head, 0.72f), (Bones.Left.UpperArm, 1.2f)],
        Headwear = () => new Shape()
            .Box(0.255f, 0.1f, 0.24f, 0xD99A94, bevel: 0.035f).At(0, 0.2f)
            .Cylinder(0.052f, 0.09f, 0xD99A94).Lay().At(0, 0.075f, 0.15f)
            .Cylinder(0.012f, 0.01f, Pitch, 5).Lay().At(0.02f, 0.075f, 0.196f).MirrorX()
            .Cone(0.055f, 0.14f, 0xC9847F, 4).Turn(25, 0, -35).At(0.13f, 0.29f, 0.02f).MirrorX()
            .Cone(0.02f, 0.12f, Ivory, 4).Turn(20, 0, -15).At(0.085f, 0.06f, 0.14f).MirrorX(),
        Gear = gear => gear
            .On(Bones.Spine, () => new Shape()
                .Sphere(0.145f, Apron, 9).Scale(1, 0.95f, 0.9f).Shade(0.7f).At(0, 0.02f, 0.035f)
                .Box(0.2f, 0.15f, 0.016f, Apron * 0.8f).Taper(0.9f, 1).Under(0, -0.02f, 0.14f)
                .Sphere(0.05f, Gore, 6).Rough(0.012f).At(0.085f, 0, 0.09f).MirrorX())
            .On(Bones.Left.Hand, () => new Shape()
                .Cylinder(0.016f, 0.12f, Timber, 6).Under(0, 0.01f)
                .Box(0.016f, 0.22f, 0.13f, Steel, bevel: 0.005f).Under(0, -0.09f, -0.045f)
                .Box(0.02f, 0.2f, 0.035f, Gore).Rough(0.005f).Under(0, -0.105f, -0.098f))
            .On(Bones.Right.Hand, () => new Shape()
                .Rod(0.012f, Steel, 5, (0, 0, 0), (0, -0.16f, 0), (0, -0.21f, 0.04f), (0, -0.16f, 0.09f))),
    };

    public static ZombieLook OldBile { get; } = new("Old Bile", 0xA2B856, 0x55683A, 0x4A4438)
    {
        Size = 1.7f,
        Girth = 2.1f,
        Eyes = Bile,
        BareArms = true,
        Proportions = [(Bones.Head, 0.72f)],
        Headwear = () => new Shape()
            .Add(Anatomy.Tatters(0.125f, 0.1f, 0.2f, 0xC4C8BC, seed: 9)).At(0, 0.19f, -0.04f)
            .Add(Boils(0.04f)).At(0, 0.22f),
        Gear = gear => gear
            .On(Bones.Spine, () => new Shape()
                .Sphere(0.2f, 0xB0C464, 10).Scale(1, 0.82f, 1).Rough(0.006f).Shade(0.6f).At(0, 0, 0.01f)
                .Add(Boils(0.026f)).At(0, 0.01f, 0.195f).Around(5))
            .On(Bones.Chest, () => Vent(0.34f).Turn(-25, 0, 0).At(0, 0, -0.13f)
                .Add(Vent(0.26f)).Turn(-45, 0, 28).At(-0.08f, -0.03f, -0.11f).MirrorX()),
    };

    public static ZombieLook Wrecker { get; } = new("The Wrecker", 0x74A068, 0x4A5568, 0x2F3A52)
    {
        Size = 1.9f,
        Girth = 1.5f,
        Eyes = Cinder,
        BareArms = true,
        Proportions = [(Bones.Head, 0.6f), (Bones.Right.UpperArm, 1.25f), (Bones.Left.UpperArm, 1.25f)],
        Headwear = () => new Shape()
            .Box(0.27f, 0.22f, 0.27f, 0x5F7088, bevel: 0.04f).At(0, 0.17f, 0.01f)
            .Box(0.278f, 0.04f, 0.14f, Cinder).At(0, 0.15f, 0.085f),
        Chestwear = () => new Shape()
            .Box(0.1f, 0.05f, 0.15f, 0xB89A32, bevel: 0.012f).Roll(-20).At(0.1f, 0.115f).MirrorX()
            .Rod(0.008f, Rust, 4, (0.03f, 0, -0.05f), (0.06f, 0.24f, -0.15f)).Repeat(2, 0.03f, -0.05f, -0.02f).MirrorX()
            .Box(0.05f, 0.34f, 0.03f, Rust).Turn(-25, 0, 15).At(0, 0.08f, -0.13f),
        Gear = gear => gear
            .On(Bones.Left.Hand, () => new Shape()
                .Sphere(0.085f, 0x4A4E5C, 9).Shade(0.6f).At(0, -0.1f)
                .Cone(0.022f, 0.06f, Steel, 4).Lay().At(0, -0.1f, 0.125f).Around(6)
                .Cone(0.022f, 0.06f, Steel, 4).Turn(180, 0, 0).At(0, -0.225f))
            .OnBoth(side => side.Forearm, _ => new Shape().Cylinder(0.056f, 0.06f, 0xB89A32).At(0, -0.05f)),
    };

    /// <summary>
    /// The Wrecker again, come up the river to the north dam: greyer for the water, the lock chamber's silt heaped on his
    /// cracked helmet and caked on his shoulders, weed hanging off him, the chain of a barge's anchor wound round his
    /// chest, and the anchor itself in his fist in place of his mace.
    /// </summary>
    public static ZombieLook SiltedWrecker { get; } = new("The Silted Wrecker", 0x7A9A84, 0x45504A, 0x38362E)
    {
        Size = 2,
        Girth = 1.6f,
        Eyes = Cinder,
        BareArms = true,
        Proportions = [(Bones.Head, 0.58f), (Bones.Right.UpperArm, 1.3f), (Bones.Left.UpperArm, 1.3f)],
        Headwear = () => new Shape()
            .Box(0.27f, 0.2f, 0.27f, 0x56657A, bevel: 0.04f).At(0, 0.16f, 0.01f)
            .Box(0.2f, 0.03f, 0.1f, Cinder).At(-0.02f, 0.14f, 0.1f)
            .Box(0.012f, 0.12f, 0.02f, Pitch).Roll(20).At(0.06f, 0.2f, 0.14f)
            .Sphere(0.15f, Silt, 7).Scale(1.1f, 0.55f, 1).Rough(0.03f).At(0.03f, 0.29f, -0.02f)
            .Sphere(0.06f, Silt * 1.1f, 5).Rough(0.015f).At(-0.08f, 0.33f, 0.04f)
            .Rod(0.014f, Weed, 3, (0.12f, 0.3f, 0.08f), (0.16f, 0.16f, 0.12f), (0.13f, 0.02f, 0.15f))
            .Rod(0.012f, Weed, 3, (-0.12f, 0.29f, 0.02f), (-0.17f, 0.14f, 0.05f), (-0.15f, 0, 0.01f))
            .Rod(0.01f, Weed * 1.2f, 3, (0, 0.31f, -0.12f), (0.02f, 0.16f, -0.17f), (-0.01f, 0.04f, -0.16f)),
        Chestwear = () => new Shape()
            .Sphere(0.09f, Silt, 6).Scale(1.1f, 0.55f, 1.2f).Rough(0.02f).At(0.11f, 0.14f).MirrorX()
            .Add(Links(8)).Turn(0, 0, 38).At(-0.12f, 0.2f, 0.15f)
            .Add(Links(8)).Turn(0, 0, 38).At(-0.12f, 0.2f, -0.15f)
            .Rod(0.012f, Weed, 3, (0.05f, 0.06f, 0.14f), (0.07f, -0.06f, 0.15f), (0.04f, -0.17f, 0.14f)),
        Hipwear = () => Gown(Silt * 0.75f, 0.14f),
        Gear = gear => gear
            .On(Bones.Left.Hand, Anchor)
            .On(Bones.Right.Forearm, () => new Shape().Cylinder(0.058f, 0.06f, 0xA08A3A).At(0, -0.05f)),
    };

    /// <summary>A barge's anchor held by its shank below the stock, its arms and flukes spread fore and aft.</summary>
    private static Shape Anchor() => new Shape()
        .Cylinder(0.022f, 0.42f, ChainIron * 1.2f, 6).Under(0, 0.06f)
        .Box(0.2f, 0.03f, 0.03f, ChainIron).At(0, 0.02f)
        .Rod(0.024f, ChainIron * 1.2f, 5, (-0.17f, -0.24f, 0), (-0.12f, -0.33f, 0), (0, -0.37f, 0), (0.12f, -0.33f, 0),
            (0.17f, -0.24f, 0))
        .Cone(0.045f, 0.09f, ChainIron * 1.3f, 4).Turn(0, 0, 20).At(-0.18f, -0.24f).MirrorX()
        .Sphere(0.05f, Silt, 5).Rough(0.015f).At(0.06f, -0.33f, 0.02f)
        .Whole().Turn(0, 90, 0);

    /// <summary>A chain of that many links along -y, turned each way in turn.</summary>
    private static Shape Links(int count)
    {
        var chain = new Shape();
        for (var link = 0; link < count; link++)
            chain.Box(0.03f, 0.05f, 0.012f, ChainIron * (link % 2 == 0 ? 1 : 0.8f)).Turn(0, link % 2 * 90, 0)
                .At(0, -0.04f * link);
        return chain;
    }

    public static ZombieLook AshKing { get; } = new("The Ash King", 0x77727A, 0x3A2230, Pitch)
    {
        Size = 1.8f,
        Girth = 1.15f,
        Eyes = Cinder,
        Proportions = [(Bones.Head, 0.68f)],
        Headwear = () => new Shape()
            .Cylinder(0.14f, 0.05f, 0xA88E4A).On(0, 0.18f)
            .Cone(0.036f, 0.19f, 0xA88E4A, 4).Fade(Cinder).Lean(0.03f).On(0.115f, 0.21f).Around(7),
        Chestwear = () => new Shape()
            .Sphere(0.055f, 0xB9B4AE, 6).Rough(0.008f).At(0.08f, 0.09f).Around(7)
            .Box(0.3f, 0.42f, 0.04f, 0x7A1E2A).Taper(0.65f, 1).Shade(0.5f).Under(0, 0)
            .Turn(-4, 0, 0).At(0, 0.1f, -0.11f)
            .Cone(0.024f, 0.26f, Pitch, 4).Fade(Cinder).Turn(-35, 0, -18).At(0.07f, 0.2f, -0.15f).MirrorX(),
        Hipwear = () => Gown(0x3A2230, 0.15f),
        Gear = gear => gear.On(Bones.Left.Hand, () => new Shape()
            .Box(0.024f, 0.018f, 0.13f, 0xA88E4A).At(0, -0.07f)
            .Extrude(0.016f, Cinder, (-0.03f, 0), (0.03f, 0), (0.036f, -0.24f), (0, -0.31f), (-0.036f, -0.24f))
            .Fade(Pitch).Turn(0, 90, 0).At(0, -0.07f)),
    };

    /// <summary>
    /// The dead Lord Mayor, swollen out of his robe: a tricorn, the ermine collar, the chain of office with its lit seal
    /// on his belly, and the mace of office in his fist.
    /// </summary>
    public static ZombieLook LordMayor { get; } = new("The Lord Mayor", 0x98AE7A, Robe, 0x2E2630)
    {
        Size = 1.85f,
        Girth = 1.95f,
        Eyes = Rage,
        Proportions = [(Bones.Head, 0.66f), (Bones.Left.UpperArm, 1.15f)],
        Headwear = () => new Shape()
            .Extrude(0.02f, Pitch, (-0.2f, 0), (0.2f, 0), (0.16f, 0.11f), (0, 0.07f), (-0.16f, 0.11f))
            .Turn(-12, 0, 0).At(0, 0.17f, 0.12f).Around(3)
            .Dome(0.12f, Pitch, 9).At(0, 0.2f)
            .Box(0.3f, 0.014f, 0.03f, Gilt).At(0, 0.205f, 0.14f)
            .Sphere(0.07f, (Paint)0x8A9E6E, 7).Scale(1.4f, 0.8f, 1).At(0, -0.03f, 0.05f),
        Chestwear = () => new Shape()
            .Sphere(0.05f, Ermine, 6).Rough(0.008f).At(0.085f, 0.13f).Around(7)
            .Sphere(0.01f, Pitch, 4).At(0.1f, 0.12f, 0.06f).Around(5)
            .Rod(0.011f, Gilt, 4, (0.1f, 0.11f, 0.07f), (0.085f, 0.03f, 0.11f), (0.04f, -0.04f, 0.13f), (0, -0.06f, 0.135f))
            .MirrorX()
            .Sphere(0.014f, Gilt, 4).At(0.066f, -0.01f, 0.125f).MirrorX()
            .Cylinder(0.04f, 0.014f, Gilt, 9).Lay().At(0, -0.08f, 0.14f)
            .Cylinder(0.026f, 0.016f, Seal, 9).Lay().At(0, -0.08f, 0.147f),
        Hipwear = () => Gown(Robe, 0.24f).Repaint((paint, at) => at.Y < -0.225f ? Ermine : paint),
        Gear = gear => gear
            .On(Bones.Spine, () => new Shape()
                .Sphere(0.17f, Robe, 10).Scale(1, 0.9f, 1.05f).Shade(0.65f).At(0, 0.02f, 0.04f)
                .Box(0.035f, 0.26f, 0.012f, Ermine).At(0, 0.01f, 0.21f))
            .On(Bones.Left.Hand, () => new Shape()
                .Cylinder(0.018f, 0.34f, Gilt, 6).Under(0, 0.06f)
                .Sphere(0.07f, Gilt, 8).Shade(0.7f).At(0, -0.3f)
                .Cone(0.02f, 0.06f, Gilt, 4).Turn(90, 0, 0).At(0, -0.3f, 0.08f).Around(4)
                .Sphere(0.028f, Seal, 5).At(0, -0.37f)),
    };

    /// <summary>
    /// The gaol's hangman, dead and risen and grown huge: the black hood with its lit eye slits, a leather jerkin, the
    /// coils of his rope over one shoulder and the noose in his fist.
    /// </summary>
    public static ZombieLook Hangman { get; } = new("The Hangman", 0x86A46C, Hide, 0x2A262C)
    {
        Size = 1.95f,
        Girth = 1.7f,
        Eyes = Rage,
        BareArms = true,
        Proportions = [(Bones.Head, 0.7f), (Bones.Right.UpperArm, 1.2f), (Bones.Left.UpperArm, 1.2f)],
        Headwear = () => new Shape()
            .Sphere(0.16f, Hood, 9).Scale(1, 1.1f, 1).Shade(0.6f).At(0, 0.13f)
            .Cone(0.1f, 0.16f, Hood, 7).Lean(-0.04f).On(0, 0.25f, -0.02f)
            .Box(0.05f, 0.018f, 0.02f, Rage).Roll(-12).At(0.055f, 0.14f, 0.148f).MirrorX()
            .Box(0.28f, 0.12f, 0.2f, Hood * 1.2f).Taper(1.2f, 1).Under(0, 0.02f, -0.01f),
        Chestwear = () => new Shape()
            .Box(0.05f, 0.36f, 0.022f, Hide * 0.7f).Roll(32).At(0, 0.04f, 0.12f)
            .Add(Coil(0.12f, 4)).Turn(0, 90, 20).At(-0.12f, 0.1f, 0),
        Hipwear = () => Gown(Hide * 0.8f, 0.12f),
        Gear = gear => gear
            .On(Bones.Spine, () => new Shape()
                .Sphere(0.16f, Hide, 9).Scale(1, 0.9f, 1).Shade(0.65f).At(0, 0.02f, 0.03f)
                .Box(0.3f, 0.04f, 0.3f, 0x2A2024).At(0, -0.1f, 0.03f)
                .Box(0.06f, 0.05f, 0.02f, 0x9A8A6A).At(0, -0.1f, 0.18f))
            .On(Bones.Right.Hand, () => new Shape()
                .Rod(0.014f, Hemp, 4, (0, 0, 0), (0.01f, -0.1f, 0), (0, -0.2f, 0.01f))
                .Add(Coil(0.07f, 1)).Turn(90, 0, 0).At(0, -0.27f)),
    };

    /// <summary>
    /// The Hangman again, brought up to the toll man's keep: his hood scorched brown at the crown and his eye slits
    /// burning like slow match, a keg of powder slung on his back, a bandolier of powder flasks across his jerkin, the
    /// noose in his fist and, in the other, the lantern that he lights his fuses from.
    /// </summary>
    public static ZombieLook KeepHangman { get; } = new("The Hangman of the Keep", 0x8AA470, Hide * 0.9f, 0x2A262C)
    {
        Size = 2,
        Girth = 1.75f,
        Eyes = Cinder,
        BareArms = true,
        Proportions = [(Bones.Head, 0.7f), (Bones.Right.UpperArm, 1.25f), (Bones.Left.UpperArm, 1.2f)],
        Headwear = () => new Shape()
            .Sphere(0.16f, Hood, 9).Scale(1, 1.1f, 1).Shade(0.6f).At(0, 0.13f)
            .Cone(0.1f, 0.16f, Scorch, 7).Lean(-0.04f).On(0, 0.25f, -0.02f)
            .Box(0.05f, 0.018f, 0.02f, Cinder).Roll(-12).At(0.055f, 0.14f, 0.148f).MirrorX()
            .Box(0.28f, 0.12f, 0.2f, Hood * 1.2f).Taper(1.2f, 1).Under(0, 0.02f, -0.01f),
        Chestwear = () => new Shape()
            .Box(0.05f, 0.36f, 0.022f, Hide * 0.7f).Roll(-32).At(0, 0.04f, 0.12f)
            .Cylinder(0.022f, 0.06f, Gilt * 0.8f, 6).Roll(-32).At(-0.06f + 0.05f, 0.12f, 0.14f).Repeat(3, 0.045f, -0.07f)
            .Lathe(Keg, 8, (0.09f, 0), (0.11f, 0.12f), (0.09f, 0.24f)).Turn(0, 0, 80).At(0.12f, 0.1f, -0.17f)
            .Cylinder(0.112f, 0.02f, ChainIron, 8).Turn(0, 0, 80).At(0.0f, 0.12f, -0.17f).Repeat(2, -0.12f, 0.02f),
        Hipwear = () => Gown(Hide * 0.75f, 0.12f),
        Gear = gear => gear
            .On(Bones.Spine, () => new Shape()
                .Sphere(0.16f, Hide, 9).Scale(1, 0.9f, 1).Shade(0.65f).At(0, 0.02f, 0.03f)
                .Box(0.3f, 0.04f, 0.3f, 0x2A2024).At(0, -0.1f, 0.03f)
                .Box(0.06f, 0.05f, 0.02f, 0x9A8A6A).At(0, -0.1f, 0.18f))
            .On(Bones.Left.Hand, () => LampProps.Lantern(0.035f, Fuse).Whole().Scale(1.2f).At(0, -0.16f))
            .On(Bones.Right.Hand, () => new Shape()
                .Rod(0.014f, Hemp, 4, (0, 0, 0), (0.01f, -0.1f, 0), (0, -0.2f, 0.01f))
                .Add(Coil(0.07f, 1)).Turn(90, 0, 0).At(0, -0.27f)),
    };

    private static readonly Paint Scorch = 0x3A2A1E, Keg = 0x5A4436;

    /// <summary>Turns of hemp rope round the y axis, each a little below the last.</summary>
    private static Shape Coil(float radius, int turns)
    {
        var rope = new Shape();
        for (var turn = 0; turn < turns; turn++)
        {
            var points = Enumerable.Range(0, 9).Select(i => i * MathF.Tau / 8)
                .Select(a => (radius * MathF.Cos(a), -0.025f * turn, radius * MathF.Sin(a))).ToArray();
            rope.Rod(0.013f, Hemp * (1 - 0.08f * turn), 4, points);
        }

        return rope;
    }

    /// <summary>
    /// A quarryman buried under a fall of slate long ago and grown into it: his flat cap split by a shard, plates of
    /// grey-blue slate grown out of his shoulders and back, his moleskins grey with dust, and his sledge in his fist.
    /// </summary>
    public static ZombieLook SlateGiant { get; } = new("The Slate Giant", 0x7E9288, 0x4A5260, Moleskin)
    {
        Size = 2,
        Girth = 1.65f,
        Eyes = Fuse,
        BareArms = true,
        Proportions = [(Bones.Head, 0.62f), (Bones.Right.UpperArm, 1.3f), (Bones.Left.UpperArm, 1.35f)],
        Headwear = () => new Shape()
            .Cylinder(0.17f, 0.05f, Moleskin * 0.8f, 9).At(0, 0.2f, 0.02f)
            .Box(0.2f, 0.02f, 0.1f, Moleskin * 0.7f).At(0, 0.19f, 0.15f)
            .Box(0.04f, 0.16f, 0.12f, QuarryProps.Slate).Roll(-18).At(0.06f, 0.26f, -0.02f)
            .Box(0.05f, 0.018f, 0.02f, Fuse).Roll(-10).At(0.055f, 0.13f, 0.145f).MirrorX(),
        Chestwear = () => new Shape()
            .Box(0.11f, 0.035f, 0.13f, QuarryProps.Slate, bevel: 0.008f).Roll(-28).At(0.1f, 0.17f).MirrorX()
            .Box(0.08f, 0.03f, 0.1f, QuarryProps.Fresh, bevel: 0.008f).Roll(-40).At(0.13f, 0.13f, 0.02f).MirrorX()
            .Box(0.14f, 0.16f, 0.03f, QuarryProps.Slate * 0.9f, bevel: 0.008f).Turn(-20, 0, 8).At(0.02f, 0.1f, -0.12f)
            .Box(0.1f, 0.12f, 0.025f, QuarryProps.Weathered, bevel: 0.008f).Turn(-14, 0, -12).At(-0.06f, 0.04f, -0.13f)
            .Box(0.04f, 0.3f, 0.02f, Moleskin * 0.6f).Roll(30).At(0, 0.04f, 0.12f),
        Hipwear = () => Gown(Moleskin * 0.75f, 0.12f),
        Gear = gear => gear
            .On(Bones.Left.Forearm, () => new Shape()
                .Box(0.07f, 0.12f, 0.03f, QuarryProps.Slate, bevel: 0.008f).Roll(10).At(0.04f, -0.08f))
            .On(Bones.Right.Hand, Sledge),
    };

    /// <summary>A quarryman's sledge held by its haft, the iron head below his fist.</summary>
    private static Shape Sledge() => new Shape()
        .Cylinder(0.014f, 0.36f, RareZombieLooks.Timber, 5).Under(0, 0.06f)
        .Box(0.14f, 0.07f, 0.07f, ChainIron * 1.2f, bevel: 0.01f).At(0, -0.32f)
        .Whole().Turn(0, 90, 0);

    /// <summary>
    /// The toll man, taken by the dead at the city's switchboard and risen among them: gaunt and tall in his long
    /// raider's coat with its red sash, his tall hat crushed in on one side, a tangle of the board's torn cable over
    /// his shoulder, the city's master fuse that he stole burning at his belt, and in his fist the lamp men's long
    /// hook pole, with which he put out the lamps.
    /// </summary>
    public static ZombieLook TollMan { get; } = new("The Toll Man", 0x8EA27A, Greatcoat, 0x2A2630)
    {
        Size = 1.95f,
        Girth = 1.3f,
        Eyes = Arc,
        Proportions = [(Bones.Head, 0.78f), (Bones.Right.UpperArm, 1.15f), (Bones.Left.UpperArm, 1.1f)],
        Headwear = () => new Shape()
            .Cylinder(0.15f, 0.015f, Pitch, 10).At(0, 0.19f)
            .Cylinder(0.1f, 0.2f, Pitch * 1.3f, 8).Taper(1.08f).Turn(0, 0, -9).On(0.01f, 0.2f)
            .Box(0.08f, 0.07f, 0.02f, Pitch).Turn(0, 0, 30).At(0.07f, 0.34f, 0.07f)
            .Cylinder(0.102f, 0.03f, Sash, 8).Turn(0, 0, -9).At(0.012f, 0.235f)
            .Box(0.05f, 0.016f, 0.02f, Arc).Roll(-8).At(0.05f, 0.12f, 0.14f).MirrorX(),
        Chestwear = () => new Shape()
            .Box(0.05f, 0.34f, 0.02f, Sash).Roll(-30).At(0, 0.03f, 0.12f)
            .Add(Cable()).At(-0.1f, 0.12f, 0),
        Hipwear = () => Gown(Greatcoat * 0.85f, 0.26f),
        Gear = gear => gear
            .On(Bones.Spine, () => new Shape()
                .Sphere(0.13f, Greatcoat, 9).Scale(1, 1, 0.85f).Shade(0.65f).At(0, 0.02f, 0.02f)
                .Box(0.26f, 0.035f, 0.26f, 0x2A2024).At(0, -0.1f, 0.02f)
                .Box(0.1f, 0.055f, 0.03f, Brass, bevel: 0.006f).At(0.07f, -0.06f, 0.15f)
                .Cylinder(0.022f, 0.11f, Paint.Lit(0xFFE08A), 6).Roll(90).At(0.07f, -0.06f, 0.167f))
            .On(Bones.Right.Hand, HookPole),
    };


    /// <summary>Loops of the board's torn cable over a shoulder, its cut end hanging with bare copper.</summary>
    private static Shape Cable() => new Shape()
        .Rod(0.016f, 0x1E1E22, 4, (0, 0.08f, -0.1f), (0.02f, 0.1f, 0.02f), (0.1f, 0.02f, 0.1f), (0.18f, -0.12f, 0.06f),
            (0.14f, -0.2f, -0.06f), (0.05f, -0.1f, -0.12f))
        .Cone(0.012f, 0.04f, 0xC8783A, 4).Turn(180, 0, 0).At(0.05f, -0.11f, -0.12f);

    /// <summary>The lamp men's hook pole held near its foot, its brass hook and snuffer high over his head.</summary>
    private static Shape HookPole() => new Shape()
        .Cylinder(0.013f, 0.6f, RareZombieLooks.Timber * 0.8f, 5).Under(0, 0.1f)
        .Rod(0.01f, Brass, 4, (0, -0.5f, 0), (0, -0.6f, 0), (0.05f, -0.64f, 0), (0.07f, -0.58f, 0))
        .Cone(0.03f, 0.06f, Brass * 0.9f, 6).At(-0.03f, -0.55f)
        .Whole().Turn(0, 90, 0);
}
