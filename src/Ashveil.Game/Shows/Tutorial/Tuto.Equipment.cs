using static Ashveil.Game.Info;

namespace Ashveil.Game;

// The second stage hands out the first hammer and gun; these lessons put them into the player's hands.
public sealed partial class Tuto
{
    private const int FirstBolts = 50;

    /// <summary>Added to an equipment slot, marks an item as that slot's in the first preset.</summary>
    private const int FirstPreset = 10;

    private static Data_Manager Data => Data_Manager.Instance;

    private void EquipFirstWeapon(TUTOLIST tuto)
    {
        Clock.Scale = 1;
        if (HighestStage != 1)
            return;

        var withGun = tuto == TUTOLIST.GetItemBox_Gun;
        if (withGun)
            Equip(EQUIPWEAPON.Gun_0, inPreset: true);
        Equip(EQUIPWEAPON.Hammer, inPreset: withGun);
        GrantFirstBolts();
        Data.Save_EquipInfo(ignoreGamePlay: true);
        Data.Save_Inventory(BagTab.Weapon, true);

        Skill_Manager.Instance.EquipSkill_Update();
        Game.PlayerWeaponInfo_Init();
        Game.ui_IngameBtnUpdate();
        Game.WeaponEquip_Init();
        this[withGun ? Popup.GunEquipped : Popup.HammerEquipped].Active = true;
    }

    /// <summary>Wears the first weapon of a kind, wherever in the bag it fell, and makes it a plain one.</summary>
    private static void Equip(EQUIPWEAPON part, bool inPreset)
    {
        for (var slot = 0; slot < Data_Manager.TabSlotCount; slot++)
        {
            var item = Data.GetInventory(BagTab.Weapon, slot);
            if (ZItem.GetItemEquipNum(item[ITEMINFO_ItemType]) != (int)part)
                continue;
            (item[ITEMINFO_AttackType], item[ITEMINFO_Grade]) = (0, 0);
            if (inPreset)
                item[ITEMINFO_SlotNum] = FirstPreset + (int)part;
            Data.SetInventoryItem(BagTab.Weapon, slot, item);
            Data.SetItemEquipInfo(part, slot);
            return;
        }
    }

    private static void GrantFirstBolts()
    {
        if (ZItem.GetBoltCount() > 0)
            return;
        Game.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Bolt, 0, FirstBolts);
        Data.Save_Inventory(BagTab.Etc, true);
    }
}
