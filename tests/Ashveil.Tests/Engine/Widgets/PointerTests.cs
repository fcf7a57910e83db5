/*
 * Drives the pointer through Input.Feed and checks which widget hears presses, releases and
 * clicks. Buttons write their node's name into the shared list and listeners write presses with
 * the touch number, so the list's order is the order of events. The helpers build on each other:
 * Click is a Drag that stays in place, and Drag moves, presses, moves, waits and releases. MoveTo
 * and SetPointer each run a step, because fed input is taken up by a frame.
 */
namespace Ashveil.Tests;

public sealed class PointerTests : TestWorld
{
    private readonly InterfaceRoot ui;
    private readonly List<string> heard = [];

    public PointerTests() => ui = InterfaceRoot.AddTo(World.Add(new Node("Scene")), "Interface", order: 1);

    [Fact]
    public void The_topmost_area_takes_the_click_and_a_backdrop_swallows_it()
    {
        // Both buttons cover the centre. Over is on top as the later child, until a depth of 1
        // raises Under.
        var under = AddButton("Under");
        var over = AddButton("Over");
        Click(0, 0);
        under.Depth = 1;
        Click(0, 0);

        var backdrop = ui.Node.AddChild("Backdrop").Add(new HitArea { Size = InterfaceRoot.Size });
        backdrop.Node.Add(new Panel { Depth = 1 });
        Click(0, 0);
        Assert.Same(backdrop, Pointer.Locate(over.Node)?.CoveredBy);

        backdrop.Enabled = false;
        // Under remains topmost but cannot be used, so it swallows the fourth click. Only
        // switching it off lets the fifth reach Over, which is why five clicks leave three names.
        under.Interactable = false;
        Click(0, 0);
        under.Enabled = false;
        Click(0, 0);
        Assert.Equal(["Over", "Under", "Over"], heard);
    }

    [Fact]
    public void The_release_goes_to_the_area_first_pressed_and_clicks_nothing_elsewhere()
    {
        AddButton("First").Node.Add(new Listener(heard));
        AddButton("Second", x: 300).Node.Add(new Listener(heard));
        Drag(new(0, 0), new(300, 0));
        // The release at x 300 is over Second, yet First hears it, and neither button's own name
        // appears as a click.
        Assert.Equal(["First down 0", "First up 0"], heard);
    }

    [Fact]
    public void Losing_focus_releases_without_clicking()
    {
        AddButton("Buy").Node.Add(new Listener(heard));
        MoveTo(default);
        SetPointer(true);
        // The pause comes while the pointer is down. The listener must hear the release, but "Buy"
        // alone would mean that the button was clicked.
        World.SetPaused(true);
        Step();
        Assert.Equal(["Buy down 0", "Buy up 0"], heard);
    }

    [Fact]
    public void A_further_touch_holds_its_own_area_beside_the_pointer()
    {
        var stick = AddButton("Stick", x: 300);
        stick.Node.Add(new Listener(heard));
        AddButton("Fire");
        Pointer.Hold(3, stick, new Vector2(10, 20));
        // Holding the same touch again only moves it: the list has one "down 3", and the ordinary
        // click on Fire happens between that and the lift.
        Pointer.Hold(3, stick, new Vector2(30, 20));
        Click(0, 0);
        Assert.Equal(new Vector2(30, 20), Pointer.PositionOf(3));
        Pointer.Lift(3);
        Assert.Equal(["Stick down 3", "Fire", "Stick up 3"], heard);
    }

    [Fact]
    public void Clicks_follow_a_moved_and_zoomed_camera_but_dragging_it_is_no_click()
    {
        var button = AddButton("Skill", x: 2000);
        Assert.Null(Pointer.Locate(button.Node));
        // At size 2 the button lies (2000 - 1600) / 2 = 200 units right of the centre and is 50
        // wide. The click at 400 therefore misses and the one at 200 hits.
        ui.Camera.Node.LocalPosition = new Vector3(1600, 0, 0);
        ui.Camera.Size = 2;
        Click(400, 0);
        Click(200, 0);
        Assert.Equal(0.5f + 200f / 1280, Pointer.Locate(button.Node)!.Value.Viewport.X, 0.001f);

        SetPointer(true);
        // The pointer is still down at 200 when the camera moves the button to the centre. The
        // pointer follows, so the release is over the same button, but the distance travelled
        // rules out a click.
        ui.Camera.Node.LocalPosition = new Vector3(2000, 0, 0);
        MoveTo(default);
        SetPointer(false);
        Assert.Equal(["Skill"], heard);
    }

    [Fact]
    public void A_scroll_view_clips_clicks_and_scrolls_only_as_far_as_its_content()
    {
        var view = ScrollView.AddTo(ui.Node.AddChild("List"), new Vector2(200, 200));
        var rows = Enumerable.Range(0, 5)
            .Select(i => AddButton($"Row{i}", y: 50 - 100 * i, parent: view.Content)).ToList();
        // Row2 is centred at -150, but the view ends at -100, so the clip must keep this click
        // from it.
        Click(0, -150);
        Assert.Null(Pointer.Locate(rows[4].Node));

        // Pulling up by 60 scrolls by 60 and cancels the click on the row where the drag began.
        Drag(new(0, -50), new(0, 10));
        Assert.Equal(60, view.Position, 1f);
        Input.Feed.TurnWheel(-20);
        Play(1);
        // Five rows of 100 in a view of 200 leave 300 to scroll, however far the wheel turns. Row4
        // then stands at -350 + 300 = -50, where the next click finds it.
        Assert.Equal(300, view.Position, 0.01f);
        Click(0, -50);

        view.Position = 0;
        // A downward drag at the top has nowhere to scroll, so the position must be 0 again by the
        // end.
        Drag(new(0, 80), new(0, 20));
        Assert.Equal(0, view.Position, 0.01f);
        Assert.Equal(["Row4"], heard);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_next_click_still_works()
    {
        // This replaces the handler that records the name, so "Broken" cannot appear in the list.
        AddButton("Broken").Clicked = _ => throw new InvalidOperationException("jammed");
        AddButton("Sound", x: 300);
        Click(0, 0);
        Click(300, 0);
        ExpectFault("jammed");
        Assert.Equal(["Sound"], heard);
    }

    private Button AddButton(string name, float x = 0, float y = 0, Node? parent = null) =>
        (parent ?? ui.Node).AddChild(name, new Vector3(x, y, 0))
        .Add(new Button { Size = new Vector2(100), Clicked = node => heard.Add(node.Name) });

    private void Click(float x, float y) => Drag(new(x, y), new(x, y));

    private void Drag(Vector2 from, Vector2 to)
    {
        MoveTo(from);
        SetPointer(true);
        MoveTo(to);
        Play(0.25f);
        SetPointer(false);
    }

    private void MoveTo(Vector2 point)
    {
        Input.Feed.MovePointer(point / InterfaceRoot.Size + new Vector2(0.5f));
        Step();
    }

    private void SetPointer(bool down)
    {
        Input.Feed.SetPointer(down);
        Step();
    }

    private sealed class Listener(List<string> heard) : Component, IPressListener
    {
        /// <summary>
        /// The ordinary pointer reports touch 0 here, and a held touch the number passed to Hold.
        /// </summary>
        public void OnPress(bool pressed) =>
            heard.Add($"{Node.Name} {(pressed ? "down" : "up")} {Pointer.CurrentTouch}");
    }
}
