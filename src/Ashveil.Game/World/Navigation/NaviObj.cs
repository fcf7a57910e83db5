namespace Ashveil.Game;

/// <summary>A node of the graph over which zombies and humans find their way.</summary>
public sealed class NaviObj : Component
{
    /// <summary>The length of a link that leads nowhere, and the cost of a route that was not found.</summary>
    public const float NoWay = 99999;

    /// <summary>Whether links to and from this node are jumped.</summary>
    public bool Jump;

    public DIR[] Dir_Array = [];

    /// <summary>For each direction, the length of its link.</summary>
    public float[] Dist = [];

    /// <summary>For each direction, the number of its neighbour.</summary>
    public int[] NextNaviNum = [];

    public int FloorNum;
    public Vector3 MyPos;
    public int NaviNum;

    /// <summary>The numbers of the neighbours that were found.</summary>
    public IEnumerable<int> Neighbours => NextNaviNum.Where((_, i) => Dist[i] < NoWay);

    public static DIR EDIT_GetSearchDir(DIR dir) => dir switch
    {
        DIR.Left => DIR.Right,
        DIR.Right => DIR.Left,
        DIR.Up => DIR.Down,
        DIR.Down => DIR.Up,
        _ => DIR.None,
    };

    public void Init()
    {
        MyPos = Node.Position;
        FloorNum = Info.GetFloorNum(MyPos.Y);
    }

    public void OnNextNaviObjSearch(IReadOnlyList<NaviObj> nodes)
    {
        var found = Array.ConvertAll(Dir_Array, dir => Nearest(dir, nodes));
        Dist = Array.ConvertAll(found, next => next == null ? NoWay : DistanceTo(next));
        NextNaviNum = Array.ConvertAll(found, next => next?.NaviNum ?? 0);
    }

    /// <summary>The nearest node in a direction that also points back.</summary>
    public NaviObj? Nearest(DIR dir, IEnumerable<NaviObj> nodes) => nodes
        .Where(other => other != this && LiesToward(dir, other) && other.Dir_Array.Contains(EDIT_GetSearchDir(dir)))
        .MinBy(DistanceTo);

    /// <summary>The direction of the link to a neighbour.</summary>
    public DIR DirectionOf(int naviNum)
    {
        for (var i = 0; i < Dir_Array.Length; i++)
        {
            if (NextNaviNum[i] == naviNum && Dist[i] < NoWay)
                return Dir_Array[i];
        }

        return DIR.None;
    }

    public void EDITOR_NextNavi_Overlap_Check()
    {
        foreach (var twice in Neighbours.CountBy(next => next).Where(count => count.Value > 1))
            Log.Error($"EDITOR_NextNavi_Overlap_Check : {twice.Key}");
    }

    /// <summary>Half of each link, so that a link which is not answered shows as broken.</summary>
    public IEnumerable<GuideLine> EDIT_NextNavi_DrawLine(IReadOnlyList<NaviObj> nodes) =>
        Neighbours.Select(next => LineToward(nodes[next]));

    internal GuideLine LineToward(NaviObj next) => new(MyPos, (MyPos + next.MyPos) / 2, new Colour(1, 0, 1));

    private float DistanceTo(NaviObj other) => Info.FastDistance(MyPos, other.MyPos);

    private bool LiesToward(DIR dir, NaviObj other) => dir switch
    {
        DIR.Left => other.FloorNum == FloorNum && other.MyPos.X <= MyPos.X,
        DIR.Right => other.FloorNum == FloorNum && other.MyPos.X >= MyPos.X,
        DIR.Up => other.MyPos.Y >= MyPos.Y,
        DIR.Down => other.MyPos.Y <= MyPos.Y,
        _ => false,
    };
}
