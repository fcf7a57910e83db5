namespace Ashveil.Tests;

public sealed class MouseReadingTests : TestWorld
{
    private static readonly Vector2 OnButton = new(0.5f), Beside = new(0.9f, 0.1f);

    private readonly MouseReading mouse = new();
    private readonly List<string> heard = [];

    public MouseReadingTests()
    {
        var ui = InterfaceRoot.AddTo(World.Add(new Node("Scene")), "Interface", order: 1);
        ui.Node.AddChild("Start").Add(new Button { Size = new Vector2(200), Clicked = node => heard.Add(node.Name) });
        Read(Beside, down: false);
    }

    public static TheoryData<(Vector2 Place, bool Down, bool SawRelease)[], bool> Polls => new()
    {
        // Let go of and left at once, as a slow frame reads a quick player's click.
        { [(OnButton, true, false), (Beside, false, true)], true },

        // Pressed and let go of between two polls, after a move onto the button.
        { [(OnButton, false, true)], true },

        // Pressed, then dragged off in one poll and let go of in the next.
        { [(OnButton, true, false), (Beside, true, false), (Beside, false, true)], false },
    };

    [Theory]
    [MemberData(nameof(Polls))]
    public void A_click_counts_where_the_button_was_let_go_of_even_when_the_pointer_has_moved_on(
        (Vector2 Place, bool Down, bool SawRelease)[] polls, bool clicks)
    {
        foreach (var (place, down, sawRelease) in polls)
            Read(place, down, sawRelease);
        Step(4);

        Assert.Equal(clicks ? ["Start"] : [], heard);
    }

    private void Read(Vector2 place, bool down, bool sawRelease = false)
    {
        mouse.Pass(Input.Feed, place, down, sawRelease);
        Step();
    }
}
