/*
 * Lists the real-money packages and hands over what was bought. Package_Check runs when the view
 * is enabled and after each reported purchase outcome: it asks each bar whether its row is still
 * for sale and moves the listed ones to the front places. A bar reports the outcome of its
 * purchase to EventState_Click, which grants up to three goods, records the package as owned and
 * lists anew. Bar n belongs to row n of the package table, so both must keep the same order.
 */
namespace Ashveil.Game;

/// <summary>The packages sold for real money, listed side by side until bought.</summary>
public sealed partial class Store_PackageView : Component
{
    public const float Pitch = 420;

    public Store_View sc_StoreView = null!;
    public Store_PackageViewBar[] sc_PackageViewBar = [];
    public Node[] tm_PackagePos = [], go_img_Ads = [];
    public Node go_PackageName = null!;
    public TouchCamera sc_TouchCamera = null!;

    private static Data_Manager Data => Data_Manager.Instance;

    public void Package_Check()
    {
        var rows = Data.Info_Store_PackageData_New;
        var shown = 0;
        foreach (var (n, bar) in sc_PackageViewBar.Index())
        {
            var row = rows.ElementAtOrDefault(n);
            // The row is tested before the bar, because GetPackageActive indexes the table
            // directly and would fail past its end. The bar's test also sets its picture and star
            // labels.
            var listed = row is { ItemNum_0: not (53 or 54), PackageNum: >= 0 } && bar.GetPackageActive(n) && shown < tm_PackagePos.Length;
            bar.Node.Active = listed;
            if (!listed)
                continue;
            bar.Node.LocalPosition = tm_PackagePos[shown++].LocalPosition;
            bar.SetEvent_Click(EventState_Click);
            bar.Init(n);
        }

        // The limit moves one pitch for each listed package beyond the first: 420 - 420 * 3 = -840
        // for three, 0 for one. Y is kept.
        sc_TouchCamera.Move_LimitX = sc_TouchCamera.Move_LimitX with { X = Pitch - Pitch * shown };
        go_PackageName.Active = false;
    }

    /// <summary>Grants the goods of a bought package row, or for a negative state only tidies up.</summary>
    public void EventState_Click(int state)
    {
        if (state >= 0)
        {
            var row = Data.Info_Store_PackageData_New[state];
            SetPackage(state);
            Store_View.AddStoreItem_Etc((ETC_ITEMTYPE)row.ItemNum_1, row.ItemLv_1, row.ItemCount_1);
            if (row.ItemNum_2 >= 0)
                Store_View.AddStoreItem_Etc((ETC_ITEMTYPE)row.ItemNum_2, row.ItemLv_2, row.ItemCount_2);
            // For plain goods PackageCheck compares this stored number with the row's, so a row
            // given another PackageNum is for sale again.
            Data.SetPackageInfo(PACKAGEINFO.Package_Actvie_0 + state, row.PackageNum, add: false);
            Data.Save_PackageInfo();
        }

        Package_Check();
        sc_StoreView.go_InAppLoading.Active = false;
        sc_StoreView.ui_Money_Update();
    }

    /// <summary>Grants the first good, which may be a lasting product.</summary>
    public void SetPackage(int packageNum)
    {
        var row = Data.Info_Store_PackageData_New[packageNum];
        switch (row.ItemNum_0)
        {
            case Store_PackageViewBar.AdPassGoods:
                Data.SetBaseInfo(BASEINFOTYPE.AdPass, 1, add: false);
                foreach (var advert in go_img_Ads)
                    advert.Blink();
                Manager.Backend_Log("Package", "Ad_Del");
                break;
            case Store_PackageViewBar.MoneyX2Goods:
                Data.SetBaseInfo(BASEINFOTYPE.MoneyX2, 1, add: false);
                Manager.Backend_Log("Package", "MoneyX2");
                break;
            case Store_PackageViewBar.DailyCardsGoods:
                OwnPackage(PACKAGEINFO.Day_CardX5, "CardX5");
                break;
            case Store_PackageViewBar.AttendanceX2Goods:
                OwnPackage(PACKAGEINFO.AttendanceX2, "AttendanceX2");
                break;
            case >= Store_PackageViewBar.FirstStarGoods and <= Store_PackageViewBar.LastStarGoods:
                // Goods 55 to 62 become entries 15 to 22, under which the ownership of star
                // packages is stored.
                var stars = (PACKAGEINFO)(row.ItemNum_0 - Store_PackageViewBar.StarGoodsOffset);
                Data.SetStore_StarInfo(stars, 1, add: false);
                Data.Save_Store_StarInfo();
                Manager.Backend_Log("Store_Star", stars.ToString());
                break;
            // Only this case hands out the first good as an item with level and count; the others
            // just set an owned flag.
            case <= Store_PackageViewBar.LastPlainGoods:
                Store_View.AddStoreItem_Etc((ETC_ITEMTYPE)row.ItemNum_0, row.ItemLv_0, row.ItemCount_0);
                break;
        }
    }

    protected override void WhenEnabled() => Package_Check();

    private static void OwnPackage(PACKAGEINFO entry, string name)
    {
        Data.SetPackageInfo(entry, 1, add: false);
        Data.Save_PackageInfo();
        Manager.Backend_Log("Package", name);
    }
}
