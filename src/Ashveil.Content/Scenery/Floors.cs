using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>What figures walk on. The top is at y = 0 and reaches from the cut edge to the back wall.</summary>
public static class Floors
{
    /// <summary>Wet flagstones behind a kerb.</summary>
    public static Shape Pavement(float width, int seed = 0) =>
        Laid(width, 0.42f, 3, 0.014f, 0x566078, 0x566078, seed).Add(Kerb(width, seed));

    public static Shape Tiles(float width, int seed = 0) =>
        Laid(width, 0.22f, 4, 0.006f, 0x747A84, 0x4D525F, seed, staggered: false).Add(Kerb(width, seed));

    /// <summary>Floorboards on a concrete slab.</summary>
    public static Shape Boards(float width, int seed = 0) =>
        Planks(width, Timber, seed).Add(Slab(width, Timber));

    public static Shape Planks(float width, Paint paint, int seed = 0) =>
        Laid(width, 0.7f, 6, 0.012f, paint * 1.05f, paint * 0.95f, seed);

    /// <summary>What carries an upper floor, as the picture cuts it: its edge and the ends of its joists.</summary>
    public static Shape Slab(float width, Paint trim) => new Shape()
        .Box(width, SlabThickness - 0.01f, FloorDepth, Cut).Shade(0.7f, 1.2f).Under(width / 2, -0.01f, FloorMiddle)
        .Box(width, 0.028f, 0.02f, trim * 1.25f).Under(width / 2, 0, Front)
        .Plate(0.05f, 0.07f, trim * 0.7f).At(0.12f, -0.078f, Front + Coat).Repeat((int)(width / 0.3f + 0.4f), 0.3f);

    /// <summary>The earth under the ground floor, as the picture cuts it.</summary>
    public static Shape Earth(float width, float depth, int seed = 0)
    {
        var (earth, scatter) = (new Shape(), new Scatter(seed));
        for (var x = 0f; x < width; x += 0.11f)
        {
            var size = scatter.Range(0.04f, 0.13f);
            earth.Blot(size * 1.5f, size, scatter.Vary(Cut * 0.8f, 0.2f), scatter)
                .At(x, -scatter.Range(0.13f, depth), Coat);
        }

        return earth.Patch(0, -depth, width, -0.05f, Cut * 0.62f).Shade(0.35f).Whole().At(0, 0, Front);
    }

    /// <summary>Courses of footings under a kerb, with a cellar's grated light to every two units.</summary>
    public static Shape Footings(float width, Paint stone, Paint light, int seed = 0)
    {
        var footings = Walls.Stones(width, 0.405f, stone, seed).At(0, -0.49f);
        for (var x = 1f; x < width - 0.3f; x += 2)
        {
            footings.Add(Masonry.Opening(0.44f, 0.3f, stone * 1.3f)).At(x, -0.44f, 3 * Coat)
                .Add(Masonry.Opening(0.36f, 0.25f, light)).Shade(1, 0.35f).At(x, -0.43f, 4 * Coat)
                .Add(Joinery.Bars(0.36f, 0.24f, 0.07f, Rubber)).At(x, -0.43f, 5 * Coat);
        }

        return footings;
    }

    /// <summary>Water that runs along the front of the ground, below its kerb.</summary>
    public static Shape Channel(float width, Paint water, int seed = 0)
    {
        const float Level = -0.3f;
        var (channel, scatter) = (Walls.Stones(width, 0.22f, Cut, seed).At(0, Level), new Scatter(seed));
        for (var x = 0.15f; x < width - 0.15f; x += 0.16f)
        {
            channel.Plate(scatter.Range(0.08f, 0.3f), 0.01f, water * scatter.Range(1.1f, 1.7f))
                .At(x, Level - scatter.Range(0.02f, 0.35f), 3 * Coat);
        }

        return channel.Patch(0, -1.1f, width, Level, water * 0.15f, coats: 2).Fade(water)
            .Patch(0, Level, width, Level + 0.012f, water * 1.7f, coats: 3);
    }

    /// <summary>Standing water that holds a little of the sky.</summary>
    public static Shape Puddle(float width, int seed = 0) => new Shape()
        .Blot(width, width * 0.5f, new Paint(Colour.Hex(0x35557A), 0.55f), new Scatter(seed))
        .Plate(width * 0.35f, 0.022f, Paint.Lit(0x86A9C6)).At(-width * 0.1f, 0.04f, Coat)
        .Repeat(2, width * 0.16f, -0.08f)
        .Whole().Lay().At(0, 0.003f);

    /// <summary>The opening that a ladder comes up through, against the back wall.</summary>
    public static Shape Hatch() => new Shape()
        .Plate(0.4f, 0.34f, Paint.Lit(0x0A0C16))
        .Plate(0.46f, 0.4f, Iron * 1.5f).At(0, 0, -Coat)
        .Whole().Lay().At(0, 0.005f, Back - 0.22f);

    /// <summary>Warning stripes for the cut edge of a ledge that can be climbed.</summary>
    public static Shape LedgeStripes(int count) => new Shape()
        .Plate(0.055f, 0.09f, Climbable * 0.85f).Lean(0.05f).At(0.03f, -0.08f, Front + 3 * Coat).Repeat(count, 0.11f)
        .Patch(0, -0.13f, count * 0.11f, -0.03f, Rubber, coats: 2).At(0, 0, Front);

    public static Shape Kerb(float width, int seed)
    {
        var (kerb, scatter) = (new Shape(), new Scatter(seed));
        var stones = (int)MathF.Ceiling(width / 0.5f);
        for (var i = 0; i < stones; i++)
        {
            kerb.Box(width / stones - 0.008f, 0.09f, 0.09f, scatter.Vary(Concrete * 0.85f), bevel: 0.012f).Shade(0.55f)
                .Under((i + 0.5f) * width / stones, 0.006f, Front);
        }

        return kerb;
    }

    /// <summary>Rows of pieces in two alternating paints, over a dark bed that shows in the joints.</summary>
    public static Shape Laid(
        float width, float length, int rows, float joint, Paint even, Paint odd, int seed, bool staggered = true)
    {
        var (floor, scatter, depth) = (new Shape(), new Scatter(seed), FloorDepth / rows);
        for (var row = 0; row < rows; row++)
        {
            var start = staggered ? -length * scatter.Next() : 0;
            for (var i = 0; start + i * length < width; i++)
            {
                var (x, z) = (start + i * length, Front + row * depth);
                var paint = scatter.Vary((i + row) % 2 == 0 ? even : odd, 0.07f);
                floor.Patch(MathF.Max(0, x), z, MathF.Min(width, x + length - joint), z + depth - 2 * joint, paint);
            }
        }

        // The floor darkens toward the wall, which sets the figures off from it.
        return floor.Patch(0, Front, width, Back, odd * 0.5f, coats: -1).Whole().Shade(1.08f, 0.72f).Lay();
    }
}
