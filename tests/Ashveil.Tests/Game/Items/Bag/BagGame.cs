using static Ashveil.Game.Info;

namespace Ashveil.Tests;

/// <summary>The real game at its menu, with short ways to fill the bag, open it and look into it.</summary>
public sealed class BagGame(MemoryDrive? drive = null, int seed = 0, bool developer = false)
    : RealGame(new RunOptions { Memory = drive, Seed = seed, Developer = developer })
{
    public Manager Manager => Manager.Instance;

    public Data_Manager Data => Data_Manager.Instance;

    public Bag Bag => Manager.sc_Bag;

    /// <summary>The slots of both guns, the hammer, the cap, the body armour and the pants.</summary>
    public int[] Worn => Data.GetItemEquipInfo()[..ItemKind.Etc];

    public void Give(int kind, params int[] models)
    {
        foreach (var model in models)
            Manager.AddNewItem(kind, model, 0, ItemGrade.Normal);
    }

    public void Give(ETC_ITEMTYPE goods, int count, int lv = 0) => Manager.AddItem_Etc(ItemKind.Etc, goods, lv, count);

    public int Count(ETC_ITEMTYPE goods, int lv = 0) => ZItem.GetItemKeepCount(ItemKind.Etc, (int)goods, lv, false);

    /// <summary>The occupied records of a tab, in slot order.</summary>
    public int[][] Items(int tab) =>
    [
        .. Enumerable.Range(0, Data_Manager.TabSlotCount).Select(slot => Data.GetInventory(tab, slot))
            .Where(item => item[ITEMINFO_ItemType] >= 0),
    ];

    public int[] Field(int tab, int field) => [.. Items(tab).Select(item => item[field])];

    /// <summary>Opens the bag as its button does, whether or not the menu has unlocked that.</summary>
    public void OpenBag()
    {
        if (Manager.isGamePlay())
            Player.Press(Key.B);
        else
            Manager.sc_Menu!.btn_Bag();
        Play(1);
    }

    /// <summary>Clicks widgets in turn; a number is a cell of the grid.</summary>
    public void Click(params object[] widgets)
    {
        foreach (var widget in widgets)
            Player.Click(widget is int cell ? $"Cell@{cell}" : (string)widget);
    }

    public bool Shows(string name) => VirtualPlayer.Shown(name).Any();
}
