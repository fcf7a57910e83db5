namespace Ashveil.Game;

// A room is the stretch of a floor between two full walls: from X up to, but not including, Y.
public sealed partial class MapCombineCheck
{
    private const int MaxRoomsPerFloor = 10;
    private const int ProbeBudget = 100;
    private const int ProbeRays = 10;
    private const float LeftEdge = -100;
    private const float RightEdge = 20000;

    // The rooms of each floor, from left to right.
    public List<Vector2> FloorBlockList_0 = [], FloorBlockList_1 = [], FloorBlockList_2 = [];
    public List<Vector2> FloorBlockList_3 = [], FloorBlockList_4 = [], FloorBlockList_5 = [];

    private int RayLoopEnd;

    /// <summary>The number of the room at that place; 0 where there is none.</summary>
    public int GetBlockNum(int floorNum, float posX)
    {
        var rooms = RoomsOf(floorNum);
        for (var i = 0; i < rooms?.Count; i++)
        {
            if (rooms[i].X <= posX && posX < rooms[i].Y)
                return i;
        }

        return 0;
    }

    public void OnBlockCombine(int floorNum, int blockNum0, int blockNum1)
    {
        if (RoomsOf(floorNum) is not { } rooms || Math.Max(blockNum0, blockNum1) >= rooms.Count)
            return;
        rooms[blockNum0] = rooms[blockNum0] with { Y = rooms[blockNum1].Y };
        rooms.RemoveAt(Math.Min(blockNum0 + 1, rooms.Count - 1));
    }

    public void OnBlockDivide(int floorNum, float dividePosX)
    {
        if (RoomsOf(floorNum) is { } rooms)
            BlockDivide(rooms, dividePosX);
    }

    /// <summary>Cuts the room that holds the place in two, with a gap of 0.2 between them.</summary>
    public static void BlockDivide(List<Vector2> rooms, float dividePosX)
    {
        var index = rooms.FindIndex(room => room.X < dividePosX && dividePosX < room.Y);
        if (index < 0)
            return;
        rooms.Insert(index + 1, rooms[index] with { X = dividePosX + 0.1f });
        rooms[index] = rooms[index] with { Y = dividePosX - 0.1f };
    }

    /// <summary>Finds the rooms of every floor by casting rays at the stage's own walls.</summary>
    public void OnBlockCheck()
    {
        var walls = new BoxSet(Node, Info.CollType_Bg);
        RayLoopEnd = 0;
        for (var floor = 0; floor < FloorCount; floor++)
        {
            var rooms = GetFloorBlockList(floor);
            rooms.Clear();
            var start = LeftEdge;
            while (rooms.Count < MaxRoomsPerFloor && start < RightEdge)
            {
                var end = ProbeRoom(walls, floor, start);
                rooms.Add(new Vector2(start, end + 0.2f));
                start = end + 0.1f;
            }
        }
    }

    /// <summary>The farthest hit of a floor's rays; true when that is clearly beyond the start.</summary>
    private static bool GetBlockEndPosX(BoxSet walls, int floor, float start, out float end, float offset)
    {
        end = LeftEdge;
        for (var i = 0; i < ProbeRays; i++)
        {
            var origin = new Vector3(start + offset, floor * FloorHeight + 0.1f * i, 0);
            if (walls.Cast(origin, Vector3.UnitX, RightEdge) is not { } hit)
            {
                end = RightEdge;
                return false;
            }

            end = Math.Max(end, hit.Point.X);
        }

        return end >= start + 0.5f && end >= -50;
    }

    /// <summary>The x of the first wall that no ray of the floor gets past.</summary>
    private float ProbeRoom(BoxSet walls, int floor, float start)
    {
        while (++RayLoopEnd <= ProbeBudget)
        {
            if (!GetBlockEndPosX(walls, floor, start, out var end, 0.4f))
                return end;
            start = end;
            if (!GetBlockEndPosX(walls, floor, start, out end, -0.05f))
                return end;
        }

        Log.Error("Ray Loop 100");
        return start + 0.1f;
    }

    /// <summary>The rooms of a floor from 0 to 5.</summary>
    public List<Vector2> GetFloorBlockList(int floorNum) => floorNum switch
    {
        0 => FloorBlockList_0,
        1 => FloorBlockList_1,
        2 => FloorBlockList_2,
        3 => FloorBlockList_3,
        4 => FloorBlockList_4,
        5 => FloorBlockList_5,
        _ => throw new ArgumentOutOfRangeException(nameof(floorNum)),
    };

    private List<Vector2>? RoomsOf(int floorNum) => (uint)floorNum < FloorCount ? GetFloorBlockList(floorNum) : null;
}
