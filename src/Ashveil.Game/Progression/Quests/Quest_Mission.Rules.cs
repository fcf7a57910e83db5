namespace Ashveil.Game;

/// <summary>
/// A chain of one-off missions, two of them active at a time. A slot whose number has run past the end of the table
/// is finished: it takes no reports and has nothing to claim.
/// </summary>
public sealed partial class Quest_Mission
{
    public enum TYPE
    {
        Item_Disassemble,
        RuneUpgrade,
        ItemUp,
        RuneChange,
        StageClear,
        Bandange,
        ItemSet,
        SkillGroupLv,
        ItemUpgrade,
        RuneEquip,
        GunEquip,
        HammerEquip,
        HatEquip,
        BodyEquip,
        PanthEquip,
        StageClear_Hell,
        SpeedClear,
        Card3,
        Card5,
        Merge,
        Merge_Nor,
        Merge_Magic,
        Merge_Rare,
        None = 9999,
    }

    public const int SlotCount = 2;

    private const int FirstNameRow = 262;

    private static Data_Manager Data => Data_Manager.Instance;

    /// <summary>Reports something the player did to the first slot whose mission is of that kind.</summary>
    public static void SetQuestMission(TYPE type, int lv, int value, bool add)
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (GetMission(slot) is not { } mission || mission.Quest != (int)type)
                continue;
            if (mission.TargetLv > 0 && lv < mission.TargetLv)
                return;

            Data.QuestMissionValue[slot] = add ? GetCurrentCount(slot) + value : value;
            Data.Save_QuestMission();
            return;
        }
    }

    public static int GetMissionNum(int slot) => Data.GetBaseInfo(BASEINFOTYPE.QuestMission_Num0 + slot);

    /// <summary>The slot's mission; null when the slot is finished.</summary>
    public static QuestMission_Data? GetMission(int slot) => Row(GetMissionNum(slot));

    /// <summary>The slot's progress, which can pass the target.</summary>
    public static int GetCurrentCount(int slot) => Data.QuestMissionValue[slot];

    public static bool CanClaim(int slot) => GetCurrentCount(slot) >= GetMission(slot)?.TargetCount;

    /// <summary>Pays a completed mission and gives its slot the next of the chain; false when not complete.</summary>
    public static bool Claim(int slot)
    {
        if (!CanClaim(slot))
            return false;

        var mission = GetMission(slot)!;
        OnReward(mission.RewardType, mission.RewardItemCount);
        var next = Math.Max(GetMissionNum(0), GetMissionNum(1)) + 1;
        Data.SetBaseInfo(BASEINFOTYPE.QuestMission_Num0 + slot, next, false);
        Data.QuestMissionValue[slot] = 0;
        Data.Save_QuestMission();
        return true;
    }

    public static void OnReward(int itemNum, int count) => Store_View.AddStoreItem_Etc((ETC_ITEMTYPE)itemNum, 0, count);

    /// <summary>The slot that the menu's banner shows, the earlier in the chain; null when both are finished.</summary>
    public static int? GetBannerSlot()
    {
        var slot = GetMissionNum(1) < GetMissionNum(0) ? 1 : 0;
        return GetMission(slot) is null ? null : slot;
    }

    public static string GetMissionName(int missionNum) =>
        Row(missionNum) is { } mission ? Words.System(FirstNameRow + mission.Quest) : "";

    /// <summary>The slot's progress as text, after the level that the mission asks for, if any.</summary>
    public static string GetCount(int slot, int missionNum)
    {
        if (Row(missionNum) is not { } mission)
            return "";

        var progress = $"{Math.Min(GetCurrentCount(slot), mission.TargetCount)}/{mission.TargetCount}";
        return mission.TargetLv < 1 ? progress : $"{Words.Level} {mission.TargetLv + 1} : {progress}";
    }

    private static QuestMission_Data? Row(int missionNum) => Data.Info_QuestMission.ElementAtOrDefault(missionNum);
}
