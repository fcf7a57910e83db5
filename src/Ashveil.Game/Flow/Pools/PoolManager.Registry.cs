/*
 * Turns a list of names, paths and counts into the entries of PoolDic, from which PoolManager
 * spawns. Init_Pool fills three parallel lists, then CreateEnd_FilePath builds one pool per call,
 * and CreateEnd_Prefab does the same for go_Fx_List. Manager.ObjectPoolCreateEnd chains the two
 * with &&, so further templates start only once the registry is through. Both ways end in
 * Create_ObjectPool_Prefab, which makes the copies.
 */
namespace Ashveil.Game;

// Which pools exist, and their building: one pool a step, so that the loading gauge keeps moving.
public sealed partial class PoolManager
{
    private const int CommonZombieLooks = 4;
    private const int CommonZombieCopies = 30;

    private static readonly Vector3 ParkingPlace = new(-100, -1000, 0);

    /// <summary>Further templates, pooled under their own names after the registry's.</summary>
    public List<Node?> go_Fx_List = [];

    /// <summary>
    /// Matched to go_Fx_List by index, so each template there needs a count at the same place.
    /// </summary>
    public List<int> FxCreateCount_List = [];

    /// <summary>
    /// These three lists run in step: one index describes one pool, so add to them through
    /// AddCreatePoolInfo.
    /// </summary>
    public readonly List<string> CreateName = [];
    public readonly List<string> CreatePath = [];
    public readonly List<int> CreateCount = [];

    /// <summary>
    /// The next index to build in each list, which is also the number already dealt with and feeds
    /// the gauge.
    /// </summary>
    private int InitNum;
    private int InitNum_Prefab;
    private bool bInit;

    /// <summary>
    /// Calling this again rewinds the registry but leaves PoolDic and InitNum_Prefab alone, so
    /// names already pooled then only log a warning.
    /// </summary>
    public void Init_Pool()
    {
        CreateName.Clear();
        CreatePath.Clear();
        CreateCount.Clear();

        // Four looks of two zombies give 8 pools of 30, or 240 copies.
        for (var look = 0; look < CommonZombieLooks; look++)
            Register("Prefab/Chr/", ($"Zombie_000_0{look}", CommonZombieCopies), ($"Zombie_001_0{look}", CommonZombieCopies));
        Register("Prefab/Chr/", ("Zombie_014_EffectMesh", 3));
        Register("Prefab/", ("Create_ladder_00", 5));
        Register("Fx/", ("fx_JumpShot", 10), ("fx_GetChr", 2), ("fx_money_Hit", 30), ("fx_money_Hit02", 20),
            ("fx_StoneRed_Hit01", 5), ("fx_money_Coll_01", 20), ("fx_money_Coll_02", 20), ("fx_Cash_Hit01", 10),
            ("fx_death01", 30), ("fx_death02", 3));
        // The folder goes into the path only; spawners ask for plain "fx_death01_Base".
        Register("Fx/Zombie/", ("fx_death01_Base", 30));
        Register("Fx/", ("fx_hammer03", 30), ("fx_ChrDamage_01", 10), ("fx_ChrDamage_02", 10), ("fx_Heal01", 3),
            ("fx_ElectricDamage_01", 20), ("fx_ElectricDamage_02", 20), ("fx_PosionDamage_01", 5),
            ("fx_WaterIng_01", 30), ("fx_WaterIn_01", 20), ("fx_weapon0_cast", 25), ("fx_weapon0_hit", 20), (UnitPlayer.GuardHitFx, 12),
            ("fx_weapon1_cast", 10), ("fx_weapon2_cast", 20), ("fx_weapon3_cast", 20), ("fx_weapon4_cast", 25));
        Register("Fx/Obj/", ("fx_LO#002#Boom01_R", 3), ("fx_LO#002#Boom01_L", 3), ("fx_LO#002#Damage01", 3),
            ("fx_LO#009#Boom01", 3), ("fx_LO#009#Damage01", 3), ("fx_LO#020#Close", 5), ("fx_LO#023#Boom01", 5),
            ("fx_LO#022#Damage01", 3), ("fx_Trap_02_Play", 10));
        Register("Prefab/", ("BulletCube_00", 5), ("ItemCube_00", 15), ("ItemCube_00_Down", 20));
        Register("Fx/", ("fx_ItemCube01_Death", 5), ("fx_Pang_008_LifeObj018_R", 3), ("fx_stun01", 20),
            ("fx_WaterSpawn_01", 10), ("fx_Boom_0", 10), ("fx_DoorOpen_01", 3), ("fx_DoorOpen_02", 3),
            ("fx_DoorOpen_03", 3), ("fx_DoorOpen_04", 3), ("fx_DoorOpen_05", 3), ("fx_LockOpen_01", 3),
            ("fx_PlayerSpawn", 3));
        Register("Prefab/Item/", ("Item_Mine_0", 6), ("Item_Boom_1", 3));
        Register("Prefab/Chr/", ("SkillMesh_ZombieBoom_01", 6), ("SkillMesh_ZombieBoom_02", 6));
        Register("Prefab/Chr/", ("Zombie_025_Bench", 3), ("Zombie_025_Chandelier", 2));
        Register("Prefab/Chr/", ("Zombie_026_Rope", 1), ("Zombie_026_Beam", 1));
        Register("Prefab/Chr/", ("Zombie_027_Plate", 1));
        Register("Prefab/Chr/", ("Zombie_028_Slab", 2), ("Zombie_028_Rockfall", 3));
        Register("Prefab/Chr/", ("Zombie_029_Keg", 4));

        (bInit, InitNum) = (true, 0);
    }

    public void AddCreatePoolInfo(string name, string path, int count)
    {
        CreateName.Add(name);
        CreatePath.Add(path);
        CreateCount.Add(count);
    }

    /// <summary>How many of the pools exist, from 0 to 1.</summary>
    public float GetCreateStage_Percent() =>
        CreateName.Count + go_Fx_List.Count is var total and > 0 ? (float)(InitNum + InitNum_Prefab) / total : 0;

    /// <summary>Builds the registry's next pool, or tells that all of them exist.</summary>
    public bool CreateEnd_FilePath()
    {
        if (!bInit)
            Init_Pool();
        if (InitNum >= CreateName.Count)
            return true;
        // Advances before building, so an entry with a missing template still counts as done. The
        // call that builds the last pool returns false; the next returns true.
        var next = InitNum++;
        Create_ObjectPool_FilePath(CreateName[next], CreatePath[next], CreateCount[next]);
        return false;
    }

    /// <summary>Builds the pool of the next further template, or tells that all of them exist.</summary>
    public bool CreateEnd_Prefab()
    {
        if (!bInit)
            Init_Pool();
        if (InitNum_Prefab >= go_Fx_List.Count)
            return true;
        var next = InitNum_Prefab++;
        // An empty place in the list builds nothing but still uses up a step.
        if (go_Fx_List[next] is { } template)
            Create_ObjectPool_Prefab(template.Name, template, FxCreateCount_List[next]);
        return false;
    }

    public void Create_ObjectPool_FilePath(string name, string pathName, int count)
    {
        if (PoolDic.ContainsKey(name))
            Log.Warning($"CreateObjectPool Exist : {pathName}");
        else
            Create_ObjectPool_Prefab(name, Resources.Exists(pathName) ? Resources.Load<Node>(pathName) : null, count);
    }

    public void Create_ObjectPool_Prefab(string name, Node? template, int count)
    {
        var pool = new ObjectPool();
        // Add throws on a name already present, and only the path version checks first, so further
        // templates need names of their own. The pool is entered before the null test, so a
        // missing template leaves an empty pool whose Spawn returns null.
        PoolDic.Add(name, pool);
        if (template == null)
        {
            Log.Warning($"Create_ObjectPool Null : {name}");
            return;
        }

        // Each copy is enabled and disabled once, which leaves it as a finished one would be.
        for (var i = 0; i < count; i++)
        {
            var copy = template.Spawn(ParkingPlace with { Y = 0 }, Quaternion.Identity);
            copy.SetParent(Node);
            // Set after the parent, so the copy ends at the parking place whatever the change of
            // parent did to its position.
            copy.Position = ParkingPlace;
            copy.Name = $"{name}_{i}";
            // Switched off means free to ObjectPool.Spawn.
            copy.Active = false;
            pool.Add(copy);
        }
    }

    private void Register(string folder, params ReadOnlySpan<(string Name, int Count)> pools)
    {
        foreach (var (name, count) in pools)
            AddCreatePoolInfo(name, folder + name, count);
    }
}
