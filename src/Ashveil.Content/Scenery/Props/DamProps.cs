using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The north dam's crest: a sluice gate in its parapet, with its plate in the grooves, its hoist and hand wheel on top,
/// the grating in the road over its outfall, and the jet that comes up through the grating when the plate lifts.
/// </summary>
public static class DamProps
{
    private static readonly Paint Iron = 0x3E4650, Plate = 0x5A6470, Rivet = 0x8A96A2, Silt = 0x6A5A40;
    private static readonly Paint Weed = 0x4E6A2E, Stone = 0x8A8678, Wheel = 0x8A4A30;

    /// <summary>The jet's pale spray, lit so that it reads against the night.</summary>
    private static readonly Paint Jet = Paint.Lit(0x8CCBE6);

    /// <summary>The gate's width between its grooves.</summary>
    public const float GateWidth = 1.1f;

    /// <summary>The gate's two grooved posts in the parapet and the hoist's beam across their tops, with its wheel.</summary>
    public static Shape Frame() => new Shape()
        .Box(0.16f, 1.9f, 0.2f, Stone).Shade(0.7f).On(-GateWidth / 2 - 0.08f, 0, PropLine).MirrorX()
        .Box(0.05f, 1.9f, 0.05f, Iron).On(-GateWidth / 2 + 0.01f, 0, PropLine - 0.1f).MirrorX()
        .Box(GateWidth + 0.5f, 0.18f, 0.26f, Iron).Shade(0.8f).On(0, 1.9f, PropLine)
        .Cylinder(0.03f, 0.5f, Iron * 1.3f, 6).On(0, 2.08f, PropLine)
        .Cylinder(0.22f, 0.04f, Wheel, 10).Turn(90, 0, 0).At(0, 2.5f, PropLine - 0.14f)
        .Rod(0.016f, Wheel, 4, (-0.2f, 2.5f, PropLine - 0.15f), (0.2f, 2.5f, PropLine - 0.15f))
        .Rod(0.016f, Wheel, 4, (0, 2.3f, PropLine - 0.15f), (0, 2.7f, PropLine - 0.15f))
        .Box(0.36f, 0.26f, 0.02f, 0xD8D4C8).At(0, 1.6f, PropLine - 0.14f);

    /// <summary>
    /// The gate's plate, standing on y = 0 in its grooves: riveted iron in panels, silt on its foot and weed in its seams.
    /// The Wrecker carries one torn off, so it is also drawn at his size.
    /// </summary>
    public static Shape GatePlate(float width = GateWidth, float height = 1.25f, float depth = 0.07f)
    {
        var plate = new Shape().Box(width, height, depth, Plate, bevel: 0.01f).Shade(0.75f);
        for (var row = 1; row < 4; row++)
            plate.Box(width * 1.02f, height * 0.035f, depth * 1.3f, Iron).At(0, height * row / 4, 0);
        return plate
            .Sphere(depth * 0.35f, Rivet, 4).At(-width * 0.42f, height * 0.12f, -depth * 0.55f)
            .Repeat(4, 0, height * 0.25f).MirrorX()
            .Box(width * 1.01f, height * 0.2f, depth * 1.2f, Silt).Rough(depth * 0.2f).On(0, 0)
            .Rod(depth * 0.18f, Weed, 3, (-width * 0.3f, height * 0.5f, -depth * 0.6f),
                (-width * 0.28f, height * 0.38f, -depth * 0.7f), (-width * 0.33f, height * 0.22f, -depth * 0.6f))
            .Rod(depth * 0.16f, Weed, 3, (width * 0.2f, height * 0.75f, -depth * 0.6f),
                (width * 0.24f, height * 0.6f, -depth * 0.7f), (width * 0.2f, height * 0.48f, -depth * 0.6f));
    }

    /// <summary>The iron grating across the road over the gate's outfall, flush with the road.</summary>
    public static Shape Grating() => new Shape()
        .Box(GateWidth, 0.012f, FloorDepth * 0.9f, 0x1C2026).At(0, 0.004f, FloorMiddle)
        .Box(0.03f, 0.016f, FloorDepth * 0.9f, Iron * 1.2f).At(-GateWidth / 2 + 0.05f, 0.006f, FloorMiddle)
        .Repeat(8, (GateWidth - 0.1f) / 7)
        .Box(GateWidth + 0.06f, 0.02f, 0.04f, Iron).At(0, 0.008f, Front + 0.05f);

    /// <summary>The jet through the grating: a column of spray a storey high, which its clips scale up from nothing.</summary>
    public static Shape Spray() => new Shape()
        .Box(GateWidth * 0.7f, 1.3f, 0.3f, Jet.WithAlpha(0.16f)).Taper(1.5f, 1).On(0, 0, FloorMiddle - 0.1f)
        .Box(GateWidth * 0.4f, 1.45f, 0.18f, Jet.WithAlpha(0.24f)).Taper(1.8f, 1).On(0, 0, FloorMiddle - 0.2f)
        .Box(GateWidth * 0.16f, 1.1f, 0.1f, Jet.WithAlpha(0.3f)).Taper(2.4f, 1).On(-0.18f, 0, FloorMiddle - 0.25f)
        .Box(GateWidth * 0.16f, 1.2f, 0.1f, Jet.WithAlpha(0.3f)).Taper(2.4f, 1).On(0.2f, 0, FloorMiddle - 0.25f);
}
