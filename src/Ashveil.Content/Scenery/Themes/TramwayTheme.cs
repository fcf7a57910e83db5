using static Ashveil.Content.Joinery;
using static Ashveil.Content.Palette;
using static Ashveil.Content.TramProps;

namespace Ashveil.Content;

/// <summary>
/// The old town's tram depot and the streets round it, in the first grey light after the ash: wet setts with the rails
/// set into them, the overhead wire on its poles, the shelters, and the cars left standing where the current died.
/// </summary>
public class TramwayTheme : ComposedTheme
{
    private static readonly Paint Brickwork = 0x54505A, Coping = 0x747682, Varnish = 0x5A4034;

    public override string Name => "tramway";

    // The first morning without ash: a cold grey sky brightening from the left, and the cars' saloons burning warm.
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.36f, 0.38f, 0.46f), moon: new(0.34f, 0.32f, 0.34f), lamp: new(1.25f, 1.05f, 0.72f));

    public override Horizon Horizon { get; } = new(0x8A8C98, 0x2A3042,
        Horizon.Row(0.4f, 1.5f, FarDepot, FarGables), Horizon.Row(0.85f, 1.1f, FarGables, FarGables, FarDepot),
        Horizon.Towers(1.1f, 1.5f, 30))
    { Moon = new(-0.9f, 0.7f) };

    // The cars are the street's rooms, so the cut walls are their cream panels and the floors' edges their lake.
    protected override Fabric Fabric { get; } = new(Walls.Bricks, Cream * 0.8f, Lake)
    {
        Shell = Finishes.Of(Walls.Bricks, Brickwork),
        Ground = Finishes.Laid(0.25f, 3, 0.014f, 0x3E424E, 0x363A46),
        Flooring = Finishes.Planks(0x4E3E3A),
        Lamp = new(() => LampProps.Lantern(0.14f, Paint.Lit(0xFFE2A8)), Paint.Lit(0xFFE2A8)),
        Buried = Finishes.Main(0.05f, 0x3A3A44, -0.22f, Brickwork * 0.6f, -0.64f),
        Step = Finishes.Of(Walls.Stones, Coping * 0.8f),
    };

    /// <summary>A car's saloon on the street; the depot's offices above it.</summary>
    private static readonly Interior[] Saloons =
    [
        // A car's saloon, as its riders left it: seats back to back, the grab rail and the straps over them.
        new(Finishes.Tiled(Varnish, Lining * 0.8f, Cream * 0.9f),
            new(1.5f, v => v.Put(Seats(2), 0).Put(Straps(1.3f), 0, 1.02f)
                .Plate(1.2f, 0.3f, Saloon * 0.7f).At(0, 0.74f, -0.02f)
                .Plate(0.02f, 0.32f, Varnish).At(-0.4f, 0.74f, -0.022f).Repeat(3, 0.4f))
            { Halo = (0, 0.74f, 0.4f, 0xE6CF98) },
            new(1, v => v.Put(Seats(1), 0).Put(Straps(0.8f), 0, 1.02f)
                .Plate(0.8f, 0.3f, Saloon * 0.6f).At(0, 0.74f, -0.02f)),
            new(1, v => v.Rod(0.012f, Steel, 4, (0, 0, -0.2f), (0, 1.1f, -0.2f)).Put(Notices(0.4f, 8), 0, 0.7f))),
    ];

    protected override Interior[] Interiors { get; } =
    [
        // The depot office, with the duty board, the clock and the conductors' cash boxes on the shelf.
        new(Finishes.Tiled(0x4E5A58, 0x3A4040, 0x626066),
            new(1.5f, v => v.Put(Table(0.8f, 0.36f, Timber * 0.8f, Iron), 0).Put(Board(0.9f, 0.4f, 0x2C3038, Iron), 0, 0.8f)
                .Plate(0.7f, 0.012f, Paper * 0.7f).At(0, 0.7f, -0.036f).Repeat(4, 0, 0.07f)
                .Put(Furniture.WallClock(), 0.3f, 1)),
            new(1, v => v.Put(Shelves(0.8f, 3, Iron * 1.3f, 17, Lake, Steel, Paper * 0.7f), 0)),
            new(1, v => v.Put(Cabinet(0.7f, 0.86f, 0.22f, 0x3E4A50, 3, 1), 0).Put(Notices(0.4f, 11), 0, 1))),
    ];

    protected override Interior[] InteriorsOf(int floor) => floor == 0 ? Saloons : Interiors;

    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(Fittings.FuseBox(), 0, 0.6f)),
        new(0.5f, v => v.Put(Notices(0.4f, 7), 0, 0.7f)),
        new(0.5f, v => v.Stand(Clutter.Carton(0.2f), 0, 0.14f)),
        new(0.5f, v => v.Stand(StreetProps.Dustbin(), 0)),
    ];

    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(Notices(0.42f, 4), 0, 0.75f)),
        new(0.5f, v => v.Put(Furniture.WallClock(), 0, 0.85f)),
        new(0.5f, v => v.Add(Fittings.Window(6)).Scale(0.7f).At(0, 0.6f)),
    ];

    protected override Vignette[] Yard { get; } =
    [
        new(3, v => v.Put(Car(1), 0).Put(Rails(3), 0).Put(OverheadWire(3), 0))
        { Halo = (0, SaloonGlow + 0.2f, 0.7f, 0xE6CF98), Turns = false },
        new(1, v => v.Put(TractionPole(), -0.3f).Put(Rails(1), 0).Put(OverheadWire(1), 0)),
        new(1.5f, v => v.Put(Shelter(), 0).Put(OverheadWire(1.5f), 0)),
        new(1.5f, v => v.Put(Points(), 0).Put(OverheadWire(1.5f), 0)),
        new(2, v => v.Put(InspectionPit(), 0).Put(TractionPole(), 0.8f)),
        new(3, v => v.Put(Car(4), 0).Put(Rails(3), 0).Put(OverheadWire(3), 0))
        { Halo = (0, SaloonGlow + 0.2f, 0.7f, 0xE6CF98), Turns = false },
        new(1, v => v.Put(Rails(1), 0).Stand(Clutter.Weeds(0.16f, Leaf * 0.9f), 0.3f).Put(OverheadWire(1), 0)),
        new(1.5f, v => v.Put(TractionPole(), 0.4f).Put(Rails(1.5f), 0).Put(OverheadWire(1.5f), 0)),
    ];

    protected override Vignette[] Roof { get; } =
    [
        new(1.5f, v => v.Put(TrolleyBase(), 0)),
        new(1, v => v.Put(TrolleyBase(), 0)),
        new(1, v => v.Box(0.7f, 0.12f, 0.26f, Iron * 1.2f).Shade(0.6f).On(0, 0, -0.16f)
            .Plate(0.6f, 0.012f, Rubber * 1.4f).At(0, 0.05f, -0.292f).Repeat(3, 0, 0.03f)),
        new(1.5f, v => v.Box(1.3f, 0.2f, 0.32f, Coping * 0.7f).Shade(0.6f).On(0, 0, -0.16f)
            .Extrude(0.36f, Brickwork * 0.9f, (-0.7f, 0.2f), (0, 0.4f), (0.7f, 0.2f))
            .Plate(0.24f, 0.16f, Paint.Lit(0x8A8464) * 0.6f).At(-0.35f, 0.1f, -0.322f).Repeat(3, 0.35f)),
    ];

    protected override Shape Boundary(float width, int seed)
    {
        // The depot's railings on a low kerb of granite.
        var kerb = Walls.Stones(width, 0.16f, Coping * 0.7f, seed);
        return kerb.Add(Bars(width, 0.46f, 0.1f, Iron * 1.3f)).At(width / 2, 0.39f)
            .Box(width, 0.025f, 0.03f, Iron * 1.5f).At(width / 2, 0.62f, -0.01f).Whole().At(0, 0, 0.04f);
    }

    protected override Shape Foreground(int seed) => NearProps.Shadowed(seed % 2 == 0
        ? Points().Whole().At(0.7f, 0)
        : Rails(1.4f).Whole().At(0.7f, 0));

    /// <summary>A car's seats seen from the side: bays of two facing benches, their backs high, one bay a count.</summary>
    private static Shape Seats(int bays)
    {
        var seats = new Shape();
        for (var i = 0; i < bays; i++)
        {
            var x = (i - (bays - 1) / 2f) * 0.7f;
            seats.Box(0.22f, 0.07f, 0.26f, Lake * 1.1f, 0.02f).On(x - 0.16f, 0.28f, -0.2f)
                .Box(0.22f, 0.07f, 0.26f, Lake * 1.1f, 0.02f).On(x + 0.16f, 0.28f, -0.2f)
                .Box(0.05f, 0.5f, 0.26f, Varnish * 1.1f).On(x - 0.3f, 0.28f, -0.2f)
                .Box(0.05f, 0.5f, 0.26f, Varnish * 1.1f).On(x + 0.3f, 0.28f, -0.2f)
                .Box(0.03f, 0.28f, 0.03f, Iron * 1.4f).On(x - 0.16f, 0, -0.3f).Repeat(2, 0.32f);
        }

        return seats;
    }

    /// <summary>The gear on a car's roof: the trolley pole's base, its pole laid back, and the destination box.</summary>
    private static Shape TrolleyBase() => new Shape()
        .Box(0.3f, 0.06f, 0.2f, Iron * 1.2f).On(0, 0, -0.16f)
        .Rod(0.014f, Iron * 1.5f, 4, (0, 0.06f, -0.16f), (-0.7f, 0.2f, -0.16f))
        .Disc(0.02f, Steel, 6).At(-0.7f, 0.2f, -0.16f)
        .Box(0.4f, 0.14f, 0.06f, Rubber).On(0.45f, 0, -0.3f)
        .Plate(0.34f, 0.08f, Paint.Lit(0xF0E2B0)).At(0.45f, 0.07f, -0.332f);

    /// <summary>The grab rail along the ceiling and the leather straps that hang from it.</summary>
    private static Shape Straps(float width)
    {
        var straps = new Shape().Rod(0.01f, Steel, 4, (-width / 2, 0, -0.24f), (width / 2, 0, -0.24f));
        for (var x = -width / 2 + 0.15f; x < width / 2; x += 0.3f)
            straps.Box(0.02f, 0.12f, 0.01f, DarkTimber).Under(x, 0, -0.24f).Disc(0.03f, DarkTimber, 6).At(x, -0.14f, -0.25f);
        return straps;
    }
}
