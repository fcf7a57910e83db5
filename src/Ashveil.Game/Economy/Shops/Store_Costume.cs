/*
 * Pages through the outfits still for sale and records a purchase once a bar has taken the
 * payment. SaleCostume_Check builds CostumeNum_List, ShowCostume deals the current page out to the
 * bars, and ui_btn_ViewChange_Update corrects the page and redraws. The bars answer through
 * Event_Click, which marks the outfit as owned, saves it and runs Init again so that it leaves the
 * list.
 */
namespace Ashveil.Game;

/// <summary>The outfits that the player does not own yet, four to a page, newest first.</summary>
public sealed class Store_Costume : Component
{
    public const int BarCount = 4;

    public Store_View sc_StoreView = null!;
    public Store_CostumeBar[] sc_CostumeBar = [];
    public Node go_Root = null!, go_SoldOut = null!, go_btn_Back = null!, go_btn_Next = null!;
    public Node[] go_Fx_Purchase = [];

    /// <summary>
    /// Holds row numbers of Info_Costume_Data in rising order of place. ShowCostume reads it from
    /// the end.
    /// </summary>
    public List<int> CostumeNum_List { get; } = [];

    public int ViewNum { get; private set; }

    private static Data_Manager Data => Data_Manager.Instance;

    public void Init(int viewNum)
    {
        ViewNum = viewNum;
        SetEvent();
        // The list has to be built before the bars and the page buttons, since both go by its
        // length.
        SaleCostume_Check();
        ShowCostume();
        ui_btn_ViewChange_Update();
    }

    public void SetEvent()
    {
        foreach (var bar in sc_CostumeBar)
            bar.SetClickEvent(Event_Click);
    }

    public void ViewUpdate()
    {
        SaleCostume_Check();
        ShowCostume();
    }

    /// <summary>Lists the outfits on sale by their place in the shop; a gap in the places ends the list.</summary>
    public void SaleCostume_Check()
    {
        CostumeNum_List.Clear();
        var rows = Data.Info_Costume_Data;
        // The first row with a ShowNum of -1 ends the table. Without one, all rows count.
        var count = Array.FindIndex(rows, row => row.ShowNum == -1) is var end and >= 0 ? end : rows.Length;
        var place = 0;
        for (var i = 0; i < count; i++)
        {
            // Places 2, 0, 1 in rows 0 to 2 give the list 1, 2, 0. If a place is missing, place
            // stops rising and the remaining rounds find nothing.
            var row = Array.FindIndex(rows, 0, count, costume => costume.ShowNum == place);
            if (row < 0)
                continue;
            if (!Data.GetCostumeActive(row))
                CostumeNum_List.Add(row);
            // An owned outfit still uses up its place, or the search would stop at it.
            place++;
        }

        go_Root.Active = CostumeNum_List.Count > 0;
        go_SoldOut.Active = CostumeNum_List.Count == 0;
    }

    public void ShowCostume()
    {
        foreach (var (b, bar) in sc_CostumeBar.Index())
        {
            // With 6 outfits, page 1 starts at p = 4, so its bars show list entries 1 and 0 and
            // the other two are hidden.
            var p = ViewNum * BarCount + b;
            bar.Node.Active = p < CostumeNum_List.Count;
            if (bar.Node.Active)
                bar.Init(b, CostumeNum_List[CostumeNum_List.Count - 1 - p]);
        }
    }

    public void ui_btn_ViewChange_Update()
    {
        if (ViewNum <= 0)
            ViewNum = 0;
        go_btn_Back.Active = ViewNum > 0;
        go_btn_Next.Active = CostumeNum_List.Count > 0 && ViewNum * BarCount + BarCount < CostumeNum_List.Count;
        // Buying the only outfit on the last page leaves that page empty: with 4 left, page 1
        // would start past the end, so the view steps back to page 0.
        if (ViewNum > 0 && CostumeNum_List.Count <= ViewNum * BarCount)
        {
            ViewNum--;
            go_btn_Back.Active = ViewNum > 0;
            go_btn_Next.Active = ViewNum * BarCount + BarCount < CostumeNum_List.Count;
        }

        // The page may have changed just above, so the bars are filled again.
        SaleCostume_Check();
        ShowCostume();
    }

    /// <summary>The answer of a bar: -2 for too little to pay, else the outfit bought.</summary>
    public void Event_Click(int barNum, int state)
    {
        if (state == Store_CostumeBar.TooLittle)
        {
            sc_StoreView.Show_Alarm_Lack();
            return;
        }

        csKey.SetInt(csKey.PP_ALARM_COSTUME, 1);
        // Ownership is set before Init below, because the list leaves out what is owned.
        Data.SetCostumeActive(state, true);
        Data.Save_CostumeData();
        Costume_Manager.Instance.OnAbility_Update();
        if (barNum < go_Fx_Purchase.Length)
            go_Fx_Purchase[barNum].Blink();
        Init(ViewNum);
        // The name comes from state, as Init may have put another outfit into the bar by now.
        sc_StoreView.sc_Deal.Tell(SystemText.TabOutfitShop.Text(), [new(DealPicture.Item, Costume_Manager.GetCostumeName(Costume_Manager.Outfit, state))]);
    }

    public void btn_View_Next()
    {
        Shop.Click();
        // The same limit as for the button's visibility, so a tap on the last page changes
        // nothing.
        if (ViewNum * BarCount + BarCount >= CostumeNum_List.Count)
            return;
        ViewNum++;
        ui_btn_ViewChange_Update();
    }

    public void btn_View_Back()
    {
        Shop.Click();
        if (ViewNum <= 0)
            return;
        ViewNum--;
        ui_btn_ViewChange_Update();
    }

    protected override void WhenEnabled()
    {
        // Only the page number is reset here. The bars are filled when Init or ViewUpdate is
        // called.
        ViewNum = 0;
        foreach (var effect in go_Fx_Purchase)
            effect.Active = false;
    }
}
