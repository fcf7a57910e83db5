/*
 * Dresses a new skeleton as a zombie. AddTo makes the skeleton at the look's size and girth, wears
 * a garment with one piece per bone, then wears the look's own gear, and last rescales single
 * bones. The other methods each draw one piece in the space of its bone, taking colours and extra
 * wear from the look. Lengths come from Skeleton's constants, so the pieces meet at the joints.
 * The lopsidedness is fixed here and is the same for every look.
 */
namespace Ashveil.Content;

/// <summary>Builds a zombie's figure from its look: slack-jawed, hump-backed, ragged, and never symmetric.</summary>
public static class ZombieBody
{
    public const int Gore = 0x7A1E2A, Ivory = 0xE8E2C4;

    private const int Hollow = 0x231622, Shoe = 0x352C30;

    /// <summary>Gives a unit the figure and returns its model node.</summary>
    public static Node AddTo(Node unit, ZombieLook look)
    {
        var model = Skeleton.AddTo(unit, look.Size, look.Girth);
        // Legs follow the girth less than trunk and arms do: at a girth of 1.45 they widen by
        // about 1.2.
        var limbGirth = MathF.Sqrt(look.Girth);
        Skeleton.Wear(model, new Garment(look.Name)
            .On(Bones.Head, () => Head(look))
            .On(Bones.Chest, () => Widened(Chest(look), look.Girth))
            .On(Bones.Spine, () => Widened(Belly(look), look.Girth))
            .On(Bones.Pelvis, () => Widened(Hips(look), look.Girth))
            .OnBoth(side => side.UpperArm, _ => Widened(UpperArm(look), look.Girth))
            .OnBoth(side => side.Forearm, side => Widened(Forearm(look, side), look.Girth))
            .OnBoth(side => side.Hand, _ => Claw(look.Skin).Whole().Scale(look.Girth))
            .OnBoth(side => side.Thigh, _ => Widened(Thigh(look), limbGirth))
            .OnBoth(side => side.Calf, side => Widened(Shin(look, side), limbGirth))
            .OnBoth(side => side.Foot, side => Widened(Foot(look, side), limbGirth))
            .Node);
        // Gear has its own garment name because meshes are shared by name. By default the garment
        // comes back empty and nothing is added.
        Skeleton.Wear(model, look.Gear(new Garment(look.Name + " gear")).Node);
        foreach (var (bone, scale) in look.Proportions)
            Skeleton.Bone(model, bone).LocalScale = new Vector3(scale);
        return model;
    }

    /// <summary>
    /// Height stays as it is, because girth does not lengthen the bones and a taller piece would
    /// overrun its joint. Without Whole the scale would reach only the part added last.
    /// </summary>
    private static Shape Widened(Shape shape, float girth) => shape.Whole().Scale(girth, 1, girth);

    /// <summary>
    /// The jaw is turned before it is moved, so it swings about its own origin near the back: 20
    /// degrees drops the chin and 5 sets it askew. The three short stitches, at z 0.03, 0.048 and
    /// 0.066, are centred on the long scar.
    /// </summary>
    private static Shape Head(ZombieLook look) => Anatomy.Head(look.Skin)
        .Face(Features(look))
        .Add(Jaw(look.Skin)).Turn(20, 0, 5).At(0, 0.012f, 0.03f)
        .Box(0.006f, 0.04f, 0.05f, Gore).Rough(0.006f).At(0.108f, 0.06f, 0.045f)
        .Box(0.006f, 0.006f, 0.06f, Hollow).At(-0.111f, 0.085f, 0.048f)
        .Box(0.007f, 0.026f, 0.005f, Hollow).At(-0.111f, 0.085f, 0.03f).Repeat(3, 0, 0, 0.018f)
        .Add(look.Headwear());

    /// <summary>
    /// Here -z points out of the face. The mouth's front lies at 0.012 - 0.015 = -0.003, so teeth
    /// centred on z -0.004 show in front of it. The eyes differ in size and height on purpose of
    /// asymmetry.
    /// </summary>
    private static Shape Features(ZombieLook look) => new Shape()
        .Add(Eye(look, 0.031f)).At(-0.047f, 0.12f)
        .Add(Eye(look, 0.023f)).At(0.049f, 0.116f)
        .Box(0.078f, 0.02f, 0.026f, look.Skin * 0.7f).Roll(14).At(0.046f, 0.156f, -0.004f).MirrorX()
        .Polygon(Hollow, (-0.013f, 0.072f), (0.013f, 0.072f), (0, 0.095f))
        .Box(0.112f, 0.062f, 0.03f, 0x3C0F1A).At(0, 0.028f, 0.012f)
        .Box(0.018f, 0.02f, 0.006f, Ivory).At(-0.036f, 0.049f, -0.004f).Repeat(2, 0.024f)
        .Box(0.018f, 0.026f, 0.006f, Ivory).At(0.032f, 0.046f, -0.004f);

    /// <summary>
    /// The dome is flattened along its own axis first and then tipped from +y to -z. Scaling after
    /// the turn would squash the eye's outline instead. The disc is 0.012 wider and leaves a dark
    /// rim.
    /// </summary>
    private static Shape Eye(ZombieLook look, float radius) => new Shape()
        .Disc(radius + 0.012f, look.Skin.Toward(Hollow, 0.75f), 8)
        .Dome(radius, look.Eyes).Scale(1, 0.55f, 1).Turn(-90, 0, 0);

    private static Shape Jaw(Paint skin) => new Shape()
        .Box(0.135f, 0.03f, 0.11f, skin * 0.88f, bevel: 0.011f).At(0, 0, 0.045f)
        .Box(0.1f, 0.004f, 0.07f, Gore).At(0, 0.015f, 0.05f)
        .Cone(0.012f, 0.024f, Ivory, 4).On(-0.04f, 0.012f, 0.086f).Repeat(3, 0.04f);

    /// <summary>
    /// The sphere behind the shoulders is the hump. The three ribs, at y -0.008, 0.008 and 0.024,
    /// are centred on the wound beneath them.
    /// </summary>
    private static Shape Chest(ZombieLook look) => new Shape()
        .Box(0.165f, 0.125f, 0.13f, look.Shirt, bevel: 0.026f).Taper(1.12f, 1.05f).Shade(0.85f).On(0, -0.028f)
        .Sphere(0.075f, look.Shirt * 0.9f, 6).Scale(1.1f, 0.9f, 0.8f).At(0, 0.055f, -0.042f)
        .Box(0.05f, 0.06f, 0.05f, Gore, bevel: 0.012f).Rough(0.004f).At(-0.064f, 0.008f, 0.044f)
        .Box(0.046f, 0.008f, 0.046f, Ivory).At(-0.069f, -0.008f, 0.05f).Repeat(3, 0, 0.016f)
        .Box(0.03f, 0.045f, 0.04f, Gore, bevel: 0.01f).Rough(0.005f, 3).At(0.072f, 0.01f, 0.04f)
        .Add(look.Chestwear());

    /// <summary>
    /// The shirt starts at y 0.03 while the skin reaches down to -0.012, so a bare strip shows
    /// between the tatters.
    /// </summary>
    private static Shape Belly(ZombieLook look) => new Shape()
        .Box(0.145f, 0.085f, 0.112f, look.Skin * 0.8f, bevel: 0.022f).On(0, -0.012f)
        .Box(0.164f, 0.04f, 0.128f, look.Shirt * 0.85f, bevel: 0.014f).On(0, 0.03f)
        .Add(Anatomy.Tatters(0.085f, 0.07f, 0.062f, look.Shirt * 0.8f, seed: 1)).At(0, 0.04f);

    private static Shape Hips(ZombieLook look) => new Shape()
        .Box(0.16f, 0.066f, 0.12f, look.Trousers, bevel: 0.02f).At(0, -0.012f)
        .Add(look.Hipwear());

    /// <summary>
    /// The sleeve covers 0.045 of the arm's 0.095 and ends in tatters.
    /// </summary>
    private static Shape UpperArm(ZombieLook look)
    {
        var arm = Anatomy.Limb(Skeleton.UpperArmLength, 0.056f, 0.044f, look.Skin);
        return look.BareArms
            ? arm
            : arm.Add(Anatomy.Limb(0.045f, 0.07f, 0.062f, look.Shirt))
                .Add(Anatomy.Tatters(0.031f, 0.031f, 0.04f, look.Shirt * 0.9f, seed: 5)).At(0, -0.052f);
    }

    private static Shape Forearm(ZombieLook look, Bones.Side side) =>
        Anatomy.Limb(Skeleton.ForearmLength, 0.044f, 0.048f, look.Skin)
            .Cylinder(0.028f, 0.026f, side == Bones.Left ? Gore : Ivory).Roll(12).At(0, -0.045f);

    // With the arm held out, the palm faces the floor.
    private static Shape Claw(Paint skin) => new Shape()
        .Box(0.062f, 0.046f, 0.03f, skin, bevel: 0.01f).At(0, -0.024f)
        .Rod(0.011f, skin * 0.92f, 4, (0, -0.04f, 0), (0, -0.072f, 0.002f), (0, -0.088f, -0.022f))
        .At(-0.022f, 0).Repeat(3, 0.022f)
        .Rod(0.011f, skin * 0.92f, 4, (-0.024f, -0.015f, 0), (-0.044f, -0.04f, -0.022f));

    private static Shape Thigh(ZombieLook look) => Anatomy.Limb(Skeleton.ThighLength, 0.08f, 0.064f, look.Trousers);

    /// <summary>
    /// The right trouser leg is nearly whole and stops 0.005 short of the ankle; the left is torn
    /// off at the knee over a thinner bare calf. Foot follows suit, with a shoe only on the right.
    /// </summary>
    private static Shape Shin(ZombieLook look, Bones.Side side) => side == Bones.Right
        ? Anatomy.Limb(Skeleton.CalfLength - 0.005f, 0.062f, 0.064f, look.Trousers * 0.88f)
        : Anatomy.Limb(Skeleton.CalfLength, 0.05f, 0.042f, look.Skin * 0.9f)
            .Add(Anatomy.Tatters(0.033f, 0.033f, 0.06f, look.Trousers * 0.88f, seed: 7));

    private static Shape Foot(ZombieLook look, Bones.Side side) => side == Bones.Right
        ? Anatomy.Shoe(Shoe, Hollow)
        : Anatomy.Shoe(look.Skin * 0.9f, look.Skin * 0.6f).Scale(0.85f, 1, 0.9f);
}
