namespace Ashveil.Game;

/// <summary>
/// An obstacle that gives way as a box is pushed into it, and breaks when the box reaches its far mark.
/// </summary>
public sealed class DistObj_AniPlay : Component
{
    /// <summary>How near in x a box must start to be watched.</summary>
    public const float WatchRange = 2.5f;

    private const float SearchDelay = 0.5f;

    /// <summary>Keeps the division finite when both marks are in one place.</summary>
    private const float LeastSpan = 0.001f;

    public CHECKTYPE CheckType = CHECKTYPE.PushObj;

    /// <summary>The way from the first mark to the second.</summary>
    public DIR Dir = DIR.Right;

    /// <summary>Moves between the marks with the push.</summary>
    public Node tm_Wall = null!;

    public ClipPlayer sc_Animation = null!;
    public ShowPlay sc_ShowPlay = null!;
    public Info_ShowInfo? show_Death;
    public string AniName_Idle = "idle01";
    public string AniName_Action = "action01";

    /// <summary>The marks where the push starts and where it ends.</summary>
    public Node[] tm_DamageLength = [];

    /// <summary>Whether it hides, or else breaks again, when it is switched on after its death.</summary>
    public bool DeathHide;

    public bool bDeath;

    private readonly List<Node> CheckObj_List = [];
    private readonly List<float> PoseOffsetX = [];
    private float AniLengthToTimeMul;
    private float DamagePosMul;
    private float CheckPosX;
    private bool bInit;

    public enum CHECKTYPE
    {
        PushObj = 0,
    }

    private float StartX => tm_DamageLength[0].Position.X;

    public void Search_Obj()
    {
        bInit = true;
        if (CheckType != CHECKTYPE.PushObj)
            return;
        var own = Node.Position;
        foreach (var box in World.FindAll<PushObj>())
        {
            var place = box.Node.Position;
            if (Info.GetFloorNum(place.Y) != Info.GetFloorNum(own.Y) || Info.Distance(place.X, own.X) > WatchRange
                || box.Node.GetBelow<BoxCollider>() is not { } body)
                continue;
            CheckObj_List.Add(box.Node);
            PoseOffsetX.Add(body.Size.X / 2 + (own.X < place.X ? -body.Centre.X : body.Centre.X));
        }
    }

    /// <summary>How far x lies from the first mark to the second, from 0 to 1; -1 before the first.</summary>
    public float GetDamagePos(float posX) => Dir switch
    {
        DIR.Left => StartX < posX ? -1 : MathF.Abs(DamagePosMul * (posX - StartX)),
        DIR.Right => posX < StartX ? -1 : DamagePosMul * (posX - StartX),
        _ => 0,
    };

    /// <summary>Holds the action clip at a share of its length; the whole of it breaks the obstacle.</summary>
    public void SetTargetPos(float progress)
    {
        sc_Animation.Speed = 0;
        sc_Animation.Play(AniName_Action);
        sc_Animation.Time = AniLengthToTimeMul * progress;
        if (progress >= 1)
            Death();
    }

    public void Death()
    {
        // The player has one speed for all its clips, and only the action clip is to be held.
        sc_Animation.Stop();
        sc_Animation.Speed = 1;
        bDeath = true;
        if (show_Death != null)
            sc_ShowPlay.OnShowPlay(show_Death);
    }

    protected override void WhenEnabled()
    {
        if (bDeath && DeathHide)
        {
            Node.Active = false;
            return;
        }
        if (bDeath)
            Death();

        bInit = false;
        if (Dir is DIR.Left or DIR.Right)
            DamagePosMul = 1 / ((tm_DamageLength[1].Position.X - StartX) * Info.GetRayDirToInt(Dir) + LeastSpan);
        AniLengthToTimeMul = sc_Animation.LengthOf(AniName_Action);
        sc_Animation.Speed = 1;
        sc_Animation.Play(AniName_Idle);
        CheckObj_List.Clear();
        PoseOffsetX.Clear();
        tm_Wall.Position = tm_DamageLength[0].Position;
        CallAfter(SearchDelay, Search_Obj);
    }

    protected override void Step()
    {
        if (bDeath || !bInit)
            return;
        var progress = -1f;
        for (var i = 0; i < CheckObj_List.Count; i++)
            progress = MathF.Max(progress, GetDamagePos(CheckObj_List[i].Position.X + PoseOffsetX[i]));
        if (progress <= 0 || progress == CheckPosX)
            return;
        CheckPosX = progress;
        SetTargetPos(progress);
        tm_Wall.Position = Mix.Lerp(tm_DamageLength[0].Position, tm_DamageLength[1].Position, progress);
    }
}
