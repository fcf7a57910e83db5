using static Ashveil.Game.StageComplete_RewardItem;

namespace Ashveil.Game;

/// <summary>What one reward box holds.</summary>
/// <param name="Kind">What it is, and so its picture.</param>
/// <param name="Lv">From 0; <see cref="NoLevel"/> for what has none.</param>
/// <param name="Count">How many.</param>
public readonly record struct StageReward(MESHUI Kind, int Lv = 0, int Count = 1)
{
    public const int NoLevel = -1;

    /// <summary>One of <see cref="ItemKind"/>.</summary>
    public int ItemType => Item.Type;

    public int ItemNum => Item.Num;

    /// <summary>The <see cref="BagTab"/> that it belongs to.</summary>
    public int Tab => ZItem.GetItemInvenType(ItemType);

    /// <summary>Whether it goes to a counter and so needs no room in the bag.</summary>
    public bool IsCounted => Kind is MESHUI.Cash or MESHUI.Money or MESHUI.Card3 or MESHUI.Card5 or MESHUI.CashCard;

    private (int Type, int Num) Item => Kind switch
    {
        MESHUI.Tuto_Gun_ArmorHat => (ItemKind.Cap, 1),
        MESHUI.Tuto_Gun_ArmorBody => (ItemKind.Body, 1),
        MESHUI.Tuto_Gun_ArmorPanth => (ItemKind.Pants, 1),
        MESHUI.Tuto_Gun_FireGun => (ItemKind.Gun, 2),
        MESHUI.Tuto_Gun_Shotgun => (ItemKind.Gun, 3),
        MESHUI.Tuto_Gun_ShotRazer => (ItemKind.Gun, 4),
        _ => (ItemKind.Etc, (int)Goods),
    };

    private ETC_ITEMTYPE Goods => Kind switch
    {
        MESHUI.Cash => ETC_ITEMTYPE.Cash,
        MESHUI.BlueStone => ETC_ITEMTYPE.Ston_Blue,
        MESHUI.RedStone => ETC_ITEMTYPE.Ston_Red,
        MESHUI.Bolt => ETC_ITEMTYPE.Bolt,
        MESHUI.RUNE_Attack => ETC_ITEMTYPE.Rune_Attack,
        MESHUI.RUNE_Def => ETC_ITEMTYPE.Rune_Def,
        MESHUI.RUNE_Hp => ETC_ITEMTYPE.Rune_Hp,
        MESHUI.RUNE_Heal_Death => ETC_ITEMTYPE.Rune_Heal_Death,
        MESHUI.RUNE_Heal_Hit => ETC_ITEMTYPE.Rune_Heal_Hit,
        MESHUI.RUNE_Double => ETC_ITEMTYPE.Rune_DoublePower,
        MESHUI.Card3 => ETC_ITEMTYPE.Card_0,
        MESHUI.Card5 => ETC_ITEMTYPE.Card_1,
        MESHUI.CashCard => ETC_ITEMTYPE.Card_Cash,
        _ => ETC_ITEMTYPE.Money,
    };
}
