namespace Ashveil.Game;

/// <summary>Switches its node off as soon as a key's truth equals <see cref="HideState"/>.</summary>
public sealed class EventKey_Hide : Component, IEventKeyUser
{
    public EventKey_Check EventKey;
    public bool HideState = true;

    public bool UsesEventKey(int key) => EventKey.EventKeyNum == key;

    protected override void Step()
    {
        if (EventKey.Get_Bool() == HideState)
            Node.Active = false;
    }
}
