/*
 * Gives callers typed access to the save records by turning each request into a record name for
 * the shared GetFileExists, Load and Save. Both the existence check and the load decode the file
 * and test its layout, so either call can move a damaged record aside and report it missing. A
 * save first reads the stored text and rewrites the file only when the text differs. It does not
 * test the new text: one that breaks its layout in RecordLayout is written, then set aside at the
 * next read. The names must match those in KnownRecords, or the cloud pack leaves the record out.
 */
namespace Ashveil.Game;

// Each kind of record by name. Texts are plain here, and a missing record loads as the empty text.
public static partial class FileSaveLoad
{
    public static bool GetFileExists_CloudInfo() => GetFileExists(StampRecord);
    public static string Load_CloudInfo() => Load(StampRecord);
    /// <summary>
    /// NoteChange skips this record, so storing a new stamp neither raises RecordChanges nor marks
    /// the cloud copy as behind. The overload without parameters builds the text and ends here.
    /// </summary>
    public static void Save_CloudInfo(string text) => Save(StampRecord, text);

    public static bool GetFileExists_ChrBaseInfo() => GetFileExists("BaseInfo");
    public static string Load_BaseInfo() => Load("BaseInfo");
    /// <summary>
    /// The text needs exactly Info.BaseInfoCount fields; unlike the records that may be shorter,
    /// one missing counter makes the whole record count as damaged.
    /// </summary>
    public static void Save_BaseInfo(string text) => Save("BaseInfo", text);

    public static bool GetFileExists_MaxStage() => GetFileExists("MaxStage");
    public static string Load_MaxStage() => Load("MaxStage");
    public static void Save_MaxStage(string text) => Save("MaxStage", text);

    /// <summary>
    /// Despite the longer name, this looks at the Achievements record alone and says nothing about
    /// MaxStage.
    /// </summary>
    public static bool GetFileExists_AchievementsMaxStage() => GetFileExists("Achievements");
    public static string Load_Achievements() => Load("Achievements");
    public static void Save_Achievements(string text) => Save("Achievements", text);

    public static bool GetFileExists_Tuto() => GetFileExists("TutoInfo");
    public static string Load_Tuto() => Load("TutoInfo");
    /// <summary>
    /// SetTuto comes through here with the whole flag list, since a record is replaced as one text.
    /// Each flag must be 0 or 1.
    /// </summary>
    public static void Save_Tuto(string text) => Save("TutoInfo", text);

    public static bool GetFileExists_SkillBonus() => GetFileExists("SkillBonus");
    public static string Load_SkillBonus() => Load("SkillBonus");
    public static void Save_SkillBonus(string text) => Save("SkillBonus", text);

    public static bool GetFileExists_SkillBonusNum() => GetFileExists("SkillBonusNum");
    public static string Load_SkillBonusNum() => Load("SkillBonusNum");
    /// <summary>
    /// Has the same field limit as SkillBonus, but its values are bounded by
    /// Info.SkillBonusNumCount instead of Info.SkillBonusCount, so the two texts are not
    /// interchangeable.
    /// </summary>
    public static void Save_SkillBonusNum(string text) => Save("SkillBonusNum", text);

    public static bool GetFileExists_StoreExchangeInfo() => GetFileExists("StoreExchangeInfo");
    public static string Load_StoreExchangeInfo() => Load("StoreExchangeInfo");
    public static void Save_StoreExchangeInfo(string text) => Save("StoreExchangeInfo", text);

    public static bool GetFileExists_AdTime() => GetFileExists("AdTime");
    public static string Load_AdTime() => Load("AdTime");
    /// <summary>
    /// Fields may be -1 for unset, which StoreExchangeInfo above refuses.
    /// </summary>
    public static void Save_AdTime(string text) => Save("AdTime", text);

    public static bool GetFileExists_Package() => GetFileExists("Package");
    public static string Load_Package() => Load("Package");
    public static void Save_Package(string text) => Save("Package", text);

    public static bool GetFileExists_Store_StarInfo() => GetFileExists("Store_StarInfo");
    public static string Load_Store_StarInfo() => Load("Store_StarInfo");
    public static void Save_Store_StarInfo(string text) => Save("Store_StarInfo", text);

    public static bool GetFileExists_Store_Rune() => GetFileExists("Store_Rune");
    public static string Load_Store_Rune() => Load("Store_Rune");
    /// <summary>
    /// Offers are joined by "/" and the values within one by "#", at most three, the first being 0
    /// or 1: "1#5#20/0#0#0" holds two offers.
    /// </summary>
    public static void Save_Store_Rune(string text) => Save("Store_Rune", text);

    public static bool GetFileExists_Quest() => GetFileExists("Quest");
    public static string Load_Quest() => Load("Quest");
    public static void Save_Quest(string text) => Save("Quest", text);

    public static bool GetFileExists_QuestMission() => GetFileExists("QuestMission");
    public static string Load_QuestMission() => Load("QuestMission");
    public static void Save_QuestMission(string text) => Save("QuestMission", text);

    public static bool GetFileExists_Challenge() => GetFileExists("Challenge");
    public static string Load_Challenge() => Load("Challenge");
    public static void Save_Challenge(string text) => Save("Challenge", text);

    public static bool GetFileExists_ChallengeTime() => GetFileExists("ChallengeTime");
    public static string Load_ChallengeTime() => Load("ChallengeTime");
    /// <summary>
    /// Takes -1 as unset, while Challenge accepts only 0 and up; both hold at most
    /// Info.TotalChallengeCount fields.
    /// </summary>
    public static void Save_ChallengeTime(string text) => Save("ChallengeTime", text);

    public static bool GetFileExists_PlayTime() => GetFileExists("PlayTime");
    public static string Load_PlayTime() => Load("PlayTime");
    public static void Save_PlayTime(string text) => Save("PlayTime", text);

    public static bool GetFileExists_GachaInfo() => GetFileExists("Gacha");
    public static string Load_GachaInfo() => Load("Gacha");
    /// <summary>
    /// The one record that a whole cloud pack may lack. It holds up to 100 codes, each from 10 to
    /// 55.
    /// </summary>
    public static void Save_GachaInfo(string text) => Save("Gacha", text);

    public static bool GetFileExists_EquipList(int n) => GetFileExists($"ChrEquipList_{n}");
    public static string Load_EquipList(int n) => Load($"ChrEquipList_{n}");
    /// <summary>
    /// Only n from 0 to Info.EquipListCount - 1 is a known record; a higher one would be stored
    /// locally but not packed.
    /// </summary>
    public static void Save_EquipList(int n, string text) => Save($"ChrEquipList_{n}", text);

    public static bool GetFileExists_Skill(int chr, int group) => GetFileExists($"Data_{chr}_{group}");
    public static string Load_Skill(int chr, int group) => Load($"Data_{chr}_{group}");
    /// <summary>
    /// Known records exist for chr 0 alone, so another character's skills would stay out of the
    /// cloud pack.
    /// </summary>
    public static void Save_Skill(int chr, int group, string text) => Save($"Data_{chr}_{group}", text);

    public static bool GetFileExists_ItemSkill(int group) => GetFileExists($"SkillSkill_{group}");
    public static string Load_ItemSkill(int group) => Load($"SkillSkill_{group}");
    public static void Save_ItemSkill(int group, string text) => Save($"SkillSkill_{group}", text);

    public static bool GetFileExists_ItemUpgrade(int row) => GetFileExists($"ItemUpgrade_{row}");
    public static string Load_ItemUpgrade(int row) => Load($"ItemUpgrade_{row}");
    /// <summary>
    /// Each field is an upgrade level from 0 to Info.ItemUpgradeMaxLv; a single one outside that
    /// range costs the whole row at the next read.
    /// </summary>
    public static void Save_ItemUpgrade(int row, string text) => Save($"ItemUpgrade_{row}", text);

    public static bool GetFileExists_Costume(int view) => GetFileExists($"Costume_{view}");
    public static string Load_Costume(int view) => Load($"Costume_{view}");
    public static void Save_Costume(int view, string text) => Save($"Costume_{view}", text);

    public static bool GetFileExists_CostumeLv(int view) => GetFileExists($"CostumeLv_{view}");
    public static string Load_CostumeLv(int view) => Load($"CostumeLv_{view}");
    public static void Save_CostumeLv(int view, string text) => Save($"CostumeLv_{view}", text);

    public static bool GetFileExists_CostumeBag(int view) => GetFileExists($"CostumeBag_{view}");
    public static string Load_CostumeBag(int view) => Load($"CostumeBag_{view}");
    public static void Save_CostumeBag(int view, string text) => Save($"CostumeBag_{view}", text);

    public static bool GetFileExists_CostumeBagLv(int view) => GetFileExists($"CostumeBagLv_{view}");
    public static string Load_CostumeBagLv(int view) => Load($"CostumeBagLv_{view}");
    public static void Save_CostumeBagLv(int view, string text) => Save($"CostumeBagLv_{view}", text);

    public static bool GetFileExists_StageStar(int chr, int group, int block) =>
        GetFileExists(StarRecord(chr, group, block));
    public static string Load_StageStar(int chr, int group, int block) => Load(StarRecord(chr, group, block));
    public static void Save_StageStar(int chr, int group, int block, string text) =>
        Save(StarRecord(chr, group, block), text);

    /// <summary>
    /// Shared with the list of known records, so both build the same name. Group 2, block 5 of chr
    /// 0 gives "ChrStar_0_group2_block5"; RecordLayout cuts it at the underscore before the first
    /// digit to find its kind, so the number must directly follow "ChrStar_".
    /// </summary>
    private static string StarRecord(int chr, int group, int block) => $"ChrStar_{chr}_group{group}_block{block}";
}
