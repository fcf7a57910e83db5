namespace Ashveil.Game;

/// <summary>What both joysticks share: the touch that holds one, and the lesson in climbing.</summary>
public abstract class Joystick : Component, IPressListener
{
    private const int NoTouch = -10;
    private const int LandingPopup = 12;
    private const float ClimbLessonTime = 1;

    public DIR MoveDir;
    public Camera cm_UICamera = null!;

    /// <summary>A touch above this asks to climb.</summary>
    public Node tm_ClimbUpPoint = null!;

    public Node go_Tuto_Climb = null!;

    private bool bTuto_Climb;
    private bool bTuto_ClimbLand;
    private float Tuto_ClimbTime;
    private int touchId = NoTouch;
    private bool bIgnoreBtn;
    private float IgnoreBtn_Time;

    public enum DIR
    {
        L_R = 0,
        Up = 1,
    }

    public bool isPressed { get; protected set; }

    private protected static Manager Manager => Manager.Instance;

    private protected static UnitPlayer Player => Manager.sc_Player;

    /// <summary>Closes the lesson in climbing for good.</summary>
    public static void EndClimbLesson()
    {
        Manager.ShowTuto_Hide();
        FileSaveLoad.SetTuto(TUTOLIST.Climb, true);
    }

    public virtual void OnPress(bool pressed)
    {
        if (pressed)
            (isPressed, touchId) = (true, Pointer.CurrentTouch);
        else if (!bIgnoreBtn && touchId == Pointer.CurrentTouch)
            Stop();
    }

    public void Stop()
    {
        (isPressed, touchId) = (false, NoTouch);
        if (Singleton.Find<Manager>() is not { } manager || !manager.sc_Player.Exists())
            return;
        manager.btn_PlayerIdle();
        manager.MoveJostickDir_Init();
    }

    public virtual void SetMode(DIR dir)
    {
        MoveDir = dir;
        if (dir == DIR.L_R && bTuto_Climb)
            go_Tuto_Climb.Active = false;
    }

    public void ShowTuto_Climb() => bTuto_Climb = bTuto_ClimbLand = go_Tuto_Climb.Active = true;

    /// <summary>Ignores the touch for so many real seconds, or until the player is no longer in the air.</summary>
    public void OnIgnoreBtnTime(float duration) => (bIgnoreBtn, IgnoreBtn_Time) = (true, duration);

    /// <summary>Counts a frame of pushing up, by touch or by key, toward the lesson in climbing.</summary>
    public void PractiseClimbing()
    {
        if (!bTuto_Climb)
            return;
        Tuto_ClimbTime += Clock.RealDelta;
        if (Tuto_ClimbTime <= ClimbLessonTime)
            return;
        bTuto_Climb = go_Tuto_Climb.Active = false;
        EndClimbLesson();
        AfterClimbLesson();
    }

    protected override void WhenEnabled()
    {
        bTuto_Climb = bTuto_ClimbLand = go_Tuto_Climb.Active = false;
        IgnoreBtn_Time = 0;
    }

    protected override void WhenDisabled()
    {
        if (MoveDir == DIR.L_R)
            Stop();

        // No release reaches a joystick that is switched off.
        isPressed = false;
    }

    protected override void Step()
    {
        RunIgnoreWindow();
        WatchForLanding();
        if (isPressed && !bIgnoreBtn)
            Steer(cm_UICamera.ScreenToWorld(new Vector3(Pointer.PositionOf(touchId), 0)) with { Z = Node.Position.Z });
    }

    /// <summary>Acts on the world point that is being touched.</summary>
    protected abstract void Steer(Vector3 touch);

    protected virtual void AfterClimbLesson()
    {
    }

    /// <summary>Walks toward the touch; false in the one frame that a jump from a climb swallows.</summary>
    private protected bool Walk(Vector3 touch)
    {
        if (Manager.bClimbJumpMove)
            return Manager.bClimbJumpMove = false;
        Manager.btn_Move(touch.X > Node.Position.X ? EnumList.DIR.Right : EnumList.DIR.Left);
        return true;
    }

    private protected void Climb(Vector3 touch, bool isClimbing)
    {
        if (!(isClimbing || Player.GetMoveLerpActive()) || touch.Y <= tm_ClimbUpPoint.Position.Y)
            return;
        PractiseClimbing();
        if (Player.MainState is UNITACTION.climbFront_ing or UNITACTION.climbFront_dangle or UNITACTION.climb_ing
            or UNITACTION.dangle or UNITACTION.climbFront_LR_dangle)
        {
            Manager.Climb_Up();
        }
    }

    private void RunIgnoreWindow()
    {
        if (!bIgnoreBtn)
            return;
        IgnoreBtn_Time -= Clock.RealDelta;
        bIgnoreBtn = IgnoreBtn_Time >= 0 && Player.MainState is UNITACTION.jump or UNITACTION.fall or UNITACTION.down;
    }

    private void WatchForLanding()
    {
        if (!bTuto_ClimbLand)
            return;
        var popup = Manager.sc_Tuto?.go_TutoList.ElementAtOrDefault(LandingPopup);
        if (Player.isJump() || Player.isClimb())
        {
            popup?.Active = false;
        }
        else if (Player.MainState is UNITACTION.idle or UNITACTION.run)
        {
            bTuto_ClimbLand = false;
            popup?.Active = true;
        }
    }
}
