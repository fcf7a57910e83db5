using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The winter fair on Ash Common: the showfolk's painted boarding and striped canvas, their stalls and awnings, the
/// coconut shy, the carousel's horses under its canopy, the swing boats, the living wagons and the generator lorry, hay
/// bales, the raiders' braziers and drums, strings of coloured bulbs, most of them dead, and the big wheel; within, the
/// ghost train's hall, the big top's ring and seating, a showman's wagon and the prize store. All have their backs at z = 0.
/// </summary>
public static class FairgroundProps
{
    /// <summary>The showfolk's colours, faded by the weather: a rust red, a cream, gilt and a bottle green.</summary>
    public static readonly Paint ShowRed = 0x7A2E36, Cream = 0x9C927C, Gilt = 0x8C7442, Bottle = 0x2E4A44;

    /// <summary>A navy for lining out, and the trodden turf of the common.</summary>
    public static readonly Paint Navy = 0x2E3452, Turf = 0x3A4838;

    private static readonly Paint Straw = 0x6A6048, Mud = 0x3C342E, Dead = 0x45434C, Tin = 0x5A606C;
    private static readonly Paint Dark = Paint.Lit(0x0E0C14), Flame = Paint.Lit(0xE0703A);

    /// <summary>The bulbs that the raiders' generator still feeds: red, amber, blue and green.</summary>
    private static readonly int[] BulbColours = [0xFF6A5A, 0xFFCC70, 0x7ACCFF, 0x9AF0A0];

    /// <summary>The glow of the few bulbs still lit.</summary>
    public const int Amber = 0xFFCC70;

    // The fabric: walls of painted boarding and of canvas, and the common underfoot.

    /// <summary>
    /// Upright boards in a paint, with the showfolk's panels on them every so often: a cream frame lined in gilt round
    /// a red field, and signwriting over it.
    /// </summary>
    public static Shape Boarding(float width, float height, Paint paint, int seed = 0)
    {
        const float Board = 0.11f, Panel = 0.9f;
        var (wall, scatter) = (new Shape(), new Scatter(seed));
        for (var x = 0f; x < width; x += Board)
            wall.Patch(x, 0, MathF.Min(width, x + Board - 0.008f), height, scatter.Vary(paint, 0.07f), coats: 1);
        var panels = (int)(width / Panel);
        for (var i = 0; i < panels && height > 0.5f; i++)
        {
            // Not every stretch was worth the signwriter's while.
            if ((i * 7 + seed) % 5 is 1 or 3)
                continue;
            var (x, top) = ((i + 0.5f) * width / panels, MathF.Min(height - 0.08f, 0.95f));
            var (half, bottom) = (Panel * 0.36f, MathF.Max(0.12f, top - 0.62f));
            var field = (i + seed) % 3 == 0 ? Bottle * 1.1f : ShowRed * scatter.Range(0.85f, 1);
            wall.Patch(x - half, bottom, x + half, top, Cream * 0.8f, coats: 2)
                .Patch(x - half + 0.03f, bottom + 0.03f, x + half - 0.03f, top - 0.03f, Gilt * 0.8f, coats: 3)
                .Patch(x - half + 0.04f, bottom + 0.04f, x + half - 0.04f, top - 0.04f, field, coats: 4)
                .Add(Masonry.Lettering(half * 1.5f, 0.07f, Cream * 0.85f, seed + i)).At(x, top - 0.15f, 5 * Coat)
                .Disc(0.06f, Gilt, 6, Cream * 0.7f).At(x, bottom + 0.2f, 5 * Coat);
        }

        return wall.Patch(0, 0, width, height, paint * 0.5f).Whole().Shade(0.7f, 1.05f);
    }

    /// <summary>Canvas in upright stripes of a paint and cream, stained toward its foot.</summary>
    public static Shape Canvas(float width, float height, Paint paint, int seed = 0)
    {
        const float Stripe = 0.18f;
        var (wall, scatter) = (new Shape(), new Scatter(seed));
        var stripes = (int)MathF.Ceiling(width / Stripe);
        for (var i = 0; i < stripes; i++)
        {
            var x = i * width / stripes;
            var cloth = i % 2 == 0 ? paint : Cream * 0.85f;
            wall.Patch(x, 0, x + width / stripes, height, scatter.Vary(cloth, 0.04f), coats: 1);
        }

        return wall.Patch(0, 0, width, height, paint * 0.5f).Whole().Shade(0.55f, 0.95f);
    }

    /// <summary>The trodden grass of the common, with duckboards laid over the worst of the mud.</summary>
    public static Shape Common(float width, int seed)
    {
        var (ground, scatter) = (new Shape(), new Scatter(seed));
        for (var x = 0.3f; x < width; x += scatter.Range(0.5f, 0.9f))
        {
            ground.Blot(scatter.Range(0.4f, 0.8f), 0.4f, scatter.Vary(Mud, 0.12f), scatter).Lay()
                .At(x, 0.002f, scatter.Range(-0.3f, 0.1f))
                .Add(Clutter.Weeds(scatter.Range(0.06f, 0.12f), Turf * 1.3f, seed + (int)(x * 3)))
                .At(x + scatter.Spread(0.2f), 0, 0.36f);
        }

        // A run of duckboards every few units, across the path worn between the rides.
        for (var x = 0.5f + scatter.Range(0, 1); x < width - 1; x += scatter.Range(2.5f, 4))
        {
            for (var i = 0; i < 8; i++)
            {
                ground.Box(0.1f, 0.025f, 0.62f, scatter.Vary(Timber * 0.62f, 0.1f)).On(x + i * 0.12f, 0, -0.04f);
            }
        }

        return ground.Add(Floors.Laid(width, 0.5f, 3, 0, Turf, Turf * 0.9f, seed));
    }

    // Lights: the strings of bulbs, the fair's lamp poles and the bulbs that hang in its halls.

    /// <summary>
    /// A string of coloured bulbs swagged over a width from x = 0, dropping that far in the middle. Most are dead; the
    /// few that the generator reaches glow.
    /// </summary>
    public static Shape BulbString(float width, float drop, int seed, float lit = 0.18f)
    {
        const float Pitch = 0.16f;
        var (line, scatter) = (new Shape(), new Scatter(seed));
        var count = Math.Max(2, (int)(width / Pitch));
        var points = new (float X, float Y, float Z)[count + 1];
        for (var i = 0; i <= count; i++)
        {
            var t = (float)i / count;
            points[i] = (t * width, -drop * 4 * t * (1 - t), -0.04f);
        }

        line.Rod(0.005f, Rubber, 3, points);
        for (var i = 1; i < count; i++)
        {
            var (x, y, z) = points[i];
            var bulb = scatter.Chance(lit) ? Paint.Lit(scatter.Pick<int>(BulbColours)) : scatter.Vary(Dead, 0.2f);
            line.Sphere(0.02f, bulb, 5).Scale(1, 1.3f, 1).At(x, y - 0.03f, z);
        }

        return line;
    }

    /// <summary>A lamp pole of the fair, striped red and cream, with a tin-shaded bulb at <see cref="LampProps.StreetBulb"/>.</summary>
    public static Shape LampPole()
    {
        var pole = new Shape().Box(0.18f, 0.08f, 0.18f, Timber * 0.6f).On(0, 0);
        for (var i = 0; i < 7; i++)
            pole.Cylinder(0.035f, 0.22f, i % 2 == 0 ? ShowRed : Cream * 0.8f, 6).On(0, 0.08f + i * 0.22f);
        return pole
            .Sphere(0.05f, Gilt, 6).At(0, 1.64f)
            .Rod(0.012f, Iron, 4, (0, 1.5f, 0), (0.2f, 1.74f, 0), (LampProps.StreetBulb.X, 1.74f, 0))
            .Add(ShadedBulb()).At(LampProps.StreetBulb.X, LampProps.StreetBulb.Y);
    }

    /// <summary>A bare bulb in a tin reflector, with the bulb at the origin.</summary>
    public static Shape ShadedBulb() => new Shape()
        .Lathe(Tin, 8, (0.1f, 0.01f), (0.08f, 0.05f), (0.03f, 0.09f), (0.015f, 0.12f)).Glow(0.2f)
        .Sphere(0.04f, Bulb).At(0, -0.01f)
        .Cylinder(0.005f, 0.1f, Rubber, 4).On(0, 0.12f);

    // The rides and stalls on the common.

    /// <summary>
    /// A stall, 1.4 wide: its back boards, a striped awning on two posts, a scalloped pelmet with its name painted
    /// on it, the counter, and the prizes left on the shelves.
    /// </summary>
    public static Shape Stall(Paint cloth, int seed)
    {
        var stall = new Shape()
            .Add(Boarding(1.3f, 1.2f, Bottle * 0.8f, seed)).At(-0.65f, 0, -0.01f)
            .Add(Joinery.Shelves(1.1f, 2, Timber * 0.7f, seed, ShowRed * 1.2f, Cream, Navy * 1.4f, Gilt)).At(0, 0.55f)
            .Box(1.3f, 0.5f, 0.14f, Cream * 0.7f).Shade(0.7f).On(0, 0, -0.22f)
            .Box(1.34f, 0.04f, 0.18f, Timber * 0.8f).On(0, 0.5f, -0.22f)
            .Add(Masonry.Lettering(0.8f, 0.08f, Gilt, seed)).At(0, 0.28f, -0.291f)
            .Box(0.05f, 1.55f, 0.05f, Cream * 0.75f).On(0.66f, 0, -0.3f).MirrorX();
        for (var i = 0; i < 7; i++)
        {
            var x = -0.63f + i * 0.21f;
            stall.Box(0.21f, 0.012f, 0.42f, i % 2 == 0 ? cloth : Cream * 0.9f).Turn(-22, 0, 0)
                .At(x + 0.105f, 1.48f, -0.17f)
                .Polygon(i % 2 == 0 ? cloth * 0.85f : Cream * 0.75f, (x, 0), (x + 0.21f, 0), (x + 0.105f, -0.09f))
                .At(0, 1.42f, -0.36f);
        }

        return stall.Box(1.4f, 0.1f, 0.02f, cloth * 0.7f).On(0, 1.42f, -0.36f)
            .Add(BulbString(1.3f, 0.06f, seed)).At(-0.65f, 1.41f, -0.33f);
    }

    /// <summary>The coconut shy: a canvas back, a row of cups on posts with the nuts in them, and sacks of balls.</summary>
    public static Shape CoconutShy(int seed)
    {
        var shy = new Shape().Add(Canvas(1.4f, 1.1f, ShowRed * 0.9f, seed)).At(-0.7f, 0, -0.01f)
            .Rod(0.01f, Cream * 0.7f, 3, (-0.7f, 1.1f, -0.03f), (0.7f, 1.1f, -0.03f));
        for (var i = 0; i < 5; i++)
        {
            var x = -0.5f + i * 0.25f;
            shy.Cylinder(0.012f, 0.5f, Timber * 0.7f, 4).On(x, 0, -0.14f)
                .Lathe(Iron * 1.3f, 6, (0.02f, 0), (0.04f, 0.04f)).At(x, 0.5f, -0.14f);
            if ((i + seed) % 4 != 1)
                shy.Sphere(0.05f, 0x4E3A2C, 6).Rough(0.006f, i).At(x, 0.58f, -0.14f);
        }

        return shy
            .Lathe(Straw * 0.8f, 6, (0.1f, 0), (0.12f, 0.12f), (0.08f, 0.24f), (0.04f, 0.26f)).At(-0.55f, 0, -0.3f)
            .Sphere(0.04f, Cream * 0.8f, 5).At(-0.57f, 0.27f, -0.3f).Repeat(2, 0.05f)
            .Add(Masonry.Lettering(0.9f, 0.09f, Cream, seed)).At(0, 0.9f, -0.02f);
    }

    /// <summary>One of the carousel's galloping horses on its twisted brass pole, facing left.</summary>
    public static Shape Horse(Paint coat, Paint saddle, float lift) => new Shape()
        .Box(0.34f, 0.12f, 0.1f, coat, 0.02f).At(0, lift)
        .Box(0.1f, 0.22f, 0.07f, coat).Roll(-28).At(-0.18f, lift + 0.12f)
        .Box(0.16f, 0.07f, 0.06f, coat * 1.05f).Roll(20).At(-0.27f, lift + 0.22f)
        .Box(0.12f, 0.06f, 0.11f, saddle).At(0.02f, lift + 0.07f)
        .Rod(0.015f, coat * 0.9f, 4, (-0.12f, lift - 0.04f, 0), (-0.22f, lift - 0.1f, 0), (-0.26f, lift - 0.02f, 0))
        .Rod(0.015f, coat * 0.9f, 4, (0.12f, lift - 0.04f, 0), (0.24f, lift - 0.14f, 0), (0.2f, lift - 0.2f, 0))
        .Rod(0.012f, Cream * 0.6f, 3, (0.17f, lift + 0.04f, 0), (0.24f, lift - 0.1f, 0))
        .Cylinder(0.013f, 1.0f, Gilt * 1.2f, 5).On(0, 0.12f);

    /// <summary>
    /// The carousel, about 2.4 wide: its boarded platform, horses on their poles round the gilt centre, and the
    /// striped canopy with its rounding boards and scalloped valance, stopped.
    /// </summary>
    public static Shape Carousel(int seed)
    {
        var ride = new Shape()
            .Cylinder(1.15f, 0.14f, Timber * 0.55f, 16).Scale(1, 1, 0.15f).On(0, 0, -0.18f)
            .Cylinder(1.17f, 0.03f, ShowRed * 0.8f, 16).Scale(1, 1, 0.15f).On(0, 0.12f, -0.18f)
            .Lathe(Gilt, 8, (0.16f, 0.14f), (0.12f, 0.3f), (0.1f, 1.1f), (0.14f, 1.16f)).Scale(1, 1, 0.5f)
            .At(0, 0, -0.18f)
            .Patch(-0.08f, 0.35f, 0.08f, 1.05f, 0x3A2A30).At(0, 0, -0.25f)
            .Add(Horse(Cream, ShowRed, 0.62f)).At(-0.7f, 0, -0.27f)
            .Add(Horse(0x6A6A70, Bottle * 1.3f, 0.5f)).At(-0.25f, 0, -0.33f)
            .Add(Horse(Cream * 0.9f, Navy * 1.5f, 0.7f)).At(0.4f, 0, -0.31f)
            .Add(Horse(0x5A4A44, ShowRed * 1.2f, 0.56f)).At(0.85f, 0, -0.25f)
            // The canopy: a shallow cone of stripes over the rounding boards.
            .Cone(1.25f, 0.4f, ShowRed * 0.85f, 16).Scale(1, 1, 0.16f).On(0, 1.32f, -0.18f)
            .Cylinder(1.22f, 0.2f, Cream * 0.8f, 16).Scale(1, 1, 0.16f).On(0, 1.12f, -0.18f)
            .Add(Masonry.Lettering(1.4f, 0.08f, ShowRed, seed)).At(0, 1.22f, -0.38f)
            .Disc(0.05f, Gilt * 1.2f, 6).At(0.85f, 1.22f, -0.37f).MirrorX()
            .Cone(0.06f, 0.3f, Gilt, 6).On(0, 1.72f, -0.18f)
            .Polygon(ShowRed, (0, 0), (0.09f, -0.12f), (0.18f, 0)).At(-1.22f, 1.12f, -0.38f).Repeat(14, 0.175f);
        return ride.Add(BulbString(2.3f, 0.02f, seed, lit: 0.1f)).At(-1.15f, 1.1f, -0.39f);
    }

    /// <summary>A pair of swing boats hung from their A-frames, about 1.5 wide, one still swinging out.</summary>
    public static Shape SwingBoats()
    {
        var boats = new Shape()
            .Rod(0.025f, Cream * 0.7f, 4, (-0.75f, 0, -0.05f), (-0.6f, 1.5f, -0.18f), (-0.75f, 0, -0.32f)).MirrorX()
            .Rod(0.03f, Cream * 0.75f, 4, (-0.6f, 1.5f, -0.18f), (0.6f, 1.5f, -0.18f))
            .Box(0.3f, 0.06f, 0.2f, ShowRed * 0.9f).On(0, 1.5f, -0.18f);
        foreach (var (x, swing) in ((float, float)[])[(-0.3f, 0), (0.3f, 18)])
        {
            var boat = new Shape()
                .Extrude(0.14f, ShowRed, (-0.24f, 0.1f), (-0.18f, 0), (0.18f, 0), (0.24f, 0.1f), (0.26f, 0.2f),
                    (-0.26f, 0.2f))
                .Box(0.5f, 0.02f, 0.15f, Gilt).On(0, 0.2f)
                .Add(Masonry.Lettering(0.3f, 0.04f, Cream, (int)x + 3)).At(0, 0.12f, -0.075f)
                .Rod(0.008f, Iron * 1.4f, 3, (-0.15f, 0.2f, 0), (0, 1.0f, 0), (0.15f, 0.2f, 0))
                .Rod(0.006f, 0x6A5044, 3, (-0.02f, 0.2f, -0.03f), (-0.02f, -0.1f, -0.03f));
            boats.Add(boat).At(0, -1.0f).Roll(swing).At(x, 1.5f, -0.18f);
        }

        return boats;
    }

    /// <summary>
    /// A showman's living wagon, about 1.9 long: its lined-out body under a mollycroft roof, cut-glass windows, one lit
    /// behind lace, the stove pipe and the iron-tyred wheels, with its steps let down.
    /// </summary>
    public static Shape Wagon(int seed)
    {
        var lit = seed % 2 == 0;
        var body = seed % 3 == 0 ? Bottle * 1.1f : ShowRed * 0.9f;
        var wagon = new Shape()
            .Box(1.8f, 0.62f, 0.3f, body).Shade(0.75f).On(0, 0.3f, -0.18f)
            .Extrude(0.3f, Cream * 0.6f, (-0.92f, 0), (-0.8f, 0.12f), (0, 0.18f), (0.8f, 0.12f), (0.92f, 0))
            .At(0, 0.92f, -0.18f)
            .Box(1.0f, 0.08f, 0.2f, Cream * 0.7f).On(0, 1.05f, -0.18f)
            .Box(1.84f, 0.03f, 0.32f, Gilt).On(0, 0.3f, -0.18f)
            .Box(1.84f, 0.03f, 0.32f, Gilt).On(0, 0.9f, -0.18f)
            .Patch(-0.88f, 0.36f, 0.88f, 0.39f, Cream * 0.8f).At(0, 0, -0.335f)
            .Plate(0.32f, 0.26f, lit ? Paint.Lit(0xE8B070) * 0.7f : Dark).At(-0.35f, 0.62f, -0.336f)
            .Plate(0.32f, 0.26f, Dark).At(0.35f, 0.62f, -0.336f)
            .Plate(0.1f, 0.24f, Cream * 0.9f).At(-0.47f, 0.62f, -0.338f).Repeat(2, 0.24f)
            .Box(0.4f, 0.05f, 0.05f, Gilt).On(-0.35f, 0.76f, -0.34f).Repeat(2, 0.7f)
            .Cylinder(0.03f, 0.3f, Iron, 6).On(0.6f, 1.1f, -0.18f)
            .Cylinder(0.05f, 0.04f, Iron, 6).On(0.6f, 1.4f, -0.18f);
        foreach (var x in (float[])[-0.6f, 0.55f])
        {
            wagon.Disc(0.22f, Cream * 0.55f, 12, Iron * 1.2f).At(x, 0.22f, -0.34f)
                .Plate(0.4f, 0.02f, Gilt * 0.9f).Roll(30).At(x, 0.22f, -0.342f).Repeat(3, 0).Whole()
                .Disc(0.04f, Gilt, 6).At(x, 0.22f, -0.345f);
        }

        return wagon
            .Box(0.2f, 0.03f, 0.14f, Timber * 0.7f).On(-1.0f, 0.12f, -0.26f).Repeat(2, 0.06f, 0.13f)
            .Rod(0.012f, Timber * 0.5f, 4, (0.95f, 0.25f, -0.2f), (1.3f, 0.02f, -0.2f));
    }

    /// <summary>
    /// The generator lorry that the raiders keep running, about 2 long: the cab, the engine and dynamo on its bed with
    /// the exhaust smoking, a cable run off it, and a flood lamp burning on its pole.
    /// </summary>
    public static Shape GeneratorLorry()
    {
        var lorry = new Shape()
            .Box(0.5f, 0.55f, 0.32f, Bottle * 0.9f, 0.03f).On(-0.75f, 0.28f, -0.18f)
            .Plate(0.26f, 0.2f, Dark).At(-0.8f, 0.66f, -0.341f)
            .Box(1.4f, 0.06f, 0.34f, Iron).On(0.2f, 0.3f, -0.18f)
            .Box(0.8f, 0.42f, 0.26f, ShowRed * 0.7f).Shade(0.7f).On(0.15f, 0.36f, -0.18f)
            .Add(Masonry.Lettering(0.6f, 0.06f, Gilt, 11)).At(0.15f, 0.62f, -0.312f)
            .Cylinder(0.16f, 0.12f, Steel * 0.6f, 10).Turn(90, 0, 0).At(0.7f, 0.56f, -0.2f)
            .Disc(0.12f, Iron, 10, Steel * 0.7f).At(0.7f, 0.56f, -0.262f)
            .Cylinder(0.025f, 0.4f, Iron * 1.2f, 6).On(-0.15f, 0.78f, -0.12f)
            .Sphere(0.07f, 0x3A3A44, 5).At(-0.13f, 1.22f, -0.12f).Repeat(2, 0.06f, 0.09f)
            .Rod(0.018f, Rubber, 4, (0.9f, 0.4f, -0.28f), (1.0f, 0.02f, -0.3f), (1.3f, 0.01f, -0.32f));
        foreach (var x in (float[])[-0.7f, 0.5f])
        {
            lorry.Disc(0.15f, Rubber * 1.6f, 10, Rubber).At(x, 0.15f, -0.35f)
                .Disc(0.06f, Steel * 0.7f, 8).At(x, 0.15f, -0.352f);
        }

        return lorry
            .Cylinder(0.018f, 0.9f, Iron, 4).On(0.85f, 0.36f, -0.1f)
            .Box(0.14f, 0.1f, 0.08f, Tin).On(0.85f, 1.26f, -0.14f)
            .Disc(0.05f, Paint.Lit(0xFFF0C8), 8).At(0.85f, 1.31f, -0.185f);
    }

    /// <summary>
    /// The dark ride's painted front, about 2.4 wide: black boarding under a scalloped parapet with a great skull
    /// daubed on it and the ride's name in glowing green, the track running in at the swing doors of its mouth, and the
    /// operator's box beside it with its lamp lit behind the pay window and the lever that starts the cars.
    /// </summary>
    public static Shape RideFront(int seed)
    {
        const float Width = 2.0f, Height = 1.5f;
        var glow = Paint.Lit(0x9AF0A0) * 0.6f;
        var front = new Shape()
            .Add(Boarding(Width, Height, 0x1E1A26, seed)).At(-1.2f, 0, -0.02f)
            .Polygon(Cream * 0.55f, (-1.2f, Height), (-1.2f, Height + 0.12f), (-0.9f, Height + 0.2f), (-0.6f, Height + 0.1f),
                (-0.2f, Height + 0.3f), (0.2f, Height + 0.1f), (0.5f, Height + 0.2f), (0.8f, Height + 0.12f),
                (0.8f, Height))
            .At(0, 0, -0.03f)
            .Add(Spook(1)).Scale(1.9f).At(-0.2f, 0.78f, -0.04f)
            .Add(Masonry.Lettering(1.3f, 0.11f, glow, seed + 3)).At(-0.2f, 1.42f, -0.045f)
            .Plate(0.72f, 0.66f, Dark).At(-0.2f, 0.33f, -0.035f)
            .Plate(0.34f, 0.6f, 0x3A2A44).At(-0.39f, 0.3f, -0.05f).Repeat(2, 0.38f)
            .Add(Spook(2)).Scale(0.7f).At(-0.39f, 0.2f, -0.055f).Repeat(2, 0.38f)
            .Box(0.86f, 0.06f, 0.06f, Gilt * 0.8f).On(-0.2f, 0.66f, -0.06f)
            .Box(0.06f, 0.7f, 0.06f, Gilt * 0.8f).On(-0.63f, 0, -0.06f).Repeat(2, 0.86f)
            .Box(1.2f, 0.02f, 0.03f, Steel * 0.5f).On(-0.2f, 0, -0.14f).Repeat(2, 0, 0, -0.12f)
            .Box(0.05f, 0.012f, 0.18f, Timber * 0.5f).On(-0.7f, 0, -0.2f).Repeat(6, 0.2f)
            .Add(BulbString(Width, 0.06f, seed, lit: 0.35f)).At(-1.2f, Height + 0.02f, -0.07f)
            .Add(Spook(0)).Scale(0.8f).At(-0.95f, 0.5f, -0.04f);

        // The operator's box: a red booth under a tin roof, its pay window lit, a bell and the starting lever.
        return front
            .Box(0.46f, 0.92f, 0.36f, ShowRed * 0.8f, 0.01f).Shade(0.75f).On(0.98f, 0, -0.2f)
            .Box(0.56f, 0.05f, 0.44f, Tin * 0.8f).On(0.98f, 0.92f, -0.2f)
            .Box(0.48f, 0.03f, 0.38f, Gilt).On(0.98f, 0.5f, -0.2f)
            .Plate(0.3f, 0.24f, Paint.Lit(0xE8B070) * 0.6f).At(0.98f, 0.68f, -0.381f)
            .Plate(0.3f, 0.02f, Cream * 0.8f).At(0.98f, 0.56f, -0.383f)
            .Add(Masonry.Lettering(0.34f, 0.05f, Gilt * 1.2f, seed + 5)).At(0.98f, 0.85f, -0.383f)
            .Cylinder(0.012f, 0.3f, Iron, 4).Roll(-20).On(0.7f, 0.52f, -0.3f)
            .Sphere(0.03f, ShowRed, 5).At(0.65f, 0.8f, -0.3f)
            .Lathe(Gilt, 6, (0.05f, 0), (0.04f, 0.06f), (0.01f, 0.08f)).At(1.12f, 0.97f, -0.3f)
            .Disc(0.04f, Paint.Lit(0xFFD890), 6).At(0.98f, 1.06f, -0.3f);
    }

    /// <summary>
    /// The raiders' pen, about 2.4 wide: rusted sheets and odd boards on posts strung with barbed wire, and in the
    /// middle the fairway's gate of iron bars, its leaves chained and padlocked, under a daubed warning board.
    /// </summary>
    public static Shape RaidersPen(int seed)
    {
        var (pen, scatter) = (new Shape(), new Scatter(seed));
        foreach (var left in (float[])[-1.2f, 0.45f])
        {
            pen.Add(Walls.Corrugated(0.75f, scatter.Range(0.85f, 1.0f), Rust * scatter.Range(0.8f, 1), seed))
                .Turn(0, 0, scatter.Range(-2, 2)).At(left, 0, -0.05f);
        }

        for (var x = -1.2f; x <= 1.21f; x += 0.6f)
        {
            if (MathF.Abs(x) < 0.4f)
                continue;
            pen.Cylinder(0.025f, 1.15f, Timber * 0.5f, 5).On(x, 0, -0.08f);
        }

        pen.Rod(0.005f, Steel * 0.6f, 3, (-1.2f, 1.02f, -0.09f), (-0.45f, 1.06f, -0.09f))
            .Rod(0.005f, Steel * 0.6f, 3, (-1.2f, 1.12f, -0.09f), (-0.45f, 1.1f, -0.09f)).MirrorX()
            .Plate(0.008f, 0.04f, Steel * 0.7f).Roll(45).At(-1.1f, 1.04f, -0.095f).Repeat(10, 0.07f)
            .Plate(0.008f, 0.04f, Steel * 0.7f).Roll(45).At(0.45f, 1.04f, -0.095f).Repeat(10, 0.07f);

        // The gate: two leaves of bars in a frame between heavy posts, a chain wound through both and a padlock.
        pen.Box(0.09f, 1.3f, 0.09f, Iron * 1.1f).On(-0.44f, 0, -0.1f).MirrorX()
            .Box(0.8f, 0.04f, 0.03f, Iron * 1.3f).On(0, 0.08f, -0.1f).Repeat(3, 0, 0.45f)
            .Box(0.018f, 1.0f, 0.018f, Iron * 1.3f).On(-0.36f, 0.06f, -0.1f).Repeat(10, 0.08f)
            .Box(0.012f, 1.05f, 0.03f, Iron * 0.8f).On(0, 0.05f, -0.11f)
            .Polygon(Iron * 1.3f, (-0.05f, 0), (0, 0.1f), (0.05f, 0)).At(-0.36f, 1.06f, -0.1f).Repeat(10, 0.08f);
        for (var i = 0; i < 9; i++)
        {
            var x = -0.16f + i * 0.04f;
            pen.Disc(0.02f, Steel * (i % 2 == 0 ? 0.9f : 0.7f), 5).Scale(1.4f, 1, 1)
                .At(x, 0.56f + 0.03f * MathF.Sin(i * 1.3f), -0.125f);
        }

        return pen
            .Box(0.09f, 0.11f, 0.04f, Gilt * 0.7f).On(0.04f, 0.44f, -0.13f)
            .Cylinder(0.028f, 0.03f, Steel * 0.7f, 6).Turn(90, 0, 0).At(0.04f, 0.57f, -0.13f)
            .Plate(0.62f, 0.22f, Cream * 0.65f).Roll(-3).At(-0.82f, 0.68f, -0.115f)
            .Add(Masonry.Lettering(0.5f, 0.08f, ShowRed * 1.3f, seed + 7)).At(-0.82f, 0.68f, -0.118f);
    }

    /// <summary>
    /// The acrobats' platform, about 1.4 wide: two striped king poles guyed to pegs, the little railed stage between
    /// them near their heads, the climbing rope looped up out of reach and their trapeze bar slung beside, a pennant
    /// over each.
    /// </summary>
    public static Shape AcrobatsRig()
    {
        const float Top = 1.9f, Stage = 1.45f;
        var rig = new Shape();
        for (var j = 0; j < 8; j++)
        {
            rig.Cylinder(0.035f, Top / 8, j % 2 == 0 ? ShowRed * 0.9f : Cream * 0.8f, 6)
                .On(-0.5f, j * Top / 8, -0.15f).MirrorX();
        }

        return rig
            .Sphere(0.05f, Gilt, 6).At(-0.5f, Top, -0.15f).MirrorX()
            .Polygon(ShowRed, (0, 0), (0.2f, -0.05f), (0, -0.1f)).At(-0.5f, Top + 0.14f, -0.15f).MirrorX()
            .Rod(0.005f, Cream * 0.6f, 3, (-0.5f, Top - 0.05f, -0.15f), (-0.75f, 0, -0.1f)).MirrorX()
            .Box(0.6f, 0.05f, 0.24f, Timber * 0.7f).On(-0.15f, Stage, -0.15f)
            .Box(0.6f, 0.03f, 0.03f, Gilt).On(-0.15f, Stage + 0.3f, -0.26f)
            .Box(0.02f, 0.3f, 0.02f, Gilt).On(-0.44f, Stage, -0.26f).Repeat(3, 0.29f)
            .Rod(0.008f, Cream * 0.7f, 3, (-0.32f, Stage, -0.22f), (-0.3f, 0.5f, -0.24f), (-0.22f, 0.3f, -0.26f))
            .Rod(0.005f, Cream * 0.7f, 3, (0.3f, Top - 0.1f, -0.18f), (0.26f, Stage + 0.05f, -0.2f))
            .Rod(0.005f, Cream * 0.7f, 3, (0.5f, Top - 0.1f, -0.18f), (0.46f, Stage + 0.05f, -0.2f))
            .Cylinder(0.012f, 0.22f, Gilt, 5).Roll(90).At(0.36f, Stage + 0.05f, -0.2f)
            .Add(BulbString(1.0f, 0.12f, 5, lit: 0.3f)).At(-0.5f, Top - 0.1f, -0.12f);
    }

    /// <summary>
    /// The switchback's timber trestle, a width wide: posts of sawn timber through some storeys down from y = 0, with a
    /// cap under the track, a waling at each storey and cross-braces bolted on.
    /// </summary>
    public static Shape Trestle(float width, int storeys)
    {
        var half = width / 2 - 0.07f;
        var bent = new Shape()
            .Box(0.07f, Storey, 0.07f, Timber * 0.55f).Under(half, 0).MirrorX()
            .Box(width - 0.04f, 0.07f, 0.08f, Timber * 0.5f).Under(0, 0)
            .Box(width - 0.1f, 0.04f, 0.05f, Timber * 0.45f).Under(0, -Storey + 0.12f)
            .Rod(0.02f, Timber * 0.5f, 4, (-half, -0.1f, 0), (half, -Storey + 0.16f, 0))
            .Rod(0.02f, Timber * 0.42f, 4, (half, -0.1f, 0.02f), (-half, -Storey + 0.16f, 0.02f))
            .Disc(0.018f, Iron * 1.3f, 5).At(0, -Storey / 2 + 0.03f, -0.04f);
        return bent.Whole().At(width / 2, 0).Repeat(storeys, 0, -Storey);
    }

    /// <summary>Hay bales, stacked two and one, as the showfolk bedded their ponies on.</summary>
    public static Shape HayBales(int seed)
    {
        var (bales, scatter) = (new Shape(), new Scatter(seed));
        foreach (var (x, y) in ((float, float)[])[(-0.28f, 0), (0.28f, 0), (scatter.Spread(0.2f), 0.3f)])
        {
            bales.Box(0.54f, 0.3f, 0.3f, scatter.Vary(Straw, 0.1f), 0.06f).Rough(0.02f, (int)(x * 10) + seed)
                .On(x, y, -0.18f)
                .Plate(0.012f, 0.3f, Straw * 0.6f).At(x - 0.14f, y + 0.15f, -0.335f).Repeat(2, 0.28f);
        }

        return bales;
    }

    /// <summary>The raiders' oil drums, one stood on end with a brazier's fire in its cut-off top.</summary>
    public static Shape DrumFire() => new Shape()
        .Add(Clutter.Barrel(Rust * 1.2f)).At(0, 0, -0.2f)
        .Disc(0.11f, Flame, 8).Lay().At(0, 0.36f, -0.2f)
        .Sphere(0.035f, Flame * 1.2f, 5).At(-0.04f, 0.39f, -0.2f).Repeat(3, 0.04f)
        .Add(Clutter.Barrel(Navy * 1.1f)).Roll(90).At(0.38f, 0.13f, -0.18f);

    // The big wheel.

    /// <summary>
    /// A big wheel of a radius on its two A-frame legs: the rim, the spokes, the hub and the cars hung from the rim,
    /// with its centre at y = radius + 0.2 over its foot.
    /// </summary>
    public static Shape BigWheel(float radius, Paint paint, int cars = 12, Paint? car = null)
    {
        const int Sides = 24;
        var (wheel, hub) = (new Shape(), radius + 0.2f);
        var rim = Enumerable.Range(0, Sides + 1).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Sides);
            return (cos * radius, hub + sin * radius, 0f);
        }).ToArray();
        wheel.Rod(radius * 0.02f, paint, 4, rim)
            .Rod(radius * 0.012f, paint, 4, [.. rim.Select(p => (p.Item1 * 0.9f, hub + (p.Item2 - hub) * 0.9f, 0f))]);
        for (var i = 0; i < cars; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / cars);
            wheel.Rod(radius * 0.008f, paint, 3, (0, hub, 0), (cos * radius, hub + sin * radius, 0))
                .Box(radius * 0.12f, radius * 0.09f, radius * 0.06f, car ?? paint)
                .Under(cos * radius, hub + sin * radius - radius * 0.04f);
        }

        return wheel.Disc(radius * 0.06f, paint, 8).At(0, hub)
            .Rod(radius * 0.025f, paint, 4, (-radius * 0.5f, 0, 0), (0, hub, 0), (radius * 0.5f, 0, 0));
    }

    /// <summary>
    /// The stand of the stage's big wheel: two A-frames of lattice girders from the ground to the hub at that height,
    /// with the drive's engine house at their foot, a depth behind the walking line.
    /// </summary>
    public static Shape WheelStand(float hub, float depth)
    {
        var (stand, spread) = (new Shape(), hub * 0.45f);
        foreach (var z in (float[])[depth + 0.16f, depth + 0.34f])
        {
            stand.Rod(0.07f, Navy * 1.1f, 4, (-spread, 0, z), (0, hub, z), (spread, 0, z));
            for (var i = 1; i < 5; i++)
            {
                var (y, half) = (hub * i / 5, spread * (1 - i / 5f));
                stand.Rod(0.02f, Navy, 3, (-half, y, z), (half, y, z));
            }
        }

        return stand
            .Cylinder(0.12f, 0.36f, Iron * 1.3f, 8).Turn(90, 0, 0).At(0, hub, depth + 0.2f)
            .Box(1.2f, 0.7f, 0.5f, Bottle * 0.8f).Shade(0.7f).On(0, 0, depth + 0.6f)
            .Box(1.3f, 0.06f, 0.56f, Cream * 0.6f).On(0, 0.7f, depth + 0.6f)
            .Add(Masonry.Lettering(0.9f, 0.07f, Gilt, 13)).At(0, 0.5f, depth + 0.349f)
            .Plate(0.24f, 0.3f, Paint.Lit(Amber) * 0.5f).At(0.35f, 0.3f, depth + 0.348f);
    }

    /// <summary>
    /// The rim of the stage's big wheel about its hub: two rings of girders, the spokes, bulbs on the rim, most dead,
    /// and the pivots that the cars hang from, the first at the bottom; the decks' circle has the same radius.
    /// </summary>
    public static Shape WheelRim(float radius, int cars)
    {
        const int Sides = 32;
        var rim = new Shape();
        foreach (var (reach, thickness) in ((float, float)[])[(radius, 0.05f), (radius * 0.86f, 0.03f)])
        {
            rim.Rod(thickness, ShowRed * 0.75f, 4, [.. Enumerable.Range(0, Sides + 1).Select(i =>
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / Sides);
                return (cos * reach, sin * reach, 0f);
            })]);
        }

        var scatter = new Scatter(cars);
        for (var i = 0; i < Sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / Sides);
            rim.Rod(0.014f, Cream * 0.6f, 3, (cos * 0.1f, sin * 0.1f, 0), (cos * radius * 0.86f, sin * radius * 0.86f, 0));
            var bulb = scatter.Chance(0.2f) ? Paint.Lit(scatter.Pick<int>(BulbColours)) : Dead;
            rim.Sphere(0.03f, bulb, 4).At(cos * (radius + 0.06f), sin * (radius + 0.06f), -0.04f);
        }

        for (var car = 0; car < cars; car++)
        {
            var (sin, cos) = MathF.SinCos(-MathF.PI / 2 + MathF.Tau * car / cars);
            rim.Rod(0.03f, ShowRed * 0.6f, 4, (cos * radius * 0.86f, sin * radius * 0.86f, 0), (cos * radius, sin * radius, 0))
                .Disc(0.06f, Gilt, 6).At(cos * radius, sin * radius, -0.06f);
        }

        return rim.Disc(0.2f, Gilt * 0.9f, 10, Iron).At(0, 0, -0.1f)
            .Disc(0.07f, Iron * 1.3f, 8).At(0, 0, -0.102f);
    }

    /// <summary>
    /// One of the stage's big wheel's cars with the top of its deck at the origin: a boarded floor, a bench at the
    /// back, a striped canopy on its posts, and the hanger up to its pivot on the rim, that far above and behind.
    /// </summary>
    public static Shape WheelCar(int kind, float width, float hang, float rim)
    {
        var (cloth, half) = (kind == 0 ? ShowRed : Bottle * 1.2f, width / 2);
        var car = new Shape()
            .Box(width, 0.1f, 0.56f, Cream * 0.55f).Under(0, 0, 0)
            .Box(width + 0.04f, 0.05f, 0.58f, cloth * 0.8f).Under(0, -0.08f, 0)
            .Plate(width, 0.06f, Gilt * 0.8f).At(0, -0.05f, -0.291f)
            .Box(width - 0.1f, 0.2f, 0.1f, cloth * 0.9f).On(0, 0, 0.22f)
            .Box(width - 0.1f, 0.3f, 0.03f, cloth).On(0, 0.2f, 0.28f)
            .Box(0.03f, 0.9f, 0.03f, Gilt * 0.8f).On(half - 0.02f, 0, 0.26f).MirrorX();
        const int Stripes = 6;
        var stripe = width / Stripes;
        for (var i = 0; i < Stripes; i++)
        {
            var x = -half + (i + 0.5f) * stripe;
            car.Box(stripe, 0.012f, 0.5f, i % 2 == 0 ? cloth : Cream * 0.85f).Turn(-14, 0, 0).At(x, 0.95f, 0.05f)
                .Polygon(i % 2 == 0 ? cloth * 0.8f : Cream * 0.7f, (-stripe / 2, 0), (stripe / 2, 0), (0, -0.07f))
                .At(x, 0.9f, -0.19f);
        }

        return car.Rod(0.025f, Iron * 1.4f, 4, (0, 0.95f, 0.2f), (0, hang, rim));
    }

    // The skyline: the big wheel's rim, the helter-skelter, the big top's peaks, and the city far off.

    /// <summary>The big wheel far off, a bulb or two still lit on its rim.</summary>
    public static Shape FarWheel(Paint paint, Scatter scatter)
    {
        var lit = Paint.Lit(Amber).Toward(paint, 0.4f);
        var wheel = BigWheel(scatter.Range(0.75f, 0.85f), paint, 10);
        return wheel.Sphere(0.025f, lit, 4).At(0.55f, 1.55f, 2 * Coat).Sphere(0.025f, lit, 4).At(-0.7f, 0.8f, 2 * Coat);
    }

    /// <summary>The helter-skelter: a tower with its slide wound round it under a pointed cap and a pennant.</summary>
    public static Shape FarHelterSkelter(Paint paint, Scatter scatter)
    {
        var height = scatter.Range(0.9f, 1.1f);
        var tower = new Shape()
            .Polygon(paint, (-0.12f, 0), (-0.08f, height), (0.08f, height), (0.12f, 0))
            .Polygon(paint, (-0.14f, height), (0, height + 0.32f), (0.14f, height))
            .Polygon(paint, (0, height + 0.32f), (0.01f, height + 0.44f), (0.1f, height + 0.4f), (0.01f, height + 0.37f));
        for (var i = 0; i < 4; i++)
        {
            var y = 0.1f + i * height / 4.2f;
            tower.Polygon(paint * 1.2f, (-0.2f, y), (0.2f, y + 0.12f), (0.2f, y + 0.16f), (-0.2f, y + 0.04f));
        }

        return tower;
    }

    /// <summary>The big top's peaks over its canvas walls, with flags on its king poles.</summary>
    public static Shape FarBigTop(Paint paint, Scatter scatter)
    {
        var (wall, peak) = (scatter.Range(0.2f, 0.26f), scatter.Range(0.55f, 0.7f));
        return new Shape()
            .Polygon(paint, (-0.8f, 0), (-0.8f, wall), (-0.3f, peak), (0, peak - 0.12f), (0.3f, peak), (0.8f, wall),
                (0.8f, 0))
            .Plate(0.015f, 0.2f, paint).At(-0.3f, peak + 0.1f).Repeat(2, 0.6f)
            .Polygon(paint, (0, 0), (0.1f, -0.03f), (0, -0.06f)).At(-0.29f, peak + 0.2f).Repeat(2, 0.6f);
    }

    /// <summary>The stalls and tents of the fair, low against the haze, and a lamp or two still burning.</summary>
    public static Shape FarStalls(Paint paint, Scatter scatter)
    {
        var lit = Paint.Lit(Amber).Toward(paint, 0.5f);
        var height = scatter.Range(0.18f, 0.28f);
        return new Shape()
            .Polygon(paint, (-0.4f, 0), (-0.4f, height), (-0.2f, height + 0.16f), (0, height), (0, 0))
            .Polygon(paint, (0, 0), (0, height * 0.8f), (0.2f, height * 0.8f + 0.2f), (0.4f, height * 0.8f),
                (0.4f, 0))
            .Plate(0.04f, 0.04f, scatter.Chance(0.5f) ? lit : paint * 1.2f).At(-0.2f, height * 0.5f, 2 * Coat);
    }

    // Within: the ghost train's hall, the big top, a showman's wagon and the prize store.

    /// <summary>A painted spook on the ghost train's walls: a sheeted ghost, a skull or a bat, in a sickly glow.</summary>
    public static Shape Spook(int kind)
    {
        var glow = Paint.Lit(0x6AA878) * 0.55f;
        return (kind % 3) switch
        {
            0 => new Shape()
                .Polygon(glow, (-0.16f, 0), (-0.18f, 0.36f), (-0.1f, 0.5f), (0, 0.54f), (0.1f, 0.5f), (0.18f, 0.36f),
                    (0.16f, 0), (0.08f, 0.06f), (0, 0), (-0.08f, 0.06f))
                .Disc(0.03f, Dark, 6).At(-0.06f, 0.38f, Coat).MirrorX()
                .Disc(0.04f, Dark, 6).Scale(1, 1.4f, 1).At(0, 0.24f, Coat),
            1 => new Shape()
                .Disc(0.16f, Cream * 0.85f, 10).Scale(1, 1.1f, 1).At(0, 0.3f)
                .Plate(0.18f, 0.1f, Cream * 0.8f).At(0, 0.14f)
                .Disc(0.045f, Paint.Lit(0xD04030), 6).At(-0.06f, 0.32f, Coat).MirrorX()
                .Polygon(Dark, (0, 0.24f), (-0.025f, 0.19f), (0.025f, 0.19f)).At(0, 0, Coat)
                .Plate(0.012f, 0.06f, Dark).At(-0.04f, 0.13f, Coat).Repeat(4, 0.027f),
            _ => new Shape()
                .Polygon(0x2A2030, (0, 0.3f), (-0.1f, 0.36f), (-0.2f, 0.42f), (-0.28f, 0.34f), (-0.22f, 0.3f),
                    (-0.16f, 0.24f), (-0.08f, 0.26f), (0, 0.2f), (0.08f, 0.26f), (0.16f, 0.24f), (0.22f, 0.3f),
                    (0.28f, 0.34f), (0.2f, 0.42f), (0.1f, 0.36f))
                .Disc(0.012f, Paint.Lit(0xE0D040), 4).At(-0.025f, 0.31f, Coat).MirrorX(),
        };
    }

    /// <summary>The ghost train's track along the floor and one of its cars, a skull on its prow, 1.4 long.</summary>
    public static Shape GhostTrain()
    {
        return new Shape()
            .Box(1.4f, 0.02f, 0.03f, Steel * 0.5f).On(0, 0, -0.12f).Repeat(2, 0, 0, -0.14f)
            .Box(0.05f, 0.012f, 0.2f, Timber * 0.5f).On(-0.65f, 0, -0.19f).Repeat(8, 0.186f)
            .Extrude(0.24f, ShowRed * 0.7f, (-0.32f, 0.06f), (0.28f, 0.06f), (0.34f, 0.3f), (0.2f, 0.32f),
                (0.1f, 0.2f), (-0.32f, 0.2f))
            .At(0, 0, -0.19f)
            .Box(0.1f, 0.28f, 0.2f, ShowRed * 0.6f).On(-0.28f, 0.06f, -0.19f)
            .Add(Spook(1)).Scale(0.35f).At(0.3f, 0.16f, -0.32f)
            .Disc(0.05f, Rubber * 1.5f, 8).At(-0.2f, 0.05f, -0.32f).Repeat(2, 0.4f);
    }

    /// <summary>The ring's kerb of red boards lined in gilt, with a star on each, a width wide.</summary>
    public static Shape RingKerb(float width)
    {
        var kerb = new Shape()
            .Box(width, 0.18f, 0.1f, ShowRed, 0.01f).Shade(0.7f).On(0, 0, -0.3f)
            .Box(width, 0.03f, 0.12f, Gilt).On(0, 0.18f, -0.3f);
        for (var x = -width / 2 + 0.2f; x < width / 2 - 0.1f; x += 0.4f)
            kerb.Disc(0.045f, Gilt * 1.1f, 5).At(x, 0.09f, -0.351f);
        return kerb;
    }

    /// <summary>Tiers of plank seating rising toward the canvas, a width wide.</summary>
    public static Shape Seating(float width)
    {
        var tiers = new Shape();
        for (var i = 0; i < 4; i++)
        {
            tiers.Box(width, 0.03f, 0.07f, Timber * (0.55f + i * 0.05f)).On(0, 0.2f + i * 0.22f, -0.3f + i * 0.08f)
                .Box(width, 0.2f + i * 0.22f, 0.02f, DarkTimber * 0.9f).On(0, 0, -0.26f + i * 0.08f);
        }

        return tiers.Box(0.03f, 1.0f, 0.03f, Timber * 0.4f).On(width / 2 - 0.05f, 0, -0.3f).MirrorX();
    }

    /// <summary>The ring's drum pedestal in red and gilt, for the ponies or the strong man.</summary>
    public static Shape Tub() => new Shape()
        .Lathe(ShowRed * 0.9f, 10, (0.18f, 0), (0.15f, 0.3f), (0.19f, 0.34f)).Scale(1, 1, 0.6f).At(0, 0, -0.22f)
        .Cylinder(0.17f, 0.025f, Gilt, 10).Scale(1, 1, 0.6f).On(0, 0.14f, -0.22f)
        .Disc(0.05f, Gilt * 1.2f, 5).At(0, 0.2f, -0.33f);

    /// <summary>The trapeze hung from the king pole's rigging, its bar under the ceiling.</summary>
    public static Shape Trapeze() => new Shape()
        .Rod(0.006f, Cream * 0.7f, 3, (-0.15f, 1.1f, -0.2f), (-0.12f, 0.72f, -0.2f)).MirrorX()
        .Cylinder(0.015f, 0.26f, Gilt, 5).Roll(90).At(0, 0.72f, -0.2f);

    /// <summary>
    /// The inside of a showman's wagon: the stove with its brass rail, the cut-glass mirror and the bed behind lace
    /// curtains, about 1.2 wide.
    /// </summary>
    public static Shape WagonRoom() => new Shape()
        .Box(0.3f, 0.36f, 0.22f, Iron * 1.1f).On(-0.42f, 0, -0.12f)
        .Disc(0.06f, Flame * 0.8f, 6).At(-0.42f, 0.16f, -0.232f)
        .Box(0.34f, 0.02f, 0.03f, Gilt * 1.2f).On(-0.42f, 0.3f, -0.24f)
        .Cylinder(0.03f, 0.6f, Iron, 6).On(-0.42f, 0.36f, -0.08f)
        .Disc(0.16f, Gilt, 12, Gilt * 0.7f).Scale(1, 1.25f, 1).At(0.05f, 0.7f, -0.01f)
        .Disc(0.13f, 0x5A6A80, 12, 0x8A96A8).Scale(1, 1.25f, 1).At(0.05f, 0.7f, -0.012f)
        .Box(0.5f, 0.3f, 0.28f, Mahogany()).On(0.38f, 0, -0.16f)
        .Box(0.48f, 0.06f, 0.26f, Cream * 0.8f).On(0.38f, 0.3f, -0.16f)
        .Add(Joinery.Drape(0.24f, 0.5f, Cream * 0.9f)).At(0.26f, 0.95f, -0.3f)
        .Add(Joinery.Drape(0.24f, 0.5f, Cream * 0.9f)).At(0.5f, 0.95f, -0.3f);

    /// <summary>The prize store: shelves of dolls and tin toys, a goldfish bowl gone cloudy, and the hoopla pegs.</summary>
    public static Shape Prizes(int seed) => new Shape()
        .Add(Joinery.Shelves(0.9f, 4, Timber * 0.6f, seed, ShowRed * 1.3f, Cream, Navy * 1.6f, Bottle * 1.4f, Gilt))
        .At(-0.1f, 0)
        .Sphere(0.09f, 0x4A6A78, 8).Scale(1, 0.85f, 1).On(0.48f, 0.42f, -0.12f)
        .Box(0.2f, 0.42f, 0.2f, Timber * 0.5f).On(0.48f, 0, -0.12f)
        .Cylinder(0.012f, 0.16f, Gilt, 4).On(0.4f, 0.5f, -0.05f).Repeat(3, 0.08f);

    private static Paint Mahogany() => TownHallProps.Mahogany;
}
