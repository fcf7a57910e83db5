/*
 * Tests small scene components one at a time in a bare world. Most tests put a configured
 * component on a node, often through Live, let time pass with Step or Play, and compare the node,
 * material or random state with worked values. The sorting and layout test calls its helpers
 * directly and needs no time to pass.
 */
namespace Ashveil.Tests;

public sealed class SmallComponentTests : TestWorld
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Only_a_countdown_in_real_time_runs_out_during_a_pause(bool realTime, bool stays)
    {
        var hide = Live(new Hide { bStart = false, bTime = true, HideTime = 0.5f, bRealTime = realTime });
        // Starts inactive and outside the world, so an active node of this name can only come from
        // the countdown running out.
        hide.go_Hide_SpawnObj = new Node("Puff") { Active = false };
        Clock.Scale = 0;

        Play(1);

        Assert.Equal((stays, !stays), (hide.Node.Active, World.ActiveNodes().Any(node => node.Name == "Puff")));
    }

    [Fact]
    public void A_glide_bends_as_told_and_rests_at_its_end()
    {
        var glide = Live(new BezierMove { EndPos = new(4, 0, 0), Start_BezierDir = new(0, 4, 0), Duration = 2 });

        Play(1);
        // Halfway, a cubic curve gives 3 · 0.5 · 0.5² · 4 = 1.5 from the start handle alone.
        Assert.Equal(1.5f, glide.Node.Position.Y, 0.01f);
        // Brings the total to 3 seconds, past the duration of 2, so an overshoot would show in the
        // exact comparison below.
        Play(2);

        Assert.Equal(new Vector3(4, 0, 0), glide.Node.Position);
    }

    [Theory]
    [InlineData(-5, -1)]
    [InlineData(-4.9f, 1)]
    public void A_throw_goes_left_from_far_left_and_otherwise_right(float x, float way)
    {
        // The child sits at its parent's origin: its world x picks the side, while the distance is
        // measured locally. Exactly -5 still counts as far left.
        var thrown = World.Add(new Node("Hand") { LocalPosition = new(x, 0, 0) }).AddChild("Thrown").Add<XYmove>();

        Play(1);

        Assert.Equal(way, thrown.Node.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void Scenery_varies_by_its_own_chance_and_leaves_the_run_s_draws_alone()
    {
        // The first draw of a fresh generator with the world's seed. Dice gives the same value at
        // the end only if none of the components drew from it.
        var expected = new Random(World.Host.Seed).NextSingle();
        // ToList creates the objects now; a lazy query would create them only at the assertion,
        // after the step.
        var sizes = Enumerable.Range(0, 3).Select(_ => Live(new RandomSize { Limit = new(-0.5f, 0.5f) })).ToList();
        Live(new RandomRotation { X = true, Y = true, Z = true, RotZ_Lmit = new(-90, 90) });
        World.Add(new Node("Hand")).AddChild("Thrown").Add(new XYmove { Power_Max = new(3, 3) });
        var view = World.Add(new Node("Bin")).Add<MeshView>();
        view.Node.Add(new ColorVariation { sc_Renderer = view, MtlList = [new("world"), new("world")] });

        Step();

        Assert.Equal(3, sizes.Select(size => size.Node.LocalScale.X).Distinct().Count());
        Assert.Equal(expected, Dice.Value);
    }

    [Fact]
    public void Objects_that_share_a_material_each_feed_their_own_copy()
    {
        var shared = new Material("world");
        var views = new[] { 2f, 7f }.Select(x =>
        {
            var node = new Node("Fed") { LocalPosition = new(x, 0, 0) };
            var view = node.AddChild("Deep").Add<MeshView>();
            node.Add(new MtlUpdate_MyPos { Mtl = shared });
            World.Add(node);
            return view;
        }).ToArray();

        Step();

        Assert.Equal([2, 7], views.Select(view => view.Material!.Values.GetFloat("_MyPos")));
        // The shared material must stay unwritten, or the objects would overwrite each other's
        // position.
        Assert.True(shared.Values.Get("_MyPos").IsEmpty);
    }

    [Fact]
    public void A_fed_material_is_copied_once_into_the_first_branch_that_holds_a_mesh()
    {
        var node = new Node("Fed");
        // Three levels down in the first branch, while the other mesh is a direct child in the
        // second: a search by levels would find the wrong one.
        var deep = node.AddChild("Early").AddChild("Middle").AddChild("Deep").Add<MeshView>();
        var near = node.AddChild("Late").Add<MeshView>();
        var feed = node.Add(new MtlUpdate_MyPos { Mtl = new Material("world") });
        World.Add(node);
        Step();
        var copy = deep.Material;

        // Switching off and on enables the component again, which must not copy the copy.
        node.Active = false;
        node.Active = true;
        Step();

        Assert.Same(deep, feed.sc_Renderer);
        Assert.Null(near.Material);
        // Without this, the comparison below would also pass if both were null.
        Assert.NotNull(copy);
        Assert.Same(copy, deep.Material);
    }

    [Fact]
    public void Children_are_sorted_by_name_and_laid_out_by_number()
    {
        var parent = new Node("Shelf");
        foreach (var name in new[] { "b@7", "c@0", "a@4" })
            parent.AddChild(name);

        TransformChildSort.ChildSort(parent);
        new TransformArray { Interval = Vector3.UnitX, HeightValue = 2 }.OnChildArray(parent);

        // The list order shows the sort by name, a, b, c, while the places follow the number after
        // the @. With rows of five, 7 is one full row and 2 over, hence x = 2 and y = 1 · 2.
        Assert.Equal([new(4, 0, 0), new(2, 2, 0), Vector3.Zero], parent.Children.Select(child => child.LocalPosition));
    }

    /// <summary>
    /// Adds the component before the node enters the world, so its settings are in place when its
    /// callbacks begin.
    /// </summary>
    private static T Live<T>(T component) where T : Component
    {
        var node = new Node(typeof(T).Name);
        node.Add(component);
        World.Add(node);
        return component;
    }
}
