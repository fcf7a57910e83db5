/*
 * Builds industrial scenery as Shape values through chained calls. Box, Add and the like put in a
 * part; the placing, shading and repeating calls after it act on that latest part, until Whole
 * joins all so far into one. The order within a chain therefore decides what moves. Wheel and
 * Gauge supply fittings to larger machines such as Boiler and Pump, which use both. Smaller z is
 * nearer the camera, so a detail lies at a slightly lower z than the surface it covers. Console,
 * Glazing and Toadstools draw their variation from a Scatter made anew from the seed.
 */
using static Ashveil.Content.Joinery;
using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>The machinery of factories, docks and drains. All have their backs at z = 0.</summary>
public static class WorksProps
{
    public static Shape Fan(float radius)
    {
        // Coat is negative, so a higher multiple is nearer the camera: housing at -0.004, dark
        // opening at -0.006, blades at -0.008, hub at -0.01.
        var fan = new Shape().Disc(radius * 1.12f, Steel * 0.6f).At(0, 0, 2 * Coat)
            .Disc(radius, Paint.Lit(0x1B3048), rim: Rubber).At(0, 0, 3 * Coat);
        for (var i = 0; i < 5; i++)
        {
            // Blade corners are fractions of the radius. The farthest, (0.3, 0.88), lies about
            // 0.93 from the centre, so the blades stay inside the opening at any size. The angles
            // are 15, 87, 159, 231 and 303 degrees.
            fan.Polygon(Steel * 0.75f, (0, 0), (-0.25f, 0.85f), (0.3f, 0.88f)).Scale(radius).Roll(i * 72 + 15)
                .At(0, 0, 4 * Coat);
        }

        return fan.Disc(radius * 0.2f, Iron, 6).At(0, 0, 5 * Coat);
    }

    /// <summary>A flat wheel with spokes: a valve's handle, a flywheel.</summary>
    public static Shape Wheel(float radius, Paint paint)
    {
        var wheel = new Shape();
        for (var i = 0; i < 12; i++)
        {
            // Twelve tapered plates make the rim, from 0.8 to 1 times the radius. A 30 degree
            // sector is 2 * tan(15°), or 0.536, times as wide as its distance out: 0.429 at the
            // inner edge and 0.536 at the outer. The width of 0.43 and taper of 1.25 (0.5375)
            // match this, so neighbours meet without gaps. A new plate count needs new widths.
            wheel.Plate(radius * 0.43f, radius * 0.2f, paint).Taper(1.25f).On(0, radius * 0.8f).Roll(i * 30);
            // Even steps give six spokes, 60 degrees apart, that end where the rim begins. The
            // hub, one coat nearer, covers the place where they meet.
            if (i % 2 == 0)
                wheel.Plate(radius * 0.13f, radius * 0.8f, paint * 0.8f).On(0, 0).Roll(i * 30);
        }

        return wheel.Disc(radius * 0.22f, Steel, 6).At(0, 0, Coat);
    }

    /// <summary>
    /// Centred on the origin, so callers place it by its middle. The needle starts at the centre
    /// and is 0.7 of the radius long, which keeps it inside the face of 0.78.
    /// </summary>
    public static Shape Gauge(float radius) => new Shape()
        .Disc(radius, Iron, 10).Disc(radius * 0.78f, new Paint(Colour.Hex(0xB8D0CC), 0.5f), 10).At(0, 0, Coat)
        .Plate(radius * 0.16f, radius * 0.7f, Blood).On(0, 0, 2 * Coat).Roll(-40);

    /// <summary>An upright pipe with flanges and a valve, from floor to ceiling.</summary>
    public static Shape Riser(float radius, Paint paint) => new Shape()
        .Cylinder(radius, 1.3f, paint).Shade(0.7f).On(0, 0, -radius)
        .Cylinder(radius * 1.3f, 0.035f, paint * 0.7f).On(0, 0.14f, -radius).Repeat(2, 0, 0.72f)
        .Add(Wheel(0.085f, 0x7A4450)).At(0, 0.5f, -2 * radius - 0.03f);

    /// <summary>
    /// Whole comes before Scale so that body and bands flatten together, to 0.55 of their depth.
    /// The bands then reach z = -0.16 - 0.308 * 0.55, about -0.329, and the gauge and valve sit
    /// just in front, at -0.335 and -0.34. Fittings added before Whole would be squashed too.
    /// </summary>
    public static Shape Boiler(Paint paint) => new Shape()
        .Lathe(paint, 12, (0.3f, 0.06f), (0.3f, 0.72f), (0.22f, 0.86f), (0.07f, 0.92f), (0.07f, 1.3f)).Shade(0.6f, 1.2f)
        .Cylinder(0.308f, 0.03f, paint * 0.6f, 12).On(0, 0.04f).Repeat(3, 0, 0.33f)
        .Whole().Scale(1, 1, 0.55f).At(0, 0, -0.16f)
        .Add(Board(0.2f, 0.14f, Paint.Lit(0x62C4F0), Iron)).At(0, 0.22f, -0.31f)
        .Add(Bars(0.2f, 0.15f, 0.04f, Rubber)).At(0, 0.145f, -0.346f)
        .Add(Gauge(0.055f)).At(-0.1f, 0.58f, -0.335f)
        .Add(Wheel(0.06f, 0x7A4450)).At(0.09f, 0.5f, -0.34f);

    /// <summary>
    /// Roll(90) lays the motor and its rings along x. The rings' lowest point, 0.22 - 0.152 =
    /// 0.068, dips just into the base, whose top is at 0.07. The gauge at z = -0.16 clears the pipe
    /// behind it, whose front is at -0.1 - 0.05 = -0.15.
    /// </summary>
    public static Shape Pump(Paint paint) => new Shape()
        .Box(0.9f, 0.07f, 0.3f, Concrete * 0.7f).On(0, 0, -0.16f)
        .Cylinder(0.14f, 0.42f, paint, 10).Roll(90).At(-0.18f, 0.22f, -0.16f)
        .Cylinder(0.152f, 0.025f, paint * 0.65f, 10).Roll(90).At(-0.34f, 0.22f, -0.16f).Repeat(3, 0.12f)
        .Box(0.26f, 0.34f, 0.2f, paint * 0.8f).Taper(0.5f, 1).On(0.2f, 0.07f, -0.14f)
        .Add(Wheel(0.25f, Steel * 0.65f)).At(0.2f, 0.36f, -0.27f)
        .Rod(0.05f, paint * 0.9f, 6, (-0.25f, 0.3f, -0.1f), (-0.25f, 0.72f, -0.1f), (-0.15f, 0.82f, -0.08f),
            (0.25f, 0.82f, -0.06f), (0.35f, 0.92f, -0.06f), (0.35f, 1.3f, -0.06f))
        .Add(Gauge(0.06f)).At(-0.25f, 0.56f, -0.16f);

    /// <summary>A control desk under a panel of dials and lamps.</summary>
    public static Shape Console(Paint paint, int seed)
    {
        var (desk, scatter) = (Cabinet(0.8f, 0.3f, 0.26f, paint, 3, 1), new Scatter(seed));
        for (var i = 0; i < 16; i++)
        {
            // Two rows of eight lamps. The integer division i / 8 gives row 0 or 1 and must happen
            // before the multiplication: i = 10 lands in column 2 of row 1, at x = 0.116, y =
            // 0.45.
            desk.Plate(0.024f, 0.024f, scatter.Pick(Paint.Lit(0x7DE0FF), Paint.Lit(0x6CFFB0), Iron, Rubber, Paper))
                .At(i % 8 * 0.043f + 0.03f, 0.4f + i / 8 * 0.05f, -0.104f);
        }

        // The panel's front is at z = -0.05 - 0.05 = -0.1, so the lamps and gauges at -0.104 show
        // although the panel joins the shape after the lamps.
        return desk.Box(0.8f, 0.46f, 0.1f, paint * 0.85f).On(0, 0.3f, -0.05f)
            .Add(Gauge(0.055f)).At(0.09f, 0.62f, -0.104f).Repeat(2, 0.18f)
            .Add(WardProps.Monitor(0.26f, Paint.Lit(0x7DE0FF))).At(-0.19f, 0.56f, -0.08f);
    }

    /// <summary>
    /// Counts follow from the width, rounded down: a width of 1 gives 7 side discs, from x = -0.43
    /// to 0.35. The three legs stand 0.12 in from either end and in the middle. The top rollers are
    /// counted by 0.2 but spaced by 0.19, which keeps the last one within the belt's end.
    /// </summary>
    public static Shape Conveyor(float width) => new Shape()
        .Box(width, 0.07f, 0.24f, Rubber * 1.7f, bevel: 0.03f).On(0, 0.24f, -0.15f)
        .Disc(0.024f, Steel, 6).At(0.07f - width / 2, 0.275f, -0.273f).Repeat((int)(width / 0.13f), 0.13f)
        .Box(0.04f, 0.24f, 0.2f, 0x3C566C).On(0.12f - width / 2, 0, -0.15f).Repeat(3, width / 2 - 0.12f)
        .Cylinder(0.04f, 0.1f, Steel, 6).On(0.15f - width / 2, 0.31f, -0.15f).Repeat((int)(width / 0.2f), 0.19f);

    /// <summary>
    /// Parts overlap so that no gap shows: the side posts run to 0.8 and the ram to 0.78, both
    /// above the head's underside at 0.76. The head's front is at z = -0.32, just behind the gauge
    /// and slots at -0.323.
    /// </summary>
    public static Shape Press(Paint paint) => new Shape()
        .Box(0.09f, 0.8f, 0.28f, paint).Shade(0.6f).On(0.22f, 0, -0.15f).MirrorX()
        .Box(0.6f, 0.24f, 0.32f, paint * 1.1f, bevel: 0.03f).On(0, 0.76f, -0.16f)
        .Cylinder(0.04f, 0.2f, Steel * 1.2f, 6).On(0, 0.58f, -0.15f)
        .Box(0.26f, 0.08f, 0.2f, Iron * 1.3f).On(0, 0.52f, -0.15f)
        .Add(Gauge(0.06f)).At(-0.13f, 0.88f, -0.323f)
        .Plate(0.18f, 0.014f, Rubber).At(0.11f, 0.84f, -0.323f).Repeat(3, 0, 0.036f);

    /// <summary>A hook that hangs on a chain from y = 0.</summary>
    public static Shape Hook(float drop) => new Shape()
        .Plate(0.024f, 0.034f, Steel * 0.6f).Under(0, 0).Repeat((int)(drop / 0.042f) + 1, 0, -0.042f)
        .Plate(0.008f, drop, Iron).Under(0, 0, -Coat)
        .Rod(0.012f, Steel * 0.8f, 4, (0, 0, 0), (0, -0.05f, 0), (0.04f, -0.09f, 0), (0, -0.135f, 0),
            (-0.04f, -0.1f, 0))
        .At(0, -drop).Whole().At(0, 0, -0.2f);

    /// <summary>A wide window of small, grimy panes, some of them broken; centred on the origin.</summary>
    public static Shape Glazing(int columns, int rows, Paint glass, int seed)
    {
        const float Pane = 0.13f;
        var (window, scatter) = (Board(columns * Pane, rows * Pane, Iron, Iron), new Scatter(seed));
        for (var i = 0; i < columns * rows; i++)
        {
            // A dark, broken pane uses one draw and a whole one also calls Vary, so changing the
            // 0.14 alters the panes that follow as well.
            var paint = scatter.Chance(0.14f) ? glass * 0.3f : scatter.Vary(glass, 0.18f);
            // Panes are 0.018 smaller than their pitch, which leaves the iron board showing as
            // glazing bars. Subtracting (columns - 1) / 2f centres the grid: four columns sit at
            // -1.5, -0.5, 0.5 and 1.5 pitches. The row, i / columns, relies on integer division.
            window.Plate(Pane - 0.018f, Pane - 0.018f, paint).Shade(1, 0.8f)
                .At((i % columns - (columns - 1) / 2f) * Pane, (i / columns - (rows - 1) / 2f) * Pane, -0.035f);
        }

        return window;
    }

    public static Shape Sacks(int seed)
    {
        // Sacks lie two, two and one on a pallet whose top is at 0.04. Layers rise by 0.085 while
        // a sack is 0.1 high, so they sink 0.015 into one another.
        var pile = new Shape().Box(0.62f, 0.04f, 0.28f, Timber * 0.7f).On(0, 0, -0.16f);
        (float X, float Y)[] places = [(-0.15f, 0.04f), (0.15f, 0.04f), (-0.1f, 0.125f), (0.17f, 0.125f),
            (0.02f, 0.21f)];
        // Adding the index to the seed gives the five sacks different seeds for their roughness.
        foreach (var (i, (x, y)) in places.Index())
            pile.Box(0.28f, 0.1f, 0.22f, 0x7C7C74, bevel: 0.035f).Rough(0.01f, seed + i).Shade(0.7f).On(x, y, -0.16f);
        return pile;
    }

    /// <summary>
    /// The forks point to the right. The body's near face is at z = -0.29, with tyres at -0.295 and
    /// hubs at -0.298 in front of it. A tyre's centre height equals its radius, 0.095, so it
    /// touches y = 0.
    /// </summary>
    public static Shape Forklift(Paint paint) => new Shape()
        .Extrude(0.26f, paint, (-0.36f, 0.07f), (-0.38f, 0.3f), (-0.3f, 0.36f), (-0.08f, 0.36f), (-0.02f, 0.22f),
            (0.14f, 0.22f), (0.2f, 0.36f), (0.26f, 0.07f)).Shade(0.65f).At(0, 0, -0.16f)
        .Rod(0.016f, Iron, 4, (-0.26f, 0.35f, -0.28f), (-0.24f, 0.76f, -0.28f), (0.1f, 0.76f, -0.28f),
            (0.2f, 0.33f, -0.28f)).Repeat(2, 0, 0, 0.23f)
        .Box(0.05f, 0.2f, 0.16f, Rubber * 1.5f).Roll(8).On(-0.15f, 0.35f, -0.16f)
        .Box(0.045f, 0.88f, 0.2f, Iron).On(0.29f, 0.04f, -0.16f)
        .Box(0.34f, 0.02f, 0.2f, Steel * 0.7f).On(0.48f, 0.07f, -0.16f)
        .Disc(0.095f, Rubber, 10).At(-0.23f, 0.095f, -0.295f).Repeat(2, 0.37f)
        .Disc(0.045f, Steel * 0.8f, 8).At(-0.23f, 0.095f, -0.298f).Repeat(2, 0.37f);

    /// <summary>A freight container that stands beyond the back of the floor.</summary>
    public static Shape Container(Paint paint, int seed) => new Shape()
        .Box(1.6f, 0.72f, 0.5f, paint * 0.8f).On(0, 0, 0.23f)
        .Add(Walls.Corrugated(1.52f, 0.62f, paint, seed)).At(-0.76f, 0.05f, -0.023f)
        .Add(Masonry.Lettering(0.6f, 0.13f, Paper, seed)).At(-0.3f, 0.48f, -0.04f);

    /// <summary>
    /// Lathe takes pairs of radius and height. Whole makes the closing At move the post and its
    /// band together; without it, the band alone would move.
    /// </summary>
    public static Shape Bollard() => new Shape()
        .Lathe(Iron * 1.2f, 8, (0.08f, 0), (0.05f, 0.04f), (0.05f, 0.15f), (0.085f, 0.18f), (0.05f, 0.22f))
        .Cylinder(0.065f, 0.05f, Timber * 1.2f).On(0, 0.06f).Whole().At(0, 0, -0.15f);

    /// <summary>The mouth of a drain, centred on the origin, that spills down to the floor.</summary>
    public static Shape Outfall(float radius, float height, Paint water) => new Shape()
        .Cylinder(radius * 1.2f, 0.12f, Concrete * 0.75f, 12).Lay().At(0, 0, -0.06f)
        .Disc(radius, Paint.Lit(0x04080C), rim: Paint.Lit(0x0F1C22)).At(0, 0, -0.122f)
        .Plate(radius * 1.15f, height - radius * 0.65f, water * 1.2f).Taper(0.85f).Fade(water * 0.7f)
        .On(0, -height, -0.126f)
        .Plate(0.012f, height * 0.3f, water * 1.7f).On(-radius * 0.3f, -height * 0.95f, -0.128f)
        .Repeat(3, radius * 0.3f, (height * 0.65f - radius) / 2)
        .Disc(0.04f, water * 1.9f, 6).At(-radius * 0.6f, 0.01f - height, -0.14f).Repeat(4, radius * 0.4f)
        .Blot(radius * 4, 0.3f, water * 0.8f, new Scatter(1)).Lay().At(0, 0.006f - height, -0.18f);

    /// <summary>A clump of toadstools that shine.</summary>
    public static Shape Toadstools(Paint cap, int seed)
    {
        var (clump, scatter) = (new Shape(), new Scatter(seed));
        for (var i = 0; i < 4; i++)
        {
            // Built about one unit high with its foot at the origin, so that the caller's scale
            // becomes its height. The cap starts at 0.9 and hides the top of the stalk.
            var toadstool = new Shape().Plate(0.16f, 1, Paper).On(0, 0).Dome(0.45f, cap, 6).Shade(1.2f, 0.7f)
                .Scale(1, 0.7f, 1).At(0, 0.9f);
            // Scaling and leaning come before the move, so a toadstool tilts about its foot. The
            // widest cap, 0.45 * 0.17 = 0.077, is less than the smallest distance forward, 0.08,
            // which keeps upright caps clear of z = 0.
            clump.Add(toadstool).Scale(scatter.Range(0.06f, 0.17f)).Roll(scatter.Spread(16))
                .At(i * 0.07f - 0.1f, 0, -scatter.Range(0.08f, 0.2f));
        }

        return clump;
    }
}
