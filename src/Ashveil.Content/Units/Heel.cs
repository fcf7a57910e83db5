namespace Ashveil.Content;

/// <summary>
/// Draws a human's rear floor ray in while he holds a wall or pushes off it. It would reach under the ledge, take that
/// for a ceiling and end the jump at once.
/// </summary>
public sealed class Heel : Component
{
    private const float PushOffTime = 0.1f;

    public required UnitBase Unit { get; init; }

    protected override void AfterStep()
    {
        var atWall = Unit.isClimb_LR() || (Unit.MainState == UNITACTION.jump && Unit.JumpTime < PushOffTime);
        Node.LocalPosition = Node.LocalPosition with { X = atWall ? 0 : -HeroBuild.Footing };
    }
}
