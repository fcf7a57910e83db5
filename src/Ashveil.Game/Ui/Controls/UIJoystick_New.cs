namespace Ashveil.Game;

/// <summary>An arrow that points at the touch. It walks toward that side, and climbs while the touch is high.</summary>
public sealed class UIJoystick_New : Joystick
{
    /// <summary>The arrow's least and greatest length, in world units.</summary>
    public const float RestLength = 0.1f, FullLength = 0.5f;

    /// <summary>Turns so that its -y points at the touch. It measures in world units.</summary>
    public Node tm_Pivot = null!;

    public Node tm_Arrow = null!;
    public Node go_img_ArrowUp = null!;

    public override void OnPress(bool pressed)
    {
        if (!pressed)
            SetLength(RestLength);
        base.OnPress(pressed);
    }

    public override void SetMode(DIR dir)
    {
        base.SetMode(dir);
        go_img_ArrowUp.Active = dir == DIR.Up;
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        go_img_ArrowUp.Active = false;
        tm_Pivot.LocalRotation = Quaternion.Identity;
        SetLength(RestLength);
    }

    protected override void Step()
    {
        base.Step();
        tm_Arrow.Active = isPressed;
    }

    protected override void Steer(Vector3 touch)
    {
        var reach = (touch - tm_Pivot.Position).AsVector2();
        SetLength(Math.Clamp(reach.Length(), RestLength, FullLength));
        tm_Pivot.LocalEuler = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(reach.X, -reach.Y)));
        if (Walk(touch))
            Climb(touch, Player.isClimb_LR() || Player.isClimb_Front());
    }

    private void SetLength(float length) => tm_Arrow.LocalPosition = new Vector3(0, -length, 0);
}
