namespace Ashveil.Game;

/// <summary>Shows a target only while this node lies within what the camera saw when it was enabled.</summary>
public sealed class ui_LumoPos_PosOut_Hide : Component
{
    public Camera? Cam;
    public Node go_Target = null!;

    private Rect? view;

    protected override void WhenEnabled()
    {
        if (ui_LumoPos.CanMeasure(Cam))
            view =
                new Rect(Cam!.ViewportToWorld(Vector3.Zero).AsVector2(), Cam.ViewportToWorld(new(1, 1, 0)).AsVector2());
        AfterStep();
    }

    protected override void AfterStep()
    {
        if (view is { } seen)
            go_Target.Active = seen.Contains(Node.Position.AsVector2());
    }
}
