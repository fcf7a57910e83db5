using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The breakwater out to the harbour light: its granite deck and sea wall, the open sea behind it and the swells that
/// break over it, the mooring bollards and huts in whose lee a body stands dry, and the light itself. A stretch starts
/// at x = 0 on its floor.
/// </summary>
public static class BreakwaterProps
{
    private static readonly Paint Granite = 0x5A5E6A, Setts = 0x4C505C, Weed = 0x2E4A44;
    private static readonly Paint Sea = Paint.Lit(0x2C5A66, 0.9f), Foam = Paint.Lit(0xDCEEF0, 0.82f);
    private static readonly Paint SeaFace = new(Colour.Hex(0x17443C, 0.92f), 0.45f), SeaLit = new(Colour.Hex(0x3E8C78, 0.8f), 0.6f);
    private static readonly Paint Brass = new(Colour.Hex(0xB08848), 0.2f), Glass = Paint.Lit(0x3A4656);

    /// <summary>The light of the lit lamp: a hard, cold white with a little gold in it.</summary>
    public static readonly Paint Beam = Paint.Lit(0xFFF0C8);

    /// <summary>How high the sea wall stands over the deck along the back.</summary>
    public const float WallHeight = 0.75f;

    /// <summary>
    /// The granite deck laid over the stretch, and along its back the sea wall of dressed blocks, weed-dark at its foot,
    /// with the drain slots through which the broken water runs back.
    /// </summary>
    public static Shape Deck(float width)
    {
        var (deck, scatter) = (new Shape(), new Scatter((int)(width * 7)));
        deck.Plate(width, FloorDepth - 0.12f, Setts).Lay().At(width / 2, 0.004f, FloorMiddle - 0.06f);
        for (var x = 0.25f; x < width; x += 0.5f)
            deck.Plate(0.012f, FloorDepth - 0.14f, Granite * 0.7f).Lay().At(x, 0.006f, FloorMiddle - 0.06f);
        for (var x = 0f; x < width; x += 0.6f)
        {
            var block = Math.Min(0.6f, width - x);
            deck.Box(block - 0.02f, WallHeight / 2 - 0.01f, 0.3f, Granite * scatter.Range(0.85f, 1.1f))
                .On(x + block / 2, 0, Back - 0.12f)
                .Box(block - 0.02f, WallHeight / 2 - 0.01f, 0.3f, Granite * scatter.Range(0.9f, 1.15f))
                .On(x + block / 2, WallHeight / 2, Back - 0.12f);
        }

        return deck.Box(width, 0.05f, 0.34f, Granite * 1.25f).On(width / 2, WallHeight, Back - 0.12f)
            .Plate(width, 0.16f, Weed).At(width / 2, 0.08f, Back - 0.28f);
    }

    /// <summary>
    /// The open sea beyond the wall, one unit high: a dark green swell whose face is lit from within where the lamps
    /// catch it, a ragged crest and a line of foam along its top. The swell lifts it until the crest shows over the
    /// wall's top.
    /// </summary>
    public static Shape Open(float width)
    {
        var (sea, scatter) = (new Shape(), new Scatter((int)(width * 5) + 1));
        sea.Plate(width + 2, 2.2f, SeaFace * 0.55f).Lay().At(width / 2, -0.3f, Back + 1.2f)
            .Extrude(0.04f, SeaFace, Crest(-1, width + 1, 0, 0.12f, 1)).Fade(SeaLit).At(0, -1, Back - 0.02f);
        for (var x = -1f; x < width + 1; x += scatter.Range(0.07f, 0.16f))
        {
            sea.Sphere(scatter.Range(0.03f, 0.06f), Foam.WithAlpha(scatter.Range(0.5f, 0.8f)), 7)
                .At(x, Wave(x, 0.12f) - 0.06f, Back - 0.04f);
        }

        return sea.Plate(width + 2, 0.05f, Foam.WithAlpha(0.35f)).At(width / 2, -0.35f, Back - 0.03f);
    }

    /// <summary>
    /// The broken water of one swell, for each open stretch between the lee places: a dark green sheet thrown up over
    /// the wall with its foaming lip, falling forward over the deck in a wash streaked with foam to a broken front
    /// edge, and the spray flung high before it. About a unit high at the wall; the swell scales it upward.
    /// </summary>
    public static Shape Break(float width, IReadOnlyList<(float Left, float Right)> lee)
    {
        var (water, scatter) = (new Shape(), new Scatter((int)(width * 13)));
        foreach (var (from, to) in Open(width, lee))
        {
            var (span, middle) = (to - from, (from + to) / 2);
            water.Extrude(0.04f, SeaFace.WithAlpha(0.8f), Crest(from, to, WallHeight - 0.1f, 0.16f, WallHeight + 0.75f))
                .Fade(SeaLit.WithAlpha(0.7f)).At(0, 0, Back - 0.22f)
                .Extrude(0.04f, SeaFace.WithAlpha(0.55f), Crest(from, to, 0, 0.1f, 0.45f)).Fade(Foam.WithAlpha(0.5f))
                .At(0, 0, Front + 0.2f)
                .Plate(span, FloorDepth - 0.2f, SeaFace.WithAlpha(0.6f)).Lay().At(middle, 0.08f, FloorMiddle - 0.1f);
            for (var x = from + 0.04f; x < to - 0.04f; x += scatter.Range(0.05f, 0.1f))
            {
                // The foaming lip along the crest, the wash's streaks across the deck and its broken front edge.
                water.Sphere(scatter.Range(0.035f, 0.07f), Foam.WithAlpha(scatter.Range(0.6f, 0.9f)), 7)
                    .At(x, Wave(x, 0.16f) + WallHeight + 0.72f, Back - 0.24f)
                    .Sphere(scatter.Range(0.025f, 0.05f), Foam.WithAlpha(0.6f), 6)
                    .At(x, 0.1f, scatter.Range(Front + 0.1f, Back - 0.3f))
                    .Sphere(scatter.Range(0.03f, 0.055f), Foam.WithAlpha(0.75f), 7)
                    .At(x, Wave(x, 0.1f) + 0.42f, Front + 0.18f);
            }

            for (var i = 0; i < span * 4; i++)
            {
                water.Sphere(scatter.Range(0.015f, 0.035f), Foam.WithAlpha(0.6f), 5)
                    .At(scatter.Range(from + 0.05f, to - 0.05f), scatter.Range(0.5f, WallHeight + 1.4f),
                        scatter.Range(Front + 0.1f, Back - 0.2f));
            }
        }

        return water;
    }

    /// <summary>A face of water from x0 to x1, standing from its foot to a ragged crest that heaves round its top.</summary>
    private static (float X, float Y)[] Crest(float from, float to, float foot, float heave, float top)
    {
        var points = new List<(float X, float Y)> { (from, foot), (to, foot) };
        for (var x = to; x > from; x -= 0.1f)
            points.Add((x, top + Wave(x, heave)));
        points.Add((from, top + Wave(from, heave)));
        return [.. points];
    }

    /// <summary>The rise of a ragged crest at x: two swells of different lengths laid over each other.</summary>
    private static float Wave(float x, float heave) =>
        heave * (0.6f * MathF.Sin(x * 2.3f) + 0.4f * MathF.Sin(x * 5.9f + 1.3f));

    /// <summary>The stretches between the lee places, where the broken water falls.</summary>
    public static IEnumerable<(float From, float To)> Open(float width, IReadOnlyList<(float Left, float Right)> lee)
    {
        var at = 0f;
        foreach (var (left, right) in lee.OrderBy(place => place.Left))
        {
            if (left > at + 0.05f)
                yield return (at, Math.Min(left, width));
            at = Math.Max(at, right);
        }

        if (at < width - 0.05f)
            yield return (at, width);
    }

    /// <summary>
    /// A great iron mooring bollard against the sea wall, its cap flared and a slack chain round its neck: the sea
    /// parts round it, and whoever stands close before it stays dry.
    /// </summary>
    public static Shape Bollard() => new Shape()
        .Lathe(Iron * 1.1f, 10, (0.2f, 0), (0.15f, 0.08f), (0.13f, 0.45f), (0.2f, 0.52f), (0.22f, 0.6f), (0, 0.62f))
        .Shade(0.5f).At(0, 0, PropLine - 0.12f)
        .Box(0.52f, 0.06f, 0.3f, Granite * 0.8f).On(0, 0, PropLine - 0.12f)
        .Rod(0.02f, Rust * 1.2f, 4, (-0.14f, 0.4f, 0.06f), (0, 0.3f, 0.02f), (0.14f, 0.4f, 0.06f))
        .Rod(0.02f, Rust * 1.2f, 4, (0.14f, 0.4f, 0.06f), (0.3f, 0.05f, -0.05f), (0.5f, 0.03f, -0.1f));

    /// <summary>
    /// The breakwater's watch hut against the sea wall, tarred boards under a felt roof with its stove pipe, a shut door
    /// and a dark window: broad enough for a body to shelter in front of.
    /// </summary>
    public static Shape Hut() => new Shape()
        .Box(1.4f, 1.05f, 0.5f, DarkTimber * 1.2f).Shade(0.6f).On(0, 0, PropLine - 0.1f)
        .Box(0.012f, 1.0f, 0.01f, DarkTimber * 0.7f).On(-0.55f, 0, PropLine - 0.355f).Repeat(8, 0.157f)
        .Extrude(0.56f, Rubber * 1.4f, (-0.78f, 1.02f), (0, 1.32f), (0.78f, 1.02f)).At(0, 0, PropLine - 0.38f)
        .Cylinder(0.04f, 0.4f, Iron, 6).On(0.45f, 1.15f, PropLine - 0.05f)
        .Box(0.4f, 0.78f, 0.02f, Timber * 0.8f).On(-0.3f, 0, PropLine - 0.36f)
        .Plate(0.3f, 0.24f, Glass).At(0.32f, 0.62f, PropLine - 0.362f)
        .Box(0.36f, 0.03f, 0.03f, Timber).At(0.32f, 0.49f, PropLine - 0.37f);

    /// <summary>
    /// The harbour light's great lens on its pedestal, centred on the origin of the lamp room's floor: a tall drum of
    /// ribbed glass in a brass cage, dark; the lit lamp within it is separate.
    /// </summary>
    public static Shape Lens() => new Shape()
        .Cylinder(0.16f, 0.45f, Iron * 1.2f, 8).On(0, 0)
        .Cylinder(0.24f, 0.06f, Brass, 12).On(0, 0.45f)
        .Cylinder(0.2f, 0.6f, Glass, 12).On(0, 0.51f)
        .Cylinder(0.205f, 0.02f, Brass, 12).On(0, 0.62f).Repeat(4, 0, 0.12f)
        .Cone(0.24f, 0.16f, Brass * 0.8f, 12).On(0, 1.11f);

    /// <summary>The lit lamp in the lens: its burning heart and the glass lit round it.</summary>
    public static Shape Lamp() => new Shape()
        .Cylinder(0.19f, 0.56f, Beam.WithAlpha(0.5f), 12).On(0, 0.53f, -0.01f)
        .Sphere(0.09f, Beam, 8).At(0, 0.81f, -0.22f);

    /// <summary>
    /// One of the light's two beams, reaching that far along +x from the lens: a long fan of lit haze laid flat, that
    /// turns with the lens and sweeps the night.
    /// </summary>
    public static Shape Ray(float length) =>
        LampProps.Fan(length, length * 0.22f, Beam.WithAlpha(0.5f), mouth: 0.3f, edge: 1.2f, down => 0.5f * (1 + down))
            .Roll(90);

    /// <summary>
    /// The toll man's steam tug far up the river mouth, centred on its keel: a black hull, a white wheelhouse and a
    /// tall funnel, with the red lamp at its stern.
    /// </summary>
    public static Shape Tug() => new Shape()
        .Extrude(0.5f, Rubber, (-1.1f, 0.15f), (-1.2f, 0.5f), (1.05f, 0.5f), (1.3f, 0.62f), (0.9f, 0.05f))
        .Box(0.7f, 0.36f, 0.4f, Paper * 0.6f).On(0.15f, 0.5f)
        .Cylinder(0.1f, 0.55f, Rust, 8).On(-0.35f, 0.5f)
        .Sphere(0.05f, Paint.Lit(0xFF3020), 6).At(-1.15f, 0.6f, -0.26f)
        .Plate(0.5f, 0.08f, Paint.Lit(0xFFD080)).At(0.15f, 0.72f, -0.21f);
}
