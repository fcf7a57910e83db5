namespace Ashveil.Game;

/// <summary>Counts the scaled time since it was enabled.</summary>
public sealed class RunEvent : Component
{
    public float PlayTime;
    public int PlayNum;

    protected override void WhenEnabled() => (PlayTime, PlayNum) = (0, 0);

    protected override void Step() => PlayTime += Clock.Delta;
}
