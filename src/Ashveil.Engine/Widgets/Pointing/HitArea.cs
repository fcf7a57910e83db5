namespace Ashveil.Engine;

/// <summary>A component that wants to know when a touch goes down on its node's hit area, and when it lifts.</summary>
public interface IPressListener
{
    /// <summary>The release comes wherever the touch ends, as long as the node is still active.</summary>
    void OnPress(bool pressed);
}

/// <summary>
/// An unseen rectangle that takes the pointer from everything drawn before it; by itself, a backdrop that swallows
/// clicks. Without a size it covers its node's sprite. Switched off, it lets the pointer through.
/// </summary>
public class HitArea : Widget
{
    public override Rect Bounds =>
        Size == Vector2.Zero && Node.Get<Sprite>() is { } sprite ? sprite.Bounds : base.Bounds;

    public sealed override void Draw(IPainter painter)
    {
    }

    /// <summary>Where the line of sight through a viewport point meets the area's plane, in the world.</summary>
    internal Vector3? Meet(Camera camera, Vector2 viewport) =>
        camera.ScreenRay(viewport * Screen.Size).Meet(Node.Position, Node.Forward);

    internal bool Holds(Vector3 point)
    {
        var scale = Node.WorldScale;
        return scale.X * scale.Y * scale.Z != 0 && !Bounds.IsEmpty && Bounds.Contains(Node.ToLocal(point).AsVector2());
    }

    internal override void WhenRunningChanged() => HitTester.Switched(this);

    internal virtual void NotifyPress(bool pressed)
    {
        for (var i = 0; i < Node.Components.Count && Node.ActiveInTree; i++)
        {
            try
            {
                (Node.Components[i] as IPressListener)?.OnPress(pressed);
            }
            catch (Exception failure)
            {
                Log.Exception($"A press on {Node}", failure);
            }
        }
    }
}
