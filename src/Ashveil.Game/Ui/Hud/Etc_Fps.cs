namespace Ashveil.Game;

/// <summary>Shows how many pictures the window draws a second, smoothed over some frames.</summary>
public sealed class Etc_Fps : Component
{
    private const float Smoothing = 0.1f;

    public Label Label_Fps = null!;

    private float deltaTime;
    private int shown;

    protected override void Step()
    {
        // The game's own frames are all alike; only the window knows how long a picture really took.
        var frameTime = Screen.FrameRate > 0 ? 1f / Screen.FrameRate : Clock.RealDelta;
        deltaTime += (frameTime - deltaTime) * Smoothing;
        var rate = (int)MathF.Ceiling(1 / deltaTime);
        if (rate != shown)
            (shown, Label_Fps.Text) = (rate, $"{rate}");
    }
}
