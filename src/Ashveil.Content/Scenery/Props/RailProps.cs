using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>What stands about the goods yard at the district's edge. All have their backs at z = 0.</summary>
public static class RailProps
{
    private static readonly Paint Wagon = 0x5A3E44, Tank = 0x3E4A5A, Oil = 0x2E3038, Sleeper = 0x3E3436, Ballast = 0x4A4A52;
    private static readonly Paint Danger = Paint.Lit(0xD03A2A), Clear = Paint.Lit(0x4AE08A);

    /// <summary>Where the signal's lamps are above its foot.</summary>
    public const float SignalHeight = 1.9f;

    /// <summary>
    /// A colour-light signal on its ladder-backed post, its lamps at (0, <see cref="SignalHeight"/>): red over green,
    /// the red lit, because nothing has run since the night the fog came.
    /// </summary>
    public static Shape Signal() => new Shape()
        .Box(0.26f, 0.06f, 0.26f, Ballast * 0.8f).On(0, 0, -0.1f)
        .Box(0.07f, SignalHeight + 0.2f, 0.07f, Iron * 1.3f).On(0, 0.06f, -0.08f)
        .Box(0.22f, 0.42f, 0.08f, Rubber * 1.4f).At(0, SignalHeight, -0.14f)
        .Plate(0.26f, 0.05f, Iron).At(0, SignalHeight + 0.24f, -0.182f)
        .Disc(0.055f, Danger, 10).At(0, SignalHeight + 0.1f, -0.183f)
        .Disc(0.055f, Clear * 0.3f, 10).At(0, SignalHeight - 0.1f, -0.183f)
        .Plate(0.14f, 0.02f, Rubber).At(0, SignalHeight + 0.16f, -0.186f).Repeat(2, -0.2f)
        .Add(Joinery.Bars(0.16f, 0.8f, 0.08f, Iron * 1.5f)).At(0.12f, 0.9f, -0.04f)
        .Box(0.3f, 0.025f, 0.12f, Iron * 1.5f).At(0, SignalHeight - 0.28f, -0.12f);

    /// <summary>A covered goods van on its wheels, about 1.8 long, its door slid half open.</summary>
    public static Shape Van(int seed) => new Shape()
        .Box(1.8f, 0.08f, 0.4f, Iron).On(0, 0.22f, -0.2f)
        .Box(1.76f, 0.66f, 0.4f, Wagon * (0.85f + seed % 3 * 0.08f)).Shade(0.7f).On(0, 0.3f, -0.2f)
        .Extrude(0.42f, Wagon * 0.7f, (-0.9f, 0.96f), (-0.6f, 1.04f), (0.6f, 1.04f), (0.9f, 0.96f))
        .Plate(0.02f, 0.62f, Wagon * 0.6f).On(-0.7f, 0.32f, -0.402f).Repeat(5, 0.35f)
        .Plate(0.46f, 0.56f, Rubber * 1.3f).On(0.1f, 0.34f, -0.403f)
        .Plate(0.3f, 0.56f, Wagon * 1.05f).On(0.3f, 0.34f, -0.405f)
        .Add(Masonry.Lettering(0.36f, 0.07f, Paper * 0.7f, seed)).At(-0.5f, 0.84f, -0.404f)
        .Disc(0.13f, Rubber).At(-0.55f, 0.14f, -0.41f).Repeat(2, 1.1f)
        .Disc(0.05f, Steel * 0.7f, 8).At(-0.55f, 0.14f, -0.413f).Repeat(2, 1.1f)
        .Box(0.08f, 0.06f, 0.06f, Iron * 1.6f).At(-0.93f, 0.3f, -0.2f).MirrorX();

    /// <summary>A tank wagon, a long drum on a flat bed, about 1.7 long, with its ladder at the middle.</summary>
    public static Shape TankWagon() => new Shape()
        .Box(1.7f, 0.08f, 0.38f, Iron).On(0, 0.22f, -0.2f)
        .Box(1.6f, 0.5f, 0.36f, Tank).Shade(0.6f, 1.1f).Taper(1, 0.85f).On(0, 0.32f, -0.2f)
        .Plate(1.5f, 0.05f, Danger * 0.5f).At(0, 0.56f, -0.382f)
        .Box(0.22f, 0.08f, 0.22f, Tank * 1.2f).On(0, 0.82f, -0.2f)
        .Rod(0.008f, Steel, 3, (-0.12f, 0.3f, -0.39f), (-0.12f, 0.86f, -0.39f))
        .Rod(0.008f, Steel, 3, (0.12f, 0.3f, -0.39f), (0.12f, 0.86f, -0.39f))
        .Disc(0.13f, Rubber).At(-0.5f, 0.14f, -0.4f).Repeat(2, 1)
        .Disc(0.05f, Steel * 0.7f, 8).At(-0.5f, 0.14f, -0.403f).Repeat(2, 1);

    /// <summary>Where the oil train's tanks stand: a storey high, so that their tops are a floor.</summary>
    public const float OilTankTop = Staging.Storey;

    /// <summary>
    /// A loaded tank wagon of the oil train, as long as it is given, a storey high over a crawl gap or a solid of the
    /// same length: its drum hides the solid's face, the planked walk along its top is the floor over it, and between
    /// its wheels is the way under it, unless it is closed. Its back is at z = 0.56 and its face stands well before the
    /// floors' front edge, over whatever the solid wears; it is centred on the origin.
    /// </summary>
    public static Shape OilTank(float length, int seed, bool closed)
    {
        const float Face = Staging.Front - 0.12f, Depth = Staging.Back - Face, Middle = Face + Depth / 2;
        const float Frame = Terrain.CrawlHeight, Drum = OilTankTop - 0.04f - Frame - 0.1f, Wheel = 0.15f;
        var (half, drum) = (length / 2, Oil * (0.92f + seed % 3 * 0.06f));
        var tank = new Shape()
            .Box(length - 0.06f, 0.1f, Depth, Iron).On(0, Frame, Middle)
            .Box(length - 0.16f, Drum, Depth - 0.04f, drum).Shade(0.55f, 1.15f).On(0, Frame + 0.1f, Middle + 0.01f)
            .Box(0.08f, Drum - 0.1f, Depth - 0.02f, drum * 0.8f).Shade(0.6f).On(-half + 0.14f, Frame + 0.15f, Middle)
            .MirrorX()
            .Plate(length - 0.3f, 0.07f, Danger * 0.45f).At(0, Frame + 0.1f + Drum * 0.62f, Face + 0.015f)
            .Add(Masonry.Lettering(Math.Min(0.9f, length * 0.3f), 0.09f, Paper * 0.6f, seed))
            .At(-half + 0.5f + Math.Min(0.9f, length * 0.3f) / 2, Frame + 0.1f + Drum * 0.4f, Face + 0.012f)
            .Plate(length - 0.2f, 0.035f, Timber * 0.9f).At(0, OilTankTop - 0.02f, Face - 0.002f)
            .Box(0.3f, 0.12f, 0.26f, drum * 1.2f).On(0, OilTankTop, Staging.Back - 0.2f)
            .Disc(0.02f, Steel * 0.7f, 5).At(0, OilTankTop + 0.07f, Staging.Back - 0.335f);
        // Over a solid, the brake gear and the valves close the way under the drum.
        if (closed)
            tank.Plate(length - 0.1f, Frame, Rubber * 0.45f).At(0, Frame / 2, Face + 0.03f);
        for (var x = -half + 0.6f; x < half - 0.4f; x += 0.8f)
            tank.Plate(0.03f, Drum - 0.04f, Iron * 1.2f).At(x, Frame + 0.1f + Drum / 2, Face + 0.012f);
        foreach (var end in (float[])[-1, 1])
        {
            var (outer, inner) = (end * (half - 0.3f), end * (half - 0.64f));
            tank.Box(0.62f, 0.1f, 0.06f, Iron * 1.3f).At(end * (half - 0.47f), Wheel + 0.04f, Face + 0.02f)
                .Disc(Wheel, Rubber).At(outer, Wheel, Face - 0.01f).Disc(Wheel, Rubber).At(inner, Wheel, Face - 0.01f)
                .Disc(0.05f, Steel * 0.7f, 8).At(outer, Wheel, Face - 0.014f)
                .Disc(0.05f, Steel * 0.7f, 8).At(inner, Wheel, Face - 0.014f)
                .Box(0.08f, 0.07f, 0.07f, Iron * 1.6f).At(end * (half + 0.02f), Frame + 0.05f, Face + 0.1f)
                .Disc(0.045f, Steel * 0.8f, 8).At(end * (half + 0.06f), Frame + 0.05f, Face + 0.06f);
        }

        return tank;
    }

    /// <summary>The buffer stop at a siding's end: a frame of rails and a red-banded beam.</summary>
    public static Shape BufferStop() => new Shape()
        .Rod(0.03f, Rust, 4, (-0.3f, 0, -0.1f), (0.15f, 0.46f, -0.1f))
        .Rod(0.03f, Rust, 4, (0.3f, 0, -0.1f), (0.15f, 0.46f, -0.1f))
        .Box(0.7f, 0.14f, 0.12f, Iron * 1.2f).At(0.15f, 0.5f, -0.14f)
        .Plate(0.66f, 0.06f, Danger * 0.6f).At(0.15f, 0.5f, -0.202f)
        .Disc(0.06f, Steel * 0.8f, 8).At(-0.05f, 0.5f, -0.205f).Repeat(2, 0.4f);

    /// <summary>A row of sleepers with the two rails over them, centred on the origin.</summary>
    public static Shape Track(float width)
    {
        var track = new Shape();
        for (var x = -width / 2 + 0.08f; x < width / 2; x += 0.22f)
            track.Box(0.12f, 0.025f, 0.26f, Sleeper).On(x, 0, -0.16f);
        return track
            .Box(width, 0.03f, 0.025f, Steel * 0.9f).On(0, 0.025f, -0.08f)
            .Box(width, 0.03f, 0.025f, Steel * 0.8f).On(0, 0.025f, -0.24f);
    }

    /// <summary>A lever frame from the signal box: a row of levers, banded by what they work.</summary>
    public static Shape Levers(int count)
    {
        var frame = new Shape().Box(count * 0.08f + 0.06f, 0.18f, 0.16f, Iron * 1.3f).On(0, 0, -0.1f);
        for (var i = 0; i < count; i++)
        {
            var band = i % 3 == 0 ? Danger * 0.6f : i % 3 == 1 ? Paint.Lit(0x3A4A8A) : Paper * 0.8f;
            var x = (i - (count - 1) / 2f) * 0.08f;
            frame.Box(0.025f, 0.42f, 0.025f, Steel).On(x, 0.18f, -0.12f).Roll(i % 4 == 1 ? 14 : -6)
                .Box(0.03f, 0.08f, 0.03f, band).At(x, 0.4f, -0.12f);
        }

        return frame;
    }

    /// <summary>A hand lamp of the lamp room: a tin body, a hoop and a lens, lit or dead.</summary>
    public static Shape HandLamp(bool lit) => new Shape()
        .Box(0.1f, 0.14f, 0.1f, Iron * 1.6f).Taper(0.8f).On(0, 0, -0.06f)
        .Rod(0.006f, Steel, 3, (-0.04f, 0.14f, -0.06f), (0, 0.2f, -0.06f), (0.04f, 0.14f, -0.06f))
        .Disc(0.035f, lit ? LampLight : Paper * 0.5f, 8).At(0, 0.07f, -0.112f);

    /// <summary>A far pylon for the skyline, whose lines sag away from it.</summary>
    public static Shape Pylon(Paint paint, Scatter scatter)
    {
        var height = scatter.Range(1.1f, 1.5f);
        return new Shape()
            .Polygon(paint, (-0.2f, 0), (0.2f, 0), (0.05f, height), (-0.05f, height))
            .Plate(0.5f, 0.03f, paint).At(0, height * 0.8f)
            .Plate(0.36f, 0.03f, paint).At(0, height * 0.95f)
            .Plate(0.9f, 0.006f, paint).At(0.45f, height * 0.78f);
    }

    /// <summary>The Ashworks' chimneys far off, where the fog comes from, one glowing at its lip.</summary>
    public static Shape Chimneys(Paint paint, Scatter scatter)
    {
        var height = scatter.Range(1.3f, 1.8f);
        return new Shape()
            .Polygon(paint, (-0.09f, 0), (0.09f, 0), (0.06f, height), (-0.06f, height))
            .Polygon(paint, (0.22f, 0), (0.36f, 0), (0.33f, height * 0.8f), (0.25f, height * 0.8f))
            .Plate(0.12f, 0.025f, Paint.Lit(0x8A5A4A)).At(0, height);
    }
}
