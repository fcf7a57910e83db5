/*
 * Builds the hat, top and trousers of a set by chaining solids onto a Shape, where a transform
 * acts on the part added just before it and Whole widens it to all parts so far. Previews.Fill
 * asks for each set number, and Previews.Of centres and scales the result, so only the proportions
 * within a piece matter. Negative Z points to the camera, which is why details on the front have a
 * negative offset.
 */
namespace Ashveil.Content;

/// <summary>
/// The five armour sets as they lie in the bag, facing the camera. Set n goes with gun n: street clothes, tactical,
/// fire brigade, hunter and laboratory gear.
/// </summary>
public static class ArmourModels
{
    /// <summary>
    /// Cloth needs an entry for each number below this, or Top and Trousers index past its end and
    /// throw.
    /// </summary>
    public const int SetCount = 5;

    private static readonly Paint Dark = 0x262B38, Steel = 0xAEB9C8, Leather = 0x6B4428, Reflex = 0xF3E66A, Fur = 0xE8DCC0;
    private static readonly Paint Neon = Paint.Lit(0x5CE6FF);

    /// <summary>
    /// Indexed by set number. Some paints cross over: the band of hat 0 uses Legs and the pocket on
    /// trousers 3 uses Top.
    /// </summary>
    private static readonly (Paint Top, Paint Legs)[] Cloth =
        [(0x8C96A6, 0x4A6FA8), (0x4F6799, 0x4F6799), (0xC0392F, 0x4A4650), (0x5C7A3E, 0x9A8054), (0xE4E9F0, 0xC9D2E0)];

    /// <summary>
    /// The last arm takes any number outside 0 to 3 and reads Cloth by a constant, so this does not
    /// throw where Top and Trousers would. The brim of hat 3 is a flat disc bent upwards by 0.4 X²:
    /// about 0.17 at its sides, where X is 0.66, and nothing at the front and back, where X is 0.
    /// </summary>
    public static Shape Hat(int set) => (set switch
    {
        0 => new Shape()
            .Dome(0.44f, Cloth[0].Top, 10).Scale(1, 1.25f, 1).Cylinder(0.47f, 0.2f, Cloth[0].Legs, 10)
            .Sphere(0.13f, Fur, 6).At(0, 0.6f).Box(0.2f, 0.11f, 0.03f, Leather).At(0, 0, -0.46f),
        1 => new Shape()
            .Dome(0.48f, Cloth[1].Top, 10).Lathe(Cloth[1].Top * 0.8f, 10, (0.52f, -0.18f), (0.48f, 0))
            .Box(0.68f, 0.2f, 0.2f, Dark, bevel: 0.05f).At(0, 0.07f, -0.4f).Box(0.26f, 0.12f, 0.04f, 0xFFB03A).Glow(0.5f).At(0.15f, 0.07f, -0.5f).MirrorX()
            .Cylinder(0.15f, 0.12f, Dark).Roll(90).At(0.5f, -0.12f).MirrorX(),
        2 => new Shape()
            .Dome(0.4f, Cloth[2].Top, 10).Scale(1, 1.15f, 1).Lathe(Cloth[2].Top * 0.8f, 10, (0.62f, -0.12f), (0.4f, 0.02f)).Scale(0.9f, 1, 1.1f)
            .Box(0.08f, 0.16f, 0.6f, Cloth[2].Top * 0.7f, bevel: 0.03f).At(0, 0.42f).Cylinder(0.41f, 0.06f, Reflex, 10).At(0, 0.08f)
            .Add(Emblems.Shield(0xF4BE32)).Scale(0.42f).At(0, 0.26f, -0.4f),
        3 => new Shape()
            .Lathe(Leather * 1.3f, 10, (0.36f, 0), (0.3f, 0.4f), (0.2f, 0.43f), (0, 0.36f))
            .Cylinder(0.66f, 0.05f, Leather * 1.2f, 12).Warp(point => point with { Y = point.Y + 0.4f * point.X * point.X })
            .Cylinder(0.36f, 0.1f, Cloth[3].Top, 10).At(0, 0.1f).Cone(0.07f, 0.5f, 0xD9483B, 4).Scale(1, 1, 0.3f).Roll(-25).At(0.36f, 0.34f, -0.15f),
        _ => new Shape()
            .Sphere(0.48f, Cloth[4].Top, 10).Box(0.7f, 0.34f, 0.36f, Dark, bevel: 0.1f).At(0, 0, -0.28f)
            .Box(0.5f, 0.07f, 0.03f, Neon).At(0, 0.02f, -0.46f).Cylinder(0.17f, 0.14f, Steel).Roll(90).At(0.48f, 0).MirrorX()
            .Rod(0.02f, Steel, 4, (0.53f, 0, 0), (0.58f, 0.55f, 0)).Sphere(0.05f, Neon, 6).At(0.58f, 0.56f),
    }).Whole().Turn(-12, 0, 0);

    public static Shape Top(int set)
    {
        var cloth = Cloth[set].Top;
        var top = new Shape()
            .Box(0.56f, 0.78f, 0.3f, cloth, bevel: 0.06f).Taper(1.12f, 1).Shade(0.75f)
            .Add(Sleeve(cloth, set switch { 2 => Reflex, 3 => Fur, 4 => Neon, _ => cloth * 0.6f })).Roll(20).At(0.41f, 0.05f).MirrorX()
            .Lathe(set == 3 ? Fur : cloth * 0.75f, 8, (0.24f, 0.34f), (0.2f, 0.47f), (0.14f, 0.47f)).Scale(1, 1, 0.8f)
            .Cylinder(0.14f, 0.1f, Dark).Scale(1, 1, 0.8f).At(0, 0.41f);
        // The strap of set 3 leans by -36 degrees and its cartridges by 54, at right angles to it.
        // Their step of (0.064, 0.09) follows the strap, so the five run from (-0.13, -0.18) to
        // about (0.13, 0.18), centred on the chest.
        return set switch
        {
            0 => top.Box(0.38f, 0.2f, 0.04f, cloth * 0.75f, bevel: 0.015f).Taper(0.7f, 1).At(0, -0.2f, -0.16f)
                .Box(0.025f, 0.22f, 0.02f, Fur).At(0.07f, 0.22f, -0.17f).MirrorX(),
            1 => top.Box(0.52f, 0.56f, 0.38f, Dark, bevel: 0.05f).At(0, 0.02f).Plate(0.3f, 0.08f, Steel).At(0, 0.18f, -0.195f)
                .Box(0.13f, 0.19f, 0.08f, cloth * 1.3f, bevel: 0.02f).At(-0.155f, -0.12f, -0.21f).Repeat(3, 0.155f),
            2 => top.Box(0.6f, 0.08f, 0.32f, Reflex).At(0, -0.24f).Box(0.63f, 0.08f, 0.32f, Reflex).At(0, 0.12f)
                .Box(0.13f, 0.04f, 0.04f, Steel).At(0, -0.12f, -0.16f).Repeat(2, 0, 0.12f),
            3 => top.Box(0.12f, 0.9f, 0.33f, Leather).Roll(-36)
                .Add(new Shape().Cylinder(0.035f, 0.15f, 0xD9483B, 6).Cylinder(0.04f, 0.04f, 0xF4BE32, 6).At(0, -0.07f))
                .Roll(54).At(-0.13f, -0.18f, -0.19f).Repeat(5, 0.064f, 0.09f),
            _ => top.Box(0.5f, 0.36f, 0.38f, Steel, bevel: 0.08f).At(0, 0.13f).Disc(0.1f, Neon).At(0, 0.13f, -0.195f)
                .Box(0.36f, 0.05f, 0.33f, Dark).At(0, -0.28f).Repeat(2, 0, 0.11f).Dome(0.18f, Steel).Roll(-25).At(0.37f, 0.3f).MirrorX(),
        };
    }

    public static Shape Trousers(int set)
    {
        var cloth = Cloth[set].Legs;
        // One leg, built around its own middle. The boot is 0.38 deep and shifted by -0.05, so it
        // reaches 0.24 forward but 0.14 back, which makes the toe.
        var leg = new Shape()
            .Box(0.24f, 0.72f, 0.26f, cloth, bevel: 0.04f).Taper(1.2f, 1.1f).Shade(0.75f)
            .Box(0.27f, 0.16f, 0.38f, set switch { 0 => Fur, 3 => Leather, 4 => Steel, _ => Dark }, bevel: 0.05f).At(0, -0.42f, -0.05f)
            .Add(set switch
            {
                0 => new Shape().Box(0.13f, 0.12f, 0.02f, cloth * 1.4f).Roll(10).At(0, -0.02f, -0.14f),
                1 => new Shape().Box(0.2f, 0.2f, 0.1f, Dark, bevel: 0.04f).At(0, -0.04f, -0.13f),
                2 => new Shape().Box(0.28f, 0.07f, 0.29f, Reflex).At(0, -0.22f).Repeat(2, 0, 0.13f),
                3 => new Shape().Box(0.1f, 0.2f, 0.2f, Cloth[3].Top, bevel: 0.025f).At(0.15f, 0.08f),
                _ => new Shape().Box(0.18f, 0.26f, 0.1f, Steel, bevel: 0.04f).At(0, -0.12f, -0.12f).Plate(0.04f, 0.16f, Neon).At(0, -0.12f, -0.175f),
            });
        // The leg is mirrored before the hips, belt and buckle are added, so those stay single.
        return new Shape()
            .Add(leg).Roll(7).At(0.19f, -0.06f).MirrorX()
            .Box(0.58f, 0.24f, 0.3f, cloth, bevel: 0.04f).At(0, 0.32f)
            .Box(0.6f, 0.09f, 0.32f, set is 0 or 3 ? Leather : Dark, bevel: 0.015f).At(0, 0.41f)
            .Box(0.13f, 0.11f, 0.04f, set == 4 ? Neon : 0xF4BE32, bevel: 0.015f).At(0, 0.41f, -0.16f);
    }

    /// <summary>
    /// Built around its own middle; Top swings it out and mirrors it. The cuff is 0.02 wider and
    /// deeper than the sleeve, so it stands out all round.
    /// </summary>
    private static Shape Sleeve(Paint cloth, Paint cuff) => new Shape()
        .Box(0.19f, 0.62f, 0.22f, cloth * 0.9f, bevel: 0.045f).Taper(1.2f)
        .Box(0.21f, 0.08f, 0.24f, cuff, bevel: 0.02f).At(0, -0.28f);
}
