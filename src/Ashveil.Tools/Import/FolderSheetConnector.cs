using System.Globalization;
using System.Text.Json;

namespace Ashveil.Tools;

/// <summary>Answers from a folder of exported sheets, named like "Quest.csv" or "Quest.json".</summary>
public sealed class FolderSheetConnector(string folder) : ISheetConnector
{
    /// <summary>The longest cell, in characters; the longest text of the shipped tables has a few hundred.</summary>
    public const int LongestCell = 4096;

    private const int LongestLine = 64 * 1024;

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
            return Checked(text);

        // A row's place is its number, so the blank ones stay.
        if (text.Split('\n').Index().FirstOrDefault(line => line.Item.Length > LongestLine) is (var at, { Length: > 0 }))
            throw new SheetException(at + 1, $"the line is longer than {LongestLine} characters");
        return Checked(JsonSerializer.Serialize(CsvRow.ParseAll(file, text)
            .Select(row => row.Cells.Where(cell => cell.Value != "").ToDictionary())));
    }

    // The tables are shown to players and opened in spreadsheets again, so a cell that a spreadsheet would run as a
    // formula, or that holds control characters or a novel, is refused with its row.
    private static string Checked(string json)
    {
        try
        {
            using var rows = JsonDocument.Parse(json);
            if (rows.RootElement.ValueKind != JsonValueKind.Array)
                return json;
            foreach (var (index, row) in rows.RootElement.EnumerateArray().Index())
            {
                if (row.ValueKind != JsonValueKind.Object)
                    continue;
                foreach (var cell in row.EnumerateObject())
                {
                    if (cell.Value.ValueKind == JsonValueKind.String && Objection(cell.Value.GetString()!) is { } cause)
                        throw new SheetException(index + Data_Manager.FirstSheetRow, $"\"{cell.Name}\" {cause}");
                }
            }
        }
        catch (JsonException)
        {
            // The row reader names what is wrong with the text as a whole.
        }
        return json;
    }

    private static string? Objection(string cell) => cell switch
    {
        { Length: > LongestCell } => $"is longer than {LongestCell} characters",
        ['=' or '@', ..] or ['+' or '-', _, ..] when !double.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out _) =>
            "begins like a formula",
        _ when cell.Any(letter => char.IsControl(letter) && letter is not ('\n' or '\r')) => "holds a control character",
        _ => null,
    };
}
