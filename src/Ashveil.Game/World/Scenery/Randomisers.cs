namespace Ashveil.Game;

/// <summary>Turns the node by chance each time it is enabled.</summary>
public sealed class RandomRotation : Component
{
    public bool X;
    public bool Y;
    public bool Z;

    // The least and the greatest angle about each axis, in degrees.
    public Vector2 RotX_Lmit;
    public Vector2 RotY_Lmit;
    public Vector2 RotZ_Lmit;

    protected override void WhenEnabled() =>
        Node.LocalEuler = new Vector3(Angle(X, RotX_Lmit), Angle(Y, RotY_Lmit), Angle(Z, RotZ_Lmit));

    private static float Angle(bool turns, Vector2 limit) => turns ? SceneryDice.Range(limit.X, limit.Y) : 0;
}

/// <summary>Varies the node's size by chance each time it is enabled.</summary>
public sealed class RandomSize : Component
{
    public Vector3 StartSize = Vector3.One;
    public Vector2 Limit = new(-0.05f, 0.05f);

    protected override void WhenEnabled() => Node.LocalScale = StartSize + new Vector3(SceneryDice.Range(Limit.X, Limit.Y));
}
