namespace Ashveil.Game;

/// <summary>One of the places where a stage's cash box may be. The stage build picks the one that shows.</summary>
public sealed class Trigger_CashBox : Component
{
    public bool Show;

    protected override void WhenEnabled() => Node.Active = Show;
}
