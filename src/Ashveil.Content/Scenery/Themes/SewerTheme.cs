/*
 * Dresses a stage as a flooded drain, by overriding what ComposedTheme asks for: light, horizon,
 * building fabric, and lists of vignettes for rooms, corners, hangings and yard. The lists are
 * built once per theme from the shared paints below, and their lambdas draw the props when a
 * vignette is built. Rooms take their walls from Damp, which greens the masonry near the floor.
 * The roof comes from Rooftops, and the boundary and foreground are made anew from the width or
 * seed passed in.
 */
using static Ashveil.Content.Joinery;
using static Ashveil.Content.Masonry;
using static Ashveil.Content.Palette;
using static Ashveil.Content.WorksProps;

namespace Ashveil.Content;

/// <summary>
/// Mossy vaults and open storm drains. The water is blue-grey, since acid green is kept for what hurts.
/// </summary>
public sealed class SewerTheme : ComposedTheme
{
    /// <summary>
    /// These are Paint and not int constants, so that Stone * 1.2f scales a paint; an int would
    /// give a plain float. Stone colours the fabric, the boundary, the piers and the rubble
    /// together, so a change here shifts them all.
    /// </summary>
    private static readonly Paint Stone = 0x4E6068, Moss = 0x3A6456, Copper = 0x427472, Dark = Paint.Lit(0x04090E);
    /// <summary>
    /// Outfalls use Water as it is, and the channel under the ground takes it at 0.6. Cap is lit,
    /// and most clumps of toadstools have a blue halo placed near them to match.
    /// </summary>
    private static readonly Paint Water = new(Colour.Hex(0x3A7486), 0.7f), Cap = Paint.Lit(0x6CD4F0);

    // The drain's open stretches are paved as its vaults are.
    private static readonly Paving Setts = Finishes.Laid(0.34f, 4, 0.016f, 0x586A70, 0x4C6064);

    public override string Name => "sewer";

    /// <summary>
    /// The lamp is the one warm light, falling from 1.55 in red to 0.55 in blue, while ambient and
    /// moon both rise towards blue. That contrast is what makes lamplit spots stand out from the
    /// cold vaults.
    /// </summary>
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.29f, 0.4f, 0.52f), moon: new(0.1f, 0.22f, 0.24f), lamp: new(1.55f, 1.1f, 0.55f));

    /// <summary>
    /// The first number grows from row to row, 0.35, 0.95, then 2, as it does in the other themes,
    /// so keep that order when adding one.
    /// </summary>
    public override Horizon Horizon { get; } = new(0x3A7470, 0x081A20,
        Horizon.Row(0.35f, 1.5f, FarProps.Span), Horizon.Row(0.95f, 1.5f, FarProps.Span), Horizon.Towers(2, 2.6f, 12));

    /// <summary>
    /// Ground and Flooring share one paving, so yard and rooms change together. The lamp, post and
    /// buried channel are given as functions, which build their shapes when called.
    /// </summary>
    protected override Fabric Fabric { get; } = new(Walls.Stones, Stone, 0x6C7E82)
    {
        Ground = Setts,
        Flooring = Setts,
        Lamp = new(() => LampProps.Lantern(0.2f, Bulb), Paint.Lit(0xF0D890)),
        Buried = (width, seed) => Floors.Channel(width, Water * 0.6f, seed),
        LampPost = () => LampProps.Post(LampProps.Lantern(0.01f, Bulb)),
    };

    /// <summary>
    /// Damp lays stones when large is true and bricks otherwise, then blends each point towards
    /// moss by 0.6 at the floor, 0.3 at height 0.225 and nothing from 0.45 up. The pipe is added
    /// after that repaint, so it keeps its copper; creepers hang from 1.12, just above its line at
    /// 1.07. Within a vignette, smaller z is nearer the viewer: in the first arch the openings lie
    /// at -0.016 and -0.02 and the bars at -0.03, and that order keeps the bars in front.
    /// </summary>
    protected override Interior[] Interiors { get; } =
    [
        new(Damp(Stone, large: true),
            new(1.5f, v => v.Put(Arch(1.1f, 1, Concrete * 0.8f, Paint.Lit(0x1E4C50), Dark), 0)
                .Add(Opening(0.6f, 0.66f, Paint.Lit(0x0C2228))).At(0, 0.02f, -0.016f)
                .Add(Opening(0.3f, 0.42f, Paint.Lit(0x4A9C98))).Shade(1, 0.5f).At(0, 0.04f, -0.02f)
                .Add(Bars(1.08f, 0.55f, 0.09f, Rubber)).At(0, 0, -0.03f))
            { Halo = (0, 0.25f, 0.6f, 0x3A9C98) },
            new(1, v => v.Put(Riser(0.05f, Copper), -0.25f).Put(Riser(0.035f, Rust * 1.3f), 0)
                .Put(Toadstools(Cap, 1), 0.3f))),
        new(Damp(0x54505A, large: false),
            new(1.5f, v => v.Put(Outfall(0.24f, 0.66f, Water), -0.25f, 0.66f)
                .Put(Outfall(0.11f, 0.45f, Water), 0.42f, 0.45f)
                .Put(Creeper(0.6f, 0.45f, Moss, 2), 0.35f, 1.12f)),
            new(1, v => v.Stand(Heap(0.6f, Stone, 3), 0).Put(Graffiti(0.6f, 0x8AB8C8, 5), 0, 0.62f))),
        new(Damp(0x485868, large: true), new(1, v => v.Put(Pump(Copper), 0)),
            new(1, v => v.Put(Console(0x4A6068, 2), 0)) { Halo = (-0.19f, 0.54f, 0.35f, 0x4FA8D0) },
            new(1, v => v.Put(Fan(0.3f), 0, 0.6f).Add(Bars(0.66f, 0.66f, 0.11f, Iron)).At(0, 0.27f, -0.03f))),
        new(Damp(0x4A5850, large: false),
            new(2, v => v.Put(Arch(0.9f, 0.95f, Stone * 1.2f, Stone * 0.6f, Dark), -0.4f)
                .Add(Bed(0.13f, DarkTimber, 0x6A4858)).Scale(0.85f, 1, 1).At(-0.4f, 0)
                .Put(HomeProps.Washing(0.8f, 5), 0.55f, 0.9f).Stand(Clutter.Carton(0.2f), 0.4f)
                .Stand(GraveProps.Candles(3, 1), 0.4f, 0.17f).Stand(Clutter.BinBag(2), 0.78f))
            { Halo = (0.38f, 0.26f, 0.45f, 0xFFC670) },
            new(1, v => v.Put(Notices(0.5f, 6), 0, 0.66f).Put(Shelves(0.6f, 1, Timber * 0.8f, 2, Steel, Leaf), 0))),
        new(Damp(0x505468, large: true),
            new(1.5f, v => v.Put(Arch(0.5f, 0.85f, Stone * 1.3f, Paint.Lit(0x14343C), Dark), -0.38f)
                .Put(Arch(0.5f, 0.85f, Stone * 1.3f, Paint.Lit(0x14343C), Dark), 0.38f)
                .Put(Toadstools(Cap, 4), -0.4f).Put(Toadstools(Cap, 6), 0.3f)
                .Put(Creeper(0.7f, 0.5f, Moss, 7), 0, 1.12f))
            { Halo = (-0.38f, 0.1f, 0.45f, 0x3FA8D0) },
            new(1, v => v.Put(Board(0.5f, 0.74f, Copper * 0.9f, Iron * 1.4f), 0, 0.42f)
                .Add(Wheel(0.13f, Steel * 0.8f)).At(0, 0.42f, -0.06f).Put(Creeper(0.7f, 0.3f, Moss, 3), 0, 1.12f))),
    ];

    /// <summary>
    /// An outfall's second number equals the height it is put at, here 0.5 and 0.5, so change both
    /// together. Hooks and creepers are placed by their top end and hang down from it.
    /// </summary>
    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(Riser(0.06f, Copper), 0)),
        new(0.5f, v => v.Put(Outfall(0.09f, 0.5f, Water), 0, 0.5f)),
        new(0.5f, v => v.Put(Toadstools(Cap, 2), 0).Put(Creeper(0.45f, 0.7f, Moss, 1), 0, 1.12f))
        { Halo = (0, 0.1f, 0.35f, 0x3FA8D0) },
        new(0.5f, v => v.Put(Fittings.FuseBox(), 0, 0.55f).Stand(Heap(0.35f, Stone, 1), 0)),
        new(0.5f, v => v.Put(Fan(0.16f), 0, 0.7f).Stand(Clutter.BinBag(4), 0)),
        new(0.5f, v => v.Put(Hook(0.55f), 0, 1.3f).Stand(GraveProps.Skull(), 0.1f).Put(Crack(0.6f, 5), -0.1f, 0.8f)),
    ];

    /// <summary>
    /// Everything here is put well above the floor, the lowest at 0.52, which leaves the ground
    /// beneath free. Corners may stand things on the floor, so an entry can't simply be copied
    /// across.
    /// </summary>
    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(Fan(0.17f), 0, 0.72f)),
        new(0.5f, v => v.Put(Creeper(0.5f, 0.7f, Moss, 4), 0, 1.15f)),
        new(0.5f, v => v.Put(Arch(0.26f, 0.36f, Stone * 1.3f, Paint.Lit(0x1E4C50), Dark), 0, 0.52f)),
        new(0.5f, v => v.Put(Hook(0.45f), 0, 1.3f).Put(Crack(0.5f, 2), 0.1f, 0.9f)),
    ];

    /// <summary>
    /// The creeper over the bicycle hangs from 0.72 because the boundary's coping tops out at 0.675
    /// + 0.05 = 0.725. In the gate of corrugated sheets, MirrorX comes once after the pier and once
    /// after the hook, giving piers at 0.5 and -0.5 and hooks at 0.25 and -0.25.
    /// </summary>
    protected override Vignette[] Yard { get; } =
    [
        new(1, v => v.Put(Pump(0x4A6078), 0).Cone(0.11f, 0.08f, Iron).On(0.35f, 1.3f, -0.06f)),
        new(1.5f, v => v.Put(WardProps.Tent(0x504C60), 0)) { Halo = (0, 0.2f, 0.5f, 0x3F9CB0) },
        new(1, v => v.Add(TownProps.Bicycle(Rust * 1.4f)).Roll(-8).At(0, 0)
            .Put(Creeper(0.8f, 0.45f, Moss, 9), 0, 0.72f)),
        new(1, v => v.Put(Fan(0.22f), -0.15f, 0.38f).Put(Fittings.FuseBox().Whole().Scale(0.8f), 0.3f, 0.3f)),
        new(1, v => v.Put(Bench(0.7f, Timber * 0.8f), 0).Stand(GraveProps.Candles(3, 6), 0.2f, 0.175f))
        { Halo = (0.18f, 0.25f, 0.4f, 0xFFC670) },
        new(1, v => v.Put(Outfall(0.2f, 0.42f, Water), 0, 0.42f)),
        new(1.5f, v => v.Add(StreetProps.Car(0x54485C)).Roll(7).At(0, 0, -0.18f).Stand(Heap(0.5f, Stone, 4), 0.45f)),
        new(1.5f, v => v.Add(Walls.Corrugated(0.86f, 0.7f, Copper * 0.9f, 3)).At(-0.43f, 0, -0.03f)
            .Put(Pier(0.14f, 1, Stone * 1.2f), 0.5f).MirrorX()
            .Box(1.1f, 0.07f, 0.1f, Iron * 1.3f).On(0, 0.92f, -0.06f).Add(Wheel(0.17f, Copper)).At(0, 0.96f, -0.13f)
            .Put(Hook(0.2f), 0.25f, 0.92f).MirrorX()),
        new(1, v => v.Put(Arch(0.62f, 0.56f, Concrete * 0.8f, Paint.Lit(0x1E4C50), Dark), 0)
            .Add(Bars(0.6f, 0.4f, 0.08f, Iron)).At(0, 0, -0.03f)),
        new(1, v => v.Stand(Heap(0.6f, Stone, 6), -0.1f).Stand(Clutter.Weeds(0.4f, Moss), 0.3f)),
        new(1, v => v.Put(Graffiti(0.6f, 0xB87AB0, 2), 0, 0.42f).Stand(Clutter.BinBag(5), 0.3f)),
        new(0.5f, v => v.Put(Toadstools(Cap, 8), 0)) { Halo = (0, 0.1f, 0.35f, 0x3FA8D0) },
        new(0.5f, v => v.Put(Outfall(0.09f, 0.45f, Water), 0, 0.45f)),
    ];

    /// <summary>
    /// This hands back the shared array itself, so altering an entry would alter it for each theme
    /// that uses the list.
    /// </summary>
    protected override Vignette[] Roof => Rooftops.Works;

    /// <summary>
    /// Whole comes before the last At so that wall and coping move back together.
    /// </summary>
    protected override Shape Boundary(float width, int seed) => Walls.Stones(width, 0.675f, Stone * 0.9f, seed)
        .Box(width, 0.05f, 0.08f, Fabric.Trim * 0.9f).On(width / 2, 0.675f).Whole().At(0, 0, 0.004f);

    /// <summary>
    /// The wheel slides along the pipe with the seed: seed 10 gives 10 % 7 = 3, so x = 0.6. Seeds
    /// from zero up keep it between 0.3 and 0.9, on the level run from 0.1 to 1.2. Its height of
    /// 0.42 is the run's 0.3 plus its own radius of 0.12.
    /// </summary>
    protected override Shape Foreground(int seed) => NearProps.Shadowed(new Shape()
        .Rod(0.06f, Iron, 6, (0, 0, 0), (0, 0.22f, 0), (0.1f, 0.3f, 0), (1.2f, 0.3f, 0), (1.3f, 0.22f, 0), (1.3f, 0, 0))
        .Put(Wheel(0.12f, Iron), 0.3f + seed % 7 * 0.1f, 0.42f));

    /// <summary>Masonry that is green to the height of the last flood, under a main.</summary>
    private static Facing Damp(Paint paint, bool large) => (width, height, seed) =>
        (large ? Walls.Stones(width, height, paint, seed) : Walls.Bricks(width, height, paint, seed))
        .Repaint((own, at) => own.Toward(Moss * 0.7f, 0.6f * Mix.Clamp01(1 - at.Y / 0.45f)))
        .Add(Walls.Pipe(width, 0.035f, Copper * 0.85f)).At(0, 1.07f);
}
