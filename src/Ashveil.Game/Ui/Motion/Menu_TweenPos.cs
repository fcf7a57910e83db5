namespace Ashveil.Game;

/// <summary>Slides a node between two local positions, on real time.</summary>
public sealed class Menu_TweenPos : Component
{
    public TWEENDIR Dir = TWEENDIR.End;
    public TYPE Type = TYPE.OnePlay;
    public Vector3 StartPos;
    public Vector3 EndPos;

    /// <summary>0 at <see cref="StartPos"/> and 1 at <see cref="EndPos"/>.</summary>
    public float TweenTime;

    /// <summary>The seconds that a whole slide takes; above 0.</summary>
    public float MoveTime = 1;

    /// <summary>Seconds from the start of a slide until one of type <see cref="TYPE.Return"/> goes back.</summary>
    public float ReturnDelay = 3;

    public bool CurveMove;
    public Curve curve_MoveValue = Curve.Linear;
    public bool bTween;

    private float moveTime_Mul = 1;
    private float ReadyTime;
    private float EndTime;

    public enum TWEENDIR
    {
        Start,
        End,
    }

    public enum TYPE
    {
        Return,
        OnePlay,
    }

    /// <summary>What is moved: unless set, the component's own node.</summary>
    public Node Tm { get => field.OrNull() ?? Node; set; }

    /// <summary>Slides on from wherever the last slide got to, after a delay.</summary>
    public void OnTween(TWEENDIR _dir, float _delay) => (ReadyTime, EndTime, Dir, bTween) = (_delay, 0, _dir, true);

    /// <summary>Slides after a delay, from <see cref="StartPos"/> if the time is reset.</summary>
    public void OnTween(TWEENDIR _dir, bool _timeReset, float _delay)
    {
        if (_timeReset)
            TweenTime = 0;
        OnTween(_dir, _delay);
    }

    /// <summary>Does nothing.</summary>
    public void Read()
    {
    }

    protected override void WhenCreated() => moveTime_Mul = 1 / MoveTime;

    protected override void WhenEnabled() => Tm.LocalPosition = StartPos;

    protected override void Step()
    {
        if (Type == TYPE.Return && (EndTime += Clock.RealDelta) > ReturnDelay)
            OnTween(TWEENDIR.Start, 0);
        if (!bTween)
            return;
        if (ReadyTime > 0)
            ReadyTime -= Clock.RealDelta;
        else
            Slide();
    }

    private void Slide()
    {
        var outward = Dir == TWEENDIR.End;
        TweenTime += (outward ? 1 : -1) * Clock.RealDelta * moveTime_Mul;
        var share = CurveMove ? curve_MoveValue.At(TweenTime) : TweenTime;
        Tm.LocalPosition = Vector3.Lerp(StartPos, EndPos, Mix.Clamp01(share));
        if (outward ? TweenTime >= 1 : TweenTime <= 0)
            (bTween, TweenTime) = (false, outward ? 1 : 0);
    }
}
