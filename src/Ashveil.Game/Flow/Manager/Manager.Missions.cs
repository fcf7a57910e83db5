namespace Ashveil.Game;

// Stage missions and the two countdowns, which end in the player's death.
public sealed partial class Manager
{
    private const int TimeLimitRow = 492;
    private const int FirstTimeLimitSwitch = 4;
    private const int ChallengeKills = 100;

    /// <summary>Whether the stage is played with its mission.</summary>
    public bool StageMission;

    /// <summary>One of the <c>StageMission_</c> constants of <see cref="Info"/>.</summary>
    public int StageMission_Type;

    /// <summary>The mission's number: seconds, for a time attack.</summary>
    public int StageMission_TargetCount;

    /// <summary>Seconds left on the stage's countdown.</summary>
    public int StageMission_Time;

    /// <summary>How many lines the mission panel shows.</summary>
    public int StageMission_Count = 1;

    public bool QuestChallenge;

    /// <summary>Seconds left on the challenge's countdown.</summary>
    public float QuestChallenge_Duration;

    private Routine? co_StageMission_Time;
    private Routine? co_Quest_Challenge_Time;

    /// <summary>Whether the stage is played with a mission of that type.</summary>
    public bool HasStageMission(int type) => StageMission && StageMission_Type == type;

    /// <summary>Whether the stage is played against the clock.</summary>
    public bool IsStageCountdownRunning => co_StageMission_Time != null;

    public void SetStageMission(bool state) => (StageMission, StageMission_Count) = (state, state ? 2 : 1);

    /// <summary>Starts the countdown, and shows its time at once rather than after its first second.</summary>
    public void OnStageMission_Time(int time)
    {
        StageMission_Time = time;
        sc_Ui_InGameInfo.ui_StageMission_Update(StageMission_Count);
        Restart(ref co_StageMission_Time, IE_StageMission_Time());
    }

    public void OnStageMission_TimeStop()
    {
        co_StageMission_Time?.Stop();
        co_StageMission_Time = null;
        sc_Ui_InGameInfo.StageMission_Active(false);
    }

    public void OnQuestChallenge_Time(int type, float duration)
    {
        (QuestChallenge, QuestChallenge_Duration) = (true, duration);
        OnQuestChallenge_Time_Loop();
        sc_Ui_InGameInfo.QuestChallenge_Active(true);
        sc_Ui_InGameInfo.QuestChallenge_Init(type);
        ui_QuestChallenge_Update();
    }

    public void OnQuestChallenge_Time_Loop() => Restart(ref co_Quest_Challenge_Time, IE_QuestChallenge_Time());

    public void OnQuestChallenge_TimeStop()
    {
        co_Quest_Challenge_Time?.Stop();
        QuestChallenge = false;
        sc_Ui_InGameInfo.QuestChallenge_Active(false);
    }

    public void ui_QuestChallenge_Update()
    {
        if (Data.ChallengeType == 0)
            sc_Ui_InGameInfo.ui_QuestChallenge_Update(QuestChallenge_Duration);
        else
            sc_Ui_InGameInfo.ui_QuestChallenge_Update(
                QuestChallenge_Duration, ChallengeKills - Data.ChallengeValue[Data.ChallengeRound * 2 + 1]);
    }

    /// <summary>
    /// Decides, as play starts, whether the stage runs against the clock, and fills the mission panel.
    /// </summary>
    private void StartStageCountdown()
    {
        sc_Ui_InGameInfo.StageMission_Active(true);
        sc_Ui_InGameInfo.ui_StageMission_Update(StageMission_Count);

        var mayBeLimited = !QuestChallenge && !IsOnBossStage && GetMaxStageNum(StageGroup.Normal) > 1;
        var column = StageGroup.IsNormal(GetGroupNum()) || GetGroupNum() == StageGroup.ImpossibleMission ? 0 : 1;
        if (!QuestChallenge && StageMission && StageMission_Type == Info.StageMission_Timeattack)
        {
            StageMission_Count = 1;
            OnStageMission_Time(StageMission_TargetCount);
        }
        else if (mayBeLimited && Data.Info_Active_Data[FirstTimeLimitSwitch + column] == 1)
            OnStageMission_Time((int)Data_Manager.GetDataValue(TimeLimitRow, column));
        else if (mayBeLimited && StageMission)
            StageMission_Count = 1;
        else
            sc_Ui_InGameInfo.ui_StageMission_Update(0);
    }

    private bool IsOnBossStage => Info_StageType.Boss.ElementAtOrDefault(GetCurrentStageNum());

    // Both countdowns skip a second that ends while play is off, as it is during a camera tour.
    private IEnumerator<Wait> IE_StageMission_Time()
    {
        do
        {
            do
                yield return 1;
            while (!bGamePlay);
            StageMission_Time--;
            sc_Ui_InGameInfo.ui_StageMission_Update(StageMission_Count);
        }
        while (StageMission_Time > 0);
        ResurrectionState = false;
        sc_Player.Death();
    }

    private IEnumerator<Wait> IE_QuestChallenge_Time()
    {
        do
        {
            do
                yield return 1;
            while (!bGamePlay);
            QuestChallenge_Duration--;
            ui_QuestChallenge_Update();
        }
        while (QuestChallenge_Duration > 0);
        if (QuestChallenge)
            sc_Player.Death();
    }
}
