/*
 * Builds a hidden dialog with two offer bars in one place, for a player who lacks some goods. Bar
 * gives each Store_MiniBar two cards that also share their place: one sells goods for coins or
 * cash, the other sells cash itself and has a button that leads back. Stamp makes the plates that
 * lie over the goods' picture. The bars' arrays pair up by index, so goods and pack must keep
 * their order in all of them.
 */
namespace Ashveil.Content;

/// <summary>The lack-of-goods popup, for any window that charges something.</summary>
public static class MiniStore
{
    private const float BarWidth = 284;

    /// <summary>
    /// The previews in go_Sale_Item follow this order, so index 0 is Money and index 4 Ston_Blue.
    /// </summary>
    private static readonly ETC_ITEMTYPE[] Goods =
        [ETC_ITEMTYPE.Money, ETC_ITEMTYPE.Bolt, ETC_ITEMTYPE.Ston_Red, ETC_ITEMTYPE.StageKey, ETC_ITEMTYPE.Ston_Blue];

    private static readonly TextStyle Amount = TextStyle.Number with { Size = 32 };

    /// <summary>Adds the hidden popup to a window's overlay. Add it last, so that it lies on top.</summary>
    public static Store_Mini AddTo(Box screen)
    {
        var window = screen.Dialog("Shortage", SystemText.MissingGoods, 640, 520, Icon.Store);
        var popup = window.Node.Add<Store_Mini>();
        window.ClosedBy(popup.btn_Close, "CloseShortage").WithSound();

        var lead = window.Body.Top(40, gap: 16);
        // The cash counter carries its own CashLabel, so the popup is not handed this label.
        lead.Right(176).Counter(Icon.Cash).Amount.Node.Add<CashLabel>();
        lead.Text(SystemText.MissingGoodsNote, TextStyle.Note.Left with { Size = 18 });
        var place = window.Body.Group("Offers").Centre(BarWidth, window.Body.Height);
        // Both bars are centred on the same spot and differ only in their node's name and their
        // index.
        popup.sc_MiniBar = [Bar(place.Group("Offer@0")), Bar(place.Group("Offer@1"))];
        return popup;
    }

    private static Store_MiniBar Bar(Box place)
    {
        var bar = place.Node.Add<Store_MiniBar>();
        var goods = place.Offer("Goods", SystemText.TabCashExchange, UiColours.Sky, Buttons.Tall, detail: 44);
        bar.go_Sale_Item = goods.Picture.Showcase(Goods.Select(Offers.PreviewOf));
        var buy = goods.Footer.PriceIn("BuyGoods", [Icon.Money, Icon.Cash]);
        buy.Button.OnClick(bar.btn_SaleItem);
        bar.go_Currency = buy.Currencies;
        bar.go_Alarm_Sale = Stamp(goods.Picture, SystemText.Bought, UiColours.Good);
        bar.go_Alarm_BagFull = Stamp(goods.Picture, SystemText.StoreBagFull, UiColours.Danger);

        var pack = place.Offer("Pack", SystemText.TabCashPacks, UiColours.Good, Buttons.Tall, detail: 44);
        pack.Picture.Showcase([Offers.PreviewOf(ETC_ITEMTYPE.Cash)]);
        var purchase = pack.Footer.Primary("BuyCash", "").OnClick(bar.btn_Purchase).WithSound();
        // The back button sits on the pack's picture, since the pack covers the goods card while
        // it is shown.
        bar.go_Close = pack.Picture.Inset(6).At(Pivots.TopLeft, Buttons.Short, Buttons.Short)
            .IconButton("BackToGoods", Icon.Back).OnClick(bar.btn_Purchase_Close).Node;

        // Index 0 is the goods card and index 1 the cash pack, here and in the two arrays below.
        bar.go_Root = [goods.Node, pack.Node];
        bar.Label_ItemCount = [goods.Detail.Text("", Amount), pack.Detail.Text("", Amount)];
        bar.Label_Price = [buy.Price, purchase.Caption];
        return bar;
    }

    /// <summary>
    /// The plate pops in from 1.8 times its size, like a stamp coming down, each time its node is
    /// switched on.
    /// </summary>
    private static Node Stamp(Box picture, SystemText words, Colour colour)
    {
        var stamp = picture.Inset(8).At(Pivots.Bottom, 224, 40).Plate(words.ToString(), padding: 4).PopsIn(from: 1.8f);
        stamp.Text(words, TextStyle.Heading.In(colour));
        return stamp.Node;
    }
}
