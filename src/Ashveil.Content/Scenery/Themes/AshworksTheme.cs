/*
 * Describes a waste-burning works as a ComposedTheme, pairing tables of lights, materials and
 * props with two methods that build scenery on demand. Rooms, corners, hangings and yard are set
 * up once per theme object as lambdas, which make their shapes when called. Boundary and
 * Foreground build theirs from the seed on each call. The four static colours tie the tables
 * together, and the roof pieces are borrowed from a shared list.
 */
using static Ashveil.Content.AshProps;
using static Ashveil.Content.Joinery;
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>
/// The Ashworks, where the district's waste was burnt: kilns banked down and never drawn, hoppers and skips of spent
/// ash, under a sky of its own smoke that holds a dull brown glow, with the stacks' warning lamps still burning.
/// </summary>
public sealed class AshworksTheme : ComposedTheme
{
    /// <summary>
    /// Static, because an instance initialiser cannot read instance members and the tables below
    /// need these colours. Most uses scale them, as in Girder * 1.3f for the lamps, so one edit
    /// here shifts several tones.
    /// </summary>
    private static readonly Paint Cladding = 0x55525A, Coping = 0x76727A, Girder = 0x3E4250, Soot = 0x3A3840;

    public override string Name => "ashworks";

    // The smoke lid holds the works' glow: a grey-brown ambient, and the lamps a pale, cold mercury.
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.36f, 0.33f, 0.33f), moon: new(0.16f, 0.12f, 0.11f), lamp: new(0.95f, 1.0f, 1.1f));

    public override Horizon Horizon { get; } = new(0x6A5650, 0x16100F,
        Horizon.Row(0.4f, 1.7f, FarStack, FarTower), Horizon.Row(0.8f, 1.3f, FarTower, FarStack),
        Horizon.Towers(1.3f, 1.7f, 51));

    /// <summary>
    /// The indoor lamp and the lamp post use the same hanging lamp, given 0.22 indoors and 0.01 on
    /// the post; change its colour in both places to keep them alike.
    /// </summary>
    protected override Fabric Fabric { get; } = new(Walls.Corrugated, Cladding, Coping)
    {
        Ground = Finishes.Laid(0.9f, 2, 0.014f, 0x55524E, 0x4C4946),
        Flooring = Finishes.Laid(0.5f, 1, 0.01f, 0x5E5C62, 0x56545A, staggered: false),
        Lamp = new(() => LampProps.Hanging(0.22f, Girder * 1.3f), Paint.Lit(0xE0ECFF)),
        Buried = Finishes.Main(0.06f, Rust, -0.24f, Soot * 0.8f, -0.66f),
        Step = Finishes.Of(Walls.Stones, Coping * 0.85f),
        LampPost = () => LampProps.Post(LampProps.Hanging(0.01f, Girder * 1.3f)),
    };

    /// <summary>
    /// The console's Halo is placed by hand at -0.39, left of the console's own -0.2, and has to be
    /// moved along with it.
    /// </summary>
    protected override Interior[] Interiors { get; } =
    [
        // The burner's control room, its dials still lit.
        new(Finishes.Of(Walls.Corrugated, 0x4E5A5E),
            new(1.5f, v => v.Put(WorksProps.Console(0x4A5660, 3), -0.2f).Put(Chair(Soot), 0.45f))
            { Halo = (-0.39f, 0.56f, 0.35f, 0x7DE0FF) },
            new(1, v => v.Put(Valves(1), 0)),
            new(1, v => v.Put(Cabinet(0.7f, 0.8f, 0.22f, 0x5A6068, 2, 3), 0).Put(Notices(0.4f, 8), 0, 0.95f))),
        // The stokers' mess and lockers.
        new(Finishes.Of(Walls.Bricks, 0x4E4446),
            new(1.5f, v => v.Put(Table(0.7f, 0.36f, Timber * 0.8f, Iron), 0).Put(Chair(Soot), -0.45f)
                .Put(Furniture.WallClock(), 0, 0.85f)),
            new(1, v => v.Put(Cabinet(0.8f, 0.86f, 0.24f, 0x4A5A58, 4, 1), 0)),
            new(1, v => v.Put(Shelves(0.8f, 3, Iron * 1.3f, 11, Paper * 0.8f, 0x5A7488, Soot), 0))),
    ];

    /// <summary>
    /// Two pieces can share offset 0 where one is on the wall and the other on the floor: the fuse
    /// box hangs at 0.6, well over a heap only 0.1 high.
    /// </summary>
    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(Fittings.FuseBox(), 0, 0.6f).Put(Heap(0.4f, 0.1f, 3), 0)),
        new(0.5f, v => v.Put(Notices(0.4f, 2), 0, 0.7f)),
        new(0.5f, v => v.Put(Clutter.Barrel(Soot), 0)),
        new(0.5f, v => v.Put(WorksProps.Gauge(0.06f), 0, 0.7f).Put(Heap(0.44f, 0.08f, 5), 0)),
    ];

    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(Notices(0.42f, 4), 0, 0.75f)),
        new(0.5f, v => v.Put(WorksProps.Gauge(0.07f), 0, 0.8f)),
        new(0.5f, v => v.Put(Furniture.WallClock(), 0, 0.85f)),
    ];

    /// <summary>
    /// Read from Rooftops on each access, not built here, so a change to that list reaches whatever
    /// else uses it.
    /// </summary>
    protected override Vignette[] Roof => Rooftops.Works;

    /// <summary>
    /// The heap on the conveyor is raised to 0.31 to lie on the belt, while the other heaps rest on
    /// the ground. The kiln's glow at -1.2 belongs to one end of it, not its middle.
    /// </summary>
    protected override Vignette[] Yard { get; } =
    [
        new(3, v => v.Put(Kiln(), 0)) { Halo = (-1.2f, 0.58f, 0.45f, 0xA04A30), Motes = 1 },
        new(1, v => v.Put(Hopper(), 0).Put(Skip(1), 0)),
        new(1, v => v.Put(Skip(2), 0)),
        new(1.5f, v => v.Put(Screen(4), 0)),
        new(1.5f, v => v.Put(Heap(1.3f, 0.34f, 7), 0).Stand(Clutter.Weeds(0.18f, Leaf * 0.7f), 0.45f)),
        new(1, v => v.Put(Hopper(), 0).Put(Heap(0.6f, 0.14f, 2), 0.1f)),
        new(1.5f, v => v.Put(WorksProps.Conveyor(1.3f), 0).Put(Heap(0.5f, 0.12f, 9), 0.2f, 0.31f)),
        new(1, v => v.Put(Clutter.Barrel(Girder * 1.2f), -0.2f).Put(Clutter.Barrel(Soot), 0.18f)),
    ];

    /// <summary>
    /// The first At lifts only the pipe, to 1.02, clear of sheeting 0.9 high. After Whole() the
    /// second moves both back by 0.04, leaving the pipe 0.06 back in all.
    /// </summary>
    protected override Shape Boundary(float width, int seed) => Walls.Corrugated(width, 0.9f, Soot * 1.2f, seed)
        .Add(Walls.Pipe(width, 0.05f, Rust * 1.1f)).At(0, 1.02f, 0.02f).Whole().At(0, 0, 0.04f);

    /// <summary>
    /// An even seed gives an ash heap, any other a skip. The heap is 1.4 wide about its middle, so
    /// the shift of 0.7 makes it run from 0 to 1.4.
    /// </summary>
    protected override Shape Foreground(int seed) =>
        NearProps.Shadowed(seed % 2 == 0 ? Heap(1.4f, 0.4f, seed).Whole().At(0.7f, 0) : Skip(seed).Whole().At(0.7f, 0));
}
