using static Ashveil.Content.Joinery;
using static Ashveil.Content.Palette;
using static Ashveil.Content.TownHallProps;

namespace Ashveil.Content;

/// <summary>
/// The town hall and its square by night, where the last of the quarter's living hold out: setts in fans, the
/// lamp standards and the balustrades, the market hall's arches, benches and a drinking fountain, the survivors'
/// barricade of sandbags and overturned carts, and the bronze founder on his plinth; within, the council chamber with
/// its benches and dais, the mayor's parlour, the records room and the grand stair under brass chandeliers. The clock
/// tower and the civic roofs stand against a low sky stained madder by the survivors' fires, the cathedral beyond.
/// </summary>
public class TownHallTheme : ComposedTheme
{
    private const int Opal = 0xFFEED0, Candle = 0xFFD49A, Fire = 0xE8804A;

    private static readonly Paint Ashlar = Portland * 0.82f, Coping = Portland * 1.05f, Setts = 0x4E4A52;

    public override string Name => "townhall";

    // Low cloud over the square, lit from below by the barricade's fires: a dusky rose light from all round and a
    // dull red glow from the upper left, against which the opal globes of the square burn a pale, clean white.
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.37f, 0.3f, 0.35f), moon: new(0.3f, 0.19f, 0.18f), lamp: new(1.3f, 1.14f, 0.9f));

    public override Horizon Horizon { get; } = new(0x7A4A50, 0x1A0A12, Skyline);

    /// <summary>The civic buildings round the square, the clock tower among them, and the cathedral behind.</summary>
    protected static SkylineRow[] Skyline =>
    [
        Horizon.Row(0.4f, 1.1f, FarCivic, FarCivic, FarClockTower, FarCivic),
        Horizon.Row(0.75f, 6, CathedralProps.FarCathedral),
        Horizon.Row(0.95f, 1.3f, FarCivic, CathedralProps.FarGables, FarCivic),
    ];

    protected override Fabric Fabric { get; } = new(Walls.Stones, Ashlar, Coping)
    {
        Ground = Finishes.Laid(0.18f, 5, 0.012f, Setts, Setts * 0.88f),
        // The hall's oak parquet, laid in squares.
        Flooring = Finishes.Laid(0.3f, 3, 0.008f, 0x54402E, 0x4A3828, staggered: false),
        Lamp = new(Chandelier, Paint.Lit(Candle)),
        Buried = Finishes.Main(0.05f, Iron, -0.22f, Granite * 0.6f, -0.64f),
        Step = Finishes.Of(Walls.Stones, Granite * 1.1f),
        LampPost = LampStandard,
    };

    protected override Interior[] Interiors { get; } =
    [
        // The council chamber: the benches in their tiers, the dais at the head, the aldermen watching from the walls.
        new(Panelled(0x5A3E44),
            new(1.5f, v => v.Put(Dais(), 0)) { Halo = (0, 1.0f, 0.45f, Candle) },
            new(1.5f, v => v.Put(CouncilBenches(1.3f), 0).Put(Portrait(1), 0, 0.85f)),
            new(1, v => v.Put(CouncilBenches(0.85f), 0).Put(Portrait(2), 0, 0.85f))),

        // The mayor's parlour: his desk with its lamp still lit, the fire, the portrait of his predecessor.
        new(Panelled(0x3E4A44),
            new(1.5f, v => v.Put(MayorsDesk(), 0).Put(Portrait(0), 0, 0.82f))
            { Halo = (-0.28f, 0.6f, 0.4f, 0x9AE0A0) },
            new(1, v => v.Put(Fireplace(), 0).Put(Portrait(3), 0, 1.0f)) { Halo = (0, 0.12f, 0.35f, Fire) },
            new(1, v => v.Put(Furniture.Bookcase(5), 0))),

        // The records room: presses of ledgers and deed boxes to the ceiling.
        new(Finishes.Of(Walls.Stones, Ashlar * 0.8f),
            new(1, v => v.Put(RecordPresses(2), 0)),
            new(1, v => v.Put(RecordPresses(7), 0)),
            new(1, v => v.Put(Table(0.7f, 0.4f, Mahogany, Mahogany * 0.8f), 0)
                .Box(0.22f, 0.06f, 0.15f, 0x5A2A2A).On(-0.15f, 0.4f, -0.16f)
                .Box(0.2f, 0.05f, 0.14f, 0x2E3E4A).On(-0.14f, 0.46f, -0.16f)
                .Plate(0.2f, 0.14f, Paper * 0.9f).Lay().Roll(-8).At(0.15f, 0.403f, -0.16f))),

        // The hall of the grand stair, under the founder's portrait.
        new(Finishes.Of(Walls.Stones, Ashlar * 1.05f),
            new(1.5f, v => v.Put(GrandStair(), 0)) { Halo = (-0.62f, 0.82f, 0.35f, Opal) },
            new(1, v => v.Put(Portrait(4), 0, 0.75f).Put(Masonry.Pier(0.12f, 1.1f, Portland * 0.85f), -0.36f)
                .Put(Masonry.Pier(0.12f, 1.1f, Portland * 0.85f), 0.36f))),
    ];

    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(Portrait(5), 0, 0.75f)),
        new(0.5f, v => v.Put(Masonry.Pier(0.14f, 1.1f, Portland * 0.85f), 0)),
        new(0.5f, v => v.Put(Furniture.PotPlant(3), 0).Put(Arms(), 0, 0.8f)),
    ];

    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(Portrait(6), 0, 0.6f)),
        new(0.5f, v => v.Put(Arms(), 0, 0.6f)),
        new(0.5f, v => v.Put(Drape(0.3f, 0.5f, Leather), 0, 1.05f)),
    ];

    protected override Vignette[] Yard { get; } =
    [
        new(1.5f, v => v.Put(Founder(), 0)) { Halo = (FounderLantern.X, 1.0f, 0.3f, Candle) },
        new(1, v => v.Put(Candelabrum(), 0)) { Halo = (0, 1.6f, 0.5f, Opal) },
        new(1.5f, v => v.Put(Barricade(1), 0).Put(Brazier(), 0.6f)) { Halo = (0.6f, 0.6f, 0.35f, Fire), Motes = 1 },
        .. SquareFurniture(),
        new(1, v => v.Put(Planter(), 0)),
    ];

    /// <summary>The square's furniture that gives no light, the same whether its lamps are lit or out.</summary>
    protected static Vignette[] SquareFurniture() =>
    [
        new(1, v => v.Put(SquareBench(), 0)),
        new(1, v => v.Put(DrinkingFountain(), 0)),
        new(1.5f, v => v.Put(Barricade(2), 0)),
        new(1, v => v.Put(Balustrade(0.9f, 0.5f, Portland * 0.8f), -0.45f)),
        new(1, v => v.Put(NoticeBoard(3), 0)),
        new(1, v => v.Put(Planter(), -0.2f).Put(SquareBench(), 0.2f)),
    ];

    protected override Vignette[] Roof { get; } =
    [
        new(0.5f, v => v.Put(Urn(), 0)),
        new(1.5f, v => v.Put(Pediment(1.3f), 0)),
        new(1, v => v.Put(Urn(), -0.3f).Put(Urn(), 0.3f)),
        new(0.5f, v => v.Put(TownProps.Chimney(Ashlar), 0)),
    ];

    /// <summary>The balustrade along the square, and over it the market hall's arches, the nearer first.</summary>
    protected override Shape Boundary(float width, int seed) => new Shape()
        .Add(Balustrade(width, 0.46f, Portland * 0.78f)).At(0, 0, 0.04f)
        .Add(MarketArches(width, seed).At(0, 0, 0.45f))
        .Whole();

    protected override Shape Foreground(int seed) => NearProps.Shadowed(seed % 2 == 0
        ? Sandbags(1.4f, 5).Whole().At(0.75f, 0)
        : Balustrade(1.4f, 0.45f, Portland).Whole().At(0.05f, 0));

    /// <summary>Panelled walls: a dado of dark wood under plain paper.</summary>
    private static Facing Panelled(Paint paper) =>
        (width, height, seed) => Walls.Papered(width, height, paper, Mahogany, seed);
}
