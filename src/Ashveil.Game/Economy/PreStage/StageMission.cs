namespace Ashveil.Game;

/// <summary>Offers a stage whose normal stars are won once more, under its mission's handicap.</summary>
public sealed class StageMission : Component
{
    /// <summary>The scene that the player must have reached.</summary>
    public const int OfferedFromScene = 10;

    private const int NormalStars = 3;

    public Node go_btn = null!;
    public Node go_MehsUi_Check = null!, go_MehsUi_Lock = null!;
    public Node go_Alarm = null!, go_img_Fx_Alarm = null!;
    public Label Label_MissionName = null!;
    public ui_Shake sc_Shake = null!;

    /// <summary>What is still needed: the stage's own stars, or progress.</summary>
    public Node go_Warning = null!, go_Warning_Stage = null!;

    public Node[] go_Warning_Star = [];

    /// <summary>The cards' sparkle, which would shine through those windows.</summary>
    public Node[] go_CardFx = [];

    /// <summary>The mission's stars, in normal, hell and impossible mode.</summary>
    public Node[] go_Start_Nor = [], go_Start_Rear = [], go_Start_Red = [];

    private int SceneNum;
    private bool[] StarState = [];
    private bool bComplete;
    private bool bActive;
    private bool bMission;

    private static Manager Manager => Manager.Instance;

    private static bool HasComeFarEnough => Menu.GetMaxStage_SceneNum() >= OfferedFromScene;

    public static int GetMissionGroupNum(int groupNum) => groupNum switch
    {
        StageGroup.Normal => StageGroup.NormalMission,
        StageGroup.Hell => StageGroup.HellMission,
        StageGroup.Impossible => StageGroup.ImpossibleMission,
        _ => StageGroup.Normal,
    };

    public void Show(int groupNum, int stageNum, int sceneNum)
    {
        Node.Active = true;
        var starInfo = Manager.GetStageStar(groupNum, stageNum);
        var missionInfo = Manager.GetStageStar(GetMissionGroupNum(groupNum), stageNum);
        (SceneNum, StarState, bMission) = (sceneNum, Info.GetStar_bool(starInfo), false);
        go_img_Fx_Alarm.Active = go_MehsUi_Check.Active = go_Warning.Active = go_Warning_Stage.Active = false;

        var won = Info.GetStar_bool(missionInfo);
        ShowStars(go_Start_Nor, won, StageGroup.IsNormal(groupNum));
        ShowStars(go_Start_Rear, won, StageGroup.IsHell(groupNum));
        ShowStars(go_Start_Red, won, StageGroup.IsImpossible(groupNum));

        Complete(Info.GetStarNormal_int_Count(missionInfo) == NormalStars);
        Active(!bComplete && Info.GetStarNormal_int_Count(starInfo) == NormalStars && HasComeFarEnough);
    }

    public void btn_Select()
    {
        if (bComplete)
            return;
        if (!bActive)
        {
            ExplainLock();
            return;
        }

        go_btn.Blink();
        Sound.Instance.Play(Sound.SOUNDMENU.Btn_Samll);
        bMission = !bMission;
        (go_Alarm.Active, go_MehsUi_Check.Active) = (!bMission, bMission);
        Manager.SetStageMission(bMission);
    }

    public void btn_Warning_Close()
    {
        go_Warning.Active = go_Warning_Stage.Active = false;
        Array.ForEach(go_CardFx, effect => effect.Active = true);
    }

    public void ShowImgFxAlarm() => go_img_Fx_Alarm.Active = true;

    private static void ShowStars(Node[] pictures, bool[] won, bool isShown = true)
    {
        foreach (var (slot, picture) in pictures.Index())
            picture.Active = isShown && won[slot];
    }

    private void Complete(bool state) =>
        (bComplete, go_btn.Active, Label_MissionName.Text) = (state, !state, SystemText.Complete.Text());

    private void Active(bool state)
    {
        (bActive, go_Alarm.Active, go_MehsUi_Lock.Active) = (state, state, !state && !bComplete);
        if (!bComplete)
            Label_MissionName.Text = state ? Info.GetStageMissionName(SceneNum) : "????";
    }

    private void ExplainLock()
    {
        sc_Shake.OnShake();
        ShowStars(go_Warning_Star, StarState);
        (HasComeFarEnough ? go_Warning : go_Warning_Stage).Active = true;
        Array.ForEach(go_CardFx, effect => effect.Active = false);
    }
}
