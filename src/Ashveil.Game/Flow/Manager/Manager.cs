namespace Ashveil.Game;

/// <summary>The game manager, which lives for the whole run. Its partial files each hold one responsibility.</summary>
public sealed partial class Manager : Component
{
    private const float ColumnsPerUnit = 0.125f;

    public CONTROLLERTYPE ControllerType = CONTROLLERTYPE.TOUCH;
    public PoolManager sc_PoolManager = null!;
    public info_StageType Info_StageType = new();

    /// <summary>The menu, while its scene is loaded.</summary>
    public Menu? sc_Menu;

    /// <summary>The frame-rate display.</summary>
    public Node go_FPS = null!;

    public InGameInfo? sc_InGameInfo;

    /// <summary>The frame loop and the reaction to a pause act only while this is true.</summary>
    public bool bUpdateActive = true;

    /// <summary>Whether a stage is being played.</summary>
    public bool bGamePlay;

    /// <summary>Scaled seconds played in the stage.</summary>
    public float PlayTime;

    /// <summary>The column of the stage that the player is in.</summary>
    public int PlayerBlockNum;

    /// <summary>The layout of the controls.</summary>
    public int Ctl_Num;

    public bool bAllStageLv;

    /// <summary>The scrambler's code table.</summary>
    public int[] EncryptCodeNum = [];

    /// <summary>The words that big numbers show for steps of ten thousand.</summary>
    public string[] TxtUnit = ["만", "억", "조", "경", "해"];

    /// <summary>The letters that big numbers show for thousands, millions and so on.</summary>
    public string[] TxtUnit_Global = ["K", "M", "B", "T", "A"];

    public static Manager Instance => Singleton.FindOrCreate<Manager>("0_Manager");

    public void Init()
    {
        sc_PoolManager.Init_Pool();
        sc_IconList.Init();
        sc_IconList.Spawn_Init();
        OnZombieStat_Init();
    }

    /// <summary>Builds one more pool, or tells that all exist.</summary>
    public bool ObjectPoolCreateEnd() => sc_PoolManager.CreateEnd_FilePath() && sc_PoolManager.CreateEnd_Prefab();

    public bool isGamePlay() => bGamePlay;

    public void GameStop() => bGamePlay = false;

    public bool GetAllStageLv() => bAllStageLv = false;

    /// <summary>Switches a node after real seconds; the window that asked may be gone by then.</summary>
    public void GameObjectActive(Node go, bool state, float delay) => Run(AfterRealSeconds(delay, () => go.Active = state));

    public void SceneLoad(string sceneName, float delay) => Run(AfterRealSeconds(delay, () => Scenes.Load(sceneName)));

    protected override void WhenCreated() => Node.KeepAlive = true;

    protected override void Step()
    {
        if (!bUpdateActive)
            return;
        if (BackKeyReleased())
            OnAndroid_Back();
        if (World.Host.Developer)
            ReadDeveloperKeys();
        run_TimeScale();

        if (!bGamePlay)
            return;
        PlayerBlockNum = (int)(GetPlayerPosX() * ColumnsPerUnit);
        PlayTime += Clock.Delta;
        run_ClimbJump_Move();
    }

    protected override void WhenPaused()
    {
        if (bUpdateActive && bGamePlay && Mode != MENU.YouDie)
            sc_InGamePause.btn_Open_Game();
    }

    protected override void WhenResumed()
    {
        if (bUpdateActive && !bGamePlay)
            SyncClock();
    }

    private static IEnumerator<Wait> AfterRealSeconds(float delay, Action action)
    {
        yield return WaitForSecondsIgnoreTimeScale(delay);
        action();
    }
}
