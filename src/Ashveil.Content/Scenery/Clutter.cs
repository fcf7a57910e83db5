/*
 * Builds props from chains of Shape calls. A modifier such as At, Roll or Repeat acts on the piece
 * before it, and after Whole on everything so far. Crates, barrels and cartons have fixed
 * proportions, while bags, litter and weeds take a seed that varies them.
 */
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>Stores and rubbish, at home indoors and out.</summary>
public static class Clutter
{
    /// <summary>
    /// Modelled about the origin at roughly one unit, the posts reaching 0.505 each way, so size is
    /// the length of an edge. Whole must precede Scale, or only the last board would be scaled.
    /// </summary>
    public static Shape Crate(float size) => new Shape()
        .Box(0.92f, 0.92f, 0.92f, Timber * 0.74f)
        .Plate(0.9f, 0.02f, DarkTimber).At(0, -0.2f, -0.465f).Repeat(3, 0, 0.2f)
        .Box(0.13f, 1, 0.13f, Timber).At(0.44f, 0, 0.44f).Around(4)
        .Box(0.76f, 0.13f, 0.12f, Timber * 0.94f).At(0, -0.435f, 0.44f).Repeat(2, 0, 0.87f).Around(4)
        .Box(1.1f, 0.12f, 0.05f, Timber * 1.06f).Roll(45).At(0, 0, -0.47f)
        .Whole().Shade(0.78f).Scale(size).On(0, 0);

    /// <summary>
    /// The hoops stand at 0, 0.113, 0.226 and 0.339, and the last one ends at 0.355, where the lid
    /// lies.
    /// </summary>
    public static Shape Barrel(Paint paint) => new Shape()
        .Cylinder(0.125f, 0.35f, paint, 12).Shade(0.65f).On(0, 0)
        .Cylinder(0.127f, 0.1f, Paper.Toward(paint, 0.35f), 12).On(0, 0.125f)
        .Cylinder(0.133f, 0.016f, paint * 0.62f, 12).On(0, 0).Repeat(4, 0, 0.113f)
        .Cylinder(0.112f, 0.004f, paint * 0.9f, 12).On(0, 0.355f)
        .Disc(0.036f, Rubber, 3).Roll(30).Scale(1, -1, 1).At(0, 0.17f, -0.124f);

    public static Shape Carton(float size) => new Shape()
        .Box(1.25f, 0.8f, 1, 0x85796A).Shade(0.75f).On(0, 0)
        .Box(0.5f, 0.03f, 1, 0x968A76).Roll(28).At(0.84f, 0.91f).MirrorX()
        .Plate(0.36f, 0.24f, Paper).At(0.26f, 0.3f, -0.51f)
        .Whole().Scale(size);

    public static Shape BinBag(int seed = 0) => new Shape()
        .Lathe(0x2F3945, 7, (0.08f, 0), (0.12f, 0.05f), (0.105f, 0.13f), (0.018f, 0.195f), (0.045f, 0.235f))
        .Rough(0.014f, seed);

    /// <summary>Paper, stones and bottles strewn over a stretch of floor.</summary>
    public static Shape Litter(float width, int seed = 0)
    {
        var (litter, scatter) = (new Shape(), new Scatter(seed));
        // Six pieces to a unit of width: 2 gives twelve, and 0 an empty shape.
        for (var i = 0; i < width * 6; i++)
        {
            var piece = scatter.Next() switch
            {
                < 0.25f => litter.Box(0.09f, 0.004f, 0.12f, scatter.Vary(Paper * 0.85f)),
                < 0.35f => litter.Lathe(0x4E8A68, 6, (0.018f, 0), (0.018f, 0.06f), (0.007f, 0.08f), (0.007f, 0.105f))
                    .Roll(90),
                < 0.45f => litter.Box(0.085f, 0.035f, 0.045f, Brick * 1.15f),
                _ => litter.Sphere(scatter.Range(0.012f, 0.028f), scatter.Vary(Concrete * 0.8f), 5)
                    .Scale(1.3f, 0.7f, 1),
            };
            // Pieces fall in two bands, before and behind the middle, which stays mostly clear.
            piece.Turn(0, scatter.Spread(60), 0)
                .On(scatter.Range(0, width), 0, scatter.Pick(-0.28f, 0.32f) + scatter.Spread(0.09f));
        }

        return litter;
    }

    /// <summary>A tuft of grass or a pot plant's leaves.</summary>
    public static Shape Weeds(float height, Paint paint, int seed = 0)
    {
        var (tuft, scatter) = (new Shape(), new Scatter(seed));
        // Seven blades fan out from 39 degrees on one side to 39 on the other. Each lies on its
        // own coat, so overlapping blades do not flicker.
        for (var i = -3; i <= 3; i++)
        {
            tuft.Polygon(scatter.Vary(paint, 0.2f), (0, 0), (-0.07f, 0.45f), (i * 0.07f, 1), (0.07f, 0.45f)).Shade(0.6f)
                .Scale(height * scatter.Range(0.6f, 1)).Roll(-i * 13).At(i * height * 0.03f, 0, i * Staging.Coat);
        }

        return tuft;
    }
}
