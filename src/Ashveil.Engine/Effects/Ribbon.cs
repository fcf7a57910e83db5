namespace Ashveil.Engine;

/// <summary>A band through world points that faces the camera: what lines and trails are drawn as.</summary>
internal ref struct Ribbon(IPainter painter, Blend blend, bool soft)
{
    private readonly Vector3 view = painter.Camera.Node.Forward;

    // A cut down the middle of a look gives the band that look's edge.
    private readonly float cut = EffectSheet.AreaOf(soft ? ParticleLook.Dot : ParticleLook.Square).Centre.X;

    private QuadCorner left;
    private QuadCorner right;
    private bool hasBegun;

    /// <summary>Carries the band on to a point, square to its heading there.</summary>
    public void To(Vector3 point, Vector3 heading, float width, Colour colour)
    {
        var across = Vector3.Cross(view, heading);
        if (across.LengthSquared() < 1e-14f)
            return;
        across = Vector3.Normalize(across) * (width / 2);
        var nextLeft = new QuadCorner(point + across, new Vector2(cut, 0), colour);
        var nextRight = new QuadCorner(point - across, new Vector2(cut, 1), colour);
        if (hasBegun)
            painter.Quad(EffectSheet.Texture, blend, left, nextLeft, nextRight, right);
        (left, right, hasBegun) = (nextLeft, nextRight, true);
    }
}
