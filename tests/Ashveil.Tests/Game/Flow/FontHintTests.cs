/*
 * Checks the advice given when the system has no font for a language. The test world is built on
 * LatinOnlyArt, which turns characters beyond Latin and Greek into missing glyphs, so FontHint
 * finds the gap whatever fonts the machine has.
 */
namespace Ashveil.Tests;

public sealed class FontHintTests() : TestWorld(new Host { Art = new LatinOnlyArt() })
{
    [Theory]
    [InlineData(0, null)]
    [InlineData(3, null)]
    [InlineData(1, "install fonts-noto-cjk")]
    [InlineData(5, "install fonts-noto-cjk")]
    [InlineData(6, "install fonts-noto-core")]
    [InlineData(7, "install fonts-noto-core")]
    public void A_language_without_a_font_names_the_package_to_install(int language, string? hint)
    {
        if (hint == null)
            Assert.Null(FontHint.For(language));
        else
            Assert.Contains(hint, FontHint.For(language));
    }

    [Fact]
    public void Choosing_such_a_language_says_so_once()
    {
        var manager = new Manager();
        // Thai is chosen twice with another language between, yet only one warning may appear.
        manager.Text_LanguageNum = 7;
        manager.Text_LanguageNum = 0;
        manager.Text_LanguageNum = 7;

        var told = Assert.Single(Messages, message => message.Level == LogLevel.Warning);
        Assert.Contains("ไทย", told.Message);
    }

    // A system with Latin and Greek faces only.
    private sealed class LatinOnlyArt : IArt
    {
        private readonly PlainArt plain = new();

        public void Shape(ReadOnlySpan<char> text, FontWeight weight, string language, List<Glyph> glyphs)
        {
            plain.Shape(text, weight, language, glyphs);
            // Starts at the glyphs just added, one for each character, and leaves earlier ones in
            // the list alone. Thai "ไ" (0xE44) lies above 0x3FF and becomes glyph 0, the missing
            // glyph, while "é" (0xE9) stays.
            for (var i = glyphs.Count - text.Length; i < glyphs.Count; i++)
            {
                if (glyphs[i].Id > 0x3FF)
                    glyphs[i] = glyphs[i] with { Id = 0 };
            }
        }

        public Picture? FindPicture(string name) => plain.FindPicture(name);

        public IAtlas? AtlasFor(int pixelHeight) => plain.AtlasFor(pixelHeight);
    }
}
