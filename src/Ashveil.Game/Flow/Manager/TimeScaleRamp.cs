namespace Ashveil.Game;

/// <summary>Takes the time scale evenly from one value to another over real seconds.</summary>
public sealed class TimeScaleRamp
{
    private bool running;
    private float from;
    private float to;

    /// <summary>How much of the ramp one real second covers.</summary>
    private float perSecond;

    /// <summary>How far along the ramp is, from 0 to 1.</summary>
    private float progress;

    /// <summary>Starts a ramp over that many real seconds.</summary>
    public void Start(float start, float end, float duration)
    {
        (from, to) = (start, end);
        (progress, perSecond) = (0, 1 / duration);
        running = true;
    }

    /// <summary>Leaves the scale where it is.</summary>
    public void Stop() => running = false;

    /// <summary>Moves the scale on by one frame of real time; the last step lands on the end value.</summary>
    public void Step()
    {
        if (!running)
            return;
        progress += Clock.RealDelta * perSecond;
        running = progress < 1;
        Clock.Scale = running ? Mix.Lerp(from, to, progress) : to;
    }
}
