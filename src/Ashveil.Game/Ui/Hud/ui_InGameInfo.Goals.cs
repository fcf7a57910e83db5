namespace Ashveil.Game;

// What the player is after: the stage's stars, its mission or a challenge.
public sealed partial class ui_InGameInfo
{
    public const string StarEffect = "Fx/fx_ui_starEnd";

    private const int RaceSeconds = 25, HuntSeconds = 60, HuntEnemies = 100;
    private const int UrgentSeconds = 20;
    private const float FirstStarDelay = 0.3f, StarInterval = 0.2f;

    /// <summary>The rows of normal, hell and impossible stars.</summary>
    public Node[] go_StarRoot = [];

    /// <summary>The four stars of each row.</summary>
    public Node[] go_img_StarList = [], go_img_StarHellList = [], go_img_StarImpossibleList = [];

    /// <summary>The marks of the normal, hell and impossible modes.</summary>
    public Node[] go_img_EndStarList = [];

    public Node go_img_StarBg = null!;
    public Node go_img_StarRareBg = null!;
    public Node go_StageMissionName = null!;

    /// <summary>The time line and the mission's name.</summary>
    public Label[] Label_StageMissionName = [];

    public Node go_ChallengeName = null!;

    /// <summary>The title, the time line and the line of enemies left.</summary>
    public Label[] Label_ChallengeAmount = [];

    private bool bStageStarFx;

    private static bool IsChallenge => csKey.GetInt(csKey.PP_STAGEMODE) == csKey.STAGEMODE_CHALLENGE;

    /// <summary>Lays the star row out for this stage and reveals the stars of a code one after another.</summary>
    public void ui_StageStar_Init(int num)
    {
        var mark = Manager.GetGroupNum() switch
        {
            StageGroup.Normal => 0,
            StageGroup.Hell => 1,
            StageGroup.Impossible => 2,
            _ => -1,
        };
        Info.GameObjectArray_Active(mark, go_img_EndStarList);
        Info.GameObjectArray_Active(StarRow(), go_StarRoot);
        go_img_StarBg.Active = !IsChallenge;
        go_img_StarRareBg.Active = !IsChallenge && !Manager.StageMission;
        HideStageStar();

        var flags = Info.GetStar_bool(num);
        var delay = FirstStarDelay;
        foreach (var star in Enumerable.Range(0, flags.Length).Where(star => flags[star]))
        {
            foreach (var picture in StarPictures(star))
                Manager.GameObjectActive(picture, true, delay);
            delay += StarInterval;
        }
    }

    /// <summary>Shows exactly the stars of a code.</summary>
    public void ShowStageStar(int num) => ShowStars(Info.GetStar_bool(num));

    public void HideStageStar() => ShowStars(new bool[Info.StageStarCount]);

    public void ui_StageStarFx_Active(bool state) => bStageStarFx = state;

    /// <summary>Celebrates a star that has just appeared, unless the stage is only beginning.</summary>
    public void ui_StageStarFx(Node go)
    {
        if (bStageStarFx)
            Resources.Load<Node>(StarEffect)?.SpawnUnder(go).Active = true;
    }

    public void StageMission_Active(bool state) => go_StageMissionName.Active = state;

    /// <param name="count">How many lines to show: none, the time, or the time and the mission's name.</param>
    public void ui_StageMission_Update(int count)
    {
        if (Manager.StageMission_Time < UrgentSeconds)
            Label_StageMissionName[0].Node.Blink();
        Label_StageMissionName[0].Text = count == 0 ? "" : HudText.Line(SystemText.Time, Manager.StageMission_Time);
        Label_StageMissionName[1].Text = count is 0 or 1
            ? ""
            : Info.GetStageMissionName(Manager.StageMission_Type, Manager.StageMission_TargetCount);
    }

    public void QuestChallenge_Active(bool state) => go_ChallengeName.Active = state;

    public void QuestChallenge_Init(int type)
    {
        var isHunt = type != 0;
        Label_ChallengeAmount[0].Text = HudText.ChallengeTitle(type);
        Label_ChallengeAmount[2].Node.Active = isHunt;
        ui_QuestChallenge_Update(isHunt ? HuntSeconds : RaceSeconds, HuntEnemies);
    }

    public void ui_QuestChallenge_Update(float time) =>
        Label_ChallengeAmount[1].Text = HudText.Line(SystemText.ChallengeTime, time.Fixed(0));

    public void ui_QuestChallenge_Update(float time, int enemyCount)
    {
        ui_QuestChallenge_Update(time);
        Label_ChallengeAmount[2].Text = HudText.Line(SystemText.ChallengeZombies, enemyCount);
    }

    /// <summary>Which row of stars this stage has; -1 for none.</summary>
    private static int StarRow() => Manager.GetGroupNum() switch
    {
        _ when IsChallenge => -1,
        var group when StageGroup.IsHell(group) => 1,
        var group when StageGroup.IsImpossible(group) => 2,
        _ => 0,
    };

    private Node[] StarPictures(int star) =>
        [go_img_StarList[star], go_img_StarHellList[star], go_img_StarImpossibleList[star]];

    private void ShowStars(bool[] flags)
    {
        for (var star = 0; star < flags.Length; star++)
        {
            foreach (var picture in StarPictures(star))
                picture.Active = flags[star];
        }
    }
}
