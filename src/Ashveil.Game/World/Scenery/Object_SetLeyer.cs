namespace Ashveil.Game;

/// <summary>Moves the node to the effect or the interface layer when it is enabled.</summary>
public sealed class Object_SetLeyer : Component
{
    public LAYER Layer;

    /// <summary>Whether everything below <see cref="Tm"/> moves too.</summary>
    public bool Child = true;

    public Node? Tm;

    public enum LAYER
    {
        Fx = 0,
        Ui = 1,
    }

    protected override void WhenEnabled()
    {
        Node.Layer = Layer == LAYER.Ui ? Info.LayerType_Ui : Info.LayerType_Fx;
        if (!Child)
            return;
        foreach (var child in (Tm ?? Node).Children)
            child.SetLayerInTree(Node.Layer);
    }
}

/// <summary>Marks a node that is placed on the grid.</summary>
public sealed class Snap : Component;
