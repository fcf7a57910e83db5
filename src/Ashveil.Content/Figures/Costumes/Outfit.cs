/*
 * Outfit turns one set of colours and optional gear into three node templates: `Hat` for the head
 * bone, and `Body` and `Pants` as garments with a piece for each bone they cover. The private
 * methods draw the plain clothes, and the gear functions add to them within the same piece. Meshes
 * are shared by keys that start with `Name`, so outfits that differ in colour or gear need
 * different names. `Sleeves` takes the jacket's colour at construction, so a `with` copy that
 * changes `Jacket` keeps the old sleeves unless it sets them too.
 */
namespace Ashveil.Content;

/// <summary>A jacket, trousers and cap in one set of colours, as templates for the dresser.</summary>
/// <param name="Name">Outfits of one name share their meshes.</param>
public sealed record Outfit(string Name, Paint Jacket, Paint Trim, Paint Scarf, Paint Trousers, Paint Boots)
{
    /// <summary>
    /// These colours are the same in each outfit: leather for the belt, wrists and knees, brass for
    /// the buckle.
    /// </summary>
    private const int Leather = 0x3A2A26, Brass = 0xD9C07A;

    /// <summary>
    /// Sets no gear, so it shows the plain clothes and the cap. It is one stored instance, while
    /// the other outfits in `Outfits.All` are built at each read.
    /// </summary>
    public static Outfit Survivor { get; } = new(nameof(Survivor), 0xFF6A1A, 0xF6EBD6, 0x2E8C95, 0x3C5788, 0x6B452C);

    /// <summary>Worn in place of the cap.</summary>
    public Func<Shape>? Headgear { get; init; }

    /// <summary>Worn over the jacket, around the chest bone.</summary>
    public Func<Shape> ChestGear { get; init; } = () => new();

    /// <summary>Worn over the trousers, around the pelvis.</summary>
    public Func<Shape> HipGear { get; init; } = () => new();

    /// <summary>Worn on the right upper arm, and mirrored on the left.</summary>
    public Func<Shape> ArmGear { get; init; } = () => new();

    /// <summary>Worn on the right calf, and mirrored on the left.</summary>
    public Func<Shape> ShinGear { get; init; } = () => new();

    /// <summary>The sleeves, where they differ from the jacket.</summary>
    public Paint Sleeves { get; init; } = Jacket;

    /// <summary>
    /// Colours the fists only. The leather band in `Glove` stays, even on bare hands.
    /// </summary>
    public Paint Hands { get; init; } = Hero.Skin;

    /// <summary>Worn on the head bone.</summary>
    public Node Hat() => new Node("Hat").Show($"{Name}/Hat", Headgear ?? Cap, Materials.Figure);

    /// <summary>
    /// Gear is added inside the shape function, so clothes and gear end up under one key per bone.
    /// `ArmGear` is drawn for the right arm, and `OnBoth` mirrors it together with the sleeve.
    /// </summary>
    public Node Body() => new Garment($"{Name} body")
        .On(Bones.Spine, Waist)
        .On(Bones.Chest, () => Chest().Add(ChestGear()))
        .OnBoth(side => side.UpperArm, _ => Sleeve().Add(ArmGear()))
        .OnBoth(side => side.Forearm, _ => Cuff())
        .OnBoth(side => side.Hand, _ => Glove())
        .Node;

    /// <summary>
    /// A boot spans two bones: `Shin` draws its shaft on the calf and `Anatomy.Shoe` the rest on
    /// the foot, both from `Boots`.
    /// </summary>
    public Node Pants() => new Garment($"{Name} pants")
        .On(Bones.Pelvis, () => Hips().Add(HipGear()))
        .OnBoth(side => side.Thigh, _ => Thigh())
        .OnBoth(side => side.Calf, _ => Shin().Add(ShinGear()))
        .OnBoth(side => side.Foot, _ => Anatomy.Shoe(Boots, Trim * 0.8f))
        .Node;

    /// <summary>
    /// The parts are laid out around y = 0, then tilted and lifted as one. The visor is drawn
    /// standing and turned 96 degrees to lie forward, dipping by 6; the final turn of -9 leaves it
    /// at 87, so it ends 3 degrees above level.
    /// </summary>
    private Shape Cap() => new Shape()
        .Lathe(Jacket, 8, (0.15f, 0), (0.148f, 0.04f), (0.122f, 0.078f), (0.06f, 0.098f)).Shade(0.85f, 1.05f)
        .Cylinder(0.153f, 0.016f, Jacket * 0.62f).On(0, -0.002f)
        .Cylinder(0.016f, 0.012f, Trim, 6).On(0, 0.097f)
        .Extrude(0.018f, Jacket * 0.7f, (-0.1f, 0), (-0.088f, 0.08f), (-0.05f, 0.115f), (0.05f, 0.115f),
            (0.088f, 0.08f), (0.1f, 0))
        .Turn(96, 0, 0).At(0, 0.012f, 0.105f)
        .Box(0.092f, 0.05f, 0.012f, Trim).Turn(-12, 0, 0).At(0, 0.045f, 0.134f)
        .Box(0.024f, 0.024f, 0.006f, Scarf).Turn(-12, 0, 45).At(0, 0.046f, 0.141f)
        .Whole().Turn(-9, 0, 0).At(0, 0.182f, -0.006f);

    /// <summary>
    /// The hem is 0.184 wide against the jacket's 0.178 and starts 0.004 lower, so it shows as a
    /// raised band.
    /// </summary>
    private Shape Waist() => new Shape()
        .Box(0.178f, 0.085f, 0.14f, Jacket * 0.92f, bevel: 0.022f).Taper(0.95f).On(0, -0.012f)
        .Box(0.184f, 0.022f, 0.146f, Jacket * 0.6f, bevel: 0.01f).On(0, -0.016f)
        .Box(0.012f, 0.07f, 0.006f, Trim).At(0, 0.028f, 0.07f)
        .Box(0.04f, 0.028f, 0.01f, Jacket * 0.7f).At(0.044f, 0.026f, 0.067f).MirrorX();

    /// <summary>
    /// Chest gear has to clear this box, which is 0.172 by 0.138 at its base and widens upward, or
    /// it sinks into the jacket.
    /// </summary>
    private Shape Chest() => new Shape()
        .Box(0.172f, 0.125f, 0.138f, Jacket, bevel: 0.026f).Taper(1.1f, 1.02f).On(0, -0.028f)
        .Box(0.012f, 0.1f, 0.006f, Trim).At(0, 0.03f, 0.071f)
        .Cylinder(0.08f, 0.038f, Scarf).Taper(1.08f).Turn(10, 0, 0).At(0, 0.1f, 0.004f)
        .Extrude(0.014f, Scarf * 1.1f, (-0.055f, 0), (0.055f, 0), (0, -0.062f)).Turn(-8, 0, 0).At(0, 0.094f, 0.076f)
        .Box(0.13f, 0.05f, 0.06f, Jacket * 0.75f, bevel: 0.018f).Turn(-25, 0, 0).At(0, 0.1f, -0.07f);

    private Shape Sleeve() => Anatomy.Limb(Skeleton.UpperArmLength, 0.074f, 0.06f, Sleeves * 1.04f)
        .Cylinder(0.041f, 0.016f, Trim).At(0, -0.045f);

    /// <summary>
    /// Stops 0.02 short of the bone's length, and the darker cuff closes it off near that end.
    /// </summary>
    private Shape Cuff() => Anatomy.Limb(Skeleton.ForearmLength - 0.02f, 0.058f, 0.058f, Sleeves)
        .Cylinder(0.036f, 0.022f, Sleeves * 0.6f).At(0, -0.072f);

    private Shape Glove() => Anatomy.Fist(Hands)
        .Cylinder(0.034f, 0.028f, Leather).At(0, -0.006f);

    /// <summary>
    /// The belt stands 0.002 out from the trousers at each side, and the buckle 0.005 ahead of the
    /// belt.
    /// </summary>
    private Shape Hips() => new Shape()
        .Box(0.168f, 0.07f, 0.124f, Trousers, bevel: 0.022f).At(0, -0.008f)
        .Box(0.172f, 0.018f, 0.13f, Leather).At(0, 0.002f)
        .Box(0.03f, 0.022f, 0.008f, Brass).At(0, 0.001f, 0.066f);

    /// <summary>
    /// The pocket is at +x for the right leg; the mirroring in `OnBoth` puts it at -x on the left.
    /// </summary>
    private Shape Thigh() => Anatomy.Limb(Skeleton.ThighLength, 0.086f, 0.07f, Trousers)
        .Box(0.014f, 0.044f, 0.046f, Trousers * 0.78f).At(0.04f, -0.06f);

    /// <summary>
    /// The boot shaft spans y = -0.112 to -0.06, and the lighter ring at -0.062 hides its upper
    /// edge. Shin gear meant to stay clear of the boot has to end above that.
    /// </summary>
    private Shape Shin() => Anatomy.Limb(Skeleton.CalfLength - 0.03f, 0.068f, 0.064f, Trousers * 0.92f)
        .Box(0.05f, 0.044f, 0.018f, Leather).At(0, -0.004f, 0.032f)
        .Box(0.068f, 0.052f, 0.072f, Boots, bevel: 0.012f).At(0, -0.086f)
        .Cylinder(0.045f, 0.016f, Boots * 1.3f).At(0, -0.062f);
}
