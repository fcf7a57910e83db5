namespace Ashveil.Game;

/// <summary>The review prompt. So far it closes as soon as it is opened.</summary>
public sealed partial class Menu_Review : Component
{
    public void Open(Delegate_Void close) => CallAfter(0, close.Invoke);
}

public sealed partial class NoServer_Manequin : Component
{
    public void Manequin_Update()
    {
    }
}
