/*
 * Load subscribes and requests the first text sheet; each answer then stores a copy of its rows
 * and requests the next one.
 */
namespace Ashveil.Tools;

/// <summary>Holds the three text tables and fetches them.</summary>
public sealed class Ashveil2_TextList(ISheetConnector connector) : Asset
{
    /// <summary>
    /// Indexed by the number of TYPE, which must match the sheet's place in TextSheetChain.Sheets.
    /// </summary>
    private readonly LanguageList[][] tables = [[], [], []];

    public LanguageList[] Text_System => tables[(int)Text_Localization.TYPE.System];
    public LanguageList[] Text_Talk => tables[(int)Text_Localization.TYPE.Talk];
    public LanguageList[] Text_Item => tables[(int)Text_Localization.TYPE.Item];

    public void Load()
    {
        connector.Answered += Parse_Text;
        TextSheetChain.Start(connector);
    }

    public void EDIT_SetText(Text_Localization.TYPE type, LanguageList[] rows) => tables[(int)type] = [.. rows];

    private void Parse_Text(SheetAnswer answer) => TextSheetChain.Receive(connector, answer, EDIT_SetText);
}
