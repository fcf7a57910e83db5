namespace Ashveil.Game;

/// <summary>Marks a trail of an effect that plays while the game stands still.</summary>
public sealed class RealTimeTrail : Component
{
    public Visual? trail { get; private set; }

    protected override void WhenEnabled() => trail ??= Node.Get<Visual>();
}
