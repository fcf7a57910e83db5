namespace Ashveil.Game;

/// <summary>The store. So far it closes as soon as it is opened.</summary>
public sealed partial class Store_View : Component
{
    public const int FreePrice = 10;

    public void Open(Delegate_Void close) => CallAfter(0, close.Invoke);

    public bool Alarm_Tap_Exchange_Money_Update() => false;
}
