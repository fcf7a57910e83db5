namespace Ashveil.Game;

/// <summary>
/// A camera that is dragged over a "TouchHit" surface, coasts on, zooms with the wheel and glides to a point.
/// </summary>
public sealed class TouchCamera : Component
{
    private const float GlideRate = 2;
    private const float SizePerNotch = 0.88f;

    /// <summary>The camera whose ray finds the surface and whose size scales the drag.</summary>
    public Camera sc_Camera = null!;

    /// <summary>The camera that zooms; the node's own unless given.</summary>
    public Camera? MyCam;

    /// <summary>Whether zooming is allowed.</summary>
    public bool ScreenSize;

    public Vector2 ScreenSizeMin_Max = Vector2.One;

    /// <summary>At 2, under an unscaled parent, the surface follows the pointer exactly.</summary>
    public float Speed = 2;

    /// <summary>The panels that slide away during a drag.</summary>
    public Menu_TweenPos[] sc_Menu_TweenPos = [];

    /// <summary>The least and the greatest local position.</summary>
    public Vector2 Move_LimitX, Move_LimitY, Move_LimitZ;

    private Vector2? oldTouchPosition;
    private Vector3 CameraMovePos;
    private float CameraMove_Time;
    private Vector3 SpringStartValue;
    private float MoveSpringTime;
    private bool bMoveSpring;
    private bool bMoveLock;

    /// <summary>Whether the camera is gliding.</summary>
    public bool bCameraMove { get; private set; }

    /// <summary>What this frame's pinch does to a size.</summary>
    public static float Pinched(float size, Vector2 range) =>
        Math.Clamp(size * MathF.Pow(SizePerNotch, Input.Pinch), range.X, range.Y);

    /// <summary>Glides to a world point within half a second.</summary>
    public void OnCameraMove(Vector3 pos)
    {
        StopMoveSpring();
        (CameraMovePos, CameraMove_Time, bCameraMove) = (pos, 0, true);
    }

    public void StopCameraMove() => bCameraMove = false;

    public void SetMoveLock(bool state) => bMoveLock = state;

    public void OnMoveSpring()
    {
        if (!bCameraMove)
            (bMoveSpring, MoveSpringTime) = (true, 0);
    }

    public void StopMoveSpring() => (bMoveSpring, MoveSpringTime) = (false, 0);

    public void SetMoveSpringStartValue(Vector3 step) => SpringStartValue = step;

    public void MoveLimit_Check() => Node.LocalPosition = Vector3.Min(
        Vector3.Max(Node.LocalPosition, new Vector3(Move_LimitX.X, Move_LimitY.X, Move_LimitZ.X)),
        new Vector3(Move_LimitX.Y, Move_LimitY.Y, Move_LimitZ.Y));

    public void ui_TweenOn() => Slide(Menu_TweenPos.TWEENDIR.End);

    public void ui_TweenOff() => Slide(Menu_TweenPos.TWEENDIR.Start);

    protected override void WhenCreated() => MyCam ??= Node.Get<Camera>();

    // The release that ended a press may have come while this was off.
    protected override void WhenEnabled() => oldTouchPosition = null;

    protected override void Step()
    {
        if (!bMoveLock)
            FollowPointer();
        if (bCameraMove)
            Glide();
        if (bMoveSpring)
            Coast();
    }

    private void FollowPointer()
    {
        if (Input.PointerHeld)
        {
            if (!bCameraMove && Rays.Cast(sc_Camera.ScreenRay(Input.PointerPosition)) is { Tag: Tags.TouchHit })
                Drag(Input.PointerPosition);
            return;
        }

        oldTouchPosition = null;
        if (ScreenSize && Input.Pinch != 0)
            MyCam?.Size = Pinched(MyCam.Size, ScreenSizeMin_Max);
        if (!Input.PointerReleased)
            return;
        OnMoveSpring();
        ui_TweenOff();
    }

    private void Drag(Vector2 pointer)
    {
        StopMoveSpring();

        // A press that has not moved yet is perhaps only a tap, for which the panels need not go.
        if (oldTouchPosition is { } last && last != pointer)
            ui_TweenOn();
        var way = ((oldTouchPosition ?? pointer) - pointer) * sc_Camera.Size / Screen.Height;
        SpringStartValue = Node.DirectionToWorld(new Vector3(way, 0)) * Speed;
        Node.LocalPosition += SpringStartValue;
        MoveLimit_Check();
        oldTouchPosition = pointer;
    }

    private void Glide()
    {
        CameraMove_Time += GlideRate * Clock.Delta;
        Node.Position = Mix.Lerp(Node.Position, CameraMovePos, CameraMove_Time);
        if (CameraMove_Time > 1)
            (bCameraMove, oldTouchPosition) = (false, null);
        MoveLimit_Check();
    }

    private void Coast()
    {
        MoveSpringTime += Clock.RealDelta;
        Node.LocalPosition += Mix.Lerp(SpringStartValue, Vector3.Zero, MoveSpringTime);
        MoveLimit_Check();
        if (MoveSpringTime > 1)
            StopMoveSpring();
    }

    private void Slide(Menu_TweenPos.TWEENDIR direction)
    {
        foreach (var panel in sc_Menu_TweenPos)
            panel.OnTween(direction, 0);
    }
}
