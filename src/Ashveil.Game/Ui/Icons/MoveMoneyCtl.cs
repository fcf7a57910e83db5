namespace Ashveil.Game;

/// <summary>A burst of flying pictures, which this node carries.</summary>
public sealed class MoveMoneyCtl : Component
{
    public MoveMoney[] sc_ui_MoveMoneyList = [];

    /// <param name="deathEvent">Called once for each picture.</param>
    public void Show(Vector3 startPos, Node tmEnd, Delegate_Void? deathEvent)
    {
        foreach (var picture in sc_ui_MoveMoneyList)
            picture.SetMove(tmEnd, deathEvent);
        Node.Position = startPos;
        Node.Active = true;
    }

    public void Hide()
    {
        foreach (var picture in sc_ui_MoveMoneyList)
            picture.Node.Active = false;
    }
}
