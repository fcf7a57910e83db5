/*
 * Builds nodes that each show one mesh as a single particle. The public methods pass a shape, a
 * colour, a time and a size to Layer, then add components that brighten, fade or scroll the
 * material. The shapes are drawn about one unit large, so the particle's size gives the finished
 * radius or height.
 */
namespace Ashveil.Content;

/// <summary>Effects of light that flows and burns away: meshes whose material the particles' time animates.</summary>
public static class EnergyEffects
{
    private const int Sides = 24;
    /// <summary>
    /// About eleven and a half days in seconds, so that the beacon's only particle does not run out
    /// during play.
    /// </summary>
    private const float Forever = 1e6f;

    private static Material Energy => World.State<Shelf>().Energy;

    /// <summary>A ring facing the camera that grows to a radius and frays to nothing.</summary>
    public static Node Shockwave(Colour colour, float radius, float seconds = 0.45f)
    {
        var wave = Layer(nameof(Shockwave), Ring, colour, seconds, radius, Curve.EaseOut);
        wave.Add(new fx_MtlBase { HDR = 1.6f, Add = true, AddColor = Colour.Hex(0xFFF8DC) });
        wave.Add(new fx_AlphaValue { DelayTime = seconds / 5, Curve = Curve.Straight((0, 1), (0.8f, 0)) });
        wave.Add(new fx_TexMove { MainTexMove = true, bCurve = true, MoveCurve = Curve.EaseOut, UVoffSetValue = 0.3f });
        return wave;
    }

    /// <summary>A column of rising light on the floor, which goes on flowing while the game is paused.</summary>
    public static Node Beacon(Colour colour, float height)
    {
        var beacon = Layer(nameof(Beacon), Column, colour, Forever, height, growth: null);
        beacon.Add(new fx_MtlBase { HDR = 1.2f });
        beacon.Add(new fx_TexMove
        {
            MainTexMove = true,
            bMainTexContinum = true,
            MainTexSpeedX = 0,
            MainTexSpeedY = -0.7f,
            UVoffSetMove = true,
            bUVoffSetContinum = true,
            UVoffSetSpeedX = 0.3f,
            UVoffSetValue = 0.12f,
        });
        return beacon;
    }

    /// <summary>
    /// Blades of light that flash out from a point. Nothing animates their material, so they share it.
    /// </summary>
    public static Node Blades(Colour colour, float radius)
    {
        var rays = Layer(nameof(Blades), Spokes, colour, 0.3f, radius, Curve.EaseOut);
        // Layer makes a new style for every node, so this changes these blades alone. They fade
        // from full at 0.3 of their life to nothing at its end.
        rays.Get<ParticleEmitter>()!.Style.AlphaOverLife = Curve.Straight((0.3f, 1), (1, 0));
        rays.Add<fx_MtlBase>();
        return rays;
    }

    /// <summary>
    /// One burst of one particle, with duration and lifetime equal, makes the mesh appear once for
    /// the given seconds. The mesh is requested by name, so each shape needs a name of its own; a
    /// null growth sets no curve for the size.
    /// </summary>
    private static Node Layer(string name, Func<Shape> shape, Colour colour, float seconds, float size, Curve? growth)
    {
        var node = new Node(name);
        node.Add(new ParticleEmitter
        {
            Mesh = Models.Shared($"Energy/{name}", shape),
            Material = Energy,
            Tint = colour,
            Style = new ParticleStyle
            {
                Bursts = [new(1)],
                Duration = seconds,
                Lifetime = seconds,
                Size = size,
                SizeOverLife = growth,
            },
        });
        return node;
    }

    private static Paint Light(float alpha) => Paint.Lit(0xFFFFFF, alpha);

    private static Shape Ring()
    {
        const float Inner = 0.55f;
        // Half the width of one outer edge at distance 1: tan(180° / 24) is about 0.132. The inner
        // edge shrinks by the same factor as its distance, so neighbouring segments meet along
        // their sides.
        var half = MathF.Tan(MathF.PI / Sides);
        var segment = new Shape()
            .Polygon(Light(0), (-half * Inner, Inner), (-half, 1), (half, 1), (half * Inner, Inner))
            .Fade(Light(1));
        return Radiating(segment, Sides);
    }

    private static Shape Spokes() =>
        Radiating(new Shape().Polygon(Light(1), (0, 0), (-0.07f, 0.3f), (0, 1), (0.07f, 0.3f)).Fade(Light(0.2f)), 9);

    /// <summary>
    /// The radius widens from 0.2 to 0.26 over a height of 1. Beacon passes its height as the
    /// particle's size, so a taller column is also a thicker one.
    /// </summary>
    private static Shape Column() => new Shape()
        .Lathe(Light(0.8f), Sides / 2, (0.2f, 0), (0.26f, 1)).Fade(Light(0))
        .Halo(0.42f, Light(1)).Lay().At(0, 0.01f);

    /// <summary>
    /// Places the copies evenly round the circle: 9 pieces stand 40 degrees apart, 24 stand 15
    /// apart.
    /// </summary>
    private static Shape Radiating(Shape piece, int count) =>
        Enumerable.Range(0, count).Aggregate(new Shape(), (whole, i) => whole.Add(piece).Roll(360f * i / count));

    private sealed class Shelf
    {
        public readonly Material Energy = new("energy") { Name = nameof(Energy), Blend = Blend.Additive };
    }
}
