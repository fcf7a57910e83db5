namespace Ashveil.Game;

/// <summary>
/// The widget of a <see cref="Hint"/>: a ring over one world point, turned toward a pointer over another.
/// </summary>
public sealed class ui_Hint : Component
{
    public AttachUi sc_AttachUi = null!;
    public Node tm_img_HintPoint = null!;

    /// <summary>Its local +z is kept on the pointer.</summary>
    public Node tm_CircleBg = null!;

    private Node? tm_UiPoint;
    private Node? tm_HintPoint;

    // After the follower has placed the widget, so that the pointer is not carried along with it.
    protected override int StepOrder => AttachUi.FollowOrder + 1;

    public void Init(Node tmUiPos, Node tmHintPoint)
    {
        sc_AttachUi.SetTarget(tmUiPos, 0);
        (tm_UiPoint, tm_HintPoint) = (tmUiPos, tmHintPoint);
    }

    public void Active(bool state) => Node.Active = state;

    protected override void AfterStep()
    {
        if (!tm_UiPoint.Exists() || !tm_HintPoint.Exists())
        {
            Active(false);
            return;
        }
        Node.Position = Over(tm_UiPoint);
        tm_img_HintPoint.Position = Over(tm_HintPoint);
        tm_CircleBg.LookAt(tm_img_HintPoint.Position, Vector3.UnitZ);
    }

    private Vector3 Over(Node point) => sc_AttachUi.GetAttacPos(point.Position) with { Z = 0 };
}
