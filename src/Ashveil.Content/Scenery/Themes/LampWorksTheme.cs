using static Ashveil.Content.LampWorksProps;
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>
/// The Corporation Lamp Works, where Ashveil's street lamps were made and mended and, since the city went over to its
/// lighting circuit, switched: a yard of sooted brick under the works' own cold arc lamps, the racks of new lamp columns
/// and the shelves of glass globes, the lamp men's handcarts with their ladders, drums of cable, the mains and the cable
/// runs along the walls, on a still night with the whole city dark round it. Within, the fitters' shop with its benches
/// under the north lights, the globe store, and the switch hall with the city's switchboard. Beyond the wall the
/// workshops' north-light roofs, the works' chimney with its stopped clock, and the dark city.
/// </summary>
public class LampWorksTheme : ComposedTheme
{
    protected const int Arc = 0xD8E6FF, Gas = 0xFFC670;

    public override string Name => "lamp-works";

    public override bool Rains => false;

    // A still night with no moon: a deep blue-grey from all round, a faint cold light from the upper left off the works'
    // glazing, and the arc lamps burning a cold white.
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.26f, 0.3f, 0.36f), moon: new(0.24f, 0.3f, 0.4f), lamp: new(1.3f, 1.35f, 1.45f));

    public override Horizon Horizon { get; } = new Horizon(0x3A4658, 0x080C14,
        Horizon.Row(0.3f, 1.6f, FarNorthLights, FarNorthLights, FarWorksChimney, FarNorthLights),
        Horizon.Row(0.55f, 0.5f, KeepProps.FarDarkCity),
        Horizon.Row(0.7f, 0.5f, KeepProps.FarDarkCity));

    protected override Fabric Fabric { get; } = new(Walls.Bricks, Soot, Slate * 1.6f)
    {
        // The yard's blue engineering bricks laid on edge, and the shops' floors of oiled boards.
        Ground = Finishes.Laid(0.24f, 3, 0.01f, 0x363A44, 0x32363E),
        Flooring = Finishes.Planks(0x4A4440),
        Lamp = new(() => LampProps.Hanging(0.25f, Verdigris), Paint.Lit(Arc)),
        Buried = Finishes.Main(0.06f, 0x2E3038, -0.22f, Soot * 0.6f, -0.64f),
    };

    protected override Interior[] Interiors { get; } =
    [
        // The fitters' shop: the benches, the lamp heads in their vices, the cable runs on the wall.
        new(Finishes.Of(Walls.Bricks, Soot * 1.2f),
            new(1, v => v.Put(Bench(1), 0)),
            new(1, v => v.Put(Bench(2), 0).Put(JunctionBox(), 0.3f, 0.95f)),
            new(1, v => v.Put(CableDrum(), 0).Put(CableRun(1), -0.5f, 1.1f))),

        // The globe store: its shelves of glass globes, the racks of columns.
        new(Finishes.Of(Walls.Bricks, Soot * 1.1f),
            new(1, v => v.Put(GlobeShelf(3), 0)),
            new(2, v => v.Put(ColumnRack(4), 0))),

        // The switch hall: the city's switchboard.
        new(Finishes.Of(Walls.Bricks, Soot),
            new Vignette(3, v => v.Put(Switchboard(5), 0)) { Halo = (0, 0.9f, 0.5f, Gas), Turns = false }),
    ];

    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(JunctionBox(), 0, 0.6f)),
        new(0.5f, v => v.Put(ArcLamp(), 0, 1)) { Halo = (0, 1, 0.2f, Arc) },
        new(0.5f, v => v.Put(DialFace(0.08f), 0, 0.8f)),
    ];

    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(CableRun(0.5f), -0.25f, 1.1f)),
        new(0.5f, v => v.Put(ArcLamp(), 0, 1.05f)) { Halo = (0, 1.05f, 0.2f, Arc) },
    ];

    protected override Vignette[] Yard { get; } =
    [
        new(2, v => v.Put(ColumnRack(1), 0)),
        new(1.5f, v => v.Put(Handcart(2), 0)),
        new(1, v => v.Put(CableDrum(), 0).Put(ArcLamp(), 0.2f, 1.1f)) { Halo = (0.2f, 1.1f, 0.3f, Arc) },
        new(1, v => v.Put(GlobeShelf(3), 0)),
        new(1.5f, v => v.Put(Handcart(4), 0)),
        new(2, v => v.Put(ColumnRack(5), 0)),
    ];

    protected override Vignette[] Roof { get; } =
    [
        new(1, v => v.Put(NorthLight(), 0)),
        new(1, v => v.Put(NorthLight(), 0).Put(ArcLamp(), 0.3f, 0.3f)),
    ];

    /// <summary>The works' yard wall, its mains and cable runs.</summary>
    protected override Shape Boundary(float width, int seed) => YardWall(width, seed).Whole().At(0, 0, 0.04f);

    protected override Shape Foreground(int seed) => NearProps.Shadowed(seed % 2 == 0
        ? CableDrum().Whole().At(0.6f, 0)
        : ColumnRack(seed).Whole().Scale(0.8f).At(0.8f, 0));
}

/// <summary>
/// The Lamp Works' switch hall, lit, built and seen from outside as <see cref="LampWorksTheme"/> is, for a stage that
/// is fought out on its floor: the wall behind the way is the city's switch wall of slate and brass, and the hall's
/// floor holds the switchboard itself among the cable drums and the lamp men's gear.
/// </summary>
public sealed class LampWorksHallTheme : LampWorksTheme
{
    public override string Name => "lamp-works-hall";

    protected override Vignette[] Yard { get; } =
    [
        new(3, v => v.Put(Switchboard(1), 0)) { Halo = (0, 0.9f, 0.6f, Gas), Turns = false },
        new(1, v => v.Put(CableDrum(), 0).Put(ArcLamp(), 0.2f, 1.1f)) { Halo = (0.2f, 1.1f, 0.3f, Arc) },
        new(1.5f, v => v.Put(Handcart(2), 0)),
        new(1, v => v.Put(GlobeShelf(3), 0)),
    ];

    /// <summary>The switch wall, panel after panel of the city's circuits.</summary>
    protected override Shape Boundary(float width, int seed) => SwitchWall(width, seed).Whole().At(0, 0, 0.04f);
}
