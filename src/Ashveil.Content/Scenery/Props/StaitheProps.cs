using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The coal staithes of the north docks: the belts that carry the coal out over the wharf, and the steam tug at the
/// quay. A belt is centred on the origin, its top at y = 0.
/// </summary>
public static class StaitheProps
{
    private static readonly Paint Band = Rubber * 1.5f, Frame = 0x3E5468, Drum = Steel * 0.8f;
    private static readonly Paint Coal = 0x3A3C48, Glint = 0x6A6E80;
    private static readonly Paint Hull = 0x262A36, Boot = 0x6A2A2A, House = 0x5A4C44, Funnel = 0x8A4030;
    private static readonly Paint Window = Paint.Lit(0xFFC070);

    /// <summary>How far apart the lumps of coal lie on a belt.</summary>
    public const float LumpSpacing = 0.3f;

    /// <summary>How far the hull of the tug reaches to each side of its middle.</summary>
    public const float TugHalfLength = 1.7f;

    /// <summary>
    /// A belt that wide on its frame: the black band over its drums, the side frames with their idlers, and, if it
    /// stands that high over the floor below, the trestle legs behind it down to that floor.
    /// </summary>
    public static Shape Belt(float width, float legs)
    {
        var half = width / 2;
        var belt = new Shape()
            .Box(width, 0.05f, 0.5f, Band).At(0, -0.025f)
            .Box(width + 0.1f, 0.12f, 0.04f, Frame).At(0, -0.1f, -0.27f)
            .Box(width + 0.1f, 0.12f, 0.04f, Frame).At(0, -0.1f, 0.27f)
            .Cylinder(0.08f, 0.6f, Drum, 10).Turn(90, 0, 0).At(half, -0.07f).MirrorX()
            .Disc(0.035f, Drum, 8).At(0.2f - half, -0.1f, -0.292f).Repeat((int)(width / 0.4f), 0.4f)
            .Disc(0.03f, Steel * 1.2f, 8).At(half, -0.07f, -0.302f).MirrorX();
        if (legs <= 0)
            return belt;
        var count = (int)MathF.Ceiling(width / 1.5f) + 1;
        var step = (width - 0.2f) / (count - 1);
        return belt
            .Box(0.06f, legs, 0.06f, Frame * 0.8f).Shade(0.5f).Under(0.1f - half, -0.16f, 0.3f).Repeat(count, step)
            .Rod(0.02f, Frame * 0.7f, 4, (0.1f - half, -legs, 0.32f), (0.1f - half + step, -0.3f, 0.32f))
            .Repeat(count - 1, step);
    }

    /// <summary>A row of lumps of coal on a belt's top, from x = 0 for that length.</summary>
    public static Shape Lumps(float length)
    {
        var (lumps, scatter) = (new Shape(), new Scatter(7));
        for (var x = 0f; x < length; x += LumpSpacing)
        {
            var size = scatter.Range(0.08f, 0.13f);
            lumps.Box(size, size * 0.6f, size, scatter.Pick(Coal, Glint), bevel: size / 4)
                .Rough(0.015f, (int)(x * 10)).On(x, 0, scatter.Range(-0.16f, 0.12f));
        }

        return lumps;
    }

    /// <summary>
    /// The steam tug, its waterline at y = 0 and its bow toward +x: a black hull with a red boot-topping and tyres for
    /// fenders, the wheelhouse with its lit windows, the tall funnel and a mast with a lantern.
    /// </summary>
    public static Shape Tug() => new Shape()
        .Extrude(0.9f, Hull, (-TugHalfLength, -0.3f), (-TugHalfLength - 0.1f, 0.5f), (TugHalfLength - 0.4f, 0.55f),
            (TugHalfLength + 0.2f, 0.75f), (TugHalfLength, -0.1f), (TugHalfLength - 0.6f, -0.3f))
        .Box(2 * TugHalfLength, 0.1f, 0.92f, Boot).At(0, 0.02f)
        .Box(2 * TugHalfLength - 0.2f, 0.04f, 0.86f, DarkTimber).At(-0.05f, 0.56f)
        .Disc(0.09f, Rubber * 1.4f, 10, Rubber).At(-1.2f, 0.3f, -0.47f).Repeat(4, 0.75f)
        .Box(0.9f, 0.55f, 0.6f, House, bevel: 0.03f).On(0.1f, 0.56f)
        .Box(1, 0.05f, 0.7f, Iron).At(0.1f, 1.13f)
        .Plate(0.16f, 0.14f, Window).At(-0.2f, 0.88f, -0.31f).Repeat(3, 0.3f)
        .Cylinder(0.13f, 0.8f, Funnel, 10).On(-0.6f, 0.56f)
        .Cylinder(0.14f, 0.12f, Rubber, 10).On(-0.6f, 1.32f)
        .Box(0.03f, 1.1f, 0.03f, Iron).On(0.9f, 1.1f)
        .Sphere(0.05f, Window, 6).At(0.9f, 2.1f, -0.03f)
        .Rod(0.008f, Iron, 3, (0.9f, 2.15f, 0), (TugHalfLength + 0.15f, 0.75f, 0))
        .Rod(0.008f, Iron, 3, (0.9f, 2.15f, 0), (-TugHalfLength, 0.55f, 0));
}
