namespace Ashveil.Game;

// The live zombies. A zombie's number is its place in the list, and holds only until another comes or goes.
public sealed partial class Manager
{
    private const float BoomStopDelay = 0.5f;

    public List<UnitZombie> ZombieList = [];

    /// <summary>The zombie that each collider belongs to.</summary>
    public Dictionary<Node, UnitZombie> dic_TransforToZombie = [];

    private readonly ZombieLevelFigures zombieFigures = new();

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

    /// <summary>Shoves the awake zombies of a floor within a distance along x away from a point.</summary>
    public void ShoveZombies(Vector3 pos, int floorNum, float dist, float speed)
    {
        foreach (var zombie in ZombieList)
        {
            if (zombie.FloorNum == floorNum && zombie.GetDist(pos.X) < dist && !zombie.Sleep && zombie.MainState != UNITACTION.sleep)
                zombie.OnDamageMove(pos.X, speed, false, true);
        }
    }

    /// <summary>Forgets the figures of every zombie level.</summary>
    public void OnZombieStat_Init() => zombieFigures.Clear();

    /// <summary>Whether the first zombie of a level has worked out its figures.</summary>
    public bool GetZombieStat(int num) => zombieFigures.IsFilled(num);

    /// <summary>Keeps the figures of a zombie level for the zombies that follow.</summary>
    public void SetZombieStat(int num, int powerMin, int powerMax, Qn_BicInt hp) =>
        zombieFigures.Fill(num, powerMin, powerMax, hp);

    public int GetZombieStat_PowerMin(int num) => zombieFigures.PowerMin(num);

    public int GetZombieStat_PowerMax(int num) => zombieFigures.PowerMax(num);

    public Qn_BicInt GetZombieStat_Hp(int num) => zombieFigures.Hp(num);

    public void dic_TransforToZombie_Init() => dic_TransforToZombie.Clear();

    public void dic_TransforToZombie_Add(Node tm, UnitZombie zombie) => dic_TransforToZombie.TryAdd(tm, zombie);

    public void dic_TransforToZombie_Del(Node tm) => dic_TransforToZombie.Remove(tm);

    public UnitZombie? GetTransforToZombie(Node tm) => dic_TransforToZombie.GetValueOrDefault(tm);
}
