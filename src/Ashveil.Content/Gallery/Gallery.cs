namespace Ashveil.Content;

/// <summary>Everything that <c>scripts/tool gallery</c> can draw.</summary>
public static class Gallery
{
    /// <summary>The exhibits, one line for each area. Needs a current world.</summary>
    public static IReadOnlyList<Exhibit> Exhibits() =>
    [
        .. WidgetExhibits.All(),
        .. ArtExhibits.All(),
    ];
}
