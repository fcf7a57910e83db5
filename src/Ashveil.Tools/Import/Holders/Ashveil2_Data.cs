/*
 * Listens on the shared event from Load until the number sheet arrives, passing over answers for
 * other sheets.
 */
namespace Ashveil.Tools;

/// <summary>Holds the number sheet and fetches it.</summary>
public sealed class Ashveil2_Data(ISheetConnector connector) : Asset
{
    public Vq_Data[] DataArray { get; private set; } = [];

    public void Load()
    {
        connector.Answered += Parse_Data;
        connector.Request(SheetNames.Numbers, Spreadsheet.Numbers);
    }

    /// <summary>
    /// Copies the array, so replacing elements in the caller's array later doesn't change the
    /// table.
    /// </summary>
    public void SetData(Vq_Data[] rows) => DataArray = [.. rows];

    private void Parse_Data(SheetAnswer answer)
    {
        if (answer.WholeSheet != SheetNames.Numbers)
            return;
        SetData(answer.Rows<Vq_Data>());
        connector.Answered -= Parse_Data;
    }
}
