/*
 * Passes sign-in, scores, the service's own screens and identity tokens on to the games service,
 * which is looked up at each use. The cloud half of the class shares isLogin, Login and Init with
 * this one. Results arrive through callbacks, except for GetIdToken, which is a routine that waits
 * frame by frame.
 */
namespace Ashveil.Game;

/// <summary>The game's front end to the games service: sign-in, the leaderboard and the cloud copy of the save.</summary>
public sealed partial class PlatformManager : Component
{
    private const int HighestScore = 999999;

    /// <summary>The last sign-in callback given.</summary>
    public Delegate_Void_SetInt? event_LoginEnd { get; private set; }

    /// <summary>What <see cref="GetIdToken"/> found.</summary>
    public string IdToken { get; private set; } = "";

    public static PlatformManager Instance => Singleton.FindOrCreate<PlatformManager>("0_PlatformManager");

    private static IGamesService Service => World.Service<IGamesService>();

    private static string Leaderboard => Settings.Get("games_service.leaderboard");

    public void Init() => Service.Configure();

    /// <summary>Starts signing in; the callback gets 1 for success and 0 for failure.</summary>
    public void Login(Delegate_Void_SetInt? eventLogin)
    {
        // A null argument keeps the callback stored earlier, but only the argument itself is
        // invoked below. Cloud_Load's Login(null) therefore signs in without telling anyone how it
        // ended.
        event_LoginEnd = eventLogin ?? event_LoginEnd;
        Service.SignIn(success => eventLogin?.Invoke(success ? 1 : 0));
    }

    public bool isLogin() => Service.IsSignedIn;

    public void Logout() => Service.SignOut();

    public void GoogleInterlink(Delegate_Void_SetInt eventLogin) => event_LoginEnd = eventLogin;

    public void SetLeaderboar_Score(int score, Action<bool>? callback = null)
    {
        // A score above the limit is dropped, not lowered to it: 999999 is reported, 1000000 is
        // not.
        if (score <= HighestScore && isLogin())
            Service.ReportScore(Leaderboard, score);
    }

    public void ShowLeaderboardUI() => ShowSignedIn(() => Service.ShowLeaderboard(Leaderboard));

    public void ShowAchievementUI() => ShowSignedIn(Service.ShowAchievements);

    public string? GetTokens() => isLogin() ? Service.IdentityToken : null;

    public IEnumerator<Wait> GetIdToken()
    {
        yield return 1;
        // IdToken is filled only after the service has a token, so read it once this routine has
        // ended.
        while (Service.IdentityToken == "")
            yield return Wait.NextFrame;
        IdToken = Service.IdentityToken;
    }

    private void ShowSignedIn(Action show)
    {
        if (!isLogin())
        {
            Service.SignIn(success =>
            {
                if (success)
                    show();
            });
        }

        show();
    }
}
