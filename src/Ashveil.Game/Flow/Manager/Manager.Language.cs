namespace Ashveil.Game;

public sealed partial class Manager
{
    /// <summary>The language of each number, as the fonts and the shaping know it.</summary>
    public static readonly IReadOnlyList<string> LanguageTags = ["en", "zh-CN", "zh-TW", "de", "ko", "ja", "ru", "th"];

    /// <summary>The language of every text, as <see cref="LanguageList.In"/> numbers them. Start-up sets it.</summary>
    public int Text_LanguageNum
    {
        get;
        set
        {
            field = value;
            Label.CurrentLanguage = LanguageTags.ElementAtOrDefault(value) ?? LanguageTags[0];
            FontHint.TellIfMissing(value);
        }
    } = 4;
}
