using static Ashveil.Game.Data_Manager;
using static Ashveil.Game.Info;

namespace Ashveil.Game;

/// <summary>
/// The item rules. An item is a record of 30 integers, indexed by the <c>ITEMINFO_</c> constants of
/// <see cref="Info"/>. This file makes new records and draws their random parts.
/// </summary>
public static partial class ZItem
{
    private const int UpgradeMaxWeightRow = 451;
    private const int GradeWeightRow = 479;
    private const int SkillLvWeightRow = 486;
    private const int RuneWeightRow = 496;
    private const int MoreRuneWeightRow = 497;

    private const int SkillSlotCount = 4;
    private const int SkillLvMax = 3;
    private const int FirstWeaponDropStage = 5;
    private const int Hour = 3600;
    private const int Day = 24 * Hour;

    /// <summary>Whether a new item of that level would come out lower, as it does during a stage.</summary>
    public static bool IsLvCapped(int lv) => lv > ItemDropLv_Max && Manager.Instance.isGamePlay();

    /// <summary>A new record. Equipment asked for with a grade below 0 takes its grade from the deck.</summary>
    public static int[] GetNewItem(int itemType, int itemNum, int lv, int grade)
    {
        var manager = Manager.Instance;
        if (itemType <= ItemKind.Pants && grade < 0)
            grade = manager.GetGrade(true, true, true, true);
        grade = Math.Max(grade, ItemGrade.Normal);
        if (IsLvCapped(lv))
            lv = ItemDropLv_Max;

        var item = new int[ItemInfoCount];
        item[ITEMINFO_ItemType] = itemType;
        item[ITEMINFO_ItemNum] = itemNum;
        item[ITEMINFO_ItemLv] = lv;
        item[ITEMINFO_Grade] = grade;
        item[ITEMINFO_ItemLock] = -1;
        item[ITEMINFO_ItemCount] = 1;
        item[ITEMINFO_NewAlarm] = 1;
        item[ITEMINFO_AttackType] = ItemKind.IsGun(itemType) ? GetGunAttackType(lv, itemNum) : 0;
        item[ITEMINFO_SkillCount] = GetSkillCount(grade);
        item[ITEMINFO_UpTime] = manager.GetCurrentTime_Second() + GetAddUpTime(grade, lv);
        item.AsSpan(ITEMINFO_UpValue0, ItemUpgradeMaxLv).Fill(UpgradeResult.NotTaken);

        for (var slot = 0; slot < SkillSlotCount; slot++)
            item[ITEMINFO_Skill0 + slot] = Skill_Manager.GetItemRandomSkill(itemType, itemNum);
        item[ITEMINFO_Ability_Hp] = GetArmorAbility_Hp(grade, lv);
        item[ITEMINFO_Ability_Power] = GetArmorAbility_Power(grade, lv);
        var skillLevels = OneTo(SkillLvMax, SkillLvWeightRow);
        for (var field = ITEMINFO_Skill0_Lv; field <= ITEMINFO_Skill2_Lv; field++)
            item[field] = skillLevels.GetRandom();
        item[ITEMINFO_UpgradeMax] = OneTo(ItemUpgradeMaxLv, UpgradeMaxWeightRow).GetRandom();
        return item;
    }

    /// <summary>A new record of a random model of the kind; anything but equipment is a plain etc item.</summary>
    public static int[] GetNewItem(int itemType, int itemLv) => itemType >= ItemKind.Etc
        ? GetNewItem(ItemKind.Etc, GetItemNum(ItemKind.Etc), 0, ItemGrade.Normal)
        : GetNewItem(itemType, GetItemNum(itemType), itemLv, Manager.Instance.GetGrade(true, true, true, true));

    /// <summary>A stack of etc items, with nothing drawn.</summary>
    public static int[] GetNewItem_Etc(int itemNum, int itemLv, int count)
    {
        var item = new int[ItemInfoCount];
        item[ITEMINFO_ItemType] = ItemKind.Etc;
        item[ITEMINFO_ItemNum] = itemNum;
        item[ITEMINFO_ItemLv] = itemLv;
        item[ITEMINFO_ItemCount] = count;
        item[ITEMINFO_NewAlarm] = 1;
        return item;
    }

    /// <summary>A random model of the kind. Model 0 of equipment never drops.</summary>
    public static int GetItemNum(int itemType)
    {
        ReadOnlySpan<int> etcItems = [RuneNum_Attack, RuneNum_Def, RuneNum_Hp, (int)ETC_ITEMTYPE.Bolt];
        return itemType switch
        {
            >= ItemKind.Gun and <= ItemKind.Pants => Dice.Range(GUNNUM_SMG, GUNNUM_LAZER + 1),
            ItemKind.Etc => etcItems[Dice.Range(0, etcItems.Length)],
            _ => 0,
        };
    }

    /// <summary>A random kind. The opening stages hand out their own weapons, so caps drop instead.</summary>
    public static int GetRandomItemType(bool onlyRare)
    {
        var kind = Dice.Range(0, (onlyRare ? ItemKind.Pants : ItemKind.Etc) + 1);
        return Manager.Instance.GetMaxStageNum(StageGroup.Normal) < FirstWeaponDropStage
            ? Math.Max(kind, ItemKind.Cap)
            : kind;
    }

    public static int GetItemLvRandomMin(int stageNum) => Math.Max(GetItemLvRandomMax(stageNum) - RandomItemLv_Gap, 0);

    /// <summary>One more than the highest drop level, which rises after 14 stages, 17 more, 20 more....</summary>
    public static int GetItemLvRandomMax(int stageNum)
    {
        const int BandCount = 100;
        var lastStage = 0;
        for (var band = 0; band < BandCount; band++)
        {
            lastStage += 14 + 3 * band;
            if (stageNum <= lastStage)
                return band + 1;
        }
        return 0;
    }

    /// <summary>A random level for an item dropped in the stage.</summary>
    public static int GetItemLv(int stageNum) => Dice.Range(GetItemLvRandomMin(stageNum), GetItemLvRandomMax(stageNum));

    public static int GetSkillCount(int grade) => grade is ItemGrade.Magic or ItemGrade.Rare ? grade : 0;

    public static int GetGunAttackType(int lv, int num) => num is 1 or 3 or 5 or 7 or 8 ? 1 : 0;

    /// <summary>A random health ability, in percent.</summary>
    public static int GetArmorAbility_Hp(int grade, int itemLv) => grade switch
    {
        ItemGrade.Normal => Dice.Range(2, itemLv + 4),
        ItemGrade.Magic => Dice.Range(3, itemLv + 7),
        ItemGrade.Rare => Dice.Range(4, itemLv + 15),
        ItemGrade.Epic => itemLv + Dice.Range(10, 20),
        _ => 0,
    };

    /// <summary>A random power ability, in percent.</summary>
    public static int GetArmorAbility_Power(int grade, int itemLv) => grade switch
    {
        ItemGrade.Normal => Dice.Range(2, itemLv + 5),
        ItemGrade.Magic => Dice.Range(3, itemLv + 6),
        ItemGrade.Rare => Dice.Range(4, itemLv + 15),
        ItemGrade.Epic => Dice.Range(7, itemLv + 16),
        _ => 0,
    };

    /// <summary>The seconds that a level-up waits at the level. Epic items never wait.</summary>
    public static int GetAddUpTime(int grade, int lv)
    {
        if (grade is < ItemGrade.Normal or > ItemGrade.Rare)
            return 0;
        if (lv == 0)
            return (grade + 1) * Hour;
        if (lv == 1)
            return (grade + 2) * 6 * Hour;

        ReadOnlySpan<int> hoursPerStep = [1, 3, 6];
        var steps = lv + (((lv - 1) * (lv - 2)) >> 1) + 5;
        return steps * hoursPerStep[grade] * Hour + (lv - 1) * Day;
    }

    /// <summary>A random rune: its kind in x, its level in y.</summary>
    public static Point2 GetRune_Random()
    {
        var kinds = new Qn_Random();
        kinds.AddProbability(RuneNum_Attack, (int)GetDataValue(RuneWeightRow, 0));
        kinds.AddProbability(RuneNum_Def, (int)GetDataValue(RuneWeightRow, 1));
        kinds.AddProbability(RuneNum_Hp, (int)GetDataValue(RuneWeightRow, 2));
        kinds.AddProbability(RuneNum_Heal_Death, (int)GetDataValue(RuneWeightRow, 7));
        kinds.AddProbability(RuneNum_Heal_Hit, (int)GetDataValue(MoreRuneWeightRow, 0));
        kinds.AddProbability(RuneNum_DoublePower, (int)GetDataValue(MoreRuneWeightRow, 1));

        var levels = new Qn_Random();
        for (int lv = 0, weight = 10000; weight > 0; lv++, weight /= 10)
            levels.AddProbability(lv, weight);
        return new Point2(kinds.GetRandom(), levels.GetRandom());
    }

    /// <summary>A weighted draw among the allowed grades, which leaves the deck alone. Epic is never drawn.</summary>
    public static int GetGrade(bool nor, bool magic, bool rare, bool epic)
    {
        ReadOnlySpan<bool> allowed = [nor, magic, rare];
        var grades = new Qn_Random();
        for (var grade = 0; grade < allowed.Length; grade++)
        {
            if (allowed[grade])
                grades.AddProbability(grade, (int)GetDataValue(GradeWeightRow, grade));
        }
        return grades.GetRandom();
    }

    public static int GetUpValue(int itemType, int itemGrade) => itemType switch
    {
        ItemKind.Gun or ItemKind.SecondGun => Dice.Range(2 * itemGrade + 1, 2 * itemGrade + 4),
        ItemKind.Hammer => Dice.Range(itemGrade + 1, itemGrade + 3),
        _ => 0,
    };

    private static Qn_Random OneTo(int highest, int weightRow)
    {
        var picker = new Qn_Random();
        for (var column = 0; column < highest; column++)
            picker.AddProbability(column + 1, (int)GetDataValue(weightRow, column));
        return picker;
    }
}
