using static Ashveil.Game.Info;

namespace Ashveil.Game;

// The way into the player's bag and equipment. There is one character, so every chrNum is ignored.
public sealed partial class Manager
{
    /// <summary>As a kind, a level or a grade, asks <see cref="AddNewItem"/> to draw one.</summary>
    public const int Drawn = -1;

    private static int BagLv => Skill_Manager.Instance.GetSkill_Lv(Skill_Manager.SKILL.Bag);

    /// <summary>
    /// Makes an item and stores it. In a stage, one that does not fit drops at the player's feet; elsewhere the
    /// caller checks for room first. The result says only whether a stage is being played.
    /// </summary>
    public bool AddNewItem(int itemType, int itemNum, int itemLv, int grade)
    {
        var scene = csKey.GetInt(csKey.PP_SCENENUM);
        var item = itemType == Drawn
            ? ZItem.GetNewItem(ZItem.GetRandomItemType(false), ZItem.GetItemLv(scene))
            : ZItem.GetNewItem(itemType, itemNum, itemLv == Drawn ? ZItem.GetItemLv(scene) : itemLv, grade);
        if (itemType == Drawn && item[ITEMINFO_ItemType] == ItemKind.Etc)
        {
            var rune = ZItem.GetRune_Random();
            (item[ITEMINFO_ItemNum], item[ITEMINFO_ItemLv]) = (rune.x, rune.y);
        }

        var bagIsFull = item[ITEMINFO_ItemType] is >= ItemKind.Gun and <= ItemKind.Etc && !StoreNewItem(item);
        if (!isGamePlay())
            return false;

        if (bagIsFull)
            ShowItemCubeDown(itemType, itemNum, grade, PlayerPelvisPos, 0);
        else
            ui_BagItemGet_Active(true);
        return true;
    }

    public bool AddItem(int bagLv, int invenType, int invenNum, int[] itemInfo) =>
        Data.AddItem(bagLv, invenType, invenNum, itemInfo);

    public bool AddItem_Etc(int itemType, ETC_ITEMTYPE itemNum, int itemLv, int count) =>
        AddItem_Etc(itemType, (int)itemNum, itemLv, count);

    /// <summary>
    /// Adds goods to their stacks, or with a negative count takes them. False when the bag ran out of room; what was
    /// placed until then stays.
    /// </summary>
    public bool AddItem_Etc(int itemType, int itemNum, int itemLv, int count)
    {
        if (itemNum == (int)ETC_ITEMTYPE.Ston_Blue)
            itemLv = 0;

        var left = ChangeOneStack(itemType, itemNum, itemLv, count);
        if (left is not null && count > 0 && itemNum >= RuneNum_Attack && isGamePlay())
            Quest_Manager.Instance.AddCollectQuest(ItemKind.Etc, count);
        while (left is { } rest and not 0)
            left = ChangeOneStack(itemType, itemNum, itemLv, rest);
        return left is not null;
    }

    public bool GetEmpty(int chrNum, int invenType) => Data.GetEmpty(invenType, BagLv);

    public int GetEmptyNum(int invenType, int bagLv) => Data.GetEmptyNum(invenType, bagLv);

    public bool GetEmpty_Etc(int bagLv, int itemType, int itemNum, int itemLv, int itemCount) =>
        Data.GetEmpty_Etc(bagLv, itemType, itemNum, itemLv, itemCount);

    /// <summary>Whether all these goods, each of another kind or level, fit into the bag together.</summary>
    public bool HasRoomFor(params ReadOnlySpan<(ETC_ITEMTYPE Item, int Lv, int Count)> goods)
    {
        var stacks = Enumerable.Range(0, ZItem.GetBag_Inventory_ItemCount(BagLv))
            .Select(slot => GetInventory(BagTab.Etc, slot))
            .ToLookup(stack => stack[ITEMINFO_ItemType] < 0);
        var freeSlots = stacks[true].Count();
        foreach (var (item, lv, count) in goods)
        {
            var roomOnStacks = stacks[false]
                .Where(stack => stack[ITEMINFO_ItemNum] == (int)item && stack[ITEMINFO_ItemLv] == lv)
                .Sum(stack => ItemOverlapCount - stack[ITEMINFO_ItemCount]);
            freeSlots -= (Math.Max(count - roomOnStacks, 0) + ItemOverlapCount - 1) / ItemOverlapCount;
        }
        return freeSlots >= 0;
    }

    /// <summary>A copy of the record in a slot.</summary>
    public int[] GetInventory(int invenType, int invenNum) => Data.GetInventory(invenType, invenNum);

    public int GetInventory(int invenType, int invenNum, int infoNum) =>
        Data.GetInventory(invenType, invenNum, infoNum);

    public void SetInventoryItem(int invenType, int invenNum, int[] itemInfo) =>
        Data.SetInventoryItem(invenType, invenNum, itemInfo);

    public void SetInventoryItem(int chrNum, int invenType, int invenNum, int itemInfoNum, int value) =>
        Data.SetInventoryItem(Data.ChrNum, invenType, invenNum, itemInfoNum, value);

    /// <summary>Items keep no experience, so this changes nothing.</summary>
    public void SetExpInventoryItem(int chrNum, int invenType, int itemNum, int lv, int exp)
    {
    }

    public void Save_Inventory(int chrNum, int invenType) => Data.Save_Inventory(invenType, false);

    public int[] GetItem_UpgradeValue(int chrNum, int invenType, int invenNum) =>
        Data.GetInventoryItem_UpgradValue(invenType, invenNum);

    /// <summary>The bag slot of what is worn there; -1 for nothing.</summary>
    public int GetItemEquipInfo(EQUIPWEAPON equipType) => Data.GetItemEquipInfo(equipType);

    public int GetItemEquipInfo(int chrNum, EQUIPWEAPON part) => GetItemEquipInfo(part);

    public int GetItemEquipInfo(int chrNum, int attackBtnNum) => GetItemEquipInfo((EQUIPWEAPON)attackBtnNum);

    /// <summary>The equipment array itself, not a copy.</summary>
    public int[] GetItemEquipInfo(int chrNum) => Data.GetItemEquipInfo();

    public void SetItemEquipInfo(int chrNum, int[] info) => Data.SetItemEquipInfo(info);

    /// <summary>Whether the worn cap, body armour and pants are all of this model.</summary>
    public bool GetArmorAbility(int itemNum)
    {
        for (var part = EQUIPWEAPON.cap; part <= EQUIPWEAPON.pants; part++)
        {
            var slot = GetItemEquipInfo(part);
            if (slot < 0 || GetInventory(BagTab.Armor, slot, ITEMINFO_ItemNum) != itemNum)
                return false;
        }
        return true;
    }

    private bool StoreNewItem(int[] item)
    {
        var tab = ZItem.GetItemInvenType(item[ITEMINFO_ItemType]);
        var stored = tab == BagTab.Etc
            ? AddItem_Etc(ItemKind.Etc, item[ITEMINFO_ItemNum], item[ITEMINFO_ItemLv], 1)
            : AddItem(BagLv, tab, GetEmptyNum(tab, BagLv), item);
        if (!stored)
            return false;

        ReadOnlySpan<string> alarms = [csKey.PP_BAGALARM_WEAPON, csKey.PP_BAGALARM_ARMOR, csKey.PP_BAGALARM_ETC];
        csKey.SetInt(alarms[tab], 1);
        return true;
    }

    /// <summary>Changes the first stack that can, or starts one. Gives what is left to do; null without room.</summary>
    private int? ChangeOneStack(int itemType, int itemNum, int itemLv, int count)
    {
        var slot = FindStack(itemType, itemNum, itemLv, adding: count > 0);
        if (slot < 0)
            return StartStack(itemType, itemNum, itemLv, count) ? 0 : null;

        var stack = GetInventory(BagTab.Etc, slot);
        var sum = Info.AddCapped(stack[ITEMINFO_ItemCount], count);
        stack[ITEMINFO_ItemCount] = Math.Clamp(sum, 0, ItemOverlapCount);
        if (sum < 0)
            stack[ITEMINFO_ItemType] = ItemKind.Empty;
        if (count > 0)
            stack[ITEMINFO_NewAlarm] = 1;
        SetInventoryItem(BagTab.Etc, slot, stack);
        if (!isGamePlay())
            Data.Save_Inventory(BagTab.Etc, false);
        return sum - stack[ITEMINFO_ItemCount];
    }

    private int FindStack(int itemType, int itemNum, int itemLv, bool adding)
    {
        var capacity = ZItem.GetBag_Inventory_ItemCount(BagLv);
        for (var slot = 0; slot < capacity; slot++)
        {
            var count = GetInventory(BagTab.Etc, slot, ITEMINFO_ItemCount);
            if ((adding ? count < ItemOverlapCount : count > 0)
                && GetInventory(BagTab.Etc, slot, ITEMINFO_ItemType) == itemType
                && GetInventory(BagTab.Etc, slot, ITEMINFO_ItemNum) == itemNum
                && GetInventory(BagTab.Etc, slot, ITEMINFO_ItemLv) == itemLv)
            {
                return slot;
            }
        }
        return -1;
    }

    private bool StartStack(int itemType, int itemNum, int itemLv, int count)
    {
        var slot = GetEmptyNum(BagTab.Etc, BagLv);
        if (slot < 0)
            return false;

        var stack = GetInventory(BagTab.Etc, slot);
        stack[ITEMINFO_ItemType] = itemType;
        stack[ITEMINFO_ItemNum] = itemNum;
        stack[ITEMINFO_ItemLv] = itemLv;
        stack[ITEMINFO_ItemCount] = count;
        stack[ITEMINFO_NewAlarm] = 1;
        SetInventoryItem(BagTab.Etc, slot, stack);
        Data.Save_Inventory(BagTab.Etc, false);
        return true;
    }
}
