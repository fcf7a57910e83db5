/*
 * Opens the windows that cover the map and restores the menu when they close. Most buttons go
 * through OpenWindow, which plays the click, opens the window with a closing callback and then
 * hides the menu with WinMode. The callback refreshes the counters, stars and alarms that the
 * window may have changed, and gives the menu back through WinMode, often by way of SaveAndReturn,
 * which also saves to the cloud. The bag, the options, the leaderboard and the upgrade scene take
 * paths of their own.
 */
using static Ashveil.Game.Sound;

namespace Ashveil.Game;

// Opens the other windows, and on their closing refreshes what they may have changed.
public sealed partial class Menu
{
    private const float SkillCameraHeight = 6;

    public Store_View sc_Store_View = null!;
    public Quest_View sc_Quest_View = null!;
    public Rune_View sc_Rune_View = null!;
    public Costume_View sc_Costume_View = null!;
    public Attendance_View sc_Attendance_View = null!;
    public Coupon_View sc_Coupon_View = null!;
    public Menu_Review sc_Menu_Review = null!;

    /// <summary>Built, but the ranking button shows the games service's board instead.</summary>
    public Rank_View sc_Rank_View = null!;
    public NoServer_Manequin sc_NoServer_Manequin = null!;

    /// <summary>The options.</summary>
    public PauseWindow sc_InGamePause = null!;

    public Node go_win_Quest = null!;
    public Node go_UiPauseRoot = null!;

    /// <summary>Shown only while attendance is open from the options.</summary>
    public Node go_UiRoot = null!;

    /// <summary>
    /// Also set by Attendance_Check before its delayed opening, so that the review request in the
    /// same menu start holds back.
    /// </summary>
    private bool bWinAttendaceOpen;
    private bool bWinCouponOpen;

    /// <summary>Takes the menu layer, taps and drags away while a window is open, and gives them back.</summary>
    public void WinMode(bool state, bool cameraOff)
    {
        // Opening with cameraOff false leaves the ray camera as it is; opening with true switches
        // it off. Closing switches it on in either case, so a closing method need not know how its
        // window was opened.
        if (!state || cameraOff)
            MenuRay_Camera.Node.Active = !state;
        go_ui_Menu.Active = !state;
        OnTouchCamera_Active(!state);
    }

    public void btn_Bag()
    {
        Click();
        // Opening the bag counts as having seen its news, so all three alarm flags are cleared
        // first.
        foreach (var alarm in (string[])[csKey.PP_BAGALARM_WEAPON, csKey.PP_BAGALARM_ARMOR, csKey.PP_BAGALARM_ETC])
            csKey.SetInt(alarm, 0);
        win_Alarm_NoEquipAndCard_Close();
        WinMode(true, true);
        Manager.btn_Open_Bag_Menu(Event_Bag_Close);
    }

    public void btn_Bag_Tuto(Node go)
    {
        btn_Bag_Alarm(go);
        Manager.Bag_Tuto();
    }

    public void btn_Bag_Alarm(Node go)
    {
        go.Active = false;
        btn_Bag();
    }

    /// <summary>
    /// Leaves for another scene, so there is no closing callback and no WinMode: the return starts
    /// a new menu.
    /// </summary>
    public void btn_Upgread()
    {
        Click();
        Manager.ModeChange(MENU.Upgread);
        Scenes.Load("2_Upgread");
    }

    public void btn_StoreOpen() => OpenWindow(() => sc_Store_View.Open(StoreClose));

    public void btn_Skill() => OpenWindow(() =>
    {
        var camera = sc_TouchCamera.Node;
        // Only raises the camera: a height of 4 becomes 6, while 9 stays 9. X and Z are kept.
        camera.Position = camera.Position with { Y = MathF.Max(camera.Position.Y, SkillCameraHeight) };
        Manager.btn_Skill_Open(Event_Skill_Close);
    });

    public void btn_Quest_Open() => OpenQuests(Quest_View.MissionTab);

    public void btn_Quest_Open_Challenge() => OpenQuests(Quest_View.ChallengeTab);

    public void win_RuneView_Open() => OpenWindow(() => sc_Rune_View.btn_Open(win_RuneViewClose));

    public void btn_Hanger_Open()
    {
        OpenWindow(() => sc_Costume_View.Open(btn_Hanger_Close));
        csKey.SetInt(csKey.PP_ALARM_COSTUME, 0);
    }

    public void btn_Attendance_Open()
    {
        OpenWindow(() => sc_Attendance_View.Open(btn_Attendance_Close), cameraOff: false);
        bWinAttendaceOpen = true;
    }

    /// <summary>
    /// Attendance opened from the options swaps the two roots, and its own closing method swaps
    /// them back before it does the usual closing work.
    /// </summary>
    public void btn_Attendance_Option_Open()
    {
        OpenWindow(() => sc_Attendance_View.Open(btn_Attendance_Option_Close), cameraOff: false);
        (go_UiRoot.Active, go_UiPauseRoot.Active, bWinAttendaceOpen) = (true, false, true);
    }

    public void btn_Coupon_View_Open()
    {
        Manager.Android_Back_Init();
        bWinCouponOpen = true;
        OpenWindow(() => sc_Coupon_View.Open(btn_Coupon_View_Close), cameraOff: false);
    }

    public void Tuto_Review_Open() => OpenWindow(() => sc_Menu_Review.Open(Tuto_Review_Close), cameraOff: false);

    public void btn_Option_Open()
    {
        OnTouchCamera_Active(false);
        sc_InGamePause.btn_Open_Menu();
    }

    public void btn_Option_Close()
    {
        OnTouchCamera_Active(true);
        sc_InGamePause.btn_Exit_Menu();
    }

    public void btn_Rank_Open() => PlatformManager.Instance.ShowLeaderboardUI();

    public void btn_Rank_Close() => Tuto_Review_Close();

    public void btn_Nickname_View_Close()
    {
        Click();
        ui_Goods_Update();
        WinMode(false, true);
    }

    private static void Click() => Play(SOUNDMENU.Btn_Samll);

    /// <summary>
    /// The window must not call its closing callback from within open: WinMode(true) would then run
    /// after the close and leave the menu hidden.
    /// </summary>
    private void OpenWindow(Action open, bool cameraOff = true)
    {
        Click();
        open();
        WinMode(true, cameraOff);
    }

    private void OpenQuests(int tab) => OpenWindow(() =>
    {
        // The quest root is switched off at a menu start and at each close, so it has to come on
        // before the view opens.
        go_win_Quest.Active = true;
        sc_Quest_View.Open(win_QuestView_Close, tab);
    });

    /// <summary>
    /// Callers refresh first and call this last, so the menu layer reappears with its counters and
    /// alarms already up to date.
    /// </summary>
    private void SaveAndReturn()
    {
        PlatformManager.Instance.Cloud_Save();
        WinMode(false, true);
    }

    private void Event_Bag_Close()
    {
        RefreshStars();
        // The equipment may have changed, so it is reported anew, and before Save_QuestData below,
        // which then includes the report.
        QuestMission_Check();
        WinMode(false, true);
        ui_Alarm_Bag_Check();
        ui_Alarm_BagInfo();
        ui_Goods_Update();
        // The warning threshold is a tenth of the player's hit points, which other equipment can
        // change: 250 hit points give 25.
        ui_StageWarning_Init();
        Skill_Manager.Instance.sc_Skill_View.ui_Skill_Bouns_Update();
        Data.Save_QuestData();
    }

    private void StoreClose()
    {
        Click();
        ui_Goods_Update();
        ui_Alarm_Bag_Check();
        ui_Alarm_BagInfo();
        ui_Alarm_Store();
        ui_Alarm_Costume_Check();
        RefreshStars();
        ui_Alarm_Coupon_Check();
        ui_btn_Active_Update();
        SaveAndReturn();
    }

    private void Event_Skill_Close()
    {
        Click();
        RefreshStars();
        ui_Alarm_Skill();
        ui_Alarm_BagInfo();
        ui_StageWarning_Init();
        SaveAndReturn();
    }

    private void win_QuestView_Close()
    {
        Manager.Mode_Loading(false);
        Click();
        Alarm_Quest();
        ui_Alarm_Store();
        ui_Goods_Update();
        // Written before SaveAndReturn, so that the cloud save comes after the new quest data.
        Data.Save_QuestData();
        go_win_Quest.Active = false;
        Data.ChallengeRound = -1;
        SaveAndReturn();
    }

    private void win_RuneViewClose()
    {
        ui_Alarm_RuneView();
        SaveAndReturn();
    }

    private void btn_Hanger_Close()
    {
        ui_Alarm_Costume_Check();
        ui_Goods_Update();
        RefreshStars();
        sc_NoServer_Manequin.Manequin_Update();
        SaveAndReturn();
    }

    private void btn_Attendance_Close()
    {
        Click();
        ui_Goods_Update();
        RefreshStars();
        ui_Alarm_Costume_Check();
        bWinAttendaceOpen = false;
        ui_btn_Active_Update();
        SaveAndReturn();
    }

    private void btn_Attendance_Option_Close()
    {
        (go_UiRoot.Active, go_UiPauseRoot.Active) = (false, true);
        btn_Attendance_Close();
    }

    private void btn_Coupon_View_Close()
    {
        // Click, counters and menu return are borrowed from the nickname window's closing, which
        // makes no cloud save.
        btn_Nickname_View_Close();
        bWinCouponOpen = false;
        ui_Alarm_Coupon_Check();
    }

    private void Tuto_Review_Close()
    {
        Click();
        WinMode(false, true);
    }
}
