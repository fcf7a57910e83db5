/*
 * Shows one listed gift with its picture, count, name and time left. Coupon_View fills it through
 * SetInit, and a click hands the same three numbers back to the inbox, which does the granting.
 * Step refreshes the time left about once a second.
 */
namespace Ashveil.Game;

/// <summary>One gift of the inbox, which is taken with a click.</summary>
public sealed class Coupon_Bar : Component
{
    private const int PackageGiftSeconds = 30 * 24 * 3600, HourSeconds = 3600;

    public Label Label_Name = null!, Label_Count = null!, Label_DeathTime = null!;
    public Node[] go_Item = [];

    private Delegate_Void_SetInt3? event_Click;

    public int MyNum { get; private set; }

    /// <summary>
    /// For a scheduled gift the row of the gift table, for a package gift the number of the
    /// package's ownership entry; CouponType tells which.
    /// </summary>
    public int CouponNum { get; private set; }

    public int CouponType { get; private set; }

    /// <summary>Seconds of the game clock at which the gift stops being shown.</summary>
    public int DeathTime { get; private set; }

    public float CheckTime { get; private set; }

    /// <summary>The picture of some goods.</summary>
    public static int PictureOf(ETC_ITEMTYPE goods) => goods switch
    {
        ETC_ITEMTYPE.Bolt => 1,
        ETC_ITEMTYPE.Ston_Blue => 4,
        ETC_ITEMTYPE.Ston_Red => 5,
        ETC_ITEMTYPE.StageKey or ETC_ITEMTYPE.Card_1 => 3,
        ETC_ITEMTYPE.Card_Cash => 7,
        ETC_ITEMTYPE.Card_0 => 2,
        _ => 0,
    };

    public void SetInit(int myNum, int couponNum, int couponType, Delegate_Void_SetInt3 callback)
    {
        (MyNum, CouponNum, CouponType, event_Click) = (myNum, couponNum, couponType, callback);
        Node.Active = true;
        var (goods, count) = Coupon_View.GoodsOf(couponNum, couponType);
        Info.GameObjectArray_Active(PictureOf(goods), go_Item);
        Label_Count.Text = $"X {count}";
        Label_Name.Text = Coupon_View.NameOf(couponNum, couponType);
        // A package gift counts 30 days from the moment it is listed. A scheduled one ends at an
        // hour of today: sent at 12 and lasting 3 hours, it ends at 15:00.
        DeathTime = couponType == Coupon_View.COUPONTYPE_PackageItem
            ? Coupon_View.Now + PackageGiftSeconds
            : Coupon_View.Midnight + EndHour(couponNum) * HourSeconds;
        ui_DeathTime_Update();
    }

    public void btn_Select() => event_Click?.Invoke(MyNum, CouponNum, CouponType);

    protected override void Step()
    {
        CheckTime += Clock.RealDelta;
        if (CheckTime < 1)
            return;
        // Keeps the surplus instead of starting from 0, so 1.02 leaves 0.02 and the beat does not
        // drift.
        CheckTime -= 1;
        ui_DeathTime_Update();
    }

    private static int EndHour(int row)
    {
        var gift = Data_Manager.Instance.Info_LocalCoupon_Email_Data[row];
        return gift.SendTime + gift.DeathTime;
    }

    private void ui_DeathTime_Update()
    {
        // Worked out from the clock each time, not counted down. Past the end the text goes blank,
        // but the bar stays until the inbox lists again.
        var rest = DeathTime - Coupon_View.Now;
        Label_DeathTime.Text = rest < 0 ? "" : $"{SystemText.TimeLeft.Text()} : {Info.GetTime_SecondToTimeTxt(rest, hour: true)}";
    }
}
