/*
 * Fixes the numbers behind the player's counters, package slots, bag tabs, equipment slots, items,
 * hammer and armour abilities and quest goals. Each enum numbers its members on its own, so one
 * name can carry different numbers: Money is 4 among the counters but 7 among the items, where 4
 * is Cash. Convert between two enums by name, not by a cast. The numbers are written out, so
 * moving a member in the text changes nothing, while changing its number changes which slot or
 * kind it selects.
 */
namespace Ashveil.Game;

public static partial class EnumList
{
    /// <summary>Indexes the player's base counters; the last four counters have no name.</summary>
    public enum BASEINFOTYPE
    {
        StageKey = 0,
        Current_GroupNum = 1,
        Current_0_Stage = 2,
        CardMul2 = 3,
        Money = 4,
        StageLv_0 = 5,
        RuneViewLv = 6,
        CardMul3 = 7,
        MissionClearNum = 8,
        CashCount = 9,
        ExchangeUseTime = 10,
        CostumeNum = 11,
        ChallengeNum = 12,
        CostumeBagNum = 13,
        QuestMission_Num0 = 14,
        QuestMission_Num1 = 15,
        Store_PackageSaleNum_0 = 16,
        Store_PackageSaleNum_1 = 17,
        AdPass = 18,
        Card_Cash = 19,
        QuestMission_Num0_Value = 20,
        QuestMission_Num1_Value = 21,
        MoneyX2 = 22,
        MergeScore = 23,
        Store_Rune_TimeNum = 24,
        SlotNum = 25,
    }

    /// <summary>Indexes the package record; the gaps are unnamed slots.</summary>
    public enum PACKAGEINFO
    {
        Day_CardX5 = 0,
        Day_KeyCheck_0 = 1,
        Day_Key_1 = 3,
        Day_KeyCheck_1 = 4,
        Day_Cash_0 = 6,
        Day_CashCheck_0 = 7,
        AttendanceX2 = 9,
        Package_Actvie_0 = 11,
        /// <summary>
        /// Three runs of eight follow in the same order: packages from 15, cash from 23 and red
        /// stones from 31. Adding 8 or 16 to a package member gives its partners, as 18, 26 and 34
        /// for Star50_0, so renumbering one run alone breaks that match.
        /// </summary>
        Star25_0_Package = 15,
        Star0_25_Package = 16,
        Star25_25_Package = 17,
        Star50_0_Package = 18,
        Star0_50_Package = 19,
        Star50_50_Package = 20,
        Star100_0_Package = 21,
        Star0_100_Package = 22,
        Star25_0_Cash = 23,
        Star0_25_Cash = 24,
        Star25_25_Cash = 25,
        Star50_0_Cash = 26,
        Star0_50_Cash = 27,
        Star50_50_Cash = 28,
        Star100_0_Cash = 29,
        Star0_100_Cash = 30,
        Star25_0_RedStone = 31,
        Star0_25_RedStone = 32,
        Star25_25_RedStone = 33,
        Star50_0_RedStone = 34,
        Star0_50_RedStone = 35,
        Star50_50_RedStone = 36,
        Star100_0_RedStone = 37,
        Star0_100_RedStone = 38,
    }

    /// <summary>The tabs of the bag.</summary>
    public enum BAGMENU
    {
        Weapon = 0,
        Armor = 1,
        Etc = 2,
    }

    /// <summary>An equipment slot.</summary>
    public enum EQUIPWEAPON
    {
        /// <summary>
        /// Zero is Gun_0, so a field left at its default reads as Gun_0; None has to be assigned.
        /// </summary>
        None = 10,
        Gun_0 = 0,
        Gun_1 = 1,
        Hammer = 2,
        cap = 3,
        Armor = 4,
        pants = 5,
        Etc = 6,
        Bag = 7,
    }

    /// <summary>Consumables, currencies, cards and runes.</summary>
    public enum ETC_ITEMTYPE
    {
        Bandage = 0,
        Magazine = 1,
        Mine = 2,
        Bolt = 3,
        Cash = 4,
        Ston_Blue = 5,
        Ston_Red = 6,
        Money = 7,
        StageKey = 8,
        Compass = 9,
        Card_Cash = 14,
        Card_0 = 15,
        Card_1 = 16,
        Rune_Attack = 100,
        Rune_Def = 101,
        Rune_Hp = 102,
        Rune_Heal_Death = 104,
        Rune_Heal_Hit = 105,
        Rune_DoublePower = 106,
        /// <summary>
        /// This None has one digit more than QUESTLIST.None, which is 9999, and the default value
        /// is Bandage.
        /// </summary>
        None = 99999,
    }

    /// <summary>The special ability of a hammer.</summary>
    public enum HAMMERTYPE
    {
        /// <summary>
        /// A value of -1 cannot index an array, so rule out None before using the number as an
        /// index.
        /// </summary>
        None = -1,
        Base = 0,
        Fire = 1,
        Light = 2,
        Heal = 3,
        Bullet = 4,
    }

    /// <summary>The special ability of an armour.</summary>
    public enum ARMORTYPE
    {
        Base = 0,
        AutoHeal = 1,
        AutoReload = 4,
    }

    /// <summary>What a quest counts.</summary>
    public enum QUESTLIST
    {
        Kill_Z80 = 0,
        Kill_Z500 = 1,
        Kill_Z1300 = 2,
        WeakPoint_Damage = 3,
        WeakPoint_Death = 4,
        SpeedClear = 5,
        Card3 = 6,
        Card5 = 7,
        Collect_Gun = 10,
        Collect_Hammer = 11,
        Collect_Hat = 12,
        Collect_Top = 13,
        Collect_Down = 14,
        Collect_Rune = 15,
        Collect_StarNor = 16,
        Collect_StarRare = 17,
        Collect_Magic = 18,
        Collect_Rare = 19,
        Time10 = 20,
        Time40 = 21,
        Time150 = 22,
        None = 9999,
    }
}
