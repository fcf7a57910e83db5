namespace Ashveil.Game;

/// <summary>
/// The rig of the map's camera. It rides at the height of the nodes, and blends from the overview to the view of the
/// stages as its target moves right. It must be a child of the drag camera.
/// </summary>
public sealed class Menu_CameraPos : Component
{
    private const float BlendFromX = 8, BlendToX = 18;

    public Node tm_Target = null!;

    /// <summary>The overview.</summary>
    public Node tm_AutoModePos = null!;

    public Node tm_StageSelectPos = null!;

    /// <summary>Whether a pinch changes <see cref="AddPosZ"/>.</summary>
    public bool ScreenSize;

    public Vector2 ScreenSizeMin_Max;

    /// <summary>Depth added to both views.</summary>
    public float AddPosZ;

    /// <summary>The overview and the stage view of the last frame, with their added depth.</summary>
    public Vector3 LerpStartPos, LerpEndPos;

    // Before the widgets that follow points of the map.
    protected override int StepOrder => -1;

    protected override void AfterStep()
    {
        Place(Manager.Instance.sc_Menu.OrNull());
        if (ScreenSize && Input.Pinch != 0)
            AddPosZ = TouchCamera.Pinched(AddPosZ, ScreenSizeMin_Max);
    }

    private void Place(Menu? menu)
    {
        var x = Node.Position.X;
        if (menu?.MeshStageNum is [.., var last] && x >= last.Node.Position.X)
        {
            Node.Position = last.Node.Position with { Z = tm_StageSelectPos.Position.Z + AddPosZ };
            menu.sc_PixelLight_Ctl.SetSelectPos(last.Node.Position);
            return;
        }

        var height = menu == null ? 0 : FollowNodes(menu, x);
        var blend = Mix.Progress(BlendFromX, BlendToX, tm_Target.Position.X);
        LerpStartPos = tm_AutoModePos.Position + new Vector3(0, 0, AddPosZ);
        LerpEndPos = tm_StageSelectPos.Position + new Vector3(0, 0, AddPosZ);
        var view = Mix.Lerp(LerpStartPos, LerpEndPos, blend);
        Node.Position = new Vector3(view.X, height, view.Z);
        Node.Rotation = Mix.Lerp(tm_AutoModePos.Rotation, tm_StageSelectPos.Rotation, blend);
    }

    /// <summary>The height of the path at an x. Between two nodes the selection light goes there too.</summary>
    private float FollowNodes(Menu menu, float x)
    {
        var nodes = menu.MeshStageNum;
        var next = 0;
        while (nodes[next].Node.Position.X <= x)
            next++;

        var (from, to) =
            (next > 0 ? nodes[next - 1].Node.Position : tm_AutoModePos.Position, nodes[next].Node.Position);
        var point = Mix.Lerp(from, to, Mix.Progress(from.X, to.X, x));
        if (next > 0)
            menu.sc_PixelLight_Ctl.SetSelectPos(point);
        return point.Y;
    }
}
