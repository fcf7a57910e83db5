using static Ashveil.Game.Info;

namespace Ashveil.Tests;

/// <summary>
/// What the bag should hold, kept apart from the game. Each piece of gear gets a serial number in a record's spare
/// field. An operation declares what it means to change, and <see cref="Check"/> fails on any other change.
/// </summary>
public sealed class BagLedger
{
    private const int Serial = ItemInfoCount - 1, FirstSerial = 1000;

    private static readonly int[] GearTabs = [BagTab.Weapon, BagTab.Armor];

    private HashSet<int> gear = [];
    private int[] worn = [-1, -1, -1, -1, -1, -1];
    private int nextSerial = FirstSerial;

    /// <summary>All runes, in runes of level 0, which combining does not change.</summary>
    public long Runes { get; set; }

    public static long WorthOf(int[] item) => item[ITEMINFO_ItemNum] >= RuneNum_Attack
        ? item[ITEMINFO_ItemCount] * (long)Math.Pow(Bag.RunesPerCombine, item[ITEMINFO_ItemLv])
        : 0;

    /// <summary>Everything that a restart must bring back.</summary>
    public static string Snapshot(BagGame game) => string.Join('\n',
    [
        .. GearTabs.SelectMany(game.Items).Select(item => string.Join(',', item)),
        .. game.Items(BagTab.Etc).Where(item => item[ITEMINFO_ItemNum] > (int)ETC_ITEMTYPE.Mine)
            .Select(item => $"{item[ITEMINFO_ItemNum]}/{item[ITEMINFO_ItemLv]}: {item[ITEMINFO_ItemCount]}").Order(),
        string.Join(',', game.Worn),
    ]);

    /// <summary>Declares that these records were used up.</summary>
    public void Consumed(IEnumerable<int[]> items)
    {
        foreach (var item in items)
        {
            gear.Remove(item[Serial]);
            Runes -= WorthOf(item);
        }
    }

    /// <summary>Declares that so many new pieces of gear have arrived, and numbers them.</summary>
    public void Gained(BagGame game, int count) => Assert.Equal(count, NumberNewGear(game));

    /// <summary>Declares that the equipment was changed on purpose.</summary>
    public void Dressed(BagGame game) => worn = WornSerials(game);

    /// <summary>Takes the bag as it is for the truth.</summary>
    public void Adopt(BagGame game)
    {
        NumberNewGear(game);
        gear = [.. Serials(game)];
        Runes = game.Items(BagTab.Etc).Sum(WorthOf);
        Dressed(game);
    }

    public void Check(BagGame game)
    {
        Assert.Equal(gear.Order(), Serials(game).Order());
        Assert.Equal(worn, WornSerials(game));
        foreach (var (entry, slot) in game.Worn.Index().Where(each => each.Item >= 0))
        {
            var kind = game.Data.GetInventory(ZItem.GetItemInvenType(entry), slot, ITEMINFO_ItemType);
            Assert.Equal(ZItem.GetItemEquipNum(entry), ZItem.GetItemEquipNum(kind));
        }

        Assert.True(worn[0] < 0 || worn[0] != worn[1], "one gun is in both hands");
        Assert.Equal(Runes, game.Items(BagTab.Etc).Sum(WorthOf));
        Assert.All(game.Field(BagTab.Etc, ITEMINFO_ItemCount), count => Assert.InRange(count, 0, ItemOverlapCount));
        foreach (var counter in (BASEINFOTYPE[])[BASEINFOTYPE.Money, BASEINFOTYPE.CashCount, BASEINFOTYPE.MergeScore])
            Assert.True(game.Data.GetBaseInfo(counter) >= 0, $"{counter} is negative");
    }

    private static IEnumerable<int> Serials(BagGame game) => GearTabs.SelectMany(tab => game.Field(tab, Serial));

    private static int[] WornSerials(BagGame game) =>
    [
        .. game.Worn.Select((slot, entry) =>
            slot < 0 ? -1 : game.Data.GetInventory(ZItem.GetItemInvenType(entry), slot, Serial)),
    ];

    private int NumberNewGear(BagGame game)
    {
        var first = nextSerial;
        foreach (var tab in GearTabs)
        {
            foreach (var (slot, _) in game.Field(tab, Serial).Index().Where(each => each.Item < FirstSerial))
            {
                gear.Add(nextSerial);
                game.Data.SetInventoryItem(0, tab, slot, Serial, nextSerial++);
                game.Data.Save_Inventory(tab, false);
            }
        }
        return nextSerial - first;
    }
}
