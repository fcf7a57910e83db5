using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Ashveil.Tools;

/// <summary>A sheet that does not fit its row type. Row 0 stands for the sheet as a whole.</summary>
public sealed class SheetException(int row, string cause) : Exception(cause)
{
    public int Row { get; } = row;
}

/// <summary>Reads the rows of a sheet from a JSON array.</summary>
public static partial class Vq_SheetJsonHelper
{
    private const string NotRows = "expected a JSON array with one object for each row";

    private static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        RespectNullableAnnotations = true,
    };

    /// <summary>Fields are matched by name; those that a row lacks keep their defaults.</summary>
    /// <exception cref="SheetException">The text is no array of such rows.</exception>
    public static T[] JsonArray<T>(string json)
    {
        try
        {
            var rows = JsonSerializer.Deserialize<Wrapper<T>>("{ \"array\": " + json + "}", Options)!.array;
            var missing = Array.FindIndex(rows, row => row == null);
            return missing < 0 ? rows : throw new SheetException(missing + Data_Manager.FirstSheetRow, NotRows);
        }
        catch (JsonException failure)
        {
            throw Locate(failure);
        }
    }

    private static SheetException Locate(JsonException failure)
    {
        var place = Place().Match(failure.Path ?? "");
        if (!place.Success)
            return new SheetException(0, NotRows);

        var row = int.Parse(place.Groups["index"].Value) + Data_Manager.FirstSheetRow;
        var column = place.Groups["column"];
        return new SheetException(row, column.Success ? $"\"{column}\" holds a value of the wrong kind" : NotRows);
    }

    [GeneratedRegex(@"^\$\.array\[(?<index>\d+)\](\.(?<column>\w+))?")]
    private static partial Regex Place();

    private sealed class Wrapper<T>
    {
        public T[] array { get; init; } = [];
    }
}
