/*
 * Loads the design and text tables from their CSV files and passes them on in the form that the
 * game's data store and game manager use. The constructor reads them all and only reports faults,
 * while Load is the strict way in and throws if there was one. Fill then copies the tables into a
 * Data_Manager, and StageTypes splits the stage rows into three arrays that share one index.
 * Tables read with Sheet keep their spreadsheet row numbers, gaps included, whereas those read
 * with List become plain arrays of their rows.
 */
namespace Ashveil.Content;

/// <summary>One node of the stage map.</summary>
public sealed record StageEntry(Menu_MeshStageNum.TYPE Type, bool Boss, bool Money);

/// <summary>The design tables and the text tables as their files hold them.</summary>
public sealed class DesignTables
{
    /// <summary>Reads every table. A row that cannot be read is reported and left out.</summary>
    public DesignTables(Func<string, string> readText, ContentReport report)
    {
        // One reader and one report serve all the files, so a fault in one table does not keep the
        // later ones from being read.
        var reader = new TableReader(readText, report);
        // The numbers and texts are looked up by fixed row numbers in code, so a row that moves in
        // these files changes what the game reads.
        Numbers = reader.Sheet("tables/numbers.csv", TableColumns.Numbers);
        SystemTexts = reader.Sheet("text/system.csv", TableColumns.Text);
        TalkTexts = reader.Sheet("text/talk.csv", TableColumns.Text);
        ItemTexts = reader.Sheet("text/item.csv", TableColumns.Text);
        Stages = reader.List("tables/stages.csv", TableColumns.Stage);
        StageMissions = reader.List("tables/stage_missions.csv", TableColumns.StageMission);
        Quests = reader.List("tables/quests.csv", TableColumns.Quest);
        Missions = reader.List("tables/missions.csv", TableColumns.Mission);
        Challenges = reader.List("tables/challenges.csv", TableColumns.Challenge);
        Reincarnation = reader.List("tables/reincarnation.csv", TableColumns.Reincarnation);
        Exchanges = reader.List("tables/exchanges.csv", TableColumns.Exchange);
        Products = reader.List("tables/products.csv", TableColumns.Product);
        Packages = reader.List("tables/packages.csv", TableColumns.Package);
        StarShop = reader.List("tables/star_shop.csv", TableColumns.StarOffer);
        Outfits = reader.List("tables/outfits.csv", TableColumns.Outfit);
        BackBags = reader.List("tables/back_bags.csv", TableColumns.BackBag);
        Attendance = reader.List("tables/attendance.csv", TableColumns.AttendanceDay);
        Gifts = reader.List("tables/gifts.csv", TableColumns.Gift);
        // These last two tables have a single column of interest, so the reading function stands
        // here and the values are a plain number and a plain text.
        Switches = reader.List("tables/switches.csv", row => row.Int("on"));
        AnalyticsNames = reader.List("tables/analytics.csv", row => row.Text("event"));
    }

    public Table<Vq_Data> Numbers { get; }
    public Table<LanguageList> SystemTexts { get; }
    public Table<LanguageList> TalkTexts { get; }
    public Table<LanguageList> ItemTexts { get; }
    public Table<StageEntry> Stages { get; }
    public Table<StageMissionInfo> StageMissions { get; }
    public Table<QuestInfo> Quests { get; }
    public Table<QuestMission_Data> Missions { get; }
    public Table<QuestChallengeInfo> Challenges { get; }
    public Table<Reincarnation_Data> Reincarnation { get; }
    public Table<Store_Data> Exchanges { get; }
    public Table<ProductID_Data> Products { get; }
    public Table<Store_Package_Data_New> Packages { get; }
    public Table<Store_StarData> StarShop { get; }
    public Table<Costume_Data> Outfits { get; }
    public Table<CostumeBag_Data> BackBags { get; }
    public Table<Attendance_Data> Attendance { get; }
    public Table<LocalCoupon_Data_Email> Gifts { get; }
    public Table<int> Switches { get; }
    public Table<string> AnalyticsNames { get; }

    /// <exception cref="ContentException">A file or a row cannot be read.</exception>
    public static DesignTables Load(ContentFiles content)
    {
        // The report is local, so a caller of Load learns of the first error only. To collect them
        // all, call the constructor with a report of your own, as TableChecks.Run does.
        var report = new ContentReport();
        var tables = new DesignTables(content.ReadText, report);
        return report.Errors is [var first, ..] ? throw new ContentException(first) : tables;
    }

    /// <summary>Gives the data store its tables, and returns it.</summary>
    public Data_Manager Fill(Data_Manager store)
    {
        // Spread puts row n at index n - Data_Manager.FirstSheetRow and fills the rows that the
        // file leaves out with the blank given here. The store can therefore index by row number
        // without shifting when a row is absent. An empty table gives an empty array.
        store.Info_Data = Numbers.Spread(new Vq_Data());
        store.Text_System = SystemTexts.Spread(LanguageList.Empty);
        store.Text_Talk = TalkTexts.Spread(LanguageList.Empty);
        store.Text_Item = ItemTexts.Spread(LanguageList.Empty);
        // Values builds its array anew on each call, so the store can replace entries of its array
        // without changing the table. The index is the position of the row, with no blanks put in
        // for gaps.
        store.Info_StageMission = StageMissions.Values;
        store.Info_Quest = Quests.Values;
        store.Info_QuestMission = Missions.Values;
        store.Info_QuestChallenge = Challenges.Values;
        // The store holds a single record here, not an array. It gets a copy of the first row, so
        // that changes to its fields do not reach the table, and a new record with default values
        // if the table has no rows.
        store.Info_Reincarnation = Reincarnation.Values is [var shared, ..] ? shared with { } : new();
        store.Info_Store = Exchanges.Values;
        store.Info_ProductID = Products.Values;
        store.Info_Store_PackageData_New = Packages.Values;
        store.Info_Store_StarData = StarShop.Values;
        store.Info_Costume_Data = Outfits.Values;
        store.Info_CostumeBag_Data = BackBags.Values;
        store.Info_Attendance_Data = Attendance.Values;
        store.Info_LocalCoupon_Email_Data = Gifts.Values;
        store.Info_Active_Data = Switches.Values;
        store.AnalyticsName = AnalyticsNames.Values;
        return store;
    }

    /// <summary>The stage table as the game manager holds it.</summary>
    public info_StageType StageTypes() => new()
    {
        Type = [.. Stages.Values.Select(stage => stage.Type)],
        Boss = [.. Stages.Values.Select(stage => stage.Boss)],
        Money = [.. Stages.Values.Select(stage => stage.Money)],
    };
}
