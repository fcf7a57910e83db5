namespace Ashveil.Game;

/// <summary>The reward of one attendance day.</summary>
public sealed record Attendance_Data
{
    public int RedStoneCount { get; init; }
    public int CashCount { get; init; }
    public int Card3Count { get; init; }
    public int Card5Count { get; init; }
    public int Cash_Card_Count { get; init; }
    public int Bag { get; init; }
}

/// <summary>A gift of the inbox and when it is offered.</summary>
public sealed record LocalCoupon_Data_Email
{
    public int ItemNum { get; init; }
    public int Count { get; init; }
    public int TimeCheckNum { get; init; }
    public int Loop_Date_Start { get; init; }
    public int Loop_Date_End { get; init; }
    public int Loop { get; init; }
    public int SendTime { get; init; }
    public int DeathTime { get; init; }
    public string Korea { get; init; } = "";
    public string English { get; init; } = "";
}

/// <summary>A gift of cash between two dates.</summary>
public sealed record LocalCoupon_Data
{
    public int CashCount { get; init; }
    public int TimeCheckNum { get; init; }
    public int Date_Start { get; init; }
    public int Date_End { get; init; }
    public string Korea { get; init; } = "";
    public string English { get; init; } = "";
}

/// <summary>The text of a device notification.</summary>
public sealed record LocalPush_Data
{
    public string Ko_PushText { get; init; } = "";
    public string En_PushText { get; init; } = "";
}
