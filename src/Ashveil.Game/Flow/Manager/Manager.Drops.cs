namespace Ashveil.Game;

// What falls from zombies, what one pickup is worth, and what the stage has yielded so far.
public sealed partial class Manager
{
    private const int MostStonesPerPickup = 10;
    private const int CubesPerRare = 5;

    // Counters in place of dice make drops regular. They carry over from stage to stage.
    public int ZombieDeath_ItemDropNum;
    public int ZombieDeath_StoneRedDropNum;

    /// <summary>Zombies set up since the last one that was a level higher.</summary>
    public int ZombieLvCheck;

    /// <summary>Zombies set up since the last high-level one.</summary>
    public int ZombieLvCheck_Height;

    /// <summary>Whether this stage has had its high-level zombie.</summary>
    public bool bZombie_DropRare;

    /// <summary>The red stones held when the stage began.</summary>
    public int CurrentStoneRedCount;

    private readonly int[] ObtainMoney = new int[5];
    private int ObtainCash;
    private int OneMoneyValue = 1;
    private int OneStoneRedValue = 1;
    private Routine? co_MoneySpawn;

    /// <summary>Sends coins to the counter, one after another, in place of any still owed.</summary>
    public void SpawnMoney(int count, float nextSpawnTime, Node tm, Vector3 pos)
    {
        co_MoneySpawn?.Stop();
        SpawnGoods(IconList.TYPE.Money, tm, pos);
        if (count > 1)
            co_MoneySpawn = Run(IE_SpawnMoney(count - 1, nextSpawnTime, tm, pos));
    }

    public void SpawnStoneRed(Node tm, Vector3 pos) => SpawnGoods(IconList.TYPE.Stone_Red, tm, pos);

    public void ShowItemCube(int itemType, int itemNum, int grade, Vector3 spawnPos) =>
        SpawnCube("ItemCube_00", spawnPos, false, itemType, itemNum, grade, 0);

    public void ShowItemCubeDown(int itemType, int itemNum, int grade, Vector3 spawnPos, float addPosX) =>
        SpawnCube("ItemCube_00_Down", spawnPos, false, itemType, itemNum, grade, addPosX);

    public void ShowItemCubeDown_OnlyRare(Vector3 spawnPos, float addPosX) =>
        SpawnCubeOfGrade(ItemGrade.Rare, spawnPos, addPosX);

    public void ShowItemCubeDown_MagicAndRare(Vector3 spawnPos, float addPosX) =>
        SpawnCubeOfGrade(Dice.Range(0, CubesPerRare) == 0 ? ItemGrade.Rare : ItemGrade.Magic, spawnPos, addPosX);

    /// <summary>Counts a kill and tells whether it drops an item.</summary>
    public bool GetItemDrop(int dropNum) => CountTowardDrop(ref ZombieDeath_ItemDropNum, AddGrade_Value, dropNum);

    /// <summary>Counts a kill and tells whether it drops red stones.</summary>
    public bool GetStoneRedDrop(int dropNum) => CountTowardDrop(ref ZombieDeath_StoneRedDropNum, 1, dropNum);

    public void MoneyValue_Init(int stage) =>
        OneMoneyValue = Info.GetMoneyValue(stage) * (GetBaseInfo(BASEINFOTYPE.MoneyX2) == 1 ? 2 : 1)
            * Math.Max(ItemDropMul, 1);

    public void StoneRed_Init(int stage)
    {
        CurrentStoneRedCount = ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Ston_Red, 0, false);
        OneStoneRedValue = Math.Min(Info.GetStoneRedValue(stage), MostStonesPerPickup);
    }

    public int GetMoneyValue() => OneMoneyValue;

    public int GetStoneRedValue() => OneStoneRedValue;

    /// <summary>Books goods gathered in this stage: type 0 is money, 1 red stones.</summary>
    public void AddObtainGoods(int goodsType, int value) => ObtainMoney[goodsType] += value;

    public int GetObtatinGoods(int goodsType) => ObtainMoney[goodsType];

    public void ObtatinMoney_Init() => Array.Clear(ObtainMoney);

    public void AddObtainCash(int value) => ObtainCash += value;

    public int GetObtatinCash() => ObtainCash;

    public void ObtatinCash_Init() => ObtainCash = 0;

    private static bool CountTowardDrop(ref int counter, int step, int dropNum)
    {
        if ((counter += step) < dropNum)
            return false;
        counter = Dice.Range(-3, 3);
        return true;
    }

    private IEnumerator<Wait> IE_SpawnMoney(int count, float nextSpawnTime, Node tm, Vector3 pos)
    {
        for (var i = 0; i < count; i++)
        {
            yield return nextSpawnTime;
            if (tm.Exists())
                SpawnGoods(IconList.TYPE.Money, tm, pos);
        }
    }

    private void SpawnGoods(IconList.TYPE type, Node tm, Vector3 offset) =>
        sc_IconList.ShowIcon(type, FOLLOWTYPE.Pos, tm.Position + offset, -1);

    private void SpawnCubeOfGrade(int grade, Vector3 at, float addPosX) =>
        SpawnCube("ItemCube_00_Down", at, true, Drawn, Drawn, grade, addPosX);

    private void SpawnCube(string pool, Vector3 at, bool setGrade, int itemType, int itemNum, int grade, float addPosX)
    {
        sc_PoolManager.Show_ObjectPool_Obj<Item_Cube>(pool, at)
            ?.SetNewItem(setGrade, itemType, itemNum, grade, addPosX);
        sc_Ui_InGameInfo.ui_BagFull_Active(true);
    }
}
