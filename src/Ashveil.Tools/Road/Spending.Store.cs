using static Ashveil.Game.Info;

namespace Ashveil.Tools;

// The store's coin trade: red stones for money, when the gear's next level-up waits for them.
public sealed partial class Spending
{
    private const int MostTrades = 10;

    private const string RedStoneTrade = $"{nameof(ETC_ITEMTYPE.Ston_Red)}For{nameof(Store_Exchange.TYPE.Money)}/Buy";

    private int stoneTrades;

    private static int Money => Manager.GetBaseInfo(BASEINFOTYPE.Money);

    /// <summary>
    /// Buys red stones at the store's coin trade when the cheapest level-up of the gear that the road raises waits for
    /// them, and the money held, less every enhancement step still open on the worn gear, pays for the trades that
    /// bring the stones up to its price. Short of that it buys none: a player saves up for a level-up rather than
    /// buying stones that level nothing.
    /// </summary>
    /// <returns>Whether any stones were bought.</returns>
    private bool BuyRedStones()
    {
        if (CheapestLevelUp() is not { } price || RedStones >= price)
            return false;
        var (trades, cost) = TradesFor(price - RedStones);
        if (trades == 0 || Money < cost + OpenStepsPrice() || !Open("OpenStore"))
            return false;
        player.Click($"StoreTab@{Store_View.MoneyExchangeTab}");
        player.Wait(Settle);
        var (stones, money) = (RedStones, Money);
        for (var bought = 0; bought < trades; bought++)
        {
            var before = RedStones;
            if (!MenuRoad.IsClickable(RedStoneTrade))
                break;
            player.Click(RedStoneTrade);
            MenuRoad.AwaitMenu(player);
            CloseReceipts();
            if (RedStones == before)
                break;
            stoneTrades++;
        }

        Close("CloseStore");
        if (RedStones == stones)
            return false;
        First("red-stone trade", $"{Count(RedStones - stones, "red stone")} for {money - Money:#,##0} money, "
            + $"toward a level-up of {price:#,##0}");
        return true;
    }

    /// <summary>
    /// The red stones of the cheapest level-up of the worn gear and of the best whole set held; null for none.
    /// </summary>
    private static int? CheapestLevelUp() => Care.Select(WornIn).OfType<(int Tab, int Slot)>()
        .Concat(MainSet().Select(slot => (Tab: BagTab.Armor, Slot: slot))).Distinct()
        .Select(place => Manager.GetInventory(place.Tab, place.Slot))
        .Where(item => item[ITEMINFO_ItemLv] < Bag_ItemUp.UpMax)
        .Select(item => (int?)Bag_ItemUp.GetPrice(item[ITEMINFO_ItemLv],
            ZItem.GetAddUpTime(item[ITEMINFO_Grade], item[ITEMINFO_ItemLv])))
        .Min();

    /// <summary>
    /// How many of today's trades, priced as their card will show them, bring that many stones, and what they cost;
    /// none when the trades that a player would make at once fall short.
    /// </summary>
    private static (int Trades, long Cost) TradesFor(int stones)
    {
        var (type, goods) = (Store_Exchange.TYPE.Money, ETC_ITEMTYPE.Ston_Red);
        var done = Store_View.GetExchangePurchaseCount(type, goods);
        var (trades, got, cost) = (0, 0, 0L);
        while (got < stones && trades < MostTrades)
        {
            got += Store_View.GetExchangeItemCount_Update(type, goods, done + trades);
            cost += Store_View.GetExchangePrice_Update(type, goods, done + trades);
            trades++;
        }

        return got < stones ? (0, 0) : (trades, cost);
    }
}
