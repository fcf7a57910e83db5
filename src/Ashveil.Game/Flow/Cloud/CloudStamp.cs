namespace Ashveil.Game;

/// <summary>The "0_CloudInfo" record, which says how far a save had come and when it was last uploaded.</summary>
public readonly record struct CloudStamp(string Text)
{
    /// <summary>A pack or a stamp no longer than this holds nothing.</summary>
    public const int LongestEmptyText = 10;

    public static CloudStamp Local => new(FileSaveLoad.Load_CloudInfo());

    public bool HasTime => Text.Split('/').Length > Info.CloudSave_Time;

    /// <summary>The game clock's second count; 0 when it is missing or negative.</summary>
    public int Time => int.TryParse(Field(Info.CloudSave_Time), out var seconds) ? Math.Max(seconds, 0) : 0;

    public string NormalStars => Field(Info.CloudSave_StarCount_Nor);

    public string RareStars => Field(Info.CloudSave_StarCount_Rare);

    /// <summary>
    /// When the stamp was written, as the player reads it: the record's "2026-1-5[9:7]" as 2026-01-05 09:07. The
    /// scrambler keeps no colon, so a stored stamp has a full stop in its place.
    /// </summary>
    public string Date => ShownDate(Field(Info.CloudSave_TimeTxt));

    public static CloudStamp Of(string pack) => new(FileSaveLoad.GetCloudDataToCloudInfo(pack));

    private static string ShownDate(string text)
    {
        var parts = text.Split('-', '[', ':', '.', ']');
        if (parts is not [var year, var month, var day, var hour, var minute, ""] || !int.TryParse(year, out _))
            return text;
        return int.TryParse(month, out var m) && int.TryParse(day, out var d)
            && int.TryParse(hour, out var h) && int.TryParse(minute, out var min)
            ? $"{year}-{m:00}-{d:00} {h:00}:{min:00}"
            : text;
    }

    private string Field(int index) => Text.Split('/').ElementAtOrDefault(index) ?? "";
}
