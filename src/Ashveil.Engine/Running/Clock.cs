namespace Ashveil.Engine;

/// <summary>The run's two clocks, in seconds. Real time counts frames; scaled time follows <see cref="Scale"/>.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The real length of every frame.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>The scaled time between two fixed steps.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>The speed of scaled time, never below 0. A change counts from the next frame.</summary>
    public static float Scale
    {
        get => Now.Scale;
        set => Now.Scale = MathF.Max(0, value);
    }

    /// <summary>The scaled length of this frame; inside a fixed step, <see cref="FixedDelta"/>.</summary>
    public static float Delta => Now.Delta;

    /// <summary>Scaled time since the run began.</summary>
    public static float Time => (float)Now.Time;

    /// <summary>Real time since the run began.</summary>
    public static float RealTime => (float)PreciseRealTime;

    /// <summary>
    /// Set during a frame that only gets work done, such as building things behind a loading gauge: the next frame may
    /// then come at once, without waiting for the display's pace. Cleared as each frame begins.
    /// </summary>
    public static bool Unpaced
    {
        get => Now.Unpaced;
        set => Now.Unpaced = value;
    }

    /// <summary>How many frames have begun.</summary>
    public static long Frame => Now.Frame;

    internal static double PreciseTime => Now.Time;

    internal static double PreciseRealTime => (double)Now.Frame / FramesPerSecond;

    private static Reading Now => World.State<Reading>();

    internal static void BeginFrame()
    {
        var now = Now;
        var elapsed = (double)now.Scale / FramesPerSecond;
        now.Frame++;
        now.Unpaced = false;
        now.Time += elapsed;
        now.FixedBacklog += elapsed;
        now.Delta = now.FrameDelta = (float)elapsed;
    }

    internal static bool TakeFixedStep()
    {
        var now = Now;
        var due = now.FixedBacklog >= FixedDelta;
        if (due)
            now.FixedBacklog -= FixedDelta;
        now.Delta = due ? FixedDelta : now.FrameDelta;
        return due;
    }

    private sealed class Reading
    {
        public long Frame;
        public double Time;
        public double FixedBacklog;
        public float Scale = 1;
        public bool Unpaced;
        public float FrameDelta;
        public float Delta;
    }
}
