using static Ashveil.Game.EnumList.UNITACTION;

namespace Ashveil.Game;

// Holds behind the plane of play: nets, which are climbed, and bars, which are hung from.
public partial class UnitBase
{
    /// <summary>Seconds for which a bar cannot be caught again after a jump off it.</summary>
    private const float BarSleep = 0.2f;

    private const float BarEndMargin = 0.1f;
    private const float UnderNetTop = 0.02f;

    /// <summary>The steps in which the hands feel to either side for a net or ladder.</summary>
    private const float FeelStep = 0.05f;

    /// <summary>How little a step up may raise the body for its net to count as climbed to the top.</summary>
    private const float TopStep = 0.05f;

    /// <summary>The net or bar that was last held.</summary>
    public Trigger_climb? sc_Trigger_climb;

    /// <summary>Grabs a net or a bar that the hands pass in a jump or a fall.</summary>
    public void run_ClimbFront_Check()
    {
        if (MainState is not (jump or fall) || bClimbLock)
            return;
        var hands = GetFrontRayPos(DIR.None, TopLevel);
        if (hands.Y >= GetCeilingPos(DIR.Up) || HoldAt(hands.Y) is not { } hit)
            return;

        var hold = sc_Trigger_climb = hit.Node.Parent!.Get<Trigger_climb>()!;
        var (climbType, grabX) = hold.Type switch
        {
            Trigger_climb.TYPE.ClimbFront1 => (climbFront_start, hit.Node.Position.X),
            Trigger_climb.TYPE.ClimbFront2 => (climbFront_LR_start, hit.Point.X),
            _ => (none, hit.Node.Position.X),
        };
        FloorNum = Info.GetFloorNum(GetPosition_Y());
        SetClimbFrontState(climbType, [false, false, false, false, true], 1, grabX);
        Manager.Instance.MoveJostickDir_Init();
        Manager.Instance.OfferClimbLesson();
    }

    /// <summary>Hangs the unit with its hands at the lowest level that met the hold.</summary>
    public UNITACTION SetClimbFrontState(UNITACTION climbType, bool[] check, int checkCount, float collX)
    {
        if (sc_Trigger_climb?.Type == Trigger_climb.TYPE.ClimbFront1)
            HangByLevel(Array.IndexOf(check, true));
        else if (sc_Trigger_climb?.Type == Trigger_climb.TYPE.ClimbFront2)
            UnitPos.Y = sc_Trigger_climb.Node.Position.Y - FrontRayList[TopLevel];

        if (climbType == climbFront_LR_start)
            MainStateChange(climbFront_LR_dangle);
        else if (climbType == climbFront_start)
            MainStateChange(climbFront_dangle);
        (H_jumpHeight, UnitPos.X) = (0, collX);
        SetDIr(DIR.None);
        return climbFront_dangle;
    }

    /// <summary>Whether there is net above to climb to, and the height to reach, or -1 for a full step.</summary>
    public UNITACTION ClimbFrontUp_Check(out float y)
    {
        y = PlainStep;
        var ceiling = GetCeilingPos(DIR.Up);
        var top = sc_Trigger_climb!.GetEndPos(DIR.Up);
        var stepped = Node.Position.Y + ClimbStep + (MainState == dangle ? FrontRayList[3] : 0);
        var reach = stepped + FrontRayList[2];
        var probe = MathF.Min(reach, ceiling);
        if (HoldAt(top <= probe ? top - UnderNetTop : probe) == null)
            return climbFront_ing;

        if (reach >= ceiling)
            y = ceiling;
        else if (HoldAt(MathF.Min(stepped + FrontRayList[3], ceiling)) == null)
            y = top - UnderNetTop;
        return climbFront_up;
    }

    /// <summary>
    /// Whether the body hangs at the top of a net or ladder, where no step up raises it and only a leap goes on.
    /// </summary>
    public bool IsAtClimbTop()
    {
        if (!isClimb_Front() || sc_Trigger_climb is not { Type: Trigger_climb.TYPE.ClimbFront1 })
            return false;
        if (GetMoveLerpActive())
            return MoveLerp_EndPos.Y < MoveLerp_StartPos.Y + TopStep;
        return ClimbFrontUp_Check(out var y) == climbFront_ing || StepTarget(y) < UnitPos.Y + TopStep;
    }

    public void OnClimbFrontUp(float y) => OnMoveLerp(
        Node.Position, Node.Position with { Y = StepTarget(y) }, "climbfront_up", "", ClimbDuration, climbFront_ing);

    /// <summary>A hop along a bar, or off it at its end.</summary>
    public void OnClimbFront_Horizontal_Jump_LR(DIR dir)
    {
        if (dir is not (DIR.Left or DIR.Right) || sc_Trigger_climb is not { } bar)
            return;
        var (start, sign) = (Node.Position, GetUse_Dir(dir));
        var room = dir == DIR.Left ? start.X - bar.Length.X : bar.Length.Y - start.X;
        if (room < BarEndMargin)
        {
            bar.TriggerSleep(BarSleep);
            ClimbJump_LR(dir);
            return;
        }
        var end = start with { X = start.X + sign * MathF.Min(ClimbDuration * MoveSpeed, room) };
        var show = dir == DIR.Left ? "climbfront2_jump_l" : "climbfront2_jump_r";
        OnMoveLerp(start, end, show, "climbfront_dangle", ClimbDuration, climbFront_LR_dangle);
    }

    public void OnClimbFront_LR_Idle() => OnShowPlay("climbfront_dangle");

    /// <summary>Drops the climb when its net has gone.</summary>
    public void run_FrontClimbOb_ActiveCheck()
    {
        if (!isClimb_Front() || sc_Trigger_climb is { Node.Active: true })
            return;
        LerpStop();
        if (sc_Trigger_climb != null)
            HideClimbButton();
        MainStateChange(idle);
    }

    /// <summary>Lowers the body until the hands are where that level was.</summary>
    protected void HangByLevel(int level) =>
        UnitPos.Y = Node.Position.Y - (FrontRayList[TopLevel] - FrontRayList[level]);

    private void ClimbNet()
    {
        if (ClimbFrontUp_Check(out var y) == climbFront_up)
            OnClimbFrontUp(y);
    }

    /// <summary>
    /// The side on which a net or ladder stands within so far of the hands, the nearer first and the way the unit
    /// faces when both are as near; <see cref="DIR.None"/> when neither.
    /// </summary>
    public DIR GetClimbFrontBeside(float reach)
    {
        var hands = GetFrontRayPos(DIR.None, TopLevel);
        var ahead = Dir == DIR.Left ? DIR.Left : DIR.Right;
        var behind = ahead == DIR.Left ? DIR.Right : DIR.Left;
        for (var x = FeelStep; x <= reach; x += FeelStep)
        {
            foreach (var side in (ReadOnlySpan<DIR>)[ahead, behind])
            {
                if (HoldAt(hands with { X = hands.X + GetUse_Dir(side) * x })
                    ?.Node.Parent!.Get<Trigger_climb>() is { Type: Trigger_climb.TYPE.ClimbFront1 })
                {
                    return side;
                }
            }
        }

        return DIR.None;
    }

    private RayHit? HoldAt(float height) => HoldAt(Node.Position with { Y = height });

    private static RayHit? HoldAt(Vector3 point) =>
        Rays.Cast(point, Vector3.UnitZ, FarRay, Info.CollType_Trigger) is { Node.Parent.Tag: Tags.ClimbFront } hit
            ? hit
            : null;
}
