using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The turbine house's sets under the dam: a generator on its plinth against the back wall, and before it, in a slot in
/// the floor across the way, the flywheel on its shaft. Centred on x at the floor's top.
/// </summary>
public static class TurbineProps
{
    private static readonly Paint Engine = 0x2E5A50, Lining = 0x7A3A3E, Brass = new(Colour.Hex(0xA08A58), 0.15f);
    private static readonly Paint Guard = 0xB0342E, White = 0xC8C8C0, Pit = 0x0C0E12;

    /// <summary>The flywheel's radius; its hub lies at the floor's top, so this much of it stands over the floor.</summary>
    public const float WheelRadius = 0.42f;

    /// <summary>How far behind the way the flywheel turns: just behind the figures, so that they pass before it.</summary>
    public const float WheelDepth = 0.12f;

    /// <summary>Where the set's lamps hang over its floor.</summary>
    public static readonly Vector3 LampAt = new(0, 1.24f, 0.3f);

    /// <summary>
    /// The generator, about 1.8 wide and 1.25 high: a riveted drum of the works' green on its stone plinth, the exciter
    /// on top, the maker's brass plate, and the shaft that runs forward out of it to the flywheel's hub.
    /// </summary>
    public static Shape Generator() => new Shape()
        .Box(1.9f, 0.14f, 0.34f, Concrete * 0.7f).On(0, 0, PropLine)
        .Box(1.6f, 0.78f, 0.3f, Engine, bevel: 0.06f).Shade(0.6f, 1.1f).On(0, 0.14f, PropLine)
        .Box(1.64f, 0.05f, 0.32f, Engine * 0.7f).On(0, 0.3f, PropLine).Repeat(3, 0, 0.22f)
        .Box(0.7f, 0.26f, 0.24f, Engine * 0.85f, bevel: 0.04f).Shade(0.7f, 1.1f).On(0, 0.92f, PropLine)
        .Box(0.74f, 0.03f, 0.26f, Brass).On(0, 1.18f, PropLine)
        .Plate(0.36f, 0.14f, Brass).At(0.4f, 0.62f, PropLine - 0.16f)
        .Plate(0.3f, 0.02f, Iron).At(0.4f, 0.6f, PropLine - 0.162f)
        .Cylinder(0.07f, PropLine - WheelDepth, Steel * 0.9f, 8).Turn(90, 0, 0).At(0, 0, (PropLine + WheelDepth) / 2)
        .Box(0.3f, 0.2f, 0.2f, Iron * 1.2f).At(0, 0.02f, PropLine - 0.2f);

    /// <summary>The dark slot in the floor that the flywheel turns in, with the red and white kerbs at its ends.</summary>
    public static Shape Slot()
    {
        const float Width = 2 * WheelRadius + 0.12f;
        var slot = new Shape().Plate(Width, 0.24f, Pit).Lay().At(0, 0.004f, WheelDepth);
        for (var stripe = 0; stripe < 4; stripe++)
        {
            slot.Box(0.05f, 0.05f, 0.06f, stripe % 2 == 0 ? Guard : White).On(0, 0, WheelDepth - 0.09f + stripe * 0.06f)
                .At(-Width / 2 - 0.03f, 0).MirrorX();
        }

        return slot;
    }

    /// <summary>
    /// The flywheel, centred on its hub, facing the camera: a red rim with white marks that show it turning, and its
    /// spokes. It turns about z.
    /// </summary>
    public static Shape Wheel()
    {
        var wheel = new Shape()
            .Disc(WheelRadius, Lining * 1.2f, 24, rim: Guard).At(0, 0, Coat)
            .Disc(WheelRadius * 0.84f, Rubber * 1.3f, 24).At(0, 0, 2 * Coat);
        for (var spoke = 0; spoke < 6; spoke++)
        {
            wheel.Plate(0.05f, WheelRadius * 0.82f, Engine * 1.2f).Taper(0.6f).On(0, 0, 3 * Coat).Roll(spoke * 60);
            wheel.Plate(0.06f, 0.05f, White).At(0, WheelRadius - 0.04f, 4 * Coat).Roll(spoke * 60 + 30);
        }

        return wheel.Disc(0.09f, Brass, 8).At(0, 0, 5 * Coat);
    }

    /// <summary>The warning lamp on its post by the slot: red, lit while the set runs up.</summary>
    public static Shape BeaconPost() => new Shape()
        .Cylinder(0.025f, 0.9f, Iron, 6).On(0, 0)
        .Cylinder(0.07f, 0.06f, Iron * 1.3f, 8).On(0, 0.9f);

    public static Shape BeaconLamp(bool lit) =>
        new Shape().Dome(0.07f, lit ? Paint.Lit(0xFF3A28) : Paint.Lit(0x3A1410), 8).At(0, 0.96f);

    /// <summary>The set's two lamps, lit once it runs: cages of warm bulbs on the generator's shoulders.</summary>
    public static Shape Lamps(bool lit)
    {
        var glass = lit ? Paint.Lit(0xFFE2A8) : (Paint)0x3A3A34;
        return new Shape()
            .Sphere(0.07f, glass, 8).At(-0.6f, 0, 0).MirrorX()
            .Box(0.16f, 0.03f, 0.16f, Iron).At(-0.6f, 0.08f, 0).MirrorX();
    }
}
