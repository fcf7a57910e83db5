namespace Ashveil.Game;

// The stage's rooms, routes, spawners and event keys. Without a stage there are none.
public sealed partial class Manager
{
    public MapCombineCheck? sc_MapCombineCheck;

    private MapCombineCheck? StageRoot => sc_MapCombineCheck.OrNull();

    /// <summary>The room at a place.</summary>
    public int GetBlockNum(int floorNum, float posX) => StageRoot?.GetBlockNum(floorNum, posX) ?? 0;

    public void OnBlockCombine(int floorNum, int blockNum0, int blockNum1) =>
        StageRoot?.OnBlockCombine(floorNum, blockNum0, blockNum1);

    public void OnBlockDivide(int floorNum, float devidePosX) => StageRoot?.OnBlockDivide(floorNum, devidePosX);

    public NaviObj GetNaviObj(int n) => sc_MapCombineCheck!.sc_NaviObj_List[n];

    public int GetNaviObjCount() => StageRoot?.sc_NaviObj_List.Count ?? 0;

    public void OnNaviObj_Update() => StageRoot?.OnNaviObj_Init();

    /// <summary>A noise, which wakes the spawners that hear it.</summary>
    public void OnZombieSpawnObj(Vector3 pos, float dist)
    {
        foreach (var spawner in StageRoot?.sc_ZombieSpawnObj_List ?? [])
        {
            if (spawner.GetSpawn(pos, dist))
                spawner.Spawn();
        }
    }

    public int GetEventKey(int num) => Data.GetEventKey(num);

    public void SetEventKey(int num, int n) => Data.SetEventKey(num, n);

    public void OnEventKey_Init() => Data.OnEventKey_Init();
}
