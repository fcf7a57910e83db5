namespace Ashveil.Game;

// The live zombies. A zombie's number is its place in the list, and holds only until another comes or goes.
public sealed partial class Manager
{
    private const int ZombieStatSlots = 3;
    private const float BoomStopDelay = 0.5f;

    public List<UnitZombie> ZombieList = [];

    /// <summary>The zombie that each collider belongs to.</summary>
    public Dictionary<Node, UnitZombie> dic_TransforToZombie = [];

    // The first zombie of each level in a stage works its figures out, and the others copy them.
    public bool[] bZombieBase = new bool[ZombieStatSlots];
    public int[] ZombieBase_Power_Min = new int[ZombieStatSlots], ZombieBase_Power_Max = new int[ZombieStatSlots];
    public Qn_BicInt[] ZombieBase_Hp = [new(), new(), new()];

    public void AddZombie(UnitZombie zombie)
    {
        if (!ZombieList.Contains(zombie))
            ZombieList.Add(zombie);
    }

    public void DelZombie(UnitZombie zombie) => ZombieList.Remove(zombie);

    public void ZombieList_Init()
    {
        ui_InGameInfo_Init();
        ZombieList = World.FindAll<UnitZombie>();
    }

    public int GetZombieCount() => ZombieList.Count;

    public UnitZombie GetZombie(int num) => ZombieList[num];

    public Vector3 GetZombiePos_Vector2(int zombieNum) => GetZombie(zombieNum).Node.Position with { Z = 0 };

    public int GetZombieFloor(int num) => GetZombie(num).FloorNum;

    public Vector4 GetZombieCollBoxSize(int zombieNum) => GetZombie(zombieNum).GetCollBoxSize();

    public void ZombieDamageKill(int zombieNum) => GetZombie(zombieNum).DamageKill();

    /// <summary>The player's x on the player's floor, else -1.</summary>
    public float GetZombieTarget(int floorNum) => floorNum == GetPlayerFloorNum() ? GetPlayerPosX() : -1;

    /// <summary>A blast that hurts every zombie within a distance along x, on any floor.</summary>
    public void OnBoom(Vector3 pos, float dist, Qn_BicInt power)
    {
        var tenth = power.GetMul_float(0.1f);
        for (var i = 0; i < ZombieList.Count; i++)
        {
            if (ZombieList[i].GetDist(pos.X) < dist)
                ZombieList[i].ZombieDamage(
                    pos.X, Qn_BicInt.GetRandom(power, tenth), BoomStopDelay, IconList.TYPE.Damage, false, false);
        }
    }

    public void OnZombieStat_Init()
    {
        Array.Clear(bZombieBase);
        Array.Clear(ZombieBase_Power_Min);
        Array.Clear(ZombieBase_Power_Max);
    }

    public bool GetZombieStat(int num) => bZombieBase[num];

    public void SetZombieStat(int num, int powerMin, int powerMax, Qn_BicInt hp)
    {
        (bZombieBase[num], ZombieBase_Power_Min[num], ZombieBase_Power_Max[num]) = (true, powerMin, powerMax);
        ZombieBase_Hp[num].Set(hp);
    }

    public int GetZombieStat_PowerMin(int num) => ZombieBase_Power_Min[num];

    public int GetZombieStat_PowerMax(int num) => ZombieBase_Power_Max[num];

    public Qn_BicInt GetZombieStat_Hp(int num) => ZombieBase_Hp[num];

    public void dic_TransforToZombie_Init() => dic_TransforToZombie.Clear();

    public void dic_TransforToZombie_Add(Node tm, UnitZombie zombie) => dic_TransforToZombie.TryAdd(tm, zombie);

    public void dic_TransforToZombie_Del(Node tm) => dic_TransforToZombie.Remove(tm);

    public UnitZombie? GetTransforToZombie(Node tm) => dic_TransforToZombie.GetValueOrDefault(tm);
}
