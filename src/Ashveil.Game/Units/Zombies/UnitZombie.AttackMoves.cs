namespace Ashveil.Game;

// What the steps of an attack's show set going: hit windows, dashes and leaps.
public sealed partial class UnitZombie
{
    private const float PoisonTickSeconds = 1;
    private const float PoisonSeconds = 4;
    private const float DashReboundSpeed = 2;

    /// <summary>Whether the attack has hit, in this window: [0] the player, [1] the humans.</summary>
    public readonly bool[] HitState = new bool[2];
    private float AttackHitLoopTime;
    private UNITACTION TargetDamageType;
    private Vector2 TargetDamageType_Value;
    private bool bAttackDash;
    private bool bDashStop_DamageMove;
    private float AttackDashTime;
    private float AttackDashTimeMul;
    private float AttackDashSpeed;
    private float AttackDash__frontCheckOffsetX;
    private Curve? AttackDashCuve;

    /// <summary>Opens a hit window, in which each target is hit at most once.</summary>
    public void SetAttackTime(float time) => AttackHitLoopTime = time;

    /// <summary>With <c>DamageFly</c>, this and every later hit throws the player.</summary>
    public void SetAttack_TargetDamageType(float speedX, float height, UNITACTION action)
    {
        if (action == UNITACTION.DamageFly)
            (TargetDamageType, TargetDamageType_Value) = (action, new Vector2(speedX, height));
    }

    public void HitState_Init() => HitState[0] = HitState[1] = false;

    public void run_Hit()
    {
        if (AttackHitLoopTime <= 0)
            return;
        AttackHitLoopTime -= Clock.Delta;
        OnHit();
        if (AttackHitLoopTime <= 0)
            HitState_Init();
    }

    /// <summary>Tests the hit box once against the player and the humans.</summary>
    public void OnHit()
    {
        if (!Node.ActiveInTree || Dir is not (DIR.Left or DIR.Right))
            return;
        var manager = Manager.Instance;
        var at = GetPosition().AsVector2();
        var (start, end) = Dir == DIR.Left
            ? (at + CurrentStartArea_L, at + CurrentEndArea_L)
            : (at + CurrentStartArea_R, at + CurrentEndArea_R);
        var box = new Vector4(start, end.X, end.Y);

        if (!HitState[0] && Info.GetBoxColl(box, manager.GetPlayerCollBoxSize()) && IsSeenStriking(manager))
        {
            if (manager.HasStageMission(Info.StageMission_OneKill))
            {
                manager.sc_Player.Death();
                return;
            }

            HitPlayer(manager);
        }

        if (!HitState[1])
            HitState[1] = HitHumans(manager, NPCTYPE.Human, box) | HitHumans(manager, NPCTYPE.Enemy, box);
    }

    /// <summary>
    /// Whether the player can see this blow coming: a boss strikes him only while some of its body is inside the
    /// picture, so that nothing of its reaches him from out of sight. Without a running camera, as headless, it always
    /// can.
    /// </summary>
    private bool IsSeenStriking(Manager manager)
    {
        if (!bBoss || manager.go_Camera.FirstOrDefault() is not { IsRunning: true } camera)
            return true;
        var (left, right) = (UnitPos.X - Size.X / 2, UnitPos.X + Size.X / 2);
        return camera.WorldToViewport(Node.Position with { X = right, Z = 0 }).X >= 0
            && camera.WorldToViewport(Node.Position with { X = left, Z = 0 }).X <= 1;
    }

    /// <summary>Dashes forward at a speed shaped by a curve over 0 to 1; without a curve, evenly.</summary>
    public void SetDashState(float dashTime, float speed, float frontCheckOffsetX, Curve? curve)
    {
        (bAttackDash, AttackDashTime, AttackDashTimeMul) = (true, 0, 1 / dashTime);
        (AttackDashSpeed, AttackDash__frontCheckOffsetX, AttackDashCuve) = (speed, frontCheckOffsetX, curve);
    }

    /// <summary>With <c>damageMove</c>, sets whether a dash rebounds from a wall.</summary>
    public void SetDashStopAction(UNITACTION action, bool state)
    {
        if (action == UNITACTION.damageMove)
            bDashStop_DamageMove = state;
    }

    public void run_Dash()
    {
        if (!bAttackDash)
            return;
        AttackDashTime += Clock.Delta * AttackDashTimeMul;
        bAttackDash = AttackDashTime <= 1;
        if (Front_Check(Dir, AttackDash__frontCheckOffsetX, Info.CollType_Bg) == UNITACTION.run)
        {
            Move(Dir, AttackDashSpeed * (AttackDashCuve?.At(AttackDashTime) ?? 1));
            return;
        }

        if (bDashStop_DamageMove)
            OnDamageMove(UnitPos.X + Info.GetRayDirToInt(Dir), DashReboundSpeed, true, true);
        DashStop_Coll();
    }

    public void DashStop() => (bAttackDash, AttackDashTime) = (false, 0);

    /// <summary>Ends the dash at a wall and goes on with the pattern's follow-up, if it has one.</summary>
    public void DashStop_Coll()
    {
        DashStop();
        if (AttackType[AttackType_SelectNum].Show_Sub is { } followUp)
            Perform(followUp);
    }

    /// <summary>Moves onto the floor under the player within that many seconds.</summary>
    public void SetDashTargetPos(float duration)
    {
        OnTargetPos_Update();
        OnMoveLerp(GetPosition(), new Vector3(Attack_TargetPos, 0), duration, UNITACTION.none);
    }

    private int RollPower() => Dice.Range(Power_Min, Power_Max + 1);

    private void HitPlayer(Manager manager)
    {
        manager.Damage(RollPower(), Dir, bNoDamageCheck);
        HitState[0] = true;
        if (manager.sc_Player.bLastHitDodged)
            return;
        if (TargetDamageType == UNITACTION.DamageFly)
            manager.sc_Player.OnDamageFly(UnitPos.X, TargetDamageType_Value.X, TargetDamageType_Value.Y, false);
        if (bPosionAttack || IsImpossibleStage)
            manager.DotDamage(DAMAGETYPE.Poison, PosionPower, PoisonTickSeconds, PoisonSeconds);
    }

    private bool HitHumans(Manager manager, NPCTYPE kind, Vector4 box) =>
        HumanStrike.Apply(manager, kind, box, Power_Min, Power_Max, Dir);
}
