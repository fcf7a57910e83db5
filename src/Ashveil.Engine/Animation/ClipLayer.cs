namespace Ashveil.Engine;

/// <summary>One clip at a time, with a cross-fade from the one before, laid over a pose by a weight.</summary>
internal sealed class ClipLayer
{
    private Playhead previous;
    private float fadeLength;
    private float fadeTime;

    // A fade that is cut short goes on from the pose it had reached, so that nothing jumps.
    private Vector4[] reached = [];
    private Vector4[] frozen = [];
    private int reachedCount;
    private int frozenCount;

    private bool[] inMask = [];

    public Playhead Current { get; private set; }

    public float Weight { get; set; }

    /// <summary>When set, only this node and those below it take the layer.</summary>
    public Node? Mask
    {
        get;
        set => (field, inMask) = (value, []);
    }

    public bool IsFading => fadeTime < fadeLength;

    public void Play(Rig rig, Clip? clip, float fadeSeconds, float startSeconds)
    {
        // When the last fade has not been shown yet, its source is still what is on screen.
        if (!IsFading || fadeTime > 0)
        {
            (frozenCount, reachedCount) = (IsFading ? reachedCount : 0, 0);
            (frozen, reached) = (reached, frozen);
            previous = Current;
        }

        (fadeLength, fadeTime) = (fadeSeconds, 0);
        Current = clip == null ? default : new Playhead(clip, rig.Bind(clip), 0).At(startSeconds);
    }

    /// <summary>Jumps to a time in the current clip and ends any fade.</summary>
    public void Seek(float seconds) => (Current, fadeLength) = (Current.At(seconds), 0);

    public void Advance(float seconds)
    {
        Current = Current.At(Current.Time + seconds);
        if (!IsFading)
            return;
        previous = previous.At(previous.Time + seconds);
        fadeTime += MathF.Abs(seconds);
    }

    public void Apply(ReadOnlySpan<Joint> joints, Span<Vector4> pose)
    {
        reachedCount = 0;
        if (Weight <= 0 || (Current.Clip == null && !IsFading))
            return;
        if (Weight >= 1 && Mask == null)
        {
            Sample(joints, pose);
            return;
        }

        Span<Vector4> own = stackalloc Vector4[pose.Length];
        pose.CopyTo(own);
        Sample(joints, own);
        if (inMask.Length != joints.Length)
            FindMasked(joints);
        for (var i = 0; i < pose.Length; i++)
        {
            if (inMask[i])
                pose[i] = Weight >= 1 ? own[i] : joints[i].Blend(pose[i], own[i], Weight);
        }
    }

    private void Sample(ReadOnlySpan<Joint> joints, Span<Vector4> pose)
    {
        if (!IsFading)
        {
            Current.Sample(pose);
            return;
        }

        Span<Vector4> source = stackalloc Vector4[pose.Length];
        pose.CopyTo(source);
        if (frozenCount > 0)
            frozen.AsSpan(0, frozenCount).CopyTo(source);
        else
            previous.Sample(source);
        Current.Sample(pose);

        var share = Curve.EaseInOut.At(fadeTime / fadeLength);
        for (var i = 0; i < pose.Length; i++)
            pose[i] = joints[i].Blend(source[i], pose[i], share);
        Remember(pose);
    }

    private void Remember(ReadOnlySpan<Vector4> pose)
    {
        if (reached.Length < pose.Length)
        {
            Array.Resize(ref reached, pose.Length);
            Array.Resize(ref frozen, pose.Length);
        }

        pose.CopyTo(reached);
        reachedCount = pose.Length;
    }

    private void FindMasked(ReadOnlySpan<Joint> joints)
    {
        inMask = new bool[joints.Length];
        for (var i = 0; i < joints.Length; i++)
            inMask[i] = Mask == null || joints[i].Node.IsWithin(Mask);
    }
}
