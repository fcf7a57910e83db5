using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The old chain ferry: its flat deck on a tarred hull, the winch amidships whose barrel the chain is wound over, the
/// chain laid across the river's bed from bank to bank, the landings' piles, and the black water itself. The deck's
/// top is at y = 0, its middle at x = 0; a river is centred on x = 0 and a landing's bank edge is at x = 0.
/// </summary>
public static class FerryProps
{
    /// <summary>How high over the deck the winch's barrel turns, and how far behind the walking line.</summary>
    public const float DrumHeight = 0.5f, WinchDepth = 0.3f;

    /// <summary>How far under the banks' top the river runs.</summary>
    public const float Surface = 0.24f;

    private static readonly Paint Planks = 0x7A6450, Tar = 0x1E2026, Link = 0x4A4A50, Pile = 0x3E342E;
    private static readonly Paint Water = new(Colour.Hex(0x16242E), 0.25f), Sheen = Paint.Lit(0xB8A878, 0.55f);

    /// <summary>The river between its banks, a storey deep and black, the fog's brass caught on its skin.</summary>
    public static Shape River(float width)
    {
        var (river, scatter) = (new Shape(), new Scatter((int)(width * 11)));
        river.Plate(width, FloorDepth, Water).Lay().At(0, -Surface, FloorMiddle)
            .Plate(width, 1.2f, Water * 0.5f).Fade(Water).At(0, -Surface - 0.6f, Front + 2 * Coat)
            .Plate(width, 0.025f, Sheen).At(0, -Surface - 0.005f, Front + 3 * Coat);
        for (var i = 0; i < width * 2; i++)
        {
            river.Plate(scatter.Range(0.15f, 0.45f), 0.015f, Sheen.WithAlpha(0.25f)).Lay()
                .At(scatter.Range(0.3f - width / 2, width / 2 - 0.3f), -Surface + 0.002f, scatter.Range(Front + 0.1f, Back - 0.1f));
        }

        return river;
    }

    /// <summary>The chain across the river's bed, rising at each bank to its anchor.</summary>
    public static Shape Chain(float width)
    {
        var (half, z) = (width / 2, WinchDepth);
        return new Shape().Rod(0.018f, Link, 4,
            (-half - 0.3f, 0.12f, z), (-half + 0.05f, -0.05f, z), (-half + 0.6f, -Surface - 0.12f, z),
            (half - 0.6f, -Surface - 0.12f, z), (half - 0.05f, -0.05f, z), (half + 0.3f, 0.12f, z));
    }

    /// <summary>A landing at the river's left bank: the fender piles down into the water, and the chain's anchor post.</summary>
    public static Shape Landing() => new Shape()
        .Cylinder(0.06f, 1.1f, Pile, 6).Shade(0.5f).On(0.04f, -0.95f, Front + 0.08f)
        .Cylinder(0.06f, 1.1f, Pile, 6).Shade(0.5f).On(0.04f, -0.95f, Back - 0.1f)
        .Box(0.06f, 0.08f, FloorDepth - 0.1f, Pile * 1.2f).On(0.04f, -0.12f, FloorMiddle)
        .Cylinder(0.07f, 0.3f, Iron * 1.4f, 8).Shade(0.6f).On(-0.3f, 0, WinchDepth)
        .Cylinder(0.09f, 0.04f, Iron * 1.6f, 8).On(-0.3f, 0.3f, WinchDepth);

    /// <summary>
    /// The deck, as wide as given: planks over a tarred hull with a low gunwale at the back, and a rail of chain stanchions
    /// along it.
    /// </summary>
    public static Shape Deck(float width)
    {
        var (deck, half) = (Planking(width, 0.22f, 0.02f, Planks), width / 2);

        deck.Box(width + 0.1f, 0.28f, FloorDepth + 0.04f, Tar, bevel: 0.03f).Shade(0.5f, 1.1f).Under(0, -0.05f, FloorMiddle)
            .Plate(width + 0.1f, 0.04f, new Paint(Colour.Hex(0xC8C0A8), 0.2f)).At(0, -0.12f, Front - 0.025f)
            .Box(width, 0.12f, 0.05f, Tar * 1.6f).On(0, 0, Back - 0.03f);
        for (var x = -half + 0.1f; x <= half - 0.09f; x += (width - 0.2f) / 4)
            deck.Cylinder(0.018f, 0.5f, Iron * 1.5f, 4).On(x, 0, Back - 0.06f);
        return deck.Rod(0.012f, Link, 4, (-half + 0.1f, 0.46f, Back - 0.06f), (0, 0.38f, Back - 0.06f),
            (half - 0.1f, 0.46f, Back - 0.06f));
    }

    /// <summary>
    /// The apron at the deck's left end, hinged at x = 0: lying down it reaches out over the bank; turned up a quarter
    /// it stands as a rail of planks, with its hinge irons and a pale band along its edge.
    /// </summary>
    public static Shape Apron() => new Shape()
        .Box(0.45f, 0.04f, FloorDepth - 0.08f, Planks * 0.9f).On(-0.225f, -0.035f, FloorMiddle)
        .Plate(0.05f, 0.04f, Paper).At(-0.43f, -0.015f, Front + 0.035f)
        .Box(0.06f, 0.05f, 0.05f, Iron * 1.5f).On(-0.02f, -0.04f, Front + 0.1f)
        .Box(0.06f, 0.05f, 0.05f, Iron * 1.5f).On(-0.02f, -0.04f, Back - 0.1f);

    /// <summary>
    /// The winch's iron standards, and the chain coming up off the river over each end of a deck of that half width to
    /// its barrel.
    /// </summary>
    public static Shape WinchFrame(float half) => new Shape()
        .Box(0.5f, 0.04f, 0.34f, Iron * 1.2f).On(0, 0, WinchDepth)
        .Box(0.06f, DrumHeight + 0.06f, 0.06f, Iron * 1.5f).Taper(0.7f, 1).On(0, 0.04f, WinchDepth + 0.14f)
        .Box(0.06f, DrumHeight + 0.06f, 0.06f, Iron * 1.5f).Taper(0.7f, 1).On(0, 0.04f, WinchDepth - 0.14f)
        .Rod(0.016f, Link, 4, (-half - 0.05f, -0.2f, WinchDepth), (-half + 0.04f, 0.03f, WinchDepth),
            (-0.12f, DrumHeight + 0.08f, WinchDepth))
        .Rod(0.016f, Link, 4, (half + 0.05f, -0.2f, WinchDepth), (half - 0.04f, 0.03f, WinchDepth),
            (0.12f, DrumHeight - 0.08f, WinchDepth))
        .Cylinder(0.04f, 0.06f, Iron * 1.7f, 6).Lay().At(-half + 0.04f, 0.05f, WinchDepth)
        .Cylinder(0.04f, 0.06f, Iron * 1.7f, 6).Lay().At(half - 0.04f, 0.05f, WinchDepth);

    /// <summary>The barrel that the chain is wound over, with its great blue hand wheel on the near end; it turns about z.</summary>
    public static Shape WinchDrum()
    {
        var drum = new Shape()
            .Cylinder(0.12f, 0.26f, Iron * 1.3f, 10).Shade(0.7f).Lay().At(0, 0, 0)
            .Disc(0.24f, ValveProps.Worked * 0.5f, 12, ValveProps.Worked).At(0, 0, -0.16f)
            .Disc(0.05f, Iron * 1.8f, 6).At(0, 0, -0.17f);
        for (var spoke = 0; spoke < 3; spoke++)
            drum.Box(0.44f, 0.035f, 0.03f, ValveProps.Worked * 1.2f).Roll(spoke * 60).At(0, 0, -0.175f);
        return drum.Box(0.04f, 0.16f, 0.04f, ValveProps.Worked * 1.3f).At(0, 0.27f, -0.2f);
    }
}
