/*
 * Shows one outfit with its two prices and takes the payment for it. Init picks the outfit, a
 * purchase button checks the purse and asks, and the confirmed purchase checks again, takes the
 * price and reports through Event_Click. The bar does not record ownership itself: the handler
 * given to SetClickEvent does that, so it has to be set before anything is sold.
 */
namespace Ashveil.Game;

/// <summary>One outfit of the costume shop, worn by a running mannequin, for red stones or cash.</summary>
public sealed class Store_CostumeBar : Component
{
    /// <summary>
    /// Event_Click sends this in the same number as the outfit bought. Outfits are row numbers from
    /// 0, so the two cannot be confused.
    /// </summary>
    public const int TooLittle = -2;

    /// <summary>
    /// Indexes into Label_Price and img_btn_Bg, whose entries must keep this order.
    /// </summary>
    private const int RedStones = 0, Cash = 1;

    public Store_View sc_StoreView = null!;
    public UnitManequin sc_Ma_Costume = null!;
    public ct_Costume sc_ct_Costume = null!;
    public Info_ShowInfo? Info_Ma_run;
    public Label[] Label_Info = [], Label_Price = [];

    /// <summary>The outfit's name, over its mannequin.</summary>
    public Label Label_Name = null!;
    public Sprite[] img_btn_Bg = [];

    private Delegate_Void_SetInt2? Event_Click;

    public int MyNum { get; private set; }

    public int CostumeNum { get; private set; }

    /// <summary>
    /// Looked up anew at each use, so it follows CostumeNum and needs Init to have set a valid row.
    /// </summary>
    private Costume_Data Row => Data_Manager.Instance.Info_Costume_Data[CostumeNum];

    /// <summary>
    /// Red stones are goods and are counted as items at level 0, while cash is read from Shop.Cash.
    /// </summary>
    private static int RedStonesHeld => ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Ston_Red, 0, false);

    public void SetClickEvent(Delegate_Void_SetInt2 eventClick) => Event_Click = eventClick;

    public void Init(int barNum, int costumeNum)
    {
        (MyNum, CostumeNum) = (barNum, costumeNum);
        // The mannequin and the prices below read CostumeNum, so the numbers are stored first.
        ui_Create_MeshUi_Costume();
        Label_Name.Text = Costume_Manager.GetCostumeName(Costume_Manager.Outfit, costumeNum);
        Label_Info[0].Text = Costume_Manager.Instance.GetAbility_Equip(Costume_Manager.Outfit, costumeNum, 0);
        Label_Info[1].Text = Costume_Manager.Instance.GetAbility_Have(Costume_Manager.Outfit, costumeNum, 0);
        Label_Price[RedStones].Text = $"{Row.Price_Redstone:#,##0}";
        Label_Price[Cash].Text = $"{Row.Price_Cash:#,##0}";
        ui_btn_Color_Update();
    }

    public void ui_Create_MeshUi_Costume() => Store_Purchase_Costume.Dress(sc_Ma_Costume, sc_ct_Costume, Info_Ma_run, CostumeNum);

    /// <summary>Greys the prices that the player cannot pay.</summary>
    public void ui_btn_Color_Update()
    {
        // The test is the same as in the purchase methods: holding exactly the price is enough.
        Tint(RedStones, RedStonesHeld >= Row.Price_Redstone);
        Tint(Cash, Shop.Cash >= Row.Price_Cash);
    }

    /// <summary>Asks before the outfit is paid for in red stones; the shop then tells what arrived.</summary>
    public void btn_Purchase_RedStone(Node go)
    {
        go.Blink();
        Shop.Click();
        // Too little is reported before any question is asked, and the shop answers it with its
        // alarm.
        if (RedStonesHeld < Row.Price_Redstone)
        {
            Event_Click?.Invoke(MyNum, TooLittle);
            return;
        }

        Ask(ETC_ITEMTYPE.Ston_Red, Row.Price_Redstone, BuyForRedStones);
    }

    /// <summary>Asks before the outfit is paid for in cash; the shop then tells what arrived.</summary>
    public void btn_Purchase_Cash(Node go)
    {
        go.Blink();
        Shop.Click();
        if (Shop.Cash < Row.Price_Cash)
        {
            Event_Click?.Invoke(MyNum, TooLittle);
            return;
        }

        Ask(ETC_ITEMTYPE.Cash, Row.Price_Cash, BuyForCash);
    }

    private DealLine Outfit => new(DealPicture.Item, Costume_Manager.GetCostumeName(Costume_Manager.Outfit, CostumeNum));

    /// <summary>
    /// Shows the price as given and the outfit as received. Nothing is paid here; buy is handed on
    /// to the deal window.
    /// </summary>
    private void Ask(ETC_ITEMTYPE purse, int price, Action buy) =>
        sc_StoreView.sc_Deal.Ask(SystemText.TabOutfitShop.Text(), [DealLine.Goods(purse, price)], [Outfit], buy);

    private void BuyForRedStones()
    {
        var price = Row.Price_Redstone;
        // The stones are counted again, since the amount may have changed while the question was
        // open. If they no longer suffice, nothing is taken or reported.
        if (RedStonesHeld < price)
            return;
        Manager.Backend_Log("Costume Purchase", $"{price}");
        Manager.Instance.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Ston_Red, 0, -price);
        // The report comes after the payment, because the shop marks the outfit as owned as soon
        // as it arrives.
        Event_Click?.Invoke(MyNum, CostumeNum);
    }

    private void BuyForCash()
    {
        // Tested again for the same reason as with red stones.
        if (Shop.Cash < Row.Price_Cash)
            return;
        Shop.Pay(BASEINFOTYPE.CashCount, Row.Price_Cash);
        // The money display is brought up to date before the shop redraws its bars.
        sc_StoreView.ui_Money_Update();
        Event_Click?.Invoke(MyNum, CostumeNum);
    }

    private void Tint(int currency, bool affordable)
    {
        Label_Price[currency].Tint = Shop.Lit(affordable);
        // There may be fewer backgrounds than prices, so a missing one is passed over.
        if (currency < img_btn_Bg.Length)
            img_btn_Bg[currency].Tint = Shop.Lit(affordable);
    }
}
