using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The high moor above the quarry: heather and peat hags, the dry-stone walls with their stiles, the grouse butts, the
/// shepherd's bothy, the old packhorse road's milestones, the toll man's telegraph poles and his wind pump over its
/// trough, and the bog pools black between the tussocks; within, the bothy's peat fire and bunk, the shooting lodge's
/// gun room and the toll man's telegraph hut. All have their backs at z = 0.
/// </summary>
public static class MoorProps
{
    /// <summary>The gritstone of the walls: brown-grey, greener where the lichen has it.</summary>
    public static readonly Paint Grit = 0x5A554C, Lichen = 0x5E6250, Coping = 0x6E685C;

    /// <summary>The heather, brown with winter, its tips a dull purple; the peat, black-brown where it is cut.</summary>
    public static readonly Paint Heather = 0x4E3E48, HeatherTips = 0x6A4A5E, Peat = 0x2E2622, Sedge = 0x7E8454;

    /// <summary>The moor's timber and the wind pump's iron, bleached and rusted by the gales.</summary>
    public static readonly Paint Post = 0x5E5850, Rusted = 0x6A4636;

    /// <summary>The bog's standing water, black with peat and glinting the last of the light.</summary>
    public static readonly Paint BogWater = 0x1A1A20;

    /// <summary>A lamp's flame, and the low sun's glint on water.</summary>
    public static readonly Paint Flame = Paint.Lit(0xFFC880), Glint = Paint.Lit(0xC89070);

    private static readonly Paint Wire = 0x26282C, Limewash = 0x8A8680, Insulator = 0x8E9498;

    /// <summary>A clump of heather, a width wide and about that high, centred; flat, so that it is cheap to draw.</summary>
    public static Shape Heath(float width, int seed)
    {
        var (clump, scatter) = (new Shape(), new Scatter(seed));
        for (var x = -width / 2; x < width / 2; x += scatter.Range(0.12f, 0.2f))
        {
            var (w, h) = (scatter.Range(0.14f, 0.24f), scatter.Range(0.08f, 0.18f) * Math.Min(1, width * 2));
            clump.Polygon(scatter.Vary(Heather, 0.12f), (-w / 2, 0), (w / 2, 0), (w * 0.35f, h * 0.8f), (0, h),
                    (-w * 0.35f, h * 0.8f))
                .At(x + w / 2, 0, -scatter.Range(0.04f, 0.2f));
            if (scatter.Chance(0.5f))
            {
                clump.Polygon(scatter.Vary(HeatherTips, 0.1f), (-w / 4, 0), (w / 4, 0), (0, h * 0.4f))
                    .At(x + w / 2, h * 0.75f, -0.21f);
            }
        }

        return clump;
    }

    /// <summary>
    /// A dry-stone wall, a width long and about 0.6 high from its left end: courses of gritstone laid without mortar,
    /// its copes set on edge along the top.
    /// </summary>
    public static Shape DryWall(float width, float height, int seed)
    {
        var (wall, scatter) = (new Shape(), new Scatter(seed));
        for (var y = 0f; y < height - 0.06f;)
        {
            var course = scatter.Range(0.09f, 0.13f);
            for (var x = scatter.Range(0, 0.1f); x < width;)
            {
                var w = Math.Min(scatter.Range(0.16f, 0.3f), width - x);
                wall.Plate(w - 0.014f, course - 0.014f, scatter.Vary(scatter.Chance(0.2f) ? Lichen : Grit, 0.14f))
                    .At(x + w / 2, y + course / 2, -0.101f);
                x += w;
            }

            y += course;
        }

        // Behind the stones, the dark of the joints; over them, the wall's top and its copes set on edge.
        wall.Plate(width, height - 0.06f, Grit * 0.45f).At(width / 2, (height - 0.06f) / 2, -0.1f)
            .Plate(width, 0.2f, Grit * 0.6f).Lay().At(width / 2, height - 0.06f, 0);
        for (var x = 0.03f; x < width - 0.02f; x += scatter.Range(0.05f, 0.07f))
        {
            wall.Plate(0.04f, scatter.Range(0.07f, 0.1f), scatter.Vary(Coping, 0.12f)).Roll(scatter.Spread(8))
                .At(x, height - 0.02f, -0.06f);
        }

        return wall;
    }

    /// <summary>
    /// A stile through a dry-stone wall: three through-stones jutting from each face as steps, and a gap at the top
    /// between two taller gateposts; about 1 wide.
    /// </summary>
    public static Shape Stile(int seed) => new Shape()
        .Add(DryWall(0.4f, 0.62f, seed)).At(-0.5f, 0, -0.02f)
        .Add(DryWall(0.4f, 0.62f, seed + 1)).At(0.1f, 0, -0.02f)
        .Box(0.1f, 0.8f, 0.2f, Coping).Taper(0.8f).On(-0.1f, 0, -0.12f).MirrorX()
        .Box(0.12f, 0.04f, 0.14f, Coping * 1.1f).On(0, 0.16f, -0.28f).Repeat(3, 0, 0.16f, 0.03f)
        .Box(0.2f, 0.2f, 0.2f, Grit * 0.4f).On(0, 0, -0.12f);

    /// <summary>
    /// A grouse butt: a horseshoe of turf on a stone footing, open to the back, its number on a peg; about 1.2 wide.
    /// </summary>
    public static Shape GrouseButt(int seed) => new Shape()
        .Add(DryWall(1.1f, 0.36f, seed)).At(-0.55f, 0, -0.06f)
        .Extrude(0.14f, Heather * 0.9f, (-0.6f, 0.36f), (0.6f, 0.36f), (0.52f, 0.52f), (-0.5f, 0.54f)).At(0, 0, -0.13f)
        .Add(Heath(1.1f, seed)).At(0, 0.48f, 0.04f)
        .Box(0.09f, 0.5f, 0.24f, Grit * 0.8f).On(-0.6f, 0, -0.1f).MirrorX()
        .Box(0.02f, 0.34f, 0.02f, Post).On(0.7f, 0, -0.26f)
        .Plate(0.08f, 0.08f, Paper * 0.8f).At(0.7f, 0.3f, -0.272f)
        .Add(Masonry.Lettering(0.04f, 0.04f, Rubber, seed)).At(0.7f, 0.3f, -0.274f);

    /// <summary>A milestone of the old packhorse road: a squat rounded stone, its miles cut in it; 0.4 wide.</summary>
    public static Shape Milestone(int seed) => new Shape()
        .Polygon(Coping * 1.05f, (-0.13f, 0), (0.13f, 0), (0.13f, 0.34f), (0.06f, 0.42f), (-0.06f, 0.42f),
            (-0.13f, 0.34f)).At(0, 0, -0.2f)
        .Box(0.26f, 0.42f, 0.16f, Grit * 0.7f).On(0, 0, -0.1f)
        .Add(Masonry.Lettering(0.16f, 0.04f, Grit * 0.6f, seed)).At(0, 0.3f, -0.202f)
        .Add(Masonry.Lettering(0.12f, 0.04f, Grit * 0.6f, seed + 3)).At(0, 0.2f, -0.202f)
        .Add(Heath(0.4f, seed)).At(0, 0, 0.02f);

    /// <summary>
    /// One of the toll man's telegraph poles: a bleached pole with its cross-arm and white insulators, and the wire
    /// slung from it a width to each side, sagging; its foot in a cairn of stones.
    /// </summary>
    public static Shape TelegraphPole(float span, int seed)
    {
        const float Top = 2.1f, Arm = 0.5f;
        var pole = new Shape()
            .Cylinder(0.04f, Top, Post, 6).Taper(0.7f).On(0, 0, -0.2f)
            .Box(Arm, 0.05f, 0.05f, Post * 0.9f).At(0, Top - 0.12f, -0.22f)
            .Cylinder(0.016f, 0.05f, Insulator, 5).On(-Arm / 2 + 0.04f, Top - 0.1f, -0.22f).Repeat(3, (Arm - 0.08f) / 2)
            .Add(QuarryProps.Blocks(0.3f, 0.14f, seed)).At(0, 0, -0.06f);
        foreach (var x in (float[])[-Arm / 2 + 0.04f, 0, Arm / 2 - 0.04f])
        {
            var wire = Enumerable.Range(0, 7).Select(i => -span + 2 * span * i / 6f)
                .Select(t => (x + t, Top - 0.05f - 0.12f * (1 - t * t / (span * span)), -0.22f)).ToArray();
            pole.Rod(0.004f, Wire, 3, wire);
        }

        return pole;
    }

    /// <summary>
    /// The toll man's wind pump: a tapering lattice tower of rusted angle iron, its wheel of sheet vanes turned into
    /// the gale with its tail vane behind, the pump rod down the middle to the trough at its foot; about 1.6 wide.
    /// </summary>
    public static Shape WindPump(int seed)
    {
        const float Height = 2.5f, Foot = 0.42f, Head = 0.08f, Wheel = 0.42f;
        var pump = new Shape();
        foreach (var side in (float[])[-1, 1])
            pump.Rod(0.012f, Rusted, 3, (side * Foot, 0, -0.2f), (side * Head, Height, -0.2f));
        for (var i = 0; i < 5; i++)
        {
            var (low, high) = (i * Height / 5, (i + 1) * Height / 5);
            var (wl, wh) = (float.Lerp(Foot, Head, low / Height), float.Lerp(Foot, Head, high / Height));
            pump.Rod(0.007f, Rusted * 0.9f, 3, (-wl, low, -0.2f), (wh, high, -0.2f))
                .Rod(0.007f, Rusted * 0.9f, 3, (wl, low, -0.2f), (-wh, high, -0.2f))
                .Rod(0.008f, Rusted, 3, (-wh, high, -0.2f), (wh, high, -0.2f));
        }

        pump.Rod(0.008f, Steel * 0.7f, 3, (0, 0.3f, -0.22f), (0, Height, -0.22f))
            .Box(0.2f, 0.1f, 0.12f, Iron).At(0, Height + 0.04f, -0.22f)
            // The tail vane, out behind the head, which keeps the wheel in the wind.
            .Rod(0.01f, Iron, 3, (0, Height + 0.06f, -0.22f), (0.7f, Height + 0.12f, -0.22f))
            .Polygon(Steel * 0.55f, (0.45f, -0.12f), (0.8f, -0.2f), (0.8f, 0.26f), (0.45f, 0.1f))
            .At(0, Height + 0.1f, -0.222f)
            .Disc(Wheel + 0.02f, Iron * 0.9f, 18).Disc(Wheel - 0.1f, Rubber, 18).At(0, 0, Coat)
            .At(-0.1f, Height + 0.06f, -0.27f);
        for (var i = 0; i < 12; i++)
        {
            var angle = MathF.Tau * i / 12 + seed * 0.3f;
            var (c, s) = (MathF.Cos(angle), MathF.Sin(angle));
            pump.Polygon(Steel * (i % 2 == 0 ? 0.8f : 0.65f), (c * 0.1f - s * 0.02f, s * 0.1f + c * 0.02f),
                    (c * Wheel - s * 0.07f, s * Wheel + c * 0.07f), (c * Wheel + s * 0.02f, s * Wheel - c * 0.02f))
                .At(-0.1f, Height + 0.06f, -0.29f);
        }

        return pump
            .Disc(0.05f, Iron, 8).At(-0.1f, Height + 0.06f, -0.3f)
            // The stone trough that it fills, and the pipe over its lip.
            .Box(0.9f, 0.22f, 0.26f, Grit * 0.9f, 0.01f).On(0.45f, 0, -0.16f)
            .Plate(0.8f, 0.16f, BogWater).Lay().At(0.45f, 0.2f, -0.16f)
            .Rod(0.015f, Iron, 4, (0, 0.3f, -0.22f), (0.2f, 0.3f, -0.22f), (0.2f, 0.26f, -0.22f))
            .Add(Heath(0.6f, seed)).At(-0.35f, 0, 0.02f);
    }

    /// <summary>
    /// The shepherd's bothy: a low stone hut under a roof of heavy stone slates, its chimney smoking, a lamp lit in
    /// its one small window, peats stacked by the door; about 2 wide.
    /// </summary>
    public static Shape Bothy(int seed) => new Shape()
        .Add(DryWall(1.7f, 0.95f, seed)).At(-0.85f, 0, -0.22f)
        .Box(1.7f, 0.95f, 0.32f, Grit * 0.5f).On(0, 0, -0.1f)
        .Extrude(0.46f, Grit * 0.7f, (-0.95f, 0.95f), (0.95f, 0.95f), (0.2f, 1.45f), (-0.2f, 1.45f)).At(0, 0, -0.1f)
        .Box(1.92f, 0.03f, 0.48f, Coping * 0.8f).Shade(0.8f).On(0, 0.93f, -0.1f)
        .Box(0.14f, 0.3f, 0.14f, Grit).On(0.5f, 1.2f, -0.08f)
        .Polygon(DarkTimber, PrisonProps.Arched(0.3f, 0.62f)).At(-0.45f, 0, -0.325f)
        .Plate(0.2f, 0.18f, Flame * 0.9f).At(0.3f, 0.52f, -0.325f)
        .Box(0.24f, 0.03f, 0.03f, Coping).At(0.3f, 0.42f, -0.33f)
        .Add(PeatStack(0.4f, seed)).At(-0.05f, 0, -0.34f)
        .Add(Heath(0.5f, seed)).At(0.9f, 0, 0.02f);

    /// <summary>Cut peats stacked to dry, a width wide, centred.</summary>
    public static Shape PeatStack(float width, int seed)
    {
        var (stack, scatter) = (new Shape(), new Scatter(seed));
        for (var row = 0; row < 4; row++)
        {
            for (var x = -width / 2 + row * 0.03f; x < width / 2 - 0.05f - row * 0.03f; x += 0.07f)
                stack.Box(0.065f, 0.04f, 0.09f, scatter.Vary(Peat * 1.3f, 0.15f)).On(x + 0.03f, row * 0.04f, -0.06f);
        }

        return stack;
    }

    /// <summary>A peat hag: a bank of black peat cut back under its cap of heather, a width wide, centred.</summary>
    public static Shape PeatHag(float width, int seed) => new Shape()
        .Extrude(0.3f, Peat, (-width / 2, 0), (width / 2, 0), (width / 2 - 0.06f, 0.26f), (-width / 2 + 0.1f, 0.3f))
        .Shade(0.7f, 1.2f).At(0, 0, -0.15f)
        .Add(Heath(width - 0.05f, seed)).At(0, 0.26f, 0)
        .Add(Sedges(width * 0.5f, seed)).At(width * 0.3f, 0, -0.05f);

    /// <summary>Tufts of sedge and cotton grass, a width wide, centred.</summary>
    public static Shape Sedges(float width, int seed)
    {
        var (tufts, scatter) = (new Shape(), new Scatter(seed));
        for (var x = -width / 2; x < width / 2; x += scatter.Range(0.05f, 0.1f))
        {
            var h = scatter.Range(0.08f, 0.16f);
            tufts.Polygon(scatter.Vary(Sedge, 0.1f), (-0.012f, 0), (0.012f, 0), (0.02f + scatter.Spread(0.015f), h * 0.8f))
                .At(x, 0, -scatter.Range(0.1f, 0.3f));
            if (scatter.Chance(0.25f))
                tufts.Sphere(0.012f, Paper * 1.15f, 4).At(x + 0.03f, h, -0.3f);
        }

        return tufts;
    }

    /// <summary>
    /// The moor behind the road: a dry-stone wall along it with heather banked against its foot, the moor rising
    /// behind in peat hags and heather.
    /// </summary>
    public static Shape Moorside(float width, int seed)
    {
        var scatter = new Scatter(seed);
        var side = new Shape()
            .Patch(0, 0, width, 0.9f, Heather * 0.55f).Fade(Heather * 0.7f)
            .Add(DryWall(width, 0.5f, seed)).At(0, 0, 0.02f);
        for (var x = scatter.Range(0.2f, 0.6f); x < width - 0.3f; x += scatter.Range(0.5f, 1.1f))
            side.Add(Heath(scatter.Range(0.2f, 0.5f), seed + (int)(x * 10))).At(x, 0.5f, 0.16f);
        return side.Box(width, 0.02f, 0.3f, Heather * 0.8f).On(width / 2, 0.9f, 0.3f);
    }

    /// <summary>The sphagnum on a mire: a sickly acid green, the colour of what hurts, over the black water.</summary>
    public static readonly Paint Sphagnum = 0x7A9A2A;

    /// <summary>
    /// A mire on the moor road, a width wide and centred, its surface at the floor's top: black water between acid
    /// green mats of sphagnum, over the face of the peat that it lies in.
    /// </summary>
    public static Shape Mire(float width)
    {
        var (mire, scatter) = (new Shape(), new Scatter((int)(width * 11)));
        mire.Plate(width, FloorDepth, BogWater).Lay().At(0, 0, FloorMiddle)
            .Plate(width, 0.6f, Peat * 0.6f).Fade(Peat).At(0, -0.3f, Front + Coat);
        for (var i = 0; i < width * 4; i++)
        {
            mire.Blot(scatter.Range(0.12f, 0.3f), scatter.Range(0.08f, 0.2f), scatter.Vary(Sphagnum, 0.15f), scatter)
                .Lay().At(scatter.Range(0.1f - width / 2, width / 2 - 0.1f), 0.004f, scatter.Range(Front + 0.08f, Back - 0.1f));
        }

        for (var i = 0; i < width * 2; i++)
        {
            mire.Plate(scatter.Range(0.1f, 0.25f), 0.015f, Glint.WithAlpha(0.4f)).Lay()
                .At(scatter.Range(0.15f - width / 2, width / 2 - 0.15f), 0.006f, scatter.Range(Front + 0.05f, Back - 0.1f));
        }

        return mire;
    }

    // Indoors: the bothy, the shooting lodge's gun room and the toll man's telegraph hut.

    /// <summary>The bothy's hearth: a peat fire glowing on the stone, the crook and kettle over it; 1 wide.</summary>
    public static Shape Hearth() => new Shape()
        .Box(0.9f, 0.8f, 0.12f, Grit * 0.8f).On(0, 0, -0.06f)
        .Polygon(Rubber, PrisonProps.Arched(0.5f, 0.5f)).At(0, 0.06f, -0.122f)
        .Box(0.46f, 0.06f, 0.2f, Coping).On(0, 0, -0.12f)
        .Add(PeatStack(0.3f, 2).Whole().Scale(0.8f)).At(0, 0.06f, -0.14f)
        .Dome(0.12f, Paint.Lit(0xE0642A), 6).Scale(1, 0.5f, 0.6f).At(0, 0.1f, -0.2f)
        .Box(1.0f, 0.05f, 0.18f, DarkTimber).On(0, 0.8f, -0.1f)
        .Rod(0.006f, Iron, 3, (0, 0.58f, -0.2f), (0, 0.3f, -0.2f))
        .Lathe(Rubber * 1.6f, 8, (0.05f, 0), (0.06f, 0.05f), (0.04f, 0.08f)).At(0, 0.22f, -0.2f);

    /// <summary>The shepherd's bunk against the wall, its blankets rough, his crook leant by it; 1.2 wide.</summary>
    public static Shape Bunk(int seed) => new Shape()
        .Add(Joinery.Bed(0.3f, Post * 0.8f, seed % 2 == 0 ? 0x4A3E3A : 0x3E4248)).At(0, 0)
        .Rod(0.008f, Post * 1.2f, 3, (0.62f, 0, -0.2f), (0.66f, 1.0f, -0.2f), (0.6f, 1.06f, -0.2f));

    /// <summary>The lodge's gun cabinet, its glass dark, the butts' map framed on the wall over it; 1 wide.</summary>
    public static Shape GunCabinet(int seed) => new Shape()
        .Add(Joinery.Cabinet(0.6f, 0.9f, 0.2f, DarkTimber * 1.2f, 2, 1)).At(0, 0)
        .Plate(0.22f, 0.7f, 0x10141A).At(-0.13f, 0.5f, -0.205f).Repeat(2, 0.26f)
        .Add(Joinery.Board(0.5f, 0.3f, 0x8A8468, DarkTimber)).At(0, 1.2f, -0.01f)
        .Add(Masonry.Lettering(0.3f, 0.04f, Heather, seed)).At(0, 1.25f, -0.03f);

    /// <summary>A stag's antlers on their shield over the lodge's table and its ledger; 1 wide.</summary>
    public static Shape LodgeTable(int seed) => new Shape()
        .Add(Joinery.Table(0.8f, 0.42f, DarkTimber * 1.3f, DarkTimber)).At(0, 0)
        .Add(Joinery.Chair(DarkTimber * 1.1f)).At(0.3f, 0, -0.06f)
        .Box(0.18f, 0.03f, 0.12f, 0x5A2A24).On(-0.15f, 0.42f, -0.16f)
        .Polygon(DarkTimber * 1.4f, (-0.08f, 0), (0.08f, 0), (0.06f, 0.14f), (-0.06f, 0.14f)).At(0, 1.05f, -0.004f)
        .Rod(0.01f, 0x9A8A70, 3, (0, 1.15f, -0.01f), (-0.12f, 1.3f, -0.01f), (-0.2f, 1.42f, -0.01f))
        .Rod(0.01f, 0x9A8A70, 3, (0, 1.15f, -0.01f), (0.12f, 1.3f, -0.01f), (0.2f, 1.42f, -0.01f))
        .Add(Joinery.Notices(0.3f, seed)).At(-0.5f, 0.8f);

    /// <summary>
    /// The toll man's telegraph instrument on its bench, its dial and key, the jars of its battery under it and its
    /// wires led up the wall and out; 1 wide.
    /// </summary>
    public static Shape Telegraph(int seed) => new Shape()
        .Add(Joinery.Table(0.8f, 0.42f, Post, Post * 0.7f)).At(0, 0)
        .Box(0.22f, 0.2f, 0.14f, DarkTimber * 1.3f, 0.01f).On(-0.1f, 0.42f, -0.16f)
        .Disc(0.06f, Paper, 10, Iron).At(-0.1f, 0.54f, -0.232f)
        .Box(0.1f, 0.02f, 0.06f, Steel).On(0.18f, 0.42f, -0.2f)
        .Cylinder(0.04f, 0.1f, 0x4A6A5E, 6).On(-0.24f, 0, -0.2f).Repeat(4, 0.12f)
        .Rod(0.004f, Wire, 3, (-0.1f, 0.64f, -0.1f), (-0.2f, 1.3f, -0.01f), (0.4f, 1.4f, -0.01f))
        .Rod(0.004f, Wire, 3, (0, 0.6f, -0.1f), (0.1f, 1.34f, -0.01f), (0.4f, 1.36f, -0.01f))
        .Add(Joinery.Notices(0.3f, seed)).At(0.25f, 0.85f);

    /// <summary>A storm lantern on its hook, its flame at the origin.</summary>
    public static Shape Lantern() => QuarryProps.Lantern();

    // The skyline: the moor's long ridges, the wind pumps and poles along them, and the toll man's keep.

    /// <summary>A long ridge of the moor far off, a wind pump or a telegraph pole on it now and then.</summary>
    public static Shape FarRidge(Paint paint, Scatter scatter)
    {
        var (height, crest) = (scatter.Range(0.25f, 0.45f), scatter.Range(-0.5f, 0.5f));
        var ridge = new Shape().Polygon(paint, (-1.6f, 0), (crest - 0.5f, height * 0.9f), (crest, height),
            (crest + 0.6f, height * 0.85f), (1.6f, 0));
        if (scatter.Chance(0.5f))
        {
            var x = crest + scatter.Range(-0.3f, 0.3f);
            ridge.Polygon(paint, (x - 0.03f, height - 0.02f), (x + 0.03f, height - 0.02f), (x + 0.005f, height + 0.22f),
                    (x - 0.005f, height + 0.22f))
                .Disc(0.05f, paint, 8).At(x, height + 0.24f);
        }

        for (var x = -1.4f; x < 1.4f; x += 0.35f)
        {
            var y = x < crest ? float.Lerp(0, height, (x + 1.6f) / (crest + 1.6f)) : float.Lerp(height, 0, (x - crest) / (1.6f - crest));
            ridge.Plate(0.008f, 0.1f, paint).At(x, y + 0.04f);
        }

        return ridge;
    }

    /// <summary>The toll man's keep on the skyline: a square tower with its battlements, one window lit, on a knoll.</summary>
    public static Shape FarKeep(Paint paint, Scatter scatter)
    {
        var x = scatter.Range(-0.6f, 0.6f);
        var keep = new Shape()
            .Polygon(paint, (-1.5f, 0), (x - 0.3f, 0.3f), (x + 0.35f, 0.32f), (1.5f, 0))
            .Plate(0.26f, 0.5f, paint).At(x, 0.55f)
            .Plate(0.12f, 0.32f, paint).At(x + 0.18f, 0.46f);
        for (var i = 0; i < 4; i++)
            keep.Plate(0.04f, 0.04f, paint).At(x - 0.11f + i * 0.073f, 0.82f);
        return keep.Plate(0.02f, 0.03f, Flame.Toward(paint, 0.3f)).At(x + 0.04f, 0.66f, Coat);
    }
}
