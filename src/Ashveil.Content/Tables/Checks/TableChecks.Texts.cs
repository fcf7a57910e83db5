/*
 * Checks the texts in three ways: that the rows named by the enums in code exist under those
 * names, that the rows of other tables point to system texts that exist, and that each translation
 * carries the same placeholders and colour codes as the English. CheckTexts starts them all and
 * works on the tables and the report that the class was created with. The mark check compares two
 * lists in both directions, so it can tell a lost mark from an added one.
 */
using System.Text.RegularExpressions;

namespace Ashveil.Content;

public sealed partial class TableChecks
{
    /// <summary>
    /// The three numbers are offsets into the system texts, to which a row adds its own type, kind
    /// or round. Mission kind 0 reads row 262 and kind 18 reads row 280.
    /// </summary>
    private const int StageMissionNames = 180;
    private const int NamedEnemyNames = 201;
    private const int MissionNames = 262;

    private void CheckTexts()
    {
        RowsNamedInCode<SystemText>(tables.SystemTexts);
        RowsNamedInCode<TalkText>(tables.TalkTexts);
        RowsNamedInCode<ItemText>(tables.ItemTexts);
        NamedTexts(tables.Quests, quest => quest.Value.QuestTextNum);
        NamedTexts(tables.Packages, package => package.Value.TextNum);
        NamedTexts(tables.Missions, mission => MissionNames + mission.Value.Quest);
        NamedTexts(tables.StageMissions, mission => StageMissionNames + mission.Value.Type);
        // Rounds from number 14 on share one text: round 3 needs row 204, while rounds 14 and 20
        // both need row 215.
        NamedTexts(tables.Challenges, round => NamedEnemyNames + Math.Min(round.Number, ChallengeRounds - 1));
        NamedTexts(tables.Outfits, outfit => Costume_Manager.OutfitNames + outfit.Number);
        NamedTexts(tables.BackBags, bag => Costume_Manager.BackBagNames + bag.Number);
        foreach (var texts in new[] { tables.SystemTexts, tables.TalkTexts, tables.ItemTexts })
            SameMarks(texts);
    }

    // The code fills the numbered gaps and the label reads the colour codes, so a translation that loses, adds or
    // mistypes one shows a raw code, a missing value or the wrong colour in that language alone.
    private void SameMarks(Table<LanguageList> texts)
    {
        foreach (var row in texts.Rows)
        {
            var english = Marks(row.Value.English);
            foreach (var (language, text) in Translations(row.Value))
            {
                // An untranslated text is left out of the comparison, or it would be reported for
                // each mark in the English.
                if (text.Length == 0)
                    continue;
                var marks = Marks(text);
                // Order does not matter, but number does. If the English has {0} twice and the
                // translation once, one {0} is lost. A code with a digit missing, such as [FF000],
                // is no mark at all, so the full code shows up as lost.
                var (lost, added) = (Without(english, marks), Without(marks, english));
                if (lost.Count == 0 && added.Count == 0)
                    continue;
                var fault = string.Join("; ", new[]
                {
                    lost.Count > 0 ? $"lacks {string.Join(" ", lost)}" : "",
                    added.Count > 0 ? $"adds {string.Join(" ", added)}" : "",
                }.Where(part => part.Length > 0));
                report.Error(texts.File, row.Line,
                    $"row {row.Number} in {language} {fault}: placeholders and colour codes must match the English");
            }
        }
    }

    private static IEnumerable<(string Language, string Text)> Translations(LanguageList text) =>
    [
        ("chinese_simplified", text.ChineseSimplified), ("chinese_traditional", text.ChineseTraditional),
        ("german", text.German), ("korean", text.Korea), ("japanese", text.Japan), ("russian", text.Russian),
        ("thai", text.Thai),
    ];

    /// <summary>
    /// Upper case makes [ff0000] and [FF0000] the same mark. The format inside a placeholder is
    /// part of the mark, so {0:N0} does not match {0}.
    /// </summary>
    private static List<string> Marks(string text) =>
        [.. MarkPattern().Matches(text).Select(match => match.Value.ToUpperInvariant())];

    // What is left of the marks once each of the others has taken away one of its own kind.
    private static List<string> Without(List<string> marks, List<string> others)
    {
        // Works on a copy, because the caller needs both lists whole for the second comparison.
        // Remove takes out one match at a time, which keeps repeated marks counted.
        var left = new List<string>(marks);
        foreach (var mark in others)
            left.Remove(mark);
        return left;
    }

    /// <summary>
    /// Matches a number in braces with an optional format after a colon, or six or eight hex digits
    /// in square brackets.
    /// </summary>
    [GeneratedRegex(@"\{\d+(?::[^}]*)?\}|\[[0-9A-Fa-f]{6}(?:[0-9A-Fa-f]{2})?\]")]
    private static partial Regex MarkPattern();

    // Comparing the names as well finds a text that has slipped into the wrong row.
    private void RowsNamedInCode<TRow>(Table<LanguageList> texts) where TRow : struct, Enum
    {
        foreach (var named in Enum.GetValues<TRow>())
        {
            var number = Convert.ToInt32(named);
            var found = texts.Find(number)?.Name;
            // A missing row gives null, which equals no name, so it goes on to the report as well.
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
        // Rows that need the same text count once, so a missing text is reported only at the first
        // row that asks for it.
        foreach (var row in table.Rows.DistinctBy(textRow).Where(row => texts.Find(textRow(row)) == null))
            report.Error(table.File, row.Line, $"row {row.Number} needs row {textRow(row)} of {texts.File}");
    }
}
