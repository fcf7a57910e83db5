using System.Globalization;
using nietras.SeparatedValues;

namespace Ashveil.Content;

/// <summary>A row of a CSV file, read by column name. It knows its place, so a bad cell names file and line.</summary>
public sealed class CsvRow(string file, int line, IReadOnlyDictionary<string, string> cells)
{
    public int Line => line;

    public IReadOnlyDictionary<string, string> Cells => cells;

    public bool IsBlank => cells.Values.All(string.IsNullOrWhiteSpace);

    /// <summary>The rows under the heading line. An empty line is a row of empty cells.</summary>
    /// <exception cref="ContentException">The heading is unusable, or a row does not match it.</exception>
    public static List<CsvRow> ParseAll(string file, string text)
    {
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromText(text);
        string[]? heading = null;
        var rows = new List<CsvRow>();
        foreach (var row in reader)
        {
            var (line, values) = (row.LineNumberFrom, row[..].ToStringsArray());
            if (row.Span.Count('"') % 2 != 0)
                throw new ContentException(file, line, "a quotation mark is never closed");
            if (heading != null && row.Span.IsWhiteSpace())
                values = [.. heading.Select(_ => "")];

            if (heading == null)
                heading = values.Distinct().Count() == values.Length
                    ? values
                    : throw new ContentException(file, line, "two columns have the same name");
            else if (values.Length != heading.Length)
                throw new ContentException(file, line, $"expected {heading.Length} cells, found {values.Length}");
            else
                rows.Add(new CsvRow(file, line, heading.Zip(values).ToDictionary()));
        }

        return rows;
    }

    /// <summary>The cell as written, which may be empty.</summary>
    public string Raw(string column) =>
        cells.GetValueOrDefault(column) ?? throw new ContentException(file, 1, $"column \"{column}\" is missing");

    public bool IsEmpty(string column) => string.IsNullOrWhiteSpace(Raw(column));

    public string Text(string column) => IsEmpty(column) ? throw Problem($"\"{column}\" is empty") : Raw(column);

    public int Int(string column) => int.TryParse(Text(column), CultureInfo.InvariantCulture, out var number)
        ? number
        : throw Expected("a whole number", column);

    public float Float(string column) =>
        float.TryParse(Text(column), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && float.IsFinite(number)
            ? number
            : throw Expected("a number", column);

    public float? OptionalFloat(string column) => IsEmpty(column) ? null : Float(column);

    public bool Flag(string column) => Int(column) switch
    {
        0 => false,
        1 => true,
        _ => throw Expected("0 or 1", column),
    };

    public T As<T>(string column) where T : struct, Enum =>
        Enum.TryParse<T>(Text(column), out var value) && Enum.IsDefined(value)
            ? value
            : throw Expected($"one of {string.Join(", ", Enum.GetNames<T>())}", column);

    /// <summary>The exception to throw for something wrong in this row.</summary>
    public ContentException Problem(string cause) => new(file, line, cause);

    private ContentException Expected(string kind, string column) =>
        Problem($"\"{column}\" must be {kind}, not \"{Raw(column)}\"");
}
