using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The gaol on the hill: its cell doors in rows, the cells with their cots, the governor's office, the chapel, the
/// raiders' stores of lamp oil and fuses, the high wall with its wire, the gatehouse, the exercise yard's searchlight
/// towers and the central watch tower with its great searchlight. All have their backs at z = 0.
/// </summary>
public static class PrisonProps
{
    /// <summary>The gaol's brick, black with a century of the city's smoke.</summary>
    public static readonly Paint Soot = 0x3A3238;

    /// <summary>The whitewash of the blocks and the gloss green of the warders' paint, both dulled by the dark.</summary>
    public static readonly Paint Whitewash = 0x8E9498, Green = 0x34503E;

    /// <summary>The iron grey of the stairs, the railings and the doors' frames.</summary>
    public static readonly Paint Grey = 0x4A5058;

    /// <summary>The searchlight's hard, cold white.</summary>
    public static readonly Paint Searchlight = Paint.Lit(0xE4F0FF);

    private static readonly Paint Sodium = Paint.Lit(0xE89040), Night = Paint.Lit(0x141C30);
    private static readonly Paint Enamel = 0xB8BCB4, Blanket = 0x4E5258, Oil = 0x6A2A26, Deal = 0x6A5A46;

    /// <summary>Where the searchlight's lamp is over the foot of the central watch tower.</summary>
    public static Vector2 TowerLamp => new(0, 2.3f);

    /// <summary>Where a yard tower's lamp is over its foot.</summary>
    public static Vector2 YardLamp => new(0.12f, 1.7f);

    /// <summary>The block's walls: whitewashed brick over a dado of gloss green, with a black line between.</summary>
    /// <remarks>
    /// The blocks are walled with this everywhere, so its bricks are a large share of what the gaol draws: they are
    /// laid only above the dado, which would hide them, and half as large again as the city's, as a prison's are.
    /// </remarks>
    public static Shape BlockWall(float width, float height, int seed) => new Shape()
        .Add(Walls.Bricks(width / Course, MathF.Max(height - DadoTop, 0.01f) / Course, Whitewash, seed))
        .Scale(Course, Course, 1).At(0, DadoTop)
        .Patch(0, 0, width, Dado, Green, coats: 2).Shade(0.8f, 1.05f)
        .Patch(0, Dado, width, DadoTop, 0x1A1C20, coats: 3);

    // The dado's height, the top of the black line along it, and how much larger the blocks' bricks are.
    private const float Dado = 0.42f, DadoTop = 0.445f, Course = 1.5f;

    /// <summary>
    /// A cell door in its arched recess: riveted iron plate in the warders' green, the food flap, the spy hole, the
    /// enamel number and the card of the man behind it; 0.56 wide.
    /// </summary>
    public static Shape CellDoor(int seed)
    {
        // Near before far, so that the plate and the recess are not shaded where what stands before them hides them.
        var door = Green * (0.9f + seed % 3 * 0.06f);
        return new Shape()
            .Box(0.36f, 0.012f, 0.012f, door * 1.25f).At(0, 0.2f, -0.05f).Repeat(3, 0, 0.22f)
            .Disc(0.008f, Grey * 1.5f, 4).At(-0.16f, 0.1f, -0.047f).Repeat(2, 0, 0.6f).MirrorX()
            .Box(0.16f, 0.06f, 0.012f, door * 0.6f).At(0, 0.42f, -0.05f)
            .Disc(0.018f, 0x0A0A0E, 6, Grey * 1.6f).At(0, 0.62f, -0.048f)
            .Plate(0.08f, 0.05f, Enamel).At(0, 0.74f, -0.047f)
            .Plate(0.04f, 0.025f, 0x1E2430).At(0, 0.74f, -0.048f)
            .Plate(0.07f, 0.09f, Paper * 0.9f).Roll(seed % 2 == 0 ? 4 : -5).At(0.14f, 0.6f, -0.048f)
            .Box(0.025f, 0.12f, 0.03f, Grey * 1.3f).On(-0.15f, 0.38f, -0.06f)
            .Box(0.06f, 0.03f, 0.04f, Grey * 1.3f).At(-0.19f, 0.46f, -0.06f)
            .Box(0.4f, 0.82f, 0.03f, door, 0.006f).On(0, 0, -0.03f)
            .Polygon(0x1A1C22, Arched(0.46f, 0.88f)).At(0, 0, -0.008f)
            .Polygon(Whitewash * 0.72f, Arched(0.56f, 0.96f)).At(0, 0, -0.004f);
    }

    /// <summary>A high window of the block, arched, its bars against the night; centred, its sill at y = 0.</summary>
    public static Shape BarredWindow(float width, float height) => new Shape()
        .Polygon(Whitewash * 1.1f, Arched(width + 0.08f, height + 0.05f)).At(0, -0.03f, -0.004f)
        .Polygon(Night, Arched(width, height)).At(0, 0, -0.008f)
        .Add(Joinery.Bars(width, height - width / 2, 0.06f, Grey * 0.8f)).At(0, 0, -0.012f)
        .Box(width + 0.1f, 0.03f, 0.05f, Whitewash).On(0, -0.03f, -0.025f);

    /// <summary>A cell: the iron cot with its grey blanket, the slop bucket, and a tin mug on the shelf.</summary>
    public static Shape Cell(int seed) => new Shape()
        .Add(Joinery.Bed(0.3f, Grey * 1.2f, Blanket * (0.9f + seed % 2 * 0.15f))).At(-0.1f, 0)
        .Add(BarredWindow(0.24f, 0.3f)).At(0.05f, 0.66f)
        .Lathe(Grey * 1.3f, 8, (0.07f, 0), (0.08f, 0.16f), (0.085f, 0.17f)).At(0.4f, 0, -0.14f)
        .Rod(0.005f, Grey, 3, (0.33f, 0.17f, -0.14f), (0.4f, 0.24f, -0.14f), (0.47f, 0.17f, -0.14f))
        .Box(0.3f, 0.02f, 0.1f, Deal).On(0.32f, 0.62f, -0.05f)
        .Cylinder(0.025f, 0.05f, Enamel * 0.9f, 6).On(0.26f, 0.64f, -0.06f)
        .Box(0.06f, 0.08f, 0.02f, Paper * 0.8f).On(0.4f, 0.64f, -0.02f);

    /// <summary>The warders' notice of the block's rules, in a frame, centred on the origin.</summary>
    public static Shape Rules(int seed)
    {
        var notice = Joinery.Board(0.34f, 0.42f, Paper * 0.7f, Green * 0.8f)
            .Add(Masonry.Lettering(0.24f, 0.04f, 0x6A2028, seed)).At(0, 0.15f, -0.034f);
        // The rules themselves are too small to read across the landing, so each is a ragged line of ink, not letters.
        for (var line = 0; line < 6; line++)
        {
            var length = 0.26f - (seed + line) % 3 * 0.04f;
            notice.Plate(length, 0.014f, 0x2A2A30).At((length - 0.26f) / 2, 0.07f - line * 0.045f, -0.034f);
        }

        return notice;
    }

    /// <summary>
    /// The governor's desk: a green-shaded lamp still lit, the punishment book open, a telephone, and his chair behind.
    /// </summary>
    public static Shape GovernorsDesk() => new Shape()
        .Box(0.34f, 0.46f, 0.05f, 0x3A2A26).Shade(0.7f).On(0, 0.2f, -0.03f)
        .Box(0.86f, 0.04f, 0.3f, 0x4A3228).Under(0, 0.42f, -0.18f)
        .Box(0.24f, 0.38f, 0.28f, 0x3E2A24).Shade(0.7f).On(0.3f, 0, -0.18f).MirrorX()
        .Plate(0.66f, 0.01f, 0x2E3E30).Lay().At(0, 0.421f, -0.18f)
        .Cylinder(0.03f, 0.02f, Grey, 6).On(-0.28f, 0.42f, -0.2f)
        .Rod(0.008f, Grey, 4, (-0.28f, 0.44f, -0.2f), (-0.28f, 0.6f, -0.2f))
        .Cylinder(0.08f, 0.06f, Paint.Lit(0x4A9A6A), 8).Taper(0.6f).On(-0.28f, 0.58f, -0.2f)
        .Plate(0.24f, 0.16f, Paper).Lay().Roll(-4).At(0, 0.424f, -0.22f)
        .Plate(0.01f, 0.15f, 0x3A2A26).Lay().At(0, 0.426f, -0.22f)
        .Box(0.1f, 0.05f, 0.08f, Rubber * 1.4f).On(0.26f, 0.42f, -0.18f)
        .Box(0.12f, 0.02f, 0.03f, Rubber * 1.6f).On(0.26f, 0.47f, -0.18f);

    /// <summary>The keyboard of the block: rings of keys on their hooks, centred on the origin, some hooks empty.</summary>
    public static Shape KeyBoard(int seed)
    {
        var (board, scatter) = (Joinery.Board(0.4f, 0.3f, Deal * 0.8f, Grey), new Scatter(seed));
        for (var row = 0; row < 2; row++)
        {
            for (var i = 0; i < 5; i++)
            {
                var (x, y) = (-0.15f + i * 0.075f, 0.07f - row * 0.13f);
                board.Disc(0.006f, Grey * 1.6f, 4).At(x, y, -0.02f);
                if (scatter.Chance(0.35f))
                    continue;
                board.Rod(0.004f, Steel * 0.8f, 3, (x - 0.015f, y - 0.01f, -0.022f), (x, y - 0.035f, -0.022f),
                        (x + 0.015f, y - 0.01f, -0.022f))
                    .Plate(0.008f, 0.04f, Steel * 0.7f).At(x + 0.01f, y - 0.06f, -0.024f);
            }
        }

        return board;
    }

    /// <summary>The chapel's altar: a plain table under a white cloth, a brass cross, and the text painted above.</summary>
    public static Shape Altar() => new Shape()
        .Box(0.9f, 0.1f, 0.3f, Deal * 0.8f).Shade(0.7f).On(0, 0, -0.16f)
        .Box(0.7f, 0.4f, 0.26f, Deal).Shade(0.7f).On(0, 0.1f, -0.14f)
        .Box(0.74f, 0.02f, 0.28f, Enamel).On(0, 0.5f, -0.14f)
        .Plate(0.74f, 0.16f, Enamel * 0.95f).At(0, 0.43f, -0.282f)
        .Plate(0.1f, 0.1f, 0x6A2028).At(0, 0.43f, -0.284f)
        .Box(0.02f, 0.24f, 0.02f, CathedralProps.Bronze * 1.3f).On(0, 0.52f, -0.06f)
        .Box(0.12f, 0.02f, 0.02f, CathedralProps.Bronze * 1.3f).At(0, 0.69f, -0.06f)
        .Cylinder(0.014f, 0.1f, Enamel, 4).On(0.26f, 0.52f, -0.1f).MirrorX()
        .Sphere(0.014f, Paint.Lit(0xFFD68A), 4).At(0.26f, 0.635f, -0.1f).MirrorX()
        .Add(Masonry.Lettering(0.6f, 0.08f, 0x2A2A30, 5)).At(0, 0.92f, -0.004f);

    /// <summary>A rack of lamp oil drums, laid on their sides in a timber cradle, each with its red band; 1 wide.</summary>
    public static Shape OilRack(int seed)
    {
        var rack = new Shape()
            .Box(0.04f, 0.5f, 0.3f, Deal * 0.7f).On(-0.46f, 0, -0.16f).Repeat(3, 0.46f)
            .Box(0.98f, 0.04f, 0.3f, Deal * 0.8f).On(0, 0.02f, -0.16f)
            .Box(0.98f, 0.04f, 0.3f, Deal * 0.8f).On(0, 0.44f, -0.16f);
        for (var i = 0; i < 3; i++)
        {
            var x = -0.3f + i * 0.3f;
            rack.Cylinder(0.095f, 0.26f, Oil * (0.9f + (i + seed) % 3 * 0.08f), 10).Turn(90, 0, 0).At(x, 0.16f, -0.16f)
                .Disc(0.096f, Grey * 1.2f, 10).At(x, 0.16f, -0.292f)
                .Disc(0.02f, Rubber, 6).At(x + 0.04f, 0.2f, -0.294f);
            if ((i + seed) % 2 == 0)
                rack.Cylinder(0.095f, 0.26f, Oil * 0.8f, 10).Turn(90, 0, 0).At(x + 0.02f, 0.57f, -0.16f);
        }

        return rack.Plate(0.3f, 0.07f, Paper * 0.75f).At(0.2f, 0.9f, -0.01f);
    }

    /// <summary>
    /// Shelves of the fuses taken from the city's lamps: stencilled boxes, spools of fuse wire and the white cartridges
    /// themselves, piled in trays; 0.8 wide.
    /// </summary>
    public static Shape FuseShelves(int seed)
    {
        var (shelves, scatter) = (Joinery.Shelves(0.8f, 3, Grey * 1.1f, seed, 0x5A5A3E, 0x4A4E56, Deal), new Scatter(seed));
        for (var level = 0; level < 3; level++)
        {
            var y = 0.06f + level * 0.29f;
            for (var i = 0; i < 4; i++)
            {
                if (scatter.Chance(0.3f))
                    continue;
                shelves.Cylinder(0.012f, 0.06f, Enamel, 4).Turn(90, 0, 0).At(-0.28f + i * 0.04f + level * 0.1f, y,
                    -0.24f);
            }
        }

        return shelves.Lathe(0x8A5A30, 8, (0.05f, 0), (0.05f, 0.06f), (0.07f, 0.06f), (0.07f, 0.08f))
            .At(0.22f, 0.6f, -0.2f);
    }

    /// <summary>A gas lamp in its wire cage, as the blocks' are, hung from a bracket; its mantle at the origin.</summary>
    public static Shape CagedLamp() => new Shape()
        .Sphere(0.05f, Paint.Lit(0xF0F4FF), 6).Scale(1, 1.3f, 1)
        .Rod(0.004f, Grey * 1.5f, 3, (0, 0.08f, 0), (0.07f, 0, 0), (0, -0.08f, 0)).Around(4)
        .Cone(0.1f, 0.05f, Grey, 8).On(0, 0.07f)
        .Cylinder(0.008f, 0.25f, Rubber, 4).On(0, 0.12f);

    /// <summary>
    /// The yard's lamp on its wall bracket, whose bulb is at <see cref="LampProps.StreetBulb"/>: a cold enamel shade
    /// over a bare bulb, on an iron standard.
    /// </summary>
    public static Shape YardStandard() => LampProps.Post(new Shape()
        .Cone(0.14f, 0.06f, Enamel * 0.6f, 8).On(0, 0.01f)
        .Disc(0.13f, Searchlight * 0.6f, 8).Lay().At(0, 0.008f)
        .Sphere(0.03f, Searchlight, 5).At(0, -0.01f));

    /// <summary>
    /// The high wall round the gaol: sooted brick with its piers, a round coping, and the wire along it, from x = 0 over
    /// a width and about 2 high, with a lamp on a bracket every few piers.
    /// </summary>
    public static Shape HighWall(float width, int seed)
    {
        const float Height = 1.6f, Pitch = 1.2f;
        var wall = new Shape().Add(Walls.Bricks(width, Height, Soot, seed))
            .Box(width, 0.1f, 0.18f, Soot * 1.35f).On(width / 2, Height, -0.06f)
            .Cylinder(0.06f, width, Soot * 1.5f, 6).Roll(90).At(width / 2, Height + 0.16f, -0.06f)
            .Add(CordonProps.Wire(width, 0.07f)).At(width / 2, Height + 0.2f, 0.14f);
        var piers = Math.Max(1, (int)(width / Pitch));
        for (var i = 0; i < piers; i++)
        {
            var x = (i + 0.5f) * width / piers;
            wall.Box(0.16f, Height, 0.06f, Soot * 0.85f).Shade(0.7f).On(x, 0, -0.03f);
            if ((i + seed) % 3 != 0)
                continue;
            wall.Rod(0.012f, Grey, 4, (x, 1.3f, -0.06f), (x, 1.42f, -0.2f))
                .Cone(0.07f, 0.04f, Grey * 1.2f, 6).On(x, 1.39f, -0.22f)
                .Sphere(0.022f, Sodium, 5).At(x, 1.38f, -0.22f);
        }

        return wall;
    }

    /// <summary>
    /// The gatehouse: two stubby towers with their arrow-slit windows either side of the arch, its great doors shut and
    /// a wicket in one of them, the lamp over the arch lit; 2 wide and about 2.1 high.
    /// </summary>
    public static Shape Gatehouse(int seed) => new Shape()
        .Add(Walls.Bricks(1.2f, 1.6f, Soot * 1.1f, seed)).At(-0.6f, 0, -0.01f)
        .Add(Masonry.Arch(0.8f, 1.15f, Whitewash * 0.6f, 0x2A2A30, 0x1E1E24)).At(0, 0, -0.02f)
        .Box(0.34f, 1.0f, 0.03f, 0x2E2A2A).Shade(0.7f).On(-0.18f, 0, -0.04f).MirrorX()
        .Box(0.012f, 0.94f, 0.01f, Grey * 1.3f).On(-0.1f, 0.03f, -0.06f).Repeat(5, 0.05f).MirrorX()
        .Box(0.16f, 0.4f, 0.012f, 0x2A2626).On(0.15f, 0.02f, -0.058f)
        .Box(0.4f, 2.1f, 0.3f, Soot).Shade(0.75f).On(-0.8f, 0, -0.2f).MirrorX()
        .Box(0.46f, 0.08f, 0.34f, Soot * 1.3f).On(-0.8f, 2.1f, -0.2f).MirrorX()
        .Box(0.1f, 0.08f, 0.34f, Soot * 1.3f).On(-0.94f, 2.18f, -0.2f).Repeat(3, 0.14f).MirrorX()
        .Plate(0.05f, 0.22f, Night).At(-0.8f, 1.4f, -0.352f).MirrorX()
        .Plate(0.05f, 0.22f, Night).At(-0.8f, 0.8f, -0.352f).MirrorX()
        .Plate(0.9f, 0.16f, Whitewash * 0.7f).At(0, 1.38f, -0.02f)
        .Add(Masonry.Lettering(0.7f, 0.1f, 0x1E2026, seed)).At(0, 1.38f, -0.024f)
        .Rod(0.01f, Grey, 4, (0, 1.22f, -0.02f), (0, 1.26f, -0.14f))
        .Sphere(0.03f, Sodium, 5).At(0, 1.2f, -0.14f);

    /// <summary>
    /// The central watch tower, the gaol's heart: a brick shaft on a batter, its iron gallery and the glazed lantern
    /// from which the great searchlight sweeps the yards, its beam thrown out over the wall; about 1.2 wide, with the lamp
    /// at <see cref="TowerLamp"/>.
    /// </summary>
    public static Shape WatchTower(int seed)
    {
        var lamp = TowerLamp;
        return new Shape()
            .Box(0.62f, 0.2f, 0.34f, Soot * 0.8f).On(0, 0, -0.2f)
            .Box(0.5f, lamp.Y - 0.5f, 0.3f, Soot).Taper(0.82f).Shade(0.7f, 1.05f).On(0, 0.2f, -0.2f)
            .Plate(0.05f, 0.2f, Night).At(0, 0.7f, -0.352f).Repeat(3, 0, 0.42f)
            .Box(0.72f, 0.04f, 0.4f, Grey * 1.2f).On(0, lamp.Y - 0.34f, -0.2f)
            .Box(0.012f, 0.16f, 0.012f, Grey * 1.3f).On(-0.34f, lamp.Y - 0.3f, -0.4f).Repeat(9, 0.085f)
            .Box(0.72f, 0.015f, 0.015f, Grey * 1.4f).At(0, lamp.Y - 0.14f, -0.4f)
            .Box(0.44f, 0.3f, 0.28f, 0x2A3038).On(0, lamp.Y - 0.3f, -0.2f)
            .Plate(0.36f, 0.16f, Searchlight * 0.3f).At(0, lamp.Y - 0.12f, -0.342f)
            .Box(0.014f, 0.16f, 0.01f, Grey).At(0, lamp.Y - 0.12f, -0.345f).Repeat(3, 0.12f).At(-0.12f, 0)
            .Extrude(0.32f, Grey * 0.9f, (-0.28f, 0), (0.28f, 0), (0, 0.2f)).At(0, lamp.Y, -0.04f)
            .Cylinder(0.012f, 0.2f, Grey, 4).On(0, lamp.Y + 0.2f, -0.2f)
            .Cylinder(0.07f, 0.14f, Grey * 1.4f, 8).Turn(0, 0, 70).At(0.2f, lamp.Y - 0.2f, -0.36f)
            .Disc(0.06f, Searchlight, 8).Turn(0, -20, 0).At(0.27f, lamp.Y - 0.23f, -0.37f)
            .Plate(0.2f, 0.08f, Paper * 0.6f).At(0, 0.36f + seed % 2 * 0.1f, -0.352f);
    }

    /// <summary>
    /// A searchlight tower of the exercise yard: four iron legs braced in a lattice, a railed platform and the light on
    /// its yoke, with its lamp at <see cref="YardLamp"/>.
    /// </summary>
    public static Shape YardTower()
    {
        var (lamp, top) = (YardLamp, YardLamp.Y - 0.12f);
        var tower = new Shape()
            .Rod(0.016f, Grey * 1.2f, 4, (-0.22f, 0, -0.3f), (-0.14f, top, -0.22f)).MirrorX()
            .Rod(0.016f, Grey, 4, (-0.22f, 0, -0.06f), (-0.14f, top, -0.1f)).MirrorX();
        for (var i = 0; i < 4; i++)
        {
            var (low, high) = (i * top / 4, (i + 1) * top / 4);
            tower.Rod(0.006f, Grey * 1.3f, 3, (-0.22f + 0.02f * i, low, -0.3f), (0.2f - 0.02f * i, high, -0.3f));
        }

        return tower
            .Box(0.44f, 0.03f, 0.3f, Grey * 1.3f).On(0, top, -0.16f)
            .Box(0.44f, 0.012f, 0.012f, Grey * 1.5f).At(0, top + 0.16f, -0.31f)
            .Box(0.012f, 0.16f, 0.012f, Grey * 1.5f).On(-0.21f, top, -0.31f).Repeat(4, 0.14f)
            .Rod(0.01f, Grey, 4, (lamp.X - 0.06f, top, -0.2f), (lamp.X - 0.06f, lamp.Y, -0.2f))
            .Cylinder(0.06f, 0.12f, Grey * 1.5f, 8).Turn(0, 0, 60).At(lamp.X, lamp.Y, -0.22f)
            .Disc(0.05f, Searchlight, 8).At(lamp.X + 0.05f, lamp.Y - 0.03f, -0.29f);
    }

    /// <summary>
    /// The tall searchlight tower that stands in the yard itself: four iron legs braced in a lattice up to a railed
    /// gallery two floors up, and the great lamp on its yoke over it, <paramref name="lamp"/> over the foot. Its back
    /// is at z = 0.
    /// </summary>
    public static Shape SearchlightTower(float lamp)
    {
        const int Bays = 5;
        var top = lamp - 0.45f;
        var tower = new Shape()
            .Rod(0.02f, Grey * 1.2f, 4, (-0.3f, 0, -0.22f), (-0.18f, top, -0.16f)).MirrorX()
            .Rod(0.02f, Grey, 4, (-0.3f, 0, -0.02f), (-0.18f, top, -0.04f)).MirrorX()
            .Box(0.2f, 0.06f, 0.26f, Soot * 1.2f).On(-0.3f, 0, -0.12f).MirrorX();
        for (var i = 0; i < Bays; i++)
        {
            var (low, high) = (i * top / Bays, (i + 1) * top / Bays);
            var (wide, narrow) = (0.3f - 0.12f * i / Bays, 0.3f - 0.12f * (i + 1) / Bays);
            var side = i % 2 == 0 ? 1 : -1;
            tower.Rod(0.007f, Grey * 1.3f, 3, (-side * wide, low, -0.22f), (side * narrow, high, -0.22f))
                .Box(2 * narrow, 0.012f, 0.012f, Grey * 1.2f).At(0, high, -0.22f);
        }

        return tower
            .Box(0.74f, 0.04f, 0.3f, Grey * 1.3f).On(0, top - 0.04f, -0.12f)
            .Box(0.74f, 0.014f, 0.014f, Grey * 1.5f).At(0, top + 0.22f, -0.27f)
            .Box(0.014f, 0.22f, 0.014f, Grey * 1.5f).On(-0.36f, top, -0.27f).Repeat(5, 0.18f)
            .Rod(0.014f, Grey, 4, (-0.06f, top, -0.14f), (-0.06f, lamp - 0.05f, -0.14f))
            .Rod(0.014f, Grey, 4, (0.06f, top, -0.14f), (0.06f, lamp - 0.05f, -0.14f))
            .Cylinder(0.13f, 0.22f, Grey * 1.5f, 10).Turn(90, 0, 0).At(0, lamp, -0.2f)
            .Disc(0.11f, Searchlight, 10).At(0, lamp, -0.312f)
            .Box(0.12f, 0.16f, 0.06f, Green).On(0.18f, 0.4f, -0.02f);
    }

    /// <summary>
    /// A searchlight's beam from its lamp at the origin down to the ground a length away: hard-edged haze that stays
    /// bright all the way to its end, where it is wide, since only its lower part is ever seen under the tower.
    /// </summary>
    public static Shape SearchlightBeam(float length, float width, Paint light) =>
        LampProps.Fan(length, width, light, mouth: 0.12f, edge: 1.2f, down => 0.45f * (0.55f - 0.45f * down));

    /// <summary>The exercise yard's bench of a single baulk on brick piers, and the drain beside it.</summary>
    public static Shape YardBench() => new Shape()
        .Box(0.12f, 0.24f, 0.16f, Soot * 1.2f).On(-0.3f, 0, -0.14f).MirrorX()
        .Box(0.8f, 0.06f, 0.2f, Deal * 0.7f).On(0, 0.24f, -0.14f)
        .Plate(0.2f, 0.12f, Rubber).Lay().At(0.5f, 0.004f, -0.3f)
        .Box(0.18f, 0.01f, 0.01f, Grey * 1.3f).At(0.5f, 0.006f, -0.27f).Repeat(4, 0, 0, -0.025f);

    /// <summary>The raiders' dump in the yard: drums of lamp oil under a tarpaulin, roped down, by their stencilled sign.</summary>
    public static Shape OilDump(int seed) => new Shape()
        .Cylinder(0.11f, 0.34f, Oil, 10).On(-0.26f, 0, -0.16f).Repeat(3, 0.24f)
        .Polygon(0x3E4A46, (-0.42f, 0.34f), (0.42f, 0.34f), (0.46f, 0.1f), (0.2f, 0.26f), (-0.1f, 0.12f), (-0.4f, 0.2f))
        .At(0, 0.02f, -0.3f)
        .Rod(0.005f, Deal * 1.3f, 3, (-0.4f, 0.34f, -0.305f), (-0.2f, 0.05f, -0.305f))
        .Rod(0.005f, Deal * 1.3f, 3, (0.36f, 0.34f, -0.305f), (0.2f, 0.05f, -0.305f))
        .Box(0.3f, 0.2f, 0.02f, Paper * 0.7f).On(0.2f, 0.55f, -0.05f)
        .Add(Masonry.Lettering(0.24f, 0.12f, 0x6A2028, seed)).At(0.2f, 0.65f, -0.062f)
        .Box(0.03f, 0.56f, 0.03f, Deal * 0.6f).On(0.2f, 0, -0.04f);

    /// <summary>
    /// The rioters' barricade: pews, cots, mattresses and tables thrown up in rough courses against a wall of the
    /// block, with the bedding smouldering between them. It is as wide as the wall, from x = 0, and no higher than
    /// <paramref name="height"/>, so that nothing of it hangs over a figure beside the wall or on top of it; its back
    /// is at z = 0.
    /// </summary>
    public static Shape RiotHeap(float width, float height, int seed)
    {
        var (scatter, heap) = (new Scatter(seed), new Shape());
        for (var y = 0f; y + HeapCourse <= height; y += scatter.Range(0.22f, 0.3f))
        {
            for (var x = HeapMargin; width - HeapMargin - x >= 0.3f;)
            {
                var length = MathF.Min(scatter.Range(0.4f, 0.85f), width - HeapMargin - x);
                var tilt = scatter.Spread(12) * MathF.Min(1, 0.3f / length);
                heap.Add(HeapPiece(scatter.Pick(0, 0, 1, 1, 2, 3), length, scatter)).Roll(tilt)
                    .At(x + length / 2, y + 0.02f, -scatter.Range(0, 0.04f));
                x += length + scatter.Range(0.02f, 0.1f);
            }

            if (scatter.Chance(0.6f))
                heap.Disc(scatter.Range(0.05f, 0.09f), Paint.Lit(0xE8702A), 6)
                    .At(scatter.Range(0.2f, width - 0.2f), y + 0.12f, -0.22f);
        }

        return heap.Whole().Scale(1, 1, 0.5f);
    }

    // The height of one course of the heap, and how far it keeps in from each end of its wall.
    private const float HeapCourse = 0.34f, HeapMargin = 0.06f;

    /// <summary>One thing thrown onto the heap, a length long, centred, its foot at y = 0.</summary>
    private static Shape HeapPiece(int kind, float length, Scatter scatter) => kind switch
    {
        // A pew from the chapel, on its back or its face.
        0 => CathedralProps.Pew(length - 0.06f).Whole().Scale(1, scatter.Chance(0.5f) ? -0.6f : 0.6f, 1).On(0, 0),
        // A mattress and its blanket, rolled half over.
        1 => new Shape()
            .Box(length, 0.09f, 0.26f, Paper * 0.75f, bevel: 0.03f).Rough(0.01f).On(0, 0, -0.15f)
            .Box(length * 0.6f, 0.06f, 0.27f, Blanket * 0.9f, bevel: 0.02f).On(length * 0.15f, 0.07f, -0.15f),
        // A cell's iron cot on its side.
        2 => new Shape()
            .Box(length, 0.025f, 0.025f, Grey * 1.2f).On(0, 0, -0.2f).Repeat(2, 0, 0.22f)
            .Box(0.025f, 0.245f, 0.025f, Grey * 1.2f).On(length / 2 - 0.02f, 0, -0.2f).MirrorX()
            .Box(length - 0.04f, 0.2f, 0.015f, Blanket * 0.7f).On(0, 0.02f, -0.19f),
        // A mess table upside down, its legs in the air.
        _ => new Shape()
            .Box(length, 0.04f, 0.28f, Deal * 0.8f).On(0, 0, -0.15f)
            .Box(0.04f, 0.22f, 0.04f, Deal * 0.7f).On(length / 2 - 0.06f, 0.04f, -0.24f).MirrorX(),
    };

    /// <summary>A cowled ventilator on the block's roof, over the cells.</summary>
    public static Shape Cowl() => new Shape()
        .Box(0.16f, 0.1f, 0.16f, Soot * 1.2f).On(0, 0, -0.1f)
        .Cylinder(0.05f, 0.3f, Grey, 6).On(0, 0.1f, -0.1f)
        .Sphere(0.08f, Grey * 1.2f, 6).Scale(1, 0.8f, 1).At(0, 0.42f, -0.1f)
        .Disc(0.04f, Rubber, 6).At(0.05f, 0.42f, -0.17f);

    /// <summary>
    /// A safety net of grey cord strung across the well from one landing's edge to the other, a width wide and centred,
    /// its top at y = 0 where it is hooked on and sagging between; torn, it gapes in the middle, its ends hanging.
    /// </summary>
    public static Shape SafetyNet(float width, bool torn)
    {
        const float Sag = 0.14f, Mesh = 0.16f, Near = Front + 0.04f, Far = Back - 0.06f;
        var (net, half) = (new Shape(), width / 2);
        Paint cord = 0x8A8880;
        var hole = torn ? half * 0.55f : 0;
        float Drop(float x) => -Sag * (1 - x * x / (half * half));

        // The lines across the well, from front to back, then the lines along it, each in two halves round a tear.
        for (var x = -half; x <= half + 0.001f; x += Mesh)
        {
            if (MathF.Abs(x) < hole)
                continue;
            net.Rod(0.006f, cord, 3, (x, Drop(x), Near), (x, Drop(x) - 0.02f, (Near + Far) / 2), (x, Drop(x), Far));
        }

        for (var z = Near; z <= Far + 0.001f; z += Mesh)
        {
            foreach (var way in (int[])[-1, 1])
            {
                var points = Enumerable.Range(0, 7).Select(i => half - i * (half - hole) / 6)
                    .Select(x => (way * x, Drop(x), z)).ToArray();
                net.Rod(0.006f, cord * (way > 0 ? 1 : 0.9f), 3, points);
                if (torn)
                {
                    net.Rod(0.005f, cord * 0.8f, 3, (way * hole, Drop(hole), z),
                        (way * (hole - 0.05f), Drop(hole) - 0.3f, z));
                }
            }
        }

        // The rails that it is laced to along each landing's edge, and the hooks.
        return net.Box(0.04f, 0.04f, Far - Near, Grey * 1.3f).Under(-half, 0, (Near + Far) / 2)
            .Box(0.04f, 0.04f, Far - Near, Grey * 1.3f).Under(half, 0, (Near + Far) / 2);
    }

    /// <summary>An arch's outline: a round head over straight jambs, standing on y = 0 with its crown at the height.</summary>
    public static (float X, float Y)[] Arched(float width, float height)
    {
        const int Steps = 6;
        var (half, spring) = (width / 2, height - width / 2);
        var head = Enumerable.Range(0, Steps + 1).Select(i => MathF.SinCos(MathF.PI * i / Steps))
            .Select(turn => (turn.Cos * half, spring + turn.Sin * half));
        return [(-half, 0), (half, 0), .. head];
    }

    // The skyline: the gaol's wall and its corner towers, the central watch tower with its beam, the city below.

    /// <summary>A stretch of the gaol's wall with a round corner tower and its conical cap.</summary>
    public static Shape FarWall(Paint paint, Scatter scatter)
    {
        var height = scatter.Range(0.3f, 0.42f);
        var wall = new Shape().Plate(1.1f, height, paint).At(0, height / 2);
        if (!scatter.Chance(0.5f))
            return wall;
        return wall.Plate(0.2f, height + 0.25f, paint).At(0.3f, (height + 0.25f) / 2)
            .Polygon(paint, (0.18f, height + 0.25f), (0.42f, height + 0.25f), (0.3f, height + 0.45f))
            .Plate(0.03f, 0.05f, Sodium.Toward(paint, 0.4f)).At(0.3f, height + 0.1f, 2 * Coat);
    }

    /// <summary>The central watch tower far off, its lantern lit and its beam laid over the sky behind it.</summary>
    public static Shape FarWatchTower(Paint paint, Scatter scatter)
    {
        var height = scatter.Range(1.1f, 1.25f);
        var turn = scatter.Range(-30, 30);
        return new Shape()
            .Polygon(paint, (-0.16f, 0), (0.16f, 0), (0.11f, height), (-0.11f, height))
            .Plate(0.3f, 0.03f, paint).At(0, height)
            .Plate(0.18f, 0.1f, Searchlight * 0.7f).At(0, height + 0.08f, 2 * Coat)
            .Polygon(paint, (-0.14f, height + 0.13f), (0.14f, height + 0.13f), (0, height + 0.25f))
            .Polygon(paint.Toward(Searchlight, 0.4f), (-0.03f, 0), (0.03f, 0), (0.45f, 2.6f), (-0.2f, 2.6f))
            .Roll(turn).At(0, height + 0.08f, -Coat);
    }

    /// <summary>The city down the hill: low roofs, a chimney or a spire, and the sodium lamps along its streets.</summary>
    public static Shape FarCity(Paint paint, Scatter scatter)
    {
        var (height, lit) = (scatter.Range(0.12f, 0.3f), Sodium.Toward(paint, 0.25f));
        var city = new Shape().Plate(0.9f, height, paint).At(0, height / 2);
        if (scatter.Chance(0.4f))
            city.Polygon(paint, (-0.04f, height), (0.04f, height), (0, height + 0.3f)).At(scatter.Range(-0.3f, 0.3f), 0);
        for (var i = 0; i < 5; i++)
            city.Plate(0.02f, 0.02f, scatter.Chance(0.6f) ? lit : lit * 0.6f).At(-0.36f + i * 0.18f, height * 0.4f, 2 * Coat);
        return city;
    }
}
