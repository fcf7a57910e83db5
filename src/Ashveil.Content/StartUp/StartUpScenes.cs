namespace Ashveil.Content;

/// <summary>The logo scene and the loading scene. So far they hold what their components need and draw nothing.</summary>
public static class StartUpScenes
{
    public static void BuildLogo(Node scene)
    {
        var logos = scene.AddChild("Logos");
        logos.Add(new Loading_Logo { img_Log_Brindlework = logos.Add<Sprite>(), img_Log_Game = logos.Add<Sprite>() });
    }

    public static void BuildLoading(Node scene)
    {
        KeptRoot.AddTo(scene);
        var root = scene.AddChild("Loading");
        root.Add(new Loading
        {
            go_LoadingScreen = root.AddChild("Screen"),
            go_Loading = root.AddChild("Indicator"),
            go_LoginRoot = root.AddChild("Account"),
            go_Login_Guest = root.AddChild("Guests"),
            go_Login_Bg = root.AddChild("Art"),
            go_NewVersionDownload = root.AddChild("New version"),
            go_GoogleLogin_Check = root.AddChild("Sign-in failed"),
            img_Log_Game = root.Add<Sprite>(),
            img_Bg = root.Add<Sprite>(),
            img_LogoAmount = root.Add<Sprite>(),
            Label_Loading_Percent = root.Add<Label>(),
            Label_Version = root.Add<Label>(),
            Label_ErrorCode = root.Add<Label>(),
        });
    }
}
