using static Ashveil.Content.CathedralProps;
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>
/// The old town's cathedral quarter on a frosty night: the close with its saints and chest tombs, the restorers'
/// scaffolding against the flank, the nave with its pews, the choir with the organ, the crypt, and the great bell taken
/// down from its tower; candles still burn where the last of the living sheltered. The two west towers and the spire
/// stand over the canons' gables against a clear sky of cold green.
/// </summary>
public sealed class CathedralTheme : ComposedTheme
{
    private const int Candlelight = 0xFFC878;

    private static readonly Paint Ashlar = 0x6E6454, Trim = 0x9A8C72, Slab = 0x645C50;

    public override string Name => "cathedral";

    // A cold, clear night: a green-grey light off the frost from all round and a thin moon to the upper left; the
    // candles burn a deep gold against it.
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.3f, 0.36f, 0.36f), moon: new(0.2f, 0.26f, 0.28f), lamp: new(1.3f, 0.94f, 0.5f));

    public override Horizon Horizon { get; } = new(0x4E6A66, 0x061210,
        Horizon.Row(0.4f, 0.75f, FarGables, FarGables, FarTower, FarGables),
        Horizon.Row(0.7f, 6, FarCathedral),
        Horizon.Row(0.95f, 1.2f, FarGables, FarTower, FarGables))
    { Moon = new(-1.1f, 1.35f) };

    protected override Fabric Fabric { get; } = new(Walls.Stones, Ashlar, Trim)
    {
        // The close's flagstones, worn hollow, and the nave's slabs with the ledger stones of the buried between them.
        Ground = Finishes.Laid(0.45f, 2, 0.014f, 0x5C5A56, 0x54524E),
        Flooring = Finishes.Laid(0.5f, 2, 0.01f, Slab, Slab * 0.85f),
        Lamp = new(Corona, Paint.Lit(Candlelight)),
        Buried = Finishes.Main(0.05f, Lead, -0.22f, Ashlar * 0.55f, -0.64f),
        Step = Finishes.Of(Walls.Stones, Trim * 0.95f),
        LampPost = () => LampProps.Post(LampProps.Lantern(0.02f, Paint.Lit(Candlelight))),
    };

    protected override Interior[] Interiors { get; } =
    [
        // The nave: pews under the lancets, and candles lit before the saints.
        new(Finishes.Of(Walls.Stones, Ashlar * 0.95f),
            new(1.5f, v => v.Put(Lancet(0.3f, 0.62f, 1), -0.35f, 0.36f).Put(Lancet(0.3f, 0.62f, 2), 0.35f, 0.36f)
                .Put(Pew(1.3f), 0))
            { Halo = (0, 0.7f, 0.6f, 0xC86A40) },
            new(1, v => v.Put(CandleStand(3), 0)) { Halo = (0, 0.75f, 0.35f, Candlelight), Motes = 0 },
            new(1, v => v.Put(Pew(0.85f), 0))),

        // The choir: the organ over the stalls, and a bishop's tomb.
        new(Finishes.Of(Walls.Stones, Ashlar * 0.85f),
            new(1.5f, v => v.Put(OrganPipes(), 0)),
            new(1.5f, v => v.Put(EffigyTomb(1), 0).Put(Lancet(0.28f, 0.5f, 7), 0, 0.55f))
            { Halo = (0, 0.8f, 0.4f, 0xC86A40) },
            new(1, v => v.Put(CandleStand(8), 0)) { Halo = (0, 0.75f, 0.35f, Candlelight) }),

        // The crypt: the old knights on their tombs by candlelight, and a saint in his niche.
        new(Finishes.Of(Walls.Stones, Ashlar * 0.7f),
            new(1.5f, v => v.Put(EffigyTomb(2), 0).Add(GraveProps.Candles(3, 4)).At(-0.5f, 0.41f, -0.3f))
            { Halo = (-0.5f, 0.45f, 0.35f, Candlelight) },
            new(1, v => v.Put(Saint(1), 0)) { Halo = (0.1f, 0.35f, 0.25f, Candlelight) },
            new(1, v => v.Put(StoneStack(3), 0))),
    ];

    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(CandleStand(11), 0)) { Halo = (0, 0.75f, 0.3f, Candlelight) },
        new(0.5f, v => v.Put(Saint(4), 0)),
        new(0.5f, v => v.Put(Lancet(0.24f, 0.5f, 5), 0, 0.4f)) { Halo = (0, 0.65f, 0.3f, 0xC86A40) },
    ];

    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(Lancet(0.26f, 0.6f, 9), 0, 0.35f)) { Halo = (0, 0.65f, 0.3f, 0xC86A40) },
        new(0.5f, v => v.Put(Hatchment(), 0, 0.75f)),
        new(0.5f, v => v.Put(Joinery.Drape(0.3f, 0.5f, Crimson), 0, 1.05f)),
    ];

    protected override Vignette[] Yard { get; } =
    [
        new(1, v => v.Put(Scaffold(1), 0)),
        new(1, v => v.Put(Saint(2), 0)) { Halo = (0.1f, 0.35f, 0.25f, Candlelight) },
        new(1, v => v.Put(StoneStack(1), 0)),
        new(1.5f, v => v.Put(EffigyTomb(3), 0)),
        new(1, v => v.Put(Scaffold(2), 0)),
        new(1, v => v.Put(FallenPinnacle(4), 0)),
        new(1, v => v.Put(CanonsDoor(), 0)) { Halo = (0.3f, 0.75f, 0.3f, Candlelight) },
    ];

    protected override Vignette[] Roof { get; } =
    [
        new(0.5f, v => v.Put(Pinnacle(), 0)),
        new(1, v => v.Put(Pinnacle(), -0.3f).Put(Gargoyle(), 0.25f)),
        new(0.5f, v => v.Put(Gargoyle(), 0)),
    ];

    /// <summary>The close's low wall, and over it the cathedral's flank with its buttresses and lit windows.</summary>
    protected override Shape Boundary(float width, int seed) => Flank(width, seed).At(0, 0, 0.4f)
        .Add(Walls.Stones(width, 0.42f, Ashlar * 0.85f, seed)).At(0, 0, 0.04f)
        .Box(width, 0.05f, 0.12f, Trim).On(width / 2, 0.42f, 0.0f)
        .Whole();

    protected override Shape Foreground(int seed) => NearProps.Shadowed(seed % 2 == 0
        ? FallenPinnacle(seed).Whole().At(0.6f, 0)
        : StoneStack(seed).Whole().At(0.4f, 0).Add(EffigyTomb(seed).Whole().Scale(0.5f)).At(1.2f, 0));

    /// <summary>A corona: an iron hoop of candles on its chain, with its middle at the origin.</summary>
    private static Shape Corona()
    {
        var corona = new Shape().Cylinder(0.16f, 0.02f, Iron * 1.3f, 10).At(0, 0)
            .Rod(0.005f, Iron, 3, (0, 0.02f, 0), (0, 0.3f, 0));
        for (var i = 0; i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 6);
            corona.Cylinder(0.01f, 0.05f, 0xC8BCA0, 4).On(cos * 0.15f, 0.02f, sin * 0.15f)
                .Sphere(0.014f, Paint.Lit(Candlelight), 4).At(cos * 0.15f, 0.085f, sin * 0.15f);
        }

        return corona;
    }

    /// <summary>A diamond of painted arms, hung for a canon long dead.</summary>
    private static Shape Hatchment() => new Shape()
        .Plate(0.3f, 0.3f, DarkTimber).Roll(45)
        .Plate(0.24f, 0.24f, Crimson).Roll(45).At(0, 0, Staging.Coat)
        .Disc(0.05f, 0x9A7A40, 6).At(0, 0, 2 * Staging.Coat);

    /// <summary>A canon's front door in its pointed arch, with a lamp still burning by it.</summary>
    private static Shape CanonsDoor() => new Shape()
        .Polygon(Ashlar * 0.7f, Pointed(0.62f, 1.05f)).At(0, 0, -0.005f)
        .Polygon(Oak, Pointed(0.5f, 0.95f)).At(0, 0, -0.01f)
        .Plate(0.02f, 0.6f, Oak * 0.7f).At(0, 0.35f, -0.012f)
        .Disc(0.02f, Iron * 1.5f, 5).At(0.12f, 0.45f, -0.015f)
        .Box(0.7f, 0.06f, 0.12f, Trim).On(0, 0, -0.06f)
        .Box(0.06f, 0.1f, 0.06f, Iron).On(0.4f, 0.75f, -0.06f)
        .Sphere(0.028f, Paint.Lit(Candlelight), 6).At(0.4f, 0.8f, -0.1f);
}
