namespace Ashveil.Content;

/// <summary>Carries a far layer along with the eye, less a drift, so that it seems to pass slowly.</summary>
internal sealed class Parallax : Component
{
    /// <summary>Half of the widest view.</summary>
    private const float Margin = 5;

    public required Func<Vector3> Eye { get; init; }

    /// <summary>The share of the eye's movement by which the layer falls behind.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>The width after which the layer repeats, or 0 if it does not.</summary>
    public float Span { get; init; }

    protected override void LateStep()
    {
        var eye = Eye();
        var behind = eye.X * Drift.X;
        if (Span > 0)
            behind += Margin - Span * MathF.Floor(behind / Span);
        Node.Position = new Vector3(eye.X - behind, eye.Y * (1 - Drift.Y), 0);
    }
}
