namespace Ashveil.Game;

/// <summary>Animates the material of the <see cref="fx_MtlBase"/> beside it, by the time of their particles.</summary>
public abstract class MaterialMotion : Component
{
    private ParticleEmitter? sc_ParticleSystem;
    private fx_MtlBase? sc_MtlBase;

    /// <summary>The values of the effect's own material; null when there is none to animate.</summary>
    protected ShaderValues? Values { get; private set; }

    /// <summary>Takes seconds of particle time to shares of a particle's life.</summary>
    protected float CurveEndTimeMul { get; private set; }

    public virtual void Init()
    {
        sc_ParticleSystem = Node.Get<ParticleEmitter>();
        CurveEndTimeMul = 1 / sc_ParticleSystem?.StartLifetime ?? 0;
        sc_MtlBase = Node.Get<fx_MtlBase>();
        Values = sc_MtlBase?.GetMtl()?.Values;
    }

    protected abstract void Show(ShaderValues values, float particleTime);

    protected override void WhenEnabled() => Init();

    protected override void Step()
    {
        if (Values != null)
            Show(Values, sc_ParticleSystem!.Time);
    }
}
