/*
 * Builds the five gun models as node trees. Each template method passes a side view of the gun to
 * Gun, which has InHand hang it in a turned frame under a new root node and then adds a muzzle
 * node inside that frame. All holds the methods themselves, so a gun is built only when a caller
 * invokes its entry, and Armoury numbers its previews in that order. Hammers uses InHand too, so a
 * change to the frame moves both kinds of weapon.
 */
namespace Ashveil.Content;

/// <summary>
/// Gun templates. Each is drawn from the side with its grip at the origin and its barrel toward +x, and is turned to
/// lie in the hand bone: level when the arm points ahead.
/// </summary>
public static class Guns
{
    private static readonly Paint Steel = 0xAEB8C6, Iron = 0x3A404E, Walnut = 0x7C4A2A, Brass = 0xD9A441;
    private static readonly Paint Drab = 0x66764F, Fuel = 0xC7362E, Ceramic = 0xE4ECF4, Charge = Paint.Lit(0x4FE3FF);

    /// <summary>By gun number.</summary>
    public static IReadOnlyList<Func<Node>> All { get; } = [Pistol, Smg, Flamethrower, Shotgun, Laser];

    /// <summary>
    /// The muzzle sits at the barrel's end: the last cylinder is 0.03 long and centred on x 0.16,
    /// so it stops at 0.16 + 0.015 = 0.175. Repeat counts the part itself, so the two sights stand
    /// at x -0.02 and 0.14.
    /// </summary>
    public static Node Pistol() => Gun(nameof(Pistol), muzzle: new Vector2(0.175f, 0.05f), () => new Shape()
        .Add(Grip(Walnut))
        .Box(0.165f, 0.022f, 0.03f, Iron, bevel: 0.004f).At(0.058f, 0.028f)
        .Box(0.185f, 0.034f, 0.036f, Steel, bevel: 0.007f).Shade(0.75f).At(0.06f, 0.052f)
        .Box(0.005f, 0.022f, 0.038f, Iron).Lean(0.004f).At(-0.02f, 0.052f).Repeat(3, 0.011f)
        .Box(0.032f, 0.012f, 0.038f, Iron).At(0.07f, 0.06f)
        .Box(0.01f, 0.012f, 0.01f, Iron).At(-0.02f, 0.073f).Repeat(2, 0.16f)
        .Cylinder(0.012f, 0.03f, Iron, 6).Roll(90).At(0.16f, 0.05f));

    public static Node Smg() => Gun(nameof(Smg), muzzle: new Vector2(0.25f, 0.05f), () => new Shape()
        .Add(Grip(Iron))
        .Box(0.2f, 0.058f, 0.04f, Drab, bevel: 0.008f).Shade(0.7f).At(0.06f, 0.048f)
        .Box(0.07f, 0.036f, 0.034f, Steel, bevel: 0.008f).At(0.19f, 0.05f)
        .Box(0.008f, 0.014f, 0.036f, Iron).At(0.172f, 0.052f).Repeat(3, 0.017f)
        .Cylinder(0.011f, 0.04f, Iron, 6).Roll(90).At(0.235f, 0.05f)
        .Box(0.03f, 0.12f, 0.026f, Steel, bevel: 0.004f).Lean(-0.022f).Shade(0.6f).Under(0.122f, 0.025f)
        .Box(0.11f, 0.012f, 0.016f, Iron).At(0.05f, 0.082f)
        .Box(0.012f, 0.02f, 0.012f, Paint.Lit(0xFFB347)).At(0.21f, 0.077f)
        .Rod(0.007f, Steel, 4, (-0.035f, 0.062f, 0), (-0.12f, 0.058f, 0), (-0.125f, 0.005f, 0)));

    /// <summary>
    /// The tank is 0.13 long and centred on x 0.12, so it ends at 0.185, where the dome of the same
    /// radius closes it. Rolling the bell by -90 turns its profile from +y to +x and puts the wide
    /// rim at 0.26 + 0.1 = 0.36, just behind the muzzle.
    /// </summary>
    public static Node Flamethrower() => Gun(nameof(Flamethrower), muzzle: new Vector2(0.37f, 0.055f), () => new Shape()
        .Add(Grip(Iron))
        .Cylinder(0.022f, 0.33f, Steel, 6).Roll(90).At(0.12f, 0.055f)
        .Lathe(Iron, 8, (0.026f, 0), (0.03f, 0.05f), (0.046f, 0.1f)).Roll(-90).At(0.26f, 0.055f)
        .Cylinder(0.034f, 0.012f, Brass).Roll(90).At(0.19f, 0.055f).Repeat(3, 0.028f)
        .Cylinder(0.044f, 0.13f, Fuel).Roll(90).At(0.12f, -0.012f)
        .Dome(0.044f, Fuel).Roll(-90).At(0.185f, -0.012f)
        .Cylinder(0.046f, 0.026f, 0xF2D14B).Roll(90).At(0.12f, -0.012f)
        .Cylinder(0.02f, 0.03f, 0xE9EEF2).Lay().At(0.07f, 0.092f)
        .Rod(0.009f, Iron, 4, (0.06f, -0.02f, 0), (0, -0.075f, 0), (-0.07f, -0.02f, 0), (-0.045f, 0.05f, 0))
        .Rod(0.005f, Brass, 4, (0.22f, -0.005f, 0), (0.35f, 0, 0), (0.365f, 0.012f, 0))
        .Cone(0.012f, 0.04f, Paint.Lit(0x6CC8FF), 5).Roll(-50).At(0.38f, 0.026f));

    /// <summary>
    /// Needs no Grip, because the first walnut outline is stock and grip in one; its lower edge
    /// passes the origin, where the hand holds it.
    /// </summary>
    public static Node Shotgun() => Gun(nameof(Shotgun), muzzle: new Vector2(0.37f, 0.058f), () => new Shape()
        .Extrude(0.036f, Walnut, (0.02f, 0.06f), (0.03f, 0.015f), (-0.03f, -0.012f), (-0.15f, -0.05f),
            (-0.155f, 0.035f), (-0.05f, 0.032f))
        .Box(0.014f, 0.09f, 0.04f, Iron).At(-0.156f, -0.008f)
        .Box(0.11f, 0.062f, 0.044f, Steel, bevel: 0.008f).Shade(0.7f).At(0.06f, 0.046f)
        .Cylinder(0.018f, 0.26f, Steel * 0.8f, 6).Roll(90).At(0.24f, 0.06f)
        .Cylinder(0.014f, 0.22f, Iron, 6).Roll(90).At(0.22f, 0.028f)
        .Box(0.11f, 0.04f, 0.048f, Walnut * 1.2f, bevel: 0.012f).At(0.2f, 0.024f)
        .Box(0.013f, 0.036f, 0.054f, Fuel).At(0.036f, 0.046f).Repeat(3, 0.022f)
        .Box(0.01f, 0.012f, 0.01f, Brass).At(0.355f, 0.082f));

    /// <summary>
    /// The two prongs at the front mirror each other about the barrel's axis at y 0.052. The upper
    /// one is drawn relative to that axis and the lower one in final heights, so a point at +0.042
    /// above pairs with 0.052 - 0.042 = 0.01 below. Change both together.
    /// </summary>
    public static Node Laser() => Gun(nameof(Laser), muzzle: new Vector2(0.36f, 0.052f), () => new Shape()
        .Add(Grip(Iron))
        .Extrude(0.05f, Ceramic, (-0.1f, 0.01f), (-0.11f, 0.07f), (-0.02f, 0.095f), (0.11f, 0.09f), (0.15f, 0.06f),
            (0.13f, 0.012f)).Shade(0.7f)
        .Box(0.11f, 0.018f, 0.054f, Charge).At(0.035f, 0.055f)
        .Cylinder(0.014f, 0.2f, Charge, 6).Roll(90).At(0.24f, 0.052f)
        .Cylinder(0.034f, 0.014f, Iron).Roll(90).At(0.17f, 0.052f).Repeat(4, 0.034f)
        .Extrude(0.024f, Ceramic, (0.28f, 0.014f), (0.29f, 0.042f), (0.37f, 0.022f), (0.37f, 0.014f)).At(0, 0.052f)
        .Extrude(0.024f, Ceramic, (0.28f, 0.038f), (0.29f, 0.01f), (0.37f, 0.03f), (0.37f, 0.038f))
        .Cylinder(0.02f, 0.05f, Charge, 6).Under(0.09f, 0.016f));

    /// <summary>Lays a side view, with its grip at the origin, into the hand bone.</summary>
    internal static Node InHand(string name, Func<Shape> sideView)
    {
        var weapon = new Node(name);
        var frame = weapon.AddChild("Frame", new Vector3(0, -0.024f, 0));
        // The right-hand turn applies first: it takes the barrel from +x to +z, and the left one
        // then takes it to -y, along the hanging arm, with the gun's top toward +z. Swapping the
        // factors would leave the barrel pointing ahead while the arm hangs.
        frame.LocalRotation = Rotations.Euler(90, 0, 0) * Rotations.Euler(0, -90, 0);
        frame.Show(name, sideView, Materials.Figure);
        return weapon;
    }

    private static Node Gun(string name, Vector2 muzzle, Func<Shape> sideView)
    {
        var gun = InHand(name, sideView);
        // Child 0 is the frame that InHand adds. Being inside it, the muzzle uses the same
        // coordinates as the side view and turns with the gun.
        gun.Children[0].AddChild(Bones.Muzzle, new Vector3(muzzle, 0));
        return gun;
    }

    private static Shape Grip(Paint paint) => new Shape()
        .Extrude(0.03f, paint, (-0.012f, 0.03f), (0.03f, 0.03f), (0.014f, -0.05f), (-0.03f, -0.046f))
        .Rod(0.005f, Iron, 4, (0.022f, -0.006f, 0), (0.058f, -0.004f, 0), (0.066f, 0.02f, 0));
}
