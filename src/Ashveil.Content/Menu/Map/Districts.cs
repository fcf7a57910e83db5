/*
 * Describes the town's six quarters as data: ground paint, back fence, boss landmark, pavement
 * props and the buildings for the lots. Each quarter comes from one method that returns a District
 * full of delegates, so nothing is modelled until somebody calls one of them. The plots combine
 * shapes from Buildings with props, and the helpers at the end make the fences, gardens, container
 * stacks and grave rows that several plots use. Seeds are fixed numbers, so a plot comes out the
 * same whenever it is built.
 */
using static Ashveil.Content.Buildings;
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>A quarter of the town. Its shapes are built only once, however often they stand along the street.</summary>
/// <param name="Name">Keys its meshes.</param>
/// <param name="Soil">The paint of the ground beside the street.</param>
/// <param name="Boundary">The fence behind the plots, given a width and a seed.</param>
/// <param name="Landmark">What stands behind its boss.</param>
/// <param name="Kerbside">Props for the near pavement, in the stages' size.</param>
/// <param name="Plots">What stands on its lots, in turn.</param>
internal sealed record District(
    string Name, Paint Soil, Func<float, int, Shape> Boundary, Func<Shape> Landmark,
    Func<Shape>[] Kerbside, Func<Shape>[] Plots);

/// <summary>The districts in the order in which the street meets them, over and over.</summary>
internal static class Districts
{
    /// <summary>
    /// Roof heights of a Block with two and three storeys, 0.78 and 1.14. They must follow the sum
    /// in Block, or tanks, aerials and signs would float above the roof or sink into it. A House
    /// has lower eaves and a pitched roof, so they don't fit it.
    /// </summary>
    private const float TwoUp = 2 * Storey + 0.06f, ThreeUp = 3 * Storey + 0.06f;

    private static readonly Paint Ward = Paint.Lit(0x9AE6E0), Fumes = Paint.Lit(0xA8D858);

    /// <summary>
    /// The list's order is the street's order, so inserting a district shifts those after it.
    /// Making the list runs the six methods but none of the shape delegates inside them.
    /// </summary>
    public static IReadOnlyList<District> All { get; } =
        [OldTown(), Suburb(), Works(), Hospital(), Docks(), Graveyard()];

    /// <summary>
    /// Whole().At moves what has been built so far, to make room for a prop at one side. The block
    /// 1.1 wide goes 0.2 to the left, so its right wall ends at 0.35 and the phone box at 0.6
    /// stands free; the third plot does the reverse for its dustbin.
    /// </summary>
    private static District OldTown() => new("Old town", 0x4A4C5C, Hoardings, Landmarks.ClockTower,
        [() => StreetProps.Car(0x7A4658), StreetProps.Hydrant, () => StreetProps.Car(0x4A6A78), StreetProps.Dustbin,
            () => Joinery.Bench(0.9f, Timber)],
    [
        () => Shop(1.35f, 3, 0x7A5460, 0x2F6A6A, LampLight, 1).Prop(TownProps.WaterTank(), 0.3f, 0.35f, ThreeUp, 0.8f),
        () => Block(1.1f, 2, 0x5E6C88, 2, firstGlazed: 0).Add(Door(Blood * 1.5f)).At(0, 0, -0.02f)
            .Prop(TownProps.Hoarding(0x3C4C9A, 0xF08AC0), 0, 0.3f, TwoUp).Whole().At(-0.2f, 0)
            .Prop(TownProps.PhoneBox(), 0.6f, 0),
        () => Shop(1.05f, 3, 0x84766C, 0x7A3444, Paint.Lit(0xFF9AC0), 3).Prop(TownProps.Aerial(), 0, 0.3f, ThreeUp)
            .Prop(Signs.Neon(Paint.Lit(0x6FE0FF), Paint.Lit(0xFF6AB0)), -0.53f, 0, 0.8f).Whole().At(0.2f, 0)
            .Prop(StreetProps.Dustbin(), -0.55f, 0),
        () => new Shape().Add(House(0.8f, 2, 0x6C5A70, 0x4A4458, 4)).At(-0.38f, 0)
            .Add(Tree(1, Leaf, 4)).At(0.5f, 0, 0.5f).Prop(TownProps.BusShelter(), 0.42f, -0.05f, size: 0.85f),
        () => Shop(1.4f, 2, 0x566C70, 0x3E5FA8, Ward, 5).Prop(TownProps.Cooler(), -0.35f, 0.3f, TwoUp)
            .Prop(TownProps.Chimney(Brick), 0.4f, 0.45f, TwoUp),
    ]);

    /// <summary>
    /// Three of the four plots are houses passed through Garden; the third is an open lot with two
    /// trees, a washing line and a parked car. The seeds differ so that neighbouring trees and
    /// fences do not look alike.
    /// </summary>
    private static District Suburb() => new("Suburb", 0x3C5A48, StreetProps.Fence, Landmarks.WaterTower,
        [StreetProps.Dustbin, () => StreetProps.Car(0x4A6A9A), StreetProps.Hydrant, () => Joinery.Bench(0.9f, Leaf)],
    [
        () => Garden(House(0.9f, 2, 0x8A8496, 0x7A4448, 1), 1),
        () => Garden(House(1.1f, 1, 0x6A8A8C, 0x46506E, 2), 2),
        () => new Shape().Add(Tree(1.25f, 0x7A5468, 3)).At(-0.4f, 0, 0.5f).Add(Tree(0.9f, Leaf, 5)).At(0.5f, 0, 0.6f)
            .Prop(HomeProps.Washing(1.8f, 3), 0.05f, 0.4f, 0.42f).Prop(StreetProps.Car(0x8A8A70), 0.1f, 0),
        () => Garden(House(0.85f, 2, 0x94786A, 0x3E5A58, 6), 6),
    ]);

    /// <summary>
    /// The rod on the second plot joins the silos: it starts inside the tall one at 0.95, below its
    /// 1.05 rim, crosses to x = 0.4 and drops to 0.75, within the dome of the 0.7 one. Change a
    /// silo's size or place and these points must follow.
    /// </summary>
    private static District Works() => new("Works", 0x4C4648, Hoardings, Landmarks.CoolingTower,
        [() => Clutter.Barrel(0x4A7A48), () => WorksProps.Forklift(0x8A7A3C), () => WorksProps.Sacks(1)],
    [
        () => Shed(1.45f, 0.7f, 0x5E6A78, LampLight, 1).Add(Smokestack(1.6f)).At(0.45f, 0, 0.8f),
        () => new Shape().Add(Silo(0.33f, 1.05f, Steel)).At(-0.38f, 0, 0.1f).Add(Silo(0.3f, 0.7f, 0x6A8A7A)).At(0.4f, 0)
            .Rod(0.03f, Rust * 1.4f, 6, (-0.2f, 0.95f, 0.3f), (0.4f, 0.95f, 0.3f), (0.4f, 0.75f, 0.3f)),
        () => Block(1.3f, 2, Brick * 1.25f, 7, light: Fumes)
            .Prop(TownProps.Shutter(1.2f, 0.62f, Steel * 0.7f), 0, -0.01f)
            .Add(Smokestack(0.8f)).At(-0.35f, TwoUp, 0.3f).Repeat(2, 0.4f),
        () => Shed(1.1f, 0.55f, 0x7A6258, Fumes, 4).Prop(Clutter.Barrel(0x4A7A48), 0.68f, 0),
    ]);

    /// <summary>
    /// Both blocks are glazed from storey 0, so the first one's door is set at z = -0.02 to cover
    /// the panes behind it. The second tent of the pair stands 0.78 to the right and 0.2 further
    /// back.
    /// </summary>
    private static District Hospital() => new("Hospital", 0x48585C, Railings, Landmarks.Infirmary,
        [WardProps.Wheelchair, WardProps.Ambulance, () => WardProps.Trolley(Paper)],
    [
        () => Block(1.45f, 3, 0x8494A0, 1, 0, Ward).Add(Door(0x3468A8)).At(0, 0, -0.02f)
            .Prop(TownProps.Cooler(), 0.3f, 0.3f, ThreeUp),
        () => new Shape().Prop(WardProps.Tent(0x6A8478), -0.38f, 0.1f, size: 1.15f).Repeat(2, 0.78f, 0, 0.2f)
            .Add(Tree(1.1f, 0x3C6058, 2)).At(0, 0, 0.8f),
        () => Block(1.3f, 2, 0x74849C, 9, 0, Ward)
            .Prop(WardProps.Cross(0.6f, Paint.Lit(0x5AA8FF)), 0, 0.1f, TwoUp + 0.2f)
            .Prop(WardProps.Ambulance(), 0.15f, -0.22f),
    ]);

    /// <summary>
    /// The crane's Scatter is made inside the delegate, so each build starts its sequence afresh
    /// and gives the same crane. The crane stands 0.6 back, behind the container.
    /// </summary>
    private static District Docks() => new("Docks", 0x4A5262, Hoardings, Landmarks.Lighthouse,
        [WorksProps.Bollard, () => Clutter.Crate(0.45f), () => WorksProps.Forklift(0x3F6C78)],
    [
        () => Containers(0x8A4448, 0x3E6A9A, 0x4A7A60),
        () => Shed(1.45f, 0.62f, 0x4E7080, LampLight, 8),
        () => new Shape().Add(FarProps.Crane(0x9A8450, new Scatter(2))).At(0, 0, 0.6f)
            .Prop(WorksProps.Container(0x7A5A8A, 5), 0.2f, 0),
        () => House(1, 2, 0x74584E, Iron * 1.4f, 8).Prop(Clutter.Crate(0.4f), 0.66f, 0),
    ]);

    /// <summary>
    /// Each plot starts from a row of graves with its own seed. The row keeps to depths of 0.05 to
    /// 0.3, so the mausoleum, dead tree, angel and tree go at 0.55 or deeper, behind it.
    /// </summary>
    private static District Graveyard() => new("Graveyard", 0x3A4E48, Railings, Landmarks.Church,
        [GraveProps.Urn, () => GraveProps.Cross(0.6f, 8), GraveProps.Tomb],
    [
        () => Graves(1).Prop(GraveProps.Mausoleum(Fumes), 0, 0.55f, size: 1.5f),
        () => Graves(2).Add(GraveProps.DeadTree(1.5f, DarkTimber, 2)).At(0.1f, 0, 0.7f),
        () => Graves(3).Prop(GraveProps.Angel(), -0.2f, 0.6f, size: 2.1f).Add(Tree(0.9f, 0x34504C, 3))
            .At(0.5f, 0, 0.8f),
    ]);

    private static Shape Hoardings(float width, int seed) => Walls.Corrugated(width, 0.55f, Iron * 1.4f, seed);

    /// <summary>
    /// The bars are made centred and then moved by half their width, so that the fence starts at x
    /// = 0 and runs to the right. The seed is unused; it is there to fit the Boundary delegate.
    /// </summary>
    private static Shape Railings(float width, int seed) =>
        Joinery.Bars(width, 0.6f, 0.14f, Iron).Whole().At(width / 2, 0);

    /// <summary>
    /// Moves the finished house left and back to leave room for a tree on the right and a fence in
    /// front. A house 1.1 wide then ends at x = 0.35, clear of the trunk at 0.62.
    /// </summary>
    private static Shape Garden(Shape house, int seed) => house.Whole().At(-0.2f, 0, 0.15f)
        .Add(Tree(0.85f, Leaf, seed)).At(0.62f, 0, 0.35f)
        .Prop(StreetProps.Fence(1.4f, seed), 0.1f, 0, size: 0.7f);

    /// <summary>
    /// Two containers stand side by side and the third lies across both at a height of 0.36, so
    /// that height has to match the container's own once it is drawn as a prop.
    /// </summary>
    private static Shape Containers(Paint left, Paint right, Paint top) => new Shape()
        .Prop(WorksProps.Container(left, 1), -0.41f, 0).Prop(WorksProps.Container(right, 2), 0.41f, 0.05f)
        .Prop(WorksProps.Container(top, 3), -0.1f, 0.06f, 0.36f);

    /// <summary>
    /// Sets six graves 0.28 apart, from -0.7 to 0.7, which centres the row on the plot. Height,
    /// tilt, kind and depth are drawn in that order for each grave, so changing the order changes
    /// the whole row.
    /// </summary>
    private static Shape Graves(int seed)
    {
        var (graves, scatter) = (new Shape(), new Scatter(seed));
        for (var i = 0; i < 6; i++)
        {
            var (height, tilt) = (scatter.Range(0.35f, 0.55f), scatter.Spread(10));
            // A cross is made 1.3 times the drawn height, so it stands 0.455 to 0.715 tall beside
            // headstones of 0.35 to 0.55.
            var grave =
                scatter.Chance(0.4f) ? GraveProps.Cross(height * 1.3f, tilt) : GraveProps.Headstone(height, tilt);
            graves.Prop(grave, i * 0.28f - 0.7f, scatter.Range(0.05f, 0.3f));
        }

        return graves.Prop(GraveProps.Candles(4, seed), scatter.Spread(0.5f), 0);
    }
}
