namespace Ashveil.Game;

/// <summary>Keeps this node's particles playing while the game stands still.</summary>
public sealed class RealTimeFx : Component
{
    private const float StillScale = 0.01f;

    private ParticleEmitter? fx_;

    protected override void WhenEnabled() => fx_ ??= Node.Get<ParticleEmitter>();

    protected override void Step()
    {
        if (Clock.Scale < StillScale)
            fx_?.Advance(Clock.RealDelta);
    }
}
