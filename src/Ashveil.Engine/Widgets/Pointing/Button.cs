namespace Ashveil.Engine;

/// <summary>
/// A hit area that is clicked by a press and a release on it. The widgets at and below its node show hover, press
/// and disabled as they are drawn, so their own tints and transforms stay the game's to set.
/// </summary>
public sealed class Button : HitArea
{
    /// <summary>How many units the longer side grows by under the pointer, and shrinks by when pressed.</summary>
    private const float HoverGrowth = 4, PressShrink = 6;

    private const float MostGrowth = 0.1f;
    private const float HoverLight = 0.13f, PressDarkening = 0.22f;
    private const float FeedbackTime = 0.07f;

    private static readonly Colour DisabledShade = new(0.55f, 0.57f, 0.62f, 0.7f);

    private float hover;
    private float press;

    /// <summary>Called with the button's own node.</summary>
    public Action<Node>? Clicked { get; set; }

    /// <summary>
    /// A button that is not interactable is dimmed and fires nothing, but still covers what is behind it.
    /// </summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether hover and press show; off for a backdrop that closes its window.</summary>
    public bool Feedback { get; set; } = true;

    /// <summary>The sprite that lights up: unless set, the first at or below the node.</summary>
    public Sprite? Face { get => field.OrNull() ?? Node.GetBelow<Sprite>(); set; }

    /// <summary>The tint of the face at rest.</summary>
    public Colour DefaultColour
    {
        get => Face?.Tint ?? Colour.White;
        set => Face?.Tint = value;
    }

    /// <summary>The picture of the face.</summary>
    public string NormalSprite
    {
        get => Face?.SpriteName ?? "";
        set => Face?.SpriteName = value;
    }

    internal float Highlight => hover * (1 - press) * HoverLight;

    internal Colour Shade => Interactable ? Colour.White.Shaded(1 - press * PressDarkening) : DisabledShade;

    /// <summary>Grows or shrinks world points about the button's middle.</summary>
    internal Matrix4x4 Swell
    {
        get
        {
            if (hover + press == 0 || Bounds is not { IsEmpty: false } bounds)
                return Matrix4x4.Identity;
            var growth = float.Lerp(hover * HoverGrowth, -PressShrink, press) / MathF.Max(bounds.Size.X, bounds.Size.Y);
            var middle = Node.ToWorld(new Vector3(bounds.Centre, 0));
            return Matrix4x4.CreateScale(1 + Math.Clamp(growth, -MostGrowth, MostGrowth), middle);
        }
    }

    /// <summary>Does what a player's click does.</summary>
    public void Click()
    {
        if (!Interactable)
            return;
        try
        {
            Clicked?.Invoke(Node);
        }
        catch (Exception failure)
        {
            Log.Exception($"A click on {Node}", failure);
        }
    }

    internal override void NotifyPress(bool pressed)
    {
        if (Interactable || !pressed)
            base.NotifyPress(pressed);
    }

    protected override void WhenDisabled() => (hover, press) = (0, 0);

    protected override void Animate()
    {
        var reacts = Feedback && Interactable;
        hover = Approach(hover, reacts && Pointer.Hovered == this);
        press = Approach(press, reacts && Pointer.IsPressing(this));
    }

    private static float Approach(float level, bool on) =>
        Mix.Clamp01(level + (on ? 1 : -1) * Clock.RealDelta / FeedbackTime);
}
