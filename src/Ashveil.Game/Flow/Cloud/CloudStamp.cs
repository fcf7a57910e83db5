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

    public string Date => Field(Info.CloudSave_TimeTxt);

    public static CloudStamp Of(string pack) => new(FileSaveLoad.GetCloudDataToCloudInfo(pack));

    private string Field(int index) => Text.Split('/').ElementAtOrDefault(index) ?? "";
}
