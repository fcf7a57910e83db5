/*
 * Tests the built hero: its node names, its aim and the contact of its feet with the floor. The
 * tests share a unit node in a fresh TestWorld, dress or build the hero on it, play a clip where
 * needed and step the world before they measure bones or mesh vertices. Disposing the test
 * disposes the world.
 */
namespace Ashveil.Tests;

public sealed class SkeletonTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the world is made before the unit is added to
    /// World.
    /// </summary>
    private readonly TestWorld world = new();
    private readonly Node unit = World.Add(new Node("Unit"));

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_undressed_hero_has_each_node_that_the_game_looks_for_once()
    {
        Hero.AddBare(unit);

        var names = unit.Tree().Select(node => node.Name).ToList();

        Assert.Distinct(names);
        string[] bones = ["Head", "Neck", "Spine2", "Pelvis", "R Clavicle", "R Hand", "L Hand", "R Foot", "L Foot"];
        Assert.All(bones, bone => Assert.Contains($"Bip001 {bone}", names));
        Assert.All(["CastPoint_0", "tm_GunAttach", "tm_HammerAttach"], point => Assert.Contains(point, names));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(180, -1)]
    public void The_hero_aims_level_and_shows_its_face_whichever_way_it_faces(float yaw, int way)
    {
        Skeleton.Animate(Hero.AddDressed(unit, Outfit.Survivor), "hero").Play("attack_gun00_idle");
        unit.LocalEuler = new Vector3(0, yaw, 0);

        world.Step(2);

        var muzzle = Skeleton.Bone(unit, Bones.Muzzle);
        // Yaw 0 must aim along +X and yaw 180 along -X; multiplying by way lets one range serve
        // both.
        Assert.InRange(muzzle.Right.X * way, 0.9f, 1);
        Assert.Equal(0, muzzle.Right.Y, 0.06f);
        Assert.Equal(Skeleton.Bone(unit, Bones.Right.Clavicle).Position.Y, muzzle.Position.Y, 0.05f);
        // The range is the same for both yaws. A rigid half turn would flip the sign of Z, so the
        // head must be posed differently for each direction.
        Assert.InRange(Skeleton.Bone(unit, Bones.Head).Forward.Z, -0.8f, -0.5f);
    }

    [Theory]
    [InlineData("hero", "idle01", 0.005f)]
    [InlineData("hero", "run01", 0.07f)]
    [InlineData("zombie", "idle01", 0.005f)]
    [InlineData("zombie", "run01", 0.012f)]
    public void Feet_meet_the_floor_and_never_sink_through_it(string set, string clip, float highestHop)
    {
        const float Slack = 0.015f;
        var animator = Skeleton.Animate(Hero.AddDressed(unit, Outfit.Survivor), set);
        animator.Play(clip);

        var soles = new List<float>();
        // Covers the clip's length once, a frame at a time, noting the lowest vertex of the whole
        // figure and not just of the feet.
        for (var frame = 0; frame < animator.ClipOn(Animator.BaseLayer)!.Length * Clock.FramesPerSecond; frame++)
        {
            world.Step();
            soles.Add(unit.GetAllBelow<MeshView>().Min(LowestPoint));
        }

        // The lowest moment must touch the floor within the slack, so a figure that floats
        // throughout fails too; the highest may leave it by highestHop.
        Assert.Equal(0, soles.Min(), Slack);
        Assert.InRange(soles.Max(), -Slack, highestHop);
    }

    private static float LowestPoint(MeshView piece) =>
        piece.Mesh!.Vertices.ToArray().Min(vertex => piece.Node.ToWorld(vertex.Position).Y);
}
