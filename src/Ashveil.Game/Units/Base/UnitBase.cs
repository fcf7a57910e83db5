namespace Ashveil.Game;

/// <summary>
/// The body that the player, the humans and the zombies share. It has no frame step of its own: each kind runs the
/// <c>run_</c> steps that it needs and ends with <see cref="PositionUpdate"/>.
/// </summary>
public partial class UnitBase : Component
{
    /// <summary>The highest of the five heights at which rays look ahead; level 0 is just above the feet.</summary>
    public const int TopLevel = 4;

    public UNITTYPE Type;

    /// <summary>The facing; None while on a net or a bar.</summary>
    public DIR Dir = DIR.Left;

    /// <summary>The child that carries the model and its animator.</summary>
    public Node tm_Chr = null!;

    public UnitAnimation sc_UnitAnimation = null!;

    /// <summary>The body's width and height.</summary>
    public Vector2 Size = new(0.1f, 0.5f);

    public Vector2 SizeHalf = new(0.1f, 0.5f);
    public int FloorNum;

    /// <summary>The room that the unit is in on its floor.</summary>
    public int BlockNum;

    /// <summary>Taken off every hit, before <see cref="DefPercent"/> scales it.</summary>
    public int Def = 1;

    public float DefPercent = 1;

    /// <summary>The height of each front-ray level above the feet.</summary>
    public float[] FrontRayList = new float[TopLevel + 1];

    /// <summary>The hit colliders, which are off while the unit sleeps.</summary>
    public List<Node> go_CollBox = [];

    /// <summary>The bones, by <see cref="BIP"/>.</summary>
    public Node?[]? Tm_List;

    /// <summary>Where stun effects hang.</summary>
    public Node? Tm_StunPos;

    public bool bInit;

    public Node Tm => Node;

    protected bool IsPlayer => Type == UNITTYPE.Player;
    protected bool IsZombie => Type == UNITTYPE.Zombie;

    /// <summary>The reset of each spawn. State, position, route and speech are the spawner's to set.</summary>
    public void Init()
    {
        if (sc_ShowPlay.Exists())
            sc_ShowPlay.Enabled = true;
        sc_UnitAnimation?.Init();
        MovePosX_Limit_Init();
        LerpStop();
        bDamageMove = bLink = bAttack = bStun = bClimbLock = bInvincible = false;
        bInit = true;
        QN_StopCoroutine(co_StunActive, co_MainChange, co_Attack, co_Invincible, co_Layer);
        Event_DamageMoveEnd = null;
    }

    public virtual void SetDIr(DIR dir) => SetDIr(dir, Info.GetRotationDir(dir));

    public virtual void SetDIr(DIR dir, Quaternion rotation) => (Node.Rotation, Dir) = (rotation, dir);

    /// <summary>The sign along x of a direction, slanted ones included.</summary>
    public static int GetUse_Dir(DIR dir, bool reverse = false) => (reverse ? -1 : 1) * dir switch
    {
        DIR.Left or DIR.LeftUp => -1,
        DIR.Right or DIR.RightUp => 1,
        _ => 0,
    };

    /// <summary>The hit box, as left, bottom, right and top.</summary>
    public Vector4 GetCollBoxSize()
    {
        var (half, bottom) = (Size.X * 0.5f, Node.Position.Y);
        return new(UnitPos.X - half, bottom, UnitPos.X + half, bottom + Size.Y);
    }

    /// <summary>Whether a point is within the body's height and a full body width to either side.</summary>
    public bool GetPlayerEnter(float x, float y) => GetPlayerEnter(x, y, 0);

    /// <summary>Whether a thing drawn that far above and below its point overlaps the body.</summary>
    public bool GetPlayerEnter(float x, float y, float reach) => Info.GetBoxColl(
        new Vector2(UnitPos.X - Size.X, GetPosition_Y() - reach),
        new(UnitPos.X + Size.X, GetPosition_Y() + Size.Y + reach), new(x, y));

    public float GetDist(float x) => Info.Distance(Node.Position.X, x);

    /// <summary>A squared distance in which height counts double.</summary>
    public float GetDist(float x, float y) =>
        new Vector2(Node.Position.X - x, 2 * (Node.Position.Y - y)).LengthSquared();

    /// <summary>How far towards the viewer the figure is drawn from where the unit stands.</summary>
    public virtual float DrawnNearer => 0;

    public Node? GetTm(BIP bone) => Tm_List is { } bones && (int)bone < bones.Length ? bones[(int)bone] : null;

    public Vector3 GetTm_Pos(BIP bone) => Tm_List == null ? new(-100, 100, 0) : GetTm(bone)?.Position ?? Vector3.Zero;

    public void CollBox_Active(bool state)
    {
        foreach (var box in go_CollBox)
            box.Active = state;
    }

    /// <summary>Stops those of the tasks that are running.</summary>
    public static void QN_StopCoroutine(params ReadOnlySpan<Routine?> tasks)
    {
        foreach (var task in tasks)
            task?.Stop();
    }

    protected override void WhenCreated()
    {
        sc_Navi = Node.Get<Navi>() ?? Node.Add<Navi>();
        FindBones();
        UnitPos = Node.Position;
        SizeHalf = Size * 0.5f;
        for (var level = 0; level <= TopLevel; level++)
            FrontRayList[level] = Size.Y * 0.25f * level + 0.05f;
        BuildShowTable();
    }

    private void FindBones()
    {
        // Shows rely on the two foot slots being crossed.
        Tm_List =
        [
            Node.Find(BoneNames.Neck), Node.Find(BoneNames.RightHand), Node.Find(BoneNames.LeftHand),
            Node.Find(BoneNames.Pelvis), Node.Find(BoneNames.LeftFoot), Node.Find(BoneNames.RightFoot),
            Node.Find(BoneNames.CastPoint), IsZombie ? null : Node.Find(BoneNames.RightClavicle),
        ];
        Tm_StunPos = GetTm(BIP.Head);
    }
}
