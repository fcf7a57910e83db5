namespace Ashveil.Engine;

/// <summary>Moves the node between two local positions.</summary>
public sealed class PositionTween : Tween
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    protected override void Apply(float share) => Node.LocalPosition = Vector3.Lerp(From, To, share);
}

/// <summary>Takes the node between two local scales.</summary>
public sealed class ScaleTween : Tween
{
    public Vector3 From { get; set; } = Vector3.One;

    public Vector3 To { get; set; } = Vector3.One;

    protected override void Apply(float share) => Node.LocalScale = Vector3.Lerp(From, To, share);
}

/// <summary>Turns the node between two sets of local angles in degrees, so 0 to 360 is a whole turn.</summary>
public sealed class RotationTween : Tween
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    protected override void Apply(float share) => Node.LocalEuler = Vector3.Lerp(From, To, share);
}
