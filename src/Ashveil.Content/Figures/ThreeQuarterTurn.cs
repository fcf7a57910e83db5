namespace Ashveil.Content;

/// <summary>Turns a figure that faces left or right a little toward the camera, and its head further.</summary>
public sealed class ThreeQuarterTurn : Component
{
    private const float BodyDegrees = 22, HeadDegrees = 20;

    public required Node Stance { get; init; }

    public required Node Gaze { get; init; }

    protected override void WhenEnabled() => AfterStep();

    protected override void AfterStep()
    {
        var sideways = Node.Forward.X;
        Stance.LocalEuler = new Vector3(0, BodyDegrees * sideways, 0);
        Gaze.LocalEuler = new Vector3(0, HeadDegrees * sideways, 0);
    }
}
