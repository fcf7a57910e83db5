namespace Ashveil.Tests;

/// <summary>The real game in play, with the hero at x = 0 on a course of bare colliders.</summary>
public sealed class Course : RealGame
{
    /// <summary>A stage in which every control is shown and nothing is taught.</summary>
    private const int LateStage = 12;

    private const float EdgeHeight = 0.1f;

    private readonly Node level = new("Course");

    /// <param name="floorEnd">Where the ground floor ends, to the right of the hero.</param>
    /// <param name="scheme">The layout of the controls.</param>
    public Course(float floorEnd = 40, int scheme = Info.CTL_Hammer_No)
    {
        Manager.SetStageMaxNum(StageGroup.Normal, LateStage);
        Manager.Ctl_Num = scheme;
        Scenes.Register(level.Name, scene => scene.AddChild(level));
        Scenes.Load(level.Name);
        Step();

        Solid(-10, -0.2f, floorEnd, 0);
        Manager.GameStart_Loading();
        Manager.sc_Camera.Init(Vector3.Zero);
        Place(0, 0);
        Hero.Init();
        Manager.GamePlay_Init(Vector3.Zero);
        Manager.SetGamePlayActive(true);
        Play(0.1f);
    }

    public Manager Manager => Manager.Instance;

    public UnitPlayer Hero => Manager.sc_Player;

    public UNITACTION State => Hero.MainState;

    public float X => Hero.Node.Position.X;

    /// <summary>The height of the feet, without the rounding error of a ray.</summary>
    public float Y => MathF.Round(Hero.Node.Position.Y, 4);

    /// <summary>The clip that the hero's whole body plays.</summary>
    public string? Clip => Hero.sc_UnitAnimation.sc_Ani.ClipOn(Animator.BaseLayer)?.Name;

    private bool IsOnFloor => Hero.Fall_Check() == UNITACTION.none;

    public void Place(float x, float y)
    {
        Hero.SetUnitPos(Hero.Node.Position = new Vector3(x, y, 0));
        Hero.SetDIr(DIR.Right);
    }

    public Node Solid(float left, float bottom, float right, float top, string tag = Tags.Solid) =>
        Box(level, new Rect(left, bottom, right, top), 0, Layer.BG, tag);

    /// <summary>A block from the ground up, whose top edge can be caught.</summary>
    public void Ledge(float left, float right, float top)
    {
        Solid(left, 0, right, top - EdgeHeight);
        Solid(left, top - EdgeHeight, right, top, Tags.Climb);
    }

    public Trigger_climb Net(float x, float bottom, float top) =>
        Hold(Trigger_climb.TYPE.ClimbFront1, new Rect(x - 0.2f, bottom, x + 0.2f, top));

    public Trigger_climb Bar(float left, float right, float y) =>
        Hold(Trigger_climb.TYPE.ClimbFront2, new Rect(left, y - 0.06f, right, y + 0.06f));

    /// <summary>A star of the stage's pickups, hung with its middle at that point.</summary>
    public Star Star(float x, float y) =>
        Pickups.AddStar(level.AddChild(new Node("Star") { LocalPosition = new Vector3(x, y, 0) }));

    /// <summary>Holds a key until something comes about.</summary>
    public void HoldUntil(Key key, Func<bool> condition)
    {
        Down(key);
        PlayUntil(condition);
        Up(key);
    }

    public void Down(Key key) => Input.Feed.SetKey(key, true);

    public void Up(Key key)
    {
        Input.Feed.SetKey(key, false);
        Step();
    }

    /// <summary>Runs right, jumps on passing a point, and steers on until the jump has come to something.</summary>
    public void JumpAt(float x)
    {
        Down(Key.D);
        PlayUntil(() => X >= x);
        Player.Press(Key.Space);
        PlayUntil(() => State == UNITACTION.death || Hero.isClimb() || (!Hero.isJump() && IsOnFloor));
        Up(Key.D);
    }

    private static Node Box(Node holder, Rect area, float z, int layer, string tag)
    {
        var box = new Node(tag) { Layer = layer, Tag = tag, LocalPosition = new Vector3(area.Centre, z) };
        box.Add(new BoxCollider { Size = new Vector3(area.Size, 1) });
        return holder.AddChild(box);
    }

    private Trigger_climb Hold(Trigger_climb.TYPE type, Rect area)
    {
        var node = new Node("Hold") { Tag = Tags.ClimbFront, LocalPosition = new Vector3(area.Centre, 0) };
        var face = Box(node, Rect.Around(Vector2.Zero, area.Size), 1, Layer.Trigger, "");
        var reach = Vector3.UnitX * area.Size.X / 2;
        var hold = node.Add(new Trigger_climb
        {
            Type = type,
            BoxColl = face.Get<BoxCollider>()!,
            tm_Length = [node.AddChild("Left", -reach), node.AddChild("Right", reach)],
        });
        level.AddChild(node);
        return hold;
    }
}
