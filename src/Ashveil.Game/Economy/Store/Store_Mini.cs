namespace Ashveil.Game;

/// <summary>The popup that sells on the spot the one or two kinds of goods of which the player has too few.</summary>
public sealed class Store_Mini : Component
{
    private const float ShowDelay = 0.5f, BarOffset = 150;

    public Store_MiniBar[] sc_MiniBar = [];

    private Delegate_Void_SetInt? Event_Close;

    public void Active(bool state) => Node.Active = state;

    /// <summary>Each count is the whole cost, not what is missing. A second kind below 0 is no need.</summary>
    public void Show(int itemType0, int needCount0, int itemType1, int needCount1, Delegate_Void_SetInt? closeEvent)
    {
        Event_Close = closeEvent;
        var needsTwo = itemType1 >= 0;
        sc_MiniBar[0].Show(itemType0, needCount0);
        sc_MiniBar[0].Node.LocalPosition = new Vector3(needsTwo ? -BarOffset : 0, 0, 0);
        sc_MiniBar[1].Node.Active = needsTwo;
        if (needsTwo)
        {
            sc_MiniBar[1].Show(itemType1, needCount1);
            sc_MiniBar[1].Node.LocalPosition = new Vector3(BarOffset, 0, 0);
        }

        // A popup that is up already could be closed within the delay, and must not come back.
        if (!Node.Active)
            Manager.Instance.GameObjectActive(Node, true, ShowDelay);
    }

    public void btn_Close()
    {
        Event_Close?.Invoke(1);
        Active(false);
    }
}
