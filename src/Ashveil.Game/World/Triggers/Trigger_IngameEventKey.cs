namespace Ashveil.Game;

/// <summary>Runs an event list the first time the player, or the first human, enters.</summary>
public sealed class Trigger_IngameEventKey : TriggerBase
{
    public UNITTYPE Type = UNITTYPE.Player;
    public IngameEventList info_Evenet = null!;

    private bool bActive = true;

    protected override void WhenStarted() => Area_Init();

    protected override void FixedStep()
    {
        if (!bActive || Type == UNITTYPE.Zombie || Areas.CountOf(Type) == 0)
            return;
        if (!Holds(Areas.UnitOf(Type, 0), floorCheck: false))
            return;
        bActive = false;
        Manager.Instance.OnIngameEvent(Node, info_Evenet, 0);
    }
}
