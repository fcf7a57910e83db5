/*
 * Handles the taps that open the test panel, and the buttons of the account page and its guest
 * number list. The choice of account is stored under PP_LOGIN_PLATFORM, which PlaysWithoutService
 * reads to decide whether start-up signs in and asks for the cloud copy. The guest list is turned
 * by a stored page number, and its labels are rewritten from that number after each turn.
 */
namespace Ashveil.Game;

// The account page and the test panels, which the normal flow never shows.
public sealed partial class Loading
{
    public Node go_TestMode = null!;
    public Node go_Login_Guest = null!;
    public List<Label> Label_GuestId = [];

    /// <summary>
    /// The position in the access sequence of the next tap that counts.
    /// </summary>
    private int TestModeOpen_Num;
    private bool bPage_Account;

    /// <summary>Counts a tap on one of the four hidden targets; the whole access sequence opens the test panel.</summary>
    public void btn_TestMode_Open(Node go)
    {
        if (!World.Host.Developer)
            return;
        var sequence = AccessSequence();
        // An empty sequence has to be ruled out first, since it has no element to compare and
        // would make the remainder below divide by zero. A tap on another target leaves the count
        // as it is.
        if (sequence.Length == 0 || Info.GetGameObjectNametoNum(go.Name) != sequence[TestModeOpen_Num])
            return;
        // The count wraps to 0 only on the last tap, which is how completion is seen: "7x2" gives
        // seven steps, so the count runs 1 to 6 and then 7 % 7 = 0.
        TestModeOpen_Num = (TestModeOpen_Num + 1) % sequence.Length;
        if (TestModeOpen_Num == 0)
            go_TestMode.Active = true;
    }

    public void Show_Account()
    {
        if (bPage_Account)
            return;
        bPage_Account = true;
        var platform = csKey.GetInt(csKey.PP_LOGIN_PLATFORM);
        if (platform == csKey.PLATFORM_NONE)
            go_LoginRoot.Active = true;
        else if (platform is csKey.PLATFORM_GUEST or csKey.PLATFORM_GOOGLE)
            PlatformManager.Instance.Init();
        ShowLogos(0);
    }

    public void btn_Login_Guset()
    {
        csKey.SetIntIfMissing(csKey.TESTGUESTNUM, 0);
        go_LoginRoot.Active = false;
        go_Login_Guest.Active = true;
        ui_Test_GuestId_Update();
        go_Login_Bg.Active = true;
    }

    public void ui_Test_GuestId_Update()
    {
        // The stored number is a page, not an id: with 10 labels, page 2 shows 20 to 29.
        var first = csKey.GetInt(csKey.TESTGUESTNUM) * Label_GuestId.Count;
        foreach (var (index, label) in Label_GuestId.Index())
            label.Text = (first + index).ToString();
    }

    public void btn_Test_GuestId_Next() => TurnGuestPage(1);

    public void btn_Test_GuestId_Back() => TurnGuestPage(-1);

    public void btn_Login_SetGusetId(Node go) => go_Login_Guest.Active = false;

    public void btn_Login_Google()
    {
        go_LoginRoot.Active = false;
        SignIn();
        csKey.SetInt(csKey.PP_LOGIN_PLATFORM, csKey.PLATFORM_GOOGLE);
        if (World.Host.Developer)
            AdsHelper.Instance.ShowRewardedAd(0);
        go_Login_Guest.Active = false;
    }

    public void btn_Login_SetDeviceId()
    {
        go_LoginRoot.Active = false;
        go_Login_Bg.Active = true;
        // With this stored, CloudLoad goes on without asking the platform for a copy.
        csKey.SetInt(csKey.PP_LOGIN_PLATFORM, csKey.PLATFORM_GUEST);
        go_Login_Guest.Active = false;
    }

    public void btn_Skip(Node go) => go.Active = false;

    /// <summary>The targets to tap, from groups such as "7x2" for seven taps on target 2.</summary>
    private static int[] AccessSequence() =>
    [
        .. Settings.Get("developer.test_panel_taps").Split(' ').SelectMany(group =>
            group.Split('x') is [var a, var b] && byte.TryParse(a, out var taps) && int.TryParse(b, out var target)
                ? Enumerable.Repeat(target, taps)
                : []),
    ];

    private void TurnGuestPage(int by)
    {
        // Turning back from page 0 stays on page 0, so the labels never start below zero.
        csKey.SetInt(csKey.TESTGUESTNUM, Math.Max(0, csKey.GetInt(csKey.TESTGUESTNUM) + by));
        ui_Test_GuestId_Update();
    }
}
