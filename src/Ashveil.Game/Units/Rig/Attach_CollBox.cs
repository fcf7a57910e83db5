namespace Ashveil.Game;

/// <summary>Keeps a collider on a bone without being its child.</summary>
public sealed class Attach_CollBox : Component
{
    public Node tm_Target = null!;
    public Vector3 Pos;
    public bool bPos = true;
    public bool bRotation = true;

    /// <summary>Whether the depth is held at <see cref="Pos_Z"/>.</summary>
    public bool bPos_Look = true;

    public float Pos_Z;

    protected override void AfterStep()
    {
        if (bPos)
            Pos = bPos_Look ? tm_Target.Position with { Z = Pos_Z } : tm_Target.Position;
        Node.Rotation = bRotation ? tm_Target.Rotation : Quaternion.Identity;
        Node.Position = Pos;
    }
}
