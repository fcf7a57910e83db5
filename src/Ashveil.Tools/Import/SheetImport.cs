namespace Ashveil.Tools;

/// <summary>Turns a folder of exported sheets into shipped tables: all of them, or none if anything is wrong.</summary>
public sealed class SheetImport(string folder, ContentFiles content)
{
    private readonly FolderSheetConnector connector = new(folder);

    /// <summary>By the path of the shipped table.</summary>
    private readonly Dictionary<string, Imported> imported = [];

    /// <summary>Returns the tables that it wrote: none when it adds to the report. Needs a current world.</summary>
    public string[] Run(ContentReport report)
    {
        report.Attempt(ReadSheets);
        if (report.Errors.Count == 0)
            CheckResult(report);
        if (report.Errors.Count > 0)
            return [];

        // Everything is on disk before the first table is replaced, so that a full disk changes nothing.
        foreach (var (path, table) in imported)
            File.WriteAllText(Draft(path), table.Text);
        foreach (var path in imported.Keys)
            File.Move(Draft(path), content.FullPath(path), overwrite: true);
        return [.. imported.Keys];
    }

    private string Draft(string path) => content.FullPath(path) + ".new";

    private void ReadSheets()
    {
        if (!Directory.Exists(folder))
            throw new ContentException(folder, 0, "there is no such folder");

        // The shipped tables only lend their row names, so they need not be sound.
        var shipped = new DesignTables(content.ReadText, new ContentReport());
        var sheets = FetchTextsAndNumbers();
        var quests = new Ashveil2_Quest(connector);
        quests.Load();
        connector.Deliver();

        Take(SheetNames.SystemTexts, sheets.Text_System, shipped.SystemTexts, TableWriter.Texts);
        Take(SheetNames.TalkTexts, sheets.Text_Talk, shipped.TalkTexts, TableWriter.Texts);
        Take(SheetNames.ItemTexts, sheets.Text_Item, shipped.ItemTexts, TableWriter.Texts);
        Take(SheetNames.Numbers, sheets.InfoData_Array, shipped.Numbers, TableWriter.Numbers);
        Take(SheetNames.Quests, quests.QuestArray, shipped.Quests, TableWriter.Quests);
        if (imported.Count == 0)
            throw new ContentException(folder, 0, "the folder holds no exported sheet");
    }

    private Ashveil2_DataLoad FetchTextsAndNumbers()
    {
        var sheets = new Node("SheetImport").Add(new Ashveil2_DataLoad(connector));
        var absent = TextSheetChain.Sheets.Where(sheet => connector.FileOf(sheet) == null).ToArray();
        if (absent.Length == 0)
            World.Add(sheets.Node);
        else if (absent.Length == TextSheetChain.Sheets.Count)
            sheets.Info_Data.Load();
        else
            throw new ContentException(folder, 0, $"the three text sheets go together, and {absent[0]} is missing");

        connector.Deliver();
        return sheets;
    }

    private void Take<T>(string sheet, T[] rows, Table<T> shipped, Func<T[], Table<T>, string> write)
    {
        if (connector.FileOf(sheet) is { } file)
            imported[shipped.File] = new Imported(file, write(rows, shipped));
    }

    private void CheckResult(ContentReport report)
    {
        var found = new ContentReport();
        TableChecks.Run(path => imported.GetValueOrDefault(path)?.Text ?? content.ReadText(path), found);
        foreach (var (file, line, cause) in found.Errors)
        {
            if (imported.TryGetValue(file, out var table))
                report.Error(table.Source, table.SheetRowAt(line), cause);
            else
                report.Error(file, line, cause);
        }
    }

    private sealed record Imported(string Source, string Text)
    {
        /// <summary>The row of the exported sheet that became a line of the text; 0 when none did.</summary>
        public int SheetRowAt(int line)
        {
            var rows = CsvRow.ParseAll(Source, Text);
            if (rows.Find(row => row.Line == line) is not { } found)
                return 0;

            // Quests are numbered from 0; the other tables go by spreadsheet row already.
            return found.Int("row") + (rows[0].Int("row") == 0 ? Data_Manager.FirstSheetRow : 0);
        }
    }
}
