namespace Ashveil.Engine;

/// <summary>The point of a widget that sits on its node.</summary>
public static class Pivots
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>A flat rectangle in its node's x-y plane, measured in the node's units.</summary>
public abstract class Widget : Visual
{
    /// <summary>The most by which a springing widget overshoots its resting size, as warmed.</summary>
    private const float MostSpring = 1.15f;

    public Vector2 Size { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right; see <see cref="Pivots"/>.</summary>
    public Vector2 Pivot { get; set; } = Pivots.Centre;

    /// <summary>The alpha of the tint.</summary>
    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>The local rectangle that the widget takes up.</summary>
    public virtual Rect Bounds => Place(Size);

    private protected Rect Place(Vector2 size) => new(-Pivot * size, (Vector2.One - Pivot) * size);

    /// <summary>
    /// Measures the widget as it will stand once the scale tweens above it have sprung it up: a spring that was cut
    /// short when its window was hidden has left the node smaller than it rests. The nodes are left as they were.
    /// </summary>
    private protected static bool AtRest(List<ScaleTween> springs, Func<bool> measure)
    {
        var held = springs.Select(tween => tween.Node.LocalScale).ToArray();
        foreach (var tween in springs)
            tween.Node.LocalScale = tween.To;
        try
        {
            return measure();
        }
        finally
        {
            for (var i = 0; i < springs.Count; i++)
                springs[i].Node.LocalScale = held[i];
        }
    }

    /// <summary>The scale tweens above the widget, which spring it up as it is shown.</summary>
    private protected List<ScaleTween> Springs()
    {
        var springs = new List<ScaleTween>();
        for (var node = Node; node != null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is ScaleTween { To.X: > 0 } tween)
                    springs.Add(tween);
            }
        }

        return springs;
    }

    /// <summary>The share of its resting size at which the widget is first drawn, one frame into its springs.</summary>
    private protected static float FirstSpring(List<ScaleTween> springs)
    {
        var share = 1f;
        foreach (var tween in springs)
        {
            var progress = tween.Delay > 0 ? 0 : Math.Min(1, Clock.RealDelta / tween.Duration);
            share *= float.Lerp(tween.From.X, tween.To.X, tween.Curve.At(progress)) / tween.To.X;
        }

        return share;
    }

    /// <summary>
    /// The coarse steps, in pixels to a unit, through which a widget that springs up from a share of its resting
    /// scale passes on its way (see <see cref="Sharpness"/>), as far as the most by which it overshoots.
    /// </summary>
    private protected static IEnumerable<float> SpringSteps(float resting, float first)
    {
        var last = MathF.Ceiling(2 * MathF.Log2(resting * MostSpring));
        for (var step = MathF.Ceiling(2 * MathF.Log2(resting * first)); step <= last; step++)
            yield return MathF.Pow(2, step / 2);
    }
}
