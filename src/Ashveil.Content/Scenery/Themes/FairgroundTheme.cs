using static Ashveil.Content.FairgroundProps;
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>
/// The winter fair on Ash Common by night, caught by the dark: trodden turf and duckboards, the showfolk's painted
/// boarding and striped canvas in faded reds, creams and gilt, stalls under their awnings, the coconut shy, the
/// carousel, the swing boats, living wagons, hay bales and the generator lorry, the dark ride's painted front and its
/// operator's box, the raiders' chained pen, the acrobats' platform, and strings of bulbs that are mostly
/// dead but for a few that the raiders' generator feeds, by their braziers and oil drums; within, the ghost train's
/// hall, the big top's ring and seating, a showman's wagon and the prize store. The big wheel, the helter-skelter and
/// the big top's peaks stand in a cold mist against the city far off, and the switchback runs on a timber trestle.
/// </summary>
public sealed class FairgroundTheme : ComposedTheme
{
    private static readonly Paint Boards = 0x3E4450, Cloth = 0x6A2E36, Lining = 0x2A2430;

    // The floors' edges in a dull brown, so that nothing but what can be climbed reads as yellow.
    private static readonly Paint Trim = 0x5E5248;

    public override string Name => "fairground";

    public override bool Rains => false;

    // A cold, misty night over the open common: a grey lilac light from all round, the moon a pale blue behind the
    // mist, and the few bulbs and braziers a warm amber against it.
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.34f, 0.34f, 0.46f), moon: new(0.24f, 0.27f, 0.38f), lamp: new(1.4f, 1.06f, 0.66f));

    public override Horizon Horizon { get; } = new(0x5A5C78, 0x10101E,
        Horizon.Row(0.3f, 1.5f, FarStalls, FarStalls, FarBigTop, FarStalls),
        Horizon.Row(0.5f, 2, FarWheel, FarHelterSkelter, FarBigTop, FarHelterSkelter, FarWheel, FarBigTop),
        Horizon.Towers(1.1f, 1.5f, 51))
    { Moon = new(-1.3f, 1.3f) };

    protected override Fabric Fabric { get; } = new(Boarding, Boards, Trim)
    {
        Ground = Common,
        Flooring = Finishes.Planks(0x4A3C36),
        Lamp = new(ShadedBulb, Paint.Lit(0xFFD890)),
        Buried = Finishes.Main(0.035f, Rubber * 1.8f, -0.2f, 0x3E362E, -0.64f),
        Step = Finishes.Of(Boarding, Cream * 0.6f),
        LampPost = LampPole,
        Trestle = FairgroundProps.Trestle,
    };

    protected override Interior[] Interiors { get; } =
    [
        // The ghost train's hall: black boarding daubed with spooks, the track, and a car left in the dark.
        new(Daubed(Lining),
            new(1.5f, v => v.Put(GhostTrain(), 0).Put(Spook(0), -0.4f, 0.45f).Put(Spook(2), 0.35f, 0.6f))
            { Halo = (-0.4f, 0.7f, 0.4f, 0x6AA878) },
            new(1, v => v.Put(Spook(1), 0, 0.4f).Put(Spook(2), 0.2f, 0.8f)) { Halo = (0, 0.7f, 0.3f, 0xD04030) },
            new(1, v => v.Put(Spook(0), 0.1f, 0.35f).Put(Spook(2), -0.25f, 0.75f))),

        // The big top: the ring's kerb before the seating, the pedestal, and the trapeze hung above.
        new(Striped(Cloth),
            new(1.5f, v => v.Put(Seating(1.4f), 0).Put(RingKerb(1.4f), 0).Put(Trapeze(), 0.3f))
            { Halo = (0.3f, 0.9f, 0.5f, 0xFFD890) },
            new(1, v => v.Put(Seating(0.9f), 0).Put(Tub(), 0)),
            new(1, v => v.Put(Seating(0.9f), 0).Put(RingKerb(0.9f), 0))),

        // A showman's wagon: the stove alight, the mirror and the curtained bed.
        new((width, height, seed) => Walls.Papered(width, height, 0x5A4A3E, TownHallProps.Mahogany, seed),
            new(1.5f, v => v.Put(WagonRoom(), 0)) { Halo = (-0.42f, 0.16f, 0.35f, 0xE0703A) },
            new(1, v => v.Put(Joinery.Shelves(0.8f, 3, TownHallProps.Mahogany, 5, Cream, ShowRed, Gilt), 0))),

        // The prize store behind the stalls.
        new(Finishes.Of(Boarding, Bottle),
            new(1.5f, v => v.Put(Prizes(3), 0)),
            new(1, v => v.Put(HayBales(2), 0)),
            new(1, v => v.Put(Prizes(8), 0))),
    ];

    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(Clutter.Barrel(Rust), 0)),
        new(0.5f, v => v.Put(BulbString(0.5f, 0.1f, 4), -0.25f, 1.0f)),
        new(0.5f, v => v.Put(Horse(Cream, ShowRed, 0.5f), 0).Whole().Scale(0.8f)),
        new(0.5f, v => v.Put(Masonry.Lettering(0.36f, 0.06f, Gilt, 7), 0, 0.75f)),
    ];

    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(BulbString(0.5f, 0.08f, 9, lit: 0.3f), -0.25f, 1.0f)),
        new(0.5f, v => v.Put(Masonry.Lettering(0.4f, 0.07f, Cream, 3), 0, 0.7f)) { Turns = false },
        new(0.5f, v => v.Put(Spook(2), 0, 0.6f)),
    ];

    protected override Vignette[] Yard { get; } =
    [
        new(1.5f, v => v.Put(Stall(ShowRed, 1), 0)) { Halo = (0, 1.4f, 0.5f, Amber) },
        new(2.5f, v => v.Put(Carousel(2), 0)),
        new(2, v => v.Put(Wagon(1), 0)),
        new(1.5f, v => v.Put(CoconutShy(4), 0)),
        new(1.5f, v => v.Put(SwingBoats(), 0)),
        new(1, v => v.Put(DrumFire(), 0)) { Halo = (0, 0.4f, 0.35f, 0xE0703A), Motes = 1 },
        new(2, v => v.Put(GeneratorLorry(), 0)) { Halo = (0.85f, 1.31f, 0.5f, 0xFFF0C8) },
        new(1.5f, v => v.Put(Stall(Navy * 1.4f, 6), 0)),
        new(1, v => v.Put(HayBales(3), 0)),
        new(2, v => v.Put(Wagon(2), 0)),
        new(1, v => v.Put(TownHallProps.Brazier(), -0.2f).Put(Clutter.Barrel(Navy), 0.25f))
        { Halo = (-0.2f, 0.55f, 0.3f, 0xE0703A), Motes = 1 },
        new(2.5f, v => v.Put(RideFront(3), 0)) { Halo = (0.98f, 0.68f, 0.35f, 0xE8B070), Turns = false },
        new(2.5f, v => v.Put(RaidersPen(5), 0)) { Turns = false },
        new(1.5f, v => v.Put(AcrobatsRig(), 0)) { Halo = (0, 1.8f, 0.5f, Amber) },
        new(2.5f, v => v.Put(Wagon(4), -0.2f).Put(TownHallProps.Brazier(), 1.0f))
        { Halo = (1.0f, 0.55f, 0.3f, 0xE0703A), Motes = 1 },
    ];

    protected override Vignette[] Roof { get; } =
    [
        new(1, v => v.Cylinder(0.015f, 0.9f, Cream * 0.7f, 4).On(0, 0, -0.1f)
            .Polygon(ShowRed, (0, 0), (0.3f, -0.06f), (0, -0.14f)).At(0, 0.9f, -0.1f)),
        new(1.5f, v => v.Put(BulbString(1.4f, 0.15f, 12, lit: 0.3f), -0.7f, 0.6f)
            .Cylinder(0.015f, 0.62f, Cream * 0.7f, 4).On(0.7f, 0, -0.04f).MirrorX()),
        new(1, v => v.Put(Masonry.Lettering(0.8f, 0.1f, Gilt, 5), 0, 0.4f)
            .Box(0.9f, 0.3f, 0.04f, ShowRed * 0.7f).On(0, 0.25f, -0.03f)
            .Box(0.03f, 0.25f, 0.03f, Timber * 0.5f).On(0.4f, 0, -0.03f).MirrorX()) { Turns = false },
        new(0.5f, v => v.Cylinder(0.03f, 0.5f, Iron, 6).On(0, 0, -0.1f)),
    ];

    /// <summary>The showfolk's painted boarding round the fair, bulbs swagged from striped poles over it.</summary>
    protected override Shape Boundary(float width, int seed)
    {
        const float Pitch = 2.2f, Height = 0.85f;
        var fence = Boarding(width, Height, Boards * 0.9f, seed)
            .Box(width, 0.05f, 0.08f, Cream * 0.6f).On(width / 2, Height, -0.04f);
        var poles = Math.Max(1, (int)(width / Pitch));
        for (var i = 0; i <= poles; i++)
        {
            var x = i * width / poles;
            for (var j = 0; j < 5; j++)
            {
                fence.Cylinder(0.03f, 0.22f, j % 2 == 0 ? ShowRed * 0.8f : Cream * 0.7f, 5)
                    .On(x, Height + j * 0.22f, -0.06f);
            }

            if (i < poles)
                fence.Add(BulbString(width / poles, 0.3f, seed + i, lit: 0.15f)).At(x, Height + 1.05f, -0.02f);
        }

        return fence.Whole().At(0, 0, 0.04f);
    }

    protected override Shape Foreground(int seed) => NearProps.Shadowed(seed % 2 == 0
        ? HayBales(seed).Whole().Scale(1, 0.9f, 1).At(0.6f, 0)
        : Horse(Cream, ShowRed, 0.1f).Whole().Roll(84).At(0.5f, 0.3f).Put(Clutter.Barrel(Rust), 1.1f));

    private static Facing Daubed(Paint paint) => Finishes.Of(Boarding, paint);

    private static Facing Striped(Paint paint) => Finishes.Of(Canvas, paint);
}
