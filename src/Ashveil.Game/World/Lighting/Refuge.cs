namespace Ashveil.Game;

/// <summary>
/// A pool of lamplight on one floor that the dead will not walk into while its lamp burns, its lamp being lit while
/// its event key is set. Those that come up to it stop at its rim and stand there, and one found inside, caught there
/// as the lamp was lit or carried in by a dash or a blow, is driven back out of it. Bosses pay it no heed, nor does
/// anything the dead throw or spit.
/// </summary>
public sealed class Refuge : Component
{
    /// <summary>How fast one of the dead found inside is shoved back out, in units a second.</summary>
    private const float DriveOutSpeed = 6;

    /// <summary>The event key that lights the lamp.</summary>
    public int Key;

    /// <summary>How far the light reaches along the floor to each side of the lamp's foot.</summary>
    public float Reach = 1.5f;

    private int floor;

    public bool IsLit => Manager.Instance.GetEventKey(Key) > 0;

    private float Middle => Node.Position.X;

    private static List<Refuge> Listed => World.State<Registry>().List;

    /// <summary>
    /// How far a body of that half width on a floor may walk on toward a side (1 right, -1 left) before it steps into
    /// a lit pool ahead of it; infinity when none lies ahead. One whose middle is already inside a pool is not held
    /// by that pool: it is being driven out.
    /// </summary>
    public static float RoomBefore(int floorNum, float x, float side, float halfWidth)
    {
        var room = float.PositiveInfinity;
        foreach (var refuge in Listed)
        {
            if (refuge.floor != floorNum || !refuge.IsLit)
                continue;
            var toMiddle = (refuge.Middle - x) * side;
            if (toMiddle <= refuge.Reach)
                continue;
            room = MathF.Min(room, MathF.Max(0, toMiddle - refuge.Reach - halfWidth));
        }

        return room;
    }

    /// <summary>Whether a point on a floor lies in the light of a lit lamp.</summary>
    public static bool Shelters(int floorNum, float x) =>
        Listed.Exists(refuge => refuge.floor == floorNum && refuge.IsLit && refuge.Covers(x));

    private bool Covers(float x) => MathF.Abs(x - Middle) < Reach;

    protected override void WhenEnabled()
    {
        floor = Info.GetFloorNum(Node.Position.Y);
        if (!Listed.Contains(this))
            Listed.Add(this);
    }

    protected override void WhenDisabled() => Listed.Remove(this);

    protected override void Step()
    {
        if (!IsLit)
            return;
        foreach (var zombie in Manager.Instance.ZombieList)
        {
            if (IsDrivenOut(zombie))
                zombie.OnDamageMove(Middle, DriveOutSpeed, false, true);
        }
    }

    private bool IsDrivenOut(UnitZombie zombie) =>
        zombie is { bBoss: false, Sleep: false, bTree: false, bDamageMove: false } && zombie.Node.ActiveInTree
        && zombie.isLife() && zombie.FloorNum == floor && Covers(zombie.UnitPos.X) && !zombie.isClimb()
        && zombie.MainState is not (UNITACTION.sleep or UNITACTION.death or UNITACTION.stop or UNITACTION.UpdateOff
            or UNITACTION.moveLerp);

    private sealed class Registry
    {
        public readonly List<Refuge> List = [];
    }
}
