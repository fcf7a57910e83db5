using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>The switchback railway's cars, rails and signals. A stretch of rails starts at x = 0 on its floor.</summary>
public static class SwitchbackProps
{
    private static readonly Paint Livery = 0x8A2A2E, Trim = 0x7A5C34, Seat = 0x4A2E2A;
    private static readonly Paint Rail = 0xA8B0BC, Sleeper = 0x4A3C34;
    private static readonly Paint Lamp = Paint.Lit(0xFFE2A0);
    private static readonly Paint Red = Paint.Lit(0xFF3A30), Green = Paint.Lit(0x6AF0A0), Dark = 0x2A2A30;

    /// <summary>How high a car stands over the rails: a jump clears it.</summary>
    public const float CarHeight = 0.42f;

    /// <summary>
    /// A car, as long as given and centred on the origin: a red body with its brass rail, two benches, iron wheels and
    /// the lamp on its front, which faces -x.
    /// </summary>
    public static Shape Car(float length) => new Shape()
        .Box(length, 0.22f, 0.5f, Livery, bevel: 0.03f).At(0, 0.19f, 0.05f)
        .Box(length - 0.04f, 0.025f, 0.01f, Trim).At(0, 0.27f, -0.205f)
        .Box(0.07f, 0.14f, 0.4f, Seat).At(-length / 6, 0.36f, 0.08f)
        .Box(0.07f, 0.14f, 0.4f, Seat).At(length / 3, 0.36f, 0.08f)
        .Box(0.18f, 0.34f, 0.5f, Livery * 0.75f, bevel: 0.05f).At(-length / 2 + 0.09f, 0.25f, 0.05f)
        .Cylinder(0.06f, 0.04f, Iron, 8).Turn(90, 0, 0).At(-length / 3, 0.07f, -0.22f)
        .Cylinder(0.06f, 0.04f, Iron, 8).Turn(90, 0, 0).At(length / 3, 0.07f, -0.22f)
        .Sphere(0.06f, Lamp, 8).At(-length / 2 - 0.02f, 0.32f, -0.2f);

    /// <summary>The two rails along a stretch that wide, on its sleepers, lying on the floor's top.</summary>
    public static Shape Rails(float width)
    {
        var rails = new Shape()
            .Box(width, 0.04f, 0.04f, Rail).At(width / 2, 0.02f, -0.2f)
            .Box(width, 0.04f, 0.04f, Rail).At(width / 2, 0.02f, 0.3f);
        for (var x = 0.15f; x < width; x += 0.35f)
            rails.Box(0.07f, 0.012f, 0.62f, Sleeper).At(x, 0.006f, 0.05f);
        return rails;
    }

    /// <summary>A signal post that stands at an end of a stretch, its lamp dark; the lit lamps are separate.</summary>
    public static Shape SignalPost() => new Shape()
        .Cylinder(0.03f, 1.2f, Iron, 6).At(0, 0.6f)
        .Box(0.16f, 0.26f, 0.08f, Dark, bevel: 0.02f).At(0, 1.25f)
        .Box(0.2f, 0.02f, 0.1f, Trim).At(0, 1.39f);

    /// <summary>The lit glass of a signal, red while a car comes and green while the stretch is clear.</summary>
    public static Shape SignalLamp(bool stop) => new Shape()
        .Disc(0.055f, stop ? Red : Green, 10).At(0, stop ? 1.3f : 1.2f, -0.045f);
}
