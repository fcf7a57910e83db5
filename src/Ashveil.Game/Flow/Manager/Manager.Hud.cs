namespace Ashveil.Game;

// The HUD shows only what it is told, and units and shows tell it through the manager.
public sealed partial class Manager
{
    public IconList sc_IconList = null!;
    public ui_InGameInfo sc_Ui_InGameInfo = null!;
    public YouDie sc_YouDie = null!;
    public InGamePause sc_InGamePause = null!;
    public BossName sc_BossName = null!;
    public ui_StageEndBtn sc_ui_StageEndBtn = null!;
    public ui_Shake shake_MainUi = null!;

    public bool Ui_InGameInfoActive
    {
        get => Hud.Node.Active;
        set => Hud.Node.Active = value;
    }

    private ui_InGameInfo Hud => sc_Ui_InGameInfo;

    /// <summary>Hides everything that is held over the stage.</summary>
    public static void HideAttachedWidgets() => World.FindAll<AttachUi>().ForEach(widget => widget.SetActive(false));

    /// <summary>Fills in the HUD for the stage that is starting.</summary>
    public void ui_InGameInfo_Init()
    {
        // Cutscenes take up places in the campaign, but the player counts only stages, as the intro does.
        Hud.SetStage(GetStageLv(), csKey.GetInt(csKey.PP_SCENENUM));
        Hud.Hp_Init(sc_Player.Hp);
        Hud.ui_Card_Update();
        Hud.ui_StageStar_Init(GetStageStar(GetGroupNum(), GetCurrentStageNum()));
    }

    public void ui_IngameGoodsType(int groupType) => Hud.SetGoodsType(groupType);

    public void ui_IngameGoodsUpdate()
    {
        if (StageGroup.IsHell(GetGroupNum()))
            Hud.ui_StoneRedUpdate(CurrentStoneRedCount + GetObtatinGoods(1));
        else
            Hud.ui_MoneyUpdate(GetBaseInfo(BASEINFOTYPE.Money));
    }

    public void ui_IngameCashUpdate() => Hud.ui_CashUpdate(GetBaseInfo(BASEINFOTYPE.CashCount));

    public void ui_PlayerHpColor(ui_InGameInfo.PLAYERHP_COLOR colorType) => Hud.ui_PlayerHpColor(colorType);

    public void ui_Ctl_Init() => Hud.ui_Ctl_Init();

    public void Hp_Init(int totalHp) => Hud.Hp_Init(totalHp);

    public void Hp_Update(int currentHp) => Hud.Hp_Update(currentHp);

    public void BossHp_Update(Qn_BicInt currentHp) => Hud.BossHp_Update(currentHp);

    public void Bullet_Init(int weaponBtnNum, int totalBullet, int currentBullet) =>
        Hud.Bullet_Init(weaponBtnNum, totalBullet, currentBullet);

    public void Bullet_Update(int weaponBtnNum, int totalBullet, int currentBullet, bool fx) =>
        Hud.Bullet_Update(weaponBtnNum, totalBullet, currentBullet, fx);

    public void Magazine_Update(int totalCount, int currentCount) => Hud.SetMagazine(totalCount, currentCount);

    public void ui_OnHammerTimer() => Hud.OnHammerTimer();

    public void OnBulletShake() => Hud.OnBulletShake();

    public void OnHpShake() => Hud.OnHpShake();

    public void ShowDamageBg() => Hud.ShowDamageBg();

    /// <summary>Flies a bullet from a point of the stage to a gun's count.</summary>
    public void ShowIconBullet(Vector3 startPos, int bulletNum, Delegate_Void? deathEvent) =>
        sc_IconList.ShowIconBullet(startPos, Hud.Label_BulletAmount[bulletNum].Node, deathEvent);

    public void ui_Img_NpcUpdate() => Hud.ui_Img_NpcUpdate();

    public void ui_btn_ClimbActive(DIR moveDir, DIR btnDir)
    {
        Hud.ui_btn_ClimbActive(btnDir);
        Hud.ui_btn_Move_Active(moveDir);
    }

    public void ui_ShowStageEndBtn(Node tm, float offsetY) => sc_ui_StageEndBtn.Show(tm, offsetY);

    public void ShowBossName(Node tm, int showName, Vector3 posOffset) => sc_BossName.Init(tm, showName, posOffset);

    // Items and stars are also granted where no interface has been loaded.
    public void ui_BagItemGet_Active(bool state) => Hud.OrNull()?.ui_BagItemGet_Active(state);

    private void ShowStageStar(int starCode) => Hud.OrNull()?.ShowStageStar(starCode);
}
