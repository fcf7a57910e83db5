namespace Ashveil.Game;

/// <summary>The constants and small rules that the whole game shares.</summary>
public static partial class Info
{
    // The bag: three tabs, each saved as sixteen blocks of four item records.
    public const int ChrCount = 1;
    public const int InvenTypeCount = 3;
    public const int ItemCount = 16;
    public const int ItemPageCount = 4;
    public const int ItemSaveFileBlock = 4;
    public const int ItemSaveFileBlockCount = 16;
    public const int ItemInfoCount = 30;
    public const int ItemOverlapCount = 99999;
    public const int EquipCount = 10;
    public const int EquipListCount = 3;

    // Item upgrades and item skills.
    public const int ItemUpgradeMaxLv = 6;
    public const int ItemUpgrade_MoneyTypeCount = 3;
    public const int ItemUpgrade_SaveCount = 7;
    public const int ItemUpgrade_BaseItemTypeCount = 5;
    public const int ItemSkill_GroupCount = 3;
    public const int ItemSkill_ItemCount = 5;
    public const int ItemSkill_TypeCount = 10;
    public const int UserInfo_ItemOptionCount = 5;

    // Skills and runes.
    public const int SkillCount = 100;
    public const int SkillBonusCount = 30;
    public const int SkillBonusNumCount = 5;
    public const int SkillBonusSocketCount = 5;
    public const int SkillGroupCount = 3;
    public const int SkillUpMax = 10;
    public const int RuneTotalCount = 30;
    public const int RuneSocketCount = 24;
    public const int RuneSocketInfoCount = 5;
    public const int RuneViewLvMax = 7;

    // Stages: each group saves its star codes as ten blocks of twenty.
    public const int StageGroupCount = 6;
    public const int StageMaxCount = 400;
    public const int StageBlockCount_Story = 10;
    public const int StageBlockDataCount = 20;
    public const int EventKeyCount = 1000;

    // Quests and costumes.
    public const int TotalQuestCount = 40;
    public const int TotalMissionCount = 10;
    public const int TotalChallengeCount = 60;
    public const int QuestTypeCount = 4;
    public const int Costume_AbilityCount = 30;
    public const int CostumeCount = 20;
    public const int CostumeViewCount = 2;
    public const int CostumeBag_ShowMaxCount = 10;

    // Lengths of the other save records.
    public const int BaseInfoCount = 30;
    public const int PackageInfoCount = 40;
    public const int StoreExchangeInfoCount = 25;
    public const int Store_RuneCount = 10;
    public const int Store_StarCount = 30;
    public const int LocalCouponCount = 11;
    public const int CODE_Count = 4;
    public const int CloudSaveCount = 5;
    public const int AchievementsCount = 20;
    public const int AdTimeCount = 20;
    public const int TutoCount = 30;

    /// <summary>The sum, held at the largest or smallest int where it would pass them.</summary>
    public static int AddCapped(int value, int add) => (int)Math.Clamp((long)value + add, int.MinValue, int.MaxValue);
}
