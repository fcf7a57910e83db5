namespace Ashveil.Content;

/// <summary>Reads table files, which all begin with the columns "row" and "name". Bad rows go to the report.</summary>
internal sealed class TableReader(Func<string, string> readText, ContentReport report)
{
    private const int LastSheetRow = 9999;

    /// <summary>A table whose rows are numbered from 0 without gaps.</summary>
    public Table<T> List<T>(string file, Func<CsvRow, T> read) => Read(file, read, (number, previous) =>
    {
        var expected = previous + 1 ?? 0;
        return number == expected ? null : $"expected row {expected}, found row {number}";
    });

    /// <summary>A table that goes by spreadsheet row and leaves out the rows that nothing uses.</summary>
    public Table<T> Sheet<T>(string file, Func<CsvRow, T> read) => Read(file, read, (number, previous) => number switch
    {
        < Data_Manager.FirstSheetRow or > LastSheetRow =>
            $"row {number} is outside {Data_Manager.FirstSheetRow} to {LastSheetRow}",
        _ when number <= previous => $"row {number} must come before row {previous}, and only once",
        _ => null,
    });

    private Table<T> Read<T>(string file, Func<CsvRow, T> read, Func<int, int?, string?> numberingFault)
    {
        List<CsvRow> lines = [];
        report.Attempt(() => lines = CsvRow.ParseAll(file, readText(file)));

        var rows = new List<TableRow<T>>();
        int? previous = null;
        foreach (var line in lines.Where(line => !line.IsBlank))
        {
            try
            {
                var number = line.Int("row");
                var fault = numberingFault(number, previous);
                previous = number;
                rows.Add(fault == null
                    ? new TableRow<T>(number, line.Text("name"), line.Line, read(line))
                    : throw line.Problem(fault));
            }
            catch (ContentException failure)
            {
                // A fault of the heading shows in every row; once is enough.
                if (!report.Errors.Contains(failure.Problem))
                    report.Error(file, failure.Problem.Line, failure.Problem.Cause);
            }
        }

        return new Table<T>(file, rows);
    }
}
