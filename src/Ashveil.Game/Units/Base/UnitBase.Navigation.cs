namespace Ashveil.Game;

// Following a route over the stage's graph. This only turns and jumps; each kind of unit does its own walking.
public partial class UnitBase
{
    /// <summary>The unit's route finder, which it adds to itself when it is created.</summary>
    public Navi? sc_Navi;
    public bool bNavi;
    public Vector3 Navi_TargetPos;
    public bool bNavi_Tm_Target;
    public Node? Tm_Navi_Target;

    /// <summary>Seconds between two plans.</summary>
    public float NaviUpdateTime = 0.2f;

    public float H_naviUpdate;

    /// <summary>Whether the unit jumps where its route goes up.</summary>
    public bool Action_Jump = true;

    public void OnNavigation(Vector3 pos)
    {
        (bNavi, bNavi_Tm_Target, Navi_TargetPos) = (true, false, pos);
        sc_Navi?.NavigationCalculator(pos);
    }

    public void OnNavigation(Node target)
    {
        OnNavigation(target.Position);
        (bNavi_Tm_Target, Tm_Navi_Target) = (true, target);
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

    public void NavigationStop() => bNavi = false;

    public bool isNavi() => bNavi && !bDamageMove;

    public void run_Navigation()
    {
        if (!bNavi || sc_Navi is not { } navi)
            return;
        H_naviUpdate += Clock.Delta;
        if (H_naviUpdate > NaviUpdateTime)
        {
            navi.NavigationCalculator(bNavi_Tm_Target ? Tm_Navi_Target!.Position : Navi_TargetPos);
            H_naviUpdate = 0;
        }
        if (MainState is UNITACTION.idle or UNITACTION.run)
            TakeStep(navi.GetTargetDir(), navi);
    }

    private void TakeStep(DIR step, Navi navi)
    {
        switch (step)
        {
            case DIR.None:
                bNavi = false;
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
