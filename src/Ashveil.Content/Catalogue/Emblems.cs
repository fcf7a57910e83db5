/*
 * Turns short lists of points into signs that the goods, skill and armour models scale, roll and
 * place as parts of their own. Symmetric outlines are written as a right half, completed by
 * Mirrored and given thickness by Raised; uneven ones go straight to Raised, and the rest are
 * built from solids. Each call makes a new Shape, so a caller can chain further parts onto the
 * result.
 */
namespace Ashveil.Content;

/// <summary>Simple raised signs, about one unit across and facing the camera, for runes, skills and labels on goods.</summary>
public static class Emblems
{
    /// <summary>
    /// Raised stretches the front layer by 1.5, so its face lies at Z = -0.12. The eyes and teeth
    /// of Skull sit at -0.13 and would sink into the face if this grew past about 0.17.
    /// </summary>
    private const float Depth = 0.16f;

    /// <summary>
    /// The first and last points must have X = 0, because Mirrored leaves them out of the reflected
    /// side: these seven points become twelve.
    /// </summary>
    public static Shape Heart(Paint paint) => Raised(paint, Mirrored(
        (0, -0.48f), (0.42f, -0.05f), (0.5f, 0.14f), (0.47f, 0.32f), (0.34f, 0.44f), (0.16f, 0.43f), (0, 0.27f)));

    public static Shape Shield(Paint paint) =>
        Raised(paint, Mirrored((0, -0.52f), (0.28f, -0.32f), (0.42f, -0.02f), (0.43f, 0.36f), (0.2f, 0.4f), (0, 0.5f)));

    public static Shape Cross(Paint paint) => Raised(paint, Mirrored(
        (0, -0.45f), (0.16f, -0.45f), (0.16f, -0.16f), (0.45f, -0.16f), (0.45f, 0.16f), (0.16f, 0.16f), (0.16f, 0.45f), (0, 0.45f)));

    public static Shape Arrow(Paint paint) =>
        Raised(paint, Mirrored((0, -0.48f), (0.18f, -0.48f), (0.18f, 0.02f), (0.44f, 0.02f), (0, 0.5f)));

    public static Shape Chevron(Paint paint) => Raised(paint, Mirrored((0, 0), (0.42f, -0.28f), (0.42f, -0.02f), (0, 0.27f)));

    public static Shape Blade(Paint paint) => Raised(paint, Mirrored(
        (0, -0.55f), (0.07f, -0.55f), (0.06f, -0.3f), (0.27f, -0.3f), (0.27f, -0.18f), (0.12f, -0.18f), (0.13f, 0.36f), (0, 0.58f)));

    /// <summary>
    /// Has no left-right symmetry, so the whole outline is listed.
    /// </summary>
    public static Shape Lightning(Paint paint) =>
        Raised(paint, [(-0.16f, -0.55f), (0.36f, 0.12f), (0.06f, 0.1f), (0.2f, 0.55f), (-0.36f, -0.1f), (-0.05f, -0.08f)]);

    public static Shape Drop(Paint paint) =>
        Raised(paint, Mirrored((0, -0.48f), (0.22f, -0.42f), (0.35f, -0.22f), (0.32f, 0), (0, 0.52f)));

    public static Shape Flame(Paint paint) => Raised(paint,
    [
        (0, -0.5f), (0.26f, -0.42f), (0.4f, -0.18f), (0.33f, 0.2f), (0.2f, 0.05f), (0.12f, 0.34f), (-0.08f, 0.56f),
        (-0.08f, 0.26f), (-0.2f, 0.06f), (-0.3f, 0.18f), (-0.4f, -0.16f), (-0.27f, -0.41f),
    ]);

    public static Shape Star(Paint paint, int points = 5, float waist = 0.24f) => Raised(paint,
    [
        .. Enumerable.Range(0, 2 * points).Select(i =>
        {
            // Sine gives X and cosine Y, so the first tip is at the top and the points run
            // clockwise. With five points the step is 36 degrees: i = 0 gives (0, 0.52) and i = 1
            // the notch at about (0.14, 0.19).
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            var radius = i % 2 == 0 ? 0.52f : waist;
            return (sin * radius, cos * radius);
        }),
    ]);

    /// <summary>
    /// The 17 points span 16 steps, so with one turn the last meets the first and closes the ring.
    /// With 0.85 turns it stops at 306 degrees, leaving a gap at the upper left.
    /// </summary>
    public static Shape Ring(Paint paint, float radius = 0.4f, float width = 0.07f, float turns = 1) => new Shape().Rod(width, paint, 5,
    [
        .. Enumerable.Range(0, 17).Select(i => MathF.SinCos(MathF.Tau * turns * i / 16)).Select(at => (at.Sin * radius, at.Cos * radius, 0f)),
    ]);

    public static Shape Sight(Paint paint) => Ring(paint, 0.34f, 0.055f)
        .Box(0.28f, 0.08f, 0.1f, paint).At(0.38f, 0).MirrorX()
        .Box(0.08f, 0.28f, 0.1f, paint).At(0, -0.38f).Repeat(2, 0, 0.76f)
        .Sphere(0.09f, paint);

    public static Shape Skull(Paint paint) => Raised(paint, Mirrored(
            (0, -0.45f), (0.22f, -0.45f), (0.24f, -0.22f), (0.42f, -0.1f), (0.44f, 0.2f), (0.28f, 0.43f), (0, 0.49f)))
        .Disc(0.115f, 0x161A26, 8).At(0.18f, 0.04f, -0.13f).MirrorX()
        .Plate(0.04f, 0.16f, 0x161A26).At(0.08f, -0.37f, -0.13f).MirrorX();

    /// <summary>
    /// Points upwards. Both profiles share the point (0.13, 0.15), so case and tip meet without a
    /// gap; only the tip takes the paint.
    /// </summary>
    public static Shape Bullet(Paint tip) => new Shape()
        .Lathe(0xD9A531, 8, (0.17f, -0.5f), (0.17f, -0.43f), (0.13f, -0.41f), (0.16f, -0.37f), (0.16f, 0.1f), (0.13f, 0.15f))
        .Lathe(tip, 8, (0.13f, 0.15f), (0.11f, 0.33f), (0, 0.52f));

    public static Shape Snowflake(Paint paint)
    {
        var flake = new Shape();
        // Each arm starts at the origin and reaches up to 0.5, so rolling it by a multiple of 60
        // degrees turns it about the middle of the flake.
        for (var arm = 0; arm < 6; arm++)
            flake.Add(new Shape().Box(0.08f, 0.5f, 0.1f, paint).At(0, 0.25f).Box(0.06f, 0.18f, 0.1f, paint).Roll(-45).At(0.07f, 0.36f).MirrorX()).Roll(60 * arm);
        return flake;
    }

    // A darker body under a smaller, brighter face reads as a bevel.
    private static Shape Raised(Paint paint, (float X, float Y)[] outline) => new Shape()
        .Extrude(Depth, paint * 0.68f, outline)
        .Extrude(Depth, paint, outline).Scale(0.84f, 0.86f, 1.5f).Shade(0.85f, 1.1f);

    /// <summary>A whole outline from its right half, listed from the bottom to the top of the middle line.</summary>
    private static (float X, float Y)[] Mirrored(params (float X, float Y)[] half) =>
        [.. half, .. Enumerable.Reverse(half[1..^1]).Select(point => (-point.X, point.Y))];
}
