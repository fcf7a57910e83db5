namespace Ashveil.Game;

// Taking hits, burning, lightning and knockback.
public sealed partial class UnitZombie
{
    private const float HpBarRange = 4;
    private const float HpBarHeight = 0.1f;
    private const int LightningStrikes = 6;

    /// <summary>The boxes that shots hit.</summary>
    public List<BoxCollider> DamageColl_List = [];

    public Node? go_fx_Stun;

    /// <summary>Whether hits stun this kind of zombie.</summary>
    public bool StunActive = true;

    /// <summary>Whether hits stun it now; shows switch this.</summary>
    public bool bSturnActive_Sub;

    /// <summary>The strikes of the running chain so far.</summary>
    public int LightingDamageNum;

    private readonly Qn_BicInt firePower = new();
    private float fireDelay;
    private float fireLeft;
    private float fireClock;
    private Node? go_fx_FireDamage;
    private Routine? co_LightingDamage;
    private Routine? co_StunFx;
    private ui_HpBar? sc_HpBar;
    private bool bDamageStopDelayActive = true;
    private long hitFrame;

    public bool bDamageCollState { get; private set; }

    public bool isLife() => !CurrentHp.GetZero();

    /// <summary>A hit without a point of its own. A tree takes it only as a weak-point hit.</summary>
    public void ZombieDamage(
        float targetPosX, Qn_BicInt damage, float stopDelay, IconList.TYPE kind, bool x2, bool overTime)
    {
        if (!bTree || kind == IconList.TYPE.Damage_WeakPoint)
            ZombieDamage(targetPosX, damage, stopDelay, kind, ChestPos, x2, overTime);
    }

    /// <summary>Every hit ends here. Damage over time neither flashes nor feeds the healing rune.</summary>
    public void ZombieDamage(float targetPosX, Qn_BicInt damage, float stopDelay, IconList.TYPE kind,
        Vector3 damagePoint, bool x2, bool overTime)
    {
        DamageColl_Active(false);
        if (MainState == UNITACTION.death)
            return;
        if (bInvincibility)
        {
            ui_HpUpdate();
            return;
        }

        // A hit turns a zombie that a bell has called back on whoever struck it.
        EndLure();
        var manager = Manager.Instance;
        var countsForQuests = kind == IconList.TYPE.Damage_WeakPoint && !manager.QuestChallenge;
        if (!overTime)
            DamageMtl_State(true);
        BaseDamage(damage);
        if (!bTree)
            OnStun(bSturnActive_Sub && bDamageStopDelayActive ? stopDelay : 0, bSturnActive_Sub, true);
        if (countsForQuests)
            Quest_Manager.Instance.AddZombieDamage_Weakpoint();
        ui_HpUpdate();
        manager.sc_IconList.ShowIconDamage(kind, damagePoint, damage.GetString_LocaldUnit(2), x2);

        bMove = true;
        if (isLife())
        {
            if (!overTime)
                HealPlayerByRune(Info.RuneNum_Heal_Hit);
            manager.OnCameraShake(0.01f, 0.3f, false);
            return;
        }

        Death();
        if (countsForQuests)
            Quest_Manager.Instance.AddZombieKill_Weakpoint();
    }

    public void BaseDamage(Qn_BicInt damage) => CurrentHp.SubCount(damage);

    /// <summary>Off lasts until the next frame, which is what lets a piercing shot pass a zombie it has hit.</summary>
    public void DamageColl_Active(bool state)
    {
        (bDamageCollState, hitFrame) = (state, Clock.Frame);
        foreach (var collider in DamageColl_List)
            collider.Enabled = state;
    }

    /// <summary>Makes the zombie a target again in the frame after a hit. A corpse stops no shots.</summary>
    public void run_DamageCollState_Update()
    {
        if (!bDamageCollState && Clock.Frame > hitFrame && MainState != UNITACTION.death)
            DamageColl_Active(true);
    }

    public void ui_HpUpdate()
    {
        var manager = Manager.Instance;
        if (bBoss)
        {
            manager.BossHp_Update(CurrentHp);
            return;
        }

        if ((!bLv_Height && GetDist(manager.GetPlayerPosX()) > HpBarRange) || GetTm(BIP.Head) is not { } head)
            return;
        if (!HoldsHpBar)
            sc_HpBar = null;
        if (sc_HpBar == null && HpList.Instance.HpInit(head, HpBarHeight) is >= 0 and var number)
            sc_HpBar = HpList.Instance.GetHpBar(number);
        if (bLv_Height)
            sc_HpBar?.SetDeapthNum(0);
        var type = bLv_Height ? ui_HpBar.TYPE.LV_Height : ui_HpBar.TYPE.LV;
        sc_HpBar?.HpUpdate(type, head, HpBarHeight, HpAmount * CurrentHp.GetHp(), LV);
    }

    public void ShowStunFx(float duration)
    {
        if (go_fx_Stun == null)
        {
            Log.Error("go_fx_Stun NULL");
            return;
        }

        go_fx_Stun.Active = true;
        Restart(ref co_StunFx, HideAfter(go_fx_Stun, duration));
    }

    public void StunActive_Reset() => bSturnActive_Sub = StunActive;

    public void SetStunActive(bool state) => bSturnActive_Sub = state;

    /// <summary>Burns for that power every <paramref name="delay"/> seconds, replacing any fire.</summary>
    public void OnFireDamage(Qn_BicInt power, float delay, float duration)
    {
        firePower.Set(power);
        (fireDelay, fireLeft, fireClock) = (delay, duration, 0);
    }

    /// <summary>Starts a whole chain of strikes.</summary>
    public void OnLightingDamage(Qn_BicInt damage, float delay, float stun)
    {
        LightingDamageNum = 0;
        LightingDamage(damage, delay, stun);
    }

    /// <summary>Strikes every <paramref name="delay"/> seconds until the chain is complete, at least once.</summary>
    public void LightingDamage(Qn_BicInt damage, float delay, float stun) =>
        Restart(ref co_LightingDamage, IE_LightingDamage(new Qn_BicInt(damage), delay, stun));

    /// <summary>A shock that hurts and stuns, but shows no number and does not check for death.</summary>
    public void OnElectricDamage(Qn_BicInt power, float delay)
    {
        if (MainState is UNITACTION.stop or UNITACTION.death || (!StunActive && bSturnActive_Sub))
            return;
        PoolManager.Instance.Show_ObjectPool("fx_ElectricDamage_01", GetPosition() + new Vector3(0, Size.Y / 2, 0));
        DamageColl_Active(false);
        BaseDamage(power);
        OnStun(delay, bSturnActive_Sub, true);
    }

    /// <summary>Only a zombie that hits stun is knocked out of an attack.</summary>
    public override void OnDamageMove(float targetPosX, float speed, bool attackState, bool ignoreIsAttack)
    {
        if (!isLife() || bTree)
            return;
        if (ignoreIsAttack)
            OnDamageMove(targetPosX, speed, attackState, NoStun_DamageMoveEvent, false);
        else
            base.OnDamageMove(targetPosX, speed, attackState, bSturnActive_Sub);
    }

    public void NoStun_DamageMoveEvent() => MainStateChange(UNITACTION.idle, false, "");

    // A bar hides itself after a while, and may have been lent to another zombie since.
    private bool HoldsHpBar => sc_HpBar.Exists() && sc_HpBar.sc_Follow.Tm_Target == GetTm(BIP.Head);

    private static void HealPlayerByRune(int runeNum)
    {
        if (Rune_Manager.Instance.GetRuneTotalValue(runeNum) > 0)
            Manager.Instance.sc_Player.Heal_Rune(runeNum);
    }

    private static IEnumerator<Wait> HideAfter(Node node, float seconds)
    {
        yield return seconds;
        node.Active = false;
    }

    // A timer and not a routine: a flamethrower restarts the fire of a whole crowd with every shot.
    private void run_FireDamage()
    {
        if (fireLeft <= 0 || (fireClock += Clock.Delta) < fireDelay)
            return;
        (fireLeft, fireClock) = (fireLeft - fireDelay, 0);
        ZombieDamage(UnitPos.X, firePower, 0, IconList.TYPE.Damage, false, true);
        if (go_fx_FireDamage == null)
        {
            var template = PoolManager.Instance.go_pf_SpawnEtc[(int)PoolManager.PF_ETC.FX_FireDamage];
            go_fx_FireDamage = template.SpawnUnder(Node);
            go_fx_FireDamage.ResetLocal();
            go_fx_FireDamage.Active = true;
        }

        if (!isLife())
            fireLeft = 0;
    }

    private void PutOutFire()
    {
        fireLeft = 0;
        go_fx_FireDamage.OrNull()?.DestroyNow();
        go_fx_FireDamage = null;
    }

    private IEnumerator<Wait> IE_LightingDamage(Qn_BicInt damage, float delay, float stun)
    {
        do
        {
            yield return delay;
            LightingDamageNum++;
            if (PoolManager.Instance.Show_ObjectPool_Go("fx_ElectricDamage_02", GetPosition()) is { } fx)
            {
                fx.SetParent(Node);
                AddLinkFx(fx);
            }

            ZombieDamage(UnitPos.X, damage, stun, IconList.TYPE.Damage, false, false);
        }
        while (LightingDamageNum < LightningStrikes);
    }

    private void ReleaseHpBar()
    {
        if (HoldsHpBar)
            sc_HpBar!.Hide();
        sc_HpBar = null;
    }
}
