using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>
/// The gatehouse's working portcullis and its winch: the oak and iron gate in the grooves of its arch, and the winch
/// in the passage that wrenches it up by its chain, its spokes painted blue where the hammer strikes.
/// </summary>
public static class PortcullisProps
{
    /// <summary>A gate across the way would be seen edge on, so it stands at this angle, as doors do.</summary>
    private const float Slant = -52;

    private const float Width = 0.66f;

    /// <summary>How tall the gate stands, from its spiked feet to the head that hangs under the lintel.</summary>
    public const float Height = 1.05f;

    /// <summary>The winch's spokes: blue, as whatever the hammer works.</summary>
    private static readonly Paint Spokes = 0x3F7FC4;

    /// <summary>Where the drum turns on its frame, and where the winch's lamps hang.</summary>
    public static readonly Vector3 DrumAt = new(0, 0.5f, -0.1f), LampAt = new(0.22f, 0.78f, -0.12f);

    /// <summary>The gate: black oak bars strapped with iron, hanging from its head at the origin, its spiked feet below.</summary>
    public static Shape Gate() => Slanted(new Shape()
        .Add(KeepProps.Portcullis(Width, Height))
        .Box(Width + 0.04f, 0.05f, 0.05f, Iron * 1.2f).At(0, Height - 0.02f, -0.03f).Whole().At(0, -Height));

    /// <summary>The arch's jambs of dressed gritstone with the iron grooves that the gate runs in, and its lintel.</summary>
    public static Shape Grooves() => Slanted(new Shape()
        .Box(0.09f, Staging.Storey, 0.14f, KeepProps.Dressed * 0.8f).On(Width / 2 + 0.045f, 0).MirrorX()
        .Box(0.03f, Staging.Storey, 0.04f, Iron * 1.1f).On(Width / 2 + 0.005f, 0).MirrorX()
        .Box(Width + 0.2f, 0.12f, 0.16f, KeepProps.Dressed * 0.75f).On(0, Terrain.DoorHeight + 0.08f));

    /// <summary>The winch's frame of oak on its stone sill, with the chain going up from its drum into the wall.</summary>
    public static Shape WinchFrame() => new Shape()
        .Box(0.56f, 0.08f, 0.3f, KeepProps.Grit).On(0, 0, -0.1f)
        .Box(0.06f, 0.62f, 0.08f, KeepProps.Oak).On(0.2f, 0.08f, -0.1f).MirrorX()
        .Box(0.5f, 0.05f, 0.09f, KeepProps.Oak * 1.2f).On(0, 0.66f, -0.1f)
        .Rod(0.012f, Iron * 1.4f, 3, (0.06f, 0.56f, -0.1f), (0.06f, 1.3f, -0.06f), (0.1f, 1.5f, 0));

    /// <summary>The drum wound with chain, and the four spokes of its hand wheel; it turns about the origin.</summary>
    public static Shape WinchDrum() => new Shape()
        .Cylinder(0.08f, 0.34f, Iron * 1.2f, 8).Turn(90, 0, 0).At(0, 0, 0.17f)
        .Cylinder(0.085f, 0.2f, Iron * 0.8f, 8).Turn(90, 0, 0).At(0, 0, 0.1f)
        .Box(0.42f, 0.04f, 0.04f, Spokes).Glow(0.25f).At(0, 0, -0.2f)
        .Box(0.04f, 0.42f, 0.04f, Spokes).Glow(0.25f).At(0, 0, -0.2f)
        .Cylinder(0.04f, 0.06f, Iron, 6).Turn(90, 0, 0).At(0, 0, -0.17f);

    private static Shape Slanted(Shape shape) => shape.Whole().Turn(0, Slant, 0).At(0.09f, 0, 0.08f);
}
