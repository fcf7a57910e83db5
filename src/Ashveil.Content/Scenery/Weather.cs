namespace Ashveil.Content;

/// <summary>Rain and snow, as particle emitters that are already running when they appear.</summary>
public static class Weather
{
    public const float FallSpeed = 5.5f;

    /// <summary>How fast the flakes come down, drifting on the wind, in units a second.</summary>
    public const float SnowSpeed = 0.75f;

    private const float DropsPerUnit = 150, SplashesPerUnit = 26, FlakesPerUnit = 16;

    /// <summary>Snow that drifts down from the node, across a width centred on it, to a floor that far below.</summary>
    public static Node Snow(float width, float fall) => Emitter(nameof(Snow), new ParticleStyle
    {
        Rate = FlakesPerUnit * width,
        Box = new Vector3(width, 0, Staging.FloorDepth),
        Direction = new Vector3(-0.3f, -1, 0),
        Spread = 16,
        Speed = (SnowSpeed * 0.7f, SnowSpeed * 1.3f),
        Lifetime = fall / SnowSpeed,
        Look = ParticleLook.Disc,
        Size = (0.011f, 0.024f),
        Palette = [Colour.Hex(0xF4F8FF, 0.95f), Colour.Hex(0xDDE6F4, 0.75f), Colour.Hex(0xC6D2E6, 0.55f)],
    });

    /// <summary>Rain that falls from the node, across a width centred on it, down to a floor that far below.</summary>
    public static Node Rain(float width, float fall) => Emitter(nameof(Rain), new ParticleStyle
    {
        Rate = DropsPerUnit * width,
        Box = new Vector3(width, 0, Staging.FloorDepth),
        Direction = new Vector3(-0.13f, -1, 0),
        Spread = 1.2f,
        Speed = FallSpeed,
        Lifetime = fall / FallSpeed,
        Size = (0.009f, 0.016f),
        Stretch = 0.034f,
        Palette = [Colour.Hex(0xBFDDF5, 0.7f), Colour.Hex(0x9CC2E8, 0.4f), Colour.Hex(0x9CC2E8, 0.3f)],
    });

    /// <summary>Drops that leap from a stretch of floor centred on the node.</summary>
    public static Node Splashes(float width)
    {
        var area = new Vector3(width, 0, Staging.FloorDepth * 0.85f);
        var splashes = Emitter(nameof(Splashes), new ParticleStyle
        {
            Rate = 2 * SplashesPerUnit * width,
            Box = area,
            Spread = 50,
            Speed = (0.35f, 0.75f),
            Gravity = 5,
            Lifetime = (0.14f, 0.24f),
            Look = ParticleLook.Disc,
            Size = (0.007f, 0.013f),
            Palette = [Colour.Hex(0xCFE6FA, 0.75f)],
        });
        splashes.AddChild(Emitter("Flecks", new ParticleStyle
        {
            Rate = SplashesPerUnit * width,
            Box = area,
            Direction = Vector3.UnitX,
            Speed = 0.01f,
            Stretch = 5,
            Lifetime = 0.22f,
            Look = ParticleLook.Ring,
            Size = (0.02f, 0.03f),
            SizeOverLife = Curve.EaseOut,
            ColourOverLife = [Colour.Hex(0xCFE6FA, 0.8f), Colour.Hex(0xCFE6FA, 0)],
        })).LocalPosition = new Vector3(0, 0.015f, 0);
        return splashes;
    }

    private static Node Emitter(string name, ParticleStyle style)
    {
        (style.Loops, style.Prewarm, style.Shape) = (true, true, EmitterShape.Box);
        var node = new Node(name);
        node.Add(new ParticleEmitter { Style = style });
        return node;
    }
}
