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
        set => rows = value;
    }
}

public abstract class TextWorksheetRow
{
    public string English { get; set; } = "";
    public string Chinesesimplified { get; set; } = "";
    public string Japan { get; set; } = "";
    public string Russian { get; set; } = "";
    public string Korea { get; set; } = "";
    public string Chinesetraditional { get; set; } = "";
}

public sealed class VqSystem : TextWorksheet<VqSystemData>;

public sealed class VqSystemData : TextWorksheetRow;

public sealed class VqTalk : TextWorksheet<VqTalkData>;

public sealed class VqTalkData : TextWorksheetRow;

public sealed class VqItem : TextWorksheet<VqItemData>;

public sealed class VqItemData : TextWorksheetRow;
