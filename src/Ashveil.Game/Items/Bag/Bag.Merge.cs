using static Ashveil.Game.Info;

namespace Ashveil.Game;

// Picking the items that the merge panel consumes, and combining runes.
public sealed partial class Bag
{
    /// <summary>How many runes make one of the next level.</summary>
    public const int RunesPerCombine = 5;

    private const float RefusedPickShakeTime = 0.3f, RefusedPickShakePower = 20;

    /// <summary>The slots picked for merging, in the order of picking. They survive a change of page.</summary>
    public readonly List<int> MergetemCountList = [];

    public Bag_Merge sc_Bag_Merge = null!;

    /// <summary>Makes one rune of the next level out of a stack; false, with nothing changed, when it cannot.</summary>
    public static bool RuneUpgrade(int slot)
    {
        var stack = Data.GetInventory(BagTab.Etc, slot);
        var (model, lv) = (stack[ITEMINFO_ItemNum], stack[ITEMINFO_ItemLv] + 1);
        if (stack[ITEMINFO_ItemType] != ItemKind.Etc || model < RuneNum_Attack
            || stack[ITEMINFO_ItemCount] < RunesPerCombine
            || ZItem.IsLvCapped(lv)
            || !Manager.HasRoomFor(((ETC_ITEMTYPE)model, lv, 1)))
        {
            return false;
        }

        stack[ITEMINFO_ItemCount] -= RunesPerCombine;
        Data.SetInventoryItem(BagTab.Etc, slot, stack);
        Manager.AddNewItem(ItemKind.Etc, model, lv, ItemGrade.Normal);
        Data.Save_Inventory(BagTab.Etc, false);
        Report(Quest_Mission.TYPE.RuneUpgrade, lv);
        return true;
    }

    public void btn_RuneUpgrade()
    {
        if (!HasSelection || MenuSelectNum != BagTab.Etc)
            return;
        Sound.Instance.Play(Sound.SOUNDMENU.Create);
        if (RuneUpgrade(GetItemSelectNum()))
            sc_ItemInfo.go_fx_Combine.Blink();
        else
            ShakeSlot(GetItemSelectNum(), RefusedPickShakeTime, RefusedPickShakePower);
        MenuSelect(MenuSelectNum);
    }

    public void btn_Merge_Open()
    {
        // The mode would keep the sizes that a selection gave the cells.
        MenuSelect(MenuSelectNum);
        MergetemCountList.Clear();
        sc_Bag_Merge.Open(MenuSelectNum);
        Click();
        ShowSurroundings(false);
        Mode = MODE.Merge;
        ShowMergePicks();
    }

    public void Merge_Close()
    {
        MergetemCountList.Clear();
        Mode = MODE.ItemSelect;
        go_win_Disassemble.Active = false;
        sc_Bag_Merge.Hide();
        ShowSurroundings(true);
        ShowMergePicks();
    }

    public void btn_Merge_Close()
    {
        Click();
        Merge_Close();
        Refresh();
    }

    /// <summary>Starts the merge again with no picks.</summary>
    public void btn_Merge_GetItem_Close()
    {
        btn_Merge_Close();
        btn_Merge_Open();
    }

    public void btn_Merge_SelectAll()
    {
        MergetemCountList.Clear();
        foreach (var (slot, item) in Held(MenuSelectNum))
        {
            if (MayMerge(slot, item) && !MergeItem_ItemZero_Check(slot, item[ITEMINFO_ItemType], None))
                MergetemCountList.Add(slot);
        }
        MergePicksChanged();
    }

    /// <summary>Unpicks the entry at that place of the list.</summary>
    public void MergeItem_Del(int n)
    {
        sc_Bag_Merge.ItemDel(n);
        ShowMergePicks();
    }

    /// <summary>Whether one more pick of that kind would leave no gun or no hammer. If so, the cell shakes.</summary>
    public bool MergeItem_ItemZero_Check(int slot, int type, int cell)
    {
        var kind = ZItem.GetItemEquipNum(type);
        if (kind > ItemKind.Hammer)
            return false;
        var picked = MergetemCountList.Count(pick => ZItem.GetItemEquipNum(Item(pick)[ITEMINFO_ItemType]) == kind);
        var isLast = (kind == ItemKind.Gun ? ZItem.GetGunCount() : ZItem.GetHammerCount()) - picked <= 1;
        if (isLast && cell != None)
            ShakeSlot(SlotOf(cell), RefusedPickShakeTime, RefusedPickShakePower);
        return isLast;
    }

    public void ui_MergeItemCheck_Update() => CheckSlots(MergetemCountList);

    private bool MayMerge(int slot, int[] item) =>
        !IsEmpty(item) && !IsLocked(item) && PresetOf(item) == 0 && !GetItemEquip(MenuSelectNum, slot);

    private void PickToMerge(int cell)
    {
        var slot = SlotOf(cell);
        var item = Item(slot);
        if (!MayMerge(slot, item))
            return;
        if (MergetemCountList.IndexOf(slot) is not None and var place)
        {
            MergeItem_Del(place);
        }
        else if (!MergeItem_ItemZero_Check(slot, item[ITEMINFO_ItemType], cell))
        {
            MergetemCountList.Add(slot);
            MergePicksChanged();
        }
    }

    private void MergePicksChanged()
    {
        sc_Bag_Merge.MergeScore_Update();
        ShowMergePicks();
    }

    private void ShowMergePicks()
    {
        Item_SelectColor_Update();
        ui_MergeItemCheck_Update();
    }
}
