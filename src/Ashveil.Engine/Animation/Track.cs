namespace Ashveil.Engine;

/// <summary>A value at a time. The ease shapes the way to it; without one the motion flows through the key.</summary>
public readonly record struct TrackKey(float Time, Vector3 Value, Curve? Ease = null);

/// <summary>One channel of one node over time. It holds its end values outside its keys.</summary>
public sealed class Track
{
    /// <summary>The name that stands for the node that plays the clip.</summary>
    public const string Self = "self";

    private readonly TrackKey[] keys;
    private readonly Vector3[] slopes;

    /// <summary>Takes at least one key, in rising time.</summary>
    public Track(string node, Channel channel, params TrackKey[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        (Node, Channel, this.keys) = (node, channel, keys);
        slopes = new Vector3[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
            slopes[i] = SlopeBetween(SlopeInto(i), SlopeInto(i + 1));
    }

    /// <summary>The ease that keeps the earlier value until the key is reached.</summary>
    public static Curve Jump { get; } = new(new CurveKey(0, 0));

    public string Node { get; }

    public Channel Channel { get; }

    public Vector3 At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Value;
        if (next == keys.Length)
            return keys[^1].Value;

        ref readonly var from = ref keys[next - 1];
        ref readonly var to = ref keys[next];
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Ease != null)
            return from.Value + (to.Value - from.Value) * to.Ease.At(t);
        var bend = (slopes[next - 1] * (1 - t) - slopes[next] * t) * (span * t * (1 - t));
        return from.Value + (to.Value - from.Value) * (t * t * (3 - 2 * t)) + bend;
    }

    /// <summary>The track with its last key flowing into its first, a period later.</summary>
    internal Track Looped(float period)
    {
        var (first, last) = (keys[0], keys[^1]);
        var spansPeriod = last.Time - first.Time > period - 1e-4f;
        var (before, after) = (last with { Time = last.Time - period }, first with { Time = first.Time + period });
        var looped = new Track(Node, Channel, spansPeriod ? keys : [before, .. keys, after]);

        if (spansPeriod && keys.Length > 1)
            looped.slopes[0] = looped.slopes[^1] = SlopeBetween(SlopeInto(keys.Length - 1), SlopeInto(1));
        else if (!spansPeriod)
            (looped.slopes[0], looped.slopes[^1]) = (looped.slopes[^2], looped.slopes[1]);
        return looped;
    }

    // The harmonic mean, and level at a peak: the motion never passes a key's value.
    private static Vector3 SlopeBetween(Vector3 before, Vector3 after)
    {
        var slope = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            if (before[axis] * after[axis] > 0)
                slope[axis] = 2 * before[axis] * after[axis] / (before[axis] + after[axis]);
        }

        return slope;
    }

    private Vector3 SlopeInto(int key) => keys[key].Time > keys[key - 1].Time
        ? (keys[key].Value - keys[key - 1].Value) / (keys[key].Time - keys[key - 1].Time)
        : Vector3.Zero;
}
