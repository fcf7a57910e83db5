namespace Ashveil.Game;

public enum SavedGameStatus
{
    Success,
    NotSignedIn,
    Unavailable,
}

/// <summary>The player's account: sign-in, scores and saved games. Every answer comes on a later frame.</summary>
public interface IGamesService : IShared
{
    bool IsSignedIn { get; }

    /// <summary>What identifies the signed-in player; empty while signed out.</summary>
    string IdentityToken { get; }

    /// <summary>Makes the service ready, with saved games enabled.</summary>
    void Configure();

    void SignIn(Action<bool> answer);

    void SignOut();

    void ReportScore(string leaderboard, int score);

    /// <summary>Opens the service's own screen; nothing happens while signed out.</summary>
    void ShowLeaderboard(string leaderboard);

    /// <inheritdoc cref="ShowLeaderboard"/>
    void ShowAchievements();

    /// <summary>Must succeed before a read or a commit. Of conflicting copies, the longest played one is kept.</summary>
    void OpenSavedGame(string name, Action<SavedGameStatus> answer);

    /// <summary>Answers with no bytes when nothing was ever committed.</summary>
    void ReadSavedGame(string name, Action<SavedGameStatus, byte[]?> answer);

    void CommitSavedGame(string name, byte[] data, Action<SavedGameStatus> answer);
}
