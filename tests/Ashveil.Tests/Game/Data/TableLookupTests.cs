/*
 * Checks how numbers and texts are found in the design tables, and which language a system tag
 * selects. Start writes a small table over a copy of the content, loads it and places the filled
 * Data_Manager in a new world, where the static lookups find it. Lookups that miss return zero or
 * an empty text, and the tests also expect the fault that each one reports.
 */
using TextTable = Ashveil.Game.Text_Localization.TYPE;

namespace Ashveil.Tests;

public class TableLookupTests
{
    [Fact]
    public void Numbers_go_by_spreadsheet_row_and_a_missing_cell_reads_zero_and_is_reported()
    {
        using var world = Start("tables/numbers.csv", """
            row,name,value_0,value_1,value_2,value_3,value_4,value_5,value_6,value_7
            2,First,1.5,0,,,,,,8
            5,Last,,,,-4,,,,
            """);

        // Row 2 is the first line below the header. The written 0 in column 1 is a value and
        // reports nothing, unlike the empty cell in column 2.
        float[] found = [.. new[] { (2, 0), (2, 1), (2, 7), (5, 3) }.Select(Cell)];
        Assert.Equal([1.5f, 0, 8, -4], found);
        Assert.DoesNotContain(world.Messages, entry => entry.IsFault);

        // In turn: an empty cell, a column past the end, a negative column, a row skipped in the
        // table and a row past the end.
        foreach (var (row, column) in new[] { (2, 2), (2, 8), (2, -1), (3, 0), (6, 0) })
        {
            Assert.Equal(0, Cell((row, column)));
            world.ExpectFault($"row {row}, column {column}");
        }

        Assert.Equal(0, Cell((1, 0)));
        world.ExpectFault("GetDataValue -1");

        static float Cell((int Row, int Column) at) => Data_Manager.GetDataValue(at.Row, at.Column);
    }

    [Fact]
    public void Texts_follow_the_managers_language_and_fall_back_to_English()
    {
        using var world = Start("text/talk.csv", """
            row,name,english,chinese_simplified,chinese_traditional,german,korean,japanese,russian,thai
            2,All,en,cn,tw,de,ko,ja,ru,th
            4,Untranslated,"Run, ""now""\nplease",,,,,,,
            """);

        Assert.Equal(
            ["", "en", "cn", "tw", "de", "ko", "ja", "ru", "th", ""],
            Enumerable.Range(-1, 10).Select(language => Talk(2, language)));
        // Row 0 gives the text of row 2, the first one, while the missing rows 3 and 5 give an
        // empty text and a fault.
        Assert.Equal("de", Talk(0, language: 3));
        Assert.Equal("Run, \"now\"\nplease", Talk(4, language: 3));
        foreach (var missing in new[] { 3, 5 })
        {
            Assert.Equal("", Talk(missing, language: 0));
            world.ExpectFault($"Talk text table has no row {missing}");
        }

        static string Talk(int row, int language)
        {
            Manager.Instance.Text_LanguageNum = language;
            // The 5 passed here has no effect on the result; the manager's number decides.
            return Text_Localization.GetLocalizationText(TextTable.Talk, row, languageNum: 5);
        }
    }

    [Theory]
    [InlineData("en-GB", 0)]
    [InlineData("zh", 0)]
    [InlineData("fr-FR", 0)]
    [InlineData("zh_CN.UTF-8", 1)]
    [InlineData("zh-Hans-HK", 1)]
    [InlineData("zh-TW", 2)]
    [InlineData("de-AT", 3)]
    [InlineData("ko", 4)]
    [InlineData("ja-JP", 5)]
    [InlineData("ru", 6)]
    [InlineData("th", 7)]
    public void The_system_language_picks_a_language_number(string tag, int expected)
    {
        // Chinese needs a script or region to be recognised: zh alone gives 0, as does a language
        // without texts such as French.
        using var world = new TestWorld(new Host { SystemLanguage = tag });
        Assert.Equal(expected, Info.GetsystemLanguageNum());
    }

    private static TestWorld Start(string path, string table)
    {
        // The copy is gone when this method returns, so the tables have to be loaded into the
        // store before that.
        using var copy = new TableCopy();
        copy.Write(path, table);
        var world = new TestWorld();
        var store = DesignTables.Load(copy.Content).Fill(new Data_Manager());
        World.Add(new Node("Data").Add(store).Node);
        return world;
    }
}
