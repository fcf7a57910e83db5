/*
 * Carries the unit between two points in a set time, straight or along a Bezier curve. A start
 * method stores the points and the rate, and the matching run method adds to the progress and
 * writes UnitPos until the progress passes 1. EndScriptedMove then sets the closing state. Both
 * kinds share the points, the rate and that state, so starting one replaces the other.
 */
namespace Ashveil.Game;

// Moves along a line or a curve that ignore floors and walls.
public partial class UnitBase
{
    public bool bMoveLerp, bMoveLerp_Bezier;

    /// <summary>Progress, from 0 to 1.</summary>
    public float MoveLerpTime, MoveLerpTime_Bezier;

    /// <summary>Progress per second.</summary>
    public float MoveLerpMul;

    public Vector3 MoveLerp_StartPos, MoveLerp_EndPos;
    public Vector3 MoveLerp_Beizer_StartDir, MoveLerp_Beizer_EndDir;
    /// <summary>
    /// Outlives a move: only the overload that takes shows writes it, and other moves end in
    /// whatever it last held.
    /// </summary>
    public UNITACTION MoveLerp_NextState = UNITACTION.idle;
    public bool bMoveLerpEndShow;
    public string MoveLerpEndShow = "";

    /// <summary>A straight move that ends in the state that the last one ended in.</summary>
    public void OnMoveLerp(Vector3 startPos, Vector3 endPos, float endTime, UNITACTION mainState)
    {
        BeginScriptedMove(startPos, endPos, endTime, curved: false);
        if (mainState != UNITACTION.none)
            MainStateChange(mainState, false);
    }

    public void OnMoveLerp(
        Vector3 startPos, Vector3 endPos, string playShow, string endShow, float endTime, UNITACTION nextState)
    {
        OnMoveLerp(startPos, endPos, endTime, UNITACTION.moveLerp);
        // This and the end show are set after the inner call, because BeginScriptedMove clears
        // bMoveLerpEndShow.
        MoveLerp_NextState = nextState;
        if (playShow.Length >= 3)
            OnShowPlay(playShow, true);
        (bMoveLerpEndShow, MoveLerpEndShow) = (endShow.Length >= 2, endShow);
    }

    public void OnMoveLerp_Bezier(Vector3 startPos, Vector3 startDir, Vector3 endPos, Vector3 endDir, float endTime)
    {
        BeginScriptedMove(startPos, endPos, endTime, curved: true);
        (MoveLerp_Beizer_StartDir, MoveLerp_Beizer_EndDir) = (startDir, endDir);
        MainStateChange(UNITACTION.moveLerp, false);
        // Lifts the wall limits, which PositionUpdate would otherwise use to clamp the curve's x.
        MovePosX_Limit_Init();
    }

    public void run_MoveLerp()
    {
        if (!bMoveLerp)
            return;
        MoveLerpTime += Clock.Delta * MoveLerpMul;
        if (MoveLerpTime > 1)
        {
            EndScriptedMove();
            return;
        }
        UnitPos = Mix.Lerp(MoveLerp_StartPos, MoveLerp_EndPos, MoveLerpTime);
        // PositionUpdate looks up BlockNum by FloorNum, so the floor has to follow the height.
        FloorNum = Info.GetFloorNum(UnitPos.Y);
    }

    public void run_MoveLerp_Bezier()
    {
        if (!bMoveLerp_Bezier)
            return;
        MoveLerpTime_Bezier += Clock.Delta * MoveLerpMul;
        if (MoveLerpTime_Bezier > 1)
        {
            EndScriptedMove();
            return;
        }
        UnitPos = Info.GetBezier_Dir_Vec3(
            MoveLerp_StartPos, MoveLerp_Beizer_StartDir, MoveLerp_EndPos, MoveLerp_Beizer_EndDir, MoveLerpTime_Bezier);
    }

    /// <summary>
    /// Abandons the move where it is, without the closing state or show, so the caller must choose
    /// the next state.
    /// </summary>
    public void LerpStop() => bMoveLerp = bMoveLerp_Bezier = false;

    public bool GetMoveLerpActive() => bMoveLerp || bMoveLerp_Bezier;

    /// <summary>
    /// The rate is the inverse of the duration: 0.5 seconds gives 2 per second, so a frame of 0.1
    /// seconds adds 0.2.
    /// </summary>
    private void BeginScriptedMove(Vector3 startPos, Vector3 endPos, float endTime, bool curved)
    {
        (bMoveLerp, bMoveLerp_Bezier, bMoveLerpEndShow) = (!curved, curved, false);
        (MoveLerp_StartPos, MoveLerp_EndPos) = (startPos, endPos);
        (MoveLerpTime, MoveLerpTime_Bezier, MoveLerpMul) = (0, 0, 1 / endTime);
    }

    private void EndScriptedMove()
    {
        LerpStop();
        MainStateChange(MoveLerp_NextState, false);
        // The last step skips the interpolation, so the end point is written exactly, however far
        // the progress overshot.
        UnitPos = MoveLerp_EndPos;
        if (bMoveLerpEndShow)
            OnShowPlay(MoveLerpEndShow);
    }
}
