/*
 * Checks the scene tree and the services around it: placement, parenting, walks, copying,
 * materials, resources, cameras and whole-number dice. Each test builds what it needs, mostly
 * nodes in the inherited World, and compares results with values worked out by hand or by a second
 * route. The private Wiring component carries references of several shapes, so that one copy can
 * show which of them are redirected and which stay shared.
 */
namespace Ashveil.Tests;

public sealed class TreeTests : TestWorld
{
    [Fact]
    public void The_axes_are_left_handed_and_rotations_are_normalised()
    {
        // A quarter turn about Y whose squares sum to only 0.98. Used without normalising, it
        // would miss the tolerance of 1e-3.
        var node = new Node("a") { LocalRotation = new Quaternion(0, -0.7f, 0, 0.7f) };
        AssertNear(Vector3.UnitZ, node.ToWorld(Vector3.UnitX));

        // The node is at the origin, so forward is (3, 4, 0) divided by its length of 5.
        node.LookAt(new Vector3(3, 4, 0));
        AssertNear(new Vector3(0.6f, 0.8f, 0), node.Forward);

        node.LocalEuler = new Vector3(20, -130, 75);
        Assert.Equal(0, Vector3.Distance(new Vector3(20, -130, 75), node.LocalEuler), 1e-2f);
    }

    [Fact]
    public void Reparenting_keeps_the_world_placement_and_the_child_then_follows()
    {
        var parent = World.Add(new Node("parent") { LocalPosition = new(1, 2, 3), LocalScale = new(2) });
        parent.LocalEuler = new Vector3(10, 90, 30);
        var child = World.Add(new Node("child") { LocalPosition = new(5, 0, 0), LocalEuler = new(0, 0, 45) });
        // The tip sits one unit off the child's origin, so its world position also shows an error
        // in the child's rotation or scale, which the child's own position would hide.
        var tip = child.AddChild("tip", Vector3.UnitX);
        var before = tip.Position;

        child.SetParent(parent);
        AssertNear(before, tip.Position);

        // The move happens while the child is attached. Detaching must then keep the moved place,
        // not the one from before parenting.
        parent.Position += Vector3.UnitY;
        child.SetParent(null);
        AssertNear(before + Vector3.UnitY, tip.Position);
        Assert.Contains(child, World.Roots);
        // The tip is below the child, so this parenting would close a loop.
        Assert.Throws<InvalidOperationException>(() => child.SetParent(tip));
    }

    [Fact]
    public void Walks_go_depth_first_in_child_order_and_the_active_walk_skips_whole_switched_off_branches()
    {
        var root = World.Add(new Node("root"));
        var left = root.AddChild("left");
        left.AddChild("left-leaf").AddChild("deep");
        var middle = root.AddChild("middle");
        middle.AddChild("hidden-leaf");
        root.AddChild("right");
        // Only the middle node's own flag changes. Its leaf stays switched on itself, yet the
        // active walk must leave it out with its parent.
        middle.Active = false;

        Assert.Equal(["root", "left", "left-leaf", "deep", "middle", "hidden-leaf", "right"],
            root.Tree().Select(node => node.Name));
        Assert.Equal(["root", "left", "left-leaf", "deep", "right"], World.ActiveNodes().Select(node => node.Name));
    }

    [Fact]
    public void A_copy_points_into_itself_and_shares_assets_and_outsiders()
    {
        var outsider = World.Add(new Node("outsider"));
        // The template stays outside the World, so its component never starts; only the spawned
        // copy is enabled.
        var template = new Node("template");
        var part = template.AddChild("part");
        var original = template.Add(new Wiring { Target = part, Shape = new Curve(), Nodes = [part, outsider] });
        // This reference lies inside a tuple, in a plain object, in a list, so the copy has to
        // follow it through all three.
        original.Records = [new Record { Pair = (part, 1) }];
        original.ByName["part"] = part;
        // The handlers hold two kinds of hidden reference: a method bound to the original
        // component and a lambda that captured the part. Calling the copy's handlers must count on
        // the copy and rename the copied part.
        original.Handlers = original.Count;
        original.Handlers += () => part.Name = "renamed";

        var copy = template.Spawn(new Vector3(4, 0, 0)).Get<Wiring>()!;
        copy.Handlers!();

        var copiedPart = copy.Node.Children[0];
        Assert.Equal([copiedPart, copiedPart, copiedPart], [copy.Target, copy.ByName["part"], copy.Records[0].Pair.Node]);
        Assert.Equal([copiedPart, outsider], copy.Nodes);
        Assert.Same(original.Shape, copy.Shape);
        // EnabledAt is 4 only if the copy was placed before WhenEnabled ran.
        Assert.Equal((1, "renamed", 4f), (copy.Calls, copiedPart.Name, copy.EnabledAt));
        Assert.Equal((0, "part", false), (original.Calls, part.Name, original.IsRunning));
    }

    [Fact]
    public void A_duplicated_material_has_values_of_its_own()
    {
        var shared = new Material("lit");
        shared.Values.Set("_Color", Colour.White);

        shared.Duplicate().Values.Set("_Color", Colour.Black);

        Assert.Equal(Colour.White, shared.Values.GetColour("_Color"));
    }

    [Fact]
    public void A_resource_path_ignores_case_and_a_wrong_one_gives_null()
    {
        Resources.Register("Fbx/Thing", () => new Node("thing"));

        // The factory makes a new node at each call, so getting the same instance shows that the
        // first result is kept and found again under either spelling.
        Assert.Same(Resources.Load<Node>("FBX/Thing"), Resources.Load<Node>("Fbx/Thing"));
        Assert.Null(Resources.Load<Material>("Fbx/Thing"));
        ExpectFault("Material resource");
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 0.1f, 0.2f)]
    [InlineData(50, 0, 0)]
    public void Camera_conversions_agree_with_each_other_and_with_what_is_drawn(float angle, float shearX, float shearY)
    {
        var camera = World.Add(new Node("camera") { LocalPosition = new(3, 1, -20), LocalEuler = new(5, -4, 0) })
            .Add(new Camera { Size = 1.7f, FieldOfView = angle, Oblique = new(shearX, shearY) });
        var point = new Vector3(2, -0.5f, 1);

        // The point goes to the screen and returns by two routes, directly and as a ray met with
        // the plane through it. The matrix gives a third opinion: dividing by W yields -1 to 1,
        // which is mapped to pixels, so 0 falls on half the screen width.
        var screen = camera.WorldToScreen(point);
        var drawn = Vector4.Transform(new Vector4(point, 1), camera.ViewProjection);

        AssertNear(point, camera.ScreenToWorld(screen));
        AssertNear(point, camera.ScreenRay(screen.AsVector2()).Meet(point, Vector3.UnitZ)!.Value);
        Assert.Equal((drawn.X / drawn.W + 1) / 2 * Screen.Width, screen.X, 0.01f);
        Assert.Equal((drawn.Y / drawn.W + 1) / 2 * Screen.Height, screen.Y, 0.01f);
    }

    /// <summary>
    /// The first bound is always possible and the second is not, in either direction: from 5 to 2
    /// gives 5, 4 and 3. Equal bounds give that number. With 200 draws, missing one of three
    /// outcomes is practically impossible.
    /// </summary>
    [Theory]
    [InlineData(2, 5, new[] { 2, 3, 4 })]
    [InlineData(3, 3, new[] { 3 })]
    [InlineData(5, 2, new[] { 3, 4, 5 })]
    public void A_whole_number_range_leaves_out_its_far_end(int from, int to, int[] outcomes) =>
        Assert.Equal(outcomes, Enumerable.Range(0, 200).Select(_ => Dice.Range(from, to)).Distinct().Order());

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}.");

    private sealed class Record
    {
        public (Node? Node, int Number) Pair;
    }

    private sealed class Wiring : Component
    {
        public readonly Dictionary<string, Node> ByName = [];
        public Node? Target;
        public Curve? Shape;
        public Node[] Nodes = [];
        public List<Record> Records = [];
        public Action? Handlers;
        public int Calls;
        public float EnabledAt;

        public void Count() => Calls++;

        protected override void WhenEnabled() => EnabledAt = Node.Position.X;
    }
}
