/*
 * Fills in the preferences and records that a player does not have yet. CreateDataFile runs from
 * WhenStarted, before the cloud copy is looked at, and goes through the records by group, writing
 * a default only where the existence check fails. PlayerPrefs_Init runs later, from LoadInfo, once
 * the cloud question is settled. Both can run on each start, because what is already stored is
 * kept, apart from the few preferences that are reset on purpose.
 */
using static Ashveil.Game.FileSaveLoad;
using static Ashveil.Game.RecordText;

namespace Ashveil.Game;

// What a new player starts with. Only what is missing is created, so a lost record comes back alone.
public sealed partial class Loading
{
    private const int StartingMoney = 1000;
    private const int StagesBeforeReview = 20;

    /// <summary>Creates the missing preferences and resets those that last for one run.</summary>
    public static void PlayerPrefs_Init()
    {
        csKey.PlayInfo_Init();
        csKey.VideoTime_Init();

        // These are written only if absent, so a player's own values survive. PP_LOGIN_PLATFORM
        // already has a value when LoadInfo gets here, because WhenStarted stores one first.
        string[] startAtZero =
        [
            csKey.PP_ITEMUPGRADEINFO, csKey.PP_SCENENUM, csKey.PP_FPS, csKey.PP_BAGALARM_WEAPON,
            csKey.PP_BAGALARM_ARMOR, csKey.PP_BAGALARM_ETC, csKey.PP_GAMEMODE, csKey.PP_LOGIN_PLATFORM,
            csKey.PP_STAR_MESH, csKey.PP_TEST_SERVER_ID_NUM, csKey.PP_ALARM_COSTUME, csKey.PP_COMPLETE_STATE,
            csKey.PP_STORE_RUNEALARM,
        ];
        // Sound takes 1 as on for its two switches, so a new player starts with music and effects.
        string[] startOn = [csKey.PP_SOUNDBGM, csKey.PP_SOUNDEFFECT, csKey.PP_CHATTING_ACTIVE, csKey.PP_NOTIFICATION];
        foreach (var key in startAtZero)
            csKey.SetIntIfMissing(key, 0);
        foreach (var key in startOn)
            csKey.SetIntIfMissing(key, 1);
        csKey.SetIntIfMissing(csKey.PP_CTL, Info.CTL_Hammer_No);
        csKey.SetIntIfMissing(csKey.PP_REVIEWNUM, StagesBeforeReview);

        // From here on the values are overwritten at each loading, whatever the last run left in
        // them.
        csKey.SetInt(csKey.PP_NOTICE, 1);
        csKey.SetInt(csKey.PP_FIRSTSTART, 1);
        csKey.SetInt(csKey.PP_ADS_STEAGEEND, 0);
        csKey.SetInt(csKey.PP_GO_STORE, 0);
        csKey.SetInt(csKey.PP_STAGEMODE, csKey.STAGEMODE_NORMAL);
    }

    /// <summary>Writes the first-start content of every record that is missing or damaged.</summary>
    public static void CreateDataFile()
    {
        // Held until the method returns, so the defaults written below all fall within its scope.
        // A write moved above this line would not.
        using var defaults = NotLocalChanges();
        CreateSaveDir();
        // This has to come before the existence checks, so that a damaged record counts as missing
        // and gets its default.
        SetAsideDamagedRecords();
        CreateAccountRecords();
        CreateCostumeRecords();
        CreateSkillRecords();
        CreateBaseInfo();
        CreateStageRecords();
        CreateQuestRecords();
        CreateStoreRecords();
        CreateItemRecords();
    }

    private static void CreateAccountRecords()
    {
        if (!GetFileExists_CloudInfo())
            Save_CloudInfo(Zeros(Info.CloudSaveCount));

        var store = Data_Manager.Instance;
        // An existing record is loaded here already, ahead of the others, which wait for LoadInfo.
        // That is why CloudData_Load reads it again after taking a cloud copy.
        if (GetFileExists_Secret())
        {
            Load_Secret(store.SecretData);
            return;
        }

        // The alphabet holds the field separator, which would split the record.
        string code;
        // A code with a slash is thrown away whole and a new one drawn, rather than having the
        // slash cut out.
        do
            code = csKey.GetNewCode(Info.CODE_Count);
        while (code.Contains('/'));
        store.SecretData = new Secret_Data { KeyTime = "0", Code = code };
        Save_Secret(store.SecretData);
    }

    private static void CreateCostumeRecords()
    {
        var none = Zeros(Info.CostumeCount);
        for (var view = 0; view < Info.CostumeViewCount; view++)
        {
            // One check decides for the pair, so the costumes of a view and their levels start
            // over together. The bag below works the same way, on its own check.
            if (!GetFileExists_Costume(view))
            {
                Save_Costume(view, none);
                Save_CostumeLv(view, none);
            }
            if (!GetFileExists_CostumeBag(view))
            {
                Save_CostumeBag(view, none);
                Save_CostumeBagLv(view, none);
            }
        }
    }

    private static void CreateSkillRecords()
    {
        var store = Data_Manager.Instance;
        if (!GetFileExists_SkillBonus())
        {
            for (var i = 0; i < store.SkillBonus.Length; i++)
                store.SkillBonus[i] = Skill_Bonus.GetNewSkillBonus(i > Info.SkillBonusCount ? -1 : 0, true);
            Save_SkillBonus(Info.GetArrayToString(store.SkillBonus));
        }
        if (!GetFileExists_SkillBonusNum())
        {
            Array.Fill(store.SkillBonusNum, -1);
            // The array serves only for its length here: each slot yields one new text, and the -1
            // just filled in is not passed on.
            Save_SkillBonusNum(string.Join('/', store.SkillBonusNum.Select(_ => Skill_Bonus.GetNewSkillBonusNum())));
        }
        for (var group = 0; group < Info.SkillGroupCount; group++)
        {
            // Each group has its own record, so one that is lost is restored without touching the
            // others.
            if (!GetFileExists_Skill(0, group))
                Save_Skill(0, group, Zeros(Info.SkillCount));
        }
        if (!GetFileExists_Rune())
            Rune_Init();
    }

    private static void CreateBaseInfo()
    {
        // An existing record ends the method, so the starting money is given only along with a new
        // one.
        if (GetFileExists_ChrBaseInfo())
            return;
        Save_BaseInfo(Zeros(Info.BaseInfoCount));
        var store = Data_Manager.Instance;
        // The zeros are read back before the two amounts are set, so that these go into a complete
        // set of values. Loading after setting could put the zeros back over them.
        store.Load_BaseInfo();
        store.SetBaseInfo(BASEINFOTYPE.Money, StartingMoney, add: false);
        store.SetBaseInfo(BASEINFOTYPE.StageKey, Info.StageKeyMax, add: false);
        csKey.SetInt(csKey.TEST_PLAYTIME, 0);
    }

    private static void CreateStageRecords()
    {
        if (!GetFileExists_PlayTime())
            Save_PlayTime("-1");
        if (!GetFileExists_Tuto())
            Save_Tuto(Zeros(Info.TutoCount));
        if (!GetFileExists_MaxStage())
            Save_MaxStage(Zeros(Info.StageGroupCount));
        // Each block of stars is checked by itself, so a lost block does not cost the player the
        // stars of the others.
        foreach (var (group, block) in Data_Manager.StarBlocks())
        {
            if (!GetFileExists_StageStar(0, group, block))
                Save_StageStar(0, group, block, Zeros(Info.StageBlockDataCount));
        }
    }

    private static void CreateQuestRecords()
    {
        if (!GetFileExists_Challenge())
            Save_Challenge(Zeros(Info.TotalChallengeCount));
        // The times start at -1 and not at 0, unlike the counts around them.
        if (!GetFileExists_ChallengeTime())
            Save_ChallengeTime(Unset(Info.TotalChallengeCount));
        if (!GetFileExists_Quest())
            Save_Quest(Zeros(Info.TotalQuestCount));
        if (!GetFileExists_QuestMission())
            Save_QuestMission(Zeros(Info.TotalMissionCount));
        if (!GetFileExists_AchievementsMaxStage())
            Save_Achievements(Zeros(Info.AchievementsCount));
    }

    private static void CreateStoreRecords()
    {
        if (!GetFileExists_StoreExchangeInfo())
            Save_StoreExchangeInfo(Zeros(Info.StoreExchangeInfoCount));
        if (!GetFileExists_AdTime())
            Save_AdTime(Unset(Info.AdTimeCount));
        if (!GetFileExists_Package())
            Save_Package(Zeros(Info.PackageInfoCount));
        // An entry has three numbers of its own, parted by # because the slash already parts
        // fields.
        if (!GetFileExists_Store_Rune())
            Save_Store_Rune(Repeat("0#0#0", Info.Store_RuneCount));
        if (!GetFileExists_Store_StarInfo())
            Save_Store_StarInfo(Zeros(Info.Store_StarCount));
    }

    private static void CreateItemRecords()
    {
        if (!GetFileExists_ItemInfo(0))
            Save_EquipInfo(0, Unset(Info.EquipCount));
        // List 0 answers for the whole set: if it is missing, all the lists are written anew, and
        // while it exists none is touched.
        if (!GetFileExists_EquipList(0))
        {
            for (var list = 0; list < Info.EquipListCount; list++)
                Save_EquipList(list, Unset(Info.EquipCount));
        }
        for (var row = 0; row < Info.ItemUpgrade_MoneyTypeCount; row++)
        {
            if (!GetFileExists_ItemUpgrade(row))
                Save_ItemUpgrade(row, Zeros(Info.ItemUpgrade_SaveCount));
        }
        for (var group = 0; group < Info.ItemSkill_GroupCount; group++)
        {
            // The table is stored flat, with one two-part entry for each pair of type and item: 3
            // types and 20 items would give 60 entries.
            if (!GetFileExists_ItemSkill(group))
                Save_ItemSkill(group, Repeat("-1#1", Info.ItemSkill_TypeCount * Info.ItemSkill_ItemCount));
        }
        // This is called at each start without a check of its own here, hence the explicit request
        // not to reset.
        Inventory_Init(0, reset: false);
    }

    private static string Zeros(int count) => Repeat("0", count);

    private static string Unset(int count) => Repeat("-1", count);
}
