namespace Ashveil.Game;

/// <summary>Says once a run which fonts to install when the system has none for the chosen language.</summary>
public static class FontHint
{
    // The names are written in their own script, so that a face lacking the script lacks them too.
    private static readonly (string Tag, string Name, string Script, string Package)[] Languages =
    [
        ("en", "English", "Latin", "fonts-noto-core"),
        ("zh-CN", "简体中文", "Chinese", "fonts-noto-cjk"),
        ("zh-TW", "繁體中文", "Chinese", "fonts-noto-cjk"),
        ("de", "Deutsch", "Latin", "fonts-noto-core"),
        ("ko", "한국어", "Korean", "fonts-noto-cjk"),
        ("ja", "日本語", "Japanese", "fonts-noto-cjk"),
        ("ru", "Русский", "Cyrillic", "fonts-noto-core"),
        ("th", "ไทย", "Thai", "fonts-noto-core"),
    ];

    /// <summary>The line to show for a language number, or null when its characters can be drawn.</summary>
    public static string? For(int languageNum)
    {
        if (languageNum < 0 || languageNum >= Languages.Length)
            return null;
        var (tag, name, script, package) = Languages[languageNum];
        if (!new Label { Text = name, Language = tag }.LacksGlyph)
            return null;
        return $"No font on this system draws {name} ({script} letters): install {package} "
            + "(on Debian or Ubuntu: sudo apt install " + package + ") or another font with them, then restart Ashveil.";
    }

    public static void TellIfMissing(int languageNum)
    {
        var told = World.State<Told>().Languages;
        if (told.Add(languageNum) && For(languageNum) is { } hint)
            Log.Warning(hint);
    }

    private sealed class Told
    {
        public readonly HashSet<int> Languages = [];
    }
}
