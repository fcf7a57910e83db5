namespace Ashveil.Content;

/// <summary>A row of a table with the number, name and line that it has in its file.</summary>
public sealed record TableRow<T>(int Number, string Name, int Line, T Value);

/// <summary>The rows of one table file, in rising order of their numbers.</summary>
public sealed record Table<T>(string File, IReadOnlyList<TableRow<T>> Rows)
{
    public int Count => Rows.Count;

    public T[] Values => [.. Rows.Select(row => row.Value)];

    public TableRow<T>? Find(int number) => Rows.FirstOrDefault(row => row.Number == number);

    /// <summary>The line that holds a row, or the line at which a missing row belongs.</summary>
    public int LineOf(int number) =>
        Find(number)?.Line ?? (Rows.LastOrDefault(row => row.Number < number)?.Line ?? 1) + 1;

    /// <summary>The values at their spreadsheet rows, with a blank in each row that the file leaves out.</summary>
    public T[] Spread(T blank)
    {
        var values = new T[Count == 0 ? 0 : Rows[^1].Number - Data_Manager.FirstSheetRow + 1];
        Array.Fill(values, blank);
        foreach (var row in Rows)
            values[row.Number - Data_Manager.FirstSheetRow] = row.Value;
        return values;
    }
}
