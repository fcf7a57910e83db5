namespace Ashveil.Game;

// The clock never runs back while its own file is kept. When that file is lost and the clock starts behind times
// that were stored, as after playing with the system's date put forward, those times are brought back to it: a
// cooldown then lasts no longer than its own length, and a day's claim stays claimed for the day.
public sealed partial class Data_Manager
{
    private static readonly int[] TimedAdSlots = [Info.AD_MONEY, Info.AD_CASH, Info.AD_REDSTONE];

    /// <summary>Brings every stored cooldown end and claim day that lies ahead of the game clock back to it.</summary>
    public void KeepTimesBehindClock()
    {
        var manager = Manager.Instance;
        var now = manager.GetCurrentTime_Second();
        var today = Shop.Today;
        foreach (var slot in TimedAdSlots)
            KeepAtMost(ref AdTime[slot], now + (int)GetDataValue(Store_View.AdCooldownRow, slot));
        KeepAtMost(ref AdTime[Info.AD_GETITEM_ALL], now + (int)GetDataValue(
            StageComplete_Reward.AdvertWaitRow, StageComplete_Reward.AdvertWaitColumn));
        KeepAtMost(ref SecretData.Check_DayNum, today);
        KeepAtMost(ref basedata[(int)BASEINFOTYPE.ExchangeUseTime], today);

        var challengeDay = Quest_Challenge.GetTimeNum();
        for (var i = 0; i < ChallengeTime.Length; i++)
            KeepAtMost(ref ChallengeTime[i], challengeDay);
    }

    private static void KeepAtMost(ref int time, int latest) => time = Math.Min(time, latest);
}
