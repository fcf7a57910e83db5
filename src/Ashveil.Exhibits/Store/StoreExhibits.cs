/*
 * Lists the exhibits of the store and of its item reveal. Of gives the player goods, opens the
 * store, picks a tab and then runs an optional act; the Reveal that takes a name shows the reveal
 * screen instead. The acts call the store's own click handlers and run only when their exhibit
 * does. The order inside each is fixed: goods, then screen, then act.
 */
namespace Ashveil.Exhibits;

public static class StoreExhibits
{
    /// <summary>
    /// Looked up anew at each use, since the menu is reached through the current manager; a stored
    /// reference could outlive its scene.
    /// </summary>
    private static Store_View Store => Manager.Instance.sc_Menu!.sc_Store_View;

    private static Box Overlay => Box.Screen(Store.Node);

    public static IEnumerable<Exhibit> All() =>
    [
        Of("boxes", Store_View.BoxTab),
        Of("boxes-waiting", Store_View.BoxTab, () =>
        {
            // One finished advert for cash and two for stage keys, so that the two offers are
            // shown at different counts.
            Store.StoreAd_Complete_Cash(AdsHelper.Rewarded);
            Store.StoreAd_Complete_StageKey(AdsHelper.Rewarded);
            Store.StoreAd_Complete_StageKey(AdsHelper.Rewarded);
        }),
        Of("box-result", Store_View.BoxTab, () => Store.OnFreeItem_Click(BagTab.Etc), seconds: 2),
        Of("draws", Store_View.DrawTab),
        Of("draw-opening", Store_View.DrawTab, () => Store.sc_Store_GachaBtn[1].btn_Click(), seconds: 1.05f),
        Of("draw-result", Store_View.DrawTab, () => Store.sc_Store_GachaBtn[0].btn_Click(), seconds: 3),
        Of("rare-result", Store_View.DrawTab, () => Store.sc_Store_GachaBtn[3].btn_Click(), seconds: 2),
        Of("cash-exchange", Store_View.CashExchangeTab, () => Store.btn_Exchange_Cash_ViewNum_Next()),
        Of("coin-exchange", Store_View.MoneyExchangeTab),
        Of("runes", Store_View.RuneTab),
        Of("rune-info", Store_View.RuneTab, () => Store.go_Root_Type[Store_View.RuneTab].GetBelow<Store_RuneBox>()!.btn_Info()),
        Of("runes-bought", Store_View.RuneTab, () =>
        {
            // Each purchase needs its own confirmation before the next box is pressed, while the
            // closing Okay is pressed once, after the loop. With fewer than three boxes, Take buys
            // what there is.
            foreach (var box in Store.go_Root_Type[Store_View.RuneTab].GetAllBelow<Store_RuneBox>().Take(3))
            {
                box.btn_Purchase();
                Store.sc_Deal.btn_Confirm();
            }

            Store.sc_Deal.btn_Okay();
        }),
        Of("stars", Store_View.StarTab),
        Of("packages", Store_View.PackageTab),
        Of("outfits", Store_View.CostumeTab),
        Of("cash-packs", Store_View.CashPackTab),
        Exhibit.InGame("store/panel", () => Store.sc_Store_Main.OpenGacha()),
        Reveal("cover", seconds: 0.5f),
        Reveal("new-item", seconds: 2.5f),
        Reveal("step", () => RevealOwn(ItemKind.Body, lv: 1, BagTab.Armor), seconds: 2.5f),
        Reveal("level-up", () => RevealOwn(ItemKind.Gun, lv: 2, BagTab.Weapon), seconds: 3.2f),
        Of("lack", Store_View.DrawTab, () => Store.Show_Alarm_Lack()),
        Of("bag-full", Store_View.DrawTab, () => Store.Show_Alarm_BagFull()),
        Of("outfit-info", Store_View.CostumeTab, () => Store.win_CostumeInfo_Open(1)),
        Of("purchase", Store_View.BoxTab, () => Products.Buy(Products.FirstCashPack, (_, _) => { })),
        Of("restore", Store_View.BoxTab, () => Store.btn_Restore()),
        Of("missing-goods", Store_View.BoxTab, () =>
        {
            var popup = MiniStore.AddTo(Overlay);
            popup.Show((int)ETC_ITEMTYPE.Money, 900, (int)ETC_ITEMTYPE.Bolt, 50, null);
            // Puts the two bars in different states, so that one picture shows both selling an
            // item and paying with cash.
            popup.sc_MiniBar[0].btn_SaleItem();
            popup.sc_MiniBar[1].Show_PurchaseCash();
        }),
    ];

    /// <summary>
    /// Finds the reveal screen from the root of the scene, as it need not lie below the store. It
    /// must exist, since the result is not checked.
    /// </summary>
    private static gacha_Menu Reveal() => Store.Node.Root.GetBelow<gacha_Menu>()!;

    /// <summary>Reveals a new item of the bag, which is not new to the screen.</summary>
    private static void RevealOwn(int kind, int lv, int tab)
    {
        Manager.Instance.AddNewItem(kind, 1, lv, ItemGrade.Rare);
        // Adding an item does not tell its slot here, so the bag is searched. The last match is
        // taken because the bag may already hold the same kind. The kind must belong to the tab:
        // with no match, Last throws.
        var slot = Enumerable.Range(0, Data_Manager.TabSlotCount).Last(slot => Manager.Instance.GetInventory(tab, slot, 0) == kind);
        Reveal().ShowGachaItem(0.2f, 0, tab, slot);
        // Turns the new mark off once the reveal is running. An exhibit that uses this must last
        // longer than 1.05 seconds to show the effect; the two that do last 2.5 and 3.2.
        Reveal().CallAfter(1.05f, () => Reveal().NewItemActive(false));
    }

    /// <summary>The item reveal after the cover has opened, or on another item of the bag.</summary>
    private static Exhibit Reveal(string name, Action? act = null, float seconds = 1) => Exhibit.InGame($"store/item-exp-{name}", () =>
    {
        // The act comes after Show, as RevealOwn replaces the item on a screen that is already
        // open.
        Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Cash, 0, 240);
        Reveal().Show();
        act?.Invoke();
    }, seconds);

    /// <summary>A tab of the store as a player with something to spend sees it, and what happens there.</summary>
    public static Exhibit Of(string name, int tab, Action? act = null, float seconds = 1) => Exhibit.InGame($"store/{name}", () =>
    {
        Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Cash, 0, 2400);
        Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Ston_Blue, 0, 24);
        Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Card_Cash, 0, 2);
        Manager.Instance.sc_Menu!.btn_StoreOpen();
        // The handler takes the tab's node, found by the number in its name, so the store has to
        // be open by then.
        Store.btn_Tap(Store.Node.Find($"StoreTab@{tab}")!);
        act?.Invoke();
    }, seconds);
}
