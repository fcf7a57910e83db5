using static Ashveil.Game.Info;

namespace Ashveil.Game;

// Keeping the bag in order. The last slot of a tab is never examined: it only ever moves down.
public sealed partial class Data_Manager
{
    private const int LastSlot = TabSlotCount - 1;
    private const int FirstPinnedSlotNum = 10;

    /// <summary>Splits stacks that are over the limit and merges those that are under it.</summary>
    public void Inventory_Sort_Count()
    {
        for (var slot = 0; slot < LastSlot; slot++)
            SplitOverflow(slot);

        var merged = false;
        for (var slot = 0; slot < LastSlot; slot++)
            merged |= FillFromLaterStacks(slot);
        if (merged)
            Local_Save_Inventory(EtcTab, false);
    }

    /// <summary>
    /// Drops used-up items and closes gaps in every tab, with the equipment following. It is one pass: the record
    /// that moves into a gap is not looked at, so a run of gaps may need another.
    /// </summary>
    public void Inventory_Sort_Empty()
    {
        CloseGaps();
        Save_EquipInfo();
    }

    /// <summary>Merges stacks and closes every gap, after which no slot moves until an item goes.</summary>
    public void Inventory_Pack()
    {
        Inventory_Sort_Count();
        do
            CloseGaps();
        while (HasGap());
    }

    /// <summary>Puts a tab in display order, with the equipment following, and saves it.</summary>
    public void Inventory_Sort_Lv(int invenType)
    {
        var order = Enumerable.Range(0, LastSlot)
            .Where(slot => !IsEmpty(invenType, slot))
            .OrderByDescending(slot => SortKey(invenType, slot))
            .ToList();
        var items = order.ConvertAll(slot => GetInventory(invenType, slot));

        Slots(invenType, 0, LastSlot).Fill(Empty);
        foreach (var (slot, item) in items.Index())
            item.CopyTo(Item(invenType, slot));

        // The value worn from the etc tab is a switch and not a slot.
        foreach (ref var worn in invenType == EtcTab ? [] : WornFrom(invenType))
        {
            if (worn != LastSlot)
                worn = order.IndexOf(worn);
        }
        Local_Save_Inventory(invenType, false);
    }

    private long SortKey(int tab, int slot)
    {
        var item = Item(tab, slot);
        if (item[ITEMINFO_SlotNum] >= FirstPinnedSlotNum)
            return long.MaxValue - item[ITEMINFO_SlotNum];

        ReadOnlySpan<int> consumables =
            [(int)ETC_ITEMTYPE.Bandage, (int)ETC_ITEMTYPE.Magazine, (int)ETC_ITEMTYPE.Mine, (int)ETC_ITEMTYPE.Compass];
        if (tab == EtcTab && consumables.IndexOf(item[ITEMINFO_ItemNum]) is >= 0 and var rank)
            return long.MaxValue - 1 - rank;

        return item[ITEMINFO_ItemType] * 10_000_000_000L
            + item[ITEMINFO_ItemNum] * 1_000_000L
            + item[ITEMINFO_Grade] * 10_000L
            + item[ITEMINFO_ItemLv] * 100L
            + (99 - slot);
    }

    private void CloseGaps()
    {
        for (var tab = 0; tab < InvenTypeCount; tab++)
        {
            for (var slot = 0; slot < LastSlot; slot++)
            {
                if (IsGap(tab, slot))
                    RemoveSlot(tab, slot);
            }
        }
    }

    private bool HasGap() => Enumerable.Range(0, InvenTypeCount)
        .Any(tab => Enumerable.Range(0, LastSlot).Any(slot => IsGap(tab, slot) && !IsEmpty(tab, slot + 1)));

    private bool IsGap(int tab, int slot) => IsEmpty(tab, slot) || Item(tab, slot)[ITEMINFO_ItemCount] <= 0;

    private void RemoveSlot(int tab, int slot)
    {
        foreach (ref var worn in WornFrom(tab))
        {
            if (worn >= slot)
                worn--;
        }
        Slots(tab, slot + 1, LastSlot - slot).CopyTo(Slots(tab, slot, LastSlot - slot));
        Item(tab, LastSlot).Fill(Empty);
    }

    private void SplitOverflow(int slot)
    {
        if (IsEmpty(EtcTab, slot) || StackCount(slot) <= ItemOverlapCount)
            return;
        var excess = StackCount(slot) - ItemOverlapCount;
        StackCount(slot) = ItemOverlapCount;
        var (type, number, level) = StackKind(slot);
        Manager.Instance.AddItem_Etc(type, number, level, excess);
    }

    private bool FillFromLaterStacks(int slot)
    {
        if (IsEmpty(EtcTab, slot) || StackCount(slot) is < 0 or >= ItemOverlapCount)
            return false;

        var merged = false;
        for (var other = LastSlot; other > slot; other--)
        {
            if (StackKind(other) != StackKind(slot))
                continue;
            merged = true;
            var sum = StackCount(slot) + StackCount(other);
            StackCount(slot) = Math.Min(sum, ItemOverlapCount);
            StackCount(other) = sum - StackCount(slot);
            if (sum > ItemOverlapCount)
                break;
            Item(EtcTab, other)[ITEMINFO_ItemType] = Empty;
        }
        return merged;
    }

    private ref int StackCount(int slot) => ref Inventory[ChrNum, EtcTab, slot, ITEMINFO_ItemCount];

    private (int Type, int Number, int Level) StackKind(int slot)
    {
        var item = Item(EtcTab, slot);
        return (item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum], item[ITEMINFO_ItemLv]);
    }

    /// <summary>The equipment indexes that point into a tab, in place.</summary>
    private Span<int> WornFrom(int tab) => (BAGMENU)tab switch
    {
        BAGMENU.Weapon => equipinfo.AsSpan((int)EQUIPWEAPON.Gun_0, 3),
        BAGMENU.Armor => equipinfo.AsSpan((int)EQUIPWEAPON.cap, 3),
        _ => equipinfo.AsSpan((int)EQUIPWEAPON.Etc, 1),
    };
}
