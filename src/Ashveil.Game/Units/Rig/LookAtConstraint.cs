namespace Ashveil.Game;

/// <summary>Keeps one local axis of its node pointing at a target, and a second as near to "up" as it can be.</summary>
public sealed class LookAtConstraint : Component
{
    public enum lookType { Camera = 0, Nodes = 1 }

    public enum axisType { X = 0, Y = 1, Z = 2 }

    public enum upType { Camera = 0, Node = 1, World = 2 }

    public enum upCtrType { LootAt = 0, AxisAlignment = 1 }

    public lookType lookAtType;

    /// <summary>The nodes whose average place is the target.</summary>
    public List<Node?> lookAtNodeList = [];

    public axisType lookAtAxis = axisType.Z;
    public bool lookAtFilp;
    public upType upAxisType = upType.World;
    public Node? upNode;
    public upCtrType upControl = upCtrType.AxisAlignment;

    /// <summary>The local axis that follows the up vector.</summary>
    public axisType sourceAxis = axisType.Y;

    public bool sourceFilp;

    /// <summary>Which axis of the world or of the up node is up.</summary>
    public axisType alignedToUpnodeAxis = axisType.Y;

    private Vector3 ToCamera => Camera.All.Count > 0 ? Camera.All[0].Node.Position - Node.Position : Vector3.Zero;

    public Vector3 GetUpVector()
    {
        var axis = Vector3.Zero.WithElement((int)alignedToUpnodeAxis, 1);
        return upAxisType switch
        {
            upType.World => axis,
            upType.Camera => ToCamera,
            _ when !upNode.Exists() => Vector3.Zero,
            _ => upControl == upCtrType.LootAt ? upNode.Position - Node.Position : upNode.DirectionToWorld(axis),
        };
    }

    /// <summary>Gives the node these three axes; an exact half turn leaves it as it is.</summary>
    public void LookAtQuat(Vector3 xvec, Vector3 yvec, Vector3 zvec)
    {
        if (1 + xvec.X + yvec.Y + zvec.Z > 0)
            Node.Rotation = Info.LookAtQuat(xvec, yvec, zvec);
    }

    protected override void Step()
    {
        var aim = Info.UnitOrZero(lookAtType == lookType.Camera ? ToCamera : ToNodes());
        var side = Info.UnitOrZero(Vector3.Cross(GetUpVector(), aim));
        var up = Vector3.Cross(aim, side);
        if (lookAtFilp)
            (aim, side) = (-aim, -side);
        if (sourceFilp)
            (up, side) = (-up, -side);

        var (aimed, raised) = ((int)lookAtAxis, (int)sourceAxis);
        Span<Vector3> axes = stackalloc Vector3[3];
        if (aimed != raised)
        {
            axes[raised] = up;
            // The third axis keeps the three in the same hand, whichever two were chosen.
            axes[3 - aimed - raised] = aimed == (raised + 1) % 3 ? side : -side;
        }
        axes[aimed] = aim;
        LookAtQuat(axes[0], axes[1], axes[2]);
    }

    /// <summary>A vector toward the average place of the nodes.</summary>
    private Vector3 ToNodes()
    {
        var sum = Vector3.Zero;
        foreach (var node in lookAtNodeList)
            sum += node.Exists() ? node.Position - Node.Position : Vector3.Zero;
        return sum;
    }
}
