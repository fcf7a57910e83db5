namespace Ashveil.Game;

/// <summary>The catalogue of what can be crafted, in the bag's three tabs, and its recipes.</summary>
public sealed class Create_Manager : Component
{
    /// <summary>The most materials that a recipe checks and charges.</summary>
    public const int MaterialCount = 2;

    /// <summary>The most that it shows.</summary>
    public const int MaterialColumns = 5;

    /// <summary>A recipe's rows hold its materials' kinds, models, level offsets and counts.</summary>
    private const int FirstRecipeRow = 120, RowsPerRecipe = 4, FirstMaterialColumn = 3;

    /// <summary>The kind (x) and the model (y) of each entry.</summary>
    public readonly List<Point2> MeshUiList_Weapon = [], MeshUiList_Armor = [], MeshUiList_Etc = [];

    /// <summary>So many items of one kind, model and level.</summary>
    public readonly record struct Ingredient(int Type, int Num, int Lv, int Count)
    {
        /// <summary>How many the player has and does not wear.</summary>
        public int Held => ZItem.GetItemKeepCount(Type, Num, Lv, ignoreEquip: true);
    }

    public static Create_Manager Instance => Singleton.FindOrCreate<Create_Manager>("0_Create_Manager");

    public static bool GetCreate_Alarm() => false;

    /// <summary>The level of what is made at a chosen level.</summary>
    public static int GetCreateLv(int lv) => lv + 1;

    public void Init() => SpawnMeshUiList_Init();

    public void SpawnMeshUiList_Init()
    {
        Fill(MeshUiList_Weapon, Models(ItemKind.Gun, ItemKind.Hammer));
        Fill(MeshUiList_Armor, Models(ItemKind.Cap, ItemKind.Body, ItemKind.Pants));
        Fill(MeshUiList_Etc, Enumerable.Range(Info.RuneNum_Attack, 4).Select(rune => new Point2(ItemKind.Etc, rune)));

        static void Fill(List<Point2> list, IEnumerable<Point2> entries)
        {
            list.Clear();
            list.AddRange(entries);
        }

        static IEnumerable<Point2> Models(params int[] kinds) => kinds.SelectMany(
            kind => Enumerable.Range(0, Info.GetItemType_ItemCount((EQUIPWEAPON)kind)),
            (kind, model) => new Point2(kind, model));
    }

    public Point2 GetItemTypeAndNum(int tab, int box) => Entries(tab).ElementAtOrDefault(box);

    public int GetCreateItemCount(int tab) => Entries(tab).Count;

    /// <summary>The first row of an entry's recipe. The recipes follow each other in the catalogue's order.</summary>
    public int GetDataNum(int tab, int box) =>
        FirstRecipeRow + RowsPerRecipe * (Enumerable.Range(0, tab).Sum(GetCreateItemCount) + box);

    public Node? GetMeshUiPf(int tab, int box) => box < GetCreateItemCount(tab)
        ? SpawnPfList.Instance.GetMeshUiPf(Entries(tab)[box].x, Entries(tab)[box].y)
        : null;

    /// <summary>The stats of a plain item of that entry and level.</summary>
    public string GetItemInfo(int tab, int box, int lv)
    {
        var (type, num) = GetItemTypeAndNum(tab, box);
        return tab switch
        {
            BagTab.Weapon => string.Join('\n', Lines()[1..]),
            BagTab.Armor => Lines()[1],
            BagTab.Etc => string.Join(" : ", Rune_Manager.GetRuneInfo(num, lv)[1..3]),
            _ => "",
        };

        string[] Lines() => ZItem.GetItemInfo(type, num, ItemGrade.Normal, lv, 0, new int[Info.ItemUpgradeMaxLv], true);
    }

    /// <summary>Whether the materials for an entry at a chosen level are held.</summary>
    public bool GetCreate_Active(int tab, int box, int lv) =>
        Recipe(tab, box, lv).Take(MaterialCount).All(material => material.Held >= material.Count);

    /// <summary>The materials for an entry at a chosen level.</summary>
    public IEnumerable<Ingredient> Recipe(int tab, int box, int lv)
    {
        var row = GetDataNum(tab, box);
        return Enumerable.Range(FirstMaterialColumn, MaterialColumns)
            .Select(at => new Ingredient(Cell(0, at), Cell(1, at), GetCreateLv(lv) + Cell(2, at), Cell(3, at)))
            .TakeWhile(material => material.Type >= 0);

        int Cell(int line, int column) => (int)Data_Manager.GetDataValue(row + line, column);
    }

    private List<Point2> Entries(int tab) => tab switch
    {
        BagTab.Weapon => MeshUiList_Weapon,
        BagTab.Armor => MeshUiList_Armor,
        BagTab.Etc => MeshUiList_Etc,
        _ => [],
    };
}
