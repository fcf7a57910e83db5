namespace Ashveil.Engine;

/// <summary>One point of a <see cref="Curve"/>, with the slopes on its two sides.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>A value over time: cubic between its keys, and holding the end values outside them.</summary>
public sealed class Curve(params CurveKey[] keys) : Asset
{
    /// <summary>From 0 to 1 at an even pace.</summary>
    public static Curve Linear { get; } = Straight((0, 0), (1, 1));

    /// <summary>From 0 to 1, starting slowly.</summary>
    public static Curve EaseIn { get; } = new(new(0, 0), new(1, 1, 2, 2));

    /// <summary>From 0 to 1, arriving slowly.</summary>
    public static Curve EaseOut { get; } = new(new(0, 0, 3, 3), new(1, 1));

    /// <summary>From 0 to 1, slow at both ends.</summary>
    public static Curve EaseInOut { get; } = new(new(0, 0), new(1, 1));

    /// <summary>From 0 to 1 by way of a tenth beyond.</summary>
    public static Curve Overshoot { get; } = new(new(0, 0, 4.7f, 4.7f), new(1, 1));

    /// <summary>The keys, in rising time.</summary>
    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>Straight lines between the points.</summary>
    public static Curve Straight(params (float Time, float Value)[] points) => new([.. points.Select((point, i) =>
        new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>A smooth line through the points that levels off at peaks and so never passes them.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new([.. points.Select((point, i) =>
    {
        var (before, after) = (Slope(points, i - 1, i), Slope(points, i, i + 1));
        var isEnd = i == 0 || i == points.Length - 1;
        var slope = isEnd ? before + after : before * after > 0 ? 2 * before * after / (before + after) : 0;
        return new CurveKey(point.Time, point.Value, slope, slope);
    })]);

    public float At(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * (from.SlopeOut * (1 - t) - to.SlopeIn * t);
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + bend;
    }

    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].Time == points[from].Time
            ? 0
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
}
