/*
 * Lists the gifts that can be taken now and grants the one that is clicked. ShowCouponList fills
 * the bars from the top, first with scheduled gifts that pass IsOffered, then with gifts of owned
 * packages not yet taken today. A click comes back through EventState_SelectCoupon, which looks
 * the goods up again by number and type, adds them, stores a mark that they were taken and
 * rebuilds the list. Those marks, kept in the saved data, decide what the next listing leaves out.
 */
namespace Ashveil.Game;

/// <summary>The gift inbox: scheduled gifts of the gift table and the daily gifts of owned packages.</summary>
public sealed class Coupon_View : Component
{
    /// <summary>
    /// The type says how a coupon number is read: as a row of the gift table for Local, as a
    /// PACKAGEINFO value for PackageItem.
    /// </summary>
    public const int COUPONTYPE_Local = 0, COUPONTYPE_Admin = 1, COUPONTYPE_PackageItem = 2;

    private const int HourSeconds = 3600, KoreanLanguage = 4;
    private const float ShakeSeconds = 0.2f, ShakePower = 10;

    /// <summary>The daily gifts of packages, in the order in which they are listed.</summary>
    private static readonly PackageGift[] PackageGifts =
    [
        new(PACKAGEINFO.Day_Cash_0, PACKAGEINFO.Day_CashCheck_0, ETC_ITEMTYPE.Cash, 4, null),
        new(PACKAGEINFO.Day_CardX5, PACKAGEINFO.Day_KeyCheck_0, ETC_ITEMTYPE.Card_1, 5, SystemText.DailyCards),
        new(PACKAGEINFO.Day_Key_1, PACKAGEINFO.Day_KeyCheck_1, ETC_ITEMTYPE.StageKey, 75, SystemText.DailyKeys),
    ];

    public Coupon_Bar[] sc_Coupon_Bar = [];
    public Node[] go_fx_Get = [];

    /// <summary>Tells what a gift brought.</summary>
    public DealDialog sc_Deal = null!;
    public Node go_Alarm_EmailNo = null!, go_Alarm_BagFull = null!;

    private Delegate_Void? Event_Close;

    public int fxNum { get; private set; }

    private static Data_Manager Data => Data_Manager.Instance;

    /// <summary>Seconds of the game clock at which today began.</summary>
    internal static int Midnight
    {
        get
        {
            var now = Manager.Instance.GetCurrentTime();
            return Info.GetTime_IntToSecond(now.Year, now.Month, now.Day);
        }
    }

    /// <summary>
    /// On the same scale as Midnight, so the two can be compared and subtracted.
    /// </summary>
    internal static int Now => Info.GetTime_DateTimeToSecond(Manager.Instance.GetCurrentTime());

    public void Open(Delegate_Void eventClose)
    {
        foreach (var effect in go_fx_Get)
            effect.Active = false;
        Node.Active = true;
        go_Alarm_BagFull.Active = false;
        ShowCouponList();
        Event_Close = eventClose;
    }

    public void btn_Close()
    {
        Node.Active = false;
        Event_Close?.Invoke();
    }

    /// <summary>Lists what can be taken now, and says whether there is anything.</summary>
    public bool ShowCouponList()
    {
        fxNum = 0;
        var (hour, today) = (Manager.Instance.GetCurrentTime().Hour, Shop.Today);
        foreach (var bar in sc_Coupon_Bar)
            bar.Node.Active = false;

        var next = 0;
        var local = Data.Info_LocalCoupon_Email_Data;
        // Ends when the bars run out; gifts left over can appear once a listing has a free bar.
        for (var row = 0; row < Math.Min(local.Length, Info.LocalCouponCount) && next < sc_Coupon_Bar.Length; row++)
        {
            // The index is evaluated before next++, so bar 2 is told that it is number 2 and next
            // becomes 3.
            if (IsOffered(row, local[row], hour, today))
                sc_Coupon_Bar[next].SetInit(next++, row, COUPONTYPE_Local, EventState_SelectCoupon);
        }

        foreach (var gift in PackageGifts)
        {
            // Package gifts get the bars that the scheduled gifts left free.
            if (next < sc_Coupon_Bar.Length && Data.GetPackageInfo(gift.Owned) == 1 && Data.GetPackageInfo(gift.Taken) != today)
                sc_Coupon_Bar[next].SetInit(next++, (int)gift.Owned, COUPONTYPE_PackageItem, EventState_SelectCoupon);
        }

        go_Alarm_EmailNo.Active = next == 0;
        return next > 0;
    }

    public void EventState_SelectCoupon(int barNum, int couponNum, int couponType)
    {
        var (goods, count) = GoodsOf(couponNum, couponType);
        // Tested before any change, so a gift that does not fit stays in the list unmarked.
        if (!Shop.HasRoomFor(goods, 0, count))
        {
            go_Alarm_BagFull.Blink();
            return;
        }

        Sound.Instance.Play(Sound.SOUNDMENU.GetMoney_0);
        // With no effects set up, both the index and the remainder below would fail.
        if (go_fx_Get.Length > 0)
        {
            var effect = go_fx_Get[fxNum];
            // Placed before the list is rebuilt, since afterwards this bar may show another gift
            // or be hidden.
            effect.Position = sc_Coupon_Bar[barNum].Node.Position;
            effect.Blink();
            fxNum = (fxNum + 1) % go_fx_Get.Length;
        }

        if (couponType == COUPONTYPE_PackageItem)
        {
            Store_View.AddStoreItem_Etc(goods, 0, count);
            // The stored value has to equal today's number for ShowCouponList to leave the gift
            // out until tomorrow.
            Data.SetPackageInfo(Array.Find(PackageGifts, gift => (int)gift.Owned == couponNum)!.Taken, Shop.Today, add: false);
            Data.Save_PackageInfo();
        }
        else if (couponType == COUPONTYPE_Local)
        {
            Store_View.AddStoreItem_Etc(goods, 0, count);
            var row = Data.Info_LocalCoupon_Email_Data[couponNum];
            var marks = Data.SecretData.Coupon_Check;
            // Loop 0 stores the row's TimeCheckNum, so the gift returns only when the table
            // carries a different number; loop 1 stores today, so it returns the next day. Other
            // values leave the mark alone, and IsOffered does not look at it for them.
            marks[couponNum] = row.Loop switch { 0 => row.TimeCheckNum, 1 => Shop.Today, _ => marks[couponNum] };
            Data.Save_Secret();
        }

        // Removes the taken gift from view, as its new mark now counts.
        ShowCouponList();
        Manager.Instance.sc_Menu?.OnShake(ShakeSeconds, ShakePower);
        sc_Deal.Tell(SystemText.GiftsTitle.Text(), [DealLine.Goods(goods, count)]);
    }

    /// <summary>A gift from outside; nothing sends one.</summary>
    public void EventState_AdminPos_Receive(int state, int itemNum, int itemCount)
    {
        if (state >= 0)
            Store_View.AddStoreItem_Etc((ETC_ITEMTYPE)itemNum, 0, itemCount);
    }

    /// <summary>The goods, count, name and end of a listed gift.</summary>
    internal static (ETC_ITEMTYPE Goods, int Count) GoodsOf(int couponNum, int couponType)
    {
        if (couponType == COUPONTYPE_PackageItem)
        {
            var gift = Array.Find(PackageGifts, gift => (int)gift.Owned == couponNum);
            // An unknown number yields a count of 0, so callers need no null check.
            return gift == null ? (ETC_ITEMTYPE.Compass, 0) : (gift.Goods, gift.Count);
        }

        if (couponType != COUPONTYPE_Local)
            return (ETC_ITEMTYPE.Compass, 0);
        var row = Data.Info_LocalCoupon_Email_Data[couponNum];
        return ((ETC_ITEMTYPE)row.ItemNum, row.Count);
    }

    internal static string NameOf(int couponNum, int couponType)
    {
        // The cash gift has no name row and gives "".
        if (couponType == COUPONTYPE_PackageItem)
            return Array.Find(PackageGifts, gift => (int)gift.Owned == couponNum)?.Name?.Text() ?? "";
        var row = Data.Info_LocalCoupon_Email_Data[couponNum];
        // Only Korean has its own column here; the other languages read the English one.
        return Manager.Instance.Text_LanguageNum == KoreanLanguage ? row.Korea : row.English;
    }

    private static bool IsOffered(int k, LocalCoupon_Data_Email row, int hour, int today)
    {
        // Marks share their index with the rows of the gift table, so reordering the table would
        // attach them to other gifts.
        var mark = Data.SecretData.Coupon_Check[k];
        var fresh = row.Loop switch { 0 => mark != row.TimeCheckNum, 1 => mark != today, _ => true };
        var now = Now;
        // The start date counts and the end date does not. Sent at 9 and lasting 3 hours, a gift
        // shows from 9:00 until just before 12:00. A window running past 24 is cut at midnight,
        // when the hour falls back to 0.
        return fresh && row.Loop_Date_Start <= now && now < row.Loop_Date_End && hour >= row.SendTime
            && now < Midnight + (row.SendTime + row.DeathTime) * HourSeconds;
    }

    /// <summary>
    /// Owned is the entry that reads 1 while the package is held; Taken is the entry with the day
    /// of the last taking.
    /// </summary>
    private sealed record PackageGift(PACKAGEINFO Owned, PACKAGEINFO Taken, ETC_ITEMTYPE Goods, int Count, SystemText? Name);
}
