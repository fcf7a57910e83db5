namespace Ashveil.Game;

/// <summary>A box that the player pushes. Only another collider with the push tag stops it.</summary>
public sealed class PushObj : Component, IEventKeyUser
{
    public BoxCollider CollBox = null!;
    public float IconShowDist = 1.5f;
    public Node tm_Ui_IconPos = null!;

    /// <summary>A climbable face that the box carries.</summary>
    public Trigger_climb? sc_trigger_Climb;

    /// <summary>Whether the box moves only while key <see cref="ActiveTure_EventKey"/> is 1.</summary>
    public bool EventKeyActive;

    public int ActiveTure_EventKey;
    public float Speed = 0.3f;
    public bool MoveState = true;

    private NearIcon icon = new();

    /// <summary>How far the left face (x) and the right face (y) lie from the box's x.</summary>
    private Vector2 CollBoxPos;

    private bool bTriggerClimb;

    public bool UsesEventKey(int key) => EventKeyActive && ActiveTure_EventKey == key;

    /// <summary>Gives way to a push, and tells how fast the player may go in this frame.</summary>
    public float MoveCheck(DIR dir)
    {
        if (!MoveState)
            return 0;
        ClimbPos_Update();
        if (dir is not (DIR.Left or DIR.Right))
            return Speed;

        var (player, x) = (Manager.Instance.sc_Player, Node.Position.X);
        var (left, right) = (x - CollBoxPos.X, x + CollBoxPos.Y);
        if (IsStopped(dir, left, right))
            return 0;
        var (p, half) = (player.GetPosition_X(), player.Size.X / 2);
        if (dir == DIR.Right ? p <= left - half : p >= right + half)
            return 2 * Speed;
        Move(dir, Speed);
        return Speed;
    }

    public void Move(DIR dir, float speed) =>
        Node.MoveAlongAxes(Vector3.UnitX * Clock.Delta * Info.GetRayDirToInt(dir) * speed);

    public void Area_Init() =>
        CollBoxPos = new Vector2(CollBox.Size.X / 2 - CollBox.Centre.X, CollBox.Size.X / 2 + CollBox.Centre.X);

    /// <summary>The box may have moved: the climbable face that it carries goes with it.</summary>
    public void ClimbPos_Update()
    {
        if (bTriggerClimb)
            sc_trigger_Climb!.Length_Init();
    }

    public void PlayerCheck() => icon.Follow(IconList.TYPE.Push, Node, tm_Ui_IconPos, IconShowDist);

    public void IconHide() => icon.Hide(IconList.TYPE.Push);

    protected override void WhenCreated() => Area_Init();

    protected override void WhenEnabled() => (MoveState, bTriggerClimb) = (true, sc_trigger_Climb != null);

    protected override void WhenDisabled() => IconHide();

    protected override void FixedStep() => run_EventKey_Check();

    protected override void AfterStep()
    {
        if (MoveState)
            PlayerCheck();
    }

    private void run_EventKey_Check()
    {
        if (EventKeyActive)
            MoveState = Manager.Instance.GetEventKey(ActiveTure_EventKey) == 1;
    }

    private bool IsStopped(DIR dir, float left, float right)
    {
        var way = Vector3.UnitX * Info.GetRayDirToInt(dir);
        var origin = Node.Position - way * 0.1f - Vector3.UnitY * 0.03f;
        return Rays.Cast(origin, way, 10) is { Tag: Tags.PushBox } hit
            && (dir == DIR.Right ? hit.Point.X <= right : hit.Point.X >= left);
    }
}
