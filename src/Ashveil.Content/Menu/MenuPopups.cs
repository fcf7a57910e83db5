/*
 * Builds the menu's small message windows, the cutscene's buttons, the error screen and the launch
 * cover, and hands their nodes to fields of the Menu component. MenuScene.Build calls AddTo
 * partway through and AddCovers at the very end. The clicks wired here go to methods of Menu, so
 * this code keeps no state of its own. What lies over what is set by depths, counted in steps of
 * UiWindow.Depth.
 */
using static Ashveil.Game.EnumList;

namespace Ashveil.Content;

/// <summary>The menu's own small windows, its cutscene buttons, its error screen and the cover of a launch.</summary>
internal static class MenuPopups
{
    /// <summary>
    /// Five window steps up. The cutscene buttons sit at one step and the account windows at two,
    /// so errors cover both, and the launch cover at twice this value covers the errors as well.
    /// </summary>
    private const int OverWindows = 5 * UiWindow.Depth;

    public static void AddTo(MenuScene scene)
    {
        var (menu, screen) = (scene.Menu, scene.Screen);
        menu.go_Warning_Equip = screen.Message("Unarmed", SystemText.UnarmedTitle, SystemText.Unarmed, Icon.Warning);
        menu.go_win_StageEnd = screen.Message("RoadEnds", SystemText.RoadEndsTitle, SystemText.RoadEnds, Icon.Map);
        menu.go_win_CampaignDone =
            screen.Message("CampaignDone", SystemText.CampaignDoneTitle, SystemText.CampaignDone, Icon.Crown);
        menu.go_UiRoot = screen.Group("Behind attendance").Hidden().Node;
        Box.Screen(menu.go_UiRoot).Backdrop();

        var notice = screen.Dialog("Notice", SystemText.NoticeTitle, 720, 440, Icon.Info);
        notice.ClosedBy(menu.btn_Notice_Close);
        (menu.go_Notice, menu.Label_Notice) = (notice.Node, notice.Body.Text("", TextStyle.Body.TopLeft));

        menu.tm_ct_Ui = screen.Group("Cutscene widgets").Node;
        var cutscene = screen.Group("Cutscene buttons").FadesIn(depth: UiWindow.Depth);
        var corner = cutscene.Inset(24).At(Pivots.BottomRight, 248, Buttons.Tall);
        // Order matters, since the array's places carry no names: 0 is the whole group, 1 the
        // continue button, 2 the ending's button. Both buttons are built in the same corner, so
        // they would overlap if shown together.
        menu.go_btn_Cutscene =
        [
            cutscene.Node,
            Closing(corner.Primary("CloseCutscene", SystemText.CutsceneContinue, Icon.Next), menu),
            Closing(corner.Primary("CloseEnding", SystemText.TheEnd, Icon.Crown), menu),
        ];
    }

    /// <summary>A button that ends a cutscene, by the keys that turned the prologue's pages too.</summary>
    private static Node Closing(Button button, Menu menu)
    {
        // The click, the back key and the prologue's control keys lead to the same button, so they
        // end the scene alike.
        var node = button.OnClick(menu.btn_SceneClose).WithSound().WithBackKey().Node;
        Box.Around(node, 248, Buttons.Tall).WorkedBy(ControlKeys.Of(BTNLIST.btn_Prologue));
        return node;
    }

    /// <summary>What must lie over every window.</summary>
    public static void AddCovers(MenuScene scene)
    {
        var (menu, errors) = (scene.Menu, scene.Screen.Group("Errors").FadesIn(depth: OverWindows));
        errors.Backdrop(1);
        var expired = errors.Dialog("SignInExpired", SystemText.ErrorTitle, 600, 304, Icon.Warning);
        expired.Body.Bottom(Buttons.Tall).Centre(248, Buttons.Tall).Danger("Quit", SystemText.QuitGame).OnClick(menu.btn_Exit);
        expired.Body.Text(SystemText.ErrorSignIn);
        menu.Root_Error = errors.Node;
        // Place 0 is the expired sign-in and place 1 the missing network, both children of the
        // errors group put in Root_Error.
        menu.go_ErrorList = [expired.Node, CloudWindows.NoNetwork(errors).Node];

        var cover = scene.Screen.Group("Launch cover").FadesIn(seconds: 0.3f, depth: 2 * OverWindows);
        cover.Backdrop(1);
        menu.go_ScreenBlack = cover.Node;
    }
}
