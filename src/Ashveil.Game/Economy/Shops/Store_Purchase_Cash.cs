/*
 * Sells one pack of cash through the platform store. When enabled, the panel takes its pack number
 * from its node's name and derives the product row, price, picture and amount from it.
 * btn_Purchase shows the loading sign and starts the purchase, and Purchase_State adds the cash on
 * success and removes the sign on any outcome.
 */
namespace Ashveil.Game;

/// <summary>A pack of cash for real money; the four packs are rows 3 to 6 of the product table.</summary>
public sealed class Store_Purchase_Cash : Store_Purchase
{
    private const int BaseCash = 2400, TestCards = 5;

    private static readonly int[] BaseMultiples = [1, 2, 5, 10];

    public Label Label_ItemCount = null!;
    public Node[] go_MeshUiArray = [];
    public Node go_fx_Get = null!;

    public int SaleNum { get; private set; }

    public static int GetSaleCash(int row) => Products.Row(row).ItemCount;

    /// <summary>
    /// SaleNum 0 is row 3 and SaleNum 3 is row 6.
    /// </summary>
    public int GetProductNum() => SaleNum + Products.FirstCashPack;

    public void Init() => ui_ItemCount_Update();

    public void ui_MeshUiItem_Update() => Info.GameObjectArray_Active(SaleNum, go_MeshUiArray);

    /// <summary>The cash of the pack; what it holds beyond its base amount is shown apart, in orange.</summary>
    public void ui_ItemCount_Update()
    {
        if (Sale != SALE.Cash)
            return;
        var cash = GetSaleCash(GetProductNum());
        // The base of pack 2 is 2,400 * 5 = 12,000; if its row holds 13,000, the label reads
        // 12,000 + 1,000. The clamp keeps a node number beyond 3 inside the table.
        var baseCash = BaseCash * BaseMultiples[Math.Clamp(SaleNum, 0, BaseMultiples.Length - 1)];
        Label_ItemCount.Text = cash > BaseCash ? $"{baseCash:#,##0} + [FF8F00]{cash - baseCash:#,##0}" : $"{cash:#,##0}";
    }

    public void btn_Purchase()
    {
        LoadingActive(true);
        Products.Buy(GetProductNum(), Purchase_State);
    }

    public void Purchase_State(int state, string id)
    {
        if (state == IStoreService.Success)
        {
            Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Cash, 0, GetSaleCash(GetProductNum()));
            sc_StoreView?.ui_Money_Update();
            go_fx_Get.Blink();
        }

        LoadingActive(false);
    }

    public static void btn_ChangeMode_Map() => Manager.Instance.ModeChange(MENU.Map);

    public static void btn_Test()
    {
        Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Card_0, 0, TestCards);
        Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Card_1, 0, TestCards);
    }

    public void SaveState_Parchase_BaseData(int state)
    {
    }

    public void SaveState_Parchase_StoreExchange(int state)
    {
    }

    protected override void WhenEnabled()
    {
        // Comes first, because the product row and the picture depend on SaleNum.
        SaleNum = Info.GetGameObjectNametoNum(Node.Name);
        PriceNum = GetProductNum();
        ui_Price_Update();
        ui_MeshUiGoods_Update();
        ui_MeshUiItem_Update();
        Search_Script_StoreView();
        go_fx_Get.Active = false;
        ui_ItemCount_Update();
    }
}
