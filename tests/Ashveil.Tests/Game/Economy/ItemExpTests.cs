/*
 * Drives the card that reveals an item and sells it experience for cash. Reveal finds the
 * gacha_Menu below the store's root, and Card is the bar on it that shows one item of a given tab
 * and slot. The reveal is animated, so the tests play the game for a moment before they read or
 * click.
 */
namespace Ashveil.Tests;

public sealed class ItemExpTests
{
    private static gacha_Menu Reveal => Manager.Instance.sc_Menu!.sc_Store_View.Node.Root.GetBelow<gacha_Menu>()!;

    private static gacha_ShowItemBar Card => Reveal.sc_gacha_ShowItemBar;

    /// <summary>
    /// First throws if the tab holds no item of this kind, so the item must be added beforehand.
    /// </summary>
    private static int SlotOf(int tab, int kind) =>
        Enumerable.Range(0, Data_Manager.TabSlotCount).First(slot => Manager.Instance.GetInventory(tab, slot, 0) == kind);

    [Fact]
    public void Each_bought_step_costs_what_its_button_shows_and_too_little_cash_opens_the_store_panel_instead()
    {
        using var game = new StoreGame(arrange: () =>
        {
            Manager.Instance.AddNewItem(ItemKind.Body, 1, 0, ItemGrade.Normal);
            // Adds the difference to what the player already has, so the purse holds exactly 150.
            Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Cash, 0, 150 - StoreGame.Cash);
        });
        Reveal.Show();
        Reveal.ShowGachaItem(0, 0, BagTab.Armor, SlotOf(BagTab.Armor, ItemKind.Body));
        game.Play(2.2f);

        // The steps cost 30 and 60, which leaves 60 of the 150, too little for the third at 90.
        foreach (var price in new[] { 30, 60 })
        {
            Assert.Equal(price, StoreGame.Number(Card.sc_gacha_CashExp.Label_Price));
            var cash = StoreGame.Cash;
            game.Player.Click("BuyItemExp");
            Assert.Equal(cash - price, StoreGame.Cash);
            // The button goes away right after a purchase and is back once the bar has had time to
            // move.
            Assert.False(StoreGame.Shows("BuyItemExp"));
            game.Play(1.4f);
        }

        Assert.Equal(90, StoreGame.Number(Card.sc_gacha_CashExp.Label_Price));
        game.Player.Click("BuyItemExp");
        Assert.Equal(60, StoreGame.Cash);
        Assert.True(StoreGame.Shows("BuyItemExp"));
        Assert.True(Reveal.sc_Store_Main!.Node.ActiveInTree);
    }

    [Fact]
    public void An_empty_second_gun_slot_is_always_revealed_and_worn_and_a_full_bar_levels_up()
    {
        using var game = new StoreGame();
        // Clears all weapon slots but the first, so that slot 1 is where the reveal has to put a
        // gun.
        for (var slot = 1; slot < Data_Manager.TabSlotCount; slot++)
            StoreGame.Data.SetInventoryItem(0, BagTab.Weapon, slot, Info.ITEMINFO_ItemType, ItemKind.Empty);
        Reveal.Show();
        game.Play(1.2f);
        Assert.Equal((0, 1), (Card.InvenType, Card.ItemNum));
        Assert.Contains("ItemGet", game.Heard.Effects);
        Assert.Equal(1, Manager.Instance.GetItemEquipInfo(EQUIPWEAPON.Gun_1));
        Assert.True(StoreGame.Shows("ItemExpClose"));

        Manager.Instance.AddNewItem(ItemKind.Gun, 1, 3, ItemGrade.Normal);
        Reveal.ShowGachaItem(0, 0, BagTab.Weapon, 1);
        game.Play(2.2f);
        Assert.Equal("Lv 2", Card.Lable_ItemLv.PlainText);
        Assert.False(StoreGame.Shows("BuyItemExp"));

        // The six pairs fit one rule: true when the first number is zero or equals the sum from 1
        // up to the second. So 3 goes with 2 (1 + 2) and 6 with 3 (1 + 2 + 3), while 3 with 3 and
        // 6 with 2 fail.
        Assert.Equal([true, true, true, false, true, false],
            new[] { (0, 1), (0, 3), (3, 2), (3, 3), (6, 3), (6, 2) }.Select(c => gacha_ShowItemBar.GetLvUp(c.Item1, c.Item2)));
    }
}
