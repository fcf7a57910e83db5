namespace Ashveil.Game;

/// <summary>The gift inbox. So far it closes as soon as it is opened.</summary>
public sealed partial class Coupon_View : Component
{
    public void Open(Delegate_Void close) => CallAfter(0, close.Invoke);

    public bool ShowCouponList() => false;
}
