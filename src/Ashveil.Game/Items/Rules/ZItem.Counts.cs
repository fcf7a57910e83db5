using static Ashveil.Game.Info;
using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Game;

// The size of the bag, and counts of what it holds.
public static partial class ZItem
{
    private const int SmallestBag = 24;
    private const int SlotsPerBagLv = 4;

    /// <summary>The usable slots of each tab at a level of the bag skill.</summary>
    public static int GetBag_Inventory_ItemCount(int lv) => SmallestBag + SlotsPerBagLv * Math.Clamp(lv, 0, SkillUpMax);

    /// <summary>The bag tab that holds a kind.</summary>
    public static int GetItemInvenType(int itemType) => itemType switch
    {
        <= ItemKind.Hammer => BagTab.Weapon,
        <= ItemKind.Pants => BagTab.Armor,
        _ => BagTab.Etc,
    };

    /// <summary>The (first) equipment slot that takes a kind.</summary>
    public static int GetItemEquipNum(int itemType) => ItemKind.IsGun(itemType) ? ItemKind.Gun : itemType;

    /// <summary>How many items of one kind, model and level are held. Guns are asked for as kind 0.</summary>
    public static int GetItemKeepCount(int itemType, int itemNum, int itemLv, bool ignoreEquip) =>
        Held(itemType, BoughtBagLv)
            .Where(held => held.Model == itemNum && held.Lv == itemLv && !(ignoreEquip && IsWorn(itemType, held.Slot)))
            .Sum(held => held.Count);

    /// <summary>The tab (x) and slot (y) of every record of one kind, model and level, worn ones included.</summary>
    public static List<Point2> GetItemKeep_InvenNumList(int itemType, int itemNum, int itemLv) =>
    [
        .. Held(itemType, BoughtBagLv)
            .Where(held => held.Model == itemNum && held.Lv == itemLv)
            .Select(held => new Point2(GetItemInvenType(itemType), held.Slot)),
    ];

    public static int GetGunCount() => Held(ItemKind.Gun, BoughtBagLv).Count();

    public static int GetGunCount(int gunNum) => Held(ItemKind.Gun, BoughtBagLv).Count(held => held.Model == gunNum);

    public static int GetHammerCount() => Held(ItemKind.Hammer, BoughtBagLv).Count();

    /// <summary>The slots that hold runes, whatever the size of their stacks.</summary>
    public static int GetRuneCount() => Held(ItemKind.Etc, BoughtBagLv).Count(held => held.Model >= RuneNum_Attack);

    public static int GetBoltCount() => Held(ItemKind.Etc, Skill_Manager.Instance.GetTotalLv((int)SKILL.Bag))
        .Where(held => held.Model == (int)ETC_ITEMTYPE.Bolt)
        .Sum(held => held.Count);

    private static int BoughtBagLv => Skill_Manager.Instance.GetSkill_Lv(SKILL.Bag);

    private static IEnumerable<(int Slot, int Model, int Lv, int Count)> Held(int itemType, int bagLv)
    {
        var data = Data_Manager.Instance;
        var tab = GetItemInvenType(itemType);
        for (var slot = 0; slot < GetBag_Inventory_ItemCount(bagLv); slot++)
        {
            var stored = data.GetInventory(tab, slot, ITEMINFO_ItemType);
            if (stored < 0 || GetItemEquipNum(stored) != itemType)
                continue;
            yield return (
                slot,
                data.GetInventory(tab, slot, ITEMINFO_ItemNum),
                data.GetInventory(tab, slot, ITEMINFO_ItemLv),
                data.GetInventory(tab, slot, ITEMINFO_ItemCount));
        }
    }

    private static bool IsWorn(int itemType, int slot)
    {
        var worn = Data_Manager.Instance.GetItemEquipInfo();
        return ItemKind.IsGun(itemType)
            ? slot == worn[ItemKind.Gun] || slot == worn[ItemKind.SecondGun]
            : itemType <= ItemKind.Pants && slot == worn[itemType];
    }
}
