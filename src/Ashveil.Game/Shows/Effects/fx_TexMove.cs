/*
 * Moves two texture offsets, each in one of two ways. A continuous scroll keeps its position in
 * the material: Init writes the start at each enabling, and Show adds a step to what it reads
 * back. The other way is worked out afresh from particle time each frame, so it jumps back when
 * that time does.
 */
namespace Ashveil.Game;

/// <summary>
/// Scrolls an effect's main texture and its offset map, by particle time or continuously in real time.
/// </summary>
public sealed class fx_TexMove : MaterialMotion
{
    public const string MainOffsetName = "_MainTex_Offset", MapOffsetName = "_OffSetMap_Offset";
    private const string StrengthName = "_OffSetValue";

    /// <summary>Whether particle time passes through <see cref="MoveCurve"/> first.</summary>
    public bool bCurve;

    public Curve MoveCurve = new();

    public bool MainTexMove;
    public bool bMainTexContinum;
    public Vector2 MainTexPos;
    public float MainTexSpeedX = 1, MainTexSpeedY = 1;

    /// <summary>How far the offset map bends the main texture.</summary>
    public float UVoffSetValue;

    public bool UVoffSetMove;
    public bool bUVoffSetContinum;
    public Vector2 UVoffSetPos;
    public float UVoffSetSpeedX = 1, UVoffSetSpeedY = 1;

    public void SetMtl() => Init();

    public override void Init()
    {
        base.Init();
        // Only a continuous scroll needs its start written here; Show includes the start in the
        // other.
        if (bMainTexContinum)
            SetOffset(MainOffsetName, MainTexPos);
        if (bUVoffSetContinum)
            SetOffset(MapOffsetName, UVoffSetPos);
    }

    protected override void Show(ShaderValues values, float particleTime)
    {
        // The curve's value stands in for the seconds: 0.5 s into a 2 s life, it is read at 0.25.
        var time = bCurve ? MoveCurve.At(particleTime * CurveEndTimeMul) : particleTime;
        if (MainTexMove)
            Scroll(MainOffsetName, bMainTexContinum, MainTexPos, new Vector2(MainTexSpeedX, MainTexSpeedY));
        // Written even while the map stands still, which also replaces the 0 that WhenDisabled
        // left.
        values.Set(StrengthName, UVoffSetValue);
        if (UVoffSetMove)
            Scroll(MapOffsetName, bUVoffSetContinum, UVoffSetPos, new Vector2(UVoffSetSpeedX, UVoffSetSpeedY));

        void Scroll(string name, bool isContinuous, Vector2 start, Vector2 speed) => SetOffset(name,
            isContinuous ? new Vector2(values.Get(name)) + speed * Clock.RealDelta : start + speed * time);
    }

    protected override void WhenDisabled()
    {
        Values?.Set(StrengthName, 0);
        SetOffset(MainOffsetName, Vector2.Zero);
        SetOffset(MapOffsetName, Vector2.Zero);
    }

    private void SetOffset(string name, Vector2 offset) => Values?.Set(name, [offset.X, offset.Y]);
}
