namespace Ashveil.Game;

/// <summary>Marks the root that lives for the whole run. It must come first in its scene.</summary>
public sealed class KeepAlive : Component
{
    // A singleton asked for between a log-out and the reload makes an empty stand-in that keeps itself alive.
    protected override void WhenCreated()
    {
        foreach (var leftover in World.Roots.Where(root => root.KeepAlive && root != Node).ToArray())
            leftover.DestroyNow();
    }

    protected override void WhenStarted() => Node.KeepAlive = true;
}
