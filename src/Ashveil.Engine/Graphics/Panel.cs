namespace Ashveil.Engine;

/// <summary>Groups the visuals at and below its node so that they are ordered, faded and clipped together.</summary>
public sealed class Panel : Component
{
    private int depth;

    /// <summary>Added to the depth of the panels above. A deeper panel is drawn later and clicked first.</summary>
    public int Depth
    {
        get => depth;
        set => HitTester.SetDepth(this, ref depth, value);
    }

    public float Alpha { get; set; } = 1;

    /// <summary>The local rectangle outside which nothing is drawn or clicked.</summary>
    public Rect? Clip { get; set; }

    /// <summary>The clip as the camera shows it, in viewport coordinates.</summary>
    internal Rect? ClipIn(Camera camera)
    {
        if (Clip is not { } local)
            return null;
        var min = camera.WorldToViewport(Node.ToWorld(new Vector3(local.Min, 0)));
        var max = camera.WorldToViewport(Node.ToWorld(new Vector3(local.Max, 0)));
        return Rect.Between(min.AsVector2(), max.AsVector2());
    }

    internal override void WhenRunningChanged() => HitTester.Rearranged(Node);
}
