/*
 * Sets up the numbers of one life. SetInfo works out the level, takes a stat slot, fills the
 * manager's cache for that slot if it is empty and copies the base values from it.
 * ZombieStrong_Init then resets the modifier fields and applies the list through SetZombieStrong,
 * and ApplyStageMission multiplies the result last. Modifiers add shares of the base values, not
 * of the running totals, and whatever changes Hp has to call FillHp afterwards.
 */
using static Ashveil.Game.EnumList.ZOMBIETYPE;

namespace Ashveil.Game;

// Level, hit points and power of one life, and the modifiers that make one kind differ from another.
public sealed partial class UnitZombie
{
    /// <summary>
    /// The data row that FillStatSlot reads for a high-level zombie: column 0 multiplies power,
    /// columns 2, 3 and 5 hit points.
    /// </summary>
    private const int HighLevelRow = 494;
    private const int ZombiesPerLevelBonus = 6;
    private const int ZombiesPerHighLevel = 100;
    private const int HighLevelBonus = 3;
    private const int InvincibleLevel = 999;
    private const float ImpossiblePoisonShare = 0.2f;
    private const float NamedChallengePower = 1.5f;

    /// <summary>The modifiers, applied in order: a boss takes the hit points and time listed before it.</summary>
    public List<ZOMBIETYPE> ZombieStrong = [];

    /// <summary>How far toward lower x a target is still noticed.</summary>
    public float Sight = 2;

    public int LV;
    public Qn_BicInt Hp = new();
    public Qn_BicInt CurrentHp = new();
    public int Power_Min = 1;
    public int Power_Max = 1;
    public int PosionPower;
    public bool bPosionAttack;

    /// <summary>Added to the player's multiplier when the weak point is hit.</summary>
    public int WeakPoint_Damage;

    /// <summary>Never acts or moves.</summary>
    public bool bTree;

    public bool bBoss;
    public float BossTime;

    /// <summary>Carries a star.</summary>
    public bool bNamed;

    /// <summary>The one zombie of a stage that is far stronger than the rest and always drops a good item.</summary>
    public bool bLv_Height;

    public bool bChallenge;
    public bool bInvincibility;
    public bool bFinishMode;
    public ZOMBIETYPE ClimbType = None;

    private Qn_BicInt HpBase = new();
    private int BasePower_Min = 1;
    private int BasePower_Max = 1;
    /// <summary>
    /// One divided by the maximum hit points, kept up to date by FillHp.
    /// </summary>
    private float HpAmount;

    /// <summary>The manager's caches of base stats, one for each kind of level.</summary>
    private enum StatSlot
    {
        Plain,
        Raised,
        High,
    }

    public void SetInfo()
    {
        var manager = Manager.Instance;
        var group = manager.QuestChallenge ? StageGroup.Normal : manager.GetGroupNum();
        if (manager.QuestChallenge)
            (bItemDrop, bChallenge) = (false, true);
        // Integer division, so scene numbers 6 and 7 both give level 3. TakeStatSlot may still
        // raise it.
        LV = manager.QuestChallenge ? ChallengeLevel() : csKey.GetInt(csKey.PP_SCENENUM) / 2;
        // Both flags are needed before the modifiers run, because TakeStatSlot reads them to
        // decide on the level.
        bBoss |= ZombieStrong.Contains(Boss);
        bTree |= ZombieStrong.Contains(Tree);

        var slot = (int)TakeStatSlot(manager);
        // Only the first zombie to need a slot computes its stats; later ones reuse them for as
        // long as the manager reports the slot as filled.
        if (!manager.GetZombieStat(slot))
            FillStatSlot(manager, slot, group);
        Power_Min = BasePower_Min = manager.GetZombieStat_PowerMin(slot);
        Power_Max = BasePower_Max = manager.GetZombieStat_PowerMax(slot);
        HpBase = new Qn_BicInt(manager.GetZombieStat_Hp(slot));
        Hp = new Qn_BicInt(HpBase);
        FillHp();

        // Drawn before the modifiers are applied, so that a speed modifier replaces the random
        // value.
        MoveSpeed = Dice.Range(MoveSpeed_Run.X, MoveSpeed_Run.Y);
        MoveAddSpeed = 0;
        bFinishMode = bInvincibility = false;
        ZombieStrong_Init();
        ApplyStageMission(manager, group);
        if (bLv_Height && manager.isGamePlay())
            ui_HpUpdate();
    }

    public void SetNamed()
    {
        // Has to be set first, since it doubles the share of the smallest hit point modifier.
        // SetInfo then runs in full and moves the manager's level counters on once more.
        bNamed = true;
        SetInfo();
    }

    public void ZombieStrong_Init()
    {
        // Poison, weak point shifts and boss time are added up by the modifiers, so without this
        // reset a second set-up would pile them on the first.
        PosionPower = WeakPoint_Damage = Def = 0;
        bCantGoSActive = Action_Jump = bTree = StunActive = bPosionAttack = false;
        BossTime = 0;

        // A copy that died with its weak point hidden could not show it again on its way back to the pool.
        SetWeakPointActive(true);
        foreach (var modifier in ZombieStrong)
            SetZombieStrong(modifier);
        // On such a stage a zombie without a poison modifier still gets a fifth of its power as
        // poison: Power_Max 50 gives 10. It comes after the loop so that power modifiers count;
        // AddPoison has already used this share for the others.
        if (IsImpossibleStage && !bPosionAttack)
            PosionPower += (int)(Power_Max * ImpossiblePoisonShare);
    }

    public void SetZombieStrong(ZOMBIETYPE type)
    {
        // The tables are indexed by the distance from the first member of each range, so their
        // order must match the enum's. A member added inside a range needs an entry at the same
        // place.
        ReadOnlySpan<float> hpShares = [bNamed ? 1 : 0.5f, 1, 2, 4, 10, 15, 20, 30, 50, 70];
        ReadOnlySpan<float> powerShares = [1.2f, 1.5f, 1.7f, 2, 3, 4, 5];
        ReadOnlySpan<int> weakPointShifts = [2, 4, 8, -2, -5];
        ReadOnlySpan<int> bossSeconds = [30, 60, 120];
        switch (type)
        {
            case >= Hp_0_1 and <= Hp_70_0: Hp_Add(hpShares[type - Hp_0_1]); break;
            case >= Power_1_2 and <= Power_5_0: Power_Add(powerShares[type - Power_1_2]); break;
            // The first member gives 1 and each following enum value one more; sight works the
            // same way.
            case >= Speed_1_0 and <= Speed_3_0: MoveSpeed = type - Speed_1_0 + 1; break;
            case >= Sight_1_0 and <= Sight_4_0: Sight = type - Sight_1_0 + 1; break;
            // Shifts add up, so 4 and -2 together leave 2.
            case >= WeakPoint_AddDamage_2 and <= WeakPoint_Def_5:
                WeakPoint_Damage += weakPointShifts[type - WeakPoint_AddDamage_2];
                break;
            case FinshMode_0 or FinshMode_1: bFinishMode = true; break;
            case ClimbOnlyEnd or ClimbStart_End or ClimbAll: ClimbType = type; break;
            case Jump: Action_Jump = true; break;
            case Stun: StunActive = true; break;
            case PosionPower_0_5: AddPoison(0.05f); break;
            case PosionPower_1_0: AddPoison(0.1f); break;
            case CantGo: bCantGoSActive = true; break;
            case Weakpoint_StartHide: SetWeakPointActive(false); break;
            case DamageStopDelay_Off: bDamageStopDelayActive = false; break;
            case >= BossTime_30 and <= BossTime_120: BossTime += bossSeconds[type - BossTime_30]; break;
            case Boss: BecomeBoss(); break;
            // The stats have been taken by now, so SetInfo's power and hit points do not follow
            // this level.
            case Invincibility: (bInvincibility, LV) = (true, InvincibleLevel); break;
            case Tree: (bTree, Node.Rotation) = (true, Info.GetRotationDir(DIR.Right)); break;
        }
    }

    /// <summary>Adds a multiple of the base hit points and heals to the new maximum.</summary>
    public void Hp_Add(float mul)
    {
        Hp.AddCount(HpBase.GetMul_float(mul));
        FillHp();
    }

    /// <summary>Adds a multiple of the base power.</summary>
    public void Power_Add(float mul)
    {
        // Shares are taken from the base, so the order of power modifiers does not matter: base 10
        // with 1.5 and 2 becomes 10 + 15 + 20 = 45. Fractions are cut off at each step.
        Power_Min += (int)(BasePower_Min * mul);
        Power_Max += (int)(BasePower_Max * mul);
    }

    private static bool IsImpossibleStage => StageGroup.IsImpossible(Manager.Instance.GetGroupNum());

    private static int ChallengeLevel()
    {
        var data = Data_Manager.Instance;
        var round = data.Info_QuestChallenge[data.ChallengeRound];
        return data.ChallengeType != 0 ? round.Lv_1 : round.Lv_0;
    }

    /// <summary>Counts this zombie and raises its level when its turn has come.</summary>
    private StatSlot TakeStatSlot(Manager manager)
    {
        // Counting from 0, the 101st zombie is the first that can qualify, and none does while
        // bZombie_DropRare is set. Quest challenges have none, because SetInfo turns their drops
        // off first.
        bLv_Height = !bTree && !bBoss && bItemDrop && manager.GetCurrentStageNum() >= 1
            && manager.ZombieLvCheck_Height >= ZombiesPerHighLevel && !manager.bZombie_DropRare;
        if (bLv_Height)
        {
            LV += HighLevelBonus;
            (manager.ZombieLvCheck_Height, manager.bZombie_DropRare) = (0, true);
            return StatSlot.High;
        }

        manager.ZombieLvCheck_Height++;
        // Six plain zombies bring the counter to 6 and the seventh is raised and resets it. A boss
        // adds to the count but is never raised itself, so the raise passes to the next zombie
        // that is neither boss nor high-level.
        if (bBoss || manager.ZombieLvCheck < ZombiesPerLevelBonus)
        {
            manager.ZombieLvCheck++;
            return StatSlot.Plain;
        }

        LV++;
        manager.ZombieLvCheck = 0;
        return StatSlot.Raised;
    }

    private void FillStatSlot(Manager manager, int slot, int group)
    {
        // The maximum comes out before the minimum here, while SetZombieStat takes the minimum
        // first.
        Info.GetZombieLvPower(manager.GetStageLv(), group, LV, out var maxPower, out var minPower);
        var hp = Info.GetZombieLvHp(manager.GetStageLv(), group, LV);
        if (bLv_Height)
        {
            if (StageGroup.IsNormal(group))
                maxPower *= Factor(0);
            // Power grows only in the normal group, and only its maximum; hit points grow in every
            // group. Factor drops any fraction, so 2.5 in the table would count as 2.
            hp.SetMul(Factor(StageGroup.IsNormal(group) ? 2 : StageGroup.IsHell(group) ? 3 : 5));
        }

        manager.SetZombieStat(slot, minPower, maxPower, hp);

        static int Factor(int column) => (int)Data_Manager.GetDataValue(HighLevelRow, column);
    }

    /// <summary>
    /// At most one branch applies: the power mission goes before the hit point mission, and that
    /// before the challenge. Power from modifiers is multiplied as well, but poison was worked out
    /// earlier and keeps its value.
    /// </summary>
    private void ApplyStageMission(Manager manager, int group)
    {
        var factor = manager.StageMission_TargetCount
            * (StageGroup.IsNormal(group) ? Info.StageMissionNormalStage_AttackHpMul : 1);
        if (manager.HasStageMission(Info.StageMission_EnemyPower_X5))
        {
            (Power_Min, Power_Max) = (Power_Min * factor, Power_Max * factor);
        }
        else if (manager.HasStageMission(Info.StageMission_EnemyHp_X5))
        {
            Hp.SetMul(factor);
            FillHp();

            // The bar was scaled before the mission multiplied what it measures.
            if (bBoss)
                manager.sc_Ui_InGameInfo.OnBossHp_Init(true, Hp);
        }
        else if (csKey.GetInt(csKey.PP_STAGEMODE) == csKey.STAGEMODE_CHALLENGE
            && Data_Manager.Instance.ChallengeType == 1)
        {
            (Power_Min, Power_Max) = ((int)(Power_Min * NamedChallengePower), (int)(Power_Max * NamedChallengePower));
        }
    }

    /// <summary>
    /// Heals to the maximum and renews its reciprocal: with Hp 200, HpAmount is 0.005, so 50 hit
    /// points left make a share of 0.25.
    /// </summary>
    private void FillHp()
    {
        CurrentHp = new Qn_BicInt(Hp);
        HpAmount = 1f / Hp.GetHp();
    }

    private void AddPoison(float share)
    {
        bPosionAttack = true;
        // Uses Power_Max as it stands at this point in the list, so only power modifiers listed
        // earlier count. The floor of 1 matters for weak zombies: Power_Max 10 at 0.05 would
        // otherwise cut down to 0.
        PosionPower = Math.Max(PosionPower + (int)(Power_Max * (IsImpossibleStage ? ImpossiblePoisonShare : share)), 1);
    }

    private void BecomeBoss()
    {
        bBoss = true;
        var hud = Manager.Instance.sc_Ui_InGameInfo;
        hud.OnBossHp_Init(true, Hp);
        // ZombieStrong_Init has set BossTime to 0, so with no time modifier listed before Boss the
        // timer is given 0.
        hud.OnBossTimer_Init(BossTime);
    }
}
