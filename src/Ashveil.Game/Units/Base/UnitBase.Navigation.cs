namespace Ashveil.Game;

// Following a route over the stage's graph. This only turns and jumps; each kind of unit does its own walking.
public partial class UnitBase
{
    /// <summary>The unit's route finder, which it adds to itself when it is created.</summary>
    public Navi? sc_Navi;

    private readonly RouteGoal routeGoal = new();

    /// <summary>Whether the unit jumps where its route goes up.</summary>
    public bool Action_Jump = true;

    /// <summary>Heads for a place.</summary>
    public void OnNavigation(Vector3 pos)
    {
        routeGoal.Set(pos);
        sc_Navi?.NavigationCalculator(pos);
    }

    /// <summary>Heads for a node, following it as it moves.</summary>
    public void OnNavigation(Node target)
    {
        OnNavigation(target.Position);
        routeGoal.Follow(target);
    }

    /// <summary>Heads for the player, or for a friendly human whose route is cheaper.</summary>
    public void OnNavigation_NearTarget()
    {
        var manager = Manager.Instance;
        var target = manager.sc_Player.Node;
        if (manager.sc_NpcList.Count > 0 && sc_Navi is { } navi)
        {
            var lowest = navi.NavigationCalculator(target.Position);
            foreach (var human in manager.sc_NpcList)
            {
                if (human.GetActive() && navi.NavigationCalculator(human.Node.Position) is var cost && cost < lowest)
                    (lowest, target) = (cost, human.Node);
            }
        }
        OnNavigation(target);
    }

    public void NavigationStop() => routeGoal.Stop();

    public bool isNavi() => routeGoal.Active && !bDamageMove;

    public void run_Navigation()
    {
        if (!routeGoal.Active || sc_Navi is not { } navi)
            return;
        if (routeGoal.IsDueForPlan(Clock.Delta))
            navi.NavigationCalculator(routeGoal.Target);
        if (MainState is UNITACTION.idle or UNITACTION.run)
            TakeStep(navi.GetTargetDir(), navi);
    }

    private void TakeStep(DIR step, Navi navi)
    {
        switch (step)
        {
            case DIR.None:
                routeGoal.Stop();
                break;
            case DIR.Left or DIR.Right:
                SetDIr(step);
                break;
            case DIR.Up when Action_Jump:
                OnJump("jump01");
                break;
            case DIR.LeftUp or DIR.RightUp when Action_Jump:
                OnJump("jump01");
                SetDIr(navi.GetTargetDir());
                break;
        }
    }
}
