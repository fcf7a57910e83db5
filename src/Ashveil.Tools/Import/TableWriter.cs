/*
 * Turns rows into comma-separated text with the columns "row" and "name" before the table's own.
 * Texts, Numbers and Quests each drop blank rows, choose a number and a name for the others, and
 * pass them to Write. Cells are matched to headings by position, so each column list and its cells
 * must keep the same order.
 */
using System.Globalization;
using nietras.SeparatedValues;

namespace Ashveil.Tools;

/// <summary>Lays imported rows out as the text of a shipped table. Rows keep the names that they had there.</summary>
internal static class TableWriter
{
    private const string TextColumns =
        "english,chinese_simplified,chinese_traditional,german,korean,japanese,russian,thai";
    private const string NumberColumns = "value_0,value_1,value_2,value_3,value_4,value_5,value_6,value_7";
    private const string QuestColumns = "version,quest,text_row,money_type,compensation,target_count";

    /// <summary>
    /// Rows are numbered before blank ones are dropped, so a gap in the sheet stays a gap in the
    /// numbers. Line breaks become a backslash and an n, which keeps each row on one line.
    /// </summary>
    public static string Texts(LanguageList[] rows, Table<LanguageList> shipped) => Write(TextColumns,
        from row in Numbered(rows)
        where row.Value != LanguageList.Empty
        let cells = Cells(language => row.Value.In(language).ReplaceLineEndings("\\n"))
        select (row.Number, shipped.Find(row.Number)?.Name ?? $"Text{row.Number}", cells));

    /// <summary>
    /// A row with nothing but a name counts as blank.
    /// </summary>
    public static string Numbers(Vq_Data[] rows, Table<Vq_Data> shipped) => Write(NumberColumns,
        from row in Numbered(rows)
        where row.Value with { Name = "" } != new Vq_Data()
        let name = row.Value.Name != "" ? row.Value.Name : shipped.Find(row.Number)?.Name ?? $"Row {row.Number}"
        select (row.Number, name, Cells(column => row.Value.Cell(column))));

    /// <summary>
    /// Numbers the rows after dropping blank ones, so a quest, a blank and a quest become 0 and 1.
    /// </summary>
    public static string Quests(QuestInfo[] rows, Table<QuestInfo> shipped) => Write(QuestColumns,
        rows.Where(row => row != new QuestInfo()).Select((row, index) => (
            index,
            shipped.Rows.FirstOrDefault(old => old.Value.Quest == row.Quest)?.Name ?? $"Quest {row.Quest}",
            Cells(row))));

    private static IEnumerable<(int Number, T Value)> Numbered<T>(T[] rows) =>
        rows.Select((row, index) => (index + Data_Manager.FirstSheetRow, row));

    private static object?[] Cells(QuestInfo row) =>
        [row.Version, row.Quest, row.QuestTextNum, row.MoneyType, row.Compensation, row.TargetCount];

    /// <summary>
    /// The 8 must equal the number of names in both TextColumns and NumberColumns.
    /// </summary>
    private static object?[] Cells(Func<int, object?> cell) => [.. Enumerable.Range(0, 8).Select(cell)];

    private static string Write(string columns, IEnumerable<(int Number, string Name, object?[] Cells)> rows)
    {
        string[] heading = ["row", "name", .. columns.Split(',')];
        var text = new StringWriter { NewLine = "\n" };
        // The writer is disposed before the text is read, so that its buffered rows are included.
        using (var writer = Sep.New(',').Writer(options => options with { Escape = true }).To(text))
        {
            writer.Header.Add(heading);
            foreach (var (number, name, cells) in rows)
            {
                object?[] values = [number, name, .. cells];
                using var line = writer.NewRow();
                line[heading].Set(values.Select(Format).ToArray());
            }
        }

        return text.ToString();
    }

    /// <summary>
    /// The invariant culture writes 1.5 with a point whatever the system's language.
    /// </summary>
    private static string Format(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
