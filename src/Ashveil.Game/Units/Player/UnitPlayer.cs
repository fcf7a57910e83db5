using static Ashveil.Game.EnumList.UNITACTION;

namespace Ashveil.Game;

/// <summary>The character that the player steers, and the base of the humans who act by themselves.</summary>
public partial class UnitPlayer : UnitBase
{
    /// <summary>A fall below this height is out of the stage.</summary>
    private const float DeathHeight = -2;

    private const float NearPushReach = 1.5f, NearPushSpeed = 3;

    /// <summary>Plays shows of the upper body over the main one.</summary>
    public ShowPlay sc_LayerShowPlay = null!;

    /// <summary>The dust of running.</summary>
    public Node go_fx_Move = null!;

    public ItemAttach sc_ItemAttach = null!;
    public Ik_Line? sc_Ik_Line;
    public Qn_Aim? sc_Qn_Aim;
    public CTLTYPE CtlType = CTLTYPE.Detail;

    /// <summary>An action button is held.</summary>
    public bool bBtnAttack;

    /// <summary>Whom the unit's shots seek.</summary>
    public NPCTYPE TargetTag = NPCTYPE.Enemy;

    /// <summary>The waking zombies on the unit's floor, as of this frame.</summary>
    public List<UnitZombie> ZombieNearCheckList = [];

    /// <summary>The hostile humans on the player's floor, as of this frame.</summary>
    public List<UnitNpc> NpcEnemyNearCheckList = [];

    /// <summary>Prepares the unit for a stage.</summary>
    public new void Init()
    {
        base.Init();
        QN_StopCoroutine(co_Hammer, co_HammerObjHit, co_Item_Bandage, co_Item_Compass, co_DotDamage);
        AutoNextAttack_Init();
        SetSafetyBlink(false);
        bHammer = bItem = Skill_Etc_SpeedMul = false;
        (MoveSpeed, MoveAddSpeed) = (MoveSpeed_Run.X, 0);
        SubState = idle;
        OnShowPlay("idle01");
        LayerWeight_Init();
    }

    public void LayerWeight_Init()
    {
        sc_UnitAnimation.SetLayerWeight(Animator.UpperBodyLayer, 0);
        sc_UnitAnimation.SetLayerWeight(Animator.TopLayer, 0);
    }

    /// <summary>Lets a show freeze the frame step, gravity and timers included, and free it again.</summary>
    public void SetUpdateActive(bool state)
    {
        if (state)
            MainStateChange(idle);
        else
            MainState = UpdateOff;
    }

    public void OnShowLayerPlay(string name)
    {
        if (ShowList.TryGetValue(name, out var show))
            sc_LayerShowPlay.OnShowPlay(show);
    }

    public void OnShowLayer_Stop(string name)
    {
        if (ShowList.ContainsKey(name))
            sc_LayerShowPlay.ShowStop(true);
    }

    public void SetAttackTag(NPCTYPE type) => TargetTag = type;

    public void NearZombiePush()
    {
        foreach (var zombie in ZombieNearCheckList)
        {
            if (zombie.GetDist(UnitPos.X) < NearPushReach && zombie.MainState != sleep)
                zombie.OnDamageMove(UnitPos.X, NearPushSpeed, false, true);
        }
    }

    public void run_Zombie_PlayerPosCheck()
    {
        ZombieNearCheckList.Clear();
        foreach (var zombie in Manager.Instance.ZombieList)
        {
            if (zombie.Node.Active && zombie.MainState != sleep && zombie.FloorNum == FloorNum)
                ZombieNearCheckList.Add(zombie);
        }
    }

    public void run_NpcEnemy_PlayerPosCheck()
    {
        if (!IsPlayer)
            return;
        NpcEnemyNearCheckList.Clear();
        foreach (var enemy in Manager.Instance.sc_NpcEnemyList)
        {
            if (enemy.GetActive() && enemy.FloorNum == FloorNum)
                NpcEnemyNearCheckList.Add(enemy);
        }
    }

    public void run_HeightDeath_Check()
    {
        if (MainState == death || !Manager.Instance.isGamePlay() || Node.Position.Y >= DeathHeight)
            return;
        Manager.Instance.ResurrectionState = false;
        Death();
    }

    /// <summary>Lets the camera catch up. While the player runs, the move handler drives it.</summary>
    public void run_IngameCameraPosUpdate()
    {
        if (IsPlayer && MainState != run)
            Manager.Instance.IngameCameraPosUpdate();
    }

    protected override void WhenStarted() => SitRayNum_Init();

    protected override void WhenEnabled() => sc_UnitAnimation.Play("idle01");

    protected override void Step()
    {
        if (MainState == UpdateOff || !IsStageRunning(out var walksOff))
            return;
        if (walksOff)
        {
            run_Fall();
            run_Floor_Check();
            Move_Update(Manager.Instance.EndMoveDir);
        }

        run_SpeechNum_Check();
        run_Zombie_PlayerPosCheck();
        run_NpcEnemy_PlayerPosCheck();
        run_Link_Check();
        if (MainState == death)
        {
            go_fx_Move.Active = false;
            run_Dazed();
            run_ClimbOffHint();
            SinkToFloor();
            return;
        }

        StepBody();
        run_NoDamage_Update();
        run_Resurrection_NoDamage_Update();
        PositionUpdate();
        run_HeightDeath_Check();
        run_AutoHeal();
        run_New_GunRecharge();
        run_AttackSpeedMul();
        go_fx_Move.Active = MainState == run;
        run_Dazed();
        run_ClimbOffHint();
        run_IngameCameraPosUpdate();
    }

    /// <summary>Shows the player the keys that leap off, where he hangs at the top of a climb.</summary>
    public void run_ClimbOffHint()
    {
        if (IsPlayer)
            Manager.Instance.sc_IconList.ShowClimbOff(Node, Size.Y, MainState != death && IsAtClimbTop());
    }

    /// <summary>Whether a stage is being played or has just been won, after which everybody may walk off it.</summary>
    protected static bool IsStageRunning(out bool walksOff)
    {
        var manager = Manager.Instance;
        var won = !manager.isGamePlay() && manager.GetMode() == MENU.StageComplete;
        walksOff = won && manager.EndMoveDir != DIR.None;
        return won || manager.isGamePlay();
    }

    private void StepBody()
    {
        switch (MainState)
        {
            case moveLerp:
                run_MoveLerp();
                run_MoveLerp_Bezier();
                break;
            case stop:
                run_DamageFly();
                break;
            default:
                run_Jump();
                run_Fall();
                run_Floor_Check();
                run_AttackState_Update();
                run_ClimbFront_Check();
                run_FrontClimbOb_ActiveCheck();
                run_ClimbEnd();
                run_SIt_Check();
                break;
        }
    }
}
