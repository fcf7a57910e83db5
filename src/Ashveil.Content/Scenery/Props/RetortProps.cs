using static Ashveil.Content.GasworksProps;
using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// Inside the gasworks' retort house: the benches of retorts with their round doors in rows along the stoking floor,
/// the flare that bursts out of a door as it is drawn, the ascension pipes up to the hydraulic main overhead, the
/// charging machine on its rails, and the coke cars that take the coke away. All have their backs at z = 0 unless said.
/// </summary>
public static class RetortProps
{
    /// <summary>The bench's sooted firebrick, its doors' cast iron and the hot rims round them.</summary>
    public static readonly Paint Firebrick = 0x5A3E3A, DoorIron = 0x3A3A40, HotRim = Paint.Lit(0x8A3422);

    /// <summary>The flare out of a drawn door: its body, its white-hot tips and the door's open mouth.</summary>
    public static readonly Paint Flare = Paint.Lit(0xFF8A30), FlareTip = Paint.Lit(0xFFE0A0), Mouth = Paint.Lit(0xFFC060);

    /// <summary>From one door to the next along a bench, and the height of its face.</summary>
    public const float DoorPitch = 0.5f, FaceHeight = 1.05f;

    /// <summary>The heights of the three rows of doors over the stoking floor.</summary>
    private static readonly float[] Rows = [0.26f, 0.54f, 0.82f];

    /// <summary>
    /// A bench of retorts along a stretch of the stoking floor, from x = 0 that wide, against the back wall: its face of
    /// firebrick with three rows of round iron doors, each with its hot rim and its latch bar, the buckstays between
    /// the settings, the ascension pipes going up from its top to the hydraulic main, and the iron plates of the
    /// floor before it, scorched where the flare licks out.
    /// </summary>
    public static Shape Bench(float width)
    {
        var (count, bench) = (DoorsAlong(width), new Shape());
        bench.Add(Walls.Bricks(width, FaceHeight, Firebrick, (int)(width * 7))).At(0, 0, Back - 0.06f)
            .Box(width + 0.1f, 0.06f, 0.14f, Iron * 1.2f).On(width / 2, FaceHeight, Back - 0.1f);
        for (var i = 0; i < count; i++)
        {
            var x = DoorX(width, i);
            foreach (var y in Rows)
            {
                bench.Disc(0.125f, HotRim, 10).At(x, y, Back - 0.1f)
                    .Disc(0.1f, DoorIron * 1.3f, 10, DoorIron).At(x, y, Back - 0.11f)
                    .Box(0.2f, 0.018f, 0.02f, Iron * 1.6f).At(x, y, Back - 0.125f);
            }

            bench.Cylinder(0.03f, 0.16f, Iron * 1.1f, 6).On(x, FaceHeight + 0.06f, Back - 0.2f);
        }

        for (var x = 0f; x <= width + 0.01f; x += 2 * DoorPitch)
            bench.Box(0.05f, FaceHeight + 0.1f, 0.05f, Iron).On(x, 0, Back - 0.1f);
        return bench
            .Add(Walls.Pipe(width + 0.2f, 0.06f, Iron * 1.25f)).At(-0.1f, FaceHeight + 0.22f, Back - 0.2f)
            .Plate(width, FloorDepth - 0.1f, 0x2E2A2C).Lay().At(width / 2, 0.004f, FloorMiddle + 0.04f)
            .Plate(width, 0.2f, Embers * 0.5f).Lay().At(width / 2, 0.005f, Back - 0.2f);
    }

    /// <summary>
    /// The bench's doors as the stokers' bell rings: every rim glowing white-hot through the cracks, laid over the
    /// bench from x = 0 that wide.
    /// </summary>
    public static Shape Warning(float width)
    {
        var (count, glow) = (DoorsAlong(width), new Shape());
        for (var i = 0; i < count; i++)
        {
            foreach (var y in Rows)
                glow.Halo(0.17f, Flare.WithAlpha(0.7f), 10).At(DoorX(width, i), y, Back - 0.14f);
        }

        return glow;
    }

    /// <summary>
    /// The flare out of the drawn doors, <paramref name="length"/> along the bench about x = 0: each door's open mouth
    /// and the tongues of flame bursting out across the stoking floor toward the front, leaning the way it runs, and
    /// the glowing floor under them.
    /// </summary>
    public static Shape FlareOut(float length, int heading)
    {
        var (fire, scatter) = (new Shape(), new Scatter(94 + heading));
        for (var x = -length / 2 + 0.15f; x < length / 2; x += DoorPitch)
        {
            foreach (var y in Rows)
                fire.Disc(0.1f, Mouth, 8).At(x, y, Back - 0.13f);
            for (var z = Back - 0.15f; z > Front + 0.05f; z -= scatter.Range(0.12f, 0.2f))
            {
                var (height, wide) = (scatter.Range(0.7f, 1.15f), scatter.Range(0.16f, 0.26f));
                var lean = heading * scatter.Range(0.05f, 0.15f);
                fire.Polygon(Flare, (-wide / 2, 0), (wide / 2, 0), (lean, height)).At(x + scatter.Spread(0.1f), 0, z)
                    .Polygon(FlareTip, (-wide / 4, 0), (wide / 4, 0), (lean * 0.6f, height * 0.5f))
                    .At(x + scatter.Spread(0.08f), 0.02f, z - 0.01f);
            }
        }

        return fire.Plate(length, FloorDepth - 0.1f, Embers).Lay().At(0, 0.008f, FloorMiddle);
    }

    /// <summary>
    /// A push box dressed as a coke car: a riveted iron hopper on four small wheels, heaped with coke to the box's
    /// height, with a yellow rail along its top edge where it may be climbed.
    /// </summary>
    public static Shape CokeCar() => new Shape()
        .Cylinder(0.07f, 0.04f, Iron * 1.4f, 8).Lay().On(0.22f, 0, 0.2f).MirrorX().MirrorZ()
        .Box(0.66f, 0.06f, 0.46f, Iron).On(0, 0.1f)
        .Box(0.68f, 0.5f, 0.5f, Iron * 1.15f).Taper(1.08f, 1).Shade(0.7f, 1.1f).On(0, 0.16f)
        .Box(0.012f, 0.46f, 0.01f, Rivets).On(-0.3f, 0.17f, -0.255f).Repeat(5, 0.15f)
        .Dome(0.34f, Coke * 1.2f, 7).Scale(1, 0.28f, 0.7f).At(0, 0.64f)
        .Box(0.72f, 0.03f, 0.54f, Climbable).Under(0, BarrierModels.PushBoxHeight)
        .Sphere(0.04f, Embers, 4).At(0.12f, 0.7f, -0.12f);

    /// <summary>
    /// The charging machine standing on its rails along the bench's top, its ram drawn back; about 1.2 wide, standing
    /// behind the way on its own rails.
    /// </summary>
    public static Shape ChargingMachine(int seed) => new Shape()
        .Box(1.3f, 0.04f, 0.06f, Steel * 0.6f).On(0, 0, -0.08f)
        .Box(1.3f, 0.04f, 0.06f, Steel * 0.6f).On(0, 0, -0.34f)
        .Cylinder(0.08f, 0.06f, Iron * 1.3f, 8).Roll(90).Turn(0, 90, 0).On(0.4f, 0.02f, -0.36f).MirrorX()
        .Box(1.0f, 0.5f, 0.3f, 0x4A3A30).Shade(0.7f, 1.1f).On(0, 0.1f, -0.2f)
        .Box(0.4f, 0.34f, 0.26f, 0x3E322C).On(-0.3f, 0.6f, -0.2f)
        .Plate(0.2f, 0.14f, Paint.Lit(0xFFD890) * 0.8f).At(-0.3f, 0.8f, -0.335f)
        .Cylinder(0.05f, 0.9f, Steel * 0.8f, 6).Roll(90).At(0.2f + seed % 2 * 0.1f, 0.36f, -0.2f)
        .Plate(0.5f, 0.06f, 0xC8A030).At(0.1f, 0.52f, -0.355f);

    /// <summary>
    /// A run of the hydraulic main overhead, that long from x = 0: the great pipe on its brackets with the ascension
    /// pipes' bends dropping into it and a dip valve's lever on each; hung from a ceiling at y = 0, its back at z = 0.
    /// </summary>
    public static Shape HydraulicMain(float width)
    {
        const float Z = -0.2f;
        var main = new Shape().Add(Walls.Pipe(width, 0.12f, Iron * 1.2f)).At(0, -0.3f, Z);
        for (var x = 0.25f; x < width; x += 2 * DoorPitch)
        {
            main.Rod(0.03f, Iron * 1.05f, 5, (x, -0.6f, Z), (x, -0.42f, Z), (x + 0.12f, -0.32f, Z))
                .Box(0.02f, 0.18f, 0.02f, Rust * 1.4f).On(x + 0.1f, -0.26f, Z - 0.1f)
                .Box(0.04f, 0.26f, 0.04f, Iron).Under(x, 0, Z);
        }

        return main;
    }

    private static int DoorsAlong(float width) => Math.Max(1, (int)MathF.Round(width / DoorPitch));

    private static float DoorX(float width, int i) => (i + 0.5f) * width / DoorsAlong(width);
}
