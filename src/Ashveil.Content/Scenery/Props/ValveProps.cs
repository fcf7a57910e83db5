using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The headstocks of the reservoir's draw-off valves: a cast-iron pillar over the valve's spindle, with the great
/// hand wheel that works it and a pointer that reads how far open it stands. Backs at z = 0.
/// </summary>
public static class ValveProps
{
    /// <summary>Where the wheel's hub stands, over the floor and before the pillar.</summary>
    public const float WheelHeight = 1f, WheelDepth = -0.14f, WheelRadius = 0.24f;

    /// <summary>The pointer's travel up its scale, from shut to open.</summary>
    public const float PointerLow = 0.3f, PointerHigh = 0.62f;

    /// <summary>The blue of what the hammer works, as on a switch's lever.</summary>
    public static readonly Paint Worked = 0x3C8CD0;

    public static Shape Headstock() => new Shape()
        .Box(0.46f, 0.05f, 0.3f, Iron * 1.2f).On(0, 0, -0.15f)
        .Box(0.22f, WheelHeight - 0.12f, 0.17f, Iron * 1.45f, bevel: 0.02f).Taper(0.7f, 1).Shade(0.7f).On(0, 0.05f, -0.12f)
        .Cylinder(0.14f, 0.03f, Iron * 1.7f, 10).On(0, 0.05f, -0.12f)
        .Box(0.32f, 0.15f, 0.22f, Iron * 1.6f, bevel: 0.025f).Shade(0.7f).On(0, WheelHeight - 0.08f, -0.12f)
        .Cylinder(0.03f, 0.3f, Steel * 0.9f, 6).On(0, WheelHeight + 0.07f, -0.12f)
        .Cylinder(0.045f, 0.12f, Steel * 0.7f, 6).Lay().At(0, WheelHeight, WheelDepth - 0.04f)
        // The scale that the pointer climbs: red at the foot for shut, green at the head for open.
        .Plate(0.06f, PointerHigh - PointerLow + 0.08f, Paper * 0.9f)
            .At(0.19f, (PointerLow + PointerHigh) / 2, -0.212f)
        .Plate(0.06f, 0.05f, Paint.Lit(0xC0403A)).At(0.19f, PointerLow, -0.214f)
        .Plate(0.06f, 0.05f, Paint.Lit(0x4CC078)).At(0.19f, PointerHigh, -0.214f)
        .Box(0.02f, PointerHigh - PointerLow + 0.12f, 0.03f, Iron * 1.5f).On(0.232f, PointerLow - 0.06f, -0.2f);

    /// <summary>The hand wheel, about its hub, facing the camera.</summary>
    public static Shape HandWheel() => HandWheel(WheelRadius);

    /// <summary>A hand wheel of that radius, about its hub, facing the camera.</summary>
    public static Shape HandWheel(float radius) => new Shape().Add(WorksProps.Wheel(radius, Worked)).Glow(0.35f)
        .Disc(0.07f, Steel * 1.2f, 8).At(0, 0, 2 * Coat)
        .Disc(0.025f, Iron, 6).At(0, 0, 3 * Coat);

    public static Shape Pointer() => new Shape()
        .Polygon(Paint.Lit(0xF0E0A0), (0, 0), (0.05f, 0.022f), (0.05f, -0.022f));
}
