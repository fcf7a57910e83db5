namespace Ashveil.Tools;

/// <summary>Holds the quest table and fetches it. It listens to one answer only.</summary>
public sealed class Ashveil2_Quest(ISheetConnector connector) : Asset
{
    public QuestInfo[] QuestArray { get; private set; } = [];

    public void Load()
    {
        connector.Answered += Parse_Text;
        connector.Request(SheetNames.Quests, Spreadsheet.Numbers);
    }

    private void Parse_Text(SheetAnswer answer)
    {
        connector.Answered -= Parse_Text;
        answer.LogNames();
        if (answer.WholeSheet == SheetNames.Quests)
            QuestArray = answer.Rows<QuestInfo>();
    }
}
