/*
 * Shows an outfit on a mannequin and sells it once. Enabling the panel reads the product row from
 * the node's name, dresses the mannequin and shows either the offer or the owned state.
 * GetSaleCostume turns CostumeNum into the two indexes of the ownership table, and btn_Purchase
 * and PurchaseComplete both rely on it. On success the bonus cash and the outfit are granted
 * together.
 */
namespace Ashveil.Game;

/// <summary>An outfit for real money, which comes with cash.</summary>
public sealed class Store_Purchase_Costume : Store_Purchase
{
    private const int BonusCashRow = 457;

    public int CostumeNum;
    public Node go_Main = null!, go_Have = null!;
    public UnitManequin sc_Ma_Costume = null!;
    public ct_Costume sc_ct_Costume = null!;
    public Info_ShowInfo? Info_Ma_run;

    /// <summary>The row of the product table that sells the outfit.</summary>
    public int Num { get; private set; }

    public int ViewNum { get; private set; }

    public int BoxNum { get; private set; }

    /// <summary>Puts an outfit on a mannequin that runs on the spot.</summary>
    public static void Dress(UnitManequin mannequin, ct_Costume dresser, Info_ShowInfo? run, int costumeNum)
    {
        mannequin.sc_ShowPlay.OnShowPlay(run);
        dresser.Bone_Init();
        dresser.Part_Init();
        dresser.OnPart_Change(EQUIPWEAPON.cap, costumeNum);
        dresser.OnPart_Change(EQUIPWEAPON.Armor, costumeNum);
        dresser.OnPart_Change(EQUIPWEAPON.pants, costumeNum);
    }

    public void ui_Create_MeshUi_Costume() => Dress(sc_Ma_Costume, sc_ct_Costume, Info_Ma_run, CostumeNum);

    /// <summary>Whether the outfit is owned already.</summary>
    public bool GetSaleCostume()
    {
        // Quotient and remainder address the table: with a CostumeCount of 10, outfit 23 would be
        // view 2, box 3. Both stay set for PurchaseComplete to write with.
        ViewNum = CostumeNum / Info.CostumeCount;
        BoxNum = CostumeNum - Info.CostumeCount * ViewNum;
        return Data_Manager.Instance.CostumeActive_0[ViewNum, BoxNum];
    }

    public void CostumeHave_Check()
    {
        var owned = GetSaleCostume();
        go_Main.Active = !owned;
        go_Have.Active = owned;
    }

    public void btn_Purchase()
    {
        if (GetSaleCostume())
            return;
        LoadingActive(true);
        Manager.Instance.SetAndroid_Back_Active(false);
        Products.Buy(Num, PurchaseComplete);
    }

    public void PurchaseComplete(int state, string id)
    {
        Manager.Instance.SetAndroid_Back_Active(true);
        // The ownership test keeps a repeated success report from granting the bonus cash twice,
        // and it sets ViewNum and BoxNum for the write below.
        if (state == IStoreService.Success && !GetSaleCostume())
        {
            var data = Data_Manager.Instance;
            data.SetBaseInfo(BASEINFOTYPE.CashCount, (int)Data_Manager.GetDataValue(BonusCashRow, 0), add: true);
            csKey.SetInt(csKey.PP_ALARM_COSTUME, 1);
            data.CostumeActive_0[ViewNum, BoxNum] = true;
            data.Save_CostumeData();
            // Runs after the outfit is marked as owned, so that the update can see it.
            Costume_Manager.Instance.OnAbility_Update();
            sc_StoreView?.ui_Money_Update();
            CostumeHave_Check();
        }

        LoadingActive(false);
    }

    public void btn_CostumeInfo() => sc_StoreView?.win_CostumeInfo_Open(CostumeNum);

    protected override void WhenEnabled()
    {
        // The name gives the product row, not the outfit; CostumeNum is set apart from it.
        Num = Info.GetGameObjectNametoNum(Node.Name);
        PriceNum = Num;
        ui_Price_Update();
        ui_MeshUiGoods_Update();
        Search_Script_StoreView();
        ui_Create_MeshUi_Costume();
        CostumeHave_Check();
    }
}
