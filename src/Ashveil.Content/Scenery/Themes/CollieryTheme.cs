using static Ashveil.Content.CollieryProps;
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>
/// The Blackfell pits in the hills by night, under the first snow of the winter: the headframes with their winding
/// wheels turning against the sky, the winding engine house with its tall lit windows, the screens and the coal tubs on
/// their narrow rails, pit props stacked, spoil heaps smouldering red through the snow, and sodium lamps over white snow
/// and black coal; the pitmen's cottages up the hill beyond. Within, the lamp room with its racks of brass lamps and the
/// check board, the winding engine's great drum and the engineman's stand, and the roadway underground, timbered, with
/// its rails, a tub, the telephone to the bank and the water dripping in the dark beyond the lamps. With
/// <paramref name="underground"/>, the same pits at the bottom of the shaft, whose every room is that roadway; with
/// <paramref name="workings"/> as well, the old workings beyond it, in a darker light.
/// </summary>
public sealed class CollieryTheme(bool underground = false, bool workings = false) : ComposedTheme
{
    private const int Warm = 0xFFA850, Ember = 0xD04A20, Lamp = 0xFFA048;

    private readonly bool below = underground || workings;

    public override string Name => workings ? "colliery-workings" : underground ? "colliery-pit" : "colliery";

    // The first snow of the winter lies on everything, and more is falling; none falls below ground.
    public override bool Rains => false;

    public override bool Snows => !below;

    // The snow throws a cold blue-white light back at the cloud from all round, a faint grey moon behind it; the sodium
    // lamps burn a deep orange into it.
    public override StageLight Light { get; } = workings
        ? Lighting(ambient: new(0.2f, 0.21f, 0.28f), moon: new(0.12f, 0.13f, 0.18f), lamp: new(1.6f, 0.96f, 0.46f))
        : Lighting(ambient: new(0.3f, 0.32f, 0.42f), moon: new(0.24f, 0.26f, 0.34f), lamp: new(1.6f, 0.96f, 0.46f));

    public override Horizon Horizon { get; } = new(0x4E5468, 0x06070C,
        Horizon.Row(0.3f, 1.5f, FarSpoil, FarSpoil, FarHeadframe),
        Horizon.Row(0.6f, 1.5f, FarCottages, FarHeadframe, FarCottages),
        Horizon.Row(0.9f, 2, FarFell));

    protected override Fabric Fabric => below ? Pit : Surface;

    // Underground there is no outside to light: what lies over the roadway's roof is rock.
    protected override bool LightsOutdoors => !below;

    protected override Vignette[] Roof => below ? [] : Rooftop;

    private static readonly Fabric Surface = new(Walls.Bricks, PitBrick, Snow * 0.85f)
    {
        // The yard's snow trodden into black ruts, and the buildings' worn boards.
        Ground = Finishes.Laid(1.6f, 2, 0.006f, Snow * 0.95f, Snow * 0.88f),
        Flooring = Finishes.Planks(0x4A4240),
        Lamp = new(Bulkhead, Paint.Lit(Lamp)),
        Buried = (width, seed) => Walls.Stones(width, 0.56f, Shale, seed).Whole().At(0, -0.64f)
            .Patch(0, -0.36f, width, -0.2f, Coal, coats: 1),
        Step = Finishes.Of(Walls.Stones, Shale * 1.4f),
        LampPost = SodiumLamp,
    };

    // The roadway's floor of trodden coal dust between walls and roof of shale.
    private static readonly Fabric Pit = new(Walls.Stones, Shale, Shale * 1.3f)
    {
        Ground = Finishes.Laid(1.6f, 2, 0.006f, Coal * 2.4f, Coal * 2.1f),
        Flooring = Finishes.Planks(0x4A4240),
        Lamp = new(Bulkhead, Paint.Lit(Lamp)),
        Buried = Surface.Buried,
        Step = Surface.Step,
    };

    protected override Interior[] Interiors => below ? Roadways : Buildings;

    // The roadway underground: timber sets, the rails and a tub, the telephone to the bank, the drip in the dark.
    private static readonly Interior Roadway = new(Rock,
        new(1.5f, v => v.Put(RoadwayTub(1), 0).Put(TimberSet(1), 0)),
        new(1, v => v.Put(TimberSet(2), 0).Put(Telephone(), 0.1f, 0.55f)),
        new(1, v => v.Put(TimberSet(3), 0).Put(Drips(3), 0.1f)));

    private static readonly Interior[] Roadways = [Roadway];

    private static readonly Interior[] Buildings =
    [
        // The lamp room: the racks of brass lamps, the check board with a check for every man below, the lampman's hatch.
        new(Glazed,
            new(1.5f, v => v.Put(LampRack(1), 0)) { Halo = (0, 0.6f, 0.4f, Lamp) },
            new(1, v => v.Put(CheckBoard(2), 0, 0.7f).Put(Clutter.Barrel(Iron * 1.4f), 0.3f)),
            new(1, v => v.Put(LampHatch(3), 0))),

        // The winding engine house: the great drum on its plinth and the engineman's stand beside it.
        new(Glazed,
            new(2.5f, v => v.Put(Drum(1), 0)) { Halo = (-0.85f, 0.9f, 0.3f, Warm) },
            new(1, v => v.Put(EngineStand(), 0)),
            new(1, v => v.Put(WorksProps.Gauge(0.08f), -0.2f, 0.8f).Put(Joinery.Notices(0.4f, 4), 0.2f, 0.6f))),
        Roadway,
    ];

    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(BrassLamp(false), 0, 0.7f)),
        new(0.5f, v => v.Put(Fittings.FuseBox(), 0, 0.6f)),
        new(0.5f, v => v.Put(Joinery.Notices(0.36f, 5), 0, 0.7f)),
        new(0.5f, v => v.Put(Clutter.Barrel(Iron * 1.2f), 0)),
    ];

    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(Joinery.Notices(0.4f, 8), 0, 0.75f)),
        new(0.5f, v => v.Put(WorksProps.Gauge(0.07f), 0, 0.8f)),
        new(0.5f, v => v.Put(Telephone(), 0, 0.6f)),
    ];

    protected override Vignette[] Yard { get; } =
    [
        new(2, v => v.Put(Headframe(1), 0))
        {
            Halo = (-0.6f, WheelHub.Y - 0.4f, 0.55f, Warm),
            Spins = new("Winding wheel", () => WindingWheel(WheelRadius), WheelHub, WheelTurn),
        },
        new(2, v => v.Put(EngineHouse(1), 0)) { Halo = (0, 0.9f, 0.6f, Warm) },
        new(2, v => v.Put(Screens(2), 0)) { Halo = (-0.35f, 1.25f, 0.35f, Warm) },
        new(1.5f, v => v.Put(TubRun(1), 0)),
        new(1, v => v.Put(PitProps(1), 0)),
        new(2, v => v.Put(SpoilHeap(1), 0)) { Halo = (0, 0.25f, 0.55f, Ember), Motes = 1 },
        new(1, v => v.Put(Drift(1), 0).Put(PitProps(2), 0.1f)),
        new(1.5f, v => v.Put(TubRun(4), 0).Put(Drift(2), 0.4f)),
    ];

    private static readonly Vignette[] Rooftop =
    [
        new(0.5f, v => v.Put(PrisonProps.Cowl(), 0)),
        new(1, v => v.Put(TownProps.Chimney(PitBrick * 1.2f), 0.25f).Put(Drift(3), -0.2f)),
        new(1, v => v.Put(PitProps(3), 0)),
    ];

    protected override Shape Boundary(float width, int seed) => SleeperFence(width, seed).Whole().At(0, 0, 0.04f);

    protected override Shape Foreground(int seed) => NearProps.Shadowed(seed % 2 == 0
        ? Tub(seed, 0.6f).Add(NarrowRails(1.4f)).At(0.2f, 0).Whole().At(0.6f, 0)
        : PitProps(seed).Whole().Scale(1.2f, 0.8f, 1).At(0.6f, 0));
}
