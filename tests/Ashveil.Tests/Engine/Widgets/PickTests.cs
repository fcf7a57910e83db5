/*
 * Compares Pointer.Pick, which reuses lists between picks, with answers known beforehand and with
 * Reference, which lists everything anew. The named cases pick once to fill the lists, make one
 * change and pick again with no step between. The random test makes a thousand turns of changes on
 * a growing tree and collects differences in a list that must end empty. Two interface cameras
 * share the scene, the overlay coming later in order and looking at a layer of its own.
 */
namespace Ashveil.Tests;

/// <summary>Picks keep each camera's list of hit areas between them, and must still see every change at once.</summary>
public sealed class PickTests : TestWorld
{
    private const int OtherLayer = Layers.FirstFree;

    private readonly InterfaceRoot ui;
    private readonly InterfaceRoot overlay;

    public PickTests()
    {
        var scene = World.Add(new Node("Scene"));
        ui = InterfaceRoot.AddTo(scene, "Interface", order: 1);
        overlay = InterfaceRoot.AddTo(scene, "Overlay", order: 2, layer: OtherLayer);
    }

    /// <summary>
    /// The second value names the area that should be on top at the centre after the change, and
    /// null means that nothing is hit.
    /// </summary>
    [Theory]
    [InlineData("a window opens", "Window")]
    [InlineData("a hidden window is shown", "Window")]
    [InlineData("the top area is switched off", "Under")]
    [InlineData("the top branch is switched off", "Under")]
    [InlineData("a widget moves under the point", "Aside")]
    [InlineData("a widget moves away", "Under")]
    [InlineData("an area's depth rises", "Under")]
    [InlineData("a panel's depth rises", "Under")]
    [InlineData("a panel above is switched off", "Under")]
    [InlineData("a node moves to the end", "Under")]
    [InlineData("a node changes parent", "Under")]
    [InlineData("a node changes layer", "Under")]
    [InlineData("a camera stops seeing a layer", null)]
    [InlineData("a clip is narrowed", "Under")]
    [InlineData("a clipping panel moves", "Under")]
    [InlineData("a node is destroyed", "Under")]
    public void A_change_between_two_picks_of_one_frame_is_seen_by_the_second(string change, string? expected)
    {
        var under = Area(ui.Node, "Under");
        var overHolder = ui.Node.AddChild("OverHolder");
        // The clip belongs to the panel's node and surrounds the centre, so Over can be lost by
        // moving or narrowing the clip as well as by moving Over itself.
        var overPanel = overHolder.Add(new Panel { Clip = new Rect(-100, -100, 100, 100) });
        var over = Area(overHolder, "Over");
        var aside = Area(ui.Node, "Aside", x: 400);
        var window = ui.Node.AddChild("Window");
        window.Add(new Panel { Depth = 2 });
        window.Add(new HitArea { Size = InterfaceRoot.Size });
        // The window covers the whole interface at depth 2, so it has to be switched off before
        // the first pick or it would hide Over.
        window.Active = false;
        Step();
        // This pick is part of the setup: it fills the kept lists that the change below must make
        // stale.
        Assert.Same(over, PickAt(0, 0));

        // Some changes show only among areas of one panel: the first pick of those lists them without Over's.
        void Unpanel(HitArea top)
        {
            overPanel.Enabled = false;
            // Picking here takes in the panel's removal, so the change that follows is the only
            // one left for the final pick to notice.
            Assert.Same(top, PickAt(0, 0));
        }

        switch (change)
        {
            case "a window opens":
                var opened = ui.Node.AddChild("Window");
                opened.Add(new Panel { Depth = 1 });
                opened.Add(new HitArea { Size = InterfaceRoot.Size });
                break;
            case "a hidden window is shown": window.Active = true; break;
            case "the top area is switched off": over.Enabled = false; break;
            case "the top branch is switched off": overHolder.Active = false; break;
            case "a widget moves under the point":
                over.Enabled = false;
                // With Over gone and Under picked, the list holds Aside at its old place; only the
                // move can now change the answer.
                Assert.Same(under, PickAt(0, 0));
                aside.Node.LocalPosition = Vector3.Zero;
                break;
            case "a widget moves away": over.Node.LocalPosition = new Vector3(-400, 0, 0); break;
            case "an area's depth rises":
                Unpanel(over);
                under.Depth = 1;
                break;
            // The panel is attached first and its depth is set afterwards, so the rise happens on
            // a panel already in use.
            case "a panel's depth rises": under.Node.Add(new Panel()).Depth = 1; break;
            case "a panel above is switched off":
                // The lower depth has no effect while Over's panel lifts it above Under, as the
                // next pick shows. Once the panel is off, both areas share one panel and -1 puts
                // Over below.
                over.Depth = -1;
                Assert.Same(over, PickAt(0, 0));
                overPanel.Enabled = false;
                break;
            case "a node moves to the end":
                Unpanel(over);
                // At equal depth the later sibling is on top, so moving Under behind OverHolder in
                // the child order raises it.
                under.Node.MoveToEnd();
                break;
            case "a node changes parent":
                Unpanel(over);
                // Aside comes after OverHolder, so Under rises with its new parent. SetParent
                // keeps the world placement, which leaves Under at the centre.
                under.Node.SetParent(aside.Node);
                break;
            case "a node changes layer": over.Node.Layer = Layers.Default; break;
            // The main camera now looks only at the other layer, where this test has put no areas,
            // so neither camera finds one.
            case "a camera stops seeing a layer": ui.Camera.LayerMask = Layers.Mask(OtherLayer); break;
            case "a clip is narrowed": overPanel.Clip = new Rect(10, 10, 100, 100); break;
            case "a clipping panel moves":
                // The two moves cancel out for Over, which stays at the centre, while the clip
                // goes 200 units aside with its panel.
                overHolder.LocalPosition = new Vector3(200, 0, 0);
                over.Node.LocalPosition = new Vector3(-200, 0, 0);
                break;
            case "a node is destroyed": overHolder.DestroyNow(); break;
        }

        Assert.Equal(expected, PickAt(0, 0)?.Node.Name);
        // The plain listing must give the same name, which guards the expected values themselves
        // against a mistake in the table.
        Assert.Equal(expected, Reference(Centre)?.Area.Node.Name);
    }

    /// <summary>
    /// The handler opens the window in the middle of a frame, after the press has already been
    /// picked. Its first pick must find the opener's own area and its second the backdrop, with no
    /// step between them.
    /// </summary>
    [Fact]
    public void A_window_opened_by_a_press_takes_the_next_pick_of_the_same_frame()
    {
        var window = ui.Node.AddChild("Window");
        window.Add(new Panel { Depth = 1 });
        var backdrop = window.Add(new HitArea { Size = InterfaceRoot.Size });
        window.Active = false;
        var opener = Area(ui.Node, "Open").Node.Add(new Opener(window));
        Step();

        Input.Feed.MovePointer(Centre);
        Step();
        Input.Feed.SetPointer(true);
        Step();
        Assert.Equal([opener.Node.Get<HitArea>(), backdrop], opener.Seen);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Picks_agree_with_a_fresh_listing_through_random_changes(int seed)
    {
        // The fixed seed repeats the same changes and points, so a mismatch at a given turn can be
        // produced again.
        var dice = new Random(seed);
        var nodes = new List<Node>();
        Node Any() => nodes[dice.Next(nodes.Count)];
        // Two draws in six choose a root and the other four an existing node, so branches grow
        // several levels deep.
        Node AnyHolder() => dice.Next(6) switch
        {
            0 => ui.Node,
            1 => overlay.Node,
            _ => nodes.Count > 0 ? Any() : ui.Node,
        };
        // Some comparisons run inside component callbacks. Collecting differences, instead of
        // asserting there, carries them to the check at the end of the test.
        var mismatches = new List<string>();

        void Grow()
        {
            var holder = AnyHolder();
            var node = holder.AddChild($"N{nodes.Count}", new Vector3(dice.Next(-500, 500), dice.Next(-300, 300), 0));
            if (dice.Next(3) == 0)
                node.Add(new Panel { Depth = dice.Next(-1, 3), Clip = dice.Next(2) == 0 ? RandomRect(dice) : null });
            if (dice.Next(4) != 0)
                node.Add(new HitArea { Size = new Vector2(dice.Next(40, 400), dice.Next(40, 300)), Depth = dice.Next(-1, 3) });
            // Adding the prober can already run a comparison, and the node joins the list only
            // afterwards, so such a comparison does not aim at the new node.
            if (dice.Next(5) == 0)
                node.Add(new Prober(() => Compare(dice, nodes, mismatches, "during a switch")));
            nodes.Add(node);
        }

        for (var i = 0; i < 40; i++)
            Grow();
        Step();

        for (var turn = 0; turn < 1000; turn++)
        {
            // Destroying a node takes its descendants with it, so those that are gone must leave
            // the list before one is drawn.
            nodes.RemoveAll(node => node.IsGone);
            var node = Any();
            // A case whose guard fails, such as a depth change on a node without a panel, changes
            // nothing; the turn still compares.
            switch (dice.Next(13))
            {
                case 0: node.Active = !node.Active; break;
                case 1 when node.Get<HitArea>() is { } area: area.Enabled = !area.Enabled; break;
                case 2 when node.Get<Panel>() is { } panel: panel.Enabled = !panel.Enabled; break;
                case 3 when node.Get<HitArea>() is { } area: area.Depth = dice.Next(-1, 3); break;
                case 4 when node.Get<Panel>() is { } panel: panel.Depth = dice.Next(-1, 3); break;
                case 5:
                    var holder = AnyHolder();
                    // SetParent throws when a node would go into its own branch, so such a draw is
                    // passed over.
                    if (!holder.IsWithin(node))
                        node.SetParent(holder, keepWorldPlacement: dice.Next(2) == 0);
                    break;
                case 6: node.MoveToEnd(); break;
                case 7: node.Layer = dice.Next(2) == 0 ? Layers.Interface : OtherLayer; break;
                case 8: node.LocalPosition += new Vector3(dice.Next(-200, 200), dice.Next(-200, 200), 0); break;
                case 9 when node.Get<Panel>() is { } panel: panel.Clip = RandomRect(dice); break;
                case 10: Grow(); break;
                case 11 when nodes.Count > 20: node.DestroyNow(); break;
                case 12:
                    // With the wider mask both cameras can list the same area, and then the camera
                    // in the result matters too.
                    overlay.Camera.LayerMask = dice.Next(2) == 0
                        ? Layers.Mask(OtherLayer)
                        : Layers.Mask(OtherLayer, Layers.Interface);
                    break;
            }

            Compare(dice, nodes, mismatches, $"turn {turn}");
            // Stepping only at one turn in 25 leaves most comparisons in the same frame as earlier
            // ones, where a list kept for the whole frame would be out of date.
            if (turn % 25 == 0)
                Step();
        }

        Assert.Empty(mismatches);
    }

    private static Vector2 Centre => new(0.5f);

    private static Rect RandomRect(Random dice) =>
        Rect.Around(new Vector2(dice.Next(-200, 200), dice.Next(-200, 200)), new Vector2(dice.Next(50, 500)));

    /// <summary>The plain way: list everything that each camera sees, at every pick, and come down the list.</summary>
    private static PointerHit? Reference(Vector2 viewport)
    {
        // A new DrawOrder at each call carries nothing over from earlier picks, which is what
        // makes the result a fair measure.
        var order = new DrawOrder();
        var cameras = Camera.All;
        // Cameras and their items are listed from back to front, so both loops run backwards and
        // the first area that passes is the topmost.
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            // A camera that is not for the interface offers no areas, but it still reaches the
            // background check below.
            var items = cameras[i].IsInterface ? order.Collect(cameras[i]) : [];
            for (var j = items.Count - 1; j >= 0; j--)
            {
                // The clip is tested in viewport coordinates, while Holds needs the point where
                // the camera's view meets the area. Meet gives null when there is none.
                if (items[j].Visual is HitArea area && items[j].Clip.Contains(viewport)
                    && area.Meet(cameras[i], viewport) is { } point && area.Holds(point))
                {
                    return new PointerHit(area, cameras[i], point);
                }
            }

            // A background covers whatever earlier cameras drew, so areas behind it cannot be hit.
            if (cameras[i].Background != null)
                break;
        }

        return null;
    }

    /// <summary>Picks at random points and where random nodes are, which is where areas overlap most.</summary>
    private void Compare(Random dice, List<Node> nodes, List<string> mismatches, string when)
    {
        for (var i = 0; i < 12; i++)
        {
            // Of the twelve points, those at 0, 3, 6 and 9 are random and the other eight aim at
            // nodes. With no nodes left, the remaining points are random as well.
            var point = i % 3 == 0 || nodes.Count == 0
                ? new Vector2(dice.NextSingle(), dice.NextSingle())
                : ui.Camera.WorldToViewport(nodes[dice.Next(nodes.Count)].Position).AsVector2();
            var (picked, expected) = (Pointer.Pick(point), Reference(point));
            if (picked?.Area != expected?.Area || picked?.Camera != expected?.Camera)
                mismatches.Add($"{when} at {point}: {picked?.Area.Node.Path ?? "nothing"}, not {expected?.Area.Node.Path ?? "nothing"}");
        }
    }

    private static HitArea Area(Node holder, string name, float x = 0) =>
        holder.AddChild(name, new Vector3(x, 0, 0)).Add(new HitArea { Size = new Vector2(100) });

    /// <summary>
    /// Takes interface units from the centre and turns them into viewport coordinates from 0 to 1.
    /// Dividing by the interface size and adding a half puts (0, 0) at (0.5, 0.5).
    /// </summary>
    private static HitArea? PickAt(float x, float y) =>
        Pointer.Pick(new Vector2(x, y) / InterfaceRoot.Size + Centre)?.Area;

    /// <summary>Opens a window at a press, and picks the same spot before and after.</summary>
    private sealed class Opener(Node window) : Component, IPressListener
    {
        public List<HitArea?> Seen { get; } = [];

        public void OnPress(bool pressed)
        {
            // The release also calls this method, and picking then would add two more entries to
            // Seen.
            if (!pressed)
                return;
            Seen.Add(PickAt(0, 0));
            window.Active = true;
            Seen.Add(PickAt(0, 0));
        }
    }

    /// <summary>Picks while a branch is half switched: its flags are set and its callbacks are running.</summary>
    private sealed class Prober(Action probe) : Component
    {
        /// <summary>
        /// Runs at enabling as at disabling, so a switch in either direction is probed before it
        /// has finished.
        /// </summary>
        protected override void WhenEnabled() => probe();

        protected override void WhenDisabled() => probe();
    }
}
