using static Ashveil.Game.Info;

namespace Ashveil.Game;

// Costume number n is kept at [n / 20, n % 20]. Where the wardrobe shows it is up to the costume table.
public sealed partial class Data_Manager
{
    public bool[,] CostumeActive_0 = new bool[CostumeViewCount, CostumeCount];
    public int[,] CostumeLv_0 = new int[CostumeViewCount, CostumeCount];
    public bool[,] CostumeBagActive_0 = new bool[CostumeViewCount, CostumeCount];
    public int[,] CostumeBagLv_0 = new int[CostumeViewCount, CostumeCount];

    /// <summary>The total of each costume ability, kept by the costume manager.</summary>
    public float[] Costume_Ability = new float[Costume_AbilityCount];

    public bool GetCostumeActive(int costumeNum) => OfCostume(CostumeActive_0, costumeNum);

    public void SetCostumeActive(int costumeNum, bool owned) => OfCostume(CostumeActive_0, costumeNum) = owned;

    public int GetCostumeLv(int costumeNum) => OfCostume(CostumeLv_0, costumeNum);

    public void SetCostumeLv(int costumeNum, int lv, bool add) =>
        Change(ref OfCostume(CostumeLv_0, costumeNum), lv, add);

    /// <summary>Whether the costume shown in a wardrobe box is owned; an empty box answers for costume 0.</summary>
    public bool GetCostumeActive(int view, int box) => GetCostumeActive(CostumeShownAt(view, box) ?? 0);

    /// <summary>The level of the costume shown in a wardrobe box; an empty box answers for costume 0.</summary>
    public int GetCostumeLv(int view, int box) => GetCostumeLv(CostumeShownAt(view, box) ?? 0);

    /// <summary>Sets or adds to the level of the costume shown in a wardrobe box, if there is one.</summary>
    public void SetCostumeLv(int view, int box, int lv, bool add)
    {
        if (CostumeShownAt(view, box) is { } costumeNum)
            SetCostumeLv(costumeNum, lv, add);
    }

    public void Save_CostumeData()
    {
        for (var view = 0; view < CostumeViewCount; view++)
        {
            FileSaveLoad.Save_Costume(view, OwnedText(CostumeActive_0, view));
            FileSaveLoad.Save_CostumeLv(view, RecordText.OfRow(CostumeLv_0, view));
            FileSaveLoad.Save_CostumeBag(view, OwnedText(CostumeBagActive_0, view));
            FileSaveLoad.Save_CostumeBagLv(view, RecordText.OfRow(CostumeBagLv_0, view));
        }
    }

    public void Load_CostumeData()
    {
        for (var view = 0; view < CostumeViewCount; view++)
        {
            ReadView(FileSaveLoad.Load_Costume(view), CostumeActive_0, view, flag => flag == 1);
            ReadView(FileSaveLoad.Load_CostumeLv(view), CostumeLv_0, view, lv => lv);
            ReadView(FileSaveLoad.Load_CostumeBag(view), CostumeBagActive_0, view, flag => flag == 1);
            ReadView(FileSaveLoad.Load_CostumeBagLv(view), CostumeBagLv_0, view, lv => lv);
        }
    }

    private static ref T OfCostume<T>(T[,] table, int costumeNum) =>
        ref table[costumeNum / CostumeCount, costumeNum % CostumeCount];

    private static string OwnedText(bool[,] owned, int view) =>
        string.Join('/', Enumerable.Range(0, CostumeCount).Select(box => owned[view, box] ? 1 : 0));

    private static void ReadView<T>(string text, T[,] table, int view, Func<int, T> convert)
    {
        foreach (var (box, value) in RecordText.ReadAtLeast(text, 0).Take(CostumeCount).Index())
            table[view, box] = convert(value);
    }

    private int? CostumeShownAt(int view, int box)
    {
        var place = view * CostumeCount + box;
        var row = Array.FindIndex(Info_Costume_Data, costume => costume.ShowNum != -1 && costume.ShowNum == place);
        return row < 0 ? null : row;
    }
}
