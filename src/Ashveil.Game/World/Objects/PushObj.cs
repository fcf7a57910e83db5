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

    public bool UsesEventKey(int key) => EventKeyActive && ActiveTure_EventKey == key;

    /// <summary>Gives way to a push, and tells how fast the player may go in this frame.</summary>
    public float MoveCheck(DIR dir)
    {
        if (!MoveState)
            return 0;
        sc_trigger_Climb?.Length_Init();
        if (dir is not (DIR.Left or DIR.Right))
            return Speed;

        var (box, player) = (CollBox.AreaAt(Node), Manager.Instance.sc_Player);
        if (IsStopped(dir, box))
            return 0;
        var (x, half) = (player.GetPosition_X(), player.Size.X / 2);
        if (dir == DIR.Right ? x <= box.Min.X - half : x >= box.Max.X + half)
            return 2 * Speed;
        Move(dir, Speed);
        return Speed;
    }

    public void Move(DIR dir, float speed) =>
        Node.MoveAlongAxes(Vector3.UnitX * Clock.Delta * Info.GetRayDirToInt(dir) * speed);

    protected override void WhenEnabled() => MoveState = true;

    protected override void WhenDisabled() => icon.Hide(IconList.TYPE.Push);

    protected override void FixedStep()
    {
        if (EventKeyActive)
            MoveState = Manager.Instance.GetEventKey(ActiveTure_EventKey) == 1;
    }

    protected override void AfterStep()
    {
        if (MoveState)
            icon.Follow(IconList.TYPE.Push, Node, tm_Ui_IconPos, IconShowDist);
    }

    private bool IsStopped(DIR dir, Rect box)
    {
        var way = Vector3.UnitX * Info.GetRayDirToInt(dir);
        var origin = Node.Position - way * 0.1f - Vector3.UnitY * 0.03f;
        return Rays.Cast(origin, way, 10) is { Tag: Tags.PushBox } hit
            && (dir == DIR.Right ? hit.Point.X <= box.Max.X : hit.Point.X >= box.Min.X);
    }
}
