/*
 * Works out what an exchange gives and costs. GetBulkOffer takes the purchases counted so far,
 * asks for the amount and price at that point, multiplies both by the number of exchanges and adds
 * a bonus. Goods and exchange type together pick the table row, which is also the index of the
 * counter.
 */
namespace Ashveil.Game;

/// <summary>Several exchanges made at once.</summary>
public readonly record struct BulkOffer(int Count, int Bonus, int Price)
{
    public int Total => Count + Bonus;
}

// What an exchange gives and costs.
public sealed partial class Store_View
{
    /// <summary>
    /// The highest bulk index, not a number of exchanges: index 5 means six at once.
    /// </summary>
    public const int Exchange_Cash_ViewMax = 5;

    /// <summary>
    /// With offsets of 0 to 4, cash exchanges use rows 15 to 19 and money exchanges rows 20 to 24.
    /// </summary>
    private const int FirstCashExchange = 15, FirstMoneyExchange = 20;
    private const float BonusPerBulkStep = 0.05f;

    private static Data_Manager Data => Data_Manager.Instance;

    /// <summary>The row of the store table and the purchase counter. Some goods share theirs.</summary>
    public static int GetExchangeDataNum(Store_Exchange.TYPE type, ETC_ITEMTYPE item) =>
        (type == Store_Exchange.TYPE.Cash ? FirstCashExchange : FirstMoneyExchange) + item switch
        {
            ETC_ITEMTYPE.Ston_Red => 1,
            ETC_ITEMTYPE.StageKey or ETC_ITEMTYPE.Card_0 => 2,
            ETC_ITEMTYPE.Card_1 => 3,
            ETC_ITEMTYPE.Money => 4,
            _ => 0,
        };

    public static int GetExchangePurchaseCount(Store_Exchange.TYPE type, ETC_ITEMTYPE item) =>
        Data.storeExchange[GetExchangeDataNum(type, item)];

    public static int GetExchangeItemCount_Update(Store_Exchange.TYPE type, ETC_ITEMTYPE item, int n)
    {
        var row = Data.Info_Store[GetExchangeDataNum(type, item)];
        var count = row.ItemCount_Start + n * row.ItemCount_Add;
        return item == ETC_ITEMTYPE.Money ? count * Info.GetMoneyValue(Shop.HighestStage) : count;
    }

    public static int GetExchangePrice_Update(Store_Exchange.TYPE type, ETC_ITEMTYPE item, int n)
    {
        var row = Data.Info_Store[GetExchangeDataNum(type, item)];
        // The sum is made in floating point and the result cut down to a whole number.
        var price = row.Price_Start + (float)n * row.Price_Add;
        return (int)(type == Store_Exchange.TYPE.Money ? price * Info.GetMoneyValue(Shop.HighestStage) : price);
    }

    /// <summary>Today's offer at a bulk index, of which 0 is a single exchange.</summary>
    public static BulkOffer GetBulkOffer(Store_Exchange.TYPE type, ETC_ITEMTYPE item, int viewNum)
    {
        var times = viewNum + 1;
        var n = GetExchangePurchaseCount(type, item) * times;
        var count = GetExchangeItemCount_Update(type, item, n) * times;
        // Each step above a single exchange adds 5%, rounded down but at least 1. At index 1 a
        // count of 10 gives 0.5, which becomes 0 and is raised to 1, for a total of 11.
        var bonus = viewNum == 0 ? 0 : Math.Max((int)(viewNum * BonusPerBulkStep * count), 1);
        return new BulkOffer(count, bonus, GetExchangePrice_Update(type, item, n) * times);
    }
}
