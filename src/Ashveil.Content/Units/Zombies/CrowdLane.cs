namespace Ashveil.Content;

/// <summary>Draws a zombie a little before or behind its line, so that a pack reads as many bodies.</summary>
public sealed class CrowdLane : Component
{
    private const float HalfWidth = 0.11f;

    private float depth;

    // A draw of its own, so that however many bodies the pools make, the draws of play stay as they were.
    protected override void WhenEnabled() => depth = SceneryDice.Range(-HalfWidth, HalfWidth);

    protected override void AfterStep()
    {
        // The height is left alone: a mire sinks the figure into itself.
        var lane = Vector3.Transform(new Vector3(0, 0, depth), Quaternion.Conjugate(Node.Parent!.LocalRotation));
        Node.LocalPosition = lane with { Y = Node.LocalPosition.Y };
    }
}
