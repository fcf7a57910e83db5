/*
 * Checks which form of a counted word Words.FormOf picks for a number in a language.
 */
namespace Ashveil.Tests;

public sealed class CountFormTests
{
    /// <summary>
    /// English and German set 1 apart from the rest. Russian goes by the last digits, 21 as One and
    /// 24 as Few, but numbers ending in 11 to 14, such as 111 and 114, take Many. Japanese and
    /// Chinese use Many even for 1.
    /// </summary>
    [Theory]
    [InlineData("en", 1, CountForm.One)]
    [InlineData("en", 0, CountForm.Many)]
    [InlineData("en", 2, CountForm.Many)]
    [InlineData("en", 21, CountForm.Many)]
    [InlineData("de", 1, CountForm.One)]
    [InlineData("de", 3, CountForm.Many)]
    [InlineData("ru", 1, CountForm.One)]
    [InlineData("ru", 21, CountForm.One)]
    [InlineData("ru", 11, CountForm.Many)]
    [InlineData("ru", 111, CountForm.Many)]
    [InlineData("ru", 3, CountForm.Few)]
    [InlineData("ru", 24, CountForm.Few)]
    [InlineData("ru", 12, CountForm.Many)]
    [InlineData("ru", 114, CountForm.Many)]
    [InlineData("ru", 5, CountForm.Many)]
    [InlineData("ru", 0, CountForm.Many)]
    [InlineData("ja", 1, CountForm.Many)]
    [InlineData("zh-TW", 1, CountForm.Many)]
    public void A_count_takes_the_form_of_its_language(string language, int count, CountForm form) =>
        Assert.Equal(form, Words.FormOf(count, language));
}
