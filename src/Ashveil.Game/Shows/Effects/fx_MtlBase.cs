namespace Ashveil.Game;

/// <summary>
/// Gives a particle effect its own copy of its material, if a component beside it animates that material.
/// </summary>
public sealed class fx_MtlBase : Component
{
    /// <summary>Whether <see cref="AddColor"/> is added as a highlight.</summary>
    public bool Add;

    public Colour AddColor = Colour.White;

    /// <summary>A factor of the brightness.</summary>
    public float HDR = 1;

    private Material? BaseMtl;
    private Material? InstantiateMtl;
    private bool bInit;

    /// <summary>The effect's own copy; null when nothing animates it.</summary>
    public Material? GetMtl()
    {
        Init();
        return InstantiateMtl;
    }

    public Material? GetBaseMtl()
    {
        Init();
        return BaseMtl;
    }

    public void SetValue()
    {
        InstantiateMtl?.Values.Set("_HDR", HDR);
        SetAddColor();
    }

    public void SetAddColor()
    {
        InstantiateMtl?.Values.Set("_Add", Add ? 1 : 0);
        if (Add)
            InstantiateMtl?.Values.Set("_HighLightColor", AddColor);
    }

    protected override void WhenCreated() => Init();

    protected override void WhenDisabled() => BaseMtl?.Values.Set("_HDR", 1);

    private void Init()
    {
        if (bInit || Node.Get<ParticleEmitter>() is not { } renderer)
            return;
        (bInit, BaseMtl) = (true, renderer.Material);
        if (Node.Get<MaterialMotion>() == null)
            return;
        renderer.Material = InstantiateMtl = BaseMtl?.Duplicate();
        SetValue();
    }
}
