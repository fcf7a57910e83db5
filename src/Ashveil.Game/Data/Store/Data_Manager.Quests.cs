namespace Ashveil.Game;

public sealed partial class Data_Manager
{
    private const int ChallengeTypeCount = 2;

    /// <summary>The quest counters, indexed by <see cref="QUESTLIST"/>.</summary>
    public int[] quest = new int[Info.TotalQuestCount];

    public int[] QuestMissionValue = new int[Info.TotalMissionCount];

    /// <summary>At round * 2 + type: 1 (type 0) or 100 (type 1) once cleared, 0 again once rewarded.</summary>
    public int[] ChallengeValue = new int[Info.TotalChallengeCount];

    /// <summary>At round * 2 + type: the time number of the last reward, -1 for never.</summary>
    public int[] ChallengeTime = new int[Info.TotalChallengeCount];

    // The challenge being played.
    public int ChallengeRound = -1;
    public int ChallengeType = -1;

    public void Save_QuestData() => FileSaveLoad.Save_Quest(Info.GetArrayToString(quest));

    public void Save_QuestMission() => FileSaveLoad.Save_QuestMission(Info.GetArrayToString(QuestMissionValue));

    public void Load_QeustMission() =>
        LoadInto(ref QuestMissionValue, FileSaveLoad.Load_QuestMission(), Info.TotalMissionCount);

    public void Save_Challenge() => FileSaveLoad.Save_Challenge(Info.GetArrayToString(ChallengeValue));

    /// <summary>Marks a challenge as cleared and saves.</summary>
    public void Save_Challenge(int round, int type)
    {
        ChallengeValue[round * ChallengeTypeCount + type] = type == 0 ? 1 : 100;
        Save_Challenge();
    }

    public void Save_ChallengeTime() => FileSaveLoad.Save_ChallengeTime(Info.GetArrayToString(ChallengeTime));

    /// <summary>Notes when a challenge was rewarded and saves.</summary>
    public void Save_ChallengeTime(int round, int type, int timeNum)
    {
        ChallengeTime[round * ChallengeTypeCount + type] = timeNum;
        Save_ChallengeTime();
    }

    /// <summary>Reads results and times together, or neither.</summary>
    public void Load_Challenge()
    {
        var values = FileSaveLoad.Load_Challenge();
        var times = FileSaveLoad.Load_ChallengeTime();
        if (values == "" || times == "")
            return;
        ChallengeValue = RecordText.ReadAtLeast(values, Info.TotalChallengeCount);
        ChallengeTime = RecordText.ReadAtLeast(times, Info.TotalChallengeCount, padding: -1);
    }
}
