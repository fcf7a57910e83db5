using static Ashveil.Game.Info;

namespace Ashveil.Game;

// The badges of the cells, the tabs and the menu, and the shakes that ask for attention.
public sealed partial class Bag
{
    private const int NearlyFull = 3;
    private const float AlarmPeriod = 1, AlarmShakeTime = 0.4f;

    public readonly bool[] Alarm_MenuEquipState = new bool[InvenTypeCount];
    public ui_Shake sc_ui_Shake_Disassemble = null!;

    private Routine? co_Equip, co_Alarm_Disassable_Shake;

    /// <summary>Whether a tab holds something for an empty equipment slot.</summary>
    public static bool Get_Alarm_Menu(int tab) => tab switch
    {
        BagTab.Weapon => HoldsMissingGun() || HoldsMissing(ItemKind.Hammer),
        BagTab.Armor => HoldsMissing(ItemKind.Cap) || HoldsMissing(ItemKind.Body) || HoldsMissing(ItemKind.Pants),
        BagTab.Etc => Worn[ItemKind.Etc] < 0 && IsBandage(Data.GetInventory(BagTab.Etc, 0)),
        _ => false,
    };

    /// <summary>Whether a tab has at most three free slots; -1 asks about both tabs of equipment.</summary>
    public static bool Get_Alarm_BagFull(int tab) => tab < 0
        ? Get_Alarm_BagFull(BagTab.Weapon) || Get_Alarm_BagFull(BagTab.Armor)
        : TotalCapacity - Held(tab).Count() <= NearlyFull;

    /// <summary>Whether an item of that kind and model would fill an empty equipment slot.</summary>
    public static bool ui_Alarm_Equip_Update(int slot, int type, int model) => ItemKind.IsGun(type)
        ? (Worn[0] < 0 || Worn[1] < 0) && WornGun(0) != model && WornGun(1) != model
        : type is >= ItemKind.Hammer and <= ItemKind.Etc && Worn[type] < 0;

    /// <summary>Whether the money pays for the next level of any per-kind upgrade.</summary>
    public static bool ui_Alarm_Upgrade_Update() => Enumerable.Range(0, ItemUpgrade_BaseItemTypeCount)
        .Select(kind => Data.GetItemUpgradeInfo(ETC_ITEMTYPE.Money, (Bag_Upgrade_New.TYPE)kind))
        .Any(lv => Data.GetBaseInfo(BASEINFOTYPE.Money) >= Bag_Upgrade_New.GetPrice(ETC_ITEMTYPE.Money, lv));

    /// <summary>Whether an item has an enhancement step left that can be paid for.</summary>
    public static bool ui_Alarm_Upgrade_Update(int tab, int slot)
    {
        var item = Data.GetInventory(tab, slot);
        var steps = item[ITEMINFO_UserLvUp];
        if (steps >= item[ITEMINFO_UpgradeMax])
            return false;
        var price = ZItem.GetPrice(
            item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum], item[ITEMINFO_Grade], item[ITEMINFO_ItemLv], steps);
        return Data.GetBaseInfo(BASEINFOTYPE.Money) >= price[0] && ZItem.GetBoltCount() >= price[1];
    }

    public void ui_Alarm_Abilitem_Equip_Update()
    {
        foreach (var (box, slot) in Page())
        {
            var item = Item(slot);
            box.go_Alarm_Equip.Active = item[ITEMINFO_ItemType] != ItemKind.Etc
                && ui_Alarm_Equip_Update(slot, item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum]);
        }
    }

    public void ui_Alarm_LvHeight_Update()
    {
        foreach (var (box, slot) in Page())
            box.go_Alarm_LvHeight.Active = BeatsWorn(slot);
    }

    /// <summary>Starts shaking, once a second, the icons of the tabs that hold something to equip.</summary>
    public void ui_Alarm_Equip_Shake() => Restart(ref co_Equip, IE_Alarm_Equip_Shake(AlarmPeriod));

    private static IEnumerable<(int Slot, int[] Item)> Held(int tab) => Enumerable.Range(0, TotalCapacity)
        .Select(slot => (Slot: slot, Item: Data.GetInventory(tab, slot)))
        .Where(held => !IsEmpty(held.Item));

    private static bool HoldsMissing(int type) =>
        Worn[type] < 0 && Held(ZItem.GetItemInvenType(type)).Any(held => held.Item[ITEMINFO_ItemType] == type);

    /// <summary>
    /// Whether a gun could fill an empty gun slot. One of the same model as a worn gun only takes that gun's place,
    /// so it is no better and is not offered.
    /// </summary>
    private static bool HoldsMissingGun() => (Worn[0] < 0 || Worn[1] < 0) && Held(BagTab.Weapon).Any(held =>
        ItemKind.IsGun(held.Item[ITEMINFO_ItemType])
        && !GetItemEquip(BagTab.Weapon, held.Slot)
        && held.Item[ITEMINFO_ItemNum] != WornGun(0) && held.Item[ITEMINFO_ItemNum] != WornGun(1));

    /// <summary>Whether an item outside the presets has a higher level than one that is worn in its place.</summary>
    private bool BeatsWorn(int slot)
    {
        var item = Item(slot);
        if (IsEmpty(item) || MenuSelectNum == BagTab.Etc || PresetOf(item) > 0 || GetItemEquip(MenuSelectNum, slot))
            return false;
        var type = item[ITEMINFO_ItemType];
        return item[ITEMINFO_ItemLv] > (ItemKind.IsGun(type) ? Math.Min(WornLv(0), WornLv(1)) : WornLv(type));

        int WornLv(int entry) => Worn[entry] < 0 ? None : Item(Worn[entry])[ITEMINFO_ItemLv];
    }

    private void ui_Alram_Menu_Update()
    {
        foreach (var (i, tab) in Tabs.Index())
            tab.Badge.Active = Alarm_MenuEquipState[i] = Get_Alarm_Menu(i);
    }

    private void Loop_Alarm_Disassable_Shake()
    {
        if (Node.ActiveInTree)
            Restart(ref co_Alarm_Disassable_Shake, IE_Alarm_Disassable_Shake(AlarmPeriod));
    }

    private IEnumerator<Wait> IE_Alarm_Disassable_Shake(float period)
    {
        while (Get_Alarm_BagFull(MenuSelectNum))
        {
            yield return Wait.RealSeconds(period);
            sc_ui_Shake_Disassemble.OnShake(AlarmShakeTime, -1);
        }
    }

    private IEnumerator<Wait> IE_Alarm_Equip_Shake(float period)
    {
        while (true)
        {
            yield return Wait.RealSeconds(period);
            foreach (var tab in Tabs.Where((_, i) => Alarm_MenuEquipState[i]))
                tab.IconShake.OnShake();
        }
    }
}
