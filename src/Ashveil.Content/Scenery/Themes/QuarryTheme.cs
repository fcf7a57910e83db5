using static Ashveil.Content.Palette;
using static Ashveil.Content.QuarryProps;

namespace Ashveil.Content;

/// <summary>
/// The slate quarry on the hillside at first light, in a cold mist with a pink dawn behind the tops: the galleries cut
/// in steps into the grey-blue rock, the blondin's masts with its skip hung from the cable over the pit, the drum
/// houses at the incline heads, the slate tips, the splitting sheds and the rusted rails along the galleries. Within,
/// the drum house's brake wheel and cable drum, the quarrymen's mess hut with its benches, stove, kettle and coats on
/// their pegs, and the powder store behind its red door, its kegs stacked. With <paramref name="building"/>, every room
/// is that one building, for a stage whose huts each have their own part to play.
/// </summary>
public sealed class QuarryTheme(QuarryBuilding building = QuarryBuilding.Any) : ComposedTheme
{
    private const int Dawn = 0xE8B0B0, Stove = 0xE06A2A;

    public override string Name => building switch
    {
        QuarryBuilding.DrumHouse => "quarry-drum-house",
        QuarryBuilding.MessHut => "quarry-mess-hut",
        QuarryBuilding.PowderStore => "quarry-powder-store",
        _ => "quarry",
    };

    public override bool Rains => false;

    // The mist takes the first light from all round, cold and grey-blue; the dawn a faint pink from the upper left; the
    // storm lanterns still burn a warm yellow in the sheds.
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.42f, 0.44f, 0.52f), moon: new(0.4f, 0.3f, 0.34f), lamp: new(1.25f, 1.0f, 0.7f));

    public override Horizon Horizon { get; } = new(0xB88A98, 0x26304C,
        Horizon.Row(0.35f, 2.4f, FarGalleries, FarBlondin, FarGalleries),
        Horizon.Row(0.7f, 2, FarTops),
        Horizon.Row(1.0f, 3, FarTops));

    protected override Fabric Fabric { get; } = new(Walls.Stones, Weathered, Fresh)
    {
        // The galleries' floor of slate waste rolled flat, and the huts' boards.
        Ground = Finishes.Laid(0.55f, 2, 0.01f, 0x5A6272, 0x525A6A),
        Flooring = Finishes.Planks(0x52484A),
        Lamp = new(() => LampProps.Lantern(0.2f, Flame), Paint.Lit(0xFFD08A)),
        Buried = (width, seed) => Walls.Stones(width, 0.56f, Slate * 0.7f, seed).Whole().At(0, -0.64f)
            .Patch(0, -0.3f, width, -0.26f, Rusted, coats: 1),
        Step = Finishes.Of(Walls.Stones, Fresh * 0.9f),
        Rock = Bedrock,
        LampPost = LanternPost,
    };

    protected override Interior[] Interiors =>
        building == QuarryBuilding.Any ? Buildings : Alone(Buildings[(int)building - 1]);

    /// <summary>
    /// One building's rooms, bay after bay: its most telling furniture, the brake wheel or the stove, stands in one bay
    /// of three, as it does where the buildings take turns, and the others make do with the rest of it.
    /// </summary>
    private static Interior[] Alone(Interior rooms)
    {
        var rest = rooms.Vignettes[1..];
        return [rooms, rooms with { Vignettes = rest }, rooms with { Vignettes = [.. rest.Reverse()] }];
    }

    // In the order of the buildings that they are.
    private static readonly Interior[] Buildings =
    [
        // The drum house: the brake wheel and the cable drum that lowered the wagons down the incline.
        new(Finishes.Of(Walls.Stones, Weathered * 1.1f),
            new(1.5f, v => v.Put(BrakeWheel(), 0)) { Halo = (0.5f, 0.97f, 0.2f, Dawn) },
            new(1.5f, v => v.Put(CableDrum(1), 0)),
            new(1, v => v.Put(Rails(0.9f, 2), 0).Put(Joinery.Notices(0.4f, 2), 0, 0.7f))),

        // The caban: the men's benches, the stove with its kettle, their coats on the pegs.
        new(Finishes.Of(Walls.Stones, Limewash),
            new(1.5f, v => v.Put(StoveAndKettle(), -0.35f).Put(Coats(0.7f, 1), 0.3f, 0.95f))
            { Halo = (-0.35f, 0.18f, 0.3f, Stove) },
            new(1, v => v.Put(MessTable(1), 0).Put(Coats(0.8f, 2), 0, 0.95f)),
            new(1, v => v.Put(Joinery.Bench(0.8f, Deal * 0.9f), 0).Put(Joinery.Notices(0.4f, 6), 0, 0.75f))),

        // The powder store: its red door, the kegs stacked on their boards.
        new(Finishes.Of(Walls.Stones, Slate * 0.8f),
            new(1, v => v.Put(PowderDoor(1), 0)),
            new(1, v => v.Put(Kegs(1), 0)),
            new(1, v => v.Put(Kegs(2), 0))),
    ];

    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(Lantern(), 0, 0.8f)) { Halo = (0, 0.8f, 0.2f, 0xFFD08A) },
        new(0.5f, v => v.Put(Joinery.Notices(0.36f, 3), 0, 0.7f)),
        new(0.5f, v => v.Put(SlateStack(0.3f, 0.3f, 4), 0)),
        new(0.5f, v => v.Put(Coats(0.4f, 7), 0, 0.95f)),
    ];

    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(Joinery.Notices(0.4f, 9), 0, 0.75f)),
        new(0.5f, v => v.Put(Coats(0.45f, 5), 0, 0.95f)),
        new(0.5f, v => v.Put(Lantern(), 0, 0.85f)),
    ];

    protected override Vignette[] Yard { get; } =
    [
        new(2.5f, v => v.Put(Blondin(1), 0)) { Halo = (-0.63f, 1.0f, 0.35f, 0xFFD08A) },
        new(2, v => v.Put(DrumHouse(1), 0)),
        new(1.5f, v => v.Put(Tip(1), 0)),
        new(2, v => v.Put(SplittingShed(1), 0)) { Halo = (0, 0.95f, 0.3f, 0xFFD08A) },
        new(1.5f, v => v.Put(SlateWagon(1), 0)),
        new(1, v => v.Put(SortedSlates(1), 0)),
        new(1.5f, v => v.Put(Tip(4), 0).Put(SlateStack(0.3f, 0.26f, 3), 0.55f)),
        new(1.5f, v => v.Put(SlateWagon(2), 0)),
    ];

    protected override Vignette[] Roof { get; } =
    [
        new(1, v => v.Put(SlateStack(0.5f, 0.3f, 5), 0)),
        new(1, v => v.Put(TownProps.Chimney(Weathered * 1.2f), 0.25f).Put(Blocks(0.3f, 0.16f, 2), -0.2f)),
        new(1, v => v.Put(Rails(0.9f, 6), 0)),
    ];

    /// <summary>The gallery's face of grey-blue rock behind the ground, stepped back to the gallery above.</summary>
    protected override Shape Boundary(float width, int seed) => Face(width, seed).Whole().At(0, 0, 0.04f);

    protected override Shape Foreground(int seed) => NearProps.Shadowed(seed % 2 == 0
        ? Tip(seed).Whole().Scale(1, 0.7f, 1).At(0.7f, 0)
        : SlateWagon(seed).Whole().At(0.6f, 0));
}

/// <summary>One of the quarry's buildings at the incline head, whose rooms a stage may ask for alone.</summary>
public enum QuarryBuilding
{
    /// <summary>The buildings take turns from bay to bay.</summary>
    Any,
    DrumHouse,
    MessHut,
    PowderStore,
}
