namespace Ashveil.Engine;

/// <summary>Where particles are born and which way they leave.</summary>
public enum EmitterShape
{
    /// <summary>At the node, in every direction.</summary>
    Point,

    /// <summary>Anywhere in the box, along the direction within the spread.</summary>
    Box,

    /// <summary>Anywhere within the radius, outward.</summary>
    Sphere,

    /// <summary>Within the radius of the node, along the direction within the spread.</summary>
    Cone,
}

/// <summary>So many particles at once, so many seconds into each cycle.</summary>
public readonly record struct Burst(int Count, float Time = 0);

/// <summary>
/// The settings that every copy of an effect shares. Lengths are in the units of the emitter's node, so an effect
/// grows with it; times are seconds and angles degrees.
/// </summary>
public sealed class ParticleStyle : Asset
{
    /// <summary>The length of one cycle of emission.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>The wait before the first cycle.</summary>
    public float Delay { get; set; }

    /// <summary>Whether a loop starts as though it had long been running.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Particles a second, throughout the cycle.</summary>
    public float Rate { get; set; }

    public Burst[] Bursts { get; set; } = [];

    /// <summary>No more than this many live at once.</summary>
    public int Limit { get; set; } = 1000;

    public EmitterShape Shape { get; set; }

    /// <summary>The middle of the emitter's shape, relative to its node.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>How far toward the camera particles are drawn, so that the figure they come from does not hide them.</summary>
    public float Nearer { get; set; }

    /// <summary>The size of a box emitter.</summary>
    public Vector3 Box { get; set; } = Vector3.One;

    public float Radius { get; set; }

    /// <summary>The local axis of a box or cone emitter.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>How far from the direction a particle may leave.</summary>
    public float Spread { get; set; }

    /// <summary>Whether particles leave only within the local x-y plane, as in a window.</summary>
    public bool Flat { get; set; }

    /// <summary>Whether particles stay behind when the node moves; otherwise they move with it.</summary>
    public bool WorldSpace { get; set; }

    public Between Lifetime { get; set; } = 1;

    /// <summary>Below 0, a sphere draws its particles inward.</summary>
    public Between Speed { get; set; }

    /// <summary>Acceleration down the world's y; below 0 particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed dies away: to about a third in 1 / drag seconds.</summary>
    public float Drag { get; set; }

    /// <summary>The height, relative to the node, of a level floor that particles land on.</summary>
    public float? Floor { get; set; }

    /// <summary>The share of its speed that a particle keeps when it meets the floor.</summary>
    public float Bounce { get; set; } = 0.4f;

    public ParticleLook Look { get; set; }

    public Blend Blend { get; set; } = Blend.Alpha;

    /// <summary>The width at birth.</summary>
    public Between Size { get; set; } = 0.1f;

    /// <summary>A factor of the size, over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    public Between Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>Above 0, a particle lies along its velocity, longer by the way it covers in so many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Each particle takes one of these at random, as a factor of its colour over life.</summary>
    public Colour[] Palette { get; set; } = [Colour.White];

    /// <summary>Evenly spaced from birth to death.</summary>
    public Colour[] ColourOverLife { get; set; } = [Colour.White];

    /// <summary>A factor of the alpha, over a life from 0 to 1.</summary>
    public Curve? AlphaOverLife { get; set; }

    internal Colour ColourAt(float life)
    {
        var place = life * (ColourOverLife.Length - 1);
        var next = Math.Min((int)place + 1, ColourOverLife.Length - 1);
        var colour = Mix.Lerp(ColourOverLife[(int)place], ColourOverLife[next], place - (int)place);
        return AlphaOverLife == null ? colour : colour.WithAlpha(colour.A * AlphaOverLife.At(life));
    }
}
