namespace Ashveil.Game;

// Hit points: hits, poison, healing and death.
public partial class UnitPlayer
{
    private const int LeastLoss = 5;

    /// <summary>Seconds after a hit in which further ones count only in part.</summary>
    protected const float HitGraceTime = 0.1f;

    private const float HitGraceShare = 0.3f;

    /// <summary>The most hit points.</summary>
    public int Hp = 10;

    public int h_CurrentHp = 10;
    public int DodgePercent;
    public ARMORTYPE ArmorType = ARMORTYPE.Base;

    /// <summary>What self-healing armour restores each time.</summary>
    public int AutoHeal = 100;

    public float AutoHealTime;

    /// <summary>The short safety of a jump or a flight, which only some hits respect.</summary>
    public bool bNoDamage = true;

    public float NoDamageTime;
    public bool bResurrection_NoDamage = true;
    public float Resurrection_NoDamageTime;

    /// <summary>Scaled seconds that the body is shown, and then hidden, while the safety after a resurrection lasts.</summary>
    private const float SafetyBlinkSeconds = 0.1f;

    private bool bSafetyBlinkHidden;
    public Routine? co_DotDamage;

    /// <summary>A mission may cap what is written.</summary>
    public int CurrentHp
    {
        get => h_CurrentHp;
        set
        {
            var manager = Manager.Instance;
            var cap = Hp * (manager.StageMission_TargetCount * 0.01f);
            var capped = manager.HasStageMission(Info.StageMission_HpDecrease);
            h_CurrentHp = capped && value > cap ? (int)cap : value;
        }
    }

    public bool isNoDamage() => bNoDamage;

    public void SetNoDamage(bool state, float time) => (bNoDamage, NoDamageTime) = (state, time);

    public bool isResurrection_NoDamage() => bResurrection_NoDamage;

    public void SetResurrection_NoDamage(float duration) =>
        (bResurrection_NoDamage, Resurrection_NoDamageTime) = (true, duration);

    /// <summary>
    /// Counts the short safety down. A flung hero lies beyond the reach of every key until he stands, so while he is
    /// down the safety keeps at least what a throw on level ground leaves him once he is up; a throw off a ledge would
    /// otherwise let the blows that respect it land on him where he lies.
    /// </summary>
    public void run_NoDamage_Update()
    {
        if (bNoDamage && IsDazed)
            NoDamageTime = MathF.Max(NoDamageTime, GetUpGrace);
        bNoDamage = bNoDamage && (NoDamageTime -= Clock.Delta) >= 0;
    }

    /// <summary>Counts the safety after a resurrection down, and blinks the body while it lasts.</summary>
    public void run_Resurrection_NoDamage_Update()
    {
        bResurrection_NoDamage = bResurrection_NoDamage && (Resurrection_NoDamageTime -= Clock.Delta) >= 0;
        SetSafetyBlink(bResurrection_NoDamage && (int)(Resurrection_NoDamageTime / SafetyBlinkSeconds) % 2 == 1);
    }

    private void SetSafetyBlink(bool hidden)
    {
        if (hidden == bSafetyBlinkHidden)
            return;
        bSafetyBlinkHidden = hidden;
        foreach (var figure in Node.GetAllBelow<Figure>())
            figure.Enabled = !hidden;
    }

    public bool GetDodge() => Dice.Range(0, 101) < DodgePercent;

    /// <summary>
    /// Whether the last hit was dodged. A dodge keeps off all that comes with the blow, the throw and the poison too,
    /// so that the word over the head means what it says.
    /// </summary>
    public bool bLastHitDodged { get; private set; }

    /// <summary>One hit from a side. With <paramref name="noDamageCheck"/> it respects the safety of a jump.</summary>
    public virtual void Damage(int damage, DIR targetDir, bool noDamageCheck)
    {
        bLastHitDodged = false;
        if (IsBeyondHarm || bResurrection_NoDamage || (noDamageCheck && bNoDamage))
            return;
        var manager = Manager.Instance;
        bLastHitDodged = GetDodge();
        if (bLastHitDodged)
        {
            var overHead = GetTm_Pos(BIP.Head) + new Vector3(0, 0.3f, 0);
            manager.sc_IconList.ShowIcon(IconList.TYPE.Dodge, FOLLOWTYPE.Pos, overHead, -1);
            return;
        }

        Sound.Instance.Play(Sound.SOUNDMENU.Damage_Pc);
        CurrentHp -= TakeLoss(damage);
        if (CurrentHp <= 0)
        {
            Death();
            return;
        }
        ShowDamageFx(targetDir);
        manager.ShowDamageBg();
        ShowHurt();
    }

    public void ShowDamageFx(DIR dir) =>
        PoolManager.Instance.Show_ObjectPool(dir == DIR.Right ? "fx_ChrDamage_01" : "fx_ChrDamage_02", Node.Position);

    /// <summary>Hurts every <paramref name="damageTime"/> seconds, in place of any earlier such harm.</summary>
    public void DotDamage(DAMAGETYPE type, int power, float damageTime, float duration)
    {
        if (type is DAMAGETYPE.Poison or DAMAGETYPE.Trap_Sticky)
            Manager.Instance.ui_PlayerHpColor(ui_InGameInfo.PLAYERHP_COLOR.Damage);
        var fxName = type == DAMAGETYPE.Poison ? "fx_PosionDamage_01" : "";
        Restart(ref co_DotDamage, IE_DotDamage(type, power, fxName, damageTime, duration));
    }

    public IEnumerator<Wait> IE_DotDamage(DAMAGETYPE type, int power, string fxName, float delay, float duration)
    {
        yield return delay;
        if (power > 0)
            Damage(power, DIR.None, true);
        if (power > 0 && fxName.Length > 1)
            PoolManager.Instance.Show_ObjectPool(fxName, Node.Position);

        if (duration - delay <= 0)
            Manager.Instance.ui_PlayerHpColor(ui_InGameInfo.PLAYERHP_COLOR.None);
        else
            DotDamage(type, power, delay, duration - delay);
    }

    /// <summary>Restores hit points. Without <paramref name="fx"/> it shows only one time in four.</summary>
    public void Heal(int value, bool fx)
    {
        CurrentHp = Math.Min(CurrentHp + value, Hp);
        Manager.Instance.Hp_Update(CurrentHp);
        if (Dice.Range(0, 4) != 0 && !fx)
            return;
        Sound.Instance.Play(Sound.SOUNDMENU.Heal);
        PoolManager.Instance.Show_ObjectPool_Link("fx_Heal01", Node);
    }

    public void run_AutoHeal()
    {
        if (ArmorType != ARMORTYPE.AutoHeal || (AutoHealTime += Clock.Delta) <= Info.AutoHealTime)
            return;
        AutoHealTime = 0;
        Heal(AutoHeal, false);
    }

    public void DamageKill() => Death();

    /// <summary>Dies and ends the game, unless the stage is already won.</summary>
    public new void Death()
    {
        if (IsBeyondHarm)
            return;
        Sound.Instance.Play(Sound.SOUNDMENU.Death_Pc);
        Manager.Instance.YouDie();
        Collapse();
        ShowHurt();
    }

    /// <summary>What death does to the body alone.</summary>
    protected void Collapse()
    {
        CurrentHp = 0;
        LerpStop();
        bDamageFly = false;
        LayerWeight_Init();
        base.Death();
    }

    protected void SinkToFloor()
    {
        if (CastLevel(Above(0.5f) with { Z = 0 }, -Vector3.UnitY) is { } floor && Node.Position.Y > floor.Point.Y)
            Node.Position -= Vector3.UnitY * Clock.Delta;
    }

    private bool IsBeyondHarm => MainState == UNITACTION.death || Manager.Instance.GetMode() == MENU.StageComplete;

    private int TakeLoss(int damage)
    {
        var loss = DefPercent * (damage - Def);
        if (loss < LeastLoss)
            return LeastLoss;
        if (Invincible)
            return (int)(loss * HitGraceShare);
        OnInvincible(HitGraceTime);
        return (int)loss;
    }

    private void ShowHurt()
    {
        var manager = Manager.Instance;
        manager.OnHpShake();
        manager.OnCameraShake(CAMERASHAKE.middle, false);
        manager.Hp_Update(CurrentHp);
    }
}
