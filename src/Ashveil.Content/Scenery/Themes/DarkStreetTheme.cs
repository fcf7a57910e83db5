using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>
/// The street with its lamps gone out: nobody has lit them since the dark came, so their posts stand cold in the rain
/// and the only light outside is what falls from the windows of those who stayed.
/// </summary>
public sealed class DarkStreetTheme : StreetTheme
{
    private static readonly Paint ColdGlass = 0x3A4656;

    private Vignette[]? yard;

    public override string Name => "street-dark";

    protected override bool LightsOutdoors => false;

    protected override Vignette[] Yard => yard ??=
    [
        .. base.Yard,
        new(0.5f, v => v.Put(DeadLamp(), 0)),
        new(0.5f, v => v.Put(DeadLamp(), 0).Stand(Clutter.BinBag(4), 0.2f)),
    ];

    /// <summary>A street lamp's post whose lamp has not been lit: its shade iron, its glass cold.</summary>
    private static Shape DeadLamp() => LampProps.Post(new Shape()
        .Lathe(Iron * 1.3f, 10, (0.125f, 0.008f), (0.105f, 0.045f), (0.04f, 0.085f), (0.025f, 0.12f))
        .Sphere(0.05f, ColdGlass, 6).At(0, -0.02f));
}
