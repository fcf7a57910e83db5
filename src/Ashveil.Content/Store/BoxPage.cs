/*
 * Fills the store's box tab with three groups of offers, stores their components in the view's
 * arrays, and builds the one-card screen for a box's result. Row cuts an area into columns and
 * gives each a type, Offer builds the card and hands its nodes to a Store_FreeBtn, and
 * AddInvitation changes the badge of advert boxes. Types from Money upward are paid by advert,
 * those below by blue stones.
 */
using static Ashveil.Game.Store_FreeBtn;

namespace Ashveil.Content;

/// <summary>The store's first page: boxes for blue stones above boxes for adverts.</summary>
internal static class BoxPage
{
    private static readonly string[] Currencies = [Icon.BlueStone, Icon.RedStone, Icon.Advert, Icon.Cash];

    /// <summary>The goods of the types that are no item boxes.</summary>
    private static readonly ETC_ITEMTYPE[] Goods =
        [ETC_ITEMTYPE.Ston_Blue, ETC_ITEMTYPE.Money, ETC_ITEMTYPE.Cash, ETC_ITEMTYPE.Ston_Red, ETC_ITEMTYPE.StageKey];

    public static void AddTo(StoreWindow store)
    {
        var view = store.View;
        var rows = store.Shelf(Store_View.BoxTab).Rows(2, gap: 12);
        var halves = rows[0].Columns(2, gap: 24);
        view.sc_Store_FreeBtn = Row(halves[0].Group("Supply"), SystemText.SupplyBoxes, TYPE.Weapon, 3);
        view.sc_Store_FreeBtn_LvHeight = Row(halves[1].Group("BlackMarket"), SystemText.BlackMarketBoxes, TYPE.Weapon, 3);
        view.sc_Store_FreeBtn_Ad = Row(rows[1].Group("Adverts"), SystemText.AdvertBoxes, TYPE.Money, 4);

        (view.go_win_FreeItem, view.go_btn_FreeItem_Close, var cards) = ItemReveal.Screen(store, "Box result", 1);
        view.sc_Store_GetItem_Free = cards[0];
    }

    /// <summary>
    /// The boxes get consecutive types, so three from Weapon are Weapon, Weapon + 1 and Weapon + 2.
    /// </summary>
    private static Store_FreeBtn[] Row(Box row, SystemText title, TYPE first, int count)
    {
        row.Top(28).Section(title);
        return [.. row.Columns(count).Select((cell, i) => Offer(cell, first + i))];
    }

    private static Store_FreeBtn Offer(Box cell, TYPE type)
    {
        var isAdvert = type >= TYPE.Money;
        // Goods is indexed by the distance from BlueStone, so it must follow the order of TYPE
        // from there on.
        var card = cell.Offer($"{type}Box", "", isAdvert ? Offers.LightOf(Goods[type - TYPE.BlueStone]) : UiColours.Sky);
        // The bag's tabs come first, then Goods, and go_MeshUi keeps that order: with three tabs,
        // index 3 is Ston_Blue. Crates.Supply picks its paint from a list of three, which limits
        // the tab number.
        var models = Enumerable.Range(0, Info.InvenTypeCount).Select(Crates.Supply).Concat(Goods.Select(Offers.PreviewOf));
        var buy = card.Footer.PriceIn("Take", Currencies, isAdvert ? Frames.Advert : Frames.Buy);
        var box = card.Node.Add(new Store_FreeBtn
        {
            Type = type,
            Currency = isAdvert ? CURRENCY.Ad : CURRENCY.Stone_Blue,
            go_MeshUi = card.Picture.Showcase(models),
            go_Currency = buy.Currencies,
            Label_Name = card.Title,
            Label_Lv = card.Detail.Text("", isAdvert ? TextStyle.Number : TextStyle.Tag),
            Label_Price = buy.Price,
            go_Btn = buy.Button.Node,
            img_BtnBg = buy.Button.Node.Get<Sprite>()!,
            go_Alarm = card.Footer.Badge().Node,
            go_fx_Get = card.Picture.Burst(),
        });
        buy.Button.OnClick(box.btn_Click);
        box.go_Alarm.Active = false;
        if (isAdvert)
            AddInvitation(box, card.Footer);
        return box;
    }

    /// <summary>An open advert box has no countdown, so words take its place and come and go with the badge.</summary>
    private static void AddInvitation(Store_FreeBtn box, Box button)
    {
        // This group takes the badge's place as go_Alarm. Offer has switched the badge off, so it
        // is switched on again here, or the words would appear without it.
        var open = button.Group("Open");
        box.go_Alarm.SetParent(open.Node);
        box.go_Alarm.Active = true;
        open.Inset(32, 8).Shift(18, 3).Text(SystemText.WatchAdvert, TextStyle.Number with { Size = 18 });
        box.go_Alarm = open.Node;
    }
}
