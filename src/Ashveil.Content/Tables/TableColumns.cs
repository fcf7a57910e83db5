/*
 * Turns one parsed line of a table file into one typed row. Each method matches the `Func<CsvRow,
 * T>` that `TableReader.List` and `TableReader.Sheet` take, and `TableReader` calls it after it
 * has checked the line's row number. The methods share no state and do not depend on each other.
 * The strings are the column headings of the files, and many differ from the field that they fill,
 * so renaming a heading means changing it here too. A `ContentException` thrown while a cell is
 * read costs that row alone: `TableReader` reports it and goes on with the next line.
 */
namespace Ashveil.Content;

/// <summary>Which column of each table file fills which field of its rows.</summary>
internal static class TableColumns
{
    /// <summary>
    /// The eight values are read as optional cells, where most other tables here demand theirs, so
    /// a row may fill as few of them as it needs. The name is kept in the data as well as in the
    /// `TableRow` around it.
    /// </summary>
    public static Vq_Data Numbers(CsvRow row) => new()
    {
        Name = row.Text("name"),
        Value_0 = row.OptionalFloat("value_0"),
        Value_1 = row.OptionalFloat("value_1"),
        Value_2 = row.OptionalFloat("value_2"),
        Value_3 = row.OptionalFloat("value_3"),
        Value_4 = row.OptionalFloat("value_4"),
        Value_5 = row.OptionalFloat("value_5"),
        Value_6 = row.OptionalFloat("value_6"),
        Value_7 = row.OptionalFloat("value_7"),
    };

    /// <summary>A language whose cell is still empty gets the English text, so that no label is blank.</summary>
    public static LanguageList Text(CsvRow row)
    {
        // The emptiness test comes before the read, so an empty "german" cell yields the "english"
        // one. The files write a line break as a backslash and an n, and the replacement makes
        // that one real newline: `Red\nStone` becomes two lines. It runs after the fallback, so
        // borrowed English text is converted too.
        string In(string language) => row.Text(row.IsEmpty(language) ? "english" : language).Replace("\\n", "\n");

        // The fields `Korea` and `Japan` take the columns "korean" and "japanese"; the argument
        // must be the heading, not the field's name.
        return new LanguageList
        {
            English = In("english"),
            ChineseSimplified = In("chinese_simplified"),
            ChineseTraditional = In("chinese_traditional"),
            German = In("german"),
            Korea = In("korean"),
            Japan = In("japanese"),
            Russian = In("russian"),
            Thai = In("thai"),
        };
    }

    /// <summary>
    /// The values go in by position, and the last two are both flags, so swapping "boss" and
    /// "money" would still compile.
    /// </summary>
    public static StageEntry Stage(CsvRow row) =>
        new(row.As<Menu_MeshStageNum.TYPE>("type"), row.Flag("boss"), row.Flag("money"));

    public static StageMissionInfo StageMission(CsvRow row) => new()
    {
        Type = row.Int("type"),
        TargetCount = row.Int("target_count"),
    };

    public static QuestInfo Quest(CsvRow row) => new()
    {
        Version = row.Int("version"),
        Quest = row.Int("quest"),
        QuestTextNum = row.Int("text_row"),
        MoneyType = row.Int("money_type"),
        Compensation = row.Int("compensation"),
        TargetCount = row.Int("target_count"),
    };

    public static QuestMission_Data Mission(CsvRow row) => new()
    {
        Quest = row.Int("quest"),
        TargetLv = row.Int("target_level"),
        RewardType = row.Int("reward_type"),
        RewardItemCount = row.Int("reward_count"),
        TargetCount = row.Int("target_count"),
    };

    /// <summary>
    /// Index 0 of the levels goes with the first two rewards, and index 1 with the last two. The
    /// second reward of each pair differs in currency: cash for the named challenge, coins for the
    /// horde.
    /// </summary>
    public static QuestChallengeInfo Challenge(CsvRow row) => new()
    {
        Lv_0 = row.Int("level_named"),
        Lv_1 = row.Int("level_horde"),
        Reward_0 = row.Int("named_red_stones"),
        Reward_1 = row.Int("named_cash"),
        Reward_2 = row.Int("horde_red_stones"),
        Reward_3 = row.Int("horde_coins"),
    };

    public static Reincarnation_Data Reincarnation(CsvRow row) => new()
    {
        Count = row.Int("count"),
        Star_Nor = row.Int("stars"),
        Star_Rare = row.Int("rare_stars"),
    };

    /// <summary>
    /// The multipliers are read as floats and may be fractions, while the starting values and the
    /// additions must be whole numbers.
    /// </summary>
    public static Store_Data Exchange(CsvRow row) => new()
    {
        ItemCount_Start = row.Int("count_start"),
        ItemCount_Mul = row.Float("count_mul"),
        ItemCount_Add = row.Int("count_add"),
        Price_Start = row.Int("price_start"),
        Price_Mul = row.Float("price_mul"),
        Price_Add = row.Int("price_add"),
    };

    public static ProductID_Data Product(CsvRow row) => new()
    {
        ProductID = row.Text("product_id"),
        ItemCount = row.Int("item_count"),
        Price_Kr = row.Int("price_kr"),
        Price_En_Android = row.Float("price_android"),
        Price_En_Ios = row.Float("price_ios"),
    };

    /// <summary>
    /// The three item slots repeat the same columns with the suffixes 0 to 2. `Price` is filled
    /// from the column "product", not from a column of prices.
    /// </summary>
    public static Store_Package_Data_New Package(CsvRow row) => new()
    {
        PackageNum = row.Int("package"),
        ItemNum_0 = row.Int("item_0"),
        ItemCount_0 = row.Int("count_0"),
        ItemLv_0 = row.Int("level_0"),
        ItemNum_1 = row.Int("item_1"),
        ItemCount_1 = row.Int("count_1"),
        ItemLv_1 = row.Int("level_1"),
        ItemNum_2 = row.Int("item_2"),
        ItemCount_2 = row.Int("count_2"),
        ItemLv_2 = row.Int("level_2"),
        Price = row.Int("product"),
        TextNum = row.Int("text_row"),
    };

    public static Store_StarData StarOffer(CsvRow row) => new()
    {
        ItemNum = row.Int("item"),
        MoneyType = row.Int("money_type"),
        Price = row.Int("price"),
    };

    /// <summary>
    /// The two abilities, one for wearing and one for owning, come as a whole number that picks the
    /// ability and a float for its amount. `BackBag` reads the same four columns.
    /// </summary>
    public static Costume_Data Outfit(CsvRow row) => new()
    {
        Equip_AbilityNum = row.Int("equip_ability"),
        Equip_AbilityValueNum = row.Float("equip_value"),
        Have_AbilityNum = row.Int("have_ability"),
        Have_AbilityValueNum = row.Float("have_value"),
        ShowNum = row.Int("show_order"),
        Price_Cash = row.Int("price_cash"),
        Price_Redstone = row.Int("price_red_stones"),
    };

    public static CostumeBag_Data BackBag(CsvRow row) => new()
    {
        Equip_AbilityNum = row.Int("equip_ability"),
        Equip_AbilityValueNum = row.Float("equip_value"),
        Have_AbilityNum = row.Int("have_ability"),
        Have_AbilityValueNum = row.Float("have_value"),
        Attendance = row.Int("attendance_day"),
        Show = row.Int("show"),
    };

    public static Attendance_Data AttendanceDay(CsvRow row) => new()
    {
        RedStoneCount = row.Int("red_stones"),
        CashCount = row.Int("cash"),
        Card3Count = row.Int("x3_cards"),
        Card5Count = row.Int("x5_cards"),
        Cash_Card_Count = row.Int("cash_cards"),
        Bag = row.Int("bag"),
    };

    /// <summary>
    /// `English` comes from "name", the column that every table has, so a gift's name is also its
    /// English text. Unlike `Text`, this puts no English in place of an empty Korean cell and
    /// converts no line breaks.
    /// </summary>
    public static LocalCoupon_Data_Email Gift(CsvRow row) => new()
    {
        ItemNum = row.Int("item"),
        Count = row.Int("count"),
        TimeCheckNum = row.Int("gift_id"),
        Loop_Date_Start = row.Int("first_second"),
        Loop_Date_End = row.Int("last_second"),
        Loop = row.Int("daily"),
        SendTime = row.Int("from_hour"),
        DeathTime = row.Int("hours"),
        Korea = row.Text("korean"),
        English = row.Text("name"),
    };
}
