namespace Ashveil.Engine;

/// <summary>Groups the visuals at and below its node so that they are ordered, faded and clipped together.</summary>
public sealed class Panel : Component
{
    /// <summary>Added to the depth of the panels above. A deeper panel is drawn later and clicked first.</summary>
    public int Depth { get; set; }

    public float Alpha { get; set; } = 1;

    /// <summary>The local rectangle outside which nothing is drawn or clicked.</summary>
    public Rect? Clip { get; set; }
}
