/*
 * Builds the dialog of test buttons and the icon button that toggles it. AddTo makes the presets
 * panel first, because one entry of the Entries table needs its node, then pairs the table with
 * the cells of the window's grid. A press hides the window before it runs its action, so a window
 * which that action opens is not left under this one. The actions look up their targets at the
 * press, not when the panel is built.
 */
namespace Ashveil.Content;

/// <summary>The menu's test buttons, which exist only with --dev.</summary>
public static class DeveloperPanel
{
    /// <summary>
    /// Gives 28 cells for the 23 entries. Zip stops at the shorter side, so spare cells stay empty,
    /// and an entry beyond the 28th would get no button and raise no error.
    /// </summary>
    private const int Columns = 4, Rows = 7;

    public static void AddTo(MenuScene scene)
    {
        var menu = scene.Menu;
        var presets = ProgressPresets.AddTo(scene.Screen);
        var window = scene.Screen.Dialog("Developer", SystemText.DeveloperPanel, 1120, 600, Icon.Computer);
        window.Closable();
        scene.BetweenBars.At(Pivots.TopRight, 64, 56).IconButton("OpenDeveloper", Icon.Computer).OnClick(() => menu.btn_Toggle(window.Node));

        foreach (var (place, (name, act)) in window.Body.Grid(Columns, Rows).Zip(Entries(menu, presets)))
        {
            place.Secondary(name, name).OnClick(button =>
            {
                window.Node.Active = false;
                act(button);
            });
        }
    }

    /// <summary>The menu's one reincarnation window, made when it is first asked for.</summary>
    private static Menu_Reincarnation Reincarnation(Menu menu) =>
        menu.go_ui_Menu.GetBelow<Menu_Reincarnation>() ?? ProgressWindows.Reincarnation(Box.Screen(menu.go_ui_Menu));

    /// <summary>The ranking window, which no player button opens: the menu's trophy shows the games service's board.</summary>
    private static void OpenRanking(Menu menu)
    {
        menu.WinMode(true, true);
        menu.sc_Rank_View.Open(menu.btn_Rank_Close);
    }

    /// <summary>
    /// The act takes the pressed button's node because Graphics@3 passes it on to its handler; the
    /// other entries ignore it. Order here is the order of the cells in the grid.
    /// </summary>
    private static (string Name, Action<Node> Act)[] Entries(Menu menu, Node presets) =>
    [
        ("Riches", _ => menu.btn_TestStar()),
        ("Runes", _ => Menu.btn_Test0()),
        ("AllStages", _ => Menu.Btn_Test_StageMax()),
        ("ResetChallenges", _ => menu.btn_TestChallengeReset()),

        ("TestStage", _ => Menu.btn_TestStage()),
        ("FrameRate", _ => Menu.Btn_Test_Fps_ShowChange()),
        ("Graphics@3", Menu.btn_TestMode_ScreenSize),

        ("Notice", _ => menu.btn_Notice_Open()),
        ("Advert", _ => AdsHelper.Instance.ShowRewardedAd(0)),
        ("Achievements", _ => PlatformManager.Instance.ShowAchievementUI()),
        ("NoNetwork", _ => menu.ShowError(EnumList.ERROR.Internet)),

        ("Reincarnation", _ => Reincarnation(menu).Open()),
        ("Crafting", _ => CraftingWindow.Open(menu)),
        ("KindUpgrades", _ => GearOverviews.OpenUpgrades(menu)),
        ("EquipmentOverview", _ => GearOverviews.OpenOverview(menu)),
        ("ResetGame", _ => Menu.btn_TestMode_GameReset()),
        ("NextTester", _ => Menu.btn_Test_Kelvo_NextId()),

        ("StorePanel", _ => menu.sc_Store_View.sc_Store_Main.OpenGacha()),
        ("ItemExp", _ => menu.sc_Store_View.Node.Root.GetBelow<gacha_Menu>()?.Show()),
        ("ProgressPresets", _ => presets.Active = true),
        ("ReadOuts", _ => ReadOutsDisplay.Toggle()),
        ("Ranking", _ => OpenRanking(menu)),
        ("Nickname", _ => NicknameWindow.Open(menu)),
    ];
}
