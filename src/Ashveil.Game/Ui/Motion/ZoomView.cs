namespace Ashveil.Game;

/// <summary>
/// Stands for a camera's size over widgets that one camera draws: the node shows what is under it at 1 / size, about
/// its own place, so that a size of 2 shows twice as much.
/// </summary>
public sealed class ZoomView : Component
{
    private float size = 1;

    public float Size
    {
        get => size;
        set
        {
            size = MathF.Max(value, 0.01f);
            Node.LocalScale = new Vector3(1 / size);
        }
    }

    /// <summary>Where the widgets show a zoomed world point, for a view whose place is the node's.</summary>
    public Vector3 Seen(Vector3 world) => Node.Position + (world - Node.Position) / size;
}
