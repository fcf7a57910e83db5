namespace Ashveil.Engine;

/// <summary>
/// Fades the node's panel, and so all below it; without a panel, the first visual at or below the node.
/// </summary>
public sealed class AlphaTween : Tween
{
    public float From { get; set; } = 1;

    public float To { get; set; } = 1;

    protected override void Apply(float share)
    {
        var alpha = Mix.Lerp(From, To, share);
        if (Node.Get<Panel>() is { } panel)
            panel.Alpha = alpha;
        else if (ColourTween.TargetOn(Node) is { } visual)
            visual.Tint = visual.Tint.WithAlpha(alpha);
    }
}

/// <summary>Tints the first visual at or below the node.</summary>
public sealed class ColourTween : Tween
{
    public Colour From { get; set; } = Colour.White;

    public Colour To { get; set; } = Colour.White;

    internal static Visual? TargetOn(Node node)
    {
        var first = node.GetBelow<Visual>();
        return first is HitArea ? node.GetBelow<Sprite>() : first;
    }

    protected override void Apply(float share) => TargetOn(Node)?.Tint = Mix.Lerp(From, To, share);
}
