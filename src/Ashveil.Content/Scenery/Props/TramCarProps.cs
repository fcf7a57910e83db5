using static Ashveil.Content.Palette;
using static Ashveil.Content.TramProps;

namespace Ashveil.Content;

/// <summary>
/// The last tram on its line: the running car cut away along its near side, its driver, the rails and the overhead
/// wire of its sections. The car's origin is the middle of its rails; its floor and roof are the tram's.
/// </summary>
public static class TramCarProps
{
    /// <summary>How high the overhead wire runs over the rails of the line.</summary>
    public const float WireHeight = 2.32f;

    /// <summary>Where the trolley's head runs under the wire, from the car's middle.</summary>
    public static readonly Vector2 TrolleyHead = new(-1.0f, WireHeight - 0.03f);

    /// <summary>The blue-white of the arc where the trolley draws current.</summary>
    public static readonly Paint Arc = Paint.Lit(0x9CC8FF);

    private static readonly Paint Wire = 0x1C2030, Coat = 0x262E44, Skin = 0xB08470;

    /// <summary>
    /// The car, <paramref name="length"/> long: its trucks under the floor, the far side of its saloon lit from within
    /// over the longitudinal seats, its roof with the open top deck's panels behind the way, and at each end an open
    /// platform with its stair to the top deck, brass-railed, and the dash with its headlamp.
    /// </summary>
    public static Shape Car(float length)
    {
        var half = length / 2;
        var saloon = length - 2 * Tram.PlatformLength;
        var shape = new Shape()
            .Box(length - 0.5f, 0.1f, 0.66f, Iron).On(0, 0.05f, 0.08f)
            .Disc(0.085f, Rubber * 1.4f, 10, Iron * 1.6f).At(-half + 0.7f, 0.09f, -0.27f).Repeat(2, 0.34f)
            .Disc(0.085f, Rubber * 1.4f, 10, Iron * 1.6f).At(half - 1.04f, 0.09f, -0.27f).Repeat(2, 0.34f)
            .Box(length, 0.06f, 0.78f, DarkTimber).On(0, 0.14f, 0.06f)
            .Box(saloon, 0.44f, 0.06f, Lake).Shade(0.7f).On(0, Tram.FloorHeight, 0.45f)
            .Plate(saloon, 0.03f, Lining).At(0, 0.64f, 0.415f)
            .Box(saloon, 0.74f, 0.06f, Cream * 0.9f).Shade(0.8f).On(0, 0.64f, 0.45f)
            .Box(saloon - 0.2f, 0.04f, 0.16f, Timber).On(0, 0.42f, 0.34f)
            .Plate(saloon - 0.2f, 0.2f, Timber * 0.6f).At(0, 0.32f, 0.26f)
            .Box(saloon + 0.06f, 0.1f, 0.9f, Cream * 0.75f).On(0, Tram.RoofHeight - 0.1f, 0.06f)
            .Box(saloon, 0.34f, 0.04f, Lake).Shade(0.8f).On(0, Tram.RoofHeight, 0.47f)
            .Plate(saloon * 0.7f, 0.1f, Lining * 0.9f).At(0, Tram.RoofHeight + 0.18f, 0.445f);
        var windows = (int)(saloon / 0.42f);
        var pitch = saloon / windows;
        for (var i = 0; i < windows; i++)
        {
            var x = -saloon / 2 + pitch * (i + 0.5f);
            shape.Plate(pitch - 0.07f, 0.42f, i % 5 == 3 ? Saloon * 0.55f : Saloon).At(x, 0.92f, 0.415f)
                .Box(0.012f, 0.5f, 0.012f, Steel).On(x, 0.86f, 0.2f)
                .Box(0.05f, 0.05f, 0.02f, Steel * 0.7f).On(x, 0.86f, 0.2f);
        }

        shape.Add(Masonry.Lettering(saloon * 0.5f, 0.07f, Lining * 1.2f, 93)).At(0, 0.43f, 0.414f);

        // The platforms: a bulkhead at the back of each saloon end, the stair up to the top deck, and the dash.
        foreach (var side in new[] { -1f, 1f })
        {
            var end = side * half;
            var bulkhead = side * saloon / 2;
            shape.Box(0.06f, Tram.RoofHeight - Tram.FloorHeight - 0.1f, 0.24f, Lake * 0.85f)
                .On(bulkhead, Tram.FloorHeight, 0.36f);
            for (var tread = 0; tread < 4; tread++)
            {
                var x = end - side * (0.08f + tread * 0.1f);
                shape.Box(0.12f, 0.04f, 0.2f, DarkTimber * 1.2f).On(x, 0.48f + tread * 0.26f, 0.36f)
                    .Box(0.12f, 0.012f, 0.02f, Climbable).On(x, 0.52f + tread * 0.26f, 0.26f);
            }

            shape.Rod(0.014f, Climbable, 4, (end - side * 0.04f, 0.5f, 0.24f), (end - side * 0.42f, 1.5f, 0.24f),
                    (end - side * 0.42f, 1.78f, 0.24f))
                .Box(0.05f, 0.48f, 0.74f, Lake).Shade(0.7f).On(end - side * 0.025f, Tram.FloorHeight, 0.06f)
                .Plate(0.04f, 0.03f, Lining).At(end - side * 0.025f, 0.6f, -0.32f)
                .Disc(0.04f, side > 0 ? Paint.Lit(0xFFF0C8) : Paint.Lit(0xB02020), 8).At(end - side * 0.01f, 0.46f, -0.33f);
        }

        // The controller and the brake wheel on the front platform, and the destination over it.
        return shape
            .Box(0.12f, 0.5f, 0.12f, Iron * 1.3f).On(half - 0.14f, Tram.FloorHeight, 0.16f)
            .Disc(0.06f, Lining * 1.3f, 8).Lay().At(half - 0.14f, 0.72f, 0.16f)
            .Rod(0.012f, Iron * 1.5f, 4, (half - 0.32f, Tram.FloorHeight, 0.3f), (half - 0.32f, 0.78f, 0.3f))
            .Box(0.5f, 0.14f, 0.06f, Rubber * 1.4f).On(saloon / 2 - 0.3f, Tram.RoofHeight + 0.36f, 0.45f)
            .Plate(0.44f, 0.09f, Paint.Lit(0xF0E2B0)).At(saloon / 2 - 0.3f, Tram.RoofHeight + 0.43f, 0.415f)
            .Add(Masonry.Lettering(0.36f, 0.05f, Rubber, 8)).At(saloon / 2 - 0.3f, Tram.RoofHeight + 0.43f, 0.41f)
            .Box(0.3f, 0.06f, 0.2f, Iron * 1.2f).On(0.2f, Tram.RoofHeight, 0.2f)
            .Rod(0.014f, Iron * 1.6f, 4, (0.2f, Tram.RoofHeight + 0.06f, 0.2f), (TrolleyHead.X, TrolleyHead.Y, 0.2f));
    }

    /// <summary>The driver at his controller, facing ahead, in his greatcoat and peaked cap.</summary>
    public static Shape Driver() => new Shape()
        .Box(0.07f, 0.3f, 0.08f, Rubber * 1.5f).On(0, 0, 0.05f).Repeat(2, 0, 0, -0.1f)
        .Box(0.2f, 0.34f, 0.16f, Coat, bevel: 0.02f).Taper(0.9f).On(0, 0.28f, 0)
        .Rod(0.03f, Coat * 0.9f, 4, (0.03f, 0.56f, -0.1f), (0.13f, 0.42f, -0.12f), (0.1f, 0.5f, -0.14f))
        .Box(0.14f, 0.15f, 0.14f, Skin, bevel: 0.02f).On(0.01f, 0.62f, 0)
        .Box(0.16f, 0.05f, 0.16f, Coat * 0.7f).On(0.01f, 0.76f, 0)
        .Box(0.07f, 0.015f, 0.12f, Rubber).On(0.1f, 0.76f, 0)
        .Disc(0.015f, Lining * 1.4f, 6).At(0.09f, 0.79f, -0.08f);

    /// <summary>The arc at the trolley's head.</summary>
    public static Shape Spark() => new Shape().Disc(0.035f, Paint.Lit(0xE8F4FF), 6).At(0, 0, -0.05f);

    /// <summary>
    /// The grooved rails of the line, <paramref name="length"/> long from the origin, and its traction poles behind the
    /// way, one every few units, standing tall enough for their arms to carry the wire.
    /// </summary>
    public static Shape Line(float length)
    {
        var line = new Shape().Add(Rails(length)).At(length / 2, 0);
        for (var x = 1.5f; x < length; x += PoleSpacing)
            line.Add(TractionPole()).Scale(1.22f).At(x, 0, 0.72f);
        return line;
    }

    private const float PoleSpacing = 6.5f;

    /// <summary>A section of the overhead wire, dead: dark, on its hangers.</summary>
    public static Shape DeadWire(float span)
    {
        var wire = new Shape().Box(span, 0.014f, 0.014f, Wire).On(span / 2, WireHeight, 0.2f);
        for (var x = 1.5f; x < span; x += 3)
            wire.Box(0.012f, 0.2f, 0.012f, Steel * 0.5f).On(x, WireHeight, 0.2f);
        return wire.Box(0.1f, 0.04f, 0.03f, Rubber * 2).On(span - 0.05f, WireHeight - 0.015f, 0.2f);
    }

    /// <summary>The same section live: a thin glint along the wire.</summary>
    public static Shape LiveWire(float span) =>
        new Shape().Box(span, 0.008f, 0.008f, Arc * 0.55f).On(span / 2, WireHeight + 0.004f, 0.19f);
}
