namespace Ashveil.Game;

/// <summary>The popup that sells missing goods. So far it has nothing to sell, and only shows and closes.</summary>
public sealed class Store_Mini : Component
{
    private Delegate_Void_SetInt? Event_Close;

    public void Active(bool state) => Node.Active = state;

    public void Show(int itemType0, int needCount0, int itemType1, int needCount1, Delegate_Void_SetInt? closeEvent)
    {
        Event_Close = closeEvent;
        Active(true);
    }

    public void btn_Close()
    {
        Event_Close?.Invoke(1);
        Active(false);
    }
}
