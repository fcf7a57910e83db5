/*
 * Composes a backdrop from flat layers at set depths: towers at z = 3, 5 and 7, clouds around 8.5
 * and the sky at 9. SeenAt shifts a layer against the camera's oblique view, so its x and y are
 * where it appears on screen. City calls Towers for the rows and Sky for what lies behind; a row
 * passes one Scatter through Tower, LitPane and Rooftop, so an added draw changes all that follows
 * in that row. Moon and Moonlight are separate shapes, at 8.8 and 8.2, behind and before the
 * clouds.
 */
namespace Ashveil.Content;

/// <summary>The far city: flat, self-lit layers that pale into the haze with distance.</summary>
public static class Skyline
{
    /// <summary>
    /// Foot is the lower edge of tower walls, below y = 0. SkyTop ends the sky's gradient, which
    /// starts at 1.2; Clouds uses the same two heights to match its colours.
    /// </summary>
    private const float Foot = -0.5f, SkyZ = 9, SkyTop = 3.2f;

    private static readonly Paint Haze = Paint.Lit(0x4C7890), Zenith = Paint.Lit(0x121C3A);
    /// <summary>
    /// The near end of the range in Distant, which moves from here towards a slightly darkened
    /// haze.
    /// </summary>
    private static readonly Paint Night = Paint.Lit(0x0F182D);

    /// <summary>Three rows of towers under the sky, nearest first, placed as the stage camera sees them.</summary>
    public static Shape City(float width, int seed = 0) => new Shape()
        .Add(Towers(width, 0.85f, 1.4f, distance: 0.1f, Haze, seed)).SeenAt(0, 0, 3)
        .Add(Towers(width, 1.3f, 1.9f, distance: 0.38f, Haze, seed + 1)).SeenAt(0, 0, 5)
        .Add(Towers(width, 1.65f, 2.25f, distance: 0.62f, Haze, seed + 2)).SeenAt(0, 0, 7)
        .Add(Sky(width, Haze, Zenith, seed));

    /// <summary>Clouds before a sky that darkens from the haze up.</summary>
    public static Shape Sky(float width, Paint haze, Paint zenith, int seed = 0) => new Shape()
        .Add(Clouds(width, haze, zenith, seed)).SeenAt(0, 0, SkyZ - 0.5f)
        .Patch(0, SkyTop, width, 2 * SkyTop, zenith).SeenAt(0, 0, SkyZ)
        .Patch(0, 1.2f, width, SkyTop, haze).Fade(zenith).SeenAt(0, 0, SkyZ)
        .Patch(0, -SkyTop, width, 1.2f, haze).SeenAt(0, 0, SkyZ);

    /// <summary>The paint of a silhouette, from 0 (near) to 1 (lost in the haze).</summary>
    public static Paint Distant(Paint haze, float distance) => Night.Toward(haze * 0.85f, distance);

    /// <summary>The moon, between the clouds and the sky.</summary>
    public static Shape Moon(float x, float y) => new Shape()
        .Disc(0.2f, Paint.Lit(0xC4CFD0), 20, Paint.Lit(0xB0C4CE))
        .Disc(0.045f, Paint.Lit(0x9CB2C2), 8).At(-0.07f, 0.05f, Staging.Coat)
        .Disc(0.028f, Paint.Lit(0x9CB2C2), 8).At(0.08f, -0.02f, Staging.Coat).Repeat(2, -0.08f, -0.08f)
        .Whole().SeenAt(x, y, SkyZ - 0.2f);

    /// <summary>A crow seen from below as it glides, wings spread and tail fanned, about a third of a unit across.</summary>
    public static Shape Crow()
    {
        var feathers = Paint.Lit(0x3A4058);
        // The wing ends at x = 0, so its mirrored half joins it there. The tail is at negative x
        // and the head at positive x, so the bird faces right. Whole lets the final scale take in
        // all parts: tips at 0.105 * 1.6 give a span of 0.336.
        return new Shape()
            .Polygon(feathers, (0, 0.006f), (-0.03f, 0.016f), (-0.07f, 0.026f), (-0.105f, 0.018f), (-0.085f, 0.01f),
                (-0.05f, 0.002f), (-0.02f, -0.008f), (0, -0.004f))
            .MirrorX()
            .Disc(0.012f, feathers, 6).Scale(2.2f, 1, 1).At(0.004f, 0)
            .Polygon(feathers, (-0.03f, 0), (-0.05f, -0.012f), (-0.048f, 0.012f))
            .Disc(0.008f, feathers, 6).At(0.03f, 0.003f)
            .Whole().Scale(1.6f);
    }

    /// <summary>The moon's glow, for an additive material.</summary>
    public static Shape Moonlight(float x, float y) =>
        new Shape().Halo(0.85f, Paint.Lit(0x7FB0D8, 0.45f), 20).SeenAt(x, y, SkyZ - 0.8f);

    /// <summary>One row of towers with a few lit windows.</summary>
    public static Shape Towers(float width, float lowest, float highest, float distance, Paint haze, int seed)
    {
        var (row, scatter) = (new Shape(), new Scatter(seed));
        // The body advances x. The loop stops once less than 0.4 is left, so the last tower can
        // reach past the width.
        for (var x = 0f; x < width - 0.4f;)
        {
            // Distant towers are narrower: at 0.62 the factor is 0.566, for spans of about 0.24 to
            // 0.42.
            var span = scatter.Range(0.42f, 0.75f) * (1 - distance * 0.7f);
            row.Add(Tower(span, scatter.Range(lowest, highest), distance, haze, scatter)).At(x, 0);
            x += span + scatter.Range(0.01f, 0.2f);
        }

        return row;
    }

    private static Shape Tower(float width, float height, float distance, Paint haze, Scatter scatter)
    {
        var wall = scatter.Vary(Distant(haze, distance), 0.06f);
        var tower = new Shape();
        var pitch = 0.105f * (1 - distance * 0.75f);
        // Leaving out one column keeps at least half a pitch free at both sides. At distance 0.1
        // the pitch is 0.097, so a tower 0.5 wide holds 5 - 1 = 4 columns.
        var columns = (int)(width / pitch) - 1;
        for (var y = height - pitch * 1.3f; y > 0.3f; y -= pitch * 1.3f)
        {
            for (var column = 0; column < columns; column++)
            {
                var lit = scatter.Chance(0.17f);
                // Past 0.3, dark windows are left out. In City only the nearest row, at 0.1, shows
                // them. The draw for lit comes first, so it is used up either way.
                if (!lit && distance > 0.3f)
                    continue;
                var pane = lit ? LitPane(wall, distance, scatter) : wall.Toward(haze, 0.14f);
                tower.Plate(pitch * 0.45f, pitch * 0.62f, pane)
                    .At(width / 2 + (column - (columns - 1) / 2f) * pitch, y, 3 * Staging.Coat);
            }
        }

        // The wall lies at z = 0, the pale left edge two coats in front and the windows three, so
        // windows win where they overlap. The wall is hazier at the foot and fades to its own
        // colour at the top. The roof is 1 wide, so scaling x and y by the width fits it and keeps
        // its proportions.
        return tower
            .Patch(0, Foot, 0.018f, height, wall.Toward(haze, 0.3f), coats: 2)
            .Patch(0, Foot, width, height, wall.Toward(haze, 0.45f)).Fade(wall)
            .Add(Rooftop(wall, scatter)).Scale(width, width, 1).At(width / 2, height);
    }

    /// <summary>
    /// One colour fills two of the four places in the list. The blend towards the wall grows with
    /// distance: at 0.62 it is between 0.62 and 0.92, so a lit pane there stays distinct.
    /// </summary>
    private static Paint LitPane(Paint wall, float distance, Scatter scatter) =>
        Paint.Lit(scatter.Pick(0xFFC56E, 0xFFC56E, 0xF09A5A, 0x9AD8E8)).Toward(wall, distance + scatter.Range(0, 0.3f));

    /// <summary>The top of a tower that is 1 wide.</summary>
    private static Shape Rooftop(Paint paint, Scatter scatter) => scatter.Next() switch
    {
        < 0.3f => new Shape()
            .Polygon(paint, (-0.15f, 0.1f), (-0.15f, 0.36f), (0, 0.46f), (0.15f, 0.36f), (0.15f, 0.1f))
            .Patch(0.09f, 0, 0.12f, 0.1f, paint).MirrorX().Whole().At(scatter.Spread(0.25f), 0),
        < 0.45f => new Shape()
            .Patch(-0.35f, 0, 0.35f, 0.22f, paint).Patch(-0.18f, 0.22f, 0.18f, 0.4f, paint)
            .Plate(0.05f, 0.5f, paint).Taper(0.3f).On(0, 0.4f).Disc(0.03f, Paint.Lit(0xFF5560), 6).At(0, 0.9f),
        < 0.68f => new Shape()
            .Polygon(paint, (-0.5f, 0), (-0.5f, 0.3f), (-0.25f, 0.34f), (-0.15f, 0.12f), (0.05f, 0.2f), (0.2f, 0.04f),
                (0.5f, 0)),
        _ => new Shape().Patch(-0.54f, 0, 0.54f, 0.05f, paint).Patch(-0.3f, 0, 0, 0.18f, paint)
            .Patch(0.25f, 0, 0.27f, 0.45f, paint),
    };

    private static Shape Clouds(float width, Paint haze, Paint zenith, int seed)
    {
        var (clouds, scatter) = (new Shape(), new Scatter(seed));
        // One cloud for each half unit: a width of 8 gives 16, at x = 0 to 7.5.
        for (var i = 0; i < width * 2; i++)
        {
            var y = scatter.Range(2.1f, 3);
            // Takes the sky's colour at the cloud's own height, so the cloud differs only slightly
            // from what is behind it.
            var sky = haze.Toward(zenith, Mix.Progress(1.2f, SkyTop, y));
            // Neighbours overlap, so they lie five coats apart in depth. The cycle of eight brings
            // a depth back after 4 units, beyond the greatest cloud width of 1.7, and moves clouds
            // forward by at most 0.07.
            clouds.Blot(scatter.Range(0.9f, 1.7f), scatter.Range(0.07f, 0.15f), sky * 0.92f, scatter)
                .Fade(sky.Toward(haze * 1.3f, 0.25f))
                .At(i / 2f, y, i % 8 * 5 * Staging.Coat);
        }

        return clouds;
    }
}
