namespace Ashveil.Game;

// A ladder of rounds with two fights each. A fight once won pays again on every later day.
public sealed partial class Quest_Challenge
{
    public const int RoundCount = 15, KindCount = 2;
    public const int Named = 0, Horde = 1;

    /// <summary>The seconds that each kind of fight lasts.</summary>
    public const int Time_Challenge_0 = 25, Time_Challenge_1 = 60;

    /// <summary>The stored counter is the highest open round plus this.</summary>
    private const int RoundOffset = 100;

    private const int HordeSize = 100;
    private const int FirstEnemyNameRow = 201, NamedRounds = 30;

    private static Data_Manager Data => Data_Manager.Instance;

    public static void SetChallengeNum(int num) => Data.SetBaseInfo(BASEINFOTYPE.ChallengeNum, num + RoundOffset, add: false);

    /// <summary>The highest open round.</summary>
    public static int GetChallengeNum() => Math.Max(Data.GetBaseInfo(BASEINFOTYPE.ChallengeNum) - RoundOffset, 0);

    /// <summary>Today's day number.</summary>
    public static int GetTimeNum()
    {
        var now = Manager.Instance.GetCurrentTime();
        return Info.GetTime_TotalNum(now.Year, now.DayOfYear, now.Hour);
    }

    public static string GetEnemyName(int round) => round < NamedRounds ? Words.System(FirstEnemyNameRow + round) : "";

    /// <summary>Whether a round below the highest has its daily reward waiting.</summary>
    public static bool GetAlarm_Tap() => Enumerable.Range(0, GetChallengeNum()).Any(HasUnclaimedKind);

    // At least the done value: kills in the named fight raise the horde's count too.
    public static bool CanClaim(int round, int kind) => ClaimDay(round, kind) > 0
        ? ClaimDay(round, kind) != GetTimeNum()
        : Data.ChallengeValue[IndexOf(round, kind)] >= (kind == Horde ? HordeSize : 1);

    private static int IndexOf(int round, int kind) => round * KindCount + kind;

    /// <summary>The day of the last claim; 0 or less when there was none.</summary>
    private static int ClaimDay(int round, int kind) => Data.ChallengeTime[IndexOf(round, kind)];

    private static bool HasUnclaimedKind(int round) => Math.Min(ClaimDay(round, Named), ClaimDay(round, Horde)) < GetTimeNum();

    /// <summary>The red stones of a fight, and its cash or its money.</summary>
    private static (int Stones, int Other) RewardOf(int round, int kind)
    {
        var (row, stones) = (Data.Info_QuestChallenge[round], Info.GetStoneRedValue(Manager.Instance.GetMaxStageNum(StageGroup.Hell)));
        return kind == Named ? (row.Reward_0 + stones, row.Reward_1) : (row.Reward_2 + stones, row.Reward_3 * QuestRewards.MoneyValue);
    }

    private static void Pay(int round, int kind)
    {
        var (stones, other) = RewardOf(round, kind);
        Data.ChallengeValue[IndexOf(round, kind)] = 0;
        Manager.Instance.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Ston_Red, 0, stones);
        Data.SetBaseInfo(kind == Named ? BASEINFOTYPE.CashCount : BASEINFOTYPE.Money, other, add: true);
        Data.Save_Challenge();
        Data.Save_ChallengeTime(round, kind, GetTimeNum());
    }

    private static void OpenNextRoundIfEarned()
    {
        var highest = GetChallengeNum();
        if (ClaimDay(highest, Named) > 0 && ClaimDay(highest, Horde) > 0 && highest + 1 < RoundCount)
            SetChallengeNum(highest + 1);
    }
}
