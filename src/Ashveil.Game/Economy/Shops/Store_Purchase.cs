namespace Ashveil.Game;

/// <summary>A panel that sells one product of the platform store.</summary>
public abstract class Store_Purchase : Component
{
    public SALE Sale;
    public Store_View? sc_StoreView;
    public Label Label_Price = null!;
    public Node[] go_MeshUiGoods = [];

    public enum SALE
    {
        Cash,
        Money,
        Costume,
    }

    /// <summary>The row of the product table whose price the panel shows.</summary>
    public int PriceNum { get; protected set; }

    public void ui_Price_Update()
    {
        if (Sale == SALE.Cash)
            Label_Price.Text = Products.PriceText(PriceNum);
    }

    public void ui_MeshUiGoods_Update() => Info.GameObjectArray_Active(1, go_MeshUiGoods);

    public void Search_Script_StoreView()
    {
        if (sc_StoreView != null)
            return;
        Log.Error("sc_StoreView NULL");
        sc_StoreView = World.Find<Store_View>();
    }

    public void LoadingActive(bool state)
    {
        if (sc_StoreView != null)
            sc_StoreView.go_InAppLoading.Active = state;
    }
}
