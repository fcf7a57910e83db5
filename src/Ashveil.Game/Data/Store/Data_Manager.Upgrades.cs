namespace Ashveil.Game;

public sealed partial class Data_Manager
{
    /// <summary>The levels of the per-kind upgrades, by the currency that bought them and the kind.</summary>
    public int[,] ItemUpgradeInfo = new int[Info.ItemUpgrade_MoneyTypeCount, Info.ItemUpgrade_SaveCount];

    public int GetItemUpgradeInfo(ETC_ITEMTYPE currency, Bag_Upgrade_New.TYPE kind) =>
        UpgradeRow(currency) is { } row ? ItemUpgradeInfo[row, (int)kind] : 0;

    /// <summary>Sets or adds to a level; an unknown currency counts as money.</summary>
    public void SetItemUpgradeInfo(ETC_ITEMTYPE currency, Bag_Upgrade_New.TYPE kind, int value, bool add) =>
        Change(ref ItemUpgradeInfo[UpgradeRow(currency) ?? 0, (int)kind], value, add);

    /// <summary>The percent bonus of a kind, over all currencies.</summary>
    public float GetItemUpgradeInfo_Total(Bag_Upgrade_New.TYPE kind)
    {
        var total = 0f;
        for (var row = 0; row < Info.ItemUpgrade_MoneyTypeCount; row++)
            total += Bag_Upgrade_New.GetStatValue(ItemUpgradeInfo[row, (int)kind]);
        return total;
    }

    public void Save_ItemUpgradeInfo(ETC_ITEMTYPE currency)
    {
        if (UpgradeRow(currency) is { } row)
            FileSaveLoad.Save_ItemUpgrade(row, RecordText.OfRow(ItemUpgradeInfo, row));
    }

    public void Load_ItemUpgradeInfo()
    {
        ItemUpgradeInfo = new int[Info.ItemUpgrade_MoneyTypeCount, Info.ItemUpgrade_SaveCount];
        for (var row = 0; row < Info.ItemUpgrade_MoneyTypeCount; row++)
        {
            var levels = FileSaveLoad.Load_ItemUpgrade(row);
            if (levels == "")
                return;
            RecordText.IntoRow(levels, ItemUpgradeInfo, row);
        }
    }

    private static int? UpgradeRow(ETC_ITEMTYPE currency) => currency switch
    {
        ETC_ITEMTYPE.Money => 0,
        ETC_ITEMTYPE.Ston_Red => 1,
        ETC_ITEMTYPE.Ston_Blue => 2,
        _ => null,
    };
}
