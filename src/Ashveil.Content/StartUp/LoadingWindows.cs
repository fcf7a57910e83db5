/*
 * Lays out the loading screen's windows and wires their buttons to the Loading component. AddTo is
 * the way in: it has each window built and stores its node in the Loading field meant for it. Only
 * layout and wiring are here; what a press does is decided by Loading's handlers.
 */
namespace Ashveil.Content;

/// <summary>The windows that can open over the loading screen.</summary>
internal static class LoadingWindows
{
    private const int GuestColumns = 5, GuestRows = 2;

    /// <summary>
    /// The corner targets go in before the windows, so that a window added later lies over them.
    /// </summary>
    public static void AddTo(Box screen, Loading loading)
    {
        AddTapTargets(screen, loading);
        loading.go_GoogleLogin_Check = SignInFailure(screen, loading);
        loading.sc_CloudData_Check = CloudWindows.Choice(screen);
        loading.go_NewVersionDownload = NewVersion(screen);
        loading.go_TestMode = TestPanel(screen, loading);
        loading.go_LoginRoot = Account(screen, loading);
        loading.go_Login_Guest = Guests(screen, loading);
    }

    /// <summary>The unseen corners whose taps open the test panel.</summary>
    private static void AddTapTargets(Box screen, Loading loading)
    {
        Vector2[] corners = [Pivots.TopLeft, Pivots.TopRight, Pivots.BottomLeft, Pivots.BottomRight];
        foreach (var (number, corner) in corners.Index())
            screen.At(corner, 128, 128).Group($"@{number}").Clickable().OnClick(loading.btn_TestMode_Open);
    }

    private static Node SignInFailure(Box screen, Loading loading)
    {
        var window = screen.Notice(
            "SignInFailed", SystemText.SignInFailed, SystemText.SignInFailedNote, Icon.NoNetwork);
        var buttons = window.Body.Columns(2, gap: 16);
        buttons[0].Secondary("PlayOffline", SystemText.PlayOffline)
            .OnClick(loading.btn_Login_NoServer_Guest).WithSound();
        buttons[1].Primary("RetrySignIn", SystemText.Retry).OnClick(loading.btn_NoServer_GoogleLogin).WithSound();
        return window.Node;
    }

    /// <summary>
    /// Needs no Loading, since the window only shows its note and can be closed; nothing in it
    /// starts a download.
    /// </summary>
    private static Node NewVersion(Box screen)
    {
        var window = screen.Dialog("NewVersion", SystemText.NewVersion, 560, 232, Icon.Info);
        window.Closable();
        window.Body.Well(padding: 16).Text(SystemText.NewVersionNote);
        return window.Node;
    }

    private static Node TestPanel(Box screen, Loading loading)
    {
        var window = screen.Dialog("TestPanel", SystemText.TestPanel, 480, 320, Icon.Gear);
        // The field is read when the window is closed, not now: AddTo fills it only after this
        // method has returned.
        window.ClosedBy(() => loading.btn_Skip(loading.go_TestMode));
        var rows = window.Body.Rows(3);
        rows[0].Secondary("ShowAccount", SystemText.Account, Icon.Profile).OnClick(loading.Show_Account);
        rows[1].Secondary("ShowGuests", SystemText.Guest, Icon.Zombie).OnClick(loading.btn_Login_Guset);
        rows[2].Secondary("CheckCloud", SystemText.CheckCloud, Icon.Cloud).OnClick(loading.CloudLoad_Try);
        return window.Node;
    }

    private static Node Account(Box screen, Loading loading)
    {
        var window = screen.Notice("Account", SystemText.Account, SystemText.AccountNote, Icon.Profile);
        var buttons = window.Body.Columns(3);
        // The test panel's guest row calls this same handler, so a change to it is felt in both
        // windows.
        buttons[0].Secondary("AsGuest", SystemText.Guest).OnClick(loading.btn_Login_Guset);
        buttons[1].Secondary("AsDevice", SystemText.ThisDevice).OnClick(loading.btn_Login_SetDeviceId);
        buttons[2].Primary("SignIn", SystemText.SignIn).OnClick(loading.btn_Login_Google);
        return window.Node;
    }

    private static Node Guests(Box screen, Loading loading)
    {
        var window = screen.Dialog("Guests", SystemText.Guest, 640, 256, Icon.Zombie);
        window.Closable();
        // Left and Right each cut a strip of 56 and a gap of 16 from the body. Both arrows must
        // therefore be placed before the grid, which takes the width that remains.
        window.Body.Left(56, gap: 16).Square().IconButton("EarlierGuests", Icon.Back)
            .OnClick(loading.btn_Test_GuestId_Back);
        window.Body.Right(56, gap: 16).Square().IconButton("LaterGuests", Icon.Next)
            .OnClick(loading.btn_Test_GuestId_Next);
        // Five columns by two rows give Guest@0 to Guest@9. The captions start empty and join
        // Loading's list in the same order, so that entry 3 belongs to Guest@3. The list is only
        // added to, so building these windows twice for one Loading would break that match.
        foreach (var (number, cell) in window.Body.Grid(GuestColumns, GuestRows).Index())
        {
            var guest = cell.Secondary($"Guest@{number}", "").OnClick(loading.btn_Login_SetGusetId);
            loading.Label_GuestId.Add(guest.Caption);
        }

        return window.Node;
    }
}
