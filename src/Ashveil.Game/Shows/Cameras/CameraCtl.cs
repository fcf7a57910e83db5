namespace Ashveil.Game;

/// <summary>An area for a camera: its node's box as it lay when enabled, without rotation or scale.</summary>
public sealed class CameraCtl : Component
{
    public CAMERACTL Type;

    public Vector2 StartPos { get; private set; }

    public Vector2 EndPos { get; private set; }

    /// <summary>Whether a point is inside, and not merely on the edge.</summary>
    public bool GetAreaEnter(float x, float y) => StartPos.X < x && x < EndPos.X && StartPos.Y < y && y < EndPos.Y;

    protected override void WhenEnabled()
    {
        var box = Node.Get<BoxCollider>()!;
        var (centre, half) = ((box.Centre + Node.Position).AsVector2(), box.Size.AsVector2() / 2);
        (StartPos, EndPos) = (centre - half, centre + half);
    }
}
