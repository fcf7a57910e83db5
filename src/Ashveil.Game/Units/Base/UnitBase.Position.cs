using static Ashveil.Game.EnumList.UNITACTION;

namespace Ashveil.Game;

// Where the unit is, how fast it goes, and the ride on a moving node.
public partial class UnitBase
{
    /// <summary>How far a unit may go along x when no wall is known.</summary>
    private const float NoWall = 1000;

    /// <summary>The feet, without the jump height.</summary>
    public Vector3 UnitPos;

    public float H_jumpHeight;

    /// <summary>The lowest and the highest x that walls allow.</summary>
    public Vector2 MovePosX_Limit;

    /// <summary>The player runs at x; a zombie draws its speed between x and y.</summary>
    public Vector2 MoveSpeed_Run = Vector2.One;

    public float MoveSpeed_Walk = 1;
    public float AttackMoveSpeed = 1;
    public float H_MoveSpeed;
    public float H_MoveAddSpeed;
    public bool bLink;
    public Node? tm_Link;

    /// <summary>Where the ridden node was a frame ago.</summary>
    public Vector3 v3_LinkAttackPos;

    /// <summary>Reads the speed with any slow-down, and writes the base speed.</summary>
    public float MoveSpeed
    {
        get => MathF.Max(H_MoveSpeed + H_MoveAddSpeed, 0);
        set => H_MoveSpeed = value;
    }

    public float MoveAddSpeed
    {
        get => H_MoveAddSpeed;
        set => H_MoveAddSpeed = value;
    }

    public float JumpHeight
    {
        get => H_jumpHeight;
        set => H_jumpHeight = value;
    }

    /// <summary>
    /// Holds the unit off the wall that it faces, and the player within the stage, and places the node.
    /// </summary>
    public virtual void PositionUpdate()
    {
        if (Dir == DIR.Right)
            UnitPos.X = MathF.Min(UnitPos.X, GetMovePosX_Limit(Dir));
        else if (Dir == DIR.Left)
            UnitPos.X = MathF.Max(UnitPos.X, GetMovePosX_Limit(Dir));

        var manager = Manager.Instance;
        if (IsPlayer)
            UnitPos.X = MathF.Min(MathF.Max(UnitPos.X, manager.StageWidth[0]), manager.StageWidth[1]);
        Node.Position = GetPosition();
        BlockNum = manager.GetBlockNum(FloorNum, UnitPos.X);
    }

    public void SetUnitPos(Vector3 pos)
    {
        (H_jumpHeight, UnitPos) = (0, pos);
        FloorNum = Info.GetFloorNum(pos.Y);
        BlockNum = Manager.Instance.GetBlockNum(FloorNum, pos.X);
    }

    public Vector3 GetPosition() => UnitPos with { Y = GetPosition_Y() };

    public float GetPosition_X() => UnitPos.X;

    public float GetPosition_Y() => UnitPos.Y + H_jumpHeight;

    public void PosX_Attach(float x) => UnitPos.X = x;

    public void Move(DIR dir, float speed) => UnitPos.X += Clock.Delta * GetUse_Dir(dir) * speed;

    public void MoveStop()
    {
        if (MainState is idle or fall or jump or stop)
            return;
        if (MainState is sit_move or sit_idle)
        {
            MainStateChange(sit_idle);
            return;
        }
        OnShowPlay("idle01");
        MainStateChange(idle, false);
    }

    public float GetMovePosX_Limit(DIR dir) => dir == DIR.Left ? MovePosX_Limit.X : MovePosX_Limit.Y;

    /// <summary>Tightens the limit on one side and lifts the one on the other.</summary>
    public void SetMovePosX_Limit(DIR dir, float x) => MovePosX_Limit = dir switch
    {
        DIR.Right => new(-NoWall, MathF.Min(MovePosX_Limit.Y, x)),
        DIR.Left => new(MathF.Max(MovePosX_Limit.X, x), NoWall),
        _ => MovePosX_Limit,
    };

    public void MovePosX_Limit_Init() => MovePosX_Limit = new(-NoWall, NoWall);

    public void OnLink(Node node)
    {
        if (!bLink)
            (bLink, tm_Link, v3_LinkAttackPos) = (true, node, node.Position);
    }

    public void OnLink_Off() => (bLink, tm_Link, v3_LinkAttackPos) = (false, null, Vector3.Zero);

    public bool isLink() => bLink;

    public bool isLink(Node node) => bLink && tm_Link == node;

    public void run_Link_Check()
    {
        if (!bLink || !tm_Link.Exists())
        {
            bLink = false;
            return;
        }
        UnitPos += tm_Link.Position - v3_LinkAttackPos;
        v3_LinkAttackPos = tm_Link.Position;
    }
}
