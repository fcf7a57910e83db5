namespace Ashveil.Game;

/// <summary>The wardrobe. So far it closes as soon as it is opened.</summary>
public sealed partial class Costume_View : Component
{
    public Costume_Upgrade sc_Costume_Upgrade = new();

    public void Open(Delegate_Void close) => CallAfter(0, close.Invoke);
}

public sealed partial class Costume_Upgrade : Component
{
    public bool GetAlarm() => false;
}
