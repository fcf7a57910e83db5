/*
 * Offers goods that the player is short of, in one of two views. Show picks a bulk offer from
 * Store_View's cash exchange and shows it; a need for cash itself goes straight to the cash pack
 * view. btn_SaleItem sells the offer, or turns to the pack view when the cash does not reach. A
 * pack bought there is credited by EventState_Purchase, which then brings back the waiting offer.
 * SaleItem_Price links the two views: it must be set before Show_PurchaseCash, which picks the
 * pack by it.
 */
namespace Ashveil.Game;

/// <summary>One offer of the popup: the least bulk that covers a need, or the cash pack that pays for it.</summary>
public sealed class Store_MiniBar : Component
{
    private const int ExchangeView = 0, PackView = 1;

    /// <summary>One of each for the exchange, and one for the cash pack.</summary>
    public Node[] go_Root = [];
    public Label[] Label_ItemCount = [], Label_Price = [];

    public Node[] go_Sale_Item = [], go_Currency = [];
    public Node go_Close = null!, go_Alarm_Sale = null!, go_Alarm_BagFull = null!;

    public int ItemNum { get; private set; }

    public int ViewNum { get; private set; }

    public int SaleItem_Count { get; private set; }

    /// <summary>The price in cash; for an offer of cash, how much is needed.</summary>
    public int SaleItem_Price { get; private set; }

    public bool SaleCash { get; private set; }

    /// <summary>The product row of the cash pack.</summary>
    public int PurchaseNum { get; private set; }

    /// <summary>Which of the pictures shows some goods.</summary>
    public static int GetItem_Num(int itemType) => (ETC_ITEMTYPE)itemType switch
    {
        ETC_ITEMTYPE.Bolt => 1,
        ETC_ITEMTYPE.Ston_Red => 2,
        ETC_ITEMTYPE.StageKey => 3,
        ETC_ITEMTYPE.Ston_Blue => 4,
        _ => 0,
    };

    public void Show(int itemType, int count)
    {
        (ItemNum, SaleCash) = (itemType, itemType == (int)ETC_ITEMTYPE.Cash);
        // Closing first puts back the exchange view and clears old alarms. It has to come before
        // the cash branch, which then switches to the pack view and would otherwise be undone.
        btn_Purchase_Close();
        if (SaleCash)
        {
            SaleItem_Price = count;
            Show_PurchaseCash();
            return;
        }

        ShowImg_Item(itemType);
        ui_ItemCount_Price_Update(itemType, count);
        Info.GameObjectArray_Active((int)Store_Exchange.TYPE.Cash, go_Currency);
    }

    public void btn_SaleItem()
    {
        if (Shop.Cash < SaleItem_Price)
        {
            Show_PurchaseCash();
            return;
        }

        Shop.Click();
        // Goods are granted before the cash is taken, so a full bag costs nothing: TryGrant
        // returns false, Pay is skipped and the bag alarm shows.
        var sold = Shop.TryGrant((ETC_ITEMTYPE)ItemNum, 0, SaleItem_Count);
        if (sold)
            Shop.Pay(BASEINFOTYPE.CashCount, SaleItem_Price);
        (go_Alarm_Sale.Active, go_Alarm_BagFull.Active) = (sold, !sold);
        go_Root[ExchangeView].Blink();
    }

    public void Show_PurchaseCash()
    {
        // The close node shows only when an exchange offer lies behind the pack view. With
        // SaleCash there is no offer to return to.
        go_Close.Active = !SaleCash;
        Info.GameObjectArray_Active(PackView, go_Root);
        PurchaseNum = Products.FirstCashPack;
        // The search stops at LastCashPack at the latest, so a need larger than any pack still
        // ends on a valid row.
        while (PurchaseNum < Products.LastCashPack && Products.Row(PurchaseNum).ItemCount <= SaleItem_Price)
            PurchaseNum++;
        Label_ItemCount[PackView].Text = $"{Products.Row(PurchaseNum).ItemCount:#,##0}";
        Label_Price[PackView].Text = Products.PriceText(PurchaseNum);
    }

    public void btn_Purchase() => Products.Buy(PurchaseNum, EventState_Purchase);

    public void EventState_Purchase(int state, string id)
    {
        if (state != IStoreService.Success)
            return;
        // The amount is read from PurchaseNum, so that must still be the row btn_Purchase asked
        // for.
        Data_Manager.Instance.AddBoughtBaseInfo(BASEINFOTYPE.CashCount, Products.Row(PurchaseNum).ItemCount);
        if (!SaleCash)
            btn_Purchase_Close();
    }

    public void btn_Purchase_Close()
    {
        Shop.Click();
        Info.GameObjectArray_Active(ExchangeView, go_Root);
        go_Close.Active = go_Alarm_Sale.Active = go_Alarm_BagFull.Active = false;
    }

    private void ShowImg_Item(int itemType) => Info.GameObjectArray_Active(GetItem_Num(itemType), go_Sale_Item);

    private void ui_ItemCount_Price_Update(int itemType, int count)
    {
        // Offer() reads ViewNum afresh on each call, so the loop test and the assignment after it
        // follow the index as it grows.
        ViewNum = 0;
        while (ViewNum < Store_View.Exchange_Cash_ViewMax - 1 && Offer().Total <= count)
            ViewNum++;
        (SaleItem_Count, SaleItem_Price) = (Offer().Total, Offer().Price);
        Label_ItemCount[ExchangeView].Text = $"{SaleItem_Count:#,##0}";
        Label_Price[ExchangeView].Text = $"{SaleItem_Price:#,##0}";

        BulkOffer Offer() => Store_View.GetBulkOffer(Store_Exchange.TYPE.Cash, (ETC_ITEMTYPE)itemType, ViewNum);
    }
}
