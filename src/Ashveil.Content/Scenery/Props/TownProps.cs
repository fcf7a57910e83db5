/*
 * Builds small street and rooftop models as chains of calls on a Shape: a call adds a part, and
 * the placing, tinting and copying calls after it act on that part, so their order matters. Whole
 * widens the next call to everything built so far. The street side is negative z, so details sit a
 * few thousandths further that way than the face behind them, or they would share its plane. Shop
 * takes its display ready-made from the caller, while BusShelter and Hoarding both reuse the
 * poster from Advert. The methods share no state, but their literal positions depend on one
 * another within a chain.
 */
using static Ashveil.Content.Joinery;
using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>Shop fronts, street furniture and what stands on roofs. All have their backs at z = 0.</summary>
public static class TownProps
{
    /// <summary>
    /// A shop 1.9 wide: fascia, door, and a lit window whose display stands on y = 0 and is 1.1 wide.
    /// </summary>
    public static Shape Shop(Paint paint, Paint light, Shape display, int seed) => new Shape()
        .Box(1.86f, 0.17f, 0.09f, paint * 0.6f).On(0, 0.92f, -0.045f)
        .Add(Masonry.Lettering(1.1f, 0.09f, light, seed)).At(0, 1, -0.093f)
        .Box(1.9f, 0.025f, 0.12f, paint * 1.2f).On(0, 0.895f, -0.06f)
        .Box(0.07f, 0.9f, 0.08f, paint).Shade(0.7f).On(0.9f, 0, -0.04f).MirrorX()
        .Box(0.06f, 0.9f, 0.08f, paint).Shade(0.7f).On(0.38f, 0, -0.04f)
        .Add(Cabinet(1.22f, 0.2f, 0.07f, paint, 3, 1)).At(-0.26f, 0)
        .Patch(-0.87f, 0.2f, 0.36f, 0.9f, light * 0.42f, coats: 6).Fade(light * 0.16f)
        .Plate(0.09f, 0.66f, light * 0.4f).Lean(0.28f).At(-0.7f, 0.56f, 7 * Coat)
        .Plate(0.03f, 0.66f, light * 0.4f).Lean(0.28f).At(-0.59f, 0.56f, 7 * Coat)
        .Add(display).At(-0.26f, 0.22f, -0.03f)
        .Patch(0.4f, 0, 0.87f, 0.9f, paint * 0.72f, coats: 6)
        .Patch(0.48f, 0.34f, 0.79f, 0.8f, light * 0.26f, coats: 7).Fade(light * 0.12f)
        .Plate(0.15f, 0.07f, Paper).Roll(-9).At(0.635f, 0.6f, 9 * Coat)
        .Plate(0.31f, 0.02f, Steel).At(0.635f, 0.29f, 8 * Coat);

    /// <summary>A rolling shutter, standing on y = 0.</summary>
    public static Shape Shutter(float width, float height, Paint paint) => new Shape()
        .Plate(width, 0.05f, paint).Shade(0.68f, 1.05f).On(0, 0, -0.02f).Repeat((int)(height / 0.05f), 0, 0.05f)
        .Box(0.05f, height, 0.06f, Iron * 1.2f).On(width / 2, 0, -0.03f).MirrorX()
        .Box(width + 0.1f, 0.11f, 0.12f, paint * 0.75f).On(0, height - 0.04f, -0.06f);

    /// <summary>A flat tailor's dummy in a dress.</summary>
    public static Shape Dummy(Paint dress) => new Shape()
        .Polygon(dress, (0, 0.1f), (0, 0.42f), (0.07f, 0.41f), (0.035f, 0.3f), (0.11f, 0.1f)).MirrorX()
        .Plate(0.016f, 0.48f, Rubber).On(0, 0, -Coat).Plate(0.12f, 0.016f, Rubber).On(0, 0);

    /// <summary>A sash window seen from the street, with its sill at y = 0.</summary>
    public static Shape Sash(Paint pane, float blind) => new Shape()
        .Patch(-0.18f, 0, 0.18f, 0.5f, pane, coats: 5).Shade(1, 0.6f)
        .Patch(-0.18f, 0.5f - blind, 0.18f, 0.5f, pane.Toward(Paper, 0.4f) * 0.8f, coats: 6)
        .Patch(-0.008f, 0, 0.008f, 0.5f, Iron, coats: 8).Patch(-0.18f, 0.24f, 0.18f, 0.262f, Iron, coats: 8)
        .Box(0.03f, 0.5f, 0.04f, Plaster * 0.7f).On(0.19f, 0, -0.02f).MirrorX()
        .Box(0.48f, 0.04f, 0.09f, Concrete).Under(0, 0, -0.045f)
        .Box(0.44f, 0.07f, 0.05f, Concrete).Taper(1.12f, 1).On(0, 0.5f, -0.025f);

    /// <summary>A flight of iron stairs, 1.3 long, that rises to the right past the ceiling.</summary>
    public static Shape FireEscape() => new Shape()
        .Plate(0.05f, 1.25f, Steel * 0.7f).Lean(1.15f).On(-0.65f, 0, -0.2f)
        .Plate(0.025f, 1.0f, Steel * 0.75f).Lean(0.92f).On(-0.65f, 0.28f, -0.2f)
        .Plate(0.014f, 0.28f, Steel * 0.6f).On(-0.65f, 0, -0.202f).Repeat(7, 0.153f, 0.166f)
        .Box(0.13f, 0.016f, 0.18f, Steel * 0.55f).On(-0.52f, 0.1f, -0.1f).Repeat(9, 0.115f, 0.125f);

    /// <summary>A box with a fan in it, standing on y = 0.</summary>
    public static Shape Cooler() => new Shape()
        .Box(0.34f, 0.23f, 0.15f, Steel * 0.85f).Shade(0.7f).On(0, 0, -0.075f)
        .Add(WorksProps.Fan(0.088f)).At(-0.05f, 0.115f, -0.15f)
        .Plate(0.07f, 0.012f, Iron).At(0.11f, 0.05f, -0.152f).Repeat(5, 0, 0.032f);

    /// <summary>A newspaper stall with its shutter half up.</summary>
    public static Shape Kiosk(Paint paint) => Cabinet(0.9f, 0.3f, 0.28f, paint, 3, 1)
        .Box(0.9f, 0.62f, 0.16f, paint * 0.7f).On(0, 0.3f, -0.08f)
        .Patch(-0.4f, 0.33f, 0.4f, 0.8f, Paint.Lit(0x8A7050)).Shade(0.5f).At(0, 0, -0.162f)
        .Add(Goods(0.76f, 4, Paper, 0x4F7AA0, 0x8A5470)).At(0, 0.35f, -0.166f).Repeat(2, 0, 0.17f)
        .Add(Fittings.Awning(paint * 1.2f)).Scale(1.85f, 0.8f, 0.7f).At(0.5f, 0.92f, -0.21f);

    /// <summary>
    /// The wheels are raised by their own 0.13 so that they rest on y = 0, and one placed at x =
    /// 0.2 is mirrored to make the pair. The frame's first point and the steering rod's first point
    /// are the two hubs, (-0.2, 0.13) and (0.2, 0.13), so a change to wheel size or spacing must be
    /// carried into both rods.
    /// </summary>
    public static Shape Bicycle(Paint paint) => new Shape()
        .Add(WorksProps.Wheel(0.13f, Rubber * 1.8f)).At(0.2f, 0.13f, -0.1f).MirrorX()
        .Rod(0.01f, paint, 3, (-0.2f, 0.13f, -0.11f), (-0.08f, 0.31f, -0.11f), (0.14f, 0.31f, -0.11f),
            (-0.02f, 0.12f, -0.11f), (-0.1f, 0.36f, -0.11f))
        .Rod(0.01f, Steel, 3, (0.2f, 0.13f, -0.11f), (0.13f, 0.41f, -0.11f), (0.06f, 0.42f, -0.11f))
        .Box(0.11f, 0.025f, 0.04f, Rubber).At(-0.1f, 0.37f, -0.11f);

    /// <summary>
    /// The housing spans y = 0.9 to 1.22 and its front is at z = -0.15, just behind the discs at
    /// -0.152. Repeat counts the first copy, so the dark lamps lie at 1.06 and 1.155; the lit one
    /// at 0.965 keeps the same 0.095 step below them.
    /// </summary>
    public static Shape TrafficLight() => new Shape()
        .Cylinder(0.02f, 1, Iron * 1.3f, 6).On(0, 0, -0.08f)
        .Box(0.13f, 0.32f, 0.08f, Rubber * 1.4f).On(0, 0.9f, -0.11f)
        .Disc(0.036f, Iron * 1.3f, 8).At(0, 1.06f, -0.152f).Repeat(2, 0, 0.095f)
        .Disc(0.036f, Paint.Lit(0x5CF0C8), 8).At(0, 0.965f, -0.152f);

    /// <summary>
    /// Four posts 0.427 apart, from x = -0.64 to about 0.64, make three bays. The glass runs from
    /// -0.64 to 0.21 and fills the left two, with the bench centred before it, and the advert at
    /// 0.425 is centred in the third. Moving the posts means moving all three.
    /// </summary>
    public static Shape BusShelter() => new Shape()
        .Box(1.4f, 0.045f, 0.42f, 0x3C5C74).Turn(6, 0, 0).On(0, 0.96f, -0.2f)
        .Box(0.03f, 0.98f, 0.03f, Steel * 0.7f).On(-0.64f, 0, -0.06f).Repeat(4, 0.427f)
        .Patch(-0.64f, 0.12f, 0.21f, 0.9f, Paint.Lit(0x1F3550), coats: 20).Fade(Paint.Lit(0x38607C))
        .Add(Masonry.Crack(0.5f, 3)).At(-0.4f, 0.9f, -0.04f)
        .Add(Advert(0.36f, 0.66f, Paint.Lit(0x3F9AA8), Paint.Lit(0xD86A98))).At(0.425f, 0.52f, -0.04f)
        .Add(Bench(0.74f, 0x4A6E88)).At(-0.22f, 0, -0.04f);

    /// <summary>A lit poster of a sun over waves, centred on the origin.</summary>
    public static Shape Advert(float width, float height, Paint sky, Paint sun) => Board(width, height, sky, Iron)
        .Disc(MathF.Min(width, height) * 0.27f, sun, 12).At(width * 0.1f, height * 0.1f, -0.034f)
        .Patch(-width / 2, -height / 2, width / 2, -height * 0.04f, sky * 0.45f, coats: 18)
        .Add(Masonry.Lettering(width * 0.8f, 0.06f, sky * 1.7f, 2)).At(0, -height * 0.28f, -0.04f);

    /// <summary>
    /// The two repeats multiply: a row of 3 panes is copied 4 times, which gives 12, with centres
    /// from y = 0.3 to 0.78. The top row ends at 0.85, below the lit sign that starts near 0.89, so
    /// a fifth row would run into it.
    /// </summary>
    public static Shape PhoneBox() => new Shape()
        .Box(0.4f, 0.98f, 0.3f, 0x2F4C78).Shade(0.65f).On(0, 0, -0.17f)
        .Box(0.44f, 0.07f, 0.34f, 0x3A5C8C).Taper(0.7f).On(0, 0.98f, -0.17f)
        .Plate(0.3f, 0.055f, Paint.Lit(0xCDEFF0)).At(0, 0.915f, -0.322f)
        .Plate(0.088f, 0.14f, Paint.Lit(0x4F8FA4)).At(-0.105f, 0.3f, -0.322f).Repeat(3, 0.105f).Repeat(4, 0, 0.16f)
        .Shade(0.55f, 1.2f);

    /// <summary>
    /// The tank is built round x = 0 and z = 0 because the mirrors work about those planes: one leg
    /// becomes four, and one leaning brace becomes a crossed pair. The shift by -0.05 must
    /// therefore come last, after Whole, so that it carries everything. Heights stack: legs to
    /// 0.42, drum to 0.9, then the cone.
    /// </summary>
    public static Shape WaterTank() => new Shape()
        .Cylinder(0.3f, 0.48f, 0x54505A, 10).Shade(0.65f).On(0, 0.42f)
        .Cylinder(0.306f, 0.02f, Iron, 10).On(0, 0.5f).Repeat(2, 0, 0.26f)
        .Cone(0.35f, 0.2f, Iron * 1.2f, 10).On(0, 0.9f)
        .Box(0.035f, 0.42f, 0.035f, Iron).Lean(-0.04f).On(0.27f, 0, -0.14f).MirrorX().MirrorZ()
        .Plate(0.022f, 0.4f, Iron).Lean(0.5f).On(-0.26f, 0, -0.15f).MirrorX().Whole().At(0, 0, -0.05f);

    /// <summary>
    /// The brick facing is placed by its left edge, hence x = -0.18 for a width of 0.36, and lies
    /// 0.002 before the core's front at z = -0.2. The core rises to 0.62, inside the slab that
    /// spans 0.6 to 0.65, and the pots stand on the slab's top.
    /// </summary>
    public static Shape Chimney(Paint brick) => new Shape()
        .Box(0.36f, 0.62f, 0.2f, brick * 0.8f).On(0, 0, -0.1f)
        .Add(Walls.Bricks(0.36f, 0.6f, brick)).At(-0.18f, 0, -0.202f)
        .Box(0.42f, 0.05f, 0.25f, Concrete).On(0, 0.6f, -0.1f)
        .Cylinder(0.05f, 0.15f, Rust * 1.3f, 6).Taper(0.75f).On(0.09f, 0.65f, -0.1f).MirrorX();

    /// <summary>
    /// The five short rods follow the tilted crossbar: a roll of 8 degrees climbs about 0.013 for
    /// each 0.095 along x, which is the repeat's step. They start at 1.073 because the bar is some
    /// 0.027 lower at x = -0.19 than at its middle, so roll, start and step change together.
    /// </summary>
    public static Shape Aerial() => new Shape()
        .Plate(0.018f, 1.2f, Iron).On(0, 0, -0.05f)
        .Plate(0.44f, 0.012f, Iron).Roll(8).At(0, 1.1f, -0.05f)
        .Plate(0.01f, 0.16f, Iron).At(-0.19f, 1.073f, -0.05f).Repeat(5, 0.095f, 0.013f)
        .Disc(0.14f, Steel * 0.55f, 10, Steel).Scale(0.7f, 1, 1).Roll(-25).At(-0.06f, 0.62f, -0.07f)
        .Plate(0.2f, 0.01f, Iron).Roll(-35).At(-0.15f, 0.68f, -0.08f);

    /// <summary>
    /// Whole makes the lift apply to the entire poster and not just its lettering, the last part
    /// added. Centred at 0.8 and 0.6 high, the poster has its lower edge at 0.5, where the uprights
    /// end. Lean is the sideways shift at the top, so 0.9 takes each brace from one upright's foot
    /// at -0.45 across to the other at 0.45.
    /// </summary>
    public static Shape Hoarding(Paint sky, Paint sun) => Advert(1.3f, 0.6f, sky, sun).Whole().At(0, 0.8f)
        .Plate(0.04f, 0.5f, Iron).On(0.45f, 0).MirrorX()
        .Plate(0.025f, 0.48f, Iron).Lean(0.9f).On(-0.45f, 0).MirrorX();
}
