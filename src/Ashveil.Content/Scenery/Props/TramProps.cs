using static Ashveil.Content.Joinery;
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>
/// The old town's tramway: its cars, the poles that carry the overhead wire, the shelters, the points and the depot's
/// inspection pits. All have their backs at z = 0.
/// </summary>
public static class TramProps
{
    /// <summary>The tramway's livery: lake below the waist, cream above it, and the lining between.</summary>
    public static readonly Paint Lake = 0x5A2632, Cream = 0x9C9482, Lining = 0x8A7446;

    /// <summary>What a tram car's saloon looks like lit from inside.</summary>
    public static readonly Paint Saloon = Paint.Lit(0xE6CF98);

    private static readonly Paint Sett = 0x3A3E48, Pit = 0x101218, Wire = 0x202430;

    /// <summary>How high the overhead wire runs over the street.</summary>
    public const float WireHeight = 1.78f;

    /// <summary>Where the glow of a stranded car's saloon is above its foot.</summary>
    public const float SaloonGlow = 0.6f;

    /// <summary>
    /// The place's own: a double-ended car about 2.6 long, left where the current died under it, its saloon still lit
    /// from the battery, its trolley pole up against the wire and its number over the platform.
    /// </summary>
    public static Shape Car(int seed)
    {
        var car = new Shape()
            .Box(2.2f, 0.16f, 0.34f, Iron).On(0, 0.1f, -0.18f)
            .Disc(0.1f, Rubber * 1.3f, 10).At(-0.7f, 0.12f, -0.352f).Repeat(2, 0.26f).Repeat(2, 1.14f)
            .Box(2.4f, 0.36f, 0.38f, Lake).Shade(0.7f).On(0, 0.26f, -0.2f)
            .Plate(2.4f, 0.025f, Lining).At(0, 0.58f, -0.392f)
            .Box(2.4f, 0.4f, 0.38f, Cream).Shade(0.85f).On(0, 0.62f, -0.2f)
            .Extrude(0.4f, Cream * 0.8f, (-1.26f, 1.02f), (-1.1f, 1.1f), (1.1f, 1.1f), (1.26f, 1.02f)).At(0, 0, -0.2f)
            .Box(1.6f, 0.08f, 0.3f, Lake * 0.9f).On(0, 1.1f, -0.2f)
            .Extrude(0.38f, Lake * 0.85f, (-1.2f, 0.26f), (-1.38f, 0.3f), (-1.38f, 0.96f), (-1.2f, 1.02f))
            .At(0, 0, -0.2f).MirrorX()
            .Box(0.04f, 0.2f, 0.04f, Iron * 1.4f).On(-1.34f, 0.1f, -0.2f).MirrorX();
        for (var i = 0; i < 6; i++)
        {
            var dark = (i + seed) % 7 == 5;
            car.Plate(0.28f, 0.28f, dark ? Rubber * 1.6f : Saloon).At(-0.85f + i * 0.34f, 0.8f, -0.396f)
                .Plate(0.02f, 0.3f, Cream * 0.6f).At(-0.68f + i * 0.34f, 0.8f, -0.397f);
        }

        return car
            .Plate(0.16f, 0.5f, Rubber * 1.4f).At(-1.29f, 0.66f, -0.394f).MirrorX()
            .Plate(0.22f, 0.08f, Paint.Lit(0xF0E2B0)).At(0, 1.06f, -0.401f)
            .Add(Masonry.Lettering(0.16f, 0.05f, Rubber, seed)).At(-0.02f, 1.06f, -0.403f)
            .Add(Masonry.Lettering(0.3f, 0.06f, Lining * 1.2f, seed + 3)).At(-0.3f, 0.42f, -0.393f)
            .Disc(0.03f, Paint.Lit(0xFFF0C8), 8).At(-1.4f, 0.36f, -0.2f)
            .Rod(0.014f, Iron * 1.5f, 4, (0.4f, 1.18f, -0.2f), (1.4f, WireHeight - 0.04f, -0.2f))
            .Box(0.3f, 0.06f, 0.2f, Iron * 1.2f).On(0.4f, 1.14f, -0.2f);
    }

    /// <summary>A traction pole: a fluted iron column with the bracket arm that holds the wire out over the road.</summary>
    public static Shape TractionPole() => new Shape()
        .Lathe(Iron * 1.25f, 8, (0.07f, 0), (0.07f, 0.12f), (0.05f, 0.16f), (0.045f, 1.9f), (0.05f, 1.94f)).At(0, 0, -0.1f)
        .Lathe(Iron * 1.4f, 8, (0.03f, 0), (0.012f, 0.14f)).At(0, 1.94f, -0.1f)
        .Rod(0.016f, Iron * 1.4f, 4, (0, 1.86f, -0.1f), (0.6f, 1.84f, -0.1f))
        .Rod(0.008f, Iron * 1.4f, 3, (0, 1.7f, -0.1f), (0.3f, 1.82f, -0.1f), (0.55f, 1.84f, -0.1f))
        .Disc(0.024f, Steel * 0.7f, 6).At(0.3f, 1.78f, -0.12f)
        .Box(0.16f, 0.22f, 0.04f, Lake * 0.8f).On(0, 0.7f, -0.14f)
        .Plate(0.1f, 0.04f, Paper * 0.7f).At(0, 0.86f, -0.162f);

    /// <summary>The overhead wire over a stretch of street, sagging between the hangers at either end.</summary>
    public static Shape OverheadWire(float width) => StreetProps.Cable(width, 0.03f).Whole()
        .Repaint((_, _) => Wire).At(-width / 2, WireHeight, -0.2f)
        .Box(0.02f, 0.06f, 0.02f, Steel * 0.6f).At(-width / 2, WireHeight + 0.02f, -0.2f).MirrorX();

    /// <summary>A tram shelter: a glazed iron frame under a scalloped canopy, with a bench and the timetable board.</summary>
    public static Shape Shelter()
    {
        var shelter = new Shape()
            .Box(1.3f, 0.05f, 0.44f, Lake * 0.8f).Turn(5, 0, 0).On(0, 0.98f, -0.22f)
            .Box(0.035f, 1, 0.035f, Iron * 1.4f).On(-0.6f, 0, -0.06f).Repeat(3, 0.6f)
            .Patch(-0.6f, 0.14f, 0.24f, 0.86f, Paint.Lit(0x2A3240), coats: 20).Fade(Paint.Lit(0x4A5460))
            .Add(Bench(0.7f, Timber * 0.9f)).At(-0.2f, 0, -0.04f)
            .Add(Board(0.36f, 0.46f, Paper * 0.6f, Lake)).At(0.34f, 0.6f, -0.04f)
            .Plate(0.26f, 0.012f, Rubber * 1.5f).At(0.34f, 0.7f, -0.062f).Repeat(5, 0, -0.05f);
        for (var i = 0; i < 7; i++)
            shelter.Polygon(Lake * 0.75f, (-0.65f + i * 0.186f, 0.98f), (-0.557f + i * 0.186f, 0.9f),
                (-0.464f + i * 0.186f, 0.98f)).At(0, 0, -0.445f);
        return shelter;
    }

    /// <summary>Grooved rails set into the setts, the width given, centred on the origin.</summary>
    public static Shape Rails(float width) => new Shape()
        .Box(width, 0.012f, 0.3f, Sett * 0.8f).On(0, 0, -0.17f)
        .Box(width, 0.016f, 0.02f, Steel * 0.95f).On(0, 0.004f, -0.09f)
        .Box(width, 0.016f, 0.02f, Steel * 0.85f).On(0, 0.004f, -0.25f);

    /// <summary>Points where a depot road leaves the running line, and the point lever standing beside them.</summary>
    public static Shape Points() => Rails(1.4f)
        .Rod(0.01f, Steel * 0.9f, 3, (-0.3f, 0.012f, -0.09f), (0.7f, 0.012f, -0.02f))
        .Rod(0.01f, Steel * 0.8f, 3, (-0.1f, 0.012f, -0.25f), (0.7f, 0.012f, -0.14f))
        .Box(0.12f, 0.08f, 0.08f, Iron * 1.3f).On(-0.45f, 0, -0.3f)
        .Rod(0.012f, Iron * 1.6f, 4, (-0.45f, 0.06f, -0.3f), (-0.55f, 0.42f, -0.3f))
        .Disc(0.03f, Lake * 1.3f, 6).At(-0.55f, 0.44f, -0.32f);

    /// <summary>
    /// A depot road over its inspection pit, 1.6 long: the rails carried on iron posts over the black of the pit,
    /// steps down at one end and a hand lamp left on the pit's floor.
    /// </summary>
    public static Shape InspectionPit() => new Shape()
        .Plate(1.5f, 0.26f, Pit).Lay().At(0, 0.006f, -0.17f)
        .Box(1.5f, 0.02f, 0.02f, Steel * 0.9f).On(0, 0.02f, -0.09f)
        .Box(1.5f, 0.02f, 0.02f, Steel * 0.8f).On(0, 0.02f, -0.25f)
        .Box(0.03f, 0.02f, 0.03f, Iron * 1.4f).On(-0.7f, 0, -0.09f).Repeat(5, 0.35f)
        .Box(0.2f, 0.012f, 0.05f, Sett * 1.2f).On(-0.65f, 0.004f, -0.3f).Repeat(3, 0.05f)
        .Disc(0.02f, Paint.Lit(0xD8B060), 6).At(0.4f, 0.012f, -0.2f);

    /// <summary>The tram depot far off: a row of gabled road doors, one of them lit.</summary>
    public static Shape FarDepot(Paint paint, Scatter scatter)
    {
        var height = scatter.Range(0.45f, 0.6f);
        var depot = new Shape();
        for (var i = 0; i < 3; i++)
        {
            var x = -0.5f + i * 0.5f;
            depot.Plate(0.5f, height, paint).At(x, height / 2)
                .Polygon(paint, (x - 0.25f, height), (x + 0.25f, height), (x, height + 0.18f));
        }

        return depot.Plate(0.16f, height * 0.6f, Paint.Lit(0x9A8A64) * 0.5f).At(0, height * 0.3f, -0.01f);
    }

    /// <summary>The old town's roofs far off: steep gables and a spire.</summary>
    public static Shape FarGables(Paint paint, Scatter scatter)
    {
        var height = scatter.Range(0.5f, 0.8f);
        return new Shape()
            .Plate(0.3f, height, paint).At(-0.3f, height / 2)
            .Polygon(paint, (-0.45f, height), (-0.15f, height), (-0.3f, height + 0.22f))
            .Plate(0.26f, height * 0.8f, paint).At(0.02f, height * 0.4f)
            .Polygon(paint, (-0.11f, height * 0.8f), (0.15f, height * 0.8f), (0.02f, height * 0.8f + 0.18f))
            .Plate(0.14f, height * 1.3f, paint).At(0.3f, height * 0.65f)
            .Polygon(paint, (0.23f, height * 1.3f), (0.37f, height * 1.3f), (0.3f, height * 1.3f + 0.5f));
    }
}
