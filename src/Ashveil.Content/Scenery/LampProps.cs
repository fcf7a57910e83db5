using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>Light fittings, and the glare that goes with them under an additive material.</summary>
public static class LampProps
{
    /// <summary>Where a street lamp's bulb is, from the foot of its post.</summary>
    public static Vector3 StreetBulb => new(0.42f, 1.6f, 0);

    /// <summary>A ceiling lamp with its bulb at the origin.</summary>
    public static Shape Hanging(float cord, Paint shade) => new Shape()
        .Lathe(shade, 10, (0.125f, 0.008f), (0.105f, 0.045f), (0.04f, 0.085f), (0.025f, 0.12f)).Glow(0.2f)
        .Cylinder(0.128f, 0.01f, LampLight, 10).At(0, 0.004f)
        .Sphere(0.042f, Bulb).At(0, -0.018f)
        .Cylinder(0.006f, cord, Rubber, 4).On(0, 0.1f);

    /// <summary>A strip light on two wires, with its tube at the origin.</summary>
    public static Shape Strip(Paint light) => new Shape()
        .Box(0.5f, 0.035f, 0.1f, Steel * 0.7f).Taper(0.92f, 0.5f).Glow(0.2f).On(0, 0.012f)
        .Box(0.44f, 0.026f, 0.06f, light).At(0, 0, -0.03f)
        .Box(0.008f, 0.25f, 0.008f, Rubber).On(0.18f, 0.04f).MirrorX();

    /// <summary>A lantern on a chain, with its flame at the origin.</summary>
    public static Shape Lantern(float chain, Paint light) => new Shape()
        .Cylinder(0.045f, 0.11f, light, 6).Taper(1.35f)
        .Box(0.01f, 0.11f, 0.01f, Rubber).Lean(0.016f).At(0.046f, 0).Around(6)
        .Cone(0.09f, 0.07f, Iron, 6).On(0, 0.055f).Cylinder(0.052f, 0.016f, Iron, 6).Under(0, -0.055f)
        .Cylinder(0.006f, chain, Rubber, 4).On(0, 0.11f);

    public static Shape Street() => Post(Hanging(0.01f, Iron * 1.3f));

    /// <summary>A street lamp's post with any fitting at its <see cref="StreetBulb"/>.</summary>
    public static Shape Post(Shape fitting) => new Shape()
        .Lathe(Iron, 8, (0.07f, 0), (0.07f, 0.05f), (0.048f, 0.08f), (0.042f, 0.36f), (0.054f, 0.38f), (0.026f, 0.43f),
            (0.02f, 1.5f))
        .Rod(0.018f, Iron, 6, (0, 1.48f, 0), (0.03f, 1.64f, 0), (0.13f, 1.74f, 0), (0.3f, 1.76f, 0), (0.42f, 1.7f, 0))
        .Rod(0.008f, Iron, 4, (0, 1.42f, 0), (0.25f, 1.75f, 0))
        .Add(fitting).At(StreetBulb.X, StreetBulb.Y);

    /// <summary>The soft glow round a bulb.</summary>
    public static Shape Glare(float radius, Paint light) => new Shape()
        .Halo(radius, light.WithAlpha(0.22f))
        .Halo(radius * 0.4f, light.WithAlpha(0.45f));

    /// <summary>Lit haze that fans down from a lamp at the origin, fading to its edges and its end.</summary>
    public static Shape Beam(float length, float width, Paint light) =>
        Fan(length, width, light, mouth: 0.15f, edge: 1.5f, down => 0.2f * MathF.Pow(1 + down, 1.5f));

    /// <summary>
    /// Haze that fans down from a lamp at the origin to a length below it, from a mouth that wide to a width at its end:
    /// it fades towards its edges, the sooner the larger <paramref name="edge"/> is, and along its length as
    /// <paramref name="along"/> says, from 0 at the lamp to -1 at the end.
    /// </summary>
    public static Shape Fan(float length, float width, Paint light, float mouth, float edge, Func<float, float> along)
    {
        const int Steps = 4;
        return new Shape()
            .Plate(1f / Steps, 1f / Steps, light).Under(0.5f / Steps, 0).Repeat(Steps, 1f / Steps)
            .Repeat(Steps, 0, -1f / Steps)
            .Repaint((paint, at) => paint.WithAlpha(Curve.EaseInOut.At(edge * (1 - at.X)) * along(at.Y)))
            .Warp(at => new Vector3(at.X * float.Lerp(mouth, width / 2, -at.Y), at.Y * length, 0))
            .MirrorX();
    }
}
