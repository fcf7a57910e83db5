/*
 * Shows one star package and sells it for cash or red stones. Store_Star calls Init with the row's
 * values and a handler; btn_Purchase checks ownership and purse and asks, and Buy charges, marks
 * the package as owned and calls the handler, which lists the remaining packages. Kinds and Counts
 * describe the eight packages by position, and Store_PackageViewBar reads the same tables for the
 * packages sold for real money.
 */
namespace Ashveil.Game;

/// <summary>One package of the star shop.</summary>
public sealed class Store_StarBox : Component
{
    public Store_View sc_StoreView = null!;

    /// <summary>For each kind of package, a picture for each star count.</summary>
    public Node[] go_Img_Star_Nor = [], go_Img_Star_Rare = [], go_img_Nor_Rare = [];
    public Node[] go_Count = [], go_MoneyType = [];
    public Label[] Label_Count = [];
    public Label Label_Price = null!;

    public enum MONEYTYPE
    {
        Cssh,
        Resstone,
    }

    public int MyNum { get; private set; }

    public int ItemNum { get; private set; }

    public MONEYTYPE MoneyType { get; private set; }

    public int Price { get; private set; }

    public Delegate_Void_SetInt? EventPurchase { get; private set; }

    private static Data_Manager Data => Data_Manager.Instance;

    /// <summary>0 for normal stars, 1 for rare, 2 for both, of a package sold in the star shop.</summary>
    public static int GetStarPackageNum(int itemNum) =>
        itemNum is >= (int)PACKAGEINFO.Star25_0_Cash and <= (int)PACKAGEINFO.Star0_100_RedStone
            ? Kinds[(itemNum - (int)PACKAGEINFO.Star25_0_Cash) % Kinds.Length] : 0;

    /// <summary>
    /// The range holds the eight packages once for cash and again for red stones, so the position
    /// wraps: 10 % 8 = 2 gives 25 stars.
    /// </summary>
    public static int GetStarPackage_StarCount(int itemNum) =>
        itemNum is >= (int)PACKAGEINFO.Star25_0_Cash and <= (int)PACKAGEINFO.Star0_100_RedStone
            ? Counts[(itemNum - (int)PACKAGEINFO.Star25_0_Cash) % Counts.Length] : 0;

    /// <summary>Whether the package can still be bought.</summary>
    public static bool GetActive(int itemNum) => Data.GetStore_StarInfo((PACKAGEINFO)itemNum) != 1;

    /// <summary>
    /// Must keep the order of Counts and of the star tables in Store_PackageView: position 2 is
    /// kind 2 with a count of 25, and there 25 normal and 25 rare.
    /// </summary>
    internal static ReadOnlySpan<int> Kinds => [0, 1, 2, 0, 1, 2, 0, 1];

    internal static ReadOnlySpan<int> Counts => [25, 25, 25, 50, 50, 50, 100, 100];

    public void Init(int myNum, int itemNum, int moneyType, int price, Delegate_Void_SetInt eventPurchase)
    {
        (MyNum, ItemNum, Price, EventPurchase) = (myNum, itemNum, price, eventPurchase);
        MoneyType = moneyType == 0 ? MONEYTYPE.Cssh : MONEYTYPE.Resstone;
        Info.GameObjectArray_Active((int)MoneyType, go_MoneyType);
        Label_Price.Text = $"{price:#,##0}";
        ui_img_Update(itemNum);
    }

    public void ui_img_Update(int itemNum)
    {
        var (kind, count) = (GetStarPackageNum(itemNum), GetStarPackage_StarCount(itemNum));
        // All three sets are cleared, since the box may have shown another kind before and just
        // one set is chosen below.
        foreach (var picture in go_Img_Star_Nor.Concat(go_Img_Star_Rare).Concat(go_img_Nor_Rare))
            picture.Active = false;
        Info.GameObjectArray_Active(kind, go_Count);
        foreach (var label in Label_Count)
            label.Text = $"{count}";
        var pictures = kind switch { 0 => go_Img_Star_Nor, 1 => go_Img_Star_Rare, _ => go_img_Nor_Rare };
        // 25, 50 and 100 stars take pictures 0, 1 and 2. No package gives 100 of both, so that set
        // may be shorter, and the length test allows for it.
        var element = count switch { 25 => 0, 50 => 1, _ => 2 };
        if (element < pictures.Length)
            pictures[element].Active = true;
    }

    /// <summary>Asks before the package is paid for, and tells afterwards what arrived.</summary>
    public void btn_Purchase(Node go)
    {
        go.Blink();
        if (!GetActive(ItemNum))
            return;
        if (Held < Price)
        {
            sc_StoreView.Show_Alarm_Lack();
            return;
        }

        Shop.Click();
        // Worked out once, so the question and the closing message list the same stars.
        var stars = Stars(ItemNum);
        sc_StoreView.sc_Deal.Ask(SystemText.TabStarShop.Text(), [DealLine.Goods(Purse, Price)], stars, () => Buy(stars));
    }

    /// <summary>The lines of the stars that a package gives.</summary>
    public static DealLine[] Stars(int itemNum)
    {
        var count = GetStarPackage_StarCount(itemNum);
        var normal = new DealLine(DealPicture.Star, Words.Stars(count));
        var rare = new DealLine(DealPicture.RareStar, Words.Stars(count, rare: true));
        return GetStarPackageNum(itemNum) switch
        {
            0 => [normal],
            1 => [rare],
            _ => [normal, rare],
        };
    }

    private ETC_ITEMTYPE Purse => MoneyType == MONEYTYPE.Resstone ? ETC_ITEMTYPE.Ston_Red : ETC_ITEMTYPE.Cash;

    private int Held => MoneyType == MONEYTYPE.Resstone
        ? ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Ston_Red, 0, false)
        : Shop.Cash;

    private void Buy(DealLine[] stars)
    {
        if (!GetActive(ItemNum) || Held < Price)
            return;
        // Red stones are bag items, so the price is taken as a negative count; cash is a stored
        // number.
        if (MoneyType == MONEYTYPE.Resstone)
            Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Ston_Red, 0, -Price);
        else
            Shop.Pay(BASEINFOTYPE.CashCount, Price);

        Data.SetStore_StarInfo((PACKAGEINFO)ItemNum, 1, add: false);
        Data.Save_Store_StarInfo();
        sc_StoreView.ui_Money_Update();
        Manager.Backend_Log("Store_Star", ((PACKAGEINFO)ItemNum).ToString());
        // Comes after the mark, because the handler's Package_Check hides this box only once
        // GetActive is false.
        EventPurchase?.Invoke(1);
        sc_StoreView.sc_Deal.Tell(SystemText.TabStarShop.Text(), stars);
    }
}
