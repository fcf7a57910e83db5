namespace Ashveil.Engine;

/// <summary>What a routine waits for. A bare number is scaled seconds: <c>yield return 0.5f;</c>.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? other = null) =>
        (Kind, Duration, Other) = (kind, seconds, other);

    /// <summary>Resumes after the next frame's steps, also at time scale 0.</summary>
    public static Wait NextFrame => Seconds(0);

    /// <summary>Resumes when this frame's after-steps are done; from there, at the end of the next frame.</summary>
    public static Wait FrameEnd => new(WaitKind.FrameEnd);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Other { get; }

    public static implicit operator Wait(float seconds) => Seconds(seconds);

    /// <summary>Scaled seconds. Never resumes in the same frame, not even for 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    /// <summary>Seconds that ignore the time scale, checked at the end of each frame. 0 does not wait at all.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.Real, seconds);

    /// <summary>Runs other steps as part of this routine, and goes on the moment they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, other: steps);

    /// <summary>Waits until another routine has ended.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, other: routine);
}

internal enum WaitKind
{
    Scaled,
    Real,
    FrameEnd,
    Nested,
    Routine,
}
