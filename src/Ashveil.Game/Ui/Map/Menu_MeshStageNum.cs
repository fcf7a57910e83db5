namespace Ashveil.Game;

/// <summary>One node of the stage map. Its lists by mode run normal, hell, impossible.</summary>
public sealed class Menu_MeshStageNum : Component
{
    public const int ModeCount = 3;
    public const float SelectedScale = 1.5f;

    private const int MissionsFromScene = 10;
    private const int FirstSubNum = 1000, SubNumsPerGroup = 100;

    /// <summary>The node's index in the stage table.</summary>
    public int Num;

    /// <summary>The number within its group, for a <see cref="TYPE.Sub"/> node.</summary>
    public int SubNum;

    public int GroupNum;
    public TYPE GroupType = TYPE.Main;

    public Node[] go_Mesh = [], go_MeshBoss = [];
    public Node[] go_StageMode_StarRoot = [], go_StageMode_StarMissionRoot = [];
    public Node[] go_Star = [], go_Star_Hell = [], go_Star_Impossible = [];
    public Node[] go_Star_Mission = [], go_Star_Mission_Hell = [], go_Star_Mission_Impossible = [];
    public Qn_MeshNum sc_MeshNum = null!;
    public Node go_fx_Select = null!;

    /// <summary>The plates behind the number, of which entry <see cref="StageModeNum"/> shows the selection.</summary>
    public MeshView[] renderer_Bg = [];

    public int StageModeNum;
    public Material? Mtl_Bg, Mtl_Bg_None;

    private Delegate_Void_SetInt2? event_Select;
    private ui_Shake? sc_Shake;

    /// <summary>
    /// The first four are kinds of entries of the stage table; the last two say how a node is numbered.
    /// </summary>
    public enum TYPE
    {
        Stage = 0,
        Cutscene = 1,
        Random = 2,
        Challenge = 3,
        Main = 10,
        Sub = 11,
    }

    public enum STATE
    {
        Select = 0,
        None = 1,
        Lock = 2,
        Cutscene = 3,
    }

    public TYPE Type { get; private set; }

    public bool Boss { get; private set; }

    /// <summary>Whether the node only ends the map: it stands past the campaign's last scene and is never played.</summary>
    public bool EndsTheMap { get; private set; }

    public STATE State { get; private set; } = STATE.None;

    /// <summary>The number that is compared with the group's highest stage.</summary>
    public int StageNum => GroupType == TYPE.Main ? Num : SubNum;

    public static bool HasNormalStars(int starCode) =>
        Info.GetStarNormal_int_Count(starCode) == Info.StageStarCount - 1;

    /// <summary>
    /// Whether this is the node of a stage: a main group's by its index, any other's by group and number.
    /// </summary>
    public bool StandsFor(int num, int group) => ModeOf(group) >= 0 ? Num == num : SubNum == num && GroupNum == group;

    public void Init(ui_Shake shake)
    {
        if (sc_Shake != null)
            return;
        sc_Shake = shake;
        sc_MeshNum.SeachMtl();
        go_fx_Select.Active = false;
    }

    public void SetStageClickEvent(Delegate_Void_SetInt2 clickEvent) => event_Select = clickEvent;

    public void OnClick() => event_Select?.Invoke(Num, GroupNum);

    public void SubStageNum_Init() => GroupType = TYPE.Main;

    public void OnGroupNum_Update(int stageMode) => GroupNum = ModeOf(stageMode) >= 0 ? stageMode : GroupNum;

    public void SetStage(STATE state)
    {
        State = state;
        sc_MeshNum.OnState(state);
        ShowSelection(Node, state == STATE.Select, go_fx_Select, sc_Shake);
        renderer_Bg[StageModeNum].Material = state == STATE.Select ? Mtl_Bg : Mtl_Bg_None;
    }

    /// <summary>Shows a star code; a negative one hides the rows.</summary>
    public void SetStage_Update(int value) => ShowStars(value, go_Star, go_Star_Hell, go_Star_Impossible);

    /// <inheritdoc cref="SetStage_Update"/>
    public void SetStageMission_Update(int value) =>
        ShowStars(value, go_Star_Mission, go_Star_Mission_Hell, go_Star_Mission_Impossible);

    public void Star_AllHide()
    {
        Info.GameObjectArray_Active(-1, go_StageMode_StarRoot);
        Info.GameObjectArray_Active(-1, go_StageMode_StarMissionRoot);
    }

    /// <summary>Shows the mesh, boss mark and star rows of the stage mode.</summary>
    public void ui_StageMesh_Update()
    {
        var group = csKey.GetInt(csKey.PP_STAGEMODE);
        var mode = ModeOf(group);
        var stageMode = Type == TYPE.Cutscene || EndsTheMap ? -1 : mode;
        Info.GameObjectArray_Active(mode, go_Mesh);
        Info.GameObjectArray_Active(Boss ? stageMode : -1, go_MeshBoss);
        Info.GameObjectArray_Active(stageMode, go_StageMode_StarRoot);
        if (mode < 0)
            return;

        var hasMission = HasNormalStars(Data_Manager.Instance.GetStageStar(group, Num))
            && Menu.GetMaxStage_SceneNum() >= MissionsFromScene;
        Info.GameObjectArray_Active(hasMission ? stageMode : -1, go_StageMode_StarMissionRoot);
    }

    /// <summary>
    /// The name that a builder gives the node; a number from 1000 up also sets its group and sub number.
    /// </summary>
    public string EDIT_GetNumtoName(bool name)
    {
        GroupType = Num < FirstSubNum ? TYPE.Main : TYPE.Sub;
        if (GroupType == TYPE.Sub)
            (GroupNum, SubNum) = Math.DivRem(Num - FirstSubNum, SubNumsPerGroup);
        return (GroupType == TYPE.Main ? $"{Num:000}" : $"{GroupNum:000}_{SubNum}")
            + (Boss && !name ? "\n Boss" : "") + (Type == TYPE.Cutscene ? "-Cut" : "");
    }

    /// <summary>The number that the player reads: how many stages there are up to and with this one.</summary>
    public int EDITOR_GetStageNum() => Menu.GetPlayStageSceneNum(Num + 1, GroupNum);

    /// <summary>Takes the node's kind and boss flag from the stage table.</summary>
    public void ReadTable()
    {
        var table = Manager.Instance.Info_StageType;
        (Type, Boss) = (table.Type[Num], table.Boss[Num]);
        EndsTheMap = Type == TYPE.Stage && Menu.GetPlayStageSceneNum(Num, GroupNum) >= Menu.CampaignScenes;
    }

    internal static void ShowSelection(Node node, bool selected, Node effect, ui_Shake? shake)
    {
        node.LocalScale = new Vector3(selected ? SelectedScale : 1);
        effect.Active = false;
        if (!selected)
            return;
        effect.Active = true;
        shake?.OnShake();
    }

    protected override void WhenEnabled() => ReadTable();

    private static int ModeOf(int group) =>
        group switch { StageGroup.Normal => 0, StageGroup.Hell => 1, StageGroup.Impossible => 2, _ => -1 };

    private void ShowStars(int code, params ReadOnlySpan<Node[]> rows)
    {
        if (code < 0 || Type == TYPE.Cutscene || EndsTheMap)
            Star_AllHide();
        else
            LightStars(code, rows);
    }

    internal static void LightStars(int code, params ReadOnlySpan<Node[]> rows)
    {
        var won = Info.GetStar_bool(code);
        foreach (var row in rows)
        {
            for (var i = 0; i < row.Length; i++)
                row[i].Active = won[i];
        }
    }
}
