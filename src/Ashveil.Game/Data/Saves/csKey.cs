namespace Ashveil.Game;

/// <summary>
/// The game's preferences: settings and flags that are not part of the save. Numbers are stored plain and texts
/// scrambled; a missing key reads as 0 or as the empty text.
/// </summary>
public static partial class csKey
{
    public static int GetInt(string key) => Preferences.GetInt(key);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static void SetIntIfMissing(string key, int value)
    {
        if (!HasKey(key))
            SetInt(key, value);
    }

    public static float GetFloat(string key) => Preferences.GetFloat(key);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public static string GetString(string key) => decrypt(Preferences.GetString(key));

    /// <summary>An empty text is not stored: the key stays as it was.</summary>
    public static void SetString(string key, string text)
    {
        if (text != "")
            Preferences.SetString(key, encrypt(text));
    }

    public static bool HasKey(string key) => Preferences.HasKey(key);

    public static void DeleteKey(string key) => Preferences.DeleteKey(key);

    public static void DeleteAll() => Preferences.DeleteAll();

    /// <summary>Creates the missing keys that have plain names.</summary>
    public static void PlayInfo_Init()
    {
        string[] zeroed =
            [STARNUM, "CINDERLOT", "STAGE_LV", "PP_WINUPGREAD", "PP_PROLOGUE", "PP_ADBOXTIME", "PP_ALARMSHOPLIST"];
        foreach (var key in zeroed)
            SetIntIfMissing(key, 0);
        SetIntIfMissing("PP_FREEBOXTIME", 300);
        SetStringIfMissing("PP_PLAYINFO", "0/0/400/0/0/0/0/0/0/0/0");
    }

    public static void VideoTime_Init() => SetStringIfMissing("PP_VIDEO", "900/900/0/0/0");

    private static void SetStringIfMissing(string key, string text)
    {
        if (!HasKey(key))
            SetString(key, text);
    }
}
