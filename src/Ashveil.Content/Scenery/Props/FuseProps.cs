using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>
/// The pits' powder stacked under the gasholders: three sealed kegs, two on the floor and one across them, roped
/// together, with the fuse's cord tied round the top one and laid away over the floor; what a blast leaves of them.
/// The kegs stand on y = 0 at their middle, behind the way.
/// </summary>
public static class FuseProps
{
    private static readonly Paint Cordage = 0xB89E6A, Rope = 0x8A7A5A, Grains = 0x16141A;

    /// <summary>How far behind the way the kegs stand, and how high over them their star hangs.</summary>
    public const float KegDepth = 0.3f, StarHeight = 1.25f;

    /// <summary>How far behind the way the cord lies, so that it shows on the floor before the kegs.</summary>
    public const float CordDepth = 0.12f;

    public static Shape Kegs() => new Shape()
        .Add(BarrierModels.PowderKeg()).At(-0.17f, 0)
        .Add(BarrierModels.PowderKeg()).At(0.17f, 0, 0.04f)
        .Add(BarrierModels.PowderKeg()).At(0, 0.4f, 0.02f)
        .Box(0.7f, 0.025f, 0.025f, Rope).On(0, 0.22f, -0.17f)
        .Box(0.025f, 0.5f, 0.025f, Rope).On(0, 0.12f, -0.16f)
        .Rod(0.016f, Cordage, 4, (0, 0.62f, -0.15f), (0.05f, 0.3f, -0.2f), (0, 0.02f, -KegDepth + CordDepth));

    /// <summary>The spitting end of a burning cord: a white-hot bead in a wide orange glow, to be seen from a screen off.</summary>
    public static Shape Spark() => new Shape()
        .Sphere(0.05f, Paint.Lit(0xFFF2C0), 6)
        .Halo(0.32f, Paint.Lit(0xFF8A3A).WithAlpha(0.6f));

    /// <summary>Staves strewn over a wide black scorch.</summary>
    public static Shape Blown() => new Shape()
        .Disc(0.7f, Grains, 12).Lay().Scale(1, 1, 0.5f).At(0, 0.004f)
        .Add(BarrierModels.Debris(0x6A4A34))
        .Add(BarrierModels.Debris(0x5A3E2C)).Scale(0.8f).At(0.35f, 0, 0.05f)
        .Cylinder(0.14f, 0.018f, Iron, 10).Lay().On(-0.3f, 0.02f, -0.1f);

    /// <summary>The cord along its path, drawn just over the floor in front of the kegs, from its lit end.</summary>
    public static Shape Cord(Vector3[] path) => new Shape()
        .Rod(0.022f, Cordage, 4, [.. path.Select(point => (point.X, point.Y + 0.02f, CordDepth))])
        .Box(0.03f, 0.12f, 0.03f, Cordage * 1.4f).Taper(0.6f).On(path[0].X, path[0].Y, CordDepth);
}
