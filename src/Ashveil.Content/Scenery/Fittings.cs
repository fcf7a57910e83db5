/*
 * Builds the fixed parts of a building from chains of Shape calls. The boarded and the curtained
 * window both start from Window and add to it, so a change to its size or sill carries over to
 * them. Flat pieces that overlap are kept apart by small steps in depth, counted in coats, and the
 * seeds vary skylines and planks. Several parts are modelled on one side only and completed by
 * MirrorX.
 */
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>Windows, doors and the other fixed parts of a building.</summary>
public static class Fittings
{
    private const float WindowWidth = 0.46f, WindowHeight = 0.52f;

    /// <summary>A window onto the night, with its sill at y = 0.</summary>
    public static Shape Window(int seed = 0)
    {
        const float Half = WindowWidth / 2;
        var (view, scatter) = (new Shape(), new Scatter(seed));
        // Four roofs side by side fill the pane: each is 0.115 wide, from -0.23 for the first to
        // 0.23 at the end of the last.
        for (var i = 0; i < 4; i++)
        {
            var (left, top) = (i * Half / 2 - Half, scatter.Range(0.1f, 0.36f));
            // The roofs lie on coat 4 and their lights on coat 5, both over the sky, which is
            // added later but on coat 3. The light's height is a share of the roof's, so it stays
            // inside a low one.
            view.Patch(left, 0, left + Half / 2, top, scatter.Vary(Paint.Lit(0x1B2F4E), 0.2f), coats: 4)
                .Plate(0.016f, 0.022f, LampLight * 0.8f)
                .At(left + scatter.Range(0.03f, 0.09f), top * 0.6f, 5 * Staging.Coat);
        }

        return view.Patch(-Half, 0, Half, WindowHeight, Paint.Lit(0x5585A6), coats: 3).Fade(Paint.Lit(0x233F68))
            .Box(0.04f, WindowHeight, 0.05f, DarkTimber).On(Half, 0, -0.02f).MirrorX()
            .Box(0.018f, WindowHeight, 0.03f, DarkTimber).On(0, 0, -0.02f)
            .Box(WindowWidth, 0.02f, 0.03f, DarkTimber).At(0, WindowHeight * 0.6f, -0.021f)
            .Box(WindowWidth + 0.08f, 0.05f, 0.07f, DarkTimber).On(0, WindowHeight, -0.02f)
            .Box(WindowWidth + 0.12f, 0.035f, 0.12f, Plaster * 0.8f, bevel: 0.008f).Under(0, 0.01f, -0.04f);
    }

    public static Shape BoardedWindow(int seed = 0)
    {
        // The planks draw from a Scatter of their own, so a change in how often Window draws does
        // not alter them.
        var (window, scatter) = (Window(seed), new Scatter(seed));
        // The planks sit at 0.11, 0.26 and 0.41, each 0.006 further out than the last, so that
        // tilted ones can cross without their faces meeting.
        for (var i = 0; i < 3; i++)
            window.Add(Plank(WindowWidth + 0.16f, scatter)).Roll(scatter.Spread(14))
                .At(0, 0.11f + i * 0.15f, -0.06f - i * 0.006f);
        return window;
    }

    public static Shape CurtainedWindow(Paint cloth, int seed = 0)
    {
        var curtain = new Shape();
        for (var i = 0; i < 3; i++)
        {
            // Every second fold is a fifth darker. The warp sets the folds 0.06 apart above y =
            // 0.5 but only 0.026 below, so the curtain hangs from a wide top and is gathered under
            // it.
            curtain.Lathe(cloth * (1 - i % 2 * 0.2f), 5, (0.024f, 0), (0.016f, 0.16f), (0.036f, 0.6f))
                .Warp(point => point with { X = point.X - i * (point.Y > 0.5f ? 0.06f : 0.026f) });
        }

        // The curtain counts as one piece here, so At and MirrorX move and double it without
        // touching the window.
        return Window(seed).Add(curtain).At(0.28f, -0.04f, -0.08f).MirrorX()
            .Cylinder(0.012f, 0.7f, Iron, 6).Roll(90).At(0, 0.57f, -0.1f);
    }

    /// <summary>A closed door in the back wall.</summary>
    public static Shape Door(Paint paint) => new Shape()
        .Box(0.42f, 0.86f, 0.05f, paint).Shade(0.75f).On(0, 0, -0.025f)
        .Box(0.125f, 0.3f, 0.02f, paint * 0.76f, bevel: 0.008f).At(0.085f, 0.22f, -0.05f).MirrorX().Repeat(2, 0, 0.4f)
        .Box(0.05f, 0.88f, 0.08f, Plaster * 0.72f).On(0.235f, 0, -0.03f).MirrorX()
        .Box(0.56f, 0.055f, 0.09f, Plaster * 0.72f).On(0, 0.86f, -0.03f)
        .Sphere(0.02f, 0xD2B56A, 6).At(-0.17f, 0.42f, -0.07f);

    /// <summary>
    /// The counts are cut down to whole numbers: a height of 1 gives seven rungs, from 0.12 to
    /// 0.96, and one pair of wall brackets.
    /// </summary>
    public static Shape Ladder(float height) => new Shape()
        .Box(0.03f, height, 0.04f, Climbable, bevel: 0.007f).On(0.125f, 0, -0.07f).MirrorX()
        .Cylinder(0.013f, 0.25f, Climbable * 0.88f, 6).Roll(90).At(0, 0.12f, -0.07f)
        .Repeat((int)(height / 0.14f), 0, 0.14f)
        .Box(0.044f, 0.03f, 0.09f, Climbable * 0.65f).At(0.125f, 0.33f, -0.048f).MirrorX()
        .Repeat((int)(height / 0.56f), 0, 0.56f);

    /// <summary>
    /// Modelled about its own middle and not its foot, so it is placed by its centre; the two pipes
    /// start at 0.11, its top edge.
    /// </summary>
    public static Shape FuseBox() => new Shape()
        .Box(0.17f, 0.22f, 0.07f, 0x566670, bevel: 0.01f).At(0, 0, -0.035f)
        .Plate(0.11f, 0.008f, Iron).At(0, -0.07f, -0.072f).Repeat(3, 0, 0.02f)
        .Disc(0.012f, Paint.Lit(0x6CFFB0), 6).At(0.045f, 0.07f, -0.072f)
        .Disc(0.032f, Paper, 8).At(-0.025f, 0.05f, -0.072f)
        .Cylinder(0.009f, 0.6f, Iron, 4).On(-0.03f, 0.11f, -0.015f).Repeat(2, 0.05f);

    /// <summary>A striped shop awning that juts to the left of its wall.</summary>
    public static Shape Awning(Paint cloth) => new Shape()
        .Add(AwningStripe(cloth)).Repeat(3, -0.18f)
        .Add(AwningStripe(Paper)).At(-0.09f, 0).Repeat(3, -0.18f);

    /// <summary>
    /// One stripe runs from x = 0 to -0.09. Awning repeats each cloth at twice that step and starts
    /// the paper ones at -0.09, so six stripes fill 0.54 without a gap.
    /// </summary>
    private static Shape AwningStripe(Paint cloth) => new Shape()
        .Box(0.09f, 0.012f, 0.4f, cloth).Turn(-28, 0, 0).At(-0.045f, 0)
        .Extrude(0.008f, cloth * 0.8f, (0, 0), (0, -0.05f), (-0.045f, -0.07f), (-0.09f, -0.05f), (-0.09f, 0))
        .At(0, -0.09f, -0.178f);

    /// <summary>
    /// Takes both its shade and the seed of its roughness from the caller's scatter, so planks made
    /// in turn differ.
    /// </summary>
    private static Shape Plank(float length, Scatter scatter) => new Shape()
        .Box(length, 0.075f, 0.016f, scatter.Vary(Timber * 0.85f, 0.15f)).Rough(0.005f, (int)scatter.Range(0, 99))
        .Disc(0.007f, Iron, 4).At(length / 2 - 0.06f, 0, -0.016f).MirrorX();
}
