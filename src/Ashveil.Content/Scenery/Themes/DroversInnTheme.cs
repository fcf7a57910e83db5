using static Ashveil.Content.InnProps;
using static Ashveil.Content.MoorProps;
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>
/// The drovers' inn at the crossroads under the toll man's keep, at nightfall once the gale has dropped: the sunset
/// gone to a last band of green-gold under a deep blue, the moon coming up over the ridge, and the keep high on its
/// crag over the road, its beacons lit. The inn's limewashed front and its sign of the Black Bull on the gallows post,
/// the trough and pump, the drovers' pound, a hay wain. Within, the taproom's inglenook, settle and bar, the stable's
/// stalls and hay racks, and the cellar's shelves of jars under the dray chute. Behind it the moor's own wall and
/// heather, and before it its peat hags and stiles.
/// </summary>
public sealed class DroversInnTheme : MoorTheme
{
    private const int Afterglow = 0x6A8478, Lamplight = 0xFFC078, Embers = 0xE0642A;

    public override string Name => "moor-inn";

    // The dusk takes the light from all round, a deep clear blue; the rising moon throws a cold green-white from low on
    // the left; the inn's lamps and fire burn a deep yellow into it.
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.3f, 0.34f, 0.46f), moon: new(0.42f, 0.46f, 0.44f), lamp: new(1.4f, 1.0f, 0.58f));

    public override Horizon Horizon { get; } = new(Afterglow, 0x0C1228,
        Horizon.Row(0.3f, 2.6f, FarRidge, FarKeepCrag, FarRidge, FarRidge),
        Horizon.Row(0.6f, 1.5f, FarRidge),
        Horizon.Row(0.9f, 1.2f, FarRidge))
    { Moon = new(-1.9f, 0.55f) };

    protected override Fabric Fabric { get; } = new(Walls.Stones, Limewash * 0.8f, Coping)
    {
        // The crossroads' trodden mud and the drovers' setts; the inn's flags within.
        Ground = Finishes.Laid(0.35f, 3, 0.012f, 0x4A4240, 0x443C3A),
        Flooring = Finishes.Laid(0.45f, 2, 0.01f, 0x5A5450, 0x524C48),
        Lamp = new(() => LampProps.Lantern(0.2f, Flame), Paint.Lit(Lamplight)),
        Buried = (width, seed) => Walls.Stones(width, 0.56f, Grit * 0.8f, seed).Whole().At(0, -0.64f),
        Step = Finishes.Of(Walls.Stones, Coping * 0.9f),
        Rock = Finishes.Of(Walls.Stones, Grit * 0.9f),
        LampPost = QuarryProps.LanternPost,
    };

    protected override Interior[] Interiors { get; } =
    [
        // The taproom: the fire in the inglenook and the settle by it, the bar and its pots.
        new(Finishes.Of(Walls.Stones, Limewash * 0.9f),
            new(1.5f, v => v.Put(Inglenook(), 0)) { Halo = (-0.15f, 0.15f, 0.4f, Embers), Motes = 1 },
            new(1, v => v.Put(Bar(1), 0)) { Turns = false }),

        // The stable: the stalls, their racks of hay, the saddles and harness.
        new(Finishes.Of(Walls.Stones, Grit * 1.1f),
            new(1, v => v.Put(Stall(1), 0)),
            new(1, v => v.Put(Stall(2), 0).Put(QuarryProps.Lantern(), 0.2f, 0.95f)) { Halo = (0.2f, 0.95f, 0.2f, Lamplight) }),

        // The cellar: the shelves of jars, the dray chute from the hatch.
        new(Finishes.Of(Walls.Stones, Grit * 0.8f),
            new(1, v => v.Put(JarShelves(3), 0)),
            new(1, v => v.Put(DrayChute(), 0))),
    ];

    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(QuarryProps.Lantern(), 0, 0.8f)) { Halo = (0, 0.8f, 0.2f, Lamplight) },
        new(0.5f, v => v.Put(Settle(), 0)),
        new(0.5f, v => v.Put(PeatStack(0.36f, 6), 0)),
    ];

    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(Joinery.Notices(0.4f, 11), 0, 0.75f)),
        new(0.5f, v => v.Put(QuarryProps.Lantern(), 0, 0.85f)),
    ];

    protected override Vignette[] Yard { get; } =
    [
        new(1.5f, v => v.Put(InnSign(1), 0)) { Halo = (SignLantern.X, SignLantern.Y, 0.25f, Lamplight), Turns = false },
        new(1, v => v.Put(Trough(), 0)),
        new(2.5f, v => v.Put(InnFront(2), 0)) { Halo = (-0.72f, 0.62f, 0.3f, Lamplight) },
        new(1.5f, v => v.Put(Pound(3), 0)),
        new(1.5f, v => v.Put(HayWain(4), 0)),
        new(1, v => v.Put(Milestone(5), 0).Put(Heath(0.5f, 5), 0.3f)) { Turns = false },
        new(1, v => v.Put(Heath(0.8f, 7), 0).Put(Sedges(0.5f, 7), 0.2f)),
        // The toll man's wire comes down off the moor past the inn on its way up to his keep.
        new(1, v => v.Put(TelegraphPole(0.5f, 9), 0).Put(Heath(0.6f, 9), 0.2f)),
        new(1.5f, v => v.Put(PeatHag(1.3f, 10), 0)),
        new(1, v => v.Put(Stile(11), 0)),
    ];

    protected override Vignette[] Roof { get; } =
    [
        new(1, v => v.Put(TownProps.Chimney(Grit * 1.1f), 0.25f)),
        new(1, v => v.Put(Heath(0.6f, 8), 0)),
    ];
}
