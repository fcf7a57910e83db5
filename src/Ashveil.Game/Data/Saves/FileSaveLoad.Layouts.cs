namespace Ashveil.Game;

// The records that are parsed or built here and not by their owners.
public static partial class FileSaveLoad
{
    private const int GachaCodeCount = 100;

    public static bool GetFileExists_Inventory(int chr, int type, int block) =>
        GetFileExists(InventoryRecord(chr, type, block));

    /// <summary>Mind the order: the block comes before the tab here, as in the record's name.</summary>
    public static string Load_Inventory(int chr, int block, int type) => Load(InventoryRecord(chr, type, block));

    /// <summary>Writes nothing while a stage is played, unless told to ignore that.</summary>
    public static void Save_Inventory(int chr, int type, int block, string text, bool ignoreGamePlay)
    {
        if (MayWriteBag(ignoreGamePlay))
            Save(InventoryRecord(chr, type, block), text);
    }

    /// <summary>Writes an empty block for each one that is missing, or for all of them on a reset.</summary>
    public static void Inventory_Init(int chr, bool reset)
    {
        var emptyBlock = RecordText.Repeat(RecordText.Repeat("-1", Info.ItemInfoCount), Info.ItemSaveFileBlock, '#');
        for (var type = 0; type < Info.InvenTypeCount; type++)
        {
            for (var block = 0; block < Info.ItemSaveFileBlockCount; block++)
            {
                if (reset || !GetFileExists_Inventory(chr, type, block))
                    Save_Inventory(chr, type, block, emptyBlock, ignoreGamePlay: false);
            }
        }
    }

    public static bool GetFileExists_ItemInfo(int chr) => GetFileExists(EquipRecord(chr));

    public static string Load_EquipInfo(int chr) => Load(EquipRecord(chr));

    /// <summary>Held back during play like the bag itself, or the stored indexes would point at other items.</summary>
    public static void Save_EquipInfo(int chr, string text, bool ignoreGamePlay = false)
    {
        if (MayWriteBag(ignoreGamePlay))
            Save(EquipRecord(chr), text);
    }

    public static bool GetFileExists_Rune() => GetFileExists("Rune");

    /// <summary>The rune sockets, one to a row; all 0 when the record is missing.</summary>
    public static int[,] Load_Rune()
    {
        var sockets = new int[Info.RuneSocketCount, Info.RuneSocketInfoCount];
        foreach (var (socket, text) in Load("Rune").Split('#').Take(Info.RuneSocketCount).Index())
            RecordText.IntoRow(text, sockets, socket);
        return sockets;
    }

    public static void Save_Rune(string text) => Save("Rune", text);

    /// <summary>Writes empty sockets; the second starts one grade up.</summary>
    public static void Rune_Init()
    {
        var sockets = Enumerable.Range(0, Info.RuneSocketCount).Select(socket => $"-1/1/{(socket == 1 ? 1 : 0)}/-1/-1");
        Save_Rune(string.Join('#', sockets));
    }

    public static bool GetFileExists_Secret() => GetFileExists("Secret");

    /// <summary>Fills the target from the record; a missing record leaves it as it is.</summary>
    public static void Load_Secret(Secret_Data target)
    {
        if (Load("Secret") is { Length: > 0 } text)
            target.Read(text);
    }

    public static void Save_Secret(Secret_Data secret) => Save("Secret", secret.ToRecordText());

    /// <summary>Whether a tutorial step is done.</summary>
    public static bool GetTuto(TUTOLIST step) => TutorialFlags().ElementAtOrDefault((int)step) != 0;

    /// <summary>Saves one tutorial flag; nothing happens when the record has no such entry.</summary>
    public static void SetTuto(TUTOLIST step, bool done)
    {
        var flags = TutorialFlags();
        if ((uint)step >= flags.Length)
            return;
        flags[(int)step] = done ? 1 : 0;
        Save_Tuto(Info.GetArrayToString(flags));
    }

    /// <summary>Writes a fresh set of draw codes.</summary>
    public static void CreateGachaInfoFile()
    {
        var codes = Enumerable.Range(0, GachaCodeCount).Select(_ => 10 * Dice.Range(1, 5) + Dice.Range(0, 16));
        Save_GachaInfo(string.Join('/', codes));
    }

    private static int[] TutorialFlags() => RecordText.ReadAtLeast(Load_Tuto(), 0);

    private static bool MayWriteBag(bool ignoreGamePlay) => ignoreGamePlay || !Manager.Instance.isGamePlay();

    private static string EquipRecord(int chr) => $"ChrEquipInfo_{chr}";

    private static string InventoryRecord(int chr, int type, int block) => $"ChrItemInfo_{chr}_{block}_{type}";
}
