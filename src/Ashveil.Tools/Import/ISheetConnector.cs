namespace Ashveil.Tools;

/// <summary>A source of spreadsheets. A request is answered later, through the shared event, or not at all.</summary>
public interface ISheetConnector
{
    event Action<SheetAnswer>? Answered;

    void Request(string sheet, Spreadsheet spreadsheet);
}

public enum Spreadsheet
{
    Texts = 0,
    Numbers = 1,
}

public enum SheetQuery
{
    Objects = 2,
    WholeSheet = 3,
    AllSheets = 4,
}

/// <summary>Sheets by name, each as a JSON array with one object for each row.</summary>
public sealed record SheetAnswer(SheetQuery Query, IReadOnlyList<string> Names, IReadOnlyList<string> Json)
{
    /// <summary>The name of the sheet when this answers a request for a whole one.</summary>
    public string? WholeSheet => Query == SheetQuery.WholeSheet && Names.Count > 0 ? Names[0] : null;

    public T[] Rows<T>() => Vq_SheetJsonHelper.JsonArray<T>(Json[0]);

    public void LogNames()
    {
        foreach (var name in Names)
            Log.Info("Data type/table: " + name);
    }
}

public static class SheetNames
{
    public const string SystemTexts = "VqSystem";
    public const string TalkTexts = "VqTalk";
    public const string ItemTexts = "VqItem";
    public const string Numbers = "Data_0";
    public const string Quests = "Quest";
}
