namespace Ashveil.Engine;

/// <summary>The player's keys and pointer as they stand in this frame. The pointer is the game's one touch.</summary>
public static class Input
{
    /// <summary>Where the window, a test or a script sends input.</summary>
    public static InputFeed Feed => World.State<InputFeed>();

    /// <summary>The pointer from (0, 0) at the bottom left of the picture to (1, 1) at the top right.</summary>
    public static Vector2 PointerViewport => Feed.Pointer;

    /// <summary>The pointer in the pixels of <see cref="Screen"/>, from the bottom left.</summary>
    public static Vector2 PointerPosition => Feed.Pointer * Screen.Size;

    public static bool PointerHeld => Feed.IsSeenHeld(InputFeed.PointerSwitch);

    public static bool PointerPressed => PointerHeld && Feed.IsSeenChanged(InputFeed.PointerSwitch);

    public static bool PointerReleased => !PointerHeld && Feed.IsSeenChanged(InputFeed.PointerSwitch);

    /// <summary>Wheel notches in this frame; positive spreads the fingers, which zooms in.</summary>
    public static float Pinch => Feed.Captures.Count > 0 ? 0 : Feed.Pinch;

    public static bool Held(Key key) => Feed.IsSeenHeld((int)key);

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool Pressed(Key key) => Held(key) && Feed.IsSeenChanged((int)key);

    /// <summary>Whether the key came up in this frame.</summary>
    public static bool Released(Key key) => !Held(key) && Feed.IsSeenChanged((int)key);
}
