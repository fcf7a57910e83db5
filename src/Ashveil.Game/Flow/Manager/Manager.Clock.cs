namespace Ashveil.Game;

// The game clock, on which every daily rule and cooldown counts.
public sealed partial class Manager
{
    /// <summary>What <see cref="GetSNTP_Time"/> gives when it fails.</summary>
    public static readonly DateTime NoNetworkTime = new(1986, 12, 22);

    public DateTime ServerTime;

    private Routine? co_ServerTime;

    public static Wait WaitForSecondsIgnoreTimeScale(float time) => Wait.RealSeconds(time);

    public static bool GetInternet() => World.Service<INetwork>().IsReachable;

    /// <summary>Asks a time server, and blocks until it answers.</summary>
    public static DateTime GetSNTP_Time()
    {
        var server = Settings.Get("network.time_server");
        try
        {
            var time = World.Service<INetwork>().AskTime(server);
            Log.Info($"The time server {server} answers {time:O}.");
            return time;
        }
        catch (IOException failure)
        {
            Log.Warning($"ERROR : {failure.Message}");
            return NoNetworkTime;
        }
    }

    public DateTime GetCurrentTime() => ServerTime;

    public int GetCurrentTime_Second() => Info.GetTime_DateTimeToSecond(ServerTime);

    /// <summary>Sets the game clock, within the years that its second count holds exactly.</summary>
    public void SetCurrentTime(DateTime time)
    {
        ServerTime = Info.WithinCountedTime(time);
        CurrentTime_Update(1);
    }

    /// <summary>Sets the game clock from the unbiased one, and brings back what was stored ahead of it.</summary>
    public void SyncClock()
    {
        SetCurrentTime(World.Service<IUnbiasedClock>().Now);
        Data_Manager.Instance.KeepTimesBehindClock();
    }

    /// <summary>Restarts the clock's ticking; the first tick comes after that many real seconds.</summary>
    public void CurrentTime_Update(float delay) => Restart(ref co_ServerTime, IE_CurrentTime_Update(delay));

    public void OnStopCoroutine(Routine? co) => co?.Stop();

    private IEnumerator<Wait> IE_CurrentTime_Update(float delay)
    {
        for (var wait = delay; ; wait = 1)
        {
            yield return WaitForSecondsIgnoreTimeScale(wait);
            ServerTime = Info.WithinCountedTime(ServerTime.AddSeconds(1));
        }
    }
}
