namespace Ashveil.Game;

/// <summary>A unit's route over the stage's navigation nodes, read back as one direction at a time.</summary>
public sealed class Navi : Component
{
    /// <summary>The entry of a route that stands for the goal itself.</summary>
    public const int End = -1;

    private const float AtNode = 0.1f;
    private const float ReachedNode = 0.2f;

    /// <summary>The nodes still to visit, ending with <see cref="End"/>.</summary>
    public List<int> BestNavi = [];

    /// <summary>For each entry of the route, the way to move to reach it.</summary>
    public List<DIR> BestNavi_Dir = [];

    private readonly NaviObj EndTargetNavi = new();
    private readonly NaviSearch search = new();

    private static List<NaviObj>? Nodes => Manager.Instance.sc_MapCombineCheck.OrNull()?.sc_NaviObj_List;

    public NaviObj GetNaviObj(int n) => n == End ? EndTargetNavi : Nodes![n];

    public NaviObj GetEndTargetNavi() => EndTargetNavi;

    /// <summary>Plans a route and returns its cost, which is <see cref="NaviObj.NoWay"/> when there is none.</summary>
    public float NavigationCalculator(Vector3 targetPos)
    {
        EndTargetNavi.MyPos = targetPos;
        EndTargetNavi.FloorNum = Info.GetFloorNum(targetPos.Y);
        BestNavi.Clear();
        BestNavi_Dir.Clear();
        if (Nodes is not { Count: > 0 } nodes)
            return NaviObj.NoWay;

        var (start, goal) = (NaviSearch.NearestNode(nodes, Node.Position), NaviSearch.NearestNode(nodes, targetPos));
        var cost = search.Find(nodes, start, goal, BestNavi);
        if (BestNavi.Count == 0)
            return cost;
        NavigationTargetDir_Update();
        BestNavi.Add(End);
        BestNavi_Dir.Add(DIR.None);
        if (CanSkipFirstNode())
            DropFirst();
        return cost;
    }

    /// <summary>The move for this frame; none once the goal was reached or without a route.</summary>
    public DIR GetTargetDir()
    {
        if (BestNavi.Count == 0)
            return DIR.None;
        if (GetNearTarget_Remove() && BestNavi[0] != End)
            return BestNavi_Dir[0];
        return Node.Position.X > EndTargetNavi.MyPos.X ? DIR.Left : DIR.Right;
    }

    public Vector3 GetNextNaviObjPos() => BestNavi.Count > 0 ? GetNaviObj(BestNavi[0]).MyPos : Node.Position;

    private int OwnFloor() => Info.GetFloorNum(Node.Position.Y);

    private bool GetNearTarget_Remove()
    {
        var next = GetNaviObj(BestNavi[0]);
        if (next.FloorNum == OwnFloor() && Info.Distance(Node.Position.X, next.MyPos.X) < ReachedNode)
            DropFirst();
        return BestNavi.Count > 0;
    }

    private void NavigationTargetDir_Update()
    {
        BestNavi_Dir.Add(FirstMove(GetNaviObj(BestNavi[0])));
        for (var k = 1; k < BestNavi.Count; k++)
        {
            var (from, to) = (GetNaviObj(BestNavi[k - 1]), GetNaviObj(BestNavi[k]));
            BestNavi_Dir.Add(from.DirectionOf(to.NaviNum) switch
            {
                DIR.Left when from.Jump || to.Jump => DIR.LeftUp,
                DIR.Right when from.Jump || to.Jump => DIR.RightUp,
                var dir => dir,
            });
        }
    }

    private DIR FirstMove(NaviObj first)
    {
        var (x, rise) = (Node.Position.X, first.FloorNum - OwnFloor());
        if (rise != 0 && Info.Distance(x, first.MyPos.X) < AtNode)
            return rise > 0 ? DIR.Up : DIR.Down;
        if (first.MyPos.X > x)
            return rise > 0 ? DIR.RightUp : DIR.Right;
        return rise > 0 ? DIR.LeftUp : DIR.Left;
    }

    private bool CanSkipFirstNode()
    {
        var (first, second, own) = (GetNaviObj(BestNavi[0]), GetNaviObj(BestNavi[1]), Node.Position);
        if (first.FloorNum != OwnFloor())
            return false;
        var detour = Info.FastDistance(own, first.MyPos) + Info.FastDistance(first.MyPos, second.MyPos);
        return Info.Distance(own.X, first.MyPos.X) < AtNode
            || (second.FloorNum == OwnFloor() && detour > Info.FastDistance(own, second.MyPos));
    }

    private void DropFirst()
    {
        BestNavi.RemoveAt(0);
        BestNavi_Dir.RemoveAt(0);
    }
}
