namespace Ashveil.Desktop;

/// <summary>
/// Turns the mouse as a poll of the window leaves it, a place and a button, into the feed's moves, presses and
/// releases, in the order in which they most likely came.
/// </summary>
internal sealed class MouseReading
{
    private bool buttonHeld;
    private Vector2 pointer = new(-1);

    /// <param name="place">Where the pointer is now, in viewport coordinates.</param>
    /// <param name="down">Whether the button is down now.</param>
    /// <param name="sawRelease">Whether the button came up at some time since the last poll.</param>
    public void Pass(InputFeed feed, Vector2 place, bool down, bool sawRelease)
    {
        // A click is mostly let go of before the pointer sets off for the next button. Told after the move, the
        // release would land beside the pressed button, and the click would be lost whenever a slow frame reads
        // both together.
        if (buttonHeld && !down)
            feed.SetPointer(false);
        if (place != pointer)
            feed.MovePointer(pointer = place);

        // A tap that began and ended between two polls is pressed where the pointer now is.
        if (!buttonHeld && (down || sawRelease))
        {
            feed.SetPointer(true);
            if (!down)
                feed.SetPointer(false);
        }

        buttonHeld = down;
    }
}
