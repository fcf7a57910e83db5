namespace Ashveil.Game;

// The names of every record that the game writes. Nothing else in the save folder is read, packed or unpacked, so
// a stray file or a hostile cloud pack cannot add records.
public static partial class FileSaveLoad
{
    private const string GachaRecord = "Gacha";

    private static readonly string[] PlainRecordNames =
    [
        StampRecord, "Secret", "BaseInfo", "MaxStage", "Achievements", "TutoInfo", "SkillBonus", "SkillBonusNum",
        "StoreExchangeInfo", "AdTime", "Package", "Store_StarInfo", "Store_Rune", "Rune", "Quest", "QuestMission",
        "Challenge", "ChallengeTime", "PlayTime", GachaRecord,
    ];

    private static readonly HashSet<string> KnownRecords = [.. PlainRecordNames, .. NumberedRecordNames()];

    /// <summary>Whether the game writes a record of that name.</summary>
    public static bool IsKnownRecord(string name) => KnownRecords.Contains(name);

    private static IEnumerable<string> NumberedRecordNames()
    {
        for (var type = 0; type < Info.InvenTypeCount; type++)
        {
            for (var block = 0; block < Info.ItemSaveFileBlockCount; block++)
                yield return InventoryRecord(0, type, block);
        }
        foreach (var (group, block) in Data_Manager.StarBlocks())
            yield return StarRecord(0, group, block);
        yield return EquipRecord(0);
        for (var n = 0; n < Info.EquipListCount; n++)
            yield return $"ChrEquipList_{n}";
        for (var group = 0; group < Info.SkillGroupCount; group++)
            yield return $"Data_0_{group}";
        for (var group = 0; group < Info.ItemSkill_GroupCount; group++)
            yield return $"SkillSkill_{group}";
        for (var row = 0; row < Info.ItemUpgrade_MoneyTypeCount; row++)
            yield return $"ItemUpgrade_{row}";
        for (var view = 0; view < Info.CostumeViewCount; view++)
        {
            foreach (var kind in (string[])["Costume", "CostumeLv", "CostumeBag", "CostumeBagLv"])
                yield return $"{kind}_{view}";
        }
    }
}
