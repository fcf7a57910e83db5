namespace Ashveil.Game;

// Where a human walks, when it jumps, and what it waits for.
public sealed partial class UnitNpc
{
    private const float LookAhead = 0.4f;
    private const float EnemyStopDist = 0.5f;

    /// <summary>Left or Right walks that way, Follow follows the player, None stands.</summary>
    public DIR MoveType = DIR.Right;

    public float FollowDist = 1;

    /// <summary>Whether a follower stands while the player is on another floor.</summary>
    public bool Follow_FloorCheck = true;

    public bool MoveState = true;

    /// <summary>The event key that allows movement again.</summary>
    public int NpcMove_OnKeyNum;

    public float OldPosX;
    public bool bWatingPlayer;
    public SHOWNPCEVENTKEY WatingPlayerType = SHOWNPCEVENTKEY.Npc_WatingPlayer_Dist;
    public float WatingPlayer_Dist = 1;
    public int WationgPlayer_KeyNum;

    /// <summary>How his kind moves, as first spawned; a show of the stage he last walked in may have changed it.</summary>
    private (DIR Type, bool State, int Key, bool Waiting)? asFirstSpawned;

    private bool IsOnPlayersFloor => FloorNum == Manager.Instance.GetPlayerFloorNum();

    public void SetMoveActive(bool state, int onKeyNum) => (MoveState, NpcMove_OnKeyNum) = (state, onKeyNum);

    /// <summary>
    /// Stops him where he stands until the key is set, or a show lets him go. He is stood still by his clip alone: a
    /// show that holds him, as it plays on him, goes on.
    /// </summary>
    public void Hold(int onKeyNum)
    {
        SetMoveActive(false, onKeyNum);
        if (MainState != UNITACTION.run)
            return;
        sc_UnitAnimation.Play("idle01", Animator.BaseLayer, 0.1f, 0);
        MainStateChange(UNITACTION.idle, false);
    }

    public void SetMoveType(DIR dir) => MoveType = dir;

    /// <summary>
    /// Each spawn stands and moves as his kind does, whatever his last stage left him doing: how to walk, what to wait
    /// for and where to head. He is stood without a show of his own: the stage's show that lets the humans act is
    /// played on him as he appears, and one who came back still walking off his last stage's end had it replaced at
    /// once by his stopping, so that the humans never came on.
    /// </summary>
    private void ResetMovement()
    {
        asFirstSpawned ??= (MoveType, MoveState, NpcMove_OnKeyNum, bWatingPlayer);
        (MoveType, MoveState, NpcMove_OnKeyNum, bWatingPlayer) = asFirstSpawned.Value;
        NavigationStop();
        FallSpeedAdd = 0;
        if (MainState is not (UNITACTION.idle or UNITACTION.sleep))
            MainStateChange(UNITACTION.idle, false);
    }

    /// <summary>Waits for an event key, or for the player to come within so many tenths of a unit.</summary>
    public void SetWatingPlayer(SHOWNPCEVENTKEY type, int value) =>
        (WatingPlayerType, bWatingPlayer, WatingPlayer_Dist, WationgPlayer_KeyNum) = (type, true, value * 0.1f, value);

    public void run_WatingPlayer() => bWatingPlayer &= !(WatingPlayerType switch
    {
        SHOWNPCEVENTKEY.Npc_WatingPlayer_KeyNum => Manager.Instance.GetEventKey(WationgPlayer_KeyNum) == 1,
        SHOWNPCEVENTKEY.Npc_WatingPlayer_Dist =>
            IsOnPlayersFloor && GetDist(Manager.Instance.GetPlayerPosX()) < WatingPlayer_Dist,
        _ => false,
    });

    /// <summary>Stops at a wall as high as the head, and jumps at a lower one or at one that can be climbed.</summary>
    public UNITACTION run_NpcFront_Check()
    {
        if (CastLevel(GetFrontRayPos(Dir, TopLevel), Along(Dir), LookAhead) is { } wall)
        {
            if (!bClimb || wall.Tag != Tags.Climb)
            {
                MoveStop();
                return UNITACTION.stop;
            }
            JumpIfAble();
        }
        if (CastLevel(GetFrontRayPos(Dir, 1), Along(Dir), LookAhead) != null)
            JumpIfAble();
        return UNITACTION.run;
    }

    /// <summary>Jumps, or stops, at a gap in the floor.</summary>
    public void run_NpcJump_Check()
    {
        if (Node.Position.X == OldPosX)
            return;
        OldPosX = Node.Position.X;
        if (CastLevel(Above(0.1f) + Along(Dir) * 0.2f, -Vector3.UnitY, 0.3f) == null && !JumpIfAble())
            MoveStop();
    }

    public void run_NpcClimb_Check()
    {
        if (MainState == UNITACTION.climb_ing)
            JumpIfAble();
    }

    public float NpcMove()
    {
        if (!MoveState)
        {
            // A hold with no key lasts until a show lets him go.
            MoveState = NpcMove_OnKeyNum >= 0 && Manager.Instance.GetEventKey(NpcMove_OnKeyNum) == 1;
            return 0;
        }
        if (isNavi())
            return Move_Update(Dir);
        return MoveType switch
        {
            DIR.Left or DIR.Right => Move_Update(MoveType),
            DIR.Follow => FollowPlayer(),
            _ => 0,
        };
    }

    /// <summary>Closes in on the nearest of the player and the friendly humans of this floor.</summary>
    public float EnemyMove()
    {
        var manager = Manager.Instance;
        float? target = IsOnPlayersFloor ? manager.GetPlayerPosX() : null;
        foreach (var human in manager.sc_NpcList)
        {
            var x = human.Node.Position.X;
            if (human.FloorNum == FloorNum && (target == null || GetDist(x) < GetDist(target.Value)))
                target = x;
        }
        if (target is { } targetX)
            return GetDist(targetX) < EnemyStopDist ? Stand() : WalkToward(targetX);
        return MoveType == DIR.None ? Stand() : Move_Update(MoveType);
    }

    private float FollowPlayer()
    {
        var playerX = Manager.Instance.GetPlayerPosX();
        var arrived = GetDist(playerX) <= FollowDist && MainState is not (UNITACTION.jump or UNITACTION.fall);
        return arrived || (Follow_FloorCheck && !IsOnPlayersFloor) ? Stand() : WalkToward(playerX);
    }

    private float WalkToward(float x) => Move_Update(x > Node.Position.X ? DIR.Right : DIR.Left);

    private float Stand()
    {
        MoveStop();
        return 0;
    }

    private bool JumpIfAble()
    {
        if (bJump)
            OnJump(Dir);
        return bJump;
    }
}
