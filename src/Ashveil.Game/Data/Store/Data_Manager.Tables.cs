namespace Ashveil.Game;

// The design tables. They are filled before the store starts, and the game only reads them.
public sealed partial class Data_Manager
{
    /// <summary>The number sheet and the text tables go by spreadsheet row, and row 1 is the heading.</summary>
    public const int FirstSheetRow = 2;

    public Vq_Data[] Info_Data = [];
    public LanguageList[] Text_System = [];
    public LanguageList[] Text_Talk = [];
    public LanguageList[] Text_Item = [];

    public QuestInfo[] Info_Quest = [];
    public QuestMission_Data[] Info_QuestMission = [];
    public QuestChallengeInfo[] Info_QuestChallenge = [];
    public StageMissionInfo[] Info_StageMission = [];
    public Reincarnation_Data Info_Reincarnation = new();

    public Store_Data[] Info_Store = [];
    public ProductID_Data[] Info_ProductID = [];
    public Store_Package_Data_New[] Info_Store_PackageData_New = [];
    public Store_StarData[] Info_Store_StarData = [];
    public Costume_Data[] Info_Costume_Data = [];
    public CostumeBag_Data[] Info_CostumeBag_Data = [];

    public Attendance_Data[] Info_Attendance_Data = [];
    public LocalCoupon_Data_Email[] Info_LocalCoupon_Email_Data = [];
    public LocalCoupon_Data[] Info_LocalCoupon_Data = [];
    public LocalPush_Data[] Info_LocalPush_Data = [];

    /// <summary>Feature switches; 1 is on.</summary>
    public int[] Info_Active_Data = [];

    /// <summary>The name that analytics events carry, by stage group.</summary>
    public string[] AnalyticsName = [];

    /// <summary>A cell of the number sheet by spreadsheet row and column 0 to 7; 0 when there is none.</summary>
    public static float GetDataValue(int row, int column)
    {
        if (row < FirstSheetRow)
        {
            Log.Error("GetDataValue -1");
            return 0;
        }

        var sheet = Singleton.Find<Data_Manager>()?.Info_Data ?? [];
        var index = row - FirstSheetRow;
        if (index < sheet.Length && sheet[index].Cell(column) is { } value)
            return value;

        Log.Missed($"The number sheet has no cell in row {row}, column {column}.");
        return 0;
    }
}
