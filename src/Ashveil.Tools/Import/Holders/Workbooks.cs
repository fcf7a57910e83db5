/*
 * Describes the layout of design tables as typed rows, without reading or checking them. Each
 * concrete workbook hands its own nested Param record to the generic base, which supplies the list
 * of sheets and, in each sheet, the list of rows. Param is therefore a different type in each
 * workbook, and columns of the same name can differ in type between them.
 */
namespace Ashveil.Tools;

/// <summary>A design table as a spreadsheet file lays it out: named sheets of numbered rows.</summary>
public abstract class Workbook<TRow> : Asset
{
    /// <summary>
    /// Starts empty and has no setter, so a reader fills it with Add; the same goes for the rows of
    /// a sheet.
    /// </summary>
    public List<Sheet> sheets { get; } = [];

    /// <summary>
    /// Nested in a generic class, so a sheet of Excel_Item rows can't be added to an Excel_System
    /// workbook, even though their columns are alike.
    /// </summary>
    public sealed class Sheet
    {
        public string name { get; set; } = "";
        public List<TRow> list { get; } = [];
    }
}

public sealed class Excel_Active : Workbook<Excel_Active.Param>
{
    /// <summary>
    /// As with the other Param records, the order of the parameters is the order of the
    /// constructor's arguments, two rows with equal values are equal, and a changed row is made
    /// with a "with" expression.
    /// </summary>
    public sealed record Param(int num, string name, int Active);
}

public sealed class Excel_AnalyticsName : Workbook<Excel_AnalyticsName.Param>
{
    public sealed record Param(int num, string name);
}

public sealed class Excel_Attendance : Workbook<Excel_Attendance.Param>
{
    public sealed record Param(
        int num, int RedStoneCount, int CashCount, int Card3Count, int Card5Count, int CashCard, int Bag);
}

public sealed class Excel_Challenge : Workbook<Excel_Challenge.Param>
{
    /// <summary>
    /// Even num is a double here, so it needs a cast before it can index a list.
    /// </summary>
    public sealed record Param(
        double num, double Lv_0, double Lv_1, double Reward_0, double Reward_1, double Reward_2, double Reward_3);
}

public sealed class Excel_Costume : Workbook<Excel_Costume.Param>
{
    public sealed record Param(
        int num, string name, int Equip_Abilty, float Equip_Abilty_Value, int Ability, float Ability_Value, int ShowNum,
        int Price_Cash, int Price_Redstone, double Abilty_Value_Num, string Description);
}

public sealed class Excel_CostumeBag : Workbook<Excel_CostumeBag.Param>
{
    /// <summary>
    /// Spells its last column Discription where Excel_Costume has Description; code that matches
    /// columns by name must follow each table.
    /// </summary>
    public sealed record Param(
        int num, string name, int Equip_Abilty, float Equip_Abilty_Value, int Ability, float Ability_Value,
        int Attendance, int Show, int Abilty_Value, string Discription);
}

public sealed class Excel_Data : Workbook<Excel_Data.Param>
{
    public sealed record Param(
        int num, string Name, float Value_0, float Value_1, float Value_2, float Value_3, float Value_4, float Value_5,
        float Value_6, float Value_7);
}

public sealed class Excel_Item : Workbook<Excel_Item.Param>
{
    /// <summary>
    /// The languages stand in another order than in TableWriter: German is seventh here and fourth
    /// there. Copy them by name, not by position.
    /// </summary>
    public sealed record Param(
        double num, string English, string ChineseSimplified, string ChineseTraditional, string Russian, string Korea,
        string Japan, string German, string Thai);
}

public sealed class Excel_System : Workbook<Excel_System.Param>
{
    public sealed record Param(
        double num, string English, string ChineseSimplified, string ChineseTraditional, string Russian, string Korea,
        string Japan, string German, string Thai);
}

public sealed class Excel_Talk : Workbook<Excel_Talk.Param>
{
    /// <summary>
    /// num is an int here but a double in Excel_Item and Excel_System.
    /// </summary>
    public sealed record Param(
        int num, string English, string ChineseSimplified, string ChineseTraditional, string Russian, string Korea,
        string Japan, string German, string Thai);
}

public sealed class Excel_LocalCoupon_Email : Workbook<Excel_LocalCoupon_Email.Param>
{
    /// <summary>
    /// The two loop dates are plain strings, so creating a row doesn't check that they can be
    /// parsed.
    /// </summary>
    public sealed record Param(
        double num, string Description, double ItemNum, double Count, double TimeCheckNum, string Loop_Date_Start,
        string Loop_Date_End, double Loop, double SendTime, double DeathTime, string Korea);
}

public sealed class Excel_LocalPush : Workbook<Excel_LocalPush.Param>
{
    public sealed record Param(int num, string Ko_PushText, string En_PushText);
}

public sealed class Excel_Package : Workbook<Excel_Package.Param>
{
    /// <summary>
    /// ItemNum, ItemCount and Lv repeat for three items, told apart by the last digit. All twelve
    /// parameters are doubles, so swapped arguments still compile.
    /// </summary>
    public sealed record Param(
        double num, double PackegeNum_0, double ItemNum_0_0, double ItemCount_0_0, double Lv_0_0, double ItemNum_0_1,
        double ItemCount_0_1, double Lv_0_1, double ItemNum_0_2, double ItemCount_0_2, double Lv_0_2, double Price_0);
}

public sealed class Excel_Quest : Workbook<Excel_Quest.Param>
{
    public sealed record Param(
        double num, double Quest, string QuestName, double QuestTextNum, double MoneyType, double Compensation,
        double TargetCount);
}

public sealed class Excel_Quest_Mission : Workbook<Excel_Quest_Mission.Param>
{
    public sealed record Param(
        int num, int Quest, string QuestName, int RewardType, int RewardItemCount, int TargetLv, int TargetCount,
        string Discription, int DiscriptionNum, string DiscriptionNumTextNum);
}

public sealed class Excel_Stage_Mission : Workbook<Excel_Stage_Mission.Param>
{
    public sealed record Param(
        int num, string QuestName, int Type, int TargetCount, string Description, int DescriptionNum);
}

public sealed class Excel_Store : Workbook<Excel_Store.Param>
{
    public sealed record Param(
        int num, string name, int ItemCount_Start, double ItemCount_Mul, double ItemCount_Add, double Price_Start,
        double Price_Mul, double Price_Add, double Price_Min);
}

public sealed class Excel_Store_ProductID : Workbook<Excel_Store_ProductID.Param>
{
    /// <summary>
    /// Mixes double and float prices: 4.99 kept as a float widens to about 4.98999977, which is not
    /// equal to the double 4.99.
    /// </summary>
    public sealed record Param(
        int num, string Description, string Product_ID, double ItemCount, double Price_Kr, float Price_En_Android,
        float Price_En_Ios);
}

public sealed class Excel_Store_Star : Workbook<Excel_Store_Star.Param>
{
    public sealed record Param(int num, int ItemNum, int MoneyType, int Price);
}
