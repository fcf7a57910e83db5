/*
 * Describes a rainy shopping street as data for ComposedTheme: finishes for walls and ground,
 * lists of rooms and props, and two methods that build the fence and the near railings from a
 * seed. Nearly all the props sit in Vignette lambdas, which run when a vignette is first asked for
 * its shape and are then cached with it, so creating the theme builds little geometry. InteriorsOf
 * chooses between the two room lists by floor. The private helpers at the end shorten those lists,
 * and Store and Stock work as a pair, one framing a shop window and the other filling it.
 */
using static Ashveil.Content.Joinery;
using static Ashveil.Content.Masonry;
using static Ashveil.Content.Palette;
using static Ashveil.Content.StreetProps;
using static Ashveil.Content.TownProps;

namespace Ashveil.Content;

/// <summary>Shop fronts under brick tenements with fire escapes, in blue rain and warm lamplight.</summary>
public class StreetTheme : ComposedTheme
{
    /// <summary>
    /// Shared by the sashes in Interiors, Corners and Hangings, so a change here recolours windows
    /// in all three lists.
    /// </summary>
    private static readonly Paint DarkPane = Paint.Lit(0x223A58), WarmPane = Paint.Lit(0xB89460);

    /// <summary>
    /// Rooms for floor 0 alone, handed out by InteriorsOf. The list is static, so the vignettes and
    /// the shapes they cache are shared by every instance of the theme and must not be altered. In
    /// the second shop the first dummy needs Whole before At, since At moves only what is selected;
    /// the later dummies are added by Put, which places each by itself. The televisions are
    /// flattened to a tenth of their depth and stand at x = -0.36, 0 and 0.36.
    /// </summary>
    private static readonly Interior[] Shops =
    [
        new(Brickwork(Brick), Store(0x2F6660, 0x9FF0DC, 1, () => Stock(0x7A4350, 0x4F7A5C, 0x9A9482)),
            new(1, v => v.Put(Shelves(0.6f, 2, Timber, 3, Leaf, 0x8A4050), -0.15f).Stand(Clutter.Carton(0.16f), 0.33f)
                .Put(Signs.Poster(0x7A3848), -0.1f, 0.8f))),
        new(Stonework(0x5E6274), Store(0x5A3A6A, 0xFF9AD0, 2, () => Dummy(0xB8C4E0).Whole().At(-0.34f, 0)
                .Put(Dummy(0x2A2440), 0).Put(Dummy(0x4FA0B0), 0.34f)),
            new(1, v => v.Put(Bench(0.7f, Timber), 0)
                .Put(Advert(0.6f, 0.4f, Paint.Lit(0x4A4C94), Paint.Lit(0xE07CB0)), 0, 0.72f))),
        new(Brickwork(0x4C4A60),
            new(1.5f, v => v.Put(Shutter(1.2f, 0.95f, 0x66748A), 0).Add(Graffiti(0.7f, 0xC86AA8, 3)).At(0, 0.5f, -0.02f)
                .Stand(Clutter.BinBag(3), 0.5f)),
            new(1, v => v.Put(Fittings.Door(0x6A3848), -0.2f)
                .Add(Signs.Neon(Paint.Lit(0x7DF0FF), Paint.Lit(0xFF5FA8))).At(0.6f, 0.72f, -0.04f))
            { Halo = (0.3f, 0.72f, 0.55f, 0xB43A7C), Motes = 2 }),
        new(Brickwork(0x584850), Store(0x35507E, 0x9CD0FF, 3, () => new Shape().Add(Furniture.Television())
                .Scale(1, 1, 0.1f).At(-0.36f, 0).Repeat(3, 0.36f)),
            new(1, v => v.Stand(Furniture.VendingMachine(0x6A3848), -0.2f).Stand(Dustbin(), 0.25f))),
        new(Stonework(0x565068), Store(0x6A3440, 0xFFDCA0, 4, () => Stock(0x3A2C36, 0x2F5A56, 0x5A4262)),
            new(1, v => v.Put(Table(0.3f, 0.3f, Steel, Iron), 0).Put(Chair(0x6A3848), -0.3f)
                .PutTurned(Chair(0x6A3848), 0.3f).Put(Notices(0.5f, 2), 0, 0.72f))),
    ];

    public override string Name => "street";

    public override Horizon Horizon { get; } = new(0x4C7890, 0x121C3A,
        Horizon.Towers(0.85f, 1.4f, 3), Horizon.Towers(1.25f, 1.75f, 4), Horizon.Towers(1.55f, 2, 5))
    { Moon = new(-1.7f, 1.36f), Crow = true };

    /// <summary>
    /// Lamp takes a function and Buried a method, so both shapes are made on demand; Mains must
    /// therefore keep its width and seed parameters.
    /// </summary>
    protected override Fabric Fabric { get; } = new(Walls.Bricks, Brick, Concrete)
    {
        Ground = Finishes.Laid(0.42f, 3, 0.014f, 0x566078, 0x566078),
        Flooring = Finishes.Laid(0.3f, 4, 0.01f, 0x6A7080, 0x5A6072),
        Lamp = new(() => LampProps.Hanging(0.2f, 0x2F5A56), LampLight),
        Buried = Mains,
    };

    /// <summary>
    /// Rooms for the floors other than 0. Offsets run from the middle of each vignette, so a width
    /// of 2 leaves 1 on either side, and the sashes at -0.66 and 0.66 must fit within that with
    /// half their own width to spare.
    /// </summary>
    protected override Interior[] Interiors { get; } =
    [
        new(Brickwork(Brick), new(1.5f, v => v.Put(FireEscape(), 0).Put(Sash(DarkPane, 0.1f), -0.42f, 0.48f)),
            new(1, v => v.Put(Sash(WarmPane, 0.2f), -0.2f, 0.42f).Put(Cooler(), 0.28f, 0.5f))),
        new(Brickwork(0x4C4A60),
            new(2, v => v.Put(Sash(WarmPane, 0.3f), -0.66f, 0.4f).Put(Sash(DarkPane, 0.08f), 0.66f, 0.4f)
                .Put(HomeProps.Washing(1.1f, 2), 0, 0.92f).Stand(Furniture.PotPlant(2), 0.1f)),
            new(1, v => v.Put(Fittings.Door(0x2F5A56), -0.15f).Put(Fittings.FuseBox(), 0.32f, 0.55f))),
        new(Stonework(0x5E6274),
            new(1.5f, v => v.Put(Advert(1.1f, 0.56f, Paint.Lit(0x2F7484), Paint.Lit(0xE8D8B0)), 0, 0.7f)
                .Stand(Clutter.BinBag(2), -0.4f).Stand(Clutter.Carton(0.17f), 0.3f))
            { Halo = (0, 0.7f, 0.8f, 0x2F7484) },
            new(1, v => v.Put(Fittings.BoardedWindow(2), 0, 0.42f).Put(Creeper(0.5f, 0.7f, Leaf, 1), 0.3f, 1.15f))),
        new(Brickwork(0x584850), new(1.5f, v => v.Put(FireEscape(), 0).Put(Sash(WarmPane, 0.1f), -0.42f, 0.48f)
                .Stand(Dustbin(), 0.45f)),
            new(1.5f, v => v.Put(Sash(Paint.Lit(0x5A8CC0), 0.12f), -0.35f, 0.42f)
                .Put(Sash(DarkPane, 0.35f), 0.35f, 0.42f))),
        new(Brickwork(0x445260),
            new(1.5f, v => v.Put(Fittings.Door(0x5A4262), -0.4f).Put(Sash(WarmPane, 0.15f), 0.35f, 0.45f)
                .Put(Bench(0.6f, Timber), 0.35f)),
            new(1, v => v.Put(Graffiti(0.7f, 0x6AB8C8, 8), 0, 0.62f).Stand(Heap(0.5f, Brick, 2), 0.1f))),
    ];

    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Stand(Dustbin(), 0).Put(Signs.Poster(0x35506E), 0, 0.66f)),
        new(0.5f, v => v.Put(Fittings.FuseBox(), 0, 0.6f).Stand(Clutter.BinBag(1), 0.05f)),
        new(0.5f, v => v.Put(Sash(DarkPane, 0.2f), 0, 0.45f)),
        new(0.5f, v => v.Put(Cabinet(0.36f, 0.3f, 0.07f, Steel * 0.7f, 3, 2), 0, 0.45f)
            .Stand(Clutter.Weeds(0.2f, Leaf), 0.1f)),
        new(0.5f, v => v.Put(Cooler(), 0, 0.68f).Stand(Clutter.Carton(0.17f), 0)),
        new(0.5f, v => v.Put(Sash(WarmPane, 0.36f), 0, 0.45f).Stand(Furniture.PotPlant(4), 0)),
        new(0.5f, v => v.Cylinder(0.028f, 1.3f, Iron * 1.4f, 6).On(0, 0, -0.04f)
            .Put(Creeper(0.4f, 0.8f, Leaf, 3), 0, 1.15f)),
    ];

    /// <summary>
    /// Everything here is put at y = 0.5 or higher and nothing is stood on the floor.
    /// </summary>
    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(Sash(DarkPane, 0.15f), 0, 0.5f)),
        new(0.5f, v => v.Put(Sash(WarmPane, 0.3f), 0, 0.5f)),
        new(0.5f, v => v.Put(Cooler(), 0, 0.7f)),
        new(0.5f, v => v.Put(Signs.Poster(0x7A3848), -0.1f, 0.8f).Put(Signs.Poster(0x35506E), 0.11f, 0.74f)),
    ];

    /// <summary>
    /// A Halo is a bare position that does not follow its prop: the phone box at x = -0.15 has its
    /// halo at -0.15 too, so move both together. The last poster uses Add rather than Put because
    /// it has to be rolled before it is moved, which tilts it about its own origin.
    /// </summary>
    protected override Vignette[] Yard { get; } =
    [
        new(1, v => v.Put(Kiosk(0x2F6660), 0)) { Halo = (0, 0.55f, 0.55f, 0xB08A50) },
        new(1, v => v.Put(Bicycle(0x5A9AB8), -0.1f).Add(Graffiti(0.5f, 0xC86AA8, 6)).At(0.15f, 0.5f, 0.01f)),
        new(1.5f, v => v.Add(Hoarding(Paint.Lit(0x4A4C94), Paint.Lit(0xE07CB0))).At(0, 0.25f, 0.1f)
            .Stand(Heap(0.6f, Brick, 5), 0.2f))
        { Halo = (0, 1.05f, 0.8f, 0x6A4CB0) },
        new(0.5f, v => v.Put(TrafficLight(), 0)) { Halo = (0, 0.94f, 0.3f, 0x3FD0A8) },
        new(1.5f, v => v.Stand(Car(0x3F8590), 0)),
        new(1.5f, v => v.Put(BusShelter(), 0)) { Halo = (0.42f, 0.52f, 0.6f, 0x3F9AA8) },
        new(1, v => v.Stand(Dustbin(), -0.25f).Stand(Clutter.BinBag(1), 0).Stand(Clutter.Carton(0.17f), 0.28f)),
        new(1.5f, v => v.Stand(Car(0x4C4C80), 0)),
        new(1, v => v.Put(PhoneBox(), -0.15f).Stand(Hydrant(), 0.3f)) { Halo = (-0.15f, 0.55f, 0.5f, 0x4F9FC4) },
        new(1, v => v.Put(Bench(0.7f, Timber), 0).Stand(Clutter.Weeds(0.2f, Leaf), 0.42f)),
        new(0.5f, v => v.Stand(Signs.NoEntry(), 0).Stand(Clutter.Weeds(0.17f, Leaf), 0.12f)),
        new(0.5f, v => v.Stand(Hydrant(), 0.1f).Add(Signs.Poster(0x7A3848)).Roll(-6).At(-0.1f, 0.42f, -0.03f)),
    ];

    /// <summary>
    /// A derived theme that overrides only Interiors still gets Shops on floor 0.
    /// </summary>
    protected override Interior[] InteriorsOf(int floor) => floor == 0 ? Shops : Interiors;

    protected override Shape Boundary(float width, int seed)
    {
        // The cast drops the fraction, giving one pole for each full 4 units of width: 10 gives 2
        // poles 5 apart, at x = 0 and 5 with none at 10, while 3.9 gives none.
        var (boundary, poles) = (Fence(width, seed), (int)(width / 4));
        // Without this test a narrow boundary would divide by zero, which in floats yields an
        // infinite spacing instead of an exception.
        if (poles > 0)
            boundary.Add(Pole(2.05f, width / poles)).At(0, 0, 0.1f).Repeat(poles, width / poles);
        // Whole selects the fence and the poles together, so the poles end at z = 0.14, their own
        // 0.1 and this 0.04.
        return boundary.Whole().At(0, 0, 0.04f);
    }

    protected override Shape Foreground(int seed) => NearProps.Railings(1.1f, 0.42f, seed);

    private static Facing Brickwork(Paint paint) => Finishes.Of(Walls.Bricks, paint);

    private static Facing Stonework(Paint paint) => Finishes.Of(Walls.Stones, paint);

    /// <summary>
    /// The light is a plain int because it serves twice, as the lit paint of the shop and as the
    /// colour of the halo. The display is a function so that it is built only when the vignette is
    /// composed.
    /// </summary>
    private static Vignette Store(Paint paint, int light, int seed, Func<Shape> display) =>
        new(2, v => v.Put(Shop(paint, Paint.Lit(light), display(), seed), 0)) { Halo = (-0.25f, 0.6f, 0.8f, light) };

    private static Shape Stock(params Paint[] paints)
    {
        // Shelves at y = 0, 0.2 and 0.4; the loop below repeats the same count and spacing, so
        // change them together.
        var stock = new Shape().Plate(1.15f, 0.016f, Rubber).Repeat(3, 0, 0.2f);
        // The extra 0.008 is half the shelf's thickness of 0.016, which puts the goods at 0.008,
        // 0.208 and 0.408, on the boards and not in them.
        for (var i = 0; i < 3; i++)
            stock.Put(Goods(1.1f, i, paints), 0, i * 0.2f + 0.008f);
        return stock;
    }

    /// <summary>
    /// Each Scale and At acts on the part just added, so only the second pipe is flattened in
    /// depth. All three parts are placed at negative y, below the floor line, and the seed affects
    /// only the stones.
    /// </summary>
    private static Shape Mains(float width, int seed) => Walls.Pipe(width, 0.04f, 0x4A5A70).Whole().At(0, -0.2f)
        .Add(Walls.Pipe(width, 0.1f, 0x44485C)).Scale(1, 1, 0.4f).At(0, -0.52f)
        .Add(Walls.Stones(width, 0.135f, Cut * 1.1f, seed)).At(0, -0.23f);
}
