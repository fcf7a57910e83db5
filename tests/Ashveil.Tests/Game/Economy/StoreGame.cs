namespace Ashveil.Tests;

/// <summary>The game at its menu on a day of the game clock, for a player who has had his lessons.</summary>
public sealed class StoreGame : RealGame
{
    public static readonly DateTime Monday = new(2026, 1, 5, 10, 0, 0);

    /// <param name="drive">The files of an earlier run, to restart it.</param>
    /// <param name="at">The game clock at start-up.</param>
    /// <param name="arrange">Changes the save of a new player before the menu starts.</param>
    public StoreGame(MemoryDrive? drive = null, DateTime? at = null, Action? arrange = null)
        : base(new RunOptions { Memory = drive, StartTime = at ?? Monday })
    {
        if (drive != null)
        {
            Play(1.2f);
            return;
        }

        foreach (var lesson in Enum.GetValues<TUTOLIST>().Where(lesson => lesson != TUTOLIST.None))
            FileSaveLoad.SetTuto(lesson, true);
        (Data.SecretData.AttendanceNum, Data.SecretData.Check_DayNum) = (1, Shop.Today);
        Data.Save_Secret();
        arrange?.Invoke();
        MenuExhibits.Reach(14);
        Play(1.2f);
    }

    public static Data_Manager Data => Data_Manager.Instance;

    public static int Cash => Data.GetBaseInfo(BASEINFOTYPE.CashCount);

    public static int Stones(ETC_ITEMTYPE kind) => ZItem.GetItemKeepCount(ItemKind.Etc, (int)kind, 0, false);

    public static bool Shows(string name) => VirtualPlayer.Shown(name).Any();

    /// <summary>The number that a label shows, without its separators.</summary>
    public static int Number(Label label) => int.Parse(label.PlainText.Replace(",", ""));

    /// <summary>Fills every free slot of the etc tab with stacks of runes that nothing else joins.</summary>
    public static void FillEtcTab()
    {
        for (var lv = 50; Manager.Instance.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Rune_Hp, lv, 1); lv++)
        {
        }
    }

    /// <summary>Frees the slot of one of those stacks.</summary>
    public static void FreeEtcSlot() => Manager.Instance.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Rune_Hp, 50, -1);

    public void OpenStoreTab(int tab)
    {
        Player.Click("OpenStore");
        Player.Click($"StoreTab@{tab}");
        Play(0.5f);
    }
}
