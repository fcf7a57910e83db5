namespace Ashveil.Game;

/// <summary>Gives a mesh its own material and keeps that told of where the object is.</summary>
public sealed class MtlUpdate_MyPos : Component
{
    public MeshView? sc_Renderer;
    public Material Mtl = null!;
    public Material? InstantiateMtl;

    /// <summary>The node whose position is fed, if not the own.</summary>
    public Node? Tm;

    protected override void WhenEnabled()
    {
        sc_Renderer ??= Node.GetBelow<MeshView>();
        InstantiateMtl ??= Mtl.Duplicate();
        sc_Renderer?.Material = InstantiateMtl;
    }

    protected override void Step() => InstantiateMtl?.Values.Set("_MyPos", new Vector4((Tm ?? Node).Position, 0));
}
