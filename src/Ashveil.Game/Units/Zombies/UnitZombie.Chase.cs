namespace Ashveil.Game;

// The frame step: choosing a target, chasing it and leaving the stage.
public sealed partial class UnitZombie
{
    private const float NoTarget = -100;
    private const float SightAhead = 6;
    private const float NearTargetSeconds = 1;
    private const float LowestHeight = -2;

    /// <summary>Where it last stood on a floor, not in the air.</summary>
    private Vector3? footing;

    /// <summary>
    /// How far apart, in widths of the wider body, two of the dead keep as they close in from one side, so that a
    /// crowd comes on as a file of bodies and not as one.
    /// </summary>
    private const float CrowdGapWidths = 2;

    /// <summary>The room that one held back in a crowd waits for before it walks on, so that it does not twitch.</summary>
    private const float CrowdSlack = 0.06f;

    /// <summary>How near the dead come to a player who has just got up, while nothing can hurt him.</summary>
    private const float RisenRoom = 1.2f;

    /// <summary>The x that the zombie heads for; -100 or less is no target.</summary>
    public float TargetX = NoTarget;

    /// <summary>Whether the zombie is chasing.</summary>
    public bool bMove;

    /// <summary>The player is a target only in the zombie's own room, until found.</summary>
    public bool bBlockCheck = true;

    public bool bItemSiren;

    private bool bPlayerFind;
    private float NaviNearTarget_CheckTime;

    /// <summary>A zombie that has found the player follows across floors and rooms.</summary>
    public bool PlayerFind
    {
        get => bPlayerFind;
        set => bPlayerFind = value;
    }

    /// <summary>Stands still, facing right, and plays a show after a delay.</summary>
    public void OnSpawn(float delay, Info_ShowInfo nextShow)
    {
        SetDIr(DIR.Right);
        MainStateChange(UNITACTION.stop, false, "");
        OnShowPlay(nextShow, delay);
    }

    public void run_TargetX_Update()
    {
        var manager = Manager.Instance;
        var player = manager.sc_Player;
        var target = NoTarget;
        if (player.FloorNum == FloorNum && (!bBlockCheck || bPlayerFind || player.BlockNum == BlockNum))
            target = manager.GetPlayerPosX();
        else if (bPlayerFind && player.FloorNum < FloorNum)
            target = UnitPos.X;

        target = NearestInRoom(manager.sc_NpcEnemyList, NearestInRoom(manager.sc_NpcList, target));
        if (target > NoTarget)
            TargetX = target;
    }

    /// <summary>Whether the player or any listed human is on the zombie's floor.</summary>
    public bool run_TargetFloor_Update()
    {
        var manager = Manager.Instance;
        return manager.GetPlayerFloorNum() == FloorNum || AnyOnFloor(manager.sc_NpcList)
            || AnyOnFloor(manager.sc_NpcEnemyList);
    }

    public void run_Zombie_Navigation()
    {
        bMove = true;
        TargetX = (sc_Navi?.GetNextNaviObjPos() ?? Node.Position).X;
        run_Navigation();
    }

    public void TowardPlyer()
    {
        if (bTurn || MainState is UNITACTION.fall or UNITACTION.damageMove or UNITACTION.damageMoveFall)
            return;
        if ((!bMove && !Notice()) || isClimb())
            return;
        if (!isNavi())
        {
            // One that stands where it was called listens there until the call is over.
            if (IsLured)
                MoveStop();
            else
                OnNavigation(Manager.Instance.sc_Player.Node);
            return;
        }

        bPlayerFind = true;
        if (Front_Check(Dir, Info.CollType_Bg) != UNITACTION.stop)
        {
            bFinishMode_Start = false;
            var room = RoomInCrowd();
            if (room < (MainState == UNITACTION.idle ? CrowdSlack : float.Epsilon))
            {
                MoveStop();
                return;
            }

            MainStateChange(UNITACTION.run, true, "");
            Move(Dir, Clock.Delta > 0 ? MathF.Min(MoveSpeed, room / Clock.Delta) : MoveSpeed);
        }
        else if (ClimbType == ZOMBIETYPE.None || !ClimbEnd_Check())
        {
            GiveUp();
        }
    }

    /// <summary>Whether the zombie has reason to act. One left far behind goes back to its pool.</summary>
    public bool UpdateStop_Check()
    {
        if (isNavi())
            return true;
        if (UnitPos.X < Manager.Instance.GetPlayerPosX() - Info.ZombieHideDist)
        {
            Node.Active = false;
            return false;
        }

        return bMove || MathF.Abs(TargetX - UnitPos.X) <= Info.ZombieUpdateStopDist;
    }

    /// <summary>
    /// One that has fallen out of the stage goes back to its pool; but a boss, whose death ends the stage, is set back
    /// where he last stood, so that his fight can still be won.
    /// </summary>
    public void run_HeightDeath_Check()
    {
        if (MainState is UNITACTION.idle or UNITACTION.run or UNITACTION.attack && H_jumpHeight <= 0)
            footing = UnitPos;
        if (MainState == UNITACTION.death || GetPosition_Y() >= LowestHeight)
            return;
        if (!bBoss || footing is not { } stood)
        {
            Node.Active = false;
            return;
        }

        SetUnitPos(stood);
        FallSpeedAdd = 0;
        MainStateChange(UNITACTION.idle);
    }

    /// <summary>Lures the zombie to an x, unless a nearer lure holds it.</summary>
    public void SetItemSiren(float x, float time)
    {
        if (!bItemSiren || GetDist(x) < GetDist(TargetX))
            (TargetX, bItemSiren) = (x, true);
    }

    public void SetItemSirenEnd() => bItemSiren = false;

    public IEnumerator<Wait> IE_ItemActive(ITEMLIST type, bool state, float delay)
    {
        yield return delay;
        if (type == ITEMLIST.siren)
            bItemSiren = state;
    }

    protected override void Step()
    {
        // Wounds run their course in every state, or a corpse or a tree would stay lit by its last hit.
        run_DamageCollState_Update();
        run_DamageMtl_Update();
        run_FireDamage();
        if (bTree || !IsRunning)
            return;

        if (Sleep || MainState == UNITACTION.sleep)
            StepAsleep();
        else if (MainState is UNITACTION.stop or UNITACTION.death)
            PositionUpdate();
        else
            StepAwake();
    }

    private void StepAsleep()
    {
        if (!GetMoveLerpActive())
            return;
        run_MoveLerp();
        run_MoveLerp_Bezier();
        PositionUpdate();
    }

    private void StepAwake()
    {
        UpdateTarget();
        run_SpeechNum_Check();
        run_Fall();
        run_Floor_Check();
        if (MainState == UNITACTION.stop)
            return;

        if (UpdateStop_Check())
        {
            if (Manager.Instance is { bGamePlay: false, Mode: not MENU.StageComplete })
                return;
            if (!isStun() && !isAttack() && MainState == UNITACTION.OrderMove)
            {
                // Unlike the chase, an ordered move has no wall or floor to answer to.
                OrderMove();
                PositionUpdate();
                return;
            }

            if (!isStun())
                Act();
            run_Turn();
            run_DamageMove();
        }

        PositionUpdate();
        run_HeightDeath_Check();
    }

    private void UpdateTarget()
    {
        if (isAttack())
        {
            run_AttackState_Update();
        }
        else if (FollowLure())
        {
        }
        else if (isNavi())
        {
            if ((NaviNearTarget_CheckTime += Clock.Delta) > NearTargetSeconds)
            {
                NaviNearTarget_CheckTime = 0;
                OnNavigation_NearTarget();
            }

            run_Zombie_Navigation();
        }
        else
        {
            run_TargetX_Update();
        }
    }

    private void Act()
    {
        if (isAttack())
        {
            run_Hit();
            run_AttackMove();
            run_Dash();
            run_MoveLerp();
        }
        else if (MainState is UNITACTION.fall or UNITACTION.down)
        {
            DashStop();
        }
        else if (MainState == UNITACTION.moveLerp)
        {
            run_MoveLerp();
            run_MoveLerp_Bezier();
        }
        else if (MainState == UNITACTION.jump && ledge is { } edge)
        {
            run_LedgeJump(edge);
        }
        else
        {
            TowardPlyer();
            run_Climb_Check();
            run_Jump();
            run_ClimbEnd();
            run_Attack_Check();
        }
    }

    /// <summary>Looks for the target and starts the chase if it is in sight.</summary>
    private bool Notice()
    {
        if (!bPlayerFind && !run_TargetFloor_Update())
            return false;
        bMove = TargetX <= UnitPos.X + SightAhead && TargetX >= UnitPos.X - Sight;
        if (!bMove)
            MoveStop();
        return bMove;
    }

    private void GiveUp()
    {
        NavigationStop();
        TargetX = NoTarget;
        bMove = bPlayerFind = false;
        MainStateChange(UNITACTION.idle, false, "");
        SetCantGo(true);
    }

    /// <summary>
    /// How far the zombie may walk on before it comes too near the back of one ahead that chases the same way on its
    /// floor, too near a player who has just got up, or to the rim of a lit lamp's pool. Of two on one spot, the later
    /// in the list waits.
    /// </summary>
    private float RoomInCrowd()
    {
        var (list, player) = (Manager.Instance.ZombieList, Manager.Instance.sc_Player);
        var (room, side, mine) = (float.PositiveInfinity, GetUse_Dir(Dir), list.IndexOf(this));
        if (!bBoss)
            room = Refuge.RoomBefore(FloorNum, UnitPos.X, side, Size.X / 2);
        var toPlayer = (player.UnitPos.X - UnitPos.X) * side;
        if (player.isResurrection_NoDamage() && player.FloorNum == FloorNum && toPlayer >= 0)
            room = toPlayer - RisenRoom;
        for (var i = 0; i < list.Count; i++)
        {
            var other = list[i];
            if (other == this || other.Dir != Dir || other.FloorNum != FloorNum || !other.IsInTheWay())
                continue;
            var ahead = (other.UnitPos.X - UnitPos.X) * side;
            if (ahead < 0 || (ahead == 0 && i > mine))
                continue;
            room = MathF.Min(room, ahead - CrowdGapWidths * MathF.Max(Size.X, other.Size.X));
        }

        return room;
    }

    /// <summary>Whether the zombie is one of a crowd that closes in: awake, alive and after a target.</summary>
    private bool IsInTheWay() =>
        Node.ActiveInTree && !bTree && !Sleep && (bMove || isAttack())
        && MainState is not (UNITACTION.death or UNITACTION.sleep or UNITACTION.UpdateOff);

    private float NearestInRoom(List<UnitNpc> humans, float target)
    {
        foreach (var human in humans)
        {
            var x = human.GetPosition_X();
            if (human.FloorNum == FloorNum && human.BlockNum == BlockNum && GetDist(x) < GetDist(target))
                target = x;
        }

        return target;
    }

    private bool AnyOnFloor(List<UnitNpc> humans)
    {
        foreach (var human in humans)
        {
            if (human.FloorNum == FloorNum)
                return true;
        }

        return false;
    }
}
