/*
 * Moves and turns a node by up to three behaviours that Step applies in order: a timed glide,
 * following the player along X, and facing a target. Each has its own flag, so they can run
 * together, and the later one wins where two write the same value. Enabling and disabling both run
 * Init, which ends a glide and sets the other two from Option again.
 */
namespace Ashveil.Game;

/// <summary>A figure in a show that is no unit: it glides where it is told, follows the player, or watches.</summary>
public sealed class UnitManequin : Component
{
    public enum OPTION { Follow_Pc = 0, LookAt_Pc = 1 }

    public ShowPlay sc_ShowPlay = null!;
    public List<OPTION> Option = [];
    public bool bMoveLerp;
    public float MoveLerpTime, MoveLerpMul;
    public Vector3 MoveLerp_StartPos, MoveLerp_EndPos;
    public bool bFollow;
    public float FollowDist = 1;
    public float MoveSpeed = 1.5f;
    public Info_ShowInfo? Show_Move, Show_Idle;
    public UNITACTION Action;
    public bool bLookAt;
    public Node? tm_LookAt;
    public Vector3 LookAtOffset_Pos;

    public void Init()
    {
        bMoveLerp = false;
        Option_Check();
    }

    /// <summary>
    /// Drops whatever OnFollow_Pc or OnLookAt had switched on, unless Option asks for it too.
    /// Without a manager or a player, the figure simply watches nothing.
    /// </summary>
    public void Option_Check()
    {
        (bFollow, bLookAt) = (Option.Contains(OPTION.Follow_Pc), false);
        if (Option.Contains(OPTION.LookAt_Pc) && Singleton.Find<Manager>()?.sc_Player is { } player)
            OnLookAt(player.Node);
    }

    public void OnFollow_Pc() => bFollow = true;

    public void OnLookAt(Node target) => (bLookAt, tm_LookAt) = (true, target);

    /// <summary>Glides by an offset.</summary>
    public void OnMoveLerp(Vector3 endPos, float endTime)
    {
        (MoveLerp_StartPos, MoveLerp_EndPos) = (Node.Position, Node.Position + endPos);
        (MoveLerpTime, MoveLerpMul, bMoveLerp) = (0, 1 / endTime, true);
    }

    public void Follow_MoveStop() => Act(UNITACTION.idle, Show_Idle);

    protected override void WhenEnabled() => Init();

    protected override void WhenDisabled() => Init();

    protected override void Step()
    {
        if (bMoveLerp)
        {
            // MoveLerpTime is a share of the way, not seconds: an endTime of 2 gives a MoveLerpMul
            // of 0.5, so half the way is covered each second.
            MoveLerpTime += Clock.Delta * MoveLerpMul;
            Node.Position = Mix.Lerp(MoveLerp_StartPos, MoveLerp_EndPos, MoveLerpTime);
            bMoveLerp = MoveLerpTime <= 1;
        }
        if (bFollow)
            Follow(Manager.Instance.GetPlayerPosX() - Node.Position.X);
        // Comes after Follow, so a watching figure faces its target even while it walks another
        // way.
        if (bLookAt && tm_LookAt.Exists())
            Node.Rotation = Info.LookAt_AxisX(Node.Position + LookAtOffset_Pos, tm_LookAt.Position);
    }

    private void Follow(float toPlayer)
    {
        if (MathF.Abs(toPlayer) <= FollowDist)
        {
            Follow_MoveStop();
            return;
        }
        Node.Position += Vector3.UnitX * (MathF.Sign(toPlayer) * MoveSpeed * Clock.Delta);
        Node.Rotation = Info.GetRotationDir(toPlayer > 0 ? DIR.Right : DIR.Left);
        Act(UNITACTION.run, Show_Move);
    }

    private void Act(UNITACTION action, Info_ShowInfo? show)
    {
        // Follow calls this on each step, so without this check the show would start over every
        // time.
        if (Action == action)
            return;
        Action = action;
        if (show != null)
            sc_ShowPlay.OnShowPlay(show);
    }
}
