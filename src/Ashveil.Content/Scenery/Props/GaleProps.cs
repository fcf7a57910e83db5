namespace Ashveil.Content;

/// <summary>The gale on the moor's open tops: the granite tors that break it, and the sleet that it drives.</summary>
public static class GaleProps
{
    private static readonly Paint Granite = 0x625E58, Weathered = 0x4C4944;

    private static readonly Paint Ice = 0xC8D2DC;

    /// <summary>
    /// A tor: three or four great slabs of weathered granite piled on one another on a heathery knoll, about 1.1 wide
    /// and 1.3 high, standing behind the way.
    /// </summary>
    public static Shape Tor(int seed)
    {
        var (tor, scatter) = (new Shape(), new Scatter(seed));
        tor.Add(MoorProps.Heath(1.4f, seed)).At(0, 0, Staging.PropLine - 0.32f);
        var y = 0f;
        for (var slab = 0; slab < 4 && y < 1.2f; slab++)
        {
            var (w, h) = (scatter.Range(0.7f, 1.1f) - slab * 0.12f, scatter.Range(0.24f, 0.38f));
            tor.Box(w, h, 0.5f, scatter.Vary(slab % 2 == 0 ? Granite : Weathered, 0.1f), bevel: 0.05f)
                .On(scatter.Spread(0.08f), y, Staging.PropLine - 0.1f).Roll(scatter.Spread(3));
            y += h - 0.02f;
        }

        return tor.Plate(0.9f, 0.02f, MoorProps.Lichen).At(0, 0.3f, Staging.PropLine - 0.352f);
    }

    /// <summary>
    /// The sleet of a gust over a top a width long from its left end: thin streaks slanting downwind, thickest near the
    /// ground, a unit longer than the top at either end so that they can stream along it.
    /// </summary>
    public static Shape Sleet(float width, int downwind)
    {
        var (sleet, scatter) = (new Shape(), new Scatter((int)(width * 7) + 3));
        for (var x = -1f; x < width + 1; x += scatter.Range(0.06f, 0.16f))
        {
            var y = scatter.Range(0.1f, 1.5f) * scatter.Range(0.4f, 1);
            sleet.Plate(scatter.Range(0.35f, 0.7f), scatter.Range(0.016f, 0.026f), Ice.WithAlpha(scatter.Range(0.45f, 0.8f)))
                .Roll(-downwind * scatter.Range(6, 14)).At(x, y, scatter.Range(-0.5f, 0.3f));
        }

        return sleet;
    }
}
