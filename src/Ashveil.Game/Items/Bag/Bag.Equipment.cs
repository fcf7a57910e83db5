using static Ashveil.Game.Info;
using MISSION = Ashveil.Game.Quest_Mission.TYPE;

namespace Ashveil.Game;

// Wearing items, and the presets. An item in a preset carries a mark: its equipment entry + 10 x the preset.
public sealed partial class Bag
{
    private const int MarksPerPreset = 10;
    private const float RefusedGunShakeTime = 0.4f;

    /// <summary>The live equipment array: the bag slot in each entry, or -1.</summary>
    private static int[] Worn => Data.GetItemEquipInfo();

    private static int ActivePreset => Data.GetBaseInfo(BASEINFOTYPE.SlotNum);

    /// <summary>The preset that an item belongs to, from 1; 0 for none.</summary>
    public static int PresetOf(int[] item) => IsEmpty(item) ? 0 : item[ITEMINFO_SlotNum] / MarksPerPreset;

    public static bool GetItemEquip(int tab, int slot) => GetEquipEntry(tab, slot) != None;

    /// <summary>The equipment entry that holds a slot; -1 for none.</summary>
    public static int GetEquipEntry(int tab, int slot) => Enumerable.Range(0, ItemKind.Etc + 1)
        .LastOrDefault(entry => ZItem.GetItemInvenType(entry) == tab && Worn[entry] == slot, None);

    /// <summary>Puts an item into a preset, or with a negative one into none, and saves its tab.</summary>
    public static void SetItemSlotNum(int tab, int slot, int preset, int entry)
    {
        var item = Data.GetInventory(tab, slot);
        item[ITEMINFO_SlotNum] = preset < 0 ? None : entry + MarksPerPreset * preset;
        if (preset >= 0)
            NoEquip_SlotNum_Update();
        Store(tab, slot, item);
    }

    /// <summary>Takes what is no longer worn out of the active preset.</summary>
    public static void NoEquip_SlotNum_Update()
    {
        foreach (var (tab, slot, _) in Members(ActivePreset))
        {
            if (!GetItemEquip(tab, slot))
                SetItemSlotNum(tab, slot, None, None);
        }
    }

    /// <summary>Puts the selected item on, or takes it off.</summary>
    public void btn_Use()
    {
        if (!HasSelection)
            return;

        var (tab, slot) = (MenuSelectNum, GetItemSelectNum());
        Click();
        if (GetEquipEntry(tab, slot) is not None and var entry)
            Unequip(slot, entry);
        else
            Equip(slot);

        sc_ChrInfo.Equip_Update();
        Item_Equip_Update(tab);
        Data.Save_EquipInfo();
        ItemSelect(ItemSelectNum);
        ui_Alram_Menu_Update();
        ui_Alarm_LvHeight_Update();
        ui_Alarm_Abilitem_Equip_Update();
        sc_ItemInfo.Buttons[Bag_ItemInfo.UseButton].Node.Blink();
    }

    /// <summary>Wears a preset, and nothing that it lacks.</summary>
    public void btn_SlotNum(Node button)
    {
        Click();
        button.Blink();
        Data.SetBaseInfo(BASEINFOTYPE.SlotNum, GetGameObjectNametoNum(button.Name) + 1, add: false);
        Worn.AsSpan(0, ItemKind.Etc).Fill(None);
        foreach (var (_, slot, entry) in Members(ActivePreset))
            Worn[entry] = slot;
        Data.Save_EquipInfo();
        Refresh();
        ui_Slot_Update();
    }

    /// <summary>A tap on a part of the character panel selects the item worn there, on its own tab and page.</summary>
    public void btn_Part(int entry)
    {
        if (Mode != MODE.ItemSelect || (uint)entry >= (uint)Worn.Length || Worn[entry] < 0)
            return;
        var (tab, slot) = (ZItem.GetItemInvenType(entry), Worn[entry]);
        if (slot >= ZItem.GetBag_Inventory_ItemCount(Lv))
            return;
        if (tab != MenuSelectNum || slot / ItemCount != MenuPage)
        {
            MenuPage = slot / ItemCount;
            MenuSelect(tab);
        }
        Click();
        ItemSelect(slot % ItemCount);
    }

    public void ui_Slot_Update() => sc_ChrInfo.ui_Select_SlotNum(ActivePreset);

    public void Item_Equip_Update(int tab)
    {
        foreach (var (box, slot) in Page())
            box.ui_Equip_Update(tab, slot);
    }

    /// <summary>The model in a gun entry; -1 for none.</summary>
    private static int WornGun(int entry) =>
        Worn[entry] < 0 ? None : Data.GetInventory(BagTab.Weapon, Worn[entry], ITEMINFO_ItemNum);

    private static List<(int Tab, int Slot, int Entry)> Members(int preset) =>
    [
        .. from tab in (int[])[BagTab.Weapon, BagTab.Armor]
           from held in Held(tab)
           let entry = held.Item[ITEMINFO_SlotNum] - MarksPerPreset * preset
           where entry is >= 0 and < MarksPerPreset
           select (tab, held.Slot, entry),
    ];

    private static void Report(MISSION mission, int lv, int count = 1) =>
        Quest_Mission.SetQuestMission(mission, lv, count, add: true);

    private void Unequip(int slot, int entry)
    {
        if (entry != ItemKind.Hammer)
            Worn[entry] = None;
        SetItemSlotNum(MenuSelectNum, slot, None, None);
    }

    private void Equip(int slot)
    {
        var item = Item(slot);
        var (type, model, lv) = (item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum], item[ITEMINFO_ItemLv]);
        var entry = ItemKind.IsGun(type) ? ChooseGunEntry(model) : type;
        if (entry == None)
            return;

        Worn[entry] = slot;
        if (type == ItemKind.Etc)
            return;
        Report(ItemKind.IsGun(type) ? MISSION.GunEquip : MISSION.HammerEquip + (type - ItemKind.Hammer), lv);
        if (!ItemKind.IsGun(type) && Manager.GetArmorAbility(model))
            Report(MISSION.ItemSet, 0);
        SetItemSlotNum(MenuSelectNum, slot, ActivePreset, entry);
    }

    /// <summary>
    /// A gun replaces one of its own model, or else takes a free entry. The guns that stand in its way shake.
    /// </summary>
    private int ChooseGunEntry(int model)
    {
        for (var entry = 0; entry < UnitPlayer.ButtonCount; entry++)
        {
            if (WornGun(entry) != model)
                continue;
            if (Worn[1 - entry] < 0)
                ShakeSlot(Worn[entry], RefusedGunShakeTime);
            return entry;
        }

        if (Worn.AsSpan(0, UnitPlayer.ButtonCount).IndexOf(None) is not None and var free)
            return free;
        ShakeSlot(Worn[0], RefusedGunShakeTime);
        ShakeSlot(Worn[1], RefusedGunShakeTime);
        return None;
    }
}
