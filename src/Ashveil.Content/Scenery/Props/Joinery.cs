/*
 * Builds furniture as Shape values from boxes, plates and patches, each added and then placed,
 * copied or mirrored by the calls that follow it in the chain, so the order of calls matters.
 * Parts come forward from the back at negative z, and most pieces stand on y = 0, while a drape
 * hangs below it and a board is centred on it. Shelves fills its levels through Goods, and Notices
 * pins its papers on a Board. The methods keep no state between calls; variety comes only from the
 * seed passed in.
 */
using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// Furniture of any size and paint, from which every theme makes its own. All have their backs at z = 0.
/// </summary>
public static class Joinery
{
    /// <summary>A grid of doors or drawers: a wardrobe, a counter, lockers, letter boxes.</summary>
    public static Shape Cabinet(float width, float height, float depth, Paint paint, int columns, int rows)
    {
        const float Gap = 0.018f;
        // These are the steps from one door to the next, gap included, so a gap is left at both
        // ends as well as between doors. A width of 1 in 2 columns gives w = 0.491 and doors of
        // 0.473, and 2 doors plus 3 gaps make 1 again.
        var (w, h) = ((width - Gap) / columns, (height - Gap) / rows);
        // Tall cells are treated as doors with an upright handle at one side; squarer or wide ones
        // get a level handle above the middle, like drawers.
        var upright = h > 1.3f * w;
        var door = new Shape()
            .Plate(w - Gap, h - Gap, paint).Shade(0.88f, 1.05f)
            .Plate(upright ? 0.012f : w * 0.3f, upright ? 0.06f : 0.012f, Steel * 1.2f)
            .At(upright ? w * 0.28f : 0, upright ? 0 : h * 0.18f, Coat);
        // The first door's centre puts its edges one Gap in from the left and bottom, and the two
        // repeats fill the grid from there.
        return new Shape()
            .Box(width, height, depth, paint * 0.62f).On(0, 0, -depth / 2)
            .Box(width + 0.02f, 0.018f, depth + 0.02f, paint * 1.1f).On(0, height, -depth / 2)
            .Add(door).At((w - width + Gap) / 2, (h + Gap) / 2, Coat - depth).Repeat(columns, w).Repeat(rows, 0, h);
    }

    /// <summary>Open shelves, 0.2 apart, with what the looters left.</summary>
    public static Shape Shelves(float width, int levels, Paint frame, int seed, params Paint[] goods)
    {
        const float Pitch = 0.2f, Depth = 0.16f;
        var shelves = new Shape();
        // Goods stand at 0.07, the top of a board that starts at 0.05 and is 0.02 thick. Each
        // level has its own seed, so rows differ, but a unit seeded one higher repeats these rows
        // one level down.
        for (var level = 0; level < levels; level++)
            shelves.Add(Goods(width - 0.06f, seed + level, goods)).At(0, 0.07f + level * Pitch, -Depth * 0.7f);
        // One board more than there are levels closes the top, and the sides rise 0.02 above it.
        return shelves.Box(width, 0.02f, Depth, frame).On(0, 0.05f, -Depth / 2).Repeat(levels + 1, 0, Pitch)
            .Box(0.022f, levels * Pitch + 0.09f, Depth + 0.01f, frame * 0.8f).On(width / 2, 0, -Depth / 2).MirrorX()
            .Patch(-width / 2, 0, width / 2, levels * Pitch + 0.05f, frame * 0.35f, coats: 8);
    }

    /// <summary>A row of flat packets and bottles.</summary>
    public static Shape Goods(float width, int seed, params Paint[] paints)
    {
        var (row, scatter) = (new Shape(), new Scatter(seed));
        // Stops when 0.05 or less is left, yet an item can be 0.075 wide, so the last may overhang
        // the right end by almost 0.025.
        for (var x = -width / 2; x < width / 2 - 0.05f;)
        {
            // The draws come in a fixed order from one Scatter; adding or reordering any changes
            // the rest of the row for every seed.
            var (w, h, paint) = (scatter.Range(0.04f, 0.075f), scatter.Range(0.07f, 0.14f),
                scatter.Pick<Paint>(paints));
            // Gives bottles 35% of the time, banded packets about 49% (0.65 × 0.75) and otherwise
            // nothing; x still advances, which leaves a hole in the row.
            if (scatter.Chance(0.35f))
                row.Patch(x, 0, x + w * 0.7f, h * 0.7f, paint).Patch(x + w * 0.22f, h * 0.7f, x + w * 0.48f, h, paint);
            else if (scatter.Chance(0.75f))
                row.Patch(x, 0, x + w, h, paint).Patch(x, h * 0.35f, x + w, h * 0.6f, paint * 1.4f, coats: 1);
            x += w + 0.012f;
        }

        return row;
    }

    /// <summary>
    /// The top hangs under the given height, so that is the surface to stand things on, and the
    /// legs are shortened by its 0.028 thickness. Mirroring one leg and then repeating the pair
    /// gives four.
    /// </summary>
    public static Shape Table(float width, float height, Paint top, Paint legs) => new Shape()
        .Box(width, 0.028f, 0.26f, top).Under(0, height, -0.15f)
        .Box(0.028f, height - 0.028f, 0.028f, legs).On(width / 2 - 0.04f, 0, -0.25f).MirrorX().Repeat(2, 0, 0, 0.2f);

    /// <summary>A chair that faces right.</summary>
    public static Shape Chair(Paint paint) => new Shape()
        .Box(0.17f, 0.024f, 0.17f, paint).On(0, 0.16f, -0.17f)
        .Box(0.024f, 0.13f, 0.17f, paint).On(-0.085f, 0.27f, -0.17f)
        .Box(0.02f, 0.38f, 0.02f, paint * 0.7f).On(-0.075f, 0, -0.245f).Repeat(2, 0, 0, 0.15f)
        .Box(0.02f, 0.16f, 0.02f, paint * 0.7f).On(0.07f, 0, -0.245f).Repeat(2, 0, 0, 0.15f);

    public static Shape Bench(float width, Paint slats) => new Shape()
        .Box(width, 0.025f, 0.17f, slats).On(0, 0.15f, -0.15f)
        .Box(width, 0.055f, 0.02f, slats * 0.9f).On(0, 0.22f, -0.06f).Repeat(2, 0, 0.075f)
        .Box(0.03f, 0.15f, 0.16f, Iron).On(width / 2 - 0.07f, 0, -0.15f).MirrorX()
        .Box(0.03f, 0.36f, 0.02f, Iron).On(width / 2 - 0.07f, 0, -0.04f).MirrorX();

    /// <summary>A bed with its head to the left and its mattress at the given height.</summary>
    public static Shape Bed(float height, Paint frame, Paint blanket) => new Shape()
        .Box(0.86f, 0.07f, 0.3f, Paper * 1.1f, bevel: 0.02f).Under(0, height, -0.18f)
        .Box(0.56f, 0.13f, 0.33f, blanket, bevel: 0.025f).Shade(0.75f).Under(0.13f, height + 0.02f, -0.18f)
        .Box(0.09f, 0.12f, 0.335f, blanket.Toward(Paper, 0.6f)).Under(-0.13f, height + 0.025f, -0.18f)
        .Box(0.18f, 0.06f, 0.22f, Paper * 1.25f, bevel: 0.024f).Roll(-14).On(-0.32f, height - 0.015f, -0.18f)
        .Box(0.88f, 0.04f, 0.3f, frame * 0.8f).Under(0, height - 0.07f, -0.18f)
        .Box(0.03f, height + 0.2f, 0.32f, frame).On(-0.45f, 0, -0.18f)
        .Box(0.03f, height + 0.08f, 0.32f, frame).On(0.45f, 0, -0.18f);

    /// <summary>Hanging cloth in folds, with its rail at y = 0.</summary>
    public static Shape Drape(float width, float drop, Paint cloth)
    {
        // Rounds down, and the folds are then widened to fill the width: 0.32 gives 6 folds of
        // about 0.053. Under 0.05 there are none, and only the rail is left.
        var (drape, folds) = (new Shape(), (int)(width / 0.05f));
        for (var i = 0; i < folds; i++)
        {
            // Odd folds hang 0.015 lower and are a fifth darker, which makes flat plates read as
            // pleats.
            drape.Plate(width / folds, drop + i % 2 * 0.015f, cloth * (1 - i % 2 * 0.2f)).Shade(0.75f)
                .Under((i + 0.5f) * width / folds - width / 2, 0);
        }

        return drape.Box(width + 0.1f, 0.016f, 0.016f, Steel);
    }

    /// <summary>A flat face in a raised frame, centred on the origin.</summary>
    public static Shape Board(float width, float height, Paint face, Paint frame) => new Shape()
        .Box(width + 0.04f, height + 0.04f, 0.03f, frame).At(0, 0, -0.015f)
        .Plate(width, height, face).Shade(0.85f).At(0, 0, -0.03f + Coat);

    /// <summary>A board with papers pinned to it.</summary>
    public static Shape Notices(float width, int seed)
    {
        var (board, scatter) = (Board(width, 0.3f, 0x6A5E52, DarkTimber), new Scatter(seed));
        for (var x = 0.07f - width / 2; x < width / 2 - 0.05f; x += 0.1f)
        {
            // Papers sit in front of the frame's face at -0.03, each at a slightly different
            // depth, since tilted neighbours can overlap and would flicker in one plane.
            board.Plate(0.08f, 0.11f, scatter.Pick(Paper, Paper * 1.2f, 0x8FA9BC, 0xB08F9C)).Roll(scatter.Spread(12))
                .At(x, scatter.Spread(0.07f), -0.035f - scatter.Range(0, 0.004f));
        }

        return board;
    }

    /// <summary>Upright bars between two rails, standing on y = 0.</summary>
    public static Shape Bars(float width, float height, float pitch, Paint paint)
    {
        // The pitch is only a target: a width of 1 at 0.3 gives 3 bars spaced 0.333 apart, the
        // outer ones half a space in from the ends. At least one bar is kept, which also avoids
        // dividing by zero below.
        var count = Math.Max(1, (int)MathF.Round(width / pitch));
        return new Shape()
            .Plate(0.016f, height, paint).On(width / count / 2 - width / 2, 0).Repeat(count, width / count)
            .Plate(width, 0.022f, paint * 1.2f).At(0, height * 0.15f, Coat).Repeat(2, 0, height * 0.72f);
    }
}
