namespace Ashveil.Game;

/// <summary>The root of a stage: its scenery in columns, its rooms, its navigation graph and its stars.</summary>
public sealed partial class MapCombineCheck : Component
{
    public const float ColumnWidth = 8;
    public const float FloorHeight = 1.5f;
    public const int FloorCount = 6;

    /// <summary>How many columns show on each side of the player's.</summary>
    public const int ShownColumns = 2;

    /// <summary>The share of the player's movement by which the near objects move.</summary>
    public const float NearParallax = 0.1f;

    public const string strObjName = "Combine_Obj@";
    public const string strWallName = "Combine_Wall@";
    public const string strRoadName = "Combine_Road@";
    public const string strBgName = "BG_Coll@";
    public const string strBgBack = "Combine_Back@";
    public const string strBgOut = "Out@";
    public const string strNearObj = "NearObj@";

    // In each of these lists a group's index is its column.
    public List<Node> Combine_Out_List = [];
    public List<Node> Combine_Back_List = [];
    public List<Node> Combine_Wall_List = [];
    public List<Node> Combine_Obj_List = [];
    public List<Node> Combine_Road = [];
    public List<Node> NearObj_List = [];
    public List<Node> Bg_Coll_List = [];

    public List<MapCombine> sc_MapCombine_List = [];
    public List<ZombieSpawnObj> sc_ZombieSpawnObj_List = [];
    public Node tm_NearObjParent = null!;

    /// <summary>The normal stars from left to right, then the rare one.</summary>
    public List<Star> StarList = [];

    public int[] StarNumList = new int[Info.StageStarCount];

    /// <summary>The parent of the navigation nodes.</summary>
    public Node? tm_Navigation;

    public List<NaviObj> sc_NaviObj_List = [];

    /// <summary>The middle one of the columns that show.</summary>
    public int ShowNum = -10;

    /// <summary>The column of a piece of scenery; everything left of the second column is in the first.</summary>
    public static int GetParentNum(Vector3 pos) => Math.Max(0, (int)(pos.X / ColumnWidth));

    public void OnCheck() => Manager.Instance.sc_MapCombineCheck = this;

    public void OnCombine()
    {
        foreach (var group in sc_MapCombine_List)
            group.OrNull()?.OnCombine();
    }

    public void OnShowMap(int n)
    {
        if (n == ShowNum)
            return;
        ShowNum = n;
        ShowMap_Block(Combine_Back_List);
        ShowMap_Block(Combine_Wall_List);
        ShowMap_Block(Combine_Obj_List);
        ShowMap_Block(Combine_Road);
        ShowMap_Block(Bg_Coll_List);
        ShowMap_Block(Combine_Out_List);
    }

    public void run_NearObj_Move(Vector3 playerPos) =>
        tm_NearObjParent.Position = new Vector3(playerPos.X, -playerPos.Y, 0) * NearParallax;

    public void StarNum_Init()
    {
        for (var i = 0; i < StarList.Count; i++)
            StarList[i].SetStarNum(StarNumList[i]);
    }

    /// <summary>Numbers the navigation nodes in child order and lets each find its neighbours.</summary>
    public void OnNaviObj_Init()
    {
        sc_NaviObj_List = [.. (tm_Navigation?.Children ?? []).Select(child => child.Get<NaviObj>()).OfType<NaviObj>()];
        for (var i = 0; i < sc_NaviObj_List.Count; i++)
        {
            sc_NaviObj_List[i].NaviNum = i;
            sc_NaviObj_List[i].Init();
        }

        foreach (var node in sc_NaviObj_List)
            node.OnNextNaviObjSearch(sc_NaviObj_List);
    }

    protected override void WhenEnabled() => OnCombine();

    protected override void AfterStep()
    {
        if (Singleton.Find<Manager>() is not { bGamePlay: true } manager)
            return;
        OnShowMap(manager.PlayerBlockNum);
        run_NearObj_Move(manager.GetPlayerPos());
    }

    private void ShowMap_Block(List<Node> groups)
    {
        for (var column = 0; column < groups.Count; column++)
            groups[column].Active = Math.Abs(column - ShowNum) <= ShownColumns;
    }
}
