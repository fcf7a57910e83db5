namespace Ashveil.Engine;

/// <summary>
/// Chooses the scale at which a widget is rasterised: exactly the one it is drawn at while that holds still, and
/// one of a few coarse steps while a tween, a zoom or the window's edge changes it, which would flood the atlas.
/// </summary>
internal struct Sharpness
{
    private const int FramesToSettle = 8;
    private const float Tolerance = 0.002f;
    private const float MostEnlarged = 1.15f, MostReduced = 0.6f;

    private float seen;
    private long seenSince;
    private long lastDrawn;

    public float Scale { get; private set; }

    /// <summary>Whether one rasterised pixel is one on the screen.</summary>
    public readonly bool IsExact => Scale == seen;

    public void Follow(float scale)
    {
        var frame = Clock.Frame;
        if (MathF.Abs(scale - seen) > scale * Tolerance)
            (seen, seenSince) = (scale, frame);

        if (Scale == 0 || frame - lastDrawn > FramesToSettle || frame - seenSince >= FramesToSettle)
            Scale = seen;
        else if (seen > Scale * MostEnlarged || seen < Scale * MostReduced)
            Scale = MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(seen)) / 2);
        lastDrawn = frame;
    }
}
