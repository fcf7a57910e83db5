namespace Ashveil.Game;

/// <summary>A daily quest, by quest number.</summary>
public sealed record QuestInfo
{
    public int Version { get; init; }
    public int Quest { get; init; }
    public int QuestTextNum { get; init; }
    public int MoneyType { get; init; }
    public int Compensation { get; init; }
    public int TargetCount { get; init; }
}

/// <summary>One link of the mission chain.</summary>
public sealed record QuestMission_Data
{
    public int Quest { get; init; }
    public int TargetLv { get; init; }
    public int RewardType { get; init; }
    public int RewardItemCount { get; init; }
    public int TargetCount { get; init; }
}

/// <summary>One round of the two daily challenges.</summary>
public sealed record QuestChallengeInfo
{
    public int Lv_0 { get; init; }
    public int Lv_1 { get; init; }
    public int Reward_0 { get; init; }
    public int Reward_1 { get; init; }
    public int Reward_2 { get; init; }
    public int Reward_3 { get; init; }
}

/// <summary>The handicap of a scene played as a stage mission, by scene number.</summary>
public sealed record StageMissionInfo
{
    public int Type { get; init; }
    public int TargetCount { get; init; }
}

/// <summary>What reincarnating pays; its menu clears the two added counts.</summary>
public sealed record Reincarnation_Data
{
    public int Count { get; init; }
    public int Star_Nor { get; init; }
    public int Star_Rare { get; init; }
    public int AddCount_Star_Nor { get; set; }
    public int AddCount_Star_Rare { get; set; }
}
