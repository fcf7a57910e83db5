using static Ashveil.Game.Data_Manager;
using static Ashveil.Game.Info;
using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Game;

// What an item is worth in a fight, and what enhancing it costs. Power ranges are (minimum, maximum).
public static partial class ZItem
{
    // Each of these is the row of model 0; the other models follow it.
    private const int GunPowerRow = 2;
    internal const int GunRow = 12;
    private const int HammerRow = 22;
    private const int CapRow = 32;

    private const int RowsPerKind = 10;
    private const int LastGunWithPower = 7;

    /// <summary>The power of a gun model at a level, before grade and enhancement.</summary>
    public static Vector2 GetGunPower(int itemNum, int lv)
    {
        if (itemNum is < 0 or > LastGunWithPower)
            return Vector2.Zero;

        var row = GunPowerRow + itemNum;
        var start = new Vector2(GetDataValue(row, 0), GetDataValue(row, 1));
        var growth = new Vector2(GetDataValue(row, 2), GetDataValue(row, 3));
        var power = Vector2.Zero;
        for (var i = 0; i <= lv; i++)
            power += new Vector2(i) + start + i * growth;
        return power;
    }

    /// <summary>The power of a gun with its grade, its enhancement steps and its model's bonus.</summary>
    public static Vector2 GetGunPower_Base(int itemNum, int grade, int lv, int userUpgradeLv, int[] gradeValue)
    {
        var basePower = GetGunPower(itemNum, lv) * (grade + 2);
        var power = basePower * grade switch { ItemGrade.Magic => 1.5f, ItemGrade.Rare => 2f, _ => 1f };
        for (var step = 0; step < userUpgradeLv; step++)
            power += basePower * StepShare(gradeValue[step]);
        power += new Vector2(ModelBonus(itemNum));
        return grade == ItemGrade.Epic ? power * 2 : power;
    }

    /// <summary>The size of the magazine at a level of the gun's magazine skill.</summary>
    public static int GetGunBulletCount(int itemNum, int skillLv) =>
        (int)(GunSkillValue(SKILL.Gun_Bullet, itemNum, skillLv) + GetDataValue(GunRow + itemNum, 3));

    /// <summary>The seconds between two shots at a level of the gun's speed skill.</summary>
    public static float GetGunSpeed(int itemNum, int skillLv)
    {
        var delay = GetDataValue(GunPowerRow + itemNum, 4);
        var speedUp = GunSkillValue(SKILL.Gun_Speed, itemNum, skillLv);
        if (speedUp > 0)
            delay /= 1 + speedUp;
        return Math.Max(delay, GetDataValue(GunPowerRow + itemNum, 5));
    }

    public static float GetGunStun(int itemNum) => GetDataValue(GunPowerRow + itemNum, 6);

    public static float GetGunDist(int gunNum) => GetDataValue(GunPowerRow + gunNum, 7);

    /// <summary>A hammer's power is a multiple of that of the gun with the same model number.</summary>
    public static Vector2 GetHammerPower_Base(int itemNum, int grade, int lv, int userUpgradeLv, int[] gradeValue) =>
        GetGunPower_Base(itemNum, grade, lv, userUpgradeLv, gradeValue) * GetDataValue(HammerRow + itemNum, 2);

    /// <summary>The hits that one swing deals to something breakable.</summary>
    public static int GetHammerDoorPower(int itemNum) => itemNum switch { 0 => 2, >= 1 and <= 4 => 4, _ => 0 };

    public static float GetHammerDelay(int itemNum) => 1;

    /// <summary>The health of an armour piece at a level, before grade and enhancement.</summary>
    public static int GetArmorHp(int itemType, int itemNum, int lv)
    {
        if (!ItemKind.IsArmor(itemType))
            return 0;

        var row = ArmorRow(itemType, itemNum);
        var hp = 0f;
        for (var k = 1; k <= lv + 1; k++)
            hp += GetDataValue(row, 2) * (k * GetDataValue(row, 3));
        return (int)hp;
    }

    /// <summary>The health of an armour piece with its grade and its enhancement steps.</summary>
    public static float GetArmorHp_Base(
        int itemType, int itemNum, int grade, int lv, int userUpgradeLv, int[] gradeValue)
    {
        float baseHp = GetArmorHp(itemType, itemNum, lv) * (grade + 2);
        var hp = baseHp * grade switch { ItemGrade.Magic => 1.5f, >= ItemGrade.Rare => 2f, _ => 1f };
        for (var step = 0; step < userUpgradeLv; step++)
            hp += baseHp * StepShare(gradeValue[step]);
        hp = MathF.Truncate(hp);
        return grade == ItemGrade.Epic ? hp * 2 : hp;
    }

    /// <summary>The percent that so many stat changes add to both abilities of an armour piece.</summary>
    public static int GetAbillityValue(int upCount)
    {
        var percent = 0;
        for (var i = 0; i < upCount; i++)
            percent += i / 2 + 1;
        return percent;
    }

    /// <summary>The money and the bolts that the next enhancement step costs after <paramref name="userLv"/>.</summary>
    public static int[] GetPrice(int itemType, int itemNum, int grade, int lv, int userLv)
    {
        if (itemType is < ItemKind.Gun or > ItemKind.Pants)
            return [0, 0];

        var (row, moneyColumn) = ItemKind.IsArmor(itemType)
            ? (ArmorRow(itemType, itemNum), 4)
            : ((itemType == ItemKind.Hammer ? HammerRow : GunRow) + itemNum, 0);
        var moneyUnit = (int)GetDataValue(row, moneyColumn) * 2 * (lv + 1);
        var boltUnit = (int)GetDataValue(row, moneyColumn + 1);
        var money = moneyUnit;
        var bolts = 0;
        for (var i = 0; i <= lv; i++)
        {
            money += moneyUnit * (userLv + 1 + i * i);
            bolts += boltUnit * (userLv + 1);
        }
        return [money * (grade + 1), bolts * (grade + 1)];
    }

    /// <summary>The points that fill an item's level bar.</summary>
    public static int GetLvExp(int invenType, int itemNum, int lv)
    {
        const int FullBar = 6;
        return (invenType, itemNum) switch
        {
            (4, _) => FullBar,
            (2, 1) or (3, 3) => Math.Min(lv + 2, FullBar),
            _ => Math.Min(lv, FullBar),
        };
    }

    /// <summary>The level of one of an item's skills, with what its perfect enhancement steps add.</summary>
    public static int GetItemSkillLv(int[] itemInfo, int itemSkillNum)
    {
        var lv = itemInfo[ITEMINFO_Skill0_Lv + itemSkillNum] + GetItemSkillLv_AddLv(itemInfo, itemSkillNum);
        return itemInfo[ITEMINFO_Grade] == ItemGrade.Epic ? lv * 2 : lv;
    }

    /// <summary>Every three perfect steps add a level to the first skill, and all six one to the second.</summary>
    public static int GetItemSkillLv_AddLv(int[] itemInfo, int itemSkillNum)
    {
        var perfectSteps = itemInfo.AsSpan(ITEMINFO_UpValue0, ItemUpgradeMaxLv).Count(UpgradeResult.Perfect);
        return itemSkillNum switch { 0 => perfectSteps / 3, 1 => perfectSteps / 6, _ => 0 };
    }

    /// <summary>A copy of the results of an item's six enhancement steps, as the stat formulas take them.</summary>
    public static int[] GetUpgradeResults(int[] itemInfo) => itemInfo[ITEMINFO_UpValue0..(ITEMINFO_UpValue5 + 1)];

    private static float StepShare(int result) => result switch
    {
        UpgradeResult.Perfect => 0.8f,
        UpgradeResult.Good => 0.6f,
        _ => 0.4f,
    };

    private static int ModelBonus(int gun) => gun switch
    {
        GUNNUM_SMG => 30,
        GUNNUM_FIRE => 50,
        GUNNUM_SHOTGUN => 150,
        GUNNUM_LAZER => 75,
        _ => 0,
    };

    private static int ArmorRow(int itemType, int itemNum) =>
        CapRow + (itemType - ItemKind.Cap) * RowsPerKind + itemNum;

    private static float GunSkillValue(SKILL kind, int gun, int lv) =>
        Skill_Manager.GetSKillValue(kind, Skill_Manager.GetSkillNum(kind, gun), lv);
}
