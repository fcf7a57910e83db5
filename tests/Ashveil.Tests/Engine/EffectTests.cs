/*
 * Drives particle emitters and trails through a test world and checks what they would draw. The
 * inherited TestWorld supplies the world, the clock and the calls that move time on. Emitter and
 * Corners do the shared work: one puts an emitter on a fresh node, the other has a visual draw
 * into a CornerPainter, which keeps the quad corners for comparison.
 */
namespace Ashveil.Tests;

public sealed class EffectTests : TestWorld
{
    [Fact]
    public void A_burst_plays_once_and_again_when_blinked_without_touching_the_dice()
    {
        var emitter = Emitter(
            new() { Bursts = [new(10), new(5, 0.2f)], Duration = 0.3f, Lifetime = 0.5f, Speed = (1, 2) });
        Play(0.1f);
        Assert.Equal(10, emitter.Count);
        // Some 0.4 s have passed, so the burst at 0.2 s has joined the first ten, which live until
        // 0.5 s. By 0.8 s the last five, gone at 0.7 s, have ended too.
        Play(0.3f);
        Assert.Equal(15, emitter.Count);
        Play(0.4f);
        Assert.False(emitter.IsAlive);

        emitter.Node.Blink();
        Step();
        Assert.Equal((10, Clock.RealDelta), (emitter.Count, emitter.Time));
        // The speed range needs random numbers, yet the first value from Dice must still be the
        // seed's first, so the emitter has to draw from elsewhere.
        Assert.Equal(new Random(World.Host.Seed).NextSingle(), Dice.Value);
    }

    [Fact]
    public void A_prewarmed_loop_is_full_at_once_and_moves_in_a_pause_only_by_hand()
    {
        Clock.Scale = 0;
        var emitter = Emitter(new() { Rate = 100, Loops = true, Prewarm = true, Lifetime = 2, Speed = 1 });
        Step();
        // A full loop holds rate times lifetime, 100 * 2 = 200, give or take the rounding of
        // births.
        Assert.InRange(emitter.Count, 195, 205);

        var before = Corners(emitter);
        Step(5);
        Assert.Equal(before, Corners(emitter));
        emitter.Advance(Clock.RealDelta);
        Assert.NotEqual(before, Corners(emitter));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 7)]
    public void Particles_scale_land_on_the_floor_and_follow_their_node_only_in_local_space(bool worldSpace, float x)
    {
        var emitter = Emitter(
            new() { Bursts = [new(1)], Lifetime = 9, Gravity = 9, Floor = -1, Size = 2, WorldSpace = worldSpace });
        (emitter.Node.LocalScale, emitter.Node.LocalEuler) = (new(0.5f), new(0, 0, 70));
        Step();
        emitter.Node.Position = new(7, 0, 0);
        Play(3);

        var corners = Corners(emitter);
        // Size 2 at scale 0.5 gives a quad 1 wide whose lower edge, not its centre, rests on the
        // floor at -1. The node's 70 degree turn must not tilt it.
        Assert.Equal(0, Vector3.Distance(new(x - 0.5f, 0, 0), corners[0]), 0.01f);
        Assert.Equal(0, Vector3.Distance(new(x + 0.5f, -1, 0), corners[2]), 0.01f);
    }

    [Fact]
    public void A_trail_covers_the_way_of_its_lifetime_and_leaves_no_streak_when_reused()
    {
        var trail = World.Add(new Node("Star")).Add(new Trail { Lifetime = 0.11f });
        for (var x = 1; x <= 20; x++)
        {
            trail.Node.Position = new(x, 0, 0);
            Step();
        }

        // At one unit a step, the tail lies six steps behind the head at 20.
        Assert.Equal(14, Corners(trail).Min(corner => corner.X));
        Assert.Equal(20, Corners(trail).Max(corner => corner.X), trail.Width);
        trail.Node.Position = default;
        trail.Node.Blink();
        Step();
        Assert.Empty(Corners(trail));
    }

    private static ParticleEmitter Emitter(ParticleStyle style) =>
        World.Add(new Node("Effect")).Add(new ParticleEmitter { Style = style });

    private static List<Vector3> Corners(Visual visual)
    {
        var painter = new CornerPainter();
        visual.Draw(painter);
        return painter.Corners;
    }

    private sealed class CornerPainter : IPainter
    {
        public List<Vector3> Corners { get; } = [];

        public Camera Camera { get; } = new Node("Camera").Add<Camera>();

        public int PixelHeight => 720;

        public void Mesh(Mesh mesh, Material material, in Matrix4x4 world, Colour tint) { }

        public void Pieces(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> worlds, Colour tint) { }

        /// <summary>
        /// Corners are kept in drawing order, so each quad takes four entries, and entries 0 and 2
        /// are opposite corners.
        /// </summary>
        public void Quad(
            Texture? texture, Blend blend, in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d) =>
            Corners.AddRange(a.Position, b.Position, c.Position, d.Position);
    }
}
