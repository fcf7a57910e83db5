namespace Ashveil.Content;

public sealed partial class TableChecks
{
    private const int StageMissionNames = 180;
    private const int NamedEnemyNames = 201;
    private const int MissionNames = 262;

    private void CheckTexts()
    {
        RowsNamedInCode<SystemText>(tables.SystemTexts);
        RowsNamedInCode<TalkText>(tables.TalkTexts);
        RowsNamedInCode<ItemText>(tables.ItemTexts);
        NamedTexts(tables.Quests, quest => quest.Value.QuestTextNum);
        NamedTexts(tables.Missions, mission => MissionNames + mission.Value.Quest);
        NamedTexts(tables.StageMissions, mission => StageMissionNames + mission.Value.Type);
        NamedTexts(tables.Challenges, round => NamedEnemyNames + Math.Min(round.Number, ChallengeRounds - 1));
    }

    // Comparing the names as well finds a text that has slipped into the wrong row.
    private void RowsNamedInCode<TRow>(Table<LanguageList> texts) where TRow : struct, Enum
    {
        foreach (var named in Enum.GetValues<TRow>())
        {
            var number = Convert.ToInt32(named);
            var found = texts.Find(number)?.Name;
            if (found == named.ToString())
                continue;
            var fault = found == null ? "is missing" : $"is named {found}";
            report.Error(texts.File, texts.LineOf(number),
                $"row {number} {fault}, but the code reads it as {typeof(TRow).Name}.{named}");
        }
    }

    private void NamedTexts<T>(Table<T> table, Func<TableRow<T>, int> textRow)
    {
        var texts = tables.SystemTexts;
        foreach (var row in table.Rows.DistinctBy(textRow).Where(row => texts.Find(textRow(row)) == null))
            report.Error(table.File, row.Line, $"row {row.Number} needs row {textRow(row)} of {texts.File}");
    }
}
