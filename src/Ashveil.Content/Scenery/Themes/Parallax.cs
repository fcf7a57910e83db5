namespace Ashveil.Content;

/// <summary>Carries a far layer along with the eye, less a drift, so that it seems to pass slowly.</summary>
internal sealed class Parallax : Component
{
    /// <summary>The height of the eye at which a layer stands as it was drawn.</summary>
    public const float Level = 0.7f;

    /// <summary>Half of the widest view.</summary>
    private const float Margin = 5;

    /// <summary>The share of the eye's movement by which the layer falls behind.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>The width after which the layer repeats, or 0 if it does not.</summary>
    public float Span { get; init; }

    /// <summary>What it follows, if not the stage's camera.</summary>
    public Node? Eye { get; init; }

    public void Follow(Vector2 eye)
    {
        var behind = eye.X * Drift.X;
        if (Span > 0)
            behind += Margin - Span * MathF.Floor(behind / Span);
        Node.Position = new Vector3(eye.X - behind, (eye.Y - Level) * (1 - Drift.Y), 0);
    }

    protected override void AfterStep() => Follow((Eye ?? Manager.Instance.sc_Camera.tm_Camer).Position.AsVector2());
}
