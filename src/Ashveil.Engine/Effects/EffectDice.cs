namespace Ashveil.Engine;

/// <summary>A small random stream for one effect, apart from <see cref="Dice"/>: effects never change a run.</summary>
internal struct EffectDice
{
    private uint state;

    /// <summary>The run's next stream.</summary>
    public static EffectDice New() => new() { state = ++World.State<Counter>().Streams * 0x632BE5ABu };

    /// <summary>From 0 up to 1.</summary>
    public float Next()
    {
        var bits = state += 0x9E3779B9u;
        bits = (bits ^ bits >> 16) * 0x85EBCA6Bu;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35u;
        return (bits >> 8) / (float)(1 << 24);
    }

    public float In(Between range) => range.Min + (range.Max - range.Min) * Next();

    /// <summary>A point in the box of size 1 around the origin.</summary>
    public Vector3 InBox() => new Vector3(Next(), Next(), Next()) - new Vector3(0.5f);

    /// <summary>A direction at most so many degrees from an axis; a flat one only turns about z.</summary>
    public Vector3 Around(Vector3 axis, float degrees, bool flat)
    {
        var limit = float.DegreesToRadians(degrees);
        if (flat)
            return Vector3.Transform(axis, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, In((-limit, limit))));
        var ahead = In((MathF.Cos(limit), 1));
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        var aside = new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead));
        return Vector3.Transform(new Vector3(aside, ahead), Rotations.Facing(axis, Vector3.UnitY));
    }

    private sealed class Counter
    {
        public uint Streams = (uint)World.Host.Seed;
    }
}
