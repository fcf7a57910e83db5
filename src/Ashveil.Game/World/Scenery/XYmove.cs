namespace Ashveil.Game;

/// <summary>Throws the node sideways from its parent, along a curve of heights.</summary>
public sealed class XYmove : Component
{
    /// <summary>Left of this x the throw goes to the left.</summary>
    private const float TurningPoint = -5;

    public Vector2 Power_Min = Vector2.One;
    public Vector2 Power_Max = Vector2.One;
    public Curve MoveCurve = Curve.Linear;

    private DIR Dir;
    private float MoveTime;
    private float PowerX;
    private float PowerY;

    protected override void WhenEnabled()
    {
        MoveTime = 0;
        Node.LocalPosition = Vector3.Zero;
        PowerX = SceneryDice.Range(Power_Min.X, Power_Max.X);
        PowerY = SceneryDice.Range(Power_Min.Y, Power_Max.Y);
        Dir = Node.Position.X > TurningPoint ? DIR.Right : DIR.Left;
    }

    protected override void Step()
    {
        MoveTime += Clock.Delta;
        Node.LocalPosition =
            new Vector3(Info.GetRayDirToInt(Dir) * MoveTime * PowerX, MoveCurve.At(MoveTime) * PowerY, 0);
    }
}
