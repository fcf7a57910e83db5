/*
 * Reports equipped items and the furthest stages to the missions, and repairs the save.
 * QuestMission_Check runs at a menu start and again when the bag closes; BugCheck follows it at
 * the start. Since the repairs run at every start, a finished one leaves a state that it will not
 * act on again: a marker in the base info, a level set to zero or an emptied place. Equipped
 * supplies the filled slots both to the mission report and to the marking of the first preset.
 */
namespace Ashveil.Game;

// Passes over the player's data at every menu start: reports to the missions, and the repair of old saves.
public sealed partial class Menu
{
    private const int CurrentChallengeSet = 100;
    private const int UpgradeKinds = 5;
    private const int HighestUnmarkedSlotNum = 4;

    /// <summary>The mission that each equipment slot reports to.</summary>
    private static readonly Quest_Mission.TYPE[] EquipMissions =
    [
        Quest_Mission.TYPE.GunEquip, Quest_Mission.TYPE.GunEquip, Quest_Mission.TYPE.HammerEquip,
        Quest_Mission.TYPE.HatEquip, Quest_Mission.TYPE.BodyEquip, Quest_Mission.TYPE.PanthEquip,
    ];

    /// <summary>Reports equipment and progress to the missions.</summary>
    public void QuestMission_Check()
    {
        // The slot number is the index into EquipMissions, so slots 0 and 1 both report to
        // GunEquip, each with the level of its own item.
        foreach (var (slot, tab, place) in Equipped())
            Quest_Mission.SetQuestMission(
                EquipMissions[slot], Manager.GetInventory(tab, place, Info.ITEMINFO_ItemLv), 1, add: true);

        // A highest index also counts entries that are not stages, so the missions get the number
        // of stages to play that come before it.
        var hellScene = GetPlayStageSceneNum(Manager.GetMaxStageNum(StageGroup.Hell), StageGroup.Hell);
        Quest_Mission.SetQuestMission(Quest_Mission.TYPE.StageClear, 0, HighestScene, add: false);
        Quest_Mission.SetQuestMission(Quest_Mission.TYPE.StageClear_Hell, 0, hellScene, add: false);
        sc_QuestMini.Init();
        if (Manager.GetEquipAbility())
            Quest_Mission.SetQuestMission(Quest_Mission.TYPE.ItemSet, 0, 1, add: true);
    }

    /// <summary>Brings a new save, or one from an earlier version, to the form that the game expects.</summary>
    public static void BugCheck()
    {
        Data.CostumeActive_0[0, 0] = Data.CostumeBagActive_0[0, 0] = true;
        if (Manager.GetBaseInfo(BASEINFOTYPE.QuestMission_Num0) == 0
            && Manager.GetBaseInfo(BASEINFOTYPE.QuestMission_Num1) == 0)
            Manager.SetBaseInfo(BASEINFOTYPE.QuestMission_Num1, 1, add: false);

        // Comes before the refunds, because a place freed here may be the room that a refund
        // needs.
        RemoveCurrenciesFromBag();
        // Raising the number to CurrentChallengeSet makes this reset happen once for a save; later
        // starts skip it and keep the challenge progress.
        if (Manager.GetBaseInfo(BASEINFOTYPE.ChallengeNum) < CurrentChallengeSet)
        {
            Manager.SetBaseInfo(BASEINFOTYPE.ChallengeNum, CurrentChallengeSet, add: false);
            Array.Fill(Data.ChallengeTime, -1);
            Array.Clear(Data.ChallengeValue);
        }

        RefundUpgrades(ETC_ITEMTYPE.Money, paidAs: ETC_ITEMTYPE.Money);
        RefundUpgrades(ETC_ITEMTYPE.Ston_Red, paidAs: ETC_ITEMTYPE.Ston_Red);
        RefundUpgrades(ETC_ITEMTYPE.Ston_Blue, paidAs: ETC_ITEMTYPE.Bolt);
        MarkFirstPreset();
    }

    /// <summary>
    /// A negative place means an empty slot. The query is lazy, so it reads the equipment while the
    /// caller loops over it.
    /// </summary>
    private static IEnumerable<(int Slot, int Tab, int Place)> Equipped() =>
        from slot in Enumerable.Range(0, EquipMissions.Length)
        let place = Manager.GetItemEquipInfo((EQUIPWEAPON)slot)
        where place >= 0
        select (slot, ZItem.GetItemInvenType(slot), place);

    private static void RemoveCurrenciesFromBag()
    {
        // Runs from the last place down, so that if the sort after a removal moves later items
        // forward, they have been checked already and none is skipped.
        for (var place = BagCapacity - 1; place >= 0; place--)
        {
            var item = Manager.GetInventory(BagTab.Etc, place);
            var isCurrency = (ETC_ITEMTYPE)item[Info.ITEMINFO_ItemNum] switch
            {
                ETC_ITEMTYPE.Cash or ETC_ITEMTYPE.Money => true,
                ETC_ITEMTYPE.Card_Cash or ETC_ITEMTYPE.Card_0 or ETC_ITEMTYPE.Card_1 => true,
                ETC_ITEMTYPE.Ston_Red => item[Info.ITEMINFO_ItemLv] == 1,
                _ => false,
            };
            // A negative item type marks an empty place, whatever its other fields still hold; the
            // removal below writes the same mark.
            if (!isCurrency || item[Info.ITEMINFO_ItemType] < 0)
                continue;
            Manager.SetInventoryItem(Manager.PlayerNum, BagTab.Etc, place, Info.ITEMINFO_ItemType, -1);
            Data.Inventory_Sort_Empty();
        }
    }

    /// <summary>Pays back the retired upgrades bought with a currency. Without room in the bag they wait.</summary>
    private static void RefundUpgrades(ETC_ITEMTYPE currency, ETC_ITEMTYPE paidAs)
    {
        var kinds = Enumerable.Range(0, UpgradeKinds).Select(kind => (Bag_Upgrade_New.TYPE)kind).ToArray();
        // A level stands for all the steps bought up to it: level 3 pays back the prices of levels
        // 0, 1 and 2. A negative level counts as none.
        var total = kinds.Sum(kind => Enumerable.Range(0, Math.Max(0, Data.GetItemUpgradeInfo(currency, kind)))
            .Sum(level => Bag_Upgrade_New.GetPrice(currency, level)));
        // The levels are cleared only after the payment has gone in. A failed payment leaves them
        // for the next menu start, and a successful one cannot be repeated.
        if (total <= 0 || !Store_View.AddStoreItem_Etc(paidAs, 0, total))
            return;
        foreach (var kind in kinds)
            Data.SetItemUpgradeInfo(currency, kind, 0, add: false);
        Data.Save_ItemUpgradeInfo(currency);
    }

    private static void MarkFirstPreset()
    {
        // The base info value becomes 1 at the end, even with nothing equipped, so the marking is
        // done once for a save.
        if (Manager.GetBaseInfo(BASEINFOTYPE.SlotNum) != 0)
            return;
        foreach (var (slot, tab, place) in Equipped())
        {
            // An equipped item whose slot number is already above the limit keeps it.
            if (Manager.GetInventory(tab, place, Info.ITEMINFO_SlotNum) <= HighestUnmarkedSlotNum)
                Bag.SetItemSlotNum(tab, place, 1, slot);
        }

        Manager.SetBaseInfo(BASEINFOTYPE.SlotNum, 1, add: false);
    }
}
