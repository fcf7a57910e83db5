using static Ashveil.Game.Info;

namespace Ashveil.Game;

public static partial class ZItem
{
    /// <summary>The name of a kind and model in the current language; empty when it has none.</summary>
    public static string GetItemName(int itemTypeNum, int itemNum) => itemTypeNum switch
    {
        ItemKind.Gun or ItemKind.SecondGun => GunName(itemNum),
        ItemKind.Hammer => Words.Item(100),
        ItemKind.Cap => Words.Item(105),
        ItemKind.Body => Words.Item(106),
        ItemKind.Pants => Words.Item(107),
        ItemKind.Etc => EtcName(itemNum),
        _ => "",
    };

    private static string GunName(int gun) => gun switch
    {
        0 => Words.Item(2),
        GUNNUM_SMG => Words.Item(3),
        GUNNUM_FIRE => Words.Item(4),
        GUNNUM_SHOTGUN => Words.Item(12),
        GUNNUM_LAZER => Words.Item(13),
        9 => Words.Item(11),
        _ => "",
    };

    private static string EtcName(int itemNum) => (ETC_ITEMTYPE)itemNum switch
    {
        ETC_ITEMTYPE.Bandage => Words.Item(7),
        ETC_ITEMTYPE.Magazine => Words.Item(82),
        ETC_ITEMTYPE.Mine => Words.Item(86),
        ETC_ITEMTYPE.Bolt => Words.Item(202),
        ETC_ITEMTYPE.Cash => Words.Item(206),
        ETC_ITEMTYPE.Ston_Blue => Words.Item(200),
        ETC_ITEMTYPE.Ston_Red => Words.Item(201),
        ETC_ITEMTYPE.Money => Words.Item(21),
        ETC_ITEMTYPE.Card_Cash => Words.Item(198),
        ETC_ITEMTYPE.Card_0 => Words.Item(193),
        ETC_ITEMTYPE.Card_1 => Words.Item(194),
        _ => Rune_Manager.GetRuneName(itemNum),
    };
}
