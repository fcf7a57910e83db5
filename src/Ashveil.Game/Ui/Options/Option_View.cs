namespace Ashveil.Game;

/// <summary>The settings in the menu's options. Every choice is stored and applied at once.</summary>
public sealed class Option_View : Component
{
    private const float OffScale = 0.8f;
    private const int SignedIn = 1, Cancelled = -1;
    private const int TestCash = 2000;

    /// <summary>The chooser of the graphics level.</summary>
    public Node go_GriphicLv = null!;

    /// <summary>The mark on each level, shown on the chosen one.</summary>
    public Node[] go_Label_GriphicLv = [];

    public Button[] img_btn_GriphicLv_Bg = [];
    public Label[] Label_GriphicLv_Bg = [];

    public Node go_AccessMenu = null!;

    /// <summary>What the account panel shows before signing in, and after it.</summary>
    public Node go_GoogleInterlink = null!, tm_Logout = null!;

    public Node go_Win_Logout = null!, go_Cloud = null!;
    public Node go_Loading = null!;
    public Label Label_ErrorCode = null!;

    /// <summary>The notifications' toggle.</summary>
    public Node go_Alarm = null!;

    public Sprite img_Alarm = null!;
    public Label Label_Alarm = null!;

    public Node go_Ctl = null!, Ctl_List = null!;
    public Sprite[] img_Ctl_List = [];
    public Label[] Label_Ctl_List = [];

    public Label[] Label_LanguageArray = [];
    public Sprite[] img_LanguageBgArray = [];

    private static Manager Manager => Manager.Instance;

    private static bool NotificationsOn => csKey.GetInt(csKey.PP_NOTIFICATION) != 0;

    /// <summary>Marks the stored graphics level among a chooser's buttons, and applies it.</summary>
    public static void ShowGraphicsLevel(Node[] marks, Button[] buttons, Label[] labels)
    {
        var level = csKey.GetInt(csKey.PP_GRIPHICLV);
        Info.GameObjectArray_Active(level, marks);
        for (var i = 0; i < labels.Length; i++)
            labels[i].Tint = buttons[i].DefaultColour = Info.OnOrGrey(i == level);
        Manager.SetScreenSize(level);
    }

    public void btn_GriphicLv() => (go_AccessMenu.Active, go_GriphicLv.Active) = (false, !go_GriphicLv.Active);

    public void btn_GriphicLv_Chage(Node go)
    {
        csKey.SetInt(csKey.PP_GRIPHICLV, Pressed(go));
        GriphicLv_Update();
    }

    public void GriphicLv_Update() => ShowGraphicsLevel(go_Label_GriphicLv, img_btn_GriphicLv_Bg, Label_GriphicLv_Bg);

    public void btn_Language(Node go)
    {
        csKey.SetInt(csKey.PP_LANGUAGENUM, Manager.Text_LanguageNum = Info.GetGameObjectNametoNum(go.Name));
        Node.Blink();
    }

    /// <summary>Marks the language in use. The others go back to their own size; the chosen one keeps its own.</summary>
    public void ui_Language_Update()
    {
        ShowChoice(Manager.Text_LanguageNum, Label_LanguageArray, img_LanguageBgArray);
        foreach (var (i, label) in Label_LanguageArray.Index())
        {
            if (i != Manager.Text_LanguageNum)
                label.Node.LocalScale = Vector3.One;
        }
    }

    public void btn_Alarm()
    {
        go_Alarm.Blink();
        csKey.SetInt(csKey.PP_NOTIFICATION, NotificationsOn ? 0 : 1);
        ui_Alarm_Update();
    }

    public void ui_Alarm_Update()
    {
        go_Alarm.LocalScale = new Vector3(NotificationsOn ? 1 : OffScale);
        Label_Alarm.Tint = img_Alarm.Tint = Info.OnOrGrey(NotificationsOn);
    }

    public void btn_Ctl()
    {
        go_Ctl.Blink();
        Ctl_List.Active = !Ctl_List.Active;
    }

    public void btn_CltNum(Node go)
    {
        Manager.Ctl_Num = Pressed(go) switch { 0 => Info.CTL_OLD, -2 => Info.CTL_Hammer_No, _ => Info.CTL_Hammer };
        csKey.SetInt(csKey.PP_CTL, Manager.Ctl_Num);
        ui_Ctl_Update();
    }

    public void ui_Ctl_Update() => ShowChoice(csKey.GetInt(csKey.PP_CTL), Label_Ctl_List, img_Ctl_List);

    public void btn_AccessInfo()
    {
        (go_GriphicLv.Active, go_AccessMenu.Active) = (false, !go_AccessMenu.Active);
        ShowAccount(PlatformManager.Instance.isLogin());
    }

    /// <summary>
    /// Signs in. A game started without the service never configured it, and an unconfigured service refuses every
    /// sign-in, so it is configured first.
    /// </summary>
    public void btn_GoogleInterlink()
    {
        PlatformManager.Instance.Init();
        PlatformManager.Instance.Login(EventState_NoServerGooglelink);
    }

    public void EventState_NoServerGooglelink(int state)
    {
        if (state != SignedIn)
            return;
        csKey.SetInt(csKey.PP_LOGIN_PLATFORM, csKey.PLATFORM_GOOGLE);
        PlatformManager.Instance.Cloud_Save();
        ShowAccount(true);
    }

    public void EventState_GoogleInterlink(int state)
    {
        go_Loading.Active = false;
        if (state is not (SignedIn or Cancelled))
        {
            Label_ErrorCode.Node.Blink();
            Label_ErrorCode.Text = $"{SystemText.LinkFailed.Text()}\n{SystemText.ErrorCode.Text()} : {state}";
        }

        btn_AccessInfo();
    }

    /// <summary>Takes the result of the sign-in that a cloud restore begins with.</summary>
    public void win_Cloud_Open(int state)
    {
        if (state == SignedIn)
            (go_Cloud.Active, go_GoogleInterlink.Active) = (true, false);
        else
            Label_ErrorCode.Text = SystemText.CloudUnreachable.Text();
    }

    public void btn_win_Logout_Open() => go_Win_Logout.Active = true;

    public void OnGameObjcet_Hide(Node go) => go.Active = false;

    /// <summary>There are no nicknames, so this does nothing.</summary>
    public void btn_SetNickname()
    {
    }

    public void btn_TestCash()
    {
        if (World.Host.Developer)
            Manager.SetBaseInfo(BASEINFOTYPE.CashCount, TestCash, add: true);
    }

    protected override void WhenEnabled()
    {
        Label_ErrorCode.Text = "";
        foreach (var panel in (Node[])[go_Loading, go_GriphicLv, go_AccessMenu, go_Win_Logout, go_Cloud, Ctl_List])
            panel.Active = false;
        GriphicLv_Update();
        ui_Language_Update();
        ui_Alarm_Update();
        ui_Ctl_Update();
    }

    /// <summary>Replays a button's motion and gives its number.</summary>
    private static int Pressed(Node button)
    {
        button.Blink();
        return Info.GetGameObjectNametoNum(button.Name);
    }

    private static void ShowChoice(int chosen, Label[] labels, Sprite[] backgrounds)
    {
        for (var i = 0; i < labels.Length; i++)
            labels[i].Tint = backgrounds[i].Tint = Info.OnOrGrey(i == chosen);
    }

    private void ShowAccount(bool signedIn) => (go_GoogleInterlink.Active, tm_Logout.Active) = (!signedIn, signedIn);
}
