namespace Ashveil.Game;

/// <summary>The challenge in which a hundred zombies must fall within a minute.</summary>
public sealed class Ingame_ChallengeSpawn() : ChallengeScene(hudKind: 1, seconds: Quest_Challenge.Time_Challenge_1)
{
    private const int Total = 100;

    /// <summary>Zombie numbers below this have the game's own pools.</summary>
    private const int CommonKinds = 2;

    private const float HudDelay = 0.1f;

    /// <summary>Used in turn.</summary>
    public Node[] SpawnPoint = [];

    /// <summary>The zombies of each round.</summary>
    public Ingame_ChallengeSpawn_SpawnInfo[] Spawn_ZombieNum = [];

    /// <summary>How many are still to come.</summary>
    public int SpawnCount = Total;

    public Info_ShowInfo Show_SpawnStart = null!;
    public float SpawnDelay = 0.2f;

    /// <summary>None comes while this many are alive.</summary>
    public int SpawnMax = 30;

    public PoolManager_Sub sc_PoolManger_Sub = null!;

    // The next entry of the round's list, and the next spawn point.
    private int SpawnNum;
    private int SpawnPointNum;

    private Routine? co_Spawn;
    private float AmountTime;
    private int RoundNum;

    protected override bool AllCame => SpawnCount <= 0;

    /// <summary>Makes every uncommon zombie of the round ahead, so that none is made during play.</summary>
    public void OnCreateEnemy()
    {
        sc_PoolManger_Sub.PoolName.Clear();
        sc_PoolManger_Sub.PoolObj.Clear();
        var uncommon = Enumerable.Range(0, Total).Select(ZombieNumAt).Where(number => number >= CommonKinds);
        foreach (var (name, count) in uncommon.CountBy(Info.GetZombieName))
        {
            sc_PoolManger_Sub.PoolName.Add(name);
            sc_PoolManger_Sub.PoolObj.Add(MakePool(name, count));
        }
    }

    public void Spawn() => Restart(ref co_Spawn, IE_Spawn());

    public void Spawn_Zombie()
    {
        var (name, point) = (Info.GetZombieName(ZombieNumAt(SpawnNum)), SpawnPoint[SpawnPointNum]);
        PoolManager.Instance.Show_ObjectPool_Obj<UnitZombie>(name, point.Position)?.PlayOwnCopy(Show_SpawnStart);
        SpawnNum = (SpawnNum + 1) % Spawn_ZombieNum[RoundNum].SpawnNum.Length;
        SpawnPointNum = (SpawnPointNum + 1) % SpawnPoint.Length;
        SpawnCount--;
    }

    protected override void WhenStarted()
    {
        RoundNum = Data_Manager.Instance.ChallengeRound;
        OnCreateEnemy();
        Spawn();
    }

    protected override void Step()
    {
        base.Step();
        AmountTime += Clock.Delta;
        if (AmountTime > HudDelay)
            Manager.Instance.ui_QuestChallenge_Update();
    }

    private int ZombieNumAt(int turn)
    {
        var numbers = Spawn_ZombieNum[RoundNum].SpawnNum;
        return numbers[turn % numbers.Length];
    }

    private ObjectPool MakePool(string name, int count)
    {
        var pool = new ObjectPool();
        var template = Resources.Load<Node>($"Prefab/Chr/{name}");
        for (var i = 0; template != null && i < count; i++)
        {
            var copy = template.SpawnUnder(sc_PoolManger_Sub.Node);
            copy.Active = false;
            copy.Get<UnitZombie>()?.MainState = UNITACTION.sleep;
            pool.Add(copy);
        }

        return pool;
    }

    private IEnumerator<Wait> IE_Spawn()
    {
        while (SpawnCount > 0)
        {
            yield return SpawnDelay;
            if (Manager.Instance.isGamePlay() && Manager.Instance.ZombieList.Count < SpawnMax)
                Spawn_Zombie();
        }
    }
}

/// <summary>The zombie numbers of one round, used in a cycle.</summary>
public sealed record Ingame_ChallengeSpawn_SpawnInfo(int[] SpawnNum);
