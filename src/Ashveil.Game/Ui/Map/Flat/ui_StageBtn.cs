/*
 * Keeps one button of a flat map in step with its stage: colour, size, boss mark, stars and the
 * lines to other nodes. SetType and SetBoss have to come before SetState, which reads what they
 * store to choose the look. SetStageClickEvent stores the numbers that btn_Click later hands to
 * the delegate. The lines run apart from this: OnDrawLine stores the targets, and AfterStep draws
 * from them again each time it runs.
 */
using static Ashveil.Game.Menu_MeshStageNum;

namespace Ashveil.Game;

/// <summary>A stage as a button of a flat map, with lines to its neighbours.</summary>
public sealed class ui_StageBtn : Component
{
    private const float SelectedScale = 1.3f, RestScale = 0.5f, TouchFactor = 1.5f;
    private const int LockedLook = 0, OpenLook = 1;
    /// <summary>
    /// These are indexes into the clip names of each star's Mesh_AniCtl, which logs an error for a
    /// number past its list.
    /// </summary>
    private const int MissingStarClip = 0, WonStarClip = 2;

    private static readonly Colour CutsceneColour = Colour.Hex(0xFFAA3E);
    private static readonly Colour OpenColour = new(0.8f, 0.8f, 0.8f), LockedColour = new(0.5f, 0.5f, 0.5f);

    public Button sc_UiButton = null!;
    public Node[] go_ClearStar = [], go_State = [], go_boss = [];
    public Node go_img_Cutscene = null!;

    /// <summary>The 3D stars, and their root.</summary>
    public Mesh_AniCtl[] sc_Mesh_AniCtl = [];

    public Node go_MeshLis_Root = null!;

    /// <summary>A line to the left, right, up and down. Each starts at its point, below a node that turns.</summary>
    public LineView[] sc_LineRenderer = [];

    /// <summary>
    /// Both run parallel to sc_LineRenderer, so the same index has to mean the same direction in
    /// all three.
    /// </summary>
    public Node[] Tm_LineDir = [], Tm_LinePoint = [];
    public float LineWidth = 0.07f;

    /// <summary>
    /// The slot is the direction less DIR.Left. OnDrawLine fills both arrays together, so a target
    /// in the first means that the second has an end point too.
    /// </summary>
    private readonly Node?[] tm_LineLookAt = new Node?[4], Tm_LineEndPoint = new Node?[4];
    private Delegate_Void_SetInt2? dl_StageClickEvent;
    private Menu_MeshStageNum? Parent;
    private bool BossActive;

    /// <summary><see cref="MENU.Map"/> for a stage, or <see cref="MENU.Cutscene"/>.</summary>
    public MENU Type { get; private set; }

    public STATE State { get; private set; } = STATE.None;

    public int Num { get; private set; }

    public int GroupNum { get; private set; }

    public void SetParent(Menu_MeshStageNum parent) => Parent = parent;

    public Menu_MeshStageNum? GetParent() => Parent;

    /// <summary>
    /// The root of the 3D stars has its own switch here, so hide the button through this method and
    /// not by its node alone.
    /// </summary>
    public void Active(bool state) => Node.Active = go_MeshLis_Root.Active = state;

    public void SetType(MENU type)
    {
        (Type, Node.LocalScale) = (type, new Vector3(RestScale));
        go_img_Cutscene.Active = type != MENU.Map;
        Array.ForEach(sc_Mesh_AniCtl, star => star.Active(type == MENU.Map));
    }

    /// <summary>
    /// Only stores the flag and hides the mark; the mark appears when SetState next enters None on
    /// a map stage.
    /// </summary>
    public void SetBoss(bool state)
    {
        BossActive = state;
        ui_ShowBoss(-1);
    }

    public void ui_ShowBoss(int n) => Info.GameObjectArray_Active(n, go_boss);

    public void SetState(STATE state)
    {
        State = state;
        // Cutscene is left out, so a button in that state stays as pressable as it was before.
        if (state is STATE.Select or STATE.None or STATE.Lock)
            sc_UiButton.Interactable = state != STATE.Lock;
        // Select matches no case and so keeps the colour and boss mark of the state before it.
        switch (state)
        {
            case STATE.None when Type == MENU.Cutscene:
                sc_UiButton.DefaultColour = CutsceneColour;
                break;
            case STATE.None when Type == MENU.Map:
                sc_UiButton.DefaultColour = OpenColour;
                ui_ShowBoss(BossActive ? 0 : -1);
                break;
            case STATE.Lock or STATE.Cutscene:
                go_img_Cutscene.Active = state == STATE.Cutscene;
                sc_UiButton.DefaultColour = state == STATE.Cutscene ? CutsceneColour : LockedColour;
                ui_ShowBoss(-1);
                break;
        }

        // The cutscene look is -1, which matches no entry of go_State, as its image is switched on
        // above instead.
        var look = state switch { STATE.Lock => LockedLook, STATE.Cutscene => -1, _ => OpenLook };
        Info.GameObjectArray_Active(look, go_State);
        OnSize_Update();
    }

    public void OnSize_Update()
    {
        // A selected button on touch gets 1.3 * 1.5 = 1.95, and one at rest 0.75. The controller
        // type is read only here, so call this again when it changes.
        var scale = (State == STATE.Select ? SelectedScale : RestScale)
            * (Manager.Instance.ControllerType == CONTROLLERTYPE.TOUCH ? TouchFactor : 1);
        Node.LocalScale = new Vector3(scale, scale, 1);
    }

    /// <summary>The first stage has only one clear star to win.</summary>
    public void SetStageClickEvent(int stageNum, int groupNum, Delegate_Void_SetInt2 clickEvent)
    {
        (Num, GroupNum, dl_StageClickEvent) = (stageNum, groupNum, clickEvent);
        // Switches off the parents and not the stars, because SetClearLv sets the stars' own flags
        // and would otherwise show them again. It needs at least one entry in go_ClearStar.
        if (stageNum == 0)
            Array.ForEach(go_ClearStar[1..], star => star.Parent!.Active = false);
    }

    /// <summary>The flat map draws every button at one depth, so the side that a line leaves by changes nothing.</summary>
    public void SetDepth(DIR dir)
    {
    }

    public void btn_Click()
    {
        // The sound plays even when no click event has been set.
        Sound.Instance.Play(Sound.SOUNDMENU.Btn_Samll);
        dl_StageClickEvent?.Invoke(Num, GroupNum);
    }

    /// <summary>
    /// The level counts from zero: 0 lights the first star, 1 the first two, and a negative level
    /// none.
    /// </summary>
    public void SetClearLv(int lv)
    {
        foreach (var (level, star) in go_ClearStar.Index())
            star.Active = lv >= level;
    }

    /// <summary>Shows a star code on the 3D stars, of which the missing ones spin.</summary>
    public void SetStageGetStar_Update(int value)
    {
        SetStarState(value);
        // Stopping the spin also sets a won star upright. Zip ends with the shorter list, so
        // surplus stars or flags are passed over.
        foreach (var (star, won) in sc_Mesh_AniCtl.Zip(Info.GetStar_bool(value)))
            star.SetRotation_Active(!won);
    }

    public void SetStarState(int n)
    {
        foreach (var (star, won) in sc_Mesh_AniCtl.Zip(Info.GetStar_bool(n)))
            star.Play(won ? WonStarClip : MissingStarClip);
    }

    /// <summary>From now on the line of a direction aims at one node and ends at another.</summary>
    public void OnDrawLine(DIR dir, Node endTm, Node endPoint) =>
        (tm_LineLookAt[dir - DIR.Left], Tm_LineEndPoint[dir - DIR.Left]) = (endTm, endPoint);

    public void run_DrawLine()
    {
        for (var i = 0; i < sc_LineRenderer.Length; i++)
        {
            if (tm_LineLookAt[i] is not { } target)
                continue;
            // Turn the node before reading the point below it, since the turn moves the point
            // where the line starts.
            Tm_LineDir[i].LookAt(target.Position);
            var line = sc_LineRenderer[i];
            line.Enabled = line.Node.Active = true;
            (line.Start, line.End) =
                (Tm_LinePoint[i].Position with { Z = 0 }, Tm_LineEndPoint[i]!.Position with { Z = 0 });
            line.Width = LineWidth;
        }
    }

    public void Hide_Line(int n)
    {
        if (n < sc_LineRenderer.Length)
            sc_LineRenderer[n].Enabled = false;
        else
            Log.Error("Hide_Line COUNT");
    }

    protected override void AfterStep() => run_DrawLine();
}
