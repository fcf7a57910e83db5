using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The toll man's keep on the moor's edge: the curtain wall of dark gritstone with its merlons and arrow slits, the
/// gatehouse with its portcullis, the beacon baskets, the well and the powder wagon in the bailey; within, the great
/// hall, the guard room, the stair tower, the counting room with his ledgers and strongbox, and the powder cellar. All
/// have their backs at z = 0.
/// </summary>
public static class KeepProps
{
    /// <summary>The keep's gritstone: brown-grey, darker where the moor's weather has had it.</summary>
    public static readonly Paint Grit = 0x4E4A4E, Weathered = 0x3A3840, Dressed = 0x625C5E;

    /// <summary>The keep's old oak, nearly black, and the toll man's colours on his banners.</summary>
    public static readonly Paint Oak = 0x3E3230, Banner = 0x6A2A2E, Tally = 0xB89A4A;

    /// <summary>A torch's or a beacon's fire.</summary>
    public static readonly Paint Fire = Paint.Lit(0xFFA24A);

    private static readonly Paint Slit = 0x0E0E14, Heather = 0x4A3A4E, Ledger = 0x5A3A2A;

    /// <summary>
    /// The curtain wall behind the bailey: courses of gritstone, an arrow slit now and then, and its battlements, the
    /// merlons standing against the sky over the wall walk.
    /// </summary>
    public static Shape CurtainWall(float width, int seed)
    {
        const float Walk = 0.62f, Merlon = 0.2f, Pitch = 0.34f;
        var (wall, scatter) = (Walls.Stones(width, Walk, Grit, seed), new Scatter(seed));
        for (var x = scatter.Range(0.3f, 0.7f); x < width - 0.2f; x += scatter.Range(0.9f, 1.6f))
            wall.Plate(0.03f, 0.18f, Slit).At(x, 0.3f, Coat);
        wall.Box(width, 0.04f, 0.24f, Dressed * 0.9f).On(width / 2, Walk, 0.12f);
        for (var x = Pitch / 4; x < width - Pitch / 4; x += Pitch)
        {
            wall.Box(Pitch / 2, Merlon, 0.08f, scatter.Vary(Grit, 0.06f), 0.008f).On(x + Pitch / 4, Walk + 0.04f, 0.2f);
        }

        return wall.Patch(0, 0, width, 0.12f, Weathered, coats: 1);
    }

    /// <summary>A run of merlons on a roof's or a wall walk's edge, a width wide and centred.</summary>
    public static Shape Battlement(float width, int seed)
    {
        var (parapet, scatter) = (new Shape().Box(width, 0.14f, 0.1f, Grit).On(0, 0, -0.06f), new Scatter(seed));
        for (var x = -width / 2 + 0.09f; x < width / 2 - 0.05f; x += 0.34f)
            parapet.Box(0.17f, 0.18f, 0.1f, scatter.Vary(Grit, 0.06f), 0.008f).On(x, 0.14f, -0.06f);
        return parapet;
    }

    /// <summary>
    /// The gatehouse: two squat drum towers of gritstone either side of the arch, the portcullis half up in its
    /// grooves, its spikes over the way, the lantern over the arch and the toll man's board; about 2.4 wide.
    /// </summary>
    public static Shape Gatehouse(int seed) => new Shape()
        .Add(Walls.Stones(2.0f, 1.35f, Grit * 0.95f, seed)).At(-1.0f, 0, -0.06f)
        .Polygon(Slit, PrisonProps.Arched(0.8f, 0.95f)).At(0, 0, -0.062f)
        .Add(Portcullis(0.74f, 0.55f)).At(0, 0.42f, -0.07f)
        .Cylinder(0.3f, 1.6f, Grit, 10).Scale(1, 1, 0.6f).Shade(0.7f, 1.05f).On(-0.85f, 0, -0.18f).MirrorX()
        .Add(Battlement(0.6f, seed)).At(-0.85f, 1.6f, -0.2f).Add(Battlement(0.6f, seed + 1)).At(0.85f, 1.6f, -0.2f)
        .Add(Battlement(1.2f, seed + 2)).At(0, 1.35f, -0.08f)
        .Plate(0.03f, 0.16f, Slit).At(-0.85f, 0.9f, -0.405f).MirrorX()
        .Add(QuarryProps.Lantern()).At(0.3f, 1.05f, -0.12f)
        .Add(Joinery.Board(0.36f, 0.16f, Tally * 0.7f, Oak)).At(-0.38f, 1.12f, -0.07f);

    /// <summary>
    /// The keep's portcullis, its signature: a grid of black oak bars strapped with iron, the spikes of its foot over
    /// the way; a width wide, its foot at y = 0.
    /// </summary>
    public static Shape Portcullis(float width, float height)
    {
        var grid = new Shape();
        for (var x = -width / 2 + 0.05f; x < width / 2; x += 0.1f)
        {
            grid.Box(0.025f, height, 0.03f, Oak).On(x, 0, -0.02f)
                .Cone(0.014f, 0.06f, Iron * 1.4f, 4).Turn(180, 0, 0).At(x, 0, -0.02f);
        }

        for (var y = 0.08f; y < height; y += 0.12f)
            grid.Box(width, 0.02f, 0.02f, Iron * 1.3f).At(0, y, -0.04f);
        return grid;
    }

    /// <summary>
    /// A beacon: an iron fire basket on its tall post, heaped with burning pitch and timber, that once called the moor's
    /// farms to the keep; its fire at <see cref="BeaconFire"/>.
    /// </summary>
    public static Shape Beacon() => new Shape()
        .Box(0.09f, BeaconFire.Y - 0.08f, 0.09f, Iron).On(0, 0, -0.2f)
        .Box(0.3f, 0.05f, 0.3f, Grit).On(0, 0, -0.2f)
        .Lathe(Iron * 1.2f, 8, (0.04f, 0), (0.16f, 0.14f), (0.17f, 0.16f)).At(0, BeaconFire.Y - 0.14f, -0.2f)
        .Rod(0.008f, Iron * 1.4f, 3, (-0.16f, BeaconFire.Y, -0.2f), (0, BeaconFire.Y - 0.14f, -0.2f),
            (0.16f, BeaconFire.Y, -0.2f))
        .Cone(0.12f, 0.22f, Fire, 6).On(0, BeaconFire.Y - 0.02f, -0.2f)
        .Cone(0.07f, 0.3f, Paint.Lit(0xFFD080), 5).On(0.02f, BeaconFire.Y, -0.22f);

    /// <summary>Where a beacon's fire burns over its foot.</summary>
    public static Vector2 BeaconFire => new(0, 1.2f);

    /// <summary>The bailey's well: a round head of dressed stone, its windlass, rope and bucket; 0.8 wide.</summary>
    public static Shape Well() => new Shape()
        .Cylinder(0.3f, 0.32f, Dressed, 10).Scale(1, 1, 0.6f).Shade(0.7f).On(0, 0, -0.2f)
        .Disc(0.24f, Slit, 10).Lay().Scale(1, 1, 0.6f).At(0, 0.321f, -0.2f)
        .Box(0.04f, 0.5f, 0.04f, Oak).On(-0.3f, 0.3f, -0.2f).MirrorX()
        .Cylinder(0.035f, 0.62f, Oak * 1.2f, 6).Roll(90).At(0, 0.72f, -0.2f)
        .Rod(0.005f, QuarryProps.Deal, 3, (0.05f, 0.72f, -0.25f), (0.05f, 0.45f, -0.25f))
        .Lathe(Iron * 1.3f, 6, (0.04f, 0), (0.05f, 0.08f)).At(0.05f, 0.37f, -0.25f);

    /// <summary>
    /// The toll man's powder wagon, its tilt thrown back off the kegs of the pits' powder that it brought up the moor
    /// road; about 1.8 wide.
    /// </summary>
    public static Shape PowderWagon(int seed) => new Shape()
        .Box(1.3f, 0.08f, 0.3f, Oak * 1.2f).On(0, 0.26f, -0.18f)
        .Box(1.3f, 0.14f, 0.02f, Oak).On(0, 0.34f, -0.33f)
        .Disc(0.22f, Oak * 0.8f, 10, Iron).At(-0.42f, 0.22f, -0.345f).Repeat(2, 0.84f)
        .Disc(0.04f, Iron, 6).At(-0.42f, 0.22f, -0.35f).Repeat(2, 0.84f)
        .Rod(0.02f, Oak, 3, (0.65f, 0.3f, -0.2f), (1.05f, 0.12f, -0.22f))
        .Add(QuarryProps.Kegs(seed)).Scale(1.1f).At(-0.05f, 0.34f, 0.02f)
        .Polygon(0x4A4A3A, (-0.66f, 0.48f), (-0.5f, 0.7f), (-0.36f, 0.5f), (-0.52f, 0.36f)).At(0, 0, -0.34f);

    /// <summary>A torch in its iron sconce on the wall, its flame at the origin.</summary>
    public static Shape Torch() => new Shape()
        .Rod(0.012f, Iron * 1.3f, 3, (0, -0.2f, 0.02f), (0.02f, -0.04f, 0.02f))
        .Cylinder(0.025f, 0.18f, Oak, 5).Lean(0.03f).On(0.01f, -0.2f, 0.01f)
        .Cone(0.04f, 0.12f, Fire, 5).On(0.02f, -0.03f, 0)
        .Cone(0.02f, 0.1f, Paint.Lit(0xFFE0A0), 4).On(0.02f, -0.02f, -0.01f);

    /// <summary>A torch on a post of black oak, its flame at <see cref="LampProps.StreetBulb"/>.</summary>
    public static Shape TorchPost()
    {
        var bulb = LampProps.StreetBulb;
        return new Shape()
            .Box(0.08f, bulb.Y - 0.1f, 0.08f, Oak).On(bulb.X, 0)
            .Box(0.18f, 0.05f, 0.18f, Grit).On(bulb.X, 0)
            .Add(Torch()).At(bulb.X, bulb.Y);
    }

    /// <summary>The toll man's banner on the wall: a long drop of red cloth with his tally of gold across it.</summary>
    public static Shape Pennant(float drop, int seed) => new Shape()
        .Box(0.34f, 0.02f, 0.02f, Oak).At(0, 0, -0.02f)
        .Polygon(Banner, (-0.14f, 0), (0.14f, 0), (0.14f, -drop), (0, -drop - 0.08f), (-0.14f, -drop)).At(0, 0, -0.03f)
        .Plate(0.2f, 0.02f, Tally).At(0, -drop * 0.4f, -0.032f).Repeat(seed % 2 + 2, 0, -0.05f);

    /// <summary>An arrow slit in the thickness of the wall, splayed inside, the moor's night through it.</summary>
    public static Shape ArrowSlit() => new Shape()
        .Polygon(Dressed * 0.7f, (-0.1f, -0.22f), (0.1f, -0.22f), (0.04f, 0.22f), (-0.04f, 0.22f)).At(0, 0, -0.003f)
        .Plate(0.025f, 0.36f, 0x2A3048).At(0, 0, -0.006f);

    // The rooms: the great hall, the guard room, the stair tower, the counting room and the powder cellar.

    /// <summary>The great hall's hearth: a wide stone fireplace with its hood and its fire of logs; 1.2 wide.</summary>
    public static Shape Hearth() => new Shape()
        .Box(1.1f, 0.08f, 0.3f, Dressed).On(0, 0, -0.16f)
        .Box(0.14f, 0.62f, 0.22f, Dressed).On(-0.48f, 0.08f, -0.12f).MirrorX()
        .Extrude(0.24f, Grit * 1.1f, (-0.58f, 0.7f), (0.58f, 0.7f), (0.34f, 1.1f), (-0.34f, 1.1f)).At(0, 0, -0.12f)
        .Plate(0.82f, 0.6f, Slit).At(0, 0.4f, -0.004f)
        .Cylinder(0.04f, 0.5f, Oak * 1.3f, 5).Roll(90).At(0, 0.13f, -0.12f).Repeat(2, 0.04f, 0.06f)
        .Cone(0.14f, 0.26f, Fire, 6).On(-0.1f, 0.14f, -0.1f).Repeat(2, 0.2f)
        .Cone(0.08f, 0.2f, Paint.Lit(0xFFD890), 5).On(0, 0.15f, -0.12f);

    /// <summary>The hall's long table of black oak with its benches, a flagon and the toll man's chair; 1.4 wide.</summary>
    public static Shape HallTable(int seed) => new Shape()
        .Add(Joinery.Table(1.2f, 0.42f, Oak * 1.2f, Oak)).At(0, 0)
        .Add(Joinery.Bench(1.1f, Oak)).At(0, 0, -0.04f)
        .Box(0.3f, 0.9f, 0.05f, Oak * 0.9f).On(0.66f, 0, -0.25f)
        .Box(0.3f, 0.05f, 0.26f, Oak).On(0.66f, 0.38f, -0.18f)
        .Lathe(Iron * 1.6f, 6, (0.03f, 0), (0.035f, 0.09f), (0.025f, 0.11f)).At(-0.3f, 0.42f, -0.2f)
        .Lathe(Tally, 6, (0.02f, 0), (0.03f, 0.05f)).At(0.1f + seed % 3 * 0.1f, 0.42f, -0.16f);

    /// <summary>The guard room's rack of bills and pikes, a helmet on its peg; 0.8 wide.</summary>
    public static Shape WeaponRack(int seed)
    {
        var (rack, scatter) = (new Shape().Box(0.7f, 0.04f, 0.06f, Oak).At(0, 0.3f, -0.06f), new Scatter(seed));
        rack.Box(0.7f, 0.04f, 0.06f, Oak).At(0, 0.9f, -0.06f);
        for (var x = -0.28f; x <= 0.29f; x += 0.14f)
        {
            var top = scatter.Range(1.0f, 1.08f);
            rack.Cylinder(0.012f, top, Oak * 1.4f, 4).On(x, 0, -0.1f)
                .Cone(0.025f, 0.1f, Steel * 0.8f, 4).On(x, top, -0.1f);
        }

        return rack.Dome(0.07f, Steel * 0.6f, 7).At(0.42f, 0.7f, -0.08f);
    }

    /// <summary>A brazier of glowing coals on its three legs; its glow at 0.42 over the floor.</summary>
    public static Shape Brazier() => new Shape()
        .Rod(0.01f, Iron * 1.3f, 3, (-0.1f, 0, -0.2f), (0, 0.36f, -0.2f), (0.1f, 0, -0.2f))
        .Lathe(Iron * 1.2f, 8, (0.04f, 0.34f), (0.15f, 0.42f), (0.16f, 0.44f)).At(0, 0, -0.2f)
        .Dome(0.13f, Paint.Lit(0xE06A2A), 7).Scale(1, 0.3f, 1).At(0, 0.43f, -0.2f);

    /// <summary>The guards' table, their dice and cards and a lamp, a stool kicked over; 1 wide.</summary>
    public static Shape GuardTable(int seed) => new Shape()
        .Add(Joinery.Table(0.7f, 0.4f, Oak * 1.3f, Oak)).At(0, 0)
        .Plate(0.06f, 0.08f, Paper).Lay().Roll(seed * 17 % 40).At(-0.1f, 0.402f, -0.2f)
        .Box(0.02f, 0.02f, 0.02f, Paper * 1.2f).On(0.05f, 0.4f, -0.22f).Repeat(2, 0.04f)
        .Box(0.2f, 0.03f, 0.2f, Oak * 0.9f).Roll(80).On(0.46f, 0, -0.2f);

    /// <summary>
    /// The stair tower's newel stair, cut away: its wedge steps winding up round the newel behind the way; 1 wide.
    /// </summary>
    public static Shape NewelStair(int seed)
    {
        var stair = new Shape().Cylinder(0.07f, 1.1f, Dressed, 7).On(0, 0, -0.18f);
        for (var i = 0; i < 9; i++)
        {
            var side = MathF.Cos(i * 0.7f);
            // Wound round a newel set back from the wall's face, so that no step reaches out over the way.
            stair.Box(0.3f, 0.04f, 0.12f, Dressed * (0.8f + 0.2f * side)).Turn(0, i * 40, 0)
                .On(0.16f * side, i * 0.12f, -0.18f + 0.05f * MathF.Sin(i * 0.7f));
        }

        return stair.Add(ArrowSlit()).At(0.42f, 0.6f + seed % 2 * 0.1f);
    }

    /// <summary>
    /// The toll man's counting desk, his ledgers stacked on it and open, the candle, the scales; and his shelves of
    /// ledgers behind; 1.3 wide.
    /// </summary>
    public static Shape CountingDesk(int seed) => new Shape()
        .Box(0.8f, 0.05f, 0.3f, Oak * 1.3f).On(0, 0.45f, -0.16f)
        .Box(0.05f, 0.45f, 0.26f, Oak).On(-0.36f, 0, -0.16f).MirrorX()
        .Box(0.26f, 0.02f, 0.18f, Paper * 1.1f).Roll(2).On(-0.1f, 0.5f, -0.18f)
        .Box(0.12f, 0.12f, 0.16f, Ledger, 0.005f).On(0.24f, 0.5f, -0.2f)
        .Cylinder(0.015f, 0.1f, Paper * 1.4f, 5).On(-0.3f, 0.5f, -0.22f)
        .Sphere(0.02f, Paint.Lit(0xFFD890), 4).At(-0.3f, 0.62f, -0.22f)
        .Rod(0.006f, Tally, 3, (0.1f, 0.5f, -0.26f), (0.1f, 0.7f, -0.26f))
        .Box(0.2f, 0.006f, 0.006f, Tally).At(0.1f, 0.7f, -0.26f)
        .Add(LedgerShelf(0.9f, seed)).At(0.1f, 0.68f, -0.01f);

    /// <summary>A shelf of ledgers in calf and red cloth, a width wide, hung on the wall.</summary>
    public static Shape LedgerShelf(float width, int seed)
    {
        var (shelf, scatter) = (new Shape().Box(width, 0.025f, 0.1f, Oak).At(0, 0, -0.05f), new Scatter(seed));
        for (var x = -width / 2 + 0.03f; x < width / 2 - 0.04f; x += 0.045f)
        {
            shelf.Box(0.04f, scatter.Range(0.16f, 0.22f), 0.09f, scatter.Pick<Paint>(Ledger, Banner * 0.8f, 0x3A3A2A))
                .On(x, 0.012f, -0.05f);
        }

        return shelf;
    }

    /// <summary>
    /// The toll man's strongbox: a chest of oak bound and studded with iron, its three locks and its lid ajar on the
    /// tolls, a spill of coin before it; 0.7 wide.
    /// </summary>
    public static Shape Strongbox() => new Shape()
        .Box(0.56f, 0.3f, 0.3f, Oak * 1.1f, 0.01f).On(0, 0, -0.17f)
        .Box(0.04f, 0.31f, 0.31f, Iron * 1.3f).On(-0.2f, 0, -0.17f).Repeat(3, 0.2f)
        .Box(0.56f, 0.06f, 0.3f, Oak * 1.2f, 0.01f).Turn(-18, 0, 0).On(0, 0.3f, -0.2f)
        .Box(0.05f, 0.06f, 0.01f, Tally).At(-0.12f, 0.2f, -0.325f).Repeat(3, 0.12f)
        .Dome(0.16f, Tally, 7).Scale(1.4f, 0.35f, 0.7f).At(0, 0.3f, -0.17f)
        .Disc(0.02f, Tally, 6).Lay().At(0.34f, 0.005f, -0.3f).Repeat(3, 0.05f, 0, 0.03f);

    /// <summary>The cellar's barrel vault over its powder, the arch's ribs in the wall; 1 wide.</summary>
    public static Shape CellarArch(int seed) => new Shape()
        .Add(Masonry.Arch(0.9f, 1.05f, Grit * 0.9f, Weathered, Dressed)).At(0, 0, -0.004f)
        .Add(QuarryProps.Kegs(seed)).At(0, 0)
        .Box(0.2f, 0.02f, 0.2f, QuarryProps.Danger).On(0.3f, 0.7f, -0.02f);

    // Out on the moor: the silhouette before the way, and the skyline.

    /// <summary>A tuft of heather and a fallen merlon, for the dark near layer; about 1.4 wide.</summary>
    public static Shape Tussock(int seed) => new Shape()
        .Dome(0.4f, Heather, 7).Scale(1.6f, 0.5f, 1).At(0, 0)
        .Box(0.3f, 0.22f, 0.2f, Grit, 0.02f).Roll(12 + seed % 20).On(0.5f, 0)
        .Dome(0.22f, Heather * 0.8f, 6).Scale(1.4f, 0.5f, 1).At(-0.6f, 0);

    /// <summary>The moor's edge close by: a long dark ridge of heather, a cairn or a standing stone on it.</summary>
    public static Shape FarMoor(Paint paint, Scatter scatter)
    {
        var (height, peak) = (scatter.Range(0.1f, 0.22f), scatter.Range(-0.5f, 0.5f));
        var moor = new Shape().Polygon(paint, (-1.3f, 0), (peak, height), (1.3f, 0));
        return scatter.Chance(0.5f)
            ? moor.Polygon(paint, (-0.03f, 0), (0.03f, 0), (0.02f, 0.16f), (-0.025f, 0.15f)).At(peak, height - 0.02f)
            : moor.Polygon(paint, (-0.07f, 0), (0.07f, 0), (0, 0.1f)).At(peak, height - 0.02f);
    }

    /// <summary>The keep's own towers seen across the bailey, a beacon lit on one.</summary>
    public static Shape FarTowers(Paint paint, Scatter scatter)
    {
        var (height, width) = (scatter.Range(0.5f, 0.8f), scatter.Range(0.2f, 0.3f));
        var tower = new Shape().Plate(width, height, paint).At(0, height / 2);
        for (var x = -width / 2 + 0.03f; x < width / 2; x += 0.07f)
            tower.Plate(0.035f, 0.04f, paint).At(x, height + 0.02f);
        tower.Plate(0.012f, 0.04f, Fire.Toward(paint, 0.45f)).At(0, height * 0.6f, 2 * Coat);
        if (scatter.Chance(0.5f))
            tower.Plate(0.05f, 0.05f, Fire.Toward(paint, 0.15f)).At(width / 3, height + 0.06f, 2 * Coat);
        return tower;
    }

    /// <summary>
    /// Ashveil far off down the valley: its towers dark against the sky, with hardly a lit window left among them.
    /// </summary>
    public static Shape FarDarkCity(Paint paint, Scatter scatter)
    {
        var (height, lit) = (scatter.Range(0.08f, 0.26f), Paint.Lit(0xE0A060).Toward(paint, 0.5f));
        var city = new Shape().Plate(0.5f, height, paint).At(0, height / 2);
        if (scatter.Chance(0.4f))
            city.Polygon(paint, (-0.03f, height), (0.03f, height), (0, height + 0.2f)).At(scatter.Range(-0.2f, 0.2f), 0);
        if (scatter.Chance(0.3f))
            city.Plate(0.015f, 0.015f, lit).At(scatter.Range(-0.2f, 0.2f), height * 0.5f, 2 * Coat);
        return city;
    }
}
