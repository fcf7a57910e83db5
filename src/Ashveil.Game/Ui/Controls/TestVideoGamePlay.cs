namespace Ashveil.Game;

/// <summary>
/// Works a joystick from the keyboard, for as long as that joystick is shown and no window covers it. The buttons
/// take their keys through a <see cref="Hotkey"/> each.
/// </summary>
public sealed class TestVideoGamePlay : Component
{
    /// <summary>How far the display leans, and the share of the way there that it goes in a frame.</summary>
    public const float Lean = 0.35f;

    private const float Easing = 0.3f;

    /// <summary>Steps for each frame that a key is held.</summary>
    public int MoveSpeed = 1;

    /// <summary>The two nodes of the display, each of which leans along its own x.</summary>
    public Node tm_btn_Move = null!, tm_btn_MoveY = null!;

    public Joystick sc_btn_Move = null!;

    private float MoveBtnPosX;
    private float MoveBtnPosY;

    private static Manager Manager => Manager.Instance;

    protected override void WhenDisabled() => (MoveBtnPosX, MoveBtnPosY) = (0, 0);

    protected override void Step()
    {
        Ease(tm_btn_Move, MoveBtnPosX);
        Ease(tm_btn_MoveY, MoveBtnPosY);

        var (left, right) = (ControlKeys.Left.AnyHeld(), ControlKeys.Right.AnyHeld());
        var up = (ControlKeys.Climb.AnyHeld() || ControlKeys.Jump.AnyPressed()) && Manager.sc_Player.isClimb();
        var isAllowed = (left || right || up) && Hotkey.IsWithinReach(sc_btn_Move.Node.Get<HitArea>()!);
        var wasWalking = MoveBtnPosX != 0;
        (MoveBtnPosX, MoveBtnPosY) = (0, 0);

        if (isAllowed && left)
            Walk(DIR.Left);
        if (isAllowed && right)
            Walk(DIR.Right);
        if (wasWalking && MoveBtnPosX == 0)
            sc_btn_Move.Stop();
        if (isAllowed && up)
            Climb();
    }

    private void Walk(DIR dir)
    {
        Manager.OnClimbJump_Move(DIR.None);
        MoveBtnPosX = dir == DIR.Left ? -Lean : Lean;
        for (var i = 0; i < MoveSpeed; i++)
            Manager.btn_Move(dir);
    }

    private void Climb()
    {
        MoveBtnPosY = Lean;
        sc_btn_Move.PractiseClimbing();
        Manager.Climb_Up();
    }

    private static void Ease(Node display, float goal) =>
        display.LocalPosition = new Vector3(float.Lerp(display.LocalPosition.X, goal, Easing), 0, 0);
}
