namespace Ashveil.Content;

/// <summary>
/// The nickname window that the menu holds. Its component has no operations, so nothing can be typed or checked:
/// the check button is shown but never works, and the window only closes.
/// </summary>
public static class NicknameWindow
{
    public static NickName_View AddTo(Menu menu, Box screen)
    {
        var window = screen.Dialog("Nickname", SystemText.NicknameTitle, 640, 400, Icon.Profile);
        var root = window.Node;
        window.ClosedBy(() =>
        {
            root.Active = false;
            menu.btn_Nickname_View_Close();
        });
        var view = window.Node.Add(new NickName_View { sc_Shake = window.Frame.Shakes() });
        var body = window.Body;
        body.Top(56, gap: 16).Text(SystemText.NicknameNote);
        var field = body.Top(64, gap: 8).Well("Input", padding: 12);
        view.Label_Input = field.Text(SystemText.UnnamedPlayer, TextStyle.Heading.In(UiColours.Muted).Left);
        view.Label_Warning = body.Top(24, gap: 16).Text("", TextStyle.Note.In(UiColours.Danger));
        var check = body.Bottom(Buttons.Tall).Centre(280, Buttons.Tall).Primary("CheckNickname", SystemText.NicknameCheck);
        check.Interactable = false;
        view.go_btn_Check = check.Node;

        var confirm = window.Overlay.Notice("NicknameConfirm", SystemText.NicknameTitle, SystemText.NicknameConfirm);
        confirm.Closable();
        view.go_Confirm = confirm.Node;
        view.Label_Confirm_Nickname = confirm.Body.Text("", TextStyle.Title);
        return view;
    }

    /// <summary>Opens the window over the menu, as the developer panel does.</summary>
    public static void Open(Menu menu)
    {
        menu.WinMode(true, true);
        menu.sc_Nickname_View!.Node.Active = true;
    }
}
