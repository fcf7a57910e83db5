namespace Ashveil.Game;

/// <summary>A line between two related nodes, each end labelled with the other node's level, and a help button.</summary>
public sealed class Skill_PowerUpLine : Component
{
    public Skill_NodeBtn[] sc_Skill_NodeBtn_Target = [];
    public LineView sc_LineRenderer = null!;
    public Label[] Label_AddLv = [];
    public Label? Label_ms;
    public Material Mtl_Line = null!, Mtl_Line_Gray = null!;

    /// <summary>In world units, at both ends.</summary>
    public float LineWidth = 0.07f;

    /// <summary>Where the line ends on its own rim; the ends go by the nodes' own sizes.</summary>
    public float CircleSize = 1;

    public Vector2 SnapValue = new(150, 150);
    public bool TestMode;

    /// <summary>The line's own node.</summary>
    public Node Tm => Node;

    private static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);

    private bool bDrawLine;
    private Vector3 v3_LineStartPoint, v3_LineEndPos;
    private Delegate_Void? Event_Help;

    private static Skill_Manager Skills => Skill_Manager.Instance;

    public void SetEvent_WinHelp(Delegate_Void? help) => Event_Help = help;

    public void btn_win_HelpOpen() => Event_Help?.Invoke();

    /// <summary>Each end shows the level of the node at the other end.</summary>
    public void ui_AddLv_Update()
    {
        if (sc_Skill_NodeBtn_Target.Length < 2 || Label_AddLv.Length < 2)
            return;
        Label_AddLv[0].Text = $"+{Skills.GetTotalLv(sc_Skill_NodeBtn_Target[1].GetSkillType())}";
        Label_AddLv[1].Text = $"+{Skills.GetTotalLv(sc_Skill_NodeBtn_Target[0].GetSkillType())}";
    }

    public void SetColorWhite(bool state)
    {
        sc_LineRenderer.Material = state ? Mtl_Line : Mtl_Line_Gray;
        Label_ms?.Tint = state ? Colour.White : Grey;
    }

    public Vector3 GetLineEndPoint(Vector3 from) => Skill_NodeBtn.LineEnd(Node, from, CircleSize);

    public void OnDrawLine(Vector3 start, Vector3 end) => (v3_LineStartPoint, v3_LineEndPos, bDrawLine) = (start, end, true);

    public void Hide_Line() => sc_LineRenderer.Enabled = false;

    public void run_DrawLine()
    {
        sc_LineRenderer.Enabled = sc_LineRenderer.Node.Active = true;
        (sc_LineRenderer.Start, sc_LineRenderer.End, sc_LineRenderer.Width) = (v3_LineStartPoint, v3_LineEndPos, LineWidth);
    }

    public void run_Snap() => Node.LocalPosition = Skill_NodeBtn.Snapped(Node.LocalPosition, SnapValue);

    protected override void WhenEnabled() => ui_AddLv_Update();

    protected override void FixedStep()
    {
        // Without its two ends the line is drawn again where it was last.
        if (sc_Skill_NodeBtn_Target is [var first, var second])
            OnDrawLine(first.GetLineEndPoint(Node.Position), second.GetLineEndPoint(Node.Position));
        else
            Hide_Line();
        run_DrawLine();
    }
}
