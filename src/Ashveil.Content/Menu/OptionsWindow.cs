/*
 * Builds the options window and the smaller windows that open from it, and wires them to three
 * components: Option_View on the settings body, the pause component that PauseWindows.ForMenu
 * returns, and Menu itself. AddTo lays out the main window from its edges inwards, then passes the
 * view to one helper per topic, and each helper fills the view's fields with the nodes, labels and
 * faces it has made. Several of those fields are arrays whose order must match the number written
 * after the @ in a button's name or the order of a table here. The account windows are built
 * beside the options and not under them.
 */
namespace Ashveil.Content;

/// <summary>The menu's options: sound, language, graphics, controls and the account.</summary>
internal static class OptionsWindow
{
    /// <summary>
    /// Laid out as two rows or columns of four. It must not exceed the run of consecutive
    /// SystemText members that starts at LanguageEnglish, because captions are found by adding an
    /// index to that member.
    /// </summary>
    private const int Languages = 8;

    /// <summary>The control layouts in the order of their numbers, with the number that each one's button carries.</summary>
    private static readonly (int Button, SystemText Name, SystemText Note, string Picture)[] Layouts =
    [
        (-1, SystemText.LayoutClassic, SystemText.LayoutClassicNote, Icon.Hammer),
        (0, SystemText.LayoutStick, SystemText.LayoutStickNote, Icon.Hand),
        (-2, SystemText.LayoutSimple, SystemText.LayoutSimpleNote, Icon.Gun),
    ];

    /// <summary>
    /// Strips are taken from the top and bottom of the body first, and the language grid gets what
    /// is left, so moving a step changes the room of those after it. The view must exist before the
    /// buttons, as their clicks are bound to its methods.
    /// </summary>
    public static void AddTo(MenuScene scene)
    {
        var menu = scene.Menu;
        var window = scene.Screen.Dialog("Options", SystemText.Options, 928, 576, Icon.Gear);
        window.ClosedBy(menu.btn_Option_Close);
        var body = window.Body.Group("Settings");
        var view = body.Node.Add<Option_View>();

        var toggles = body.Top(176, gap: 12).Columns(3, gap: 16);
        // The pause component is given the same three columns as the notification card, which is
        // put into the last of them below. Its blur comes from the menu, and the menu in turn
        // keeps the component and this window's node.
        var pause = PauseWindows.ForMenu(window.Node, menu.go_ui_Menu, toggles);
        (pause.sc_Blur, menu.sc_InGamePause, menu.go_UiPauseRoot) = (menu.sc_Blur, pause, window.Node);
        AddNotifications(view, toggles[2]);

        // These four doors open things owned by different components: the first three call the
        // view, while quitting goes through the pause component, which also gets the confirmation
        // built at the end.
        var doors = body.Bottom(Buttons.Tall, gap: 24).Columns(4);
        doors[0].Secondary("OpenGraphics", SystemText.Graphics, Icon.Computer).OnClick(view.btn_GriphicLv).WithSound();
        view.go_Ctl =
            doors[1].Secondary("OpenControls", SystemText.Controls, Icon.Hand).OnClick(view.btn_Ctl).WithSound().Node;
        doors[2].Secondary("OpenAccount", SystemText.Account, Icon.Profile).OnClick(view.btn_AccessInfo).WithSound();
        doors[3].Secondary("OpenQuit", SystemText.QuitGame, Icon.Door).OnClick(pause.btn_win_IngameExit_Open)
            .WithSound();
        // Placed by a corner of the body instead of taking a strip, and built just for developers,
        // so the rest of the layout is the same with or without it.
        if (World.Host.Developer)
            body.At(Pivots.TopRight, 48, 40).IconButton("TestCash", Icon.Cash).OnClick(view.btn_TestCash).WithSound();

        body.Top(32, gap: 12).Section(SystemText.Language);
        AddLanguages(view, body);
        AddGraphics(view, window.Overlay);
        AddControls(view, window.Overlay);
        AddAccount(view, window.Overlay);
        AddCloud(view, scene, window.Node);

        // Quitting takes two steps: the door asks the pause component to open this notice, and the
        // notice's danger button calls the menu's exit.
        var quit = window.Overlay.Notice("Quit?", SystemText.QuitGame, SystemText.QuitNote, Icon.Door);
        pause.Asks(quit).Danger("ConfirmQuit", SystemText.QuitGame).OnClick(menu.btn_Exit);
    }

    /// <summary>
    /// Shared frame of the graphics, controls and account windows. The title's enum name doubles as
    /// the node's name, and closing passes the window's own node to the view, so one hide method
    /// serves the three of them.
    /// </summary>
    private static UiWindow Open(Option_View view, Box overlay, SystemText title, string icon, float width, float height)
    {
        var window = overlay.Dialog(title.ToString(), title, width, height, icon);
        window.ClosedBy(() => view.OnGameObjcet_Hide(window.Node)).WithSound();
        return window;
    }

    /// <summary>
    /// The whole card takes the click, not just its icon. Label and icon are handed to the view,
    /// along with the group that holds both.
    /// </summary>
    private static void AddNotifications(Option_View view, Box room)
    {
        var card = room.Card("Notifications", padding: 16);
        card.Clickable().OnClick(view.btn_Alarm).WithSound();
        var toggle = card.Group("Toggle");
        view.go_Alarm = toggle.Node;
        toggle.Bottom(10);
        view.Label_Alarm = toggle.Bottom(36).Text(SystemText.Notifications, TextStyle.Heading);
        view.img_Alarm = toggle.Inset(12).Image(Icon.Info);
    }

    /// <summary>
    /// Each button's index is used twice: in its name and as an offset from the English caption.
    /// Index 3, for example, gives the name "Language@3" and the caption LanguageEnglish + 3.
    /// Reordering those enum members would put wrong captions on the buttons without a compile
    /// error.
    /// </summary>
    private static void AddLanguages(Option_View view, Box room)
    {
        Button[] buttons =
        [
            .. room.Grid(Languages / 2, 2).Select((cell, language) => cell
                .Face($"Language@{language}", Frames.Advert).Captioned(SystemText.LanguageEnglish + language)
                .OnClick(view.btn_Language).WithSound()),
        ];
        // Both arrays follow the order of the buttons, so one language number finds its caption
        // here and its background in the next array.
        view.Label_LanguageArray = [.. buttons.Select(button => button.Caption)];
        view.img_LanguageBgArray = [.. buttons.Select(button => button.Face!)];
    }

    /// <summary>
    /// Draws the outlined caption before making the face clickable, and returns the button, whose
    /// Caption and Face the callers then store in the view.
    /// </summary>
    private static Button Captioned(this Box face, SystemText caption)
    {
        face.Text(caption, TextStyle.Heading with { Outline = 1.5f });
        return face.Clickable();
    }

    /// <summary>
    /// Four levels, numbered from 0 at the caption GraphicsBest. Level 2 becomes "Level@2" with the
    /// caption GraphicsBest + 2, so those four enum members must stay consecutive and in order.
    /// </summary>
    private static void AddGraphics(Option_View view, Box overlay)
    {
        var window = Open(view, overlay, SystemText.Graphics, Icon.Computer, 768, 280);
        view.go_GriphicLv = window.Node;
        window.Body.Top(64, gap: 16).Text(SystemText.GraphicsNote);
        var cells = window.Body.Centre(window.Body.Width, 72).Columns(4, gap: 16);
        view.img_btn_GriphicLv_Bg =
        [
            .. cells.Select((cell, level) => cell.Face($"Level@{level}", Frames.Advert).PopsIn(from: 0.94f)
                .Captioned(SystemText.GraphicsBest + level).OnClick(view.btn_GriphicLv_Chage).WithSound()),
        ];
        view.Label_GriphicLv_Bg = [.. view.img_btn_GriphicLv_Bg.Select(button => button.Caption)];
        // One selection frame per cell, in level order like the buttons and captions, added after
        // the faces have been built in the same cells.
        view.go_Label_GriphicLv = [.. cells.Select(cell => cell.Selection().Node)];
    }

    /// <summary>
    /// Pairs each column with one entry of Layouts. The button's name carries the layout's own
    /// number, which is not its place in the table: the first column is "Layout@-1", the second
    /// "Layout@0" and the third "Layout@-2".
    /// </summary>
    private static void AddControls(Option_View view, Box overlay)
    {
        var window = Open(view, overlay, SystemText.Controls, Icon.Hand, 832, 432);
        view.Ctl_List = window.Node;
        foreach (var (place, layout) in window.Body.Columns(Layouts.Length, gap: 16).Zip(Layouts))
        {
            var card = place.Card(padding: 16);
            var button = card.Bottom(Buttons.Tall).Face($"Layout@{layout.Button}", Frames.Advert).PopsIn(from: 0.94f)
                .Captioned(layout.Name).OnClick(view.btn_CltNum).WithSound();
            card.Top(88).Image(layout.Picture);
            card.Text(layout.Note, TextStyle.Body with { Size = 18 });
            // Appends one item per pass, so the place in both arrays follows the table and not the
            // number on the button: layout -2 is found at index 2. The arrays must not be null
            // beforehand, since spreading null throws.
            view.Label_Ctl_List = [.. view.Label_Ctl_List, button.Caption];
            view.img_Ctl_List = [.. view.img_Ctl_List, button.Face!];
        }
    }

    /// <summary>
    /// The signed-out and signed-in groups are built over the same remaining room, and the spinner
    /// is centred over them. Their nodes go to separate fields of the view, so each can be shown by
    /// itself.
    /// </summary>
    private static void AddAccount(Option_View view, Box overlay)
    {
        var window = Open(view, overlay, SystemText.Account, Icon.Profile, 640, 408);
        view.go_AccessMenu = window.Node;
        view.Label_ErrorCode = window.Body.Top(24, gap: 0).Text("", TextStyle.Note.In(UiColours.Danger));
        window.Body.Top(112).Image(Icon.Cloud);

        var guest = window.Body.Group("Signed out");
        view.go_GoogleInterlink = guest.Node;
        guest.Bottom(Buttons.Tall).Centre(280, Buttons.Tall).Primary("LinkAccount", SystemText.SignIn)
            .OnClick(view.btn_GoogleInterlink).WithSound();
        guest.Text(SystemText.AccountNote);

        var member = window.Body.Group("Signed in");
        view.tm_Logout = member.Node;
        var actions = member.Bottom(Buttons.Tall).Columns(2, gap: 16);
        // Restoring goes through a login: the view's method that opens the cloud window is handed
        // to Login and not called from the click itself.
        actions[0].Secondary("OpenRestore", SystemText.CloudRestore, Icon.Cloud)
            .OnClick(() => PlatformManager.Instance.Login(view.win_Cloud_Open)).WithSound();
        actions[1].Secondary("OpenLogout", SystemText.LogOut, Icon.Door).OnClick(view.btn_win_Logout_Open).WithSound();
        member.Text(SystemText.SignedInNote);
        view.go_Loading = window.Body.Centre(48, 48).Spinner().Node;
    }

    // Beside the options, not inside: a log-out hides those while its own window's component must go on.
    private static void AddCloud(Option_View view, MenuScene scene, Node options)
    {
        // The group gets a panel of its own at two window steps, which puts the account windows
        // above the options and below the error screen.
        var over = scene.Screen.Group("Account windows");
        over.Node.Add(new Panel { Depth = 2 * UiWindow.Depth });
        // The log-out window comes first because the restore window is built with a reference to
        // it. Its hide list gets the menu's interface and the options node, and neither contains
        // this group, so hiding them leaves the log-out component running.
        var logout = CloudWindows.LogOut(over);
        logout.sc_Menu = scene.Menu;
        logout.go_Hide.AddRange([scene.Menu.go_ui_Menu, options]);
        (view.go_Win_Logout, view.go_Cloud) = (logout.Node, CloudWindows.Restore(over, logout).Node);
    }
}
