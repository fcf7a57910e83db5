using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The Corporation Lamp Works, where Ashveil's street lamps were made and mended and are now switched: its sooted brick
/// under north-light roofs, the racks of lamp columns and the shelves of glass globes, the lamp men's handcarts, the
/// mains and cable runs, the workshop benches; and in the switch hall the city's switchboard, a wall of brass switches
/// and dials, each panel a quarter of the city, with the great lever that puts every lamp on one switch. All have
/// their backs at z = 0.
/// </summary>
public static class LampWorksProps
{
    /// <summary>The works' sooted brick, the green paint of its ironwork, and its brass.</summary>
    public static readonly Paint Soot = 0x3E3638, Verdigris = 0x3A5650, Brass = 0xA8843A;

    /// <summary>The switchboard's black slate, and the rubber of the cables.</summary>
    public static readonly Paint Slate = 0x262C32, Cable = 0x1A1A1E;

    /// <summary>The light of the works' own arc lamps: cold and white beside the city's old gas.</summary>
    public static readonly Paint ArcLight = Paint.Lit(0xD8E6FF);

    /// <summary>A pilot lamp that says its quarter is live.</summary>
    public static readonly Paint Pilot = Paint.Lit(0xFFC860), Dead = 0x3A3028;

    private static readonly Paint Glass = 0x7A8E98, Deal = 0x6A5440, Dial = 0xD8D0B8;

    /// <summary>
    /// The works' yard wall: sooted brick under a blue-brick coping, the mains pipe along its foot and two cable runs
    /// clipped along it on their cleats, a junction box now and then.
    /// </summary>
    public static Shape YardWall(float width, int seed)
    {
        const float Height = 0.7f;
        var (wall, scatter) = (Walls.Bricks(width, Height, Soot, seed), new Scatter(seed));
        wall.Box(width, 0.05f, 0.2f, Slate * 1.4f).On(width / 2, Height, 0.08f)
            .Add(Walls.Pipe(width, 0.05f, Verdigris)).At(0, 0.08f, -0.06f)
            .Add(CableRun(width)).At(0, 0.5f, -0.02f)
            .Add(CableRun(width)).At(0, 0.56f, -0.02f);
        for (var x = scatter.Range(0.4f, 1); x < width - 0.3f; x += scatter.Range(1.6f, 2.6f))
            wall.Add(JunctionBox()).At(x, 0.28f, -0.01f);
        return wall;
    }

    /// <summary>
    /// The switch hall's wall behind its floor: panels of black slate in their green iron frames, each row of brass
    /// switches under its pilot lamps, a dial over each bay and the cable runs gathered over the top.
    /// </summary>
    public static Shape SwitchWall(float width, int seed)
    {
        const float Height = 1.2f, Bay = 0.5f;
        var (wall, scatter) = (Walls.Bricks(width, Height + 0.3f, Soot * 0.9f, seed), new Scatter(seed));
        wall.Plate(width, 0.9f, Slate).At(width / 2, 0.62f, -0.02f);
        for (var x = Bay / 2; x < width; x += Bay)
        {
            wall.Box(0.03f, 0.92f, 0.03f, Verdigris).At(x - Bay / 2, 0.62f, -0.03f);
            for (var row = 0; row < 2; row++)
            {
                var live = scatter.Chance(0.75f);
                wall.Box(0.03f, 0.05f, 0.03f, Brass, bevel: 0.006f).At(x - 0.12f, 0.42f + row * 0.2f, -0.035f)
                    .Repeat(4, 0.08f)
                    .Plate(0.02f, 0.02f, live ? Pilot : Dead).At(x - 0.12f, 0.5f + row * 0.2f, -0.025f).Repeat(4, 0.08f);
            }

            wall.Add(DialFace(0.07f)).At(x, 0.92f, -0.03f);
        }

        return wall.Add(CableRun(width)).At(0, 1.16f, -0.04f).Add(CableRun(width)).At(0, 1.22f, -0.04f)
            .Box(width, 0.04f, 0.08f, Verdigris * 0.8f).At(width / 2, 0.16f, -0.04f);
    }

    /// <summary>Two cables along a wall on their cleats, a width long from x = 0.</summary>
    public static Shape CableRun(float width)
    {
        var run = new Shape().Box(width, 0.022f, 0.022f, Cable).At(width / 2, 0, -0.012f);
        for (var x = 0.2f; x < width; x += 0.6f)
            run.Box(0.02f, 0.04f, 0.03f, Brass * 0.7f).At(x, 0, -0.015f);
        return run;
    }

    /// <summary>A cast-iron junction box on the wall, its cables in at the top and out at the foot.</summary>
    public static Shape JunctionBox() => new Shape()
        .Box(0.16f, 0.2f, 0.06f, Verdigris, bevel: 0.01f).At(0, 0, -0.03f)
        .Box(0.12f, 0.02f, 0.02f, Brass).At(0, 0.06f, -0.065f)
        .Box(0.02f, 0.2f, 0.02f, Cable).On(0.04f, 0.1f, -0.02f).MirrorX();

    /// <summary>A brass-rimmed dial with its needle, its face toward the viewer.</summary>
    public static Shape DialFace(float radius) => new Shape()
        .Disc(radius, Dial, 10, Brass).At(0, 0, -0.01f)
        .Plate(radius * 0.1f, radius * 0.8f, Cable).Roll(-35).At(radius * 0.2f, radius * 0.25f, -0.012f);

    /// <summary>
    /// The city's switchboard, the works' signature: four panels of black slate in one green iron frame, each a quarter
    /// of Ashveil under its dial and its name board, with its rows of brass switches and pilot lamps, and between the
    /// second and the third the great lever on its quadrant, which puts every lamp of the city on one switch; about
    /// 3 wide and 1.6 high.
    /// </summary>
    public static Shape Switchboard(int seed)
    {
        const float Panel = 0.66f, Height = 1.3f;
        var (board, scatter) = (new Shape(), new Scatter(seed));
        board.Box(4 * Panel + 0.4f + 0.08f, Height + 0.08f, 0.06f, Verdigris * 0.85f).On(0, 0.1f, -0.03f)
            .Box(4 * Panel + 0.6f, 0.1f, 0.3f, Slate * 1.3f).On(0, 0, -0.15f);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var x = (quarter - 1.5f) * Panel + (quarter < 2 ? -0.2f : 0.2f);
            board.Plate(Panel - 0.06f, Height - 0.06f, Slate).At(x, 0.14f + Height / 2, -0.062f)
                .Add(DialFace(0.12f)).At(x, 1.12f, -0.062f)
                .Plate(0.36f, 0.06f, Brass * 0.8f).At(x, 1.33f, -0.065f);
            for (var row = 0; row < 3; row++)
            {
                board.Box(0.035f, 0.07f, 0.04f, Brass, bevel: 0.006f).At(x - 0.2f, 0.42f + row * 0.2f, -0.08f)
                    .Repeat(6, 0.08f);
                for (var i = 0; i < 6; i++)
                {
                    board.Plate(0.025f, 0.025f, scatter.Chance(0.8f) ? Pilot : Dead)
                        .At(x - 0.2f + i * 0.08f, 0.51f + row * 0.2f, -0.066f);
                }
            }
        }

        // The great lever: its quadrant, its arm thrown back to "off", its red handle.
        return board
            .Box(0.36f, Height + 0.1f, 0.08f, Verdigris).On(0, 0.1f, -0.1f)
            .Lathe(Brass * 0.9f, 10, (0.32f, 0), (0.32f, 0.03f)).Turn(90, 0, 0).At(0, 0.7f, -0.16f)
            .Box(0.05f, 0.62f, 0.05f, Brass, bevel: 0.01f).On(0, 0, 0).Roll(35).At(0, 0.7f, -0.2f)
            .Cylinder(0.035f, 0.14f, 0x8A2A28, 6).Roll(125).At(-0.36f, 1.2f, -0.2f)
            .Disc(0.05f, Brass * 1.2f, 8).At(0, 0.7f, -0.23f);
    }

    /// <summary>A timber rack of new cast-iron lamp columns laid along it, their lanterns off; about 1.6 wide.</summary>
    public static Shape ColumnRack(int seed)
    {
        var scatter = new Scatter(seed);
        var rack = new Shape()
            .Box(0.06f, 0.62f, 0.3f, Deal).On(-0.6f, 0, -0.18f).Repeat(3, 0.6f);
        for (var row = 0; row < 3; row++)
        {
            var y = 0.14f + row * 0.2f;
            rack.Box(1.5f, 0.03f, 0.32f, Deal * 0.85f).At(0, y, -0.18f);
            var count = scatter.Pick(1, 2, 3);
            for (var i = 0; i < count; i++)
            {
                rack.Cylinder(0.035f, 1.4f, Verdigris * scatter.Range(0.8f, 1.1f), 6).Taper(0.6f).Roll(90)
                    .At(0, y + 0.05f, -0.08f - 0.1f * i);
            }
        }

        return rack;
    }

    /// <summary>Shelves of glass lamp globes, some cracked, waiting to be fitted; 0.9 wide.</summary>
    public static Shape GlobeShelf(int seed)
    {
        var scatter = new Scatter(seed);
        var shelf = new Shape().Box(0.9f, 1.1f, 0.04f, Deal * 0.7f).On(0, 0, -0.02f);
        for (var row = 0; row < 3; row++)
        {
            var y = 0.1f + row * 0.36f;
            shelf.Box(0.9f, 0.03f, 0.26f, Deal).At(0, y, -0.14f);
            for (var x = -0.33f; x < 0.4f; x += 0.22f)
            {
                if (scatter.Chance(0.75f))
                    shelf.Sphere(0.08f, Glass * scatter.Range(0.85f, 1.15f), 6).On(x, y + 0.015f, -0.14f);
            }
        }

        return shelf;
    }

    /// <summary>A lamp man's handcart, a long ladder laid along it and a coil of cable in its bed; about 1.5 wide.</summary>
    public static Shape Handcart(int seed) => new Shape()
        .Box(1.0f, 0.06f, 0.32f, Deal * 0.9f).On(0, 0.26f, -0.2f)
        .Box(1.0f, 0.14f, 0.02f, Deal * 0.75f).On(0, 0.32f, -0.36f)
        .Disc(0.2f, Iron * 1.2f, 10, Deal * 0.6f).At(0.1f, 0.2f, -0.37f)
        .Rod(0.018f, Deal, 3, (-0.5f, 0.3f, -0.2f), (-0.82f, 0.44f, -0.2f))
        .Box(1.5f, 0.025f, 0.025f, Deal * 1.2f).At(0.1f, 0.42f, -0.12f).Repeat(2, 0, 0, -0.18f)
        .Box(0.02f, 0.02f, 0.2f, Deal * 1.2f).At(-0.55f, 0.42f, -0.21f).Repeat(6, 0.25f)
        .Lathe(Cable, 8, (0.12f, 0), (0.16f, 0.03f), (0.12f, 0.06f)).At(0.3f + 0.05f * (seed % 3), 0.32f, -0.22f);

    /// <summary>A drum of cable on its side, the end led off along the floor; 0.8 wide.</summary>
    public static Shape CableDrum() => new Shape()
        .Disc(0.3f, Deal * 0.8f, 12, Deal * 0.6f).At(0, 0.3f, -0.3f)
        .Cylinder(0.22f, 0.26f, Cable, 10).Turn(90, 0, 0).At(0, 0.3f, -0.17f)
        .Rod(0.02f, Cable, 3, (0.2f, 0.1f, -0.2f), (0.38f, 0.02f, -0.25f), (0.6f, 0.02f, -0.3f));

    /// <summary>A fitter's bench, a lamp's lantern in the vice and his tools on their board; 1 wide.</summary>
    public static Shape Bench(int seed) => new Shape()
        .Box(0.9f, 0.05f, 0.3f, Deal).On(0, 0.4f, -0.16f)
        .Box(0.05f, 0.4f, 0.05f, Deal * 0.7f).On(-0.4f, 0, -0.06f).Repeat(2, 0.8f).Repeat(2, 0, 0, -0.22f)
        .Box(0.6f, 0.4f, 0.02f, Deal * 0.6f).On(0, 0.6f, -0.01f)
        .Box(0.03f, 0.12f, 0.02f, Steel * 0.7f).On(-0.2f, 0.7f, -0.03f).Repeat(3 + seed % 2, 0.12f)
        .Box(0.08f, 0.08f, 0.08f, Iron * 1.3f).On(0.3f, 0.45f, -0.15f)
        .Lathe(Verdigris * 1.1f, 6, (0.06f, 0), (0.09f, 0.12f), (0.04f, 0.2f)).At(0.3f, 0.53f, -0.15f);

    /// <summary>
    /// A north-light roof's ridge over a workshop, its steep glazed face toward the north lit cold from within; 1 wide.
    /// </summary>
    public static Shape NorthLight() => new Shape()
        .Polygon(Slate * 1.3f, (-0.5f, 0), (0.3f, 0.5f), (0.5f, 0.5f), (0.5f, 0)).At(0, 0, 0.2f)
        .Polygon(ArcLight.Toward(Slate, 0.7f), (0.32f, 0.08f), (0.32f, 0.46f), (0.48f, 0.46f), (0.48f, 0.08f))
        .At(0, 0, 0.198f);

    /// <summary>One of the works' arc lamps on its bracket, the globe at the origin.</summary>
    public static Shape ArcLamp() => new Shape()
        .Rod(0.012f, Verdigris, 3, (0, 0.06f, 0.02f), (0.1f, 0.16f, 0.02f), (0.24f, 0.16f, 0.02f))
        .Sphere(0.055f, ArcLight, 6).At(0, 0, -0.02f)
        .Cone(0.07f, 0.05f, Verdigris * 0.8f, 6).At(0, 0.06f, -0.02f);

    /// <summary>
    /// The Lamp Works' chimney with its clock stage high on it, stopped, over the dark city; for the skyline.
    /// </summary>
    public static Shape FarWorksChimney(Paint paint, Scatter scatter)
    {
        var height = scatter.Range(1.3f, 1.6f);
        return new Shape()
            .Plate(0.14f, height, paint).Taper(0.75f).On(0, 0)
            .Plate(0.2f, 0.2f, paint * 1.1f).At(0, height * 0.62f)
            .Disc(0.07f, ArcLight.Toward(paint, 0.55f), 10).At(0, height * 0.62f, 2 * Coat)
            .Plate(0.012f, 0.05f, paint).Roll(-40).At(0.01f, height * 0.63f, 3 * Coat);
    }

    /// <summary>Workshop gables seen end on, the teeth of their north lights against the sky; for the skyline.</summary>
    public static Shape FarNorthLights(Paint paint, Scatter scatter)
    {
        var height = scatter.Range(0.2f, 0.3f);
        var roofs = new Shape().Plate(1, height, paint).At(0, height / 2);
        for (var x = -0.5f; x < 0.5f; x += 0.2f)
            roofs.Polygon(paint, (x, height), (x + 0.16f, height + 0.1f), (x + 0.2f, height + 0.1f), (x + 0.2f, height));
        return roofs;
    }
}
