namespace Ashveil.Content;

/// <summary>Flat silhouettes for the layer between the camera and the floors. No lamp lights them.</summary>
public static class NearProps
{
    public static readonly Paint Dark = Paint.Lit(0x070A14);

    /// <summary>A low bank of rubble and weeds.</summary>
    public static Shape Rubble(float width, float height, int seed = 0)
    {
        var (bank, scatter) = (new Shape(), new Scatter(seed));
        for (var x = 0f; x < width; x += 0.16f)
        {
            var rise = height * MathF.Sin(MathF.PI * (x + 0.08f) / (width + 0.16f));
            bank.Blot(0.5f, 2.2f * rise, Dark, scatter).At(x, 0);
            if (scatter.Chance(0.35f))
                bank.Add(Clutter.Weeds(scatter.Range(0.14f, 0.28f), Dark, seed + (int)(x * 10))).At(x, rise * 0.6f);
        }

        return bank;
    }

    /// <summary>Any prop as a silhouette.</summary>
    public static Shape Shadowed(Shape prop) => prop.Whole().Repaint((_, _) => Dark);

    /// <summary>Spiked railings, bent here and there.</summary>
    public static Shape Railings(float width, float height, int seed = 0)
    {
        var (railings, scatter) = (new Shape(), new Scatter(seed));
        for (var x = 0f; x < width; x += 0.13f)
        {
            railings.Polygon(Dark, (0, 0), (0, height + 0.1f), (0.028f, height + 0.02f), (0.011f, height), (0.011f, 0))
                .MirrorX().Roll(scatter.Chance(0.25f) ? scatter.Spread(10) : 0).At(x, 0);
        }

        return railings.Patch(-0.05f, height - 0.1f, width, height - 0.075f, Dark);
    }
}
