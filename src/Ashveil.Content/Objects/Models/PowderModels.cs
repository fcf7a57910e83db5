using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>The keep cellar's kegs of loose powder, whole and burst.</summary>
public static class PowderModels
{
    private static readonly Paint Staves = 0x6A4A34, Grains = 0x16141A, Danger = 0xD8323A;

    /// <summary>
    /// A powder keg stood with its head knocked in, the black grains heaped in its mouth and spilt in a fan round its
    /// foot: the red band and the flame of the sealed kegs, but open to a spark.
    /// </summary>
    public static Shape LooseKeg() => new Shape()
        .Add(BarrierModels.PowderKeg())
        .Disc(0.125f, Grains, 10).Lay().At(0, 0.404f)
        .Cylinder(0.06f, 0.03f, Grains, 8).On(0.02f, 0.404f)
        .Disc(0.3f, Grains * 1.4f, 10).Lay().Scale(1, 1, 0.6f).At(0.05f, 0.004f, -0.1f)
        .Box(0.09f, 0.03f, 0.05f, Danger).Glow(0.4f).On(0.17f, 0.004f, -0.2f);

    /// <summary>What a blown keg leaves: its staves strewn over a black scorch.</summary>
    public static Shape BurstKeg() => new Shape()
        .Disc(0.42f, Grains, 10).Lay().Scale(1, 1, 0.55f).At(0, 0.004f)
        .Add(BarrierModels.Debris(Staves))
        .Cylinder(0.14f, 0.018f, Iron, 10).Lay().On(0.12f, 0.02f, -0.05f);
}
