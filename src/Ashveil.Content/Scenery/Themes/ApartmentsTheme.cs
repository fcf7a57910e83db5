/*
 * Describes a block of abandoned flats as a ComposedTheme: its light and skyline, the materials of
 * the building, and the furnished groups that fill its rooms, corners, walls and yard. The
 * property initialisers run once for each theme object, but what they hold is mostly lambdas, so
 * the shapes themselves are built only when a lambda is called. Boundary and Foreground instead
 * build a shape on each call from the seed they are given. The private helpers feed these tables:
 * Papered makes wall facings for the rooms, Cupboards faces the steps, and Tree plants the yard.
 */
using static Ashveil.Content.Furniture;
using static Ashveil.Content.HomeProps;
using static Ashveil.Content.Joinery;
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>Flats that were left in a hurry, in a plum-coloured dusk.</summary>
public sealed class ApartmentsTheme : ComposedTheme
{
    /// <summary>
    /// Sandstone colours the walls and, darkened to 0.7, the footings, so both shift together when
    /// it changes. Shade colours only the standard lamps; the glow around them is a separate
    /// literal in each Halo.
    /// </summary>
    private static readonly Paint Sandstone = 0x66586A, Shade = 0xE0B880;

    public override string Name => "apartments";

    /// <summary>
    /// The ambient light is strongest in blue and the lamp in red, which sets warm windows against
    /// a cold dusk. Components may pass 1, as the lamp's 1.5 does.
    /// </summary>
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.36f, 0.35f, 0.54f), moon: new(0.2f, 0.18f, 0.3f), lamp: new(1.5f, 1.02f, 0.5f));

    public override Horizon Horizon { get; } = new(0x80607E, 0x1C1838,
        Horizon.Row(0.6f, 0.8f, FarProps.House), Horizon.Row(1, 0.7f, FarProps.House, FarProps.House, FarProps.Fir),
        Horizon.Towers(1.5f, 2, 9))
    { Moon = new(1.9f, 1.33f) };

    /// <summary>
    /// Lamp, Buried, Step and LampPost are given as functions, so a shape is made per call. That
    /// matters because shape calls change the shape they are made on, and a shared one would gather
    /// up every caller's moves.
    /// </summary>
    protected override Fabric Fabric { get; } = new(Walls.Bricks, Sandstone, Timber)
    {
        Ground = Finishes.Laid(0.2f, 5, 0.014f, 0x625A70, 0x585268),
        Flooring = Finishes.Planks(Timber),
        Lamp = new(() => LampProps.Hanging(0.2f, 0x7A4A62), LampLight),
        Buried = (width, seed) => Floors.Footings(width, Sandstone * 0.7f, Paint.Lit(0x7A5848), seed),
        Step = Cupboards,
        LampPost = () => LampProps.Post(LampProps.Lantern(0.01f, Bulb)),
    };

    /// <summary>
    /// Each room pairs a wall facing with the groups that stand before it, placed by offsets either
    /// side of the group's middle. A Halo is not tied to its lamp or screen: the standard lamp put
    /// at -0.25 has its glow at -0.27, so the two must be moved together. Scale, Roll and At act on
    /// the piece just added, which is why the second sofa can be narrowed to 0.6 without squeezing
    /// the lamp beside it.
    /// </summary>
    protected override Interior[] Interiors { get; } =
    [
        new(Papered(0x68828A, 0x3A5260),
            new(1.5f, v => v.Stand(Sofa(0x63405A), -0.25f).Put(Picture(0x5E8FB0), -0.25f, 0.7f)
                .Stand(Sideboard(), 0.48f).Stand(Television(), 0.48f, 0.27f).Spill(1.1f, 0x4A3C58, -0.1f))
            { Halo = (0.45f, 0.36f, 0.45f, 0x5A9AD0) },
            new(1, v => v.Put(Fittings.CurtainedWindow(0x5A4262, 3), 0, 0.44f).Put(Radiator(), 0))),
        new(Finishes.Tiled(0x7E9A90, 0x35605A, 0x7E8478),
            new(2, v => v.Put(Fridge(), -0.76f).Put(Cabinet(0.9f, 0.33f, 0.26f, 0x4A7A78, 4, 1), -0.1f)
                .Put(Tap(), -0.2f, 0.35f).Add(Goods(0.3f, 2, Paper, Leaf, 0x8A3E4C)).At(0.14f, 0.35f, -0.1f)
                .Put(Cabinet(0.8f, 0.28f, 0.13f, 0x4A7A78, 4, 1), -0.12f, 0.7f).Put(Cooker(), 0.55f)),
            new(1, v => v.Put(Table(0.42f, 0.3f, Paper, Timber), 0).Put(Chair(Timber), -0.33f)
                .PutTurned(Chair(Timber), 0.33f).Put(Fittings.Window(5), 0, 0.48f))),
        new(Papered(0x80708C, 0x4A3C58),
            new(1.5f, v => v.Put(Bed(0.24f, DarkTimber * 1.4f, 0x3F6690), -0.22f).Put(Picture(0x9A6A90), -0.2f, 0.72f)
                .Put(Cabinet(0.44f, 0.86f, 0.24f, Timber * 0.85f, 2, 1), 0.5f)),
            new(1, v => v.Put(Cabinet(0.4f, 0.34f, 0.22f, Timber, 1, 3), -0.25f)
                .Put(StandardLamp(0.1f, Shade), -0.25f, 0.35f)
                .Put(Fittings.BoardedWindow(4), 0.18f, 0.46f))
            { Halo = (-0.27f, 0.48f, 0.4f, 0xFFC670) }),
        new(Finishes.Tiled(0x7C98B0, 0x35506E, 0x6E7C90),
            new(1.5f, v => v.Put(Bath(), -0.28f).Put(Basin(), 0.45f)
                .Put(Walls.Splatter(0.14f, Blood, 6), -0.35f, 0.55f)),
            new(1, v => v.Put(Washer(), -0.24f).Put(Toilet(), 0.25f).Put(Washing(0.9f, 7), 0, 0.95f))),
        new(Papered(0x6E8570, 0x3C4C44),
            new(1.5f, v => v.Put(Piano(), -0.3f).Put(WallClock(), -0.3f, 0.85f).Add(Bookcase(4)).At(0.42f, 0, -0.1f)),
            new(1, v => v.Put(StandardLamp(0.6f, Shade), -0.32f).Add(Sofa(0x3F6068)).Scale(0.6f, 1, 1)
                .At(0.1f, 0, -0.18f)
                .Put(Picture(0x5E8FB0), 0.12f, 0.72f))
            { Halo = (-0.33f, 0.63f, 0.45f, 0xFFC670) }),
        new(Papered(0x84787A, 0x54404A),
            new(1.5f, v => v.Put(Fittings.Door(0x3A4C66), -0.42f)
                .Put(Cabinet(0.6f, 0.36f, 0.06f, Steel * 0.8f, 4, 3), 0.35f, 0.46f)
                .Stand(Clutter.Carton(0.17f), 0.2f).Stand(PotPlant(3), 0.58f)),
            new(1, v => v.Put(Notices(0.55f, 4), 0, 0.72f).Put(Bench(0.7f, Timber), 0))),
        new(Papered(0x7088A8, 0x4A5078),
            new(1, v => v.Put(Table(0.5f, 0.3f, Plaster, Timber), 0.15f).Put(Chair(0x4F7AA0), -0.25f)
                .Put(StandardLamp(0.1f, Shade), 0.28f, 0.3f).Put(Notices(0.5f, 9), 0, 0.76f))
            { Halo = (0.26f, 0.44f, 0.4f, 0xFFC670) },
            new(1.5f, v => v.Put(Cabinet(0.6f, 0.16f, 0.28f, Plaster, 2, 1), -0.35f)
                .Add(Bars(0.6f, 0.3f, 0.06f, Plaster)).At(-0.35f, 0.17f, -0.28f).Stand(Teddy(), 0.1f)
                .Put(Shelves(0.44f, 2, Plaster * 0.9f, 5, 0xA85A78, 0x4F8FB0, 0x5A9A78), 0.48f)
                .Put(Fittings.CurtainedWindow(0x4F7AA0, 6), -0.3f, 0.5f).Put(Picture(0x7AB0A0), 0.48f, 0.78f))),
    ];

    /// <summary>
    /// Heights here follow from the piece below: the urn stands at 0.37 because its cabinet is 0.36
    /// high. The picture rolled by -8 hangs crooked, and the chair rolled by 80 lies on its side,
    /// raised 0.09 to make up for the turn.
    /// </summary>
    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Stand(PotPlant(1), 0).Put(WallClock(), 0, 0.8f)),
        new(0.5f, v => v.Add(Bookcase(2)).At(0, 0, -0.1f)),
        new(0.5f, v => v.Stand(Clutter.Carton(0.18f), 0).Put(Walls.Breach(0.3f, 5), 0, 0.78f)),
        new(0.5f, v => v.Put(Radiator(), 0).Add(Picture(0x5E8FB0)).Roll(-8).At(0, 0.72f)),
        new(0.5f, v => v.Add(Fittings.Window(8)).Scale(0.8f).At(0, 0.5f).Stand(Clutter.BinBag(2), 0.05f)),
        new(0.5f, v => v.Put(Cabinet(0.36f, 0.36f, 0.2f, DarkTimber * 1.5f, 1, 3), 0)
            .Stand(GraveProps.Urn(), 0, 0.37f)),
        new(0.5f, v => v.Add(Chair(Timber)).Roll(80).At(0.18f, 0.09f).Put(Walls.Splatter(0.17f, Blood, 8), 0, 0.68f)),
    ];

    /// <summary>
    /// Pieces for the wall alone, set between 0.55 and 0.85 up, with nothing standing on the floor
    /// beneath.
    /// </summary>
    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Add(Fittings.Window(2)).Scale(0.8f).At(0, 0.55f)),
        new(0.5f, v => v.Put(Picture(0x9A6A90), 0, 0.8f)),
        new(0.5f, v => v.Put(Walls.Breach(0.3f, 2), 0, 0.8f)),
        new(0.5f, v => v.Put(WallClock(), 0, 0.85f)),
    ];

    /// <summary>
    /// Stacked pieces depend on each other's sizes. The swing's seats start at 0.2 and are 0.025
    /// thick, so the teddy sits at 0.225; the hangers start at 0.22 and are 0.72 long, ending at
    /// 0.94, just under the bar at 0.95. MirrorX makes the other half, so only one side is written
    /// out.
    /// </summary>
    protected override Vignette[] Yard { get; } =
    [
        new(1, v => v.Put(TownProps.Bicycle(0xA85A78), -0.1f).Stand(PotPlant(7), 0.35f)),
        new(1.5f, v => v.Put(Cabinet(0.9f, 0.7f, 0.2f, 0x4A6068, 3, 1), 0)
            .Extrude(0.28f, DarkTimber * 1.3f, (-0.55f, 0.7f), (0, 0.98f), (0.55f, 0.7f)).At(0, 0, -0.11f)
            .Disc(0.06f, Paint.Lit(0xB89460), 8).At(0, 0.81f, -0.253f).Stand(Clutter.Weeds(0.25f, Leaf), 0.58f)),
        new(1, v => v.Put(Table(0.36f, 0.3f, Plaster, Iron), 0).Put(Chair(Plaster), -0.33f)
            .PutTurned(Chair(Plaster), 0.33f)
            .Cone(0.42f, 0.18f, 0x4F7AA0).Scale(1, 1, 0.45f).On(0, 0.78f, -0.15f).Plate(0.016f, 0.8f, Steel)
            .On(0, 0, -0.15f)),
        new(0.5f, v => v.Box(0.03f, 0.4f, 0.03f, Timber).On(0, 0, -0.1f)
            .Add(Cabinet(0.26f, 0.14f, 0.14f, 0x4A5E94, 2, 1))
            .At(0, 0.4f, -0.03f)),
        new(1.5f, v => v.Stand(StreetProps.Car(0x4A5E94), 0)),
        new(1.5f, v => v.Put(Washing(1.3f, 1), 0, 0.85f).Box(0.03f, 0.9f, 0.03f, Timber).On(0.65f, 0, -0.12f).MirrorX()
            .Stand(Clutter.Carton(0.15f), 0.2f)),
        new(1.5f, v => v.Add(Tree(1)).At(-0.35f, 0, 0.3f).Put(Bench(0.7f, Timber), 0.25f)),
        new(1.5f, v => v.Stand(Sofa(0x4A6058), -0.25f).Put(Fridge(), 0.42f)),
        new(1, v => v.Stand(StreetProps.Dustbin(), -0.25f).Stand(StreetProps.Dustbin(), 0)
            .Stand(Clutter.BinBag(4), 0.27f)),
        new(1.5f, v => v.Rod(0.018f, 0x4A7A90, 4, (-0.62f, 0, -0.15f), (-0.45f, 0.95f, -0.15f), (0, 0.95f, -0.15f))
            .MirrorX()
            .Plate(0.008f, 0.72f, Steel).On(0.1f, 0.22f, -0.15f).Repeat(2, 0.2f).MirrorX()
            .Box(0.26f, 0.025f, 0.1f, 0x7A4350).On(0.2f, 0.2f, -0.15f).MirrorX().Stand(Teddy(), 0.2f, 0.225f)),
        new(0.5f, v => v.Stand(PotPlant(5), 0)),
        new(0.5f, v => v.Add(Tree(2)).At(0, 0, 0.3f)),
    ];

    /// <summary>
    /// The low wall comes from the Fabric, so it follows the building's own material, and it shares
    /// width and seed with the railings. Whole() makes the final shift carry railings and wall back
    /// together.
    /// </summary>
    protected override Shape Boundary(float width, int seed) =>
        Fences.Railed(width, Fabric.Shell(width, 0.22f, seed), Concrete, seed).Whole().At(0, 0, 0.04f);

    /// <summary>
    /// An even seed gives a fence squashed to 0.7 of its height, any other a tilted chair with a
    /// pot plant: 4 gives the fence, 5 the chair.
    /// </summary>
    protected override Shape Foreground(int seed) => NearProps.Shadowed(seed % 2 == 0
        ? StreetProps.Fence(1.2f, seed).Whole().Scale(1, 0.7f, 1)
        : Chair(Timber).Whole().Roll(25).At(0.4f, 0.1f).Put(PotPlant(seed), 1, 0.05f));

    /// <summary>
    /// Only the two colours are fixed here; width, height and seed arrive when the returned facing
    /// is called.
    /// </summary>
    private static Facing Papered(Paint paper, Paint panelling) =>
        (width, height, seed) => Walls.Papered(width, height, paper, panelling, seed);

    /// <summary>
    /// A dead tree given a ragged crown of nine overlapping blots.
    /// </summary>
    private static Shape Tree(int seed)
    {
        // The one seed drives both the trunk and the scatter, so a given number grows the same
        // tree again.
        var (tree, scatter) = (GraveProps.DeadTree(1.7f, DarkTimber * 0.8f, seed), new Scatter(seed));
        for (var i = 0; i < 9; i++)
        {
            // The chain's result is dropped because it alters the tree itself. Depth falls from
            // 0.02 to -0.012 over the nine blots, so each lies a little nearer the viewer than the
            // last and no two share a plane. The draws come from one scatter in sequence, so
            // reordering them changes the crown of every tree.
            tree.Blot(0.55f, 0.4f, scatter.Vary(0x5A4060, 0.25f), scatter).Shade(0.7f)
                .At(scatter.Spread(0.45f), scatter.Range(1.15f, 1.7f), 0.02f - i * 0.004f);
        }

        return tree;
    }

    /// <summary>
    /// Faces a step with shallow cupboards. The counts are rounded down: 1.4 wide and 0.5 high
    /// gives 2 across and 2 down. The cabinet is built about its middle, so moving it by half the
    /// width puts the step's left end at 0. The seed goes unused and is there to fit the facing's
    /// signature.
    /// </summary>
    private static Shape Cupboards(float width, float height, int seed) =>
        Cabinet(width - 0.02f, height - 0.02f, 0.02f, 0x6A6C7C, (int)(width * 2), (int)(height * 5)).Whole()
            .At(width / 2, 0);
}
