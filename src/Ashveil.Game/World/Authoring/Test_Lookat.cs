namespace Ashveil.Game;

/// <summary>Turns its node's x axis toward a target each frame: a check of the shared look-at rule.</summary>
public sealed class Test_Lookat : Component
{
    public Node? up;

    public Node tm_target = null!;

    protected override void Step() => Node.Rotation = Info.LookAt_AxisX(Node.Position, tm_target.Position);
}
