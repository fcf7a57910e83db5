/*
 * Models stored worksheets of texts: a generic base holds the locating names and the rows, and a
 * row base holds one string for each language. Each concrete worksheet is tied to a row class of
 * its own, so the compiler rejects talk rows in an item worksheet although their columns are the
 * same.
 */
namespace Ashveil.Tools;

/// <summary>One worksheet of texts, with the names that locate it.</summary>
public abstract class TextWorksheet<TRow> : Asset where TRow : TextWorksheetRow
{
    private TRow[]? rows;

    public string SheetName { get; set; } = "";
    public string WorksheetName { get; set; } = "";

    /// <summary>The rows; empty when the worksheet was stored without any.</summary>
    public TRow[] dataArray
    {
        get => rows ?? [];
        // Keeps the given array itself, not a copy; null is read back as an empty array.
        set => rows = value;
    }
}

/// <summary>
/// Has six languages, without the German and Thai of the Excel_ text workbooks.
/// </summary>
public abstract class TextWorksheetRow
{
    private string english = "";
    private string chinesesimplified = "";
    private string japan = "";
    private string russian = "";
    private string korea = "";
    private string chinesetraditional = "";

    public string English { get => english; set => english = value; }
    public string Chinesesimplified { get => chinesesimplified; set => chinesesimplified = value; }
    public string Japan { get => japan; set => japan = value; }
    public string Russian { get => russian; set => russian = value; }
    public string Korea { get => korea; set => korea = value; }
    public string Chinesetraditional { get => chinesetraditional; set => chinesetraditional = value; }
}

public sealed class VqSystem : TextWorksheet<VqSystemData>;

public sealed class VqSystemData : TextWorksheetRow;

public sealed class VqTalk : TextWorksheet<VqTalkData>;

public sealed class VqTalkData : TextWorksheetRow;

public sealed class VqItem : TextWorksheet<VqItemData>;

public sealed class VqItemData : TextWorksheetRow;
