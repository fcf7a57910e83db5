using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>The reservoir's floating landing stages and the deep water under them. Centred on x = 0.</summary>
public static class ReservoirProps
{
    private static readonly Paint Planks = 0x8A7058, Batten = 0x4A3A32, Drum = 0x3A4E56, Band = 0x26323A;
    private static readonly Paint Draught = new(Colour.Hex(0xD8343C), 0.5f), Ring = new(Colour.Hex(0x9A8A64), 0.2f);
    private static readonly Paint Deep = Paint.Lit(0x2A5A64, 0.8f), Shine = Paint.Lit(0xD8ECEC, 0.85f);

    /// <summary>How far the deck stands out of still water when nobody is on it.</summary>
    public const float Freeboard = 0.2f;

    /// <summary>
    /// The deck of planks laid across its two stringers, floated on a row of steel drums whose ends are painted with a
    /// red band just over the water line, so that a dip shows; a mooring ring at each end of the back edge.
    /// </summary>
    public static Shape Deck(float width)
    {
        var (deck, half) = (Planking(width, 0.2f, 0.025f, Planks), width / 2);

        deck.Box(width, 0.07f, 0.06f, Batten).On(0, -0.12f, Front + 0.04f)
            .Box(width, 0.07f, 0.06f, Batten).On(0, -0.12f, Back - 0.04f);
        var drums = Math.Max(1, (int)MathF.Round(width / 0.55f));
        for (var i = 0; i < drums; i++)
        {
            var x = -half + (i + 0.5f) * width / drums;
            deck.Cylinder(0.16f, FloorDepth - 0.1f, Drum, 8).Shade(0.55f, 1.1f).Lay().At(x, -0.27f, FloorMiddle)
                .Disc(0.16f, Band, 8, Drum * 0.8f).At(x, -0.27f, Front + 0.048f)
                .Plate(0.26f, 0.035f, Draught).At(x, -0.17f, Front + 0.046f);
        }

        return deck.Disc(0.045f, Ring, 6).Lay().At(-half + 0.2f, 0.003f, Back - 0.08f).MirrorX();
    }

    /// <summary>Deep water, one unit from its bed to its surface, scaled to how high it stands.</summary>
    public static Shape Water(float width)
    {
        var (water, scatter) = (new Shape(), new Scatter((int)(width * 7)));
        water.Plate(width, FloorDepth, Deep).Lay().At(0, 1, FloorMiddle)
            .Plate(width, 1, Deep * 0.45f).Fade(Deep).At(0, 0.5f, Front + 2 * Coat)
            .Plate(width, 0.04f, Shine).At(0, 0.98f, Front + 3 * Coat);
        for (var i = 0; i < width * 3; i++)
        {
            water.Plate(scatter.Range(0.1f, 0.3f), 0.02f, Shine.WithAlpha(0.3f)).Lay()
                .At(scatter.Range(0.15f - width / 2, width / 2 - 0.15f), 1.002f, scatter.Range(Front + 0.1f, Back - 0.1f));
        }

        return water;
    }
}
