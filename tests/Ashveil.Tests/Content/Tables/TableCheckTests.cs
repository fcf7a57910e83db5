/*
 * Runs TableChecks over the shipped tables, which must give no error, and over a temporary copy
 * spoilt by a single edit, which must give exactly one. The copy's Edit returns the line it
 * changed, and the problem found has to carry that same file and line. Deleting a file instead of
 * editing it must also stop DesignTables from loading.
 */
namespace Ashveil.Tests;

public class TableCheckTests
{
    [Fact]
    public void The_shipped_tables_are_sound() => Assert.Empty(Check(ContentFiles.Shipped));

    /// <summary>
    /// Each row is a file, a regular expression, its replacement and part of the expected message.
    /// The anchors work line by line, and $1 puts back what the group caught: "^(499,[^,]*),\d+"
    /// with "$1,0" keeps row 499's first two cells and turns the third into 0, which breaks its
    /// minimum of 1.
    /// </summary>
    [Theory]
    [InlineData("tables/attendance.csv", @"^14,.*\n", "", "too short")]
    [InlineData("tables/stage_missions.csv", @"^100,.*\n", "", "too short")]
    [InlineData("tables/numbers.csv", @"^(499,[^,]*),\d+", "$1,", "row 499 has no value_0")]
    [InlineData("tables/numbers.csv", @"^(499,[^,]*),\d+", "$1,0", "row 499 needs at least 1")]
    [InlineData("tables/numbers.csv", @"^(499,[^,]*),\d+", "$1,NaN", "must be a number")]
    [InlineData("tables/numbers.csv", @"^493,.*\n", "", "row 493 is missing")]
    [InlineData("tables/numbers.csv", @"^(503,[^,]*),[^,]*,[^,]*", "$1,-1,-1.5", "least power per level below 0 at value_1")]
    [InlineData("tables/numbers.csv", "^3,", "2,", "only once")]
    [InlineData("tables/quests.csv", @"^(3,.*),\d+$", "$1,", "\"target_count\" is empty")]
    [InlineData("tables/quests.csv", @"^(3,.*),\d+$", "$1", "expected 8 cells, found 7")]
    [InlineData("tables/quests.csv", "^3,", "3,\"", "never closed")]
    [InlineData("tables/quests.csv", ",target_count", ",target", "column \"target_count\" is missing")]
    [InlineData("tables/quests.csv", ",403,", ",9000,", "needs row 9000 of text/system.csv")]
    [InlineData("tables/outfits.csv", @"^2,.*\n", "", "expected row 2")]
    [InlineData("tables/stages.csv", "^(3,.*)Stage", "$1Cutscene", "must be a stage")]
    [InlineData("tables/packages.csv", @"^(0,.*),\d+$", "$1,99", "names an unknown product")]
    [InlineData("text/system.csv", "^(400,[^,]*),[^,]*", "$1,", "\"english\" is empty")]
    [InlineData("text/system.csv", @"^305,.*\n", "", "row 305 is missing")]
    [InlineData("text/talk.csv", @"^59,.*\n", "", "reads it as TalkText.NoBullets")]
    [InlineData("text/item.csv", "^3,Smg", "3,Shotgun", "row 3 is named Shotgun")]
    [InlineData("text/system.csv", @"\[FF7A70\]永久", "永久", "row 527 in chinese_simplified lacks [FF7A70]")]
    [InlineData("text/system.csv", "abgebucht\\[F6F2E8\\]", "abgebucht[F6F2E8][F6F2E8]", "row 888 in german adds [F6F2E8]")]
    [InlineData("text/system.csv", @"^(2,Start,Start),[^,]*", "$1,开始{0}", "row 2 in chinese_simplified adds {0}")]
    [InlineData("text/talk.csv", "Я иду.", "Я иду. [FF0000]", "in russian adds [FF0000]")]
    public void A_spoilt_table_is_named_with_line_and_cause(string file, string pattern, string edit, string cause)
    {
        using var copy = new TableCopy();
        var line = copy.Edit(file, pattern, edit);

        // Exactly one problem is allowed, so a check that lets one spoilt cell set off further
        // errors fails here too.
        var problem = Assert.Single(Check(copy.Content));

        Assert.Equal((file, line), (problem.File, problem.Line));
        Assert.Contains(cause, problem.Cause);
    }

    [Fact]
    public void A_missing_file_fails_the_check_and_the_load()
    {
        using var copy = new TableCopy();
        File.Delete(copy.Content.FullPath("tables/gifts.csv"));

        // The check only reports the lost file, whereas the load throws, so both ways in are tried
        // on the same copy.
        Assert.Equal("tables/gifts.csv", Assert.Single(Check(copy.Content)).File);
        Assert.Throws<ContentException>(() => DesignTables.Load(copy.Content));
    }

    private static IReadOnlyList<ContentProblem> Check(ContentFiles content)
    {
        // Errors are gathered in the report and not thrown, which lets the tests count them.
        var report = new ContentReport();
        TableChecks.Run(content, report);
        return report.Errors;
    }
}
