namespace Ashveil.Game;

public sealed partial class Data_Manager
{
    /// <summary>The star code of every stage, by group and stage.</summary>
    public int[,] stage = new int[Info.StageGroupCount, Info.StageMaxCount];

    private readonly PlayStars playStars = new();

    // Stars spent on skills and stars earned, as the menu last counted them.
    public int StarCount_Nor_Use;
    public int StarCount_Rare_Use;
    public int StarCount_Nor_Total;
    public int StarCount_Rare_Total;

    /// <summary>The group and block of every star record.</summary>
    public static IEnumerable<(int Group, int Block)> StarBlocks() =>
        from stageGroup in Enumerable.Range(0, Info.StageGroupCount)
        from block in Enumerable.Range(0, Info.GetGroupBlockCount(stageGroup))
        select (stageGroup, block);

    public void Stage_Init() => stage = new int[Info.StageGroupCount, Info.StageMaxCount];

    /// <summary>The stored star code; an unknown group reads the nearest, a negative stage the first.</summary>
    public int GetStageStar(int group, int stageNum) =>
        stage[Math.Clamp(group, 0, Info.StageGroupCount - 1), Math.Max(stageNum, 0)];

    /// <summary>Starts tracking the stars of a play from those already stored.</summary>
    public void CurrentStar_Init(int group, int stageNum)
    {
        csKey.SetInt(csKey.STARNUM, 0);
        playStars.Begin(GetStageStar(group, stageNum));
    }

    /// <summary>Marks a star as got in this play, and gives the play's star code.</summary>
    public int AddStar(int group, int stageNum, int starNum) => playStars.Add(starNum, GetStageStar(group, stageNum));

    /// <summary>Whether the stage being played holds a star, earlier plays included.</summary>
    public bool GetStageTmpStar(int starNum) => playStars.Holds(starNum);

    /// <summary>Whether the menu has yet to fly in the newly won stars.</summary>
    public bool GetObtainStar() => playStars.Pending;

    public void SetObtainStar(bool pending) => playStars.Pending = pending;

    /// <summary>The stars that the last play won for the first time.</summary>
    public bool[] GetObtainStarInfo() => playStars.WonAnew;

    public void ObtainStar_Init() => playStars.ClearWon();

    /// <summary>Stores and saves the stars of this play as those of a stage.</summary>
    public void Save_StageStar(int group, int stageNum) =>
        Local_Save_StageStar(group, stageNum, playStars.Code);

    public void Local_Save_StageStar(int group, int stageNum, int starCode)
    {
        stage[group, stageNum] = starCode;
        SaveStarBlock(group, stageNum / Info.StageBlockDataCount);
    }

    public void Local_Save_StageStar_All()
    {
        foreach (var (group, block) in StarBlocks())
            SaveStarBlock(group, block);
    }

    public void Load_StageStar()
    {
        foreach (var (group, block) in StarBlocks())
        {
            if (FileSaveLoad.Load_StageStar(ChrNum, group, block) is { Length: > 0 } text)
                SetStageBlockStar(group, block, Info.GetStringToArray(text));
        }
    }

    public void SetStageBlockStar(int group, int block, int[] starCodes)
    {
        for (var i = 0; i < Info.StageBlockDataCount; i++)
            stage[group, block * Info.StageBlockDataCount + i] = starCodes[i];
    }

    /// <summary>Normal stars of normal stages and rare stars of hell stages; cutscene entries do not count.</summary>
    public int GetStageStarNormal_Total(bool stageMission) =>
        StarTotal(Info.GetStarNormal_int_Count, Info.GetStarRare_int_Count, stageMission, playableOnly: true);

    /// <summary>Rare stars of normal stages and normal stars of hell stages.</summary>
    public int GetStageStarRare_Total(bool stageMission) =>
        StarTotal(Info.GetStarRare_int_Count, Info.GetStarNormal_int_Count, stageMission, playableOnly: false);

    /// <summary>Every star of the impossible stages, and the normal stars of their missions.</summary>
    public int GetStageStarRed_Total(bool stageMission)
    {
        var reached = stagemaxnum[StageGroup.Impossible];
        return CountStars(StageGroup.Impossible, reached, Info.GetStarNormal_int_Count)
            + CountStars(StageGroup.Impossible, reached, Info.GetStarRare_int_Count)
            + (stageMission ? CountStars(StageGroup.ImpossibleMission, reached, Info.GetStarNormal_int_Count) : 0);
    }

    // A mission group counts as far as the player has come in the group that it varies.
    private int StarTotal(Func<int, int> ofNormal, Func<int, int> ofHell, bool stageMission, bool playableOnly)
    {
        return Count(StageGroup.Normal, StageGroup.Hell)
            + (stageMission ? Count(StageGroup.NormalMission, StageGroup.HellMission) : 0);

        int Count(int normalGroup, int hellGroup) =>
            CountStars(normalGroup, stagemaxnum[StageGroup.Normal], ofNormal, playableOnly)
            + CountStars(hellGroup, stagemaxnum[StageGroup.Hell], ofHell, playableOnly);
    }

    private int CountStars(int group, int reached, Func<int, int> starsOf, bool playableOnly = false)
    {
        var total = 0;
        for (var stageNum = 0; stageNum < Math.Min(reached, Info.StageMaxCount); stageNum++)
        {
            if (!playableOnly || Manager.Instance.Info_StageType.IsStage(stageNum))
                total += starsOf(stage[group, stageNum]);
        }
        return total;
    }

    private void SaveStarBlock(int group, int block)
    {
        var codes = RecordText.OfRow(stage, group, block * Info.StageBlockDataCount, Info.StageBlockDataCount);
        FileSaveLoad.Save_StageStar(ChrNum, group, block, codes);
    }
}
