namespace Ashveil.Game;

/// <summary>
/// Lets keys act as a finger on this node's hit area, and click it if it is a button. They reach it only where the
/// pointer could, so a control that is hidden or lies under a window ignores them.
/// </summary>
public sealed class Hotkey : Component
{
    public Key[] Keys = [];

    private bool isDown;
    private long shownInFrame;

    // The pointer itself is touch 0.
    private int Touch => (int)Keys[0] + 1;

    /// <summary>Whether a click at the middle of a hit area would land on it.</summary>
    public static bool IsWithinReach(HitArea area)
    {
        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].IsInterface && Layers.Holds(cameras[i].LayerMask, area.Node.Layer)
                && Pointer.Pick(cameras[i].WorldToViewport(area.Node.Position).AsVector2()) is { } hit
                && hit.Area == area)
            {
                return true;
            }
        }

        return false;
    }

    protected override void WhenEnabled() => shownInFrame = Clock.Frame;

    protected override void WhenDisabled() => Lift();

    protected override void Step()
    {
        if (!Keys.AnyHeld())
            Lift();

        // The press that brought this control up is not meant for it as well.
        if (Keys.AnyPressed() && shownInFrame != Clock.Frame && Node.Get<HitArea>() is { } area && IsWithinReach(area))
            Press(area);
    }

    private void Press(HitArea area)
    {
        Lift();
        isDown = true;
        Pointer.Hold(Touch, area, Input.PointerPosition);
        (area as Button)?.Click();
    }

    private void Lift()
    {
        if (!isDown)
            return;
        isDown = false;
        Pointer.Lift(Touch);
    }
}
