namespace Ashveil.Game;

// The summoned companion builds a ladder, and its hit points drain away as its time runs out.
public sealed partial class UnitNpc
{
    private const int DrainTicksPerSecond = 10;
    private const float LadderRetryTime = 0.2f;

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
        MainStateChange(UNITACTION.sleep, true, "create01");
        PoolManager.Instance.Show_ObjectPool("Create_ladder_00", manager.sc_D.Node.Position);
        manager.sc_IconList.IconHide(IconList.TYPE.NpcSkillBtn, ui_CreateBtnNum, false);
    }
}
