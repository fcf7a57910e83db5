namespace Ashveil.Engine;

/// <summary>
/// A clipped window onto a <see cref="Content"/> node, which is dragged or wheeled along one axis as far as its
/// widgets reach. A drag that starts on a button inside it is no click.
/// </summary>
public sealed class ScrollView : HitArea
{
    private const float UnitsPerNotch = 90;

    /// <summary>The share of its remaining glide that the content covers in a frame.</summary>
    private const float GlideRate = 0.18f;

    private float glide;
    private bool held;

    /// <summary>The child that holds what scrolls.</summary>
    public required Node Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>The room left beyond the outermost widgets at either end.</summary>
    public float Margin { get; set; }

    /// <summary>
    /// The content's offset along the axis. Setting it stops any glide and is not held to the limits.
    /// </summary>
    public float Position
    {
        get => Along(Content.LocalPosition);
        set => (Content.LocalPosition, glide) = (Axis * value, 0);
    }

    /// <summary>The positions between which the player can scroll; they always include 0.</summary>
    public (float Min, float Max) Limits
    {
        get
        {
            var (low, high) = (float.PositiveInfinity, float.NegativeInfinity);
            Measure(Content, ref low, ref high);
            return (MathF.Min(0, Along(new Vector3(Bounds.Max, 0)) - high - Margin),
                MathF.Max(0, Along(new Vector3(Bounds.Min, 0)) - low + Margin));
        }
    }

    private Vector3 Axis => Horizontal ? Vector3.UnitX : Vector3.UnitY;

    /// <summary>Makes a node a scroll view of that size, with its clipping panel and an empty content node.</summary>
    public static ScrollView AddTo(Node node, Vector2 size, bool horizontal = false)
    {
        node.Add(new Panel { Clip = Rect.Around(Vector2.Zero, size) });
        return node.Add(new ScrollView { Size = size, Horizontal = horizontal, Content = node.AddChild("Content") });
    }

    internal void TurnWheel(float notches) => glide += notches * (Horizontal ? UnitsPerNotch : -UnitsPerNotch);

    internal void Grab() => (held, glide) = (true, 0);

    internal void LetGo() => held = false;

    internal void Drag(Camera camera, Vector2 from, Vector2 to)
    {
        if (from == to || Meet(camera, from) is not { } start || Meet(camera, to) is not { } end)
            return;
        var distance = Along(Node.ToLocal(end) - Node.ToLocal(start));
        Move(distance);
        glide = distance / GlideRate;
    }

    protected override void WhenDisabled() => (held, glide) = (false, 0);

    protected override void Animate()
    {
        if (glide == 0)
            return;
        var distance = MathF.Abs(glide) < 0.5f ? glide : glide * GlideRate;

        // Under a resting finger the speed dies away without moving anything.
        glide -= held ? glide / 2 : distance;
        if (!held)
            Move(distance);
    }

    private float Along(Vector3 point) => Vector3.Dot(point, Axis);

    private void Move(float distance)
    {
        var (min, max) = Limits;
        var wanted = Position + distance;
        Content.LocalPosition = Axis * Math.Clamp(wanted, min, max);
        if (wanted != Position)
            glide = 0;
    }

    private void Measure(Node node, ref float low, ref float high)
    {
        if (!node.Active)
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Widget { Enabled: true, Bounds: var bounds })
                continue;
            var a = Along(Content.ToLocal(node.ToWorld(new Vector3(bounds.Min, 0))));
            var b = Along(Content.ToLocal(node.ToWorld(new Vector3(bounds.Max, 0))));
            (low, high) = (MathF.Min(low, MathF.Min(a, b)), MathF.Max(high, MathF.Max(a, b)));
        }

        for (var i = 0; i < node.Children.Count; i++)
            Measure(node.Children[i], ref low, ref high);
    }
}
