/*
 * Draws one page of the selected tab into a set of cells and sends taps to the action of the
 * current mode. Cells are numbered within the page and records within the tab; SlotOf turns the
 * first into the second, and Page pairs them for the redraws. A tap reaches ShowItem, which moves
 * the selection and refreshes the info panel, or the picking for dismantling or merging. Records
 * are read as copies, so a change lasts only once Store has written it back.
 */
using static Ashveil.Game.Info;
using static Ashveil.Game.Menu_TweenPos;

namespace Ashveil.Game;

// The grid: what its cells show, and what a tap on one does.
public sealed partial class Bag
{
    private const float LargeCell = 1.2f, SmallCell = 0.8f;
    private const int MostShownCount = 99;

    private static readonly Colour Picked = new(1, 0.25f, 0.25f), Vacant = Colour.White.WithAlpha(0.3f);

    public Bag_ItemBox[] sc_ItemBox = [];

    /// <summary>The info panel's badges.</summary>
    public Node go_Alarm_Equip = null!, go_Alarm_Upgrade = null!, go_Alarm_ItemUp = null!;

    /// <summary>The selected slot. It means nothing while no cell is selected.</summary>
    public int GetItemSelectNum() => SlotOf(ItemSelectNum);

    public void SetEvent_ItemBoxSelect()
    {
        foreach (var box in sc_ItemBox)
            box.SetEvent_Click(ItemSelect);
    }

    /// <summary>
    /// The button's name must carry the index of its cell, because the number is read from there.
    /// </summary>
    public void btn_ItemSelect(Node button)
    {
        Click();
        ItemSelect(GetGameObjectNametoNum(button.Name));
    }

    /// <summary>
    /// Takes an index on the page, not a slot. Dismantling is handed the slot instead, so its picks
    /// stay valid when the page changes.
    /// </summary>
    public void ItemSelect(int cell)
    {
        sc_ItemBox[cell].Cell.Frame.Node.Blink();
        switch (Mode)
        {
            case MODE.ItemSelect:
                ShowItem(cell);
                break;
            case MODE.Disassemble:
                PickToDisassemble(SlotOf(cell));
                break;
            case MODE.Merge:
                PickToMerge(cell);
                break;
        }
    }

    public void Event_SelectItemBox_LockUpdate()
    {
        if (HasSelection)
            sc_ItemBox[ItemSelectNum].go_Lock.Active = IsLocked(Item(GetItemSelectNum()));
    }

    private static bool IsEmpty(int[] item) => item[ITEMINFO_ItemType] < 0;

    private static bool IsLocked(int[] item) => !IsEmpty(item) && item[ITEMINFO_ItemLock] == Bag_ItemInfo.Locked;

    /// <summary>
    /// Pages count from 0: with 20 cells to a page, cell 3 of page 2 is slot 3 + 20 x 2 = 43.
    /// </summary>
    private int SlotOf(int cell) => cell + ItemCount * MenuPage;

    /// <summary>A copy of a record of the shown tab.</summary>
    private int[] Item(int slot) => Data.GetInventory(MenuSelectNum, slot);

    private IEnumerable<(Bag_ItemBox Box, int Slot)> Page() => sc_ItemBox.Select((box, cell) => (box, SlotOf(cell)));

    /// <summary>
    /// An empty slot only moves the panel's tween to its start and returns, so ItemSelectNum keeps
    /// the earlier cell.
    /// </summary>
    private void ShowItem(int cell)
    {
        var (tab, slot) = (MenuSelectNum, SlotOf(cell));
        var item = Item(slot);
        sc_ItemInfo.Active(true);
        sc_ChrInfo.Select_Equip(tab, slot);
        sc_Tween_ItemInfo.OnTween(IsEmpty(item) ? TWEENDIR.Start : TWEENDIR.End, 0);
        if (IsEmpty(item))
            return;

        // Must come before ui_ItemboxSize_Update, which finds the model to keep large through the
        // selection.
        ItemSelectNum = cell;
        ResetPreviewTurns();
        sc_Bag_StatChange.ui_btn_Update(tab, slot);
        if (ItemCell.PreviewOf(item) is { } template)
            sc_ItemInfo.Item_Update(template, tab, slot);
        else
            sc_ItemInfo.Active(false);

        // Clears the mark of a new item on its first viewing. The test spares a save on later
        // taps.
        if (item[ITEMINFO_NewAlarm] == 1)
        {
            item[ITEMINFO_NewAlarm] = 0;
            Store(tab, slot, item);
        }

        ui_MeshUi_ItemSelect(cell);
        ui_ItemboxSize_Update();
        go_Alarm_Equip.Active = ui_Alarm_Equip_Update(slot, item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum]);
        // Lit only while this item has a step left that can be paid for.
        go_Alarm_Upgrade.Active = ui_Alarm_Upgrade_Update(tab, slot);
    }

    private static void Store(int tab, int slot, int[] item)
    {
        Data.SetInventoryItem(tab, slot, item);
        Data.Save_Inventory(tab, false);
    }

    private void Cells_Update()
    {
        Item_SelectColor_Update();
        ui_ItemboxSize_Update();
        Item_MeshUi_Update();
        foreach (var (box, slot) in Page())
        {
            box.Cell.Level.Text = GetItem_LV_Update(Lv, MenuSelectNum, slot);
            box.Cell.ShowCount(GetItem_Count_Update(Lv, MenuSelectNum, slot), MostShownCount);
            box.go_Lock.Active = IsLocked(Item(slot));
        }

        Item_Equip_Update(MenuSelectNum);
        ResetPreviewTurns();
        ui_Alarm_Abilitem_Equip_Update();
        ui_Alarm_LvHeight_Update();
    }

    private void Item_SelectColor_Update()
    {
        var picks = Mode switch { MODE.Disassemble => DisassembleNumList, MODE.Merge => MergetemCountList, _ => [] };
        foreach (var (box, slot) in Page())
        {
            ui_Grade_Update(MenuSelectNum, slot, box.Cell.Frame);
            // A pick's colour wins over the faint tint of an empty slot.
            box.Cell.Frame.Tint = picks.Contains(slot) ? Picked : IsEmpty(Item(slot)) ? Vacant : Colour.White;
        }
    }

    private void Item_MeshUi_Update()
    {
        foreach (var (box, slot) in Page())
        {
            // Slots count from 0, so a capacity of 30 makes slot 30 the first unusable one; its
            // preview is emptied and its frame hidden.
            var usable = slot < ZItem.GetBag_Inventory_ItemCount(Lv);
            ItemCell.Place(usable ? ItemCell.PreviewOf(Item(slot)) : null, box.Cell.Holder);
            box.Cell.Frame.Node.Active = usable;
        }
    }

    /// <summary>With an item selected, only the cells of its model stay large.</summary>
    private void ui_ItemboxSize_Update()
    {
        if (Mode is not (MODE.ItemSelect or MODE.Disassemble))
            return;
        // Stays null while dismantling or with nothing selected, which makes all cells large.
        int? model = Mode == MODE.ItemSelect && HasSelection ? Item(GetItemSelectNum())[ITEMINFO_ItemNum] : null;
        foreach (var (box, slot) in Page())
        {
            var size = model is null || Item(slot)[ITEMINFO_ItemNum] == model ? LargeCell : SmallCell;
            box.Node.LocalScale = new Vector3(size, size, 1);
        }
    }

    private void ui_MeshUi_ItemSelect(int cell) => CheckSlots([SlotOf(cell)]);

    /// <summary>
    /// Clears the check of each shown cell that is not listed, and ignores listed slots on other
    /// pages.
    /// </summary>
    private void CheckSlots(List<int> slots)
    {
        foreach (var (box, slot) in Page())
            box.go_Check.Active = slots.Contains(slot);
    }

    private void ResetPreviewTurns()
    {
        foreach (var box in sc_ItemBox)
            box.Cell.Holder.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Shakes the cell of a slot, if it is on the shown page. A negative power is the cell's own.</summary>
    private void ShakeSlot(int slot, float time, float power = -1)
    {
        // The inverse of SlotOf: with 20 cells to a page, slot 43 is cell 3 of page 2. The slot
        // must not be negative, as -1 / 20 is 0 and would pass for the first page.
        if (slot / ItemCount == MenuPage)
            sc_ItemBox[slot % ItemCount].sc_ui_Shake.OnShake(time, power);
    }
}
