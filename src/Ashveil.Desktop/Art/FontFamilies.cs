/*
 * Maps a character to an ordered list of font family names, by Unicode block where that settles
 * the script and by language tag otherwise. FontLibrary asks here once the Latin list has failed,
 * and caches its result under the array's identity, not its contents. Each list is therefore one
 * shared static array; building one per call would miss that cache.
 */
using System.Text;

namespace Ashveil.Desktop;

/// <summary>The families to try for each script: Noto first, then those that Windows and macOS come with.</summary>
internal static class FontFamilies
{
    public static readonly string[] Latin = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans", "Arial"];

    private static readonly string[] Thai = ["Noto Sans Thai", "Leelawadee UI", "Thonburi", "Tahoma"];
    private static readonly string[] Simplified = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly string[] Traditional = ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"];
    private static readonly string[] Japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans"];
    private static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];

    /// <summary>The families for a character that the Latin face lacks.</summary>
    public static string[] For(Rune character, string language) => character.Value switch
    {
        >= 0x0E00 and <= 0x0E7F => Thai,
        (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xAC00 and <= 0xD7AF) => Korean,
        >= 0x3040 and <= 0x30FF => Japanese,
        _ => HanFor(language),
    };

    /// <summary>
    /// Languages share Han characters, so the tag decides: "ja-JP" gives Japanese, "zh-Hant-TW"
    /// Traditional, "zh-CN" and "en" Simplified.
    /// </summary>
    private static string[] HanFor(string language) => language switch
    {
        ['j', 'a', ..] => Japanese,
        ['k', 'o', ..] => Korean,
        "zh-TW" or "zh-HK" or "zh-MO" => Traditional,
        _ => language.StartsWith("zh-Hant", StringComparison.Ordinal) ? Traditional : Simplified,
    };
}
