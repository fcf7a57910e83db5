/*
 * Exports rows as JSON and CSV sheets into a copy of the content, runs SheetImport on them and
 * checks the tables written and the problems reported. Tests change rows of the loaded store
 * first, so that imported values can be told from shipped ones. xUnit builds a new instance for
 * each case, which gives each its own copy and store.
 */
using System.Text.Json;

namespace Ashveil.Tests;

public sealed class SheetImportTests : IDisposable
{
    private const string QuestHeading = "num,Quest,QuestName,QuestTextNum,MoneyType,Compensation,TargetCount\n";

    private readonly TableCopy copy = new();
    private readonly Data_Manager shipped = DesignTables.Load(ContentFiles.Shipped).Fill(new Data_Manager());

    public void Dispose() => copy.Dispose();

    [Fact]
    public void Exported_sheets_become_the_shipped_tables()
    {
        // The comma, quotes, line break and non-ASCII letter test the quoting and encoding of the
        // written table; 0.125 is exact in binary, so it can be compared without a tolerance.
        shipped.Text_Talk[2] = new() { English = "A, \"b\"\nc", Japan = "日" };
        shipped.Info_Data[0] = shipped.Info_Data[0] with { Value_3 = 0.125f };
        ExportTextsAndNumbers();
        // Rows end in \r\n though the heading ends in \n, and the quoted name holds a comma that
        // must not split the cell.
        copy.Write("sheets/Quest.csv", QuestHeading + string.Concat(shipped.Info_Quest.Select(quest =>
            $"0,{quest.Quest},\"A note, ignored\",{quest.QuestTextNum},1,7,{quest.TargetCount}\r\n")));

        var (written, problems) = Import();

        Assert.Empty(problems);
        // Five sheets went in: the four of ExportTextsAndNumbers and the quests.
        Assert.Equal(5, written.Length);
        var tables = DesignTables.Load(copy.Content);
        var store = tables.Fill(new Data_Manager());
        Assert.Equal(shipped.Info_Data, store.Info_Data);
        Assert.Equal(shipped.Text_System, store.Text_System);
        Assert.Equal(("A, \"b\"\nc", "日"), (store.Text_Talk[2].English, store.Text_Talk[2].Japan));
        // The sheet has no Version column, so 0 is expected; 1 and 7 are the constants written
        // into each row above.
        Assert.Equal(
            shipped.Info_Quest.Select(quest => quest with { Version = 0, MoneyType = 1, Compensation = 7 }),
            store.Info_Quest);
        Assert.Equal("Defeat 80 zombies", tables.Quests.Rows[0].Name);
    }

    [Theory]
    [InlineData("Quest.csv", QuestHeading + "0,0,a,400,0,1,1\n\n1,1,b,401,0,many,1\n", 4, "\"Compensation\"")]
    [InlineData("Quest.csv", QuestHeading + "0,0,a,400\n", 2, "expected 7 cells")]
    [InlineData("Quest.csv", QuestHeading + "0,0,a,400,0,1,1\n1,1,b,401,0,1,0\n", 3, "a target")]
    [InlineData("Quest.csv", "", 0, "has no row")]
    [InlineData("Data_0.json", """[{}, {"Value_2": "x"}]""", 3, "\"Value_2\"")]
    [InlineData("Data_0.json", """[{"Value_0": 1}]""", 2, "has no value_1")]
    [InlineData("VqItem.json", """[{}, null]""", 3, "one object for each row")]
    [InlineData("VqItem.json", """[{"English": null}]""", 2, "\"English\"")]
    [InlineData("VqTalk.json", """[{}, {"German": "Hallo"}]""", 3, "\"english\" is empty")]
    [InlineData("VqTalk.json", "<html>", 0, "JSON array")]
    [InlineData("Quest.csv", QuestHeading + "0,0,\"=HYPERLINK(\"\"http://x\"\")\",400,0,1,1\n", 2, "\"QuestName\" begins like a formula")]
    [InlineData("VqTalk.json", """[{}, {"English": "@SUM(A1)"}]""", 3, "\"English\" begins like a formula")]
    [InlineData("VqItem.json", "[{\"English\": \"Bell\\u0007\"}]", 2, "\"English\" holds a control character")]
    [InlineData("Quest.csv", null, 2, "longer than")]
    public void A_malformed_sheet_is_named_and_changes_nothing(string file, string? text, int row, string cause)
    {
        // Attribute arguments must be constants, so null asks for a quest name of 20 << 20 =
        // 20,971,520 letters, built here.
        text ??= QuestHeading + "0,0," + new string('a', 20 << 20) + ",400,0,1,1\n";
        // Makes the number sheet differ from the shipped table, so that a partial import would
        // show in the comparison below.
        shipped.Info_Data[0] = shipped.Info_Data[0] with { Value_0 = 99 };
        ExportTextsAndNumbers();
        // Must follow the export, since it may replace one of the sheets just written.
        copy.Write($"sheets/{file}", text);

        var (written, problems) = Import();

        Assert.Contains(problems, problem =>
            problem.File.EndsWith(file) && problem.Line == row && problem.Cause.Contains(cause));
        Assert.Empty(written);
        Assert.All(
            copy.Content.List("tables").Concat(copy.Content.List("text")),
            path => Assert.Equal(ContentFiles.Shipped.ReadText(path), copy.Content.ReadText(path)));
    }

    [Fact]
    public void The_number_sheet_can_come_alone_but_a_text_sheet_cannot()
    {
        Export("Data_0", shipped.Info_Data);
        Assert.Equal(["tables/numbers.csv"], Import().Written);

        // Data_0 still lies in the folder; the talk sheet beside it is what makes the other text
        // sheets required.
        Export("VqTalk", shipped.Text_Talk);
        Assert.Contains("VqSystem is missing", Assert.Single(Import().Problems).Cause);
    }

    private void ExportTextsAndNumbers()
    {
        Export("VqSystem", shipped.Text_System);
        Export("VqTalk", shipped.Text_Talk);
        Export("VqItem", shipped.Text_Item);
        Export("Data_0", shipped.Info_Data);
    }

    private void Export<T>(string sheet, T[] rows) =>
        copy.Write($"sheets/{sheet}.json", JsonSerializer.Serialize(rows));

    private (string[] Written, IReadOnlyList<ContentProblem> Problems) Import()
    {
        using var world = new TestWorld();
        var report = new ContentReport();
        // The tuple is evaluated from left to right, so the import has filled the report before
        // its errors are read.
        return (new SheetImport(copy.Content.FullPath("sheets"), copy.Content).Run(report), report.Errors);
    }
}
