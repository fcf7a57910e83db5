namespace Ashveil.Content;

/// <summary>The menu scene. So far it is the street as a backdrop, with the windows of the account.</summary>
public static class MenuScene
{
    private const int InterfaceOrder = KeptRoot.InterfaceCameraOrder - 1;

    private static readonly Vector3 InterfacePlace = new(0, 200, 0);

    public static void Build(Node scene)
    {
        ShowcaseScene.Build(scene);
        var root = InterfaceRoot.AddTo(scene, "Menu interface", InterfaceOrder, place: InterfacePlace);
        var screen = Box.Screen(root.Node);
        var layer = screen.Group("Menu layer");
        var menu = scene.AddChild("Menu").Add(new Menu { go_ui_Menu = layer.Node });

        var logout = CloudWindows.LogOut(screen);
        logout.sc_Menu = menu;
        logout.go_Hide.Add(layer.Node);
        var restore = CloudWindows.Restore(screen, logout);
        var noNetwork = CloudWindows.NoNetwork(screen);

        layer.At(Pivots.Bottom, layer.Width, 200).Fill(Frames.Fade, UiColours.Night);
        layer.Inset(24, 8).At(Pivots.TopLeft, 448, 186).Image(Identity.GameLogo);
        var row = layer.Inset(24).Bottom(Buttons.Tall).Row(4, 248, Buttons.Tall, gap: 16);
        row[0].Secondary("OpenLeaderboard", SystemText.Leaderboard, Icon.Trophy)
            .OnClick(() => PlatformManager.Instance.ShowLeaderboardUI()).WithSound();
        row[1].Secondary("OpenAchievements", SystemText.Achievements, Icon.Medal)
            .OnClick(() => PlatformManager.Instance.ShowAchievementUI()).WithSound();
        row[2].Secondary("OpenRestore", SystemText.CloudRestore, Icon.Cloud)
            .OnClick(() => restore.Node.Active = true).WithSound();
        row[3].Secondary("OpenLogout", SystemText.LogOut, Icon.Door)
            .OnClick(() => logout.Node.Active = true).WithSound();

        if (!World.Host.Developer)
            return;
        var corner = layer.Inset(24).Top(Buttons.Tall);
        corner.Right(Buttons.Tall).IconButton("OpenNoNetwork", Icon.NoNetwork).OnClick(() => noNetwork.Active(true));
        corner.Right(Buttons.Tall).IconButton("OpenAdvert", Icon.Advert)
            .OnClick(() => AdsHelper.Instance.ShowRewardedAd(0));
    }
}
