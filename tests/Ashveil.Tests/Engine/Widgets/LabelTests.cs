/*
 * Checks how a label strips colour codes, breaks lines, shrinks to fit and reports spilling, and
 * how numbers turn into text. Widths are worked out by hand from the fixed character width, so an
 * expected size is a character count times ten at font size 20.
 */
namespace Ashveil.Tests;

// Every character of the plain art is half an em wide: 10 units at the size used here.
public sealed class LabelTests : TestWorld
{
    [Theory]
    [InlineData("[FF0000]red[00FF0080] green", "red green")]
    [InlineData("[SMG] [2026-12-26] [", "[SMG] [2026-12-26] [")]
    [InlineData("[[FFFFFF]]", "[]")]
    public void Only_colour_codes_are_taken_out_of_the_text(string text, string shown)
    {
        var label = new Label { Text = text, FontSize = 20 };
        Assert.Equal(shown, label.PlainText);
        Assert.Equal(10 * shown.Length, label.TextSize.X);
    }

    /// <summary>
    /// A width of 80 holds eight characters, so "one two" fills 70 without its trailing space. The
    /// full stop 。 may not begin a line and pulls 灯 down with it, giving three lines. The Thai text
    /// splits into ใน, แสง and ไฟ, 30 at the widest.
    /// </summary>
    [Theory]
    [InlineData("one two three", 80, 2, 70)]
    [InlineData("a\n\nbc", 80, 3, 20)]
    [InlineData("abcdefghij", 40, 3, 40)]
    [InlineData("留在灯光下", 30, 2, 30)]
    [InlineData("留在灯。光下", 30, 3, 30)]
    [InlineData("ในแสงไฟ", 40, 3, 30)]
    public void Lines_break_where_the_script_allows(string text, float width, int lines, float widest)
    {
        var label = new Label { Text = text, FontSize = 20, Width = width, LeastShrink = 1 };
        Assert.Equal((lines, widest), (label.LineCount, label.TextSize.X));
    }

    [Fact]
    public void Text_shrinks_before_it_splits_a_word_and_says_when_it_still_spills()
    {
        // Thirteen characters need 130 units at size 20, so fitting them into 100 takes a size of
        // about 15.
        var label = new Label { Text = "Einstellungen", FontSize = 20, Size = new Vector2(100, 60) };
        Assert.Equal(1, label.LineCount);
        Assert.InRange(label.TextSize.X, 90, 100);
        Assert.False(label.Spills);

        label.Text = string.Concat(Enumerable.Repeat("far too long ", 12));
        Assert.True(label.Spills);
        label.Text = "OK";
        Assert.Equal(20, label.FittedFontSize);
    }

    /// <summary>
    /// Halves round away from zero, so 2.5 gives 3, and a negative number that rounds to zero loses
    /// its sign.
    /// </summary>
    [Fact]
    public void Numbers_print_without_single_precision_noise() => Assert.Equal(
        ["0.3", "1.1", "3", "0.0"],
        [(0.1f + 0.20000002f).General(), 1.05f.Fixed(1), 2.5f.Fixed(0), (-0.01f).Fixed(1)]);
}
