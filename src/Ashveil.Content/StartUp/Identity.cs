namespace Ashveil.Content;

/// <summary>The pictures in content/icons/identity by which the game and its maker are known.</summary>
public static class Identity
{
    public const string GameLogo = "logo_ashveil", MakerLogo = "logo_brindlework", AppIcon = "app_icon";
}
