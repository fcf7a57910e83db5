namespace Ashveil.Game;

/// <summary>Starts a show and sets its keys when a unit enters.</summary>
public sealed class Trigger_PutShow : TriggerBase
{
    /// <summary>Whether it fires only once each time it is enabled.</summary>
    public bool Oneshot = true;

    public UNITTYPE UnitType = UNITTYPE.Player;

    /// <summary>Who plays the show: the unit that entered, or <see cref="sc_ShowPlay"/> aimed at it.</summary>
    public TARGETTPYE ShowPlay = TARGETTPYE.Target;

    public ShowPlay? sc_ShowPlay;
    public Info_ShowInfo? Show;
    public bool Floor_Check = true;

    private readonly List<Node> EnterTargetList = [];
    private bool bState = true;

    public void OnEnter(UNITTYPE type, int num)
    {
        var unit = Areas.UnitOf(type, num);
        if (Show != null && ShowPlay == TARGETTPYE.Target)
            unit.OnShowPlay(Show.Duplicate());
        if (Show != null && ShowPlay == TARGETTPYE.My)
            sc_ShowPlay?.OnShowPlay(Show.Duplicate(), unit.Node);
        SetKeys();
        bState = false;
    }

    protected override void WhenEnabled()
    {
        bState = true;
        Area_Init();
        EnterTargetList.Clear();
        TakeFloor();
    }

    protected override void Step()
    {
        if (!Manager.Instance.isGamePlay() || (Oneshot && !bState))
            return;
        for (var i = 0; i < Areas.CountOf(UnitType); i++)
        {
            var unit = Areas.UnitOf(UnitType, i);
            if (!Holds(unit, Floor_Check) || EnterTargetList.Contains(unit.Node))
                continue;
            OnEnter(UnitType, i);
            if (UnitType == UNITTYPE.Npc)
                EnterTargetList.Add(unit.Node);
        }
    }
}
