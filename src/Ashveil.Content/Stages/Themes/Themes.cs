/*
 * Holds the theme objects that stages share, and finds one by the name in a stage's text. Drawing
 * asks Named for the theme of its columns, ThemeRehearsal dresses a trial house in each theme of
 * All, and StageLight gathers from All the shader values to take back before a stage sets its own.
 */
namespace Ashveil.Content;

/// <summary>Every theme that a stage can name.</summary>
public static class Themes
{
    /// <summary>
    /// A theme missing here cannot be named, and light values that it alone sets would stay when
    /// another stage opens. Variants of one class need names of their own, as Named returns the
    /// first match.
    /// </summary>
    public static IReadOnlyList<Theme> All { get; } =
    [
        new StreetTheme(),
        new DarkStreetTheme(),
        new ApartmentsTheme(),
        new SewerTheme(),
        new HospitalTheme(),
        new DocksTheme(),
        new DocksTheme(byDay: true),
        new DocksTheme(dryDock: true),
        new GraveyardTheme(),
        new CordonTheme(),
        new RailyardTheme(),
        new AshworksTheme(),
        new WaterworksTheme(),
        new WaterworksTheme(valveTower: true),
        new WaterworksTheme(turbineHouse: true),
        new PowerStationTheme(),
        new ShedsTheme(),
        new TramwayTheme(),
        new TramLineTheme(),
        new ArcadeTheme(),
        new BridgesTheme(),
        new CathedralTheme(),
        new OldTownTheme(),
        new TownHallTheme(),
        new DarkTownHallTheme(),
        new FairgroundTheme(),
        new PrisonTheme(),
        new CollieryTheme(),
        new CollieryTheme(underground: true),
        new CollieryTheme(workings: true),
        new QuarryTheme(),
        new QuarryTheme(QuarryBuilding.DrumHouse),
        new QuarryTheme(QuarryBuilding.MessHut),
        new QuarryTheme(QuarryBuilding.PowderStore),
        new VillageTheme(),
        new MoorTheme(),
        new DroversInnTheme(),
        new KeepTheme(),
        new KeepChambersTheme(KeepChamber.Hall),
        new KeepChambersTheme(KeepChamber.Guard),
        new KeepTowerTheme(KeepTowerPart.Cellar),
        new KeepTowerTheme(KeepTowerPart.Stair),
        new LampWorksTheme(),
        new RetortHouseTheme(),
        new LampWorksHallTheme(),
        new GasworksTheme(),
    ];

    /// <summary>
    /// The comparison is exact, case included.
    /// </summary>
    public static Theme Named(Yaml name) => All.FirstOrDefault(theme => theme.Name == name.Text) ?? throw name.Problem(
        $"there is no theme \"{name.Text}\"; expected one of {string.Join(", ", All.Select(theme => theme.Name))}");
}
