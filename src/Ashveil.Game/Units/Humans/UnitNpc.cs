/*
 * Runs a human who acts by himself, from joining the Manager's list when enabled to leaving it
 * when disabled. Step passes a row of gates in a fixed order: stage, death, leave to act, waiting,
 * lead over the player. A gate that holds him ends the step there. Past them, Decide chooses
 * between walking, jumping and shooting, and StepBody then applies flight or gravity and places
 * the figure. The waiting and distance checks hand their results to Step through bWatingPlayer and
 * bUpdate.
 */
using static Ashveil.Game.EnumList.UNITACTION;

namespace Ashveil.Game;

/// <summary>A human who acts alone: an escort, a hostile gunman, or the summoned companion.</summary>
public sealed partial class UnitNpc : UnitPlayer
{
    private const float LockedDepth = 15;

    public bool bEnemy;

    /// <summary>Whether the human may shoot. An attack in progress is <see cref="UnitBase.isAttack"/>.</summary>
    public new bool bAttack = true;

    /// <summary>Whether the human may use a hammer.</summary>
    public new bool bHammer = true;

    /// <summary>
    /// Without it JumpIfAble fails, and run_NpcJump_Check stops him at a gap in the floor.
    /// </summary>
    public bool bJump = true;
    /// <summary>
    /// Without it a wall as high as his head stops him, even one tagged for climbing.
    /// </summary>
    public bool bClimb = true;

    /// <summary>Whether the human keeps walking while shooting.</summary>
    public bool AttackMove = true;

    /// <summary>Whether the player is near enough for the human to act and be hurt.</summary>
    public bool bUpdate;

    /// <summary>A human who is this far ahead of the player waits.</summary>
    public float StopDist = 5;

    public bool bNpcInit;
    public UnitNpcInfo sc_UnitNpcInfo = null!;
    public List<NPCOPTION> NpcOption = [];
    public bool bOption_PosZ_Lock_15;

    /// <summary>A star that the human carries.</summary>
    public Star? sc_Star;

    /// <summary>
    /// Read both on joining and on leaving the Manager's list, so bEnemy must not change while he
    /// is enabled.
    /// </summary>
    private NPCTYPE Side => bEnemy ? NPCTYPE.Enemy : NPCTYPE.Human;

    public bool GetActive() => Node.Active;

    public void SetAttackActive(bool state) => bAttack = state;

    public void SetNpcState(bool attack, bool hammer, bool jump, bool climb) =>
        (bAttack, bHammer, bJump, bClimb) = (attack, hammer, jump, climb);

    /// <summary>1 gives the carried star to the player; 0 hides it.</summary>
    public void OnStarAction(int actionNum)
    {
        if (actionNum == 1)
            sc_Star.OrNull()?.Acquire_Star();
        else if (actionNum == 0)
            sc_Star.OrNull()?.Node.Active = false;
    }

    public void Loop_Search_Star(Node node) => sc_Star = sc_Star.OrNull() ?? node.GetBelow<Star>();

    public void NpcOption_Init()
    {
        (bOption_PosZ_Lock_15, Follow_FloorCheck) = (false, true);
        NpcOption.ForEach(SetNpcOption);
    }

    public void SetNpcOption(NPCOPTION type)
    {
        if (type == NPCOPTION.PosZ_Lock_15)
            bOption_PosZ_Lock_15 = true;
        else if (type == NPCOPTION.Follow_FloorCheck_No)
            Follow_FloorCheck = false;
        else if (type == NPCOPTION.Npc_Star_Nor)
            Loop_Search_Star(Node);
    }

    public void run_UpdateActive_Check()
    {
        var lead = Node.Position.X - Manager.Instance.GetPlayerPosX();
        // Only a lead counts. With StopDist 5 and the player at 8, a human at 12 acts and one at
        // 14 waits; one at 3 has a lead of -5 and acts.
        bUpdate = lead < StopDist;
        if (bUpdate)
            return;
        MoveStop();
        if (-lead > Info.ZombieHideDist)
            Node.Active = false;
    }

    protected override void WhenEnabled()
    {
        if (Singleton.Find<Manager>() is not { } manager)
            return;
        manager.AddNpc(Side, this);
        SetAttackTag(bEnemy ? NPCTYPE.All : NPCTYPE.Enemy);
        sc_ItemAttach ??= Node.Get<ItemAttach>()!;
        bNpcInit = true;
        SetUnitPos(Node.Position);
        Init();
        NpcOption_Init();
        // The first enabling records how he walks and waits, and later ones restore it, so a
        // MoveType set before he is enabled again is lost here.
        ResetMovement();
    }

    protected override void WhenDisabled()
    {
        Singleton.Find<Manager>()?.DelNpc(Side, this);
        FloorNum = -1;
    }

    protected override void Step()
    {
        if (!IsStageRunning(out var walksOff))
            return;
        if (walksOff)
            Move_Update(Manager.Instance.EndMoveDir);
        if (MainState == death)
        {
            SinkToFloor();
            return;
        }
        if (!Manager.Instance.GetNpcActive())
        {
            MoveStop();
            MainStateChange(idle);
            return;
        }

        run_SpeechNum_Check();
        run_Spawn();
        // Comes before the distance check, so a waiting human stands guard however far ahead he
        // is.
        if (bWatingPlayer)
        {
            StandGuard();
            return;
        }
        run_UpdateActive_Check();
        if (!bUpdate || !IsRunning)
            return;
        Decide();
        StepBody();
    }

    private void StandGuard()
    {
        run_WatingPlayer();
        StepGravity();
        run_Zombie_PlayerPosCheck();
        run_AttackState_Update();
        if (!isAttack())
            run_Attack();
        PositionUpdate();
    }

    private void Decide()
    {
        var front = run;
        if (MainState is idle or run)
        {
            front = run_NpcFront_Check();
            run_NpcJump_Check();
            run_Attack();
        }
        run_NpcClimb_Check();
        // Moving now would walk him into the wall that has just stopped him. The attack is asked
        // for afresh, as run_Attack may have begun one above.
        if (front == stop || (isAttack() && !AttackMove))
            return;

        if (!isAttack())
            run_Navigation();
        // A hostile human closes in only between shots; while shooting with AttackMove he goes by
        // MoveType or his navigation instead.
        if (bEnemy && !isAttack())
            EnemyMove();
        else
            NpcMove();
    }

    private void StepBody()
    {
        if (MainState == stop)
        {
            // The flight sets JumpHeight itself, so jump, fall and floor checks are left out until
            // the state changes.
            run_DamageFly();
        }
        else
        {
            StepGravity();
            run_MoveLerp();
            run_AttackState_Update();
            if (!SkillNpc)
                run_ClimbFront_Check();
        }
        if (!SkillNpc)
            run_DamageMove();
        run_Zombie_PlayerPosCheck();
        PositionUpdate();
        // Follows PositionUpdate so that this depth is the last one written. Only the figure is
        // moved; the node keeps its own Z.
        if (bOption_PosZ_Lock_15)
            tm_Chr.Position = Node.Position with { Z = LockedDepth };
    }

    private void StepGravity()
    {
        run_Jump();
        run_Fall();
        run_Floor_Check();
    }
}
