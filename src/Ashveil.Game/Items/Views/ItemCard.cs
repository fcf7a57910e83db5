using static Ashveil.Game.Info;

namespace Ashveil.Game;

/// <summary>An item in full: its tile, its level, name and stats, and a pip for each enhancement step.</summary>
public sealed record ItemCard(ItemCell Cell, Label Name, Label Stats, Node PipRow, Sprite[] Pips)
{
    /// <summary>Shows a record, which need not be in the bag.</summary>
    public void Show(int[] item)
    {
        Cell.Show(item);
        ShowLines(item);
        ShowPips(item);
    }

    public void ShowLines(int[] item)
    {
        var lines = ZItem.GetItemInfo_Total(item, mySkill: true);
        (Cell.Level.Text, Name.Text, Stats.Text) = (lines[0], lines[1], lines[2].TrimEnd());
    }

    public void ShowPips(int[] item)
    {
        Bag.ui_UpgradeValue_Update(item, Pips);
        Bag.ui_ItemUpValue_Update(item[ITEMINFO_UpgradeMax], Pips);
        PipRow.Active = item[ITEMINFO_ItemType] < ItemKind.Etc;
    }
}
