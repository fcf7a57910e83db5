namespace Ashveil.Game;

/// <summary>Gives a mesh its own material and keeps that told of where the object is.</summary>
public sealed class MtlUpdate_MyPos : Component
{
    public MeshView? sc_Renderer;
    public Material Mtl = null!;
    public Material? InstantiateMtl;

    /// <summary>The node whose position is fed, if not the own.</summary>
    public Node? Tm;

    public void Init()
    {
        Tm ??= Node;
        InstantiateMtl ??= Mtl.Duplicate();
    }

    /// <summary>Takes the mesh on the node, else the first below it, each child's whole branch before the next.</summary>
    public bool loop_SearchRenderer(Node tm)
    {
        if (tm.GetBelow<MeshView>() is not { } found)
            return false;
        sc_Renderer = found;
        return true;
    }

    protected override void WhenEnabled()
    {
        if (sc_Renderer == null)
            loop_SearchRenderer(Node);
        Init();
        sc_Renderer?.Material = InstantiateMtl;
    }

    protected override void Step() => InstantiateMtl?.Values.Set("_MyPos", new Vector4((Tm ?? Node).Position, 0));
}
