/*
 * Builds catwalk decks and the legs beneath them as Shape chains. Deck and Trestle both run from x
 * = 0 to their width, so at one origin and width the legs stand under the deck. The two share no
 * state and may be called in either order.
 */
using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>Catwalks and what holds them up.</summary>
public static class Gantry
{
    /// <summary>
    /// Spacing of the girder's lattice; the handrail posts stand two panels apart. Counts are cut
    /// to whole numbers, so a width of 2 gives 8 panels and 4 posts.
    /// </summary>
    private const float Panel = 0.25f;

    /// <summary>Planks on a lattice girder, with a handrail at the back.</summary>
    public static Shape Deck(float width, Paint trim, int seed) => Floors
        .Laid(width, Panel, 2, 0.014f, trim * 0.9f, trim * 0.8f, seed, staggered: false)
        .Box(width, 0.035f, FloorDepth, trim * 1.15f).Under(width / 2, -0.004f, FloorMiddle)
        .Box(width, 0.025f, 0.04f, Steel * 0.7f).On(width / 2, -SlabThickness, Front + 0.02f)
        .Plate(0.026f, 0.1f, Steel * 0.7f).Lean(Panel / 2 - 0.013f).On(0, -0.13f, Front).MirrorX().At(Panel / 2, 0)
        .Repeat((int)(width / Panel), Panel)
        .Patch(0, -SlabThickness, width, -0.03f, Rubber).At(0, 0, Front + 0.03f)
        .Box(width, 0.022f, 0.022f, Iron * 1.4f).At(width / 2, 0.19f, Back - 0.02f).Repeat(2, 0, 0.19f)
        .Box(0.024f, 0.38f, 0.024f, Iron * 1.3f).On(Panel, 0, Back - 0.02f).Repeat((int)(width / Panel / 2), 2 * Panel);

    /// <summary>Cross-braced legs that reach down from y = 0 through some storeys.</summary>
    public static Shape Trestle(float width, int storeys)
    {
        var half = width / 2 - 0.06f;
        return new Shape()
            .Box(0.04f, Storey, 0.04f, Iron * 1.2f).Under(half, 0).MirrorX()
            .Plate(0.02f, Storey - 0.2f, Iron).Lean(2 * half).Under(-half, -0.1f).MirrorX()
            .Whole().At(width / 2, 0).Repeat(storeys, 0, -Storey);
    }
}
