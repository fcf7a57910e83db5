namespace Ashveil.Game;

/// <summary>Nodes that shows switch together. The group remembers its state while it is disabled.</summary>
public sealed class ObjectGroup : Component
{
    public bool StartState = true;
    public Node[] go_List = [];

    public void Active(bool state)
    {
        StartState = state;
        foreach (var member in go_List)
            member.Active = state;
    }

    protected override void WhenEnabled() => Active(StartState);
}
