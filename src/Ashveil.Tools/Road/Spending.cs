using static Ashveil.Game.Info;

namespace Ashveil.Tools;

/// <summary>
/// Spends what the stages earned as a plain player does, through the windows' own buttons: it wears the strongest
/// item of each slot, merges or dismantles the spare drops and takes what the merge score offers, changes grades,
/// levels worn items up and raises armour stats for red stones, enhances them on a "Good" of the timing bar, buys red
/// stones at the store's coin trade when a level-up waits for them, wears the best outfit and back-bag owned, buys
/// skills with stars, and combines and sets runes. It never pays cash.
/// </summary>
/// <param name="player">The keys and pointer.</param>
public sealed partial class Spending(VirtualPlayer player)
{
    private const float Settle = 0.5f, Frame = 1f / 60;

    /// <summary>Enough for a menu's worth of purchases; a loop that buys no more stops sooner.</summary>
    private const int MostPurchases = 60;

    /// <summary>The worn slots in the order in which a player cares for them: the main gun first.</summary>
    private static readonly EQUIPWEAPON[] Care =
    [
        EQUIPWEAPON.Gun_0, EQUIPWEAPON.Armor, EQUIPWEAPON.Gun_1, EQUIPWEAPON.cap, EQUIPWEAPON.pants,
        EQUIPWEAPON.Hammer,
    ];

    private static Manager Manager => Manager.Instance;

    private static Bag Bag => Manager.sc_Bag;

    private static int RedStones => ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Ston_Red, 0, false);

    /// <summary>How many enhancement steps hit each result, by <see cref="UpgradeResult"/>.</summary>
    private readonly Dictionary<int, int> steps = [];

    private int levelUps, skillLevels, runesSet;

    /// <summary>The operations done at least once, and the lines that tell the first time of each.</summary>
    private readonly HashSet<string> done = [];

    private readonly List<string> firsts = [];

    /// <summary>What has been bought so far, in a few words.</summary>
    public string Told => $"{levelUps} level-ups, {steps.Values.Sum()} enhancement steps ("
        + $"{steps.GetValueOrDefault(UpgradeResult.Perfect)} perfect, "
        + $"{steps.GetValueOrDefault(UpgradeResult.Good)} good, {steps.GetValueOrDefault(UpgradeResult.Miss)} missed), "
        + $"{statRaises} stat raises, {gradeChanges} grade changes, {merges} merges, {offersTaken} merge offers taken, "
        + $"{dismantles} items dismantled, {runeCombines} rune combines, {stoneTrades} red-stone trades, "
        + $"{skillLevels} skill levels, {runesSet} runes set, "
        + $"{Manager.GetBaseInfo(BASEINFOTYPE.MergeScore):#,##0} merge score left";

    /// <summary>The lines on operations done for the first time since the last call, each once.</summary>
    public IReadOnlyList<string> TakeFirsts()
    {
        var lines = firsts.ToList();
        firsts.Clear();
        return lines;
    }

    /// <summary>Tells an operation the first time that it is done.</summary>
    private void First(string operation, string what)
    {
        if (done.Add(operation))
            firsts.Add($"first {operation}: {what}");
    }

    /// <summary>Spends everything there is to spend, and leaves the menu as it found it.</summary>
    public void SpendAll()
    {
        if (Open("OpenBag"))
        {
            Wear();
            ClearSpares();
            ChangeGrades();
            LevelUp();
            RaiseStats();
            Enhance();
            Close("CloseBag");
        }

        if (BuyRedStones() && Open("OpenBag"))
        {
            LevelUp();
            RaiseStats();
            Enhance();
            Close("CloseBag");
        }

        Dress();
        BuySkills();
        SetRunes();
    }

    /// <summary>The strength that an item's card shows: a weapon's mean power, an armour piece's health.</summary>
    public static float Strength(int[] item)
    {
        var (type, model, grade) = (item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum], item[ITEMINFO_Grade]);
        var (lv, steps, results) = (item[ITEMINFO_ItemLv], item[ITEMINFO_UserLvUp], ZItem.GetUpgradeResults(item));
        if (ItemKind.IsArmor(type))
            return ZItem.GetArmorHp_Base(type, model, grade, lv, steps, results);
        var power = type == ItemKind.Hammer
            ? ZItem.GetHammerPower_Base(model, grade, lv, steps, results)
            : ZItem.GetGunPower_Base(model, grade, lv, steps, results);
        return (power.X + power.Y) / 2;
    }

    /// <summary>What the bag holds in the tab of that kind, with its slots.</summary>
    private static IEnumerable<(int Slot, int[] Item)> Held(int tab) =>
        Enumerable.Range(0, ZItem.GetBag_Inventory_ItemCount(Skill_Manager.Instance.GetSkill_Lv(0)))
            .Select(slot => (Slot: slot, Item: Manager.GetInventory(tab, slot)))
            .Where(held => held.Item[ITEMINFO_ItemType] >= 0);

    /// <summary>The slot worn in an entry; null when it is empty.</summary>
    private static (int Tab, int Slot)? WornIn(EQUIPWEAPON entry)
    {
        var slot = Manager.GetItemEquipInfo(entry);
        return slot < 0 ? null : (ZItem.GetItemInvenType((int)entry), slot);
    }

    private bool Open(string opener) => MenuRoad.OpenWindow(player, opener, Settle);

    private void Close(string closer) => MenuRoad.CloseWindow(player, closer, 2 * Settle);

    /// <summary>Closes the dialogs that tell what a purchase brought.</summary>
    private void CloseReceipts()
    {
        for (var looks = 0; looks < 4; looks++)
        {
            player.Wait(Settle);
            if (!MenuRoad.IsClickable("DealOkay"))
                return;
            player.Click("DealOkay");
        }
    }

    /// <summary>Shows the item's tab and page in the bag, and picks its cell.</summary>
    private void Pick(int tab, int slot)
    {
        if (Bag.MenuSelectNum != tab)
            player.Click($"BagTab@{tab}");
        if (Bag.MenuPage != slot / ItemCount)
            player.Click($"Page@{slot / ItemCount}");
        player.Click($"Cell@{slot % ItemCount}");
        player.Wait(Settle);
    }
}
