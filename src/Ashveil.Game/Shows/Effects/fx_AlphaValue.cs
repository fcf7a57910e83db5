namespace Ashveil.Game;

/// <summary>Drives the alpha values of an effect's shader by a curve over its particles' life.</summary>
public sealed class fx_AlphaValue : MaterialMotion
{
    public const string BaseName = "_AlphaValaueBase", ValueName = "_AlphaValaue";

    /// <summary>Seconds of particle time before the curve starts.</summary>
    public float DelayTime;

    public float StartAlphaValue;

    /// <summary>A factor of the curve.</summary>
    public float EndAlphaValue = 1;

    public Curve Curve = Curve.Linear;

    protected override void Show(ShaderValues values, float particleTime)
    {
        values.Set(BaseName, StartAlphaValue);
        values.Set(ValueName, EndAlphaValue * Curve.At(MathF.Max(particleTime - DelayTime, 0) * CurveEndTimeMul));
    }

    protected override void WhenDisabled()
    {
        Values?.Set(BaseName, 0);
        Values?.Set(ValueName, 0);
    }
}
