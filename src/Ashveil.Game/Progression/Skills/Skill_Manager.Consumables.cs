using static Ashveil.Game.Info;

namespace Ashveil.Game;

// The four skills that keep a consumable in the bag.
public sealed partial class Skill_Manager
{
    /// <summary>Replaces the consumables by those that the bought skills grant now, and wears them if any.</summary>
    public void OnSkillItem_Update()
    {
        ReadOnlySpan<SKILL> kinds = [SKILL.Bandage, SKILL.EtcItem_Magazine, SKILL.EtcItem_Mine, SKILL.Compass];
        var granted = 0;
        foreach (var kind in kinds)
            granted = SetSkillItem_Update(kind, granted);
        Data.Inventory_Sort_Lv(BagTab.Etc);
        Data.SetItemEquipInfo(EQUIPWEAPON.Etc, granted > 0 ? 0 : -1);
    }

    /// <summary>Replaces one skill's consumable; the count comes back one higher when it was granted.</summary>
    public int SetSkillItem_Update(SKILL kind, int count)
    {
        var item = kind switch
        {
            SKILL.Bandage => ETC_ITEMTYPE.Bandage,
            SKILL.EtcItem_Magazine => ETC_ITEMTYPE.Magazine,
            SKILL.EtcItem_Mine => ETC_ITEMTYPE.Mine,
            SKILL.Compass => ETC_ITEMTYPE.Compass,
            _ => ETC_ITEMTYPE.None,
        };
        if (item == ETC_ITEMTYPE.None)
            return count;

        RemoveConsumable(item);
        if (GetSkill_Lv(kind) < 1)
            return count;

        var itemLv = kind == SKILL.Bandage ? GetTotalLv((int)SKILL.BandagePower) + 1 : GetTotalLv((int)kind) - 1;
        Manager.Instance.AddItem_Etc(ItemKind.Etc, item, itemLv, 1);
        return count + 1;
    }

    public void SetEquip_Bandage()
    {
        Data.SetItemEquipInfo(EQUIPWEAPON.Etc, 0);
        Data.Save_EquipInfo();
    }

    private void RemoveConsumable(ETC_ITEMTYPE item)
    {
        // From the back, because emptying a slot moves the later records up.
        for (var slot = ZItem.GetBag_Inventory_ItemCount(GetTotalLv((int)SKILL.Bag)) - 1; slot >= 0; slot--)
        {
            var record = Data.GetInventory(BagTab.Etc, slot);
            if (record[ITEMINFO_ItemNum] != (int)item)
                continue;
            Array.Fill(record, ItemKind.Empty);
            Data.SetInventoryItem(BagTab.Etc, slot, record);
            Data.Save_Inventory(BagTab.Etc, false);
        }
    }
}
