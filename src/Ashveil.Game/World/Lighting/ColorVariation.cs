/*
 * Picks a random material for the renderer at each enabling, and keeps the one it had at first as
 * the base.
 */
namespace Ashveil.Game;

/// <summary>Draws one of several materials each time it is enabled.</summary>
public sealed class ColorVariation : Component
{
    public MeshView? sc_Renderer;
    public Material? BaseMtl;
    public Material[] MtlList = [];

    public Material? GetBaseMtl()
    {
        if (BaseMtl == null)
            Init();
        return BaseMtl;
    }

    public void Init()
    {
        if (sc_Renderer == null)
            return;
        // Stored before the swap and only once, so a later draw cannot pass for the base.
        BaseMtl ??= sc_Renderer.Material;
        sc_Renderer.Material = MtlList.Length > 0 ? MtlList[SceneryDice.Range(0, MtlList.Length)] : BaseMtl;
    }

    protected override void WhenEnabled() => Init();
}
