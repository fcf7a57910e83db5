namespace Ashveil.Content;

/// <summary>
/// The developer's plate of read-outs under the frame rate: the stage's play time and the clock that changing the
/// device's time does not move. Each time it is shown it also logs what the timer costs.
/// </summary>
public static class ReadOutsDisplay
{
    private const int Depth = 10 * UiWindow.Depth;
    private const float Width = 272, LineHeight = 26;

    /// <summary>Adds the plate, hidden, below the frame rate's.</summary>
    public static Node AddTo(Box screen)
    {
        var plate = screen.Inset(Box.Gap).At(Pivots.Left, Width, 2 * LineHeight + 8).Shift(0, -60)
            .Plate("Read-outs", padding: 4).Hidden();
        plate.Node.Add(new Panel { Depth = Depth });
        var style = TextStyle.Tag.In(UiColours.Good);
        var lines = plate.Rows(2, gap: 0);
        plate.Node.Add(new TestLabel { Label_PlayTime = Line(lines[0], "Play time") });
        plate.Node.Add(new Test_NoServerTime { Label_Vq_Timer = Line(lines[1], "Clock"), TimeCheck = 1 });
        plate.Node.Add<TestMethod>();
        World.State<Shelf>().Plate = plate.Node;
        return plate.Node;

        Label Line(Box line, string name)
        {
            line.Left(88, gap: 4).Text(name, style.Left);
            return line.Text("", style.Right);
        }
    }

    /// <summary>Shows the plate, or hides it again.</summary>
    public static void Toggle()
    {
        if (World.State<Shelf>().Plate is { } plate)
            plate.Active = !plate.Active;
    }

    private sealed class Shelf
    {
        public Node? Plate;
    }
}
