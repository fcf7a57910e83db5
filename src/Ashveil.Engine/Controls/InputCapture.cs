namespace Ashveil.Engine;

/// <summary>
/// While one runs, <see cref="Input"/> reports no key, press or wheel, and what was held reads as released. Widgets
/// still get the pointer, so a capture and a backdrop together make a screen modal.
/// </summary>
public sealed class InputCapture : Component
{
    /// <summary>Called for the newest capture when the back key is released.</summary>
    public Action? BackKey { get; set; }

    /// <summary>How many captures are running.</summary>
    public static int Count => Input.Feed.Captures.Count;

    protected override void WhenEnabled() => Input.Feed.Captures.Add(this);

    protected override void WhenDisabled() => Input.Feed.Captures.Remove(this);

    protected override void Step()
    {
        const int escape = (int)Key.Escape;
        var feed = Input.Feed;
        if (feed.Captures[^1] == this && feed.HasChanged(escape) && !feed.IsHeld(escape) && !feed.Interrupted)
            BackKey?.Invoke();
    }
}
