/*
 * Builds furnishings out of simple solids and flat plates, coloured from the palette or by the
 * caller. Each method starts a new Shape, adds parts in a chain and returns it, so no state is
 * shared between calls. A placing call such as On, At or MirrorX follows the part it acts on, so
 * the order within a chain matters. Fronts look towards negative z, and details there sit slightly
 * proud of the face behind them.
 */
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>What people left in their rooms.</summary>
public static class Furniture
{
    /// <summary>
    /// Backrest, cushion, arm and foot are each given once and mirrored; the pale pillow comes last
    /// and is not, so it lies at one end only. Neighbouring parts overlap a little to leave no gap:
    /// the base ends at 0.145 and the cushions start at 0.135.
    /// </summary>
    public static Shape Sofa(Paint cloth) => new Shape()
        .Box(0.74f, 0.11f, 0.28f, cloth * 0.7f, bevel: 0.02f).On(0, 0.035f)
        .Box(0.33f, 0.26f, 0.09f, cloth * 0.9f, bevel: 0.035f).Shade(0.7f).Turn(8, 0, 0).On(0.165f, 0.15f, 0.09f)
        .MirrorX()
        .Box(0.315f, 0.07f, 0.24f, cloth, bevel: 0.024f).On(0.16f, 0.135f, -0.03f).MirrorX()
        .Box(0.1f, 0.24f, 0.3f, cloth * 0.85f, bevel: 0.035f).On(0.37f, 0.04f).MirrorX()
        .Box(0.04f, 0.04f, 0.04f, DarkTimber).On(0.35f, 0, 0.11f).MirrorX().MirrorZ()
        .Box(0.14f, 0.14f, 0.05f, Plaster, bevel: 0.024f).Turn(18, 0, 20).At(-0.23f, 0.27f, 0);

    public static Shape Bookcase(int seed = 0)
    {
        // Spaces both the books and the boards, so the rows stay on their shelves. The tallest
        // book ends at 0.05 + 0.15 = 0.2, just under the next board at 0.218.
        const float Shelf = 0.19f;
        int[] covers = [0x7A4350, 0x40688A, 0x9A9482, 0x4F7A5C, 0x6A5580];
        var (shelves, scatter) = (new Shape(), new Scatter(seed));
        for (var level = 0; level < 4; level++)
        {
            // Gives nine slots, from -0.17 to 0.166, each 0.006 wider than a book.
            for (var x = -0.17f; x < 0.18f; x += 0.042f)
            {
                if (scatter.Chance(0.75f))
                {
                    // The draws come from one sequence, so adding or reordering one changes the
                    // later books for the same seed.
                    shelves.Box(0.036f, scatter.Range(0.1f, 0.15f), 0.1f, scatter.Pick<int>(covers))
                        .Roll(scatter.Chance(0.2f) ? 12 : 0).On(x, 0.05f + level * Shelf, -0.02f);
                }
            }
        }

        // Four rows need five boards, the last one closing the top at 0.028 + 4 * 0.19 = 0.788.
        return shelves.Box(0.42f, 0.8f, 0.02f, DarkTimber * 0.5f).On(0, 0, 0.07f)
            .Box(0.026f, 0.82f, 0.18f, DarkTimber * 1.25f).On(0.215f, 0).MirrorX()
            .Box(0.44f, 0.024f, 0.176f, DarkTimber * 1.4f).On(0, 0.028f).Repeat(5, 0, Shelf);
    }

    /// <summary>A low chest of drawers; its top is 0.27 up.</summary>
    public static Shape Sideboard() => new Shape()
        .Box(0.46f, 0.2f, 0.2f, DarkTimber * 1.3f).On(0, 0.05f)
        .Box(0.5f, 0.02f, 0.23f, Timber * 0.85f).On(0, 0.25f)
        .Box(0.2f, 0.075f, 0.014f, Timber * 0.75f).At(0.11f, 0.105f, -0.1f).MirrorX().Repeat(2, 0, 0.09f)
        .Disc(0.009f, Plaster, 6).At(0.11f, 0.105f, -0.11f).MirrorX().Repeat(2, 0, 0.09f)
        .Box(0.025f, 0.05f, 0.025f, DarkTimber).On(0.2f, 0, 0.08f).MirrorX().MirrorZ();

    /// <summary>A television that still shows its test bars.</summary>
    public static Shape Television()
    {
        int[] bars = [0xCFE6EE, 0x6FD0DC, 0x6CC497, 0xB97FC4, 0x5479D0];
        var set = new Shape()
            .Box(0.3f, 0.22f, 0.17f, Iron * 1.2f, bevel: 0.018f).On(0, 0)
            .Disc(0.012f, Steel, 6).At(0.115f, 0.11f, -0.087f).Repeat(2, 0, 0.045f)
            .Rod(0.004f, Steel, 4, (0, 0.22f, 0), (0.09f, 0.36f, 0)).MirrorX();
        // The step equals a bar's width, so the bars touch. Five end at x = 0.084, clear of the
        // knobs; a sixth would reach 0.126 and cover them.
        for (var i = 0; i < bars.Length; i++)
            set.Plate(0.042f, 0.155f, Paint.Lit(bars[i])).Shade(0.7f).At(-0.105f + i * 0.042f, 0.112f, -0.087f);
        return set;
    }

    /// <summary>
    /// The weeds start at 0.12, below the rim at 0.135, which hides their base.
    /// </summary>
    public static Shape PotPlant(int seed = 0) => new Shape()
        .Lathe(0x75565A, 8, (0.05f, 0), (0.07f, 0.11f), (0.08f, 0.11f), (0.08f, 0.135f))
        .Add(Clutter.Weeds(0.36f, Leaf, seed)).At(0, 0.12f);

    /// <summary>A framed landscape, for a wall.</summary>
    public static Shape Picture(Paint sky) => new Shape()
        .Box(0.3f, 0.22f, 0.024f, 0x655A48, bevel: 0.008f).At(0, 0, 0.013f)
        .Plate(0.25f, 0.17f, Plaster).Fade(sky)
        .Disc(0.02f, Paper * 1.2f, 8).At(0.07f, 0.045f, Staging.Coat)
        .Polygon(0x455A66, (-0.125f, -0.085f), (-0.125f, -0.03f), (-0.05f, 0.04f), (0.02f, -0.04f), (0.06f, -0.01f),
            (0.125f, -0.06f), (0.125f, -0.085f))
        .At(0, 0, Staging.Coat).Whole().At(0, 0, -0.03f);

    /// <summary>
    /// A single bent rod makes both hands, its middle point being the centre of the dial.
    /// </summary>
    public static Shape WallClock() => new Shape()
        .Cylinder(0.082f, 0.03f, Iron, 12).Lay().At(0, 0, -0.015f)
        .Disc(0.066f, Paper).At(0, 0, -0.032f)
        .Rod(0.005f, Rubber, 4, (-0.028f, 0.022f, -0.036f), (0, 0, -0.036f), (0.022f, 0.048f, -0.036f));

    /// <summary>A drinks machine with its light still on.</summary>
    public static Shape VendingMachine(Paint paint)
    {
        int[] cans = [0xC4505A, 0x4F8FD0, 0xE8E4D0];
        var machine = new Shape()
            .Box(0.42f, 0.78f, 0.24f, paint, bevel: 0.016f).Shade(0.65f).On(0, 0)
            .Plate(0.26f, 0.4f, Paint.Lit(0x3F7F94)).Fade(Paint.Lit(0xA9E6EA)).At(-0.05f, 0.44f, -0.122f)
            .Plate(0.35f, 0.065f, Paint.Lit(0xCDEFF0)).At(0, 0.705f, -0.122f)
            .Plate(0.25f, 0.07f, Rubber).At(-0.05f, 0.13f, -0.122f)
            .Plate(0.05f, 0.024f, Paper).At(0.14f, 0.42f, -0.122f).Repeat(4, 0, 0.05f);
        // One row per colour, 0.125 apart; a fourth would sit at 0.675, above the window's top
        // edge at 0.64.
        for (var i = 0; i < cans.Length; i++)
        {
            // The middle row gets 4 - 1 = 3 cans and the others four, so one looks sold.
            machine.Plate(0.036f, 0.065f, Paint.Lit(cans[i]) * 0.85f).At(-0.14f, 0.3f + i * 0.125f, -0.124f)
                .Repeat(4 - i % 2, 0.06f)
                .Plate(0.26f, 0.012f, Iron).At(-0.05f, 0.262f + i * 0.125f, -0.124f);
        }

        return machine;
    }
}
