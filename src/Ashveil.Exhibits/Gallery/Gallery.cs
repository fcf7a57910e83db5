namespace Ashveil.Exhibits;

/// <summary>Everything that <c>scripts/tool gallery</c> can draw.</summary>
public static class Gallery
{
    /// <summary>The exhibits, one line for each area. Needs a current world.</summary>
    public static IReadOnlyList<Exhibit> Exhibits() =>
    [
        new("showcase/whole", scene => ShowcaseWindow.AddTo(scene, ShowcaseScene.Build(scene)), Seconds: 2),
        .. WidgetExhibits.All(),
        .. KitExhibits.All(),
        .. StartUpExhibits.All(),
        .. EffectExhibits.All(),
        .. ScreenEffectsScene.Exhibits(),
        .. ShowExhibits.All(),
        .. PreviewExhibits.All(),
        .. StoryExhibits.All(),
        .. MenuExhibits.All(),
        .. BagExhibits.All(),
        .. StoreExhibits.All(),
        .. GiftExhibits.All(),
        .. QuestExhibits.All(),
        .. RewardExhibits.All(),
        .. PreStageExhibits.All(),
        .. OptionExhibits.All(),
        .. RuneExhibits.All(),
        .. SkillExhibits.All(),
        .. RankingExhibits.All(),
        .. WardrobeExhibits.All(),
        .. ArtExhibits.All(),
        .. ThemeExhibits.All(),
        .. StagePlans.All(),
        .. HumanExhibits.All(),
        .. ZombieExhibits.All(),
        .. HudExhibits.All(),
        .. ObjectExhibits.All(),
    ];
}
