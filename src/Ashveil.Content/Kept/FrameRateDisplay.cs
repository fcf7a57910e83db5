namespace Ashveil.Content;

/// <summary>The plate that shows the frame rate.</summary>
internal static class FrameRateDisplay
{
    /// <summary>Over every window.</summary>
    private const int Depth = 10 * UiWindow.Depth;

    /// <summary>
    /// Adds the display, hidden, at the middle of the left edge, where neither the menu nor a stage has a button, and
    /// returns its node.
    /// </summary>
    public static Node AddTo(Box screen)
    {
        var plate = screen.Inset(Box.Gap).At(Pivots.Left, 96, 32).Plate("Frame rate", padding: 4).Hidden();
        plate.Node.Add(new Panel { Depth = Depth });
        var style = TextStyle.Tag.In(UiColours.Good);
        plate.Right(48, gap: 4).Text("FPS", style.Left);
        return plate.Node.Add(new Etc_Fps { Label_Fps = plate.Text("", style.Right) }).Node;
    }
}
