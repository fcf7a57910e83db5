using TextTable = Ashveil.Game.Text_Localization.TYPE;

namespace Ashveil.Tools;

/// <summary>The three text sheets are fetched one after another: each answer requests the next sheet.</summary>
public static class TextSheetChain
{
    /// <summary>The sheet of each text table, in the order of <see cref="TextTable"/>.</summary>
    public static IReadOnlyList<string> Sheets { get; } =
        [SheetNames.SystemTexts, SheetNames.TalkTexts, SheetNames.ItemTexts];

    public static void Start(ISheetConnector connector) => connector.Request(Sheets[0], Spreadsheet.Texts);

    public static void Receive(ISheetConnector connector, SheetAnswer answer, Action<TextTable, LanguageList[]> store)
    {
        answer.LogNames();
        if (answer.Query == SheetQuery.AllSheets)
            Log.Info("<color=yellow>All data tables retrieved from the cloud.\n</color>" + string.Concat(
                answer.Names.Zip(answer.Json, (name, json) => $"<color=blue>Table Name: {name}</color>\n{json}\n")));

        var index = Sheets.ToList().IndexOf(answer.WholeSheet ?? "");
        if (index < 0)
            return;
        store((TextTable)index, answer.Rows<LanguageList>());
        if (index + 1 < Sheets.Count)
            connector.Request(Sheets[index + 1], Spreadsheet.Texts);
    }
}
