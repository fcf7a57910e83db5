/*
 * Builds the one daypack template as a "Bag" node whose shape starts from the shoulder straps and
 * lies towards negative z, behind the wearer.
 */
namespace Ashveil.Content;

/// <summary>Templates of what is carried on the back, around the chest bone.</summary>
public static class BackBags
{
    private static readonly Paint Canvas = 0x76804A, Strap = 0x45342A, Blanket = 0xB9B4A4;

    /// <summary>
    /// The bedroll's darker core is 0.204 long against the blanket's 0.2, so it shows 0.002 beyond
    /// each end.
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
    /// Returns a new Shape each time, because the calls chained after it add to that same object.
    /// </summary>
    private static Shape Straps() => new Shape()
        .Box(0.026f, 0.115f, 0.152f, Strap, bevel: 0.012f).At(0.055f, 0.044f).MirrorX();
}
