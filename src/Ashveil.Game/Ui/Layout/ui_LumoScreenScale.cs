namespace Ashveil.Game;

/// <summary>Stretches its node once, along one axis, to the shape of the screen.</summary>
public sealed class ui_LumoScreenScale : Component
{
    /// <summary>The axis that keeps its scale.</summary>
    public TYPE Type;

    public Camera? Cam;
    public Vector2 Scale = Vector2.One;

    public enum TYPE
    {
        X = 0,
        Y = 1,
    }

    protected override void WhenStarted()
    {
        if (!ui_LumoPos.CanMeasure(Cam, "DEVIDE ZERO"))
            return;
        var aspect = (float)Screen.Width / Screen.Height;
        Node.LocalScale = Type == TYPE.Y ? new Vector3(aspect * Scale.X, 1, 1) : new Vector3(1, Scale.Y / aspect, 1);
    }
}
