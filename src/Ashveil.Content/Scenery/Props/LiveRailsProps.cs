using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The Lamp Works' cable trenches, their covers lifted off and their bare feeder rails live across the way, and the
/// breaker board on the wall that makes a trench dead. Centred on x at the floor's top.
/// </summary>
public static class LiveRailsProps
{
    private static readonly Paint Danger = new(Colour.Hex(0xF0323C), 0.6f), Pit = 0x0C0E12;
    private static readonly Paint Copper = 0xB0683A, Hot = Paint.Lit(0xFF5A3A), Spent = 0x5A3A2E;
    private static readonly Paint Board = 0x2E3A3A, Porcelain = 0xC8C4B8;

    /// <summary>The open trench: a black slot over the way's depth, its lifted covers stacked at each end.</summary>
    public static Shape Trench(float width)
    {
        var trench = new Shape()
            .Plate(width, 0.7f, Pit).Lay().At(0, 0.004f, -0.02f)
            .Box(0.05f, 0.05f, 0.7f, Danger).On(-width / 2, 0, -0.02f).MirrorX();
        for (var stripe = 0; stripe < 5; stripe++)
        {
            trench.Box(0.06f, 0.052f, 0.08f, stripe % 2 == 0 ? Danger : Paper * 1.3f)
                .On(-width / 2 - 0.055f, 0, -0.3f + stripe * 0.14f).MirrorX();
        }

        return trench.Box(0.42f, 0.06f, 0.3f, Iron * 0.9f, bevel: 0.01f).On(-width / 2 - 0.3f, 0, PropLine - 0.1f)
            .Box(0.4f, 0.05f, 0.28f, Iron * 1.1f).On(-width / 2 - 0.3f, 0.06f, PropLine - 0.1f);
    }

    /// <summary>The feeder rails along the trench on their porcelain pots, glowing while they are live.</summary>
    public static Shape Rails(float width, bool live)
    {
        var (rail, glow) = live ? (Copper * 1.2f, Hot) : (Spent, Spent * 0.8f);
        var rails = new Shape();
        for (var row = 0; row < 2; row++)
        {
            var z = -0.16f + row * 0.28f;
            rails.Box(width - 0.06f, 0.03f, 0.03f, rail).On(0, 0.07f, z)
                .Box(width - 0.1f, 0.008f, 0.012f, glow).On(0, 0.1f, z - 0.01f);
            rails.Cylinder(0.025f, 0.07f, Porcelain, 6).On(0.2f - width / 2, 0, z).Repeat(Count(width, 0.5f), 0.5f);
        }

        return rails;
    }

    /// <summary>
    /// A breaker board on its post at the trench's end: a cast box with a red lamp for live and a green one for dead,
    /// and its handle, which is the part that moves.
    /// </summary>
    public static Shape BreakerBox() => new Shape()
        .Box(0.06f, 1.05f, 0.06f, Iron).On(0, 0, PropLine)
        .Box(0.34f, 0.44f, 0.12f, Board, bevel: 0.02f).Shade(0.6f, 1.1f).On(0, 0.62f, PropLine - 0.06f)
        .Box(0.26f, 0.05f, 0.02f, Paper * 1.2f).On(0, 0.98f, PropLine - 0.13f)
        .Box(0.08f, 0.16f, 0.03f, Iron * 1.4f).On(0.08f, 0.72f, PropLine - 0.13f);

    /// <summary>The two lamps on the board's face, the one that is lit glowing.</summary>
    public static Shape BreakerLamps(bool live) => new Shape()
        .Disc(0.035f, live ? Paint.Lit(0xFF3A28) : Dead(0x5A2420), 8).At(-0.08f, 0.92f, PropLine - 0.125f)
        .Disc(0.035f, live ? Dead(0x1E4A2A) : Paint.Lit(0x5AF08A), 8).At(-0.08f, 0.8f, PropLine - 0.125f);

    /// <summary>The handle, pivoted at its foot: up while the trench is live, thrown down once it is dead.</summary>
    public static Shape BreakerHandle() => new Shape()
        .Box(0.03f, 0.2f, 0.03f, Steel * 1.2f).On(0, 0, 0)
        .Box(0.09f, 0.04f, 0.05f, Danger).On(0, 0.2f, 0);

    private static Paint Dead(int hex) => hex;

    private static int Count(float width, float step) => Math.Max(1, (int)((width - 0.1f) / step) + 1);
}
