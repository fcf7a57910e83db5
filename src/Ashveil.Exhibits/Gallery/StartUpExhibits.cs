/*
 * Opens start-up screens and service windows directly in the state to be seen. Loading states
 * share OverLoading, which builds the loading screen, disables its component, and later lets
 * Arrange find it and apply the state's own action. Most service windows pass through Alone to
 * KitExhibits.OverMenu, and the others use Exhibit.InGame.
 */
namespace Ashveil.Exhibits;

/// <summary>What the player sees on the way to the menu, and the windows of the outside services.</summary>
internal static class StartUpExhibits
{
    private const string Stamp = "42/7/0/2024-3-9[21:14]/0";

    /// <summary>
    /// The leaderboard's scores grow with the square of the day, from 431 to 27,584, and are handed
    /// over lowest first.
    /// </summary>
    public static IEnumerable<Exhibit> All() =>
    [
        new("start-up/logo", StartUpScenes.BuildLogo, Seconds: 2.2f),
        OverLoading("loading", _ => { }),
        OverLoading("sign-in-failed", loading => loading.go_GoogleLogin_Check.Active = true),
        OverLoading("cloud-choice", loading => loading.sc_CloudData_Check.Open(Stamp, _ => { }, _ => { })),
        OverLoading("new-version", loading => loading.go_NewVersionDownload.Active = true),
        OverLoading("test-panel", loading => loading.go_TestMode.Active = true),
        OverLoading("account", loading => loading.go_LoginRoot.Active = true),
        OverLoading("guests", loading => loading.btn_Login_Guset()),
        Exhibit.InGame("services/frame-rate", () => Manager.Instance.go_FPS.Active = true),
        Alone("log-out", screen => CloudWindows.LogOut(screen).Node),
        Alone("restore", screen => Restore(screen).Node),
        Alone("restore-warning", screen =>
        {
            // OverMenu activates the window only after this builder returns, so the warning opens
            // through a callback 0.2 seconds later. That delay has to stay below the 0.5 seconds
            // that OverMenu gives its exhibits.
            var view = Restore(screen);
            Manager.Instance.CallAfter(0.2f, view.btn_Warring_Open);
            return view.Node;
        }),
        Alone("no-network", screen => CloudWindows.NoNetwork(screen).Node),
        Exhibit.InGame("services/leaderboard", () => ServiceScreens.ShowLeaderboard(
            [.. Enumerable.Range(1, 8).Select(day => new ScoreEntry(431 * day * day, new DateTime(2024, 3, day)))])),
        Exhibit.InGame("services/achievements", ServiceScreens.ShowAchievements),
        Exhibit.InGame("services/advert", () => ServiceScreens.ShowAdvert(_ => { })),
    ];

    private static Exhibit Alone(string name, Func<Box, Node> build) => KitExhibits.OverMenu($"services/{name}", build);

    /// <summary>
    /// The restore window is built with a log-out window on the same screen as its second argument.
    /// Only the restore window's node goes back to OverMenu, so only that one is activated there.
    /// </summary>
    private static Cloud_View_Load Restore(Box screen) => CloudWindows.Restore(screen, CloudWindows.LogOut(screen));

    /// <summary>The loading screen held still at its last stage.</summary>
    private static Exhibit OverLoading(string name, Action<Loading> open) => new(
        $"start-up/{name}",
        scene => StartUpScenes.BuildLoadingScreen(StartUpScenes.AddScreen(scene)).Enabled = false,
        Seconds: Loading_Logo.HoldTime)
    {
        NeedsGame = true,
        Arrange = () =>
        {
            // The scene must already be built and in the world here, or the search finds nothing
            // to act on. What was disabled is the component, not its node.
            var loading = World.Find<Loading>()!;
            // The disabled screen doesn't advance its own gauge, so a part-filled 0.7 is set by
            // hand before the state opens.
            loading.ui_LoadingGauge(0.7f);
            open(loading);
        },
    };
}
