/*
 * Turns a gun's item record into the numbers that a button shoots with. SetGunStat stores the
 * plain values, then LoadGunPower, LoadGunAbilities and LoadRecharge add what skills, runes,
 * costumes and upgrades give, mostly through the helpers Level, Value, Rune and Share. Results lie
 * in arrays indexed by button, while magazines are indexed by gun and must have been sized by
 * SetGunStat_Bullet before a gun is loaded. For the player's own unit, the display is refreshed
 * last, from the finished values.
 */
using static Ashveil.Game.Info;
using static Ashveil.Game.Skill_Manager;

namespace Ashveil.Game;

// What a gun record, the skills, the runes and the costumes make of a gun button.
public partial class UnitPlayer
{
    public const int ButtonCount = 2;
    /// <summary>
    /// Sizes the magazine arrays, which gun numbers index directly, so a further gun needs a higher
    /// count here and an entry in CostumeGunShare.
    /// </summary>
    public const int GunCount = 5;

    /// <summary>
    /// The data row of gun 0; gun 3 reads row 15.
    /// </summary>
    private const int FirstMagazineRow = 12;
    private const int CostumeAllAttack = 1;

    /// <summary>The gun on each button; -1 is none.</summary>
    public readonly int[] GunNum = [-1, -1];

    public readonly int[] AttackType = [-1, -1];
    public readonly Qn_BicInt[] Power_Min = Zeros(ButtonCount);
    public readonly Qn_BicInt[] Power_Max = Zeros(ButtonCount);

    /// <summary>Seconds from one shot to the next.</summary>
    public readonly float[] GunDelay = new float[ButtonCount];

    public readonly float[] GunStun = new float[ButtonCount];
    public readonly float[] GunWeakPoint_Power = new float[ButtonCount];
    public readonly bool[] JumpShot = new bool[ButtonCount];
    public readonly float[] JumpShotPower = new float[ButtonCount];
    public readonly float[] ShadowPowerValue = new float[ButtonCount];

    // Chances in percent: of a shadow shot, of the shotgun's third shot, of a slowing beam and of doubled power.
    public readonly int[] DoubleAttackValue = new int[ButtonCount];
    public readonly int[] ThreeAttackValue = new int[ButtonCount];
    public readonly int[] SlowAttackValue = new int[ButtonCount];
    public readonly int[] DoublePowerValue = new int[ButtonCount];

    /// <summary>Seconds that the fire gun's flames burn on.</summary>
    public float FireDamage_Duration;

    /// <summary>Bullets spent by one shot.</summary>
    public int ShotCount = 1;

    /// <summary>The power factor of a gun's jump shot; 0 when it has none.</summary>
    public static float GetJumpshot(int gunNum)
    {
        var skill = gunNum switch
        {
            GUNNUM_SMG => SKILL.JumpShot_Smg,
            GUNNUM_FIRE => SKILL.JumpShot_Fire,
            GUNNUM_SHOTGUN => SKILL.JumpShot_Shotgun,
            GUNNUM_LAZER => SKILL.JumpShot_Razer,
            _ => SKILL.None,
        };
        // An unlearned skill gives 0, which LoadGunAbilities takes to mean that the button has no
        // jump shot.
        return skill != SKILL.None && Level(skill) > 0 ? Value(skill) : 0;
    }

    public int GetGunNum(int hand) => GunNum[hand];

    public Qn_BicInt GetGunPowerMin(int attackBtnNum) => Power_Min[attackBtnNum];

    public Qn_BicInt GetGunPowerMax(int attackBtnNum) => Power_Max[attackBtnNum];

    public void SetGunStat(int weaponBtnNum, int[] itemInfo)
    {
        var (button, gun) = (weaponBtnNum, itemInfo[ITEMINFO_ItemNum]);
        GunNum[button] = gun;
        AttackType[button] = itemInfo[ITEMINFO_AttackType];
        GunDelay[button] = ZItem.GetGunSpeed(gun, Level(SKILL.Gun_Speed, gun));
        GunWeakPoint_Power[button] = Value(SKILL.Gun_WeakPointPower, gun);
        GunStun[button] = ZItem.GetGunStun(gun);
        var manager = Manager.Instance;
        // One value for the whole unit, not for each button, so it is the same whichever gun is
        // loaded last.
        ShotCount = manager.HasStageMission(StageMission_BulletMul) ? manager.StageMission_TargetCount : 1;

        LoadGunPower(button, itemInfo);
        LoadGunAbilities(button, gun);
        LoadRecharge(button, gun);
        if (Type != UNITTYPE.Player)
            return;
        // Shows what is left in the magazine, since loading a gun onto a button does not refill
        // it.
        manager.Bullet_Init(button, BulletCount[gun], CurrentBulletCount[gun]);
        manager.sc_IconList.SetBulletAmount_Init(button, BulletCount[gun]);
        manager.Magazine_Update(0, 0);
        // LoadRecharge has cleared this button's recharge flag, so its gauge is coloured here as
        // well.
        ColourReadyGauges();

        // The loadout has just ended any recharge, and an empty gun cannot fire the shot that starts one.
        if (manager.isGamePlay() && CurrentBulletCount[gun] == 0)
            OnRecharge(button);
    }

    public void SetSkill_Ability(int itemNum)
    {
        // Other guns leave the duration alone, so loading one on the second button does not wipe
        // what the fire gun on the first has set.
        if (itemNum == GUNNUM_FIRE)
            FireDamage_Duration = Value(SKILL.FireDuration);
    }

    /// <summary>Puts a carried weapon into the hand.</summary>
    public void SetWeaponEquip(EQUIPWEAPON weapon)
    {
        var isGun = weapon is EQUIPWEAPON.Gun_0 or EQUIPWEAPON.Gun_1;
        // Refuses a button without a gun, a hammer that is not carried, and any other weapon. The
        // cast relies on Gun_0 and Gun_1 having the values of their buttons, 0 and 1.
        if (isGun ? GunNum[(int)weapon] < 0 : weapon != EQUIPWEAPON.Hammer || HammerType == HAMMERTYPE.None)
            return;
        sc_ItemAttach.WeaponEquip_Change(weapon);
        if (isGun && Type == UNITTYPE.Player && CtlType == CTLTYPE.Detail && tm_AimEnd[(int)weapon] is { } muzzle)
            sc_Ik_Line?.SetLineStartPoint(muzzle);
    }

    /// <summary>
    /// Skills that do not differ by gun are asked for with the default gun 0.
    /// </summary>
    private static int Level(SKILL kind, int gun = 0) => Skill_Manager.Instance.GetTotalLv(GetSkillNum(kind, gun));

    private static float Value(SKILL kind, int gun = 0) =>
        GetSKillValue(kind, GetSkillNum(kind, gun), Level(kind, gun));

    private static float Rune(int runeNum) => Rune_Manager.Instance.GetRuneTotalValue(runeNum);

    /// <summary>A bonus in percent as a share; a negative one counts as none.</summary>
    private static float Share(float percent) => MathF.Max(percent, 0) * 0.01f;

    private static float UpgradeShare(Bag_Upgrade_New.TYPE kind) =>
        Share(Data_Manager.Instance.GetItemUpgradeInfo_Total(kind));

    /// <summary>
    /// The end of a range is exclusive, hence the + 1 to keep UpValue5. The slice is a new array,
    /// so changes to it do not reach the item.
    /// </summary>
    private static int[] UpValues(int[] item) => item[ITEMINFO_UpValue0..(ITEMINFO_UpValue5 + 1)];

    private static float CostumeGunShare(int gun)
    {
        // Maps a gun number to its costume slot, 2 to slot 5 for example. The -1 is no slot, and
        // the range check below must keep it from being used as an index.
        ReadOnlySpan<int> slotOfGun = [-1, 2, 5, 3, 4];
        return gun is >= GUNNUM_SMG and <= GUNNUM_LAZER ? Data_Manager.Instance.Costume_Ability[slotOfGun[gun]] : 0;
    }

    private void LoadGunPower(int button, int[] item)
    {
        var (type, gun) = (item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum]);
        // Three sources add up to the level: an item of level 10 with a bonus of 2 and a Gun_LvUp
        // level of 3 is rated at 15.
        var level = GetSkillBonus_ItemLv(type, gun, true) + Level(SKILL.Gun_LvUp, gun) + item[ITEMINFO_ItemLv];
        var range = ZItem.GetGunPower_Base(gun, item[ITEMINFO_Grade], level, item[ITEMINFO_UserLvUp], UpValues(item));
        Power_Min[button].SetInt((int)range.X);
        Power_Max[button].SetInt((int)range.Y);

        // The shares are summed, not multiplied: 0.2 from a skill and 0.15 from an upgrade add
        // 0.35. They go on top of what PowerMul already holds, so it must be reset before a button
        // is loaded again, or they count twice.
        ref var bonus = ref PowerMul[button];
        bonus += Value(SKILL.Gun_Power, gun) + Value(SKILL.Gun_Power2, gun);
        bonus += Rune(RuneNum_Attack);
        bonus += Data_Manager.Instance.Costume_Ability[CostumeAllAttack];
        bonus += CostumeGunShare(gun);
        bonus += Share(GetSkillBonus_ItemPower(type, gun, true));
        bonus += UpgradeShare(Bag_Upgrade_New.TYPE.Gun);
    }

    private void LoadGunAbilities(int button, int gun)
    {
        const SKILL shadow = SKILL.Bullet_ShadowPower_1;
        // Skill values are shares and these fields whole percents, so 0.25 becomes 25.
        DoubleAttackValue[button] = (int)(100 * Value(SKILL.DoubleAttack, gun));
        ShadowPowerValue[button] =
            gun == GUNNUM_SMG ? 1 + GetSKillValue(SKILL.Bullet_Fire, (int)shadow, Level(shadow)) : 0;
        // Guns without the ability get an explicit 0, which clears what the button's former gun
        // left behind.
        ThreeAttackValue[button] = gun == GUNNUM_SHOTGUN ? (int)(100 * Value(SKILL.Bullet_ThreeAttack)) : 0;
        SlowAttackValue[button] = gun == GUNNUM_LAZER ? (int)(100 * Value(SKILL.Bullet_Slow)) : 0;
        DoublePowerValue[button] = (int)(100 * Rune(RuneNum_DoublePower));
        JumpShotPower[button] = GetJumpshot(gun);
        JumpShot[button] = JumpShotPower[button] > 0;
        SetSkill_Ability(gun);
    }

    private void LoadRecharge(int button, int gun)
    {
        // A recharge belongs to the gun that was on the button, so it ends with the change.
        GunBulletRechargeState[button] = false;
        GunBulletRechargeLock[button] = Manager.Instance.HasStageMission(StageMission_NoAutuRecharge);
        // The timings below may keep old values then, because run_GunRecharge skips a locked
        // button and OnRecharge refuses to start one.
        if (GunBulletRechargeLock[button])
            return;
        // One skill value serves both ways of refilling and must be above 0. At 2.5,
        // run_New_GunRecharge gains 0.4 of the magazine per second, and run_GunRecharge adds 2
        // bullets a portion.
        var seconds = Value(SKILL.Gun_Bullet_AutoCharge, gun);
        GunBulletRechargeTimeMul[button] = 1 / seconds;
        GunBulletRecharge[button] = (int)seconds;
        // The data value is portions per second, so 4 means a wait of 0.25 seconds. Below 1 it is
        // cut to 0, the wait becomes infinite and no portion comes.
        GunBulletRechargeTimeEnd[button] = 1f / (int)Data_Manager.GetDataValue(FirstMagazineRow + gun, 4);
    }
}
