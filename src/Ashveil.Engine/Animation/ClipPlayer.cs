namespace Ashveil.Engine;

/// <summary>Plays clips by name, one at a time, on its node and those below: for props, windows and effects.</summary>
public sealed class ClipPlayer : Component
{
    private readonly ClipLayer layer = new() { Weight = 1 };
    private Rig? rig;

    public ClipSet? Clips { get; set; }

    /// <summary>The clip that starts on every enable, unless another was asked for while switched off.</summary>
    public string? PlayOnEnable { get; set; }

    public Timing Timing { get; set; }

    /// <summary>1 is as authored, 0 holds the pose, and below 0 runs backwards without events.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Where the search for an event's component starts, if not at the player's node.</summary>
    public Node? Listener { get; set; }

    /// <summary>The clip last played, also after it has ended.</summary>
    public Clip? Current => layer.Current.Clip;

    /// <summary>False once stopped, switched off, or at the end of a clip that does not loop.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the current clip. Setting it shows that pose at once, without events.</summary>
    public float Time
    {
        get => layer.Current.Time;
        set
        {
            layer.Seek(value);
            rig?.Show(layer);
        }
    }

    /// <summary>The clip's length in seconds; 0 when there is none of that name.</summary>
    public float LengthOf(string name) => Clips?.Find(name)?.Length ?? 0;

    /// <summary>Starts a clip and answers whether it exists. A loop that is playing already just goes on.</summary>
    public bool Play(string name) => CrossFade(name, 0);

    /// <summary>As <see cref="Play"/>, blending from the present pose over so many seconds.</summary>
    public bool CrossFade(string name, float seconds = 0.3f)
    {
        if (Clips?.Find(name) is not { } clip)
            return false;
        if (IsPlaying && clip == Current && clip.Loops)
            return true;

        rig ??= new Rig(Node, movesRoot: true);
        layer.Play(rig, clip, seconds, Speed < 0 ? clip.Length : 0);
        IsPlaying = true;
        if (IsRunning)
            rig.Show(layer);
        return true;
    }

    /// <summary>Leaves the nodes as they are now.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Moves the clip on by hand.</summary>
    public void Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        var before = layer.Current;
        layer.Advance(seconds * Speed);
        var isOver = Speed < 0 ? Time <= 0 && Current is { Loops: false } : layer.Current.IsAtEnd;
        IsPlaying = !isOver || layer.IsFading;
        rig!.Show(layer);
        before.SendEvents(seconds * Speed, Node, Listener ?? Node, mustBeHeard: true);
    }

    protected override void WhenEnabled()
    {
        if (IsPlaying)
            rig!.Show(layer);
        else if (PlayOnEnable != null && !Play(PlayOnEnable))
            Log.Missed($"{this} has no clip \"{PlayOnEnable}\".");
    }

    protected override void Animate() => Advance(Timing.Delta());

    protected override void WhenDisabled() => Stop();
}
