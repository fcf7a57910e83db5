using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The inside of a penstock, the great riveted pipe that carries the reservoir down through the dam, and the surges
/// that kick back up it. A stretch starts at x = 0 on its floor.
/// </summary>
public static class PenstockProps
{
    private static readonly Paint Plates = 0x3A4A4E, Flange = 0x2A3438, Scale = 0x5A4A3A, Slime = 0x34503E;
    private static readonly Paint Peat = Paint.Lit(0x3E6E64, 0.8f), Spray = Paint.Lit(0xDCEEEA, 0.75f);
    private static readonly Paint Glass = Paint.Lit(0xFF3A30), DarkGlass = 0x3A2A2A;

    /// <summary>Where the lamps hang on the bore: how high over the floor and how far back.</summary>
    public const float LampHeight = 1.05f, LampZ = 0.3f;

    /// <summary>How far apart the flanged joints of the pipe's sections stand.</summary>
    private const float JointSpacing = 1.7f;

    /// <summary>
    /// The bore as the camera sees it, as high as given: an arc of plates from the invert up to the crown, deepest
    /// halfway up.
    /// </summary>
    private static (float Y, float Z)[] Arc(float height) => [.. Enumerable.Range(0, 10).Select(i =>
    {
        var angle = float.DegreesToRadians(-75 + 150 * i / 9f);
        return (height / 2 * (1 + MathF.Sin(angle) / MathF.Sin(float.DegreesToRadians(75))),
            Back - 0.04f - 0.36f * (1 - MathF.Cos(angle)));
    })];

    /// <summary>
    /// The back of the bore along a stretch that wide and high: curved iron plates in strips, a flanged joint every
    /// section, scale and slime where the water stands along the invert.
    /// </summary>
    public static Shape Bore(float width, float height)
    {
        var (bore, arc) = (new Shape(), Arc(height));
        var joints = Math.Max(1, (int)(width / JointSpacing));
        for (var i = 0; i + 1 < arc.Length; i++)
        {
            var ((y0, z0), (y1, z1)) = (arc[i], arc[i + 1]);
            var (strip, tilt) = (MathF.Sqrt((y1 - y0) * (y1 - y0) + (z1 - z0) * (z1 - z0)), MathF.Atan2(z1 - z0, y1 - y0));
            var (y, z, degrees) = ((y0 + y1) / 2, (z0 + z1) / 2, float.RadiansToDegrees(tilt));
            var paint = i switch { 0 => Slime, 1 => Scale, _ => Plates * (0.8f + 0.05f * i) };
            bore.Plate(width, strip + 0.01f, paint).Turn(degrees, 0, 0).At(width / 2, y, z);
            for (var j = 0; j <= joints; j++)
            {
                bore.Box(0.07f, strip + 0.01f, 0.03f, Flange).Turn(degrees, 0, 0)
                    .At(j * width / joints, y, z - 0.015f);
            }
        }

        return bore;
    }

    /// <summary>A bulkhead lamp in its cage on the bore, its glass dark; the red glass is separate.</summary>
    public static Shape Lamp() => new Shape()
        .Box(0.16f, 0.12f, 0.06f, Flange, bevel: 0.02f).At(0, LampHeight, LampZ)
        .Box(0.02f, 0.14f, 0.02f, Iron).At(-0.05f, LampHeight, LampZ - 0.05f).MirrorX()
        .Disc(0.045f, DarkGlass, 10).At(0, LampHeight, LampZ - 0.035f);

    /// <summary>The lamp's glass lit red, from the roar until the water has gone.</summary>
    public static Shape RedGlass() => new Shape().Disc(0.047f, Glass, 10).At(0, LampHeight, LampZ - 0.037f);

    /// <summary>The body of a surge, one unit long from x = 0 and nearly a storey deep, to be scaled along x.</summary>
    public static Shape Water() => new Shape()
        .Plate(1, FloorDepth, Peat).Lay().At(0.5f, 0.95f, FloorMiddle)
        .Plate(1, 0.95f, Peat * 0.6f).Fade(Peat).At(0.5f, 0.475f, Front + 2 * Coat)
        .Plate(1, 0.06f, Spray).At(0.5f, 0.93f, Front + 3 * Coat);

    /// <summary>The foam at the surge's front, which leans the way it runs (+x for a heading of 1).</summary>
    public static Shape Foam(int heading)
    {
        var (foam, scatter) = (new Shape(), new Scatter(67));
        for (var i = 0; i < 9; i++)
        {
            var y = 0.1f + i * 0.12f;
            foam.Sphere(scatter.Range(0.13f, 0.2f), Spray, 6).Scale(1, 1.2f, 2.2f)
                .At(heading * (0.05f + 0.12f * MathF.Sin(i * 0.7f)), y, scatter.Range(-0.2f, 0.1f));
        }

        return foam.Sphere(0.09f, Spray.WithAlpha(0.5f), 6).At(heading * 0.3f, 1.1f, -0.1f)
            .Sphere(0.07f, Spray.WithAlpha(0.45f), 6).At(heading * 0.25f, 0.6f, -0.3f);
    }
}
