namespace Ashveil.Game;

// Turning round, climbing walls and the ordered straight move.
public sealed partial class UnitZombie
{
    private const float ChestShare = 0.7f;
    private const float OrderMoveReach = 0.05f;
    private const float ShortestLedgeStep = 0.1f;
    private const float LongestLedgeStep = 0.2f;
    private const float LedgeReach = 0.7f;
    private const float LedgeCatchTime = 0.25f;

    /// <summary>How near its own x a target stands at its feet rather than ahead of it or behind, in units.</summary>
    private const float UnderfootReach = 0.15f;

    // Five degrees short of the half turn, so that the blend always passes the camera's side.
    private static readonly Quaternion AlmostRight = new(0, 0.04361939f, 0, 0.9990482f);
    private static readonly Quaternion AlmostLeft = new(0, -0.9990482f, 0, 0.04361945f);

    /// <summary>Instead of turning round, the zombie starts pattern <see cref="TurnAttack_ShowNum"/>.</summary>
    public bool TurnAttack;

    public int TurnAttack_ShowNum;

    /// <summary>The edge of the floor above that the running jump is aimed at.</summary>
    private Vector3? ledge;

    private bool bCantGoSActive;
    private bool bTurn;
    private float TurnTime;
    private float TurnTimMul;
    private DIR TurnStartDir;
    private Vector3 OrderMovePos;
    private Vector3 OrderMoveDir;
    private Vector3 OrderMoveSpeed;

    public override void SetDIr(DIR dir)
    {
        if (TurnAttack && dir != Dir && !Sleep && MainState != UNITACTION.sleep)
        {
            // Whoever stands at its own x is neither ahead of it nor behind: a turn would only leave him behind it
            // again, and it would turn about for as long as he stayed there. Nor does a boss turn with a blow over a
            // hero it has thrown until he is up.
            if (!IsTargetUnderfoot() && !WaitsForHeroToStand())
                OnAttack(TurnAttack_ShowNum);
        }
        else
            base.SetDIr(dir);
    }

    /// <summary>Whether the player, or a human that it could go for, stands on its floor at its own x.</summary>
    private bool IsTargetUnderfoot()
    {
        var manager = Manager.Instance;
        if (manager.sc_Player.OrNull() is { } player && player.FloorNum == FloorNum
            && GetDist(manager.GetPlayerPosX()) < UnderfootReach)
            return true;
        return IsAnyUnderfoot(manager.sc_NpcList) || IsAnyUnderfoot(manager.sc_NpcEnemyList);
    }

    private bool IsAnyUnderfoot(List<UnitNpc> humans)
    {
        foreach (var human in humans)
        {
            if (human.GetActive() && human.FloorNum == FloorNum && GetDist(human.GetPosition_X()) < UnderfootReach)
                return true;
        }

        return false;
    }

    public void SetDIr_IgnoreAction(DIR dir) => base.SetDIr(dir);

    /// <summary>Turns round over that many seconds.</summary>
    public void OnTurn(float turnTime) => (bTurn, TurnTime, TurnTimMul, TurnStartDir) = (true, 0, 1 / turnTime, Dir);

    public bool isTurn() => bTurn;

    public void run_Turn()
    {
        if (!bTurn)
            return;
        var fromLeft = TurnStartDir == DIR.Left;
        TurnTime += Clock.Delta * TurnTimMul;
        if (TurnTime > 1)
        {
            base.SetDIr(fromLeft ? DIR.Right : DIR.Left);
            bTurn = false;
            return;
        }

        Node.Rotation = Info.GetRotationDir(TurnStartDir) * (1 - TurnTime)
            + (fromLeft ? AlmostRight : AlmostLeft) * TurnTime;
    }

    /// <summary>Moves straight to a point, at a speed for each axis. The start point is not used.</summary>
    public void SetOrderMove(Vector3 startPos, Vector3 targetPos, Vector3 speed)
    {
        OrderMoveDir = targetPos == UnitPos ? Vector3.Zero : Vector3.Normalize(targetPos - UnitPos);
        (OrderMovePos, OrderMoveSpeed) = (targetPos, speed);
        MainStateChange(UNITACTION.OrderMove, false, "");
    }

    public void OrderMove()
    {
        var arrived = true;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(OrderMovePos[axis] - UnitPos[axis]) <= OrderMoveReach)
                continue;
            UnitPos[axis] += OrderMoveDir[axis] * OrderMoveSpeed[axis] * Clock.Delta;
            arrived = false;
        }

        if (!arrived)
            return;
        bMove = false;
        MainStateChange(UNITACTION.idle, true, "");
    }

    /// <summary>Paws at the wall in front, or at the air above it.</summary>
    public void SetCantGo(bool state)
    {
        if (state && bCantGoSActive)
            OnShowPlay(WallAhead(ChestPos) != null ? "contgo02" : "contgo01", false);
    }

    /// <summary>A jump toward a route's node on the floor above ends with its hands on that floor's edge.</summary>
    public override void OnJump(string showName)
    {
        base.OnJump(showName);
        var next = sc_Navi?.GetNextNaviObjPos() ?? Node.Position;
        var reachable = ClimbType != ZOMBIETYPE.None && Info.GetFloorNum(next.Y) == FloorNum + 1
            && GetDist(next.X) < LedgeReach;
        ledge = reachable ? next : null;
    }

    /// <summary>Starts to climb the wall in front, if the zombie's kind can.</summary>
    public bool ClimbEnd_Check()
    {
        Span<bool> blocked = stackalloc bool[TopLevel + 1];
        var wallX = UnitPos.X;
        for (var level = 0; level <= TopLevel; level++)
        {
            if (WallAhead(GetFrontRayPos(Dir, level)) is { } hit)
                (blocked[level], wallX) = (true, hit.Point.X);
        }

        if (!blocked[0] || blocked[3])
            return ClimbTallWall(wallX, blocked[2] ? 2 : blocked[1] ? 1 : null);
        ClimbLowWall(wallX);
        return true;
    }

    public void run_Climb_Check()
    {
        if (ClimbType is ZOMBIETYPE.None or ZOMBIETYPE.ClimbOnlyEnd || MainState != UNITACTION.climb_ing)
            return;
        var next = ClimbUp_Check(out var x, out var y);
        if (next == UNITACTION.climb_end)
            ClimbOver("climb_end01", "climb_end01_delay", x, y, ShortestLedgeStep);
        else if (next == UNITACTION.climb_up)
            OnClimbUp(y);
    }

    private Vector3 ChestPos => GetPosition() + new Vector3(0, ChestShare * Size.Y, 0);

    private RayHit? WallAhead(Vector3 origin) =>
        Rays.Cast(origin, Along(Dir), Size.X, Info.CollType_Bg);

    private bool ClimbTallWall(float wallX, int? gripLevel)
    {
        var overhead = GetFrontRayPos(Dir, TopLevel) + new Vector3(0, FrontRayList[TopLevel], 0);

        // A ray above the ceiling would miss a room's wall, and the zombie would climb it and hang there.
        overhead.Y = MathF.Min(overhead.Y, GetCeilingPos(DIR.Right));
        if (ClimbType == ZOMBIETYPE.ClimbOnlyEnd || WallAhead(overhead) != null)
            return false;

        var gripY = gripLevel is { } level ? GetFrontRayPos(Dir, level).Y : GetPosition_Y();
        TakeHold(wallX);
        OnMoveLerp(GetPosition(), new Vector3(wallX, gripY, UnitPos.Z), "climb_start01", "climb_end01",
            GetShowLength("climb_start01"), UNITACTION.climb_ing);
        return true;
    }

    private void ClimbLowWall(float wallX)
    {
        var top = GetClimbEndY(wallX, GetPosition_Y() + FrontRayList[TopLevel]);
        var step = Math.Clamp(MathF.Abs(wallX - UnitPos.X), ShortestLedgeStep, LongestLedgeStep);
        if (isClimb())
        {
            ClimbOver("climb_end01", "climb_end01_delay", wallX, top, step);
            return;
        }

        TakeHold(wallX);
        MainState = UNITACTION.climb_ing;
        ClimbOver("climb_end02", "climb_end02_delay", wallX, top, step);
    }

    // The single wall ray of a frame seldom meets a thin floor from the side, so a zombie would hop under it for ever.
    private void run_LedgeJump(Vector3 edge)
    {
        base.SetDIr(edge.X < UnitPos.X ? DIR.Left : DIR.Right);
        run_Jump();
        if (MainState != UNITACTION.jump || JumpTime < LedgeCatchTime)
            return;
        TakeHold(edge.X);
        MainState = UNITACTION.climb_ing;
        ClimbOver("climb_end01", "climb_end01_delay", edge.X, edge.Y, LongestLedgeStep);
    }

    /// <summary>Stops at a wall. A climb that begins in mid-air starts from there, without the jump on top.</summary>
    private void TakeHold(float wallX)
    {
        SetMovePosX_Limit(Dir, wallX);
        (UnitPos.Y, JumpHeight) = (GetPosition_Y(), 0);
    }

    private void ClimbOver(string show, string delayShow, float wallX, float top, float step) =>
        OnClimbEnd(GetPosition_Y(), top, GetShowLength(show), GetShowLength(delayShow), wallX, step, show, "",
            UNITACTION.idle);
}
