namespace Ashveil.Game;

/// <summary>The values of an item record's type field. Anything below 0 marks an empty slot.</summary>
public static class ItemKind
{
    public const int Empty = -1;
    public const int Gun = (int)EQUIPWEAPON.Gun_0;

    /// <summary>Means the same as <see cref="Gun"/>; both occur in stored records.</summary>
    public const int SecondGun = (int)EQUIPWEAPON.Gun_1;

    public const int Hammer = (int)EQUIPWEAPON.Hammer;
    public const int Cap = (int)EQUIPWEAPON.cap;
    public const int Body = (int)EQUIPWEAPON.Armor;
    public const int Pants = (int)EQUIPWEAPON.pants;
    public const int Etc = (int)EQUIPWEAPON.Etc;

    public static bool IsGun(int kind) => kind is Gun or SecondGun;

    public static bool IsArmor(int kind) => kind is >= Cap and <= Pants;

    /// <summary>Money in all its forms, stones, bolts, keys and cards: counted, and never of any level.</summary>
    public static bool IsCurrency(int kind, int model) => kind == Etc && (ETC_ITEMTYPE)model is ETC_ITEMTYPE.Bolt
        or ETC_ITEMTYPE.Cash or ETC_ITEMTYPE.Ston_Blue or ETC_ITEMTYPE.Ston_Red or ETC_ITEMTYPE.Money
        or ETC_ITEMTYPE.StageKey or ETC_ITEMTYPE.Card_Cash or ETC_ITEMTYPE.Card_0 or ETC_ITEMTYPE.Card_1;
}
