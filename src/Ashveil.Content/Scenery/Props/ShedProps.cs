using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>
/// The far end of the railyard, where the engines were kept: locomotives gone cold, coaches, the turntable and the
/// coal stage. All have their backs at z = 0.
/// </summary>
public static class ShedProps
{
    private static readonly Paint Livery = 0x2E4A40, Coach = 0x4A2E3A, Lining = 0x706040, Coal = 0x22222A, Sleeper = 0x3A3234;
    private static readonly Paint Buffer = Paint.Lit(0x9A3028), Headlamp = Paint.Lit(0xFFF2D0);

    /// <summary>A brazier's coals; dim and low, so that they read as warmth and not as harm.</summary>
    public static readonly Paint Embers = Paint.Lit(0xC0602C);

    /// <summary>Where the glow of a brazier's coals is above its foot.</summary>
    public const float BrazierGlow = 0.36f;

    /// <summary>
    /// The place's own: a tank engine left cold on its road, about 2 long, its chimney to the right and one lamp on
    /// its buffer beam still lit by somebody.
    /// </summary>
    public static Shape Locomotive() => new Shape()
        .Box(1.9f, 0.12f, 0.36f, Iron).On(0, 0.2f, -0.2f)
        .Disc(0.16f, Rubber * 1.2f, 12).At(-0.5f, 0.17f, -0.385f).Repeat(3, 0.42f)
        .Disc(0.06f, Steel * 0.7f, 8).At(-0.5f, 0.17f, -0.388f).Repeat(3, 0.42f)
        .Box(0.9f, 0.03f, 0.02f, Steel * 0.8f).At(-0.08f, 0.2f, -0.392f)
        .Cylinder(0.22f, 1.1f, Livery * 1.05f, 10).Shade(0.6f).Roll(-90).At(0.28f, 0.56f, -0.19f)
        .Cylinder(0.23f, 0.2f, Iron * 1.2f, 10).Roll(-90).At(0.78f, 0.56f, -0.19f)
        .Lathe(Iron * 1.1f, 8, (0.06f, 0), (0.05f, 0.2f), (0.075f, 0.24f)).At(0.74f, 0.76f, -0.19f)
        .Dome(0.09f, Steel * 0.9f, 8).At(0.26f, 0.77f, -0.19f)
        .Box(0.9f, 0.28f, 0.04f, Livery * 1.2f).On(0.18f, 0.32f, -0.398f)
        .Plate(0.86f, 0.02f, Paper * 0.45f).At(0.18f, 0.56f, -0.42f)
        .Box(0.5f, 0.68f, 0.38f, Livery).Shade(0.7f).On(-0.62f, 0.32f, -0.2f)
        .Extrude(0.42f, Iron * 1.2f, (-0.9f, 0.98f), (-0.86f, 1.04f), (-0.38f, 1.04f), (-0.34f, 0.98f)).At(0, 0, -0.2f)
        .Plate(0.2f, 0.2f, Rubber * 1.6f).At(-0.62f, 0.82f, -0.402f)
        .Box(0.5f, 0.2f, 0.36f, Coal).On(-0.62f, 0.32f, -0.2f)
        .Box(0.06f, 0.16f, 0.38f, Buffer * 0.5f).On(0.97f, 0.18f, -0.2f)
        .Disc(0.04f, Steel, 8).At(1.0f, 0.26f, -0.382f)
        .Box(0.06f, 0.06f, 0.06f, Iron).At(0.98f, 0.42f, -0.36f)
        .Disc(0.028f, Headlamp, 8).At(0.98f, 0.42f, -0.392f)
        .Add(Masonry.Lettering(0.3f, 0.05f, Paper * 0.6f, 7)).At(-0.62f, 0.5f, -0.402f);

    /// <summary>A passenger coach, about 2 long, under its round roof, its windows dark but for one.</summary>
    public static Shape Carriage(int seed)
    {
        var coach = new Shape()
            .Box(1.96f, 0.08f, 0.38f, Iron).On(0, 0.22f, -0.2f)
            .Box(1.92f, 0.58f, 0.38f, Coach * (0.9f + seed % 3 * 0.07f)).Shade(0.65f).On(0, 0.3f, -0.2f)
            .Extrude(0.4f, Iron * 1.4f, (-0.98f, 0.88f), (-0.8f, 0.98f), (0, 1.02f), (0.8f, 0.98f), (0.98f, 0.88f))
            .At(0, 0, -0.2f)
            .Plate(1.9f, 0.02f, Lining).At(0, 0.52f, -0.392f)
            .Disc(0.11f, Rubber).At(-0.7f, 0.13f, -0.4f).Repeat(2, 0.16f).Repeat(2, 1.24f)
            .Box(0.07f, 0.06f, 0.06f, Iron * 1.6f).At(-1.01f, 0.32f, -0.2f).MirrorX();
        for (var i = 0; i < 5; i++)
        {
            var lit = (i + seed) % 5 == 2;
            coach.Plate(0.24f, 0.2f, lit ? Paint.Lit(0x8A7A50) : Rubber * 1.8f).At(-0.72f + i * 0.36f, 0.72f, -0.394f);
        }

        return coach;
    }

    /// <summary>
    /// The turntable, seen from its side: a well about 1.8 across, with the girder bridge that turned the engines
    /// laid over it on its centre pivot, and the hand capstan at its rim.
    /// </summary>
    public static Shape Turntable() => new Shape()
        .Plate(1.8f, 0.3f, Rubber).Lay().At(0, 0.004f, -0.18f)
        .Box(1.8f, 0.05f, 0.04f, Iron * 1.5f).On(0, 0, -0.02f)
        .Extrude(0.3f, Iron * 1.3f, (-0.88f, 0.06f), (-0.82f, 0.2f), (0.82f, 0.2f), (0.88f, 0.06f), (0, 0.02f))
        .Shade(0.7f).At(0, 0, -0.18f)
        .Rod(0.008f, Steel, 3, (-0.7f, 0.08f, -0.34f), (-0.4f, 0.19f, -0.34f), (-0.1f, 0.08f, -0.34f),
            (0.2f, 0.19f, -0.34f), (0.5f, 0.08f, -0.34f), (0.8f, 0.19f, -0.34f))
        .Box(1.76f, 0.025f, 0.025f, Steel * 0.9f).On(0, 0.2f, -0.1f)
        .Box(1.76f, 0.025f, 0.025f, Steel * 0.8f).On(0, 0.2f, -0.26f)
        .Box(0.14f, 0.08f, 0.14f, Iron).On(0, 0, -0.18f)
        .Lathe(Iron * 1.3f, 8, (0.05f, 0), (0.035f, 0.36f), (0.07f, 0.38f)).At(0.95f, 0, -0.3f)
        .Rod(0.01f, Steel, 3, (0.88f, 0.38f, -0.3f), (1.02f, 0.38f, -0.3f));

    /// <summary>
    /// The coal stage: a brick platform 0.7 high, about 1.5 long, with a tub of coal on it and the chute that filled
    /// the bunkers leaning out over the road.
    /// </summary>
    public static Shape CoalStage(int seed) => new Shape()
        .Add(Walls.Bricks(1.5f, 0.7f, 0x4A3A44, seed)).At(-0.75f, 0, -0.02f)
        .Box(1.5f, 0.7f, 0.3f, 0x3E3440).Shade(0.6f).On(0, 0, -0.17f)
        .Box(1.56f, 0.04f, 0.34f, Iron * 1.3f).On(0, 0.7f, -0.17f)
        .Add(CoalTub(seed)).At(-0.3f, 0.74f)
        .Extrude(0.16f, Iron * 1.4f, (0.3f, 0.74f), (0.42f, 0.74f), (0.9f, 0.46f), (0.86f, 0.4f)).At(0, 0, -0.18f)
        .Add(CoalHeap(0.6f, 0.16f, seed)).At(0.55f, 0);

    /// <summary>A tub on four small wheels, heaped with coal, 0.5 wide.</summary>
    public static Shape CoalTub(int seed) => new Shape()
        .Extrude(0.26f, Iron * (1.2f + seed % 2 * 0.15f), (-0.22f, 0.06f), (-0.26f, 0.32f), (0.26f, 0.32f),
            (0.22f, 0.06f)).Shade(0.6f).At(0, 0, -0.15f)
        .Add(CoalHeap(0.5f, 0.1f, seed)).At(0, 0.3f)
        .Disc(0.04f, Rubber, 8).At(-0.15f, 0.04f, -0.285f).Repeat(2, 0.3f);

    /// <summary>A low heap of coal, glinting where the lamps catch it; its front face lies at z = -0.26.</summary>
    public static Shape CoalHeap(float width, float height, int seed)
    {
        var peak = CoalHeapPeak(width, seed);
        return new Shape()
            .Extrude(0.24f, Coal, (-width / 2, 0), (peak - width * 0.12f, height), (peak + width * 0.1f, height * 0.95f),
                (width / 2, 0)).Shade(0.6f, 1.3f).At(0, 0, -0.14f)
            .Disc(0.012f, Steel * 0.7f, 4).At(peak, height * 0.6f, -0.262f).Repeat(3, width * 0.13f, -height * 0.15f);
    }

    /// <summary>How far from the middle a coal heap of that seed has its peak.</summary>
    public static float CoalHeapPeak(float width, int seed) => new Scatter(seed).Range(-0.15f, 0.15f) * width;

    /// <summary>The water crane that filled the tanks: a column, its arm swung round and the hose hanging.</summary>
    public static Shape WaterCrane() => new Shape()
        .Lathe(Iron * 1.2f, 8, (0.1f, 0), (0.1f, 0.06f), (0.06f, 0.1f), (0.05f, 1.1f), (0.07f, 1.14f)).At(0, 0, -0.14f)
        .Rod(0.04f, Iron * 1.3f, 6, (0, 1.12f, -0.14f), (0.2f, 1.18f, -0.14f), (0.6f, 1.14f, -0.14f))
        .Rod(0.03f, Rubber * 1.5f, 5, (0.6f, 1.12f, -0.14f), (0.64f, 0.9f, -0.16f), (0.6f, 0.7f, -0.18f))
        .Box(0.06f, 0.12f, 0.06f, Steel * 0.8f).At(0.12f, 0.6f, -0.2f);

    /// <summary>A fire devil the enginemen left in the yard, its coals dim at (0, <see cref="BrazierGlow"/>).</summary>
    public static Shape Brazier() => new Shape()
        .Rod(0.012f, Iron, 3, (-0.1f, 0, -0.1f), (-0.07f, 0.24f, -0.12f)).MirrorX()
        .Lathe(Iron * 1.4f, 8, (0.07f, 0.22f), (0.1f, 0.4f)).At(0, 0, -0.12f)
        .Dome(0.085f, Embers, 8).At(0, BrazierGlow, -0.12f)
        .Plate(0.12f, 0.05f, Paint.Lit(0xE0903A)).At(0, BrazierGlow + 0.02f, -0.23f);

    /// <summary>A short road of track on its sleepers, centred on the origin.</summary>
    public static Shape Road(float width) => RailProps.Track(width).Box(width, 0.01f, 0.34f, Sleeper * 0.8f).On(0, -0.004f,
        -0.16f);

    /// <summary>The louvred smoke vent along the ridge of an engine shed's roof.</summary>
    public static Shape SmokeVent() => new Shape()
        .Box(0.9f, 0.3f, 0.3f, Iron * 1.1f).Shade(0.7f).On(0, 0, -0.16f)
        .Extrude(0.34f, Iron * 1.3f, (-0.5f, 0.3f), (0, 0.44f), (0.5f, 0.3f)).At(0, 0, -0.16f)
        .Plate(0.8f, 0.02f, Rubber).At(0, 0.08f, -0.312f).Repeat(4, 0, 0.055f);

    /// <summary>A far engine shed for the skyline: a long roof of north lights, their glazing black.</summary>
    public static Shape FarShed(Paint paint, Scatter scatter)
    {
        var (height, teeth) = (scatter.Range(0.35f, 0.55f), 4);
        var shed = new Shape().Plate(1.4f, height, paint).At(0, height / 2);
        for (var i = 0; i < teeth; i++)
        {
            var left = -0.7f + i * 0.35f;
            shed.Polygon(paint, (left, height), (left + 0.35f, height), (left + 0.35f, height + 0.2f));
        }

        return shed.Plate(0.1f, 0.35f, paint).At(0.45f, height + 0.3f);
    }

    /// <summary>The yard's water tower far off: a tank on four legs.</summary>
    public static Shape FarWaterTower(Paint paint, Scatter scatter)
    {
        var height = scatter.Range(0.9f, 1.2f);
        return new Shape()
            .Polygon(paint, (-0.2f, 0), (-0.16f, 0), (-0.1f, height), (-0.14f, height)).MirrorX()
            .Plate(0.44f, 0.3f, paint).At(0, height + 0.15f)
            .Polygon(paint, (-0.24f, height + 0.3f), (0.24f, height + 0.3f), (0, height + 0.42f));
    }
}
