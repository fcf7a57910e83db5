/*
 * Picks an item's display name by kind first, and only guns and etc items then go on to a lookup
 * by model. Hammers, caps, body armour and pants share one name per kind, whatever their model.
 */
using static Ashveil.Game.Info;

namespace Ashveil.Game;

public static partial class ZItem
{
    /// <summary>The name of a kind and model in the current language; empty when it has none.</summary>
    public static string GetItemName(int itemTypeNum, int itemNum) => itemTypeNum switch
    {
        ItemKind.Gun or ItemKind.SecondGun => GunName(itemNum),
        ItemKind.Hammer => ItemText.Hammer.Text(),
        ItemKind.Cap => ItemText.Cap.Text(),
        ItemKind.Body => ItemText.Body.Text(),
        ItemKind.Pants => ItemText.Pants.Text(),
        ItemKind.Etc => EtcName(itemNum),
        _ => "",
    };

    /// <summary>
    /// Also names the gun in the stat lines of hammers and armour, whose model is a gun number: a
    /// hammer of model 0 shows the pistol's name in brackets.
    /// </summary>
    private static string GunName(int gun) => gun switch
    {
        0 => ItemText.Pistol.Text(),
        GUNNUM_SMG => ItemText.Smg.Text(),
        GUNNUM_FIRE => ItemText.Flamethrower.Text(),
        GUNNUM_SHOTGUN => ItemText.Shotgun.Text(),
        GUNNUM_LAZER => ItemText.Laser.Text(),
        9 => ItemText.SpareGun.Text(),
        _ => "",
    };

    /// <summary>
    /// Runes have no arm here, so any number not listed, StageKey and Compass included, is looked
    /// up as a rune.
    /// </summary>
    private static string EtcName(int itemNum) => (ETC_ITEMTYPE)itemNum switch
    {
        ETC_ITEMTYPE.Bandage => ItemText.Bandage.Text(),
        ETC_ITEMTYPE.Magazine => ItemText.Magazine.Text(),
        ETC_ITEMTYPE.Mine => ItemText.Mine.Text(),
        ETC_ITEMTYPE.Bolt => ItemText.Bolt.Text(),
        ETC_ITEMTYPE.Cash => ItemText.Cash.Text(),
        ETC_ITEMTYPE.Ston_Blue => ItemText.BlueStone.Text(),
        ETC_ITEMTYPE.Ston_Red => ItemText.RedStone.Text(),
        ETC_ITEMTYPE.Money => ItemText.Coins.Text(),
        ETC_ITEMTYPE.Card_Cash => ItemText.DrawCard.Text(),
        ETC_ITEMTYPE.Card_0 => ItemText.Card3.Text(),
        ETC_ITEMTYPE.Card_1 => ItemText.Card5.Text(),
        _ => Rune_Manager.GetRuneName(itemNum),
    };
}
