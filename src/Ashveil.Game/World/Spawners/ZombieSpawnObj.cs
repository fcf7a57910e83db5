namespace Ashveil.Game;

/// <summary>A wave of zombies that appear one after another when a show asks for spawns nearby.</summary>
public sealed class ZombieSpawnObj : Component
{
    private const int MostZombies = 100;

    /// <summary>Played by every zombie of the wave; it must wake the zombie.</summary>
    public Info_ShowInfo info_Show = null!;

    public Node[] tm_SpawnPoint = [];

    /// <summary>The zombie number for each point.</summary>
    public int[] SpawnZombieNum = [];

    /// <summary>Seconds between two zombies.</summary>
    public float SpawnDelay = 0.1f;

    /// <summary>Silences the spawner.</summary>
    public bool bSpawn;

    public int FloorNum;
    public int BlockNum;

    /// <summary>Whether a request from that point, in the same room and within that distance, starts a wave.</summary>
    public bool GetSpawn(Vector3 pos, float dist)
    {
        var manager = Manager.Instance;
        BlockNum = manager.GetBlockNum(FloorNum, Node.Position.X);
        return Info.GetFloorNum(pos.Y) == FloorNum && manager.GetBlockNum(FloorNum, pos.X) == BlockNum
            && (pos - Node.Position).AsVector2().Length() <= dist && manager.GetZombieCount() <= MostZombies;
    }

    public void Spawn()
    {
        for (var i = 0; !bSpawn && i < tm_SpawnPoint.Length; i++)
            Run(Place(i));
    }

    protected override void WhenEnabled() => FloorNum = Info.GetFloorNum(Node.Position.Y);

    private IEnumerator<Wait> Place(int point)
    {
        yield return point * SpawnDelay;
        var name = Info.GetZombieName(SpawnZombieNum[point]);
        PoolManager.Instance.Show_ObjectPool_Obj<UnitZombie>(name, tm_SpawnPoint[point].Position)
            ?.PlayOwnCopy(info_Show);
    }
}
