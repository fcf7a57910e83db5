namespace Ashveil.Game;

/// <summary>Every text that the player reads, in the language that the player chose.</summary>
public static class Text_Localization
{
    public enum TYPE
    {
        System = 0,
        Talk = 1,
        Item = 2,
    }

    /// <summary>A text by spreadsheet row; "" when there is none. Rows 0 and 1 read the first row.</summary>
    /// <param name="languageNum">Ignored: the manager's current language decides.</param>
    public static string GetLocalizationText(TYPE type, int textNum, int languageNum = -1)
    {
        var table = Table(type);
        var index = Math.Max(textNum, Data_Manager.FirstSheetRow) - Data_Manager.FirstSheetRow;
        var row = index < table.Length ? table[index] : null;
        if (row == null || row == LanguageList.Empty)
        {
            Log.Missed($"The {type} text table has no row {textNum}.");
            return "";
        }

        return row.In(Manager.Instance.Text_LanguageNum);
    }

    private static LanguageList[] Table(TYPE type) => (type, Singleton.Find<Data_Manager>()) switch
    {
        (TYPE.System, { } store) => store.Text_System,
        (TYPE.Talk, { } store) => store.Text_Talk,
        (TYPE.Item, { } store) => store.Text_Item,
        _ => [],
    };
}
