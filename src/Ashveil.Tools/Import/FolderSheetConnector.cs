using System.Text.Json;

namespace Ashveil.Tools;

/// <summary>Answers from a folder of exported sheets, named like "Quest.csv" or "Quest.json".</summary>
public sealed class FolderSheetConnector(string folder) : ISheetConnector
{
    private readonly ContentFiles files = new(folder);
    private readonly Queue<string> requests = new();

    public event Action<SheetAnswer>? Answered;

    public void Request(string sheet, Spreadsheet spreadsheet) => requests.Enqueue(sheet);

    /// <summary>The path of a sheet's file; null when it was not exported.</summary>
    public string? FileOf(string sheet) =>
        new[] { ".csv", ".json" }.Select(kind => Path.GetFullPath(sheet + kind, Path.GetFullPath(folder)))
            .FirstOrDefault(files.Exists);

    /// <summary>Answers the waiting requests and those that follow from them. A missing sheet gets no answer.</summary>
    /// <exception cref="ContentException">A sheet is malformed.</exception>
    public void Deliver()
    {
        while (requests.TryDequeue(out var sheet))
        {
            if (FileOf(sheet) is not { } file)
                continue;
            try
            {
                Answered?.Invoke(new SheetAnswer(SheetQuery.WholeSheet, [sheet], [ReadJson(file)]));
            }
            catch (SheetException failure)
            {
                throw new ContentException(file, failure.Row, failure.Message);
            }
        }
    }

    private string ReadJson(string file)
    {
        var text = files.ReadText(file);
        if (Path.GetExtension(file) == ".json")
            return text;

        // A row's place is its number, so the blank ones stay.
        return JsonSerializer.Serialize(CsvRow.ParseAll(file, text)
            .Select(row => row.Cells.Where(cell => cell.Value != "").ToDictionary()));
    }
}
