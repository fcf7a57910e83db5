namespace Ashveil.Game;

public sealed partial class Data_Manager
{
    /// <summary>The base counters, indexed by <see cref="BASEINFOTYPE"/>.</summary>
    public int[] basedata = new int[Info.BaseInfoCount];

    /// <summary>The highest stage reached in each stage group.</summary>
    public int[] stagemaxnum = new int[Info.StageGroupCount];

    /// <summary>Whether a change of the base counters asks for a cloud save; on in the menu only.</summary>
    public bool bCloud_AutoSave;

    public int GetBaseInfo(BASEINFOTYPE type) => basedata[(int)type];

    /// <summary>Sets or adds to a counter, and saves unless a stage is played or only the map cursor moved.</summary>
    public void SetBaseInfo(BASEINFOTYPE type, int value, bool add)
    {
        Change(ref basedata[(int)type], value, add);
        if (type is not (BASEINFOTYPE.Current_GroupNum or BASEINFOTYPE.Current_0_Stage) && !InStage)
            Save_BaseInfo_New();
    }

    /// <summary>
    /// Adds to a counter what the player has paid for with money. During play the counters stay in memory, so the
    /// stored record takes the same amount at once: a game closed before the stage ends keeps what was bought.
    /// </summary>
    public void AddBoughtBaseInfo(BASEINFOTYPE type, int count)
    {
        SetBaseInfo(type, count, add: true);
        if (!InStage || FileSaveLoad.Load_BaseInfo() is not { Length: > 0 } stored)
            return;
        var record = RecordText.Read(stored, Info.BaseInfoCount, 0);
        record[(int)type] += count;
        FileSaveLoad.Save_BaseInfo(Info.GetArrayToString(record));
    }

    /// <summary>Writes nothing: <see cref="SetBaseInfo"/> and <see cref="Save_AtMenuEntry"/> do.</summary>
    public void Save_BaseInfo()
    {
    }

    /// <summary>Writes the counters and, in the menu, asks for a cloud save.</summary>
    public void Save_BaseInfo_New()
    {
        WriteBaseInfo();
        if (bCloud_AutoSave && !InStage)
            PlatformManager.Instance.Cloud_Save();
    }

    public void Load_BaseInfo() => LoadInto(ref basedata, FileSaveLoad.Load_BaseInfo(), Info.BaseInfoCount);

    public void StageMax_Init() => stagemaxnum = new int[Info.StageGroupCount];

    public int GetStageMaxNum(int group) => stagemaxnum[group];

    /// <summary>Sets a group's highest stage and saves at once.</summary>
    public void SetStageMaxNum(int group, int stageNum)
    {
        stagemaxnum[group] = stageNum;
        Local_Save_StageMaxNum();
    }

    public void Local_Save_StageMaxNum() => FileSaveLoad.Save_MaxStage(Info.GetArrayToString(stagemaxnum));

    public void Load_StageMaxNum() => Local_Load_StageMaxNum();

    public void Local_Load_StageMaxNum() =>
        LoadInto(ref stagemaxnum, FileSaveLoad.Load_MaxStage(), Info.StageGroupCount);

    private void WriteBaseInfo() => FileSaveLoad.Save_BaseInfo(Info.GetArrayToString(basedata));
}
