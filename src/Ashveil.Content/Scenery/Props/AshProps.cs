using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>What the Ashworks left standing: kilns, hoppers, skips and heaps of spent ash. Backs at z = 0.</summary>
public static class AshProps
{
    private static readonly Paint Ash = 0x8A8682, Shell = 0x5E5A5C, Girder = 0x3E4250, Tar = 0x2A2A30, Soot = 0x3A3840;

    /// <summary>The dull glow of a fire banked down and never drawn; dim, so that it reads as no harm.</summary>
    public static readonly Paint Ember = Paint.Lit(0x8A3C2C);

    /// <summary>
    /// The place's own: a rotary kiln, a long drum laid on two roller piers with a girth ring, about 2.6 long,
    /// its firing hood on the left still glowing at (-1.2, 0.58).
    /// </summary>
    public static Shape Kiln() => new Shape()
        .Box(0.26f, 0.36f, 0.26f, Shell * 0.8f).Taper(0.8f, 1).On(-0.6f, 0, -0.16f)
        .Box(0.26f, 0.3f, 0.26f, Shell * 0.8f).Taper(0.8f, 1).On(0.6f, 0, -0.16f)
        .Disc(0.07f, Steel * 0.7f, 8).At(-0.6f, 0.38f, -0.292f).Repeat(2, 1.2f)
        .Cylinder(0.2f, 2.3f, Rust * 1.3f, 10).Shade(0.7f).Roll(-88).At(-1.15f, 0.58f, -0.17f)
        .Cylinder(0.225f, 0.07f, Iron * 1.4f, 10).Roll(-88).At(-0.1f, 0.545f, -0.17f).Repeat(2, 0.7f, -0.025f)
        .Box(0.34f, 0.62f, 0.3f, Girder * 1.2f).Shade(0.6f).On(-1.3f, 0, -0.16f)
        .Disc(0.12f, Ember, 10).At(-1.2f, 0.58f, -0.312f)
        .Disc(0.07f, Paint.Lit(0xB0603A), 8).At(-1.2f, 0.58f, -0.314f)
        .Rod(0.03f, Iron * 1.3f, 5, (-1.3f, 0.62f, -0.1f), (-1.3f, 1.05f, -0.1f), (-1.0f, 1.1f, -0.1f));

    /// <summary>The furnace's mouth: 1.6 wide on its plinth, its arch at the top.</summary>
    public const float MouthWidth = 1.6f, MouthFoot = 0.14f, MouthTop = 0.98f;

    /// <summary>Where the furnace's front stands, behind a hazard's bed on the floor before it.</summary>
    public const float FurnaceFace = 0.3f;

    private const float FurnaceDepth = 0.26f, FurnaceMiddle = FurnaceFace + FurnaceDepth / 2;

    /// <summary>
    /// The works' great furnace, cold: a riveted firebox with its doors swung back, on a plinth under its hood and
    /// stack, 3 wide and over 2 high, with the mouth centred on x = 0. A rod runs from its damper to the switch that
    /// works it, <paramref name="damper"/> along x, at a switch's height; none if that is 0. Its fire is
    /// <see cref="FurnaceFire"/>, which lies just in front of the dark mouth.
    /// </summary>
    public static Shape Furnace(float damper)
    {
        var furnace = new Shape()
            .Box(3.1f, MouthFoot, FurnaceDepth + 0.08f, Soot).Shade(0.7f).On(0, 0, FurnaceMiddle)
            .Box(2.7f, 1.3f, FurnaceDepth, Casing).Shade(0.55f, 1.05f).On(0, MouthFoot, FurnaceMiddle)
            .Box(2.76f, 0.07f, FurnaceDepth + 0.02f, Iron * 1.3f).On(0, 1.07f, FurnaceMiddle).Repeat(2, 0, 0.3f)
            .Disc(0.018f, Steel * 0.8f, 5).At(-1.3f, 1.105f, FurnaceFace - 0.012f).Repeat(14, 0.2f).Repeat(2, 0, 0.3f)
            .Box(0.08f, 1.3f, FurnaceDepth + 0.02f, Iron * 1.2f).On(-1.32f, MouthFoot, FurnaceMiddle).MirrorX()
            .Polygon(Brick, Arch(MouthWidth / 2 + 0.14f, MouthTop + 0.12f)).At(0, MouthFoot, FurnaceFace - 0.004f)
            .Polygon(Paint.Lit(0x0A0708), Arch(MouthWidth / 2, MouthTop)).At(0, MouthFoot, FurnaceFace - 0.008f)
            .Box(MouthWidth - 0.1f, 0.03f, 0.04f, Iron * 1.1f).On(0, MouthFoot + 0.16f, FurnaceFace - 0.03f)
            .Box(0.025f, 0.5f, 0.03f, Iron).On(-0.6f, MouthFoot, FurnaceFace - 0.03f).Repeat(7, 0.2f)
            .Box(0.36f, 0.7f, 0.04f, Casing * 0.9f).Shade(0.8f, 1.1f).Turn(0, -50, 0)
            .On(-1.12f, 0.2f, FurnaceFace - 0.16f)
            .Disc(0.05f, Rust * 1.3f, 6).At(-1.05f, 0.55f, FurnaceFace - 0.3f).MirrorX()
            .Extrude(FurnaceDepth - 0.04f, Girder, (-1.4f, 1.44f), (1.4f, 1.44f), (0.55f, 2.15f), (-0.55f, 2.15f))
            .Shade(0.75f, 1.1f).At(0, 0, FurnaceMiddle)
            .Cylinder(0.32f, 1.8f, Soot * 1.25f, 10).Shade(0.8f).On(0.05f, 2.1f, FurnaceMiddle + 0.04f)
            .Cylinder(0.345f, 0.07f, Iron * 1.3f, 10).On(0.05f, 2.35f, FurnaceMiddle + 0.04f).Repeat(3, 0, 0.55f)
            .Add(Masonry.Lettering(0.9f, 0.08f, Paper * 0.6f, 29)).At(0, 1.28f, FurnaceFace - 0.014f);
        if (damper == 0)
            return furnace;

        // The damper's quadrant on the hood, and the rod that runs down to its switch.
        const float Rod = 1.8f, Z = FurnaceFace - 0.03f;
        var side = MathF.Sign(damper);
        return furnace
            .Disc(0.13f, Iron * 1.4f, 8).At(side * 0.95f, Rod, Z)
            .Box(0.04f, 0.26f, 0.03f, Rust * 1.4f).Roll(-side * 30).On(side * 0.95f, Rod - 0.04f, Z - 0.01f)
            .Rod(0.016f, Iron * 1.5f, 4, (side * 0.95f, Rod, Z - 0.02f), (damper, Rod, Z - 0.02f),
                (damper, SwitchTop, Z - 0.02f));
    }

    /// <summary>The bed of fire in the furnace's mouth, and the glow on the bricks about it.</summary>
    public static Shape FurnaceFire() => new Shape()
        .Polygon(Paint.Lit(0xC2461E), Arch(MouthWidth / 2 + 0.14f, MouthTop + 0.12f))
        .Fade(Paint.Lit(0x5A2418)).At(0, MouthFoot, FurnaceFace - 0.006f)
        .Polygon(Paint.Lit(0xFFC45A), Arch(MouthWidth / 2, MouthTop)).Fade(Paint.Lit(0xE0562A))
        .At(0, MouthFoot, FurnaceFace - 0.01f)
        .Polygon(Paint.Lit(0xFFF0B0), Arch(MouthWidth / 2 - 0.2f, 0.34f)).At(0, MouthFoot, FurnaceFace - 0.012f);

    /// <summary>Where a switch's box ends, for what reaches down to it.</summary>
    private const float SwitchTop = 1.05f;

    private static readonly Paint Brick = 0x5E3A34, Casing = 0x3C3A42;

    /// <summary>An arch on y = 0, straight-sided up to where its round head begins.</summary>
    private static (float X, float Y)[] Arch(float half, float top)
    {
        const int Segments = 8;
        var spring = top - half * 0.45f;
        var outline = new List<(float X, float Y)> { (-half, 0) };
        for (var i = 0; i <= Segments; i++)
        {
            var angle = MathF.PI * (1 - (float)i / Segments);
            outline.Add((half * MathF.Cos(angle), spring + half * 0.45f * MathF.Sin(angle)));
        }

        outline.Add((half, 0));
        return [.. outline];
    }

    /// <summary>An ash skip on four small wheels, heaped; centred on the origin, 0.7 wide.</summary>
    public static Shape Skip(int seed) => new Shape()
        .Extrude(0.3f, Girder * (1 + seed % 3 * 0.12f), (-0.35f, 0.08f), (-0.42f, 0.46f), (0.42f, 0.46f),
            (0.35f, 0.08f)).Shade(0.65f).At(0, 0, -0.16f)
        .Plate(0.74f, 0.04f, Steel * 0.6f).At(0, 0.42f, -0.312f)
        .Add(Heap(0.78f, 0.16f, seed)).At(0, 0.46f)
        .Disc(0.045f, Rubber, 8).At(-0.26f, 0.05f, -0.312f).Repeat(2, 0.52f);

    /// <summary>A mound of pale spent ash, centred on the origin.</summary>
    public static Shape Heap(float width, float height, int seed)
    {
        var scatter = new Scatter(seed);
        var (left, right) = (scatter.Range(0.3f, 0.45f), scatter.Range(0.55f, 0.7f));
        return new Shape()
            .Extrude(0.26f, Ash * scatter.Range(0.85f, 1), (-width / 2, 0), (-width * (0.5f - left) / 1.4f, height),
                (width * (right - 0.5f) / 1.4f, height * 0.9f), (width / 2, 0)).Shade(0.55f, 1.1f).At(0, 0, -0.15f)
            .Blot(width * 0.6f, 0.2f, Ash * 1.15f, scatter).Lay().At(0, 0.004f, -0.3f);
    }

    /// <summary>A hopper high on four legs, its chute over a skip's height, 0.9 wide.</summary>
    public static Shape Hopper() => new Shape()
        .Box(0.05f, 1.25f, 0.05f, Girder).On(-0.38f, 0, -0.05f).MirrorX()
        .Box(0.05f, 1.25f, 0.05f, Girder * 0.8f).On(-0.38f, 0, -0.27f).MirrorX()
        .Rod(0.012f, Girder, 3, (-0.38f, 0.1f, -0.28f), (0.38f, 0.7f, -0.28f))
        .Extrude(0.28f, Shell, (-0.45f, 1.5f), (0.45f, 1.5f), (0.45f, 1.2f), (0.1f, 0.82f), (-0.1f, 0.82f),
            (-0.45f, 1.2f)).Shade(0.6f, 1.05f).At(0, 0, -0.16f)
        .Box(0.16f, 0.14f, 0.16f, Iron * 1.2f).On(0, 0.68f, -0.16f)
        .Add(Masonry.Lettering(0.4f, 0.06f, Paper * 0.7f, 5)).At(0, 1.36f, -0.302f);

    /// <summary>A screen of wire mesh set at a slant on its frame, over a heap of what it sifted.</summary>
    public static Shape Screen(int seed)
    {
        var mesh = new Shape();
        for (var i = 0; i < 7; i++)
            mesh.Rod(0.006f, Steel * 0.9f, 3, (-0.45f + i * 0.12f, 0.15f, -0.2f), (-0.2f + i * 0.12f, 0.85f, -0.2f));
        return mesh
            .Rod(0.02f, Girder * 1.3f, 4, (-0.5f, 0.12f, -0.2f), (0.35f, 0.12f, -0.2f), (0.6f, 0.88f, -0.2f),
                (-0.25f, 0.88f, -0.2f), (-0.5f, 0.12f, -0.2f))
            .Box(0.04f, 0.9f, 0.04f, Girder).On(0.58f, 0, -0.12f)
            .Add(Heap(0.7f, 0.12f, seed)).At(-0.25f, 0);
    }

    /// <summary>A gauge board and stop valve on a riser pipe, for the wall of a pump room.</summary>
    public static Shape Valves(int seed) => new Shape()
        .Add(Walls.Pipe(0.9f, 0.04f, Rust * 1.2f)).Roll(90).At(-0.3f, 0)
        .Add(WorksProps.Wheel(0.09f, Shell * 1.4f)).At(-0.3f, 0.5f, -0.06f)
        .Add(WorksProps.Gauge(0.05f)).At(0.05f, 0.7f, -0.03f).Repeat(2 + seed % 2, 0.13f)
        .Plate(0.42f, 0.2f, Tar).At(0.12f, 0.7f, -0.01f);

    /// <summary>A tall stack for the skyline, with its warning lamp lit.</summary>
    public static Shape FarStack(Paint paint, Scatter scatter)
    {
        var height = scatter.Range(1.2f, 1.7f);
        return new Shape()
            .Plate(0.14f, height, paint).Taper(0.7f).On(0, 0)
            .Plate(0.12f, 0.025f, paint * 1.2f).At(0, height * 0.7f)
            .Disc(0.018f, Paint.Lit(0xC23A30), 6).At(0, height + 0.02f, 2 * Coat);
    }

    /// <summary>A cooling tower's waisted shell for the skyline, about 0.9 wide.</summary>
    public static Shape FarTower(Paint paint, Scatter scatter)
    {
        var height = scatter.Range(0.7f, 0.95f);
        return new Shape()
            .Polygon(paint, (-0.45f, 0), (-0.3f, height * 0.7f), (-0.33f, height), (0.33f, height), (0.3f, height * 0.7f),
                (0.45f, 0));
    }
}
