/*
 * Builds the back-bag models as "Bag" nodes, each given a name, a function that makes its shape
 * and the figure material. All calls the builders afresh and returns the nodes by position, so a
 * bag moved in that list changes its index. Daypack makes its own node, while the others pass
 * through Bag, which names them after their shape method. Most shapes begin with Straps and pile
 * their load towards negative z, behind the wearer; Messenger has a single slanting strap instead.
 */
using System.Runtime.CompilerServices;

namespace Ashveil.Content;

/// <summary>Templates of what is carried on the back, around the chest bone.</summary>
public static class BackBags
{
    /// <summary>
    /// Lighter and darker parts are multiples of these, as the daypack's lid is Canvas * 1.2f, so a
    /// change here recolours them together.
    /// </summary>
    private static readonly Paint Canvas = 0x76804A, Strap = 0x45342A, Blanket = 0xB9B4A4;
    private static readonly Paint Steel = 0x9AA5B4, Iron = 0x343A46, Wood = 0x9A6A3C, Red = 0xC8322C, White = 0xEDEBE4;

    /// <summary>In the order of the table of back-bags.</summary>
    public static Node[] All() =>
    [
        Daypack(), Bag(Messenger), Bag(Bedroll), Bag(Radio), Bag(FuelTanks),
        Bag(FirstAid), Bag(AmmoCrate), Bag(GuitarCase), Bag(LanternFrame), Bag(TeddyBear),
    ];

    /// <summary>
    /// The pack's front face is at z = -0.118 + 0.05 = -0.068, just inside the straps' rear end at
    /// -0.076, so no gap shows between them.
    /// </summary>
    public static Node Daypack() => new Node("Bag").Show(nameof(Daypack), () => Straps()
        .Box(0.16f, 0.165f, 0.1f, Canvas, bevel: 0.026f).Taper(0.92f).Shade(0.75f).At(0, 0.005f, -0.118f)
        .Box(0.158f, 0.055f, 0.106f, Canvas * 1.2f, bevel: 0.02f).At(0, 0.068f, -0.12f)
        .Box(0.1f, 0.065f, 0.036f, Canvas * 0.85f, bevel: 0.012f).At(0, -0.025f, -0.175f)
        .Box(0.026f, 0.062f, 0.052f, Strap * 1.5f, bevel: 0.009f).At(0.084f, -0.02f, -0.122f).MirrorX()
        .Cylinder(0.036f, 0.2f, Blanket).Roll(90).At(0, -0.104f, -0.122f)
        .Cylinder(0.018f, 0.204f, Blanket * 0.6f, 6).Roll(90).At(0, -0.104f, -0.122f)
        .Cylinder(0.039f, 0.016f, Strap).Roll(90).At(0.055f, -0.104f, -0.122f).MirrorX(), Materials.Figure);

    /// <summary>
    /// The compiler fills in the name from the argument's text, so Bag(Radio) is shown as
    /// "Bag/Radio". Pass a plain method name: a lambda would put its whole source text into the
    /// name, and renaming a shape method changes it too.
    /// </summary>
    private static Node Bag(Func<Shape> shape, [CallerArgumentExpression(nameof(shape))] string name = "") =>
        new Node("Bag").Show($"Bag/{name}", shape, Materials.Figure);

    /// <summary>
    /// The satchel and its flap share the same 12 degree roll and must be tilted together; the flap
    /// is larger in width and depth, so it wraps over the body.
    /// </summary>
    private static Shape Messenger() => new Shape()
        .Box(0.03f, 0.24f, 0.156f, Strap, bevel: 0.012f).Roll(38).At(0, 0.01f)
        .Box(0.22f, 0.14f, 0.085f, 0xB9823F, bevel: 0.02f).Shade(0.75f).Roll(12).At(0, -0.06f, -0.115f)
        .Box(0.228f, 0.075f, 0.095f, 0x7A4A28, bevel: 0.014f).Roll(12).At(-0.008f, -0.018f, -0.118f)
        .Box(0.024f, 0.04f, 0.01f, 0xD9C07A).At(0.055f, -0.055f, -0.166f).MirrorX()
        .Cylinder(0.02f, 0.15f, White, 6).Turn(-22, 0, 18).At(-0.03f, 0.05f, -0.14f)
        .Box(0.07f, 0.08f, 0.012f, 0xE8D9A8).Turn(-24, 0, -14).At(0.05f, 0.04f, -0.15f);

    /// <summary>
    /// The cream core is 0.006 longer than the green roll, so its ends show. The pan's front rests
    /// on the pack's rear face, at z = -0.18.
    /// </summary>
    private static Shape Bedroll() => Straps()
        .Box(0.17f, 0.22f, 0.11f, 0x7A5238, bevel: 0.025f).Shade(0.7f).At(0, -0.03f, -0.125f)
        .Cylinder(0.058f, 0.27f, 0x3F7A5C).Roll(90).At(0, 0.11f, -0.19f)
        .Cylinder(0.034f, 0.276f, 0xE3D6A8).Roll(90).At(0, 0.11f, -0.19f)
        .Cylinder(0.062f, 0.02f, Strap).Roll(90).At(0.07f, 0.11f, -0.19f).MirrorX()
        .Cylinder(0.052f, 0.02f, Iron).Lay().At(0, -0.06f, -0.19f)
        .Box(0.016f, 0.08f, 0.012f, Iron).At(0, 0.02f, -0.187f)
        .Cylinder(0.024f, 0.045f, Steel, 6).At(0.105f, -0.08f, -0.13f).MirrorX();

    /// <summary>
    /// The lit band is wider than the case but shallower, so it shows only at the sides. The
    /// grille's five bars climb from y = -0.06 to 0.036. The aerial's last point and the red lamp
    /// share one position and must move together.
    /// </summary>
    private static Shape Radio() => Straps()
        .Box(0.17f, 0.2f, 0.11f, 0x4C5A48, bevel: 0.012f).Shade(0.75f).At(0, 0, -0.127f)
        .Box(0.176f, 0.04f, 0.06f, Paint.Lit(0x7CF2D0)).At(0, 0.05f, -0.13f)
        .Cylinder(0.018f, 0.19f, Steel, 6).Roll(90).At(0, -0.02f, -0.105f).Repeat(2, 0, 0, -0.046f)
        .Box(0.12f, 0.01f, 0.01f, Iron).At(0, -0.06f, -0.183f).Repeat(5, 0, 0.024f)
        .Rod(0.007f, Steel, 4, (0.05f, 0.09f, -0.16f), (0.05f, 0.27f, -0.2f), (0.05f, 0.4f, -0.27f))
        .Sphere(0.018f, Paint.Lit(0xFF5A4A), 6).At(0.05f, 0.4f, -0.27f);

    /// <summary>
    /// One tank is modelled upright about its own axis and added as a unit, so that its placing and
    /// mirroring carry the bands and valve along. At x = 0.054 the 0.055 wide lower bands just meet
    /// in the middle. The hose is given in the bag's own coordinates, so it must be moved
    /// separately.
    /// </summary>
    private static Shape FuelTanks() => Straps()
        .Add(new Shape()
            .Lathe(Red, 8, (0.025f, -0.13f), (0.052f, -0.105f), (0.052f, 0.08f), (0.022f, 0.115f)).Shade(0.7f, 1.1f)
            .Cylinder(0.054f, 0.035f, 0xF2C230).At(0, 0.02f)
            .Cylinder(0.055f, 0.014f, Iron).At(0, -0.07f)
            .Cylinder(0.016f, 0.04f, Steel, 6).At(0, 0.125f))
        .At(0.054f, 0, -0.135f).MirrorX()
        .Rod(0.011f, Iron, 5, (0.054f, 0.13f, -0.14f), (0.07f, 0.12f, -0.21f), (0.09f, -0.02f, -0.22f),
            (0.1f, -0.14f, -0.16f), (0.09f, -0.1f, -0.05f)).MirrorX();

    /// <summary>
    /// The first two green boxes stand 0.002 out of each side and cross there; the last two make
    /// the cross on the rear face, at z = -0.1965, standing 0.0035 proud of it.
    /// </summary>
    private static Shape FirstAid() => Straps()
        .Box(0.17f, 0.19f, 0.125f, White, bevel: 0.024f).Shade(0.8f).At(0, 0, -0.134f)
        .Box(0.174f, 0.1f, 0.03f, 0x2FA866).At(0, 0, -0.134f)
        .Box(0.174f, 0.03f, 0.085f, 0x2FA866).At(0, 0, -0.134f)
        .Box(0.034f, 0.11f, 0.006f, 0x2FA866).At(0, 0, -0.197f)
        .Box(0.11f, 0.034f, 0.006f, 0x2FA866).At(0, 0, -0.197f)
        .Cylinder(0.028f, 0.15f, 0x8FB6D8).Roll(90).At(0, -0.12f, -0.13f);

    /// <summary>
    /// The second Repeat copies the whole row made by the first, giving 4 by 2 = 8 rounds. They
    /// start at y = 0.06, sunk 0.005 into the crate's top at 0.065.
    /// </summary>
    private static Shape AmmoCrate() => Straps()
        .Box(0.2f, 0.17f, 0.14f, Wood, bevel: 0.006f).Shade(0.75f).At(0, -0.02f, -0.142f)
        .Box(0.208f, 0.022f, 0.148f, 0x4A5238).At(0, -0.095f, -0.142f).Repeat(2, 0, 0.15f)
        .Box(0.204f, 0.04f, 0.08f, 0xF2C230).At(0, -0.02f, -0.142f)
        .Lathe(0xE0B04A, 6, (0.016f, 0), (0.016f, 0.055f), (0.002f, 0.09f)).At(-0.07f, 0.06f, -0.19f)
        .Repeat(4, 0.046f).Repeat(2, 0, 0, 0.04f);

    /// <summary>
    /// The case is built upright and then tilted as one piece. Its stickers are flat, so they sit
    /// at z = -0.039, just clear of the rear face at -0.0375; level with it they would flicker.
    /// </summary>
    private static Shape GuitarCase() => Straps().Add(new Shape()
        .Cylinder(0.1f, 0.075f, 0x5A2E4A, 10).Lay().At(0, -0.07f)
        .Cylinder(0.075f, 0.074f, 0x5A2E4A, 10).Lay().At(0, 0.04f)
        .Box(0.056f, 0.26f, 0.055f, 0x5A2E4A, bevel: 0.012f).At(0, 0.2f)
        .Box(0.075f, 0.07f, 0.062f, 0x7A4266, bevel: 0.014f).At(0, 0.32f)
        .Cylinder(0.103f, 0.012f, Steel, 10).Lay().At(0, -0.07f)
        .Disc(0.034f, 0xF2C230, 5).At(0.03f, -0.08f, -0.039f)
        .Plate(0.06f, 0.03f, 0x58C8D8).Roll(20).At(-0.015f, 0.03f, -0.039f))
        .Turn(-20, 0, 14).At(0, -0.01f, -0.135f);

    /// <summary>
    /// The mirrored poles meet at (0, 0.35, -0.3), and the lantern hangs from there: its wire spans
    /// y = 0.35 down to 0.3. If that point moves, the four lantern parts below must follow.
    /// </summary>
    private static Shape LanternFrame() => Straps()
        .Rod(0.011f, Wood, 5, (0.07f, -0.14f, -0.09f), (0.07f, 0.08f, -0.1f), (0.04f, 0.33f, -0.2f),
            (0, 0.35f, -0.3f)).MirrorX()
        .Box(0.16f, 0.13f, 0.09f, 0xB8A47C, bevel: 0.025f).Shade(0.7f).At(0, -0.05f, -0.14f)
        .Box(0.166f, 0.016f, 0.096f, Strap).At(0, -0.05f, -0.14f)
        .Cylinder(0.004f, 0.05f, Iron, 4).At(0, 0.325f, -0.3f)
        .Cone(0.052f, 0.036f, Iron, 6).At(0, 0.29f, -0.3f)
        .Cylinder(0.036f, 0.075f, Paint.Lit(0xFFD27A), 6).At(0, 0.235f, -0.3f)
        .Cylinder(0.043f, 0.014f, Iron, 6).At(0, 0.195f, -0.3f);

    /// <summary>
    /// The bear looks backwards, away from the wearer, so its muzzle, nose and eyes lie at the most
    /// negative z of the head.
    /// </summary>
    private static Shape TeddyBear() => Straps()
        .Sphere(0.078f, 0xB9793F).Scale(1, 1.15f, 0.85f).At(0, -0.05f, -0.135f)
        .Sphere(0.074f, 0xC98A4B).At(0, 0.075f, -0.185f)
        .Sphere(0.028f, 0x9A6030, 6).At(0.055f, 0.138f, -0.18f).MirrorX()
        .Sphere(0.033f, 0xF0D8B0, 6).At(0, 0.06f, -0.248f)
        .Sphere(0.012f, Iron, 4).At(0, 0.07f, -0.28f)
        .Sphere(0.011f, Iron, 4).At(0.04f, 0.095f, -0.242f).MirrorX()
        .Rod(0.025f, 0xB9793F, 6, (0.06f, -0.01f, -0.14f), (0.1f, -0.04f, -0.21f)).MirrorX()
        .Rod(0.029f, 0xB9793F, 6, (0.04f, -0.1f, -0.14f), (0.06f, -0.16f, -0.2f)).MirrorX()
        .Cylinder(0.056f, 0.02f, 0xE8547A).Turn(-20, 0, 0).At(0, 0.012f, -0.165f);

    /// <summary>
    /// Spans z = -0.076 to 0.076, so a load must start nearer than -0.076 to touch it.
    /// </summary>
    private static Shape Straps() => new Shape()
        .Box(0.026f, 0.115f, 0.152f, Strap, bevel: 0.012f).At(0.055f, 0.044f).MirrorX();
}
