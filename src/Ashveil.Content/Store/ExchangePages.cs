/*
 * Builds two tabs of exchange cards, one paid in cash and one in coins, each under a line with a
 * countdown to the price reset. Both take their goods from Pictured, and Offer turns each cell
 * into a card with a Store_Exchange that knows its goods, its type and the view. The cash tab
 * keeps its last cell for the bulk panel, whose arrows call the view directly.
 */
using static Ashveil.Game.Store_Exchange;

namespace Ashveil.Content;

/// <summary>The store's two pages on which cash and coins buy other goods.</summary>
internal static class ExchangePages
{
    public static void AddTo(StoreWindow store)
    {
        var view = store.View;
        var (cash, money) = (store.Shelf(Store_View.CashExchangeTab), store.Shelf(Store_View.MoneyExchangeTab));
        // Cash comes first and money second. Each countdown takes its 40 off the top before the
        // grid below divides the rest.
        view.Label_ExchangeResetTime = [Countdown(cash.Top(40)), Countdown(money.Top(40))];

        var cells = cash.Grid(4, 2);
        // Zip stops at the shorter list. The grid has eight cells and the last belongs to the bulk
        // panel, so Pictured may hold seven goods at most before a card would lie under the panel.
        view.sc_Exchange_Cash = [.. cells.Zip(Pictured, (cell, goods) => Offer(view, cell, TYPE.Cash, goods))];
        AddBulk(view, cells[^1].Panel("Bulk"));

        // Coins are not sold for coins, so Money is left out; the six cells take the first six of
        // the other goods.
        var forMoney = Pictured.Where(goods => goods != ETC_ITEMTYPE.Money);
        view.sc_Exchange_Money = [.. money.Grid(3, 2).Zip(forMoney, (cell, goods) => Offer(view, cell, TYPE.Money, goods))];
    }

    private static Label Countdown(Box line)
    {
        var time = line.Right(152, gap: 16).Counter(Icon.Clock).Amount;
        line.Right(240).Text(SystemText.PricesResetIn, TextStyle.Body.Right);
        line.Text(SystemText.PricesRise, TextStyle.Note.Left with { Size = 18 });
        return time;
    }

    private static void AddBulk(Store_View view, Box panel)
    {
        panel.Top(32).Text(SystemText.BulkBuy, TextStyle.Heading.In(UiColours.Amber));
        panel.Bottom(64).Text(SystemText.BulkBuyNote, TextStyle.Note with { Size = 18 });
        var line = panel.Centre(panel.Width, 72).Well();
        view.sc_Exchange_Back = Arrow(line.Left(56), "LessBulk", Icon.Minus, view.btn_Exchange_Cash_ViewNum_Back);
        view.sc_Exchange_Next = Arrow(line.Right(56), "MoreBulk", Icon.Plus, view.btn_Exchange_Cash_ViewNum_Next);
        view.Label_Exchange_Bulk = line.Text("", TextStyle.Number with { Size = 40 });

        // The arrow is handed on as the Sc_Reset on its button's node, which is what the view's
        // fields hold.
        static Sc_Reset Arrow(Box place, string name, string icon, Action press) =>
            place.IconButton(name, icon).Springy().OnClick(press).Node.Add<Sc_Reset>();
    }

    private static Store_Exchange Offer(Store_View view, Box cell, TYPE type, ETC_ITEMTYPE goods)
    {
        var card = cell.Offer($"{goods}For{type}", NameOf(goods), Offers.LightOf(goods));
        var buy = card.Footer.PriceIn("Buy", [Icon.Money, Icon.Cash]);
        var row = card.Node.Add(new Store_Exchange
        {
            Type = type,
            Item = goods,
            sc_StoreView = view,
            go_MeshUiArray = card.Picture.Showcase(Pictured.Select(Offers.PreviewOf)),
            go_Goods = buy.Currencies,
            Label_ItemCount = card.Detail.Text("", TextStyle.Number),
            Label_Price = buy.Price,
            go_Alarm = card.Footer.Badge().Node,
            go_fx_Get = card.Picture.Burst(),
        });
        buy.Button.OnClick(row.btn_Parchase).OnClick(btn_ChangeMode_Map);
        return row;
    }

    /// <summary>
    /// The last arm names Money, but also any goods without an arm of their own, so new goods need
    /// one to avoid being called coins.
    /// </summary>
    private static Wording NameOf(ETC_ITEMTYPE goods) => goods switch
    {
        ETC_ITEMTYPE.Bolt => ItemText.Bolt,
        ETC_ITEMTYPE.Ston_Blue => SystemText.FreeBlueStones,
        ETC_ITEMTYPE.Ston_Red => SystemText.FreeRedStones,
        ETC_ITEMTYPE.StageKey => SystemText.FreeStageKeys,
        ETC_ITEMTYPE.Card_0 => ItemText.Card3,
        ETC_ITEMTYPE.Card_1 => ItemText.Card5,
        _ => SystemText.FreeCoins,
    };
}
