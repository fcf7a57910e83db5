namespace Ashveil.Game;

/// <summary>Spawns zombies, effects and pickups by name, from copies made while the game loads.</summary>
public sealed partial class PoolManager : Component
{
    /// <summary>The star that a zombie can carry.</summary>
    public Node go_SpawnStar = null!;

    /// <summary>Templates that are copied and not pooled, by <see cref="PF_ETC"/>.</summary>
    public List<Node> go_pf_SpawnEtc = [];

    /// <summary>Where zombies park their attached effects.</summary>
    public Node tm_Unit = null!;

    public readonly Dictionary<string, ObjectPool> PoolDic = [];

    private PoolManager_Sub? sc_PoolManager_Sub;

    public enum PF_ETC
    {
        FX_FireDamage = 0,
    }

    public static PoolManager Instance => Singleton.FindOrCreate<PoolManager>("1_ObjectPool");

    public void SetManagerSub(PoolManager_Sub sub) => sc_PoolManager_Sub = sub;

    /// <summary>Spawns a copy at a position; null when no pool has that name. It switches itself off when done.</summary>
    public Node? Show_ObjectPool_Go(string name, Vector3 pos) => FindPool(name)?.Spawn(pos, show: true);

    public void Show_ObjectPool(string name, Vector3 pos) => Show_ObjectPool_Go(name, pos);

    public void Show_ObjectPool(string name, Vector3 pos, out Node? copy) => copy = Show_ObjectPool_Go(name, pos);

    public T? Show_ObjectPool_Obj<T>(string name, Vector3 pos) where T : Component =>
        Show_ObjectPool_Go(name, pos)?.Get<T>();

    /// <summary>Spawns a copy that follows a node.</summary>
    public void Show_ObjectPool_Link(string name, Node tm) => Show_ObjectPool_Go(name, tm.Position)?.SetParent(tm);

    public void HideAll()
    {
        foreach (var pool in PoolDic.Values)
            pool.Hide(Node);
    }

    private ObjectPool? FindPool(string name)
    {
        if (PoolDic.TryGetValue(name, out var pool))
            return pool;
        if (sc_PoolManager_Sub.OrNull()?.GetContains(name) is int index and >= 0)
            return sc_PoolManager_Sub!.PoolObj[index];
        Log.Missed($"There is no pool \"{name}\".");
        return null;
    }
}
