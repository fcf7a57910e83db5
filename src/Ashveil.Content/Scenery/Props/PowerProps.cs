using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>What stands in and about the city's old power station. All have their backs at z = 0.</summary>
public static class PowerProps
{
    private static readonly Paint Enamel = 0x3E6A5E, Brass = 0x9A7E48, Marble = 0x5E6266, Slate = 0x2C3036;
    private static readonly Paint Porcelain = 0x9AA4A8, Tank = 0x4E5A52;

    /// <summary>A pilot lamp that still burns on the boards: amber where the supply is off.</summary>
    public static readonly Paint Pilot = Paint.Lit(0xFFB050);

    /// <summary>The lamp of a board whose breaker has tripped.</summary>
    public static readonly Paint Tripped = Paint.Lit(0xE0402E);

    /// <summary>A dial's face, faintly lit from behind.</summary>
    private static readonly Paint Dial = Paint.Lit(0xC8D8C0);

    /// <summary>Where the turbine's shaft runs above the floor.</summary>
    public const float ShaftHeight = 0.46f;

    /// <summary>
    /// The place's own: a turbine and its generator in one long set on a plinth, about 2.6 long. Its casings step
    /// up from the small high-pressure end on the left to the humped low-pressure one, and the generator on the right
    /// carries the station's brass name plate and a dial lit at (1.05, 0.72).
    /// </summary>
    public static Shape Turbine()
    {
        var set = new Shape()
            .Box(2.6f, 0.14f, 0.32f, Concrete * 0.7f).Shade(0.7f, 1).On(0, 0, -0.17f)
            .Plate(2.5f, 0.02f, Brass * 0.7f).At(0, 0.1f, -0.332f)
            .Cylinder(0.15f, 0.42f, Enamel * 1.1f, 10).Shade(0.7f).Roll(-90).At(-1.25f, ShaftHeight, -0.17f)
            .Cylinder(0.21f, 0.46f, Enamel, 12).Shade(0.7f).Roll(-90).At(-0.8f, ShaftHeight, -0.17f)
            .Extrude(0.34f, Enamel * 0.9f, (-0.32f, 0.14f), (-0.32f, 0.62f), (-0.2f, 0.78f), (0.2f, 0.78f),
                (0.32f, 0.62f), (0.32f, 0.14f)).Shade(0.65f, 1.1f).At(0.02f, 0, -0.17f)
            .Cylinder(0.23f, 0.72f, Enamel * 1.2f, 12).Shade(0.7f).Roll(-90).At(0.42f, ShaftHeight, -0.17f);

        // Brass bands where the casings bolt together, and the shaft between them.
        set.Cylinder(0.22f, 0.03f, Brass, 12).Roll(-90).At(-0.83f, ShaftHeight, -0.17f).Repeat(2, 0.45f)
            .Cylinder(0.24f, 0.03f, Brass, 12).Roll(-90).At(0.4f, ShaftHeight, -0.17f).Repeat(2, 0.72f)
            .Cylinder(0.05f, 0.14f, Steel * 0.8f, 6).Roll(-90).At(1.14f, ShaftHeight, -0.17f);
        return set
            .Cylinder(0.12f, 0.12f, Enamel * 0.8f, 10).Roll(-90).At(1.15f, ShaftHeight, -0.17f)
            .Box(0.3f, 0.34f, 0.28f, Enamel * 0.75f).Shade(0.6f).On(0.02f, 0.78f, -0.17f)
            .Rod(0.05f, Enamel * 0.85f, 8, (-0.8f, 0.66f, -0.17f), (-0.8f, 0.92f, -0.17f), (-0.55f, 1.02f, -0.17f),
                (-0.1f, 1.02f, -0.17f))
            .Plate(0.34f, 0.09f, Brass * 1.2f).At(0.8f, 0.5f, -0.404f)
            .Add(Masonry.Lettering(0.26f, 0.04f, Slate, 3)).At(0.8f, 0.5f, -0.406f)
            .Disc(0.07f, Brass, 10).At(1.05f, 0.72f, -0.26f)
            .Disc(0.055f, Dial, 10).At(1.05f, 0.72f, -0.262f)
            .Plate(0.008f, 0.045f, Blood).On(1.05f, 0.72f, -0.264f).Roll(-30)
            .Disc(0.018f, Pilot, 6).At(-1.25f, 0.7f, -0.2f);
    }

    /// <summary>
    /// A switchboard of marble panels, each with a dial, a knife switch and a pilot lamp, one of them tripped and red;
    /// about 0.45 a panel, centred on the origin.
    /// </summary>
    public static Shape Switchboard(int panels, int seed)
    {
        const float Panel = 0.45f;
        var (board, scatter) = (new Shape(), new Scatter(seed));
        var tripped = (int)scatter.Range(0, panels);
        for (var i = 0; i < panels; i++)
        {
            var x = (i - (panels - 1) / 2f) * Panel;
            board.Box(Panel - 0.02f, 0.92f, 0.08f, scatter.Vary(Marble, 0.05f)).Shade(0.8f, 1.05f).On(x, 0.08f, -0.05f)
                .Disc(0.06f, Slate, 10).At(x, 0.82f, -0.092f)
                .Disc(0.048f, Dial, 10).At(x, 0.82f, -0.094f)
                .Plate(0.006f, 0.04f, Slate).On(x, 0.82f, -0.096f).Roll(scatter.Range(-60, 60))
                .Add(KnifeSwitch(i == tripped)).At(x, 0.52f, -0.09f)
                .Disc(0.02f, i == tripped ? Tripped : Pilot, 6).At(x - 0.14f, 0.66f, -0.092f)
                .Plate(0.12f, 0.03f, Brass).At(x + 0.09f, 0.66f, -0.092f);
        }

        return board.Box(panels * Panel + 0.04f, 0.08f, 0.12f, Slate).On(0, 0, -0.06f)
            .Box(panels * Panel + 0.04f, 0.04f, 0.1f, Slate * 1.2f).On(0, 1.0f, -0.05f);
    }

    /// <summary>A knife switch on its porcelain base: blades thrown down where it is open.</summary>
    private static Shape KnifeSwitch(bool open) => new Shape()
        .Plate(0.16f, 0.2f, Porcelain * 0.8f)
        .Box(0.1f, 0.02f, 0.02f, Brass * 0.8f).At(0, 0.08f, -0.01f)
        .Box(0.012f, 0.14f, 0.012f, Brass * 1.2f).On(-0.03f, 0, -0.02f).Repeat(2, 0.06f)
        .Whole().Turn(open ? 50 : 0, 0, 0).At(0, -0.08f)
        .Box(0.08f, 0.02f, 0.04f, Rubber).At(0, open ? -0.02f : 0.06f, -0.06f);

    /// <summary>
    /// A transformer of the station's yard: a finned tank under three porcelain bushings and its conservator, with a
    /// danger plate; 1.2 wide and about 1.45 high.
    /// </summary>
    public static Shape Transformer(int seed)
    {
        var scatter = new Scatter(seed);
        var tank = new Shape()
            .Box(1.1f, 0.12f, 0.3f, Concrete * 0.6f).On(0, 0, -0.17f)
            .Box(0.8f, 0.7f, 0.26f, scatter.Vary(Tank, 0.06f)).Shade(0.6f, 1.05f).On(0, 0.12f, -0.17f)
            .Plate(0.018f, 0.6f, Tank * 0.7f).On(-0.35f, 0.16f, -0.302f).Repeat(12, 0.064f)
            .Box(0.1f, 0.56f, 0.2f, Tank * 0.8f).On(-0.48f, 0.16f, -0.17f).MirrorX()
            .Cylinder(0.07f, 0.5f, Tank * 1.1f, 8).Roll(-90).At(-0.25f, 1.0f, -0.12f)
            .Rod(0.015f, Tank, 4, (-0.15f, 0.82f, -0.12f), (-0.15f, 0.93f, -0.12f));
        for (var i = 0; i < 3; i++)
        {
            var x = -0.26f + i * 0.26f;
            tank.Cylinder(0.05f, 0.06f, Porcelain * 0.8f, 8).On(x, 0.82f + 0.06f * i, -0.22f)
                .Add(Bushing(0.42f)).At(x, 0.82f, -0.22f);
        }

        return tank
            .Plate(0.16f, 0.12f, Paint.Lit(0xB8A040) * 0.7f).At(0.1f, 0.5f, -0.304f)
            .Polygon(Rubber, (0.06f, 0.47f), (0.1f, 0.54f), (0.14f, 0.47f)).At(0, 0, -0.306f);
    }

    /// <summary>A porcelain insulator, a stack of sheds of the given height on y = 0.</summary>
    public static Shape Bushing(float height)
    {
        var sheds = (int)(height / 0.06f);
        return new Shape()
            .Cylinder(0.025f, height, Porcelain * 0.9f, 6).On(0, 0)
            .Cylinder(0.05f, 0.02f, Porcelain, 8).On(0, 0.04f).Repeat(sheds, 0, 0.06f)
            .Cylinder(0.015f, 0.06f, Brass, 6).On(0, height);
    }

    /// <summary>A rack of isolators on porcelain, with the cables dropping from its beam; 1 wide.</summary>
    public static Shape Isolators() => new Shape()
        .Box(0.05f, 1.35f, 0.05f, Iron * 1.3f).On(-0.45f, 0, -0.1f).MirrorX()
        .Box(0.96f, 0.06f, 0.06f, Iron * 1.3f).On(0, 1.35f, -0.1f)
        .Box(0.9f, 0.05f, 0.12f, Iron * 1.1f).On(0, 0.78f, -0.14f)
        .Add(Bushing(0.3f)).At(-0.3f, 0.83f, -0.14f).Repeat(3, 0.3f)
        .Box(0.012f, 0.2f, 0.012f, Brass).On(-0.3f, 1.13f, -0.14f).Roll(-30).Repeat(3, 0.3f)
        .Rod(0.01f, Rubber, 4, (-0.3f, 1.41f, -0.12f), (-0.26f, 1.7f, -0.1f))
        .Rod(0.01f, Rubber, 4, (0.3f, 1.41f, -0.12f), (0.34f, 1.7f, -0.1f))
        .Plate(0.16f, 0.12f, Paint.Lit(0xB8A040) * 0.7f).At(0.45f, 0.4f, -0.128f);

    /// <summary>A brick kiosk of the low-voltage supply: louvred steel doors under a flat concrete lid; 0.9 wide.</summary>
    public static Shape Kiosk(int seed) => new Shape()
        .Add(Walls.Bricks(0.9f, 0.95f, 0x4E4A52, seed)).At(-0.45f, 0, -0.3f)
        .Box(0.9f, 0.95f, 0.28f, 0x4A464E).On(0, 0, -0.15f)
        .Box(1, 0.07f, 0.34f, Concrete * 0.8f).On(0, 0.95f, -0.16f)
        .Plate(0.3f, 0.72f, Tank * 1.1f).On(-0.17f, 0.06f, -0.303f).Repeat(2, 0.34f)
        .Plate(0.24f, 0.014f, Tank * 0.6f).At(-0.17f, 0.5f, -0.305f).Repeat(2, 0.34f).Repeat(6, 0, 0.045f)
        .Plate(0.13f, 0.1f, Paint.Lit(0xB8A040) * 0.7f).At(0, 0.8f, -0.306f)
        .Polygon(Rubber, (-0.03f, -0.03f), (0, 0.03f), (0.03f, -0.03f)).At(0, 0.8f, -0.308f);

    /// <summary>Three lightning arresters on a beam, for the roof.</summary>
    public static Shape Arresters() => new Shape()
        .Box(0.9f, 0.08f, 0.16f, Iron * 1.3f).On(0, 0.3f, -0.12f)
        .Box(0.05f, 0.3f, 0.05f, Iron * 1.2f).On(-0.4f, 0, -0.12f).MirrorX()
        .Add(Bushing(0.36f)).At(-0.3f, 0.38f, -0.12f).Repeat(3, 0.3f);

    /// <summary>A wooden drum of cable stood on its rim, its loose end trailing; 0.6 across.</summary>
    public static Shape CableDrum(int seed) => new Shape()
        .Disc(0.3f, DarkTimber * (1 + seed % 3 * 0.1f), 12).At(0, 0.3f, -0.28f)
        .Disc(0.22f, Rubber * 1.5f, 12).At(0, 0.3f, -0.282f)
        .Disc(0.045f, Iron, 6).At(0, 0.3f, -0.284f)
        .Cylinder(0.29f, 0.2f, Rubber * 1.4f, 12).Turn(90, 0, 0).At(0, 0.3f, -0.06f)
        .Rod(0.018f, Rubber * 1.8f, 4, (0.25f, 0.16f, -0.18f), (0.36f, 0.02f, -0.2f), (0.56f, 0.02f, -0.24f));

    /// <summary>A turbine's spare rotor on its transport cradle, its rows of blades growing toward one end; 1.9 long.</summary>
    public static Shape Rotor()
    {
        var rotor = new Shape()
            .Extrude(0.26f, Iron * 1.2f, (-0.12f, 0), (-0.08f, 0.3f), (0.08f, 0.3f), (0.12f, 0)).At(-0.7f, 0, -0.17f)
            .Repeat(2, 1.4f)
            .Cylinder(0.06f, 1.9f, Steel * 0.6f, 8).Shade(0.7f).Roll(-90).At(-0.95f, 0.42f, -0.17f);
        for (var i = 0; i < 7; i++)
        {
            var radius = 0.1f + i * 0.028f;
            rotor.Cylinder(radius, 0.06f, Steel * (0.55f + i % 2 * 0.1f), 12).Shade(0.7f).Roll(-90)
                .At(-0.5f + i * 0.15f, 0.42f, -0.17f);
        }

        return rotor.Plate(0.16f, 0.06f, Paper * 0.5f).At(-0.7f, 0.2f, -0.302f);
    }

    /// <summary>The palisade round the yard: steel pales with split tops on two rails, and a danger plate to every 3.</summary>
    public static Shape Palisade(float width, Paint paint)
    {
        var fence = new Shape()
            .Box(width, 0.035f, 0.03f, paint * 0.8f).On(width / 2, 0.15f).Repeat(2, 0, 0.5f);
        for (var x = 0.06f; x < width; x += 0.12f)
        {
            fence.Box(0.06f, 0.78f, 0.015f, paint).Shade(0.7f, 1.1f).On(x, 0, -0.025f)
                .Polygon(paint, (-0.03f, 0), (-0.03f, 0.07f), (-0.01f, 0.04f), (0, 0.08f), (0.01f, 0.04f), (0.03f, 0.07f),
                    (0.03f, 0)).At(x, 0.78f, -0.033f);
        }

        var plates = Math.Max(1, (int)(width / 3));
        return fence.Plate(0.14f, 0.1f, Paint.Lit(0xB8A040) * 0.7f).At(1.5f, 0.5f, -0.04f).Repeat(plates, 3)
            .Polygon(Rubber, (-0.035f, -0.03f), (0, 0.035f), (0.035f, -0.03f)).At(1.5f, 0.5f, -0.042f).Repeat(plates, 3);
    }

    /// <summary>A cooling tower's waisted shell for the skyline, its steam standing over it, about 1.1 wide.</summary>
    public static Shape FarCoolingTower(Paint paint, Scatter scatter)
    {
        var height = scatter.Range(0.9f, 1.2f);
        return new Shape()
            .Polygon(paint, (-0.55f, 0), (-0.36f, height * 0.72f), (-0.38f, height), (0.38f, height),
                (0.36f, height * 0.72f), (0.55f, 0))
            .Polygon(paint.Toward(Paper, 0.16f), (-0.34f, height), (-0.36f, height + 0.12f), (-0.18f, height + 0.22f),
                (0.1f, height + 0.24f), (0.3f, height + 0.16f), (0.34f, height)).At(0, 0, -2 * Coat)
            .Polygon(paint.Toward(Paper, 0.1f), (0, height + 0.2f), (0.16f, height + 0.32f), (0.5f, height + 0.34f),
                (0.64f, height + 0.26f), (0.3f, height + 0.14f)).At(0, 0, -Coat)
            .Disc(0.016f, Paint.Lit(0xC23A30), 6).At(-0.3f, height + 0.01f, 2 * Coat);
    }

    /// <summary>The station itself far off: the turbine hall's long roof, its tall windows, and twin chimneys.</summary>
    public static Shape FarStation(Paint paint, Scatter scatter)
    {
        var stack = scatter.Range(1.3f, 1.6f);
        var hall = new Shape()
            .Polygon(paint, (-0.8f, 0), (-0.8f, 0.55f), (-0.6f, 0.7f), (0.6f, 0.7f), (0.8f, 0.55f), (0.8f, 0))
            .Plate(0.1f, stack, paint).Taper(0.75f).On(-0.35f, 0).Repeat(2, 0.7f);
        for (var i = 0; i < 6; i++)
        {
            var lit = scatter.Chance(0.3f) ? Paint.Lit(0xE8C890).Toward(paint, 0.45f) : paint * 1.3f;
            hall.Plate(0.08f, 0.32f, lit).At(-0.55f + i * 0.22f, 0.32f, 2 * Coat);
        }

        return hall.Disc(0.018f, Paint.Lit(0xC23A30), 6).At(-0.35f, stack + 0.02f, 2 * Coat).Repeat(2, 0.7f);
    }

    /// <summary>A lattice mast of the grid for the skyline, its cross arms hung with the lines that run away from it.</summary>
    public static Shape FarMast(Paint paint, Scatter scatter)
    {
        var height = scatter.Range(0.9f, 1.25f);
        return new Shape()
            .Polygon(paint, (-0.16f, 0), (0.16f, 0), (0.04f, height), (-0.04f, height))
            .Polygon(paint * 0.8f, (-0.1f, height * 0.3f), (0.1f, height * 0.3f), (0, height * 0.55f))
            .Plate(0.56f, 0.025f, paint).At(0, height * 0.86f).Plate(0.4f, 0.025f, paint).At(0, height * 0.98f)
            .Plate(0.012f, 0.06f, paint).Under(-0.26f, height * 0.86f).Repeat(2, 0.52f)
            .Plate(1.1f, 0.005f, paint).At(0.55f, height * 0.8f).Plate(1.1f, 0.005f, paint).At(-0.55f, height * 0.78f);
    }
}
