/*
 * Turns equipment, skills and runes into hit points, gun power, defence, item counts and rune
 * heals. The setters share running bonuses in HpMul, PowerMul and the hammer fields; StatMul_Init
 * clears them and StatMul_Update folds them into Hp, Power_Min and Power_Max. The hammer, set
 * bonuses and mines look up their gun in GunNum, so they find it only if the guns were loaded
 * first.
 */
using static Ashveil.Game.Info;
using static Ashveil.Game.Skill_Manager;

namespace Ashveil.Game;

// A loadout runs in this order: StatMul_Init, the guns, the hammer, Armor_Init, the armour, StatMul_Update once, the
// power roll, the consumables, the runes. Bonuses add up on the way and StatMul_Update applies them in place.
public partial class UnitPlayer
{
    private const int BaseHpRow = 499;
    private const int CostumeHp = 0;
    private const int MinePowerFactor = 10;
    /// <summary>
    /// Caps rune and skill defence together, so DefPercent does not fall below 0.5.
    /// </summary>
    private const float MostDefence = 0.5f;

    public int Rune_Heal_Hit;
    public int Rune_Heal_Deat;

    /// <summary>
    /// Holds only the extra share for each button, 0 for none; StatMul_Update adds the 1. HpMul
    /// works the same way, but Hammer_PowerMul already includes its 1.
    /// </summary>
    private readonly float[] PowerMul = new float[ButtonCount];
    private readonly Qn_BicInt HammerAdd_Power_Min = new();
    private readonly Qn_BicInt HammerAdd_Power_Max = new();
    private float Hammer_PowerMul;
    private float HpMul;

    /// <summary>Begins a loadout: no bonuses, and both buttons empty until a gun is loaded into them.</summary>
    public void StatMul_Init()
    {
        // Later steps add to these, so without the reset a second loadout would stack on the
        // first.
        HpMul = Hammer_PowerMul = 0;
        HammerAdd_Power_Min.Init();
        HammerAdd_Power_Max.Init();
        for (var button = 0; button < ButtonCount; button++)
        {
            (GunNum[button], PowerMul[button], GunBulletRechargeState[button]) = (-1, 0, false);
            Power_Min[button].Init();
            Power_Max[button].Init();
        }
    }

    /// <summary>A hammer adds its power to the gun of the same item number.</summary>
    public void SetHammerStat(int[] itemInfo)
    {
        Hammer_PowerMul = 0;
        if (itemInfo[ITEMINFO_ItemType] == ItemKind.Empty)
        {
            (HammerDoorPower, HammerType, HammerNum) = (1, HAMMERTYPE.None, -1);
            return;
        }

        HammerNum = itemInfo[ITEMINFO_ItemNum];
        // With 0.2 from the skill, 0.1 from the rune and no upgrade, this is 1.3.
        Hammer_PowerMul = 1 + GetSKillValue(SKILL.Hammer_Power, HammerNum, Level(SKILL.Hammer_Power))
            + Rune(RuneNum_Attack) + UpgradeShare(Bag_Upgrade_New.TYPE.Hammer);
        // Without a gun of this number the hammer adds no gun power, but its door power and type
        // are still set below.
        if (GunNum.Contains(HammerNum))
            LoadHammerPower(itemInfo);
        (HammerEtcPower, HammerStun, HammerType) = (0, 1, HAMMERTYPE.Base);
        HammerDoorPower = ZItem.GetHammerDoorPower(itemInfo[ITEMINFO_ItemType]);
        if (Type == UNITTYPE.Player)
            Manager.Instance.sc_IconList.SetHammerGunLoad_Init(false);
    }

    public void Armor_Init()
    {
        // Sets Hp afresh to the base value; each piece of armour then adds to it.
        SetLoadoutHp((int)Data_Manager.GetDataValue(BaseHpRow, 0));
        Def = 0;
        // A rune of 0.2 and a skill of 0.15 leave 0.65.
        DefPercent = 1 - MathF.Min(MostDefence, Rune(RuneNum_Def) + Value(SKILL.Def));
    }

    /// <summary>Adds one piece of armour; <paramref name="ability"/> tells that it completes a set.</summary>
    public virtual void SetArmorStat(int[] itemInfo, bool ability)
    {
        var type = itemInfo[ITEMINFO_ItemType];
        // A negative type adds nothing, not even the rune's share below.
        if (type < 0)
            return;
        var num = itemInfo[ITEMINFO_ItemNum];
        var addedLevels = GetSkillBonus_ItemLv(type, num, true) + Skill_Manager.Instance.GetSkill_LvUp(type, num);
        HpMul += Rune(RuneNum_Hp);
        if (ability)
            AddSetBonus(itemInfo, addedLevels);
        HpMul += GetSkillBonus_ItemPower(type, num, true) * 0.01f;
        // Relies on the armour item types running in the same order as the upgrade types, one
        // higher.
        HpMul += UpgradeShare((Bag_Upgrade_New.TYPE)(type - 1));

        var hp = ZItem.GetArmorHp_Base(type, num, itemInfo[ITEMINFO_Grade], addedLevels + itemInfo[ITEMINFO_ItemLv],
            itemInfo[ITEMINFO_UserLvUp], UpValues(itemInfo));
        // Assigned rather than added, so repeating it for every piece does no harm.
        DodgePercent = (int)GetSKillValue(SKILL.Dodge, 0, Level(SKILL.Dodge));
        AutoHeal = 0;
        // The skill scales this piece alone, before truncation: a piece of 100 at 0.1 takes Hp
        // from 500 to 610. HpMul waits for StatMul_Update, when all pieces are in.
        SetLoadoutHp(Hp + (int)(hp * (1 + Value(SKILL.Hp))));
        Manager.Instance.Hp_Init(Hp);
    }

    /// <summary>Applies the bonuses gathered since <see cref="StatMul_Init"/>, and heals.</summary>
    public void StatMul_Update()
    {
        var redStars = Manager.Instance.GetStageStarRed_Total(true);
        for (var button = 0; button < ButtonCount; button++)
        {
            // Each red star is worth one percent: 10 stars and a PowerMul of 0.25 give 1.35. The
            // product replaces the stored power, so a second call would compound it.
            var factor = redStars * 0.01f + PowerMul[button] + 1;
            Power_Min[button].SetMul_float(factor);
            Power_Max[button].SetMul_float(factor);
            // An empty button and a missing hammer are both -1 and so match, but Hammer_PowerMul
            // is then 0 and the sum gains nothing.
            if (HammerNum != GunNum[button])
                continue;
            // The hammer's share is scaled by its own factor and added after the gun's, so stars
            // and set bonuses do not multiply it.
            HammerAdd_Power_Min.SetMul_float(Hammer_PowerMul);
            HammerAdd_Power_Max.SetMul_float(Hammer_PowerMul);
            Power_Min[button].AddCount(HammerAdd_Power_Min);
            Power_Max[button].AddCount(HammerAdd_Power_Max);
        }

        HpMul += Data_Manager.Instance.Costume_Ability[CostumeHp];
        // Hp of 600 with an HpMul of 0.5 becomes 900.
        Hp = (int)(Hp * (HpMul + 1));
        CurrentHp = Hp;
    }

    /// <summary>Counts out one kind of carried consumable.</summary>
    public virtual void SetItemStat(int[] info)
    {
        switch ((ETC_ITEMTYPE)info[ITEMINFO_ItemNum])
        {
            case ETC_ITEMTYPE.Bandage:
                // Carrying bandages also moves the selection to the first slot.
                EtcItem = 0;
                EtcItem_BandageCount =
                    Skill_Manager.Instance.GetBandageCount() + GetSkillBoune_Etc(Skill_Bonus.SKILLBONUS.BandageCount);
                break;
            case ETC_ITEMTYPE.Magazine:
                EtcItem_MagizineCount = Level(SKILL.EtcItem_Magazine);
                break;
            case ETC_ITEMTYPE.Mine:
                // The mine borrows ten times the laser's power from whichever button holds it, or
                // zero without one. Power_Min and Power_Max must already have been through
                // StatMul_Update.
                var laser = Array.IndexOf(GunNum, GUNNUM_LAZER);
                EtcItem_Mine_PowerMin = laser < 0 ? new Qn_BicInt() : Power_Min[laser].GetMul(MinePowerFactor);
                EtcItem_Mine_PowerMax = laser < 0 ? new Qn_BicInt() : Power_Max[laser].GetMul(MinePowerFactor);
                EtcItem_MineCount = (int)Value(SKILL.EtcItem_Mine);
                break;
            case ETC_ITEMTYPE.Compass:
                EtcItem_CompassCount = Level(SKILL.Compass);
                break;
        }
    }

    public void SetRuneStat() =>
        (Rune_Heal_Hit, Rune_Heal_Deat) = ((int)Rune(RuneNum_Heal_Hit), (int)Rune(RuneNum_Heal_Death));

    public void Heal_Rune(int runeNum)
    {
        if (runeNum is RuneNum_Heal_Death or RuneNum_Heal_Hit)
            Heal(runeNum == RuneNum_Heal_Hit ? Rune_Heal_Hit : Rune_Heal_Deat, false);
    }

    private void SetLoadoutHp(int hp)
    {
        Hp = hp;
        // During play CurrentHp is left alone while Hp is rebuilt piece by piece; StatMul_Update
        // fills it at the end.
        if (!Manager.Instance.isGamePlay())
            CurrentHp = Hp;
    }

    /// <summary>Like a gun's, the hammer's level counts the levels that skills and group bonuses add to it.</summary>
    private void LoadHammerPower(int[] item)
    {
        var type = item[ITEMINFO_ItemType];
        var level = GetSkillBonus_ItemLv(type, HammerNum, true) + Skill_Manager.Instance.GetSkill_LvUp(type, HammerNum)
            + item[ITEMINFO_ItemLv];
        var range = ZItem.GetHammerPower_Base(
            HammerNum, item[ITEMINFO_Grade], level, item[ITEMINFO_UserLvUp], UpValues(item));
        // This factor covers the group bonus only; Hammer_PowerMul follows in StatMul_Update.
        var factor = Share(GetSkillBonus_ItemPower(ItemKind.Hammer, HammerNum, true)) + 1;
        HammerAdd_Power_Min.SetInt((int)range.X);
        HammerAdd_Power_Max.SetInt((int)range.Y);
        HammerAdd_Power_Min.SetMul_float(factor);
        HammerAdd_Power_Max.SetMul_float(factor);
    }

    /// <summary>A whole set adds hit points, and power to the gun of the same item number.</summary>
    private void AddSetBonus(int[] item, int addedLevels)
    {
        var (type, num) = (item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum]);
        var set = GetSkillBonus_SetStat(type, num, true) * 0.01f;
        // Counted in whole percent, one for each added level.
        var percent = addedLevels + ZItem.GetAbillityValue(item[ITEMINFO_Ability_UpCount_Armor]);
        // Needs the armour ability skills to follow one another in the order of the item types
        // from Cap on.
        var skill = Value(SKILL.Armor_Ability_Hat + (type - ItemKind.Cap));
        HpMul += set;
        // Two added levels, an ability value of 5, 3 on the item and a skill of 0.1 give 0.2.
        HpMul += (percent + item[ITEMINFO_Ability_Hp]) * 0.01f + skill;
        if (Array.IndexOf(GunNum, num) is >= 0 and var button)
            PowerMul[button] += set + (percent + item[ITEMINFO_Ability_Power]) * 0.01f + skill;
    }
}
