using static Ashveil.Game.EnumList.UNITACTION;

namespace Ashveil.Game;

// What the move, jump and climb controls do. A refused press does nothing and says nothing.
public sealed partial class Manager
{
    /// <summary>Whether the controls are accepted; shows switch it.</summary>
    public bool CtlActive = true;

    /// <summary>The way that was last steered.</summary>
    public DIR MoveJoystickDir;

    /// <summary>After a jump off a hold the player keeps moving without being steered.</summary>
    public bool bClimbJumpMove;

    public DIR ClimbJumpMove_Dir = DIR.Right;

    /// <summary>How far from the hands a ladder is felt for when the player jumps from a stand.</summary>
    private const float LadderFeelReach = 0.45f;

    /// <summary>How many frames a jump may come before the run's release and still count as one from a stand.</summary>
    private const long RunStopFrames = 3, NoFrame = long.MinValue / 2;

    private long runJumpFrame = NoFrame;

    private bool IsPlayerHelpless => sc_Player.MainState is UpdateOff or stop or death;

    private bool IsPlayerBusy => IsPlayerHelpless || sc_Player.GetMoveLerpActive();

    public void SetCtlActive(bool state) => CtlActive = state;

    public bool GetCtlActive() => CtlActive;

    /// <summary>One frame of a held move control.</summary>
    public void btn_Move(DIR dir)
    {
        if (!CtlActive || sc_Player.MainState is UpdateOff or stop)
            return;
        MoveJoystickDir = dir;
        if (sc_Player.GetMoveLerpActive())
            return;
        if (CurrentTuto == TUTOLIST.Move)
        {
            Clock.Scale = 1;
            ShowTuto_Hide();
        }
        var speed = sc_Player.Move_Update(dir);
        sc_Camera.CameraUpdate(sc_Player.FloorNum, dir == DIR.Right ? speed : -speed);
    }

    /// <summary>The move control was released.</summary>
    public void btn_PlayerIdle()
    {
        switch (sc_Player.MainState)
        {
            // The run stopped as the jump began, which is a jump from a stand.
            case jump when Clock.Frame - runJumpFrame <= RunStopFrames:
                runJumpFrame = NoFrame;
                FeelForLadder();
                break;
            case run or push or sit_move:
                sc_Player.MoveStop();
                break;
            case climb_ing or climbFront_ing:
                sc_Player.OnShowPlay(sc_Player.MainState == climb_ing ? "climb_ing01" : "climbfront_ing");
                MoveJostickDir_Init();
                break;
            case climbFront_dangle or climbFront_LR_dangle:
                sc_Player.OnClimbFront_LR_Idle();
                break;
        }
    }

    public void MoveJostickDir_Init() => MoveJoystickDir = sc_Player.Dir;

    public void IngameCameraPosUpdate() => sc_Camera.CameraUpdate(sc_Player.FloorNum, 0);

    public void btn_Jump()
    {
        if (IsPlayerHelpless)
            return;
        var (standing, running) = (sc_Player.MainState == idle, sc_Player.MainState == run);
        sc_Player.OnJump(MoveJoystickDir);
        runJumpFrame = running && sc_Player.isJump() ? Clock.Frame : NoFrame;

        // A jump from a stand beside a ladder drifts onto it, so that a player who is that near takes it.
        if (standing && sc_Player.isJump())
            FeelForLadder();
    }

    /// <summary>Steers a jump onto a ladder within reach of the hands.</summary>
    private void FeelForLadder()
    {
        if (sc_Player.GetClimbFrontBeside(LadderFeelReach) is not DIR.None and var side)
            OnClimbJump_Move(side);
    }

    public void Climb_Up()
    {
        if (!IsPlayerBusy)
            sc_Player.OnClimbUp(MoveJoystickDir);
    }

    public void btn_Down()
    {
        if (sc_Player.MainState is not (UpdateOff or death))
            sc_Player.OnClimb_Off();
    }

    public void ClimbJump_LR(DIR dir)
    {
        if (IsPlayerHelpless)
            return;
        if (sc_Player.GetMoveLerpActive())
        {
            sc_Player.LerpStop();
            sc_Player.MainStateChange(climb_ing, false);
        }
        sc_Player.OnClimbJump_LR_Check(dir);
    }

    public void OnClimbJump_Move(DIR dir)
    {
        bClimbJumpMove = dir != DIR.None;
        if (bClimbJumpMove)
            ClimbJumpMove_Dir = dir;
    }

    private void run_ClimbJump_Move()
    {
        bClimbJumpMove = bClimbJumpMove && sc_Player.MainState is jump or fall;
        if (bClimbJumpMove)
            btn_Move(ClimbJumpMove_Dir);
    }
}
