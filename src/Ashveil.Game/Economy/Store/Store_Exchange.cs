namespace Ashveil.Game;

/// <summary>One offer of goods for money or cash, which gets dearer with each purchase of the day.</summary>
public sealed class Store_Exchange : Component
{
    private const int TestCards = 5;

    /// <summary>The goods that the models show; the first stands for any other goods too.</summary>
    public static readonly IReadOnlyList<ETC_ITEMTYPE> Pictured =
    [
        ETC_ITEMTYPE.Bolt, ETC_ITEMTYPE.Ston_Blue, ETC_ITEMTYPE.Ston_Red, ETC_ITEMTYPE.StageKey, ETC_ITEMTYPE.Card_0,
        ETC_ITEMTYPE.Card_1, ETC_ITEMTYPE.Money,
    ];

    public TYPE Type;
    public ETC_ITEMTYPE Item;
    public Store_View sc_StoreView = null!;
    public Label Label_ItemCount = null!, Label_Price = null!;
    public Node[] go_MeshUiArray = [], go_Goods = [];
    public Node go_Alarm = null!, go_fx_Get = null!;

    public enum TYPE
    {
        Money,
        Cash,
    }

    /// <summary>One less than the number of exchanges that a purchase makes.</summary>
    public int ViewNum { get; private set; }

    /// <summary>Purchases of this offer today, from which its labels are priced.</summary>
    public int PurchaseCount => Store_View.GetExchangePurchaseCount(Type, Item);

    private static Data_Manager Data => Data_Manager.Instance;

    private BASEINFOTYPE Purse => Type == TYPE.Cash ? BASEINFOTYPE.CashCount : BASEINFOTYPE.Money;

    private BulkOffer Offer => Store_View.GetBulkOffer(Type, Item, ViewNum);

    private bool IsAffordable => Data.GetBaseInfo(Purse) >= Offer.Price;

    public static void btn_Test()
    {
        Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Card_0, 0, TestCards);
        Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Card_1, 0, TestCards);
    }

    public static void btn_ChangeMode_Map() => Manager.Instance.ModeChange(MENU.Map);

    public void SetViewNum(int viewNum)
    {
        ViewNum = viewNum;
        go_fx_Get.Active = false;
        Init();
    }

    public void Init()
    {
        Info.GameObjectArray_Active(Pictured.Index().FirstOrDefault(model => model.Item == Item).Index, go_MeshUiArray);
        Info.GameObjectArray_Active((int)Type, go_Goods);
        var (count, bonus, price) = Offer;
        Label_ItemCount.Text = bonus > 0 ? $"{count:#,##0} + [FF8F00]{bonus:#,##0}" : $"{count:#,##0}";
        Label_Price.Text = $"{price:#,##0}";
        ui_Alarm_Update();
    }

    /// <summary>Lights the badge of an offer that the player can pay, and says whether it did.</summary>
    public bool ui_Alarm_Update() => go_Alarm.Active = IsAffordable;

    /// <summary>A purchase leaves the game in its loading mode: follow it with <see cref="btn_ChangeMode_Map"/>.</summary>
    public void btn_Parchase()
    {
        var offer = Offer;
        if (!IsAffordable)
        {
            sc_StoreView.Show_Alarm_Lack();
            return;
        }

        if (!Shop.TryGrant(Item, 0, offer.Total))
        {
            sc_StoreView.Show_Alarm_BagFull();
            return;
        }

        Shop.Click();
        Shop.Pay(Purse, offer.Price);
        Data.SetBaseInfo(BASEINFOTYPE.ExchangeUseTime, Shop.Today, add: false);
        Data.storeExchange[Store_View.GetExchangeDataNum(Type, Item)]++;
        Data.Save_StoreExchageInfo();
        sc_StoreView.ui_Money_Update();
        sc_StoreView.RefreshExchanges();
        Node.Blink();
        go_fx_Get.Blink();
        Manager.Instance.ModeChange(MENU.Loading);
        sc_StoreView.sc_Deal.Tell(SystemText.Store.Text(), [DealLine.Goods(Item, offer.Total)]);
    }

    protected override void WhenDisabled() => go_fx_Get.Active = false;
}
