namespace Ashveil.Engine;

/// <summary>Plays the particles of a <see cref="ParticleStyle"/>, and starts over whenever enabled.</summary>
public sealed partial class ParticleEmitter : Visual
{
    private const float PrewarmStep = 0.05f;

    private static readonly ParticleStyle NoStyle = new();

    // Grown on demand: most pooled copies of an effect never play.
    private Particle[] particles = [];
    private EffectDice dice;
    private float delayLeft;
    private float owed;
    private bool needsPrewarm;

    public ParticleStyle Style { get; set; } = NoStyle;

    public Timing Timing { get; set; }

    /// <summary>How many particles are alive.</summary>
    public int Count { get; private set; }

    /// <summary>Seconds into the cycle; it stays at the duration once a single cycle is over.</summary>
    public float Time { get; private set; }

    /// <summary>The longest that a particle lives.</summary>
    public float StartLifetime => Style.Lifetime.Max;

    public bool IsEmitting { get; private set; }

    /// <summary>Whether anything is still to be seen.</summary>
    public bool IsAlive => IsEmitting || Count > 0;

    /// <summary>Drops all particles and begins again, from where the node is at the next advance.</summary>
    public void Restart()
    {
        (Count, Time, owed, delayLeft) = (0, 0, 0, Style.Delay);
        (IsEmitting, needsPrewarm) = (true, Style is { Prewarm: true, Loops: true });
        dice = EffectDice.New();
    }

    /// <summary>Emits no more; the living particles run out.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Moves the effect on by hand, whatever its timing.</summary>
    public void Advance(float seconds)
    {
        if (needsPrewarm)
        {
            needsPrewarm = false;
            for (var warmed = -Style.Delay; warmed < StartLifetime; warmed += PrewarmStep)
                Advance(PrewarmStep);
        }

        if (seconds <= 0)
            return;
        if (Count > 0)
            Move(seconds);
        if (IsEmitting)
            RunCycles(seconds);
    }

    protected override void WhenEnabled() => Restart();

    protected override void Animate() => Advance(Timing.Delta());

    protected override void WhenDisabled() => (Count, IsEmitting) = (0, false);

    private void RunCycles(float seconds)
    {
        var waited = MathF.Min(delayLeft, seconds);
        delayLeft -= waited;
        seconds -= waited;

        var duration = MathF.Max(Style.Duration, Clock.RealDelta);
        while (seconds > 0 && IsEmitting)
        {
            var endsCycle = Time + seconds >= duration;
            var span = endsCycle ? duration - Time : seconds;
            EmitOver(span, endsCycle);
            seconds -= span;
            IsEmitting = !endsCycle || Style.Loops;
            Time = endsCycle && Style.Loops ? 0 : Time + span;
        }
    }

    private void EmitOver(float span, bool endsCycle)
    {
        foreach (var burst in Style.Bursts)
        {
            if (burst.Time < Time || (burst.Time >= Time + span && !endsCycle))
                continue;
            for (var i = 0; i < burst.Count; i++)
                Emit(age: 0);
        }

        // A steady stream is spread over the span, so that it does not come in rows.
        for (owed += Style.Rate * span; owed >= 1; owed--)
            Emit(age: (owed - 1) / Style.Rate);
    }
}
