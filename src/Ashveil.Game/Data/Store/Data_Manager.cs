namespace Ashveil.Game;

/// <summary>
/// Holds everything the player owns and every design table. Set operations change memory only, and the caller then
/// saves the record, unless their documentation says otherwise. Loads and resets replace arrays: never keep one.
/// </summary>
public sealed partial class Data_Manager : Component
{
    /// <summary>The character number in record names; there is only one character.</summary>
    public int ChrNum;

    public Secret_Data SecretData = new();

    /// <summary>The states of the tutorial steps in this run.</summary>
    public int[] tuto = new int[Info.TutoCount];

    public List<LocalCoupon_Data_Email> Info_AdminCoupon_Email_Data = [];

    public Rank_Data Rank_My = new();

    public Rank_Data[] Rank_List = [.. Enumerable.Range(0, Rank_Data.ListLength).Select(_ => new Rank_Data())];

    public NoticeInfo NoticeInfo_Data = new();

    /// <summary>The keys through which the objects of a stage signal each other; never saved.</summary>
    public int[] ItemKeyList = new int[Info.EventKeyCount];

    /// <summary>The store of the kept hierarchy; without one this logs an error and gives null.</summary>
    public static Data_Manager Instance
    {
        get
        {
            var store = Singleton.Find<Data_Manager>();
            if (store is null)
                Log.Error("Data_Manager NULL");
            return store!;
        }
    }

    /// <summary>The hook for custom analytics events, which are not collected.</summary>
    public static void SetFabric_LogCustom(string eventName, IReadOnlyDictionary<string, object> values)
    {
    }

    /// <summary>Reads the records that the loading screen loads before the managers set themselves up.</summary>
    public void LoadRecords()
    {
        Load_Inventory();
        Load_StageStar();
        Load_BaseInfo();
        Load_PackageInfo();
        Load_AdTime();
        Load_StoreExchageInfo();
        Load_Challenge();
        Load_SkillBonus();
        Load_ItemUpgradeInfo();
        Load_QeustMission();
        Load_Store_Rune();
        Load_Store_StarInfo();
    }

    /// <summary>Writes what stage play changed in memory only: the bag, the equipment and the base counters.</summary>
    public void Save_AtMenuEntry()
    {
        Save_Inventory_All();
        WriteBaseInfo();
    }

    /// <summary>
    /// Writes what a won stage brought, though play has not ended: its stars, the bag with what was picked up, the
    /// equipment and the base counters with the coins. The frame stores them as one set with the highest stage.
    /// </summary>
    public void Save_AtStageWin(int group, int stageNum)
    {
        Save_StageStar(group, stageNum);
        for (var tab = 0; tab < Info.InvenTypeCount; tab++)
            Local_Save_Inventory(tab, ignoreGamePlay: true);
        WriteBaseInfo();
    }

    public void Save_Secret() => FileSaveLoad.Save_Secret(SecretData);

    public void OnEventKey_Init() => ItemKeyList = new int[Info.EventKeyCount];

    public int GetEventKey(int key) => ItemKeyList[key];

    public void SetEventKey(int key, int value) => ItemKeyList[key] = value;

    private static bool InStage => Manager.Instance.isGamePlay();

    // A sum that would pass the ends of an int stays at the end, so a counter can never wrap round to a debt.
    private static void Change(ref int target, int value, bool add) => target = add ? Info.AddCapped(target, value) : value;

    /// <summary>Replaces an array by a record's values; a missing record leaves it as it is.</summary>
    private static void LoadInto(ref int[] target, string text, int count, int padding = 0)
    {
        if (text != "")
            target = RecordText.Read(text, count, padding);
    }
}
