using static Ashveil.Content.TownHallProps;

namespace Ashveil.Content;

/// <summary>
/// The town hall's square on the night that every lamp in the city went out: the survivors' fires are dead in their
/// braziers and their barricades left, the lamp standards and the corner candelabra stand cold, and the low cloud
/// that their fires stained madder is a starless blue-black over the civic roofs. The only light is what falls from
/// the windows of those who stayed, and the lamps that the lamp man lights again.
/// </summary>
public sealed class DarkTownHallTheme : TownHallTheme
{
    private Vignette[]? yard;

    public override string Name => "townhall-dark";

    // No fire under the cloud now: a cold blue light from all round, a faint grey moon behind it, and the opal globes
    // of the lamps that are lit burning a clean white against it.
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.24f, 0.27f, 0.36f), moon: new(0.17f, 0.2f, 0.3f), lamp: new(1.35f, 1.2f, 0.95f));

    public override Horizon Horizon { get; } = new(0x2A3448, 0x080A12, Skyline);

    protected override bool LightsOutdoors => false;

    protected override Vignette[] Yard => yard ??=
    [
        new(1.5f, v => v.Put(Founder(), 0)),
        new(1, v => v.Put(DarkCandelabrum(), 0)),
        new(1.5f, v => v.Put(Barricade(1), 0).Put(ColdBrazier(), 0.6f)),
        .. SquareFurniture(),
        new(0.5f, v => v.Put(DarkStandard(), 0)),
    ];
}
