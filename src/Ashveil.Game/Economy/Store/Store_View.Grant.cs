namespace Ashveil.Game;

public sealed partial class Store_View
{
    /// <summary>
    /// Grants goods that are not whole items, or with a negative count charges them; the caller checks that they are
    /// held. Only runes have a level. False when the bag has no room or the kind cannot be granted.
    /// </summary>
    public static bool AddStoreItem_Etc(ETC_ITEMTYPE item, int lv, int count)
    {
        return item switch
        {
            ETC_ITEMTYPE.Money => AddToCounter(BASEINFOTYPE.Money),
            ETC_ITEMTYPE.Cash => AddToCounter(BASEINFOTYPE.CashCount),
            ETC_ITEMTYPE.StageKey => AddToCounter(BASEINFOTYPE.StageKey),
            ETC_ITEMTYPE.Card_Cash => AddToCounter(BASEINFOTYPE.Card_Cash),
            ETC_ITEMTYPE.Card_0 => AddToCounter(BASEINFOTYPE.CardMul2),
            ETC_ITEMTYPE.Card_1 => AddToCounter(BASEINFOTYPE.CardMul3),
            ETC_ITEMTYPE.Bolt or ETC_ITEMTYPE.Ston_Blue or ETC_ITEMTYPE.Ston_Red => AddToStack(0),
            ETC_ITEMTYPE.Rune_Attack or ETC_ITEMTYPE.Rune_Def or ETC_ITEMTYPE.Rune_Hp or ETC_ITEMTYPE.Rune_Heal_Death
                or ETC_ITEMTYPE.Rune_Heal_Hit or ETC_ITEMTYPE.Rune_DoublePower => AddToStack(lv),
            _ => false,
        };

        bool AddToStack(int stackLv) => Manager.Instance.AddItem_Etc(ItemKind.Etc, item, stackLv, count);

        bool AddToCounter(BASEINFOTYPE counter)
        {
            Data_Manager.Instance.SetBaseInfo(counter, count, true);
            return true;
        }
    }
}
