/*
 * Shows one stored rune offer and sells it for cash. Init reads the offer whose number is in the
 * node's name and works out the price, or just shows the sold look. btn_Purchase checks and asks;
 * Buy runs on consent, checks again, then delivers, charges and marks in that order. Store_Rune
 * sets both events before Init and uses the purchase event to refresh all its boxes.
 */
namespace Ashveil.Game;

/// <summary>One offer of the rune shop, which can be bought once in each draw.</summary>
public sealed class Store_RuneBox : Component
{
    private const int OnSale = 0, Sold = 1, PriceRow = 447;

    public Store_View sc_StoreView = null!;
    public Node[] go_Root = [];
    public Node tm_MeshUiPos = null!;
    public Label Label_Lv = null!, Label_Price = null!;

    public Delegate_Void_SetInt? Event_Purchase;
    public Delegate_Void_SetInt2? Event_Info;

    public int Num { get; private set; }

    public int RuneNum { get; private set; }

    public int RuneLv { get; private set; }

    public int Price { get; private set; }

    private static Data_Manager Data => Data_Manager.Instance;

    public void SetEvent(Delegate_Void_SetInt purchase, Delegate_Void_SetInt2 info) => (Event_Purchase, Event_Info) = (purchase, info);

    public void Init()
    {
        Num = Info.GetGameObjectNametoNum(Node.Name);
        if (Data.GetStore_RuneActive(Num))
        {
            Info.GameObjectArray_Active(Sold, go_Root);
            return;
        }

        Info.GameObjectArray_Active(OnSale, go_Root);
        (RuneNum, RuneLv) = (Data.GetStore_RuneNum(Num), Data.GetStore_RuneLv(Num));
        Price = GetPrice();
        ui_Update();
    }

    public int GetPrice()
    {
        // The level picks the column. From a base of 101 the three special runes cost 151 (the
        // fraction of 151.5 is cut), 202 and 404.
        var price = (int)Data_Manager.GetDataValue(PriceRow, RuneLv);
        return RuneNum switch
        {
            Info.RuneNum_Heal_Death => (int)(price * 1.5f),
            Info.RuneNum_Heal_Hit => price * 2,
            Info.RuneNum_DoublePower => price * 4,
            _ => price,
        };
    }

    public void ui_Update()
    {
        Shop.ShowPreview(tm_MeshUiPos, SpawnPfList.Instance.GetMeshUiPf(ItemKind.Etc, RuneNum));
        // The stored level counts from 0, so level 0 reads as 1.
        Label_Lv.Text = $"{SystemText.Level.Text()} {RuneLv + 1}";
        Label_Price.Text = $"{Price:#,##0}";
    }

    /// <summary>Asks before the rune is paid for, and tells afterwards what arrived.</summary>
    public void btn_Purchase()
    {
        if (Data.GetStore_RuneActive(Num))
            return;
        if (Shop.Cash < Price)
        {
            sc_StoreView.Show_Alarm_Lack();
            return;
        }

        Shop.Click();
        sc_StoreView.sc_Deal.Ask(SystemText.Store.Text(), [DealLine.Goods(ETC_ITEMTYPE.Cash, Price)], [Rune], Buy);
    }

    private DealLine Rune => DealLine.Goods((ETC_ITEMTYPE)RuneNum, 1, RuneLv);

    /// <summary>The rune goes into the bag first; without room nothing is charged or marked.</summary>
    private void Buy()
    {
        // Tested again, as the cash or the offer may have changed while the question was open.
        if (Data.GetStore_RuneActive(Num) || Shop.Cash < Price)
            return;
        if (!Manager.Instance.AddItem_Etc(ItemKind.Etc, RuneNum, RuneLv, 1))
        {
            sc_StoreView.Show_Alarm_BagFull();
            return;
        }

        Sound.Instance.Play(Sound.SOUNDMENU.Rune);
        Shop.Pay(BASEINFOTYPE.CashCount, Price);
        Data.SetStore_RuneActive(Num, 1);
        Data.Save_Store_Rune();
        // Makes the shop call Init on this box too, which leaves the rune's fields alone now that
        // it is marked as sold; the closing message still reads them.
        Event_Purchase?.Invoke(1);
        Info.GameObjectArray_Active(Sold, go_Root);
        sc_StoreView.sc_Deal.Tell(SystemText.Store.Text(), [Rune]);
    }

    public void btn_Info()
    {
        Shop.Click();
        Event_Info?.Invoke(RuneNum, RuneLv);
    }
}
