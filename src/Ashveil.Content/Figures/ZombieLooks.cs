/*
 * Defines the looks that ZombieBody turns into figures: colours, build and what is worn on head,
 * chest and hips. Walkers are written out in full, while runners start from Lean and override
 * parts of it. The wear is held as functions, which ZombieBody calls when it draws the piece for
 * that bone, so coordinates are those of the bone. Walkers and Runners gather the looks into
 * lists; Brute is in neither. Each look needs a name of its own, since meshes are shared by name.
 */
namespace Ashveil.Content;

/// <summary>The common dead of the city.</summary>
public static class ZombieLooks
{
    /// <summary>
    /// Static initialisers run from top to bottom. Clerk and Cook read Linen for their shirts while
    /// they are being made, so these paints must stay above the looks, and the looks above the two
    /// lists, which would otherwise hold nulls.
    /// </summary>
    private static readonly Paint Brain = 0xE0808F, Linen = 0xD8D9CC, Ink = 0x2B2630;

    /// <summary>
    /// The tie is drawn downward from y 0, so its turn pivots at the knot before At moves it to the
    /// collar.
    /// </summary>
    public static ZombieLook Clerk { get; } = new(nameof(Clerk), 0x8FC266, Linen, 0x4A4660)
    {
        Headwear = () => Scalp(0x5C4640)
            .Cone(0.04f, 0.08f, 0x5C4640, 4).Turn(-40, 0, 20).At(-0.05f, 0.245f, -0.05f).Repeat(3, 0.045f, 0, 0.02f)
            .Box(0.12f, 0.035f, 0.05f, 0x5C4640, bevel: 0.012f).Roll(14).At(-0.05f, 0.2f, 0.095f),
        Chestwear = () => new Shape()
            .Extrude(0.01f, 0xB02A3A, (-0.012f, 0), (0.012f, 0), (0.024f, -0.12f), (0, -0.15f), (-0.024f, -0.12f))
            .Turn(-14, 0, 6).At(0, 0.085f, 0.07f)
            .Box(0.05f, 0.022f, 0.03f, Linen).Roll(22).At(0.034f, 0.092f, 0.056f).MirrorX(),
    };

    /// <summary>
    /// The helmet is built upright round its own origin; Whole then lets the tilt, the scale and
    /// the lift act on all its parts, not just the lamp. The ridge rises to 0.146 * 0.84 = 0.123
    /// against the shell's 0.138 * 0.8 = 0.110, so it stands clear.
    /// </summary>
    public static ZombieLook Labourer { get; } = new(nameof(Labourer), 0x79B57A, 0x8C4A4A, 0x3F5B7A)
    {
        Size = 1.04f,
        Girth = 1.1f,
        Headwear = () => new Shape()
            .Dome(0.138f, 0xA9B4BE, 10).Scale(1, 0.8f, 1).Shade(0.8f)
            .Cylinder(0.152f, 0.014f, 0x9FAAB5, 10).Scale(1, 1, 1.14f).At(0, 0, 0.02f)
            .Dome(0.146f, 0xDDE4E8, 10).Scale(0.2f, 0.84f, 1)
            .Cylinder(0.026f, 0.03f, Paint.Lit(0xBFE9FF)).Lay().At(0, 0.05f, 0.13f)
            .Whole().Turn(-12, 0, 9).Scale(1.08f).At(0, 0.178f, -0.005f),
        Chestwear = () => new Shape()
            .Box(0.1f, 0.08f, 0.014f, 0x4A6B90).At(0, -0.005f, 0.068f)
            .Box(0.024f, 0.125f, 0.146f, 0x4A6B90, bevel: 0.01f).At(0.045f, 0.042f).MirrorX(),
    };

    /// <summary>
    /// The skirt hangs from y 0.03 to -0.06. Its tatters begin at -0.058, slightly inside the hem,
    /// so no gap opens between them; Patient's gown is made the same way.
    /// </summary>
    public static ZombieLook Neighbour { get; } = new(nameof(Neighbour), 0xA3CC82, 0x8D5AA6, 0x87AE6C)
    {
        Size = 0.96f,
        Girth = 0.92f,
        BareArms = true,
        Headwear = () => Scalp(0x6E2F33)
            .Add(Anatomy.Tatters(0.125f, 0.07f, 0.2f, 0x5C272C, seed: 4)).At(0, 0.13f, -0.07f)
            .Sphere(0.06f, 0x6E2F33, 6).Rough(0.008f).At(0, 0.245f, -0.08f)
            .Cylinder(0.026f, 0.07f, 0xE9A9C4, 6).Roll(90).At(-0.045f, 0.228f, 0.075f).Repeat(2, 0.09f),
        Hipwear = () => new Shape()
            .Cylinder(0.125f, 0.09f, 0x794C90, 9).Taper(0.72f).Under(0, 0.03f)
            .Add(Anatomy.Tatters(0.115f, 0.115f, 0.055f, 0x794C90, seed: 2)).At(0, -0.058f),
    };

    /// <summary>
    /// Size scales the whole model and girth widens the trunk on top of it, so the trunk is 1.24 *
    /// 1.45 = 1.8 times the usual width. The chestwear is widened as well, so draw it for a girth
    /// of 1. The spines lean backward and climb from y 0 to 0.084.
    /// </summary>
    public static ZombieLook Brute { get; } = new(nameof(Brute), 0x7DAA55, 0xB8AE8E, 0x54402F)
    {
        Size = 1.24f,
        Girth = 1.45f,
        BareArms = true,
        Eyes = Paint.Lit(0xFF6247),
        Headwear = () => new Shape()
            .Cylinder(0.092f, 0.014f, ZombieBody.Gore).At(0.01f, 0.214f, -0.01f)
            .Sphere(0.052f, Brain).Scale(0.9f, 0.85f, 1.55f).Rough(0.007f).At(0.038f, 0.225f, -0.01f).MirrorX(),
        Chestwear = () => new Shape()
            .Sphere(0.088f, 0x8DBA62).Scale(0.95f, 0.85f, 0.85f).Shade(0.75f).At(0, -0.05f, 0.03f)
            .Cone(0.018f, 0.07f, ZombieBody.Ivory, 4).Turn(-70, 0, 0).At(0, 0, -0.11f).Repeat(3, 0, 0.042f, 0.004f),
    };

    /// <summary>
    /// The apron's front is at z 0.072 + 0.006 = 0.078 and the stain's at 0.073 + 0.008 = 0.081, so
    /// the stain shows. Repeat followed by MirrorX turns one button into two columns of three.
    /// </summary>
    public static ZombieLook Cook { get; } = new(nameof(Cook), 0x9BC472, Linen, 0x50566A)
    {
        Girth = 1.22f,
        Headwear = () => new Shape()
            .Cylinder(0.118f, 0.07f, Linen * 0.9f, 9).On(0, 0)
            .Sphere(0.075f, Linen, 6).At(0.07f, 0.11f).Around(5)
            .Whole().Turn(-10, 0, -12).At(0, 0.185f, -0.01f),
        Chestwear = () => new Shape()
            .Cylinder(0.066f, 0.03f, 0xB02A3A).At(0, 0.1f)
            .Box(0.012f, 0.012f, 0.01f, Ink).At(0.028f, 0, 0.068f).Repeat(3, 0, 0.028f).MirrorX(),
        Hipwear = () => new Shape()
            .Box(0.15f, 0.13f, 0.012f, Linen).Taper(0.85f, 1).Under(0, 0.04f, 0.072f)
            .Box(0.06f, 0.05f, 0.016f, ZombieBody.Gore).Rough(0.008f).At(0.025f, -0.04f, 0.073f),
    };

    /// <summary>
    /// The headband is slightly wider and deeper than the top of Scalp, 0.266 by 0.24 against 0.256
    /// by 0.215, so it shows all round the hair.
    /// </summary>
    public static ZombieLook Jogger { get; } = Lean(nameof(Jogger), 0x86C48C, 0x2F8F9D, 0x2A3042) with
    {
        BareArms = true,
        Headwear = () => Scalp(0xC9A552)
            .Box(0.266f, 0.03f, 0.24f, 0xE05A8A, bevel: 0.012f).At(0, 0.182f, -0.004f)
            .Rod(0.03f, 0xC9A552, 5, (0, 0.21f, -0.11f), (0, 0.25f, -0.19f), (0, 0.17f, -0.26f), (0, 0.08f, -0.27f)),
        Chestwear = () => new Shape().Box(0.075f, 0.055f, 0.008f, Linen).Roll(8).At(0, 0.03f, 0.069f),
    };

    /// <summary>
    /// The crest is drawn from the side and then turned by -90, which takes its +x end to the front
    /// of the head and leaves the 0.04 thickness across it.
    /// </summary>
    public static ZombieLook Punk { get; } = Lean(nameof(Punk), 0x94C25E, 0x35303F, 0x7A3444) with
    {
        Headwear = () => new Shape()
            .Extrude(0.04f, 0xD8408C,
                (-0.15f, 0.1f), (-0.21f, 0.24f), (-0.11f, 0.23f), (-0.11f, 0.35f), (-0.04f, 0.26f),
                (0.01f, 0.37f), (0.04f, 0.26f), (0.13f, 0.32f), (0.1f, 0.19f), (-0.08f, 0.19f)).Turn(0, -90, 0),
        Chestwear = () => new Shape()
            .Cone(0.014f, 0.05f, 0xC5CED8, 4).Roll(-20).At(0.1f, 0.118f, -0.03f).Repeat(3, 0, 0, 0.03f).MirrorX(),
    };

    public static ZombieLook Patient { get; } = Lean(nameof(Patient), 0xAACF92, 0x8FB8C4, 0x9DBF86) with
    {
        Headwear = () => new Shape()
            .Box(0.25f, 0.085f, 0.232f, Linen, bevel: 0.026f).Roll(-9).At(0, 0.198f)
            .Box(0.06f, 0.05f, 0.07f, ZombieBody.Gore, bevel: 0.01f).At(0.102f, 0.2f, 0.085f)
            .Add(Anatomy.Tatters(0.03f, 0.012f, 0.16f, Linen, seed: 3)).Turn(40, 0, 0).At(0, 0.2f, -0.12f),
        Hipwear = () => new Shape()
            .Cylinder(0.11f, 0.08f, 0x7FA8B6, 9).Taper(0.8f).Under(0, 0.03f)
            .Add(Anatomy.Tatters(0.102f, 0.102f, 0.045f, 0x7FA8B6, seed: 6)).At(0, -0.048f),
    };

    /// <summary>
    /// The cap is on backwards, with its peak at z -0.17. The band repeats the bag's turn and is
    /// 0.006 larger in width and depth; change the turn in both or the band will cut through the
    /// bag.
    /// </summary>
    public static ZombieLook Courier { get; } = Lean(nameof(Courier), 0x7FB86A, 0x3E5FA8, 0x44403C) with
    {
        Headwear = () => Scalp(Ink)
            .Dome(0.135f, 0x3E5FA8, 9).Scale(1, 0.7f, 1).At(0, 0.195f, -0.01f)
            .Box(0.15f, 0.014f, 0.12f, 0x2C4480, bevel: 0.005f).Turn(-14, 0, 0).At(0, 0.19f, -0.17f),
        Chestwear = () => new Shape()
            .Box(0.19f, 0.18f, 0.12f, 0x2F7F6A, bevel: 0.012f).Shade(0.7f).Turn(-8, 0, 5).At(0, 0.02f, -0.15f)
            .Box(0.196f, 0.022f, 0.126f, Linen).Turn(-8, 0, 5).At(0, 0.05f, -0.154f),
    };

    /// <summary>The four looks of the slow common zombie.</summary>
    public static IReadOnlyList<ZombieLook> Walkers { get; } = [Clerk, Labourer, Neighbour, Cook];

    /// <summary>The four looks of the fast one: all lean, with red eyes.</summary>
    public static IReadOnlyList<ZombieLook> Runners { get; } = [Jogger, Punk, Patient, Courier];

    /// <summary>
    /// Sets the build and eyes that runners have in common. A with expression replaces only what it
    /// names, so these values carry over unless a look sets them again.
    /// </summary>
    private static ZombieLook Lean(string name, Paint skin, Paint shirt, Paint trousers) =>
        new(name, skin, shirt, trousers) { Size = 0.96f, Girth = 0.86f, Eyes = Paint.Lit(0xFF5A45) };

    /// <summary>
    /// One box covers the crown and the other the back of the head, which leaves the face free.
    /// Headwear that begins with it adds its parts on top.
    /// </summary>
    private static Shape Scalp(Paint hair) => new Shape()
        .Box(0.256f, 0.085f, 0.215f, hair, bevel: 0.022f).Taper(0.94f).Rough(0.004f).At(0, 0.193f, -0.016f)
        .Box(0.236f, 0.13f, 0.1f, hair, bevel: 0.018f).Taper(1.08f, 1).Shade(0.75f).At(0, 0.125f, -0.076f);
}
