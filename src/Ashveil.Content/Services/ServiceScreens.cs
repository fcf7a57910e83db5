namespace Ashveil.Content;

/// <summary>A score and the day on which it was first reached.</summary>
public readonly record struct ScoreEntry(int Score, DateTime Date);

/// <summary>The screens of the local stand-ins for outside services. So far none is drawn.</summary>
public static class ServiceScreens
{
    public static void ShowLeaderboard(IReadOnlyList<ScoreEntry> scores)
    {
    }

    public static void ShowAchievements()
    {
    }

    /// <summary>Shows the placeholder advert, and tells whether it was watched to its end.</summary>
    public static void ShowAdvert(Action<bool> ended) => ended(true);
}
