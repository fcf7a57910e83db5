/*
 * Pins down the order in which components receive their callbacks as nodes are added, switched,
 * blinked, destroyed, paused and replaced by a scene load. Watch puts a Probe on a node, and the
 * probe writes "node.callback" into the shared trace. A probe's React handler can act in the
 * middle of a callback, which is how the tests change the tree while it is being walked. Expect
 * compares the trace and empties it, so each call covers only what happened since the last one or
 * since a Clear.
 */
namespace Ashveil.Tests;

public sealed class LifeCycleTests : TestWorld
{
    private readonly List<string> trace = [];

    [Fact]
    public void A_scene_is_wholly_findable_then_enabled_then_started_then_stepped()
    {
        var found = 0;
        Scenes.Register("scene", scene =>
        {
            // The count is taken in the very first created callback, when b has not had its own
            // yet. It must still be 2: b is findable already, and the inactive node is left out.
            Watch(scene.AddChild("a")).React = When("created", () => found = World.FindAll<Probe>().Count);
            Watch(scene.AddChild("b"));
            Watch(scene.AddChild("off")).Node.Active = false;
        });

        Scenes.Load("scene");
        // Load only asks for the scene; it is built during a step. Two steps therefore give a
        // single round of fixed, step and after.
        Assert.Empty(trace);
        Step(2);

        Assert.Equal(2, found);
        Expect("a.created a.enabled b.created b.enabled a.started b.started a.fixed b.fixed a.step b.step a.after b.after");
    }

    [Fact]
    public void Switching_a_parent_reaches_only_descendants_whose_own_switches_are_on()
    {
        var parent = World.Add(new Node("parent"));
        var child = Watch(parent.AddChild("child"));
        var muted = Watch(parent.AddChild("muted"));
        muted.Enabled = false;
        trace.Clear();

        parent.Active = false;
        Assert.True(child.Node.Active);
        Assert.False(child.Node.ActiveInTree);
        // Switching off what is already off must not send a second disabled.
        parent.Active = false;
        parent.Active = true;

        Expect("child.disabled child.enabled");
    }

    [Fact]
    public void A_callback_may_switch_the_tree_that_is_being_switched()
    {
        var parent = new Node("parent");
        var hides = true;
        Watch(parent).React = When("enabled", () => parent.Active = !hides);
        Watch(parent.AddChild("child"));

        World.Add(parent);
        Step();
        // The parent goes off inside its own enabled callback, so the walk must stop before the
        // child, which isn't even created until the parent stays on.
        Expect("parent.created parent.enabled parent.disabled");

        hides = false;
        parent.Active = true;
        Expect("parent.enabled child.created child.enabled");
    }

    [Fact]
    public void Steps_go_by_order_and_a_blink_costs_neither_a_step_nor_a_second_start()
    {
        var late = World.Add(new Node("late")).Add(new Probe(trace, order: 1));
        Watch(World.Add(new Node("early"))).React = When("step", late.Node.Blink);
        // A stopped clock keeps the fixed callbacks out of the trace.
        Clock.Scale = 0;
        Step();
        trace.Clear();

        Step();

        // The late probe is added first but has the higher order, so it steps second. Blinked just
        // before its turn, it still steps in this frame and isn't started again.
        Expect("early.step late.disabled late.enabled late.step early.after late.after");
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback()
    {
        Watch(World.Add(new Node("bad"))).React = When("step", () => throw new InvalidOperationException("boom"));
        Watch(World.Add(new Node("good")));

        Step();

        Assert.Contains("good.step", trace);
        Assert.Contains("bad.after", trace);
        ExpectFault("boom");
    }

    [Fact]
    public void A_destroyed_tree_reads_as_gone_at_the_end_of_the_frame_or_at_once()
    {
        var holder = World.Add(new Node("holder"));
        var (later, now) = (Watch(holder.AddChild("later").AddChild("leaf")), Watch(holder.AddChild("now")));
        trace.Clear();

        later.Node.Parent!.Destroy();
        now.Node.DestroyNow();
        // Switching on a destroyed node must do nothing, so the trace below ends with destroyed.
        now.Node.Active = true;
        Expect("now.disabled now.destroyed");
        // Destroy waits for the end of the frame, so until then the leaf exists and its parent is
        // still listed.
        Assert.True(later.Exists());
        Assert.Single(holder.Children);

        Step();
        Assert.Null(later.OrNull());
        Assert.Null(later.Node.OrNull());
        Assert.Empty(holder.Children);
    }

    [Fact]
    public void A_scene_load_disables_everything_before_destroying_it_and_spares_kept_roots()
    {
        Scenes.Register("next", scene => scene.AddChild("new"));
        World.Add(new Node("kept") { KeepAlive = true });
        var first = Watch(World.Add(new Node("a")));
        // KeepAlive counts only on a root; this child goes down with its parent.
        first.Node.AddChild(new Node("kept child") { KeepAlive = true });
        // A node added while the old scene is being torn down must go with it, and the list of
        // names below would show it if it stayed.
        Watch(World.Add(new Node("b"))).React = When("disabled", () => World.Add(new Node("parting effect")));
        Assert.Same(first, Singleton.Find<Probe>());

        Scenes.Load("next");
        // Asking twice before the step must still build the scene once.
        Scenes.Load("next");
        Step();

        Assert.Equal(["a.disabled", "b.disabled", "a.destroyed", "b.destroyed"], trace[^4..]);
        Assert.Equal(["kept", "new"], World.ActiveNodes().Select(node => node.Name));
        Assert.Null(Singleton.Find<Probe>());
    }

    [Fact]
    public void Pause_resume_and_quit_are_told_once_and_nothing_outlives_the_run()
    {
        Watch(World.Add(new Node("a")));
        Clock.Scale = 0.5f;
        trace.Clear();

        World.SetPaused(true);
        World.SetPaused(true);
        World.SetPaused(false);
        World.Dispose();
        Expect("a.paused a.resumed a.quit a.disabled a.destroyed");

        // A new world must start with no roots and at normal speed, whatever the last one left,
        // such as the 0.5 set above.
        using var next = new TestWorld();
        Assert.Empty(World.Roots);
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// Handlers hear each callback of their probe by name, so this lets the action through only for
    /// the one asked for.
    /// </summary>
    private static Action<string> When(string callback, Action action) => heard =>
    {
        if (heard == callback)
            action();
    };

    private Probe Watch(Node node) => node.Add(new Probe(trace));

    private void Expect(string callbacks)
    {
        Assert.Equal(callbacks, string.Join(' ', trace));
        trace.Clear();
    }
}
