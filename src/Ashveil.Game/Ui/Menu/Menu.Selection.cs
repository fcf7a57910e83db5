using static Ashveil.Game.Sound;

namespace Ashveil.Game;

// The nodes of the map: which one is selected, how they look, and the three stage modes.
public sealed partial class Menu
{
    private const int ImpossibleFromScene = 80;

    /// <summary>One node for each entry of the stage table, in rising x.</summary>
    public Menu_MeshStageNum[] MeshStageNum = [];

    public Camera MenuRay_Camera = null!;
    public TouchCamera sc_TouchCamera = null!;
    public Menu_CameraPos sc_Menu_CameraPos = null!;
    public Menu_PixelLight_Ctl sc_PixelLight_Ctl = null!;
    public ui_Shake Shake_GameCamera = null!;

    public Node go_btn_StageModeChange = null!;
    /// <summary>The mode's caption, which follows the language as it changes.</summary>
    public ui_LumoText_Localization TxtLo_Mode = null!;

    /// <summary>The emblem of each mode, at the mode's group number.</summary>
    public Node[] go_Mode_MeshUi = [];

    public Material mtl_Background = null!;

    /// <summary>The scenery that takes the mode's colours.</summary>
    public List<MeshView> render_Background = [];

    /// <summary>A main colour and a fog colour each.</summary>
    public Colour[] Color_NormalMode = [], Color_HellMode = [], Color_ImpossibleMode = [];

    /// <summary>The scenery's own copy of <see cref="mtl_Background"/>, made when the menu starts.</summary>
    private Material? InstantiateMtl;

    /// <summary>
    /// A press on the selected node, and where it began: it asks to start the stage when it ends as a tap, and not
    /// when it turns into a drag of the map.
    /// </summary>
    private (Menu_MeshStageNum Node, Vector2 From)? startPress;

    /// <summary>Whether the next selection leaves the camera where it is.</summary>
    private bool bCameraFirstPos;

    /// <summary>The selected index of the stage table; -1 before the first selection.</summary>
    public int CurrentNum { get; private set; } = -1;

    public int CurrentGroupNum { get; private set; } = -1;

    public int CurrentmStageModeNum { get; private set; }

    public Menu_MeshStageNum? Select_MeshStage { get; private set; }

    /// <summary>Whether taps on the world count.</summary>
    public bool bStageClickState { get; private set; } = true;

    public void OnTouchCamera_Active(bool state) =>
        sc_Menu_CameraPos.Enabled = sc_TouchCamera.Enabled = bStageClickState = state;

    public Menu_MeshStageNum? GetMeshStage(int num, int group) =>
        Array.Find(MeshStageNum, node => node.StandsFor(Math.Max(num, 0), Math.Max(group, 0)));

    /// <summary>The node's place in <see cref="MeshStageNum"/>; 0 when there is no such node.</summary>
    public int GetMeshStageNum(int num, int groupNum) =>
        Math.Max(0, Array.FindIndex(MeshStageNum, node => node.StandsFor(num, groupNum)));

    public void SelectStage(int num, int groupNum)
    {
        SetStage(GetMeshStage(num, groupNum));
        ui_StarCount_Update();
    }

    /// <summary>Selects a node that is not locked. Selecting the selected one asks to start it.</summary>
    public void SetStage(Menu_MeshStageNum? meshStage)
    {
        if (meshStage == null || meshStage.StageNum > Manager.GetMaxStageNum(meshStage.GroupNum))
            return;
        Select_MeshStage = meshStage;
        var (num, group) = (Math.Min(meshStage.StageNum, MeshStageNum.Length - 1), meshStage.GroupNum);
        Manager.SetGroupNum(group);
        Manager.SetCurrentStageNum(num);
        if (num == CurrentNum && group == CurrentGroupNum)
        {
            btn_GamePlayStart();
            return;
        }

        (CurrentNum, CurrentGroupNum) = (num, group);
        ui_StageBtn_Update();
        ShowMapSelect(num, group);
        if (!bCameraFirstPos)
            sc_TouchCamera.OnCameraMove(MeshStageNum[GetMeshStageNum(num, group)].Node.Position);
        bCameraFirstPos = false;
    }

    /// <summary>Goes from normal to hell to impossible, once that is open, and round again.</summary>
    public void btn_ModeChange(Node go)
    {
        Play(SOUNDMENU.StageSelect);
        go.Blink();
        var mode = csKey.GetInt(csKey.PP_STAGEMODE);
        var next = mode switch
        {
            StageGroup.Normal => StageGroup.Hell,
            StageGroup.Hell when HighestScene >= ImpossibleFromScene => StageGroup.Impossible,
            _ => StageGroup.Normal,
        };
        if (mode == StageGroup.Normal)
            sc_HellModeComplete_Check.btn_Close();
        if (mode is StageGroup.Normal or StageGroup.Hell or StageGroup.NormalMission or StageGroup.Impossible)
            csKey.SetInt(csKey.PP_STAGEMODE, next);

        SetColor(next);
        ui_StageWarning_Init();
        ui_Mode_Update();
        GetStageStar_Update();
        CurrentNum = -1;
        SelectReachable(Manager.GetMaxStageNum(next), next);
    }

    public void ui_Mode_Update()
    {
        if (HighestIndex < StageModesFrom)
        {
            go_btn_StageModeChange.Active = false;
            csKey.SetInt(csKey.PP_STAGEMODE, StageGroup.Normal);
        }

        CurrentmStageModeNum = csKey.GetInt(csKey.PP_STAGEMODE);
        TxtLo_Mode.TextNum = (int)(CurrentmStageModeNum switch
        {
            StageGroup.Hell => SystemText.ModeHell,
            StageGroup.Impossible => SystemText.ModeImpossible,
            _ => SystemText.ModeNormal,
        });
        TxtLo_Mode.Node.Blink();
        Info.GameObjectArray_Active(CurrentmStageModeNum, go_Mode_MeshUi);

        foreach (var node in MeshStageNum)
        {
            node.OnGroupNum_Update(CurrentmStageModeNum);
            node.ui_StageMesh_Update();
        }
    }

    public void SetColor(int modeNum)
    {
        var colours = modeNum switch
        {
            StageGroup.Normal => Color_NormalMode,
            StageGroup.Hell => Color_HellMode,
            StageGroup.Impossible => Color_ImpossibleMode,
            _ => null,
        };
        if (colours == null || InstantiateMtl == null)
            return;
        InstantiateMtl.Values.Set("_Color", colours[0]);
        InstantiateMtl.Values.Set("_FogColor", colours[1]);
    }

    public void GetStageStar_Update()
    {
        foreach (var node in MeshStageNum)
        {
            var reached = Manager.GetMaxStageNum(node.GroupNum) >= node.Num;
            node.SetStage_Update(reached ? Manager.GetStageStar(node.GroupNum, node.Num) : -1);
            var missionGroup = StageMission.GetMissionGroupNum(node.GroupNum);
            node.SetStageMission_Update(reached ? Manager.GetStageStar(missionGroup, node.Num) : -1);
        }
    }

    public void ui_StageBtn_Update()
    {
        var highest = Manager.GetMaxStageNum(CurrentGroupNum);
        foreach (var node in MeshStageNum.Where(node => node.GroupNum == CurrentGroupNum))
            node.SetStage(highest < node.StageNum ? Menu_MeshStageNum.STATE.Lock : Menu_MeshStageNum.STATE.None);
    }

    public void ShowMapSelect(int num, int groupNum)
    {
        if (num >= 0)
            MeshStageNum[GetMeshStageNum(num, groupNum)].SetStage(Menu_MeshStageNum.STATE.Select);
    }

    // A press that a widget takes is not meant for the node that happens to lie behind it.
    private void run_StageClick_Check()
    {
        var isOpen = bStageClickState && Manager.Mode != MENU.Loading;
        if (startPress is var (node, from) && !Input.PointerHeld)
        {
            startPress = null;
            if (isOpen && !Pointer.IsDrag(from, Input.PointerViewport))
                SetStage(node);
        }

        if (!isOpen || !Input.PointerPressed || Pointer.Hovered != null)
            return;
        if (Rays.Cast(MenuRay_Camera.ScreenRay(Input.PointerPosition)) is not { Tag: Tags.StageNode } hit)
            return;
        Play(SOUNDMENU.StageSelect);
        var pressed = hit.Node.Get<Menu_MeshStageNum>();
        if (pressed != null && IsSelected(pressed))
            startPress = (pressed, Input.PointerViewport);
        else
            SetStage(pressed);
    }

    private bool IsSelected(Menu_MeshStageNum node) =>
        Math.Min(node.StageNum, MeshStageNum.Length - 1) == CurrentNum && node.GroupNum == CurrentGroupNum;

    /// <summary>
    /// Selects an index, or the last that the shown mode has reached: a won challenge moves it on too.
    /// </summary>
    private void SelectReachable(int num, int group)
    {
        var shownGroup = GetMeshStage(0, group)?.GroupNum ?? group;
        SetStage(GetMeshStage(
            Math.Min(num, Math.Min(Manager.GetMaxStageNum(shownGroup), MeshStageNum.Length - 1)), group));
    }

    private void BackgroundColor_Init()
    {
        var own = InstantiateMtl = mtl_Background.Duplicate();
        foreach (var view in render_Background)
            view.Material = own;
        SetColor(csKey.GetInt(csKey.PP_STAGEMODE));
    }

    private void MeshStageNum_Init()
    {
        foreach (var node in MeshStageNum)
        {
            node.Init(Shake_GameCamera);
            node.SetStageClickEvent(SelectStage);
            if (node.Type != Menu_MeshStageNum.TYPE.Stage)
                Manager.AddCutSceneNum(node.Num);
        }
    }
}
