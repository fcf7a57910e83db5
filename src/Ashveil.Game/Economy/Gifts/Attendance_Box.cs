/*
 * Shows one day of the attendance row and grants its goods. Attendance_View calls Open on its
 * boxes with the number of days already claimed, and the box works out from it whether its day is
 * past, claimable or still to come. SetGoods reads the day's table row into the count properties,
 * and btn_GetItem later grants from those same properties, so Open has to run first. A claim moves
 * the saved day count on and stores today's number, which keeps further claims shut until the date
 * changes.
 */
namespace Ashveil.Game;

/// <summary>One day of attendance: what it gives, and its claim button on the day that it can be claimed.</summary>
public sealed class Attendance_Box : Component
{
    public const float Pitch = 250;

    private const string AnalyticsName = "Attendace";

    /// <summary>The goods of a day in the order in which they are shown and granted.</summary>
    private static readonly ETC_ITEMTYPE[] Goods =
        [ETC_ITEMTYPE.Ston_Red, ETC_ITEMTYPE.Cash, ETC_ITEMTYPE.Card_0, ETC_ITEMTYPE.Card_1, ETC_ITEMTYPE.Card_Cash];

    public Attendance_View sc_View = null!;
    public Label Label_Day = null!;
    public Node go_MeshUi_Cancel = null!, go_GetItem = null!, go_btn_GetItem = null!, go_Lock = null!, go_fx_Get = null!;
    public Node[] go_X2 = [], go_Preview_GetItem = [], tm_PosArray = [];
    public Label[] Lable_ItemCount = [];
    public Node tm_MeshUi_Bag = null!;

    /// <summary>The name under the back-bag of a day that gives one.</summary>
    public Label Label_BagName = null!;

    /// <summary>What <see cref="btn_ShowGetItem"/> takes for the back-bag, after the goods.</summary>
    public const int BagPreview = 5;

    public int Num { get; private set; }

    /// <summary>
    /// Holds this box's own index, the same as Num, and not a total.
    /// </summary>
    public int TotalAttendanNum { get; private set; }

    /// <summary>
    /// Days claimed so far, capped at the 15 boxes; it is also the index of the next day to claim.
    /// </summary>
    public int AttendanNum { get; private set; }

    public bool NowDay { get; private set; }

    public int RedstoneCount { get; private set; }

    public int CashCount { get; private set; }

    public int Card3_Count { get; private set; }

    public int Card5_Count { get; private set; }

    public int Cash_Card_Count { get; private set; }

    public int BagNum { get; private set; } = -1;

    public int MulValue { get; private set; } = 1;

    private static Data_Manager Data => Data_Manager.Instance;

    /// <summary>
    /// Built anew on each read. Its order must match Goods, go_Preview_GetItem and Lable_ItemCount,
    /// which are paired with it by index.
    /// </summary>
    private int[] Counts => [RedstoneCount, CashCount, Card3_Count, Card5_Count, Cash_Card_Count];

    public void Open(int num, int attendanNum, bool get)
    {
        TotalAttendanNum = num;
        AttendanNum = Math.Min(attendanNum, Attendance_View.DayCount);
        // Puts the next day to claim at x = 0: with 6 days claimed, box 4 stands at -500 and box 8
        // at 500.
        Node.LocalPosition = new Vector3((num - AttendanNum) * Pitch, 0, 0);
        (BagNum, Num, NowDay) = (-1, num, false);
        go_fx_Get.Active = go_Lock.Active = go_GetItem.Active = go_btn_GetItem.Active = false;

        var claimed = num < AttendanNum;
        go_MeshUi_Cancel.Active = claimed;
        if (!claimed)
        {
            go_GetItem.Active = true;
            SetGoods();
            // The view passes get as true when today's claim is made or all days are used up; the
            // next day then shows its goods without a button.
            if (!get && num == AttendanNum)
                NowDay = go_btn_GetItem.Active = true;
        }

        var doubled = Data.GetPackageInfo(PACKAGEINFO.AttendanceX2) == 1;
        foreach (var mark in go_X2)
            mark.Active = doubled;
        // Doubles the counts granted, not the back-bag: 300 red stones become 600, while the label
        // still reads 300 beside the doubling mark.
        MulValue = doubled ? 2 : 1;
    }

    public void btn_GetItem()
    {
        if (!NowDay)
            return;
        // Checked before anything is granted, so a refused claim leaves the day open for another
        // try.
        if (!Shop.HasRoomFor(ETC_ITEMTYPE.Ston_Red, 0, RedstoneCount * MulValue))
        {
            sc_View.Show_Alarm_BagFull();
            return;
        }

        // Cleared before the goods are added, so a second tap grants nothing.
        NowDay = false;
        List<DealLine> got = [];
        foreach (var (goods, count) in Goods.Zip(Counts).Where(pair => pair.Second > 0))
        {
            Store_View.AddStoreItem_Etc(goods, 0, count * MulValue);
            got.Add(DealLine.Goods(goods, count * MulValue));
        }

        Data.Save_Inventory(BagTab.Etc, false);
        if (BagNum > 0)
        {
            got.Add(new(DealPicture.Item, Costume_Manager.GetCostumeName(Costume_Manager.BackBag, BagNum)));
            // The ownership flags are a grid with Info.CostumeCount columns, so the quotient picks
            // the row and the remainder the column.
            Data.CostumeBagActive_0[BagNum / Info.CostumeCount, BagNum % Info.CostumeCount] = true;
            Data.Save_CostumeData();
            Costume_Manager.Instance.OnAbility_Update();
            csKey.SetInt(csKey.PP_ALARM_COSTUME, 1);
        }

        var secret = Data.SecretData;
        // Reported before the count goes up, hence the + 1: the first claim reports 1.
        World.Service<IAnalytics>().LevelComplete(AnalyticsName, secret.AttendanceNum + 1);
        secret.AttendanceNum++;
        secret.Check_DayNum = Shop.Today;
        Data.Save_Secret();

        go_btn_GetItem.Active = go_GetItem.Active = false;
        go_MeshUi_Cancel.Active = true;
        go_fx_Get.Blink();
        Shop.Click();
        sc_View.sc_Deal.Tell(SystemText.AttendanceTitle.Text(), got);
    }

    /// <summary>A tap on one of the day's goods names it.</summary>
    /// <param name="preview">An index of <see cref="go_Preview_GetItem"/>, or <see cref="BagPreview"/>.</param>
    public void btn_ShowGetItem(int preview)
    {
        var name = preview == BagPreview
            ? Costume_Manager.GetCostumeName(Costume_Manager.BackBag, BagNum)
            : ZItem.GetItemName(ItemKind.Etc, (int)Goods[preview]);
        // Goods without a name leave the name panel as it is.
        if (name != "")
            sc_View.ShowRewardName(name);
    }

    private void SetGoods()
    {
        // The box is filled again on later openings, so the earlier bag model has to go first.
        tm_MeshUi_Bag.DestroyChildren();
        Label_BagName.Text = "";
        var row = Data.Info_Attendance_Data[Num];
        if (row.Bag == 1)
        {
            // The table counts days from 1 and Num from 0. Without a match the index is -1 and
            // BagNum keeps the -1 that Open gave it.
            var bag = Array.FindIndex(Data.Info_CostumeBag_Data, bag => bag.Attendance == Num + 1);
            if (bag >= 0 && bag < Info.CostumeBag_ShowMaxCount)
            {
                Shop.ShowPreview(tm_MeshUi_Bag, SpawnPfList.Instance.go_MeshUi_CostumeBag.ElementAtOrDefault(bag));
                BagNum = bag;
                Label_BagName.Text = Costume_Manager.GetCostumeName(Costume_Manager.BackBag, bag);
            }
        }

        foreach (var preview in go_Preview_GetItem)
            preview.Active = false;
        (RedstoneCount, CashCount, Card3_Count, Card5_Count, Cash_Card_Count) =
            (row.RedStoneCount, row.CashCount, row.Card3Count, row.Card5Count, row.Cash_Card_Count);
        var place = 0;
        // Goods with a count of 0 are skipped and the rest close up: with only cash and Card_1,
        // kinds 1 and 3 take places 0 and 1.
        foreach (var (kind, count) in Counts.Index().Where(pair => pair.Item > 0))
        {
            var preview = go_Preview_GetItem[kind];
            preview.Active = true;
            preview.LocalPosition = tm_PosArray[place++].LocalPosition;
            Lable_ItemCount[kind].Text = $"{count:#,##0}";
        }
    }
}
