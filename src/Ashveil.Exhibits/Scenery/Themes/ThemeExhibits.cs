/*
 * Pairs each theme with each viewpoint, and makes one exhibit of every pair. Show has Sample build
 * a small stage in the theme and ShowAt draw it with its lights and camera. It then adds the
 * shadow floor, the hero and his lamp at the same viewpoint.
 */
namespace Ashveil.Exhibits;

/// <summary>Every theme on the same sample of terrain, as the stage camera shows it.</summary>
internal static class ThemeExhibits
{
    /// <summary>
    /// These places fit the columns that Sample lists; other columns, or another order, would put
    /// different things in view.
    /// </summary>
    private static readonly (string Name, Vector2 Player)[] Views =
    [
        ("yard", new(3.5f, 0)), ("gate", new(14.5f, 0)), ("ground-floor", new(20.5f, 0)),
        ("upstairs", new(25.5f, 1.5f)), ("roof", new(20, 4.5f)), ("obstacles", new(35, 0)),
        ("catwalks", new(42, 1.5f)), ("hall", new(52, 1.5f)),
    ];

    public static IEnumerable<Exhibit> All() =>
        from theme in Themes.All
        from view in Views
        select new Exhibit($"themes/{theme.Name}/{view.Name}", scene => Show(scene, theme, view.Player), Seconds: 0.1f);

    /// <summary>
    /// Doubled braces come out as single ones, so a theme named "x" gives {theme: x, columns:
    /// [open-street, theme-sample]}.
    /// </summary>
    private static StagePlan Sample(Theme theme) => StageFile.Read(
        "Sample", Yaml.Parse("sample", $"{{theme: {theme.Name}, columns: [open-street, theme-sample]}}"));

    private static void Show(Node scene, Theme theme, Vector2 player)
    {
        ShowAt(scene, Sample(theme), player);
        Staging.AddShadowFloor(scene, player.Y);
        Skeleton.Animate(Hero.AddDressed(scene.AddChild("Hero", new Vector3(player, 0)), Outfit.Survivor), "hero");
        FixedLights.SetPlayer(new LampPool(player.X, player.Y + 0.5f, theme.Light.PlayerSize, theme.Light.PlayerPower));
    }

    /// <summary>A stage as its camera shows it with the player at a place.</summary>
    private static void ShowAt(Node scene, StagePlan plan, Vector2 player)
    {
        FixedLights.Set(StagePictures.AddStill(scene, plan, player));
        plan.Themes[0].Light.Publish();
        Staging.AddCamera(scene, player + StagePictures.EyeFromPlayer);
    }
}
