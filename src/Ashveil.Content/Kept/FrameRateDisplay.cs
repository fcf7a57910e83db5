namespace Ashveil.Content;

/// <summary>Shows how many pictures the window draws a second.</summary>
public sealed class FrameRateDisplay : Component
{
    /// <summary>Over every window.</summary>
    private const int Depth = 10 * UiWindow.Depth;

    private int shown = -1;

    public required Label Label { get; init; }

    /// <summary>Adds the display, hidden, at the bottom of the screen, and returns its node.</summary>
    public static Node AddTo(Box screen)
    {
        var plate = screen.Inset(Box.Gap).At(Pivots.Bottom, 96, 32).Plate("Frame rate", padding: 4).Hidden();
        plate.Node.Add(new Panel { Depth = Depth });
        return plate.Node.Add(new FrameRateDisplay { Label = plate.Text("", TextStyle.Tag.In(UiColours.Good)) }).Node;
    }

    protected override void Step()
    {
        if (shown == Screen.FrameRate)
            return;
        shown = Screen.FrameRate;
        Label.Text = $"{shown} FPS";
    }
}
