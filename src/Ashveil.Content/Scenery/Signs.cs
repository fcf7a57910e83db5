using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>Signs and notices. They speak in pictures, so they need no translation.</summary>
public static class Signs
{
    /// <summary>A neon cocktail glass on a board that juts to the left of its wall.</summary>
    public static Shape Neon(Paint glass, Paint border)
    {
        const float Tube = 0.009f, Z = -0.04f;
        return new Shape()
            .Box(0.36f, 0.5f, 0.06f, Rubber * 1.3f, bevel: 0.02f)
            .Box(0.14f, 0.02f, 0.02f, Iron).At(0.24f, -0.16f).Repeat(2, 0, 0.32f)
            .Box(0.27f, 2 * Tube, Tube, border).At(0, -0.215f, Z).Repeat(2, 0, 0.43f)
            .Box(2 * Tube, 0.39f, Tube, border).At(0.15f, 0, Z).MirrorX()
            .Rod(Tube, glass, 4, (0, 0.11f, Z), (0.1f, 0.11f, Z), (0, -0.02f, Z), (0, -0.14f, Z), (0.06f, -0.15f, Z))
            .MirrorX()
            .Rod(Tube * 0.7f, border, 4, (0, 0.05f, Z), (0.07f, 0.17f, Z))
            .Disc(0.02f, border, 8).At(0.008f, 0.065f, Z - Tube)
            .Whole().At(-0.3f, 0);
    }

    /// <summary>The lit arrow over a way out.</summary>
    public static Shape Exit() => new Shape()
        .Box(0.2f, 0.09f, 0.05f, Paint.Lit(0x1F8F66), bevel: 0.008f).At(0, 0, -0.025f)
        .Polygon(Paint.Lit(0xDDFFEE), (-0.06f, -0.01f), (-0.06f, 0.01f), (0.015f, 0.01f), (0.015f, 0.03f), (0.065f, 0),
            (0.015f, -0.03f), (0.015f, -0.01f))
        .At(0, 0, -0.052f);

    /// <summary>A torn notice of a missing person.</summary>
    public static Shape Poster(Paint heading) => new Shape()
        .Polygon(Paper, (-0.09f, -0.125f), (-0.09f, 0.125f), (0.09f, 0.125f), (0.09f, -0.07f), (0.05f, -0.09f),
            (0.03f, -0.125f))
        .Patch(-0.07f, 0.08f, 0.07f, 0.108f, heading, coats: 1)
        .Disc(0.028f, Iron, 8).At(0, 0.036f, Staging.Coat)
        .Plate(0.1f, 0.04f, Iron).Taper(0.6f).At(0, -0.014f, Staging.Coat)
        .Patch(-0.07f, -0.066f, 0.04f, -0.058f, Concrete, coats: 1).Repeat(2, 0, -0.022f)
        .Whole().At(0, 0, 3 * Staging.Coat);

    /// <summary>A no-entry sign on a post.</summary>
    public static Shape NoEntry() => new Shape()
        .Cylinder(0.012f, 0.95f, Steel * 0.7f, 6).On(0, 0)
        .Cylinder(0.11f, 0.012f, Paper, 12).Lay().At(0, 0.92f, -0.018f)
        .Disc(0.096f, 0x7A3848).At(0, 0.92f, -0.026f)
        .Plate(0.13f, 0.036f, Paper).At(0, 0.92f, -0.028f);

    /// <summary>A red warning triangle high on a post that rises out of a drop.</summary>
    public static Shape Drop()
    {
        const float Top = 1.2f, Foot = -0.35f, Size = 0.24f;
        var (red, white) = (new Paint(Colour.Hex(0xC8323C), 0.45f), Paper with { Glow = 0.3f });
        var (outer, inner) = (Triangle(Size), Triangle(Size * 0.72f));
        return new Shape()
            .Cylinder(0.014f, Top - Foot, Steel * 0.7f, 6).On(0, Foot)
            .Polygon(red, outer).At(0, Top, -0.02f)
            .Polygon(white, inner).At(0, Top - Size * 0.04f, -0.022f)
            .Plate(0.022f, 0.07f, Rubber).At(0, Top + 0.01f, -0.024f)
            .Plate(0.022f, 0.022f, Rubber).At(0, Top - 0.055f, -0.024f);
    }

    /// <summary>An upright triangle of the given side around its centre.</summary>
    private static (float X, float Y)[] Triangle(float side)
    {
        var height = side * 0.866f;
        return [(-side / 2, -height / 3), (0, 2 * height / 3), (side / 2, -height / 3)];
    }
}
