using System.Text;

namespace Ashveil.Desktop;

/// <summary>The calls of the games service that can be made to fail.</summary>
[Flags]
public enum GamesCall
{
    None = 0,
    SignIn = 1,
    Open = 2,
    Read = 4,
    Commit = 8,
}

/// <summary>The games service as a profile in a folder of this computer. It sends nothing anywhere.</summary>
public sealed class LocalGamesService(IFileStore profile) : IGamesService, IDisposable
{
    private const int ScoresKept = 10;

    private readonly Queue<(long Frame, Action Answer)> pending = new();
    private bool configured;

    public GamesCall Failing { get; set; }

    public bool IsSignedIn { get; private set; }

    public string IdentityToken => IsSignedIn ? "local-profile" : "";

    public void Configure() => configured = true;

    public void SignIn(Action<bool> answer) =>
        Later(() => answer(IsSignedIn = configured && !Failing.HasFlag(GamesCall.SignIn)));

    public void SignOut() => IsSignedIn = false;

    public void ReportScore(string leaderboard, int score)
    {
        var best = Scores(leaderboard)
            .Append(new ScoreEntry(score, World.Service<IUnbiasedClock>().Now))
            .DistinctBy(entry => entry.Score)
            .OrderByDescending(entry => entry.Score)
            .Take(ScoresKept)
            .Select(entry => $"{entry.Score} {entry.Date:yyyy-MM-dd}\n");
        profile.Write(FileName(leaderboard, "scores"), Encoding.UTF8.GetBytes(string.Concat(best)));
    }

    /// <summary>The best scores ever reported, highest first.</summary>
    public IReadOnlyList<ScoreEntry> Scores(string leaderboard) =>
    [
        .. Encoding.UTF8.GetString(profile.Read(FileName(leaderboard, "scores")) ?? []).Split('\n').SelectMany(line =>
            line.Split(' ') is [var a, var b] && int.TryParse(a, out var score) && DateTime.TryParse(b, out var date)
                ? [new ScoreEntry(score, date)]
                : Array.Empty<ScoreEntry>()),
    ];

    public void ShowLeaderboard(string leaderboard) => ShowScreen(() => ServiceScreens.ShowLeaderboard(Scores(leaderboard)));

    public void ShowAchievements() => ShowScreen(ServiceScreens.ShowAchievements);

    // There is only ever one copy, so there is no conflict to settle.
    public void OpenSavedGame(string name, Action<SavedGameStatus> answer) => Later(() => answer(StatusOf(GamesCall.Open)));

    public void ReadSavedGame(string name, Action<SavedGameStatus, byte[]?> answer) => Later(() =>
    {
        var status = StatusOf(GamesCall.Read);
        var data = status == SavedGameStatus.Success ? profile.Read(FileName(name, "save")) : null;

        // A file that is there but gives nothing could not be read, which is not the same as having no copy.
        answer(data is [] ? SavedGameStatus.Unavailable : status, data);
    });

    public void CommitSavedGame(string name, byte[] data, Action<SavedGameStatus> answer) => Later(() =>
    {
        var status = StatusOf(GamesCall.Commit);
        if (status == SavedGameStatus.Success)
        {
            // A commit is answered once the copy is stored, as the game takes a success to mean.
            profile.Write(FileName(name, "save"), data);
            profile.Flush();
            if (profile.Refusing)
                status = SavedGameStatus.Unavailable;
        }
        answer(status);
    });

    /// <summary>Answers the calls of earlier frames.</summary>
    public void Pump()
    {
        while (pending.TryPeek(out var call) && call.Frame < Clock.Frame)
            Answer(pending.Dequeue().Answer);
    }

    /// <summary>Finishes an upload that is under way, so that quitting never leaves the copy a step behind.</summary>
    public void Dispose()
    {
        while (pending.TryDequeue(out var call))
            Answer(call.Answer);
        profile.Flush();
    }

    private static string FileName(string name, string kind) =>
        $"{string.Concat(name.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '_'))}.{kind}";

    private static void Answer(Action answer)
    {
        try
        {
            answer();
        }
        catch (Exception failure)
        {
            Log.Exception("An answer of the games service", failure);
        }
    }

    private SavedGameStatus StatusOf(GamesCall call) =>
        !IsSignedIn ? SavedGameStatus.NotSignedIn
        : Failing.HasFlag(call) ? SavedGameStatus.Unavailable
        : SavedGameStatus.Success;

    private void ShowScreen(Action show)
    {
        if (IsSignedIn)
            Later(show);
    }

    private void Later(Action answer) => pending.Enqueue((Clock.Frame, answer));
}
