namespace Ashveil.Content;

/// <summary>
/// The play clock of a thing that a bell sends on a trip at the same pace over and over, such as a pit's cages or a
/// gasholder's crown: the first bell at <see cref="First"/> seconds, one every <see cref="Every"/> from then, each trip
/// starting a warning's length after its bell and taking <see cref="Trip"/> seconds.
/// </summary>
public readonly record struct BellTimetable(float First, float Every, float Trip)
{
    /// <summary>Seconds from the bell until the thing moves: the warning.</summary>
    public const float Warning = 1.5f;

    /// <summary>The number of the last bell rung by that time, from 0; -1 before the first.</summary>
    public int TripAt(float time) => time < First ? -1 : (int)MathF.Floor((time - First) / Every);

    /// <summary>How far through its trip the thing is at that time, from 0 at the bell's warning to 1; 0 before the first.</summary>
    public float ProgressAt(float time) => TripAt(time) is var trip and >= 0
        ? Math.Clamp((time - First - trip * Every - Warning) / Trip, 0, 1)
        : 0;

    /// <summary>Whether the thing stands still at that time.</summary>
    public bool IsResting(float time) =>
        TripAt(time) < 0 || PhaseAt(time) is var phase && (phase < Warning || phase >= Warning + Trip);

    /// <summary>Play seconds from then until the thing next starts to move.</summary>
    public float UntilMoving(float time)
    {
        var start = First + TripAt(time) * Every + Warning;
        return time < First ? First + Warning - time : time < start ? start - time : start + Every - time;
    }

    /// <summary>Play seconds from then until the thing next stands still at an end.</summary>
    public float UntilStill(float time) => IsResting(time) ? 0 : First + TripAt(time) * Every + Warning + Trip - time;

    /// <summary>A trip's share of the way done at that share of its time: slow away, slow in.</summary>
    public static float Smooth(float t) => t * t * (3 - 2 * t);

    /// <summary>Play seconds since the last bell.</summary>
    private float PhaseAt(float time) => time - First - Math.Max(TripAt(time), 0) * Every;
}
