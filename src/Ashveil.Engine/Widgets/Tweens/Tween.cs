namespace Ashveil.Engine;

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>Changes something about its node over real time, from the beginning each time that it is enabled.</summary>
public abstract class Tween : Component
{
    /// <summary>
    /// Absorbs the rounding of summed frames, so that a tween ends on the frame that its duration names.
    /// </summary>
    private const float Slack = 1e-4f;

    private float factor;
    private float waited;
    private bool returning;

    /// <summary>In real seconds, one way.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Real seconds for which the first value is held.</summary>
    public float Delay { get; set; }

    /// <summary>From the factor to the share of the change; it may overshoot.</summary>
    public Curve Curve { get; set; } = Curve.Linear;

    public TweenStyle Style { get; set; }

    /// <summary>Called when a tween that plays once reaches its end.</summary>
    public Action? Finished { get; set; }

    public bool IsFinished { get; private set; }

    /// <summary>Progress from 0 to 1. Setting it makes the tween play on from there at its next step.</summary>
    public float Factor
    {
        get => factor;
        set => (factor, returning, IsFinished) = (Mix.Clamp01(value), false, false);
    }

    /// <summary>Shows the first value at once and plays again, delay included.</summary>
    public void Restart()
    {
        (Factor, waited, Enabled) = (0, 0, true);
        Apply(Curve.At(0));
    }

    protected abstract void Apply(float share);

    protected override void WhenEnabled() => Restart();

    protected override void Animate()
    {
        if (IsFinished)
            return;
        if (waited < Delay - Slack)
        {
            waited += Clock.RealDelta;
            return;
        }

        Advance(Duration > Clock.RealDelta ? Clock.RealDelta / Duration : 1);
        Apply(Curve.At(factor));
        if (IsFinished)
            Finished?.Invoke();
    }

    private void Advance(float step)
    {
        factor += returning ? -step : step;
        if (Style == TweenStyle.Once && factor >= 1 - Slack)
            (factor, IsFinished) = (1, true);
        else if (Style == TweenStyle.Loop && factor >= 1)
            factor -= 1;
        else if (factor is > 1 or < 0)
            (factor, returning) = (factor > 1 ? 2 - factor : -factor, factor > 1);
    }
}
