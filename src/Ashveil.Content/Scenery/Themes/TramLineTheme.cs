using static Ashveil.Content.Palette;
using static Ashveil.Content.TramProps;

namespace Ashveil.Content;

/// <summary>
/// The tramway's running line across the dark city by night, for a stage whose own car runs it: the depot's fabric and
/// rooms, but under a starless blue-black sky over roofs with no window lit, and nothing on the street that stands
/// higher than the running car's floor: no car left standing, no shelter and no pole, rail or wire of the yard's own,
/// since the line that the stage lays is the only one.
/// </summary>
public sealed class TramLineTheme : TramwayTheme
{
    public override string Name => "tramway-line";

    // No lamp has burned in the city for weeks: a cold blue dark, a little moonlight through the cloud, and the few
    // lanterns that the stage lights burning warm.
    public override StageLight Light { get; } = Lighting(
        ambient: new(0.26f, 0.29f, 0.4f), moon: new(0.3f, 0.32f, 0.42f), lamp: new(1.3f, 1.02f, 0.66f));

    public override Horizon Horizon { get; } = new(0x3A4258, 0x0A0E1C,
        Horizon.Row(0.45f, 1.4f, FarGables, FarDepot, FarGables), Horizon.Row(0.9f, 1.1f, FarGables),
        Horizon.Towers(1.2f, 1.7f, 93))
    { Moon = new(0.8f, 0.75f) };

    // The car runs through the street's props, so only what lies lower than its floor is left on it: the line's own
    // traction poles stand behind it.
    protected override Vignette[] Yard { get; } =
    [
        new(1, v => v.Stand(Clutter.Weeds(0.16f, Leaf * 0.9f), 0.3f)),
        new(1, v => v.Stand(Clutter.Carton(0.2f), 0.2f)),
        new(1.5f, v => v.Stand(Clutter.Weeds(0.12f, Leaf * 0.8f), -0.4f).Stand(Clutter.Weeds(0.14f, Leaf), 0.5f)),
    ];
}
