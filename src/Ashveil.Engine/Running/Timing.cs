namespace Ashveil.Engine;

/// <summary>Which clock moves a clip or an effect on.</summary>
public enum Timing
{
    Scaled,
    Real,

    /// <summary>None: it moves only when its <c>Advance</c> is called.</summary>
    Manual,
}

internal static class TimingExtensions
{
    /// <summary>The length of this frame on that clock.</summary>
    public static float Delta(this Timing timing) => timing switch
    {
        Timing.Scaled => Clock.Delta,
        Timing.Real => Clock.RealDelta,
        _ => 0,
    };
}
