namespace Ashveil.Game;

// Rays against walls and ceilings.
public partial class UnitBase
{
    protected const float FarRay = 10;

    /// <summary>The x of a wall that is not there.</summary>
    private const float NoWallAhead = 9999999;

    /// <summary>The level that the next single-ray wall query uses.</summary>
    public int FrontCheckNum;

    public UNITACTION Front_Check(DIR dir, int layerMask) => Front_Check(dir, 0, layerMask);

    /// <summary>Sets the limit that a wall ahead puts on x; stop when the wall is at hand, else run.</summary>
    public UNITACTION Front_Check(DIR dir, float offsetX, int layerMask)
    {
        MovePosX_Limit_Init();
        var blocked =
            IsPlayer || bAttack ? WallAtAnyLevel(dir, offsetX, layerMask) : WallAtNextLevel(dir, offsetX, layerMask);
        return blocked ? UNITACTION.stop : UNITACTION.run;
    }

    /// <summary>Where a front ray starts: at its level, a little behind the centre.</summary>
    public Vector3 GetFrontRayPos(DIR dir, int level)
    {
        var shift = dir == DIR.None ? 0 : dir == DIR.Right ? -0.1f : 0.1f;
        return Node.Position + new Vector3(shift * Size.X, FrontRayList[level], 0);
    }

    /// <summary>
    /// The height just under the ceiling, or 10 under open sky. Left and right both look from the back.
    /// </summary>
    public float GetCeilingPos(DIR dir)
    {
        var origin = Node.Position;
        if (dir is DIR.Left or DIR.Right)
            origin.X += (Dir == DIR.Right ? -0.5f : 0.5f) * Size.X;
        if (dir is DIR.Left or DIR.Right or DIR.Up)
            origin.Y += FrontRayList[0];
        return CastLevel(origin, Vector3.UnitY) is { } hit ? hit.Point.Y - 0.05f : FarRay;
    }

    /// <summary>The x of the nearest wall in a direction.</summary>
    public static float GetFrontX(DIR dir, Vector3 start) =>
        CastLevel(start - Along(dir) * 0.05f, Along(dir))?.Point.X ?? GetUse_Dir(dir) * NoWallAhead;

    /// <summary>The unit vector along x of a direction; zero for one that has none.</summary>
    protected static Vector3 Along(DIR dir) => new(GetUse_Dir(dir), 0, 0);

    /// <summary>A ray against the level's floors and walls.</summary>
    protected static RayHit? CastLevel(Vector3 origin, Vector3 direction, float length = FarRay) =>
        Rays.Cast(origin, direction, length, Info.CollType_Bg);

    /// <summary>A point at a height over the node.</summary>
    protected Vector3 Above(float height) => Node.Position + new Vector3(0, height, 0);

    // One ray a frame keeps a crowd cheap; the three heights take turns.
    private bool WallAtNextLevel(DIR dir, float offsetX, int layerMask)
    {
        if (CastWall(dir, FrontCheckNum, offsetX, 2 * Size.X, layerMask) is { } wallX && IsAtHand(wallX))
        {
            KeepOff(dir, wallX);
            return true;
        }
        FrontCheckNum = FrontCheckNum % 3 + 1;
        return false;
    }

    private bool WallAtAnyLevel(DIR dir, float offsetX, int layerMask)
    {
        for (var level = 3; level >= 1; level--)
        {
            if (CastWall(dir, level, -offsetX, FarRay, layerMask) is not { } wallX)
                continue;
            KeepOff(dir, wallX);
            if (IsAtHand(wallX))
                return true;
        }
        return false;
    }

    private float? CastWall(DIR dir, int level, float ahead, float length, int layerMask) =>
        Rays.Cast(GetFrontRayPos(dir, level) with
        {
            Z =
            0
        } + Along(dir) * ahead, Along(dir), length, layerMask)?.Point.X;

    private bool IsAtHand(float wallX) => Info.Distance(UnitPos.X, wallX) < 0.5f * Size.X;

    private void KeepOff(DIR dir, float wallX) => SetMovePosX_Limit(dir, wallX - GetUse_Dir(dir) * 0.3f * Size.X);
}
