/*
 * Builds the five hammer models. Each template method draws only a head, centred on the origin;
 * Hammer adds the handle, lifts the head onto it and lets Guns.InHand lay the whole in the hand.
 * The order of All runs parallel to Guns.All, which is how the colours pair up.
 */
namespace Ashveil.Content;

/// <summary>
/// Hammer templates, each in the colours of the gun that it strengthens. They are drawn from the side like the guns,
/// with the handle up and the face toward +x.
/// </summary>
public static class Hammers
{
    private const float HeadHeight = 0.27f;

    /// <summary>
    /// The paints in Guns are private, so their values are repeated here and as literals below;
    /// recolouring a gun means changing its hammer too.
    /// </summary>
    private static readonly Paint Steel = 0xAEB8C6, Iron = 0x3A404E, Ash = 0xC79A5E, Charge = Paint.Lit(0x4FE3FF);

    /// <summary>By item number.</summary>
    public static IReadOnlyList<Func<Node>> All { get; } = [Sledge, Breacher, FireAxe, Maul, Piledriver];

    public static Node Sledge() => Hammer(nameof(Sledge), Ash, () => new Shape()
        .Box(0.17f, 0.075f, 0.075f, Steel, bevel: 0.016f).Shade(0.7f)
        .Box(0.045f, 0.082f, 0.082f, Iron, bevel: 0.006f));

    public static Node Breacher() => Hammer(nameof(Breacher), Iron, () => new Shape()
        .Box(0.1f, 0.07f, 0.066f, 0x66764F, bevel: 0.012f).At(0.015f, 0)
        .Cylinder(0.046f, 0.04f, Steel, 6).Roll(90).At(0.08f, 0)
        .Extrude(0.04f, Steel, (-0.03f, 0.032f), (-0.09f, 0.015f), (-0.14f, -0.05f), (-0.08f, -0.018f),
            (-0.03f, -0.02f)));

    /// <summary>
    /// The pale edge shares the corners (0.1, 0.06) and (0.1, -0.07) with the red blade, so the two
    /// meet without a gap.
    /// </summary>
    public static Node FireAxe() => Hammer(nameof(FireAxe), 0xF2D14B, () => new Shape()
        .Extrude(0.034f, 0xC7362E, (-0.04f, 0.03f), (0.04f, 0.034f), (0.1f, 0.06f), (0.1f, -0.07f), (0.03f, -0.03f),
            (-0.04f, -0.03f))
        .Extrude(0.02f, 0xE9EEF2, (0.1f, 0.06f), (0.125f, 0.068f), (0.138f, 0), (0.125f, -0.08f), (0.1f, -0.07f))
        .Box(0.05f, 0.062f, 0.056f, 0xC7362E, bevel: 0.01f).At(-0.06f, 0));

    /// <summary>
    /// The spikes are a shape of their own so that the last Roll turns the finished ring round the
    /// head's long axis.
    /// </summary>
    public static Node Maul() => Hammer(nameof(Maul), 0x7C4A2A, () => new Shape()
        .Cylinder(0.062f, 0.18f, 0x96623A).Roll(90)
        .Cylinder(0.067f, 0.02f, Iron).Roll(90).At(0.065f, 0).MirrorX()
        .Add(new Shape().Cone(0.014f, 0.04f, Steel, 4).Lay().At(0, 0, 0.075f).Around(6)).Roll(90));

    public static Node Piledriver() => Hammer(nameof(Piledriver), Iron, () => new Shape()
        .Box(0.11f, 0.095f, 0.085f, 0xE4ECF4, bevel: 0.02f).Shade(0.7f)
        .Cylinder(0.03f, 0.2f, Charge, 6).Roll(90)
        .Cylinder(0.05f, 0.02f, Iron).Roll(90).At(0.085f, 0).MirrorX()
        .Box(0.05f, 0.016f, 0.09f, Charge));

    private static Node Hammer(string name, Paint handle, Func<Shape> head)
    {
        // The handle is 0.38 long and starts at -0.06, so it ends at 0.32, 0.05 above the head's
        // centre.
        var hammer = Guns.InHand(name, () => new Shape()
            .Cylinder(0.014f, HeadHeight + 0.11f, handle, 6).On(0, -0.06f)
            .Cylinder(0.018f, 0.11f, Iron * 0.8f, 6).On(0, -0.065f)
            .Add(head()).At(0, HeadHeight));
        hammer.Children[0].AddChild("HammerHead", new Vector3(0.08f, HeadHeight, 0));
        return hammer;
    }
}
