using static Ashveil.Game.EnumList.UNITACTION;

namespace Ashveil.Game;

// The jump, and what the jump button does on each kind of hold.
public partial class UnitBase
{
    private const float ShortestJump = 0.2f;
    private const float StepOffHold = 0.1f;

    /// <summary>Entry 0 is the jump: the height over the take-off by the seconds since.</summary>
    public List<Curve> Curve_Array = [];

    public float JumpTime;

    /// <summary>Nothing is grabbed for a moment after a jump off a hold.</summary>
    public bool bClimbLock;

    public virtual void OnJump(string showName)
    {
        OnShowPlay(showName);
        MainStateChange(jump);
        JumpTime = 0;
    }

    /// <summary>The jump button, with the direction that is being steered.</summary>
    public void OnJump(DIR dir)
    {
        if (LetsGoUnderCeiling())
            return;
        Sound.Instance.Play(Sound.SOUNDMENU.Jump);

        if (MainState is dangle or climb_ing)
            JumpFromLedge(dir);
        else if (HoldsNet(MainState) || HoldsNet(SubState))
            JumpFromNet(dir);
        else if (MainState == climbFront_LR_dangle)
            JumpFromBar(dir);
        else if (!isClimb() && !isJump() && !GetMoveLerpActive())
            JumpFromGround();
    }

    public void run_Jump()
    {
        if (MainState != jump)
            return;
        if (JumpTime > ShortestJump && H_jumpHeight <= 0)
        {
            bJump_Floor_Check = false;
            MainStateChange(idle, true, "land");
            return;
        }
        JumpTime += Clock.Delta;
        if (Up_Check() == stop)
            MainStateChange(fall);
        else
            H_jumpHeight = Curve_Array[0].At(JumpTime);
    }

    /// <summary>Stop when the head is at a ceiling, else run.</summary>
    public UNITACTION Up_Check()
    {
        foreach (var source in tm_Ray)
        {
            if (CastLevel(source.Position, Vector3.UnitY)?.Point.Y < Node.Position.Y + Size.Y)
                return stop;
        }
        return run;
    }

    /// <summary>
    /// The side-jump button. The first layout of the controls has one such button, which gives no direction.
    /// </summary>
    public void OnClimbJump_LR_Check(DIR dir)
    {
        var manager = Manager.Instance;
        var oneButton = manager.Ctl_Num == Info.CTL_Hammer;
        if (MainState is dangle or climb_ing || HoldsNet(MainState))
            ClimbJump_LR(oneButton ? Dir : dir);
        else if (MainState == climbFront_LR_dangle)
            OnClimbFront_Horizontal_Jump_LR(oneButton ? manager.MoveJoystickDir : dir);
    }

    /// <summary>Jumps sideways off a wall, a ladder or a net.</summary>
    public void ClimbJump_LR(DIR dir)
    {
        var manager = Manager.Instance;
        HideClimbButton();
        LeapOff(dir, manager.Ctl_Num switch
        {
            Info.CTL_Hammer => 0.15f * GetUse_Dir(Dir, reverse: true),
            Info.CTL_OLD => StepOffHold * GetUse_Dir(dir),
            _ => 0,
        });
        manager.OnClimbJump_Move(dir);
        OnClimbLock(manager.Ctl_Num == Info.CTL_Hammer ? 0.4f : 0.2f);
    }

    public void OnClimbLock(float duration)
    {
        bClimbLock = true;
        Run(IE_ClimbJump_ClimbLock(duration));
    }

    public IEnumerator<Wait> IE_ClimbJump_ClimbLock(float delay)
    {
        yield return Wait.RealSeconds(delay);
        bClimbLock = false;
    }

    /// <summary>With no head room nothing jumps or climbs, and whoever was climbing drops.</summary>
    private bool LetsGoUnderCeiling()
    {
        if (Node.Position.Y + FrontRayList[3] < GetCeilingPos(DIR.Right))
            return false;
        if (isClimb())
            OnClimb_Off();
        return true;
    }

    private void JumpFromGround()
    {
        var manager = Manager.Instance;
        if (IsPlayer && manager.HasStageMission(Info.StageMission_DamageJump))
            manager.Damage((int)(manager.GetPlayerHpMax() * manager.StageMission_TargetCount * 0.01f), DIR.None, true);
        if (MainState != death)
            OnJump("jump01");
    }

    private void JumpFromLedge(DIR dir)
    {
        if (dir != Dir)
        {
            LerpStop();
            LeapOff(dir, StepOffHold * GetUse_Dir(dir));
        }
        else if (!GetMoveLerpActive() && Manager.Instance.Ctl_Num == Info.CTL_Hammer)
        {
            OnClimbUp(dir);
        }
    }

    private void JumpFromNet(DIR dir)
    {
        if (dir is DIR.Left or DIR.Right)
        {
            LerpStop();
            StepAndTurn(dir, StepOffHold * GetUse_Dir(dir));
            OnJump("jump01");
            SubStateChange(idle);
        }
        else if (!GetMoveLerpActive())
        {
            ClimbNet();
        }
    }

    private void JumpFromBar(DIR dir)
    {
        if (GetMoveLerpActive())
            return;
        if (dir is DIR.Left or DIR.Right)
        {
            OnClimbFront_Horizontal_Jump_LR(dir);
            return;
        }
        sc_Trigger_climb.OrNull()?.TriggerSleep(BarSleep);
        OnJump("climbfront2_up");
    }

    private void LeapOff(DIR dir, float step)
    {
        StepAndTurn(dir, step);
        MainStateChange(jump, true, "jump01");
        SubStateChange(idle);
        JumpTime = 0;
    }

    private void StepAndTurn(DIR dir, float step)
    {
        UnitPos.X += step;
        PositionUpdate();
        SetDIr(dir);
    }
}
