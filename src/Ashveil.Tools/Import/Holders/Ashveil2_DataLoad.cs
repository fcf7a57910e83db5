/*
 * Enabling the component subscribes to the connector and starts the chain of text sheets, whose
 * answers come back through EDIT_SetText. Info_Text only stores the rows here; its own Load is not
 * called, so the chain runs once. The last text table starts Info_Data, which subscribes for
 * itself.
 */
namespace Ashveil.Tools;

/// <summary>When enabled, fetches the three text sheets and then the number sheet.</summary>
public sealed class Ashveil2_DataLoad(ISheetConnector connector) : Component
{
    public Ashveil2_TextList Info_Text { get; } = new(connector);
    public Ashveil2_Data Info_Data { get; } = new(connector);

    public LanguageList[] Text_System => Info_Text.Text_System;
    public LanguageList[] Text_Talk => Info_Text.Text_Talk;
    public LanguageList[] Text_Item => Info_Text.Text_Item;
    public Vq_Data[] InfoData_Array => Info_Data.DataArray;

    /// <summary>How many text tables have arrived.</summary>
    public int AllUpdate { get; private set; }

    public void EDIT_SetText(Text_Localization.TYPE type, LanguageList[] rows)
    {
        Info_Text.EDIT_SetText(type, rows);
        // Counts calls, not distinct tables: the first two return here, and the third stops
        // listening and requests the numbers.
        if (++AllUpdate != TextSheetChain.Sheets.Count)
            return;
        connector.Answered -= Parse_Text;
        Info_Data.Load();
    }

    public void ChangeData(Vq_Data[] rows) => Info_Data.SetData(rows);

    protected override void WhenEnabled()
    {
        AllUpdate = 0;
        connector.Answered += Parse_Text;
        TextSheetChain.Start(connector);
    }

    protected override void WhenDisabled() => connector.Answered -= Parse_Text;

    private void Parse_Text(SheetAnswer answer) => TextSheetChain.Receive(connector, answer, EDIT_SetText);
}
