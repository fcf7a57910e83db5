namespace Ashveil.Game;

/// <summary>
/// Counts what the player does for the long-running quests. Counting stays in memory; the menu and its windows
/// write the record.
/// </summary>
public sealed class Quest_Manager : Component
{
    private const float PlayTimeTick = 1;

    /// <summary>The quests that each kill moves.</summary>
    public static readonly QUESTLIST[] KillZomibeQuestArray =
        [QUESTLIST.Kill_Z80, QUESTLIST.Kill_Z500, QUESTLIST.Kill_Z1300];

    public const QUESTLIST WeakPoint_Damage = QUESTLIST.WeakPoint_Damage;
    public const QUESTLIST WeakPoint_Death = QUESTLIST.WeakPoint_Death;

    /// <summary>The collection quests, by item kind from the guns to the etc items.</summary>
    public static readonly QUESTLIST[] CollectQuestArray =
    [
        QUESTLIST.Collect_Gun, QUESTLIST.Collect_Hammer, QUESTLIST.Collect_Hat, QUESTLIST.Collect_Top,
        QUESTLIST.Collect_Down, QUESTLIST.Collect_Rune,
    ];

    /// <summary>The quests that each second of play moves.</summary>
    public static readonly QUESTLIST[] TimeQuestArray = [QUESTLIST.Time10, QUESTLIST.Time40, QUESTLIST.Time150];

    /// <summary>The play-time count that runs.</summary>
    public Routine? co_PlayTimeCheck;

    public static Quest_Manager Instance => Singleton.FindOrCreate<Quest_Manager>("0_QuestManager");

    private static Data_Manager Data => Data_Manager.Instance;

    public void Init()
    {
        QuestDataLoad();
        TimeQuestCheck();
    }

    public void QuestDataLoad()
    {
        if (FileSaveLoad.Load_Quest() is not "" and var text)
            Data.quest = RecordText.ReadAtLeast(text, Info.TotalQuestCount);
    }

    /// <summary>Starts counting seconds of real time, so that a paused game counts too.</summary>
    public void TimeQuestCheck() => co_PlayTimeCheck = Run(IE_TimeQuestCheck());

    public void AddZombieKill() => Count(1, KillZomibeQuestArray);

    public void AddZombieDamage_Weakpoint() => Count(1, WeakPoint_Damage);

    public void AddZombieKill_Weakpoint() => Count(1, WeakPoint_Death);

    /// <summary>Counts items of a kind. The star and grade quests are reported by their own numbers.</summary>
    public void AddCollectQuest(int itemType, int count)
    {
        if (itemType is >= ItemKind.Gun and <= ItemKind.Etc)
            Count(count, CollectQuestArray[Math.Max(itemType - 1, 0)]);
        else if ((QUESTLIST)itemType is >= QUESTLIST.Collect_StarNor and <= QUESTLIST.Collect_Rare)
            Count(count, (QUESTLIST)itemType);
    }

    /// <summary>Counts one speed clear or one drop card, whatever the count.</summary>
    public void AddHunter(QUESTLIST kind, int count)
    {
        if (kind is QUESTLIST.SpeedClear or QUESTLIST.Card3 or QUESTLIST.Card5)
            Count(1, kind);
    }

    /// <summary>The counter of a quest number.</summary>
    public int GetQuestValue(int questNum) => questNum < Data.quest.Length ? Data.quest[questNum] : 0;

    public void SetQuestValue(int questNum, int value, bool save)
    {
        Data.quest[questNum] = value;
        if (save)
            Data.Save_QuestData();
    }

    /// <summary>The target of one loop or tier of a quest.</summary>
    public int GetQuestValue(QUESTLIST quest) => Row(quest).TargetCount;

    public string GetQuestText(QUESTLIST quest) => Words.System(Row(quest).QuestTextNum);

    public int GetCompensationType(QUESTLIST quest) => Row(quest).MoneyType;

    public int GetCompentationCount(QUESTLIST quest) => Row(quest).Compensation;

    /// <summary>The quest's row in the quest table; the first row when it has none.</summary>
    public static int GetQuestDataNum(int questNum)
    {
        for (var row = 0; row < Data.Info_Quest.Length; row++)
        {
            if (Data.Info_Quest[row].Quest == questNum)
                return row;
        }
        return 0;
    }

    /// <summary>Whether a kill (1), equipment (2) or play-time (3) quest has reached its target.</summary>
    public bool GetAlarm_Check(int menuType) => menuType switch
    {
        1 => AnyReached(QUESTLIST.Kill_Z80, QUESTLIST.Kill_Z1300),
        2 => AnyReached(QUESTLIST.Collect_Gun, QUESTLIST.Collect_Down),
        3 => AnyReached(QUESTLIST.Time10, QUESTLIST.Time150),
        _ => false,
    };

    private bool AnyReached(QUESTLIST first, QUESTLIST last)
    {
        for (var quest = first; quest <= last; quest++)
        {
            if (GetQuestValue((int)quest) >= Row(quest).TargetCount)
                return true;
        }
        return false;
    }

    private IEnumerator<Wait> IE_TimeQuestCheck()
    {
        while (true)
        {
            yield return Wait.RealSeconds(PlayTimeTick);
            Count(1, TimeQuestArray);
        }
    }

    private static QuestInfo Row(QUESTLIST quest) => Data.Info_Quest[GetQuestDataNum((int)quest)];

    private static void Count(int count, params ReadOnlySpan<QUESTLIST> quests)
    {
        foreach (var quest in quests)
            Data.quest[(int)quest] = Info.AddCapped(Data.quest[(int)quest], count);
    }
}
