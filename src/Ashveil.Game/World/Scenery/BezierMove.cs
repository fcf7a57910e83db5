/*
 * Enabling resets the progress; each step then advances it and places the node on the curve until
 * the end is passed.
 */
namespace Ashveil.Game;

/// <summary>Glides the node along a cubic curve, once each time it is enabled.</summary>
public sealed class BezierMove : Component
{
    public AXISTYPE Type = AXISTYPE.World;
    public Vector3 StartPos;
    public Vector3 Start_BezierDir;
    public Vector3 EndPos;
    public Vector3 End_BezierDir;
    public float Duration = 1;

    /// <summary>
    /// Share of the glide done, not seconds: with Duration 2, a 0.5-second step adds 0.25.
    /// </summary>
    private float MoveTime;

    /// <summary>
    /// World mode overwrites StartPos with the node's current place; Local mode keeps the
    /// configured one.
    /// </summary>
    protected override void WhenEnabled()
    {
        MoveTime = 0;
        if (Type == AXISTYPE.Local)
            Node.LocalPosition = Vector3.Zero;
        else
            StartPos = Node.Position;
    }

    protected override void Step()
    {
        // The step that passes 1 still runs, clamped, so the node lands exactly on EndPos's x and
        // y.
        if (MoveTime > 1)
            return;
        MoveTime += Clock.Delta / Duration;
        var point = Info.GetBezier_Dir_Vec3(StartPos, Start_BezierDir, EndPos, End_BezierDir, Mix.Clamp01(MoveTime));
        if (Type == AXISTYPE.Local)
            Node.LocalPosition = point with { Z = 0 };
        else
            Node.Position = point with { Z = 0 };
    }
}
