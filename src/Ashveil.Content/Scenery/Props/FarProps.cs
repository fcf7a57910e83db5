/*
 * Builds each distant silhouette as a new Shape in the caller's paint, with sizes, tilts or lights
 * drawn from the caller's Scatter. The methods do not call one another and share only two fixed
 * paints. Each draw advances the Scatter, so adding, dropping or reordering one changes whatever
 * is drawn from it afterwards. Within a chain, a placing call such as At moves the piece just
 * added, while Whole makes the next transforms act on everything so far.
 */
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>Flat motifs for the skyline, centred on x and standing on y = 0.</summary>
public static class FarProps
{
    /// <summary>
    /// Pane is blended toward the wall's paint wherever it is used, which mutes the windows; Beacon
    /// is used at full colour.
    /// </summary>
    private static readonly Paint Pane = Paint.Lit(0xE8B870), Beacon = Paint.Lit(0xFF5560);

    public static Shape House(Paint paint, Scatter scatter)
    {
        var eaves = scatter.Range(0.2f, 0.55f);
        var house = new Shape()
            .Polygon(paint, (-0.34f, 0), (-0.34f, eaves), (-0.39f, eaves), (0, eaves + 0.3f), (0.39f, eaves),
                (0.34f, eaves), (0.34f, 0))
            .Patch(0.16f, eaves, 0.25f, eaves + 0.33f, paint);
        for (var i = 0; i < 6; i++)
        {
            // Integer division makes two rows of three: i = 4 gives column 0 and row 1, so x = 0
            // and y = eaves - 0.3.
            house.Plate(0.07f, 0.1f, scatter.Chance(0.25f) ? Pane.Toward(paint, 0.3f) : paint * 1.35f)
                .At((i % 3 - 1) * 0.19f, eaves - 0.08f - i / 3 * 0.22f, 2 * Coat);
        }

        return house;
    }

    /// <summary>
    /// Only the right half is outlined, so MirrorX must come before the sideways shift.
    /// </summary>
    public static Shape Fir(Paint paint, Scatter scatter) => new Shape()
        .Polygon(paint, (0, 0), (0, 1), (0.14f, 0.7f), (0.07f, 0.7f), (0.22f, 0.4f), (0.12f, 0.4f), (0.3f, 0.08f),
            (0.04f, 0.08f), (0.04f, 0))
        .MirrorX().Scale(scatter.Range(0.5f, 0.95f)).At(scatter.Spread(0.1f), 0);

    /// <summary>
    /// The disc is centred on the ground line, so its lower half lies below y = 0.
    /// </summary>
    public static Shape Hill(Paint paint, Scatter scatter) => new Shape()
        .Disc(1, paint, 20).Scale(scatter.Range(1.5f, 2), scatter.Range(0.15f, 0.5f), 1);

    public static Shape Tree(Paint paint, Scatter scatter) =>
        GraveProps.DeadTree(scatter.Range(1, 1.7f), paint, (int)scatter.Range(0, 999));

    /// <summary>
    /// Whole tilts the cross's two plates together; the headstone is added afterwards and so leans
    /// on its own.
    /// </summary>
    public static Shape Graves(Paint paint, Scatter scatter) => new Shape()
        .Plate(0.04f, 0.3f, paint).On(0, 0).Plate(0.17f, 0.04f, paint).At(0, 0.21f).Whole().Roll(scatter.Spread(12))
        .Add(Masonry.Opening(0.14f, 0.18f, paint)).Roll(scatter.Spread(10)).At(scatter.Pick(-0.26f, 0.26f), -0.01f);

    /// <summary>
    /// The nave's glow is drawn once, before Repeat, so its four windows, at x = -0.18 to 0.42,
    /// match.
    /// </summary>
    public static Shape Church(Paint paint, Scatter scatter) => new Shape()
        .Polygon(paint, (-0.7f, 0), (-0.7f, 0.75f), (-0.74f, 0.75f), (-0.53f, 1.4f), (-0.32f, 0.75f), (-0.36f, 0.75f),
            (-0.36f, 0.55f), (0.5f, 0.55f), (0.68f, 0.32f), (0.68f, 0))
        .Add(Masonry.Opening(0.08f, 0.2f, Pane.Toward(paint, scatter.Range(0.3f, 0.5f)))).At(-0.18f, 0.1f, 2 * Coat)
        .Repeat(4, 0.2f)
        .Add(Masonry.Opening(0.07f, 0.16f, Pane.Toward(paint, 0.4f))).At(-0.53f, 0.52f, 2 * Coat);

    public static Shape Crane(Paint paint, Scatter scatter)
    {
        // The hanging load's underside is at height - 0.58, so the shortest crane still holds it
        // 0.32 up.
        var height = scatter.Range(0.9f, 1.3f);
        // Three braces of height / 3 fill the mast exactly. The flip comes last, after Whole, so
        // jib, load and beacon change sides together.
        return new Shape()
            .Plate(0.05f, height, paint).Lean(-0.1f).On(0.22f, 0).MirrorX()
            .Plate(0.025f, height / 3, paint).Lean(0.3f).On(-0.15f, 0).MirrorX().Repeat(3, 0, height / 3)
            .Patch(-0.5f, height, 1.05f, height + 0.06f, paint)
            .Patch(-0.45f, height - 0.12f, 0.1f, height + 0.14f, paint)
            .Polygon(paint, (-0.05f, 0), (0, 0.42f), (0.95f, 0.04f), (0.85f, 0.04f), (0.03f, 0.38f), (0.05f, 0))
            .At(0, height)
            .Patch(0.8f, height - 0.45f, 0.812f, height, paint)
            .Patch(0.64f, height - 0.58f, 0.97f, height - 0.45f, paint)
            .Disc(0.02f, Beacon, 6).At(0, height + 0.43f, 2 * Coat).Whole().Scale(scatter.Pick(-1, 1), 1, 1);
    }

    public static Shape Mill(Paint paint, Scatter scatter)
    {
        var height = scatter.Range(0.8f, 1.15f);
        // The roof bays are 0.3 wide and repeat at 0.3, so they join without gaps from x = -0.6 to
        // 0.3, leaving the chimney clear at 0.42.
        return new Shape()
            .Polygon(paint, (0, 0), (0, 0.42f), (0.3f, 0.26f), (0.3f, 0)).At(-0.6f, 0).Repeat(3, 0.3f)
            .Plate(0.07f, 0.05f, Pane.Toward(paint, 0.5f)).At(-0.5f, 0.15f, 2 * Coat).Repeat(6, 0.13f)
            .Plate(0.14f, height, paint).Taper(0.6f).On(0.42f, 0)
            .Disc(0.016f, Beacon, 6).At(0.42f, height, 2 * Coat)
            .Blot(0.9f, 0.16f, paint * 1.15f, scatter).Roll(-18).At(0.02f, height + 0.17f, -2 * Coat);
    }

    /// <summary>
    /// One height is drawn before Repeat, so both tanks are equally tall.
    /// </summary>
    public static Shape Tanks(Paint paint, Scatter scatter) => new Shape()
        .Add(Masonry.Opening(0.36f, scatter.Range(0.4f, 0.7f), paint)).At(-0.2f, 0).Repeat(2, 0.42f)
        .Patch(-0.5f, 0.2f, 0.5f, 0.23f, paint);

    /// <summary>One span of a viaduct, 1.5 wide.</summary>
    public static Shape Span(Paint paint, Scatter scatter) => new Shape()
        .Polygon(paint, (0.75f, 0), (0.58f, 0), (0.58f, 0.55f), (0.52f, 0.78f), (0.38f, 0.96f), (0.2f, 1.07f),
            (0, 1.1f), (0, 1.28f), (0.75f, 1.28f)).MirrorX()
        .Patch(-0.75f, 1.22f, 0.75f, 1.25f, paint * 1.3f, coats: 1)
        .Plate(0.03f, scatter.Range(0.1f, 0.45f), paint).Taper(2).Under(scatter.Spread(0.3f), 1.1f)
        .Disc(0.02f, Paint.Lit(0xA8E8D0).Toward(paint, 0.3f), 6).At(0.66f, 0.75f, 2 * Coat);
}
