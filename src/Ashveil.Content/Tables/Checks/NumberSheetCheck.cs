/*
 * Holds a list of the cells that the game reads from the number sheet, grouped by use, each group
 * with its rows, columns and bounds. Run turns that list round, so that each sheet row is looked
 * up once and tested against all the groups that name it. CheckLeastPower then tests a rule that
 * no single cell can show, a running sum over several rows. Faults go to the report with file and
 * line, and nothing is thrown for them.
 */
namespace Ashveil.Content;

/// <summary>Checks that the number sheet holds every cell that the game reads.</summary>
internal static class NumberSheetCheck
{
    /// <summary>
    /// As a lower bound this lets through negative values as well, but the cell must still hold a
    /// value.
    /// </summary>
    private const float Any = float.MinValue;

    /// <summary>Above this, the price of a last enhancement step no longer fits 32 bits.</summary>
    private const float MostStepMoney = 13_899;

    /// <summary>
    /// These arrays must stay above Used: static fields are set in the order they are written, and
    /// Used would otherwise take in null. ArmourRows and SkillRows may stand below it, because they
    /// are properties and are worked out when called.
    /// </summary>
    private static readonly int[] All = [0, 1, 2, 3, 4, 5, 6, 7];
    private static readonly int[] SkillStep = [0, 1];
    private static readonly int[] SkillPrice = [2, 3];

    // A step may take power away, as long as the least power per level of the steps so far stays at 0 or more.
    private static readonly int[] PowerStepRows = [503, 508, 513];

    /// <summary>
    /// A row may appear in several groups, and each then tests its own columns. Row 500, for
    /// example, needs at least 1 in value_0 for base health and at least 0 in value_1 to value_7
    /// for zombie growth. Where no bound is given, the least is 0 and there is no practical upper
    /// limit.
    /// </summary>
    private static readonly Cells[] Used =
    [
        new("guns", Rows(2, 6), All),
        new("enhancement money", [.. Rows(12, 16), .. Rows(22, 26)], [0], 1, MostStepMoney),
        new("enhancement money", ArmourRows, [4], 1, MostStepMoney),
        new("magazines, reloading and weak points", Rows(12, 16), [3, 4, 7], 1),
        new("enhancement bolts", [.. Rows(12, 16), .. Rows(22, 26)], [1]),
        new("hammers", Rows(22, 26), [2]),
        new("armour", ArmourRows, [2, 3, 5]),
        new("runes", [.. Rows(100, 103), .. Rows(106, 108)], [0, 1]),
        new("crafting recipes", Rows(120, 171), [3, 4, 5, 6, 7], Any),
        new("group bonuses", [248], [0]),
        new("group bonuses", [249], All),
        new("group bonuses", Rows(250, 269), [0, 1]),
        new("item skill weights", [270, 280, 290, .. Rows(372, 375), 378, 380, 381, .. Rows(383, 386)], [7], 1),
        new("skills", SkillRows, SkillStep),
        new("skill prices", SkillRows, SkillPrice),
        new("bandages", [379], [4, 5, 6]),
        new("the rune shop", [445], [0]),
        new("the rune shop", [446], [1, 2]),
        new("the rune shop", [447], [0, 1, 2]),
        new("merging", [449], [0, 1]),
        new("merging", [450], [0]),
        new("enhancement step weights", [451], [0, 1, 2, 3, 4, 5], 1),
        new("per-kind upgrades", Rows(453, 455), [0, 1, 2, 3, 4]),
        new("the store outfit", [457], [0]),
        new("item drops", [462], [0], 1),
        new("the grade deck", [463], [0, 1, 2], 1),
        new("the grade deck", [463], [3, 4]),
        new("resurrection", [465], [0, 1]),
        new("advert boxes", [466], [0, 1, 2, 3]),
        new("advert waits, shown as minutes and seconds", [467], [0, 1, 2], Most: 3599),
        new("the take-all advert", [468], [3]),
        new("rune sockets", [.. Rows(469, 472), 474], All),
        new("rune sockets", [475], [0, 1, 2, 3]),
        new("draws", [477], [0, 1, 2, 3]),
        new("draws", [478, 484], [0, 1]),
        new("draws", [483], [0]),
        new("item grade and skill level weights", [479, 486], [0, 1, 2], 1),
        new("crafting levels", [480, 481], [0, 1, 2, 3, 4, 5, 6]),
        new("armour changes", [485], [0, 1]),
        new("costume levels", [488, 489], [0, 1]),
        new("undoing a step", [491], [0, 1, 2, 3]),
        new("time limits", [492], [0, 1], 1),
        new("pickup values", [493], [0, 1]),
        new("elite zombies", [494], [0, 2, 3, 5], 1),
        new("reward weights", [496], All, 1),
        new("reward weights", [497], [0, 1, 2, 3, 4, 5], 1),
        new("base health", [499, 500], [0], 1),
        new("zombie growth", [500], [1, 2, 3, 4, 5, 6, 7]),
        new("difficulty steps", [.. Rows(501, 515).Except(PowerStepRows)], All),
        new("difficulty steps", PowerStepRows, All, float.MinValue),
    ];

    private static int[] ArmourRows => [.. Rows(32, 36), .. Rows(42, 46), .. Rows(52, 56)];

    // Each per-gun skill has a block of ten rows, of which the five guns use the first five.
    private static int[] SkillRows =>
        [.. Rows(300, 359).Where(row => row % 10 < 5), .. Rows(371, 399), .. Rows(402, 404)];

    public static void Run(Table<Vq_Data> sheet, ContentReport report)
    {
        // Pairs each group with each of its rows, then gathers the pairs by row number and sorts
        // them, so that the errors come out in the order of the sheet.
        var uses = Used.SelectMany(cells => cells.Rows, (cells, number) => (cells, number));
        foreach (var row in uses.GroupBy(use => use.number, use => use.cells).OrderBy(row => row.Key))
        {
            // A missing row gives one error, not one for each cell, and names only the first group
            // in Used that needs it. Without row 500 the message names base health.
            var faults = sheet.Find(row.Key) is { } found
                ? row.SelectMany(cells => cells.Faults(found.Value))
                : [$"is missing ({row.First().Use})"];
            foreach (var fault in faults)
                report.Error(sheet.File, sheet.LineOf(row.Key), $"row {row.Key} {fault}");
        }

        CheckLeastPower(sheet, report);
    }

    private static void CheckLeastPower(Table<Vq_Data> sheet, ContentReport report)
    {
        // The sum starts at value_1 times value_3 of row 500 and takes in the steps row by row,
        // from value_0 to value_7. A missing cell counts as 0 here, since the cell checks have
        // already reported it. With a start of 2 * 0.5 = 1 and steps of -0.5, -0.5 and -0.25, the
        // sum goes 0.5, 0, -0.25: the 0 passes, and the third step is reported.
        var least = (sheet.Find(500)?.Value.Cell(1) ?? 0) * (sheet.Find(500)?.Value.Cell(3) ?? 0);
        foreach (var number in PowerStepRows)
        {
            foreach (var column in All)
            {
                least += sheet.Find(number)?.Value.Cell(column) ?? 0;
                if (least >= 0)
                    continue;
                report.Error(sheet.File, sheet.LineOf(number),
                    $"row {number} takes the least power per level below 0 at value_{column} (difficulty steps)");
                // Leaves both loops at the first fault, because the sums after it carry the same
                // shortfall and would repeat the error.
                return;
            }
        }
    }

    /// <summary>
    /// Both ends count: Rows(2, 6) gives 2, 3, 4, 5 and 6.
    /// </summary>
    private static int[] Rows(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];

    private sealed record Cells(string Use, int[] Rows, int[] Columns, float Least = 0, float Most = float.MaxValue)
    {
        /// <summary>
        /// Yields at most one fault for each column, and a value equal to a bound passes. The empty
        /// cell needs its own case, because comparing null with a bound is false both ways and the
        /// cell would pass as sound.
        /// </summary>
        public IEnumerable<string> Faults(Vq_Data row) => Columns
            .Select(column => row.Cell(column) switch
            {
                null => $"has no value_{column} ({Use})",
                var value when value < Least => $"needs at least {Least} in value_{column} ({Use})",
                var value when value > Most => $"needs at most {Most} in value_{column} ({Use})",
                _ => null,
            })
            .OfType<string>();
    }
}
