/*
 * Turns equipment slots, gun numbers and item numbers into sprite names, stat labels, animation
 * numbers and description assets. The methods are lookups that keep no state, and only GetItemInfo
 * loads anything. Both the sprite and the label of an enhancement stat come from UpgradeStat, so a
 * change to one of its rows keeps the pair together. Sprite and label lookups answer an unlisted
 * slot with an empty string instead of throwing.
 */
namespace Ashveil.Game;

public static partial class Info
{
    /// <summary>How many kinds of item a slot offers.</summary>
    public static int GetItemType_ItemCount(EQUIPWEAPON slot) => slot switch
    {
        EQUIPWEAPON.Gun_0 or EQUIPWEAPON.Gun_1 or EQUIPWEAPON.Etc => 5,
        EQUIPWEAPON.Hammer or EQUIPWEAPON.cap or EQUIPWEAPON.Armor or EQUIPWEAPON.pants => 1,
        _ => 4,
    };

    /// <summary>The sprite of an equipment slot.</summary>
    public static string GetItemTypeImgName(EQUIPWEAPON slot) => slot switch
    {
        EQUIPWEAPON.Gun_0 or EQUIPWEAPON.Gun_1 => "item_gun",
        EQUIPWEAPON.Hammer => "item_hammer",
        EQUIPWEAPON.Armor => "item_armor",
        EQUIPWEAPON.Etc => "item_etc",
        _ => "",
    };

    /// <summary>The sprite of an item.</summary>
    public static string GetItemImgName(EQUIPWEAPON slot, int n) => slot switch
    {
        EQUIPWEAPON.Gun_0 or EQUIPWEAPON.Gun_1 => $"img_gun{n}",
        EQUIPWEAPON.Hammer => $"img_hammer{n}",
        EQUIPWEAPON.Armor => $"img_armor{n}",
        EQUIPWEAPON.Etc => $"img_item{n}",
        _ => "",
    };

    /// <summary>The sprite of an enhancement stat.</summary>
    public static string GetItemTypeImgName(EQUIPWEAPON slot, int upgreadType, int itemNum) =>
        UpgradeStat(slot, upgreadType, itemNum).Sprite;

    /// <summary>The label of an enhancement stat.</summary>
    public static string GetItemTypeName(EQUIPWEAPON slot, int upgreadType, int itemNum) =>
        UpgradeStat(slot, upgreadType, itemNum).Label;

    /// <summary>Which of the two firing animations a gun uses; 0 for an unknown gun.</summary>
    public static int GetGunAnimationType(int gun) => gun switch
    {
        0 or GUNNUM_FIRE or GUNNUM_LAZER => 1,
        GUNNUM_SMG or GUNNUM_SHOTGUN or 5 or 6 or 7 => 2,
        _ => 0,
    };

    /// <summary>The description asset of an item, or null when there is none.</summary>
    public static ItemInfo? GetItemInfo(int chr, int invenType, int itemNum)
    {
        // Both gun numbers, 0 and 1, share one set of assets, while 2, 3 and 4 have their own: (0,
        // 2) with item 3 loads "Info/Armor_3". Character 0 is the only one with names here.
        var name = (chr, invenType) switch
        {
            (0, 0 or 1) => $"Gun_{itemNum}",
            (0, 2) => $"Armor_{itemNum}",
            (0, 3) => $"Hammer_{itemNum}",
            (0, 4) => $"Item_{itemNum}",
            _ => "",
        };
        // An unmatched pair leaves the name empty, so the path asked for is just "Info/".
        return Resources.Load<ItemInfo>("Info/" + name);
    }

    /// <summary>
    /// The first matching row wins, so the row for type 0 must stay above the row that takes the
    /// slot's other types. Guns, hammers and armour ignore the item number; Etc ignores the type
    /// and goes by the item number, so item 2 gives POWER for any type. An Etc item outside 0 to 3
    /// gets two empty strings.
    /// </summary>
    private static (string Sprite, string Label) UpgradeStat(EQUIPWEAPON slot, int upgreadType, int itemNum) =>
        (slot, upgreadType, itemNum) switch
        {
            (EQUIPWEAPON.Gun_0 or EQUIPWEAPON.Gun_1, 0, _) => ("img_up_attack0", "POWER"),
            (EQUIPWEAPON.Gun_0 or EQUIPWEAPON.Gun_1, _, _) => ("img_up_bullet", "magazine"),
            (EQUIPWEAPON.Hammer, 0, _) => ("img_up_attack1", "POWER"),
            (EQUIPWEAPON.Hammer, _, _) => ("common_25_exit", "DOOR"),
            (EQUIPWEAPON.Armor, 0, _) => ("img_up_hp", "HP"),
            (EQUIPWEAPON.Armor, _, _) => ("img_up_def", "DEF"),
            (EQUIPWEAPON.Etc, _, 0) => ("79", "HEAL"),
            (EQUIPWEAPON.Etc, _, 1) => ("img_up_bullet", "magazine"),
            (EQUIPWEAPON.Etc, _, 2) => ("img_up_attack1", "POWER"),
            (EQUIPWEAPON.Etc, _, 3) => ("item_gun", "item_gun"),
            _ => ("", ""),
        };
}
