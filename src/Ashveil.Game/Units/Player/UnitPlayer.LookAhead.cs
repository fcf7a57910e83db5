using static Ashveil.Game.EnumList.UNITACTION;

namespace Ashveil.Game;

// Five rays ahead decide between running, crawling, pushing, stopping and grabbing an edge.
public partial class UnitPlayer
{
    private const float CrouchHeight = 0.29f;

    /// <summary>How far from an edge the body hangs.</summary>
    private const float GripGap = 0.02f;

    /// <summary>The highest level that a crawling body fills.</summary>
    public int RaySitNum;

    /// <summary>The levels at which the last look ahead met a plain wall, and a climbable edge.</summary>
    public bool[] bFront_Check_Coll = new bool[TopLevel + 1], bFront_Check_Climb = new bool[TopLevel + 1];

    public void SitRayNum_Init() => RaySitNum = Math.Max(Array.FindLastIndex(FrontRayList, y => y < CrouchHeight), 0);

    /// <summary>What a step leads to: run, sit_move, push, or stop, which may mean that a climb began.</summary>
    public UNITACTION Front_Check(DIR dir) => MainState switch
    {
        _ when MainState is idle or run or fall or jump || isClimb() => LookAtAllLevels(dir),
        push when CastFront(dir, 1)?.Tag == Tags.PushBox => push,
        sit_move => FrontSit_Check(dir),
        _ => Front_Check(dir, Info.CollType_Bg),
    };

    public UNITACTION FrontSit_Check(DIR dir) =>
        MainState is sit_move or sit_idle && CastFront(dir, 1)?.Tag == Tags.Solid ? stop : sit_move;

    /// <summary>
    /// An edge at the feet is climbed over, one along the body is clung to, and a higher one is hung from.
    /// </summary>
    public UNITACTION SetClimbState(bool[] check, int checkCount, float collX)
    {
        var lowest = Array.IndexOf(check, true);
        var climbsOver = check[0] && (checkCount == 1 || (checkCount == 2 && check[1]));
        var hangs = !climbsOver && !(check[0] && check[1] && check[2]);

        JumpHeight = 0;
        HangByLevel(hangs ? lowest : TopLevel);
        PosX_Attach(collX);
        MainStateChange(hangs ? dangle : climb_ing, showPlay: !climbsOver);
        if (climbsOver)
        {
            var endY = GetClimbEndY(collX, Node.Position.Y + FrontRayList[3]) - FrontRayList[2];
            OnClimbEnd(UnitPos.Y, endY, ClimbDuration, 0, collX, StepOntoLedge, "climb_end01", "", idle);
        }
        return MainState;
    }

    private RayHit? CastFront(DIR dir, int level) => CastLevel(GetFrontRayPos(dir, level), Along(dir), Size.X);

    private UNITACTION LookAtAllLevels(DIR dir)
    {
        Array.Clear(bFront_Check_Coll);
        Array.Clear(bFront_Check_Climb);
        var ceiling = GetCeilingPos(DIR.Right);
        var gripX = 0f;
        for (var level = 0; level <= TopLevel; level++)
        {
            if (GetFrontRayPos(dir, level).Y >= ceiling || CastFront(dir, level) is not { } hit)
                continue;
            if (Meet(hit, level) is { } decided)
                return decided;
            if (bFront_Check_Climb[level])
                gripX = hit.Point.X - GetUse_Dir(dir) * GripGap;
        }

        var edges = bFront_Check_Climb.AsSpan().Count(true);
        if (edges == 0)
            return PassWalls();
        if (!bClimbLock)
            SetClimbState(bFront_Check_Climb, edges, gripX);
        FloorNum = Info.GetFloorNum(GetPosition_Y());
        Manager.Instance.OfferClimbLesson();
        return stop;
    }

    /// <summary>Notes what one ray met, or decides the step outright.</summary>
    private UNITACTION? Meet(RayHit hit, int level)
    {
        switch (hit.Tag)
        {
            case Tags.Climb when CastLevel(Above(0.1f), -Vector3.UnitY, 0.2f) != null:
                return stop;
            case Tags.Climb:
                bFront_Check_Climb[level] = true;
                return null;
            case var _ when MainState == fall:
                return stop;
            case Tags.Solid:
                bFront_Check_Coll[level] = true;
                return null;
            case Tags.PushBox when level == 1 && !bFront_Check_Coll[0] && MainState is idle or run:
                sc_PushObj = hit.Node.Get<PushObj>();
                return push;
            default:
                return null;
        }
    }

    private UNITACTION PassWalls()
    {
        var walls = bFront_Check_Coll;
        var count = walls.AsSpan().Count(true);
        if (count == 0)
            MovePosX_Limit_Init();
        return MainState switch
        {
            _ when walls[0] && walls[1] => stop,
            idle or run when !walls[RaySitNum] && walls[RaySitNum + 1] => sit_move,
            fall or jump when count >= 2 => stop,
            _ => run,
        };
    }
}
