/*
 * Checks ray casts against box colliders: the edge cases of a single box, seams between boxes,
 * changes to the tree, and large numbers of turned boxes. Boxes register by being added to the
 * world through the Box helper or a node tree, and Rays.Cast then returns the nearest hit or null.
 * For the large case, Entry works out each box separately and serves as the measure for the cast.
 */
namespace Ashveil.Tests;

public sealed class RayTests : TestWorld
{
    [Theory]
    [InlineData(3.3f, 1, 0, -5, 0.1f, -1)] // too short
    [InlineData(3.3f, 1, 0, -5, 1, 0.7f)] // the direction's length plays no part
    [InlineData(3.3f, 0.3f, 0, -1, 0.1f, 0)] // standing on the top
    [InlineData(3.3f, 0.3f, 0, 1, 5, -1)] // leaving the top
    [InlineData(3.3f, 0.2f, 0, -1, 5, -1)] // from inside
    [InlineData(-5, 0.3f, 1, 0, 50, -1)] // along the top
    [InlineData(4.3f, 1, 0, -1, 5, -1)] // along a side
    [InlineData(3.3f, 1, 0, 0, 5, -1)] // no direction
    [InlineData(-19000, 0.2f, 1, 0, 20000, 19002.3f)]
    [InlineData(900, 0.2f, -1, 0, float.PositiveInfinity, 895.7f)]
    public void A_ray_hits_only_a_box_that_it_enters(float x, float y, float dx, float dy, float length, float distance)
    {
        // The box spans 2.3 to 4.3 on x and -0.1 to 0.3 on y, and the half turn about y leaves
        // that unchanged. From y 1 the way down to its top is 0.7, and from x -19000 the way to
        // its side is 19002.3.
        Box(new(3.3f, 0.1f, 0), new(2, 0.4f, 1)).Node.LocalRotation = new Quaternion(0, 1, 0, 0);

        var hit = Rays.Cast(new Vector3(x, y, 0), new Vector3(dx, dy, 0), length);

        // A miss is written as -1, which no hit can have as its distance.
        Assert.Equal(distance, hit?.Distance ?? -1, 0.01f);
    }

    [Fact]
    public void A_ray_slides_along_floor_tops_but_not_between_two_floors_or_under_a_wall()
    {
        Box(new(4, -0.5f, 0), new(8, 1, 1));
        Box(new(12, -0.5f, 0), new(8, 1, 1));
        Box(new(6, 1, 0), new(1, 2, 1));

        // At x 8 the two floors meet, and a ray straight down the seam must not slip through.
        Assert.Equal(new Vector3(8, 0, 0), Rays.Cast(new Vector3(8, 1, 0), -Vector3.UnitY)?.Point);
        // The wall spans 5.5 to 6.5 and stands on y 0, so the ray runs along both the floor tops
        // and the wall's lower edge, and must still stop at the wall.
        Assert.Equal(new Vector3(6.5f, 0, 0), Rays.Cast(new Vector3(15, 0, 0), -Vector3.UnitX)?.Point);
        Assert.Null(Rays.Cast(new Vector3(7, 0, 0), Vector3.UnitX));
    }

    [Fact]
    public void Every_change_counts_at_once()
    {
        var holder = World.Add(new Node("Holder"));
        // The near side is at holder x + scale * (5 + centre - size / 2). With the holder at 30,
        // scale 2, centre 1 and size 3, that is 30 + 2 * 4.5 = 39.
        var box = holder.AddChild("Box", new(5, 0, 0)).Add<BoxCollider>();
        (Action Change, float? Distance)[] steps =
        [
            (() => { }, 4.5f),
            (() => holder.LocalPosition = new(30, 0, 0), 34.5f),
            (() => box.Size = new(3, 1, 1), 33.5f),
            (() => box.Centre = new(1, 0, 0), 34.5f),
            (() => holder.LocalScale = new(2), 39),
            (() => box.Node.Layer = Layers.IgnoreRays, null),
            (() => box.Node.Layer = Layers.FirstFree, 39),
            (() => box.Enabled = false, null),
            (() => box.Enabled = true, 39),
            (() => holder.Active = false, null),
            (() => (holder.LocalPosition, holder.Active) = (default, true), 9),
            (() => holder.Spawn(new(100, 0, 0)), 9),
            (() => holder.LocalScale = default, 109),
            (() => holder.LocalScale = Vector3.One, 4.5f),
            (box.DestroyNow, 109),
        ];

        // Steps build on one another, so their order matters. The copy spawned at 100 keeps scale
        // 2 and stands at 109, hidden behind the first box until that one is flattened by scale 0
        // or destroyed.
        foreach (var (change, distance) in steps)
        {
            change();
            Assert.Equal(distance, Rays.Cast(default, Vector3.UnitX)?.Distance);
        }
    }

    [Fact]
    public void An_enabled_callback_sees_the_boxes_that_come_later_in_its_tree()
    {
        var scene = new Node("Scene");
        var lander = scene.AddChild("Lander").Add<Lander>();
        scene.AddChild("Floor", new(0, -2, 0)).Add<BoxCollider>().Node.Layer = Layers.IgnoreRays;

        World.Add(scene);

        // The floor comes after the lander in the tree, so colliders must be castable before the
        // first enabled callback runs. The floor's layer is skipped by default and is found only
        // through the mask.
        Assert.Equal("Floor", lander.Ground?.Node.Name);
    }

    [Fact]
    public void The_nearest_hit_among_many_turned_boxes_is_the_one_that_trying_each_finds()
    {
        var boxes = new List<BoxCollider>();
        for (var i = 0; i < 200; i++)
        {
            var box = Box(Anywhere(), new Vector3(Dice.Range(1f, 30), Dice.Range(1f, 4), 3));
            (box.Node.LocalEuler, box.Node.LocalScale) = (Dice.InsideUnitSphere() * 90, new(1.5f, -0.5f, 2));
            boxes.Add(box);
        }

        var hits = 0;
        for (var i = 0; i < 300; i++)
        {
            // Moving a box before each cast makes sure that the search keeps up with changes
            // rather than using old places.
            boxes[i % boxes.Count].Node.Position = Anywhere();
            var (from, to) = (Anywhere(), Anywhere());
            // Min passes over nulls and gives null only when no box is hit, which becomes -1
            // below.
            var share = boxes.Min(box => Entry(box, from, to));
            var hit = Rays.Cast(from, to - from, Vector3.Distance(from, to));
            Assert.Equal(share * Vector3.Distance(from, to) ?? -1, hit?.Distance ?? -1, 0.02f);
            hits += hit == null ? 0 : 1;
        }

        // Both hits and misses must occur, or the comparison would prove little.
        Assert.InRange(hits, 100, 299);
    }

    /// <summary>
    /// The space is long on x and thin on z, so boxes crowd together and rays cross many of them.
    /// </summary>
    private static Vector3 Anywhere() => Dice.InsideUnitSphere() * new Vector3(600, 20, 4);

    /// <summary>
    /// Gives the share of the way from one point to the other at which the box is entered, or null
    /// for a miss or a start inside. The way enters the box once it is within all three pairs of
    /// faces, so the latest entry counts and must not come after the earliest exit. Shares along a
    /// line survive scaling and turning, so the local result also holds in the world. Centre is
    /// ignored, so it must be zero.
    /// </summary>
    private static float? Entry(BoxCollider box, Vector3 from, Vector3 to)
    {
        (from, to) = (box.Node.ToLocal(from), box.Node.ToLocal(to));
        var (low, high) = ((-box.Size / 2 - from) / (to - from), (box.Size / 2 - from) / (to - from));
        var (near, far) = (Vector3.Min(low, high), Vector3.Max(low, high));
        var enter = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        return enter is >= 0 and <= 1 && enter <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? enter : null;
    }

    private static BoxCollider Box(Vector3 position, Vector3 size) =>
        World.Add(new Node("Box") { LocalPosition = position }).Add(new BoxCollider { Size = size });

    private sealed class Lander : Component
    {
        public RayHit? Ground { get; private set; }

        protected override void WhenEnabled() =>
            Ground = Rays.Cast(Node.Position, -Vector3.UnitY, mask: Layers.Mask(Layers.IgnoreRays));
    }
}
