using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Game;

/// <summary>
/// A node of the skill tree: one tappable circle for one slot, with its level, a fill bar of its bought levels, lock
/// covers, a badge, and a line to each node that it opens.
/// </summary>
public sealed class Skill_NodeBtn : Component
{
    public enum TYPE
    {
        Lock,
        None,
        Select,
        Power,
    }

    public const int LinesMax = 4;

    private const float SelectedScale = 1.1f;

    public SKILL SkillType;

    /// <summary>A node of a per-gun kind adds <see cref="GroupNum"/> to its kind for its slot.</summary>
    public bool SkillNum_AddGroupNum;

    public int GroupNum;
    public List<Skill_NodeBtn> sc_Skill_NodeBtn_Target = [];
    public LineView[] sc_LineRenderer = [];

    /// <summary>In world units, at both ends.</summary>
    public float LineWidth = 0.07f;

    /// <summary>Where a line ends, in the node's own units from its middle; negative is the side facing the line.</summary>
    public float CircleSize = 1;

    public Vector2 SnapValue = new(150, 150);

    /// <summary>Marks a node whose icon is still to be made.</summary>
    public bool TestMode;

    public Node tm_Icon = null!, go_PowerUp = null!, go_AddInfo = null!, go_GroupCircle = null!;
    public Node go_Alarm = null!, go_MeshUi_Select = null!;
    public Node[] go_MeshUi_Bg = [];
    public Label Label_Lv = null!, Label_AddInfo = null!;
    public Sprite img_UpStateAmount = null!;
    public Sprite? img_Circle;
    public Material Mtl_Line = null!, Mtl_Line_Gray = null!;

    public TYPE Type = TYPE.None;
    public int SkillType_Int = -1;

    /// <summary>The button's own node.</summary>
    public Node Tm => Node;

    private readonly bool[] bDrawLine = new bool[LinesMax];
    private readonly Vector3[] v3_LineStartPoint = new Vector3[LinesMax], v3_LineEndPos = new Vector3[LinesMax];
    private bool bUpdateJump;
    private Action<Skill_NodeBtn>? Event_Select;

    private static Skill_Manager Skills => Skill_Manager.Instance;

    public void Init()
    {
        SkillType_Int = SkillType == SKILL.None ? -1 : (int)SkillType + (SkillNum_AddGroupNum ? GroupNum : 0);
        ui_LvText_Update();
        ui_LevelState_Update();
    }

    public int GetSkillType() => SkillType_Int;

    public TYPE GetState() => Type;

    public void SetSelectEvent(Action<Skill_NodeBtn>? selectEvent) => Event_Select = selectEvent;

    /// <summary>The node's tap.</summary>
    public void btn_SelectSkill() => Event_Select?.Invoke(this);

    /// <summary>The open kinds stay open; a bought node passes its state on to the nodes it leads to.</summary>
    public void SetState(TYPE state)
    {
        if (Skill_Manager.GetFirseOpen(SkillType))
        {
            Type = TYPE.None;
            ShowCovers(this, false);
        }
        else
        {
            Type = state;
        }

        var bought = IsBought;
        foreach (var target in sc_Skill_NodeBtn_Target)
        {
            if (!target.Exists())
                continue;
            if (bought)
                target.Type = Type;
            ShowCovers(target, !bought);
        }
    }

    public void ColorWhite(bool state)
    {
        var material = IsBought && state ? Mtl_Line : Mtl_Line_Gray;
        foreach (var line in sc_LineRenderer)
            line.Material = material;
    }

    public void SizeUp(bool state)
    {
        Node.LocalScale = new Vector3(state ? SelectedScale : 1);
        go_MeshUi_Select.Active = state;
    }

    public void SetPowerUp(bool state) => go_PowerUp.Active = state;

    public void GroupCircle_Active(bool state) => go_GroupCircle.Active = state;

    public void ui_LvText_Update()
    {
        var level = SkillType_Int < 0 ? 0 : Skills.GetTotalLv(SkillType_Int);
        Label_Lv.Node.Active = level > 0;
        if (level > 0)
            Label_Lv.Text = $"{level}";
    }

    public void ui_LevelState_Update()
    {
        var bought = SkillType_Int < 0 ? 0 : Skills.GetSkill_Lv(SkillType_Int);
        img_UpStateAmount.FillAmount = bought > Info.SkillUpMax - 1 ? 1 : bought / (float)Info.SkillUpMax;
    }

    /// <summary>Marks the power slots of guns 0 to 7; the mark itself stays hidden.</summary>
    public void AddInfo_Update(SKILL slot)
    {
        go_AddInfo.Active = false;
        if ((int)slot is >= (int)SKILL.Gun_Power and <= (int)SKILL.Gun_Power + 7)
            Label_AddInfo.Text = "[FF0000]P";
    }

    /// <summary>Puts the node on the nearest point of its grid, a half going to the even one.</summary>
    public void run_Snap() => Node.LocalPosition = Snapped(Node.LocalPosition, SnapValue);

    /// <summary>An authoring aid: a building sign in place of the icon while <see cref="TestMode"/> is set.</summary>
    public void TEST_ContructionMode()
    {
        tm_Icon.DestroyChildren();
        if (TestMode && Resources.Load<Node>("Prefab/Item/MeshUi_Construction") is { } sign)
            sign.SpawnUnder(tm_Icon).ResetLocal();
    }

    /// <summary>Where a line from a point meets this node's rim.</summary>
    public Vector3 GetLineEndPoint(Vector3 from) => LineEnd(Node, from, CircleSize);

    public void OnDrawLine(int n, Vector3 start, Vector3 end)
    {
        bDrawLine[n] = true;
        (v3_LineStartPoint[n], v3_LineEndPos[n]) = (start, end);
    }

    public void Hide_Line(int n)
    {
        if (n >= sc_LineRenderer.Length)
        {
            Log.Error("Hide_Line COUNT");
            return;
        }
        sc_LineRenderer[n].Enabled = false;
    }

    public void run_DrawLine()
    {
        for (var i = 0; i < LinesMax; i++)
        {
            if (!bDrawLine[i] || i >= sc_LineRenderer.Length)
                continue;
            var line = sc_LineRenderer[i];
            line.Enabled = line.Node.Active = true;
            (line.Start, line.End, line.Width) = (v3_LineStartPoint[i], v3_LineEndPos[i], LineWidth);
        }
    }

    /// <summary>The rim point of a round node on the line through a point, at the depth of the node.</summary>
    internal static Vector3 LineEnd(Node node, Vector3 from, float circleSize)
    {
        var centre = node.Position;
        var away = (centre - from) with { Z = 0 };
        var direction = away == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(away);
        return centre + direction * circleSize * node.WorldScale.X;
    }

    internal static Vector3 Snapped(Vector3 place, Vector2 grid) => new(
        MathF.Round(place.X / grid.X, MidpointRounding.ToEven) * grid.X,
        MathF.Round(place.Y / grid.Y, MidpointRounding.ToEven) * grid.Y,
        0);

    // The lines follow the nodes, on every other fixed step.
    protected override void FixedStep()
    {
        bUpdateJump = !bUpdateJump;
        if (!bUpdateJump)
            return;

        sc_Skill_NodeBtn_Target.RemoveAll(target => !target.Exists());
        Array.Clear(bDrawLine);
        for (var i = 0; i < sc_LineRenderer.Length; i++)
        {
            if (i < sc_Skill_NodeBtn_Target.Count)
            {
                var target = sc_Skill_NodeBtn_Target[i];
                OnDrawLine(i, GetLineEndPoint(target.Node.Position), target.GetLineEndPoint(Node.Position));
            }
            else
            {
                Hide_Line(i);
            }
        }
        run_DrawLine();
    }

    private bool IsBought => SkillType_Int >= 0 && Skills.GetSkill_Lv(SkillType_Int) > 0;

    private static void ShowCovers(Skill_NodeBtn node, bool state)
    {
        foreach (var cover in node.go_MeshUi_Bg)
            cover.Active = state;
    }
}
