/*
 * Resets the game on both sides of a stage. Menu_Init picks the player's character, clears what
 * the last stage left running or on screen and returns to the map. GameStart_Loading then fades
 * over to the play mode, and GamePlay_Init sets up weapons, lists, goods and countdown for the
 * stored group and stage. Both inits share BaseInfo_Init, which works on sc_Player, so Menu_Init
 * must have chosen the character first. Play itself waits for SetGamePlayActive.
 */
namespace Ashveil.Game;

// From the menu into a stage: what is reset on either side.
public sealed partial class Manager
{
    private const float DefaultLeftBound = -10, DefaultRightBound = 100;

    public ChrList sc_ChrList = null!;
    public int PlayerNum;

    /// <summary>The lowest and the highest x that the player can reach.</summary>
    public float[] StageWidth = [DefaultLeftBound, DefaultRightBound];

    /// <summary>The way that everybody walks off a won stage.</summary>
    public DIR EndMoveDir = DIR.Right;

    /// <summary>The multiplier of the drop card in play, or 0.</summary>
    public int ItemDropMul;

    public void Menu_Init()
    {
        Sound.Instance.Bgm(Sound.BGMLIST.Menu);
        bGamePlay = bZombie_DropRare = false;
        PlayerNum = ItemDropMul = ZombieLvCheck = ResurrectionCount = 0;
        // GamePlay_Init leaves this and ResurrectionCount alone, so a stage set up again without
        // passing the menu keeps what is left of its resurrections. A stage countdown that runs
        // out sets this to false.
        ResurrectionState = true;
        StageWidth = [DefaultLeftBound, DefaultRightBound];
        // Has to come before BaseInfo_Init below, which resets the guns and weapon of whichever
        // character sc_Player holds.
        sc_Player = sc_ChrList.sc_UnitPlayerList[PlayerNum];
        sc_Player.go_fx_Move.Active = false;

        sc_InGamePause.Node.Active = sc_StageComplete.Node.Active = false;
        sc_Ui_InGameInfo.go_Compass.Active = false;
        D_Hide();
        sc_ChrList.NoPlayChr_Hide(-1);
        ModeChange(MENU.Map);
        // Comes after ModeChange, which switches the icon list on for the map; the icons left from
        // the stage are then hidden one and all.
        sc_IconList.IconHideAll();
        sc_PoolManager.HideAll();
        BaseInfo_Init();
        dic_TransforToZombie_Init();
        sc_Camera.HideBlur();
        sc_Camera.Hide_Rain();
        OnEventKey_Init();
        Clock.Scale = 1;
        ShowTuto_Hide();

        ClearStageDisplay();
        SetEffectCameraActive(true);
        bNpcActive = false;
        Skill_Manager.Instance.OnSkillItem_Update();
        OnStageMission_TimeStop();
        // Also clears QuestChallenge. Left true, it would keep the next stage from getting a
        // countdown and its win from being recorded.
        OnQuestChallenge_TimeStop();
    }

    /// <summary>Stands each character on its marker in the menu.</summary>
    public void Menu_ChrPos(IReadOnlyList<Node> posList)
    {
        // Zip ends with the shorter list, so a character without a marker is neither moved nor
        // switched on.
        foreach (var (chr, marker) in sc_ChrList.sc_UnitPlayerList.Zip(posList))
        {
            chr.Node.Active = true;
            (chr.Node.Position, chr.Node.Rotation) = (marker.Position, Info.GetRotationDir(DIR.Right));
        }
        // Undressed, the figure is only a head.
        WearCostume(GetBaseInfo(BASEINFOTYPE.CostumeNum), GetBaseInfo(BASEINFOTYPE.CostumeBagNum));
    }

    public void BaseInfo_Init()
    {
        (PlayTime, PlayerBlockNum) = (0, 0);
        SetFootSound(Sound.SOUNDMENU.run_Pc);
        sc_Player.GunRecharge_Init();
        sc_Player.sc_ItemAttach.OnWeaponEquip_Init();
        sc_Player.CtlType = ControllerType == CONTROLLERTYPE.TOUCH ? CTLTYPE.None : CTLTYPE.Detail;
    }

    public void GameStart_Loading()
    {
        sc_Ui_InGameInfo.OnFade_OutandIn(GetStageLv(), csKey.GetInt(csKey.PP_SCENENUM));
        ModeChange(MENU.GamePlay);
    }

    /// <summary>Sets the stage up. Play begins later, with <see cref="SetGamePlayActive"/>.</summary>
    public void GamePlay_Init(Vector3 pos)
    {
        var (group, stage) = (GetGroupNum(), GetCurrentStageNum());
        Sound.Instance.Bgm(Sound.BGMLIST.Bettle);
        CtlActive = true;
        sc_ChrList.NoPlayChr_Hide(PlayerNum);
        BaseInfo_Init();
        Skill_Manager.Instance.EquipSkill_Update();
        Ctl_Button_Init();
        StageStar_Init();

        sc_Player.SetGunStat_Bullet();
        PlayerWeaponInfo_Init();
        WeaponEquip_Init();
        ZombieList_Init();
        NpcList_Init();
        // Goes before PrepareStageDisplay, so that the goods are refreshed on screen after they
        // were emptied.
        ResetGoods(group, stage);
        PrepareStageDisplay(group);
        OnNaviObj_Update();
        MiniGameActive_Init();

        (bBtnD_Active, bClimbJumpMove) = (true, false);
        sc_Ui_InGameInfo.OnDTimer_Init();
        co_MoneySpawn?.Stop();
        // The countdown may start here, before play does, but it loses no seconds until bGamePlay
        // is true.
        StartStageCountdown();
    }

    /// <summary>Forgets the stars of this attempt at the stage.</summary>
    public void StageStar_Init() => Data.CurrentStar_Init(GetGroupNum(), GetCurrentStageNum());

    public void SetGamePlayActive(bool state) => bGamePlay = state;

    public void Ctl_Button_Init() => World.FindAll<Ctl_Button>().ForEach(button => button.Init());

    private void ClearStageDisplay()
    {
        sc_IconList.IconHide(IconList.TYPE.Damage, 0, true);
        sc_Ui_InGameInfo.ui_StageStarFx_Active(false);
        sc_Ui_InGameInfo.ui_BagFull_Active(false);
        ui_BagItemGet_Active(false);
        sc_Ui_InGameInfo.OnBossHp_Init(false, new Qn_BicInt());
        sc_Ui_InGameInfo.OnBossTimer_Stop();
        sc_Logo.Logo_Hide();
        sc_BossName.Node.Active = false;
        sc_ui_StageEndBtn.Node.Active = false;
        sc_YouDie.Node.Active = false;
    }

    private void PrepareStageDisplay(int group)
    {
        sc_Ui_InGameInfo.BtnPauseActive = false;
        ui_IngameGoodsType(group);
        ui_IngameGoodsUpdate();
        ui_IngameBtnUpdate();
        ui_PlayerHpColor(ui_InGameInfo.PLAYERHP_COLOR.None);
        ui_Ctl_Init();
    }

    private void ResetGoods(int group, int stage)
    {
        // RecordWin pays out red stones from this array, so a win counts only what was gathered
        // since this reset.
        Array.Clear(ObtainMoney);
        ObtainCash = 0;
        if (StageGroup.IsNormal(group))
            MoneyValue_Init(stage);
        else if (StageGroup.IsHell(group))
            StoneRed_Init(stage);
        else if (StageGroup.IsImpossible(group))
            MoneyValue_Init(stage + GetMaxStageNum(StageGroup.Normal));
    }
}
