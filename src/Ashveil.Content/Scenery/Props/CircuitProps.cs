using static Ashveil.Content.LampWorksProps;
using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The Lamp Works' test circuits laid in the shops' floors: a copper conductor let into the boards between its rows of
/// porcelain insulators, with a red danger board on a post at each end; and the glow that crawls along it while its
/// circuit is live. Centred on x at the floor's top.
/// </summary>
public static class CircuitProps
{
    private static readonly Paint Copper = 0x6A4430, Porcelain = 0x9A9890, Danger = 0xB0302A, Flash = 0xE8E0C8;

    /// <summary>The blue-white of the current in the conductor.</summary>
    public static readonly Paint Current = Paint.Lit(0xB8DCFF);

    /// <summary>How far the conductor lies behind the way: under the figures' feet, its top just over the boards.</summary>
    private const float Depth = 0.02f;

    /// <summary>The dead conductor, its insulators and the danger boards at its ends.</summary>
    public static Shape Conductor(float width)
    {
        var rail = new Shape()
            .Box(width, 0.012f, 0.5f, Slate * 1.2f).At(0, 0.006f, Depth)
            .Box(width, 0.02f, 0.07f, Copper, bevel: 0.004f).At(0, 0.014f, Depth - 0.1f)
            .Box(width, 0.02f, 0.07f, Copper, bevel: 0.004f).At(0, 0.014f, Depth + 0.12f);
        for (var x = -width / 2 + 0.25f; x < width / 2; x += 0.5f)
            rail.Box(0.06f, 0.04f, 0.05f, Porcelain).At(x, 0.02f, Depth + 0.24f);
        return rail.Add(DangerBoard()).At(-width / 2 - 0.08f, 0, PropLine - 0.1f).MirrorX();
    }

    /// <summary>The conductor lit by its current: bright strips over the copper, and its glow along the floor's edge.</summary>
    public static Shape Live(float width) => new Shape()
        .Plate(width, 0.09f, Current).Lay().At(0, 0.026f, Depth - 0.1f)
        .Plate(width, 0.09f, Current).Lay().At(0, 0.026f, Depth + 0.12f)
        .Plate(width, 0.03f, Current).At(0, 0.03f, Front + 0.02f);

    /// <summary>A red board with a white flash on its iron post, about 0.8 high.</summary>
    private static Shape DangerBoard() => new Shape()
        .Cylinder(0.018f, 0.62f, Verdigris, 5).On(0, 0)
        .Box(0.2f, 0.2f, 0.02f, Danger, bevel: 0.01f).At(0, 0.7f, -0.02f)
        .Polygon(Flash, (0.03f, 0.08f), (-0.04f, -0.006f), (0.012f, -0.006f)).At(0, 0.7f, -0.032f)
        .Polygon(Flash, (-0.012f, 0.006f), (0.04f, 0.006f), (-0.03f, -0.08f)).At(0, 0.7f, -0.032f);
}
