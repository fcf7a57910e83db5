namespace Ashveil.Game;

/// <summary>Turns arrays into the plain texts of records and back.</summary>
public static class RecordText
{
    /// <summary>Copies of one field, joined.</summary>
    public static string Repeat(string field, int count, char separator = '/') =>
        string.Join(separator, Enumerable.Repeat(field, count));

    /// <summary>Exactly <paramref name="count"/> integers of a text; those it lacks are the padding.</summary>
    public static int[] Read(string text, int count, int padding = 0) => ReadAtLeast(text, count, padding)[..count];

    /// <summary>Every integer of a text, padded so that a short record cannot shrink the array it fills.</summary>
    public static int[] ReadAtLeast(string text, int count, int padding = 0)
    {
        var stored = text == "" ? [] : Info.GetStringToArray(text);
        return [.. stored, .. Enumerable.Repeat(padding, Math.Max(count - stored.Length, 0))];
    }

    /// <summary>A run of one row of a table, as a record's text.</summary>
    public static string OfRow(int[,] table, int row, int start, int count) =>
        string.Join('/', Enumerable.Range(start, count).Select(column => table[row, column]));

    /// <summary>One row of a table, as a record's text.</summary>
    public static string OfRow(int[,] table, int row) => OfRow(table, row, 0, table.GetLength(1));

    /// <summary>Fills one row of a table from a text, with 0 for what the text lacks.</summary>
    public static void IntoRow(string text, int[,] table, int row)
    {
        var values = Read(text, table.GetLength(1));
        for (var column = 0; column < values.Length; column++)
            table[row, column] = values[column];
    }
}
