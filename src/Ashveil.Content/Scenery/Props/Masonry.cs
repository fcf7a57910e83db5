/*
 * Builds arches, piers, wall marks and rubble as Shapes, through static methods that return a new
 * Shape and keep nothing between calls. Arch draws its hollow with Opening, and the two must agree
 * on how the curve is divided; the other builders stand alone. Those that vary take a seed and
 * draw from one Scatter in sequence, so adding or reordering a draw changes what that seed gives.
 * Origins differ: arches, piers and heaps stand on y = 0, cracks, creepers and floor scars go down
 * from it, and lettering is centred on it.
 */
using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>Arches, piers and the marks that time leaves on a wall.</summary>
public static class Masonry
{
    /// <summary>
    /// Shared by Opening's curve and Arch's ring, so each stone sits over one straight facet. An
    /// odd count puts one stone upright at the crown.
    /// </summary>
    private const int ArchStones = 9;

    /// <summary>A flat round-headed opening that stands on y = 0.</summary>
    public static Shape Opening(float width, float height, Paint paint) => new Shape().Polygon(paint,
    [
        (width / 2, 0),
        .. Enumerable.Range(0, ArchStones + 1).Select(i => MathF.SinCos(MathF.PI * i / ArchStones))
            .Select(way => (way.Cos * width / 2, height + (way.Sin - 1) * width / 2)),
        (-width / 2, 0),
    ]);

    /// <summary>An opening in a frame of cut stones, which pales toward its foot.</summary>
    public static Shape Arch(float width, float height, Paint stone, Paint foot, Paint crown)
    {
        const float Band = 0.08f;
        // The curve starts at the spring, so height must be at least half the width or the side
        // posts get a negative height.
        var (radius, spring) = (width / 2, height - width / 2);
        var arch = new Shape().Add(Opening(width, height, foot)).Fade(crown).At(0, 0, 6 * Coat);
        for (var i = 0; i < ArchStones; i++)
        {
            // Each stone is set out at the radius first, then rolled about the arch's centre, and
            // only then lifted to the spring. The rolls run from -80 to 80 degrees, with stone 4
            // at 0 as the deeper keystone; the 0.92 leaves the joints.
            arch.Plate(MathF.PI * radius / ArchStones * 0.92f, i == ArchStones / 2 ? Band * 1.4f : Band,
                    stone * (1 - i % 2 * 0.14f))
                .Taper(1 + Band / radius).On(0, radius * 0.97f, -0.05f).Roll(180f * (i + 0.5f) / ArchStones - 90)
                .At(0, spring);
        }

        return arch.Box(Band, spring, 0.05f, stone * 0.9f).Shade(0.7f).On(radius + Band * 0.4f, 0, -0.025f).MirrorX();
    }

    /// <summary>A pier against the wall, with a foot and a head.</summary>
    public static Shape Pier(float width, float height, Paint paint) => new Shape()
        .Box(width, height, 0.07f, paint).Shade(0.72f).On(0, 0, -0.035f)
        .Box(width + 0.04f, 0.09f, 0.1f, paint * 0.8f).On(0, 0, -0.05f)
        .Box(width + 0.04f, 0.045f, 0.1f, paint * 1.1f).Under(0, height + 0.01f, -0.05f);

    /// <summary>The flat band, with the sockets of its joists, that a missing floor leaves under y = 0.</summary>
    public static Shape FloorScar(float width, Paint paint) => new Shape()
        .Patch(0, -SlabThickness, width, 0, paint * 0.7f, coats: 8)
        .Plate(0.06f, 0.075f, Rubber).At(0.125f, -SlabThickness / 2, 9 * Coat).Repeat((int)(width * 4), 0.25f);

    /// <summary>
    /// A crack that runs down from the origin in five steps of a fifth of its length, wandering
    /// sideways at random. Its width does not scale with length.
    /// </summary>
    public static Shape Crack(float length, int seed)
    {
        var (crack, scatter, at) = (new Shape(), new Scatter(seed), Vector2.Zero);
        for (var i = 5; i > 0; i--)
        {
            var next = at + new Vector2(scatter.Spread(0.2f), -0.2f) * length;
            // Each piece's foot is as wide as the next one's head, so the edges meet: 0.018 to
            // 0.015, then 0.015 to 0.012, down to 0.003.
            crack.Polygon(Rubber, (at.X, at.Y), (at.X + i * 0.003f + 0.003f, at.Y), (next.X + i * 0.003f, next.Y),
                (next.X, next.Y));
            at = next;
        }

        return crack.Whole().At(0, 0, 4 * Coat);
    }

    /// <summary>Ivy, moss or roots that hang from y = 0.</summary>
    public static Shape Creeper(float width, float drop, Paint paint, int seed)
    {
        var (creeper, scatter) = (new Shape(), new Scatter(seed));
        for (var x = -width / 2; x < width / 2; x += 0.06f)
        {
            // The last factor falls from 1.1 in the middle to 0.3 at the edges, so a drop of 1
            // gives strands of up to 1.1 and 0.3 there.
            var length = drop * scatter.Range(0.3f, 1) * (1.1f - 1.6f * MathF.Abs(x) / width);
            for (var y = 0f; y < length; y += 0.055f)
            {
                creeper.Plate(0.05f, 0.05f, scatter.Vary(paint, 0.25f)).Roll(45 + scatter.Spread(25))
                    .At(x + scatter.Spread(0.015f), -y, -scatter.Range(0.06f, 0.08f));
            }
        }

        return creeper;
    }

    /// <summary>A sprayed scrawl.</summary>
    public static Shape Graffiti(float width, Paint paint, int seed)
    {
        var (scrawl, scatter) = (new Shape(), new Scatter(seed));
        for (var x = -width / 2; x < width / 2; x += 0.045f)
        {
            scrawl.Plate(0.02f, scatter.Range(0.09f, 0.2f), paint).Roll(scatter.Pick(-35, -12, 30, 70))
                .At(x, scatter.Spread(0.03f));
        }

        // The first roll tilts the underline alone; the one after Whole tilts strokes and
        // underline together, leaving the underline at 9 degrees.
        return scrawl.Plate(width * 1.1f, 0.016f, paint).Taper(0.7f).Roll(3).At(0, -0.12f).Whole().Roll(6)
            .At(0, 0, 5 * Coat);
    }

    /// <summary>Signwriting that reads as words in no language.</summary>
    public static Shape Lettering(float width, float height, Paint paint, int seed)
    {
        var (text, scatter) = (new Shape(), new Scatter(seed));
        var (w, stroke) = (height * 0.62f, height * 0.2f);
        // A letter is drawn only if it fits whole, so spare room stays on the right. The step is
        // 0.88 of the height, which must be above zero for the loop to advance.
        for (var x = -width / 2; x + w <= width / 2; x += w + stroke * 1.3f)
        {
            var (stem, bar) = (scatter.Pick(0, 0, 0.5f, 1) * (w - stroke),
                scatter.Pick(0, 0.5f, 1) * (height - stroke));
            text.Patch(x + stem, 0, x + stem + stroke, height, paint).Patch(x, bar, x + w, bar + stroke, paint);
            if (scatter.Chance(0.7f))
                text.Patch(x + w - stroke, 0, x + w, height * scatter.Pick(0.55f, 1), paint);
            if (scatter.Chance(0.5f))
                text.Patch(x, height - stroke, x + w, height, paint);
        }

        return text.Whole().At(0, -height / 2);
    }

    /// <summary>A heap of fallen stones.</summary>
    public static Shape Heap(float width, Paint paint, int seed)
    {
        var (heap, scatter) = (new Shape(), new Scatter(seed));
        for (var i = 0; i < 9; i++)
        {
            // Height falls with distance from the middle, so the stones follow the cone's slope:
            // at width 1 and x = 0.25 a stone sits at 0.12, the cone at 0.11.
            var x = scatter.Spread(0.5f);
            heap.Box(0.13f, 0.07f, 0.09f, scatter.Vary(paint, 0.2f)).Turn(0, scatter.Spread(40), scatter.Spread(35))
                .At(x * width, (0.5f - MathF.Abs(x)) * width * 0.4f + 0.02f, scatter.Spread(0.06f) - 0.03f);
        }

        return heap.Cone(width * 0.5f, width * 0.22f, paint * 0.6f, 6).Scale(1, 1, 0.4f).On(0, 0);
    }
}
