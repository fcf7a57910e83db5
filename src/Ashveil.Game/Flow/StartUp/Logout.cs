/*
 * Works in two stages: the button handler disables the menu, signs out and destroys the KeepAlive
 * nodes, and half a second later OnLogOut wipes the stored keys and loads the loading scene.
 */
namespace Ashveil.Game;

/// <summary>Signs out, forgets the preferences and starts again from the loading screen. The records stay.</summary>
public sealed class Logout : Component
{
    private const float ReloadDelay = 0.5f;

    public Menu sc_Menu = null!;
    public List<Node> go_Hide = [];

    public void btn_Logout()
    {
        sc_Menu.Enabled = false;
        foreach (var node in go_Hide)
            node.Active = false;
        StopRoutines();
        Manager.HideAttachedWidgets();
        Manager.Instance.Mode_Loading(true);

        // Read before the key is overwritten below, since only a Google sign-in calls the
        // platform's Logout.
        if (csKey.GetInt(csKey.PP_LOGIN_PLATFORM) == csKey.PLATFORM_GOOGLE)
            PlatformManager.Instance.Logout();
        csKey.SetInt(csKey.PP_LOGIN_PLATFORM, csKey.PLATFORM_NONE);

        foreach (var marker in World.FindAll<KeepAlive>())
            marker.Node.DestroyNow();
        Clock.Scale = 1;
        CallAfter(ReloadDelay, OnLogOut);
    }

    private static void OnLogOut()
    {
        csKey.DeleteAll();
        // Written again because DeleteAll has just removed the value that btn_Logout stored.
        csKey.SetInt(csKey.PP_LOGIN_PLATFORM, csKey.PLATFORM_NONE);
        Scenes.Load(SceneNames.Loading);
    }
}
