/*
 * Supplies the light, sky, building materials and props of a moonlit churchyard as overrides of
 * ComposedTheme. The property initialisers run once per instance and cannot use instance members,
 * so the shape builders they call are static. Path and Bones enter the fabric as delegates and
 * draw only when given a width and a seed; Boundary draws on the finished Fabric. In a chain,
 * Roll, At and the like act on the part added last until Whole widens them to the entire shape, so
 * order matters.
 */
using static Ashveil.Content.GraveProps;
using static Ashveil.Content.Masonry;
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>A churchyard under the moon, with a chapel and crypts by candlelight.</summary>
public sealed class GraveyardTheme : ComposedTheme
{
    /// <summary>
    /// Goes as it stands into the halos and through Paint.Lit into the lamp, so both change colour
    /// together.
    /// </summary>
    private const int Candlelight = 0xFFB860;

    private static readonly Paint Ashlar = 0x585670, Ivy = 0x3A5C54, Niche = Paint.Lit(0x0C0A18), Velvet = 0x5A3058;

    public override string Name => "graveyard";

    public override StageLight Light { get; } = Lighting(
        ambient: new(0.31f, 0.32f, 0.56f), moon: new(0.24f, 0.27f, 0.42f), lamp: new(1.25f, 0.98f, 0.36f));

    /// <summary>
    /// Rows run nearest first, on banks rising from 0.6 to 1.15 so that farther rows show above
    /// nearer ones. Row turns a pitch into a whole count over the span of 12: 0.75 gives 16 motifs,
    /// four rounds of the four listed. The bank height also seeds the row's scatter.
    /// </summary>
    public override Horizon Horizon { get; } = new(0x62649C, 0x14102E,
        Horizon.Row(0.6f, 0.75f, FarProps.Graves, FarProps.Tree, FarProps.Graves, FarProps.Graves),
        Horizon.Row(0.95f, 1, FarProps.Fir, FarProps.Church, FarProps.Fir, FarProps.Tree, FarProps.Hill, FarProps.Fir),
        Horizon.Row(1.15f, 2, FarProps.Hill))
    { Moon = new(-0.8f, 1.25f), Crow = true };

    protected override Fabric Fabric { get; } = new(Walls.Stones, Ashlar, Stone)
    {
        Ground = Path,
        Flooring = Finishes.Laid(0.4f, 3, 0.016f, 0x6A6A80, 0x56566E),
        Lamp = new(() => LampProps.Lantern(0.2f, Flame), Paint.Lit(Candlelight)),
        Buried = Bones,
        LampPost = () => LampProps.Post(LampProps.Lantern(0.01f, Flame)),
    };

    /// <summary>
    /// A halo's first two numbers follow the prop that glows, as with the candles at -0.58 and
    /// their halo at -0.6, so move the two together.
    /// </summary>
    protected override Interior[] Interiors { get; } =
    [
        new(Hewn(Ashlar),
            new(1.5f, v => v.Put(StainedGlass(1), 0, 0.38f).Put(Joinery.Cabinet(0.8f, 0.28f, 0.26f, Stone, 3, 1), 0)
                .Patch(-0.14f, 0.08f, 0.14f, 0.3f, Velvet).At(0, 0, -0.28f).Stand(Candles(3, 1), 0.28f, 0.3f).MirrorX()
                .Stand(Urn(), 0.58f).MirrorX())
            { Halo = (0, 0.66f, 0.65f, 0x7A5AD0) },
            new(1, v => v.Put(Joinery.Bench(0.85f, DarkTimber * 1.4f), 0).Put(Banner(), 0, 1.05f))),
        new(Hewn(0x504C5C), new(1.5f, v => v.Add(Ossuary())) { Halo = (0, 0.2f, 0.45f, Candlelight) },
            new(1, v => v.Add(Coffin()).Roll(7).At(-0.18f, 0).Add(Coffin()).Roll(-4).At(0.2f, 0))),
        new(Hewn(0x4C586C),
            new(1.5f, v => v.Put(Arch(1.05f, 0.98f, Stone, Ashlar * 0.7f, Niche), 0).Put(Tomb(), 0)
                .Stand(Candles(4, 3), -0.58f).Put(Creeper(0.5f, 0.6f, Ivy, 2), 0.48f, 1.12f))
            { Halo = (-0.6f, 0.1f, 0.4f, Candlelight) },
            new(1, v => v.Put(Arch(0.66f, 1.02f, Stone, Paint.Lit(0x2C3060), Niche), 0).Put(Angel(), 0))),
        new(Hewn(0x5C5064),
            new(1.5f, v => v.Put(Organ(), 0).Put(Banner(), 0.58f, 1.05f).MirrorX()),
            new(1.5f, v => v.Put(StainedGlass(4), -0.36f, 0.38f).Put(StainedGlass(7), 0.36f, 0.38f)
                .Put(Joinery.Bench(1.1f, DarkTimber * 1.4f), 0))
            { Halo = (0, 0.7f, 0.75f, 0x5A5AD0) }),
        new(Hewn(0x4A5060),
            new(1.5f, v => v.Put(Joinery.Cabinet(1.2f, 0.86f, 0.06f, Stone * 0.85f, 4, 3), 0).Stand(Urn(), -0.4f)
                .Stand(Candles(5, 5), 0.25f))
            { Halo = (0.23f, 0.1f, 0.4f, Candlelight) },
            new(1, v => v.Put(Arch(0.56f, 0.9f, Stone, Paint.Lit(0x2C3060), Niche), 0)
                .Add(Joinery.Bars(0.55f, 0.72f, 0.07f, Iron * 1.3f)).At(0, 0, -0.03f))),
    ];

    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(StainedGlass(12), 0, 0.36f)) { Halo = (0, 0.7f, 0.45f, 0x5A5AD0) },
        new(0.5f, v => v.Put(Cross(0.75f, 0), 0).Stand(Skull(), 0.17f)),
        new(0.5f, v => v.Stand(Urn(), 0).Put(Banner(), 0, 1.05f)),
        new(0.5f, v => v.Stand(Heap(0.4f, Stone * 0.8f, 1), 0).Put(Creeper(0.45f, 0.8f, Ivy, 5), 0, 1.12f)),
        new(0.5f, v => v.Put(Shrine(), 0, 0.45f)) { Halo = (0, 0.55f, 0.35f, Candlelight), Motes = 1 },
    ];

    /// <summary>
    /// Each piece is placed at 0.48 or higher to leave the floor free; the banner drops 0.55 from
    /// 1.1 and ends at 0.55.
    /// </summary>
    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Add(StainedGlass(9)).Whole().Scale(0.85f).At(0, 0.48f)) { Halo = (0, 0.75f, 0.4f, 0x5A5AD0) },
        new(0.5f, v => v.Put(Banner(), 0, 1.1f)),
        new(0.5f, v => v.Put(Shrine(), 0, 0.55f)) { Halo = (0, 0.65f, 0.35f, Candlelight) },
        new(0.5f, v => v.Put(Creeper(0.5f, 0.7f, Ivy, 8), 0, 1.15f)),
    ];

    /// <summary>
    /// Stacked parts repeat the heights below them: the first pier is 0.3 high, so its 0.7 shaft
    /// starts at 0.3 and the cone at 1. The trees' depth of 0.2 sets them behind the stones.
    /// </summary>
    protected override Vignette[] Yard { get; } =
    [
        new(1, v => v.Put(Pier(0.26f, 0.3f, Stone), 0).Box(0.17f, 0.7f, 0.12f, Stone).Taper(0.55f).On(0, 0.3f, -0.07f)
            .Cone(0.066f, 0.1f, Stone, 4).On(0, 1, -0.07f).Stand(Urn(), 0.32f).MirrorX()),
        new(1, v => v.Add(Coffin()).Roll(86).At(0.4f, 0.15f).Stand(Candles(2, 9), -0.44f)),
        new(1, v => v.Put(Joinery.Bench(0.7f, Stone * 0.8f), 0).Put(Creeper(0.6f, 0.4f, Ivy, 6), 0.1f, 0.68f)),
        new(1, v => v.Put(Headstone(0.5f, -3), -0.22f).Put(Headstone(0.28f, 16), 0.2f).Stand(Skull(), 0.42f)),
        new(1.5f, v => v.Add(Mausoleum(Paint.Lit(0x7A6AD0))).At(0, 0, -0.06f)) { Halo = (0, 0.3f, 0.6f, 0x7A5AD0) },
        new(1.5f, v => v.Put(Angel(), 0).Put(Headstone(0.34f, 6), -0.5f).Put(Headstone(0.4f, -8), 0.5f)),
        new(1.5f, v => v.Put(Headstone(0.42f, -5), -0.5f).Put(Cross(0.66f, 6), -0.05f).Put(Headstone(0.32f, 12), 0.45f)
            .Add(Candles(3, 2)).At(0.18f, 0, -0.26f))
        { Halo = (0.15f, 0.06f, 0.35f, Candlelight) },
        new(1.5f, v => v.Add(DeadTree(2.2f, DarkTimber * 0.7f, 3)).At(-0.4f, 0, 0.2f).Put(Tomb(), 0.2f)),
        new(1, v => v.Put(Cross(0.55f, -10), -0.25f).Dome(0.26f, DarkTimber, 7).Scale(1, 0.6f, 0.55f)
            .At(0.15f, 0, -0.18f)
            .Rod(0.01f, Timber, 4, (0.15f, 0.1f, -0.2f), (0.28f, 0.55f, -0.16f))),
        new(1, v => v.Add(DeadTree(1.9f, DarkTimber * 0.7f, 8)).At(0.2f, 0, 0.2f).Put(Headstone(0.38f, 4), -0.2f)),
        new(0.5f, v => v.Put(Headstone(0.36f, -6), 0)),
        new(0.5f, v => v.Put(Cross(0.6f, 5), 0)),
    ];

    /// <summary>
    /// The bell's profile is 0.3 tall, so from 0.55 it ends at 0.85, inside the arch's 0.95.
    /// </summary>
    protected override Vignette[] Roof { get; } =
    [
        new(1, v => v.Put(Angel(), 0)),
        new(1, v => v.Put(Arch(0.5f, 0.95f, Stone, Niche, Niche), 0)
            .Lathe(0x6A7468, 8, (0.16f, 0), (0.11f, 0.08f), (0.08f, 0.24f), (0.02f, 0.3f)).Scale(1, 1, 0.6f)
            .At(0, 0.55f, -0.1f)),
        new(1, v => v.Put(Cross(0.7f, 4), -0.2f).Stand(Heap(0.4f, Stone * 0.8f, 2), 0.22f)),
        new(0.5f, v => v.Put(Pier(0.18f, 0.55f, Stone), 0).Cone(0.13f, 0.45f, Stone, 4).On(0, 0.56f, -0.04f)),
        new(0.5f, v => v.Stand(Urn(), 0)),
    ];

    protected override Shape Boundary(float width, int seed) =>
        Fences.Railed(width, Fabric.Shell(width, 0.22f, seed), Stone * 0.8f, seed).Whole().At(0, 0, 0.04f);

    /// <summary>
    /// For seeds from 0 up, the cross gets -10 to 9 and the headstone 8 down to -7: seed 37 gives 7
    /// and 3. The unlike remainders keep the pair from repeating for 80 seeds.
    /// </summary>
    protected override Shape Foreground(int seed) => NearProps.Shadowed(
        Cross(0.54f, seed % 20 - 10).Whole().At(0.3f, 0).Put(Headstone(0.44f, 8 - seed % 16), 1.1f));

    private static Facing Hewn(Paint paint) => Finishes.Of(Walls.Stones, paint);

    /// <summary>
    /// The origin is at the rod and the cloth hangs below it, so callers give the rod's height. The
    /// emblem is set off by a Coat because two flat shapes in one plane would flicker.
    /// </summary>
    private static Shape Banner() => new Shape()
        .Polygon(Velvet, (-0.11f, 0), (0.11f, 0), (0.11f, -0.55f), (0, -0.46f), (-0.11f, -0.55f)).Shade(0.7f)
        .Disc(0.06f, Bone * 0.8f, 4).Roll(45).Scale(0.8f, 1.3f, 1).At(0, -0.22f, Staging.Coat)
        .Box(0.3f, 0.02f, 0.02f, Iron).Whole().At(0, 0, -0.02f);

    /// <summary>
    /// The ledge lies under height 0, so callers give the height of its top, and their halos sit
    /// 0.1 above that.
    /// </summary>
    private static Shape Shrine() => Arch(0.24f, 0.36f, Stone, Paint.Lit(0x5A3C30), Niche)
        .Add(Candles(3, 4)).At(0, 0, -0.03f).Box(0.42f, 0.035f, 0.08f, Stone).Under(0, 0, -0.04f);

    /// <summary>
    /// Shelves 0.025 thick start at 0.2, 0.4 and 0.6, so the skulls stand at 0.225, 0.425 and
    /// 0.625. The second Repeat copies the finished row of nine; the top shelf has its own row of
    /// five.
    /// </summary>
    private static Shape Ossuary() => Arch(1.15f, 1, Stone * 0.9f, Paint.Lit(0x30222C), Niche)
        .Box(1.12f, 0.025f, 0.07f, Stone * 0.8f).On(0, 0.2f, -0.04f).Repeat(3, 0, 0.2f)
        .Add(Skull()).At(-0.44f, 0.225f, -0.05f).Repeat(9, 0.11f).Repeat(2, 0, 0.2f)
        .Add(Skull()).At(-0.24f, 0.625f, -0.05f).Repeat(5, 0.12f)
        .Stand(Candles(5, 7), 0);

    private static Shape Bones(float width, int seed)
    {
        var (bones, scatter) = (new Shape(), new Scatter(seed));
        // The stride is random, so a width of 2 holds two to four skulls, and a width of 0.45 or
        // less leaves the shape empty.
        for (var x = 0.25f; x < width - 0.2f; x += scatter.Range(0.5f, 1.1f))
        {
            // One seeded scatter serves all the draws in turn, so adding or moving a draw
            // rearranges every bone after it.
            bones.Add(Skull()).Shade(0.65f, 0.8f).Roll(scatter.Spread(50)).At(x, -scatter.Range(0.25f, 0.5f))
                .Plate(0.16f, 0.018f, Bone * 0.6f).Roll(scatter.Spread(40)).At(x + 0.14f, -scatter.Range(0.2f, 0.5f));
        }

        return bones;
    }

    /// <summary>Flags sunk in the turf, with weeds between them.</summary>
    private static Shape Path(float width, int seed)
    {
        var (path, scatter) = (new Shape(), new Scatter(seed));
        for (var x = 0.25f; x < width; x += 0.5f)
        {
            // Doubling x and dropping the fraction numbers the flags, 0.25 giving 0 and 0.75
            // giving 1, so each tuft of weeds has its own seed. The 0.002 lift keeps the flags
            // clear of the floor added at height 0.
            path.Blot(0.44f, 0.5f, scatter.Vary(Stone * 0.8f), scatter).Lay()
                .At(x, 0.002f, scatter.Spread(0.08f) - 0.03f)
                .Add(Clutter.Weeds(scatter.Range(0.1f, 0.2f), Ivy * 1.2f, seed + (int)(x * 2)))
                .At(x + scatter.Spread(0.15f), 0, 0.3f);
        }

        return path.Add(Floors.Laid(width, 0.3f, 3, 0, 0x3C5050, 0x384A4E, seed));
    }
}
