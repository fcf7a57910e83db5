using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>The breaker board on its post at the end of a live cable trench, that makes it dead. Centred on x at the floor.</summary>
public static class BreakerProps
{
    private static readonly Paint Danger = new(Colour.Hex(0xF0323C), 0.6f), Board = 0x2E3A3A;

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
}
