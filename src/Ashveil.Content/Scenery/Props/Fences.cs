using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>Boundaries that the skyline shows through. They begin at x = 0.</summary>
public static class Fences
{
    /// <summary>Spiked railings on a low wall, with a post to every two units.</summary>
    public static Shape Railed(float width, Shape wall, Paint stone, int seed) => wall
        .Box(width, 0.04f, 0.07f, stone).On(width / 2, 0.22f)
        .Add(NearProps.Railings(width - 0.05f, 0.42f, seed)).Repaint((_, _) => Iron * 0.8f).At(0.05f, 0.24f, 0.01f)
        .Add(Masonry.Pier(0.13f, 0.72f, stone * 0.85f).Sphere(0.055f, stone, 6).On(0, 0.73f, -0.04f))
        .At(0.09f, 0, 0.02f)
        .Repeat((int)MathF.Ceiling(width / 2), 2);

    /// <summary>Sheet metal under barbed wire.</summary>
    public static Shape Sheeted(float width, Paint paint, int seed) => Walls.Corrugated(width, 0.55f, paint, seed)
        .Box(0.035f, 0.78f, 0.035f, Iron).On(0.02f, 0, -0.02f).Repeat((int)MathF.Ceiling(width), 1)
        .Patch(0, 0.63f, width, 0.638f, Iron).Repeat(2, 0, 0.09f)
        .Plate(0.008f, 0.045f, Iron).Roll(35).MirrorX().At(0.1f, 0.634f).Repeat(2, 0.09f, 0.09f)
        .Repeat((int)(width * 4), 0.25f);
}
