namespace Ashveil.Engine;

// Axes: x right, y up, z into the screen.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;

    // While a node is marked, so is everything below it.
    private bool moved = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;
            localPosition = value;
            MarkMoved();
        }
    }

    /// <summary>The rotation relative to the parent; normalised when set.</summary>
    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;
            localRotation = Rotations.Normalised(value);
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>The local rotation as degrees about x, y and z; see <see cref="Rotations.Euler(Vector3)"/>.</summary>
    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent is { } above ? above.ToLocal(value) : value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Parent is { } above ? above.Rotation * localRotation : localRotation;
        set => LocalRotation = Parent is { } above ? Quaternion.Conjugate(above.Rotation) * value : value;
    }

    /// <summary>The product of the local scales from the root down; exact unless a rotated node is skewed.</summary>
    public Vector3 WorldScale
    {
        get => Parent is { } above ? above.WorldScale * localScale : localScale;
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            if (above.X * above.Y * above.Z != 0)
                LocalScale = value / above;
        }
    }

    /// <summary>Takes local points to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (moved)
                Recompute();
            return ref worldMatrix;
        }
    }

    /// <summary>The local +x axis in the world.</summary>
    public Vector3 Right => DirectionToWorld(Vector3.UnitX);

    /// <summary>The local +y axis in the world.</summary>
    public Vector3 Up => DirectionToWorld(Vector3.UnitY);

    /// <summary>The local +z axis in the world.</summary>
    public Vector3 Forward => DirectionToWorld(Vector3.UnitZ);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in local coordinates; the origin when the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var above = Parent is { } node ? node.ToLocal(worldPoint) : worldPoint;
        if (localScale.X == 0 || localScale.Y == 0 || localScale.Z == 0)
            return Vector3.Zero;
        return Vector3.Transform(above - localPosition, Quaternion.Conjugate(localRotation)) / localScale;
    }

    /// <summary>Turns a local direction into the world; scale plays no part.</summary>
    public Vector3 DirectionToWorld(Vector3 localDirection) => Vector3.Transform(localDirection, Rotation);

    /// <summary>Moves the node along its own axes.</summary>
    public void MoveAlongAxes(Vector3 offset) => Position += DirectionToWorld(offset);

    /// <summary>Turns the node about its own axes, by degrees.</summary>
    public void Turn(Vector3 degrees) => LocalRotation *= Rotations.Euler(degrees);

    /// <summary>Points the local +z axis at a world point.</summary>
    public void LookAt(Vector3 target, Vector3? up = null)
    {
        if (target != Position)
            Rotation = Rotations.Facing(target - Position, up ?? Vector3.UnitY);
    }

    /// <summary>Puts the node exactly on its parent: no offset, no rotation, scale 1.</summary>
    public void ResetLocal() => (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    private void MarkMoved()
    {
        if (moved)
            return;
        moved = true;
        foreach (var component in components)
            component.WhenMoved();
        foreach (var child in children)
            child.MarkMoved();
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        worldMatrix = Parent is { } above ? local * above.WorldMatrix : local;
        moved = false;
    }
}
