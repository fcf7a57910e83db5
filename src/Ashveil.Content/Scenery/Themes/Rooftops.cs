/*
 * Flat-roof dressing for themes to borrow: two ready lists of roof vignettes, and builders for a
 * roof's felt and its parapet. The lists are built once and handed out as the same arrays, while
 * the builders make a new shape for the width and seed given.
 */
using static Ashveil.Content.Palette;
using static Ashveil.Content.TownProps;

namespace Ashveil.Content;

/// <summary>Flat roofs, which several themes share.</summary>
internal static class Rooftops
{
    /// <summary>
    /// Each halo is set by hand to match what glows: the hoarding's sits at 0.8, so moving the
    /// hoarding means moving it too.
    /// </summary>
    public static Vignette[] Town { get; } =
    [
        new(1, v => v.Put(WaterTank(), 0)),
        new(1, v => v.Put(Chimney(Brick), -0.2f).Put(Aerial(), 0.2f)),
        new(1.5f, v => v.Put(Hoarding(Paint.Lit(0x4A4C94), Paint.Lit(0xE07CB0)), 0)) { Halo = (0, 0.8f, 0.9f,
            0x6A4CB0) },
        new(1, v => v.Put(Cooler(), -0.2f).Put(Cooler(), 0.2f).Put(Cooler(), -0.12f, 0.23f)),
        new(1.5f, v => v.Put(HomeProps.Washing(1.3f, 4), 0, 0.75f).Box(0.025f, 0.8f, 0.025f, Iron).On(0.65f, 0, -0.12f)
            .MirrorX()),
        new(0.5f, v => v.Put(Chimney(Concrete * 0.7f), 0)),
        new(0.5f, v => v.Put(Aerial(), 0)),
    ];

    /// <summary>
    /// The bent pipe is drawn only from -0.55 to the middle, and MirrorX supplies the other half
    /// before the wheel goes on.
    /// </summary>
    public static Vignette[] Works { get; } =
    [
        new(1, v => v.Put(WaterTank(), 0)),
        new(1, v => v.Put(Cooler(), -0.2f).Put(Cooler(), 0.2f).Put(Aerial(), 0)),
        new(1, v => v.Box(0.7f, 0.6f, 0.2f, Steel * 0.6f).Shade(0.7f).On(0, 0, -0.1f).Add(WorksProps.Fan(0.23f))
            .At(0, 0.31f, -0.2f)),
        new(1.5f, v => v.Rod(0.08f, Steel * 0.7f, 8, (-0.55f, 0, -0.12f), (-0.55f, 0.3f, -0.12f),
            (-0.42f, 0.43f, -0.12f),
            (0, 0.43f, -0.12f)).MirrorX().Add(WorksProps.Wheel(0.12f, 0x7A4450)).At(0, 0.43f, -0.22f)),
        new(0.5f, v => v.Lathe(Steel * 0.7f, 8, (0.07f, 0), (0.07f, 0.6f), (0.16f, 0.62f), (0, 0.76f))
            .At(0, 0, -0.14f)),
        new(0.5f, v => v.Put(Aerial(), 0).Disc(0.025f, Paint.Lit(0xFF5560), 6).At(0, 1.22f, -0.06f))
        { Halo = (0, 1.2f, 0.25f, 0xFF4050) },
    ];

    public static Shape Felt(float width, int seed) => Floors.Laid(width, 0.8f, 3, 0.01f, 0x565C70, 0x4E546A, seed);

    /// <summary>
    /// The coping sits on the wall's top at 0.225, centred at half the width because the wall runs
    /// from 0.
    /// </summary>
    public static Shape Parapet(float width, Facing wall, Paint coping, int seed) => wall(width, 0.225f, seed)
        .Box(width, 0.04f, 0.08f, coping).On(width / 2, 0.225f);
}
