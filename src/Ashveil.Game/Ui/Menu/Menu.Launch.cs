using static Ashveil.Game.Sound;

namespace Ashveil.Game;

// The gates that a start request passes, and the launch of the stage's scene.
public sealed partial class Menu
{
    public const int CampaignScenes = 100;

    private const int TestModeLastIndex = 12;
    private const int WeaponsNeededFrom = 2;
    private const int DirectStartUpTo = 4;
    private const int NoStrongZombiesUpTo = 2;
    private const float LaunchDelay = 0.4f;

    public Menu_HellModeComplete_Check sc_HellModeComplete_Check = null!;
    public Node go_Warning_Equip = null!;

    /// <summary>Says that the stages beyond are not open yet.</summary>
    public Node go_win_StageEnd = null!;

    /// <summary>Says that the campaign is done: every scene of it lies behind the player.</summary>
    public Node go_win_CampaignDone = null!;

    public Node go_ScreenBlack = null!;

    /// <summary>How many stage scenes can be played: the campaign's, or as many of them as there are.</summary>
    public static int PlayableScenes =>
        Enumerable.Range(0, CampaignScenes).TakeWhile(scene => Scenes.Exists(SceneNames.Stage(scene))).Count();

    /// <summary>The scene number of an entry of the stage table: how many stages to play come before it.</summary>
    public static int GetPlayStageSceneNum(int stageNum, int groupNum) =>
        CountBefore(stageNum, Menu_MeshStageNum.TYPE.Stage);

    public static int GetCutSceneNum(int stageNum, int group) => CountBefore(stageNum, Menu_MeshStageNum.TYPE.Cutscene);

    public static bool GetCutscene(int stageNum, int group) =>
        Manager.Info_StageType.Type.ElementAtOrDefault(stageNum) == Menu_MeshStageNum.TYPE.Cutscene;

    public static int GetMaxStage_SceneNum() => HighestScene;

    /// <summary>Whether the hell scenes cleared meet every requirement up to a normal scene.</summary>
    public static bool GetHellModeComplete_Check(int norStageNum, int hellStageNum) =>
        !Menu_HellModeComplete_Check.Unmet(norStageNum, hellStageNum).Any();

    /// <summary>Asks to start the selected node. The first gate that objects ends the request.</summary>
    public void btn_GamePlayStart()
    {
        if (!GetGamePlayCutscene_Check())
            return;

        var scene = GetPlayStageSceneNum(CurrentNum, CurrentGroupNum);
        var hellScene = GetPlayStageSceneNum(Manager.GetMaxStageNum(StageGroup.Hell), StageGroup.Hell);
        var hasNormalStars = Menu_MeshStageNum.HasNormalStars(Manager.GetStageStar(CurrentGroupNum, CurrentNum));

        if (StageGroup.IsNormal(CurrentGroupNum) && !GetHellModeComplete_Check(scene, hellScene))
            sc_HellModeComplete_Check.Open(scene, hellScene);
        else if (IsPastTheEnd(scene))
            OpenPastTheEnd(scene);
        else if (CurrentNum == 0 && !hasNormalStars)
            ShowCutscene_StartScene();
        else if (CurrentNum >= WeaponsNeededFrom && !HasGunAndHammer())
            go_Warning_Equip.Active = true;
        else if (HighestIndex <= DirectStartUpTo && !hasNormalStars && !GetStartCheck_Card())
            OnGamePlay();
        else
            win_Alarm_NoEquipAndCard_Open();
    }

    /// <summary>Plays the selected node if it is a cutscene, and then returns false.</summary>
    public bool GetGamePlayCutscene_Check()
    {
        if (!GetCutscene(CurrentNum, CurrentGroupNum))
            return true;
        if (Manager.GetMaxStageNum(CurrentGroupNum) == Manager.GetCurrentStageNum())
            Manager.SetStageMaxNum(CurrentGroupNum, Manager.GetCurrentStageNum() + 1);
        ShowCutscene(GetCutSceneNum(CurrentNum, CurrentGroupNum), CurrentGroupNum);
        OnTouchCamera_Active(false);
        Active_Blur(true);
        btn_Notice_Close();
        return false;
    }

    public void ShowCutscene(int cutsceneNum, int group)
    {
        ModeChange(MENU.Cutscene);
        sc_TouchCamera.SetMoveLock(true);
        sc_ct_CutsceneList.Show(cutsceneNum, group);
    }

    /// <summary>Plays the opening, which launches the first stage when it ends.</summary>
    public void ShowCutscene_StartScene()
    {
        ModeChange(MENU.Cutscene);
        sc_ct_CutsceneList.ShowStart();
        sc_TouchCamera.SetMoveLock(true);
        OnTouchCamera_Active(false);
        Active_Blur(true);
    }

    public void btn_win_StageEnd_Open() => go_win_StageEnd.Active = true;

    public void btn_win_StageEnd_Close() => go_win_StageEnd.Active = false;

    /// <summary>
    /// Says why a node past the last playable scene does not start: the campaign is done once the node lies past its
    /// last scene, else the scenes beyond are not open yet.
    /// </summary>
    public void OpenPastTheEnd(int scene)
    {
        if (scene >= CampaignScenes)
            go_win_CampaignDone.Active = true;
        else
            btn_win_StageEnd_Open();
    }

    public void btn_ignoreNoEquip_Start() => OnGamePlay();

    /// <summary>Launches the selected stage with the chosen card and mission.</summary>
    public void OnGamePlay()
    {
        Play(SOUNDMENU.Btn_Samll);
        Manager.ModeChange(MENU.Loading);
        WinMode(false, true);
        Data.bCloud_AutoSave = false;
        SpendDropCard();

        go_win_Alarm_NoEquipAnCard.Active = false;
        CurrentNum = Math.Min(CurrentNum, MeshStageNum.Length - 1);
        var scene = GetPlayStageSceneNum(CurrentNum, CurrentGroupNum);
        if (Manager.StageMission)
        {
            CurrentGroupNum = StageMission.GetMissionGroupNum(CurrentGroupNum);
            Manager.StageMission_Type = Data.Info_StageMission[scene].Type;
            Manager.StageMission_TargetCount = Data.Info_StageMission[scene].TargetCount;
        }

        Manager.SetCurrentStageNum(CurrentNum);
        Manager.SetGroupNum(CurrentGroupNum);
        csKey.SetInt(csKey.PP_SCENENUM, scene);
        go_ScreenBlack.Active = true;
        Manager.Android_Back_Init();
        csKey.SetInt(csKey.PP_COMPLETE_STATE, 0);

        if (!StageGroup.IsImpossible(CurrentGroupNum))
            csKey.SetInt(csKey.PP_STAR_MESH, StageGroup.IsHell(CurrentGroupNum) ? 1 : 0);
        if (StageGroup.IsNormal(CurrentGroupNum) && HighestIndex <= NoStrongZombiesUpTo)
            Manager.bZombie_DropRare = true;

        Run(IE_Start(LaunchDelay, SceneNames.Stage(scene)));
        Data_Manager.SetFabric_LogCustom(
            Manager.StageMission ? "Start_StageMission" : "Start_Stage",
            new Dictionary<string, object> { ["StageNum"] = scene });
    }

    private static int CountBefore(int index, Menu_MeshStageNum.TYPE kind) =>
        Manager.Info_StageType.Type.Take(index).Count(type => type == kind);

    private static bool HasGunAndHammer() =>
        (Manager.GetItemEquipInfo(EQUIPWEAPON.Gun_0) >= 0 || Manager.GetItemEquipInfo(EQUIPWEAPON.Gun_1) >= 0)
        && Manager.GetItemEquipInfo(EQUIPWEAPON.Hammer) >= 0;

    private static void SpendDropCard()
    {
        if (Manager.ItemDropMul is not (Info.Card_Mul_0 or Info.Card_Mul_1))
            return;
        var isX3 = Manager.ItemDropMul == Info.Card_Mul_0;
        CardMul_View.SpendChosenCard();
        Quest_Mission.SetQuestMission(isX3 ? Quest_Mission.TYPE.Card3 : Quest_Mission.TYPE.Card5, 0, 1, add: true);
        Quest_Manager.Instance.AddHunter(isX3 ? QUESTLIST.Card3 : QUESTLIST.Card5, 1);
    }

    private static IEnumerator<Wait> IE_Start(float delay, string sceneName)
    {
        yield return Wait.RealSeconds(delay);
        Scenes.Load(sceneName);
    }

    // Whatever the game mode, a scene that does not exist would leave the player on a black screen.
    private bool IsPastTheEnd(int scene) => scene >= PlayableScenes
        || ((csKey.GAMEMODE)csKey.GetInt(csKey.PP_GAMEMODE) == csKey.GAMEMODE.Kelvo && CurrentNum > TestModeLastIndex);
}
