using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// Ashveil's gasworks, where the city's lamp gas is made and stored: the gasholders in their iron guide frames, the
/// retort house and its glowing doors, the coke, the purifier boxes, the mains and their valves, the coal wharf and
/// the tar well. All have their backs at z = 0.
/// </summary>
public static class GasworksProps
{
    /// <summary>The guide frames' cast iron, its green long gone to soot, and the crowns' riveted plate.</summary>
    public static readonly Paint FrameIron = 0x34403E, Plate = 0x46504E, Rivets = 0x5A6462;

    /// <summary>The works' sooted brick, the retorts' fire, and the coke and coal heaped in the yard.</summary>
    public static readonly Paint WorksBrick = 0x4E3C40, Coke = 0x2E2C30, Coal = 0x1C1C22, Tar = 0x0C0C10;

    /// <summary>The glow of a retort's door and of the coke raked from it.</summary>
    public static readonly Paint RetortFire = Paint.Lit(0xFF8A3A), Embers = Paint.Lit(0xE0582A);

    /// <summary>The amber rail along a crown's rim, which shows where it may be stood on.</summary>
    private static readonly Paint Rim = Paint.Lit(0xD8A030);

    /// <summary>
    /// A gasholder's guide frame about a crown of that width, over a tank at y = -drop and its top landing at y = 0: a
    /// column each side behind the way, a lattice girder joining each pair at every storey, the tank's
    /// brick kerb at its foot and the frame's crowning ring with its lamp over the top.
    /// </summary>
    public static Shape GuideFrame(float width, float drop)
    {
        var (side, top) = (width / 2 + 0.12f, 0.9f);
        var frame = new Shape()
            .Box(width + 0.5f, 0.12f, 1.1f, WorksBrick * 0.9f).On(0, -drop - 0.1f, 0.5f)
            .Box(width + 0.1f, 0.02f, 0.9f, Tar).On(0, -drop + 0.015f, 0.55f)
            .Box(0.1f, drop + top, 0.1f, FrameIron).Shade(0.7f, 1.1f).On(-side, -drop, 0.95f).MirrorX();
        for (var y = -drop + Storey; y <= 0.01f; y += Storey)
            frame.Add(Lattice(width + 0.24f, 0.16f)).At(0, y - 0.16f, 0.95f);
        return frame
            .Add(Lattice(width + 0.24f, 0.2f)).At(0, top - 0.2f, 0.95f)
            .Box(width + 0.4f, 0.05f, 0.06f, FrameIron * 1.2f).At(0, top, 0.95f)
            .Box(0.06f, 0.06f, 0.9f, FrameIron).At(-side, top - 0.04f, 0.5f).MirrorX()
            .Cone(0.05f, 0.12f, FrameIron * 1.2f, 6).On(-side, top, 0.95f).MirrorX()
            .Rod(0.006f, Iron, 3, (side, top, 0.1f), (side, top - 0.12f, 0.1f))
            .Sphere(0.035f, Paint.Lit(0xFFD890), 5).At(side, top - 0.15f, 0.1f);
    }

    /// <summary>A lattice girder that long and high, centred on y = 0's line: two chords and their diagonals.</summary>
    public static Shape Lattice(float width, float height)
    {
        var girder = new Shape()
            .Box(width, 0.025f, 0.04f, FrameIron * 1.1f).On(0, 0)
            .Box(width, 0.025f, 0.04f, FrameIron * 1.1f).On(0, height - 0.025f);
        var count = Math.Max(2, (int)MathF.Round(width / height / 1.2f));
        var pitch = width / count;
        for (var i = 0; i < count; i++)
        {
            var x = -width / 2 + i * pitch;
            var (from, to) = i % 2 == 0 ? (0f, height) : (height, 0f);
            girder.Rod(0.008f, FrameIron, 3, (x, from, 0), (x + pitch, to, 0));
        }

        return girder;
    }

    /// <summary>
    /// A gasholder's crown of that width, the top of its deck at y = 0 on the walking line: the gallery round its rim
    /// with its handrail and amber edge, the shallow dome of the crown behind, and the bell's riveted side that
    /// reaches down into the tank however high it rides.
    /// </summary>
    public static Shape Crown(float width, float drop)
    {
        // The bell is a drum seen from the front, flattened in depth so that it stands behind the way.
        var (radius, flat) = (width / 2, 0.35f);
        var back = 0.24f + radius * flat;
        var crown = new Shape()
            .Box(width, 0.07f, 0.46f, Plate * 1.1f).On(0, -0.07f, -0.01f)
            .Box(width - 0.04f, 0.018f, 0.018f, Rim).At(0, -0.02f, -0.245f)
            .Box(width, 0.014f, 0.014f, Rivets).At(0, 0.34f, -0.22f)
            .Box(0.014f, 0.34f, 0.014f, Rivets).On(-width / 2 + 0.02f, 0, -0.22f).Repeat(3, (width - 0.04f) / 2)
            .Cylinder(radius, drop + 0.1f, Plate * 0.62f, 16).Scale(1, 1, flat).Shade(0.35f, 1)
                .Under(0, 0.02f, back)
            .Lathe(Plate * 0.9f, 16, (radius, 0), (radius * 0.84f, 0.12f), (radius * 0.4f, 0.2f), (0, 0.22f))
                .Scale(1, 1, flat).At(0, 0.02f, back);
        for (var y = -0.35f; y > -drop; y -= 0.55f)
            crown.Box(width * 0.7f, 0.018f, 0.01f, Rivets * 0.7f).At(0, y, 0.235f);
        return crown.Cylinder(0.06f, 0.08f, Iron * 1.2f, 6).On(0, 0.2f, back);
    }

    /// <summary>The dead of the works riding up on a crown: dark shapes with lit eyes along its gallery.</summary>
    public static Shape CrownRiders(float width)
    {
        var riders = new Shape();
        for (var i = 0; i < 4; i++)
        {
            var (x, z, tall) = (-width * 0.36f + i * width * 0.24f, 0.12f - i % 2 * 0.08f, 0.5f + i % 2 * 0.06f);
            riders.Box(0.16f, tall, 0.12f, 0x1E2A1E).On(x, 0, z)
                .Sphere(0.075f, 0x2A3A26, 6).At(x, tall + 0.07f, z)
                .Box(0.06f, 0.018f, 0.01f, Paint.Lit(0xC8F060)).At(x, tall + 0.08f, z - 0.075f);
        }

        return riders;
    }

    /// <summary>
    /// A small gasholder in the yard, its crown half risen in a frame two storeys high; about 2.2 wide. The
    /// signature of the works, standing behind the way.
    /// </summary>
    public static Shape Holder(int seed)
    {
        var rise = 0.5f + seed % 3 * 0.25f;
        return new Shape()
            .Cylinder(0.95f, 0.3f, WorksBrick * 0.9f, 14).Scale(1, 1, 0.35f).On(0, 0, -0.36f)
            .Cylinder(0.86f, rise + 0.3f, Plate, 14).Scale(1, 1, 0.32f).Shade(0.55f, 1).On(0, 0.3f, -0.34f)
            .Lathe(Plate * 1.15f, 14, (0.86f, 0), (0.7f, 0.12f), (0.3f, 0.2f), (0, 0.21f)).Scale(1, 1, 0.32f)
                .At(0, rise + 0.6f, -0.34f)
            .Box(0.06f, 2.1f, 0.06f, FrameIron).Shade(0.6f, 1.1f).On(-0.98f, 0, -0.62f).MirrorX()
            .Box(0.06f, 2.1f, 0.06f, FrameIron * 0.7f).On(-0.98f, 0, -0.3f).MirrorX()
            .Add(Lattice(2.0f, 0.14f)).At(0, 1.0f, -0.64f)
            .Add(Lattice(2.0f, 0.16f)).At(0, 1.96f, -0.64f)
            .Box(1.7f, 0.014f, 0.01f, Rivets).At(0, rise + 0.35f, -0.62f)
            .Whole().At(0, 0, 0.26f);
    }

    /// <summary>
    /// The retort house's front: sooted brick with its tall arched windows lit from within, the chimney over it; about
    /// 2.4 wide.
    /// </summary>
    public static Shape RetortHouse(int seed) => new Shape()
        .Add(Walls.Bricks(2.2f, 1.6f, WorksBrick, seed)).At(-1.1f, 0, -0.08f)
        .Polygon(WorksBrick * 0.9f, (-1.15f, 1.6f), (0, 2.0f), (1.15f, 1.6f)).At(0, 0, -0.082f)
        .Polygon(RetortFire * 0.75f, PrisonProps.Arched(0.26f, 0.7f)).At(-0.7f, 0.5f, -0.084f).Repeat(4, 0.46f)
        .Box(0.02f, 0.7f, 0.01f, Iron).On(-0.7f, 0.5f, -0.09f).Repeat(4, 0.46f)
        .Box(0.24f, 1.3f, 0.24f, WorksBrick * 0.8f).Taper(0.8f).On(0.8f, 1.6f, -0.2f)
        .Box(0.28f, 0.05f, 0.28f, Iron).On(0.8f, 2.9f, -0.2f);

    /// <summary>
    /// A bench of retorts: three rows of round iron doors in a brick face, one left ajar on its fire, the coke raked
    /// out glowing under it; about 1.2 wide.
    /// </summary>
    public static Shape RetortBench(int seed)
    {
        var open = seed % 3;
        var bench = new Shape()
            .Add(Walls.Bricks(1.2f, 1.1f, WorksBrick * 1.1f, seed)).At(-0.6f, 0, -0.04f)
            .Box(1.24f, 0.05f, 0.1f, Iron * 1.2f).On(0, 1.1f, -0.06f);
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 3; i++)
            {
                var (x, y) = (-0.36f + i * 0.36f, 0.32f + row * 0.28f);
                bench.Disc(0.1f, row * 3 + i == open + 3 ? RetortFire : Iron * 1.3f, 10, Iron).At(x, y, -0.05f)
                    .Box(0.16f, 0.02f, 0.02f, Iron * 1.6f).At(x, y, -0.07f);
            }
        }

        return bench
            .Box(1.0f, 0.08f, 0.16f, Coke).On(0, 0, -0.12f)
            .Box(0.5f, 0.05f, 0.12f, Embers).On(0.1f, 0, -0.2f);
    }

    /// <summary>A coke barrow, its iron pan heaped with coke still glowing from the retort; about 0.6 wide.</summary>
    public static Shape CokeBarrow() => new Shape()
        .Box(0.44f, 0.16f, 0.26f, Iron * 1.2f).Taper(1.2f, 1).On(0, 0.18f, -0.16f)
        .Dome(0.18f, Coke, 6).Scale(1.2f, 0.6f, 0.7f).At(0, 0.33f, -0.16f)
        .Sphere(0.05f, Embers, 4).At(0.05f, 0.38f, -0.24f)
        .Disc(0.1f, Iron, 8, Rubber).At(0.18f, 0.1f, -0.3f)
        .Rod(0.012f, Timber * 0.7f, 3, (-0.2f, 0.3f, -0.2f), (-0.42f, 0.36f, -0.2f))
        .Box(0.02f, 0.18f, 0.02f, Iron).On(-0.16f, 0, -0.16f);

    /// <summary>
    /// A purifier box: a great cast-iron tank of oxide on its brick bed, its lid clamped down, the inlet main and its
    /// valve; about 1.4 wide.
    /// </summary>
    public static Shape Purifier(int seed) => new Shape()
        .Box(1.3f, 0.1f, 0.5f, WorksBrick).On(0, 0, -0.28f)
        .Box(1.2f, 0.62f, 0.42f, Iron * 1.1f).Shade(0.7f, 1.05f).On(0, 0.1f, -0.28f)
        .Box(1.24f, 0.04f, 0.46f, Iron * 1.4f).On(0, 0.72f, -0.28f)
        .Box(0.03f, 0.6f, 0.01f, Rivets).On(-0.6f, 0.11f, -0.495f).Repeat(5, 0.3f)
        .Box(0.06f, 0.08f, 0.06f, Iron * 1.6f).On(-0.5f, 0.74f, -0.42f).Repeat(4, 0.33f)
        .Plate(0.3f, 0.12f, Paper * 0.6f).At(0.3f - seed % 2 * 0.6f, 0.5f, -0.496f)
        .Add(Main(0.6f)).At(0, 0.9f, -0.2f)
        .Whole().At(0, 0, 0.07f);

    /// <summary>A run of gas main on its iron trestles, that long, 0.09 across, centred; its top at y = 0.</summary>
    public static Shape Main(float width) => new Shape()
        .Cylinder(0.09f, width, Iron * 1.15f, 8).Roll(90).At(0, -0.09f, 0)
        .Box(0.04f, 0.2f, 0.2f, Iron * 1.3f).At(-width / 2 + 0.05f, -0.09f, 0).Repeat(2, width - 0.1f);

    /// <summary>
    /// A valve on the main: its iron body where the pipe rises out of the ground, the spindle and its spoked hand
    /// wheel in red lead, a chalked number on it; about 0.8 wide.
    /// </summary>
    public static Shape Valve(int seed) => new Shape()
        .Cylinder(0.08f, 0.5f, Iron * 1.1f, 8).On(-0.28f, 0, -0.2f)
        .Add(Main(0.4f)).At(-0.08f, 0.5f, -0.2f)
        .Box(0.2f, 0.26f, 0.2f, Iron * 1.3f, 0.02f).On(0.14f, 0.28f, -0.2f)
        .Cylinder(0.015f, 0.22f, Steel * 0.7f, 4).On(0.14f, 0.54f, -0.2f)
        .Disc(0.13f, Rust * 1.4f, 10, Rust).Lay().At(0.14f, 0.76f, -0.2f)
        .Box(0.24f, 0.012f, 0.012f, Rust * 1.6f).At(0.14f, 0.765f, -0.2f)
        .Plate(0.08f, 0.06f, Paper * 0.7f).At(0.14f, 0.4f, -0.302f)
        .Cylinder(0.12f, 0.08f, WorksBrick, 8).On(-0.28f, 0, -0.2f);

    /// <summary>A heap of coal on the wharf, that wide, its lumps catching the light; centred, on y = 0.</summary>
    public static Shape CoalHeap(float width, int seed)
    {
        var (heap, scatter) = (new Shape(), new Scatter(seed));
        heap.Polygon(Coal, (-width / 2, 0), (-width * 0.2f, width * 0.32f), (width * 0.1f, width * 0.36f),
            (width / 2, 0)).At(0, 0, -0.3f);
        heap.Dome(width * 0.36f, Coal * 1.2f, 7).Scale(1.3f, 0.9f, 0.5f).At(0, 0, -0.2f);
        for (var i = 0; i < 5; i++)
        {
            heap.Box(0.06f, 0.05f, 0.05f, Coal * 1.8f).Turn(20, 30 * i, 15)
                .At(scatter.Spread(width * 0.3f), 0.03f, -0.36f);
        }

        return heap;
    }

    /// <summary>
    /// The coal wharf's steam crane: its black jib over the heap, the grab hung open from its chain, the cab's stove
    /// glowing; about 1.6 wide.
    /// </summary>
    public static Shape WharfCrane(int seed) => new Shape()
        .Add(CoalHeap(1.2f, seed)).At(0.3f, 0)
        .Box(0.4f, 0.36f, 0.36f, Iron * 1.2f).On(-0.5f, 0.06f, -0.22f)
        .Box(0.5f, 0.06f, 0.42f, Iron).On(-0.5f, 0, -0.22f)
        .Plate(0.1f, 0.1f, Embers).At(-0.5f, 0.22f, -0.402f)
        .Cylinder(0.03f, 0.3f, Iron, 6).On(-0.6f, 0.42f, -0.22f)
        .Rod(0.02f, Iron * 1.3f, 4, (-0.36f, 0.4f, -0.3f), (0.5f, 1.5f, -0.3f))
        .Rod(0.005f, Steel * 0.7f, 3, (0.5f, 1.5f, -0.3f), (0.5f, 0.85f, -0.3f))
        .Cone(0.12f, 0.14f, Iron * 1.4f, 6).Turn(180, 0, 0).At(0.5f, 0.85f, -0.3f);

    /// <summary>
    /// The tar well: a round brick kerb let into the yard over a pit of black tar with its sheen, its pump and a
    /// warning board; about 1 wide.
    /// </summary>
    public static Shape TarWell(int seed) => new Shape()
        .Cylinder(0.4f, 0.12f, WorksBrick * 1.1f, 12).Scale(1, 1, 0.4f).On(0, 0, -0.22f)
        .Disc(0.34f, Tar, 12).Lay().Scale(1, 1, 0.4f).At(0, 0.121f, -0.22f)
        .Disc(0.1f, 0x3A3450, 6).Lay().Scale(1.6f, 1, 0.3f).At(-0.1f, 0.123f, -0.22f)
        .Box(0.06f, 0.6f, 0.06f, Iron).On(0.3f, 0.12f, -0.2f)
        .Rod(0.01f, Iron * 1.3f, 3, (0.3f, 0.66f, -0.2f), (0.0f, 0.78f, -0.2f))
        .Add(Joinery.Board(0.26f, 0.14f, 0x8A3A2E, Iron)).At(-0.34f, 0.5f, -0.1f);

    /// <summary>The yard's boundary: a wall of sooted brick, and the big main led along it on its brackets.</summary>
    public static Shape WorksWall(float width, int seed) => Walls.Bricks(width, 0.8f, WorksBrick * 0.85f, seed)
        .Box(width, 0.05f, 0.14f, WorksBrick * 1.2f).On(width / 2, 0.8f, 0.04f)
        .Add(Walls.Pipe(width, 0.07f, Iron * 1.2f)).At(0, 0.58f, -0.05f);

    /// <summary>Coke fallen by the way, or a main's valve box: a dark near shape.</summary>
    public static Shape CokeHeap(float width, int seed) => new Shape()
        .Dome(width / 2, Coke, 6).Scale(1, 0.5f, 0.6f).At(0, 0, 0)
        .Box(0.05f, 0.05f, 0.05f, Coke * 1.3f).Turn(10, 20 + seed % 40, 0).At(width * 0.3f, 0.02f, -0.1f);

    /// <summary>The meter house's machines: the station meter's drum and the governor's bell; about 1 wide.</summary>
    public static Shape Governor(int seed) => new Shape()
        .Cylinder(0.24f, 0.5f, Iron * 1.2f, 10).Scale(1, 1, 0.6f).Shade(0.7f, 1.1f).On(-0.2f, 0, -0.2f)
        .Dome(0.22f, Iron * 1.4f, 8).Scale(1, 0.5f, 0.6f).At(-0.2f, 0.5f, -0.2f)
        .Box(0.04f, 0.06f, 0.02f, Steel).At(-0.2f, 0.7f, -0.2f)
        .Cylinder(0.2f, 0.1f, Iron, 10).Roll(90).Scale(1, 1, 1).At(0.28f, 0.45f, -0.2f)
        .Disc(0.14f, Paper * 0.9f, 10, Iron).At(0.28f, 0.45f, -0.31f)
        .Box(0.012f, 0.1f, 0.006f, Blood * 1.5f).Roll(30 + seed % 5 * 20).At(0.28f, 0.47f, -0.316f)
        .Add(Main(0.9f)).At(0, 0.16f, -0.05f);

    /// <summary>A gasholder's frame far off against the sky, its crown inside it: a distant silhouette.</summary>
    public static Shape FarHolder(Paint paint, Scatter scatter)
    {
        var (width, height) = (scatter.Range(0.5f, 0.75f), scatter.Range(0.55f, 0.8f));
        var crown = height * scatter.Range(0.5f, 0.85f);
        var far = new Shape()
            .Plate(width * 0.86f, crown, paint * 1.1f).At(0, crown / 2)
            .Polygon(paint * 1.1f, (-width * 0.43f, crown), (0, crown + 0.05f), (width * 0.43f, crown));
        for (var i = 0; i < 4; i++)
            far.Plate(0.018f, height, paint).At(-width / 2 + i * width / 3, height / 2, Coat);
        for (var y = height / 3; y <= height + 0.01f; y += height / 3)
            far.Plate(width + 0.03f, 0.018f, paint).At(0, y, Coat);
        return far.Disc(0.012f, Paint.Lit(0xFFB070).Toward(paint, 0.4f), 5).At(width / 2, height + 0.02f, 2 * Coat);
    }

    /// <summary>The retort house's stacks far off, their tops lit orange from below.</summary>
    public static Shape FarStacks(Paint paint, Scatter scatter)
    {
        var height = scatter.Range(0.6f, 0.95f);
        return new Shape()
            .Plate(0.9f, 0.28f, paint).At(0, 0.14f)
            .Plate(0.08f, height, paint).Taper(0.7f).On(-0.25f, 0)
            .Plate(0.07f, height * 0.8f, paint).Taper(0.7f).On(0.2f, 0)
            .Plate(0.05f, 0.03f, RetortFire.Toward(paint, 0.45f)).At(-0.25f, height - 0.02f, Coat)
            .Plate(0.5f, 0.03f, RetortFire.Toward(paint, 0.55f)).At(0, 0.2f, Coat);
    }
}
