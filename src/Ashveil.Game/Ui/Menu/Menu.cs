/*
 * Runs the menu scene from start to end. WhenStarted registers the menu with the manager, takes
 * one of two arrival paths by the first-start flag, schedules any requested window, resets the
 * manager and display, and then selects a node and checks the missions and the save. Flags in
 * csKey carry requests from one scene to the next and are cleared once read. Step polls for taps
 * on the map and drives the camera shake. The order in WhenStarted matters, since many steps read
 * what an earlier one has set.
 */
using static Ashveil.Game.Sound;

namespace Ashveil.Game;

/// <summary>The controller of the menu scene. A new one starts at every return to the menu.</summary>
public sealed partial class Menu : Component
{
    /// <summary>Where the drag camera shows the safe house.</summary>
    public static readonly Vector3 OverviewPos = new(8, 1.8f, 0);

    /// <summary>Highest normal indexes from which something is offered.</summary>
    private const int AttendanceFrom = 6, ReviewFrom = 6, StageModesFrom = 10;

    private const int WinsBetweenReviews = 20;
    private const float ReopenDelay = 0.3f, AttendanceDelay = 0.5f;

    public Node Root_Main = null!;
    public List<Node> tm_ChrPosList = [];

    /// <summary>The camera that draws the world.</summary>
    public Camera MenuCutscene_Camera = null!;

    public ui_Shake shake_MenuUi = null!;
    public readonly ObjectShake sc_ObjectShake = new();

    private static Manager Manager => Manager.Instance;

    private static Data_Manager Data => Data_Manager.Instance;

    private static int HighestIndex => Manager.GetMaxStageNum(StageGroup.Normal);

    /// <summary>
    /// The index counts all entries of the stage table, the scene only the stages before it. If
    /// entries 0 to 3 are stage, cutscene, stage, stage, index 3 gives scene 2.
    /// </summary>
    private static int HighestScene => GetPlayStageSceneNum(HighestIndex, StageGroup.Normal);

    public void OnShake(float time, float power) => shake_MenuUi.OnShake(time, power);

    public void btn_Exit() => World.Quit();

    public void btn_Toggle(Node go) => go.Active = !go.Active;

    protected override void WhenStarted()
    {
        Root_Main.Active = true;
        Root_Error.Active = false;
        Data.bCloud_AutoSave = true;
        Manager.sc_Menu = this;
        Manager.SetAndroid_Back_Active(true);
        // A mission group becomes the group of its mode before SelectReachable reads it below.
        LeaveMissionGroup();

        if (csKey.GetInt(csKey.PP_FIRSTSTART) == 1)
            ArriveFromStartUp();
        else
            ArriveFromStage();
        // Must run before the colours and the mode are set, as it turns a stored challenge mode
        // back into normal, and before ResetDisplay, which clears the store request.
        ReopenRequestedWindow();

        BackgroundColor_Init();
        // Gives the nodes their group, which the star update and the selection below rely on.
        ui_Mode_Update();
        sc_TouchCamera.SetMoveLock(false);
        Sound.Instance.SoundState_Update();
        ResetManager();
        ResetDisplay();

        MeshStageNum_Init();
        GetStageStar_Update();
        // A new menu has CurrentNum at -1, so this selects the node instead of asking to start its
        // stage.
        SelectReachable(Manager.GetCurrentStageNum(), Manager.GetGroupNum());
        ui_StageWarning_Init();
        ui_CutsceneHide();
        Tuto_Init();
        // Follows ResetManager, which allows taps again, and Tuto_Init, which hides the bubbles;
        // earlier, its bubble and its lock on the map would be undone.
        Tuto_Skill_Bag_Check();
        Test_Fps_Check();
        go_UiPauseRoot.Active = false;
        QuestMission_Check();
        BugCheck();

        // The repair may have paid money back.
        ui_Goods_Update();
        go_Warning_Equip.Active = false;
    }

    // The manager outlives the menu; left pointing at it, it would keep the whole menu alive through every stage.
    protected override void WhenDestroyed()
    {
        // Clears the reference only if it is still this menu, so that a newer menu that has
        // registered itself stays registered.
        if (Singleton.Find<Manager>() is { } manager && manager.sc_Menu == this)
            manager.sc_Menu = null;
    }

    protected override void Step()
    {
        run_StageClick_Check();
        sc_ObjectShake.run_CameraShake();
    }

    private static void Play(SOUNDMENU sound) => Sound.Instance.Play(sound);

    private static void LeaveMissionGroup() => Manager.SetGroupNum(Manager.GetGroupNum() switch
    {
        StageGroup.NormalMission => StageGroup.Normal,
        StageGroup.HellMission => StageGroup.Hell,
        StageGroup.ImpossibleMission => StageGroup.Impossible,
        var group => group,
    });

    private void ArriveFromStartUp()
    {
        // Makes the selection at the end of WhenStarted land on the furthest normal entry.
        Manager.SetCurrentStageNum(HighestIndex);
        csKey.SetInt(csKey.PP_FIRSTSTART, 0);
        if (Data.SecretData.AttendanceNum >= 1)
            Attendance_Check();
        if (HighestIndex >= StageModesFrom)
        {
            sc_TouchCamera.OnCameraMove(OverviewPos);
            // Without this the first selection would move the camera from the overview to the
            // selected node.
            bCameraFirstPos = true;
        }

        Manager.PlayerWeaponInfo_Init();
        Manager.PlayerArmorInfo_Init();
    }

    private void ArriveFromStage()
    {
        btn_Notice_Close();
        Data.Save_AtMenuEntry();
        Data.Save_QuestData();
        PlatformManager.Instance.SetLeaderboar_Score(Info.GetScore_Rank_Stage());
        PlatformManager.Instance.Cloud_Save();
        // Start-up checks attendance from number 1 on, so a player still at 0 is first asked on
        // coming back from a stage.
        if (Data.SecretData.AttendanceNum == 0)
            Attendance_Check();
        Tuto_Review_Check();
    }

    private void Attendance_Check()
    {
        // The view's own Check is reached only outside a challenge and from index 6 on.
        if (Manager.QuestChallenge || HighestIndex < AttendanceFrom || !sc_Attendance_View.Check())
            return;
        OpenAfter(AttendanceDelay, btn_Attendance_Open);
        // Set now and not when the window opens, because Tuto_Review_Check runs before the delay
        // is over.
        bWinAttendaceOpen = true;
    }

    private void Tuto_Review_Check()
    {
        if (csKey.GetInt(csKey.PP_COMPLETE_STATE) != 1)
            return;
        var wins = csKey.GetInt(csKey.PP_REVIEWNUM);
        // A count of 20 is not yet due and becomes 21; the next counted return is due and sets it
        // to 0. While another condition fails the count keeps rising, so the request comes as soon
        // as all of them hold.
        var due = wins > WinsBetweenReviews && !bWinAttendaceOpen && !bWinCouponOpen && HighestIndex >= ReviewFrom
            && !FileSaveLoad.GetTuto(TUTOLIST.Review);
        csKey.SetInt(csKey.PP_REVIEWNUM, due ? 0 : wins + 1);

        // Not at once: the rest of the start-up would bring the menu layer back under it.
        if (due)
            OpenAfter(0, Tuto_Review_Open);
    }

    /// <summary>A challenge returns to its tab, and the death window may have asked for the store.</summary>
    private void ReopenRequestedWindow()
    {
        if (csKey.GetInt(csKey.PP_STAGEMODE) == csKey.STAGEMODE_CHALLENGE)
        {
            csKey.SetInt(csKey.PP_STAGEMODE, csKey.STAGEMODE_NORMAL);
            OpenAfter(ReopenDelay, btn_Quest_Open_Challenge);
            // A returning challenge takes precedence: a store request made at the same time is
            // dropped when ResetDisplay clears its flag.
            return;
        }

        if (csKey.GetInt(csKey.PP_GO_STORE) == 1)
            OpenAfter(ReopenDelay, btn_StoreOpen);
        go_win_Quest.Active = false;
    }

    /// <summary>Opens a window a little later, unless a quick player has launched a stage by then.</summary>
    private void OpenAfter(float delay, Action open) => CallAfter(delay, () =>
    {
        // The mode is read when the delay ends, not when the opening was scheduled.
        if (Manager.Mode == MENU.Map)
            open();
    });

    private void ResetManager()
    {
        Manager.go_Camera[0].Node.Position = MenuCutscene_Camera.Node.Position;
        Manager.Menu_Init();
        Manager.Menu_ChrPos(tm_ChrPosList);
        Costume_Manager.CostumeHave_Update();
        bStageClickState = true;
        Manager.SetStageMission(false);
        // Attendance_Check has read this flag by now; cleared any earlier, it would not hold
        // attendance back after a challenge.
        Manager.QuestChallenge = false;
        Manager.Ads_StageEnd_Active(true);
        Skill_Manager.Instance.sc_Skill_View.ui_Skill_Bouns_Update();
        Costume_Manager.Instance.OnAbility_Update();
        Manager.OnZombieStat_Init();
    }

    private void ResetDisplay()
    {
        RefreshStars();
        go_ScreenBlack.Active = go_win_StageEnd.Active = go_win_CampaignDone.Active = sc_Store_View.Node.Active = false;
        Active_Blur(false);
        // ReopenRequestedWindow has already acted on the request; left set, it would open the
        // store at the next menu start too.
        csKey.SetInt(csKey.PP_GO_STORE, 0);
        ui_Alarm_AllHide();
        AlarmCheck_Num = 0;
        Loop_Alarm_Check();
        sc_HellModeComplete_Check.btn_Close();
        win_Alarm_NoEquipAndCard_Close();
        ui_btn_Active_Update();
        ModeChange(MENU.Map);
        ui_Goods_Update();
    }
}
