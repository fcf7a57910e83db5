namespace Ashveil.Game;

/// <summary>A panel that reveals, one after another, the levels at which a stage can be played.</summary>
public sealed class ui_MapInfo : Component
{
    private const float RevealPeriod = 0.15f;
    private const float StarSpeed = 1.5f;

    /// <summary>The box of each level, with its lock and the mark of that lock opening.</summary>
    public Node[] go_ui_Level = [], go_img_Lock = [], go_img_LockOff = [];

    /// <summary>Where won stars fly to.</summary>
    public Node tm_StarPos = null!;

    public MoveStar[] sc_MoveStar = [];
    public StageLevel? info_StageLevel;

    private readonly ObjectShake sc_ObjectShake = new();
    private float ShowTime;
    private int ShowLevelNum;
    private int StageNum;
    private int ObtainLevel;
    private bool[] ObtainStar = [];

    public void Init() =>
        info_StageLevel ??= Resources.Load<StageLevel>($"Info/StageLevel_{Manager.Instance.GetPlayerNum()}");

    public void Show(int playerNum, int stageNum)
    {
        StageNum = stageNum;
        Node.Blink();
    }

    /// <summary>Whether a stage has a level; true for a number that is no level.</summary>
    public bool GetStageLevel(int lv, int stage)
    {
        Init();
        return info_StageLevel?.StagesOf(lv)?.ElementAtOrDefault(stage) ?? true;
    }

    public void OnObtainStar(int level, bool[] star) => (ObtainLevel, ObtainStar) = (level, [.. star]);

    /// <summary>Flies a star to the counter if it was won at that level.</summary>
    public void ShowObtainStar(int num, int lv, Vector3 startPos)
    {
        if (lv == ObtainLevel && ObtainStar.ElementAtOrDefault(num))
            sc_MoveStar[num].SetMove(num, StarSpeed, startPos, tm_StarPos.Position);
    }

    public void HideMoveStar() => Array.ForEach(sc_MoveStar, star => star.Node.Active = false);

    public void SetMoveStarDeathEvent(Delegate_Void deathEvent) =>
        Array.ForEach(sc_MoveStar, star => star.SetMoveStarDeathEvent(deathEvent));

    public void Shake_LevelBox(int lv) => sc_ObjectShake.OnCameraShake_UI(CAMERASHAKE.strong, true, go_ui_Level[lv]);

    public void ShowLockOff(int num) => Info.GameObjectArray_Active(num, go_img_LockOff);

    public void LockActive(int num, bool state) => go_img_Lock[num].Active = state;

    protected override void WhenEnabled()
    {
        (ShowTime, ShowLevelNum) = (0, 0);
        Info.GameObjectArray_Active(-1, go_ui_Level);
    }

    protected override void Step()
    {
        sc_ObjectShake.run_CameraShake();
        ShowTime += Clock.Delta;
        if (ShowTime < RevealPeriod)
            return;
        ShowTime = 0;
        while (ShowLevelNum < go_ui_Level.Length && !GetStageLevel(ShowLevelNum, StageNum))
            ShowLevelNum++;
        if (ShowLevelNum < go_ui_Level.Length)
            go_ui_Level[ShowLevelNum++].Active = true;
    }
}
