namespace Ashveil.Game;

/// <summary>A depth-first search for a cheap route, which gives up after a fixed number of neighbours.</summary>
public sealed class NaviSearch
{
    private const int Budget = 100;

    private readonly List<int> road = [];
    private int CalculatorCount;
    private float NaviDist;

    /// <summary>The number of the nearest node on a point's floor; 0 when that floor has none.</summary>
    public static int NearestNode(List<NaviObj> nodes, Vector3 point)
    {
        var (floor, nearest, least) = (Info.GetFloorNum(point.Y), 0, float.MaxValue);
        foreach (var node in nodes)
        {
            if (node.FloorNum == floor && Vector3.DistanceSquared(node.MyPos, point) is var gap && gap < least)
                (nearest, least) = (node.NaviNum, gap);
        }

        return nearest;
    }

    /// <summary>Writes the best route found into <paramref name="route"/> and returns its cost.</summary>
    public float Find(List<NaviObj> nodes, int start, int goal, List<int> route)
    {
        (CalculatorCount, NaviDist) = (0, NaviObj.NoWay);
        route.Clear();
        NavigationCalculator_Loop(nodes, nodes[start], goal, 0, route);
        return NaviDist;
    }

    private void NavigationCalculator_Loop(List<NaviObj> nodes, NaviObj node, int goal, float cost, List<int> best)
    {
        if (CalculatorCount > Budget)
            return;
        road.Add(node.NaviNum);
        if (node.NaviNum != goal)
        {
            for (var i = 0; i < node.NextNaviNum.Length; i++)
            {
                CalculatorCount++;
                if (!road.Contains(node.NextNaviNum[i]))
                    NavigationCalculator_Loop(nodes, nodes[node.NextNaviNum[i]], goal, cost + node.Dist[i], best);
            }
        }
        else if (cost < NaviDist)
        {
            NaviDist = cost;
            best.Clear();
            best.AddRange(road);
        }

        road.RemoveAt(road.Count - 1);
    }
}
