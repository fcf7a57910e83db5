using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The civic quarter round the town hall: the square's lamp standards, balustrades, benches and drinking fountain, the
/// market hall's arches, the survivors' barricade of sandbags and carts, the bronze founder on his plinth, and within,
/// the council chamber, the mayor's parlour, the records room and the grand stair. All have their backs at z = 0.
/// </summary>
public static class TownHallProps
{
    /// <summary>The pale civic stone of the town hall and its square, dulled with soot, and the granite of its steps.</summary>
    public static readonly Paint Portland = 0x7A7268, Granite = 0x55545E;

    public static readonly Paint Mahogany = 0x4A2C2A, Baize = 0x2E4A3C, Leather = 0x6A2A32, Gilt = 0x8C7040;

    /// <summary>The founder's bronze, gone green in the rain.</summary>
    public static readonly Paint Bronze = 0x3E5C50;

    private static readonly Paint CastIron = 0x2A3038, Globe = Paint.Lit(0xF4E6C8), Ember = Paint.Lit(0xE0703A);
    private static readonly Paint ColdGlobe = 0x3A4450, Cinders = 0x2A2628;
    private static readonly Paint Oil = 0x2A2622, Sackcloth = 0x4C4C54;

    /// <summary>
    /// One of the square's cast-iron lamp standards: a fluted column on a square foot, with a swan-neck arm that carries
    /// an opal globe at <see cref="LampProps.StreetBulb"/>.
    /// </summary>
    public static Shape LampStandard() => LampStandard(Globe);

    /// <summary>The square's lamp standard with its globe cold, for a lamp that stands unlit until it is lit.</summary>
    public static Shape DarkStandard() => LampStandard(ColdGlobe);

    /// <summary>The globe of a lit standard, drawn over the cold one; its middle is at the origin.</summary>
    public static Shape StandardGlobe() => new Shape().Sphere(0.078f, Globe, 8).Glow();

    private static Shape LampStandard(Paint globe) => new Shape()
        .Box(0.2f, 0.16f, 0.2f, CastIron * 1.2f, 0.02f).On(0, 0)
        .Lathe(CastIron * 1.3f, 8, (0.07f, 0.16f), (0.07f, 0.22f), (0.05f, 0.28f), (0.045f, 0.9f), (0.06f, 0.94f),
            (0.032f, 1.0f), (0.026f, 1.5f), (0.04f, 1.54f), (0, 1.6f))
        .Rod(0.018f, CastIron * 1.3f, 6, (0, 1.4f, 0), (0.08f, 1.72f, 0), (0.26f, 1.8f, 0), (0.38f, 1.76f, 0),
            (0.42f, 1.7f, 0))
        .Rod(0.008f, CastIron, 4, (0, 1.3f, 0), (0.18f, 1.72f, 0))
        .Cylinder(0.03f, 0.03f, Gilt, 6).At(LampProps.StreetBulb.X, LampProps.StreetBulb.Y + 0.085f)
        .Sphere(0.075f, globe, 8).At(LampProps.StreetBulb.X, LampProps.StreetBulb.Y);

    /// <summary>
    /// The standard at the square's corners, with three opal globes on scrolled arms; its globes burn, since the
    /// survivors keep the square lit.
    /// </summary>
    public static Shape Candelabrum() => Candelabrum(Globe);

    /// <summary>The corner standard with its three globes cold.</summary>
    public static Shape DarkCandelabrum() => Candelabrum(ColdGlobe);

    private static Shape Candelabrum(Paint globe) => new Shape()
        .Box(0.34f, 0.2f, 0.3f, Granite, 0.02f).On(0, 0, -0.2f)
        .Lathe(CastIron * 1.3f, 8, (0.09f, 0.2f), (0.08f, 0.3f), (0.055f, 0.36f), (0.05f, 1.1f), (0.07f, 1.14f),
            (0.035f, 1.2f), (0.03f, 1.46f), (0.05f, 1.5f), (0, 1.56f)).At(0, 0, -0.2f)
        .Rod(0.016f, CastIron * 1.3f, 6, (0, 1.36f, -0.2f), (0.18f, 1.42f, -0.2f), (0.28f, 1.5f, -0.2f)).MirrorX()
        .Sphere(0.07f, globe, 8).At(0.28f, 1.57f, -0.2f).MirrorX()
        .Sphere(0.075f, globe, 8).At(0, 1.64f, -0.2f);

    /// <summary>A stone balustrade: turned balusters between a plinth and a coping, from x = 0 over a width.</summary>
    public static Shape Balustrade(float width, float height, Paint stone)
    {
        var count = Math.Max(2, (int)(width / 0.16f));
        var balusters = new Shape();
        for (var i = 0; i < count; i++)
        {
            var x = (i + 0.5f) * width / count;
            balusters.Lathe(stone * 1.05f, 5, (0.034f, 0), (0.05f, height * 0.34f), (0.028f, height * 0.66f),
                (0.036f, height * 0.8f)).At(x, 0.06f, -0.05f);
        }

        return balusters.Whole().Scale(1, 1, 0.8f)
            .Box(width, 0.06f, 0.12f, stone * 0.8f).On(width / 2, 0, -0.06f)
            .Box(width + 0.02f, 0.06f, 0.14f, stone * 1.1f).On(width / 2, height * 0.8f + 0.06f, -0.07f)
            .Box(0.12f, height * 0.8f + 0.12f, 0.14f, stone).Shade(0.7f).On(0.06f, 0, -0.07f).Repeat(2, width - 0.12f);
    }

    /// <summary>
    /// The market hall along the square: round arches on piers, dark within but for a brazier's glow, under a cornice
    /// and a balustraded parapet, from x = 0 over a width and about 2.3 high.
    /// </summary>
    public static Shape MarketArches(float width, int seed)
    {
        const float Bay = 0.9f, Spring = 1.2f;
        var bays = Math.Max(1, (int)MathF.Round(width / Bay));
        var pitch = width / bays;
        var centres = Enumerable.Range(0, bays).Select(i => (i + 0.5f) * pitch).ToArray();

        // Near before far, so that what the keystones, the cornice and the arches hide of the wall is never shaded.
        // The last keystone comes last, as it always has.
        var hall = new Shape();
        foreach (var x in centres[..^1])
            hall.Box(0.12f, 0.14f, 0.04f, Portland).At(x, Spring + 0.22f, -0.07f);
        hall.Box(width, 0.05f, 0.14f, Portland * 0.8f).On(width / 2, Spring + 1.09f, -0.07f)
            .Box(width, 0.09f, 0.16f, Portland * 0.8f).On(width / 2, Spring + 0.7f, -0.06f)
            .Box(width, 0.3f, 0.1f, Portland * 0.66f).Shade(0.8f, 1).On(width / 2, Spring + 0.79f, -0.05f);
        for (var i = 0; i < bays; i++)
        {
            var lit = (i + seed) % 3 == 1;
            hall.Add(Masonry.Arch(pitch * 0.72f, Spring + 0.1f, Portland * 0.85f, lit ? Ember * 0.35f : Oil,
                    lit ? Oil * 1.4f : Oil * 0.8f))
                .At(centres[i], 0, -0.01f);
        }

        return hall.Add(Walls.Stones(width, Spring + 0.7f, Portland * 0.62f, seed)).At(0, 0, 0.02f)
            .Box(0.12f, 0.14f, 0.04f, Portland).At(centres[^1], Spring + 0.22f, -0.07f);
    }

    /// <summary>A bench of slats on cast-iron ends, as the square's are.</summary>
    public static Shape SquareBench() => Joinery.Bench(0.8f, 0x5A4A3E)
        .Disc(0.05f, CastIron * 1.3f, 6).At(0.33f, 0.28f, -0.05f).MirrorX();

    /// <summary>The granite drinking fountain given by a guild: a basin on a shaft, a cup on its chain, a lamp atop.</summary>
    public static Shape DrinkingFountain() => new Shape()
        .Box(0.5f, 0.08f, 0.34f, Granite * 0.85f, 0.01f).On(0, 0, -0.2f)
        .Box(0.36f, 0.08f, 0.28f, Granite * 0.95f, 0.01f).On(0, 0.08f, -0.2f)
        .Lathe(Granite * 1.1f, 8, (0.1f, 0.16f), (0.08f, 0.3f), (0.08f, 0.5f), (0.22f, 0.56f), (0.24f, 0.64f),
            (0.09f, 0.64f), (0.07f, 0.72f), (0.07f, 1.0f), (0.1f, 1.04f), (0.04f, 1.1f)).At(0, 0, -0.2f)
        .Disc(0.2f, 0x1A2430, 10).Lay().At(0, 0.641f, -0.2f)
        .Disc(0.035f, Bronze * 1.3f, 8).At(0, 0.82f, -0.275f)
        .Rod(0.01f, Bronze, 4, (0, 0.8f, -0.29f), (0.02f, 0.7f, -0.34f))
        .Rod(0.004f, Iron, 3, (0.06f, 0.8f, -0.28f), (0.12f, 0.66f, -0.32f))
        .Cylinder(0.025f, 0.05f, Bronze, 6).On(0.12f, 0.6f, -0.32f);

    /// <summary>
    /// A stretch of the survivors' barricade, 1.4 wide: sandbags laid on a cart turned over on its side, its wheel in
    /// the air, a door and a bedstead across the gaps.
    /// </summary>
    public static Shape Barricade(int seed) => new Shape()
        .Box(1.0f, 0.36f, 0.26f, Timber * 0.75f).Shade(0.7f).On(0.1f, 0, -0.18f)
        .Plate(0.95f, 0.03f, Timber * 0.55f).At(0.1f, 0.12f, -0.312f).Repeat(3, 0, 0.09f)
        .Disc(0.2f, Rubber * 1.6f, 12, Iron * 0.8f).At(-0.32f, 0.36f, -0.33f)
        .Disc(0.16f, Oil * 0.7f, 12).At(-0.32f, 0.36f, -0.332f)
        .Plate(0.3f, 0.025f, Timber * 0.6f).Roll(30).At(-0.32f, 0.36f, -0.334f).Repeat(3, 0).Whole()
        .Disc(0.03f, Iron, 6).At(-0.32f, 0.36f, -0.336f)
        .Add(Sandbags(1.3f, 3 + seed % 2)).At(0.05f, 0.36f, 0)
        .Box(0.28f, 0.7f, 0.03f, 0x3E3436).Roll(-16).On(0.52f, 0.04f, -0.34f)
        .Rod(0.012f, Iron * 1.4f, 4, (-0.6f, 0, -0.36f), (-0.62f, 0.5f, -0.36f), (-0.3f, 0.5f, -0.36f))
        .Add(Sandbags(0.45f, 2)).At(-0.45f, 0, -0.1f);

    /// <summary>Sandbags of grey sacking, filled from the square's own flower beds: nothing yellow to climb on.</summary>
    public static Shape Sandbags(float width, int courses) =>
        CordonProps.Sandbags(width, courses).Whole().Repaint((own, _) => own.Toward(Sackcloth, 0.85f) * 0.75f);

    /// <summary>The survivors' notice board on its two posts, papered with the names of the missing.</summary>
    public static Shape NoticeBoard(int seed) => Joinery.Notices(0.7f, seed).Whole().At(0, 0.7f, -0.06f)
        .Box(0.04f, 0.9f, 0.04f, Timber * 0.6f).On(0.33f, 0, -0.06f).MirrorX();

    /// <summary>An urn of dead geraniums on a stone pedestal, as the square's flower beds had.</summary>
    public static Shape Planter() => new Shape()
        .Box(0.24f, 0.36f, 0.24f, Portland * 0.8f).Shade(0.7f).On(0, 0, -0.16f)
        .Box(0.28f, 0.04f, 0.28f, Portland * 0.9f).On(0, 0.36f, -0.16f)
        .Add(Urn()).At(0, 0.4f, -0.06f)
        .Add(Clutter.Weeds(0.2f, 0x4A3A36, 2)).At(0, 0.86f, -0.16f);

    /// <summary>A brazier of the survivors' watch on its tripod, the coals still red.</summary>
    public static Shape Brazier() => Brazier(Ember);

    /// <summary>The watch's brazier gone out, its coals dead and black.</summary>
    public static Shape ColdBrazier() => Brazier(Cinders);

    private static Shape Brazier(Paint coals) => new Shape()
        .Rod(0.012f, Iron, 4, (-0.12f, 0, -0.2f), (0, 0.42f, -0.2f)).MirrorX()
        .Lathe(Iron * 1.2f, 8, (0.1f, 0.38f), (0.14f, 0.5f), (0.15f, 0.56f)).At(0, 0, -0.2f)
        .Disc(0.13f, coals, 8).Lay().At(0, 0.55f, -0.2f)
        .Sphere(0.04f, coals * 1.2f, 5).At(-0.05f, 0.57f, -0.2f).Repeat(3, 0.05f);

    /// <summary>Where the founder's lantern burns on his plinth, over the foot of the statue.</summary>
    public static Vector3 FounderLantern => new(0.32f, 0.62f, -0.3f);

    /// <summary>
    /// The bronze founder on his plinth in the middle of the square: a burgher in a long coat, the charter in one hand
    /// and the other held out over his town, on a pedestal of granite with a bronze plaque, and the lantern and wreath
    /// that the survivors laid at his feet. About 2.3 high and 1 wide at the foot.
    /// </summary>
    public static Shape Founder()
    {
        const float Top = 0.95f;
        var statue = new Shape()
            .Box(1.0f, 0.14f, 0.4f, Granite * 0.8f, 0.01f).On(0, 0, -0.22f)
            .Box(0.8f, 0.12f, 0.36f, Granite * 0.9f, 0.01f).On(0, 0.14f, -0.22f)
            .Box(0.56f, Top - 0.36f, 0.3f, Granite).Shade(0.65f, 1).On(0, 0.26f, -0.22f)
            .Box(0.66f, 0.1f, 0.36f, Granite * 1.1f, 0.01f).On(0, Top - 0.1f, -0.22f)
            .Box(0.36f, 0.22f, 0.02f, Bronze * 1.2f, 0.005f).At(0, 0.6f, -0.372f)
            .Plate(0.26f, 0.012f, Bronze * 0.7f).At(0, 0.64f, -0.383f).Repeat(4, 0, -0.03f)
            // The man himself: boots, the skirts of his coat, his body, cloak over one shoulder, and head.
            .Box(0.26f, 0.06f, 0.2f, Bronze * 0.9f).On(0, Top, -0.22f)
            .Lathe(Bronze, 8, (0.15f, 0), (0.13f, 0.42f), (0.11f, 0.62f), (0.14f, 0.8f), (0.1f, 0.9f), (0.05f, 0.94f))
            .Scale(1, 1, 0.75f).At(0, Top + 0.06f, -0.22f)
            .Polygon(Bronze * 0.8f, (-0.12f, Top + 0.86f), (-0.24f, Top + 0.3f), (-0.1f, Top + 0.1f))
            .At(0, 0, -0.33f)
            .Sphere(0.085f, Bronze * 1.1f, 7).Scale(0.9f, 1.05f, 1).At(0, Top + 1.06f, -0.22f)
            .Cylinder(0.07f, 0.03f, Bronze * 0.8f, 7).At(0, Top + 1.0f, -0.22f)
            // The arm held out over the square, and the charter rolled in the other hand.
            .Rod(0.04f, Bronze, 5, (0.1f, Top + 0.82f, -0.22f), (0.28f, Top + 0.8f, -0.26f),
                (0.44f, Top + 0.88f, -0.3f))
            .Sphere(0.04f, Bronze * 1.15f, 5).At(0.47f, Top + 0.9f, -0.3f)
            .Rod(0.035f, Bronze * 0.9f, 5, (-0.1f, Top + 0.8f, -0.25f), (-0.16f, Top + 0.58f, -0.28f))
            .Cylinder(0.025f, 0.2f, Bronze * 1.3f, 6).Roll(80).At(-0.17f, Top + 0.54f, -0.3f);

        // What the survivors left: a wreath of dead laurel and a lantern, still burning.
        return statue
            .Disc(0.1f, 0x3A4A30, 10).At(-0.14f, 0.6f, -0.39f)
            .Disc(0.06f, Granite, 8).At(-0.14f, 0.6f, -0.392f)
            .Box(0.08f, 0.11f, 0.08f, Iron * 1.2f).On(FounderLantern.X, Top, FounderLantern.Z)
            .Sphere(0.03f, Paint.Lit(0xFFD08A), 6).At(FounderLantern.X, Top + 0.055f, FounderLantern.Z - 0.045f);
    }

    /// <summary>The council's benches in tiers of mahogany and green leather, their backs to the wall, a width wide.</summary>
    public static Shape CouncilBenches(float width) => new Shape()
        .Box(width, 0.28f, 0.14f, Mahogany * 0.8f).Shade(0.7f).On(0, 0, -0.07f)
        .Box(width, 0.05f, 0.12f, Baize).On(0, 0.28f, -0.08f)
        .Box(width, 0.2f, 0.03f, Baize * 0.85f).On(0, 0.32f, -0.02f)
        .Box(width, 0.2f, 0.18f, Mahogany * 0.9f).Shade(0.75f).On(0, 0, -0.25f)
        .Box(width, 0.04f, 0.14f, Baize * 1.1f).On(0, 0.2f, -0.26f)
        .Box(width, 0.12f, 0.03f, Mahogany * 1.1f).On(0, 0.2f, -0.16f)
        .Box(0.03f, 0.32f, 0.3f, Mahogany).On(width / 2, 0, -0.16f).MirrorX()
        .Plate(0.16f, 0.1f, Paper * 0.9f).Roll(8).At(width * 0.2f, 0.3f, -0.34f);

    /// <summary>
    /// The dais at the head of the chamber: the mayor's high-backed chair on its step, the town's arms over it and the
    /// mace laid on the clerk's table before it.
    /// </summary>
    public static Shape Dais() => new Shape()
        .Box(1.3f, 0.12f, 0.34f, Mahogany * 0.85f).Shade(0.7f).On(0, 0, -0.17f)
        .Box(1.1f, 0.03f, 0.3f, Leather * 0.7f).On(0, 0.12f, -0.17f)
        .Box(0.3f, 0.75f, 0.06f, Leather).Shade(0.7f).On(0, 0.14f, -0.04f)
        .Box(0.34f, 0.06f, 0.08f, Gilt).On(0, 0.89f, -0.05f)
        .Cone(0.04f, 0.1f, Gilt, 4).On(0, 0.95f, -0.05f)
        .Box(0.3f, 0.04f, 0.2f, Leather * 1.1f).On(0, 0.36f, -0.14f)
        .Box(0.04f, 0.22f, 0.22f, Mahogany).On(0.16f, 0.14f, -0.14f).MirrorX()
        .Add(Arms()).At(0, 1.0f, -0.01f)
        .Box(0.8f, 0.03f, 0.22f, Mahogany * 1.2f).On(0, 0.36f, -0.26f)
        .Box(0.76f, 0.34f, 0.02f, Baize * 0.8f).On(0, 0.02f, -0.36f)
        .Rod(0.018f, Gilt, 5, (-0.3f, 0.4f, -0.26f), (0.18f, 0.4f, -0.28f))
        .Sphere(0.04f, Gilt * 1.2f, 6).At(0.2f, 0.41f, -0.28f);

    /// <summary>The town's arms on a shield, under a mural crown, centred on the origin.</summary>
    public static Shape Arms() => new Shape()
        .Polygon(Gilt * 0.9f, (-0.13f, 0.1f), (0.13f, 0.1f), (0.13f, -0.04f), (0, -0.14f), (-0.13f, -0.04f))
        .Polygon(0x2E3E6A, (-0.1f, 0.08f), (0.1f, 0.08f), (0.1f, -0.03f), (0, -0.11f), (-0.1f, -0.03f)).At(0, 0, Coat)
        .Polygon(Paint.Lit(0xC0A060) * 0.6f, (-0.03f, -0.06f), (0.03f, -0.06f), (0.04f, 0.04f), (0, 0.06f),
            (-0.04f, 0.04f)).At(0, 0, 2 * Coat)
        .Box(0.2f, 0.05f, 0.02f, Gilt).On(0, 0.1f, -0.01f)
        .Box(0.04f, 0.04f, 0.02f, Gilt).On(-0.08f, 0.15f, -0.01f).Repeat(3, 0.08f);

    /// <summary>An alderman's portrait in oils, in a heavy gilt frame, centred on the origin.</summary>
    public static Shape Portrait(int seed)
    {
        var coat = (seed % 3) switch { 0 => 0x1E1A22, 1 => 0x3A1E22, _ => 0x1E2A26 };
        return new Shape()
            .Box(0.34f, 0.44f, 0.03f, Gilt, 0.008f).At(0, 0, -0.015f)
            .Plate(0.27f, 0.37f, Oil).Fade(0x4A3A2E).At(0, 0, -0.031f)
            .Polygon(coat, (-0.12f, -0.185f), (0.12f, -0.185f), (0.09f, 0.0f), (-0.09f, 0.0f)).At(0, 0, -0.033f)
            .Disc(0.055f, 0x8A6A56, 8).Scale(0.85f, 1, 1).At(0, 0.07f, -0.034f)
            .Polygon(Gilt * 1.2f, (-0.06f, 0.0f), (0.06f, 0.0f), (0, -0.08f)).At(0, 0, -0.035f)
            .Box(0.12f, 0.03f, 0.015f, Gilt * 0.8f).At(0, -0.245f, -0.035f);
    }

    /// <summary>The mayor's desk with its green lamp lit, the inkstand and the day's papers, a chair behind it.</summary>
    public static Shape MayorsDesk() => new Shape()
        .Box(0.9f, 0.04f, 0.3f, Mahogany * 1.2f).Under(0, 0.42f, -0.18f)
        .Plate(0.7f, 0.01f, Baize).Lay().At(0, 0.421f, -0.18f)
        .Box(0.26f, 0.38f, 0.28f, Mahogany).Shade(0.7f).On(0.3f, 0, -0.18f).MirrorX()
        .Box(0.02f, 0.06f, 0.02f, Gilt).At(0.3f, 0.28f, -0.325f).MirrorX()
        .Cylinder(0.03f, 0.02f, Gilt, 6).On(-0.28f, 0.42f, -0.2f)
        .Rod(0.008f, Gilt, 4, (-0.28f, 0.44f, -0.2f), (-0.28f, 0.6f, -0.2f))
        .Cylinder(0.08f, 0.06f, Paint.Lit(0x4A9A6A), 8).Taper(0.6f).On(-0.28f, 0.58f, -0.2f)
        .Box(0.1f, 0.03f, 0.06f, Iron * 1.3f).On(0.1f, 0.42f, -0.2f)
        .Plate(0.2f, 0.14f, Paper).Lay().Roll(6).At(-0.02f, 0.424f, -0.22f)
        .Box(0.3f, 0.5f, 0.05f, Leather * 0.9f).Shade(0.7f).On(0, 0.2f, -0.04f);

    /// <summary>A fireplace of black marble with a gilt clock on its shelf and the embers of the last fire.</summary>
    public static Shape Fireplace() => new Shape()
        .Box(0.72f, 0.62f, 0.1f, 0x2C2A30, 0.01f).On(0, 0, -0.05f)
        .Patch(-0.22f, 0.03f, 0.22f, 0.44f, 0x121014, coats: 30)
        .Disc(0.1f, Ember, 6).Scale(1.8f, 0.35f, 1).At(0, 0.08f, -0.062f)
        .Box(0.82f, 0.05f, 0.16f, 0x3A3640).On(0, 0.62f, -0.08f)
        .Box(0.16f, 0.16f, 0.08f, Gilt).On(0, 0.67f, -0.08f)
        .Disc(0.05f, Paper * 1.2f, 10).At(0, 0.75f, -0.122f)
        .Cylinder(0.03f, 0.12f, Gilt * 0.8f, 6).On(0.3f, 0.67f, -0.08f).MirrorX();

    /// <summary>The records room's tall presses of ledgers and deed boxes, 1 wide, with the rolling steps left by them.</summary>
    public static Shape RecordPresses(int seed) => Joinery.Shelves(1, 4, Mahogany * 0.9f, seed, 0x5A2A2A, 0x2E3E4A,
            0x6A5A3A, 0x3A4A36, Paper * 0.8f)
        .Box(0.2f, 0.1f, 0.04f, Paper * 0.7f).At(0.3f, 0.92f, -0.27f)
        .Plate(0.05f, 0.035f, Paper).At(0, 0.45f, -0.3f);

    /// <summary>
    /// The foot of the grand stair: marble steps that turn away from the hall behind the wall's line, a newel with a
    /// bronze torchère, and the balustrade rising with them; about 1.5 wide.
    /// </summary>
    public static Shape GrandStair()
    {
        var stair = new Shape();
        for (var i = 0; i < 7; i++)
            stair.Box(0.7f, 0.09f, 0.12f, Portland * (0.9f + i % 2 * 0.05f)).On(0.2f + i * 0.05f, i * 0.09f, -0.06f);
        return stair
            .Rod(0.02f, Mahogany * 1.2f, 5, (-0.38f, 0.5f, -0.14f), (0.6f, 1.08f, -0.14f))
            .Box(0.012f, 0.42f, 0.012f, Gilt * 0.9f).On(-0.3f, 0.08f, -0.14f).Repeat(8, 0.12f, 0.07f)
            .Box(0.08f, 0.55f, 0.08f, Mahogany).On(-0.42f, 0, -0.14f)
            .Sphere(0.05f, Gilt, 6).At(-0.42f, 0.6f, -0.14f)
            .Add(Masonry.Pier(0.14f, 1.1f, Portland * 0.85f)).At(0.74f, 0)
            .Lathe(Bronze * 1.2f, 6, (0.05f, 0), (0.02f, 0.06f), (0.015f, 0.7f), (0.06f, 0.76f)).At(-0.62f, 0, -0.14f)
            .Sphere(0.05f, Globe, 8).At(-0.62f, 0.82f, -0.14f);
    }

    /// <summary>A brass chandelier of six candle bulbs on curled arms, hung from its chain, its middle at the origin.</summary>
    public static Shape Chandelier()
    {
        var chandelier = new Shape()
            .Lathe(Gilt, 8, (0, -0.08f), (0.04f, -0.06f), (0.05f, -0.02f), (0.025f, 0.02f), (0.015f, 0.06f))
            .Cylinder(0.005f, 0.3f, Iron, 4).On(0, 0.06f);
        for (var i = 0; i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 6);
            chandelier.Rod(0.007f, Gilt, 3, (0, -0.03f, 0), (cos * 0.1f, -0.05f, sin * 0.1f),
                    (cos * 0.16f, 0, sin * 0.16f))
                .Sphere(0.02f, Bulb, 5).Scale(1, 1.4f, 1).At(cos * 0.16f, 0.03f, sin * 0.16f);
        }

        return chandelier;
    }

    /// <summary>A stone urn on the parapet.</summary>
    public static Shape Urn() => new Shape()
        .Box(0.2f, 0.12f, 0.2f, Portland * 0.85f).On(0, 0, -0.1f)
        .Lathe(Portland * 0.95f, 8, (0.05f, 0.12f), (0.04f, 0.18f), (0.12f, 0.28f), (0.1f, 0.4f), (0.06f, 0.44f),
            (0.08f, 0.46f), (0, 0.52f)).At(0, 0, -0.1f);

    /// <summary>A pediment over the parapet, its tympanum carved with the arms.</summary>
    public static Shape Pediment(float width) => new Shape()
        .Extrude(0.16f, Portland * 0.9f, (-width / 2, 0), (0, width * 0.28f), (width / 2, 0)).At(0, 0, -0.16f)
        .Box(width + 0.06f, 0.06f, 0.2f, Portland).On(0, 0, -0.1f)
        .Add(Arms().Whole().Scale(0.8f)).At(0, width * 0.1f, -0.33f);

    // The skyline: the town hall's clock tower, the civic quarter's domes and pediments, and the cathedral beyond.

    /// <summary>The town hall's clock tower: a tall shaft, its lit dial, a belfry stage and a lantern with its spirelet.</summary>
    public static Shape FarClockTower(Paint paint, Scatter scatter)
    {
        var (height, lit) = (scatter.Range(2.3f, 2.5f), Paint.Lit(0xF0D8A0).Toward(paint, 0.2f));
        return new Shape()
            .Plate(0.34f, height, paint).At(0, height / 2)
            .Plate(0.4f, 0.05f, paint).At(0, height)
            .Disc(0.13f, lit, 14).At(0, height - 0.2f, 2 * Coat)
            .Plate(0.012f, 0.09f, paint).At(0, height - 0.16f, 3 * Coat)
            .Plate(0.07f, 0.012f, paint).At(0.03f, height - 0.2f, 3 * Coat)
            .Plate(0.26f, 0.3f, paint).At(0, height + 0.17f)
            .Plate(0.05f, 0.18f, lit * 0.6f).At(-0.06f, height + 0.16f, 2 * Coat).Repeat(2, 0.12f)
            .Polygon(paint, (-0.15f, height + 0.32f), (0.15f, height + 0.32f), (0.08f, height + 0.46f),
                (-0.08f, height + 0.46f))
            .Plate(0.1f, 0.14f, paint).At(0, height + 0.53f)
            .Polygon(paint, (-0.06f, height + 0.6f), (0.06f, height + 0.6f), (0, height + 0.95f));
    }

    /// <summary>The civic fronts round the square: mansards, a pediment or a dome, a lit window or two.</summary>
    public static Shape FarCivic(Paint paint, Scatter scatter)
    {
        var (eaves, lit) = (scatter.Range(0.45f, 0.65f), Paint.Lit(0xE8B888).Toward(paint, 0.45f));
        var front = new Shape()
            .Plate(0.9f, eaves, paint).At(0, eaves / 2)
            .Polygon(paint, (-0.45f, eaves), (0.45f, eaves), (0.36f, eaves + 0.16f), (-0.36f, eaves + 0.16f));
        front = scatter.Chance(0.5f)
            ? front.Dome(0.16f, paint, 10).At(0, eaves + 0.16f).Plate(0.02f, 0.12f, paint).At(0, eaves + 0.38f)
            : front.Polygon(paint, (-0.22f, eaves + 0.16f), (0.22f, eaves + 0.16f), (0, eaves + 0.32f));
        for (var i = 0; i < 4; i++)
        {
            front.Plate(0.06f, 0.1f, scatter.Chance(0.3f) ? lit : paint * 1.25f)
                .At(-0.3f + i * 0.2f, eaves * 0.55f, 2 * Coat);
        }

        return front;
    }
}
