namespace Ashveil.Game;

// The way to the player's counters, highest stages and stars. There is one character, so every chrNum is ignored.
public sealed partial class Manager
{
    private readonly CutsceneEntries cutscenes = new();

    public int[] AchievementsData { get; private set; } = new int[Info.AchievementsCount];

    private static Data_Manager Data => Data_Manager.Instance;

    public int GetBaseInfo(BASEINFOTYPE type) => Data.GetBaseInfo(type);

    public void SetBaseInfo(BASEINFOTYPE type, int value, bool add) => Data.SetBaseInfo(type, value, add);

    public int GetCurrentStageNum() => Math.Max(GetBaseInfo(BASEINFOTYPE.Current_0_Stage), 0);

    public void SetCurrentStageNum(int n) => SetBaseInfo(BASEINFOTYPE.Current_0_Stage, n, false);

    public int GetGroupNum() => GetBaseInfo(BASEINFOTYPE.Current_GroupNum);

    public void SetGroupNum(int n) => SetBaseInfo(BASEINFOTYPE.Current_GroupNum, n, false);

    public int GetStageLv() => GetBaseInfo(BASEINFOTYPE.StageLv_0);

    public void SetStageLv(int n) => SetBaseInfo(BASEINFOTYPE.StageLv_0, n, false);

    public int GetMaxStageNum(int groupNum) => Data.GetStageMaxNum(groupNum);

    public void SetStageMaxNum(int group, int maxNum) => Data.SetStageMaxNum(group, maxNum);

    public void Load_StageMaxNum() => Data.Load_StageMaxNum();

    /// <summary>The normal stars owned: those won in stages, and those of costumes and star packages.</summary>
    public int GetStageStarNormal_Total(int chrNum, bool stageMIssion) =>
        Data.GetStageStarNormal_Total(stageMIssion)
        + Costume_Manager.GetCostumeStarCount_Nor()
        + Store_PackageView.GetPackageStar_Nor();

    /// <summary>The rare stars owned: those won in stages, and those of back-bags and star packages.</summary>
    public int GetStageStarRare_Total(int chrNum, bool stageMIssion) =>
        Data.GetStageStarRare_Total(stageMIssion)
        + Costume_Manager.GetCostumeStarCount_Rare()
        + Store_PackageView.GetPackageStar_Rare();

    public int GetStageStarRed_Total(bool stageMIssion) => Data.GetStageStarRed_Total(stageMIssion);

    /// <summary>The stored star code of a stage.</summary>
    public int GetStageStar(int group, int stage) => Data.GetStageStar(group, stage);

    public int GetStageStar(int chrNum, int group, int stage) => GetStageStar(group, stage);

    public int GetCurrentStageStar() => GetStageStar(GetGroupNum(), GetCurrentStageNum());

    /// <summary>Marks a star as got in the running play, and shows it.</summary>
    public void AddStar(int n) => ShowStageStar(Data.AddStar(GetGroupNum(), GetCurrentStageNum(), n));

    /// <summary>Stores the stars of the running play as those of the current stage.</summary>
    public void Save_StageStar() => Data.Save_StageStar(GetGroupNum(), GetCurrentStageNum());

    /// <summary>Stores the stars of the running play as those of the given stage.</summary>
    public void Save_StageStar(int chrNum, int group, int stage, int starNum) => Data.Save_StageStar(group, stage);

    public bool GetStageTmpStar(int num) => Data.GetStageTmpStar(num);

    public bool GetObtainStar() => Data.GetObtainStar();

    public void SetObtainStar(bool state) => Data.SetObtainStar(state);

    public bool[] GetObtainStarInfo() => Data.GetObtainStarInfo();

    public void ObtainStar_Init() => Data.ObtainStar_Init();

    public void Achievemets_Init()
    {
        if (FileSaveLoad.Load_Achievements() is not "" and var text)
            AchievementsData = RecordText.ReadAtLeast(text, Info.AchievementsCount);
    }

    public void SaveAchievements() => FileSaveLoad.Save_Achievements(Info.GetArrayToString(AchievementsData));

    /// <summary>Achievements are stored but not counted, so this changes nothing.</summary>
    public void SetAchievements(ACHIEVEMENTS achi, int value, bool add_)
    {
    }

    /// <summary>Notes that an entry of the stage map is a cutscene.</summary>
    public void AddCutSceneNum(int n) => cutscenes.Add(n);

    public bool GetCutscene(int num) => cutscenes.Contains(num);

    /// <summary>Which of the noted cutscenes an entry is; 0 when it is none.</summary>
    public int GetCutsceneNum(int num) => cutscenes.IndexOf(num);

    /// <summary>The scene number of an entry of the stage map.</summary>
    public int GetLoadSceneNum(int num) => cutscenes.SceneOf(num);
}
