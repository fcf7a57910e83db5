/*
 * Takes the player from the logos to the menu, driven by Step once a frame. WhenStarted begins the
 * sign-in and creates missing records; Step then fades the logos, waits for Login_State to report
 * success, and calls CloudLoad until bCloudCheck says which copy to use. Only then does
 * LoadAndBuild run, reading the records once and building pools over many frames until the menu
 * can open. The flags keep repeated calls from repeating the work, so the order of these gates
 * must be kept.
 */
namespace Ashveil.Game;

/// <summary>The loading screen: signs in, settles the cloud copy, loads the records and builds the pools.</summary>
public sealed partial class Loading : Component
{
    private const int ShownLogoRoot = 1;
    private const float BackgroundGrey = 0.2352f;
    /// <summary>
    /// With the 0.05 that Step adds, waiting alone brings the gauge to about 0.14, well below the
    /// 0.5 at which the real loading starts.
    /// </summary>
    private const float MostFakeProgress = 0.09f;

    public Node go_LoadingScreen = null!;
    public Node go_Loading = null!;
    public Node go_LoginRoot = null!;
    public Node go_Login_Bg = null!;
    public Node go_NewVersionDownload = null!;

    /// <summary>Offers a retry, or play without the service, after a failed sign-in.</summary>
    public Node go_GoogleLogin_Check = null!;

    public List<Node> go_Root_Logo = [];
    public List<Sprite> img_Log_Brindlework = [];
    public Sprite img_Log_Game = null!;
    public Sprite img_Bg = null!;
    public Sprite img_LogoAmount = null!;
    public Label Label_Loading_Percent = null!;
    public Label Label_Version = null!;
    public Label Label_ErrorCode = null!;

    private float LogoTime;

    /// <summary>A little progress that the gauge shows for mere waiting.</summary>
    private float FakeTime;
    /// <summary>
    /// Seconds gathered towards the next small step of FakeTime.
    /// </summary>
    private float FakeTime_Check;

    /// <summary>Whether the player is signed in or has chosen to play without the service.</summary>
    private bool Google_Ios_Check;
    private bool bCreateDataFile;
    private bool bLoadInfo;

    public static string Version => typeof(Loading).Assembly.GetName().Version!.ToString(3);

    /// <summary>
    /// Receives the result of a sign-in, and is called directly with 1 when no sign-in is needed.
    /// Any value but 1 opens the retry panel and leaves Step waiting.
    /// </summary>
    public void Login_State(int state)
    {
        Log.Info($"Login_State : {state}");
        if (state == 1)
            Google_Ios_Check = true;
        else
            go_GoogleLogin_Check.Active = true;
    }

    public void btn_NoServer_GoogleLogin()
    {
        csKey.SetInt(csKey.PP_LOGIN_PLATFORM, csKey.PLATFORM_GOOGLE);
        PlatformManager.Instance.Login(Login_State);
        go_GoogleLogin_Check.Active = false;
    }

    public void btn_Login_NoServer_Guest()
    {
        // Stored before going on, because CloudLoad reads it in a later frame to skip the service.
        csKey.SetInt(csKey.PP_LOGIN_PLATFORM, csKey.PLATFORM_GUEST);
        Login_State(1);
        go_GoogleLogin_Check.Active = false;
    }

    public void ui_LoadingGauge(float amount)
    {
        // A negative amount empties the bar and hides the text. The percentage is cut, not
        // rounded: 0.567 shows as 56%.
        img_LogoAmount.FillAmount = MathF.Max(amount, 0);
        Label_Loading_Percent.Text = amount < 0 ? "" : $"{(int)(amount * 100)}%";
    }

    public void CreateDataFile_Check()
    {
        if (bCreateDataFile)
            return;
        CreateDataFile();
        bCreateDataFile = true;
    }

    /// <summary>Loads every record into memory, once.</summary>
    public void LoadInfo()
    {
        if (bLoadInfo)
            return;
        // LoadAndBuild calls this method every frame, so only the first call may get past the
        // flag.
        bLoadInfo = true;

        var manager = Manager.Instance;
        manager.bUpdateActive = true;
        // The defaults must be in place before the preferences are read, as PP_CTL is at the end
        // of this method.
        PlayerPrefs_Init();
        // The records are read after the cloud choice, so they already hold whichever copy won.
        // The managers below are set up after them.
        Data_Manager.Instance.LoadRecords();
        manager.Load_EquipItem();
        manager.Load_StageMaxNum();
        manager.Achievemets_Init();
        Skill_Manager.Instance.Init();
        Skill_Manager.Instance.EquipSkill_Update();
        Rune_Manager.Instance.Load();
        Quest_Manager.Instance.Init();
        manager.GradeInfo_Init();
        manager.SyncClock();
        Data_Manager.Instance.Load_CostumeData();
        manager.Ctl_Num = csKey.GetInt(csKey.PP_CTL);
    }

    protected override void WhenCreated()
    {
        foreach (var (index, root) in go_Root_Logo.Index())
            root.Active = index == ShownLogoRoot;
        go_LoginRoot.Active = go_Login_Guest.Active = go_NewVersionDownload.Active = false;
        go_Loading.Active = go_LoadingScreen.Active = true;
        ShowLogos(0);
        img_Bg.Tint = Colour.White.Shaded(BackgroundGrey);
        Label_ErrorCode.Text = "";
        csKey.EncryptCode_Init();
        Label_Version.Text = Version;
    }

    protected override void WhenStarted()
    {
        var manager = Manager.Instance;
        // The system's language is used only until one is stored, so a stored choice wins on later
        // starts.
        csKey.SetIntIfMissing(csKey.PP_LANGUAGENUM, Info.GetsystemLanguageNum());
        manager.Text_LanguageNum = csKey.GetInt(csKey.PP_LANGUAGENUM);
        Log.Output = false;

        // This comes before the test below, which reads the key: a new player is not a guest and
        // is therefore signed in.
        csKey.SetIntIfMissing(csKey.PP_LOGIN_PLATFORM, csKey.PLATFORM_NONE);
        if (PlaysWithoutService)
            Login_State(1);
        else
            SignIn();

        Manager.ApplyStoredGraphicsLevel();
        manager.Init();
        manager.Login();
        ui_LoadingGauge(0);
        go_Login_Bg.Active = false;
        // Doing this here means that the records exist before Step can compare them with a cloud
        // copy.
        CreateDataFile_Check();
        Clock.Scale = 1;
    }

    protected override void Step()
    {
        LogoTime += Clock.Delta;
        // The opacity is the share of the fade that has passed: 0.5 s of 2 s gives 0.25. The logos
        // then stay until HoldTime.
        if (LogoTime < Loading_Logo.FadeTime)
            ShowLogos(LogoTime / Loading_Logo.FadeTime);
        if (LogoTime < Loading_Logo.HoldTime)
            return;

        AdvanceFakeProgress();
        if (!Google_Ios_Check)
            return;
        ui_LoadingGauge(FakeTime + 0.05f);

        // The first frame after sign-in only swaps the logos for the background and returns, so
        // that it can be shown before the heavy loading begins.
        if (!go_Login_Bg.Active)
        {
            go_Login_Bg.Active = true;
            ShowLogos(0);
            return;
        }

        // Called each frame, but its own flag lets one request through. The answer may take many
        // frames, or wait for the player's choice.
        CloudLoad();
        if (bCloudCheck)
            LoadAndBuild();
    }

    private static bool PlaysWithoutService => csKey.GetInt(csKey.PP_LOGIN_PLATFORM) == csKey.PLATFORM_GUEST;

    private void SignIn()
    {
        PlatformManager.Instance.Init();
        PlatformManager.Instance.Login(Login_State);
    }

    private void AdvanceFakeProgress()
    {
        // A step is added after each full second, even while the sign-in is still pending.
        FakeTime_Check += Clock.Delta;
        if (FakeTime_Check >= 1)
            (FakeTime, FakeTime_Check) = (MathF.Min(FakeTime + 0.01f, MostFakeProgress), 0);
    }

    /// <summary>One frame's share of the loading: two pools, and the records in the first.</summary>
    private void LoadAndBuild()
    {
        var manager = Manager.Instance;
        // The result of this first call is not used; the second call, below, decides whether the
        // pools are done.
        manager.ObjectPoolCreateEnd();
        LoadInfo();
        // The largest bound is tested first and the bounds are exclusive, so 0.75 shows 0.7 and
        // exactly 0.9 shows 0.8.
        ui_LoadingGauge(manager.sc_PoolManager.GetCreateStage_Percent() switch
        {
            > 0.9f => 0.9f,
            > 0.8f => 0.8f,
            > 0.7f => 0.7f,
            > 0.6f => 0.6f,
            _ => 0.5f,
        });
        go_LoginRoot.Active = false;

        // Nothing here waits on the player, so the next share need not wait for the display.
        if (!manager.ObjectPoolCreateEnd())
        {
            Clock.Unpaced = true;
            return;
        }

        ui_LoadingGauge(1);
        Scenes.Load(SceneNames.Menu);
    }

    private void ShowLogos(float alpha)
    {
        img_Log_Game.Tint = Colour.White.WithAlpha(alpha);
        foreach (var logo in img_Log_Brindlework)
            logo.Tint = img_Log_Game.Tint;
    }
}
