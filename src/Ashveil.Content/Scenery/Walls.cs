/*
 * Builds walls, and the marks and pipes that go on them, as Shape geometry. Bricks, Tiled and
 * Corrugated lay their pieces from the lower left corner, then put a darker patch behind them that
 * shows in the gaps; Stones reuses Bricks at a larger scale. Each seeded method makes its own
 * Scatter, so calls share no state, but adding or reordering a random draw changes all that
 * follows it for the same seed. Breach and Splatter stand several coats forward, so that they can
 * lie over a finished wall.
 */
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>Back walls, and the side walls that the picture cuts through.</summary>
public static class Walls
{
    /// <summary>
    /// The brick sizes include the joint, so a full brick shows as 0.16 by 0.065.
    /// </summary>
    private const float BrickWidth = 0.17f, BrickHeight = 0.075f, Joint = 0.01f;
    private const float Dado = 0.36f, Stripe = 0.16f;

    /// <summary>Courses of uneven bricks, darker toward the damp foot of the wall.</summary>
    public static Shape Bricks(float width, float height, Paint paint, int seed = 0)
    {
        var (wall, scatter) = (new Shape(), new Scatter(seed));
        var faded = paint.Toward(Concrete, 0.25f);
        for (var course = 0; course * BrickHeight < height; course++)
        {
            var (bottom, top) = (course * BrickHeight, MathF.Min(height, (course + 1) * BrickHeight - Joint));
            // Odd courses start half a brick to the left, at -0.085, to stagger the joints. The
            // patch below cuts that brick at 0 and the last one at the width, so both ends stay
            // flush.
            for (var x = course % 2 * -BrickWidth / 2; x < width; x += BrickWidth)
            {
                var brick = scatter.Chance(0.12f) ? scatter.Vary(faded, 0.25f) : scatter.Vary(paint, 0.08f);
                wall.Patch(MathF.Max(0, x), bottom, MathF.Min(width, x + BrickWidth - Joint), top, brick, coats: 1);
            }
        }

        return wall.Patch(0, 0, width, height, paint * 0.66f).Whole().Shade(0.78f, 1.05f);
    }

    /// <summary>Striped wallpaper over panelling, with a rail between them.</summary>
    public static Shape Papered(float width, float height, Paint paper, Paint panelling, int seed = 0)
    {
        var (wall, scatter) = (new Shape(), new Scatter(seed));
        var motifs = new Shape().Disc(0.022f, paper * 0.78f, 4).Roll(45).Scale(0.8f, 1.3f, 1)
            .Repeat((int)((height - Dado) / Stripe), 0, Stripe);
        // Rounding up and then dividing makes whole stripes fill the width: a width of 1 gives 7
        // stripes of about 0.143.
        var stripes = (int)MathF.Ceiling(width / Stripe);
        var step = width / stripes;
        for (var i = 0; i < stripes; i++)
        {
            var (x, light) = (i * step, i % 2 == 0);
            wall.Patch(x, Dado, x + step, height, scatter.Vary(paper, 0.02f) * (light ? 1 : 0.9f)).Shade(1, 0.8f);
            // Light stripes carry the motifs. Each dark one adds a panel to the dado, centred on
            // the stripe's left edge, so panels stand two steps apart with 0.4 of a step between
            // them.
            if (light)
                wall.Add(motifs).At(x + step / 2, Dado + 0.1f, Staging.Coat);
            else
                wall.Plate(1.6f * step, 0.2f, panelling * 0.8f).Shade(1.08f, 0.85f).On(x, 0.1f, Staging.Coat);
        }

        return wall.Patch(0, 0, width, Dado, panelling).Shade(0.8f)
            .Box(width, 0.028f, 0.04f, Plaster * 0.85f).At(width / 2, Dado)
            .Box(width, 0.055f, 0.03f, DarkTimber).On(width / 2, 0);
    }

    /// <summary>Large cut stones.</summary>
    public static Shape Stones(float width, float height, Paint paint, int seed = 0)
    {
        // Dividing the size first and scaling after keeps the wall as large as asked, while the
        // stones come out at 0.306 by 0.135. Depth is left unscaled, so the coats stay thin.
        const float Size = 1.8f;
        return Bricks(width / Size, height / Size, paint, seed).Scale(Size, Size, 1);
    }

    /// <summary>Glazed tiles, a few of them fallen, up to a coloured band; paint above it.</summary>
    public static Shape Tiled(float width, float height, Paint tile, Paint band, Paint above, int seed = 0)
    {
        // The tile size is exact in binary, so y lands on Top after four rows. Rows and band are
        // not cut to the height, which has to be above 0.55.
        const float Tile = 0.125f, Top = 4 * Tile;
        var (wall, scatter) = (new Shape(), new Scatter(seed));
        for (var y = 0f; y < Top; y += Tile)
        {
            for (var x = 0f; x < width; x += Tile)
            {
                var paint = scatter.Chance(0.04f) ? tile * 0.55f : scatter.Vary(tile, 0.06f);
                wall.Patch(x, y, MathF.Min(width, x + Tile - Joint), y + Tile - Joint, paint, coats: 1);
            }
        }

        // The first shading covers the tiles and their backing; the paint and the band are added
        // after it and so escape it.
        return wall.Patch(0, 0, width, Top, tile * 0.66f).Whole().Shade(0.75f)
            .Patch(0, Top, width, height, above).Shade(1, 0.75f)
            .Patch(0, Top, width, Top + 0.05f, band, coats: 1);
    }

    /// <summary>Ribbed metal sheets, with rust creeping up some ribs.</summary>
    public static Shape Corrugated(float width, float height, Paint paint, int seed = 0)
    {
        var (wall, scatter, ribs) = (new Shape(), new Scatter(seed), (int)MathF.Ceiling(width / 0.085f));
        var step = width / ribs;
        for (var i = 0; i < ribs; i++)
        {
            // About three ribs in ten start rusty at the foot; the others mix in 0 rust. Either
            // way the rib fades to its paint toward the top.
            var foot = paint.Toward(Rust, scatter.Chance(0.3f) ? scatter.Range(0.3f, 0.9f) : 0) * 0.78f;
            wall.Patch(i * step, 0, (i + 0.62f) * step, height, foot, coats: 1).Fade(scatter.Vary(paint, 0.04f));
        }

        return wall.Patch(0, 0, width, height, paint * 0.66f).Shade(0.8f);
    }

    /// <summary>The end of a building or a wall between rooms, from the cut edge to the back.</summary>
    public static Shape Side(float height, Paint paint, float thickness = 0.16f)
    {
        // The cut face is centred on x = 0 and shows only whole courses: a height of 1 gives 13,
        // with a bare strip of 0.025 above.
        var face = new Shape().Plate(thickness, height, Cut * 0.8f).On(0, 0)
            .Plate(thickness - 3 * Joint, BrickHeight - Joint, Cut.Toward(paint, 0.6f) * 1.15f).On(0, 0, Staging.Coat)
            .Repeat((int)(height / BrickHeight), 0, BrickHeight);
        return new Shape()
            .Box(thickness, height, Staging.FloorDepth, paint * 1.15f).On(0, 0, Staging.FloorMiddle)
            .Add(face).At(0, 0, Staging.Front + Staging.Coat);
    }

    /// <summary>A place where paper and plaster have come off the laths.</summary>
    public static Shape Breach(float size, int seed = 0) => new Shape()
        .Blot(size * 1.25f, size, Plaster * 0.9f, new Scatter(seed)).At(0, 0, 2 * Staging.Coat)
        .Blot(size, size * 0.78f, Rubber, new Scatter(seed)).At(0, 0, 3 * Staging.Coat)
        .Plate(size * 0.66f, size * 0.09f, Timber * 0.7f).At(0, -size * 0.16f, 4 * Staging.Coat)
        .Repeat(3, 0, size * 0.16f);

    /// <summary>A splash with runs below it.</summary>
    public static Shape Splatter(float size, Paint paint, int seed = 0)
    {
        var (shape, scatter) = (new Shape(), new Scatter(seed));
        shape.Blot(size, size * 0.8f, paint, scatter);
        for (var i = 0; i < 4; i++)
        {
            // The four runs hang at -0.27, -0.09, 0.09 and 0.27 of the size from the middle.
            shape.Plate(size * 0.06f, size * scatter.Range(0.5f, 1.2f), paint).Under(size * (i - 1.5f) * 0.18f, 0)
                .Blot(size * 0.16f, size * 0.16f, paint, scatter)
                .At(scatter.Spread(size * 0.8f), scatter.Spread(size * 0.6f));
        }

        return shape.Whole().At(0, 0, 3 * Staging.Coat);
    }

    /// <summary>A level pipe on brackets.</summary>
    public static Shape Pipe(float length, float radius, Paint paint) => new Shape()
        .Cylinder(radius, length, paint).Roll(90).At(length / 2, 0, -radius)
        .Cylinder(radius * 1.3f, 0.04f, paint * 0.72f).Roll(90).At(0.2f, 0, -radius)
        .Repeat((int)(length / 0.7f + 0.7f), 0.7f);
}
