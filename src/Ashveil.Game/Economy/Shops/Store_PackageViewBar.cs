/*
 * Shows one row of the package table and sells it. Store_PackageView first calls GetPackageActive,
 * then SetEvent_Click and Init, which checks again, fills the labels and pictures and remembers
 * the row number. btn_Purchase checks the room in the bag and starts the platform purchase; its
 * outcome comes back through PurchaseComplete, which passes the row number or the negative state
 * to the handler. The goods are granted there, not here. PackageCheck is more than a test: it also
 * selects the picture of a special package.
 */
namespace Ashveil.Game;

/// <summary>One package for real money: its goods, its price and its buy button.</summary>
public sealed class Store_PackageViewBar : Component
{
    /// <summary>
    /// The first good's number decides how a package is treated: up to 50 it is an item for the
    /// bag, 51 to 54 are lasting products, 55 to 62 star packages.
    /// </summary>
    public const int LastPlainGoods = 50, AdPassGoods = 51, MoneyX2Goods = 52, DailyCardsGoods = 53, AttendanceX2Goods = 54;
    public const int FirstStarGoods = 55, LastStarGoods = 62, StarGoodsOffset = 40;

    private const int NormalLook = 0, RealMoneyPrice = 1;

    public Store_View sc_StoreView = null!;
    public Node[] go_Root = [], go_Root_List = [], go_PriceType = [], go_PackageEtc = [];
    public Node[] go_MeshUi_0 = [], go_MeshUi_1 = [], go_MeshUi_2 = [];
    public Label[] Label_Count = [], Label_Lv = [], Label_Star = [];
    public Label Label_Price = null!;

    /// <summary>The package's name, over its picture.</summary>
    public Label Label_Name = null!;

    private Delegate_Void_SetInt? Event_Click;

    /// <summary>
    /// Set by Init only for a package still for sale, and read when the purchase starts and ends.
    /// </summary>
    public int PackageNum { get; private set; }

    public bool PackageShow { get; private set; }

    private static Data_Manager Data => Data_Manager.Instance;

    /// <summary>The picture of a star package's kind: 3 normal, 4 rare, 5 both.</summary>
    public static int GetStarPackageNum(int itemNum) =>
        itemNum is >= (int)PACKAGEINFO.Star25_0_Package and <= (int)PACKAGEINFO.Star0_100_Package
            ? 3 + Store_StarBox.Kinds[itemNum - (int)PACKAGEINFO.Star25_0_Package] : 0;

    /// <summary>
    /// The position in the star range picks the count: the fourth package gives 50. Numbers outside
    /// the range give 0.
    /// </summary>
    public static int GetStarPackage_StarCount(int itemNum) =>
        itemNum is >= (int)PACKAGEINFO.Star25_0_Package and <= (int)PACKAGEINFO.Star0_100_Package
            ? Store_StarBox.Counts[itemNum - (int)PACKAGEINFO.Star25_0_Package] : 0;

    public void SetEvent_Click(Delegate_Void_SetInt click) => Event_Click = click;

    public bool GetPackageActive(int packageNum) => PackageCheck(packageNum);

    /// <summary>Whether the package is still for sale; false once owned.</summary>
    public bool PackageCheck(int packageNum)
    {
        var row = Data.Info_Store_PackageData_New[packageNum];
        switch (row.ItemNum_0)
        {
            case AdPassGoods:
                return ShowSpecial(Data.GetBaseInfo(BASEINFOTYPE.AdPass) != 1, 0);
            case MoneyX2Goods:
                return ShowSpecial(Data.GetBaseInfo(BASEINFOTYPE.MoneyX2) != 1, 1);
            case DailyCardsGoods:
                return ShowSpecial(Data.GetPackageInfo(PACKAGEINFO.Day_CardX5) != 1, 2);
            case AttendanceX2Goods:
                return ShowSpecial(Data.GetPackageInfo(PACKAGEINFO.AttendanceX2) != 1, 6);
            case >= FirstStarGoods and <= LastStarGoods:
                // 55 becomes 15, the entry that SetPackage marks as owned.
                var stars = row.ItemNum_0 - StarGoodsOffset;
                if (Data.GetStore_StarInfo((PACKAGEINFO)stars) == 1)
                    return false;
                Info.GameObjectArray_Active(GetStarPackageNum(stars), go_PackageEtc);
                foreach (var label in Label_Star)
                    label.Text = $"{GetStarPackage_StarCount(stars):#,##0}";
                return true;
            case <= LastPlainGoods:
                // Compares numbers rather than testing for 1: a stored 2 blocks the sale only
                // while the row's PackageNum is 2.
                return Data.GetPackageInfo(PACKAGEINFO.Package_Actvie_0 + packageNum) != row.PackageNum;
            default:
                return false;
        }
    }

    public void Init(int packageNum)
    {
        PackageShow = PackageCheck(packageNum);
        if (!PackageShow)
        {
            Node.Active = false;
            return;
        }

        Info.GameObjectArray_Active(RealMoneyPrice, go_PriceType);
        Info.GameObjectArray_Active(NormalLook, go_Root);
        PackageNum = packageNum;
        var row = Data.Info_Store_PackageData_New[packageNum];
        Label_Price.Text = Products.PriceText(row.Price);
        Label_Name.Text = GetPackageName(row);
        int[] counts = [row.ItemCount_0, row.ItemCount_1, row.ItemCount_2];
        // Zip stops at the shorter side, so a bar with fewer than three count labels works.
        foreach (var (label, count) in Label_Count.Zip(counts))
            label.Text = $"{count:#,##0}";

        go_Root_List[0].Active = row.ItemNum_0 <= LastPlainGoods;
        // The special pictures are hidden only for plain goods; for the others PackageCheck has
        // just selected one, which must stay.
        if (row.ItemNum_0 <= LastPlainGoods)
        {
            ShowMeshUi(go_MeshUi_0, row.ItemNum_0);
            foreach (var picture in go_PackageEtc)
                picture.Active = false;
        }

        ShowMeshUi(go_MeshUi_1, row.ItemNum_1);
        // A negative third item means that the package has only two goods.
        go_Root_List[2].Active = row.ItemNum_2 >= 0;
        if (row.ItemNum_2 >= 0)
            ShowMeshUi(go_MeshUi_2, row.ItemNum_2);

        int[] levels = [row.ItemLv_0, row.ItemLv_1, row.ItemLv_2];
        foreach (var (label, level) in Label_Lv.Zip(levels))
        {
            // Levels count from 0: level 0 hides the label, level 2 reads as 3.
            label.Node.Active = level > 0;
            label.Text = $"{SystemText.PackageLevel.Text()} : {level + 1}";
        }
    }

    /// <summary>The name of a package in the player's language; a star package's says how many stars.</summary>
    public static string GetPackageName(Store_Package_Data_New row)
    {
        var stars = row.ItemNum_0 is >= FirstStarGoods and <= LastStarGoods ? GetStarPackage_StarCount(row.ItemNum_0 - StarGoodsOffset) : 0;
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, ((SystemText)row.TextNum).Text(), stars);
    }

    public void ShowMeshUi(Node[] array, int itemNum) => Info.GameObjectArray_Active((ETC_ITEMTYPE)itemNum switch
    {
        ETC_ITEMTYPE.Bolt => 1,
        ETC_ITEMTYPE.Ston_Blue => 2,
        ETC_ITEMTYPE.Ston_Red => 3,
        ETC_ITEMTYPE.Money => 4,
        ETC_ITEMTYPE.StageKey => 5,
        ETC_ITEMTYPE.Card_0 => 6,
        ETC_ITEMTYPE.Card_1 => 7,
        ETC_ITEMTYPE.Card_Cash => 8,
        _ => 0,
    }, array);

    /// <summary>Starts the purchase, unless its goods would find no room: then nothing is sold.</summary>
    public void btn_Purchase()
    {
        var row = Data.Info_Store_PackageData_New[PackageNum];
        // Checked before the payment, since goods that find no room after it would already be paid
        // for.
        if (!HasRoom(row))
        {
            sc_StoreView.Show_Alarm_BagFull();
            return;
        }

        sc_StoreView.go_InAppLoading.Active = true;
        Manager.Instance.SetAndroid_Back_Active(false);
        Products.Buy(row.Price, PurchaseComplete);
    }

    /// <summary>
    /// Gives the back key free again whatever the outcome. A negative state goes on as it is, so
    /// that the handler grants nothing and only refreshes.
    /// </summary>
    public void PurchaseComplete(int state, string id)
    {
        Manager.Instance.SetAndroid_Back_Active(true);
        sc_StoreView.go_InAppLoading.Active = true;
        Event_Click?.Invoke(state >= 0 ? PackageNum : state);
        sc_StoreView.go_InAppLoading.Active = false;
    }

    /// <summary>Whether every stacked good of the package fits in the bag at once.</summary>
    internal static bool HasRoom(Store_Package_Data_New row)
    {
        // The goods are collected and tested together, since each might fit alone but not all of
        // them. Lasting products and stars are no bag items and are left out.
        var goods = new List<(ETC_ITEMTYPE Goods, int Lv, int Count)>();
        if (row.ItemNum_0 <= LastPlainGoods)
            goods.Add(((ETC_ITEMTYPE)row.ItemNum_0, row.ItemLv_0, row.ItemCount_0));
        goods.Add(((ETC_ITEMTYPE)row.ItemNum_1, row.ItemLv_1, row.ItemCount_1));
        if (row.ItemNum_2 >= 0)
            goods.Add(((ETC_ITEMTYPE)row.ItemNum_2, row.ItemLv_2, row.ItemCount_2));
        return Shop.HasRoomFor(goods);
    }

    private bool ShowSpecial(bool forSale, int picture)
    {
        // An owned package leaves the pictures untouched, as its bar gets hidden.
        if (forSale)
            Info.GameObjectArray_Active(picture, go_PackageEtc);
        return forSale;
    }
}
