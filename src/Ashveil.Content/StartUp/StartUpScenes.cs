/*
 * Builds the two start-up scenes, each on a screen from AddScreen. The logo scene is a backdrop
 * and two pictures handed to Loading_Logo. The loading scene adds the kept root, then
 * BuildLoadingScreen puts a Loading on the screen's node and passes it through the art, the
 * progress strip and the windows, each of which fills in the fields it is to work with.
 */
namespace Ashveil.Content;

/// <summary>The logo scene and the loading scene.</summary>
public static class StartUpScenes
{
    public static void BuildLogo(Node scene)
    {
        var screen = AddScreen(scene);
        screen.Fill(Frames.Vignette);
        screen.Node.Add(new Loading_Logo
        {
            img_Log_Brindlework = screen.Centre(400, 272).Shift(0, 32).Image(Identity.MakerLogo),
            img_Log_Game = screen.Inset(48).At(Pivots.Bottom, 56, 56).Image(Identity.AppIcon),
        });
    }

    public static void BuildLoading(Node scene)
    {
        KeptRoot.AddTo(scene);
        BuildLoadingScreen(AddScreen(scene));
    }

    /// <summary>Builds all that the loading scene shows, and returns the component that works it.</summary>
    internal static Loading BuildLoadingScreen(Box screen)
    {
        // Loading must exist first, as every step below writes to it. The windows hang from the
        // screen and not from the page, so hiding go_LoadingScreen does not hide them.
        var loading = screen.Node.Add<Loading>();
        var page = screen.Group("Screen");
        loading.go_LoadingScreen = page.Node;
        AddArt(page, loading);
        AddProgress(page.At(Pivots.Bottom, page.Width, 88).Inset(24, 12), loading);
        LoadingWindows.AddTo(screen, loading);
        return loading;
    }

    /// <summary>A screen that hides whatever the kept cameras show.</summary>
    internal static Box AddScreen(Node scene)
    {
        // An order one above the kept interface camera's draws this camera after it, and the plain
        // background then covers what was drawn before.
        var (root, camera) = InterfaceRoot.AddTo(scene, "Start-up", KeptRoot.InterfaceCameraOrder + 1);
        camera.Background = UiColours.Night;
        return Box.Screen(root);
    }

    // The title that follows sign-in stands exactly where the logo faded in, so that the change does not show.
    private static void AddArt(Box page, Loading loading)
    {
        loading.img_Bg = KeyArt.Sky(page);
        // The fires are built at strength 0 to agree with the tween's start, so that no glow shows
        // before it rises to 0.5.
        KeyArt.Fires(page, 0).Node.Add(new AlphaTween { From = 0, To = 0.5f, Duration = Loading_Logo.HoldTime });
        KeyArt.City(page);

        var title = page.At(Pivots.Top, 560, 232).Shift(0, -32);
        var makersCorner = page.Inset(24).At(Pivots.TopLeft, 136, 92);
        var makerOnly = page.Group("Maker's logo");
        loading.img_Log_Brindlework.Add(makerOnly.Centre(400, 272).Image(Identity.MakerLogo));
        var both = page.Group("Both logos");
        // The group's node is joined to an area measured on the page: the picture belongs to the
        // group but keeps the place worked out above.
        loading.img_Log_Brindlework.Add(new Box(both.Node, makersCorner.Area).Image(Identity.MakerLogo));
        loading.img_Log_Game = new Box(both.Node, title.Area).Image(Identity.GameLogo);
        // The groups stand in the same order as the maker's logos in img_Log_Brindlework, the
        // large one alone and then the small one in the corner. Keep the two in step.
        loading.go_Root_Logo = [makerOnly.Node, both.Node];

        var signedIn = title.Group("Title");
        loading.go_Login_Bg = signedIn.Node;
        signedIn.Image(Identity.GameLogo);
        signedIn.Astride(Pivots.Bottom, 560, 32).Shift(0, -8)
            .Text(SystemText.Tagline, TextStyle.Heading with { Outline = 2 });
    }

    private static void AddProgress(Box strip, Loading loading)
    {
        // Each cut shrinks the strip: the labels take 280 from either side, and the progress group
        // gets the middle.
        loading.Label_ErrorCode = strip.Left(280).Bottom(24).Text("", TextStyle.Note.Left.In(UiColours.Danger));
        loading.Label_Version = strip.Right(280).Bottom(24).Text("", TextStyle.Note.Right);

        var progress = strip.Group("Progress");
        loading.go_Loading = progress.Node;
        // The strip is 88 - 2 × 12 = 64 high; the track's 24, its gap of 4 and the line's 28 use
        // 56 of it.
        var track = progress.Bottom(24, gap: 4);
        track.Inset(-3).Fill(Frames.Plate);
        loading.img_LogoAmount = track.Gauge(UiColours.Amber, share: 0).Bar;
        var line = progress.Bottom(28);
        line.Left(20).Spinner();
        loading.Label_Loading_Percent = line.Right(80).Text("", TextStyle.Number.Right);
        // Comes after the spinner and the percentage have taken their ends of the line, so that
        // the words fill only what is left.
        line.Text(SystemText.Loading, TextStyle.Note.Left with { Size = 18 });
    }
}
