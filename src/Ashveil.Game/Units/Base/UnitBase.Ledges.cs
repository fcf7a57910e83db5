using static Ashveil.Game.EnumList.UNITACTION;

namespace Ashveil.Game;

// Climbing a wall or a ladder step by step, and over the ledge at its top.
public partial class UnitBase
{
    /// <summary>The seconds of a step up, of a hop along a bar and of a climb over a ledge.</summary>
    protected const float ClimbDuration = 0.5f;

    /// <summary>How far past the edge a climb over a ledge ends.</summary>
    protected const float StepOntoLedge = 0.1f;

    private const float ClimbStep = 0.5f;
    private const float ClimbProbe = 0.5f;

    /// <summary>In place of a target height: one full step.</summary>
    private const float PlainStep = -1;

    /// <summary>0 up the wall, 1 over the edge.</summary>
    public int ClimbEndState;

    /// <summary>Progress of the phase, from 0 to 1.</summary>
    public float ClimbTime;

    public float ClimbEndTimeMul = 2;
    public Vector3 ClimbEnd_StartPos, ClimbEnd_NextPos, ClimbEnd_EndPos;
    public string ClimbEnd_ShowName = "";
    public UNITACTION ClimbEnd_NextAction;

    /// <summary>The climb button, with the direction that is being steered.</summary>
    public void OnClimbUp(DIR dir)
    {
        if (LetsGoUnderCeiling())
            return;
        if (HoldsNet(MainState))
            ClimbNet();
        else if (MainState is dangle or climb_ing && dir == Dir)
            ClimbWall();
    }

    /// <summary>One step up, which brings the middle of the body to a height, or a full step for -1.</summary>
    public void OnClimbUp(float y) => OnMoveLerp(
        UnitPos, UnitPos with { Y = StepTarget(y) }, "climb_up01", "climb_ing01", ClimbDuration, climb_ing);

    /// <summary>
    /// Whether the next move is a step up or the climb over, with the wall's x and the height to reach.
    /// </summary>
    public UNITACTION ClimbUp_Check(out float x, out float y)
    {
        x = GrippedWallX();
        var ceiling = GetCeilingPos(DIR.Right);
        var reach = Node.Position.Y + FrontRayList[MainState == dangle ? 3 : 2] + ClimbStep;
        var probe = MathF.Min(reach, ceiling);
        if (WallAt(probe))
        {
            var higher = MathF.Min(reach + FrontRayList[3], ceiling);
            y = reach >= ceiling ? ceiling : WallAt(higher) ? PlainStep : GetClimbEndY(x, higher);
            return climb_up;
        }

        y = GetClimbEndY(x, probe);
        var overLedge = reach + FrontRayList[1];
        if (WallAt(overLedge >= ceiling ? ceiling - 0.1f : overLedge))
            return climb_up;
        var ledge = new Vector3(Node.Position.X + 0.1f, y + 0.1f, Node.Position.Z);
        return CastLevel(ledge, Vector3.UnitY, 0.25f) != null ? climb_end_sit : climb_end;
    }

    /// <summary>The top of the ledge a little beyond a point, or 0.</summary>
    public float GetClimbEndY(float rayStartPosX, float rayStartPosY) =>
        CastLevel(new Vector3(rayStartPosX, rayStartPosY, 0) + Along(Dir) * 0.2f, -Vector3.UnitY)?.Point.Y ?? 0;

    /// <summary>Climbs from a hold up the wall and over its edge, half of the time each.</summary>
    public void OnClimbEnd(float startY, float endY, float time, float delay, float wallPosX, float moveX,
        string playShow, string endShow, UNITACTION nextState)
    {
        if (MainState is not (dangle or climb_ing))
            return;
        if (Info.Distance(UnitPos.X, wallPosX) > ClimbProbe && NearestWallX() is { } nearest)
            (wallPosX, endY) = (nearest, GetClimbEndY(nearest, Node.Position.Y + ClimbStep));
        if (UnitPos.Y > endY)
            endY = GetClimbEndY(wallPosX, Node.Position.Y + ClimbStep);

        (ClimbEndState, ClimbTime, ClimbEndTimeMul) = (0, 0, 2 / time);
        ClimbEnd_StartPos = UnitPos with { Y = startY };
        ClimbEnd_NextPos = new(wallPosX, endY, UnitPos.Z);
        ClimbEnd_EndPos = ClimbEnd_NextPos + Along(Dir) * moveX;
        (ClimbEnd_NextAction, ClimbEnd_ShowName) = (nextState, endShow);
        MovePosX_Limit_Init();
        MainStateChange(climb_end, playShow.Length > 0, playShow);
    }

    public void run_ClimbEnd()
    {
        if (MainState != climb_end)
            return;
        ClimbTime += Clock.Delta * ClimbEndTimeMul;
        UnitPos = ClimbEndState == 0
            ? Mix.Lerp(ClimbEnd_StartPos, ClimbEnd_NextPos, ClimbTime)
            : Mix.Lerp(ClimbEnd_NextPos, ClimbEnd_EndPos, ClimbTime);
        if (ClimbTime < 1)
            return;
        if (ClimbEndState == 0)
            (ClimbEndState, ClimbTime) = (1, 0);
        else
            ArriveOnLedge();
    }

    /// <summary>Lets go of any hold.</summary>
    public void OnClimb_Off()
    {
        sc_Trigger_climb.OrNull()?.TriggerSleep(0.3f);
        LerpStop();
        MainStateChange(down);
        UnitPos.X = Node.Position.X + (Dir == DIR.Right ? -StepOffHold : StepOffHold);
        HideClimbButton();
    }

    private void ClimbWall()
    {
        var next = ClimbUp_Check(out var x, out var y);
        if (next == climb_up)
            OnClimbUp(y);
        else if (next == climb_end_sit)
            OnClimbEnd(UnitPos.Y, y, ClimbDuration, 0, x, StepOntoLedge, "climb_end01", "sit01_idle", sit_idle);
        else
            OnClimbEnd(UnitPos.Y, y, ClimbDuration, 0, x, StepOntoLedge, "climb_end01", "", idle);
    }

    private float StepTarget(float y) => y == PlainStep ? UnitPos.Y + ClimbStep : y - FrontRayList[2];

    /// <summary>A point just inside the wall that is held.</summary>
    private float GrippedWallX()
    {
        var sign = GetUse_Dir(Dir);
        if (MainState != dangle)
            return GetFrontX(Dir, Node.Position) + 0.05f * sign;
        var (atChin, atHands) = (GetFrontX(Dir, Above(FrontRayList[3])), GetFrontX(Dir, Above(FrontRayList[TopLevel])));
        return sign * (MathF.Min(sign * atChin, sign * atHands) + 0.05f);
    }

    private bool WallAt(float height) =>
        CastLevel(Node.Position with { Y = height } - Along(Dir) * 0.1f, Along(Dir), ClimbProbe) != null;

    private float? NearestWallX()
    {
        float? nearest = null;
        var least = 999f;
        for (var i = 0; i <= TopLevel; i++)
        {
            var x = GetFrontX(Dir, Above(0.1f * i));
            if (GetDist(x) < least)
                (nearest, least) = (x, GetDist(x));
        }
        return nearest;
    }

    private void ArriveOnLedge()
    {
        FloorNum = Info.GetFloorNum(UnitPos.Y);
        if (IsPlayer)
            Manager.Instance.CameraAttach();
        HideClimbButton();
        if (ClimbEnd_NextAction == sit_idle)
            MainStateChange(sit_idle, true, ClimbEnd_ShowName);
        else
            MoveStop();
    }
}
