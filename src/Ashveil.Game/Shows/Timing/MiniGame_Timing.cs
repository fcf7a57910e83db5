namespace Ashveil.Game;

/// <summary>The timing game's state in a stage: which group of markers is live, and how many were hit.</summary>
public sealed class MiniGame_Timing : Component
{
    private const int RareStar = 3;

    private int MiniGame_Timing_Num;

    public enum REWARD
    {
        Money = 0,
        Bolt = 1,
        GreenStar = 2,
    }

    public int MiniGame_Timing_Complete { get; private set; }

    public void Init() => (MiniGame_Timing_Num, MiniGame_Timing_Complete) = (0, 0);

    public void SetMiniGame_TimingNum(int num) => MiniGame_Timing_Num = num;

    public int GetMiniGame_TimingNum() => MiniGame_Timing_Num;

    public void AddMiniGame_Timing_Complete() => MiniGame_Timing_Complete++;

    /// <summary>Pays the rare star for enough hits. The other kinds only choose a marker's effect.</summary>
    public void GetReward(REWARD reward, int totalCompleteNum, int rewardCount)
    {
        if (reward == REWARD.GreenStar && MiniGame_Timing_Complete >= totalCompleteNum)
            Manager.Instance.AddStar(RareStar);
    }
}
