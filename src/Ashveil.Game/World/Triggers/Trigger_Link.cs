namespace Ashveil.Game;

/// <summary>Carries the player along with a moving node. Its builder sets the floor on which it does so.</summary>
public sealed class Trigger_Link : TriggerBase
{
    public UNITTYPE TargetType = UNITTYPE.Player;
    public Node tm_Center = null!;

    protected override void Step()
    {
        Area_Init();
        var player = Manager.Instance.sc_Player;
        if (TargetType is not (UNITTYPE.Player or UNITTYPE.All) || player.FloorNum != FloorNum)
            return;
        var box = Manager.Instance.GetPlayerCollBoxSize();
        if (GetAreaEnter(box.X, box.Y))
            player.OnLink(tm_Center);
        else if (player.isLink(tm_Center))
            player.OnLink_Off();
    }
}
