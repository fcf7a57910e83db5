/*
 * Steers the player for one frame, by a path chosen from MainState. Crouching goes to Move_Sit and
 * holding on to SteerOnHold; otherwise Move_Update turns the unit, asks Front_Check what lies
 * ahead, and takes the state and speed that follow. Front_Check can itself start a climb or set
 * sc_PushObj, so it has to run before either is relied on.
 */
using static Ashveil.Game.EnumList.UNITACTION;

namespace Ashveil.Game;

// One frame of steering.
public partial class UnitPlayer
{
    private const float JumpNoDamageTime = 0.2f;

    /// <summary>The box that the last look ahead found.</summary>
    public PushObj? sc_PushObj;

    /// <summary>Moves for one frame, and gives the speed that it did so at.</summary>
    public float Move_Update(DIR dir)
    {
        if (MainState is sit_move or sit_idle)
            return Move_Sit(dir);
        if (isClimb())
        {
            SteerOnHold(dir);
            // Zero is returned even when MoveAlongBar has moved the body.
            return 0;
        }
        if (MainState is death or stop)
            return 0;

        SetDIr(dir);
        var next = Front_Check(dir);
        if (next is not (run or sit_move or push))
        {
            // If Front_Check has just begun a climb, MainState is no longer run and must be left
            // as it is.
            if (MainState == run)
                MoveStop();
            return 0;
        }
        // Has to precede the speed, since Push gives 0 unless MainState is already push.
        MainStateChange(next);
        var speed = next switch { sit_move => MoveSpeed_Walk, push => Push(), _ => MoveSpeed };
        Move(dir, speed);
        return speed;
    }

    public float Move_Sit(DIR dir)
    {
        SetDIr(dir);
        if (FrontSit_Check(dir) != sit_move)
            return 0;
        MainStateChange(sit_move);
        Move(dir, MoveSpeed_Walk);
        return MoveSpeed_Walk;
    }

    /// <summary>Moves the box that is being pushed, and gives the speed at which it goes.</summary>
    public float Push() => MainState == push && sc_PushObj.Exists() ? sc_PushObj.MoveCheck(Dir) : 0;

    public override void OnJump(string showName)
    {
        SetNoDamage(true, JumpNoDamageTime);
        base.OnJump(showName);
    }

    private void SteerOnHold(DIR dir)
    {
        if (MainState == climbFront_LR_dangle)
            MoveAlongBar(dir);
        else if (MainState == climbFront_ing)
            OnShowPlay(dir == DIR.Left ? "climbfront_ing01_l" : "climbfront_ing01_r");
        else if (MainState == climb_ing)
            OnShowPlay(dir == Dir ? "climb_ing01" : "climb_ing02");
    }

    private void MoveAlongBar(DIR dir)
    {
        Move(dir, MoveSpeed_Walk);
        if (dir is not (DIR.Left or DIR.Right))
            return;
        var end = dir == DIR.Left ? sc_Trigger_climb!.Length.X : sc_Trigger_climb!.Length.Y;
        // The distance left, positive until the end is reached. Going left to an end at 2, x of
        // 2.5 gives 0.5 and moves on; 1.9 gives -0.1, so the unit idles and is set back to 2.
        if ((end - UnitPos.X) * GetUse_Dir(dir) > 0)
        {
            OnShowPlay(dir == DIR.Left ? "climbfront2_move_l" : "climbfront2_move_r");
            return;
        }
        OnClimbFront_LR_Idle();
        UnitPos.X = end;
    }
}
