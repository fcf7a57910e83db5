using System.Runtime.InteropServices;

namespace Ashveil.Desktop;

/// <summary>Asks the system itself, since the process runs without cultures.</summary>
internal static partial class SystemLanguage
{
    private const int LongestLocaleName = 85;

    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The player's language as a tag such as "de-DE".</summary>
    public static string Detect() => OperatingSystem.IsWindows()
        ? WindowsLocale()
        : FromLocale(Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => value is not (null or "")));

    /// <summary>Reads a POSIX locale such as "zh_TW.UTF-8".</summary>
    public static string FromLocale(string? locale) =>
        locale?.Split('.', '@')[0] is { } name and not ("" or "C" or "POSIX") ? name.Replace('_', '-') : "en";

    private static unsafe string WindowsLocale()
    {
        var name = stackalloc char[LongestLocaleName];
        return GetUserDefaultLocaleName(name, LongestLocaleName) > 0 ? new string(name) : "en";
    }

    [LibraryImport("kernel32")]
    private static unsafe partial int GetUserDefaultLocaleName(char* name, int capacity);
}
