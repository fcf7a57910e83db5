using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>What stands along the canal at the waterworks: its locks, their gear and the pumps. Backs at z = 0.</summary>
public static class WaterProps
{
    private static readonly Paint Oak = 0x4A3E3A, Stone = 0x5A626C, Coping = 0x7C838C, Engine = 0x2E5A50;
    private static readonly Paint Lining = 0x7A3A3E, Brass = new(Colour.Hex(0xA08A58), 0.15f);

    /// <summary>Canal water: a cold green that holds a little of the moon.</summary>
    public static readonly Paint Water = new(Colour.Hex(0x2A5460), 0.35f);

    /// <summary>The white that the lock beams' ends and the foam wear, so that they show at night.</summary>
    public static readonly Paint Foam = new(Colour.Hex(0xC8D8DC), 0.45f);

    /// <summary>Where the scoop wheel's hub is above its foot.</summary>
    public const float WheelHub = 0.62f;

    /// <summary>
    /// The place's own: a lock's lower gates, seen from the tail of the chamber, 1.8 between their stone quoins, with
    /// a walkway over them and the balance beams out on either side, and the water that leaks through the paddles.
    /// </summary>
    public static Shape LockGate()
    {
        const float Leaf = 0.88f, Height = 1.2f;
        var gate = new Shape()
            .Box(0.2f, Height + 0.1f, 0.34f, Stone).Shade(0.7f, 1.05f).On(-1, 0, -0.17f).MirrorX()
            .Box(0.24f, 0.05f, 0.36f, Coping).On(-1, Height + 0.1f, -0.17f).MirrorX()
            .Patch(-0.9f, 0, 0.9f, Height, Water * 0.5f).At(0, 0, -0.01f)
            .Box(Leaf, Height, 0.09f, Oak).Shade(0.65f, 1).On(-Leaf / 2, 0.02f, -0.08f).Turn(0, 7, 0).MirrorX();
        for (var rail = 0; rail < 4; rail++)
        {
            gate.Box(Leaf - 0.04f, 0.05f, 0.03f, Oak * 0.75f).On(-Leaf / 2, 0.1f + rail * 0.34f, -0.14f)
                .Turn(0, 7, 0).MirrorX();
        }

        gate.Rod(0.014f, Iron * 1.2f, 4, (-0.82f, 0.12f, -0.15f), (-0.08f, 1.02f, -0.15f)).MirrorX()
            .Disc(0.06f, Rubber, 8).At(-0.3f, 0.3f, -0.16f).MirrorX();

        // What the paddles let by falls in sheets to the foam at the gates' foot.
        gate.Plate(0.1f, 0.3f, Foam * 0.8f).Taper(1.6f).Fade(Water).On(-0.3f, 0, -0.168f).MirrorX()
            .Blot(1.5f, 0.26f, Foam * 0.7f, new Scatter(3)).Lay().At(0, 0.006f, -0.3f)
            .Blot(1.7f, 0.34f, Water * 1.3f, new Scatter(4)).Lay().At(0, 0.004f, -0.26f);

        // The walkway, its rail, and the beams that swing the gates, with their white ends.
        return gate
            .Box(1.84f, 0.04f, 0.16f, Oak * 1.2f).On(0, Height + 0.02f, -0.12f)
            .Rod(0.012f, Iron * 1.4f, 4, (-0.9f, Height + 0.32f, -0.19f), (0.9f, Height + 0.32f, -0.19f))
            .Box(0.02f, 0.3f, 0.02f, Iron * 1.4f).On(-0.8f, Height + 0.04f, -0.19f).Repeat(5, 0.4f)
            .Box(0.62f, 0.13f, 0.13f, Oak * 1.1f).Shade(0.7f).On(-1.36f, Height - 0.06f, -0.12f).MirrorX()
            .Box(0.14f, 0.135f, 0.135f, Foam).On(-1.6f, Height - 0.062f, -0.12f).MirrorX()
            .Box(0.06f, Height - 0.06f, 0.06f, Iron * 1.3f).On(-1.5f, 0, -0.12f).MirrorX();
    }

    /// <summary>
    /// A scoop wheel that lifts the low water into the canal, half sunk in its stone race, its hub at
    /// (0, <see cref="WheelHub"/>), about 1.9 wide.
    /// </summary>
    public static Shape ScoopWheel()
    {
        const float Radius = 0.8f, Sides = 16;
        var wheel = new Shape();
        for (var i = 0; i < Sides; i++)
        {
            var turn = i * 360 / Sides + 5;
            wheel.Plate(0.07f, Radius * 0.42f, Oak * (i % 2 == 0 ? 1.1f : 0.9f)).On(0, Radius * 0.62f, 3 * Coat).Roll(turn);
            if (i % 2 == 0)
                wheel.Plate(0.035f, Radius * 0.66f, Iron * 1.4f).On(0, 0, 4 * Coat).Roll(turn + 11);
        }

        wheel.Disc(Radius * 0.66f, Iron * 0.9f, 20, rim: Iron * 1.6f).At(0, 0, 2 * Coat)
            .Disc(Radius * 0.6f, Rubber * 1.4f, 20).At(0, 0, 2.5f * Coat)
            .Disc(0.09f, Steel * 0.8f, 8).At(0, 0, 6 * Coat);
        return new Shape()
            .Add(Walls.Stones(2, 1.5f, Stone * 0.8f, 7)).At(-1, 0, -0.02f)
            .Add(wheel).At(0, WheelHub, -0.1f)
            .Box(1.9f, 0.4f, 0.2f, Stone).Shade(0.7f, 1).On(0, 0, -0.22f)
            .Box(1.96f, 0.05f, 0.22f, Coping).On(0, 0.4f, -0.22f)
            .Plate(1.8f, 0.04f, Water * 1.6f).At(0, 0.36f, -0.325f)
            .Box(0.18f, 0.14f, 0.3f, Iron * 1.2f).On(0, WheelHub - 0.07f, -0.17f)
            .Box(0.1f, WheelHub - 0.45f, 0.1f, Iron).On(0, 0.45f, -0.2f);
    }

    /// <summary>
    /// The engine hall's own: a beam engine's flywheel on its bed, painted and lined as it was kept, with the rod
    /// to the pump and its cylinder; about 1.5 wide, its wheel's top under 1.1.
    /// </summary>
    public static Shape Flywheel()
    {
        const float Radius = 0.46f, Hub = 0.58f;
        var wheel = new Shape()
            .Disc(Radius, Lining, 24, rim: Engine * 1.2f).At(0, 0, 2 * Coat)
            .Disc(Radius * 0.86f, Rubber * 1.3f, 24).At(0, 0, 3 * Coat);
        for (var spoke = 0; spoke < 8; spoke++)
            wheel.Plate(0.04f, Radius * 0.84f, Engine * 1.1f).Taper(0.6f).On(0, 0, 4 * Coat).Roll(spoke * 45 + 10);
        wheel.Disc(0.08f, Brass, 8).At(0, 0, 5 * Coat);
        return new Shape()
            .Box(1.4f, 0.14f, 0.3f, Concrete * 0.7f).On(0, 0, -0.16f)
            .Box(0.16f, Hub - 0.1f, 0.22f, Engine * 0.9f).Taper(0.7f, 1).On(-0.3f, 0.14f, -0.16f)
            .Add(wheel).At(-0.3f, Hub, -0.3f)
            .Rod(0.022f, Brass, 5, (-0.3f, Hub + 0.24f, -0.34f), (0.38f, 0.42f, -0.3f))
            .Cylinder(0.14f, 0.5f, Engine, 10).Shade(0.7f, 1.1f).On(0.45f, 0.14f, -0.16f)
            .Cylinder(0.155f, 0.03f, Brass, 10).On(0.45f, 0.56f, -0.16f).Repeat(2, 0, -0.38f)
            .Rod(0.02f, Steel, 4, (0.45f, 0.64f, -0.16f), (0.45f, 0.95f, -0.16f));
    }

    /// <summary>A lock's paddle gear on its stone: a post with a rack, a pawl and the square spindle for a windlass.</summary>
    public static Shape PaddleGear() => new Shape()
        .Box(0.3f, 0.08f, 0.26f, Coping * 0.9f).On(0, 0, -0.14f)
        .Box(0.1f, 0.56f, 0.1f, Iron * 1.3f).Taper(0.8f).On(0, 0.08f, -0.14f)
        .Box(0.04f, 0.5f, 0.04f, Steel * 0.7f).On(0.07f, 0.2f, -0.16f)
        .Disc(0.06f, Iron * 1.6f, 10).At(0, 0.5f, -0.196f)
        .Box(0.05f, 0.05f, 0.1f, Steel).At(0, 0.5f, -0.22f)
        .Rod(0.012f, Iron * 1.6f, 4, (-0.02f, 0.56f, -0.2f), (-0.14f, 0.66f, -0.2f));

    /// <summary>A riveted water main that comes up out of the ground, bends and goes into it again, with its valve.</summary>
    public static Shape Main(float width) => new Shape()
        .Rod(0.11f, Engine * 0.8f, 10, (-width / 2, -0.1f, -0.16f), (-width / 2, 0.34f, -0.16f),
            (-width / 2 + 0.2f, 0.54f, -0.16f), (width / 2 - 0.2f, 0.54f, -0.16f), (width / 2, 0.34f, -0.16f),
            (width / 2, -0.1f, -0.16f))
        .Cylinder(0.13f, 0.04f, Engine * 0.6f, 10).Roll(90).At(-width / 4, 0.54f, -0.16f).Repeat(3, width / 4)
        .Box(0.2f, 0.16f, 0.2f, Iron * 1.2f).On(0, 0.6f, -0.16f)
        .Cylinder(0.02f, 0.16f, Steel, 4).On(0, 0.76f, -0.16f)
        .Add(WorksProps.Wheel(0.12f, Lining * 1.2f)).Lay().At(0, 0.92f, -0.16f);

    /// <summary>A row of reeds at the water's edge.</summary>
    public static Shape Reeds(float width, int seed)
    {
        var (reeds, scatter) = (new Shape(), new Scatter(seed));
        for (var x = -width / 2; x < width / 2; x += scatter.Range(0.04f, 0.09f))
        {
            var height = scatter.Range(0.25f, 0.6f);
            reeds.Polygon(Leaf * scatter.Range(0.55f, 0.9f), (-0.012f, 0), (0.012f, 0), (scatter.Spread(0.06f), height))
                .At(x, 0, -scatter.Range(0.05f, 0.3f));
            if (scatter.Chance(0.2f))
                reeds.Plate(0.022f, 0.07f, Rust * 0.9f).At(x, height * 0.8f, -0.32f);
        }

        return reeds;
    }

    /// <summary>A post with a board that gives the lock's number and its rise.</summary>
    public static Shape LockBoard(int seed) => new Shape()
        .Box(0.05f, 0.9f, 0.05f, Oak).On(-0.22f, 0, -0.1f).MirrorX()
        .Plate(0.56f, 0.26f, Paper * 0.75f).At(0, 0.76f, -0.13f)
        .Add(Masonry.Lettering(0.42f, 0.06f, Rubber * 1.5f, seed)).At(0, 0.8f, -0.134f)
        .Add(Masonry.Lettering(0.3f, 0.04f, Rubber * 1.5f, seed + 1)).At(0, 0.7f, -0.134f);

    /// <summary>The canal beyond the towpath: its coping, a band of dark water and the far bank, railed.</summary>
    public static Shape Canal(float width, int seed) => Walls.Stones(width, 0.26f, Stone * 0.9f, seed)
        .Patch(0, 0.26f, width, 0.3f, Coping, coats: 2)
        .Patch(0, 0.3f, width, 0.58f, Water * 0.7f, coats: 1).Fade(Water * 0.35f)
        .Add(Ripples(width, seed)).At(0, 0.3f, 2 * Coat)
        .Add(Walls.Stones(width, 0.3f, Stone * 0.65f, seed + 1)).At(0, 0.58f)
        .Add(Joinery.Bars(width, 0.3f, 0.16f, Iron * 1.2f)).At(width / 2, 1.03f)
        .Patch(0, 1.17f, width, 1.19f, Iron * 1.3f, coats: 1);

    private static Shape Ripples(float width, int seed)
    {
        var (ripples, scatter) = (new Shape(), new Scatter(seed));
        for (var x = 0.1f; x < width - 0.2f; x += scatter.Range(0.15f, 0.4f))
            ripples.Plate(scatter.Range(0.08f, 0.3f), 0.008f, Foam * scatter.Range(0.35f, 0.7f)).At(x, scatter.Range(0.03f, 0.25f));
        return ripples;
    }

    /// <summary>A water tower for the skyline: a tank on tapering legs.</summary>
    public static Shape FarWaterTower(Paint paint, Scatter scatter)
    {
        var height = scatter.Range(0.9f, 1.3f);
        return new Shape()
            .Polygon(paint, (-0.2f, 0), (-0.16f, 0), (-0.08f, height), (-0.12f, height)).MirrorX()
            .Plate(0.5f, 0.28f, paint).On(0, height)
            .Polygon(paint, (-0.27f, height + 0.28f), (0.27f, height + 0.28f), (0, height + 0.42f));
    }

    /// <summary>
    /// The pumping station's tower for the skyline, a campanile that is a chimney, with a lit window under its cap.
    /// </summary>
    public static Shape FarStationTower(Paint paint, Scatter scatter)
    {
        var height = scatter.Range(1.5f, 1.9f);
        return new Shape()
            .Plate(0.6f, height * 0.35f, paint).On(0.3f, 0)
            .Polygon(paint, (0, height * 0.35f), (0.6f, height * 0.35f), (0.3f, height * 0.5f))
            .Plate(0.2f, height, paint).On(-0.15f, 0)
            .Polygon(paint, (-0.28f, height), (-0.02f, height), (-0.15f, height + 0.22f))
            .Plate(0.06f, 0.1f, Paint.Lit(0x9A8A5A)).At(-0.15f, height - 0.12f, Coat);
    }
}
