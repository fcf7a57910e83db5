using static Ashveil.Content.MoorProps;
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>
/// The high moor above the quarry under a winter gale at a hard sunset, the sun a brass slit under the torn cloud: the
/// old packhorse road through heather and peat hags between dry-stone walls, their stiles, the grouse butts, the
/// shepherd's bothy, the milestones, the toll man's telegraph poles and his wind pump over its trough; the long ridges
/// beyond, and on the skyline his keep. Within, the bothy's peat fire and bunk, the shooting lodge's gun room and the
/// toll man's telegraph hut.
/// </summary>
public class MoorTheme : ComposedTheme
{
    private const int Sunset = 0xC87A52, Fire = 0xE0642A;

    public override string Name => "moor";

    public override bool Rains => false;

    // The cloud takes the light from all round, cold and violet-grey; the low sun throws a copper light from the upper
    // left; the lanterns burn a warm yellow.
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.4f, 0.38f, 0.46f), moon: new(0.56f, 0.38f, 0.3f), lamp: new(1.2f, 0.95f, 0.65f));

    public override Horizon Horizon { get; } = new(Sunset, 0x262432,
        Horizon.Row(0.35f, 2.2f, FarRidge, FarRidge, FarKeep, FarRidge),
        Horizon.Row(0.7f, 1.4f, FarRidge),
        Horizon.Row(1.0f, 1.2f, FarRidge));

    protected override Fabric Fabric { get; } = new(Walls.Stones, Grit, Coping)
    {
        // The packhorse road's trodden peat between the heather, and the huts' flags.
        Ground = Finishes.Laid(0.7f, 2, 0.01f, 0x4A3C3E, 0x443638),
        Flooring = Finishes.Laid(0.4f, 1, 0.01f, 0x56524C, 0x4E4A44),
        Lamp = new(() => LampProps.Lantern(0.2f, Flame), Paint.Lit(0xFFD08A)),
        Buried = (width, seed) => Walls.Stones(width, 0.56f, Peat * 1.4f, seed).Whole().At(0, -0.64f)
            .Patch(0, -0.2f, width, -0.14f, Heather * 0.6f, coats: 1),
        Step = Finishes.Of(Walls.Stones, Coping * 0.9f),
        LampPost = QuarryProps.LanternPost,
    };

    protected override Interior[] Interiors { get; } =
    [
        // The bothy: the peat fire on its hearth, the shepherd's bunk, his lantern.
        new(Finishes.Of(Walls.Stones, 0x8A8680),
            new(1, v => v.Put(Hearth(), 0)) { Halo = (0, 0.1f, 0.35f, Fire) },
            new(1.5f, v => v.Put(Bunk(1), 0).Put(Lantern(), 0.5f, 0.9f)),
            new(1, v => v.Put(PeatStack(0.8f, 3), 0).Put(Joinery.Notices(0.4f, 4), 0, 0.8f))),

        // The shooting lodge's gun room: the cabinet under the map of the butts, the table and its ledger.
        new(Finishes.Of(Walls.Stones, 0x5E5248),
            new(1, v => v.Put(GunCabinet(1), 0)),
            new(1, v => v.Put(LodgeTable(2), 0))),

        // The toll man's telegraph hut: his instrument and its battery, the wires led out over the moor.
        new(Finishes.Of(Walls.Stones, Grit * 0.9f),
            new(1, v => v.Put(Telegraph(1), 0)),
            new(1, v => v.Put(Telegraph(2), 0).Put(Lantern(), -0.4f, 0.9f))),
    ];

    protected override Vignette[] Corners { get; } =
    [
        new(0.5f, v => v.Put(Lantern(), 0, 0.8f)) { Halo = (0, 0.8f, 0.2f, 0xFFD08A) },
        new(0.5f, v => v.Put(Joinery.Notices(0.36f, 3), 0, 0.7f)),
        new(0.5f, v => v.Put(PeatStack(0.36f, 5), 0)),
    ];

    protected override Vignette[] Hangings { get; } =
    [
        new(0.5f, v => v.Put(Joinery.Notices(0.4f, 9), 0, 0.75f)),
        new(0.5f, v => v.Put(Lantern(), 0, 0.85f)),
    ];

    protected override Vignette[] Yard { get; } =
    [
        new(2, v => v.Put(WindPump(1), 0)),
        new(1.5f, v => v.Put(GrouseButt(1), 0)),
        new(1, v => v.Put(Stile(2), 0)),
        new(2, v => v.Put(Bothy(1), 0)) { Halo = (0.3f, 0.52f, 0.3f, 0xFFD08A) },
        new(1, v => v.Put(TelegraphPole(0.5f, 3), 0).Put(Heath(0.6f, 3), 0.2f)),
        new(0.5f, v => v.Put(Milestone(4), 0)) { Turns = false },
        new(1.5f, v => v.Put(PeatHag(1.3f, 5), 0)),
        new(1.5f, v => v.Put(GrouseButt(6), 0)),
        new(1, v => v.Put(Heath(0.8f, 7), 0).Put(Sedges(0.5f, 7), 0.2f)),
    ];

    protected override Vignette[] Roof { get; } =
    [
        new(1, v => v.Put(TownProps.Chimney(Grit * 1.1f), 0.25f)),
        new(1, v => v.Put(Heath(0.6f, 8), 0)),
    ];

    /// <summary>The moor behind the road: its wall, the heather banked against it and the moor rising beyond.</summary>
    protected override Shape Boundary(float width, int seed) => Moorside(width, seed).Whole().At(0, 0, 0.04f);

    protected override Shape Foreground(int seed) => NearProps.Shadowed(seed % 2 == 0
        ? PeatHag(1.2f, seed).Whole().At(0.7f, 0)
        : Stile(seed).Whole().Scale(1, 0.8f, 1).At(0.6f, 0));
}
