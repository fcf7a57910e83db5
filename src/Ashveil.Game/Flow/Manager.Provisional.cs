namespace Ashveil.Game;

// What the data store and the save records need of the manager so far.
public sealed partial class Manager
{
    /// <summary>Whether a stage is being played.</summary>
    public bool bGamePlay;

    /// <summary>The game clock.</summary>
    public DateTime ServerTime;

    public info_StageType Info_StageType = new();

    /// <summary>The scrambler's code table.</summary>
    public int[] EncryptCodeNum = [];

    /// <summary>The letters that big numbers show for thousands, millions and so on.</summary>
    public string[] TxtUnit_Global = ["K", "M", "B", "T", "A"];

    public bool isGamePlay() => bGamePlay;

    public int GetCurrentTime_Second() => Info.GetTime_DateTimeToSecond(ServerTime);

    /// <summary>Installs the stored equipment, if there is a record of it.</summary>
    public void Load_EquipItem()
    {
        if (FileSaveLoad.Load_EquipInfo(0) is { Length: > 0 } text)
            Data_Manager.Instance.SetItemEquipInfo(Info.GetStringToArray(text));
    }
}
