/*
 * Assembles the HUD, the world icons, the boss banner, the death window and the pause window, and
 * stores their components in the manager's fields. KeptRoot.AddTo must have filled go_Ui,
 * go_UiRoot and go_Camera first, as they are read here. What hangs under the Unpaused group goes
 * away while the game is paused.
 */
namespace Ashveil.Content;

/// <summary>Everything that the player sees over a stage, from back to front.</summary>
public static class StageInterface
{
    /// <summary>
    /// A higher depth lies further forward: bars at -3 are behind icons at -2, and the pause window
    /// at 100 is in front of goods in flight, which WorldIcons puts at 4.
    /// </summary>
    private const int BarDepth = -3, IconDepth = -2, PauseDepth = 100;
    private const float HudFadeSeconds = 0.3f;

    public static void AddTo(KeptRoot kept)
    {
        var manager = kept.Manager;
        manager.shake_MainUi = Box.Screen(kept.MainUi).Shakes();
        // Whenever the display comes back, from a window or a lesson that hid it, it fades in.
        var panel = Box.Screen(manager.go_Ui[Manager.HudPanel]).FadesIn(HudFadeSeconds);
        var unpaused = panel.Group("Unpaused");

        var screen = unpaused.Group("Display");
        var hud = manager.sc_Ui_InGameInfo = screen.Node.Add<ui_InGameInfo>();
        HudOverlays.AddFlash(hud, screen);
        HudOverlays.AddCompass(hud, screen, manager);
        var camera = kept.Interface.Camera;
        Box Edge(string name, Vector2 share) => screen.Pinned(name, share, camera);
        HudBars.AddTo(hud, Edge("Top left", Pivots.TopLeft).Inset(16).At(Pivots.TopLeft, 312, 176));
        HudGoals.AddTo(hud, Edge("Top", Pivots.Top).Inset(16).At(Pivots.Top, 520, 176));
        HudPurse.AddTo(hud, Edge("Top right", Pivots.TopRight).Inset(16).At(Pivots.TopRight, 424, 208), manager);
        ControlLayouts.AddTo(hud, Edge("Bottom right", Pivots.BottomRight));
        Joysticks.AddTo(hud, Edge("Bottom left", Pivots.BottomLeft), camera);
        HudOverlays.AddIntro(hud, screen);

        HealthBars.AddTo(Layered(panel, HpList.NodeName, BarDepth));
        // Hangs from the main root and not from the HUD panel, so hiding or fading that panel
        // leaves the icons alone.
        manager.sc_IconList = WorldIcons.AddTo(Layered(Box.Screen(kept.MainUi), "Icons", IconDepth), camera);
        manager.sc_ui_StageEndBtn = WorldButtons.StageEnd(Layered(unpaused, "Way out", IconDepth));
        manager.sc_BossName = BossBanner.AddTo(kept.Node);
        manager.sc_YouDie = DeathWindow.AddTo(Box.Screen(kept.MainUi));

        var pauseRoot = manager.go_UiRoot[Manager.PauseRoot];
        pauseRoot.Add(new Panel { Depth = PauseDepth });
        manager.sc_InGamePause = PauseWindows.ForStage(pauseRoot, unpaused.Node);
        // Camera 0 is the stage's; the interface has its own, so the blur softens the stage and
        // not the window.
        manager.sc_InGamePause.sc_Blur = manager.go_Camera[0].Node.Add(new Blur { Enabled = false });
    }

    private static Node Layered(Box screen, string name, int depth) =>
        screen.Group(name).Node.Add(new Panel { Depth = depth }).Node;
}
