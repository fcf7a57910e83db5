namespace Ashveil.Game;

// The summoned companion builds a ladder, and its hit points drain away as its time runs out.
public sealed partial class UnitNpc
{
    private const int DrainTicksPerSecond = 10;
    private const float LadderRetryTime = 0.2f;

    /// <summary>
    /// Where a floor beside the ladder's upper part must lie to be reached: above what a jump from the ground gets
    /// onto, and within so far to either side.
    /// </summary>
    private const float LowestLanding = 0.8f, LandingReach = 0.9f, LandingProbeStep = 0.3f;

    /// <summary>How far below a unit's feet its floor is looked for.</summary>
    private const float FloorProbe = 3;

    /// <summary>How high the ladder that the companion builds stands.</summary>
    public float LadderHeight;

    /// <summary>Whether this is the companion.</summary>
    public bool SkillNpc;

    public bool SkillNpc_CreateTreeBtn;
    public bool bSpawn;

    /// <summary>Progress toward the next tick of the drain.</summary>
    public float SpawnTime;

    public int SpawnNpc_TimeDamage;

    /// <summary>The number of the ladder button's icon, or -1.</summary>
    public int ui_CreateBtnNum = -1;

    public Routine? co_CreateTree;

    /// <summary>Stays for about so many seconds.</summary>
    public void SpawnDuration(int time)
    {
        (SkillNpc_CreateTreeBtn, bSpawn, ui_CreateBtnNum) = (false, true, -1);
        RefillHp();
        SpawnNpc_TimeDamage = (int)(Hp * 0.1f / time);
    }

    public void run_Spawn()
    {
        if (!SkillNpc || !bSpawn)
            return;
        SpawnTime += Clock.Delta * DrainTicksPerSecond;
        if (SpawnTime >= 1)
        {
            SpawnTime--;
            CurrentHp -= SpawnNpc_TimeDamage;
        }
        if (CurrentHp <= 0)
            Manager.Instance.D_Hide();
        else
            ui_HpUpdate();
    }

    public void btn_Create_LadderUp(float delay) => Restart(ref co_CreateTree, IE_CreateTree(delay));

    /// <summary>Builds the ladder as soon as the companion stands.</summary>
    public IEnumerator<Wait> IE_CreateTree(float delay)
    {
        yield return delay;
        while (isJump())
            yield return LadderRetryTime;

        var manager = Manager.Instance;
        if (!LeadsToFloor(manager.sc_D.Node.Position))
            yield break;
        MainStateChange(UNITACTION.sleep, true, "create01");
        PoolManager.Instance.Show_ObjectPool("Create_ladder_00", manager.sc_D.Node.Position);
        manager.sc_IconList.IconHide(IconList.TYPE.NpcSkillBtn, ui_CreateBtnNum, false);
    }

    /// <summary>
    /// Whether a ladder built on the floor under a point would lead onto a higher floor: one whose top lies beside the
    /// ladder's upper part, with nothing over the ladder below it.
    /// </summary>
    public bool LeadsToFloor(Vector3 point)
    {
        if (FootOf(point) is not { } foot)
            return false;
        var top = foot.Y + LadderHeight;
        var open = CoverOver(foot)?.Point.Y ?? float.MaxValue;
        for (var x = -LandingReach; x <= LandingReach + 0.01f; x += LandingProbeStep)
        {
            var probe = new Vector3(foot.X + x, top, 0);
            if (Rays.Cast(probe, -Vector3.UnitY, LadderHeight - LowestLanding, Info.CollType_Bg) is { } landing
                && landing.Point.Y <= open)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a floor or anything solid hangs over a point, in the way of a ladder built there.</summary>
    public bool IsCovered(Vector3 point) => FootOf(point) is { } foot && CoverOver(foot) is not null;

    private static Vector3? FootOf(Vector3 point) =>
        Rays.Cast(point + Vector3.UnitY * 0.1f, -Vector3.UnitY, FloorProbe, Info.CollType_Bg)?.Point;

    private RayHit? CoverOver(Vector3 foot) =>
        Rays.Cast(foot + Vector3.UnitY * LowestLanding, Vector3.UnitY, LadderHeight, Info.CollType_Bg);
}
