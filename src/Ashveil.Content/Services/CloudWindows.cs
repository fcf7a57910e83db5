namespace Ashveil.Content;

/// <summary>The windows about the account and its cloud copy. Switch the node of one on to open it.</summary>
public static class CloudWindows
{
    /// <summary>The start-up choice between the cloud copy and the local records.</summary>
    public static CloudData_Check Choice(Box screen)
    {
        var window = screen.Dialog("CloudChoice", SystemText.ChooseSave, 752, 520, Icon.Warning);
        var check = window.Node.Add<CloudData_Check>();
        window.Body.Top(56, gap: 16).Text(SystemText.ChooseSaveNote);

        var columns = window.Body.Columns(2, gap: 16);
        AddCopy(CloudData_Check.CloudCopy, SystemText.CloudCopy, Icon.Cloud)
            .Secondary("UseCloud", SystemText.UseCloud).OnClick(check.btn_CloudLoad);
        AddCopy(CloudData_Check.LocalCopy, SystemText.ThisDevice, Icon.Computer)
            .Primary("KeepLocal", SystemText.KeepLocal).OnClick(check.btn_Continue);
        return check;

        // Returns the room for the copy's button.
        Box AddCopy(int copy, Wording name, string icon)
        {
            var card = columns[copy].Card(padding: 16);
            var button = card.Bottom(Buttons.Tall, gap: 16);
            (check.Label_StarCount_Nor[copy], check.Label_StarCount_Rare[copy]) = AddStars(card.Bottom(56));
            check.Label_Time[copy] = card.Bottom(24).Text("", TextStyle.Note with { Size = 18 });
            AddPortrait(card, name, icon);
            return button;
        }
    }

    /// <summary>The log-out confirmation. Fill in the component's menu, and what it is to hide.</summary>
    public static Logout LogOut(Box screen)
    {
        var notice = screen.Notice("Logout", SystemText.LogOut, SystemText.LogOutNote, Icon.Door);
        var logout = notice.Node.Add(new Logout { go_Hide = [notice.Node] });
        AddCancel(notice).Danger("ConfirmLogout", SystemText.LogOut).OnClick(logout.btn_Logout).WithSound();
        return logout;
    }

    /// <summary>The window that puts the cloud copy in place of the local records, and then logs out.</summary>
    public static Cloud_View_Load Restore(Box screen, Logout logout)
    {
        var window = screen.Dialog("CloudRestore", SystemText.CloudRestore, 528, 456);
        var view = window.Node.Add(new Cloud_View_Load { sc_Logout = logout });
        logout.go_Hide.Add(window.Node);
        window.ClosedBy(() => view.btn_GameObjectHide(view.Node));
        view.go_Loading = window.Body.Centre(64, 64).Spinner().Node;

        var copy = window.Body.Group("Copy");
        view.go_win_Load = copy.Node;
        copy.Bottom(Buttons.Tall).Primary("Restore", SystemText.Restore).OnClick(view.btn_Warring_Open).WithSound();
        copy.Bottom(48).Text(SystemText.CloudRestoreNote, TextStyle.Body with { Size = 18 });
        var card = copy.Card(padding: 16);
        (view.Label_StarCount_Nor, view.Label_StarCount_Rare) = AddStars(card.Bottom(56));
        AddPortrait(card, SystemText.CloudCopy, Icon.Cloud);

        var warning = window.Overlay.Notice(
            "Warning", SystemText.RestoreWarning, SystemText.RestoreWarningNote, Icon.Warning);
        view.go_win_Warring = warning.Node;
        var buttons = warning.Body.Columns(2, gap: 16);
        view.go_btn_WarringClose = buttons[0].Secondary("Cancel", SystemText.Cancel)
            .OnClick(() => view.btn_GameObjectHide(view.go_win_Warring)).WithBackKey().Node;
        view.go_btn_Load = buttons[1].Danger("ConfirmRestore", SystemText.Restore)
            .OnClick(view.btn_Load).WithSound().Node;
        return view;
    }

    /// <summary>The window that stands in for the menu's layer, so it must be built outside that layer.</summary>
    public static Error_Internet NoNetwork(Box screen)
    {
        var window = screen.Notice("NoNetwork", SystemText.NoNetwork, SystemText.NoNetworkNote, Icon.NoNetwork);
        window.Body.Centre(48, 48).Spinner();
        return window.Node.Add(new Error_Internet { Shake_MeshUi = window.Frame.Shakes() });
    }

    /// <summary>Puts a button that closes the notice on the left, and returns the room on the right.</summary>
    private static Box AddCancel(UiWindow notice)
    {
        var (root, buttons) = (notice.Node, notice.Body.Columns(2, gap: 16));
        buttons[0].Secondary("Cancel", SystemText.Cancel).OnClick(() => root.Active = false).WithSound().WithBackKey();
        return buttons[1];
    }

    private static void AddPortrait(Box room, Wording name, string icon)
    {
        room.Bottom(32, gap: 0).Text(name, TextStyle.Heading);
        room.Square().Inset(-24).Glow(UiColours.Sky.WithAlpha(0.3f));
        room.Image(icon);
    }

    private static (Label Normal, Label Rare) AddStars(Box strip)
    {
        var halves = strip.Columns(2);
        return (halves[0].Well().Amount(Icon.Star).Amount, halves[1].Well().Amount(Icon.StarRare).Amount);
    }
}
