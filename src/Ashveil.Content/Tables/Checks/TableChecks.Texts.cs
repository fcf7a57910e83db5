namespace Ashveil.Content;

public sealed partial class TableChecks
{
    private const int StageMissionNames = 180;
    private const int NamedEnemyNames = 201;
    private const int MissionNames = 262;

    private void CheckTexts()
    {
        NamedTexts(tables.Quests, quest => quest.Value.QuestTextNum);
        NamedTexts(tables.Missions, mission => MissionNames + mission.Value.Quest);
        NamedTexts(tables.StageMissions, mission => StageMissionNames + mission.Value.Type);
        NamedTexts(tables.Challenges, round => NamedEnemyNames + Math.Min(round.Number, ChallengeRounds - 1));
    }

    private void NamedTexts<T>(Table<T> table, Func<TableRow<T>, int> textRow)
    {
        var texts = tables.SystemTexts;
        foreach (var row in table.Rows.DistinctBy(textRow).Where(row => texts.Find(textRow(row)) == null))
            report.Error(table.File, row.Line, $"row {row.Number} needs row {textRow(row)} of {texts.File}");
    }
}
