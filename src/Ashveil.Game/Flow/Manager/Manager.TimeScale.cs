namespace Ashveil.Game;

// Two independent ways to ease the time scale, both on real time: in steps, and along a line.
public sealed partial class Manager
{
    private const float TimeScaleStepPeriod = 0.1f;

    private readonly TimeScaleRamp timeScaleRamp = new();
    private Routine? co_TimeScale;

    /// <summary>Adds to the scale every tenth of a second, up to 1 or down to 0.</summary>
    public void OnTimeScale(float addValue) => Restart(ref co_TimeScale, IE_TimeScale(addValue));

    /// <summary>Takes the scale evenly from one value to another.</summary>
    public void OnTimeScale(float startTime, float endTime, float duration) =>
        timeScaleRamp.Start(startTime, endTime, duration);

    /// <summary>Stops the steps where they are.</summary>
    public void OnStopTimeScale() => co_TimeScale?.Stop();

    public void OnDeleyTimeScale(float delay, float timeScale) =>
        Restart(ref co_TimeScale, AfterRealSeconds(delay, () => Clock.Scale = timeScale));

    /// <summary>Restores full speed after a delay, unless something else has changed the scale meanwhile.</summary>
    public static IEnumerator<Wait> IE_TimeScale_Deley(float deley, float same) =>
        AfterRealSeconds(deley, () => Clock.Scale = Clock.Scale == same ? 1 : Clock.Scale);

    private static IEnumerator<Wait> IE_TimeScale(float addValue)
    {
        while (true)
        {
            yield return WaitForSecondsIgnoreTimeScale(TimeScaleStepPeriod);
            if (addValue > 0 ? Clock.Scale >= 1 : Clock.Scale <= 0)
                yield break;
            Clock.Scale = addValue > 0 ? MathF.Min(Clock.Scale + addValue, 1) : MathF.Max(Clock.Scale + addValue, 0);
        }
    }

    private void run_TimeScale() => timeScaleRamp.Step();
}
