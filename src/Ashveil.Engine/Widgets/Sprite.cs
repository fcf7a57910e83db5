namespace Ashveil.Engine;

public enum FillKind
{
    /// <summary>Always drawn whole, whatever the fill amount.</summary>
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>
/// A picture stretched over the widget, by nine slices if it declares a border. Without a size it has the picture's.
/// </summary>
public sealed partial class Sprite : Widget
{
    private string spriteName = "";
    private Picture? picture;
    private bool lookedUp;

    /// <summary>The picture's file name without folder or extension; empty for a rectangle of plain tint.</summary>
    public string SpriteName
    {
        get => spriteName;
        set
        {
            if (spriteName == value)
                return;
            (spriteName, lookedUp) = (value, false);
            if (IsRunning)
                LookUp();
        }
    }

    public FillKind Fill { get; set; }

    /// <summary>How much of a filled sprite shows, held within 0 to 1.</summary>
    public float FillAmount { get; set => field = Mix.Clamp01(value); } = 1;

    /// <summary>Fills from the right, from the top or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    public bool MirrorX { get; set; }

    public bool MirrorY { get; set; }

    /// <summary>Fits the picture inside the size instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Alpha, or additive for a glow.</summary>
    public Blend Blend { get; set; } = Blend.Alpha;

    public override Rect Bounds => Place(Size == Vector2.Zero && LookUp() is { } own ? own.Size : Size);

    // Looked up at once, so that a wrong name is reported in a run that is never drawn.
    protected override void WhenEnabled() => LookUp();

    private Picture? LookUp()
    {
        if (lookedUp)
            return picture;
        lookedUp = true;
        picture = spriteName == "" ? null : World.Host.Art.FindPicture(spriteName);
        if (picture == null && spriteName != "")
            Log.Missed($"There is no picture \"{spriteName}\" for {this}.");
        return picture;
    }
}
