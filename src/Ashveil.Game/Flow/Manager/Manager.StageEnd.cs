namespace Ashveil.Game;

// The ways out of a stage: winning, dying and leaving.
public sealed partial class Manager
{
    private const float ZombieSpeedAfterWin = 0.7f;
    private const int RedStoneGoods = 1;
    private const float GameResetDelay = 0.2f;

    public StageComplete sc_StageComplete = null!;
    public Logo sc_Logo = null!;

    /// <summary>Whether a resurrection may still be offered in this stage.</summary>
    public bool ResurrectionState = true;

    public int ResurrectionCount;

    /// <summary>Whether the advert after the stage may be shown.</summary>
    public bool bAds_StageEnd = true;

    private static IAnalytics Analytics => World.Service<IAnalytics>();

    /// <summary>Ends the stage as won; the result screen opens after real seconds.</summary>
    public void StageComplete(float delay)
    {
        AddAds_StageEndNum();
        StageComplete_ZombieUpdate();
        csKey.SetInt(csKey.PP_COMPLETE_STATE, 1);
        ModeChange(MENU.StageComplete);
        Run(IE_ShowStageComplete(delay));
        if (!QuestChallenge)
            RecordWin(GetGroupNum(), GetCurrentStageNum());
    }

    public void StageComplete_ZombieUpdate()
    {
        foreach (var zombie in ZombieList)
            zombie.MoveSpeed *= ZombieSpeedAfterWin;
    }

    public void YouDie()
    {
        var (group, stage) = (GetGroupNum(), GetCurrentStageNum());
        ModeChange(MENU.YouDie);
        sc_YouDie.Show();
        Analytics.GameOver(Data.AnalyticsName[group], Menu.GetPlayStageSceneNum(stage, group),
            ("FloorNum", GetPlayerFloorNum()), ("PosX", (int)GetPlayerPosX()));
    }

    /// <summary>Without effect: the death window brings the player back.</summary>
    public void Resurrection() { }

    public void OnGoMenu(float delay)
    {
        sc_PoolManager.HideAll();
        Run(IE_GoMenu(delay));
    }

    public void btn_GoMenu()
    {
        sc_PoolManager.HideAll();
        Scenes.Load(SceneNames.Menu);
    }

    /// <summary>Deletes everything that is saved and starts the game over.</summary>
    public void btn_GameReset()
    {
        csKey.DeleteAll();
        FileSaveLoad.DelAllFile();
        Run(IE_GameReset(GameResetDelay));
    }

    /// <summary>Shows a title card, which ends the stage when it closes.</summary>
    public void ShowLogo(int n)
    {
        go_Ui.ForEach(panel => panel.Active = false);
        sc_Logo.Show_Logo(n);
        sc_Camera.OnBlur();
        ModeChange(MENU.Logo);
    }

    public void AddAds_StageEndNum() => csKey.SetInt(csKey.PP_ADS_STEAGEEND, GetAds_StageEndNum() + 1);

    public int GetAds_StageEndNum() => csKey.GetInt(csKey.PP_ADS_STEAGEEND);

    public void Ads_StageEndNum_Init() => csKey.SetInt(csKey.PP_ADS_STEAGEEND, 0);

    public void Ads_StageEnd_Active(bool state) => bAds_StageEnd = state;

    public bool GetAds_StageEnd() => bAds_StageEnd;

    private IEnumerator<Wait> IE_ShowStageComplete(float delay) => AfterRealSeconds(delay, sc_StageComplete.Show);

    private static IEnumerator<Wait> IE_GoMenu(float delay) =>
        AfterRealSeconds(delay, () => Scenes.Load(SceneNames.Menu));

    private IEnumerator<Wait> IE_GameReset(float delay)
    {
        yield return delay;
        Node.Root.DestroyNow();
        Scenes.Load(SceneNames.Loading);
    }

    private void RecordWin(int group, int stage)
    {
        if (StageGroup.IsHell(group))
            AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Ston_Red, 0, ObtainMoney[RedStoneGoods]);
        if (stage == 0 && GetMaxStageNum(StageGroup.Normal) == 0)
            Analytics.LevelComplete("Attendace", 0);
        if (GetMaxStageNum(group) == stage)
        {
            SetStageMaxNum(group, stage + 1);
            Analytics.LevelComplete(Data.AnalyticsName[group], Menu.GetPlayStageSceneNum(stage, group));
        }
        Data.Save_BaseInfo();

        // The cleared stage is written now, and with it all that the stage brought, or a kill before the menu
        // would keep the one and lose the other.
        Data.Save_AtStageWin(group, stage);
    }
}
