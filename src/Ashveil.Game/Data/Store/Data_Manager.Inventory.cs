using System.Runtime.InteropServices;
using static Ashveil.Game.Info;

namespace Ashveil.Game;

// The bag: three tabs of item records. Outside stage play the occupied slots of a tab come first.
public sealed partial class Data_Manager
{
    /// <summary>The slots of a tab, usable or not.</summary>
    public const int TabSlotCount = ItemSaveFileBlock * ItemSaveFileBlockCount;

    private const int EtcTab = (int)BAGMENU.Etc;
    private const int Empty = -1;
    private const int UpgradeValueCount = ITEMINFO_UpValue5 - ITEMINFO_UpValue0 + 1;

    /// <summary>By character, tab, slot and ITEMINFO_ field; a negative item type marks an empty slot.</summary>
    public int[,,,] Inventory = new int[ChrCount, InvenTypeCount, TabSlotCount, ItemInfoCount];

    /// <summary>The bag slot of what is worn, by <see cref="EQUIPWEAPON"/>; -1 for nothing.</summary>
    public int[] equipinfo = new int[EquipCount];

    public void Inventory_Init()
    {
        for (var tab = 0; tab < InvenTypeCount; tab++)
            Slots(tab, 0, TabSlotCount).Fill(Empty);
    }

    /// <summary>A copy of the record in a slot; a negative slot reads the first.</summary>
    public int[] GetInventory(int invenType, int invenNum) => [.. Item(invenType, Math.Max(invenNum, 0))];

    public int GetInventory(int invenType, int invenNum, int itemInfoNum)
    {
        if (invenType >= 0 && invenNum >= 0 && itemInfoNum >= 0)
            return Inventory[ChrNum, invenType, invenNum, itemInfoNum];
        Log.Error(invenType < 0 ? "_invenType -1" : invenNum < 0 ? "_invenNum -1" : "_itemInfoNum -1");
        return Empty;
    }

    /// <summary>A copy of the six enhancement values of the record in a slot.</summary>
    public int[] GetInventoryItem_UpgradValue(int invenType, int invenNum) =>
        [.. Item(invenType, Math.Max(invenNum, 0)).Slice(ITEMINFO_UpValue0, UpgradeValueCount)];

    /// <summary>Whether a usable slot of the tab is empty.</summary>
    public bool GetEmpty(int invenType, int bagLv) => GetEmptyNum(invenType, bagLv) >= 0;

    /// <summary>The first usable slot of the tab that is empty, or -1.</summary>
    public int GetEmptyNum(int invenType, int bagLv)
    {
        for (var slot = 0; slot < ZItem.GetBag_Inventory_ItemCount(bagLv); slot++)
        {
            if (IsEmpty(invenType, slot))
                return slot;
        }
        return -1;
    }

    /// <summary>Whether so many of a stackable item fit, all in new stacks or all on the existing ones.</summary>
    public bool GetEmpty_Etc(int bagLv, int itemType, int itemNum, int itemLv, int itemCount)
    {
        var emptySlots = 0;
        var roomOnStacks = 0;
        for (var slot = 0; slot < ZItem.GetBag_Inventory_ItemCount(bagLv); slot++)
        {
            if (IsEmpty(EtcTab, slot))
                emptySlots++;
            else if (StackKind(slot) == (itemType, itemNum, itemLv))
                roomOnStacks += ItemOverlapCount - StackCount(slot);
        }
        return emptySlots > itemCount / ItemOverlapCount || roomOnStacks >= itemCount;
    }

    /// <summary>Inserts an item, counts it for the quests and saves outside play; false for a full tab.</summary>
    public bool AddItem(int bagLv, int invenType, int invenNum, int[] itemInfo)
    {
        if (!GetEmpty(invenType, bagLv))
            return false;

        // Filling a gap must shift nothing: the equipment indexes would not follow.
        if (!IsEmpty(invenType, invenNum))
        {
            var shifted = ZItem.GetBag_Inventory_ItemCount(bagLv) - 1 - invenNum;
            Slots(invenType, invenNum, shifted).CopyTo(Slots(invenType, invenNum + 1, shifted));
        }
        itemInfo.CopyTo(Item(invenType, invenNum));

        ReportCollected(itemInfo);
        if (!InStage)
            Local_Save_Inventory(invenType, false);
        return true;
    }

    /// <summary>Overwrites a record. Outside stage play stacks then merge and gaps close, so slots may move.</summary>
    public void SetInventoryItem(int invenType, int invenNum, int[] itemInfo)
    {
        itemInfo.CopyTo(Item(invenType, invenNum));
        if (InStage)
            return;
        Inventory_Sort_Count();
        Inventory_Sort_Empty();
    }

    public void SetInventoryItem(int chrNum, int invenType, int invenNum, int itemInfoNum, int value) =>
        Inventory[chrNum, invenType, invenNum, itemInfoNum] = value;

    public void Equip_Init() => equipinfo = [.. Enumerable.Repeat(Empty, EquipCount)];

    public int GetItemEquipInfo(EQUIPWEAPON part) => equipinfo[(int)part];

    public void SetItemEquipInfo(EQUIPWEAPON part, int invenNum) => equipinfo[(int)part] = invenNum;

    /// <summary>The equipment array itself, not a copy.</summary>
    public int[] GetItemEquipInfo() => equipinfo;

    public void SetItemEquipInfo(int[] info) => equipinfo = info;

    /// <summary>Like the bag that it points into, the equipment is not written during play unless told so.</summary>
    public void Save_EquipInfo(bool ignoreGamePlay = false) =>
        FileSaveLoad.Save_EquipInfo(ChrNum, GetArrayToString(equipinfo), ignoreGamePlay);

    public void Save_Inventory(int invenType, bool ignoreGamePlay) => Local_Save_Inventory(invenType, ignoreGamePlay);

    public void Save_Inventory_All()
    {
        for (var tab = 0; tab < InvenTypeCount; tab++)
            Local_Save_Inventory(tab, false);
    }

    /// <summary>Tidies the bag and writes one tab and the equipment; during play only when told so.</summary>
    public void Local_Save_Inventory(int invenType, bool ignoreGamePlay)
    {
        // A gap left now would close at the next save, under the open bag or the stored equipment.
        Inventory_Pack();
        if (InStage && !ignoreGamePlay)
            return;

        for (var tab = 0; tab < InvenTypeCount; tab++)
        {
            // During play every stored tab is out of date, and the equipment points into two of them.
            if (tab == invenType || (InStage && tab != EtcTab))
                WriteTab(tab, ignoreGamePlay);
        }
        Save_EquipInfo(ignoreGamePlay);
    }

    /// <summary>Rebuilds the bag from its records; a missing or malformed item leaves its slot empty.</summary>
    public void Load_Inventory()
    {
        Inventory = new int[ChrCount, InvenTypeCount, TabSlotCount, ItemInfoCount];
        Inventory_Init();
        for (var tab = 0; tab < InvenTypeCount; tab++)
        {
            for (var block = 0; block < ItemSaveFileBlockCount; block++)
            {
                var items = FileSaveLoad.Load_Inventory(ChrNum, block, tab).Split('#').Take(ItemSaveFileBlock);
                foreach (var (place, text) in items.Index())
                    RecordLayout.ParseItem(text)?.CopyTo(Item(tab, block * ItemSaveFileBlock + place));
            }
        }
    }

    private void WriteTab(int tab, bool ignoreGamePlay)
    {
        for (var block = 0; block < ItemSaveFileBlockCount; block++)
        {
            var items = Enumerable.Range(block * ItemSaveFileBlock, ItemSaveFileBlock)
                .Select(slot => GetArrayToString(GetInventory(tab, slot)) + "#");
            FileSaveLoad.Save_Inventory(ChrNum, tab, block, string.Concat(items), ignoreGamePlay);
        }
    }

    private static void ReportCollected(int[] item)
    {
        var quests = Quest_Manager.Instance;
        quests.AddCollectQuest(item[ITEMINFO_ItemType], 1);
        if (item[ITEMINFO_Grade] == 1)
            quests.AddCollectQuest((int)QUESTLIST.Collect_Magic, 1);
        else if (item[ITEMINFO_Grade] == 2)
            quests.AddCollectQuest((int)QUESTLIST.Collect_Rare, 1);
    }

    private bool IsEmpty(int tab, int slot) => Inventory[ChrNum, tab, slot, ITEMINFO_ItemType] < 0;

    private Span<int> Item(int tab, int slot) => Slots(tab, slot, 1);

    /// <summary>The fields of a run of slots, in place.</summary>
    private Span<int> Slots(int tab, int first, int count) =>
        MemoryMarshal.CreateSpan(ref Inventory[ChrNum, tab, 0, 0], Inventory.GetLength(2) * Inventory.GetLength(3))
            .Slice(first * ItemInfoCount, count * ItemInfoCount);
}
