namespace Ashveil.Game;

/// <summary>The rune window. So far it closes as soon as it is opened.</summary>
public sealed partial class Rune_View : Component
{
    public void btn_Open(Delegate_Void close) => CallAfter(0, close.Invoke);

    public bool Alarm_RuneView() => false;

    public bool Alarm_RuneUpgrade() => false;
}
